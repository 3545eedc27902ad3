using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

/// <summary>Each money button says what it doubles or adds, and pays just that.</summary>
public sealed class DoublingJourneys
{
    /// <summary>With no multiplier, a stage's doubling doubles its reward alone; a duel's, all the race's winnings.</summary>
    [Theory]
    [InlineData("stage", "result_double_reward")]
    [InlineData("duel", "result_double_winnings")]
    public void The_doubling_names_what_it_doubles_and_pays_the_sum_on_it(string kind, string textId)
    {
        // No VIP tier: with no multiplier the doubling's words need no "bonuses".
        using var player = Player.WithSave((kind == "stage" ? StoryStage.Of(ObjectiveType.NoTraffic).Reached : Saves.Veteran).With(Saves.VipPoints, 0)).ToMap();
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

    /// <summary>
    /// With double cash and the pass, a stage's doubling pays its reward once more as it was paid, ×2 and VIP bonus
    /// included, and a duel's the winnings before those two; either way the button's sum is what arrives, the pass's
    /// share with it, and the stage's reward line doubles before its multipliers.
    /// </summary>
    [Theory]
    [InlineData("stage", "result_double_reward_bonuses")]
    [InlineData("duel", "result_double_winnings_base")]
    public void With_every_multiplier_the_doubling_s_sum_is_what_arrives(string kind, string textId)
    {
        var save = (kind == "stage" ? StoryStage.Of(ObjectiveType.NoTraffic).Reached : Saves.Veteran).With(Global.SavedKeyNames.doubleMoney, 1).With("firstPurcheseClaim_1", 1);
        using var player = Player.WithSave(save).Tap("OpenSubscriptions").Tap("subscription_premium/Take").Relaunch().ToMainMenu().ToMap();
        (kind == "duel" ? player.Tap("Duel") : player).StartRace().Outclass().UntilOver().WaitFor("Result").Wait(1.5f);
        var (reward, winnings, vip, pass, what) = player.Ask(() => (
            TSV.Instance.GetReward(StageController.s_currentStageID, 3),
            GameController.instance.Settlement.Bill is { } bill ? bill.Ride + bill.ModeReward : 0,
            TSV.Instance.GetVipModeLevelCap().GetBonusRace(),
            SubscriptionManager.SoftBonusPercent,
            Translations.Get(textId)));
        Assert.True(pass > 0);
        var doubled = kind == "stage" ? (int)(reward * 2 * vip) : winnings;
        var arrives = (int)(doubled * (100 + pass) / 100m);
        var coins = player.Coins();

        // The first video bonus too: 35 % of the total, and the pass's share on it.
        var total = player.Ask(() => Scenes.Find<ResultWindow>()!.totalMoneyBase);
        Assert.Contains($"+{(int)(total * 35 / 100 * (100 + pass) / 100m):N0}", player.TextOf("VideoBonus"));
        Assert.Equal($"35% of {total:N0} won, +{pass}% pass", player.Ask(() => Scenes.Find<ResultWindow>()!.videoBonusShare.Text));
        var shown = player.TextOf("DoubleCash");
        Assert.Contains($"+{arrives:N0}", shown);
        Assert.EndsWith(what, shown);
        player.WaitUntilGame(() => AdManager.Instance.IsRewardedVideoReady(AdSlot.FREE_BONUS)).Tap("DoubleCash").Wait(0.6f).WaitUntilGame(() => !AdManager.blockUI).Wait(1.5f);
        Assert.Equal(coins + arrives, player.Coins());
        if (kind == "stage")
        {
            Assert.Equal($"+ {2 * reward:N0}", player.Ask(() => Scenes.Find<ResultWindow>()!.stageRewardText.Text));
        }
    }

    /// <summary>
    /// Each video bonus says which share of which sum it pays, which is why the next one pays more, and how many are
    /// left; once a bonus has raised the total, the sum the shares come from is named as the total before extras.
    /// </summary>
    [Theory]
    [InlineData("duel")]
    [InlineData("stage")]
    public void The_video_bonus_names_its_share_and_the_sum_it_is_taken_from(string kind)
    {
        using var player = Player.WithSave(kind == "stage" ? StoryStage.Of(ObjectiveType.NoTraffic).Reached : Saves.Veteran).ToMap();
        (kind == "duel" ? player.Tap("Duel") : player).StartRace().Outclass().UntilOver().WaitFor("Result").Wait(1.5f);
        var first = player.Ask(() => Scenes.Find<ResultWindow>()!.totalMoneyBase);
        Assert.Equal($"{first:N0}", player.TextOf("Total"));
        foreach (var (share, left, words) in new[] { (35, 3, "won"), (40, 2, "before extras"), (45, 1, "before extras") })
        {
            var sum = player.Ask(() => Scenes.Find<ResultWindow>()!.totalMoneyBase);
            var shown = player.TextOf("VideoBonus");
            Assert.Equal(first, sum);
            Assert.Contains(words == "won" ? $"{share}% of {sum:N0} won" : $"{share}% of {sum:N0} {words}", shown);
            Assert.Contains($"+{sum * share / 100:N0}", shown);
            Assert.Equal($"{left}/3 left", player.TextOf("VideosLeft"));
            player.WaitUntilGame(() => AdManager.Instance.IsRewardedVideoReady(AdSlot.FREE_BONUS)).Tap("VideoBonus").Wait(0.6f).WaitUntilGame(() => !AdManager.blockUI).Wait(1);
        }
    }

    /// <summary>The bonus's words in each language: its share and the winnings it is taken from, and the pass's share on top, each named.</summary>
    [Theory]
    [InlineData("en", 0, "35% of 1,727 won")]
    [InlineData("en", 10, "35% of 1,727 won, +10% pass")]
    [InlineData("de", 0, "35\u00A0% von 1.727 Gewinn")]
    [InlineData("de", 10, "35\u00A0% von 1.727 Gewinn +10\u00A0% Pass")]
    [InlineData("tr", 10, "1.727 kazancın %35'ı, kart +%10")]
    [InlineData("en", 0, "35% of 1,727 before extras", true)]
    [InlineData("de", 10, "35\u00A0% von 1.727 vor Extras, +10\u00A0% Pass", true)]
    public void The_video_bonus_s_words_name_each_share_as_the_language_writes_it(string language, int pass, string words, bool beforeExtras = false) => Sandbox.Run(() =>
    {
        LocalizationManager.SwitchTo(language);
        Assert.Equal(words, ResultWindow.VideoBonusShare(35, 1727, pass, beforeExtras));
        LocalizationManager.SwitchTo("en");
    });

    [Fact]
    public void The_daily_summary_offers_to_double_only_near_miss_money_that_there_is_and_names_it()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().RideDaily();
        var money = player.Ask(() => Summary.moneyCount);
        Assert.True(money > 0);
        Assert.StartsWith(player.Ask(() => Translations.Get("result_double_bonus")), player.TextOf("DailyDouble"));

        // The sum on the button is the near-miss money, which the video pays once more.
        Assert.Contains($"+{money:N0}", player.TextOf("DailyDouble"));

        player.Do(() => Summary.moneyCount = 0).Step();

        Assert.False(player.Sees("DailyDouble"));
    }

    private static DailyQuestSummaryController Summary => GameInterface.instance.dailyQuestSummaryController;
}
