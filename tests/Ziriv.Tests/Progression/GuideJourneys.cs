/*
 * Plays the menu guide through a scripted player, from an empty save to the free case, and checks
 * where it points, what its note and hand may cover, and what ends it. The tests build a Player
 * from a new or prepared save, chain actions on it, then read saved values with Balance and live
 * objects with Ask. The control that a step points at is the Target of the Spotlight in the scene.
 * MenuTutorialProgress carries the guide's state between launches: at 2 it points at Shop, and 3
 * is its end. A player lives only as long as its test, so what must outlast it is handed on as a
 * Save.
 */
namespace Ziriv.Tests;

public class GuideJourneys
{
    private const string Progress = "MenuTutorialProgress";

    /// <summary>
    /// The argument is the index of the last step played before the relaunch, and -1 stands for a
    /// run without one. The closing asserts are the same for all rows, so a restart may neither
    /// lose nor repeat a reward.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_guide_leads_from_an_empty_save_to_its_end_wherever_the_game_is_restarted(int restartAfter)
    {
        using var player = Player.New().FirstLaunch();
        // Two seconds into the first launch the guide still keeps the rest of the menu out of
        // reach; the daily hint further down, by contrast, leaves Options free.
        Assert.False(player.Wait(2).CanTap("Options"));
        // The steps are held as delegates so that a run can stop after any of them. Their order is
        // the guide's own, since each step presses what the one before it uncovered.
        Action[] steps =
        [
            () => player.ToMap(),
            () => player.StartRace().TakeLessons().RideToResult(),
            () => player.Tap("Continue").WaitFor("StarterGift"),
            () => player.Tap("StarterGift/Claim").Tap("Upgrade-speed").Tap("Confirm"),
            () => player.Settle().Tap("Shop"), // The guide leads on once the starter gift's coins have landed.
        ];
        // The end of a slice is exclusive, hence the + 1: 0 plays only the walk to the map, 1 adds
        // the race, and 4 plays all five, as -1 does.
        Array.ForEach(restartAfter < 0 ? steps : steps[..(restartAfter + 1)], step => step());
        if (restartAfter >= 0)
        {
            player.Relaunch().Tap("Shop");
        }

        player.Tap("FreeCase").ClaimAll();
        Assert.True(player.Sees("tutorialObject2"), "Once the case is taken a hand shows the way back.");
        player.Press(Key.Escape);

        Assert.False(player.Sees("ShopPane") || player.Sees("Guide"));
        Assert.True(player.Sees("MapPane"));
        // The guide stands at its end, the starter gift is marked as claimed, and the save that
        // began empty holds 10 gems, the sum that the guide's first case pays in
        // LevelAndCaseJourneys.
        Assert.Equal((3, 1, 10), (player.Balance(Progress), player.Balance("ClaimedStarterGift"), player.Balance(Saves.Gems)));
        if (restartAfter < 0)
        {
            // The guide leads on to the map once; from then on the shop gives back the pane that it covered.
            player.Press(Key.Escape).WaitFor("GaragePane");
            // Two visits show that the way back to the garage holds and is not a single exception:
            // Escape from the shop must give GaragePane both times, not the map.
            for (var visit = 0; visit < 2; visit++)
            {
                Assert.True(player.Tap("Shop").WaitFor("ShopPane").Press(Key.Escape).Wait(0.4f).Sees("GaragePane"));
            }
        }
    }

    [Fact]
    public void Saying_no_to_the_guides_upgrade_leads_on_to_the_case_as_saying_yes_does()
    {
        using var player = Player.New().FirstLaunch().ToMap();
        player.StartRace().TakeLessons().RideToResult().Tap("Continue").WaitFor("StarterGift").Tap("StarterGift/Claim");
        // The balance is read with the purchase popup open and nothing bought yet, so an equal
        // balance after the refusal proves that no coins were spent.
        var coins = player.Tap("Upgrade-speed").Balance(Saves.Coins);

        // Settle lets the gift's coins land first, because the guide moves on only after that.
        player.Tap("BuyPopup/Cancel").Settle();

        // Progress reaches 2 although the speed of the first bike stays at 0, so the step counts
        // as done once the popup is answered, whatever the answer.
        Assert.Equal((2, coins, 0), (player.Balance(Progress), player.Balance(Saves.Coins), player.Ask(() => CarsData.carsInfo[0].speed)));
        Assert.Equal("Shop", player.Ask(() => Scenes.Find<Spotlight>()?.Target?.Name));
    }

    [Fact]
    public void The_guides_note_stays_on_screen_and_off_the_control_its_card_and_what_else_the_player_can_press_or_read()
    {
        using var player = Player.New().FirstLaunch();
        // The first step is empty because the guide already points at Play after the launch. Each
        // later step presses the control just pointed at, so step i brings up entry i of the list
        // compared at the end; a new guide step needs a change in both places.
        Action[] steps =
        [
            () => { },
            () => player.Tap("Play"),
            () => player.Tap("ToMap"),
            () => player.StartRace().TakeLessons().RideToResult().Tap("Continue").WaitFor("StarterGift").Tap("StarterGift/Claim"),
            () => player.Tap("Upgrade-speed"),
            () => player.Tap("Confirm"),
            () => player.Tap("Shop"),
        ];
        var pointedAt = new List<string>();
        foreach (var step in steps)
        {
            step();
            // The wait for a target makes the null-forgiving reads below valid, and the further
            // 0.4 s gives the guide time to come to rest before it is measured.
            player.WaitUntil(() => player.Ask(() => Scenes.Find<Spotlight>()?.Target is not null), seconds: 5).Wait(0.4f);
            // The whole layout is measured inside one delegate, so note, hand, card and controls
            // are compared as they stand together. It returns the target's name and the clash
            // found, or null for none.
            var (target, clash) = player.Ask(() =>
            {
                var spotlight = Scenes.Find<Spotlight>()!;
                var (min, max) = spotlight.NoteArea;
                // Two areas overlap when they cross on both axes; depth is left out. The
                // comparisons are strict, so a note that ends at X 100 does not overlap a button
                // that starts at X 100.
                bool Overlaps(Bounds area) => min.X < area.Max.X && area.Min.X < max.X && min.Y < area.Max.Y && area.Min.Y < max.Y;
                var control = spotlight.Target!.Require<BoxCollider>().Bounds;
                // The search starts at the parent so that the control's own renderer is not taken
                // for its card. Without a renderer above it there is no card, and both checks that
                // use one come out false.
                var card = spotlight.Target.Parent!.GetInParents<Renderer>()?.Bounds;
                // The origin lies at the centre of the screen, so the visible range runs half a
                // width and half a height to either side.
                var offScreen = min.X < -Screen.Width / 2 || max.X > Screen.Width / 2 || min.Y < -Screen.Height / 2 || max.Y > Screen.Height / 2;
                // A card counts only if it is narrower than 0.8 of the screen: at a width of 1000,
                // a panel of 800 or more is taken for background. The control's centre is moved to
                // the card's depth first, as a difference in Z would otherwise make Contains fail
                // for a control drawn in front of its card.
                var onCard = card is { } held && held.Size.X < 0.8f * Screen.Width && held.Contains(control.Center with { Z = held.Center.Z }) && Overlaps(held);
                var (handMin, handMax) = spotlight.HandArea;
                // A hand on a neighbouring card or button reads as pointing at it.
                var handCovers = Scenes.FindAll<BoxCollider>()
                    .Where(other => other.Owner != spotlight.Target && !Within(other.Owner, spotlight.Owner) && other.Owner.IsActive
                        && (other.Owner.Get<Touchable>() is not null || other.Owner.Get<Multitouchable>() is not null))
                    .FirstOrDefault(other => other.Bounds is var area && area.Size.X < 0.8f * Screen.Width && handMin.X < area.Max.X && area.Min.X < handMax.X && handMin.Y < area.Max.Y && area.Min.Y < handMax.Y);
                // Nor does the hand cover what the control says or shows: its price, its label, its icon.
                var handOnTarget = spotlight.Target.GetAllInChildren<Renderer>()
                    .Where(part => part.Owner != spotlight.Target && part is TextLabel { Alpha: > 0, Text.Length: > 0 } or SpriteRenderer { Alpha: > 0 })
                    .FirstOrDefault(part => part.Bounds is var area && handMin.X < area.Max.X && area.Min.X < handMax.X && handMin.Y < area.Max.Y && area.Min.Y < handMax.Y);
                // Within a window the hand, sleeve and all, keeps inside the window's edges.
                var handCrosses = spotlight.Target.GetInParents<WindowGuard>() is not null && card is { } panel && panel.Size.X < 0.8f * Screen.Width
                    && handMin.X < panel.Max.X && panel.Min.X < handMax.X && handMin.Y < panel.Max.Y && panel.Min.Y < handMax.Y
                    && (handMin.X < panel.Min.X || handMax.X > panel.Max.X || handMin.Y < panel.Min.Y || handMax.Y > panel.Max.Y);
                // The whole hand, sway and sleeve, is in sight, and off the control, which the player must see to press.
                var handOff = handMin.X < -Screen.Width / 2 || handMax.X > Screen.Width / 2 || handMin.Y < -Screen.Height / 2 || handMax.Y > Screen.Height / 2;
                var handOnControl = handMin.X < control.Max.X && control.Min.X < handMax.X && handMin.Y < control.Max.Y && control.Min.Y < handMax.Y;
                // Labels that are empty, fully transparent, inactive, part of the guide or under a
                // window's cover do not count. The target's own labels are left out here because
                // handOnTarget judges them.
                var handOnText = Scenes.FindAll<TextLabel>()
                    .Where(label => label is { Alpha: > 0, Text.Length: > 0 } && label.Owner.IsActive && !Within(label.Owner, spotlight.Owner) && !Within(label.Owner, spotlight.Target) && IsOnTop(label))
                    .FirstOrDefault(label => label.Bounds is var area && area.Size.X < 0.8f * Screen.Width && handMin.X < area.Max.X && area.Min.X < handMax.X && handMin.Y < area.Max.Y && area.Min.Y < handMax.Y);
                // Only the first clash is named. Faults of the note come before those of the hand,
                // so a message that begins with "clear, but" also says that the note itself
                // passed.
                return (spotlight.Target.Name, offScreen ? "off the screen" : Overlaps(control) ? "on the control" : onCard ? "on its card"
                    : handOff ? "clear, but its hand is partly off the screen"
                    : handOnControl ? "clear, but its hand lies on the control"
                    : handOnText is not null ? $"clear, but its hand covers \"{handOnText.Text}\""
                    : handCovers is not null ? $"clear, but its hand covers {handCovers.Owner.Name}"
                    : handCrosses ? "clear, but its hand hangs over the edge of its window"
                    : handOnTarget is not null ? $"clear, but its hand covers the control's {(handOnTarget as TextLabel)?.Text ?? handOnTarget.Owner.Name}" : null);
            });
            Assert.True(clash is null, $"The guide at {target}: its note lies {clash}.");

            // What a finger could take with the guide's shade lifted, the screen-wide surfaces aside, and the texts of the window on top, stay uncovered.
            var (guide, note) = player.Ask(() => Scenes.Find<Spotlight>() is { } spotlight ? (spotlight.Owner, spotlight.NoteArea) : throw new InvalidOperationException());
            // With the guide active its shade would keep the other controls out of Reachable, and
            // the check would have almost nothing to compare.
            player.Do(() => guide.SetActive(false));
            // Controls and labels go into one list of names and areas. Label texts are put in
            // quotes so that a failure tells a covered text from a covered control of the same
            // name.
            var covered = player.Reachable().Select(other => (other.Name, Area: player.Ask(() => other.Require<BoxCollider>().Bounds)))
                .Concat(player.Labels().Where(label => player.Ask(() => IsOnTop(label))).Select(label => (Name: $"\"{label.Text}\"", Area: player.Ask(() => label.Bounds))))
                .Where(other => other.Name != target && other.Area.Size.X < 0.8f * Screen.Width && note.Min.X < other.Area.Max.X && other.Area.Min.X < note.Max.X && note.Min.Y < other.Area.Max.Y && other.Area.Min.Y < note.Max.Y)
                .Select(other => other.Name).ToList();
            // The guide must be back before the next round, because the next step and its wait
            // rely on a live Spotlight.
            player.Do(() => guide.SetActive(true));
            Assert.True(covered.Count == 0, $"The guide at {target}: its note covers {string.Join(", ", covered)}.");
            pointedAt.Add(target);
        }

        // The list fixes the order as well as the set: a step that is skipped, repeated or swapped
        // fails here even if its layout was clear.
        Assert.Equal(["Play", "ToMap", "Race", "Upgrade-speed", "Confirm", "Shop", "FreeCase"], pointedAt);

        // A text under an open window's dimming cover is out of reach; one on the window, or with no window open, is read.
        static bool Within(SceneObject item, SceneObject holder) => item == holder || (item.Parent is { } up && Within(up, holder));

        // A smaller Z lies nearer the viewer, and a cover hides a label only when it is nearer by
        // more than 1. A cover at -5 hides a label at -3, since -5 is below -4, but not one at
        // -4.5. With no cover in the scene the label is on top.
        static bool IsOnTop(TextLabel label) =>
            !Scenes.FindAll<SpriteRenderer>().Any(cover => cover.Owner.Name == "Blocker" && cover.Owner.Get<BoxCollider>() is not null && cover.Bounds.Center.Z < label.Bounds.Center.Z - 1);
    }

    /// <summary>
    /// A gleam crosses the Play button every few seconds from beyond its clipped left edge; while it waits there, unseen,
    /// the hand beside the button must not jump above it onto the sprint button.
    /// </summary>
    [Fact]
    public void The_hand_at_play_holds_its_place_through_the_button_s_gleam()
    {
        using var player = Player.New().FirstLaunch();
        player.WaitUntil(() => player.Ask(() => Scenes.Find<Spotlight>()?.Target?.Name == "Play"), seconds: 5);
        // The set keeps distinct corner pairs compared exactly, so even a slight move of the
        // hand's area adds a second entry and fails the Single check at the end.
        var places = new HashSet<(Vector2, Vector2)>();
        // Ninety samples 0.05 s apart watch the button for 4.5 s, long enough to take in the
        // gleam's wait beyond the edge.
        for (var sample = 0; sample < 90; sample++)
        {
            var (place, covered) = player.Wait(0.05f).Ask(() =>
            {
                var spotlight = Scenes.Find<Spotlight>()!;
                var (min, max) = spotlight.HandArea;
                var covered = Scenes.FindAll<BoxCollider>()
                    .Where(other => other.Owner != spotlight.Target && other.Owner.IsActive && other.Bounds.Size.X < 0.8f * Screen.Width
                        && (other.Owner.Get<Touchable>() is not null || other.Owner.Get<Multitouchable>() is not null))
                    .FirstOrDefault(other => other.Bounds is var area && min.X < area.Max.X && area.Min.X < max.X && min.Y < area.Max.Y && area.Min.Y < max.Y);
                return ((min, max), covered?.Owner.Name);
            });
            // This is checked at each sample, so the message gives the moment of the jump: sample
            // 20 reads 1.00 s.
            Assert.True(covered is null, $"At {sample * 0.05f:0.00} s the hand at Play covers {covered}.");
            places.Add(place);
        }

        Assert.Single(places);
    }

    [Fact]
    public void The_duel_is_pointed_out_once()
    {
        // Removing FinishMultiplayerTutorial makes the duel hint due again on a save that is
        // otherwise well advanced.
        using var player = Player.WithSave(Saves.Rich.AtStage(3).Without("FinishMultiplayerTutorial")).ToMap();
        Assert.False(player.CanTap("Race"));

        player.Tap("Duel").StartRace().Wait(1);

        // The first duel ever is against the fixed rating of the remote default, 133, whatever the player's bike.
        Assert.Equal((133, 133, 133), player.Ask(() => (MultiplayerController.Instance.overall_range_min, MultiplayerController.Instance.overall_range_max, MultiplayerController.Instance.carParameter[0].overall)));
        // The duel is left through Escape after a second, not ridden to its end, so entering it is
        // enough to use up the hint. The two seconds on the map give a repeated hint time to
        // appear.
        player.Press(Key.Escape).Tap("Map").WaitFor("MapPane").Wait(2);

        Assert.False(player.Sees("Guide"));
    }

    /// <summary>
    /// The arguments are whether the flight plays, whether a tap may skip it, and whether Race can
    /// be pressed right after the tap. Only a flight that plays and cannot be skipped keeps the
    /// player waiting.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void The_map_is_first_flown_over_unless_that_is_off_or_skipped(bool plays, bool skippable, bool readyAtOnce)
    {
        var options = new LaunchOptions { Prepare = () => (RemoteConfig.configValues.map_anim, RemoteConfig.configValues.map_anim_skip) = (plays, skippable) };
        using var player = Player.New(options).FirstLaunch().ToMap();

        // The tap lands on the open map to ask for the skip. Two steps are too short for a flight
        // to end by itself, so what follows tells a skipped flight from one still running.
        player.TapAt(new Vector2(600, 500)).Step(2);

        Assert.Equal(readyAtOnce, player.CanTap("Race"));
        // Whatever the settings, Race must come within reach in the end; the bound of 3 s catches
        // a flight that never hands the map back.
        player.WaitUntil(() => player.CanTap("Race"), seconds: 3);
        Assert.False(player.Sees("LiveOpsButton"), "The event's button stays off the map while the guide leads to the first race.");
        Assert.InRange(player.Find("Stage-1").X, -960, 400);
    }

    [Fact]
    public void A_player_who_met_no_age_gate_reads_about_privacy_before_the_first_race()
    {
        // The windows of the first launch are answered one by one here, where other tests use
        // FirstLaunch, because this path must show that no age window comes among them under
        // setting 2.
        using var player = Player.New(new LaunchOptions { Prepare = () => RemoteConfig.configValues.ageTaggingShowType = 2 }).Tap("CloseEntryOffer").Tap("LanguageFirstRun/Language-en").Tap("Calendar/Claim").ToMap();

        player.Tap("PrivacyPanel/Accept").Step(2);

        Assert.Equal((1, false), (player.Balance(Loader.PrivacyKey), player.Sees("PrivacyPanel")));
    }

    [Fact]
    public void A_level_up_earned_by_the_first_race_ends_the_guide_before_its_window_shows()
    {
        // Adding exactly the experience still missing raises the player by one level. It happens
        // on the result screen, so the level-up is already due when the starter gift opens.
        using var player = Player.New().FirstLaunch().ToMap().StartRace().TakeLessons().RideToResult().Do(() => PlayerLevelManager.Instance.AddExp(PlayerLevelManager.Instance.ExpLeftForNextLevel()));
        player.Tap("Continue").WaitFor("StarterGift").Tap("StarterGift/Claim").WaitFor("LevelUp");
        // Progress jumps straight to 3 with the upgrade and shop steps unplayed, and the running
        // flag is already off while the level-up window is still open.
        Assert.Equal((3, false), (player.Balance(Progress), player.Ask(() => Global.menuTutorialRunning)));

        player.ClaimAll();
        Assert.Equal((3, false), (player.Balance(Progress), player.Sees("Guide")));
    }

    [Fact]
    public void The_starter_video_pays_the_larger_gift_and_a_level_up_ends_the_guide()
    {
        using var player = Player.New().FirstLaunch().ToMap().StartRace().TakeLessons().RideToResult().Do(() => PlayerLevelManager.Instance.AddExp(PlayerLevelManager.Instance.ExpLeftForNextLevel()));
        // The balance is taken with the gift open but unpaid, so the difference below is the gift
        // alone.
        var coins = player.Tap("Continue").WaitFor("StarterGift").Balance(Saves.Coins);

        player.Tap("GiftByVideo").WaitFor("VideoClaimPopup");
        // The larger sum is already in the balance when the popup appears, before its Claim is
        // pressed. Comparing later would mix in what the level-up pays.
        Assert.Equal(player.Ask(() => StarterGiftData.GetSoftStart(true)), player.Balance(Saves.Coins) - coins);

        player.Tap("VideoClaimPopup/Claim").WaitFor("LevelUp").ClaimAll();
        Assert.Equal((3, false), (player.Balance(Progress), player.Sees("Guide")));
    }

    [Fact]
    public void The_daily_race_is_pointed_out_once_to_a_player_who_came_to_it_under_the_guide_and_playing_it_ends_the_step()
    {
        Save firstSession;
        // The block disposes the first player before the second one starts; only the Save leaves
        // it.
        using (var first = Player.New().FirstLaunch())
        {
            first.ToMap().StartRace().TakeLessons().RideToResult().Tap("Continue").WaitFor("StarterGift").Tap("StarterGift/Claim").Tap("Upgrade-speed").Tap("Confirm");
            firstSession = first.Tap("Shop").Tap("FreeCase").ClaimAll().Saved;
        }

        // The save is moved one stage past the one that opens the daily step and marked as a
        // second session. It keeps the progress earned under the guide, which a ready-made save
        // would lack.
        using var player = Player.WithSave(firstSession.AtStage(TutDailyStage + 1).With(Global.SavedKeyNames.sessionsCount, 2)).ToMainMenu().Wait(1);

        Assert.Equal("DailyPlay", player.Ask(() => Scenes.Find<Spotlight>()?.Target?.Name));
        Assert.True(player.CanTap("Options"), "The daily hint leaves the rest of the main menu to the player.");
        player.Tap("DailyPlay").Wait(1);
        // Opening the daily race is enough to store the step as finished; the race need not be
        // ridden.
        Assert.Equal((1, true), (player.Balance("FinishDailyTutorial"), player.Ask(() => Global.isDailyRace)));
    }

    /// <summary>
    /// At stage 6 the step counts as passed and is stored as 1, while at stage 4 it stays 0 and can
    /// still come later. Both rows store DailyStepKnownKey as 1, so the save is marked as sorted
    /// either way, and neither shows the guide at once.
    /// </summary>
    [Theory]
    [InlineData(TutDailyStage, 1)]
    [InlineData(TutDailyStage - 2, 0)]
    public void A_save_from_before_the_daily_step_is_past_it_where_the_steps_stage_was_open(int stage, int past)
    {
        using var player = Player.WithSave(Saves.Rich.AtStage(stage).Without("FinishDailyTutorial")).ToMainMenu().Wait(1);

        Assert.Equal((past, 1), (player.Balance("FinishDailyTutorial"), player.Balance(MenuTutorialControler.DailyStepKnownKey)));
        Assert.False(player.Sees("Guide"));
    }

    /// <summary>The stage, counted from 0, that opens the daily step in the tutorial table.</summary>
    private const int TutDailyStage = 6;
}
