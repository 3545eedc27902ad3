namespace Ziriv.Tests;

public sealed class AdCompanionTests
{
    [Fact]
    public void An_instant_video_is_on_only_while_it_is_allowed_and_at_hand() => Sandbox.Run(() =>
    {
        var network = StartAds(AdReport.VideoClosed, AdReport.VideoAvailable);
        var offer = AdManager.CreateInstantVideo();
        Sandbox.Step(2);
        Assert.False(offer.Enabled);
        offer.SetCanShow(true);
        Assert.True(offer.Enabled);

        foreach (var allowed in new[] { true, false })
        {
            offer.PlayRewardedAd();
            offer.SetCanShow(allowed);
            Assert.Equal((false, "DefaultRewardedVideo"), (offer.Enabled, network.Calls[^1]));
            Sandbox.Step(2);
            Assert.Equal(allowed, offer.Enabled);
        }
    });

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
        Sandbox.Wait(11);
        Assert.Equal(["banner", "no banner"], network.Calls.Where(call => call.Contains("banner")));
    });

    [Fact]
    public void A_second_set_up_changes_nothing_and_a_paid_video_counts_once_as_watched_and_once_as_an_ad() => Sandbox.Run(() =>
    {
        StartAds(AdReport.VideoRewarded, AdReport.VideoClosed);
        AdManager.Instance.Init();
        var loaded = 0;
        AdManager.onRewardedVideoLoaded += () => loaded++;
        AdManager.Instance.OnRewardedVideoLoaded();
        AdManager.Instance.StartDelayedRequests();
        Sandbox.Step(2);

        Assert.True(AdManager.Instance.TryShowRewardedVideo((int)AdSlot.REVIVE));
        Sandbox.Step(3);
        Assert.Equal((1, 1, 1), (Global.RewardedCount, Global.AdCount, loaded));
        AdManager.Instance.AddAdCount();
        Assert.Equal(2, Global.AdCount);

        var units = AdManager.LoadRewardedVideoAdUnitIds();
        Assert.Equal(11, units.Count);
        Assert.Equal(units, AdParameters.current.rewardedVideoAdUnitId);
        Assert.Equal((2f, 10f, 2f, 10f, 10f, 3f, 1f), AdManager.Instance is var ads ? (ads.secondsToRequestInterstitialOnSuccess, ads.secondsToRequestInterstitialOnFail,
            ads.secondsToRequestVideoAdOnSuccess, ads.secondsToRequestVideoAdOnFail, ads.secondsToRequestBannerOnFail, ads.secondsForRequestTimeout, ads.secondsBetweenQueuedRequests) : default);
    });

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
