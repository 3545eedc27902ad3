namespace Ziriv.Content.Kit;

/// <summary>Lets a widget be made, placed and styled in one line.</summary>
public static class Placement
{
    public static T At<T>(this T widget, float x, float y, float z = 0) where T : Component
    {
        widget.Owner.At(x, y, z);
        return widget;
    }

    public static T Named<T>(this T widget, string name) where T : Component
    {
        widget.Owner.Name = name;
        return widget;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static SceneObject Hidden(this SceneObject widget)
    {
        widget.SetActive(false);
        return widget;
    }

    /// <summary>The widget's parent keeps watch, since a hidden object does not run.</summary>
    public static void ShownWhile(this SceneObject widget, Func<bool> condition) => widget.Parent!.Add(new Watcher(() => widget.SetActive(condition())));

    public static TextLabel FromLeft(this TextLabel label) => label.Anchored(TextAnchor.MiddleLeft);

    public static TextLabel FromRight(this TextLabel label) => label.Anchored(TextAnchor.MiddleRight);

    public static TextLabel Anchored(this TextLabel label, TextAnchor anchor)
    {
        label.Anchor = anchor;
        return label;
    }

    /// <summary>The part of a label through which code gives it a text id and arguments.</summary>
    public static LocalizedLabel Translated(this TextLabel label) => label.Owner.Get<LocalizedLabel>() ?? label.Owner.Add<LocalizedLabel>();

    /// <summary>A dark copy of the label, a little below and behind it, to which code gives the same text.</summary>
    public static TextLabel ShadowOf(this TextLabel label)
    {
        // Under the label's own object, so that a row that lays the label out never counts its shadow.
        var shadow = Ui.Label(label.Owner, null, label.MaxWidth, label.FontSize);
        (shadow.Bold, shadow.Italic, shadow.Capitals, shadow.Wraps, shadow.MaxHeight, shadow.Anchor) = (label.Bold, label.Italic, label.Capitals, label.Wraps, label.MaxHeight, label.Anchor);
        shadow.Color = Theme.Night with { A = 0.75f };
        shadow.Owner.Name = $"{label.Owner.Name}Shadow";
        shadow.Owner.LocalPosition = new Vector3(3, -4, 0.5f);
        return shadow;
    }

    /// <summary>A dark rim, for text that stands over the road or a picture.</summary>
    public static TextLabel Outlined(this TextLabel label)
    {
        label.Outline = Theme.Night;
        return label;
    }
}
