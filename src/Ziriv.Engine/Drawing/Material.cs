namespace Ziriv.Engine;

/// <summary>The values with which one renderer draws its mesh.</summary>
public sealed record Material
{
    /// <summary>Multiplies every vertex colour. An opaque material with an alpha below 1 is blended.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the vertices whose finish is paint.</summary>
    public Color Paint { get; set; } = Color.White;

    public Blend Blend { get; set; }

    /// <summary>Shows its colours as they are, without light or tint.</summary>
    public bool Unlit { get; set; }

    public bool Fogged { get; set; } = true;

    /// <summary>Follows the road's bend.</summary>
    public bool Bent { get; set; } = true;

    public bool TwoSided { get; set; }

    /// <summary>Scales the gloss of the vertices.</summary>
    public float Reflection { get; set; } = 1;

    /// <summary>Repeats, and is rasterised at one pixel to a unit of its size.</summary>
    public Sprite? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }
}
