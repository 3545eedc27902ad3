/*
 * Holds remote calendar changes as days grouped under a calendar ID, which RemoteConfig merges
 * into the daily-rewards rows.
 */
namespace Ziriv.Game.Tables;

/// <summary>Remote changes to the bonus calendars.</summary>
public sealed class DailyBonusWrapper
{
    public List<DailyBonusEntryWrapper> id_daily = [];

    public sealed class DailyBonusEntryWrapper
    {
        public int ID;
        public List<DailyBonusEntry> id_daily_rewards = [];
    }

    /// <summary>
    /// RemoteConfig deconstructs a day by position, so reordering these parameters would put values
    /// in the wrong row fields.
    /// </summary>
    public sealed record DailyBonusEntry(int days_row, int daily_soft, int daily_hard, int daily_box, int daily_motor_id, float loop_multiplier);
}
