namespace Ziriv.Game.Tables;

/// <summary>A name that a rival may ride under.</summary>
[Spreadsheets("multiplayer_name_tsv", 3, SpreadsheetsDataType.list, "920213587", "multiplayer")]
public sealed class multiplayer_name_tsv
{
    public int name_id;
    public string name_bot = "";
    public int flag_id;
}
