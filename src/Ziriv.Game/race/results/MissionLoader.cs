namespace Ziriv.Game.Race;

/// <summary>The loading card's row that says what a race without rivals asks.</summary>
public sealed class MissionLoader : MissionRow
{
    public void InitMinigameMode() => Show(time, RaceTitles.GetNameModeObjective(ObjectiveType.TimeTrial, loader: true), Seconds(MinigameConfig.startRaceTime));
}
