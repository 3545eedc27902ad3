namespace Ziriv.Game.Progression;

/// <summary>Puts stickers on the road.</summary>
[Placeholder]
public static class StickerSpawner
{
    public static void TrySpawnSticker() { }
}
