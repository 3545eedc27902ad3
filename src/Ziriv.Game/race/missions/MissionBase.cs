namespace Ziriv.Game.Race;

/// <summary>A goal of the daily race.</summary>
public sealed record MissionBase(MissionType missionType, int conditional)
{
    public int progress { get; set; }
}
