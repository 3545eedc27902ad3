namespace Ziriv.Game.Race;

public sealed partial class ResultWindow
{
    private const int MoneyAnimationFrames = 16;
    private const float FirstNetworkCheck = 0.1f;
    private const float NetworkCheckEvery = 5;
    private const float TooltipSeconds = 2;

    /// <summary>The video slot of both offers.</summary>
    public int adSlot = (int)AdSlot.FREE_BONUS;

    /// <summary>Video bonuses per result screen.</summary>
    public int _maxAds = 3;

    public GrayableButton adRewardButton = null!;
    public GrayableButton doubleButton = null!;

    /// <summary>The next video bonus, beside <see cref="adCounter"/>.</summary>
    public TextLabel buttonVideoAdSoftStory = null!;

    /// <summary>Which share of which sum the next video bonus pays, so that its growing sum says why it grows.</summary>
    public TextLabel videoBonusShare = null!;

    /// <summary>"left/maximum" of the video bonuses.</summary>
    public TextLabel adCounter = null!;
    public TextLabel doubleVideoText = null!;

    /// <summary>Under the doubling's sum, what it doubles.</summary>
    public TextLabel doubledWhat = null!;
    public SceneObject noAdTooltip = null!;

    /// <summary>The video offers, shown while a video is ready; <see cref="videoText"/> says why not otherwise.</summary>
    public SceneObject videoButton = null!;
    public TextLabel videoText = null!;

    /// <summary>The doubling control before it was used, and what stands in its place after.</summary>
    public SceneObject[] doubleWatchActive = [];
    public SceneObject[] doubleWatchNoActive = [];

    /// <summary>A coin that spins up over the total once a video has doubled the money.</summary>
    public CoinController coinMiddle = null!;

    public int showCountVideo;
    public int totalMoneyBase;
    public bool doubleWatchActivated;

    /// <summary>The running money animation credits its amount when it ends.</summary>
    public bool creditMoneyBalance;

    public bool addingMoney;
    public int moneyCount;
    public float addedMoney;
    public int addingFrameCount;
    public bool additionalMoneyCounting;

    /// <summary>What the money animations added as extras.</summary>
    public int additionalMoney;

    /// <summary>What the running money animation credits when it ends: the video's doubling or the double-cash item's.</summary>
    private string creditItem = RaceSettlement.Doubling;

    /// <summary>The stage summary that holds this window, whose reward a doubling doubles; none outside story and hardcore.</summary>
    public StageSummary? stageSummary;

    private int NextBonus => TSV.Instance.VideoAdSoftStory(Stage, showCountVideo, totalMoneyBase);

    /// <summary>On a stage it is the stage's reward that a video doubles; elsewhere, the race's money.</summary>
    private int MoneyToDouble => stageSummary?.totalMoneyCount ?? totalMoneyCount;

    private static bool AdBlocked => NoAdsManager.GetAdBlock();

    public void WatchedVideoReward()
    {
        if (AdManager.blockUI || showCountVideo >= _maxAds || leaving)
        {
            return;
        }

        if (AdBlocked)
        {
            afterWatch2Success(((AdSlot)adSlot).ToString());
        }
        else if (!VideoReady || !RewardedVideo.Watch((AdSlot)adSlot, () => afterWatch2Success(((AdSlot)adSlot).ToString()), movesInterstitials: true, unpaid: () => UnlockMenu("")))
        {
            noAdTooltip.SetActive(true);
            Invoke(SetTooltipNotActive, TooltipSeconds);
        }
    }

    /// <summary>Doubles what its label names, with a video of its own that takes none of the bonuses.</summary>
    public void WatchDoubleMoney()
    {
        if (AdManager.blockUI || doubleWatchActivated || leaving)
        {
            return;
        }

        if (scorePhase == ScorePhase.none)
        {
            Watch();
            return;
        }

        scorePhase = ScorePhase.breakCounting;
        Invoke(Watch, BreakDelay);
    }

    /// <summary>Ends the counting; the score is the player's to share as they will.</summary>
    public void ShareScore() => scorePhase = scorePhase == ScorePhase.none ? ScorePhase.none : ScorePhase.breakCounting;

    /// <summary>Any bonus video on this screen earns the next bonus, while there are any left.</summary>
    public void afterWatch2Success(string id)
    {
        if (showCountVideo >= _maxAds)
        {
            return;
        }

        var n = showCountVideo++;
        var bonus = TSV.Instance.VideoAdSoftStory(Stage, n, totalMoneyBase);
        CountIn(() => Race.Settlement.SettleOnce($"{RaceSettlement.VideoBonus} {n + 1}", bonus, SourceOfFunds.ad));
        AnalyticsManager.stage_ad_rewarded();
        if (Global.SessionsCount == 1)
        {
            AnalyticsManager.tut_rew_ad_watched();
        }

        if (showCountVideo >= _maxAds)
        {
            noAdTooltip.SetActive(false);
        }
    }

    /// <summary>The doubling video has paid: the money is doubled, and the doubling control gives way to what says it was done.</summary>
    public void afterWatch(string id)
    {
        (creditMoneyBalance, creditItem, doubleWatchActivated) = (true, RaceSettlement.Doubling, true);
        AddTotalMoney(totalMoneyCount, additional: false);
        Array.ForEach(doubleWatchActive, item => item.SetActive(false));
        Array.ForEach(doubleWatchNoActive, item => item.SetActive(true));
        RestartNetworkCheck();
        RefreshOffers();
        coinMiddle.StartAnimation();
    }

    /// <summary>A video closed: the screen is live again.</summary>
    public void UnlockMenu(string id) => (AdManager.blockUI, creditMoneyBalance) = (false, true);

    public void SetTooltipNotActive() => noAdTooltip.SetActive(false);

    /// <summary>
    /// Offers the videos and the revive mark only while a video is ready and the network is there, and says which is
    /// missing otherwise; the double-cash offer needs only the network.
    /// </summary>
    public void checkInetStuff()
    {
        if (AdBlocked)
        {
            ShowDoubleCashOffer(online: true);
            return;
        }

        if (!Connectivity.Instance.IsInternetConnected)
        {
            videoButton.SetActive(false);
            ShowRevive(false);
            ShowVideoText(Translations.Get("no_internet"));
            ShowDoubleCashOffer(online: false);
            return;
        }

        ShowDoubleCashOffer(online: true);
        if (AdManager.Instance.IsRewardedVideoCached((AdSlot)adSlot) && Connectivity.Instance.IsInternetConnected)
        {
            CancelInvoke(checkInetStuff);
            videoButton.SetActive(true);
            ShowRevive(ReviveReady);
            videoText.Owner.SetActive(false);
            return;
        }

        if (!doubleWatchActivated)
        {
            videoButton.SetActive(false);
            ShowVideoText(Translations.Get("summaryMenu_noVideoAvaible"));
        }

        ShowRevive(false);
    }

    /// <summary>
    /// Counts an amount into the total over sixteen frames, and shows the balances when it has arrived; on a stage the
    /// summary doubles its own reward instead.
    /// </summary>
    public void AddTotalMoney(int money, bool additional)
    {
        if (stageSummary is { } summary)
        {
            summary.DoubleMoney(creditItem);
            return;
        }

        (moneyCount, addedMoney, addingFrameCount, additionalMoneyCounting, addingMoney) = (money, 0, MoneyAnimationFrames, additional, true);
    }

    public void RefreshOffers()
    {
        totalMoneyBase = showCountVideo == 0 ? totalMoney : totalMoneyBase;
        adRewardButton.Owner.SetActive(totalMoneyBase > 0);
        adRewardButton.SetActive(showCountVideo < _maxAds);
        adCounter.Text = $"{_maxAds - showCountVideo}/{_maxAds}";
        buttonVideoAdSoftStory.Text = showCountVideo < _maxAds ? LanguageCulture.Format($"+{StageSummary.Arriving(NextBonus):N0}<quad material=1 size=65/>") : "";
        // Where the stage's table sets the bonus instead of the total, there is no share to name.
        videoBonusShare.Text = showCountVideo < _maxAds && RemoteConfig.configValues.summary_ads_controller != 0
            ? VideoBonusShare(StoryModeAdsBonusParams.GetParameter(showCountVideo), totalMoneyBase, SubscriptionManager.SoftBonusPercent, beforeExtras: totalMoneyBase != totalMoney)
            : "";
        doubleButton.Owner.SetActive(MoneyToDouble > 0 && !doubleWatchActivated);
        doubleVideoText.Text = StageSummary.DoubleLabel(StageSummary.Arriving(MoneyToDouble));
        doubledWhat.Text = StageSummary.DoubledWhat(stageSummary is not null);
    }

    /// <summary>
    /// What the next video bonus is: its share of the winnings it is taken from and, since the sum on the button is what
    /// arrives, the pass's share that every coin gets on top, each named. Once an extra has raised the total, the
    /// winnings the shares are taken from are no longer the total on screen, so the words say which total they were.
    /// </summary>
    public static string VideoBonusShare(int percent, int winnings, int passPercent, bool beforeExtras = false)
    {
        var id = beforeExtras ? "result_video_bonus_share_first" : "result_video_bonus_share";
        return passPercent > 0
            ? LocalizationManager.GetText($"{id}_pass", LanguageCulture.Percent(percent), LanguageCulture.Number(winnings), LanguageCulture.Percent(passPercent, added: true))
            : LocalizationManager.GetText(id, LanguageCulture.Percent(percent), LanguageCulture.Number(winnings));
    }

    private static bool VideoReady => AdManager.Instance.IsRewardedVideoReady(AdSlot.FREE_BONUS) && Connectivity.Instance.IsInternetConnected;

    private void Watch()
    {
        if (AdBlocked)
        {
            afterWatch(((AdSlot)adSlot).ToString());
        }
        else if (AdManager.Instance.IsRewardedVideoCached((AdSlot)adSlot) && Connectivity.Instance.IsInternetConnected)
        {
            RewardedVideo.Watch((AdSlot)adSlot, () => afterWatch(((AdSlot)adSlot).ToString()));
        }
    }

    private void ShowVideoText(string text)
    {
        videoText.Text = text;
        videoText.Owner.SetActive(true);
    }

    private void ResetVideoIndicators()
    {
        additionalMoney = 0;
        ShowRevive(false);
        videoButton.SetActive(AdBlocked);
        ShowVideoText(Translations.Get("summaryMenu_noVideoAvaible"));
        videoText.Owner.SetActive(!AdBlocked);
    }

    private void RestartNetworkCheck()
    {
        CancelInvoke(checkInetStuff);
        InvokeRepeating(checkInetStuff, FirstNetworkCheck, NetworkCheckEvery);
    }

    /// <summary>One frame of the money animation: the total rises, and when it is all there it is credited if asked and the balances show it.</summary>
    private void AnimateMoney()
    {
        addedMoney = Math.Min(addedMoney + (float)moneyCount / addingFrameCount, moneyCount);
        ShowTotal((int)addedMoney);
        if (addedMoney < moneyCount)
        {
            return;
        }

        FinishMoneyAnimation();
    }

    private void FinishMoneyAnimation()
    {
        addingMoney = false;
        additionalMoney += additionalMoneyCounting ? moneyCount : 0;
        if (creditMoneyBalance)
        {
            creditMoneyBalance = false;
            CountIn(() => Race.Settlement.SettleOnce(creditItem, moneyCount, SourceOfFunds.game));
        }
        else
        {
            AddToTotalMoney(0);
        }
    }
}
