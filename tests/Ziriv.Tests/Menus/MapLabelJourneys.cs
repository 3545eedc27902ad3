namespace Ziriv.Tests;

public class MapLabelJourneys
{
    /// <summary>
    /// Before hardcore opens, the map says why under its button and again in the tooltip, beside the event's button and
    /// its "new" strip: in every language each of them keeps the theme's smallest size or more.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShippedLanguages.All), MemberType = typeof(ShippedLanguages))]
    public void The_hardcore_note_and_the_event_button_read_at_full_size_in_every_language(string language)
    {
        using var player = Player.WithSave(Saves.Taught.AtStage(2).With("lang", language)).ToMap();
        Assert.True(player.Sees("HardcoreNote/Reason") && player.Sees("LiveOpsButton/LiveOps/New"));
        Assert.Empty(LabelCheck.TooSmall(player));

        player.Tap("Hardcore");
        Assert.True(player.Sees("HardcoreNote/Tooltip"));
        Assert.Empty(LabelCheck.TooSmall(player));
    }
}
