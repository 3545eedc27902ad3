namespace Ziriv.Game.Race;

/// <summary>A rider's row on the loading card. A duel's rival is "found" a moment after the card shows.</summary>
public sealed class PlayerLoader : Behaviour
{
    private const float DuelSearch = 3;

    public TextLabel name = null!;
    public LocalizedLabel overall = null!;
    public SpriteRenderer avatar = null!;
    public SpriteRenderer flag = null!;

    /// <summary>The signed-in player's own picture, in place of the helmet, where the game services keep one.</summary>
    public SpriteRenderer? avatarGPS;

    /// <summary>Turns while a duel's rival is still being found.</summary>
    public SceneObject? loader;

    public void Init(AIModesParameters car)
    {
        Owner.SetActive(true);
        Fill(car.name, car.overall, car.avatar, car.flagName);
        CancelInvoke(ShowElement);
        if (Global.isMultiplayerMode)
        {
            Reveal(false);
            Invoke(ShowElement, DuelSearch);
        }
        else
        {
            ShowElement();
        }
    }

    /// <summary>The player's own row.</summary>
    public void Init()
    {
        Owner.SetActive(true);
        Fill(RiderRow.LocalName, RiderRow.LocalRating, RiderRow.LocalAvatar, RiderRow.LocalFlagName);
        ShowElement();
        if (avatarGPS is not null)
        {
            var picture = RiderRow.SignedInAvatar;
            avatarGPS.Sprite = picture;
            avatarGPS.Owner.SetActive(picture is not null);
            avatar.Owner.SetActive(picture is null);
        }
    }

    public void ShowElement() => Reveal(true);

    private void Fill(string riderName, int rating, Sprite? face, string flagName)
    {
        (name.Text, avatar.Sprite, flag.Sprite) = (riderName, face, RiderRow.Flag(flagName));
        overall.SetArgs(rating);
    }

    private void Reveal(bool shown)
    {
        foreach (var detail in new[] { name.Owner, overall.Owner, avatar.Owner, flag.Owner })
        {
            detail.SetActive(shown);
        }

        avatarGPS?.Owner.SetActive(false);
        loader?.SetActive(!shown);
    }
}
