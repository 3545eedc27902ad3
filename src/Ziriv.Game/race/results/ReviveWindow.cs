namespace Ziriv.Game.Race;

/// <summary>Offers to go on after the last life or the last second, for a video or for hard currency, while a count runs down.</summary>
public sealed class ReviveWindow : Behaviour
{
    private const float OfferSeconds = 5;

    public static int countReviveTimeOut;

    public TextLabel _CounterText = null!;
    public TextLabel _HardPrice = null!;
    public SceneObject _VideoRevive = null!;
    public SceneObject _HardRevive = null!;
    public Popup _Popup = null!;

    private static int countRevive;
    private int hardPrice;
    private float additionalTime;

    public static bool CanRevive =>
        !(Global.isStageRace && ObjectivesController.Instance.type == ObjectiveType.TimeTrial && countReviveTimeOut > TSV.Instance.TimeReviveCountTimeAttack(Stage))
        && (canReviveVideo || canReviveHard);

    public static bool canReviveVideo => !Global.isMultiplayerMode && !Global.isMinigameMode && Device.IsConnected
        && countRevive < (Global.isDailyRace ? 1 : TSV.Instance.ReviveAdAmount(Stage)) && AdManager.Instance.IsRewardedVideoCached(AdSlot.REVIVE);

    public static bool canReviveHard => countRevive < (Global.isDailyRace ? 1 : TSV.Instance.ReviveHardAmount(Stage)) && NextPrice > 0;

    public float SecondsLeft { get; private set; }

    private static GameController Race => GameController.instance;

    private static int Stage => StageController.s_currentStageID;

    private static int NextPrice => TSV.Instance.ReviveHardCost(Stage) + countRevive * TSV.Instance.ReviveHardCostIteration(Stage);

    public static void Init() => (countRevive, countReviveTimeOut) = (0, 0);

    public void Show()
    {
        Race.playerObj.carCollider.Enabled = false;
        if (ModeManager.Active is { finish: false } && RemoteConfig.configValues.revive_ad != 1 && CanRevive)
        {
            Offer(NextPrice, TSV.Instance.StageReviveTime(Stage));
        }
        else if (DailyQuestsManager.Mission is not null)
        {
            Race.FinishGame();
        }
        else
        {
            GameInterface.instance.OpenResultWindow();
        }
    }

    public void Offer(int price, float secondsAdded)
    {
        Race.playerObj.carCollider.Enabled = false;
        (hardPrice, additionalTime, SecondsLeft, _HardPrice.Text) = (price, secondsAdded, OfferSeconds, $"{price}");
        _VideoRevive.SetActive(canReviveVideo);
        _HardRevive.SetActive(canReviveHard);
        Owner.SetActive(true);
    }

    public void VideoRevive() => RewardedVideo.Watch(AdSlot.REVIVE, ExecuteRevive);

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
            _Popup.Show(Translations.Get("gameplay_noTime_revive_noCash"), Translations.Get("button_ok"), null, null);
        }
    }

    public void SkipRevive()
    {
        if (AdManager.blockUI || !IsLive)
        {
            return;
        }

        Owner.SetActive(false);
        (PlayerCarControl.LifeAmount, Race.gameTime) = (-1, -1);
        if (Global.isVipMode || DailyQuestsManager.Mission is not null)
        {
            Race.FinishGame();
        }
        else
        {
            GameInterface.instance.OpenResultWindow();
        }
    }

    protected override void OnUpdate()
    {
        SecondsLeft -= _Popup.IsLive ? 0 : Time.Delta;
        _CounterText.Text = $"{Math.Max(SecondsLeft, 0):0}";
        _VideoRevive.SetActive(_VideoRevive.ActiveSelf && (AdManager.blockUI || canReviveVideo));
        if (SecondsLeft <= 0)
        {
            SkipRevive();
        }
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
        hud.brokenGlass.SetActive(false);
        hud.StartCounting(bike.RestartCar);
        Owner.SetActive(false);
    }
}
