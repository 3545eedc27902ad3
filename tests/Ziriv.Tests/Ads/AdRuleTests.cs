using Orbix.Ads.Internal;

namespace Ziriv.Tests;

/// <summary>The ad framework's numbers and conditions, each pinned at the value the rules give it, without a whole game.</summary>
public sealed class AdRuleTests
{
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
        Sandbox.Wait(15);
        network.Calls.Clear();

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
        Time.Scale = 0;
        Sandbox.Wait(30);
        Assert.Empty(network.Calls);

        Time.Scale = 1;
        Sandbox.Wait(delay - 0.1f);
        Assert.Empty(network.Calls);
        Sandbox.Wait(0.2f);
        Assert.Contains(asked, network.Calls);
    });

    [Fact]
    public void A_request_that_never_loads_holds_the_queue_three_real_seconds_and_a_second_passes_before_the_next() => Sandbox.Run(() =>
    {
        var (ads, network) = Serve("""{"mediationSwitch":"ironsource","countryGroups":[{"defaultConfig":{"entryEnabled":true,"showTriggers":["t"]}}]}""", new ScriptedAdNetwork { LoadAnswer = null });
        network.Calls.Clear();
        Time.Scale = 0;
        ads.StartDelayedRequests();
        ads.StartDelayedRequests();

        var asked = new List<(float At, string Call)>();
        for (var (start, seen) = (Time.RealNow, 0); Time.RealNow - start < 7; Sandbox.Step())
        {
            asked.AddRange(network.Calls.Skip(seen).Where(call => call is "load" or "AdMob_TFUA=True").Select(call => (Time.RealNow - start, call)));
            seen = network.Calls.Count;
        }

        // The interstitial first, alone; then one rewarded slot a second, each loaded at once.
        Assert.Equal(["AdMob_TFUA=True", "load", "AdMob_TFUA=True", "AdMob_TFUA=True", "AdMob_TFUA=True"], asked.Select(each => each.Call));
        Assert.Equal([0, 0, 4, 5, 6], asked.Select(each => MathF.Round(each.At)));
        Assert.Equal(1, network.Calls.Count(call => call == "load"));
    });

    // Each row: whether the show puts the next interstitial off, the remote value, and by how much the marked counter falls.
    [Theory]
    [InlineData(true, 3, 3)]
    [InlineData(true, 0, 0)]
    [InlineData(true, -1, 2)] // The table's ads-management record: ingame_move_forward 2.
    [InlineData(false, 3, 0)]
    public void A_video_that_puts_interstitials_off_lowers_the_marked_counters_by_the_remote_or_else_the_table_value(bool delay, int remote, int lowered) => Sandbox.Run(() =>
    {
        Preferences.SetString(AdConfigDownloader.ConfigKey, """
            {"mediationSwitch":"ironsource","countryGroups":[{"defaultConfig":{"showTriggers":["trigger_interstitial"],
            "counters":[{"name":"pace","triggers":["t"],"decrementedByRewardedVideo":true},{"name":"other","triggers":["t"]}]}}]}
            """);
        Outside.Replace<IAdNetwork>(new ScriptedAdNetwork { VideoAnswers = [] });
        new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        AgeTagManager.SetAge(30);
        RemoteConfig.configValues.ingame_move_forward = remote;
        AdManager.Instance.Init();
        Sandbox.Wait(1);

        Assert.True(AdManager.Instance.TryShowRewardedVideo((int)AdSlot.FREE_BONUS, delay));
        Assert.Equal((-lowered, 0), (AdManager.Instance.GetCounterValue("pace"), AdManager.Instance.GetCounterValue("other")));
    });

    private static (PlainAds Ads, ScriptedAdNetwork Network) Serve(string config, ScriptedAdNetwork? network = null)
    {
        network ??= new ScriptedAdNetwork();
        Outside.Replace<IAdNetwork>(network);
        Preferences.SetString(AdConfigDownloader.ConfigKey, config);
        PlainAds.Instance.Init(new AdParameters
        {
            ageTagFinished = () => true,
            ageTagConfigUrl = "content:documents/age-gate.json",
            delayInitialRequests = true,
            rewardedVideoAdUnitId = new() { ["ads_admob_fs_video_01"] = "one", ["ads_admob_fs_video_02"] = "two", ["ads_admob_fs_video_3"] = "three" },
        });
        Sandbox.Wait(1);
        Assert.True(PlainAds.Instance.HasNetwork);
        return (PlainAds.Instance, network);
    }

    private sealed class PlainAds : AdManagerBase<PlainAds>
    {
        public override void Init() => Init(new AdParameters());
    }
}
