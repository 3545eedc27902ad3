namespace Ziriv.Game.Progression;

/// <summary>The minigame.</summary>
[Placeholder]
public static class MinigameManager
{
    public static minigame_difficulty_tsv GetCurrentMinigameData() => TSV.Instance.MinigameRaceData();
}
