namespace Ziriv.Engine;

/// <summary>The values with which one renderer draws its mesh.</summary>
public sealed record Material
{
    /// <summary>The names under which the shaders know the properties that can be set by name, in the order of their ids.</summary>
    private static readonly string[] PropertyNames = ["_TintColor", "_ReflectMult", "_Decal"];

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

    /// <summary>-1 for a name that no material property has; setting it then changes nothing.</summary>
    public static int PropertyToID(string name) => Array.IndexOf(PropertyNames, name);

    /// <summary>"_TintColor" is <see cref="Color"/>.</summary>
    public void SetColor(int id, Color value)
    {
        if (id == PropertyToID("_TintColor"))
        {
            Color = value;
        }
    }

    public void SetColor(string name, Color value) => SetColor(PropertyToID(name), value);

    /// <summary>"_ReflectMult" is <see cref="Reflection"/>.</summary>
    public void SetFloat(string name, float value)
    {
        if (PropertyToID(name) == PropertyToID("_ReflectMult"))
        {
            Reflection = value;
        }
    }

    /// <summary>"_Decal" is <see cref="Texture"/>.</summary>
    public void SetTexture(string name, Sprite? value)
    {
        if (PropertyToID(name) == PropertyToID("_Decal"))
        {
            Texture = value;
        }
    }
}
