using System.Text.Json.Serialization;

namespace Ziriv.Game.Progression;

/// <summary>One timed event, with the player's progress in it. Its window includes both ends, in local ticks.</summary>
public sealed class LiveOps
{
    public int id;
    public long timeStart;
    public long timeEnd;
    public string leaderboardsID = "";
    public int point;
    public bool show;
    public LiveOpsType type = LiveOpsType.none;
    public LiveOpsTask[] task = [];
    public LiveOpsRewardsPoint[] rewardsPoint = [];
    public LiveOpsRewardsPos[] liveOpsRewardsPos = [];

    /// <summary>A cache of <see cref="timeEnd"/> as a date, never saved.</summary>
    [JsonIgnore]
    public DateTime end;

    public DateTime GetDateTimeFinish()
    {
        if (end.Ticks == 0)
        {
            end = new DateTime(Math.Clamp(timeEnd, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), DateTimeKind.Local);
        }

        return end;
    }
}
