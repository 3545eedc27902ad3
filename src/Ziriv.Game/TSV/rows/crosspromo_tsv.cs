/*
 * Describes one promoted game by its name and link, with the hard reward it brings.
 */
namespace Ziriv.Game.Tables;

/// <summary>A promoted game.</summary>
[Spreadsheets("crosspromo_tsv", 3, SpreadsheetsDataType.list, "674599436", "other")]
public sealed class crosspromo_tsv
{
    public int id;
    public string app_name = "";
    public string app_link = "";
    public int reward_hard;
}
