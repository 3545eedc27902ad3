/*
 * Sets the values behind the race's displays to chosen figures in a running race and compares what
 * the displays then show. A test starts a stage, changes a count, a clock or a flag inside Do,
 * lets a few steps pass, and reads the result through Ask. Where the race itself would move a
 * value, the test first sets Race.isPaused to hold it. The private properties near the end look
 * their display up anew at each use, so they are read inside Do or Ask, and the two constants are
 * stage indexes counted from zero.
 */
using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

/// <summary>The figures of the race's displays: the clock, the standings, the distance bar and the bonus card.</summary>
public sealed class HudRuleTests
{
    [Fact]
    public void The_clock_reddens_below_5_s_and_the_big_count_shows_from_a_second_above_the_warning_shrinking_by_whole_seconds()
    {
        // The second stage is the first to show the lives.
        using var player = Start(Saves.Rich.AtStage(1)).Wait(2);
        Assert.True(player.Ask(() => Scenes.Find<LifesObjectives>(includeInactive: true)!.box.ActiveSelf));
        player.Do(() =>
        {
            // Held, so that the clock stays where each case puts it.
            Race.isPaused = true;
            // The big count appears one second above this setting, so 5 puts the edge at 6: it is
            // hidden at 6.1 and shown at 5.9.
            RemoteConfig.configValues.timer_on_screen = 5;
            Hud.timeText.Owner.Parent!.SetActive(true);
        });

        // Left on the clock: whether it is red, whether the big count shows, and at what size.
        (float Left, bool Red, bool Counting, int Size)[] cases = [(6.1f, false, false, 0), (5.9f, false, true, 50), (5f, false, true, 50), (4.9f, true, true, 70), (0.4f, true, true, 150)];
        // Size follows the whole seconds left, 50 + 20 for each one below 5: 5.9 and 5 give 50,
        // 4.9 counts as 4 and gives 70, and 0.4 counts as 0 and gives 150. Red needs less than 5,
        // so 5 itself is not red. A hidden count is recorded as size 0.
        var seen = cases.Select(row => player.Do(() => Race.gameTime = row.Left).Step().Ask(() =>
            (row.Left, Hud.timeText.Color == Color.Red, Hud.countingText.Owner.IsActive, Hud.countingText.Owner.IsActive ? (int)Hud.countingText.FontSize : 0))).ToArray();

        Assert.Equal(cases, seen);
        // The text keeps its tenth although the size goes by whole seconds.
        Assert.Equal("4.9", player.Do(() => Race.gameTime = 4.9f).Step().Ask(() => Hud.countingText.Text));
    }

    [Fact]
    public void A_near_miss_count_stops_at_what_is_asked()
    {
        using var player = Start(Saves.Rich.AtStage(NearMissesAlone)).Wait(2);
        var (required, shown) = player.Do(() =>
        {
            // Three more than asked for: with 5 required the count is 8, and the display must
            // still read 5 of 5.
            ObjectivesController.Instance.nearMissCount = ObjectivesController.Instance.nearMissRequired + 3;
            Hud.nearMissObjectives.UpdateObjectives();
        }).Ask(() => (ObjectivesController.Instance.nearMissRequired, Hud.nearMissObjectives.title.localizationParams.Select(arg => $"{arg}").ToArray()));

        Assert.Equal(5, required);
        Assert.Equal(["5", "5"], shown);
    }

    [Fact]
    public void The_standings_lead_from_the_top_the_rider_s_row_slides_20_aside_at_50_a_second_and_a_rival_out_is_dimmed()
    {
        using var player = Start(Saves.Rich.AtStage(AgainstRivals)).Outclass().Wait(4);
        // The leader is worked out from the distances, not from the order of the list, so the
        // check does not lean on the sorting it tests.
        var (top, leader) = player.Ask(() => (Standings.items[0].nameText.Text, Standings.cars.MaxBy(car => car.GetDistance())!.GetName()));
        Assert.Equal(leader, top);

        var (start, settled) = player.Ask(() => (MyRow.posTextStartX, MyRow.posText!.Owner.LocalX));
        Assert.Equal(start - 20, settled, 3);
        // The row is put back to its start to time the slide: 6 steps are 0.1 s, which at 50 a
        // second is 5 of the 20.
        player.Do(() => MyRow.posText!.Owner.LocalX = start).Step(6);
        Assert.Equal(start - 5, player.Ask(() => MyRow.posText!.Owner.LocalX), 3);

        // The lowest row of those in the race is the one put out.
        var lowest = player.Ask(() => Standings.cars.Count - 1);
        // The lowest index was taken before this call, because the call moves activeCar up by one.
        // With four cars, row 3 would be dimmed and activeCar would become 2.
        player.Do(() => Standings.RemoveLastCat());
        // A row without a GraphicGroup counts as fully opaque. The expected list also fixes the
        // number of rows at four.
        Assert.Equal([.. Enumerable.Range(0, 4).Select(row => row == lowest ? 100 / 255f : 1)], player.Ask(() => Standings.items.Select(row => row.Owner.Get<GraphicGroup>()?.Alpha ?? 1).ToArray()));
        Assert.Equal(lowest - 1, player.Ask(() => Standings.activeCar));
    }

    [Fact]
    public void A_race_with_the_rider_alone_shows_no_standings()
    {
        using var player = Start(Saves.Rich.AtStage(NearMissesAlone)).Wait(2);
        // The rider is still counted as a car, so it is the rows that must be hidden, not the list
        // that must be empty.
        Assert.Equal((1, false), player.Ask(() => (Standings.cars.Count, Standings.items.Any(row => row.Owner.IsActive))));
    }

    [Fact]
    public void A_result_row_names_the_four_places_and_none_past_them()
    {
        using var player = Start(Saves.Rich.AtStage(AgainstRivals)).Wait(1);
        (int Place, string Id)[] cases = [(0, "1_st"), (1, "2_nd"), (2, "3_rd"), (3, "4_th"), (4, "")];
        Assert.Equal(cases, player.Ask(() =>
        {
            var row = Scenes.FindAll<PlayerSummary>(includeInactive: true).First();
            return cases.Select(place =>
            {
                // Places count from zero, so 3 is the fourth. One row is used for the cases in
                // turn, so each call must replace the name left by the one before.
                row.SetPos(place.Place);
                return (place.Place, row.pos.localizationId);
            }).ToArray();
        }));
    }

    [Fact]
    public void A_pin_stays_on_the_bar_a_gate_mark_stands_at_its_share_a_crash_mark_lasts_3_5_s_and_a_new_bar_colours_from_the_first()
    {
        using var player = Start(Saves.Rich.AtStage(AgainstRivals)).Outclass().Wait(2);
        var (left, right) = player.Ask(() => (Bar._Left.LocalX, Bar._Right.LocalX));

        // Shares outside 0 to 1 are held at the ends of the bar: -0.2 lands on the left end and
        // 1.3 on the right. With ends at 0 and 400, a share of 0.25 would land on 100.
        Assert.Equal([left, right, left + (0.25f * (right - left))], player.Ask(() => new[] { -0.2f, 1.3f, 0.25f }.Select(share =>
        {
            Pin.Progress(share);
            return Pin.Owner.LocalX;
        }).ToArray()));

        var marked = player.Ask(() =>
        {
            // The bar already has children, so they are counted first. What follows them must be a
            // single new mark, and Single fails on none or on two.
            var before = Bar.Owner.Children.Count;
            Bar.SetMidPoints(1000, [250]);
            return Bar.Owner.Children.Skip(before).Single().LocalX;
        });
        Assert.Equal(left + (0.25f * (right - left)), marked, 3);

        // The mark is looked at on both sides of 3.5 s: still there at 3.4 and gone at 3.6.
        player.Do(() => Pin.Crash()).Wait(3.4f);
        Assert.True(player.Ask(() => Pin.crash.ActiveSelf));
        player.Wait(0.2f);
        Assert.False(player.Ask(() => Pin.crash.ActiveSelf));

        var colours = player.Ask(() =>
        {
            // Pins made for this race have already used some colours, and Show starts the sequence
            // over. The three calls run from left to right, so their order decides which colour
            // each pin gets.
            Bar.Show(1000);
            return (Bar.CreateAIPin(null).pinColor.Color == Bar.color2, Bar.CreateAIPin(null).pinColor.Color == Bar.color3, Bar.CreateAIPin(null).pinColor.Color == Bar.color4);
        });
        Assert.Equal((true, true, true), colours);
    }

    [Fact]
    public void The_bonus_card_turns_at_300_degrees_a_second_and_shows_the_tick_from_a_quarter_turn_once_the_near_misses_are_in()
    {
        using var player = Start(Saves.Rich.AtStage(AgainstRivals)).Outclass().Wait(2);
        // Pins what the stage asks for, so that a change in its bonus fails here and not in the
        // turning of the card.
        Assert.Equal(((int)BonusObjectiveType.NearMisses, 8), player.Ask(() => ((int)ObjectivesController.Instance.bonusObjType, ObjectivesController.Instance.objAmount)));

        // At 300 degrees a second a step turns the card by 5: a quarter turn takes 18.
        player.Do(() => ObjectivesController.Instance.nearMissCount = 8).Step(17);
        // After 17 steps the card stands at 85 degrees and still shows its front. Two more bring
        // it to 95, past the quarter turn, where the tick takes over.
        Assert.Equal((true, false, false), player.Ask(() => (Card.description.Owner.ActiveSelf, Card.check.ActiveSelf, Card.fail.ActiveSelf)));
        player.Step(2);
        Assert.Equal((false, true, false), player.Ask(() => (Card.description.Owner.ActiveSelf, Card.check.ActiveSelf, Card.fail.ActiveSelf)));
    }

    [Theory]
    [InlineData("one_line", true)]
    [InlineData("free_mode", false)]
    public void A_free_ride_s_banner_waits_for_0_2_s_of_speeding_its_run_figures_stay_hidden_and_only_a_scored_ride_shows_rising_figures(string layout, bool rises)
    {
        using var player = Player.WithSave(Saves.Veteran.With("racesPlayed", 3)).ToGarage().Tap("ToModes").Tap("ModeFreeRide").Tap($"Layout-{layout}");
        (layout == "free_mode" ? player.Tap("ChooseSetting") : player).Tap("Scene-suburbs").UntilRolling().Wait(1);

        // Held, so that the run's clock stays where each case puts it.
        (float Speeding, bool Shown)[] cases = [(0.15f, false), (0.2f, false), (0.25f, true), (0.1f, true), (0, false)];
        // The cases build on each other. A speeding time of exactly 0.2 is not enough and 0.25 is,
        // but once shown the banner stays at 0.1 and only leaves at 0.
        Assert.Equal(cases, cases.Select(row => player.Do(() => (Race.isPaused, Race.over100TimeCurr) = (true, row.Speeding)).Step(2).Ask(() => (row.Speeding, Hud.showed[0]))));
        Assert.Equal((false, false, false, true), player.Ask(() => (Hud.statTexts[0]!.Owner.Parent!.ActiveSelf, Hud.statTexts[2]!.Owner.Parent!.ActiveSelf, Hud.statTexts[4]!.Owner.Parent!.ActiveSelf, Hud.statTexts[1]!.Owner.Parent!.ActiveSelf == (layout != "free_mode"))));

        var figures = player.Ask(() =>
        {
            // Figures may be rising already, so only the increase is counted.
            var before = Hud.Owner.Children.Count(child => child.Get<FloatingText>() is not null);
            Hud.ShowFloatingText(new Vector3(0.5f, 0.5f, 10), 3, point: true);
            return Hud.Owner.Children.Count(child => child.Get<FloatingText>() is not null) - before;
        });
        Assert.Equal(rises ? 1 : 0, figures);
    }

    [Fact]
    public void The_pause_waits_for_the_bike_to_move_and_the_nitro_takes_the_throttle_s_place_only_with_tilt_and_automatic_throttle()
    {
        using var player = Start(Saves.Rich.AtStage(NearMissesAlone)).Wait(2);
        Assert.False(player.Do(() =>
        {
            // With the bike standing still, the call to pause must have no effect.
            Bike.isMoving = false;
            Hud.Pause();
        }).Ask(() => Race.isPaused));

        // Tilt with automatic throttle, then buttons with it, then tilt with a throttle of one's own.
        var heights = player.Do(() => Bike.isMoving = true).Ask(() => new[] { (0, 0), (1, 0), (0, 1) }.Select(scheme =>
        {
            // The scheme is saved first, because EnablingInterface is given none and has to take
            // the saved one.
            new ControlScheme(scheme.Item1, scheme.Item2).Save();
            Hud.EnablingInterface();
            // Equal heights mean that the nitro button stands where the throttle would.
            return Hud.hornButton.Owner.LocalY == Hud.throttleButton.Owner.LocalY;
        }).ToArray());
        Assert.Equal([true, false, false], heights);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Holding_the_brake_past_2_s_shows_its_hint_only_before_the_guide_s_second_step_and_the_van_s_hint_never_comes_twice(int guide, bool hinted)
    {
        using var player = Start(Saves.Rich.AtStage(NearMissesAlone)).Untouchable().Wait(1).Do(() => Global.TutorialProgress = guide);
        // The key stays down over both waits, so the two looks fall at 1.8 s and 2.2 s, on either
        // side of the 2 s limit.
        player.Hold(Key.Down).Wait(1.8f);
        var early = player.Ask(() => Hud.tutorialController.brakeTutorial.ActiveSelf);
        player.Wait(0.4f);
        var late = player.Ask(() => Hud.tutorialController.brakeTutorial.ActiveSelf);
        player.Release(Key.Down).Step(3);
        Assert.Equal((false, hinted, false), (early, late, player.Ask(() => Hud.tutorialController.brakeTutorial.ActiveSelf)));

        // The saved game has been shown the van once already.
        Assert.Equal((false, false), player.Do(() => Hud.tutorialController.TryShowVanTutorial()).Ask(() => (Hud.tutorialController.vanWithCash.ActiveSelf, Race.isPaused)));
    }

    [Fact]
    public void Switching_in_the_pause_to_controls_not_yet_taught_starts_their_lessons_at_21_km_h()
    {
        // A value of 0 marks the lesson for buttons as not yet taken, so switching to them in the
        // pause has a lesson to start.
        using var player = Start(Saves.Rich.AtStage(NearMissesAlone).With("tutorialAutoButtons", 0)).Untouchable().UntilSpeed(60);
        player.Do(() =>
        {
            Hud.Pause();
            Hud.OpenOptions();
            Hud.optionWindow.ToggleSteering();
        }).Do(() => Hud.Pause()).WaitUntilGame(() => TutorialController.tutorialOn, seconds: 3);

        // The bike had reached 60 before the pause, so it has been slowed by the time the lesson
        // begins. The extra 0.001 leaves room for rounding.
        Assert.InRange(player.Speed(), 20, 21.001f);
    }

    private static PlayerList Standings => Hud.playerList;

    /// <summary>
    /// Finds the row by the rider's index among the cars, which holds only while rows and cars
    /// share one order. If the rider changes place, this gives another row.
    /// </summary>
    private static EliminationListItem MyRow => Standings.items[Standings.cars.FindIndex(car => car.IsLocalPlayer())];

    private static StageDistance Bar => Hud.distanceBar;

    /// <summary>
    /// Children without a pin yield null, and OfType drops those before the first is taken.
    /// </summary>
    private static AIPin Pin => Bar.Owner.Children.Select(child => child.Get<AIPin>()).OfType<AIPin>().First();

    /// <summary>
    /// Inactive objects are searched too, so the card is found even while it is hidden.
    /// </summary>
    private static StageObjectives Card => Scenes.Find<StageObjectives>(includeInactive: true)!;

    /// <summary>The third stage: a race to be first against its rivals, with a bonus of eight near misses.</summary>
    private const int AgainstRivals = 2;

    /// <summary>The fourth stage: near misses against nobody, five of them asked for.</summary>
    private const int NearMissesAlone = 3;
}
