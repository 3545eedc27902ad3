/*
 * Runs the leaderboard panel, from its slide to the rows it shows. A choice of table or week ends
 * in LoadingTable, which asks GameServicesManager for rows, polls until they arrive, hands them to
 * the FieldUI rows and swaps the loader for the container. The fields currentLeaderboardType and
 * isCurrentWeekActive carry the choice between calls, and the kept routine tells SlideIn and
 * OnEnable whether a load is still running. Container, loader, reconnect and time-out views
 * exclude one another, so a change of view should go through the Show methods.
 */
namespace Ziriv.Game.Services;

/// <summary>
/// The panel that slides down over the menu: one weekly table of nine rows around the player, this week's loaded online
/// and last week's read from the save, with the sign-in, loading and time-out views.
/// </summary>
public sealed class LeaderboardUI : Behaviour
{
    /// <summary>
    /// MarkWeek uses current and last as indexes into _WeekTabs, so their numbers must follow that
    /// array's order. The value none means that no week has been marked yet, which lets the first
    /// press on either tab through.
    /// </summary>
    public enum LeaderboardTab
    {
        current = 0,
        last = 1,
        none = 2,
    }

    public const float ShownY = -51;
    public const float HiddenY = 800;

    public LeaderboardTab activeTab = LeaderboardTab.none;
    public LeaderboardType currentLeaderboardType = LeaderboardType.Multiplayer;
    public bool isCurrentWeekActive = true;
    public bool _Visible;
    public FieldUI[] _Fields = [];
    public SpriteRenderer[] _Pages = [];
    public SceneObject[] _Tabs = [];
    public TextLabel[] _TabsNames = [];
    public Sprite _ActivePage = null!;
    public Sprite _InactivePage = null!;
    public SceneObject _Container = null!;
    public SceneObject _Loader = null!;
    public SceneObject _Reconnect = null!;
    public SceneObject _Timeout = null!;
    public SceneObject _Blocker = null!;
    public PlayerProfile _PlayerProfile = null!;
    public TextLabel[] _WeekTabs = [];
    public SceneObject _WeekSelector = null!;
    public Color _ActiveWeekColor = Color.White;
    public Color _InactiveWeekColor = Color.White;
    public SpriteRenderer _ShowHideArrow = null!;
    public SpriteRenderer? iconUpperBar;

    private bool shownOnce;
    private Tween? sliding;
    /// <summary>
    /// The newest table load, null until the first one starts.
    /// </summary>
    private Routine? loading;

    public static LeaderboardUI? Instance { get; private set; }

    private static MenuController? Menu => MenuController.Instance.OrNull();

    private static bool SignedIn => GameServicesManager.Instance.IsUserLoggedIn();

    private static bool Loading => GameServicesManager.Instance.IsLeaderboardLoading();

    public void SlideIn(float time)
    {
        // The && binds tighter than the ||, so the panes are tested only while a menu exists;
        // without one, only a panel already visible stops the slide.
        if (_Visible || Menu is { } menu && (menu.paneLiveOps.IsActive || menu.paneLiveOpsLeaderboards.Owner.IsActive || menu.popupLiveOpsRewards.IsActive || menu.popupLiveOpsFinishPopup.Owner.IsActive))
        {
            return;
        }

        Move(HiddenY, ShownY, time);
        _ShowHideArrow.Owner.LocalEuler = new Vector3(0, 0, 180);
        _Visible = true;
        // Only the first slide-in picks a view and may start a load; later ones bring the panel
        // back with the view it had.
        if (!shownOnce)
        {
            shownOnce = true;
            ShowContainer(false);
            if (!SignedIn)
            {
                ShowReconnect();
            }
            else if (loading is not { IsDone: false })
            {
                // The loading view has just replaced any rows, and a sign-in that finished before the menu was there to
                // hear it asks for no table: without this call the loader would stay up until an arrow was pressed.
                OpenWeeklyLeaderboard(currentLeaderboardType);
            }

            RefreshBar();
        }
    }

    public void SlideOut(float time)
    {
        // Comes before the visibility test because Block can raise the blocker while the panel is
        // hidden.
        _Blocker.SetActive(false);
        if (!_Visible)
        {
            return;
        }

        Move(ShownY, HiddenY, time);
        _ShowHideArrow.Owner.LocalEuler = Vector3.Zero;
        _Visible = false;
    }

    /// <summary>The handle.</summary>
    public void Show()
    {
        if (_Visible)
        {
            SlideOut(1);
        }
        else
        {
            SlideIn(1);
        }

        // Read after the slide, since SlideIn may refuse to open; _Visible is then still false and
        // the blocker stays off.
        _Blocker.SetActive(_Visible && Menu is { } menu && !menu.paneMainMenu.IsActive);
    }

    public void ShowOnly()
    {
        if (Menu is { } menu && menu.paneMainMenu.IsActive)
        {
            return;
        }

        if (!_Visible)
        {
            SlideIn(1);
        }

        _Blocker.SetActive(true);
    }

    public void Block(bool active) => _Blocker.SetActive(active);

    public void OpenWeeklyLeaderboard(LeaderboardType type)
    {
        if (isCurrentWeekActive)
        {
            ShowLeaderboards(type);
        }
        else
        {
            RetrieveLeaderboards(type);
        }
    }

    /// <summary>
    /// Loads this week's table online; a null type keeps the table already chosen. While the
    /// manager is loading, nothing is restarted and the running routine is left to finish.
    /// </summary>
    public void ShowLeaderboards(LeaderboardType? type = null)
    {
        if (!SignedIn)
        {
            ShowReconnect();
            return;
        }

        if (Loading)
        {
            return;
        }

        // Ends an earlier load so that two cannot fill the same rows. The rows run their own
        // updates on this panel too, so those stop with it.
        StopAllRoutines();
        isCurrentWeekActive = true;
        ShowContainer(false);
        OpenLeaderboard(type);
    }

    public void OpenLeaderboard(LeaderboardType? type = null)
    {
        currentLeaderboardType = type ?? currentLeaderboardType;
        MarkPage(PageOf(currentLeaderboardType));
        if (SignedIn)
        {
            loading = StartRoutine(LoadingTable(GameServicesManager.Instance.LoadLeaderboard));
        }
    }

    /// <summary>
    /// Reads last week's rows from the save through the same LoadingTable. It leaves
    /// isCurrentWeekActive alone, so the caller must have cleared it.
    /// </summary>
    public void RetrieveLeaderboards(LeaderboardType? type = null)
    {
        currentLeaderboardType = type ?? currentLeaderboardType;
        StopAllRoutines();
        MarkPage(PageOf(currentLeaderboardType));
        ShowContainer(false);
        loading = StartRoutine(LoadingTable(GameServicesManager.Instance.RetrieveSavedLeaderboard));
    }

    public void ShowCurrentWeek()
    {
        if (activeTab == LeaderboardTab.current || !SignedIn || Loading)
        {
            return;
        }

        MarkWeek(LeaderboardTab.current);
        ShowLeaderboards();
    }

    public void ShowLastWeek()
    {
        if (activeTab == LeaderboardTab.last || !SignedIn || Loading)
        {
            return;
        }

        MarkWeek(LeaderboardTab.last);
        // Must be cleared here, because the arrows and OnEnable read it later to choose between
        // the saved table and the online one.
        isCurrentWeekActive = false;
        RetrieveLeaderboards();
    }

    public void NextLeaderboard()
    {
        if (Loading)
        {
            return;
        }

        currentLeaderboardType = currentLeaderboardType == LeaderboardType.Multiplayer ? LeaderboardType.Time : LeaderboardType.Multiplayer;
        if (isCurrentWeekActive)
        {
            ShowLeaderboards();
        }
        else
        {
            RetrieveLeaderboards();
        }
    }

    /// <summary>
    /// With two tables, a step back lands on the same one as a step forward.
    /// </summary>
    public void PreviousLeaderboard() => NextLeaderboard();

    /// <summary>
    /// Moves the page mark only; no table is loaded and currentLeaderboardType keeps its value.
    /// </summary>
    public void SelectLeaderboard(LeaderboardType type) => SelectPage(PageOf(type));

    /// <summary>The duels' table is the first page and the time table the second.</summary>
    public static int PageOf(LeaderboardType type) => type == LeaderboardType.Time ? 1 : 0;

    public void SelectPage(int index) => StartRoutine(SelectingPage(index));

    public void RefreshLogin(bool success)
    {
        if (success)
        {
            RefreshLeaderboard();
        }
        else
        {
            ShowReconnect();
        }

        RefreshBar();
    }

    public void RefreshLeaderboard()
    {
        ShowContainer(false);
        ShowLeaderboards();
    }

    public void RefreshBar() => iconUpperBar?.Owner.SetActive(false);

    /// <summary>
    /// False means the loading view, not an empty panel. Either way the reconnect and time-out
    /// views are cleared.
    /// </summary>
    public void ShowContainer(bool enabled)
    {
        RefreshBar();
        _Container.SetActive(enabled);
        _Loader.SetActive(!enabled);
        _Reconnect.SetActive(false);
        _Timeout.SetActive(false);
    }

    public void ShowReconnect()
    {
        RefreshBar();
        _Container.SetActive(false);
        _Loader.SetActive(false);
        _Timeout.SetActive(false);
        _Reconnect.SetActive(true);
    }

    public void ShowTimeout()
    {
        _Container.SetActive(false);
        _Loader.SetActive(false);
        _Reconnect.SetActive(false);
        _Timeout.SetActive(true);
    }

    public void Retry()
    {
        _Timeout.SetActive(false);
        ShowContainer(false);
        ShowLeaderboards();
    }

    public void ReconnectToGPS()
    {
        ShowContainer(false);
        // The callback goes through ShowLeaderboards, which tests the sign-in again and falls back
        // to the reconnect view if there is none.
        GameServicesManager.Instance.TryLogin(RefreshLeaderboard);
    }

    public void ShowAchievements()
    {
        if (Connectivity.Instance.IsInternetConnected)
        {
            if (SignedIn)
            {
                Menu?.ShowAchievements();
            }
            else
            {
                // Passes itself as the callback, so the connection and the sign-in are tested
                // afresh before the achievements open.
                GameServicesManager.Instance.TryLogin(ShowAchievements);
            }
        }
        else if (Menu is { } menu)
        {
            menu.ShowOneButtonPopup(Translations.Get("check_connection_new"), Translations.Get("button_back"), ShowReconnect);
        }
    }

    public FieldUI Field(int index) => _Fields[index];

    public void UpdateField(int index, UserScore? userScore)
    {
        // Set before the update starts, because the row's routine reads it when it writes the
        // score.
        Field(index).scoresAreTimes = currentLeaderboardType == LeaderboardType.Time;
        Field(index).UpdateField(this, index, userScore);
    }

    public void ShowPlayerProfile()
    {
        // A time of 0 makes Move place the panel at once, with no tween left running behind the
        // profile.
        SlideOut(0);
        Menu?.OpenProfile();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override void OnStart() => SelectPage(PageOf(currentLeaderboardType));

    /// <summary>
    /// The panel sleeps while another pane is open, which ends its tasks: the page it names is marked again, and a table
    /// that was on its way is asked for again rather than leaving the loading view up.
    /// </summary>
    protected override void OnEnable()
    {
        GameServicesManager.LoginFinishedEvent += RefreshLogin;
        RefreshBar();
        MarkPage(PageOf(currentLeaderboardType));
        // A load that runs to its end turns the loader off, by rows or by time-out. A finished
        // routine with the loader still up was therefore cut short.
        if (loading is { IsDone: true } && _Loader.ActiveSelf && SignedIn)
        {
            OpenWeeklyLeaderboard(currentLeaderboardType);
        }
    }

    /// <summary>
    /// The event is static, so without this each new enabling would add another handler and one
    /// sign-in would refresh the panel several times.
    /// </summary>
    protected override void OnDisable() => GameServicesManager.LoginFinishedEvent -= RefreshLogin;

    protected override void OnAppFocus(bool focused) => RefreshBar();

    protected override void OnAppPause(bool paused) => RefreshBar();

    private void Move(float from, float to, float time)
    {
        // Two tweens must not pull at the same position. The panel then jumps to its starting
        // height, so a slide reversed halfway begins from the end, not from where it was.
        sliding?.Kill();
        Owner.LocalPosition = Owner.LocalPosition with { Y = from };
        if (time == 0)
        {
            Owner.LocalPosition = Owner.LocalPosition with { Y = to };
        }
        else
        {
            sliding = Owner.MoveLocalY(to, time);
        }
    }

    private void MarkWeek(LeaderboardTab tab)
    {
        activeTab = tab;
        var chosen = _WeekTabs[(int)tab];
        _WeekSelector.LocalPosition = chosen.Owner.LocalPosition with { Z = chosen.Owner.LocalPosition.Z + 2 };
        for (var i = 0; i < _WeekTabs.Length; i++)
        {
            _WeekTabs[i].Color = i == (int)tab ? _ActiveWeekColor : _InactiveWeekColor;
        }
    }

    /// <summary>A failed or timed-out load shows the time-out view, with its retry, instead of loading for ever.</summary>
    private IEnumerator LoadingTable(Action<LeaderboardType, Action<UserScore[]>?> load)
    {
        // Doubles as the signal that the answer came: the loop ends once it is set. An empty array
        // counts as an answer and leads to blank rows, not to the time-out.
        UserScore[]? rows = null;
        var wasLoading = false;
        load(currentLeaderboardType, answer => rows = answer);
        while (rows is null)
        {
            // Loading may not have begun on the first pass, so its absence counts as failure only
            // after it has been seen. Passes reading false, true, false with no rows wait, wait,
            // then time out.
            wasLoading |= Loading;
            if (wasLoading && !Loading)
            {
                ShowTimeout();
                yield break;
            }

            yield return null;
        }

        for (var i = 0; i < _Fields.Length; i++)
        {
            // Rows beyond the answer get null, which FieldUI writes as a placeholder: with nine
            // fields and five scores, fields 5 to 8 are reset instead of keeping old names.
            UpdateField(i, rows.ElementAtOrDefault(i));
        }

        ShowContainer(true);
    }

    private IEnumerator SelectingPage(int index)
    {
        // Waiting for the end of the step lets this mark win over one made earlier in the same
        // step.
        yield return Wait.EndOfStep;
        MarkPage(index);
    }

    /// <summary>Only the chosen page's title is shown, so the two never lie over each other.</summary>
    private void MarkPage(int index)
    {
        for (var i = 0; i < _Pages.Length; i++)
        {
            // The pages set the count; a page without a matching tab or title is still given its
            // sprite.
            _Tabs.ElementAtOrDefault(i)?.SetActive(i == index);
            if (i < _TabsNames.Length)
            {
                _TabsNames[i].Color = i == index ? _ActiveWeekColor : _InactiveWeekColor;
            }

            _Pages[i].Sprite = i == index ? _ActivePage : _InactivePage;
        }
    }
}
