/*
 * Keeps the currency pictures behind one static instance that outlives scene changes; shop slots
 * read it, so it must be created before a currency slot is filled.
 */
namespace Ziriv.Game.Menus;

/// <summary>The pictures of currency packs and the currency symbols, kept for the whole run.</summary>
public sealed class SpriteManager : Behaviour
{
    public Sprite[] softSprite = [];
    public Sprite[] hardSprite = [];
    public Sprite softIcon = null!;
    public Sprite hardIcon = null!;
    public Sprite vipIcon = null!;

    public static SpriteManager instance { get; private set; } = null!;

    /// <summary>
    /// An id out of range takes the nearest end: with 5 sprites, -1 gives the first and 7 the last.
    /// </summary>
    public Sprite GetSoftSprite(int id) => softSprite[Maths.Clamp(id, 0, softSprite.Length - 1)];

    public Sprite GetHardSprite(int id) => hardSprite[Maths.Clamp(id, 0, hardSprite.Length - 1)];

    public Sprite? GetCarSprite(int id) => TSV.Instance.GetMotorcycles_tsv(id)?.icon;

    protected override void OnCreate()
    {
        // A later copy removes its own object, so the living instance stays.
        if (instance.IsAlive())
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.KeepAcrossScenes();
    }
}
