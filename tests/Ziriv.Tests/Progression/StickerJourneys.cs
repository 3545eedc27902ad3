/*
 * Takes a sticker from the road to the album and checks each state on the way: not found, found
 * with its reward waiting, and paid. A race decides on placing when it starts, so tests set the
 * stage's chance on the map before StartRace. Finding and paying are saved under separate keys for
 * each sticker, which the helpers write into a save and the tests read back as balances. The
 * album's counter follows the first key, while its badge depends on both.
 */
namespace Ziriv.Tests;

/// <summary>Stickers: placed on a story road, found by riding through, paid once in the album, and kept.</summary>
public sealed class StickerJourneys
{
    /// <summary>Stage 2 (the third) hides sticker 1, which pays 350 coins and 2 gems.</summary>
    private const int Stage = 2;
    private const int Sticker = 1;

    /// <summary>
    /// Marks stickers 1 to found as found, and those up to paid as paid too. With found 3 and paid
    /// 1, stickers 2 and 3 have a reward waiting; with found 0 the range is empty and the save
    /// comes back unchanged.
    /// </summary>
    private static Save WithStickers(Save save, int found, int paid) => Enumerable.Range(1, found)
        .Aggregate(save, (sum, id) => sum.With(StickersSaveSystem.StickerCollectedPath(id), 1).With(StickersSaveSystem.StickerRewardReceivedPath(id), id <= paid ? 1 : 0));

    /// <summary>
    /// Searches inactive objects too, so the counter can be read while the album is closed. Without
    /// a counter both texts are null.
    /// </summary>
    private static (string, string) Counter(Player player) => player.Ask(() =>
        MenuController.Instance.albumUI.Owner.GetInChildren<StickerCounter>(includeInactive: true) is { } counter ? (counter.currentStickersTextField.Text, counter.maxStickersTextField.Text) : default);

    /// <summary>
    /// A chance of 100 takes the luck out of the placing. It is set between the map and the start,
    /// since a race already under way has made its choice.
    /// </summary>
    private static Player RaceWithSureSticker(Player player) =>
        player.ToMap().Do(() => TSV.Instance.file.stage_difficulty_tsv[Stage].sticker_chance = 100).StartRace();

    /// <summary>The album's hint stands inside its page, clear of the page's top edge, and of the counter on that edge.</summary>
    [Fact]
    public void The_album_hint_lies_inside_its_page()
    {
        using var player = Player.WithSave(Saves.Rich).ToMainMenu().Tap("Album");
        var (onPage, onCounter) = (player.Find("Album/Page"), player.Find("Album/Page/Counter"));
        // All bounds are read in one Ask, so they belong to the same moment and can be compared
        // with each other.
        var (hint, page, counter) = player.Ask(() => (onPage.GetAllInChildren<TextLabel>().First(label => label.Text.StartsWith("Stickers hide", StringComparison.Ordinal)).Bounds,
            onPage.Require<SpriteRenderer>().Bounds, onCounter.Require<SpriteRenderer>().Bounds));
        // Y grows upwards, so the hint's top must stay at least 8 units below the page's top.
        Assert.True(hint.Max.Y < page.Max.Y - 8, $"The hint reaches {hint.Max.Y}, over the page's edge at {page.Max.Y}.");
        // Either is enough: the hint ends to the left of the counter, or it stays below it.
        Assert.True(hint.Max.X < counter.Min.X || hint.Max.Y < counter.Min.Y, "The hint runs into the counter.");
    }

    [Fact]
    public void A_sticker_found_in_a_story_race_is_paid_once_in_the_album_kept_across_a_relaunch_and_never_placed_again()
    {
        using var player = RaceWithSureSticker(Player.WithSave(Saves.Rich.AtStage(Stage)));
        Assert.Equal(1, player.Ask(() => Scenes.FindAll<InGameSticker>().Count()));
        // The autopilot has to ride through the sticker by itself; 120 seconds is the limit for
        // that, not a fixed wait.
        player.Autopilot().WaitUntilGame(() => StickersManager.Instance.GetSticker(Sticker).Collected, seconds: 120);
        // Finding is saved at once, during the race, while the reward stays unpaid until the
        // album.
        Assert.Equal((1, 0), (player.Balance(StickersSaveSystem.StickerCollectedPath(Sticker)), player.Balance(StickersSaveSystem.StickerRewardReceivedPath(Sticker))));
        Assert.Equal(0, player.Ask(() => Scenes.FindAll<InGameSticker>().Count()));

        player.RideToResult().Tap("Result/Menu").Reach("Album", "Back");
        // The badge stands for a reward that waits, so it must be there before the album is
        // opened.
        Assert.True(player.Sees("Album/Badge"));
        // Read only now, after the race has paid, so that the difference below is the sticker's
        // 350 coins and 2 gems alone.
        var (coins, gems) = (player.Balance(Saves.Coins), player.Balance(Saves.Gems));
        player.Tap("Album").Tap($"Sticker-{Sticker}").Wait(0.5f);
        Assert.Equal((coins + 350, gems + 2), (player.Balance(Saves.Coins), player.Balance(Saves.Gems)));
        Assert.Equal(1, player.Balance(StickersSaveSystem.StickerRewardReceivedPath(Sticker)));
        Assert.False(player.Ask(() => MenuController.Instance.albumUI.Owner.GetInChildren<AlbumStickerUI>()!.button.Interactable));

        // The second tap on the paid sticker must change nothing.
        player.Tap($"Sticker-{Sticker}").Wait(0.5f);
        Assert.Equal((coins + 350, gems + 2), (player.Balance(Saves.Coins), player.Balance(Saves.Gems)));
        Assert.False(player.Tap("Back").Sees("Album/Badge"));

        player.Relaunch().ToMainMenu();
        // After the relaunch these values come from the save, which shows that both states were
        // written.
        Assert.Equal((true, true, false), player.Ask(() => (StickersManager.Instance.GetSticker(Sticker).Collected, StickersManager.Instance.GetSticker(Sticker).RewardReceived, StickersManager.Instance.AnyRewardWaits)));
        RaceWithSureSticker(player);
        // The chance is 100 again, so only the saved find can keep the road empty.
        Assert.Equal(0, player.Ask(() => Scenes.FindAll<InGameSticker>().Count()));
    }

    [Fact]
    public void The_sticker_lies_on_the_right_line_of_any_lane_but_the_last_within_the_stages_stretch_and_every_stretch_lies_inside_its_race()
    {
        using var player = Player.WithSave(Saves.Rich.AtStage(Stage)).ToMap().StartRace();
        var (lines, placed, start, stretches) = player.Ask(() =>
        {
            var race = GameController.instance;
            // Spawns 300 stickers in one race, so that every lane allowed by the random choice
            // turns up and the spread along the stretch is well sampled.
            var spots = Enumerable.Range(0, 300).Select(_ => StickerSpawner.SpawnSticker(StickerSpawner.StickerHeight)!.Owner.Position).ToList();
            var rows = TSV.Instance.file.stage_difficulty_tsv.Where(row => row.sticker_chance > 0).Select(row => (row.sticker_spawn_meter, row.sticker_finish_meter, row.finish_distance)).ToList();
            return (race.tracks.Select(lane => lane.GetRight()).ToList(), spots, race.StartPlayerCarPosition, rows);
        });
        // The first row with a chance is that of the stage being ridden; the comparison would fail
        // if an earlier stage got a sticker.
        var row = stretches[0];
        // The last lane's right line is left out. Both sides are sorted, and the set must match in
        // full, so an allowed lane that never comes up fails as well.
        Assert.Equal(lines.Take(lines.Count - 1).Order(), placed.Select(spot => spot.Z).Distinct().Order());
        // The stretch includes its first metre and excludes its last.
        Assert.All(placed, spot => Assert.True(spot.Y == 1.25f && spot.X >= row.sticker_spawn_meter && spot.X < row.sticker_finish_meter, $"{spot}"));
        // The sticker's metres are compared as positions on the road, while the finish distance
        // counts from the start and is first multiplied by Global.meter. Mixing the two would
        // misjudge the end of the race.
        Assert.All(stretches, stretch => Assert.True(
            stretch.sticker_spawn_meter > start && stretch.sticker_finish_meter < start + stretch.finish_distance * Global.meter, $"{stretch} from {start}"));
    }

    // Each row: the stage's chance, whether its sticker was found and whether it was paid, and whether it is placed.
    [Theory]
    [InlineData(0, false, false, false)]
    [InlineData(100, false, false, true)]
    [InlineData(100, true, false, false)]
    [InlineData(100, true, true, false)]
    public void The_stages_chance_decides_whether_a_sticker_not_yet_found_is_placed(int chance, bool found, bool paid, bool placed)
    {
        // The sticker's id serves here as the number of stickers found, which works because it is
        // 1. Chances of 0 and 100 make the outcome certain.
        using var player = Player.WithSave(WithStickers(Saves.Rich.AtStage(Stage), found ? Sticker : 0, paid ? Sticker : 0)).ToMap()
            .Do(() => TSV.Instance.file.stage_difficulty_tsv[Stage].sticker_chance = chance).StartRace();
        // Being found is enough to keep the sticker off the road, whether or not it was paid.
        Assert.Equal(placed, player.Ask(() => Scenes.FindAll<InGameSticker>().Any()));
    }

    [Fact]
    public void A_hardcore_race_places_no_sticker()
    {
        // Gives every row the sticker and a full chance, so whichever row the race reads, only its
        // mode can keep the road empty.
        using var player = Player.WithSave(StoryStage.Last.Reached.AtHardcoreStage(Stage)).ToMap()
            .Do(() => TSV.Instance.file.stage_difficulty_tsv.ForEach(row => (row.sticker_id, row.sticker_chance) = (Sticker, 100))).Tap("Hardcore").StartRace();
        // The first value makes sure that the race really is a hardcore one.
        Assert.Equal((true, false), player.Ask(() => (Global.isHardcoreMode, Scenes.FindAll<InGameSticker>().Any())));
    }

    [Fact]
    public void A_missing_sticker_tells_its_stage_and_pay_and_a_tap_through_its_clear_corner_does_nothing()
    {
        using var player = Player.WithSave(Saves.Rich).ToMainMenu();
        // Seen first, so that its absence in the next check is due to the album.
        Assert.True(player.Sees("LiveOpsButton"));
        Assert.False(player.Tap("Album").Sees("LiveOpsButton"), "The album covers the menu, the event's button and its mark included.");
        var (x, y) = player.Ask(() => Scenes.FindAll<AlbumStickerUI>().Single(view => view.StickerId == 6).Owner.Position is var at ? (at.X, at.Y) : default);
        // Object positions count from the centre of the screen and taps from its corner, so half
        // the screen size is added. The further 78 units each way reach the picture's transparent
        // corner.
        var corner = new Vector2(x, y) + (Screen.Size / 2) + new Vector2(78, 78);
        player.TapAt(corner).Wait(0.3f);
        Assert.False(player.Sees("StickerInfo"));

        player.Tap("Sticker-6").WaitFor("StickerInfo");
        Assert.Equal(("Stage 13", "800", "2"), player.Ask(() => Scenes.Find<StickerInfoPopup>() is { } info ? (info.levelTextField.Text, info.softTextField.Text, info.hardTextField.Text) : default));
        // Escape must close the popup alone and leave the album open beneath it.
        player.Press(Key.Escape);
        Assert.Equal((false, true), (player.Sees("StickerInfo"), player.Sees("Sticker-6")));
    }

    [Fact]
    public void The_counter_counts_found_stickers_paid_or_not_and_the_badge_bobs_until_the_last_reward_is_taken()
    {
        using var player = Player.WithSave(WithStickers(Saves.Rich, found: 3, paid: 1)).ToMainMenu();
        // Steps through 40 frames and notes the badge's height in each, enough to catch both ends
        // of its bob.
        var heights = Enumerable.Range(0, 40).Select(_ => player.Step().Ask(() => Scenes.Find<AlbumAlertIcon>()!.Owner.Y)).ToList();
        // From lowest to highest is twice the amplitude; the tolerance allows for frames that miss
        // the exact turning points.
        Assert.Equal(2 * AlbumAlertIcon.Bob, heights.Max() - heights.Min(), 0.2f);

        player.Tap("Album");
        // The counter shows all 3 found stickers, the paid one included, out of 25.
        Assert.Equal(("3", "25"), Counter(player));
        player.Tap("Sticker-2").Tap("Sticker-3").Tap("Back");
        // Stickers 2 and 3 were the last with a reward waiting, so the badge goes, while the count
        // stays at 3.
        Assert.False(player.Sees("Album/Badge"));
        Assert.Equal(("3", "25"), Counter(player.Tap("Album")));
    }

    [Fact]
    public void Closing_the_album_lets_go_of_the_menus_input_cover()
    {
        using var player = Player.WithSave(Saves.Rich).ToMainMenu().Tap("Album").Wait(0.2f);
        // The open album holds the cover that blocks the menu. If it were not released on closing,
        // no menu button would react.
        Assert.True(player.Ask(() => MenuController.BlockUI));
        player.Tap("Back");
        Assert.False(player.Ask(() => MenuController.BlockUI));

        // As after the next race: a cover that starts shown must close again.
        player.Do(() => MenuController.Instance.colliderGO.SetActive(true)).Wait(0.5f);
        Assert.True(player.CanTap("Play"));
    }

    [Fact]
    public void The_reset_tools_clear_every_sticker_and_find_them_all()
    {
        using var player = Player.WithSave(WithStickers(Saves.Rich, found: 4, paid: 4)).ToMainMenu();
        var states = player.Ask(() =>
        {
            var manager = StickersManager.Instance;
            manager.ClearProgress_debug();
            // Both flags are checked for every sticker, so one left found or paid shows in the
            // count.
            var cleared = manager.Stickers.Count(sticker => sticker.Collected || sticker.RewardReceived);
            manager.UnlockAll_debug();
            // All 25 must end up found but unpaid. Sticker 2 was paid in the starting save, so its
            // 0 shows that the reset reached the preferences too.
            return (cleared, manager.Stickers.Count(sticker => sticker.RewardWaits), Preferences.GetInt(StickersSaveSystem.StickerRewardReceivedPath(2)));
        });
        Assert.Equal((0, 25, 0), states);
        // The tools are called in code only; the album must not show their panel to the player.
        Assert.False(player.Sees("AlbumDebug"));
    }
}
