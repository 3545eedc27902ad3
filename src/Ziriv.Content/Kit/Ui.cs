namespace Ziriv.Content.Kit;

/// <summary>The widget kit. A widget is made at its parent's origin and then placed with <c>At</c>.</summary>
public static partial class Ui
{
    /// <summary>The scene's one interface camera, with both touch dispatchers.</summary>
    public static Camera InterfaceCamera()
    {
        var eye = new SceneObject("InterfaceCamera") { Layer = Layer.Interface, Tag = "MainCameraUI" }.At(0, 0, Depth.Camera);
        var camera = eye.Add(new Camera { Orthographic = true, Order = 10, Sees = Layer.Interface });
        eye.Add<TouchManager>();
        eye.Add<MultiTouchManager>();
        return camera;
    }

    /// <summary>An empty object of the interface; without a parent, a root.</summary>
    public static SceneObject Group(SceneObject? parent, string name, float depth = 0) =>
        new SceneObject(name, parent) { Layer = Layer.Interface }.At(0, 0, depth);

    /// <summary>Lays its active children out from left to right, and again whenever they change.</summary>
    /// <param name="anchor">0 starts at the origin, 0.5 centres on it, 1 ends there.</param>
    public static SceneObject Row(SceneObject parent, float gap = Theme.Gap, float anchor = 0.5f) =>
        Group(parent, "Row").Add(new Flow { Gap = gap, Anchor = anchor }).Owner;

    /// <summary>Like <see cref="Row"/>, from top to bottom.</summary>
    public static SceneObject Column(SceneObject parent, float gap = Theme.Gap, float anchor = 0.5f) =>
        Group(parent, "Column").Add(new Flow { Gap = gap, Anchor = anchor, Vertical = true }).Owner;

    /// <summary>A sprite at its natural size, or fitted into a square.</summary>
    public static SpriteRenderer Picture(SceneObject parent, Sprite? sprite, float? fit = null, string name = "Picture")
    {
        var picture = Group(parent, name).Add(new SpriteRenderer { Sprite = sprite });
        if (fit is { } side)
        {
            (picture.Size, picture.KeepsAspect) = (new Vector2(side), true);
        }

        return picture;
    }

    public static SpriteRenderer Icon(SceneObject parent, string icon, float size = 56, Color? tint = null) =>
        Picture(parent, Icons.Named(icon), size, "Icon").Tinted(tint ?? Color.White);

    public static SpriteRenderer Rectangle(SceneObject parent, float width, float height, Color color) =>
        Group(parent, "Rectangle").Add(new SpriteRenderer { Sprite = Sprite.Solid, Size = new Vector2(width, height), Color = color });

    public static SpriteRenderer Panel(SceneObject parent, float width, float height, string name = "Panel") =>
        Picture(parent, Shapes.Panel(width, height, Theme.Navy with { A = 0.98f }, Theme.Edge with { A = 0.55f }), name: name);

    /// <summary>A lighter panel that lies on another; an accent colours its edge.</summary>
    public static SpriteRenderer Card(SceneObject parent, float width, float height, Color? accent = null, string name = "Card") =>
        Picture(parent, Shapes.Panel(width, height, Theme.Raised, accent ?? Theme.Edge with { A = 0.35f }), name: name);

    /// <summary>A flat slanted backing for a figure or a tag.</summary>
    public static SpriteRenderer Strip(SceneObject parent, float width, float height, Color? color = null, string name = "Strip") =>
        Picture(parent, Shapes.Strip(width, height, color ?? Theme.Night with { A = 0.75f }), name: name);

    /// <summary>A track with a bar in it; answers the bar, which grows with its <c>Fill</c> or its x scale. Place its parent.</summary>
    public static SpriteRenderer Bar(SceneObject parent, float width, float height, Color color)
    {
        var bar = Strip(Strip(parent, width, height, name: "Track").Owner, width, height, color, "Bar").At(-width / 2, 0);
        bar.Pivot = new Vector2(0, 0.5f);
        return bar;
    }

    /// <summary>The red dot that says something waits here.</summary>
    public static SceneObject Badge(SceneObject parent)
    {
        var badge = Picture(parent, Shapes.Disc(40, Theme.Red, Theme.Text), name: "Badge").Owner;
        Heading(badge, size: Theme.SmallText).Text = "!";
        return badge;
    }

    /// <summary>Gives an object a box that touches hit. It stands a little proud of any blocker at the same depth.</summary>
    public static BoxCollider TouchArea(SceneObject target, float width, float height) =>
        target.Add(new BoxCollider { Size = new Vector3(width, height, 2) });

    /// <summary>Covers the whole screen and takes every touch meant for what lies behind.</summary>
    public static SpriteRenderer Blocker(SceneObject parent, Color? color = null)
    {
        var cover = Rectangle(parent, Screen.Width, Screen.Height, color ?? Theme.Dim).Named("Blocker");
        cover.Owner.Add(new BoxCollider { Size = new Vector3(2 * Screen.Size, 0.1f) });
        return cover;
    }

    /// <summary>A hidden window that dims the screen and blocks what lies behind it.</summary>
    /// <param name="close">Gives it a close button, named "Close" followed by the popup's name.</param>
    public static PopupView Popup(
        SceneObject? parent, string name, float width = 960, float height = 560, string? titleId = null, Action? close = null, float depth = Depth.Popup)
    {
        var root = Group(parent, name).Hidden();
        root.Z = depth;
        root.Add<FadeIn>();
        Blocker(root);
        // Before all that the window holds, within its own tier.
        var shield = Group(root, "Settling", -Depth.Tier + 1);
        shield.Add(new BoxCollider { Size = new Vector3(2 * Screen.Size, 0.1f) });
        root.Add(new WindowGuard { shield = shield });
        var body = Panel(root, width, height, "Body").Owner;
        var bannerWidth = Math.Min(width - 260, 820);
        var banner = Picture(body, Shapes.Slab(bannerWidth, 88, Theme.Steel), name: "Banner").At(0, height / 2);
        var title = Title(banner.Owner, titleId, bannerWidth - 2 * Theme.Margin, 46).At(0, 3);
        banner.Owner.SetActive(titleId is not null);
        if (close is not null)
        {
            IconButton(body, $"Close{name}", "close", 72).At(width / 2 - 56, height / 2).OnTap(close);
        }

        return new PopupView(root, body, title);
    }

    /// <summary>A clipped area whose <c>content</c> is dragged; set its <c>Travel</c> once it is filled.</summary>
    public static ScrollArea Scroller(SceneObject parent, string name, float width, float height, bool vertical = false)
    {
        var frame = Group(parent, name);
        frame.Add(new GraphicGroup { Clip = new Rect(-width / 2, -height / 2, width, height) });
        frame.Add(new BoxCollider { Size = new Vector3(width, height, 1) });
        return frame.Add(new ScrollArea { content = Group(frame, "Content"), vertical = vertical });
    }
}
