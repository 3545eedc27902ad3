namespace Ziriv.Game.Race;

/// <summary>Stands in a result's line-up when there were no rivals, and says what the race asked instead.</summary>
public sealed class MissionSummary : MissionRow;
