namespace Ziriv.Content;

/// <summary>Pieces that the daily race's screens share.</summary>
internal static class DailyWidgets
{
    /// <summary>A bar that fills from its left end, with a "won/races" figure on it.</summary>
    public static (ProgressBarController Bar, TextLabel Figure) Progress(SceneObject parent, float width, float height)
    {
        var track = Ui.Strip(parent, width, height, Theme.Night with { A = 0.85f }, "Progress");
        var fill = Ui.Group(Ui.Group(track.Owner, "From").At(-width / 2, 0), "Fill");
        Ui.Strip(fill, width, height, Theme.Green, "Bar").Pivot = new Vector2(0, 0.5f);
        var bar = track.Owner.Add(new ProgressBarController { fill = fill, maxSizeByX = 1, maxPosByX = 0 });
        var figure = Ui.Heading(track.Owner, width: width - 20, size: Theme.SmallText).Outlined();
        return (bar, figure);
    }
}
