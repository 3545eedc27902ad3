/*
 * Drives the ad manager, its debug overlay, the listener relay and the ironSource adapter against
 * a scripted network that records the calls it receives. Most tests begin with StartAds, which
 * puts the script in place before the manager is initialised, then move time on with Sandbox.Step
 * or Wait and compare state and recorded calls. The manager and its counters are reached through
 * statics, so each body runs inside Sandbox.Run.
 */
using Orbix.Ads.Internal;

namespace Ziriv.Tests;

public sealed class AdCompanionTests
{
    /// <summary>
    /// The offer needs both permission and a video: before SetCanShow(true) it is off, and
    /// afterwards it is on without another step.
    /// </summary>
    [Fact]
    public void An_instant_video_is_on_only_while_it_is_allowed_and_at_hand() => Sandbox.Run(() =>
    {
        var network = StartAds(AdReport.VideoClosed, AdReport.VideoAvailable);
        var offer = AdManager.CreateInstantVideo();
        Sandbox.Step(2);
        Assert.False(offer.Enabled);
        offer.SetCanShow(true);
        Assert.True(offer.Enabled);

        // Permission changes while the video is playing. The offer stays off in both passes until
        // the steps have run, and then returns only in the pass that allowed it.
        foreach (var allowed in new[] { true, false })
        {
            offer.PlayRewardedAd();
            offer.SetCanShow(allowed);
            Assert.Equal((false, "DefaultRewardedVideo"), (offer.Enabled, network.Calls[^1]));
            Sandbox.Step(2);
            Assert.Equal(allowed, offer.Enabled);
        }
    });

    /// <summary>
    /// The toggle starts inactive and the overlay must switch it on, while the view stays hidden
    /// and the log empty until the button is pressed.
    /// </summary>
    [Fact]
    public void The_overlay_follows_the_framework_only_while_it_is_open() => Sandbox.Run(() =>
    {
        StartAds();
        var (root, toggle, view) = (new SceneObject("Overlay"), new SceneObject("Toggle"), new SceneObject("View"));
        toggle.SetActive(false);
        var overlay = root.Add(new AdsDebugLog { scrollView = view, log = view.Add<TextLabel>(), button = new SceneObject("Label", toggle).Add<TextLabel>() });
        Sandbox.Step(2);
        Assert.Equal((true, false, "Show", ""), (toggle.ActiveSelf, view.ActiveSelf, overlay.button.Text, overlay.log.Text));

        overlay.ButtonAction();
        Sandbox.Step();
        Assert.Equal((true, "Hide"), (view.ActiveSelf, overlay.button.Text));
        Assert.All(["Current config source: Local", "Default [Current]", "[g]session 1", "Request queue:-"], line => Assert.Contains(line, overlay.log.Text));

        // The open overlay must pick up the new requests by itself; the button is not pressed
        // again.
        AdManager.Instance.StartDelayedRequests();
        Sandbox.Step();
        Assert.Contains("Rewarded 11, ", overlay.log.Text);
    });

    [Fact]
    public void Hiding_the_banner_destroys_it_and_a_player_without_ads_gets_none() => Sandbox.Run(() =>
    {
        var network = StartAds();
        AdManager.SetBannerVisibility(true);
        Sandbox.Step(2);
        AdManager.SetBannerVisibility(false);
        Preferences.SetInt(Global.SavedKeyNames.noAds, 1);
        AdManager.LoadBanner();
        // Eleven seconds outlast the ten that the manager waits after a failed banner request, so
        // a late retry would also appear among the calls.
        Sandbox.Wait(11);
        // Exact equality makes this the proof: the LoadBanner after noAds was set must add no
        // third entry.
        Assert.Equal(["banner", "no banner"], network.Calls.Where(call => call.Contains("banner")));
    });

    [Fact]
    public void A_second_set_up_changes_nothing_and_a_paid_video_counts_once_as_watched_and_once_as_an_ad() => Sandbox.Run(() =>
    {
        StartAds(AdReport.VideoRewarded, AdReport.VideoClosed);
        // StartAds has already initialised the manager, so this is the second set-up.
        AdManager.Instance.Init();
        var loaded = 0;
        AdManager.onRewardedVideoLoaded += () => loaded++;
        // Raised by hand once after subscribing; the count of one below also shows that loading
        // and showing the video do not raise it again.
        AdManager.Instance.OnRewardedVideoLoaded();
        AdManager.Instance.StartDelayedRequests();
        Sandbox.Step(2);

        Assert.True(AdManager.Instance.TryShowRewardedVideo((int)AdSlot.REVIVE));
        Sandbox.Step(3);
        Assert.Equal((1, 1, 1), (Global.RewardedCount, Global.AdCount, loaded));
        // Moves the ad count alone, from one to two.
        AdManager.Instance.AddAdCount();
        Assert.Equal(2, Global.AdCount);

        var units = AdManager.LoadRewardedVideoAdUnitIds();
        Assert.Equal(11, units.Count);
        Assert.Equal(units, AdParameters.current.rewardedVideoAdUnitId);
        // The var pattern matches whatever the instance is and only gives it a short name, so the
        // default branch is never taken.
        Assert.Equal((2f, 10f, 2f, 10f, 10f, 3f, 1f), AdManager.Instance is var ads ? (ads.secondsToRequestInterstitialOnSuccess, ads.secondsToRequestInterstitialOnFail,
            ads.secondsToRequestVideoAdOnSuccess, ads.secondsToRequestVideoAdOnFail, ads.secondsToRequestBannerOnFail, ads.secondsForRequestTimeout, ads.secondsBetweenQueuedRequests) : default);
    });

    [Fact]
    public void The_relay_hears_the_network_by_its_listeners_event_names_and_a_slot_is_shown_under_its_placement() => Sandbox.Run(() =>
    {
        var network = StartAds(AdReport.VideoRewarded, AdReport.VideoClosed);
        List<string> heard = [];
        AdsListener.onRewardedVideoReceivedRewardEvent += id => heard.Add($"reward '{id}'");
        AdsListener.onRewardedVideoFailedReceiveRewardEvent += id => heard.Add("unpaid");
        AdsListener.onRewardedVideoDismissedEvent += id => heard.Add($"closed '{id}'");
        AdManager.Instance.StartDelayedRequests();
        Sandbox.Step(2);

        AdManager.Instance.TryShowRewardedVideo((int)AdSlot.LADDER_REWARD);
        Sandbox.Step(2);
        // The joined text fixes the order, reward before close, and any "unpaid" would break it.
        // Both ids arrive empty, though the network was given the slot's placement.
        Assert.Equal(("ladder_reward", "reward ''|closed ''"), (network.Calls[^1], string.Join("|", heard)));
        // Slots 1 and 11 have placements of their own, while 0 and 12 fall back to the default.
        Assert.Equal(["DefaultRewardedVideo", "bonus_reward", "minigame", "DefaultRewardedVideo"], new[] { 0, 1, 11, 12 }.Select(IronSourceManager.PlacementOf));

        var relay = new SceneObject("Relay").Add<AdsListener>();
        // A hook-up that cannot be made must throw at once instead of leaving a handler that hears
        // nothing.
        Assert.Throws<InvalidOperationException>(() => ModuleManager.HookUpDelegate("Orbix.Ads.Internal.AdMobAdsListener", "onBannerReceivedEvent", relay.OnBannerReceived, relay));
        Assert.Throws<InvalidOperationException>(() => ModuleManager.HookUpDelegate(typeof(IronSourceAdsListener).FullName!, "onBannerClickedEvent", relay.OnBannerReceived, relay));
    });

    // With the child-directed tag up to 13 and the consent tag up to 15, a player of 14 is under the age of consent only: the
    // set-up says so in lower case, each request again in capitals without "do_not_sell", and an empty placement is none.
    [Fact]
    public void The_adapter_hands_each_age_tag_under_its_own_key_and_an_empty_placement_as_none() => Sandbox.Run(() =>
    {
        var network = new ScriptedAdNetwork();
        Outside.Replace<IAdNetwork>(network);
        new SceneObject("Ages").Add<AgeTagManager>().ParseData("""{"SystemEnabled":true,"TagForChildDirectedTreatment":13,"tag_for_under_age_of_consent":15}""");
        AgeTagManager.SetAge(14);
        var adapter = new IronSourceManager();
        adapter.SetAgeTagData();
        adapter.FetchInterstitial();
        adapter.ShowInterstitial("");
        adapter.ShowInterstitial("shop");

        // The set-up gives the first three entries, and the single fetch gives the two capitalised
        // tags and the load. Take(6) leaves out whatever the two shows record, which the next line
        // checks by placement.
        Assert.Equal(["do_not_sell=true", "AdMob_TFCD=false", "AdMob_TFUA=true", "AdMob_TFCD=False", "AdMob_TFUA=True", "load"], network.Calls.Take(6));
        Assert.Equal([null, "shop"], network.Interstitials);
    });

    /// <summary>
    /// Replaces the network before Init, so that the manager starts on the script, and loads the
    /// tables first as well. The age of 30 lies above both age limits used in these tests. Without
    /// arguments the script holds no video answers.
    /// </summary>
    private static ScriptedAdNetwork StartAds(params AdReport[] videoAnswers)
    {
        var network = new ScriptedAdNetwork { VideoAnswers = videoAnswers };
        Outside.Replace<IAdNetwork>(network);
        new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        AgeTagManager.SetAge(30);
        AdManager.Instance.Init();
        Sandbox.Wait(0.5f);
        return network;
    }
}
