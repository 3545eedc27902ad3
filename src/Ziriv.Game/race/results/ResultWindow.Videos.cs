namespace Ziriv.Game.Race;

public sealed partial class ResultWindow
{
    private const int _maxAds = 3;

    public GrayableButton adRewardButton = null!;
    public GrayableButton doubleButton = null!;
    public TextLabel buttonVideoAdSoftStory = null!;
    public TextLabel doubleVideoText = null!;
    public SceneObject noAdTooltip = null!;

    private int showCountVideo;
    private int totalMoneyBase;
    private bool doubleWatchActivated;

    /// <summary>On a stage it is the stage's reward that a video doubles; elsewhere, the race's money.</summary>
    public int? StageReward { get; set; }

    private int NextBonus => TSV.Instance.VideoAdSoftStory(Stage, showCountVideo, totalMoneyBase);

    private int MoneyToDouble => StageReward ?? totalMoneyCount;

    public void WatchedVideoReward()
    {
        if (showCountVideo < _maxAds)
        {
            Watch(BonusVideo, movesInterstitials: true);
        }
    }

    public void WatchDoubleMoney()
    {
        if (!doubleWatchActivated)
        {
            Watch((Action)BonusVideo + DoubleMoney, movesInterstitials: false);
        }
    }

    public void RefreshOffers()
    {
        totalMoneyBase = showCountVideo == 0 ? totalMoney : totalMoneyBase;
        adRewardButton.Owner.SetActive(AdManager.OffersVideos && totalMoneyBase > 0);
        adRewardButton.SetActive(showCountVideo < _maxAds);
        buttonVideoAdSoftStory.Text = $"{_maxAds - showCountVideo}/{_maxAds}" + (showCountVideo < _maxAds ? LanguageCulture.Format($"  +{NextBonus:N0}<quad material=1 size=65/>") : "");
        doubleButton.Owner.SetActive(AdManager.OffersVideos && MoneyToDouble > 0);
        doubleButton.SetActive(!doubleWatchActivated);
        doubleVideoText.Text = $"{Translations.Get("button_getDoubleCash_new")} {(2 * MoneyToDouble).ToString("N0", LanguageCulture.Current)}<quad material=1 size=65/>";
    }

    private void Watch(Action reward, bool movesInterstitials)
    {
        if (!leaving && !AdManager.blockUI && !RewardedVideo.Watch(AdSlot.FREE_BONUS, reward, movesInterstitials))
        {
            noAdTooltip.SetActive(true);
            Invoke(() => noAdTooltip.SetActive(false), 2);
        }
    }

    private void BonusVideo() => afterWatch2Success(AdSlot.FREE_BONUS.ToString());

    /// <summary>Any video on this screen earns the next bonus, while there are any left.</summary>
    public void afterWatch2Success(string id)
    {
        if (showCountVideo >= _maxAds)
        {
            return;
        }

        var amount = NextBonus;
        AddToTotalMoney(Race.Settlement.SettleOnce($"video bonus {++showCountVideo}", amount, SourceOfFunds.ad));
        AnalyticsManager.stage_ad_rewarded();
        if (Global.SessionsCount == 1)
        {
            AnalyticsManager.tut_rew_ad_watched();
        }
    }

    private void DoubleMoney()
    {
        doubleWatchActivated = true;
        AddToTotalMoney(Race.Settlement.SettleOnce(RaceSettlement.Doubling, MoneyToDouble, StageReward is null ? SourceOfFunds.game : SourceOfFunds.ad));
    }
}
