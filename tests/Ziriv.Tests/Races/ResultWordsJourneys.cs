using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

/// <summary>What the race's figures are, said where they stand, and where a race's end leads.</summary>
public sealed class ResultWordsJourneys
{
    /// <summary>The map opens every mode but story and hardcore on the story tab, a duel's end too.</summary>
    [Fact]
    public void Leaving_a_duel_for_the_map_opens_it_on_the_story_tab()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMap().Tap("Duel").StartRace().Outclass().ToResult();

        player.Tap("Result/Continue").WaitForScene(SceneFlow.Menu).WaitFor("MapPane").Wait(1);

        Assert.Equal("storeMode", player.Ask(() => Global.raceMode.ToString()));
        Assert.False(player.Sees("Milestone"));
    }

    [Fact]
    public void A_near_miss_s_points_say_that_they_are_points()
    {
        using var player = Start(StoryStage.Of(ObjectiveType.NoTraffic).Reached).UntilSpeed(120).NearMiss();

        var (point, points) = player.Ask(() => (Translations.Get("hud_point"), Translations.Get("hud_points")));
        player.WaitUntil(() => player.FindAll("PointsText").Any());
        Assert.All(player.FindAll("PointsText"), text => Assert.Matches($@"^\+ (1 {point}|\d+ {points})$", text.GetAllInChildren<TextLabel>().Single().Text));
    }
}
