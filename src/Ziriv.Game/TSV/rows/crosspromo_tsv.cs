namespace Ziriv.Game.Tables;

/// <summary>A promoted game.</summary>
public sealed class crosspromo_tsv
{
    public int id;
    public string app_name = "";
    public string app_link = "";
    public int reward_hard;
}
