using System.Text.RegularExpressions;

namespace Ziriv.Tests;

/// <summary>Every figure on the menus' screens is written as the chosen language writes it.</summary>
public sealed partial class FigureJourneys
{
    [Fact]
    public void The_shop_and_the_garage_write_every_figure_in_German()
    {
        using var player = Player.WithSave(Saves.Rich.AtStage(23).With("lang", "de").With(Saves.Gems, 25)).ToMainMenu();
        var seen = new List<string>();
        player.Tap("Shop");
        foreach (var tab in new[] { "adRewards", "special_pack", "soft", "hard", "casePack", "vip" })
        {
            seen.AddRange(Unwritten(player.Tap($"Tab-{tab}").Wait(0.5f)).Select(text => $"{tab}: {text}"));
        }

        player.Press(Key.Escape).ToGarage().Wait(0.5f);
        seen.AddRange(Unwritten(player).Select(text => $"garage: {text}"));
        Assert.Empty(seen);

        Assert.Equal(["4000", "1,500"], Unwritten(["4000 m", "1,500", "1.500", "23:59:59", "12,50 s", "3/3"]));
    }

    /// <summary>A run of four digits or more with no separator, or grouped the English way.</summary>
    [GeneratedRegex(@"(?<![\d.,:/\u00A0])\d{4,}(?!\d)|\d{1,3}(,\d{3})+(?![\d])")]
    private static partial Regex Ungrouped();

    private static IEnumerable<string> Unwritten(Player player) => Unwritten(player.Labels().Select(label => label.Text));

    private static List<string> Unwritten(IEnumerable<string> texts) => [.. texts.SelectMany(text => Ungrouped().Matches(text).Select(match => match.Value))];
}
