using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

public sealed class ObjectiveJourneys
{
    public static TheoryData<ObjectiveType> Objectives => [.. Enum.GetValues<ObjectiveType>()];

    [Theory]
    [MemberData(nameof(Objectives))]
    public void A_win_pays_what_it_shows_and_opens_the_next_stage(ObjectiveType objective)
    {
        var stage = StoryStage.Of(objective).Index;
        using var player = Start(Saves.Rich.AtStage(stage)).Outclass();
        var (coins, gems) = (player.Coins(), player.Gems());

        var bill = MakeTheNearMisses(player).ToResult().Bill();

        Assert.Equal((true, player.Ask(() => TSV.Instance.GetReward(stage, 3))), (bill.Won, bill.Reward));
        Assert.True(bill.Total > bill.Reward);
        player.AfterPowerCut();
        Assert.Equal((coins + bill.Total, gems), (player.Coins(), player.Gems()));
        Assert.Equal((3, 0, stage + 1), (player.Stars(stage), player.Stars(stage + 1), player.Balance(Global.SavedKeyNames.storyProgress)));
    }

    [Fact]
    public void Time_gates_face_the_rider_and_the_finish_gate_stands_turned_about_with_its_banner()
    {
        using var player = Start(StoryStage.Of(ObjectiveType.TimeTrial).Reached).Outclass();
        player.WaitUntilGame(() => Race.timeGatesPoolInUse.Count > 0, seconds: 30);
        Assert.Equal((1f, false), Look(player.Ask(() => Race.timeGatesPoolInUse.Peek())));

        player.WaitUntilGame(() => Race.distanceTravelled > StageController.Current.FinishDistance - 480, seconds: 120);

        var finish = player.Ask(() => Race.timeGatesPoolInUse.Last());
        Assert.Equal((-1f, true), Look(finish));
        Assert.Equal(player.Ask(() => Race.RoadX(StageController.Current.FinishDistance)), finish.X, 0.01f);

        (float Along, bool Banner) Look(SceneObject gate) => player.Ask(() => (MathF.Round(Vector3.Transform(Vector3.UnitX, gate.Rotation).X, 3), gate.Find("Plane")!.ActiveSelf));
    }

    [Theory]
    [MemberData(nameof(Objectives))]
    public void A_loss_pays_only_for_the_ride_and_opens_nothing(ObjectiveType objective)
    {
        var stage = StoryStage.Of(objective).Index;
        using var player = Start(Saves.Rich.AtStage(stage).OnBike(0, lives: 3)).Untouchable().Wait(5);
        var (coins, gems) = (player.Coins(), player.Gems());

        var bill = Fail(player, objective).ToResult().Bill();

        Assert.Equal((false, 0), (bill.Won, bill.Reward));
        player.AfterPowerCut();
        Assert.Equal((coins + bill.Total, gems), (player.Coins(), player.Gems()));
        Assert.Equal((0, -1, stage), (player.Stars(stage), player.Stars(stage + 1), player.Balance(Global.SavedKeyNames.storyProgress)));
        Assert.True(player.Ask(() => ObjectivesController.SpecialObjectiveAvailable(stage)));
    }

    [Fact]
    public void Hardcore_keeps_stars_of_its_own()
    {
        using var player = Player.WithSave(StoryStage.Last.Reached).ToMap().Tap("Hardcore").StartRace().Outclass();
        var coins = player.Coins();

        var bill = MakeTheNearMisses(player).ToResult().Bill();

        player.AfterPowerCut();
        Assert.Equal((true, coins + bill.Total), (bill.Won, player.Coins()));
        Assert.Equal((3, 0), (player.Stars(0, Global.SavedKeyNames.stageHardcore), player.Stars(1, Global.SavedKeyNames.stageHardcore)));
        Assert.Equal((1, StoryStage.Last.Index), (player.Balance(Global.SavedKeyNames.hardcoreProgress), player.Balance(Global.SavedKeyNames.storyProgress)));
    }

    /// <summary>Only a stage whose objective switches traffic off rides an empty road, and only a stage against the clock shows one.</summary>
    [Theory]
    [InlineData(ObjectiveType.First, true, false)]
    [InlineData(ObjectiveType.NoTraffic, false, false)]
    [InlineData(ObjectiveType.TimeTrial, true, true)]
    public void A_stage_s_objective_decides_its_traffic_and_its_clock(ObjectiveType objective, bool traffic, bool clock)
    {
        using var player = Start(StoryStage.Of(objective).Reached).Outclass().Wait(8);

        Assert.Equal((traffic, clock), player.Ask(() => (Race.spawnTrafficCars.Count > 0, Hud.timeText.Owner.Parent!.ActiveSelf)));
    }

    /// <summary>
    /// Each expiry of an elimination's clock with the player ahead adds the next stretch and puts the rearmost rival out; the
    /// last one out wins the race where it stands, with 10 s on the clock, a race time of 1 s and the bonus objective met.
    /// </summary>
    [Fact]
    public void An_elimination_puts_the_rearmost_rival_out_at_each_expiry_and_the_last_one_out_wins_where_it_stands()
    {
        var stage = StoryStage.Of(ObjectiveType.Elimination).Index;
        using var player = Start(Saves.Rich.AtStage(stage)).Outclass();

        // The first rival starts beside the rider on lane 3, the second on lane 1.
        Assert.Equal([3, 1], player.Ask(() => Rivals.OrderBy(rival => rival.Owner.Layer.Name).Select(rival => Array.FindIndex(Race.tracks, lane => lane.GetRight() <= rival.Owner.Z && rival.Owner.Z <= lane.GetLeft()))));
        Assert.Equal("elimination", player.Ask(() => Scenes.Find<TimeGameplay>()!.title.localizationId));
        player.Wait(5);
        var next = player.Ask(() => (float)TSV.Instance.GetNextEliminationTime(TSV.Instance.GetObjectiv(stage), stage));

        player.Do(() => Race.gameTime = 0.01f).Step(2);
        Assert.Equal((false, 1, next), player.Ask(() => (Race.gameOver, ObjectivesController.Instance.CountAI, MathF.Round(Race.gameTime))));
        player.Do(() => Race.gameTime = 0.01f).Step(2);

        Assert.Equal((true, 0, 10f, 1f), player.Ask(() => (Race.gameOver, ObjectivesController.Instance.CountAI, Race.gameTime, Race.raceTime)));
        Assert.Equal((true, 1), player.Ask(() => (Race.distanceTravelled < StageController.Current.FinishDistance - 100, Preferences.GetInt(ObjectivesController.prefsBonusObjective + stage))));
        Assert.Equal(15f, next);
    }

    /// <summary>An elimination crossed with 0.8 s on its clock earns two stars (above 0.5 s, not above 1 s) and pays the two-star reward.</summary>
    [Fact]
    public void An_elimination_crossed_with_under_a_second_left_earns_two_stars()
    {
        var stage = StoryStage.Of(ObjectiveType.Elimination).Index;
        // The clock is held long enough for the finish to come before any elimination, and runs down to 0.8 s at the line.
        using var player = Start(Saves.Rich.AtStage(stage)).Outclass().WaitUntilGame(() => Race.GameStarted).Do(() => Race.gameTime = 600);
        player.WaitUntilGame(() => Race.distanceTravelled > StageController.Current.FinishDistance - 3, seconds: 120).Do(() => Race.gameTime = 0.8f);

        var bill = player.ToResult().Bill();

        Assert.Equal((true, 2, player.Ask(() => TSV.Instance.GetReward(stage, 2))), (bill.Won, player.Stars(stage), bill.Reward));
        Assert.Equal((1f, 0.5f), player.Ask(() => (TSV.Instance.StageStarsEntry(stage).three_time_star, TSV.Instance.StageStarsEntry(stage).two_star_time)));
    }

    /// <summary>A near-miss stage is won at the line with exactly the near misses it asks for, and lost with one fewer.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_near_miss_stage_asks_for_its_count_and_no_more(int missing, bool won)
    {
        using var player = Start(StoryStage.Of(ObjectiveType.NearMisses).Reached).Outclass();
        player.WaitUntilGame(() => Race.distanceTravelled > StageController.Current.FinishDistance - 3, seconds: 120)
            .Do(() => ObjectivesController.Instance.nearMissCount = ObjectivesController.Instance.nearMissRequired - missing);

        Assert.Equal(won, player.ToResult().Bill().Won);
    }

    /// <summary>A stage that forbids any collision is lost at the first one, at once and with no revive offered.</summary>
    [Fact]
    public void A_stage_that_forbids_collisions_is_lost_at_the_first_with_no_revive()
    {
        using var player = Start(StoryStage.Of(ObjectiveType.NoCollision).Reached).Untouchable().Wait(2).CrashHeadOn();

        Assert.Equal((true, false), player.Ask(() => (Race.gameOver, ObjectivesController.Instance.Complete())));
        Assert.False(player.Within(3, () => player.Sees("Revive")));
        Assert.False(player.WaitFor("Result").Wait(1.5f).Bill().Won);
    }

    [Fact]
    public void A_long_pause_does_not_win_a_lost_race()
    {
        using var player = Start(StoryStage.Of(ObjectiveType.NoTraffic).Reached).Wait(1).Press(Key.Escape).Wait(180).Tap("Resume").Wait(2);

        Assert.False(player.HangBack().Outclass().ToResult().Bill().Won);
    }

    /// <summary>The third stage, won against its rivals, has a bonus of eight near misses: eight earn it, seven do not.</summary>
    [Theory]
    [InlineData(8, true)]
    [InlineData(7, false)]
    public void The_near_miss_bonus_is_earned_from_the_count_asked_for(int nearMisses, bool earned)
    {
        using var player = Start(Saves.Rich.AtStage(2)).Outclass().Do(() => PlayerCarControl.overTakingDistance = 0);
        Assert.Equal(((int)BonusObjectiveType.NearMisses, 8), player.Ask(() => ((int)ObjectivesController.Instance.bonusObjType, ObjectivesController.Instance.objAmount)));

        player.WaitUntilGame(() => Race.distanceTravelled > StageController.Current.FinishDistance - 30, seconds: 120);
        player.Do(() => ObjectivesController.Instance.nearMissCount = nearMisses).UntilOver();

        Assert.Equal((true, earned), player.Ask(() => (Race.StageWon, ObjectivesController.Instance.addSpecialBonus)));
    }

    private static Player MakeTheNearMisses(Player player)
    {
        while (player.Ask(() => ObjectivesController.Instance.nearMissCount < ObjectivesController.Instance.nearMissRequired))
        {
            player.NearMiss();
        }

        return player;
    }

    /// <summary>Misses the objective itself, and nothing else.</summary>
    private static Player Fail(Player player, ObjectiveType objective) => objective switch
    {
        ObjectiveType.NearMisses => player.Do(() => PlayerCarControl.overTakingDistance = 0),
        ObjectiveType.NoCollision => player.CrashHeadOn(),
        _ => player.HangBack(),
    };
}
