namespace Ziriv.Game.Progression;

/// <summary>The looks of every sticker of the album.</summary>
public sealed class StickersAppearancesSO
{
    public List<StickerAppearance> stickersAppearances = [];

    public StickerAppearance? GetStickerAppearance(int stickerId) => stickersAppearances.Find(appearance => appearance.id == stickerId);
}
