/*
 * Plays the map screen: choosing a mode and a stage, reading the panel, dragging the view and
 * meeting the locks in front of a race. Each test launches its own player from a save, takes it to
 * the map with ToMap, and reads the game's state through Ask. Tests that need a table, a setting
 * or a preference changed mostly do it with Do on the main menu, before the map opens. Stage ids
 * count from zero and pins from one, so Stage-8 is id 7.
 */
namespace Ziriv.Tests;

public sealed class MapJourneys
{
    private static Save Champion => Saves.Veteran.With(Saves.VipPoints, 1_000_000);

    [Theory]
    [InlineData("Story", "Race", "storeMode", false)]
    [InlineData("Hardcore", "Race", "storeMode", true)]
    [InlineData("Duel", "Race", "multiplayer", false)]
    [InlineData("Vip Race playerAmount-2 map-1", "StartVip", "vipMode", false)]
    public void A_stage_starts_in_each_mode(string taps, string start, string mode, bool hardcore)
    {
        using var player = Player.WithSave(Champion).ToMap();
        // One row can name several controls: the VIP row taps Vip, then the player count, then the
        // map, in that order.
        Array.ForEach(taps.Split(' '), control => player.Tap(control));
        player.StartRace(start).Wait(1);
        // The hardcore race runs id 0, the first stage; the other rows keep id 8, which this save
        // has selected. A VIP race leaves that id alone too, though it rides elsewhere.
        Assert.Equal((mode, hardcore, hardcore ? 0 : 8), player.Ask(() => ($"{Global.raceMode}", Global.isHardcoreMode, StageController.s_currentStageID)));
        // A VIP race takes its scene from the map picked in the set-up, so its name is given
        // outright; the other modes take it from the type of the current stage.
        Assert.Equal(mode == "vipMode" ? "Desert" : player.Ask(() => SceneFlow.RaceSceneOf(TSV.Instance.StageSceneType(StageController.s_currentStageID))), Scenes.ActiveName);
    }

    [Fact]
    public void A_newcomer_is_told_why_a_stage_or_a_mode_is_shut()
    {
        using var player = Player.WithSave(Saves.Taught).ToMap();
        Assert.Equal(player.Text("stage_locked"), player.Tap("Stage-2").TextOf("Foot"));
        Assert.Contains(player.Text("vip_locked"), player.Tap("Vip").TextOf("Foot"), StringComparison.Ordinal);
        Assert.True(player.Sees("HardcoreNote/Reason"));
        // The tuple is evaluated from left to right, so the tap comes before the two reads. The
        // tooltip takes the place of the reason under the button, and the mode stays off.
        Assert.Equal((true, false, false), (player.Tap("Hardcore").Sees("Tooltip"), player.Sees("HardcoreNote/Reason"), player.Ask(() => Global.hardcoreMode)));
        // The wait comes first here as well: within three seconds the tooltip has gone and the
        // reason stands in its place again.
        Assert.Equal((false, true), (player.Wait(3).Sees("Tooltip"), player.Sees("HardcoreNote/Reason")));
    }

    [Fact]
    public void A_pin_opens_with_its_clock_and_each_side_mission_in_the_colour_of_whether_it_is_on_offer()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMap().Tap("Stage-7").Wait(0.6f);
        var (clock, lines, colours) = Panel();
        // Stage-7 is id 6, and its time is rounded to whole seconds as the panel writes it.
        Assert.Equal(player.Ask(() => $"{TSV.Instance.StageInitTime(6):F0}"), clock);
        Assert.Equal(["Near misses: -", "On one wheel: -", "Wrong way: -"], lines);
        Assert.Equal([false, false, false], colours);

        player.Do(() =>
        {
            // Gives the current stage one mission and fills the panel again by hand. The clock
            // rounds 33.6 to 34, the target 1250 gains its separator, and the other two lines must
            // keep the colour of no offer.
            StageController.Current._OneWheelMission = new(MissionType.ONE_WHEEL, 1250, 300);
            StageController.s_StageMenu!.SetInfo(33.6f);
        });
        (clock, lines, colours) = Panel();
        Assert.Equal(("34", "On one wheel: 1,250"), (clock, lines[1]));
        Assert.Equal([false, true, false], colours);

        // Each line's colour, as whether it is the colour of a mission on offer.
        (string, string[], bool[]) Panel() => player.Ask(() =>
        {
            var menu = StageController.s_StageMenu!;
            TextLabel[] lines = [menu._NearMisses, menu._OneWheel, menu._WrongWay];
            // The second comparison makes the check fail if the two colours were ever set alike,
            // when the first alone would pass.
            return (menu._StageTime.Text, lines.Select(line => line.Text).ToArray(), lines.Select(line => line.Color == menu._AvailableMissionColor && line.Color != menu._UnavailableMissionColor).ToArray());
        });
    }

    /// <summary>A duel and a VIP race keep no stage clock and no side missions, so the panel shows none of the stage's.</summary>
    [Fact]
    public void The_stage_s_clock_and_missions_stand_in_the_panel_only_for_a_stage_race()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMap().Wait(0.6f);
        string[] parts = ["StageTime", "Missions"];
        // Filtering the names by what is seen and comparing with the full list asks for both parts
        // at once, and a failure shows which is missing.
        Assert.Equal(parts, parts.Where(player.Sees));
        player.Tap("Duel").Wait(0.6f);
        Assert.Equal((false, false), (player.Sees("StageTime"), player.Sees("Missions")));
        player.Tap("Vip").Wait(0.6f);
        Assert.Equal((false, false), (player.Sees("StageTime"), player.Sees("Missions")));
        player.Tap("Story").Wait(0.6f);
        Assert.Equal(parts, parts.Where(player.Sees));
    }

    [Fact]
    public void The_map_glides_on_after_a_drag_and_every_pin_can_be_reached()
    {
        using var player = Player.WithSave(Saves.Taught).ToMap();
        // Each pin sits under a holder numbered one lower than itself, so the first path is
        // 0/Stage-1.
        var unseen = Enumerable.Range(1, player.Ask(() => TSV.Instance.StagesCount)).Select(stage => $"{stage - 1}/Stage-{stage}").ToHashSet();
        var landscape = player.Find("Landscape");
        // The check is set before the first drag, so pins that pass by during a drag or a glide
        // count as well as those at rest. It looks only at every fifth step, and a pin is struck
        // off once some point of it can be touched.
        player.EachStep = () => unseen.RemoveWhere(pin => Time.StepCount % 5 == 0 && Player.PointToTouch(landscape.Find(pin)!) is not null);
        var released = player.Wait(0.2f).Drag(new Vector2(1000, 260), new Vector2(600, 260)).Find("Landscape").X;
        // The finger has already lifted, so the further 20 units to the left can come only from
        // the glide.
        Assert.True(player.Wait(1).Find("Landscape").X < released - 20);
        // Forty drags are a ceiling that ends the loop if a pin stays out of reach; the assertion
        // below then names it.
        for (var drags = 0; drags < 40 && unseen.Count > 0; drags++)
        {
            player.Drag(new Vector2(1000, 260), new Vector2(400, 260)).Wait(0.2f);
        }

        Assert.Empty(unseen);
    }

    /// <summary>The view keeps half a screen, and 3 units more across, inside the map's corners: the map's middle stands 690 from the screen's left edge.</summary>
    [Fact]
    public void The_map_stays_inside_its_corners_and_glides_for_a_second()
    {
        using var player = Player.WithSave(Saves.Taught).ToMap();
        var corners = player.Ask(() =>
        {
            var map = StageMenu.Instance.map;
            // The first two values are the margins themselves; the last two are the distances from
            // the corner marks to the limits worked out from them. Both pairs must agree.
            return (map.xOffsetFromCenter, map.yOffsetFromCenter, map.calculatedLeftBotClampPos.X - map._leftBotClampPos.LocalX, map._rightTopClampPos.LocalY - map.calculatedRightTopClampPos.Y);
        });
        Assert.Equal((693f, 540f, 693f, 540f), corners);
        Assert.Equal((0f, 1f), player.Ask(() =>
        {
            var map = StageMenu.Instance.map;
            // Aims 500 units past the left corner, and below past the right one. The view must
            // stop at shares 0 and 1 exactly, not run beyond them.
            map.MoveCameraToWorldPoint(map.content.PointToWorld(map._leftBotClampPos.LocalPosition - new Vector3(500, 0, 0)));
            var left = map.horizontalNormalizedPos;
            map.MoveCameraToWorldPoint(map.content.PointToWorld(map._rightTopClampPos.LocalPosition + new Vector3(500, 0, 0)));
            return (left, map.horizontalNormalizedPos);
        }));

        // Starts from the middle, so that the glide has room and isn't cut short by a corner.
        player.Do(() => StageMenu.Instance.map.horizontalNormalizedPos = 0.5f).Drag(new Vector2(1000, 300), new Vector2(400, 300));
        var path = new List<float>();
        for (var step = 0; step < 75; step++)
        {
            path.Add(player.Step().Ask(() => StageMenu.Instance.map.horizontalNormalizedPos));
        }

        // Differences between neighbouring steps: 75 positions give 74 moves. Dragging left raises
        // the share, so the moves are positive while the view glides.
        var moves = path.Zip(path.Skip(1), (from, to) => to - from).ToList();
        Assert.True(moves[0] > 0.0005f);
        // No move may be larger than the one before, so the glide only slows; the small allowance
        // is for float rounding.
        Assert.All(moves.Zip(moves.Skip(1)), pair => Assert.True(pair.Second <= pair.First + 1e-6f));
        // Skipping 60 moves passes over the second that the glide may last, after which the view
        // has to stand still.
        Assert.All(moves.Skip(60), move => Assert.Equal(0, move, 1e-6f));
        Assert.All(path, share => Assert.InRange(share, 0, 1));
        Assert.False(player.Ask(() => StageMenu.Instance.map.slowingDown));
    }

    /// <summary>
    /// The road lies at 0.5 and the free band reaches 0.15 to each side, so 0.8 returns to 0.65 and
    /// 0.2 to 0.35. Below the road the drag is scaled by the height itself: 10 units at 0.2 move
    /// the view 2.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.6f, -10f)]   // 0.1 above the road: left alone, and dragged freely
    [InlineData(0.8f, 0.65f, -2f)]   // 0.3 above: pulled to the band's edge within the second, and dragged at 1 - 0.8
    [InlineData(0.2f, 0.35f, -2f)]
    public void A_view_off_the_road_is_drawn_back_and_drags_heavily(float height, float after, float dragged)
    {
        using var player = Player.WithSave(Saves.Taught).ToMap();
        var moved = player.Ask(() =>
        {
            var map = StageMenu.Instance.map;
            (map.horizontalNormalizedPos, map.verticalNormalizedPos) = (0.5f, height);
            var from = map._panCamera.LocalY;
            map.OnBeginDrag();
            map.OnDrag(new Vector2(0, 10));
            // The drag is measured before the next line puts the height back and clears the glide,
            // so the wait further down shows the pull towards the road alone.
            var moved = map._panCamera.LocalY - from;
            (map.verticalNormalizedPos, map.slowingDown, map.velocity, map.resetingTime, map.resetingVerticalPos) = (height, false, Vector3.Zero, 0, true);
            return moved;
        });
        Assert.Equal(dragged, moved, 0.01f);
        Assert.Equal(after, player.Wait(1.02f).Ask(() => StageMenu.Instance.map.verticalNormalizedPos), 0.002f);
    }

    [Fact]
    public void A_won_stage_says_so_and_offers_a_paid_ride_and_a_stage_that_pays_a_bike_says_that_instead_of_its_captions()
    {
        // Id 7 is the stage under Stage-8. Marking its bonus objective is enough for the map to
        // treat it as won.
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().Do(() => Preferences.SetInt(ObjectivesController.prefsBonusObjective + 7, 1));
        player.ToMap().Tap("Stage-8");
        Assert.Equal((true, true, false), (player.Sees("PlayAgain"), player.TextOf("Foot").Contains(player.Text("stage_complete"), StringComparison.Ordinal), player.Sees("Race")));

        // Finds the paying stage by its visible bike rather than by a fixed number. The id then
        // serves as an index, which relies on the pins being listed in stage order.
        var gift = player.Ask(() => StageMenu.Instance.map.mapStageControllers.First(pin => pin.freeBike is { ActiveSelf: true }).StageID);
        player.Do(() => StageMenu.Instance.map.mapStageControllers[gift].SelectStage(PlayerClick: false)).Step();
        Assert.Equal((true, false, false), (player.Sees("Rewards/StoryRewards/Row"), player.Sees("Captions/Label"), player.Sees("CaptionsJapan")));
        Assert.Contains(player.Text("free_bike_title"), player.TextOf("StoryRewards"), StringComparison.Ordinal);
    }

    [Fact]
    public void Japanese_has_captions_of_its_own_and_the_bike_box_draws_only_while_the_panel_is_in()
    {
        using var player = Player.WithSave(Saves.Veteran.With("lang", "jap")).ToMap();
        Assert.Equal((false, true), (player.Sees("Captions"), player.Sees("CaptionsJapan")));
        Assert.True(player.Ask(() => StageMenu.Instance._GarageCamera.Enabled));

        player.Tap("Vip").Tap("Race");
        // With the VIP set-up open, the camera is off and its box has no width; coming back must
        // restore the camera.
        Assert.Equal((false, false), player.Ask(() => (StageMenu.Instance._GarageCamera.Enabled, StageMenu.Instance.PreviewBox.Width > 0)));
        player.Press(Key.Escape).Wait(1.2f);
        Assert.Equal((true, true), (player.Ask(() => StageMenu.Instance._GarageCamera.Enabled), player.Sees("Rewards")));
    }

    [Fact]
    public void A_paid_replay_is_not_stopped_by_the_gear_lock()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().Do(() =>
        {
            TSV.Instance.file.stage_difficulty_tsv[7].stage_power = 9999;
            Preferences.SetInt(ObjectivesController.prefsBonusObjective + 7, 1);
        });
        // The expected balance is worked out before the purchase, from the price in the settings,
        // so a changed price doesn't break the test.
        var gems = player.Purse().Gems - player.Ask(() => RemoteConfig.configValues.play_again_cost);
        // Getting as far as rolling shows that the gear warning did not step in, although the
        // stage asks for 9999 power.
        player.ToMap().Tap("Stage-8").Tap("PlayAgain").Tap("Confirm").UntilRolling();
        Assert.Equal((gems, 7), (player.Purse().Gems, player.Ask(() => StageController.s_currentStageID)));
    }

    [Theory]
    [InlineData(0, false, "NotNow", false)]      // without the revive videos its second button only closes the warning
    [InlineData(1, true, "RaceWithBonus", true)] // with no ads bought, the bonus rides at once, without a video
    [InlineData(1, false, "RaceAnyway", false)]
    public void The_gear_warning_offers_what_its_videos_allow(int reviveAd, bool noAds, string choice, bool bonus)
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().Do(() =>
        {
            TSV.Instance.file.stage_difficulty_tsv[8].stage_power = 9999;
            RemoteConfig.configValues.revive_ad = reviveAd;
            if (noAds)
            {
                NoAdsManager.Bought();
            }
        }).ToMap().Tap("Race").WaitFor("GearLock");
        // Just one of the two buttons stands there: the bonus when revive videos are on, the plain
        // refusal when they are off.
        Assert.Equal((reviveAd != 0, reviveAd == 0), (player.Sees("RaceWithBonus"), player.Sees("NotNow")));

        player.Tap(choice);
        var rides = choice != "NotNow";
        // The popup closes whatever is chosen, and every choice but NotNow leaves for the race.
        // Extra health, extra time and the after-video mark go together: all three set with the
        // bonus, none without it.
        Assert.Equal((false, rides, bonus, bonus, bonus), player.Ask(() => (MenuController.Instance.gearLockPopup.Owner.ActiveSelf, SceneFlow.IsLeaving,
            Global.boughtAdditionalHealthBeforeLevel, Global.boughtAdditionalTimeBeforeLevel, ResultWindow.s_IsAfterVideo)));
    }

    [Fact]
    public void The_gear_warning_comes_once_an_attempt()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().Do(() => TSV.Instance.file.stage_difficulty_tsv[8].stage_power = 9999).ToMap();
        // Escape turns the first warning down and stays on the map; the second tap on Race must
        // then leave without asking again.
        player.Tap("Race").WaitFor("GearLock").Press(Key.Escape).Tap("Race");
        Assert.Equal((false, true), player.Ask(() => (MenuController.Instance.gearLockPopup.Owner.ActiveSelf, SceneFlow.IsLeaving)));
    }
}
