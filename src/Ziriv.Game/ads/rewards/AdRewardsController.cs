using Orbix.PersistentTimer;

namespace Ziriv.Game.Ads;

/// <summary>The ladder of four rewards, claimed in order for a video each and renewed on a timer, and the free case beside it.</summary>
public sealed class AdRewardsController : Behaviour
{
    public const int Rungs = 4;

    private const string ClaimedKey = "Watchfest";
    private const string SetKey = "WatchfestCurrentSet";
    private const string FreeUpgradeKey = "WatchfestFreeUpgrade";
    private const string DiscountKey = "WatchfestMotoDiscount";

    /// <summary>Whole hours of the free case's timer and of the set's; the remote configuration writes them.</summary>
    public static int caseAvailableTime, setChangeTime;

    public List<AdRewardElement> rewardElements = [];

    /// <summary>Written by the set timer's trigger, not by the panel.</summary>
    public TextLabel ladderTimerText = null!;
    public TimerAssetBase adRewardsTimer = null!;
    public TimerAssetBase freeCaseTimer = null!;
    public GrayableUIElement freeCaseButtonElement = null!;
    public GrayableButton freeCaseButton = null!;
    public SceneObject tutorialBlend = null!;
    public ShopAlertIcon? alertIcon;

    private bool[] claimed = new bool[Rungs];

    public int CurrentSet { get; private set; } = 1;

    /// <summary>The rung that can be claimed next; <see cref="Rungs"/> once all are.</summary>
    public int CurrentRewardIndex { get; private set; }

    public bool allClaimed => claimed.All(flag => flag);

    public static bool IsFreeUpgrade() => Preferences.GetInt(FreeUpgradeKey) != 0;

    public static void FreeUpgradeUsed()
    {
        Preferences.SetInt(FreeUpgradeKey, 0);
        Preferences.Save();
    }

    public static bool IsDiscountedMoto() => Preferences.GetInt(DiscountKey) != 0;

    /// <summary>The discount won on the next bike, in percent; a damaged value can neither make a bike free nor dearer.</summary>
    public static int MotoDiscount => Maths.Clamp(Preferences.GetInt(DiscountKey), 0, 99);

    public static void DiscountedMotoUsed()
    {
        Preferences.SetInt(DiscountKey, 0);
        Preferences.Save();
    }

    internal static void WinFreeUpgrade() => Preferences.SetInt(FreeUpgradeKey, 1);

    internal static void WinMotoDiscount(int percent) => Preferences.SetInt(DiscountKey, percent);

    public void RewardClaimed(AdRewardElement element)
    {
        var helper = element.ViewHelper;
        helper.GiveReward(element.RewardAmount, element.rewardIconRenderer.Owner.Position);

        claimed[rewardElements.IndexOf(element)] = true;
        CurrentRewardIndex++;
        RefreshElements();
        Save();
        AnalyticsManager.ad_reward_collect(element.GetRewardTypeString());
        if (TSV.Instance.IsAdRewardLastInSet(element.GetId()))
        {
            AnalyticsManager.ad_final_reward_collect(element.GetRewardTypeString());
        }
    }

    /// <summary>Clears the ladder whether or not it was climbed, and moves to the next set, after the last back to the first.</summary>
    public void NextSet()
    {
        claimed = new bool[Rungs];
        (CurrentSet, CurrentRewardIndex) = (TSV.Instance.IsAdRewardLastSet(CurrentSet) ? 1 : CurrentSet + 1, 0);
        Save();
        InitRewardElements();
        SetNextSetLoadedNotif();
    }

    /// <summary>
    /// The guide's case is always to be had, so that the guide cannot stall on the timer. While another case or a level-up
    /// shows, nothing is taken and the button can be pressed again.
    /// </summary>
    public void ClaimFreeCase()
    {
        if (!freeCaseTimer.Completed && !ShopControllerNew.ShowTutorial())
        {
            return;
        }

        if (tutorialBlend.IsActive)
        {
            tutorialBlend.SetActive(false);
        }

        ShopControllerNew.FinishShopTutorial();
        if (PlayerLevelWindow.CaseWindow?.TryShowCaseWindows(1) != true)
        {
            return;
        }

        alertIcon?.Refresh();
        SetFreeCaseNotif();
        freeCaseTimer.Restart();
        freeCaseButtonElement.GrayOut();
    }

    /// <summary>The rows of the current set in the table ad_rewards, one to each rung.</summary>
    public void InitRewardElements()
    {
        var rows = TSV.Instance.GetAdRewardsWithSet(CurrentSet);
        for (var rung = 0; rung < rewardElements.Count; rung++)
        {
            rewardElements[rung].Init(this, rows[rung], rung, CurrentRewardIndex, false);
        }
    }

    public void RefreshElements() => rewardElements.ForEach(element => element.Refresh(CurrentRewardIndex));

    /// <summary>The claimed rungs are read as the saved flags say; a set that the table no longer has starts again at the first.</summary>
    public void Load()
    {
        var saved = Preferences.GetString(ClaimedKey);
        if (saved == "")
        {
            (claimed, CurrentSet, CurrentRewardIndex) = (new bool[Rungs], 1, 0);
            return;
        }

        CurrentSet = Preferences.GetInt(SetKey, 1) is var set && TSV.Instance.GetAdRewardsWithSet(set).Length == Rungs ? set : 1;
        var words = saved.Split(';');
        claimed = [.. Enumerable.Range(0, Rungs).Select(rung => rung < words.Length && bool.TryParse(words[rung], out var flag) && flag)];
        CurrentRewardIndex = claimed[Rungs - 1] ? Rungs : Array.IndexOf(claimed, false);
    }

    public void Save()
    {
        Preferences.SetString(ClaimedKey, string.Concat(claimed.Select(flag => $"{flag};")));
        Preferences.SetInt(SetKey, CurrentSet);
        Preferences.Save();
    }

    public void SetFreeCaseNotif() =>
        Notifications.CreateNotification(Clock.Now.AddHours(caseAvailableTime), "Free case!", "Free case available in shop!", 32);

    public void SetNextSetLoadedNotif() =>
        Notifications.CreateNotification(Clock.Now.AddHours(setChangeTime), Translations.Get("shop_free_rewards_notif"), Translations.Get("shop_free_rewards_notif_desc"), 32);

    protected override void OnCreate()
    {
        adRewardsTimer.duration = new Duration(setChangeTime * TimeSpan.TicksPerHour);
        freeCaseTimer.duration = new Duration(caseAvailableTime * TimeSpan.TicksPerHour);
        Load();
    }

    /// <summary>The shop has two of these, one beside the offerwalls, so each showing reads what the other may have claimed.</summary>
    protected override void OnEnable()
    {
        Load();
        InitRewardElements();
        if (freeCaseTimer.Completed)
        {
            freeCaseButtonElement.Color();
        }
        else
        {
            freeCaseButtonElement.GrayOut();
        }
    }
}
