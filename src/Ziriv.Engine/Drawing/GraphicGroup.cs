namespace Ziriv.Engine;

/// <summary>Fades, greys or clips every sprite and label on and below its object.</summary>
public sealed class GraphicGroup : Component
{
    public float Alpha { get; set; } = 1;

    public float Grey { get; set; }

    /// <summary>In the object's own space; nothing is drawn outside it. For flat cameras only.</summary>
    public Rect? Clip { get; set; }

    /// <summary>The clip in world space.</summary>
    public Rect? WorldClip => Clip is { } clip
        ? Rect.Between(Owner.PointToWorld(new Vector3(clip.Min, 0)).AsVector2(), Owner.PointToWorld(new Vector3(clip.Max, 0)).AsVector2())
        : null;
}
