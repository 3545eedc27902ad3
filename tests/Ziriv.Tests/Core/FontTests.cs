/*
 * Checks how labels get their font and text from the current language, inside a player brought to
 * the main menu. Each test does its work in one Ask call, which runs in the game and hands back
 * plain values to compare outside. Labels of the world and canvas kinds are built by adding a
 * TextLabel first and the localizing component to the same owner after it.
 */
namespace Ziriv.Tests;

public sealed class FontTests
{
    [Fact]
    public void Labels_take_the_languages_font_or_the_engines_own_when_there_is_none()
    {
        using var player = Player.WithSave(Saves.Taught).ToMainMenu();

        var fonts = player.Ask(() =>
        {
            var menuLabel = Scenes.FindAll<LocalizedLabel>().First(label => label.localizationId != "").display.Font;
            var plain = new SceneObject("plain").Add(new TextLabel()).Owner.Add<FontLabel>().display;
            // Must come after the plain label is made, as that one should still get the language's
            // font. The next label finds none and falls back to the built-in font, while
            // CurrentFont itself stays null.
            LocalizationManager.CurrentFont = null;
            var bare = new SceneObject("bare").Add(new TextLabel { Text = "kept" }).Owner.Add<FontLabelCanvas>().display;
            return (LocalizationManager.CurrentFont, menuLabel, plain.Font, plain.Text, bare.Font, bare.Text);
        });

        Assert.Equal(((string?)null, "Play", "Play", "", FontFace.BuiltIn, "kept"), fonts);
        Assert.Equal("Arial.ttf", FontFace.BuiltIn);
    }

    [Fact]
    public void A_switch_loads_the_resource_under_its_asset_name_and_refreshes_the_labels_of_either_kind()
    {
        using var player = Player.WithSave(Saves.Taught).ToMainMenu();

        var shown = player.Ask(() =>
        {
            var english = LanguageResource.Load("Languages/langres-en")!;
            // Both labels exist before the switch and are not touched again, so a new text can
            // only come from the switch refreshing them.
            var canvas = new SceneObject("canvas").Add(new TextLabel()).Owner.Add(new LocalizedLabelCanvas { localizationId = "button_play" });
            var world = new SceneObject("world").Add(new TextLabel()).Owner.Add(new LocalizedLabel { localizationId = "button_play" });
            // Takes the English strings now; reading the labels after the switch would give the
            // German ones.
            var before = (canvas.text, world.setText);
            LocalizationManager.SwitchTo("de");
            var after = (canvas.text, world.text, world.setText);
            // English must be back before the assertions, because player.Text is compared with the
            // strings taken before the switch.
            LocalizationManager.SwitchTo("en");
            // Load goes by the asset's own name, langres-en, so the bare language code finds
            // nothing and gives null.
            return (english.name, LanguageResource.Load("Languages/en") is null, before, after, LocalizedLabelCanvas.GetTag());
        });

        Assert.Equal(("langres-en", true), (shown.Item1, shown.Item2));
        Assert.Equal((player.Text("button_play"), player.Text("button_play")), shown.before);
        Assert.NotEqual(shown.before.Item1, shown.after.Item1);
        Assert.Equal(shown.after.Item1, shown.after.Item2);
        Assert.Equal(shown.after.Item2, shown.after.Item3);
        Assert.Equal("[LocalizedLabel] ", shown.Item5);
    }
}
