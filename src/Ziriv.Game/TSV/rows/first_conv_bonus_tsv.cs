namespace Ziriv.Game.Tables;

/// <summary>The bonus for a first purchase.</summary>
[Spreadsheets("first_conv_bonus_tsv", 3, SpreadsheetsDataType.valueHorizontal, "1859860133", "other")]
public sealed class first_conv_bonus_tsv
{
    public int soft_count;
    public int hard_count;
    public int case_id;
}
