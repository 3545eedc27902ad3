using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

/// <summary>How many lives a race starts with, by stage, bike, bought life and the remote switch, and which contacts cost one.</summary>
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

    [Theory]
    [InlineData(59, true, 0.5f, false, 2)]
    [InlineData(79, true, 0.2f, false, 2)]
    [InlineData(79, false, 0.5f, false, 2)]
    [InlineData(79, true, -0.5f, true, 2)]
    [InlineData(61, true, -0.3f, false, 1)]
    [InlineData(81, false, 0, false, 1)]
    public void A_contact_below_60_is_a_bump_from_80_a_crash_and_between_a_crash_only_when_throttling_through_a_turn(float speed, bool throttle, float turn, bool brake, int lives)
    {
        using var player = Start(StoryStage.Of(ObjectiveType.NoTraffic).Reached.OnBike(0, lives: 2)).Untouchable().Wait(1);

        // Contacts come before the bike's own update in a step, so they meet the bike as it is set here.
        var clock = player.Ask(() => Race.gameTime);
        player.Do(() =>
        {
            Stunts.PutCar(ahead: 1.5f, aside: 0);
            (Bike.currentSpeed, Bike.isThrottleOn, Bike.turnValue, Bike.isBrakesOn) = (speed, throttle, turn, brake);
        }).Step();

        Assert.Equal((lives, lives < 2, false), player.Ask(() => (PlayerCarControl.LifeAmount, Race.carCamera.crash, Bike.isMoving)));

        // Either way the first bike's crash time of 2 s comes off the stage's clock.
        Assert.Equal(2, clock - player.Ask(() => Race.gameTime), 0.05f);
    }
}
