namespace Ziriv.Content;

/// <summary>A line of the stage's result: the bike, its power, the stars and the time.</summary>
internal static class RideCard
{
    public const float Width = 800;

    /// <summary>Where the stars stand in the card, between the power and the time.</summary>
    public const float StarsX = 125;

    public static SceneObject Build(SceneObject parent)
    {
        var card = Ui.Strip(parent, Width, 60, Theme.Raised, "RideCard").Owner;
        card.Add(new SingleStageSummary
        {
            motorName = Ui.Label(card, width: 160).FromLeft().At(-375, 0),
            power = Ui.Amount(card, Icons.Named("speed"), Theme.BodyText, -200, anchor: 0), // Room for "Мощность 24" before the stars.
            time = Ui.Amount(card, Icons.Named("clock"), Theme.BodyText, 375, anchor: 1),
        });
        return card;
    }
}
