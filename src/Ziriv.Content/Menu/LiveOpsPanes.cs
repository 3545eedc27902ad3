/*
 * Builds the scene objects of the timed event once and stores them in the menu's fields: the
 * entrance button, the main pane, the standings, the rewards popup and the result popup. Build
 * runs the parts in order, since the standings need the button that the main pane returns. Each
 * part lays out its pictures and labels first, then hands them to a component that holds them by
 * reference. Rows, pins and tiles are not made here but described by methods passed to Template. A
 * smaller z stands in front, so drag areas lie at z 1, behind the rows.
 */
namespace Ziriv.Content;

/// <summary>The timed event's button, its main pane, its table, the rewards of its positions and its result.</summary>
internal static class LiveOpsPanes
{
    private const float Width = 1720;
    /// <summary>
    /// Shared by the track, the fill and their left offset, so the bar stays centred on its group
    /// when this changes.
    /// </summary>
    private const float BarWidth = 1240;
    private const float TaskWidth = 1500;
    /// <summary>
    /// The step a task row fills: the painted row is 6 shorter, and TaskRow passes the same 6 as
    /// its margin, 90 + 6 = 96. Change these together.
    /// </summary>
    private const float TaskHeight = 96;
    private const float RowHeight = 56;

    /// <summary>
    /// The taps wired along the way are delegates on the menu, which read its panes only when a tap
    /// comes, so a button may be wired before the pane it opens is built. The entrance must come
    /// before the Require that looks up the component added to it.
    /// </summary>
    public static void Build(SceneObject root, MenuController menu, Camera camera)
    {
        menu.liveOpsBtn = Entrance(root, menu);
        menu.liveOpsButton = menu.liveOpsBtn.Require<LiveOpsButton>();
        var leaderboardButton = MainPane(root, menu, camera);
        menu.paneLiveOpsLeaderboards = Leaderboard(root, menu, camera, leaderboardButton);
        menu.popupLiveOpsRewards = RewardsPopup(root, menu);
        menu.popupLiveOpsFinishPopup = FinishPopup(root);
    }

    private static SceneObject Entrance(SceneObject root, MenuController menu)
    {
        // The holder, not the button, is what gets hidden and moved, so the button, its badge and
        // its strips go together.
        var holder = Ui.Group(root, "LiveOpsButton", Depth.Chrome).At(-35, Theme.Top - 44).Hidden();
        // Wide enough that the longest language's word, on the button and on its strip, keeps the smallest size or more.
        const float Width = 300;
        // Width here is the local 300, which hides the class's 1720 within this method. The badge
        // and the strip are placed from it: the badge at x 140, the strip at x -85.
        var button = Ui.Button(holder, "LiveOps", "live_ops_button", "flag", Width, 96, Theme.Violet).OnTap(menu.OpenLiveOps).Owner;
        var alert = Ui.Badge(button).At(Width / 2 - 10, 42, -1);
        var fresh = Ui.Strip(button, 150, 40, Theme.Orange, "New").At(-Width / 2 + 65, 50, -1).Owner;
        fresh.Add<ShakeElement>();
        Ui.Caption(fresh, "live_ops_new", 134).Tinted(Theme.Text);
        // A child of the holder rather than of the button, so it can show or hide apart from the
        // button while still moving with it.
        var offline = Ui.Strip(holder, 420, 56, Theme.Red, "NoInternet").At(80, -84, -1).Owner.Hidden();
        Ui.Label(offline, "check_connection_new", 390, Theme.SmallText);
        holder.Add(new LiveOpsButton { button = button, alert = alert, newLiveOps = fresh, noInternet = offline });

        // Between the main menu's logo and the balances, under the shop in the garage, clear of the bike's figures, and
        // on the map, in the options and on the panes that choose a way to ride under the back button, where the tabs
        // and the titles leave room.
        var (menuSpot, garageSpot) = (holder.LocalPosition, new Vector3(Theme.Right - 190, -80, holder.LocalPosition.Z));
        var asideSpot = new Vector3(Theme.Left + 220, Theme.Top - 190, holder.LocalPosition.Z);
        // The tests run in order: the garage wins over the other panes, and the main menu's spot
        // is left for when none of them is active. The spots are worked out once, above, so a
        // later change to the holder's position is overwritten here.
        holder.Add(new Watcher(() => holder.LocalPosition = menu.paneGarage.ActiveSelf ? garageSpot
            : menu.paneStageSelect.ActiveSelf || menu.paneOptions.ActiveSelf || Aside(menu) ? asideSpot
            : menuSpot));
        return holder;
    }

    /// <summary>The panes whose title stands where the button stands in the main menu.</summary>
    private static bool Aside(MenuController menu) =>
        menu.paneModeSelect.ActiveSelf || menu.paneFreeModeSelect.ActiveSelf || menu.paneSceneSelect.ActiveSelf || menu.paneFreeRide.ActiveSelf;

    /// <summary>
    /// Fills menu.paneLiveOps itself and returns the leaderboard button instead, because the
    /// standings component takes that button too.
    /// </summary>
    private static SceneObject MainPane(SceneObject root, MenuController menu, Camera camera)
    {
        var pane = Ui.Group(root, "LiveOpsPane", Depth.Pane).Hidden();
        Ui.Blocker(pane, Theme.Night with { A = 0.55f });
        // Half the panel is 860 by 450, and the positions below are measured from its centre: the
        // bar, centred at x 110, runs from -510 to 730.
        var body = Ui.Panel(pane, Width, 900, "Body").Owner.At(0, -40, -1);
        var title = Ui.Title(body, null, 900).FromLeft().At(-Width / 2 + Theme.Margin, 392);
        Ui.Icon(body, "clock", 48, Theme.Cyan).At(460, 392);
        var timer = Ui.Heading(body, null, 300).FromLeft().At(500, 392).Named("Timer");
        Ui.Caption(body, "live_ops_points", 300).FromLeft().At(-Width / 2 + Theme.Margin, 320);
        var points = Ui.Heading(body, null, 300, Theme.TitleText).FromLeft().Tinted(Theme.Gold).At(-Width / 2 + Theme.Margin, 270).Named("EventPoints");

        var barRoot = Ui.Group(body, "Bar").At(110, 250);
        var track = Ui.Strip(barRoot, BarWidth, 30, Theme.Night, "Track");
        var fill = Ui.Strip(barRoot, BarWidth, 30, Theme.Gold, "Fill");
        (track.Pivot, fill.Pivot) = (new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        // With the pivot at the left middle, this x is the strip's left end, -620 in the bar's
        // group. A change of the fill's width therefore moves only its right end, and the fill
        // keeps starting where the track does.
        track.Owner.At(-BarWidth / 2, 0);
        fill.Owner.At(-BarWidth / 2, 0, -0.1f);
        var bar = barRoot.Add(new RewardBar { background = track.Owner, progressbar = fill.Owner, spriteBackground = track, spriteProgressBar = fill });
        // A child of the bar's group, so a pin's x is measured on the same scale as the strips,
        // with 0 at the bar's middle.
        var pins = Ui.Group(barRoot, "Pins", -0.5f);

        var detail = Ui.Card(body, 1000, 210, name: "Milestone").Owner.At(110, 80);
        Ui.Caption(detail, "live_ops_reward_at", 400).At(-300, 70);
        var pointDetail = Ui.Heading(detail, null, 300).Tinted(Theme.Gold).At(-300, 20).Named("MilestonePoints");
        var tiles = Ui.Group(detail, "Tiles", -0.5f).At(120, -5);
        // Spans x -800 to -420, which leaves 30 before the milestone card's left edge at -390.
        // Widening either one eats into that gap.
        var leaderboardButton = Ui.Button(body, "LiveOpsLeaderboard", "live_ops_leaderboard", "trophy", 380, 96).At(-Width / 2 + 250, 80).OnTap(menu.OpenLiveOpsLeaderboards).Owner;

        var list = Ui.Group(body, "Tasks").At(0, -60);
        // In the list's own terms the clip runs from y -370 to 20, which is -430 to -40 in the
        // body, just inside its lower edge at -450. The 10 spare on each side keeps the rows' ends
        // from being cut.
        list.Add(new GraphicGroup { Clip = new Rect(-TaskWidth / 2 - 10, -370, TaskWidth + 20, 390) });
        var content = Ui.Group(list, "Content");
        // Lowered by half a row, so a row at the container's origin hangs below the list's top
        // line instead of straddling it.
        var tasks = Ui.Group(content, "Rows").At(0, -TaskHeight / 2);
        // Everything but taskDetail is set here. That template needs the drag component, which in
        // turn needs this object, so it has to follow further down.
        var main = pane.Add(new LiveOpsMain
        {
            cam = camera,
            scroll = content,
            bar = bar,
            rewardPointContainer = pins,
            rewardDetailContainer = tiles,
            taskContainer = tasks,
            title = title,
            description = Ui.Label(body, null, 900, Theme.SmallText),
            timer = timer,
            point = points,
            pointDetail = pointDetail,
            pointReward = new Template<PointReward>("Pin", Pin),
            rewardDetail = new Template<RewardDetail>("Reward", Tile),
        });
        // Behind the rows, which take their own taps and hand it their drags.
        var scroller = Ui.Group(list, "Drag").At(0, -175, 1);
        // Centred at y -175 and 390 tall, it covers y -370 to 20, the same band as the list's
        // clip. Change both together, or drags will start outside the visible rows or fail within
        // them.
        Ui.TouchArea(scroller, TaskWidth, 390);
        var drag = scroller.Add(new LiveOpsMainScroll { scroll = main });
        // The lambda carries the one drag component into each row made, so a drag that starts on a
        // row reaches the same scroller as one that starts between rows.
        main.taskDetail = new Template<TaskDetail>("Task", row => TaskRow(row, drag));
        menu.paneLiveOps = pane;
        return leaderboardButton;
    }

    /// <summary>
    /// The open and the claimed disc lie on the same spot, so PointReward gets both as whole
    /// objects, each with its icon as a child. The flare sits at z 0.2, behind either disc.
    /// </summary>
    private static void Pin(SceneObject pin)
    {
        pin.Layer = Layer.Interface;
        var flare = Ui.Picture(pin, Shapes.Rays(130), name: "Flare").Tinted(Theme.Gold with { A = 0.7f }).At(0, 0, 0.2f).Owner;
        flare.Add<ImageRotation>();
        var open = Ui.Picture(pin, Shapes.Disc(64, Theme.Steel, Theme.Gold), name: "Open").Owner;
        Ui.Icon(open, "gift", 36, Theme.Gold).At(0, 0, -0.1f);
        var claimed = Ui.Picture(pin, Shapes.Disc(64, Theme.Green, Theme.Text), name: "Claimed").Owner;
        Ui.Icon(claimed, "check", 34).At(0, 0, -0.1f);
        var arrow = Ui.Icon(pin, "down", 40, Theme.Orange).At(0, 62).Owner;
        pin.Add(new PointReward { collider = Ui.TouchArea(pin, 80, 80), arrow = arrow, flare = flare, pinReceived = claimed, pinNoReceived = open });
    }

    /// <summary>
    /// The soft, hard and crate pictures share one spot and would overlap if more than one showed.
    /// RewardDetail therefore gets them apart, together with the two sprites the crate can take.
    /// </summary>
    private static void Tile(SceneObject tile)
    {
        tile.Layer = Layer.Interface;
        var card = Ui.Card(tile, 200, 170, Theme.Gold with { A = 0.5f });
        var soft = Ui.Picture(tile, Sprite.Load("prizes/soft_1"), 84, "Soft").At(0, 22);
        var hard = Ui.Picture(tile, Sprite.Load("prizes/hard_1"), 84, "Hard").At(0, 22);
        var crate = Ui.Picture(tile, Sprite.Load("prizes/case"), 84, "Case").At(0, 22);
        var text = Ui.Heading(tile, null, 180, Theme.BodyText).At(0, -50);
        var fresh = Ui.Badge(tile).At(84, 70, -0.3f);
        var check = Ui.Picture(tile, Shapes.Disc(56, Theme.Green, Theme.Text), name: "Check").At(70, -60, -0.3f).Owner;
        Ui.Icon(check, "check", 30).At(0, 0, -0.1f);
        tile.Add(new RewardDetail
        {
            txt = text,
            iconSoft = soft,
            iconHard = hard,
            iconLootbox = crate,
            iconNew = fresh,
            iconCheck = check,
            normal = Sprite.Load("prizes/case"),
            premium = Sprite.Load("prizes/case_special"),
            sprites = [card, soft, hard, crate],
            collider = Ui.TouchArea(tile, 220, 170),
        });
    }

    /// <summary>
    /// The columns must not run into each other: the title spans x -710 to 50, the earned points
    /// end at 250, the chip spans 280 to 460, the destination 470 to 670, and the arrow is centred
    /// at 705. A wider column needs its neighbours moved.
    /// </summary>
    private static void TaskRow(SceneObject row, LiveOpsMainScroll drag)
    {
        row.Layer = Layer.Interface;
        // The row is what takes the press: its points sit on a plain chip, not on anything shaped like a button, and its end
        // says where the press leads.
        var back = Ui.Rectangle(row, TaskWidth, TaskHeight - 6, Color.White);
        var title = Ui.Label(row, null, 760).FromLeft().At(-TaskWidth / 2 + 40, 0);
        var earned = Ui.Heading(row, null, 140, Theme.BodyText).FromRight().Tinted(Theme.MutedText).At(250, 0);
        var badge = Ui.Picture(row, Shapes.Panel(180, 60, Theme.Night, Theme.Gold), name: "PointsBadge").At(370, 0);
        var points = Ui.Heading(badge.Owner, null, 160, Theme.BodyText).Tinted(Theme.Gold).At(0, 0, -0.1f);
        var whereTo = Ui.Label(row, null, 200, Theme.SmallText).FromRight().Tinted(Theme.MutedText).At(TaskWidth / 2 - 80, 0).Translated();
        Ui.Icon(row, "right", 36, Theme.MutedText).At(TaskWidth / 2 - 45, 0);
        var check = Ui.Picture(row, Shapes.Disc(56, Theme.Green, Theme.Text), name: "Done").At(110, 0, -0.2f).Owner;
        Ui.Icon(check, "check", 30).At(0, 0, -0.1f);
        check.Add<CheckedAnimation>();
        // The done and active panels have the badge's own 180 by 60 size, so swapping one for the
        // other changes the edge's colour and leaves the number in place.
        row.Add(new TaskDetail
        {
            checkedObject = check,
            taskTitle = title,
            minPoint = earned,
            point = points,
            background = back,
            backgroundPoint = badge,
            collider = Ui.TouchArea(row, TaskWidth, TaskHeight - 6),
            color1 = Theme.Raised,
            color2 = Theme.Navy,
            done = Shapes.Panel(180, 60, Theme.Night, Theme.Green),
            active = Shapes.Panel(180, 60, Theme.Night, Theme.Gold),
            margin = 6,
            scroll = drag,
            whereTo = whereTo,
        });
    }

    /// <summary>
    /// Takes the main pane's leaderboard button because its component keeps a reference to it,
    /// beside the two buttons built here.
    /// </summary>
    private static LiveOpsLeaderboards Leaderboard(SceneObject root, MenuController menu, Camera camera, SceneObject leaderboardButton)
    {
        var pane = Ui.Group(root, "LiveOpsLeaderboards", Depth.Pane).Hidden();
        Ui.Blocker(pane, Theme.Night with { A = 0.55f });
        var body = Ui.Panel(pane, 1300, 940, "Body").Owner.At(0, -50, -1);
        var title = Ui.Title(body, null, 900).At(0, 410);
        // The spinner and the error text both stay at the body's centre, over the rows, so they
        // are handed to the component as separate objects to show or hide.
        var loading = Ui.Icon(body, "spinner", 96, Theme.Orange).Named("Loading").Owner;
        loading.Add<WheelLoading>();
        var error = Ui.Paragraph(body, "live_ops_leaderboard_error", 900, 160).Named("LeaderboardError").Owner;
        // Inside the panel by its margin, below the ten rows.
        var rewards = Ui.Button(body, "LiveOpsRewards", "live_ops_rewards", "gift", 380, 90, Theme.Orange).At(650 - Theme.Margin - 190, -470 + Theme.Margin + 45).OnTap(menu.OpenLiveOpsRewards).Owner;
        // Mirrors the rewards button: 150 and 45 are half its own size, so its left and lower
        // edges stand the margin inside the 1300 by 940 panel.
        var back = Ui.Button(body, "LiveOpsBack", "button_back", "back", 300, 90).At(-650 + Theme.Margin + 150, -470 + Theme.Margin + 45).Owner;
        // Ten rows and the player's own below them stand clear of the buttons; a drag never carries one over them.
        var list = Ui.Group(body, "Rows").At(0, 340);
        // From the list's origin at 340 this spans y -324 to 380 in the body, 704 in all. Eleven
        // rows of 56 take 616 of it.
        list.Add(new GraphicGroup { Clip = new Rect(-560, -664, 1120, 704) });
        var content = Ui.Group(list, "Content");
        var rows = Ui.Group(content, "Container");
        var scroller = Ui.Group(body, "Drag", 1).At(0, 40);
        // Covers y -290 to 370 in the body, which lies within the rows' clip, so a drag begins
        // only where rows can be seen.
        Ui.TouchArea(scroller, 1200, 660);
        var standings = pane.Add(new LiveOpsLeaderboards
        {
            cam = camera,
            scroll = content,
            title = title,
            description = Ui.Label(body, null, 1000, Theme.SmallText),
            loading = loading,
            error = error,
            rewardsButton = rewards,
            leaderboardBackButton = back,
            leaderboardButton = leaderboardButton,
            leaderboardsContainer = rows,
            leaderboardsItem = new Template<LeaderboardsItem>("Standing", Standing),
        });
        // The scroller and the standings refer to each other, so the second reference can be set
        // only once both exist. The back button below waits for the same reason: its method
        // belongs to the standings.
        standings.scrollComponent = scroller.Add(new LiveOpsMainScroll { scroll = standings });
        back.Add(new Button { method = standings.Back });
        return standings;
    }

    private static void Standing(SceneObject row)
    {
        row.Layer = Layer.Interface;
        var back = Ui.Rectangle(row, 1100, RowHeight, Color.White);
        // Begins without a sprite. The discs in posView are drawn at the same 52, and the
        // position's number lies over them at z -0.2, on the same x.
        var medal = Ui.Picture(row, null, 52, "Medal").At(-480, 0, -0.1f);
        var pos = Ui.Heading(row, null, 120, Theme.BodyText).At(-480, 0, -0.2f);
        var name = Ui.Label(row, null, 640).FromLeft().At(-400, 0);
        var points = Ui.Heading(row, null, 260, Theme.BodyText).FromRight().Tinted(Theme.Gold).At(520, 0);
        row.Add(new LeaderboardsItem
        {
            posView = [new(Theme.Night, Shapes.Disc(52, Theme.Gold)), new(Theme.Night, Shapes.Disc(52, Color.Hex(0xC9D3E8))), new(Theme.Night, Shapes.Disc(52, Color.Hex(0xD98A4E)))],
            collider = row.Add(new BoxCollider { Size = new Vector3(1100, RowHeight, 0) }),
            pos = pos,
            playerName = name,
            point = points,
            icon = medal,
            background = back,
            opponent = Theme.Raised,
            player = Theme.Steel,
        });
    }

    private static SceneObject RewardsPopup(SceneObject root, MenuController menu)
    {
        var popup = Ui.Popup(root, "LiveOpsRewardsPopup", 1200, 760, "live_ops_rewards", menu.Back, Depth.Popup);
        Ui.Caption(popup.Body, "live_ops_position", 300).At(-420, 300);
        Ui.Caption(popup.Body, "live_ops_rewards", 300).At(140, 300);
        var list = Ui.Group(popup.Body, "Bands").At(0, 200);
        // The top edge stays at 50 whatever VisibleHalf is, since it cancels out, and only the
        // lower edge moves. A band at the origin reaches up to 46 and so is not cut.
        list.Add(new GraphicGroup { Clip = new Rect(-560, -LiveOpsRewardsPopup.VisibleHalf * 2 + 50, 1120, LiveOpsRewardsPopup.VisibleHalf * 2) });
        var content = Ui.Group(list, "Content");
        var rewards = popup.Owner.Add(new LiveOpsRewardsPopup { rewardsPopupContainer = content, item = new Template<LiveOpsRewardsItem>("Band", Band) });
        var drag = Ui.Group(popup.Body, "Drag", 1).At(0, -50);
        // These numbers are fixed and do not follow VisibleHalf, so a change of the visible height
        // has to be matched here by hand.
        Ui.TouchArea(drag, 1100, 500);
        drag.Add(new LiveOpsScroll { liveOpsRewardsPopup = rewards, scroll = content });
        return popup.Owner;
    }

    /// <summary>
    /// A template that holds a template: the popup makes bands, and each band gets Item for the
    /// rewards in its container. The collider is 100 tall against 92 painted.
    /// </summary>
    private static void Band(SceneObject row)
    {
        row.Layer = Layer.Interface;
        var back = Ui.Rectangle(row, 1080, 92, Color.White);
        var pos = Ui.Heading(row, null, 220).At(-420, 0, -0.1f);
        var items = Ui.Group(row, "Items", -0.1f).At(140, 0);
        row.Add(new LiveOpsRewardsItem
        {
            pos = pos,
            background = back,
            container = items,
            collider = row.Add(new BoxCollider { Size = new Vector3(1080, 100, 0) }),
            myColor = Theme.Steel,
            standard = Theme.Raised,
            pattern = new Template<RewardDetailItem>("Item", Item),
        });
    }

    /// <summary>An icon and its amount, in a row of such.</summary>
    private static void Item(SceneObject item)
    {
        item.Layer = Layer.Interface;
        // The three pictures share one spot. The amount starts at x -28, and the crate, the widest
        // at 60, ends at -30, so a larger picture would run into the text.
        var soft = Ui.Picture(item, Icons.Coin, 48, "Soft").At(-60, 0);
        var hard = Ui.Picture(item, Icons.Gem, 48, "Hard").At(-60, 0);
        var crate = Ui.Picture(item, Sprite.Load("prizes/case"), 60, "Case").At(-60, -6);
        item.Add(new RewardDetailItem
        {
            txt = Ui.Heading(item, null, 150, Theme.BodyText).FromLeft().At(-28, 0),
            iconSoft = soft,
            iconHard = hard,
            iconLootbox = crate,
            normal = Sprite.Load("prizes/case"),
            premium = Sprite.Load("prizes/case_special"),
            collider = item.Add(new BoxCollider { Size = new Vector3(230, 80, 0) }),
        });
    }

    /// <summary>
    /// Passes no back action, unlike the rewards popup; the button wired here is the claim.
    /// </summary>
    private static LiveOpsFinishPopup FinishPopup(SceneObject root)
    {
        var popup = Ui.Popup(root, "LiveOpsFinishPopup", 1100, 720, "live_ops_finished", depth: Depth.Reward);
        Ui.Picture(popup.Body, Shapes.Rays(520), name: "Rays").Tinted(Theme.Gold with { A = 0.25f }).At(0, 120, 0.5f);
        Ui.Caption(popup.Body, "live_ops_final_position", 500).At(0, 250);
        var pos = Ui.Heading(popup.Body, null, 300, Theme.HeroText).Tinted(Theme.Gold).At(0, 160).Named("FinalPosition");
        var name = Ui.Heading(popup.Body, null, 500).At(0, 60).Named("FinalName");
        var score = Ui.Label(popup.Body, null, 500).Tinted(Theme.MutedText).At(0, 10).Named("FinalScore");
        var container = Ui.Group(popup.Body, "Won").At(0, -100);
        // Must exist before the claim button, whose tap calls its Claim. It uses the same Item
        // method as the reward bands, so a change there shows in both.
        var finish = popup.Owner.Add(new LiveOpsFinishPopup { pos = pos, name = name, score = score, container = container, pattern = new Template<RewardDetailItem>("Item", Item) });
        Ui.PrimaryButton(popup.Body, "ClaimEvent", "button_claim").At(0, -260).OnTap(finish.Claim);
        return finish;
    }
}
