/*
 * Checks the map's bonus line by picking a stage whose bonus is of the wanted kind, then reading
 * the store bar's text id and arguments beside the race's own description. The stage is searched
 * for in the tables rather than fixed, so a case rests on the kind alone.
 */
namespace Ziriv.Tests;

public sealed class BonusLineJourneys
{
    /// <summary>The map words the no-crash bonus its own way; the race's card has the words of its kind.</summary>
    [Theory]
    [InlineData(BonusObjectiveType.NearMisses, "bonus_missions_desc_2", "bonus_missions_desc_2", true)]
    [InlineData(BonusObjectiveType.NoCrash, "nocollision_obj", "bonus_missions_desc_1", false)]
    [InlineData(BonusObjectiveType.Time, "bonus_missions_desc_3", "bonus_missions_desc_3", true)]
    public void The_maps_bonus_line_follows_the_selected_stage(BonusObjectiveType kind, string mapText, string raceText, bool counted)
    {
        using var player = Player.WithSave(Saves.Rich.AtStage(59)).ToMap();
        // First throws if none of stages 1 to 58 has this kind of bonus, so a table change that
        // drops a kind fails here, before the map is touched.
        var stage = player.Ask(() => Enumerable.Range(1, 58).First(stage => TSV.Instance.GetBonusObjType(TSV.Instance.GetBonusObjectiv(stage), stage) == (int)kind));
        player.Do(() => StageMenu.Instance.map.mapStageControllers[stage].SelectStage(PlayerClick: false)).Step();

        var (id, args, amount, onRace) = player.Ask(() =>
        {
            var bar = Scenes.Find<StoreModeBar>()!.description;
            var row = TSV.Instance.GetBonusObjectiv(stage);
            return (bar.localizationId, bar.localizationParams.Select(arg => $"{arg}").ToArray(), $"{TSV.Instance.GetObjAmount(row, stage)}", StageObjectives.DescriptionOf(kind));
        });

        Assert.Equal((mapText, raceText), (id, onRace));
        Assert.Equal(counted ? [amount] : [], args);
    }
}
