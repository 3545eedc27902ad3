namespace Ziriv.Engine;

/// <summary>The light, fog, sky, bend and grading that every mesh shares. Each scene starts with a fresh one.</summary>
public sealed class Atmosphere
{
    public static Atmosphere Current => World.Current.Atmosphere;

    public Sky Sky { get; set; } = new();

    public bool Fog { get; set; }

    public float FogStart { get; set; } = 150;

    public float FogEnd { get; set; } = 220;

    /// <summary>Multiplies everything that is lit.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>0 by day; at 1 the finishes that glow at night are fully lit.</summary>
    public float Night { get; set; }

    /// <summary>0 when dry; at 1 the road is soaked: darker and deeper, with a sheen of the sky and of the lamps on it.</summary>
    public float Wet { get; set; }

    /// <summary>0 in clear air; at 1 a grey day dulls all that is not paintwork or a lamp, so that traffic still stands out.</summary>
    public float Overcast { get; set; }

    /// <summary>
    /// How far the world is drawn off its place 100 units along x from the camera, growing with the square of that
    /// distance: X along z (to the rider's left), Y upward. Only the picture bends.
    /// </summary>
    public Vector2 Bend { get; set; }

    /// <summary>The object from whose place the bend grows; without one, each camera bends the world about itself.</summary>
    public SceneObject? BendPivot { get; set; }

    public ColorTable? Grading { get; set; }

    /// <summary>A pool of light on the road ahead of the camera, for a headlamp; black for none.</summary>
    public Color Headlamp { get; set; } = Color.Black;
}
