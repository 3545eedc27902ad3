namespace Ziriv.Content;

/// <summary>A line of the stage's result: the bike, its power and its time.</summary>
internal static class RideCard
{
    public static SceneObject Build(SceneObject parent)
    {
        var card = Ui.Strip(parent, 500, 60, Theme.Raised, "RideCard").Owner;
        card.Add(new SingleStageSummary
        {
            motorName = Ui.Label(card, width: 190).FromLeft().At(-225, 0),
            power = Ui.Amount(card, Icons.Named("flame"), Theme.BodyText, 20),
            time = Ui.Amount(card, Icons.Named("clock"), Theme.BodyText, 225, anchor: 1),
        });
        return card;
    }
}
