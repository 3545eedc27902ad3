namespace Ziriv.Game.Progression;

/// <summary>How a sticker looks: its picture, and the outline of its empty slot.</summary>
public sealed class StickerAppearance
{
    public int id;
    public Sprite sprite = null!;
    public Sprite outline = null!;

    public int Id => id;

    public Sprite Sprite => sprite;

    public Sprite Outline => outline;
}
