/*
 * Keeps a curve for each mode ID, in the same eight fields that daily and minigame races carry for
 * themselves.
 */
namespace Ziriv.Game.Tables;

/// <summary>The traffic curve of a play mode.</summary>
[Spreadsheets("difficulty_tsv", 3, SpreadsheetsDataType.list, "1689306071", "other")]
public sealed class difficulty_tsv
{
    public int ID;
    public int x1;
    public int y;
    public int x2;
    public int x3;
    public float z1;
    public float z2;
    public float z3;
    public float z_max;
}
