using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

public sealed class CashVanJourneys
{
    private static Save VanStage => StoryStage.Where(stage => stage.HasVan).Reached.WithVanDue().With(Saves.VipPoints, 0);

    [Fact]
    public void A_crash_with_no_revive_pays_the_van_s_money_and_a_restart_does_not_pay_it_again()
    {
        using var player = Start(VanStage).Untouchable().Do(() => RemoteConfig.configValues.revive_ad = 1);
        var coins = player.Coins();

        var bill = player.UntilVanPays().CrashHeadOn().WaitFor("Result").Wait(1.5f).Bill();

        var (paid, shown, left) = player.Ask(() => (Race.Settlement.ArrivedFor(RaceSettlement.Van), Figure(Scenes.Find<ResultWindow>()!.cashVanMoney), ObjectivesController.Instance.vanSoft));
        Assert.Equal((paid, 0f), (shown, left));
        Assert.True(paid >= 20);
        Assert.Equal(coins + bill.Total, player.Coins());
        Assert.Equal(coins + bill.Total, player.Tap("Result/Restart").UntilRolling().AfterPowerCut().Coins());
    }

    [Fact]
    public void The_van_pays_the_stage_s_rate_from_its_first_step_and_up_to_its_multiplier_the_longer_the_bike_keeps_up()
    {
        using var player = Start(VanStage).Untouchable().WaitUntilGame(() => ObjectivesController.Instance.vanSoft > 0, seconds: 60);
        var (rate, most, ramp, first) = player.Ask(() => (TSV.Instance.GetStartSoftVan(StageController.s_currentStageID), TSV.Instance.GetMaxSoftMultiplierVan(StageController.s_currentStageID), TSV.Instance.time_max_soft_multiplier_van, ObjectivesController.Instance.vanSoft));
        Assert.Equal(rate * Time.Step, first, 0.0001f);

        // It pulls away at the table's van factor for the player's speed level, 3 for every bike, rather than at its acceleration upgrade.
        Assert.Equal(3f, player.Ask(() => Scenes.Find<VanWithCashAICarControl>()!.acc_mod));

        // It heads for the brain's lane 1, centred at z = -1.875, and with ramming switched on, as shipped, it keeps no watch ahead.
        Assert.Equal((-1.875f, false), player.Ask(() =>
        {
            var brain = Scenes.Find<VanWithCashAICarControl>()!.carControl;
            return (brain.targetPos.Z, brain.active);
        }));

        // Each step pays the rate times a multiplier that climbs from 1 to the stage's most over the table's time.
        var paid = new List<float> { first };
        for (var i = 1; i <= 30; i++)
        {
            paid.Add(player.Step().Ask(() => ObjectivesController.Instance.vanSoft));
        }

        Assert.Equal(rate * Time.Step * float.Lerp(1, most, 30 * Time.Step / ramp), paid[^1] - paid[^2], 0.0001f);
        Assert.True(most > 1);

        // A step that pays counts the metres that the van's speed covered in it.
        var (metres, speed) = player.Ask(() => (ObjectivesController.Instance.vanDistance, Scenes.Find<VanWithCashAICarControl>()!.currentSpeed));
        Assert.Equal(metres + (Time.Step * speed / Global.meter), player.Step().Ask(() => ObjectivesController.Instance.vanDistance), 0.0001f);

        // It runs no faster than the player's speed times its factor: with the bike standing, the van stands too.
        var stopped = player.Do(() => (Bike.isMoving, Bike.currentSpeed) = (false, 0)).Step().Ask(() =>
        {
            var van = Scenes.Find<VanWithCashAICarControl>()!;
            return (van.currentSpeed, van.maxSpeed, van.gears[^1].maxVel);
        });
        Assert.Equal((0f, 0f, 0f), stopped);
        player.Do(() => Bike.isMoving = true);

        // At the stage's limit the van has nothing more to give.
        var limit = player.Do(() => ObjectivesController.Instance.vanSoft = TSV.Instance.GetSoftVanLimit(StageController.s_currentStageID)).Ask(() => ObjectivesController.Instance.vanSoft);
        Assert.Equal(limit, player.Step(10).Ask(() => ObjectivesController.Instance.vanSoft));
    }

    [Fact]
    public void Leaving_by_the_pause_pays_the_van_s_money_and_a_duel_does_not_pay_it_again()
    {
        using var player = Start(VanStage).Untouchable();
        var coins = player.Coins();
        coins += player.UntilVanPays().Press(Key.Escape).Ask(() => (int)ObjectivesController.Instance.vanSoft);

        Assert.Equal(coins, player.Tap("Map").WaitForScene(SceneFlow.Menu).Coins());
        Assert.Equal(coins, player.Tap("Duel").StartRace().Press(Key.Escape).Tap("Menu").WaitForScene(SceneFlow.Menu).AfterPowerCut().Coins());
    }

    [Fact]
    public void The_first_van_is_explained_once_while_the_race_stands_still()
    {
        using var player = Start(VanStage.Without(Global.SavedKeyNames.tutorialVanWithCash)).Untouchable().WaitFor("VanHint", seconds: 120);
        var stoppedAt = player.Ask(() => Race.raceTime);
        Assert.Equal(stoppedAt, player.Wait(2).Ask(() => Race.raceTime));

        player.Tap("CloseVanHint").UntilVanPays();

        Assert.Equal(1, player.Balance(Global.SavedKeyNames.tutorialVanWithCash));
    }

    [Theory]
    // What the stage's misses have carried, whether the van then comes, and what is carried on to the next try.
    [InlineData(100f, true, 0f)]
    [InlineData(0f, false, VanSliver)]
    public void The_one_try_for_the_van_falls_200_m_short_of_the_table_s_meter_adds_the_carried_chance_and_puts_the_van_200_ahead(float carried, bool comes, float carriedOn)
    {
        var stage = StoryStage.Where(stage => stage.HasVan).Reached.With(ObjectivesController.VanChanceKey, carried).With(Saves.VipPoints, 0);
        using var player = Start(stage).Untouchable().UntilRolling();
        Assert.Equal(400f, player.Ask(() => TSV.Instance.GetCashVanSpawnMeter(StageController.s_currentStageID)));

        // A chance below the least the dice can draw, so that only what was carried can bring the van.
        player.Do(() => (ObjectivesController.Instance.cashVanSpawnChance, Race.distanceTravelled) = (VanSliver, 199.99f)).Step();
        Assert.Equal((false, carried), player.Ask(() => (ObjectivesController.Instance.VanCame, ObjectivesController.cashVanSpawnChancePrefs)));

        var riderX = player.Do(() => Race.distanceTravelled = 200).Step().Ask(() => Race.playerObj.Owner.X);
        Assert.Equal(comes, player.Ask(() => ObjectivesController.Instance.VanCame));
        Assert.Equal(carriedOn, player.Ask(() => ObjectivesController.cashVanSpawnChancePrefs), 0.00001f);
        if (comes)
        {
            Assert.Equal(riderX + 200, player.Ask(() => Scenes.Find<VanWithCashAICarControl>()!.Owner.X), 2f);
        }
    }

    private const float VanSliver = 0.0005f;
}
