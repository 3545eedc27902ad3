namespace Ziriv.Game.Vehicles;

/// <summary>A picture that a bike can wear.</summary>
public sealed record Decal(Sprite DecalTexture, Sprite DecalIcon, int Price, Vector2 pos)
{
    public void ApplyDecal(Material material) => material.Texture = DecalTexture;

    public void ChangeIcon(SpriteRenderer spriteRenderer) => spriteRenderer.Sprite = DecalIcon;
}
