namespace Ziriv.Tests;

/// <summary>The shop's ladder of rewards for videos on a panel of its own: its order, what each rung pays, its favours and its sets.</summary>
public sealed class LadderRuleTests
{
    // Set 1 of the table: 600 coins, 5 gems, 20 VIP points and the normal case, the last of the set. A rung out of turn does
    // nothing; with the no-ads block each rung pays at once, offline too, as a reward of an ad.
    [Fact]
    public void Each_rung_pays_its_kind_in_turn_as_an_ad_s_reward() => Sandbox.Run(() =>
    {
        var (ladder, heard) = Open();
        Outside.Replace<INetwork>(new LocalNetwork { IsConnected = false });
        NoAdsManager.UpdateNoAdsStatus(true);
        var (coins, gems) = (ShopManager.GetMoney(CurrencyType.soft), ShopManager.GetMoney(CurrencyType.hard));

        ladder.rewardElements[3].Claim();
        Assert.Equal(0, ladder.CurrentRewardIndex);
        ladder.rewardElements.ForEach(rung => rung.Claim());

        Assert.Equal((600m, 5m, 20m, 1), (ShopManager.GetMoney(CurrencyType.soft) - coins, ShopManager.GetMoney(CurrencyType.hard) - gems, ShopManager.GetMoney(CurrencyType.vip), CaseManager.availableCaseID));
        Assert.Equal((600, 5, 0, 0), (Global.Ad_soft, Global.Ad_hard, Global.Game_soft, Global.Game_hard));
        Assert.Equal((4, "True;True;True;True;"), (ladder.CurrentRewardIndex, Preferences.GetString("Watchfest")));
        Assert.Equal(["SOFT", "HARD", "VIP POINTS", "CASE", "final CASE"], heard);
    });

    // Each row: what the network does with the video, and whether the rung is claimed. The ladder plays its own slot's video.
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_rung_is_claimed_when_its_video_pays(bool pays, int current) => Sandbox.Run(() =>
    {
        var network = new ScriptedAdNetwork { VideoAnswers = pays ? [AdReport.VideoRewarded, AdReport.VideoClosed] : [AdReport.VideoClosed] };
        Outside.Replace<IAdNetwork>(network);
        AgeTagManager.SetAge(30);
        var (ladder, _) = Open();
        AdManager.Instance.Init();
        Sandbox.Wait(0.5f);
        AdManager.Instance.StartDelayedRequests();
        Sandbox.Step(2);

        ladder.rewardElements[0].Claim();
        Sandbox.Step(2);
        Assert.Equal(("ladder_reward", current), (network.Calls[^1], ladder.CurrentRewardIndex));
    });

    // Set 1: 600 coins, 5 gems, 20 VIP points in green, the normal case with no figure.
    [Fact]
    public void A_claimed_rung_shows_its_mark_the_current_one_its_colours_and_the_others_wait_greyed() => Sandbox.Run(() =>
    {
        var (ladder, _) = Open("True;False;False;False;");
        Assert.Equal(
            [(true, false, false), (false, true, false), (false, true, true), (false, true, true)],
            ladder.rewardElements.Select(rung => (rung.checkMarkIcon.ActiveSelf, rung.grayableElement.Owner.ActiveSelf, rung.grayableElement.isGrayed)));
        var (white, green) = (new Color(1, 1, 1, 1), new Color(0, 1, 0, 1));
        Assert.Equal([("x600", white), ("x5", white), ("+20 P", green), ("", white)], ladder.rewardElements.Select(rung => (rung.rewardAmountText.Text, rung.rewardAmountText.Color)));
    });

    [Fact]
    public void Offline_a_rung_says_for_two_seconds_that_no_video_is_there_and_stays_ready() => Sandbox.Run(() =>
    {
        var (ladder, _) = Open();
        Outside.Replace<INetwork>(new LocalNetwork { IsConnected = false });
        var rung = ladder.rewardElements[0];

        rung.Claim();
        Sandbox.Wait(1.9f);
        Assert.True(rung.noAdTooltip.ActiveSelf);
        Sandbox.Wait(0.2f);
        Assert.Equal((false, 0), (rung.noAdTooltip.ActiveSelf, ladder.CurrentRewardIndex));
    });

    // Set 2 holds a free upgrade on its second rung and a 20 % discount on its last, each giving way to 1000 coins. Each row: the
    // bikes owned, whether the owned ones are fully upgraded, whether a won upgrade and a won discount are still unused; and what
    // those two rungs show. Bikes not owned count for neither.
    [Theory]
    [InlineData("0", false, false, "FREE!| - 20%")]
    [InlineData("0", true, false, "x1000| - 20%")]
    [InlineData("all", false, false, "FREE!|x1000")]
    [InlineData("0", false, true, "x1000|x1000")]
    public void A_favour_that_cannot_be_used_gives_way_to_the_row_s_other_reward(string owned, bool upgraded, bool unused, string shown) => Sandbox.Run(() =>
    {
        Preferences.SetInt("WatchfestFreeUpgrade", unused ? 1 : 0);
        Preferences.SetInt("WatchfestMotoDiscount", unused ? 15 : 0);
        var (ladder, _) = Open("False;False;False;False;", set: 2, bikes =>
        {
            foreach (var (index, bike) in CarsData.carsInfo.Index())
            {
                bike.available = owned == "all" || index == 0;
                if (bike.available && upgraded)
                {
                    (bike.speed, bike.acceleration, bike.brake, bike.steer, bike.nitro) = (99, 99, 99, 99, 99);
                }
            }
        });
        Assert.Equal(shown, $"{ladder.rewardElements[1].rewardAmountText.Text}|{ladder.rewardElements[3].rewardAmountText.Text}");
    });

    // Each row: the set on show, and the set that follows, from its first rung; each change says when the next one comes.
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void The_next_set_starts_at_its_first_rung_and_is_announced(int set, int next) => Sandbox.Run(() =>
    {
        var desktop = new LocalDesktopNotifications(() => new NoticeRecord());
        Outside.Replace<IDesktopNotifications>(desktop);
        CreationHelper.SpawnScriptInstance<Notifications>();
        var (ladder, _) = Open("True;True;False;False;", set);
        var start = NotifClock.StartTime();

        ladder.NextSet();
        Assert.Equal((next, 0, "False;False;False;False;"), (ladder.CurrentSet, ladder.CurrentRewardIndex, Preferences.GetString("Watchfest")));
        var notice = Assert.Single(desktop.Scheduled);
        Assert.Equal((32, 12.0), (notice.id, Math.Round((start.AddMilliseconds(notice.millisToFire) - Clock.Now).TotalHours, 2)));
    });

    // Each row: the saved flags, the saved set (0: none), and the set and rung the ladder resumes on. No flags mean a first
    // run whatever set is saved; a claimed last rung means the whole set is claimed.
    [Theory]
    [InlineData("True;False;False;False;", 0, 1, 1)]
    [InlineData("", 2, 1, 0)]
    [InlineData("True;True;True;False;", 2, 2, 3)]
    [InlineData("False;True;True;True;", 2, 2, 4)]
    public void The_saved_flags_and_set_say_where_the_ladder_resumes(string saved, int savedSet, int set, int current) => Sandbox.Run(() =>
    {
        Preferences.SetString("Watchfest", saved);
        if (savedSet > 0)
        {
            Preferences.SetInt("WatchfestCurrentSet", savedSet);
        }

        var (ladder, _) = Open();
        Assert.Equal((set, current), (ladder.CurrentSet, ladder.CurrentRewardIndex));
    });

    [Fact]
    public void The_set_and_the_free_case_run_for_their_own_remote_hours() => Sandbox.Run(() =>
    {
        var (ladder, _) = Open();
        Assert.Equal((12.0, 4.0), (TimeSpan.FromTicks(ladder.adRewardsTimer.duration.ticks).TotalHours, TimeSpan.FromTicks(ladder.freeCaseTimer.duration.ticks).TotalHours));
    });

    // Each row: the discount saved, and the one the garage takes: a damaged value makes a bike neither free nor dearer.
    [Theory]
    [InlineData(20, 20)]
    [InlineData(100, 99)]
    [InlineData(-5, 0)]
    public void A_won_discount_stays_below_the_whole_price(int saved, int taken) => Sandbox.Run(() =>
    {
        Preferences.SetInt("WatchfestMotoDiscount", saved);
        Assert.Equal(taken, AdRewardsController.MotoDiscount);
    });

    /// <summary>A ladder as the shop builds it, on the saved flags and set, with the remote hours (4 for the case, 12 for a set).</summary>
    private static (AdRewardsController Ladder, List<string> Heard) Open(string saved = "", int set = 1, Action<List<CarInfo>>? bikes = null)
    {
        var heard = new HeardRewards();
        Outside.Replace<IEngineAnalytics>(heard);
        new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        CreationHelper.SpawnScriptInstance<RemoteConfig>();
        CreationHelper.SpawnScriptInstance<AnalyticsManager>();
        CarsData.GenerateCarArray();
        ShopManager.Instance.Init();
        Sandbox.Wait(1);
        bikes?.Invoke(CarsData.carsInfo);
        if (saved.Length > 0)
        {
            Preferences.SetString("Watchfest", saved);
            Preferences.SetInt("WatchfestCurrentSet", set);
        }

        var icons = Enumerable.Range(0, 7).Select(i => Sprite.Painted($"icon{i}", 1, 1, _ => { })).ToArray();
        var panel = new SceneObject("Ladder", null, active: false);
        var ladder = panel.Add(new AdRewardsController
        {
            rewardElements = [.. Enumerable.Range(0, AdRewardsController.Rungs).Select(Rung)],
            ladderTimerText = new SceneObject("Renewal", panel).Add<TextLabel>(),
            adRewardsTimer = WatchfestTimers.SetChange,
            freeCaseTimer = WatchfestTimers.FreeCase,
            freeCaseButtonElement = new SceneObject("Claim", panel).Add<GrayableUIElement>(),
            freeCaseButton = new SceneObject("FreeCase", panel).Add<GrayableButton>(),
            tutorialBlend = new SceneObject("Blend", panel, active: false),
        });
        panel.SetActive(true);
        return (ladder, heard.Rewards);

        AdRewardElement Rung(int rung)
        {
            var slot = new SceneObject($"Slot-{rung}", panel);
            var look = new SceneObject("Rung", slot);
            return slot.Add(new AdRewardElement
            {
                rewardNameText = new SceneObject("Name", look).Add<TextLabel>().Owner.Add<LocalizedLabel>(),
                rewardIconRenderer = new SceneObject("Icon", look).Add<SpriteRenderer>(),
                rewardAmountText = new SceneObject("Amount", look).Add<TextLabel>(),
                grayableElement = look.Add<GrayableUIElement>(),
                checkMarkIcon = new SceneObject("Check", slot, active: false),
                rewardIcons = icons,
                noAdTooltip = new SceneObject("NoVideo", slot, active: false),
            });
        }
    }

    private sealed class HeardRewards : IEngineAnalytics
    {
        public List<string> Rewards { get; } = [];

        public void CustomEvent(string name, IReadOnlyDictionary<string, object?>? parameters)
        {
            if (name is "ad_reward_collect" or "ad_final_reward_collect")
            {
                Rewards.Add((name == "ad_final_reward_collect" ? "final " : "") + parameters!["reward_type"]);
            }
        }
    }
}
