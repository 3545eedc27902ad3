/*
 * Ties a numeric id to a portrait sprite, one record for each data line.
 */
namespace Ziriv.Game.Tables;

/// <summary>A rival's portrait.</summary>
[Spreadsheets("multiplayer_avatar_tsv", 3, SpreadsheetsDataType.list, "913382514", "multiplayer")]
public sealed class multiplayer_avatar_tsv
{
    public int id;
    public Sprite avatar_file = null!;
}
