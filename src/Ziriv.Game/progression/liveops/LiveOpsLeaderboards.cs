/*
 * Fetches the current event's table and lays it out as rows. OnEnable picks the event and calls
 * Load, which asks the games service for the scores; the answer comes back through
 * ShowLeaderboardSuccess or ShowLeaderboardFail. The loadAsync flag ties them together: an answer
 * counts only while it is set, and the first answer, Back or OnDisable clears it. Each row spawned
 * also moves the scroll limit, and the player's own row sets localPlayerPos, which
 * LiveOpsRewardsItem reads to colour a band.
 */
namespace Ziriv.Game.Progression;

/// <summary>The event's table: its first ten and the player's own row, which opens the rewards of each position.</summary>
public sealed class LiveOpsLeaderboards : LiveOpsView
{
    public TextLabel title = null!;
    public TextLabel description = null!;
    public SceneObject loading = null!;
    public SceneObject error = null!;
    public SceneObject rewardsButton = null!;
    public SceneObject leaderboardBackButton = null!;
    public SceneObject leaderboardButton = null!;
    public SceneObject leaderboardsContainer = null!;
    public LiveOpsMainScroll scrollComponent = null!;
    public Template<LeaderboardsItem> leaderboardsItem = null!;
    /// <summary>
    /// The bottom edge of the row spawned last, in the container's units; it falls as rows are
    /// added below.
    /// </summary>
    public float maxY;
    public float yCam;
    public LiveOps? liveOps;
    /// <summary>
    /// True only while an answer from the service is awaited.
    /// </summary>
    public bool loadAsync;

    /// <summary>The player's position, once the table has come.</summary>
    public static int? localPlayerPos;

    private static MenuController Menu => MenuController.Instance;

    /// <summary>
    /// Puts the pane in its waiting state before the request goes out. Without a login, a
    /// connection or an event it shows the error at once; loadAsync then stays set, but no request
    /// has been made.
    /// </summary>
    public void Load()
    {
        loading.SetActive(true);
        ShowMenuButtons(false);
        Array.ForEach([error, rewardsButton, leaderboardBackButton, leaderboardButton], part => part.SetActive(false));
        (localPlayerPos, maxY, yCam, loadAsync) = (null, 0, CameraBottom, true);
        if (GameServicesManager.Instance.IsUserLoggedIn() && Connectivity.Instance.IsInternetConnected && liveOps is { } lo)
        {
            GameServicesManager.Instance.LoadLeaderboardLiveOps(lo.leaderboardsID, ShowLeaderboardSuccess, ShowLeaderboardFail);
            return;
        }

        error.SetActive(true);
        loading.SetActive(false);
        ShowMenuButtons(true);
    }

    public void ShowLeaderboardSuccess(List<LiveOpsLeaderboardUser> user)
    {
        // A late answer, after Back or after the pane was disabled, is dropped here, so it cannot
        // fill a closed pane with rows.
        if (!loadAsync)
        {
            return;
        }

        loadAsync = false;
        loading.SetActive(false);
        ShowMenuButtons(true);
        var own = user.Find(entry => entry.local);
        // A rank of 0 means the player is unranked, so this pane closes and the service's own
        // table opens instead. A missing own row or a null rank does not match and goes on to the
        // rows.
        if (own?.rank == 0)
        {
            Menu.Back();
            GameServicesManager.Instance.ShowLeaderboardUI(liveOps!.leaderboardsID);
            return;
        }

        rewardsButton.SetActive(true);
        leaderboardBackButton.SetActive(true);
        var index = 0;
        // Entries without a rank sort first, as if theirs were the lowest number. The sort is
        // stable, so equal ranks keep the service's order; index counts rows from 0 and is not the
        // rank.
        foreach (var entry in user.OrderBy(entry => entry.rank is null ? int.MinValue : entry.rank.Value))
        {
            SpawnItem(entry, index++);
        }
    }

    public void ShowLeaderboardFail()
    {
        if (!loadAsync)
        {
            return;
        }

        loadAsync = false;
        loading.SetActive(false);
        ShowMenuButtons(true);
        error.SetActive(true);
    }

    public void SpawnItem(LiveOpsLeaderboardUser user, int index)
    {
        var row = leaderboardsItem.Spawn(leaderboardsContainer);
        row.Init(user, index);
        if (user.local)
        {
            localPlayerPos = user.rank;
        }

        maxY = Bottom(row.Owner, row.collider);
        // The distance the content must rise for the last row to clear the camera's bottom edge,
        // plus a margin of 30. With yCam -300, the container at 100 and maxY -800 it is -300 + 700
        // + 30 = 430. Each row overwrites it, so rows must be spawned from top to bottom.
        scrollYMax = yCam - (leaderboardsContainer.LocalPosition.Y + maxY) + 30;
    }

    public void Back()
    {
        loadAsync = false;
        Menu.Back();
        LeaderboardUI.Instance?.SlideOut(0);
    }

    /// <summary>Nine sample rows, the first of them the player's, for trying the pane out.</summary>
    public void SpawnTestUsers()
    {
        int[] scores = [999, 998, 997, 996, 995, 993, 992, 991, 990];
        ClearContainer(leaderboardsContainer);
        for (var i = 0; i < scores.Length; i++)
        {
            SpawnItem(new LiveOpsLeaderboardUser { name = $"Player{i + 1}", id = $"{i}", rank = i + 1, score = scores[i], local = i == 0 }, i);
        }
    }

    protected override void OnEnable()
    {
        LeaderboardUI.Instance?.SlideOut(0);
        scroll.LocalPosition = Vector3.Zero;
        ClearContainer(leaderboardsContainer);
        // With no current event the pane stays empty and nothing is requested.
        if ((liveOps = LiveOpsController.instance?.currentLiveOps) is not { } lo)
        {
            return;
        }

        title.Text = LocalizationManager.GetText($"live_ops_title_{(int)lo.type + 1}");
        Load();
    }

    protected override void OnDisable()
    {
        loadAsync = false;
        ClearContainer(leaderboardsContainer);
    }

    private static void ShowMenuButtons(bool shown)
    {
        Menu.buttonShop.SetActive(shown);
        Menu.buttonBack.SetActive(shown);
    }
}
