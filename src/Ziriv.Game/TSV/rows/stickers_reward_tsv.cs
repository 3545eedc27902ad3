namespace Ziriv.Game.Tables;

/// <summary>What a sticker pays.</summary>
public sealed class stickers_reward_tsv
{
    public int sticker_id;
    public int sticker_soft;
    public int sticker_hard;
}
