using System.Globalization;

namespace Ziriv.Game.Race;

/// <summary>Offers to go on after the last life or the last second, for a video or for hard currency, while a count runs down.</summary>
public sealed class ReviveWindow : Behaviour
{
    private const float OfferSeconds = 5;
    private const float CountStep = 0.1f;

    public static int countReviveTimeOut;

    public TextLabel _CounterText = null!;
    public TextLabel _HardPrice = null!;
    public SceneObject _VideoRevive = null!;
    public SceneObject _HardRevive = null!;
    public SceneObject _Skip = null!;
    public Popup _Popup = null!;

    /// <summary>Stretches each step of the count-down.</summary>
    public float _TimeScale = 1;

    private static int countRevive;
    private int hardPrice;
    private float additionalTime;
    private bool _IsCounterPaused;

    public static bool CanRevive =>
        !(Global.isStageRace && ObjectivesController.Instance.type == ObjectiveType.TimeTrial && countReviveTimeOut > TSV.Instance.TimeReviveCountTimeAttack(Stage))
        && (canReviveVideo || canReviveHard);

    public static bool canReviveVideo => Kind.RevivesByVideo && Device.IsConnected
        && countRevive < Kind.ReviveLimit(Stage, byVideo: true) && AdManager.Instance.IsRewardedVideoCached(AdSlot.REVIVE);

    public static bool canReviveHard => countRevive < Kind.ReviveLimit(Stage, byVideo: false) && NextPrice > 0;

    private static RaceKind Kind => RaceKind.Current;

    private static GameController Race => GameController.instance;

    private static int Stage => StageController.s_currentStageID;

    /// <summary>
    /// A daily race under the daily switch, which the race knows from its own record: the daily manager keeps the last
    /// daily race after it, and a later race that took that for itself would end and end again, and never show its result.
    /// </summary>
    private static bool IsUpdatedDailyRace => Race.dailyQuestMissionInfo is not null;

    /// <summary>Whether the gems held pay the revive on offer; a press without them says what is missing.</summary>
    public bool CanPayHard => ShopManager.CanPay(hardPrice, CurrencyType.hard);

    private static int NextPrice => TSV.Instance.ReviveHardCost(Stage) + countRevive * TSV.Instance.ReviveHardCostIteration(Stage);

    public static void Init() => (countRevive, countReviveTimeOut) = (0, 0);

    public void Show() => Show(OfferSeconds);

    /// <summary>Whether the end of a race that is not a daily one is offered a revive; without one the race is over for good.</summary>
    public bool WillOffer => ModeManager.Active is { finish: false } && RemoteConfig.configValues.revive_ad != 1 && CanRevive && Kind.OffersRevive;

    /// <summary>Offers a revive for about <paramref name="duration"/> seconds where one is possible, and otherwise ends the race.</summary>
    public void Show(float duration)
    {
        Race.playerObj.carCollider.Enabled = false;
        if (IsLive)
        {
            return;
        }

        if (WillOffer)
        {
            _TimeScale = duration / OfferSeconds;
            Offer(NextPrice, TSV.Instance.StageReviveTime(Stage));
        }
        else if (IsUpdatedDailyRace)
        {
            Race.FinishGame();
        }
        else
        {
            GameInterface.instance.OpenResultWindow();
        }
    }

    /// <summary>The daily race's own offer, at its own price and time; which offers show follows the two rules alone.</summary>
    public void Show(int _hardPrice, bool _videoRevive, float _additionalTime)
    {
        _TimeScale = 1;
        Offer(_hardPrice, _additionalTime);
    }

    private void Offer(int price, float secondsAdded)
    {
        Race.playerObj.carCollider.Enabled = false;
        if (IsLive)
        {
            return;
        }

        (hardPrice, additionalTime, _HardPrice.Text) = (price, secondsAdded, LanguageCulture.Number(price));
        _VideoRevive.SetActive(canReviveVideo);
        _HardRevive.SetActive(canReviveHard);
        Owner.SetActive(true);
        StartRoutine(CountDown);
    }

    public void VideoRevive()
    {
        var id = AdSlot.REVIVE.ToString();
        RewardedVideo.Watch(AdSlot.REVIVE, () => ReviveAfterWatched(id), unpaid: () => UnlockMenu(id));
    }

    /// <summary>The video's reward: the race goes on.</summary>
    public void ReviveAfterWatched(string id)
    {
        (AdManager.blockUI, Time.Scale) = (false, 1);
        ExecuteRevive();
    }

    /// <summary>The video closed without its reward: the offer and its count-down go on.</summary>
    public void UnlockMenu(string id) => (Time.Scale, AdManager.blockUI) = (1, false);

    /// <summary>Puts the bike back on the road once the HUD has counted in.</summary>
    public void ResetCar()
    {
        BayController.s_InBay = false;
        Race.playerObj.RestartCar();
    }

    public void HardRevive()
    {
        if (AdManager.blockUI || !IsLive)
        {
            return;
        }

        if (ShopManager.DebitBalance(hardPrice, CurrencyType.hard))
        {
            ExecuteRevive();
        }
        else
        {
            _Popup.Show(Translations.Get("gameplay_noTime_revive_noCash"), Translations.Get("button_ok"), () => _IsCounterPaused = true, () => _IsCounterPaused = false);
        }
    }

    public void SkipRevive()
    {
        if (AdManager.blockUI || !IsLive)
        {
            return;
        }

        StopRoutine(CountDown);
        Owner.SetActive(false);
        (PlayerCarControl.LifeAmount, Race.gameTime) = (-1, -1);
        if (Global.isVipMode || IsUpdatedDailyRace)
        {
            Race.FinishGame();
        }
        else
        {
            Race.SettleAtEnd();
            GameInterface.instance.OpenResultWindow();
        }
    }

    protected override void OnUpdate() => _VideoRevive.SetActive(_VideoRevive.ActiveSelf && (AdManager.blockUI || canReviveVideo));

    /// <summary>
    /// Counts from 5 down by tenths, each shown at the end of its step and then held for a tenth of a second. The
    /// counter is single precision, so fifty tenths leave a little above zero: the offer lasts 51 steps, the last showing "0".
    /// The count starts once the window has appeared and takes touches, so that all of it is the player's to answer in.
    /// </summary>
    private IEnumerator CountDown()
    {
        _IsCounterPaused = false;
        _CounterText.Text = OfferSeconds.ToString("0", CultureInfo.InvariantCulture);
        while (Owner.Get<WindowGuard>() is { Settling: true })
        {
            yield return null;
        }

        for (var counter = OfferSeconds; counter > 0;)
        {
            if (_IsCounterPaused)
            {
                yield return null;
                continue;
            }

            yield return Wait.EndOfStep;
            _CounterText.Text = counter.ToString("0", CultureInfo.InvariantCulture);
            yield return Wait.Seconds(_TimeScale * CountStep);
            counter -= CountStep;
        }

        SkipRevive();
    }

    private void ExecuteRevive()
    {
        var (hud, bike) = (GameInterface.instance, Race.playerObj);
        Race.gameTime += Race.gameTime <= 0 || ObjectivesController.IsElimination ? additionalTime : 0;
        PlayerCarControl.LifeAmount++;
        countRevive++;
        (Global.noAds, Race.gameOver, Race.carResetting, Race.isPaused) = (true, false, true, true);
        bike.ResetNitro();
        hud.hornButton.Deactivate();
        hud.CloseResultWindow();
        hud.brokenGlass.SetActive(false);
        hud.StartCounting(ResetCar);
        Owner.SetActive(false);
    }
}
