namespace Ziriv.Game.Tables;

/// <summary>What a sticker pays.</summary>
[Spreadsheets("stickers_reward_tsv", 2, SpreadsheetsDataType.list, "70360440", "stickers")]
public sealed class stickers_reward_tsv
{
    public int sticker_id;
    public int sticker_soft;
    public int sticker_hard;
}
