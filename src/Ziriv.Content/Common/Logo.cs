namespace Ziriv.Content;

/// <summary>The game's name as a mark.</summary>
internal static class Logo
{
    public static SceneObject Build(SceneObject parent)
    {
        var logo = Ui.Group(parent, "Logo");
        for (var line = 0; line < 3; line++)
        {
            Ui.Strip(logo, 150 - 35 * line, 16, Theme.Cyan with { A = 1 - 0.3f * line }).At(-335 + 11 * line, 85 - 32 * line);
        }

        // Written in capitals already, so that the Turkish capital İ leaves the name alone.
        Ui.Title(logo, size: 190).Outlined().At(35, 58).Text = "ZIRIV";
        var band = Ui.Picture(logo, Shapes.Slab(640, 100, Theme.Orange)).At(0, -78).Owner;
        Ui.Title(band, width: 560, size: 76).At(0, 4).Text = "UVO DADARU";
        return logo;
    }
}
