namespace Ziriv.Game.Race;

/// <summary>A rider's row on a result screen, with the place the rider finished in.</summary>
public sealed class PlayerSummary : Behaviour
{
    public SceneObject name = null!;
    public LocalizedLabel overall = null!;
    public LocalizedLabel pos = null!;
    public SpriteRenderer avatar = null!;
    public SpriteRenderer flag = null!;

    /// <summary>The place shown, or -1 in a race of one bike; the result lists its rows in this order.</summary>
    public int place { get; private set; } = -1;

    public void Init(AIModesParameters car)
    {
        Show(car.name, car.overall, car.avatar, car.flagName);
        Stand(RiderRow.Standing(car));
    }

    /// <summary>The player's own row.</summary>
    public void Init()
    {
        Show(RiderRow.LocalName, RiderRow.LocalRating, RiderRow.LocalAvatar, RiderRow.LocalFlagName);
        Stand(RiderRow.Standing(null));
    }

    public void SetPos(int i)
    {
        place = i;
        pos.Refresh(RiderRow.PlaceId(i));
    }

    public static void SetText(SceneObject gm, string text)
    {
        if (gm.Get<TextLabel>() is { } label)
        {
            label.Text = text;
        }
    }

    private void Show(string riderName, int rating, Sprite? face, string flagName)
    {
        Owner.SetActive(true);
        Owner.LocalX = 0;
        SetText(name, riderName);
        (avatar.Sprite, flag.Sprite) = (face, RiderRow.Flag(flagName));
        overall.SetArgs(rating);
    }

    private void Stand(int standing)
    {
        pos.Owner.SetActive(standing >= 0);
        if (standing >= 0)
        {
            SetPos(standing);
        }
        else
        {
            place = -1;
        }
    }
}
