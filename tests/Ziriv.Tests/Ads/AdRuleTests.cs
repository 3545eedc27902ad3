using Orbix.Ads.Internal;

namespace Ziriv.Tests;

/// <summary>The ad framework's numbers and conditions, each pinned at the value the rules give it, without a whole game.</summary>
public sealed class AdRuleTests
{
    /// <summary>
    /// Leaves entryEnabled out, which reads as false, and lists one show trigger. The first
    /// requests are therefore the three videos and then an in-game interstitial.
    /// </summary>
    private const string Serving = """{"mediationSwitch":"ironsource","countryGroups":[{"defaultConfig":{"showTriggers":["t"]}}]}""";

    // Each row: what the network reports, how many seconds of game time pass before the framework asks again, and what it asks for.
    [Theory]
    [InlineData("interstitial load failed", 10, "load")]
    [InlineData("interstitial show failed", 10, "load")]
    [InlineData("interstitial closed", 2, "load")]
    [InlineData("video load failed", 10, "AdMob_TFCD=True")]
    [InlineData("video show failed", 10, "AdMob_TFCD=True")]
    [InlineData("video closed", 2, "AdMob_TFCD=True")]
    public void Each_failure_and_close_asks_again_after_its_delay_on_the_game_clock(string report, float delay, string asked) => Sandbox.Run(() =>
    {
        var (ads, network) = Serve(Serving);
        ads.StartDelayedRequests();
        // Long enough for the first requests, queued one after another, to have gone out. What the
        // log holds after the clear is then caused by the report alone.
        Sandbox.Wait(15);
        network.Calls.Clear();

        // The interstitial reports take no argument and convert to Action directly; the video ones
        // take a string and need a lambda. The last arm stands for "video closed" but takes any
        // other text too, so a misspelt row would run as a close.
        Action reported = report switch
        {
            "interstitial load failed" => ads.InterstitialReceiveFailed,
            "interstitial show failed" => ads.InterstitialShowFailed,
            "interstitial closed" => ads.InterstitialDismissed,
            "video load failed" => () => ads.RewardedVideoReceiveFailed(""),
            "video show failed" => () => ads.RewardedVideoShowFailed(""),
            _ => () => ads.RewardedVideoDismissed(""),
        };
        reported();
        // Thirty seconds is longer than the longest delay in the rows. An empty log after it shows
        // that the delay stands still with the game clock instead of running in real time.
        Time.Scale = 0;
        Sandbox.Wait(30);
        Assert.Empty(network.Calls);

        Time.Scale = 1;
        // The two waits close in on the due moment from both sides: for a delay of 10, nothing at
        // 9.9 seconds and the request by 10.1; for 2, nothing at 1.9 and the request by 2.1.
        Sandbox.Wait(delay - 0.1f);
        Assert.Empty(network.Calls);
        Sandbox.Wait(0.2f);
        // Contains, not Equal, because one request writes several entries: an interstitial logs
        // its AdMob_TFUA flag before "load", and a video logs AdMob_TFCD as well as AdMob_TFUA.
        Assert.Contains(asked, network.Calls);
    });

    [Fact]
    public void A_request_that_never_loads_holds_the_queue_three_real_seconds_and_a_second_passes_before_the_next() => Sandbox.Run(() =>
    {
        // With LoadAnswer null the network reports neither success nor failure for the
        // interstitial, so only the queue's own time limit can let the videos through.
        var (ads, network) = Serve("""{"mediationSwitch":"ironsource","countryGroups":[{"defaultConfig":{"entryEnabled":true,"showTriggers":["t"]}}]}""", new ScriptedAdNetwork { LoadAnswer = null });
        network.Calls.Clear();
        // The game clock stands for the whole test, so the times measured below can only come from
        // real time.
        Time.Scale = 0;
        ads.StartDelayedRequests();
        ads.StartDelayedRequests();

        var asked = new List<(float At, string Call)>();
        // Reads the log once a frame and stamps the new entries with the real seconds since the
        // start. seen counts the entries already read, so each is stamped once, in the frame it
        // appeared. The loop runs to 7 because the last request is due at 6.
        for (var (start, seen) = (Time.RealNow, 0); Time.RealNow - start < 7; Sandbox.Step())
        {
            asked.AddRange(network.Calls.Skip(seen).Where(call => call is "load" or "AdMob_TFUA=True").Select(call => (Time.RealNow - start, call)));
            seen = network.Calls.Count;
        }

        // The interstitial first, alone; then one rewarded slot a second, each loaded at once.
        Assert.Equal(["AdMob_TFUA=True", "load", "AdMob_TFUA=True", "AdMob_TFUA=True", "AdMob_TFUA=True"], asked.Select(each => each.Call));
        // The interstitial's two entries fall at 0. It holds the queue for 3 seconds and a pause
        // of 1 follows, so the first video comes at 4 and the others at 5 and 6. Rounding absorbs
        // the frame or so by which a request runs late.
        Assert.Equal([0, 0, 4, 5, 6], asked.Select(each => MathF.Round(each.At)));
        // The unanswered interstitial is not asked for again within these seven seconds, and the
        // doubled start did not queue a second one.
        Assert.Equal(1, network.Calls.Count(call => call == "load"));
    });

    // Each row: whether the entry interstitial is on, whether any show trigger is listed, and what the first requests ask for,
    // in order: "i" an interstitial, "v" a video of each of the three slots. Asking twice in one frame asks once.
    [Theory]
    [InlineData(true, true, "i v v v")]
    [InlineData(false, true, "v v v i")]
    [InlineData(false, false, "v v v")]
    public void The_first_requests_follow_the_entry_switch_and_the_show_triggers(bool entry, bool triggers, string asked) => Sandbox.Run(() =>
    {
        var document = new AdConfig { mediationSwitch = "ironsource", countryGroups = [new() { defaultConfig = new() { entryEnabled = entry, showTriggers = triggers ? ["t"] : [] } }] };
        var (ads, network) = Serve(document.ToJson());
        network.Calls.Clear();
        // Finishing the loader must not release the first requests by itself. Serve sets
        // delayInitialRequests, so they wait for StartDelayedRequests.
        ads.MarkLoaderFinished();
        Sandbox.Step(3);
        Assert.Empty(network.Calls);

        ads.StartDelayedRequests();
        ads.StartDelayedRequests();
        Sandbox.Wait(12);
        var calls = network.Calls.Where(call => call is "load" or "AdMob_TFUA=True").ToList();
        // Turns the log into letters. Each AdMob_TFUA entry opens a request, and a "load" right
        // after it makes that request an interstitial. So flag, load, flag, flag, flag reads as "i
        // v v v". For the last entry ElementAtOrDefault gives null, which counts as a video.
        Assert.Equal(asked, string.Join(" ", calls.Index().Where(each => each.Item != "load").Select(each => calls.ElementAtOrDefault(each.Index + 1) == "load" ? "i" : "v")));
    });

    [Fact]
    public void Two_closes_within_the_delay_ask_for_one_video() => Sandbox.Run(() =>
    {
        var (ads, network) = Serve(Serving);
        ads.StartDelayedRequests();
        Sandbox.Wait(15);
        network.Calls.Clear();

        ads.RewardedVideoDismissed("");
        // The second close comes while the first one's 2 seconds are still running. If it queued a
        // request of its own, that would come well within the 6 seconds waited below.
        Sandbox.Wait(0.5f);
        ads.RewardedVideoDismissed("");
        Sandbox.Wait(6);
        // These two flags are the log of a single video request, so comparing the whole list rules
        // out a second one.
        Assert.Equal(["AdMob_TFCD=True", "AdMob_TFUA=True"], network.Calls);
    });

    // Each row: whether the entry interstitial is on, whether the start-up has finished with it, and whether choosing the
    // sub-configuration again then asks for an in-game interstitial: only once the in-game unit is the one the network loads.
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    public void A_new_choice_asks_for_an_interstitial_once_the_in_game_unit_is_main(bool entry, bool loaderFinished, bool asks) => Sandbox.Run(() =>
    {
        var document = new AdConfig { mediationSwitch = "ironsource", countryGroups = [new() { defaultConfig = new() { entryEnabled = entry, showTriggers = ["t"] } }] };
        // The network never answers a load, so no interstitial is loaded by the time the new
        // choice is made.
        var (ads, network) = Serve(document.ToJson(), new ScriptedAdNetwork { LoadAnswer = null });
        ads.StartDelayedRequests();
        Sandbox.Wait(10);
        // MarkLoaderFinished may send a request of its own; the wait lets it pass before the log
        // is cleared.
        if (loaderFinished)
        {
            ads.MarkLoaderFinished();
            Sandbox.Wait(5);
        }

        network.Calls.Clear();
        // A changed content rating is what makes the framework choose its sub-configuration again.
        ads.SetMaxAdContentRating(AdHelper.AdContentFiltering.G);
        Sandbox.Wait(1);
        Assert.Equal(asks, network.Calls.Contains("load"));
    });

    [Fact]
    public void Offline_or_with_ads_off_nothing_is_ready_and_the_start_up_does_not_wait() => Sandbox.Run(() =>
    {
        var (ads, _) = Serve("""{"mediationSwitch":"ironsource","countryGroups":[{"defaultConfig":{"entryEnabled":true,"showTriggers":["t"]}}]}""");
        // Nothing has been requested yet, so the switch alone makes the start-up count as
        // finished. With it back off, the same state counts as unfinished, and the start-up would
        // go on waiting.
        AdHelper.currentAppVersionNoAds = true;
        Assert.True(ads.IsInitFinished());
        AdHelper.currentAppVersionNoAds = false;
        Assert.False(ads.IsInitFinished());

        ads.StartDelayedRequests();
        Sandbox.Wait(6);
        // Establishes that everything is loaded. Each false further down is then due to the switch
        // or the lost connection, not to a missing ad.
        Assert.Equal((true, true, true), (ads.CanShowEntryInterstitial, ads.IsRewardedVideoReady(1), ads.IsInterstitialReady));
        AdHelper.currentAppVersionNoAds = true;
        Assert.Equal((false, false), (ads.CanFetchToShowEntryInterstitial, ads.TryShowEntryInterstitial()));
        AdHelper.currentAppVersionNoAds = false;

        // The connection is asked for through this delegate, so replacing it takes the loaded
        // manager offline without touching what it has loaded.
        AdParameters.current.isConnected = () => false;
        ads.MarkSceneLoaded();
        Sandbox.Step(2);
        Assert.Equal((false, false, false, true), (ads.IsRewardedVideoReady(1), ads.IsInterstitialReady, ads.ShowInterstitial(), ads.IsInitFinished()));
    });

    [Fact]
    public void Rewarded_units_are_found_by_slot_with_two_digits_first_and_only_numbered_keys_count() => Sandbox.Run(() =>
    {
        const string prefix = AdParameters.rewardedVideoPrefix;
        // Slot 1 has a key in both spellings, slot 2 only the short one, slot 3 none, and the last
        // key ends in a letter.
        var units = new AdParameters { rewardedVideoAdUnitId = new() { [$"{prefix}01"] = "one", [$"{prefix}1"] = "other", [$"{prefix}2"] = "two", [$"{prefix}x"] = "letter" } };
        Assert.Equal(("one", "two", null), (units.GetRewardedVideoAdUnitId(1), units.GetRewardedVideoAdUnitId(2), units.GetRewardedVideoAdUnitId(3)));
        // The count is of numbered keys, not of distinct slots: "01", "1" and "2" make 3 although
        // two of them name slot 1. In the search by unit, 0 means that no slot has it, which is
        // also the answer for a unit under an unnumbered key and for an empty one.
        Assert.Equal((3, 2, 0, 0), (units.GetRewardedVideoSlotAdsCount(), units.GetRewardedVideoAdSlot("two"), units.GetRewardedVideoAdSlot("letter"), units.GetRewardedVideoAdSlot("")));
    });

    [Fact]
    public void First_requests_asked_for_before_the_age_is_given_go_out_once_it_is() => Sandbox.Run(() =>
    {
        var hasAge = false;
        // The lambda reads the local variable each time it is called, so setting hasAge later
        // changes the answer the framework gets.
        var (ads, network) = Serve(Serving, hasAge: () => hasAge);
        ads.StartDelayedRequests();
        Sandbox.Wait(1);
        Assert.Empty(network.Calls);

        // StartDelayedRequests is not called again: the framework has to remember the earlier call
        // and act on it when the age arrives.
        hasAge = true;
        Sandbox.Wait(3);
        Assert.Contains("AdMob_TFUA=True", network.Calls);
    });

    // Each row: a counter's value, the comparison, the threshold, and whether it holds; texts are matched exactly.
    [Theory]
    [InlineData(3, ">", 2, true)]
    [InlineData(2, ">", 2, false)]
    [InlineData(2, ">=", 2, true)]
    [InlineData(1, ">=", 2, false)]
    [InlineData(2, "<=", 2, true)]
    [InlineData(3, "<=", 2, false)]
    [InlineData(2, "==", 2, true)]
    [InlineData(3, "==", 2, false)]
    [InlineData(3, "!=", 2, true)]
    [InlineData(1, "!=", 2, true)]
    [InlineData(2, "!=", 2, false)]
    [InlineData(1, "<", 2, true)]
    [InlineData(2, "<", 2, false)]
    [InlineData(2, " >=", 2, false)]
    public void Each_comparison_holds_exactly_where_its_sign_says(int value, string comparison, int threshold, bool holds) =>
        Sandbox.Run(() => Assert.Equal(holds, AdConfigHandler.IsConditionSatisfied(value, comparison, threshold)));

    [Fact]
    public void A_switched_off_counter_is_neither_kept_nor_raised_nor_holds_a_show_back_and_triggers_match_exactly() => Sandbox.Run(() =>
    {
        // The counter is switched off but still has a trigger and a first value of 5, so either
        // one would show if the switch were ignored.
        Preferences.SetString(AdConfigDownloader.ConfigKey, """
            {"countryGroups":[{"defaultConfig":{"showTriggers":["show"],"counters":[{"name":"off","enabled":false,"triggers":["t"],"firstCounter":5}]}}]}
            """);
        var handler = AdConfigHandler.Create(null);
        handler.LoadAdPrefs();
        handler.IncrementCountersForTrigger("t", 1);
        handler.SaveAdPrefs();
        // The value stays 0, not 5 from firstCounter nor 6 after the increment. "show" is allowed
        // and "Show" is not, because triggers are compared with their case.
        Assert.Equal((0, true, false), (handler.GetCounterValue("off"), handler.CanShowIngameInterstitial("show"), handler.CanShowIngameInterstitial("Show")));
        Assert.DoesNotContain("off", Preferences.GetString(AdConfigHandler.CounterPrefsKey));
    });

    [Fact]
    public void Play_time_counts_only_from_the_first_scene_a_unit_a_second() => Sandbox.Run(() =>
    {
        Preferences.SetString(AdConfigDownloader.ConfigKey, Serving);
        var handler = AdConfigHandler.Create(null);
        handler.LoadAdPrefs();
        // Five seconds pass with firstSceneLoaded still false, and none of them may be counted,
        // then or later.
        Sandbox.Wait(5);
        Assert.Equal(0, handler.GetCounterValue(AdConfigHandler.SessionTimeCounterName));
        handler.firstSceneLoaded = true;
        // Six units a second apart span five seconds, so the first must fall within the first half
        // second and not after a full one. The extra half second keeps the check away from the
        // moment of a tick.
        Sandbox.Wait(5.5f);
        Assert.Equal(6, handler.GetCounterValue(AdConfigHandler.SessionTimeCounterName));
    });

    // Each row: whether the show puts the next interstitial off, the remote value, and by how much the marked counter falls.
    [Theory]
    [InlineData(true, 3, 3)]
    [InlineData(true, 0, 0)]
    [InlineData(true, -1, 2)] // The table's ads-management record: ingame_move_forward 2.
    [InlineData(false, 3, 0)]
    public void A_video_that_puts_interstitials_off_lowers_the_marked_counters_by_the_remote_or_else_the_table_value(bool delay, int remote, int lowered) => Sandbox.Run(() =>
    {
        // The two counters differ only in decrementedByRewardedVideo, so "other" shows that the
        // video leaves unmarked counters alone.
        Preferences.SetString(AdConfigDownloader.ConfigKey, """
            {"mediationSwitch":"ironsource","countryGroups":[{"defaultConfig":{"showTriggers":["trigger_interstitial"],
            "counters":[{"name":"pace","triggers":["t"],"decrementedByRewardedVideo":true},{"name":"other","triggers":["t"]}]}}]}
            """);
        // With no answers the video neither pays nor closes, so a fall in the counter comes from
        // showing it and not from a later report.
        Outside.Replace<IAdNetwork>(new ScriptedAdNetwork { VideoAnswers = [] });
        new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        AgeTagManager.SetAge(30);
        // 0 is a real remote value and lowers nothing; only the row with -1 falls back on the
        // table.
        RemoteConfig.configValues.ingame_move_forward = remote;
        AdManager.Instance.Init();
        Sandbox.Wait(1);

        Assert.True(AdManager.Instance.TryShowRewardedVideo((int)AdSlot.FREE_BONUS, delay));
        // Both counters start at 0, so the marked one goes below zero, to -3 for a remote value of
        // 3. It is not held at 0.
        Assert.Equal((-lowered, 0), (AdManager.Instance.GetCounterValue("pace"), AdManager.Instance.GetCounterValue("other")));
    });

    // Each row: a locale, and the group of [AT], [-AT], [all] that takes it: a country is matched with its hyphen.
    [Theory]
    [InlineData("de-AT", 1)]
    [InlineData("xx-AT", 1)]
    [InlineData("de-DE", 2)]
    public void A_country_is_named_by_its_hyphen_and_code(string locale, int group) => Sandbox.Run(() =>
    {
        // The bare "AT" stands first on purpose: a plain text search would find it in "de-AT" and
        // choose group 0. "xx-AT" shows that the language does not matter, and "de-DE" falls
        // through to "all".
        Preferences.SetString(AdConfigDownloader.ConfigKey, """{"countryGroups":[{"countries":["AT"]},{"countries":["-AT"]},{"countries":["all"]}]}""");
        var handler = AdConfigHandler.Create(null);
        Assert.Same(handler.config.countryGroups[group], handler.GetBestCountryGroup(locale));
    });

    [Fact]
    public void A_document_that_leaves_members_out_reads_with_the_documents_own_defaults() => Sandbox.Run(() =>
    {
        // Leaves members out at every level, down to an empty requirement, so that the defaults of
        // each nested type are read and not just those of the outermost one.
        var config = AdConfig.FromJson("""{"countryGroups":[{"subconfigs":[{"requiredCounters":[{}],"counters":[{"name":"c"}]}]}]}""")!;
        Assert.Equal((5, 5, 5, 5, 60), (config.remoteTimeout, config.snrTimeout, config.snrIngameTimeout, config.snrRewardedTimeout, config.customPrefsTimeout));
        var group = config.countryGroups[0];
        var (need, counter) = (group.subconfigs[0].requiredCounters[0], group.subconfigs[0].counters[0]);
        // A group without countries applies to all of them, and a missing defaultConfig still
        // arrives as an object with an empty counter list, so callers can read it without a null
        // check.
        Assert.Equal(("all", false, 0), (string.Join(",", group.countries), group.defaultConfig.entryEnabled, group.defaultConfig.counters.Count));
        Assert.Equal(("new", 0, ">="), (need.counterName, need.value, need.condition));
        // enabled is the one switch here that defaults to true: a counter that is merely named
        // already counts, and the document has to say so to turn it off.
        Assert.Equal((true, ">=", 0, 0, false, false, false, false), (counter.enabled, counter.comparison, counter.firstCounter, counter.counter, counter.resetOnShow,
            counter.resetOnEntryShow, counter.sessionOnly, counter.decrementedByRewardedVideo));
    });

    [Fact]
    public void The_shipped_remote_values_give_the_ladder_and_the_gold_item_their_hours_and_gems() => Sandbox.Run(() =>
    {
        // Spawning the remote configuration and letting it run for a second fills the static
        // fields read below; nothing else in this test sets them.
        CreationHelper.SpawnScriptInstance<RemoteConfig>();
        Sandbox.Wait(1);
        Assert.Equal((4, 12), (AdRewardsController.caseAvailableTime, AdRewardsController.setChangeTime));
        Assert.Equal((true, 12, 5), (FreeGoldForAd.isActive, FreeGoldForAd.rewardTimer, FreeGoldForAd.rewardAmount));
    });

    [Fact]
    public void The_ladder_tells_of_its_next_set_and_its_free_case_under_one_id_at_their_own_hours() => Sandbox.Run(() =>
    {
        var desktop = new LocalDesktopNotifications(() => new NoticeRecord());
        Outside.Replace<IDesktopNotifications>(desktop);
        CreationHelper.SpawnScriptInstance<Notifications>();
        (AdRewardsController.caseAvailableTime, AdRewardsController.setChangeTime) = (4, 12);
        Sandbox.Step(2);
        var ladder = new AdRewardsController();
        // millisToFire is counted from this moment, so the hours left are start plus millisToFire
        // minus the present time. Rounding to two decimals hides the time the test itself takes.
        var start = NotifClock.StartTime();
        ladder.SetNextSetLoadedNotif();
        // Must be read before the next call: both notices use id 32, so the free case replaces
        // this one in the schedule.
        var set = Notice();
        ladder.SetFreeCaseNotif();
        Assert.Equal([(32, 12.0, "New rewards"), (32, 4.0, "Free case!")], new[] { set, Notice() }.Select(each => (each.id, Math.Round((start.AddMilliseconds(each.millisToFire) - Clock.Now).TotalHours, 2), each.title)));

        // Single is part of the check: two notices waiting at once would fail here.
        NotifData Notice() => Assert.Single(desktop.Scheduled);
        Assert.Equal("Free case available in shop!", Notice().content);
    });

    [Fact]
    public void The_gold_item_plays_its_video_under_its_own_placement() => Sandbox.Run(() =>
    {
        Preferences.SetString(AdConfigDownloader.ConfigKey, Serving);
        var network = new ScriptedAdNetwork { VideoAnswers = [] };
        Outside.Replace<IAdNetwork>(network);
        new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        CreationHelper.SpawnScriptInstance<RemoteConfig>();
        AgeTagManager.SetAge(30);
        AdManager.Instance.Init();
        Sandbox.Wait(1);
        var owner = new SceneObject("Gold");
        var item = owner.Add(new ShopAdForGoldItemController { timeCountDown = FreeGoldForAd.Timer, rewardAmount = owner.Add<TextLabel>() });
        item.Init(FreeGoldForAd.MakeFreeGoldShopItem());
        item.WatchAdForGold();
        // The network answers nothing after the show, so the placement is the last entry of its
        // log.
        Assert.Equal("free_hard", network.Calls.Last());
    });

    // Each row: the balance seen last, what the second offerwall now says, then what an earned notice adds: only growth
    // pays, as gems earned in the game, and the balance seen is kept. Each payment's coins fly a second after it.
    [Theory]
    [InlineData(50, 80, 25, 55, 105)]
    [InlineData(50, 40, 25, 25, 65)]
    public void An_offerwall_pays_only_its_growth_in_gems(int seen, int balance, int earned, int paid, int kept) => Sandbox.Run(() =>
    {
        new SceneObject("Offerwalls").Add<OfferwallsManager>();
        // The balance seen last is read from Preferences and has to be saved before the provider
        // reports.
        Preferences.SetInt(TapjoyOfferwallManager.BalanceKey, seen);
        var (gems, coins) = (ShopManager.GetMoney(CurrencyType.hard), ShopManager.GetMoney(CurrencyType.soft));
        var flights = new List<BalanceChange>();
        ShopManager.BalanceChanged += flights.Add;
        var provider = new TapjoyOfferwallManager();
        provider.CurrencyBalance(balance);
        provider.EarnedCurrency(earned);
        // From 50 to 80 pays 30, and the notice of 25 makes it 55, keeping 105. From 50 to 40 pays
        // nothing but lowers the kept balance to 40, so the notice pays 25 and leaves 65. Coins
        // stay as they were.
        Assert.Equal((gems + paid, coins, paid, kept), (ShopManager.GetMoney(CurrencyType.hard), ShopManager.GetMoney(CurrencyType.soft), Global.Game_hard, Preferences.GetInt(TapjoyOfferwallManager.BalanceKey)));
        Assert.Equal((paid, true), (flights.Sum(flight => flight.Amount), flights.All(flight => flight is { Currency: CurrencyType.hard, FlyAfter: 1 })));
    });

    // Each row: the remote show state, and whether a shop button and an upper-bar button show.
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(2, false, true)]
    [InlineData(3, true, true)]
    public void Offerwall_buttons_show_where_the_remote_state_puts_them(int remote, bool shop, bool upperBar) => Sandbox.Run(() =>
    {
        // Sets by hand what the hub would otherwise learn at start-up. The state combines like
        // flags: 1 is the shop, 2 the upper bar, and 3 both.
        var hub = new SceneObject("Offerwalls").Add<OfferwallsManager>();
        (hub.initialized, hub.remoteShowState) = (true, (OfferwallsManager.ShowState)remote);
        Assert.Equal((shop, upperBar), (OfferwallsManager.Shows(OfferwallsManager.ShowState.ShopOnly), OfferwallsManager.Shows(OfferwallsManager.ShowState.UpperBarOnly)));
    });

    /// <summary>
    /// An unknown place still opens this offerwall, under a general placement, whereas the second
    /// offerwall shows none in that case.
    /// </summary>
    [Theory]
    [InlineData(OfferwallsManager.ShowSource.MainMenu, "and_offerwall_is_mainmenu")]
    [InlineData(OfferwallsManager.ShowSource.Shop, "and_offerwall_is_shop")]
    [InlineData(OfferwallsManager.ShowSource.Unknown, "DefaultOfferWall")]
    public void The_first_offerwall_opens_under_the_placement_of_where_it_was_asked_for(OfferwallsManager.ShowSource source, string placement) =>
        Sandbox.Run(() => Assert.Equal(placement, IronSourceOfferwallManager.PlacementOf(source)));

    [Fact]
    public void Each_interstitial_is_shown_under_its_own_placement() => Sandbox.Run(() =>
    {
        var (ads, network) = Serve("""{"mediationSwitch":"ironsource","countryGroups":[{"defaultConfig":{"entryEnabled":true,"showTriggers":["trigger_interstitial"]}}]}""");
        ads.StartDelayedRequests();
        Sandbox.Wait(6);
        Assert.True(ads.TryShowEntryInterstitial());
        Assert.Equal("entry_interstitial", network.Calls.Last());
        // Must name a trigger listed in the document, and succeeds directly after the entry
        // interstitial has been shown.
        Assert.True(ads.ShowInGameInterstitial("trigger_interstitial"));
        Assert.Equal("ingame_interstitial", network.Calls.Last());
    });

    [Fact]
    public void The_no_ads_block_switches_ads_off_and_leaves_every_video_ready() => Sandbox.Run(() =>
    {
        new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        Assert.Equal((true, false), (AdManager.Instance.AdsEnabled, AdManager.Instance.IsRewardedVideoReady(4)));
        // AdManager is not initialised here, so no video can have loaded. Slot 4 turns ready
        // because a player without ads is paid without watching one.
        NoAdsManager.UpdateNoAdsStatus(true);
        Assert.Equal((false, true), (AdManager.Instance.AdsEnabled, AdManager.Instance.IsRewardedVideoReady(4)));
    });

    // Each row: what the player holds, and whether interstitials and the banner may show. The premium pass and the VIP tier
    // that the table marks no_ads (from 600 points) switch them off; the normal pass and the tier below do not.
    [Theory]
    [InlineData("", true)]
    [InlineData("subscription_normal", true)]
    [InlineData("subscription_premium", false)]
    [InlineData("vip 599", true)]
    [InlineData("vip 600", false)]
    [InlineData("noAds", false)]
    public void Ads_are_off_for_a_pass_or_a_vip_tier_that_spares_them(string held, bool enabled) => Sandbox.Run(() =>
    {
        new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        CarsData.GenerateCarArray();
        ShopManager.Instance.Init();
        // The order of the arms matters: "noAds" is a single word too and would otherwise be
        // looked up as a shop item. The empty text splits into one empty word, which the length
        // condition keeps out, so that row leaves the player with nothing.
        switch (held.Split(' '))
        {
            case ["vip", var points]:
                ShopManager.CreditBalance(int.Parse(points, System.Globalization.CultureInfo.InvariantCulture), SourceOfFunds.iap, CurrencyType.vip);
                break;
            case ["noAds"]:
                // Writes the saved flag directly, so the row shows that AdsEnabled follows what is
                // stored.
                Preferences.SetInt(Global.SavedKeyNames.noAds, 1);
                break;
            case [var pass] when pass.Length > 0:
                SubscriptionManager.Activate(ShopManager.Item(pass)!);
                break;
        }

        Assert.Equal(enabled, AdManager.Instance.AdsEnabled);
    });

    // Each row: the document's limit, the game clock's scale while the download hangs, how many seconds pass and whether the
    // time-out is over. The limit runs on the game clock from the first start; a second start does not lengthen it, and a
    // limit of 0 is over at once, even with the clock standing.
    [Theory]
    [InlineData(2, 1, 1.9f, false)]
    [InlineData(2, 1, 2.1f, true)]
    [InlineData(2, 0, 5f, false)]
    [InlineData(0, 0, 1f, true)]
    public void The_download_s_limit_counts_game_time_from_its_first_start(int limit, float scale, float waited, bool over) => Sandbox.Run(() =>
    {
        // Listens but never replies, so the download hangs and only the time limit can end it.
        // Port 0 lets the system pick a free port, which is why the number is read after Start.
        using var silent = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        silent.Start();
        var port = ((System.Net.IPEndPoint)silent.LocalEndpoint).Port;
        AdConfigDownloader.SaveConfig(new AdConfig { id = "old", remoteConfigUrl = $"http://127.0.0.1:{port}/ads.json", remoteTimeout = limit });
        var downloader = AdConfigDownloader.Create(null);
        downloader.LoadConfig();
        downloader.StartDownloadNewConfig();
        Time.Scale = scale;
        downloader.StartRemoteTimeout();
        Sandbox.Wait(1);
        // Had the second start counted, the limit would now be 30 and the row with 2.1 seconds
        // would not be over. The wait of 1 above is part of the row's total, so waited must not be
        // less than 1.
        downloader.currentConfig.remoteTimeout = 30;
        downloader.StartRemoteTimeout();
        Sandbox.Wait(waited - 1);

        // The time-out finishes the downloader without a new document, and the saved one, marked
        // "old", stays in use.
        Assert.Equal((over, "old"), (downloader.IsFinished, downloader.currentConfig.id));
    });

    // Each row: where the second offerwall was asked for, and the placement it shows: none from an unknown place.
    [Theory]
    [InlineData(OfferwallsManager.ShowSource.MainMenu, "kelvo_5.0v4_and_offerwall_tapjoy_mainmenu")]
    [InlineData(OfferwallsManager.ShowSource.Shop, "kelvo_5.0v4_and_offerwall_tapjoy_shop")]
    [InlineData(OfferwallsManager.ShowSource.Unknown, "")]
    public void The_second_offerwall_shows_only_the_placement_of_a_known_place(OfferwallsManager.ShowSource source, string shown) => Sandbox.Run(() =>
    {
        var hub = new SceneObject("Offerwalls").Add<OfferwallsManager>();
        var provider = new SceneObject("Second").Add<TapjoyOfferwallManager>();
        Sandbox.Step(3);
        // ShowOfferwall takes no argument, so the place has to be set on the hub before it is
        // called.
        hub.SetCurrentShowSource(source);
        provider.ShowOfferwall();
        Assert.Equal(shown, LocalOfferwall.Second.LastPlacement);
    });

    // Each row: the player's session, and whether the gems paid count as the first session's video.
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_gold_item_says_for_two_real_seconds_that_no_video_is_there_and_without_ads_pays_its_gems_once_a_cooldown(int session, bool firstVideo) => Sandbox.Run(() =>
    {
        var network = new LocalNetwork();
        Outside.Replace<INetwork>(network);
        // Saved before the analytics object is spawned, so that it starts in the row's session.
        Preferences.SetInt(Global.SavedKeyNames.sessionsCount, session);
        CreationHelper.SpawnScriptInstance<AnalyticsManager>();
        new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        CreationHelper.SpawnScriptInstance<RemoteConfig>();
        Sandbox.Wait(1);
        var (owner, tip) = (new SceneObject("Gold"), new SceneObject("Tip"));
        // The tip starts hidden, so its being visible later is the work of the click.
        tip.SetActive(false);
        var item = owner.Add(new ShopAdForGoldItemController { timeCountDown = FreeGoldForAd.Timer, noAdToolTip = tip, rewardAmount = owner.Add<TextLabel>() });
        item.Init(FreeGoldForAd.MakeFreeGoldShopItem());
        var gems = ShopManager.GetMoney(CurrencyType.hard);

        // AdManager is not initialised, so there is no video to play. With the game clock
        // standing, the tip must be timed in real seconds: still there at 1.9, gone by 2.1.
        Time.Scale = 0;
        item.WatchAdForGold();
        Sandbox.Wait(1.9f);
        Assert.True(tip.ActiveSelf);
        Sandbox.Wait(0.2f);
        Assert.False(tip.ActiveSelf);
        Assert.Equal(gems, ShopManager.GetMoney(CurrencyType.hard));

        // Without ads the gems come at once, offline too.
        network.IsConnected = false;
        NoAdsManager.UpdateNoAdsStatus(true);
        item.WatchAdForGold();
        // The second click falls within the cooldown begun by the first. Only one payment of 5
        // gems follows, and it is entered as earned from ads (Ad_hard) although none was played.
        item.WatchAdForGold();
        Assert.Equal((gems + 5, 5, "x5"), (ShopManager.GetMoney(CurrencyType.hard), Global.Ad_hard, item.rewardAmount.Text));
        Assert.Equal(12, Math.Round(FreeGoldForAd.Timer.TimeLeft.TotalHours, 2));
        Assert.False(tip.ActiveSelf);
        Assert.Equal(firstVideo, AnalyticsManager.settings.sendOneTimeEvents.Contains("tut_rew_ad_watched"));
    });

    /// <summary>
    /// Makes a manager ready for its first requests, which wait until the test calls
    /// StartDelayedRequests. The network and the document are put in place before Init so that it
    /// finds them. Without hasAge the age counts as given from the start.
    /// </summary>
    private static (PlainAds Ads, ScriptedAdNetwork Network) Serve(string config, ScriptedAdNetwork? network = null, Func<bool>? hasAge = null)
    {
        network ??= new ScriptedAdNetwork();
        Outside.Replace<IAdNetwork>(network);
        Preferences.SetString(AdConfigDownloader.ConfigKey, config);
        // The third unit's key has a single digit, so both spellings of a slot number are in use
        // in every test that comes through here.
        PlainAds.Instance.Init(new AdParameters
        {
            ageTagFinished = hasAge ?? (() => true),
            ageTagConfigUrl = "content:documents/age-gate.json",
            delayInitialRequests = true,
            rewardedVideoAdUnitId = new() { ["ads_admob_fs_video_01"] = "one", ["ads_admob_fs_video_02"] = "two", ["ads_admob_fs_video_3"] = "three" },
        });
        Sandbox.Wait(1);
        // The framework takes up its network only once the age is given. A test that passes hasAge
        // must therefore have it answer false until Serve has returned, or this assertion fails.
        Assert.Equal(hasAge is null, PlainAds.Instance.HasNetwork);
        return (PlainAds.Instance, network);
    }

    /// <summary>
    /// The smallest concrete manager, so that the base class is tested without what the game's own
    /// AdManager adds to it. Serve starts it through the Init that takes parameters.
    /// </summary>
    private sealed class PlainAds : AdManagerBase<PlainAds>
    {
        public override void Init() => Init(new AdParameters());
    }
}
