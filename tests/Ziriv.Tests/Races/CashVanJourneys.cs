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
}
