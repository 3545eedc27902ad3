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

    /// <summary>A reward tile's back: the rays that shine behind it once it is won, and its card.</summary>
    public static (SceneObject Shine, SpriteRenderer Card) Face(SceneObject root, float width, float height, float rays, float shine) =>
        (Ui.Picture(root, Shapes.Rays(rays)).Tinted(Theme.Gold with { A = shine }).Owner, Ui.Card(root, width, height, Theme.Edge));

    /// <summary>The green tick that marks a race or a day done.</summary>
    public static SceneObject Tick(SceneObject parent, float size)
    {
        var tick = Ui.Picture(parent, Shapes.Disc(size, Theme.Green, Theme.Text), name: "Check").Owner;
        Ui.Icon(tick, "check", size * 0.6f);
        return tick;
    }

    /// <summary>A tile's moment of being won: it swells and settles within the pop's time while its rays turn, and its tick grows in.</summary>
    public static AnimationClip Won(string name, float length, SceneObject root, SceneObject shine, SceneObject tick, (float Swell, float Time) pop, float spin, float tickAt) =>
        new(name, length, t =>
        {
            var scale = 1 + pop.Swell * MathF.Sin(MathF.PI * Math.Min(t / pop.Time, 1));
            root.LocalScale = new Vector3(scale, scale, 1);
            shine.LocalEuler = new Vector3(0, 0, -spin * t);
            tick.SetActive(t > tickAt);
            tick.LocalScale = new Vector3(Math.Clamp((t - tickAt) / 0.2f, 0, 1));
        });
}
