namespace Ziriv.Content;

/// <summary>A line of the stage's result: the bike, its power, the stars and the time.</summary>
internal static class RideCard
{
    public const float Width = 800;

    /// <summary>Where the stars stand in the card, between the power and the time.</summary>
    public const float StarsX = 160;

    public static SceneObject Build(SceneObject parent)
    {
        var card = Ui.Strip(parent, Width, 60, Theme.Raised, "RideCard").Owner;
        card.Add(new SingleStageSummary
        {
            motorName = Ui.Label(card, width: 160).FromLeft().At(-375, 0),
            power = Power(card),
            time = Ui.Amount(card, Icons.Named("clock"), Theme.BodyText, 375, anchor: 1),
        });
        return card;
    }

    /// <summary>The power, which says in words what it is, and shrinks to stop short of the stars.</summary>
    private static TextLabel Power(SceneObject card)
    {
        var row = Ui.Row(card, Theme.BodyText * 0.25f, anchor: 0).At(-200, 0);
        Ui.Picture(row, Icons.Named("speed"), Theme.BodyText * 1.15f);
        return Ui.Heading(row, width: 250, size: Theme.BodyText);
    }
}
