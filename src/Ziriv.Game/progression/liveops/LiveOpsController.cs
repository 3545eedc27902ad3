/*
 * Holds one event at a time and moves it from announcement to paid result. Init waits for the
 * login and the remote configuration, then RefreshLiveOps looks, in this order, for an unclaimed
 * result, the saved event and a single open announced event. When the window closes, FinishLiveOps
 * turns the event into a result, and DownloadResult asks for the position that LoadScoreSuccess
 * matches with a reward. Claim pays, clears the result and refreshes for the next event.
 * Preferences keep event and result between runs, and statusRefresh holds back a new event while a
 * result is pending.
 */
namespace Ziriv.Game.Progression;

/// <summary>
/// Runs the timed events: takes the current one from the announced list, advances its tasks as races, stages and the
/// garage report, keeps its points on the event's table, ends it when its window closes, fetches the final position
/// and pays the final reward when the player claims it. Lives for the whole run.
/// </summary>
public sealed partial class LiveOpsController : Behaviour
{
    public const string SaveKey = "_liveOps";
    public const string FinishKey = "_liveOpsFinish";

    public enum StatsRefresh
    {
        none = 0,
        receivePrize = 1,
    }

    public AvailableLiveOps? liveops;
    public LiveOps? currentLiveOps;
    public LiveOpsFinishRewards? finishLiveOps;
    public bool init;
    public TimeSpan time;
    /// <summary>
    /// The last total the table accepted. It is not saved, so a new run sends any total other than
    /// 0 again.
    /// </summary>
    public int lastSendPoint;
    public bool gpsProceedWithInit;
    public bool rmtProceedWithInit;
    public StatsRefresh statusRefresh;

    private Routine? finishPopupTask;

    public static LiveOpsController? instance { get; private set; }

    /// <summary>Raised when the current event changes.</summary>
    public static Action? RefreshLiveOpsAction;

    public bool LiveOpsAvalible => Valid(currentLiveOps);

    public static DateTime DT => Clock.Now;

    /// <summary>The bike that the player rides, which the tasks count for.</summary>
    public static int carID => Math.Clamp(Preferences.GetInt(Global.SavedKeyNames.car), 0, CarsData.carsInfo.Count);

    public static bool Valid(LiveOps? lo) => lo is not null && lo.type != LiveOpsType.none;

    public void RemoteInit()
    {
        liveops = RemoteConfig.configValues.live_ops_json_1v27;
        rmtProceedWithInit = true;
    }

    public void ServicesInit(bool success) => gpsProceedWithInit = success;

    public void RefreshLiveOps()
    {
        // A valid stored result makes DownloadResult set receivePrize, so the check below then
        // returns before any event is read.
        if (statusRefresh == StatsRefresh.none)
        {
            finishLiveOps = Read<LiveOpsFinishRewards>(FinishKey);
            DownloadResult();
        }

        if (statusRefresh == StatsRefresh.receivePrize)
        {
            return;
        }

        // Overwrites the event in memory, so progress has to be written by SaveProgress before a
        // refresh.
        currentLiveOps = Read<LiveOps>(SaveKey);
        if (Valid(currentLiveOps))
        {
            if (currentLiveOps!.timeEnd < DT.Ticks)
            {
                var ended = currentLiveOps;
                // Cleared before FinishLiveOps because that saves: the ended event must not be
                // written back as current.
                currentLiveOps = null;
                FinishLiveOps(ended);
            }
            else
            {
                SaveProgress();
            }

            return;
        }

        var now = DT.Ticks;
        var open = liveops?.liveops.Where(lo => lo is not null && lo.timeStart <= now && now <= lo.timeEnd).ToList() ?? [];
        // Two events open at once count as none, just like an empty list.
        currentLiveOps = open.Count == 1 ? open[0] : null;
        if (Valid(currentLiveOps))
        {
            SaveProgress();
        }
    }

    public void SaveProgress()
    {
        Preferences.SetString(SaveKey, currentLiveOps is null ? "" : Json.Write(currentLiveOps));
        Preferences.SetString(FinishKey, finishLiveOps is null ? "" : Json.Write(finishLiveOps));
        if (currentLiveOps is { } lo && lo.point != lastSendPoint)
        {
            GameServicesManager.Instance.SetLeaderboard(lo.leaderboardsID, lo.point, SetLeaderboardCallback);
        }
    }

    /// <summary>An answer that comes after its event has ended is about no event any more.</summary>
    public void SetLeaderboardCallback(bool result)
    {
        if (result && currentLiveOps is { } lo)
        {
            lastSendPoint = lo.point;
        }
    }

    public void UpdateGlobalPoint(int point)
    {
        if (currentLiveOps is { } lo)
        {
            // The table gets the whole total, not the gain: 300 points and 100 more are sent as
            // 400. Saving is left to the caller.
            lo.point += point;
            GameServicesManager.Instance.SetLeaderboard(lo.leaderboardsID, lo.point, SetLeaderboardCallback);
        }
    }

    /// <summary>The countdown: "2D 05H", "05H 30M", "30M"; "00M" in the last minute.</summary>
    public string GetTimeString() => TimeString(time);

    /// <summary>
    /// Days, Hours and Minutes are the parts of the span, not totals: 26 hours 10 minutes has Days
    /// 1 and Hours 2 and gives "1D 02H", as minutes are left out while a whole day remains. Each
    /// piece ends in a space and the last one is cut. At 40 seconds no piece is added, hence the
    /// fallback to zero minutes.
    /// </summary>
    public static string TimeString(TimeSpan left)
    {
        if (left.TotalSeconds <= 0)
        {
            return $"00{UnitsMeasurement.hours} 00{UnitsMeasurement.minutes}".ToUpperInvariant();
        }

        var text = "";
        if (left.Days > 0)
        {
            text += $"{left.Days}{UnitsMeasurement.day} ";
        }

        if (left.TotalHours > 1)
        {
            text += $"{left.Hours:00}{UnitsMeasurement.hours} ";
        }

        if (left.TotalMinutes > 1 && left.Days == 0)
        {
            text += $"{left.Minutes:00}{UnitsMeasurement.minutes} ";
        }

        return (text.Length == 0 ? $"00{UnitsMeasurement.minutes}" : text[..^1]).ToUpperInvariant();
    }

    public void FinishLiveOps(LiveOps liveOps)
    {
        finishLiveOps = new LiveOpsFinishRewards(liveOps);
        DownloadResult();
        SaveProgress();
    }

    public void DownloadResult()
    {
        if (finishLiveOps is not { } result || !result.Valid())
        {
            return;
        }

        // Set before the login check, so the result holds back the next event even when no
        // position can be asked for yet.
        statusRefresh = StatsRefresh.receivePrize;
        if (GameServicesManager.Instance.IsUserLoggedIn())
        {
            GameServicesManager.Instance.LoadUserScore(result.leaderboardsID, true, LoadScoreSuccess);
        }
    }

    /// <summary>
    /// A failed load leaves the result waiting, while a successful one without an entry counts as
    /// rank 0 and so ends without a reward.
    /// </summary>
    public void LoadScoreSuccess(bool result, BoardScore? userScore)
    {
        if (result)
        {
            LoadScoreSuccess(new LiveOpsLeaderboardUser
            {
                name = GameServicesManager.Instance.GetLocalUserName(),
                local = true,
                score = userScore?.Value,
                rank = userScore?.Rank ?? 0,
                id = userScore?.UserId ?? "",
            });
        }
    }

    public void LoadScoreSuccess(LiveOpsLeaderboardUser user)
    {
        if (finishLiveOps is not { } result)
        {
            return;
        }

        // The first band that holds the rank wins. With bands 1 to 1, 2 to 2 and 4 to 10, rank 5
        // takes the third band's rewards, while rank 3 or 0 finds none and the result is dropped.
        var rank = user.rank ?? 0;
        var band = rank == 0 ? null : Array.Find(result.liveOpsRewardsPos, pos => pos is not null && pos.Holds(rank));
        if (band is null)
        {
            finishLiveOps = null;
        }
        else
        {
            (result.pos, result.score, result.name) = (rank, (int)Math.Clamp(user.score ?? 0, int.MinValue, int.MaxValue), user.name);
            (result.soft, result.hard, result.lootbox, result.downloadScore) = (band.soft, band.hard, band.lootbox, true);
            if (rank >= 1)
            {
                TryShowFinishPopup();
            }
        }

        SaveProgress();
    }

    public void TryShowFinishPopup()
    {
        StopRoutine(finishPopupTask);
        finishPopupTask = StartRoutine(TryShowFinisPopupIE());
    }

    /// <summary>Pays the result and lets the next event start.</summary>
    public void Claim(LiveOpsFinishRewards rewards)
    {
        var menu = MenuController.Instance.OrNull();
        menu?.HideLiveOpsFinishPopup();
        if (rewards.soft > 0)
        {
            // The finish popup stood in the middle of the screen, and the coins fly from there.
            ShopManager.CreditBalance(rewards.soft, SourceOfFunds.game, CurrencyType.soft, true, Vector3.Zero);
        }

        if (rewards.hard > 0)
        {
            ShopManager.CreditBalance(rewards.hard, SourceOfFunds.game, CurrencyType.hard, true, Vector3.Zero);
        }

        // Only -1 means no case; 0 still gives one.
        if (rewards.lootbox != -1)
        {
            GiveCase(rewards.lootbox);
        }

        (finishLiveOps, statusRefresh) = (null, StatsRefresh.none);
        // Saved before the refresh, since RefreshLiveOps reads the result back from Preferences;
        // the claimed one would otherwise return and could be paid again.
        SaveProgress();
        RefreshLiveOps();
        RefreshLiveOpsAction?.Invoke();
    }

    /// <summary>A case won while another case or a level-up is on show waits for it, rather than being lost.</summary>
    public static void GiveCase(int lootbox)
    {
        if (PlayerLevelWindow.CaseWindow is { } cases)
        {
            cases.StackShowCaseWindows(lootbox);
        }
        else
        {
            CaseManager.Give(lootbox);
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        Owner.KeepAcrossScenes();
        RemoteConfig.FetchConfigCompletedEvent += RemoteInit;
        GameServicesManager.LoginFinishedEvent += ServicesInit;
        MenuController.exitIAPEntry += EnterMenu;
        // The login may have finished before the subscription above, and its event would then be
        // missed.
        gpsProceedWithInit = GameServicesManager.Instance.IsUserLoggedIn();
        StartRoutine(Init);
    }

    protected override void OnDestroy()
    {
        RemoteConfig.FetchConfigCompletedEvent -= RemoteInit;
        GameServicesManager.LoginFinishedEvent -= ServicesInit;
        MenuController.exitIAPEntry -= EnterMenu;
    }

    protected override void OnUpdate()
    {
        // Runs even without an event: once the menu is gone, the popup must wait for the next
        // entry.
        menuEntered &= MenuController.Instance.IsAlive();
        if (currentLiveOps is not { } lo)
        {
            return;
        }

        time = lo.GetDateTimeFinish() - DT;
        if (time.TotalSeconds < 0)
        {
            // With no result pending, this turns the ended event into a result and leaves
            // currentLiveOps null, so later updates return at the top.
            RefreshLiveOps();
            TryShowFinishPopup();
            if (currentLiveOps is not null)
            {
                RefreshLiveOpsAction?.Invoke();
            }
        }
    }

    private IEnumerator Init()
    {
        if (init)
        {
            yield break;
        }

        // Set before the waits, so a second start ends at once. A failed login keeps the routine
        // waiting until a later one succeeds.
        init = true;
        yield return Wait.Until(() => gpsProceedWithInit);
        yield return Wait.Until(() => rmtProceedWithInit);
        RefreshLiveOps();
        RefreshLiveOpsAction?.Invoke();
    }

    private IEnumerator TryShowFinisPopupIE()
    {
        // A result without a position, such as one whose score is still loading, ends here;
        // LoadScoreSuccess starts the routine again once the rank is known.
        if (finishLiveOps is not { } result || !result.Valid() || result.pos <= 0)
        {
            yield break;
        }

        yield return Wait.Until(() => MenuController.Instance.IsAlive());

        // Like the menu's other rewards, the result waits until the entry chain's windows have had their turn, so as not
        // to cut in between two of them, and none is on show.
        for (var idle = 0; idle < 2; idle = MenuIsIdle ? idle + 1 : 0)
        {
            // A busy frame sets the count back to 0, so two idle checks in a row are needed: idle,
            // busy, idle, idle leaves the loop after the fourth.
            yield return null;
        }

        var waited = false;
        while (StandardRater.Instance.IsShowing())
        {
            waited = true;
            yield return null;
        }

        yield return waited ? Wait.Seconds(1) : null;
        // Both are read again, as the result may have been claimed or the menu closed during the
        // waits.
        if (finishLiveOps is { } still && MenuController.Instance.OrNull() is { } menu)
        {
            menu.OpenLiveOpsFinishPopup(still);
        }
    }

    private static bool MenuIsIdle => MenuController.Instance.OrNull() is { } menu && menuEntered && Global.loaderDone && !SceneFlow.IsLeaving
        && menu.entry.ChainHadItsTurn && MenuWindow.Top is null && menu.IsCalm && !menu.IsAsking && !menu.paneDailyClean.ActiveSelf;

    private static bool menuEntered;

    private static void EnterMenu() => menuEntered = true;

    /// <summary>
    /// Missing, zero-length or unreadable text gives null, so a damaged save counts as no event or
    /// no result.
    /// </summary>
    private static T? Read<T>(string key) where T : class =>
        Preferences.GetString(key) is { Length: > 0 } text && Json.TryRead<T>(text, out var read) ? read : null;
}
