namespace Ziriv.Game.Vehicles;

/// <summary>A picture that a bike can wear, in the ink it is printed in.</summary>
public sealed record Decal(Sprite DecalTexture, Sprite DecalIcon, int Price, Vector2 pos)
{
    public DecalPlace Place { get; init; }

    public Color Ink { get; init; } = Color.White;

    /// <summary>Faces forward on both sides of the bike.</summary>
    public bool Turns { get; init; }

    /// <summary>The material must show a mesh whose corners know where on the picture they lie.</summary>
    public void ApplyDecal(Material material)
    {
        material.SetTexture("_Decal", DecalTexture);
        material.SetColor("_TintColor", Ink);
    }

    public void ChangeIcon(SpriteRenderer spriteRenderer) => (spriteRenderer.Sprite, spriteRenderer.Color) = (DecalIcon, Ink);
}
