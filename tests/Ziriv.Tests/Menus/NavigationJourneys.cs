namespace Ziriv.Tests;

public sealed class NavigationJourneys
{
    [Fact]
    public void Every_pane_is_left_by_the_back_button_and_by_Escape()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().Wait(1); // Once the starter pack has slid in.
        Leaves(player, "Options", "OptionsPane", "Back");
        foreach (var leave in new Action[] { () => player.Tap("Back"), () => player.Press(Key.Escape) })
        {
            if (!player.Wait(1.1f).Reachable().Any(control => control.Name == "Profile"))
            {
                player.Tap("LeaderboardHandle").Wait(1.1f); // The player's own row of the weekly panel opens the profile.
            }

            player.Tap("Profile").WaitFor("ProfilePane");
            leave();
            Assert.False(player.Sees("ProfilePane"));
        }

        Leaves(player, "Play", "GaragePane", "Back");
        Leaves(player.ToGarage(), "ToMap", "MapPane", "Back");
    }

    /// <summary>
    /// A task of the event opened over the ride chooser leads to the map alone: the chooser and its shade go with the
    /// event, and neither is left over the garage or the main menu on the way back.
    /// </summary>
    [Fact]
    public void An_event_task_pressed_over_the_ride_chooser_leaves_only_the_map_on_screen()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().WaitFor("LiveOps").ToGarage().Tap("ToModes").WaitFor("ModeSelect");
        player.Tap("LiveOps").Wait(0.5f).Tap("Task").Wait(1);
        bool Chooser() => player.Sees("ModeSelect") || player.Ask(() => MenuController.Instance.blend.IsActive);

        Assert.Equal((true, false), (player.Sees("MapPane"), Chooser()));
        player.Press(Key.Escape).Wait(1);
        Assert.Equal((true, false), (player.Sees("GaragePane"), Chooser()));
        player.Press(Key.Escape).Wait(1);
        Assert.Equal((true, false), (player.CanTap("Play"), Chooser()));
    }

    /// <summary>
    /// The event opened over the sprint's panel or the free-ride chooser covers them wholly, and its way back leads to a
    /// main menu that stands alone: no panel left over it without its back arrow, nothing beside it taking the touches.
    /// </summary>
    [Theory]
    [InlineData("sprint")]
    [InlineData("free ride")]
    public void The_event_opened_over_a_pane_leaves_nothing_of_it_on_the_way_back(string pane)
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().WaitFor("LiveOps");
        var covered = pane == "sprint" ? "MinigamePane" : "FreeModeSelect";
        if (pane == "sprint")
        {
            player.Tap("Minigame").WaitFor(covered);
        }
        else
        {
            player.ToGarage().Tap("ToModes").WaitFor("ModeSelect").Tap("ModeFreeRide").WaitFor(covered);
        }

        player.Tap("LiveOps").WaitFor("LiveOpsPane");
        Assert.False(player.Sees(covered));
        player.Press(Key.Escape).Wait(1);
        Assert.Equal((false, false, true), (player.Sees("LiveOpsPane"), player.Sees(covered), player.CanTap("Play")));
        player.Press(Key.Escape).Wait(0.5f);
        Assert.Equal((true, false), (player.Sees("QuestionPopup"), player.Sees(covered)));
    }

    /// <summary>The weekly panel comes down by itself only while no pass is on offer; the profile is one tap away either way.</summary>
    [Fact]
    public void The_weekly_panel_waits_for_its_handle_while_passes_are_on_offer_and_the_profile_stays_in_reach()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().Wait(1.1f);
        bool Down() => player.Ask(() => LeaderboardUI.Instance!._Visible);

        Assert.True(player.Ask(() => RemoteConfig.configValues.enable_subscriptions));
        Assert.False(Down());
        player.Tap("Profile").WaitFor("ProfilePane").Tap("Back").ToGarage().Tap("Back").ToMainMenu().Wait(1.1f);
        Assert.False(Down());

        player.Do(() => RemoteConfig.configValues.enable_subscriptions = false).ToGarage().Tap("Back").ToMainMenu().Wait(1.1f);
        Assert.True(Down());
        player.Tap("Profile").WaitFor("ProfilePane");
    }

    [Fact]
    public void Every_popup_blocks_what_is_behind_and_is_left_by_its_button_and_by_Escape()
    {
        using var player = Player.WithSave(Saves.Veteran.With(Saves.Gems, 0).With(Saves.VipPoints, 1_000_000)).ToMainMenu().Wait(1).Do(() =>
        {
            TSV.Instance.file.buy_order_tsv.ordered_purchases = true;
            TSV.Instance.file.stage_difficulty_tsv[8].stage_power = 9999;
        });
        var purse = player.Purse();
        Popup("Exit", "QuestionPopup", "Cancel");
        Popup("Achievements", "AchievementList", "CloseAchievementList");
        player.Tap("Options");
        Popup("Language", "Languages", "CloseLanguages");
        player.Tap("Back").ToGarage();
        Popup("Upgrade-speed", "BuyPopup", "Cancel");
        Popup("MaxAll", "NotEnoughPopup", "Dismiss");
        player.Tap("PreviousBike");
        Popup("BuyBike", "MessagePopup", "Dismiss");
        player.Tap("NextBike").Tap("ToMap").Wait(1);
        // The warning comes once an attempt; the attempt is begun again here, to leave it the second way.
        Leaves(player, "Race", "GearLock", "GearLock/CloseGearLock", () => player.AssertModal("GearLock"), () => player.Do(() => StageMenu.Instance.skipRecomende = false));
        foreach (var leave in new Action[] { () => player.Tap("VipSetup/CloseVipSetup"), () => player.Press(Key.Escape) })
        {
            player.Tap("Vip").Tap("Race").WaitFor("VipSetup").AssertModal("VipSetup");
            leave();
            Assert.Equal((false, "storeMode"), (player.Wait(0.4f).Sees("VipSetup"), player.Ask(() => $"{Global.raceMode}"))); // Back from the set-up is back to the map, in story.
        }

        Assert.Equal((purse, false), (player.Purse(), player.World.QuitRequested));
        Assert.True(player.Wait(1).Tap("Story").Tap("Race").Tap("UpgradeFirst").Sees("GaragePane"));

        void Popup(string opener, string popup, string closer) => Leaves(player, opener, popup, $"{popup}/{closer}", () => player.AssertModal(popup));
    }

    [Fact]
    public void Touches_beside_a_popup_move_nothing_behind_it()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().Do(() => TSV.Instance.file.stage_difficulty_tsv[8].stage_power = 9999).ToMap();
        var behind = player.Reachable().Select(control => Player.PointToTouch(control)!.Value).Where(point => Math.Abs(point.Y - Screen.Height / 2) > 280).ToList();
        var view = player.Find("Landscape").X;
        Assert.NotEmpty(behind);
        player.Tap("Race");
        behind.ForEach(point => player.TapAt(point));
        player.Drag(new Vector2(1000, 260), new Vector2(400, 260));
        Assert.Equal((true, true, view), (player.Sees("GearLock"), player.Sees("MapPane"), player.Find("Landscape").X));
        Assert.Equal((true, 8), player.Ask(() => (Global.isStoryMode, StageController.s_currentStageID)));
    }

    [Fact]
    public void Escape_on_the_main_menu_asks_before_it_quits()
    {
        using var player = Player.WithSave(Saves.Taught).ToMainMenu().Wait(0.5f).Press(Key.Escape);
        Assert.False(player.World.QuitRequested);
        Assert.True(player.Tap("QuestionPopup/Confirm").World.QuitRequested);
    }

    /// <summary>Opens a screen twice; each way out must lead back to the very controls that were there before.</summary>
    private static void Leaves(Player player, string opener, string screen, string closer, Action? whileOpen = null, Action? afterwards = null)
    {
        var before = Controls();
        foreach (var leave in new Action[] { () => player.Tap(closer), () => player.Press(Key.Escape) })
        {
            player.Tap(opener).WaitFor(screen).Wait(0.4f);
            Assert.Empty(LabelCheck.Flaws(player));
            whileOpen?.Invoke();
            leave();
            Assert.False(player.Sees(screen), screen);
            Assert.Equal(before, Controls());
            afterwards?.Invoke();
        }

        // The weekly panel keeps its own place, up or down, whatever pane is left.
        List<string> Controls() => [.. player.Wait(0.4f).Reachable().Where(control => !InPanel(control)).Select(control => control.Name)];

        static bool InPanel(SceneObject control) => control.Name == "LeaderboardPanel" || control.Parent is { } parent && InPanel(parent);
    }
}
