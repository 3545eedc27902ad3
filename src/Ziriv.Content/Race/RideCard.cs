namespace Ziriv.Content;

/// <summary>A line of the stage's result: the bike, its power and its time.</summary>
internal static class RideCard
{
    public static SceneObject Build(SceneObject parent)
    {
        var card = Ui.Strip(parent, 700, 60, Theme.Raised, "RideCard").Owner;
        card.Add(new SingleStageSummary
        {
            motorName = Ui.Label(card, width: 180).FromLeft().At(-325, 0),
            power = Ui.Amount(card, Icons.Named("speed"), Theme.BodyText, -130, anchor: 0),
            time = Ui.Amount(card, Icons.Named("clock"), Theme.BodyText, 325, anchor: 1),
        });
        return card;
    }
}
