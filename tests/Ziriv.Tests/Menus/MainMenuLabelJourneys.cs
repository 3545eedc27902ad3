namespace Ziriv.Tests;

public class MainMenuLabelJourneys
{
    /// <summary>
    /// The main menu's two side buttons of one height write their labels at one size in every language, rather than
    /// one of them shrinking its label to fit.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShippedLanguages.All), MemberType = typeof(ShippedLanguages))]
    public void The_side_buttons_of_the_main_menu_write_at_one_size(string language)
    {
        using var player = Player.WithSave(Saves.Taught.With("lang", language)).ToMainMenu().ClaimAll();
        var sizes = new[] { "CrossPromoButton", "OfferwallBar" }
            .Select(name => player.Find(name).GetAllInChildren<TextLabel>().First(label => label.Text.Length > 0).FittedFontSize)
            .ToArray();

        // 84 units high, so 33.6 is the label's own size; a few per cent of shrink still reads as the same size.
        Assert.All(sizes, size => Assert.InRange(size, 32f, 33.61f));
    }
}
