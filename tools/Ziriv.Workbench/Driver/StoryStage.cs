namespace Ziriv.Workbench;

/// <summary>A story stage as the shipped tables have it, so that a journey can ask for a kind of stage and not for a number.</summary>
public sealed record StoryStage(int Index, ObjectiveType Objective, string Scene, int Rivals, bool HasVan, bool ByDay)
{
    private static readonly Lazy<StoryStage[]> All = new(Read);

    public static StoryStage Last => All.Value[^1];

    /// <summary>A save that has come this far, on the first bike.</summary>
    public Save Reached => Saves.Rich.AtStage(Index);

    /// <summary>The earliest that fits, apart from the very first, on which nobody can run out of lives.</summary>
    public static StoryStage Where(Func<StoryStage, bool> fits) => All.Value.Skip(1).First(fits);

    public static StoryStage Of(ObjectiveType objective) => Where(stage => stage.Objective == objective);

    private static StoryStage[] Read()
    {
        using var player = Player.WithSave(Saves.Taught).ToMainMenu();
        var rows = player.Ask(() => Enumerable.Range(0, TSV.Instance.StagesCount).Select(stage => (
            Objective: (int)ObjectivesController.TypeOf(stage),
            Scene: SceneFlow.RaceSceneOf(TSV.Instance.StageSceneType(stage))!,
            Rivals: TSV.Instance.GetObjectivesAiEnable(stage) ? TSV.Instance.GetObjectivesIDAI(stage).Length : 0,
            HasVan: TSV.Instance.GetCashVanSpawnChance(stage) > 0,
            ByDay: TSV.Instance.GetTimeOfDay(stage) != WeatherController.NightId)).ToArray());
        return [.. rows.Select((row, index) => new StoryStage(index, (ObjectiveType)row.Objective, row.Scene, row.Rivals, row.HasVan, row.ByDay))];
    }
}
