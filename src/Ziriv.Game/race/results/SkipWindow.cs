namespace Ziriv.Game.Race;

/// <summary>Offers, for hard currency, to pass a stage that the player has just lost twice in a row.</summary>
public sealed class SkipWindow : Behaviour
{
    private const int showCount = 2;

    public TextLabel amount = null!;
    public TextLabel timer = null!;
    public SceneObject popupHard = null!;
    public SceneObject popupNoHard = null!;
    public Color colorMinTime;
    public float MinTime = 3;

    private Action? next;
    private float timeShowPopup;

    private static int Stage => StageController.s_currentStageID;

    private static bool Applies => StageController.HasNextStage && !GameController.instance.StageWon && TSV.Instance.GetSkipCost() > 0
        && Preferences.GetInt(StarsController.KeyPrefix + (Stage + 1), -1) < 0 && (Global.isStoryMode || StarsController.GetStarsStaticNormalMode(Stage + 1) > 0);

    public bool isShow => IsLive;

    public void TryShowPopup(Action otherwise)
    {
        if (!Applies || !CountLoss())
        {
            otherwise();
            return;
        }

        (next, timeShowPopup, amount.Text) = (otherwise, TSV.Instance.GetSkipTime(Stage), $"{TSV.Instance.GetSkipCost()}");
        Owner.SetActive(true);
    }

    public void Skip()
    {
        if (!Enabled)
        {
            return;
        }

        if (!ShopManager.DebitBalance(TSV.Instance.GetSkipCost(), CurrencyType.hard))
        {
            popupNoHard.SetActive(true);
            popupHard.SetActive(false);
            return;
        }

        Enabled = false;
        StarsController.RecordStars(Stage, 0);
        StarsController.RecordStars(Stage + 1, 0);
        if (Global.isHardcoreMode)
        {
            Preferences.SetInt(StarsController.SkippedHardcoreKey + Stage, 1);
        }

        AnalyticsManager.skip_stage(Stage);
        StageController.CreateNextStageFromCurrent();
        Global.StageSelectFirst = true;
        SceneFlow.LeaveResults();
    }

    public void Cancel()
    {
        if (IsLive)
        {
            Owner.SetActive(false);
            next?.Invoke();
        }
    }

    protected override void OnUpdate()
    {
        timeShowPopup -= Time.Delta;
        (timer.Text, timer.Color) = ($"{(int)timeShowPopup}", timeShowPopup <= MinTime ? colorMinTime : timer.Color);
        if (timeShowPopup <= 0 || Input.WasPressed(Key.Escape))
        {
            Cancel();
        }
    }

    /// <summary>Answers whether the streak has earned the offer, which begins a new streak.</summary>
    private static bool CountLoss()
    {
        var suffix = Global.isHardcoreMode ? "Hardcore" : "";
        var count = Preferences.GetInt($"LosersStageID{suffix}", -1) == Stage ? Preferences.GetInt($"LosersStageCount{suffix}") + 1 : 1;
        Preferences.SetInt($"LosersStageID{suffix}", Stage);
        Preferences.SetInt($"LosersStageCount{suffix}", count < showCount ? count : 0);
        return count >= showCount;
    }
}
