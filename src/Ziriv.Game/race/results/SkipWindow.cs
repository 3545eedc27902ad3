namespace Ziriv.Game.Race;

/// <summary>Offers, for hard currency, to pass a stage that the player has just lost twice in a row.</summary>
public sealed class SkipWindow : Behaviour
{
    /// <summary>The saved keys of the losing streak, one streak for story and one for hardcore.</summary>
    public string LosersStageID = "LosersStageID";
    public string LosersStageCount = "LosersStageCount";
    public string LosersStageIDHardcore = "LosersStageIDHardcore";
    public string LosersStageCountHardcore = "LosersStageCountHardcore";

    /// <summary>Losses in a row on one stage that bring the offer.</summary>
    public int showCount = 2;
    public int costSkip;
    public int timeSkip;

    /// <summary>The offer is weighed once in a race scene.</summary>
    public bool showInit;

    public TextLabel amount = null!;
    public TextLabel timer = null!;
    public SceneObject popupHard = null!;
    public SceneObject popupNoHard = null!;
    public Color colorMinTime;
    public float MinTime = 3;

    /// <summary>
    /// The balances on the offer, and what the lost run has already paid: a skip leads to the map with no result screen,
    /// so the run's money is shown here and flies in as the skip is taken.
    /// </summary>
    public CurrencyPanel balances = null!;
    public SceneObject runMoney = null!;
    public TextLabel runMoneyText = null!;

    /// <summary>The skip is paid for: the window waits only for the run's coins to land before the map.</summary>
    private bool skipped;

    private Action? next;
    private float timeShowPopup;

    /// <summary>The offer is made and waits to open until the screen has been clear of windows a breather.</summary>
    private bool waiting;

    private static int Stage => StageController.s_currentStageID;

    private static bool Applies => StageController.HasNextStage && !GameController.instance.StageWon && TSV.Instance.GetSkipCost() > 0
        && Preferences.GetInt(StarsController.KeyPrefix + (Stage + 1), -1) < 0 && (Global.isStoryMode || StarsController.GetStarsStaticNormalMode(Stage + 1) > 0);

    /// <summary>The offer is made: on show, or about to open once the window before it has been gone a breather.</summary>
    public bool isShow => IsLive || waiting;

    public void TryShowPopup(Action otherwise)
    {
        var decided = showInit;
        showInit = true;
        if (decided || !Applies || !CountLoss())
        {
            otherwise();
            return;
        }

        (timeSkip, costSkip) = (TSV.Instance.GetSkipTime(Stage), TSV.Instance.GetSkipCost());
        (next, timeShowPopup, amount.Text) = (otherwise, timeSkip, LanguageCulture.Number(costSkip));
        waiting = true;
        OpenWhenClear();
    }

    /// <summary>
    /// Opens the offer made, once no window is on show and the last, the revive's most often, closed a breather ago: it comes
    /// by itself, and so leaves the player the pause that the menu leaves between the windows it opens. Its time runs from then.
    /// </summary>
    public void OpenWhenClear()
    {
        if (waiting && WindowGuard.IsQuiet)
        {
            waiting = false;
            timer.Text = $"{(int)timeShowPopup}";
            var paid = GameController.instance.Settlement.Arrived;
            runMoneyText.Text = LanguageCulture.Format($"+{paid:N0}");
            runMoney.SetActive(paid > 0);
            Owner.SetActive(true);
            balances.HoldBack(paid);
        }
    }

    public void Skip()
    {
        if (!Enabled || skipped)
        {
            return;
        }

        if (!ShopManager.CanPay(costSkip, CurrencyType.hard))
        {
            popupNoHard.SetActive(true);
            popupHard.SetActive(false);
            return;
        }

        skipped = true;
        balances.Release(runMoney.ActiveSelf ? runMoney.Position : null);
        ShopManager.DebitBalance(costSkip, CurrencyType.hard);
        StarsController.RecordStars(Stage, 0);
        StarsController.RecordStars(Stage + 1, 0);
        if (Global.isHardcoreMode)
        {
            Preferences.SetInt(StarsController.SkippedHardcoreKey + Stage, 1);
        }

        AnalyticsManager.skip_stage(Stage);
        StageController.CreateNextStageFromCurrent();
        RaceLaunch.KindChosen?.Invoke();
        Invoke(StageSelect, runMoney.ActiveSelf ? CurrencyPanel.LandingDelay + CurrencyPanel.LandingSeconds : 0);
    }

    /// <summary>Back to the stage map; while a video plays, nothing.</summary>
    public void StageSelect() => StartRoutine(SelectingStage());

    public void GoToMenu(Action FirstMenu) => SceneFlow.LeaveResults(FirstMenu);

    public void GarageEnd() => SceneFlow.ToMenu();

    public void Cancel()
    {
        if (IsLive && !skipped)
        {
            Owner.SetActive(false);
            next?.Invoke();
        }
    }

    protected override void OnUpdate()
    {
        if (skipped)
        {
            return;
        }

        timeShowPopup -= Time.Delta;
        (timer.Text, timer.Color) = ($"{(int)timeShowPopup}", timeShowPopup <= MinTime ? colorMinTime : timer.Color);
        if (timeShowPopup <= 0 || Input.WasPressed(Key.Escape))
        {
            Cancel();
        }
    }

    private IEnumerator SelectingStage()
    {
        if (!AdManager.blockUI)
        {
            Global.StageSelectFirst = true;
            if (GameController.instance.StageWon && StageController.HasNextStage)
            {
                StageController.CreateNextStageFromCurrent();
            }

            GoToMenu(GarageEnd);
            RaceLaunch.KindChosen?.Invoke();
        }

        yield return null;
    }

    /// <summary>Answers whether the streak has earned the offer, which begins a new streak.</summary>
    private bool CountLoss()
    {
        var (idKey, countKey) = Global.isHardcoreMode ? (LosersStageIDHardcore, LosersStageCountHardcore) : (LosersStageID, LosersStageCount);
        var count = Preferences.GetInt(idKey, -1) == Stage ? Preferences.GetInt(countKey) + 1 : 1;
        Preferences.SetInt(idKey, Stage);
        Preferences.SetInt(countKey, count < showCount ? count : 0);
        return count >= showCount;
    }
}
