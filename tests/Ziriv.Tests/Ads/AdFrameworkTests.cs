/*
 * Exercises the ad framework's configuration parsing, counters, download and set-up in a sandbox,
 * without playing the game. Tests of the counters and rules go through the Handler helper, which
 * stores a configuration, loads it and counts one session. Tests of set-up store a configuration
 * first and then drive PlainAds.Instance, a bare manager. Both routes share state through
 * Preferences, so whatever a test stores must be in place before the handler loads or Init runs.
 * Delays pass through Sandbox.Wait and Sandbox.Step.
 */
using Orbix.Ads.Internal;

namespace Ziriv.Tests;

public sealed class AdFrameworkTests
{
    /// <summary>
    /// One bad value makes FromJson answer null for the whole text, rather than leaving that field
    /// at its default. The rows cover a fraction and a quoted number for the timeout, null in place
    /// of a list, and a null entry deep inside a list.
    /// </summary>
    [Theory]
    [InlineData("""{"remoteTimeout":1.5}""")]
    [InlineData("""{"remoteTimeout":"5"}""")]
    [InlineData("""{"countryGroups":null}""")]
    [InlineData("""{"countryGroups":[{"subconfigs":[null]}]}""")]
    public void A_value_of_the_wrong_kind_spoils_the_document(string text) => Sandbox.Run(() => Assert.Null(AdConfig.FromJson(text)));

    /// <summary>
    /// Group 0 lists de-AT, group 1 lists nothing and so covers any locale, and group 2 lists
    /// de-CH. An exact match beats order, so de-CH gets 2 although group 1 comes earlier. Failing
    /// that, the country is enough: fr-AT gets 0 through the AT of de-AT. fr-CH could use groups 1
    /// and 2, and the earlier one wins. de_AT has the wrong separator, so it matches no listed
    /// locale and falls to group 1.
    /// </summary>
    [Theory]
    [InlineData("de-CH", 2)]
    [InlineData("fr-AT", 0)]
    [InlineData("fr-CH", 1)]
    [InlineData("de_AT", 1)]
    public void The_whole_locale_wins_and_then_the_first_group_that_covers_it(string locale, int group) => Sandbox.Run(() =>
    {
        var handler = Handler("""{"countryGroups":[{"countries":["de-AT"]},{},{"countries":["de-CH"]}]}""");
        Assert.Same(handler.config.countryGroups[group], handler.GetBestCountryGroup(locale));
    });

    /// <summary>
    /// The stored session counter is lasting while the configuration calls it sessionOnly, and the
    /// stored scope wins: 4 becomes 5 in the first handler and 6 in the second. The run counter is
    /// sessionOnly and starts again at 0, while life keeps its 2.
    /// </summary>
    [Fact]
    public void Counters_keep_their_scope_across_runs_and_change_threshold_after_the_first_show() => Sandbox.Run(() =>
    {
        const string config = """
            {"countryGroups":[{"subconfigs":[{"entryEnabled":true,"counters":[{"name":"session","sessionOnly":true}]}],"defaultConfig":{"showTriggers":["show"],
            "counters":[{"name":"run","triggers":["t"],"sessionOnly":true,"firstCounter":2,"counter":4},{"name":"life","triggers":["t"]}]}}]}
            """;
        Preferences.SetString(AdConfigHandler.CounterPrefsKey, """{"counters":{"session":{"name":"session","value":4,"sessionOnly":false}}}""");
        var handler = Handler(config);
        // Two raises bring run to its firstCounter of 2, so the show trigger is allowed. Once
        // firstGameInterstitialShown is set the threshold is counter, which is 4, and the same
        // value of 2 is no longer enough. The entry interstitial stays off because the default
        // configuration is in force, not the sub-configuration that enables it.
        handler.IncrementCountersForTrigger("t", 2);
        Assert.Equal((false, true, false), (handler.IsEntryInterstitialEnabled, handler.CanShowIngameInterstitial("show"), handler.CanShowIngameInterstitial("other")));
        handler.firstGameInterstitialShown = true;
        Assert.False(handler.CanShowIngameInterstitial("show"));

        (handler.firstSceneLoaded, Time.Scale) = (true, 0);
        // With the time scale at 0, session_time still grows by about 60, so it follows real time
        // and not game time. The second handler finds the value, which means the first one saved
        // it without being told to.
        Sandbox.Wait(60.5f);
        var next = Handler(config);
        Assert.Equal([0, 2, 6], new[] { "run", "life", "session" }.Select(next.GetCounterValue));
        Assert.InRange(next.GetCounterValue("session_time"), 60, 61);
    });

    /// <summary>
    /// Each row gives the file to download, whether the timeout is zero, and the ids then in force
    /// and in storage. A readable file that comes too late is stored for the next run while the old
    /// one stays in force. A file that is no configuration, or is missing, changes neither. The
    /// downloader finishes in all four cases.
    /// </summary>
    [Theory]
    [InlineData("settings/AdConfig.json", false, "shipped-1", "shipped-1")]
    [InlineData("settings/AdConfig.json", true, "old", "shipped-1")]
    [InlineData("README.md", false, "old", "old")]
    [InlineData("missing.json", false, "old", "old")]
    public void A_download_is_used_if_in_time_and_stored_if_readable(string path, bool late, string inForce, string stored) => Sandbox.Run(() =>
    {
        // The old configuration has to be saved before LoadConfig, since the address and the
        // timeout of the download are taken from it.
        AdConfigDownloader.SaveConfig(new AdConfig { id = "old", remoteConfigUrl = $"content:{path}", remoteTimeout = late ? 0 : 5 });
        var downloader = AdConfigDownloader.Create(null);
        downloader.LoadConfig();
        downloader.StartRemoteTimeout();
        downloader.StartDownloadNewConfig();
        Sandbox.Step(3);

        Assert.Equal((true, inForce, stored), (downloader.IsFinished, downloader.currentConfig.id, AdConfig.FromJson(Preferences.GetString("AdConfig"))!.id));
    });

    [Fact]
    public void The_network_waits_for_the_age_and_failed_loads_are_retried_after_ten_seconds() => Sandbox.Run(() =>
    {
        // The age callback below captures the variable hasAge itself, so setting it to true later
        // is seen by the manager at its next look. LoadAnswer makes the network answer each load
        // with a failure.
        var (network, hasAge) = (new ScriptedAdNetwork { LoadAnswer = AdReport.InterstitialLoadFailed }, false);
        Outside.Replace<IAdNetwork>(network);
        Preferences.SetString("AdConfig", """{"mediationSwitch":"ironsource","countryGroups":[{"defaultConfig":{"showTriggers":["t"]}}]}""");
        PlainAds.Instance.Init(new AdParameters { ageTagFinished = () => hasAge, ageTagConfigUrl = "content:documents/age-gate.json" });
        // The banner is asked for before there is a network. The request is held and not lost: it
        // turns up among the calls once the age is known.
        PlainAds.Instance.CreateStandardBanner();
        Sandbox.Wait(1);
        Assert.Empty(network.Calls);

        hasAge = true;
        Sandbox.Wait(9.5f);
        // The privacy and age settings must be the first four calls, ahead of any load, so that no
        // ad is requested without them.
        Assert.Equal(["do_not_sell=true", "AdMob_TFCD=true", "AdMob_TFUA=true", "AdMob_TFCD=True"], network.Calls.Take(4));
        // After 9.5 seconds there has been one load and one banner request. One more second passes
        // the ten-second delay, and both counts become 2.
        Assert.Equal((1, 1), Requests());
        Sandbox.Wait(1);
        Assert.Equal((2, 2), Requests());

        (int, int) Requests() => (network.Calls.Count(call => call == "load"), network.Calls.Count(call => call == "banner"));
    });

    [Fact]
    public void A_listed_version_runs_without_a_network() => Sandbox.Run(() =>
    {
        // The running version's own code is put on the list, so set-up finishes with ads off and
        // no network. The one empty country group is needed: without a group, set-up would not
        // finish even for a listed version, as the next test shows.
        AdConfigDownloader.SaveConfig(new AdConfig { mediationSwitch = "ironsource", appVersionNoAds = [VersionChecker.GetBundleVersionCode()], countryGroups = [new()] });
        PlainAds.Instance.Init();
        Sandbox.Step(5);
        Assert.Equal((false, false, true), (PlainAds.Instance.HasNetwork, PlainAds.Instance.AdsEnabled, PlainAds.Instance.IsInitFinished()));
    });

    /// <summary>
    /// IsInitFinished stays false for good here. Code that waits for set-up must therefore also
    /// look at HasNothingToWaitFor, or it would wait forever. That flag is still false right after
    /// Init and is true once the scene is marked as loaded and the time has passed.
    /// </summary>
    [Fact]
    public void Without_a_country_group_set_up_never_finishes_and_says_that_there_is_nothing_to_wait_for() => Sandbox.Run(() =>
    {
        AdConfigDownloader.SaveConfig(new AdConfig { appVersionNoAds = [VersionChecker.GetBundleVersionCode()], countryGroups = [] });
        PlainAds.Instance.Init();
        Assert.Equal((false, false), (PlainAds.Instance.IsInitFinished(), PlainAds.Instance.HasNothingToWaitFor));
        Sandbox.Step(5);
        PlainAds.Instance.MarkSceneLoaded();
        Sandbox.Wait(6);
        Assert.Equal((false, false, true), (PlainAds.Instance.AdsEnabled, PlainAds.Instance.IsInitFinished(), PlainAds.Instance.HasNothingToWaitFor));
    });

    [Fact]
    public void Custom_storage_is_waited_for_until_its_time_is_up_and_then_keeps_the_counters() => Sandbox.Run(() =>
    {
        var (ads, key) = (PlainAds.Instance, AdConfigHandler.CounterPrefsKey);
        // This dictionary plays the custom storage, with a session count of 4 left by an earlier
        // run. The methods that read and write it are handed over before Init.
        var store = new Dictionary<string, string> { [key] = """{"counters":{"session":{"name":"session","value":4}}}""" };
        AdConfigDownloader.SaveConfig(new AdConfig { customPrefsTimeout = 2, countryGroups = [new()] });
        ads.SetCustomPrefsMethods((name, text) => store[name] = text, store.GetValueOrDefault);
        ads.Init();
        ads.MarkSceneLoaded();
        Sandbox.Wait(1.5f);
        // At 1.5 of the 2 seconds set-up is still waiting: the manager shows 0 for the session
        // counter and has not touched the stored 4. A second later the timeout has passed and
        // set-up finishes without the storage being ready.
        Assert.Equal((false, 0, 4), (ads.IsInitFinished(), ads.GetCounterValue("session"), Stored()));
        Sandbox.Wait(1);
        Assert.True(ads.IsInitFinished());

        // Storage may report ready after the timeout, and more than once. The launch is still
        // counted a single time, 4 to 5, and the result goes to the custom storage, with nothing
        // written under the key in Preferences.
        ads.MarkCustomPrefsReady();
        ads.MarkCustomPrefsReady();
        Assert.Equal((5, 5, ""), (ads.GetCounterValue("session"), Stored(), Preferences.GetString(key)));

        // Reads the dictionary directly, so the check sees what was really written and not what
        // the manager holds in memory.
        int Stored() => AdCounterStatus.FromJson(store[key])!.GetCounterValue("session");
    });

    [Fact]
    public void Only_lasting_counters_are_carried_into_another_status() => Sandbox.Run(() =>
    {
        // The entries have no name of their own. The expected text still says life, so the name
        // comes from the key, and a missing sessionOnly reads as False. The run counter is
        // sessionOnly and is dropped by the clone.
        var (source, target) = (AdCounterStatus.FromJson("""{"counters":{"run":{"value":2,"sessionOnly":true},"life":{"value":3}}}""")!, new AdCounterStatus());
        target.SetValuesFrom(source.GetCloneWithLifetimeValues());
        Assert.Equal("[AdCounter: name=life, value=3, sessionOnly=False]\n", target.GetDebugString());
    });

    [Fact]
    public void The_download_can_wait_for_its_address() => Sandbox.Run(() =>
    {
        // A stored configuration is present, yet with waitForConfigUrl set it does not get a
        // network started. That happens after SetConfigUrl supplies the address.
        AdConfigDownloader.SaveConfig(new AdConfig { id = "old" });
        PlainAds.Instance.Init(new AdParameters { waitForConfigUrl = true });
        Sandbox.Wait(1);
        Assert.False(PlainAds.Instance.HasNetwork);

        PlainAds.Instance.SetConfigUrl("content:settings/AdConfig.json");
        Sandbox.Wait(1);
        Assert.True(PlainAds.Instance.HasNetwork);
    });

    [Fact]
    public void Settings_are_saved_by_name_and_test_mode_ends_with_set_up() => Sandbox.Run(() =>
    {
        // Test mode has to be set before Init to have a say in set-up, because Init turns it off
        // again.
        PlainAds.SetTestMode(true);
        Assert.True(PlainAds.IsTestMode());
        PlainAds.Instance.Init();
        Assert.False(PlainAds.IsTestMode());

        PlainAds.Instance.SetMaxAdContentRating(AdHelper.AdContentFiltering.T);
        PlainAds.SetConfig(new AdConfig { mediationSwitch = "HEYZAP", appVersionNoAds = [41, 42] });
        // The rating is saved under its enum name, the mediation name in lower case, and the
        // versions with a comma after each. That last comma leaves an empty piece when the list is
        // split, which reads back as the extra 0.
        Assert.Equal(["T", "heyzap", "41,42,"], new[] { "adContentFiltering", "mediationSource", "appVersionNoAds" }.Select(key => Preferences.GetString(key)));
        Assert.Equal([41, 42, 0], AdHelper.AppVersionNoAds);

        // Reading ignores case for the rating, so pg gives PG. The stored mediation name
        // IronSource reads back as adMob.
        Preferences.SetString("adContentFiltering", "pg");
        Preferences.SetString("mediationSource", "IronSource");
        Assert.Equal((AdHelper.AdContentFiltering.PG, AdHelper.MediationSource.adMob), (AdHelper.AdContentFilteringVal, AdHelper.MediationSrc));
    });

    [Fact]
    public void The_framework_tells_its_own_log_what_went_wrong_and_a_launch_is_not_counted_in_a_counter_of_the_wrong_scope() => Sandbox.Run(() =>
    {
        List<string> heard = [];
        // The listener is added before the handler is made, because the first line expected,
        // heard[0], is written while the handler loads its counters.
        Logger.Written += (level, line) => heard.Add($"{level} {line}");
        // The session counter is stored with the wrong scope, sessionOnly. Counting the launch
        // would need a lasting one, so the attempt is logged as an error and the counter reads 0,
        // neither the stored 4 nor 5.
        Preferences.SetString(AdConfigHandler.CounterPrefsKey, """{"counters":{"session":{"name":"session","value":4,"sessionOnly":true}}}""");
        var handler = Handler("""{"countryGroups":[{"countries":["de-AT"]}]}""");
        // The underscore makes the locale malformed, and the one group lists de-AT, so no group
        // covers it. The refresh logs the error and does not throw.
        handler.currentLocale = "de_AT";
        handler.RefreshSubConfig();

        // An operator that is not known counts as not satisfied and is logged.
        Assert.False(AdConfigHandler.IsConditionSatisfied(1, "=>", 0));
        Assert.Equal(0, handler.GetCounterValue("session"));
        Assert.All(
            [
                "Error [AdConfigHandler] Ad config exception! Attempting to change scope of a counter: session from True to False",
                "Warning [AdConfigHandler] User locale is not in a correct format: de_AT (expecting xx-XX)",
                "Error [AdConfigHandler] Subconfig refresh error: Unsupported country and no fallback: de_AT",
                "Error [AdConfigHandler] Unsupported op: =>",
            ],
            line => Assert.Contains(line, heard));
        Assert.Contains("Info [AdConfigHandler] Loaded ad counter status: {\"counters\":{\"session\"", heard[0]);
    });

    [Fact]
    public void Counters_are_made_when_first_touched_and_a_show_resets_the_ones_it_names() => Sandbox.Run(() =>
    {
        // Setting, lowering and raising each create a missing counter at 0, so a goes straight to
        // -2. Names come back in the order of creation.
        var status = new AdCounterStatus();
        status.SetCounterValue("b", 5);
        status.DecrementCounter("a", 2);
        status.IncrementCounter("b", 1);
        Assert.Equal(["b", "a"], status.GetAllCounterNames());
        Assert.Equal((-2, 6, true), (status.GetCounterValue("a"), status.GetCounterValue("b"), status.HasAnyCounters()));
        // Resetting puts the value to 0 but keeps the counter, so the count stays 2. Looking up c
        // without creating it gives null and adds nothing.
        status.ResetCounter("b");
        Assert.Equal((2, 0, null), (status.GetCounterCount(), status.GetCounterValue("b"), status.GetCounter("c", createNewIfNotFound: false)));

        var handler = Handler("""{"countryGroups":[{"countries":["all"],"defaultConfig":{"counters":[{"name":"x","triggers":["t"]},{"name":"y","triggers":["t"]}]}}]}""");
        handler.IncrementCountersForTrigger("t", 3);
        // Only the second counter, y, is handed over, so x keeps its 3. Asking for a name that was
        // never used gives 0.
        handler.ResetCountersOnAdShow([handler.currentSubConfig!.counters[1]]);
        Assert.Equal((3, 0, 0), (handler.GetCounterValue("x"), handler.GetCounterValue("y"), handler.GetCounterValue("never")));
    });

    // Each row: by how much a rewarded video lowers the counters, and then a counter marked for it, one not marked and one
    // switched off but marked: a video may push the next interstitial off, below zero too.
    [Theory]
    [InlineData(3, -2, 1, -3)]
    [InlineData(1, 0, 1, -1)]
    [InlineData(0, 1, 1, 0)]
    [InlineData(-2, 1, 1, 0)]
    public void A_rewarded_video_lowers_the_counters_it_is_marked_for(int decrementBy, int marked, int unmarked, int disabled) => Sandbox.Run(() =>
    {
        var handler = Handler("""
            {"countryGroups":[{"countries":["all"],"defaultConfig":{"counters":[{"name":"a","triggers":["t"],"decrementedByRewardedVideo":true},
            {"name":"b","triggers":["t"]},{"name":"c","triggers":["t"],"enabled":false,"decrementedByRewardedVideo":true}]}}]}
            """);
        // The raise brings a and b to 1 but skips c, which is disabled. A video lowering by 3 then
        // gives a 1 - 3 = -2 and c 0 - 3 = -3, so being disabled does not protect a counter from
        // videos. A negative amount is ignored and does not raise anything.
        handler.IncrementCountersForTrigger("t", 1);
        handler.DecrementCountersOnVideoShow(decrementBy);
        Assert.Equal([marked, unmarked, disabled], new[] { "a", "b", "c" }.Select(handler.GetCounterValue));
    });

    [Fact]
    public void Play_time_alone_moves_a_player_on_to_the_sub_configuration_that_it_reaches_within_a_minute() => Sandbox.Run(() =>
    {
        var handler = Handler("""
            {"countryGroups":[{"countries":["all"],"subconfigs":[{"entryEnabled":true,"requiredCounters":[{"counterName":"session_time","condition":">=","value":30}]}],
            "defaultConfig":{"entryEnabled":false}}]}
            """);
        (handler.firstSceneLoaded, Time.Scale) = (true, 0);
        // After 30.5 seconds the required 30 has been played, but the default is still in force
        // because nothing has made the handler choose again. By 61 seconds the choice made each
        // minute has happened.
        Sandbox.Wait(30.5f);
        Assert.False(handler.IsEntryInterstitialEnabled);
        Sandbox.Wait(30.5f);
        Assert.True(handler.IsEntryInterstitialEnabled);
    });

    // Each row: the raises that set the counter up, and then one change of it: whatever touches a counter chooses the
    // sub-configuration again at once (it needs the counter at 2 or more and turns the entry interstitial on), without waiting
    // for the minute's choice.
    [Theory]
    [InlineData(1, "raise", true)]
    [InlineData(3, "video", false)]
    [InlineData(3, "entry shown", false)]
    public void A_change_of_a_counter_chooses_the_sub_configuration_again_at_once(int raised, string change, bool entry) => Sandbox.Run(() =>
    {
        // The same counter stands in both the sub-configuration and the default, so its triggers,
        // video mark and reset mark apply whichever of the two is in force.
        const string counter = """{"name":"c","triggers":["t"],"decrementedByRewardedVideo":true,"resetOnEntryShow":true}""";
        // Three dollar signs make three braces mark an insertion, so the double braces in the JSON
        // stay as they are.
        var handler = Handler($$$"""
            {"countryGroups":[{"countries":["all"],"subconfigs":[{"entryEnabled":true,"counters":[{{{counter}}}],"requiredCounters":[{"counterName":"c","condition":">=","value":2}]}],
            "defaultConfig":{"entryEnabled":false,"counters":[{{{counter}}}]}}]}
            """);
        handler.IncrementCountersForTrigger("t", raised);
        handler.RefreshSubConfig();
        Assert.Equal(raised >= 2, handler.IsEntryInterstitialEnabled);

        // The raise takes the counter from 1 to 2 and reaches the condition. The video takes it
        // from 3 to 1 and the entry show from 3 to 0, and both fall below it.
        Action changed = change switch
        {
            "raise" => () => handler.IncrementCountersForTrigger("t", 1),
            "video" => () => handler.DecrementCountersOnVideoShow(2),
            _ => handler.ResetCountersOnEntryShow,
        };
        changed();
        Assert.Equal(entry, handler.IsEntryInterstitialEnabled);
    });

    [Fact]
    public void Each_show_resets_the_counters_marked_for_it_and_the_first_game_show_raises_the_thresholds() => Sandbox.Run(() =>
    {
        var network = new ScriptedAdNetwork();
        Outside.Replace<IAdNetwork>(network);
        // The entry counter has thresholds of 0, so it never holds back a game interstitial. The
        // game counter needs 1 for the first show and 2 for later ones.
        Preferences.SetString("AdConfig", """
            {"mediationSwitch":"ironsource","countryGroups":[{"countries":["all"],"defaultConfig":{"entryEnabled":true,"showTriggers":["show"],"counters":[
            {"name":"entry","triggers":["t"],"resetOnEntryShow":true,"firstCounter":0,"counter":0},
            {"name":"game","triggers":["t"],"resetOnShow":true,"firstCounter":1,"counter":2}]}}]}
            """);
        var ads = PlainAds.Instance;
        ads.Init(new AdParameters { ageTagFinished = () => true, ageTagConfigUrl = "content:documents/age-gate.json" });
        Sandbox.Wait(3);
        ads.StartDelayedRequests();
        Sandbox.Wait(3);
        ads.IncrementCountersForTrigger("t", 1);

        Assert.True(ads.TryShowEntryInterstitial());
        // Both counters stood at 1. The entry show resets the one marked resetOnEntryShow and
        // leaves game at 1, which is just enough for the first game show.
        Assert.Equal((0, 1), (ads.GetCounterValue("entry"), ads.GetCounterValue("game")));
        Assert.True(ads.ShowInGameInterstitial("show"));
        Assert.Equal(0, ads.GetCounterValue("game"));

        // Once a game interstitial has shown, the counter must reach its later threshold.
        Sandbox.Wait(3);
        ads.IncrementCountersForTrigger("t", 1);
        Assert.False(ads.CanShowInGameInterstitial("show"));
        ads.IncrementCountersForTrigger("t", 1);
        Assert.True(ads.CanShowInGameInterstitial("show"));
    });

    /// <summary>
    /// Plays the start of one run: the configuration must be stored before the handler loads it,
    /// and the launch is then counted, which raises session by one. A second call in a test acts as
    /// the next launch and finds the counters that the first handler saved.
    /// </summary>
    private static AdConfigHandler Handler(string config)
    {
        Preferences.SetString(AdConfigDownloader.ConfigKey, config);
        var handler = AdConfigHandler.Create(null);
        handler.LoadAdPrefs();
        handler.IncrementSessionCounter();
        return handler;
    }

    /// <summary>
    /// The smallest concrete manager: it adds nothing to the base but an Init with default
    /// parameters, so the tests see the behaviour of the base class alone.
    /// </summary>
    private sealed class PlainAds : AdManagerBase<PlainAds>
    {
        public override void Init() => Init(new AdParameters());
    }
}
