namespace Ziriv.Game.Tables;

/// <summary>Experience for a duel.</summary>
public sealed class level_up_events_multi_tsv
{
    public int multiplayer_id;
    public int exp_multi_win;
    public int exp_multi_lose;
}
