using Keys = Ziriv.Game.Core.Global.SavedKeyNames;

namespace Ziriv.Game.Menus;

/// <summary>The player's name and lifetime statistics.</summary>
public sealed class PlayerProfile : Behaviour
{
    public SpriteRenderer _Avatar = null!;
    public TextLabel _Nickname = null!;
    public TextLabel _TotalDistance = null!;
    public TextLabel _HighestSpeed = null!;
    public TextLabel _HighestNearMiss = null!;
    public TextLabel _FavouriteCar = null!;
    public TextLabel _TotalCrashes = null!;

    protected override void OnEnable()
    {
        (_Nickname.Text, _Avatar.Sprite) = (GameServicesManager.Instance.GetLocalUserName(), TSV.Instance.GetAvatarFileName(Global.PlayerAvatarID));
        var favourite = Global.FavouriteCarName;
        _FavouriteCar.Text = favourite == Global.NoFavouriteCar ? Translations.Get("profile_favourite_none") : favourite;
        (_TotalDistance.Text, _HighestSpeed.Text) = (LanguageCulture.Format($"{Preferences.GetFloat(Keys.distanceTravelled):0.0} km"), LanguageCulture.Format($"{Preferences.GetFloat(Keys.maxSpeed):0.0} km/h"));
        (_HighestNearMiss.Text, _TotalCrashes.Text) = ($"{Preferences.GetInt(Keys.nearMisses)}", $"{Preferences.GetInt(Keys.crashesTotal)}");
    }
}
