using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

/// <summary>How many lives a race starts with, by stage, bike, bought life and the remote switch.</summary>
public sealed class LivesJourneys
{
    [Theory]
    [InlineData("the very first stage", 999)]
    [InlineData("a bike with two lives", 2)]
    [InlineData("a bike with two lives and one bought", 3)]
    [InlineData("a stage that forbids any crash", 1)]
    [InlineData("revives switched off", 999)]
    public void A_race_starts_with_the_bike_s_lives_save_where_the_stage_or_the_switch_says_otherwise(string race, int lives)
    {
        var save = race switch
        {
            "the very first stage" => Saves.Rich.AtStage(0).OnBike(0, lives: 2),
            "a stage that forbids any crash" => StoryStage.Of(ObjectiveType.NoCollision).Reached.OnBike(0, lives: 2),
            _ => StoryStage.Of(ObjectiveType.NoTraffic).Reached.OnBike(0, lives: 2),
        };
        using var player = Player.WithSave(save).ToMap().Do(() =>
        {
            Global.boughtAdditionalHealthBeforeLevel = race.EndsWith("bought");
            RemoteConfig.configValues.revive_global = race != "revives switched off";
        });

        player.StartRace();

        Assert.Equal((lives, false), player.Ask(() => (PlayerCarControl.LifeAmount, Global.boughtAdditionalHealthBeforeLevel)));
    }
}
