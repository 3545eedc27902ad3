/*
 * Builds the weekly leaderboard's panel, its handle and the dimmed layer that goes with it. All
 * the pieces are made first and then handed to one LeaderboardUI; the buttons are wired only after
 * that, since their handlers are its methods. Selecting page 0 comes once everything is in place.
 * Two watchers keep running links to the menu: one shows the panel only with the main menu, the
 * other copies the reset time into the visible label.
 */
namespace Ziriv.Content;

/// <summary>The weekly tables' panel, which slides down over the menu from a handle at the top of the screen.</summary>
internal static class LeaderboardPanel
{
    private const float Width = 760;
    private const float Height = 530;
    private const float RowWidth = 700;
    private const float RowHeight = 38;
    private const float RowPitch = 42;

    public static void Build(SceneObject root, MenuController menu)
    {
        root.Add<AvatarsCache>();
        var panel = Ui.Group(root, "LeaderboardPanel", Depth.Chrome + 10).At(-80, LeaderboardUI.HiddenY);

        // It belongs to the main menu, and its handle would lie over the other panes' titles and tabs.
        root.Add(new Watcher(() => panel.SetActive(menu.paneMainMenu.ActiveSelf)));
        // The variable holds the group around the blocker, so hiding it takes the dimmed picture
        // along.
        var blocker = Ui.Blocker(Ui.Group(root, "LeaderboardBlocker", Depth.Chrome + 12), Theme.Night with { A = 0.4f }).Owner.Parent!.Hidden();
        var body = Ui.Panel(panel, Width, Height, "Body").Owner.At(0, 5); // Out of sight when the panel is up, and clear of the logo when it is down.

        // The handle hangs from the panel's lower edge: its centre is 26 below the edge at -265,
        // so with a height of 60 it reaches 4 units up into the body and leaves no gap.
        var handle = Ui.Picture(body, Shapes.Slab(200, 60, Theme.Steel), name: "LeaderboardHandle").At(-230, -Height / 2 - 26, -0.5f); // Off the middle, where the garage names its bike.
        Ui.TouchArea(handle.Owner, 200, 64);
        var arrow = Ui.Icon(handle.Owner, "down", 38).At(-50, 0, -0.1f);
        Ui.Icon(handle.Owner, "trophy", 36, Theme.Gold).At(30, 0, -0.1f);

        var pages = Ui.Group(body, "Pages").At(0, Height / 2 - 40);
        // Both titles lie at the same spot, so only one may show. Names, dots and tabs are matched
        // by index: 0 is the duels' page, 1 the time page.
        TextLabel[] names = [Ui.Title(pages, "leaderboard_duels", 420, Theme.HeadingText), Ui.Title(pages, "leaderboard_time", 420, Theme.HeadingText)];
        // The dots get no picture here; the two discs passed to LeaderboardUI have the same size
        // of 18.
        SpriteRenderer[] dots = [Ui.Picture(pages, null, 18, "Dot").At(-16, -30), Ui.Picture(pages, null, 18, "Dot").At(16, -30)];
        var prev = Ui.IconButton(pages, "LeaderboardPrevious", "left", 56).At(-Width / 2 + 60, 0);
        var next = Ui.IconButton(pages, "LeaderboardNext", "right", 56).At(Width / 2 - 60, 0);

        var weeks = Ui.Group(body, "Weeks").At(0, Height / 2 - 96);
        var selector = Ui.Strip(weeks, 180, 6, Theme.Orange, "WeekSelector").Owner;
        var thisWeek = Ui.Heading(weeks, "leaderboard_this_week", 190, Theme.SmallText).At(-260, 0);
        var lastWeek = Ui.Heading(weeks, "leaderboard_last_week", 190, Theme.SmallText).At(-60, 0);
        // The two headings are 200 apart and their touch areas 196 wide, so 4 units between them
        // belong to neither.
        Ui.TouchArea(thisWeek.Owner, 196, 50);
        Ui.TouchArea(lastWeek.Owner, 196, 50);
        // The marker starts under this week's heading and has the same x.
        selector.At(-260, -22);
        var reset = Ui.Label(weeks, null, 300, Theme.SmallText).Tinted(Theme.MutedText).FromRight().At(Width / 2 - 30, 0).Named("ResetTime");
        // A hidden label that only carries text: whoever writes the reset time writes it here, and
        // the watcher at the end of Build copies it to the visible one. Text set directly on the
        // visible label would be overwritten.
        menu.leaderboardResetTime = Ui.Label(Ui.Group(weeks, "ResetTime"), null, 1).Owner.Hidden().Require<TextLabel>();

        var rows = Ui.Group(body, "Rows").At(0, Height / 2 - 150);
        // The first row lies at 115 and each next one 42 lower. The ninth ends at -240, above the
        // body's lower edge at -265; a tenth would end at -282.
        FieldUI[] fields = [.. Enumerable.Range(0, GameServicesManager.WeeklyRows).Select(i => Field(rows, i))];
        // The loader, the sign-in request and the timeout share one centre, so no two of them may
        // show at once.
        var loader = Ui.Group(body, "LeaderboardLoading").At(0, -30);
        Ui.Icon(loader, "spinner", 88, Theme.Orange).Owner.Add<WheelLoading>();
        Ui.Caption(loader, "loading", 500).At(0, -80);
        var reconnect = Ui.Group(body, "LeaderboardSignIn").At(0, -30);
        Ui.Paragraph(reconnect, "leaderboard_sign_in", 700, 140).At(0, 60);
        var signIn = Ui.PrimaryButton(reconnect, "LeaderboardSignInButton", "log_in_google", "profile", 380, 90).At(0, -90);
        var timeout = Ui.Group(body, "LeaderboardTimeout").At(0, -30);
        Ui.Paragraph(timeout, "leaderboard_timeout", 700, 140).At(0, 60);
        var retry = Ui.Button(timeout, "LeaderboardRetry", "button_retry", "restart", 340, 90).At(0, -90);

        // The profile pane is looked up right here, so it must be built, with its PlayerProfile,
        // before this method runs. The main menu's pane is read only when the watcher asks.
        var ui = panel.Add(new LeaderboardUI
        {
            _Fields = fields,
            _Pages = dots,
            _Tabs = [names[0].Owner, names[1].Owner],
            _TabsNames = names,
            _ActivePage = Shapes.Disc(18, Theme.Orange),
            _InactivePage = Shapes.Disc(18, Theme.Edge),
            _Container = rows,
            _Loader = loader,
            _Reconnect = reconnect,
            _Timeout = timeout,
            _Blocker = blocker,
            _PlayerProfile = menu.paneProfile.Require<PlayerProfile>(),
            _WeekTabs = [thisWeek, lastWeek],
            _WeekSelector = selector,
            _ActiveWeekColor = Theme.Text,
            _InactiveWeekColor = Theme.MutedText,
            _ShowHideArrow = arrow,
        });
        // The handle and the dimmed layer both call Show, so a change to that method affects
        // touches on either.
        handle.Owner.Add(new Button { method = ui.Show });
        thisWeek.Owner.Add(new Button { method = ui.ShowCurrentWeek });
        lastWeek.Owner.Add(new Button { method = ui.ShowLastWeek });
        prev.OnTap(ui.PreviousLeaderboard);
        next.OnTap(ui.NextLeaderboard);
        signIn.OnTap(ui.ReconnectToGPS);
        retry.OnTap(ui.Retry);
        blocker.Add(new Button { method = ui.Show });
        body.Add(new SwipeTabSwitch { leaderboard = ui });
        ui.SelectPage(0);
        panel.Add(new Watcher(() => reset.Text = menu.leaderboardResetTime.Text));
    }

    private static FieldUI Field(SceneObject rows, int index)
    {
        // Rows are 38 high on a pitch of 42, which leaves 4 units between them.
        var row = Ui.Group(rows, $"Field-{index}").At(0, -index * RowPitch);
        var selection = Ui.Card(row, RowWidth, RowHeight, Theme.Gold, "Profile").Owner;
        Ui.Rectangle(row, RowWidth, RowHeight, Theme.Raised with { A = 0.6f }).Owner.At(0, 0, 0.1f);
        var badge = Ui.Picture(row, null, 34, "leader_img").At(-RowWidth / 2 + 34, 0, -0.1f);
        // The number shares the badge's centre and lies at -0.2 against its -0.1, which puts it in
        // front.
        var position = Ui.Heading(row, null, 70, Theme.SmallText).Named("position_txt").At(-RowWidth / 2 + 34, 0, -0.2f);
        var avatar = Ui.Picture(row, null, 34, "avatar_img").At(-RowWidth / 2 + 84, 0, -0.1f);
        // Starts at -230 and may run 550 wide, so a long name ends 30 short of the row's right
        // edge.
        var name = Ui.Heading(row, null, RowWidth - 150, Theme.SmallText).FromLeft().Named("name_txt").At(-RowWidth / 2 + 120, 0, -0.1f);
        var field = row.Add(new FieldUI
        {
            avatar = avatar,
            leader = badge,
            nameText = name,
            position = position,
            selection = selection,
            touch = Ui.TouchArea(selection, RowWidth, RowHeight),
            _PositionSprites = [Shapes.Disc(32, Theme.Navy, Theme.Edge), Shapes.Disc(32, Theme.Gold), Shapes.Disc(32, Color.Hex(0xC9D3E8)), Shapes.Disc(32, Color.Hex(0xD98A4E)), Shapes.Disc(32, Theme.Steel)],
        });
        // The button and the touch area both sit on the selection card, and the button can be
        // added only now because its handler belongs to the field made above.
        selection.Add(new Button { method = field.ShowPlayer });
        return field;
    }
}
