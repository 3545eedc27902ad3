namespace Ziriv.Engine;

/// <summary>A flat renderer in its object's x-y plane, read from the -z side.</summary>
public abstract class Graphic : Renderer
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>0 in full colour, 1 in greys.</summary>
    public float Grey { get; set; }

    /// <summary>Adds its light to what lies behind, instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Lays the picture out as quads in the object's own space.</summary>
    /// <param name="pixelsPerUnit">How large it will be seen, so that it can be sharp.</param>
    public abstract void Emit(IQuadSink sink, float pixelsPerUnit);
}
