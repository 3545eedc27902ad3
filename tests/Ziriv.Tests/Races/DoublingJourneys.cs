using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

/// <summary>Each money button says what it doubles or adds, and pays just that.</summary>
public sealed class DoublingJourneys
{
    /// <summary>A stage's doubling doubles its reward alone; a duel's, all the race's winnings before the multipliers.</summary>
    [Theory]
    [InlineData("stage", "result_double_reward")]
    [InlineData("duel", "result_double_winnings")]
    public void The_doubling_names_what_it_doubles_and_pays_the_sum_on_it(string kind, string textId)
    {
        using var player = Player.WithSave(kind == "stage" ? StoryStage.Of(ObjectiveType.NoTraffic).Reached : Saves.Veteran).ToMap();
        (kind == "duel" ? player.Tap("Duel") : player).StartRace().Outclass().UntilOver().WaitFor("Result").Wait(1.5f);
        var (head, what, doubled) = player.Ask(() => (Translations.Get("button_getDoubleCash_new"), Translations.Get(textId), kind == "stage" ? Scenes.Find<StageSummary>()!.totalMoneyCount : RaceMoney()));
        var shown = player.TextOf("DoubleCash");
        var coins = player.Coins();

        Assert.StartsWith($"{head} +{doubled:N0}", shown);
        Assert.EndsWith(what, shown);
        player.WaitUntilGame(() => AdManager.Instance.IsRewardedVideoReady(AdSlot.FREE_BONUS)).Tap("DoubleCash").Wait(0.6f).WaitUntilGame(() => !AdManager.blockUI).Wait(1.5f);
        Assert.Equal(coins + doubled, player.Coins());

        // The race's money before the double-cash factor and the VIP bonus: its rows and the mode's reward.
        static int RaceMoney() => GameController.instance.Settlement.Bill is { } bill ? bill.Ride + bill.ModeReward : 0;
    }

    /// <summary>Each video bonus says which share of which sum it pays, which is why the next one pays more.</summary>
    [Fact]
    public void The_video_bonus_names_its_share_and_the_sum_it_is_taken_from()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMap().Tap("Duel").StartRace().Outclass().UntilOver().WaitFor("Result").Wait(1.5f);
        foreach (var share in new[] { 35, 40, 45 })
        {
            var (sum, words) = player.Ask(() => Scenes.Find<ResultWindow>()!.totalMoneyBase is var sum ? (sum, LocalizationManager.GetText("result_video_bonus_share", share, LanguageCulture.Format($"{sum:N0}"))) : default);
            var shown = player.TextOf("VideoBonus");
            Assert.Contains(words, shown);
            Assert.Contains($"+{sum * share / 100:N0}", shown);
            player.WaitUntilGame(() => AdManager.Instance.IsRewardedVideoReady(AdSlot.FREE_BONUS)).Tap("VideoBonus").Wait(0.6f).WaitUntilGame(() => !AdManager.blockUI).Wait(1);
        }
    }

    [Fact]
    public void The_daily_summary_offers_to_double_only_near_miss_money_that_there_is()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().RideDaily();
        Assert.True(player.Ask(() => Summary.moneyCount) > 0);
        Assert.StartsWith(player.Ask(() => Translations.Get("result_double_bonus")), player.TextOf("DailyDouble"));

        player.Do(() => Summary.moneyCount = 0).Step();

        Assert.False(player.Sees("DailyDouble"));
    }

    private static DailyQuestSummaryController Summary => GameInterface.instance.dailyQuestSummaryController;
}
