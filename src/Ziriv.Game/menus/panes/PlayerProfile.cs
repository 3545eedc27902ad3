using Keys = Ziriv.Game.Core.Global.SavedKeyNames;

namespace Ziriv.Game.Menus;

/// <summary>The player's name, portrait and lifetime statistics.</summary>
public sealed class PlayerProfile : Behaviour
{
    public SpriteRenderer _Avatar = null!;
    public TextLabel _Nickname = null!;
    public TextLabel _TotalDistance = null!;
    public TextLabel _HighestSpeed = null!;
    public TextLabel _HighestNearMiss = null!;
    public TextLabel _FavouriteCar = null!;
    public TextLabel _TotalCrashes = null!;

    /// <summary>The best scores of the free rides, where a screen shows them.</summary>
    public TextLabel? _OneWayScore, _TwoWayScore, _TimeScore;

    /// <summary>The portrait, once there is one.</summary>
    public Sprite? _UserImage;

    public bool _Initialized;

    /// <summary>The menu's back action while the profile is shown over another screen.</summary>
    public Action? backAction;

    /// <summary>Over another screen, whose back action it keeps until it is hidden.</summary>
    public void ShowProfile()
    {
        if (!_Initialized)
        {
            Init();
        }

        backAction = MenuController.Instance.backAction;
        MenuController.Instance.backAction = HideProfile;
        Owner.SetActive(true);
    }

    public void HideProfile()
    {
        MenuController.Instance.backAction = backAction;
        Owner.SetActive(false);
    }

    public void Init()
    {
        _Initialized = true;
        GetPlayerData();
    }

    /// <summary>The portrait is the one the player chose; it is taken again while none is held.</summary>
    public void GetPlayerData()
    {
        _UserImage ??= TSV.Instance.GetAvatarFileName(Global.PlayerAvatarID);
        _Avatar.Sprite = _UserImage;
    }

    public void UpdateProfile()
    {
        _Nickname.Text = GameServicesManager.Instance.GetLocalUserName();
        foreach (var (label, key) in new[] { (_OneWayScore, Keys.scoreOneWay), (_TwoWayScore, Keys.scoreTwoWay), (_TimeScore, Keys.scoreTime) })
        {
            label?.Text = LanguageCulture.Number(Preferences.GetInt(key));
        }

        var favourite = Global.FavouriteCarName;
        _FavouriteCar.Text = favourite == Global.NoFavouriteCar ? Translations.Get("profile_favourite_none") : favourite;
        (_TotalDistance.Text, _HighestSpeed.Text) = (LanguageCulture.Format($"{Preferences.GetFloat(Keys.distanceTravelled):0.0} km"), LanguageCulture.Format($"{Preferences.GetFloat(Keys.maxSpeed):0.0} km/h"));
        (_HighestNearMiss.Text, _TotalCrashes.Text) = (LanguageCulture.Number(Preferences.GetInt(Keys.nearMisses)), LanguageCulture.Number(Preferences.GetInt(Keys.crashesTotal)));
    }

    protected override void OnEnable()
    {
        _UserImage = null; // A portrait chosen since the last showing is taken afresh.
        GetPlayerData();
        UpdateProfile();
    }
}
