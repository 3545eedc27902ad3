/*
 * Follows the moving parts of the race's interface through a story stage: banners, hints, the
 * count out of a pause, the options pane, rising figures, the lives, the nitro number and the
 * lean. The tests call the interface's own methods inside Do, then wait, because slides and counts
 * run on game time and an early look would catch them half way. What must outlast the race is read
 * from the saved game. Calling Hud.Pause a second time is what leaves the pause, with or without
 * the options open.
 */
using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

public sealed class HudTests
{
    /// <summary>
    /// Counts the calls of the handler that the pause test adds to endPause. That test expects
    /// exactly 1, so nothing else may raise it.
    /// </summary>
    private static int told;

    private static Save Open => StoryStage.Of(ObjectiveType.NoTraffic).Reached;

    [Fact]
    public void Banners_share_two_rows_a_third_pushes_the_oldest_out_and_the_older_of_two_climbs_back()
    {
        // A story race leaves the banners to whoever calls them.
        using var player = Start(Open).Wait(1);
        // The rows lie 83 apart, and a banner travels 242 from its start at the left edge to its
        // place.
        var rows = player.Ask(() => (Hud.maxX - Hud.minX, Hud.maxY - Hud.minY, Hud.startPosition.X == Hud.minX));
        Assert.Equal((242f, 83f, true), rows);

        // Each new banner enters in the high row and moves the one before it to the low row. The
        // third leaves no room for the first, which goes out from the low row. The last two waits
        // of 1.1 s let the slides finish before the next move.
        player.Do(() => Hud.ShowEnqueue(GameInterface.BonusType.over100)).Wait(0.5f)
            .Do(() => Hud.ShowEnqueue(GameInterface.BonusType.opposite)).Wait(1.1f)
            .Do(() => Hud.ShowEnqueue(GameInterface.BonusType.oneWheel)).Wait(1.1f);
        Assert.Equal(("left low", "in low", "in high", 2), Places());

        // Hiding the newer banner frees the high row, so the older one must climb into it, while
        // the hidden one leaves at the height it had.
        player.Do(() => Hud.HideBonus(GameInterface.BonusType.oneWheel)).Wait(1.1f);
        Assert.Equal(("left low", "in high", "left high", 1), Places());

        (string, string, string, int) Places() => player.Ask(() =>
        {
            // Half a unit of slack is allowed around each resting place. A banner found anywhere
            // else is given by its coordinate, so a failure tells where it was.
            string Place(SceneObject banner) =>
                $"{(Math.Abs(banner.LocalX - Hud.maxX) < 0.5f ? "in" : Math.Abs(banner.LocalX - Hud.minX) < 0.5f ? "left" : $"{banner.LocalX}")} " +
                $"{(Math.Abs(banner.LocalY - Hud.maxY) < 0.5f ? "high" : Math.Abs(banner.LocalY - Hud.minY) < 0.5f ? "low" : $"{banner.LocalY}")}";
            return (Place(Hud.over100Object), Place(Hud.oppositeObject), Place(Hud.oneWheelObject), Hud.visibleStats.Count);
        });
    }

    [Fact]
    public void A_banner_and_the_first_near_miss_say_once_in_all_what_they_pay()
    {
        using var player = Start(Open).Wait(1);
        player.Do(() => Hud.ShowEnqueue(GameInterface.BonusType.over100)).Wait(0.5f);
        Assert.Equal((true, "hint_speeding"), player.Ask(() => (Hint.hint.IsActive, Hint.text.localizationId)));
        Assert.Contains("100 km/h", player.Ask(() => Hint.text.display.Text), StringComparison.Ordinal);

        // The banner is hidden first, and the wait outlasts the time a hint is shown, so the next
        // hint must come from the near miss.
        player.Do(() => Hud.HideBonus(GameInterface.BonusType.over100)).Wait(RaceHints.Shown + 0.5f);
        Assert.False(player.Ask(() => Hint.hint.IsActive));
        player.Untouchable().NearMiss().Wait(0.5f);
        Assert.Equal((true, "hint_near_miss"), player.Ask(() => (Hint.hint.IsActive, Hint.text.localizationId)));

        // The relaunch goes through the saved game, so the marks of both hints must have been
        // stored for neither to come again.
        player.Relaunch().ToMap().StartRace().Wait(1).Do(() => Hud.ShowEnqueue(GameInterface.BonusType.over100)).Wait(0.5f).Untouchable().NearMiss().Wait(0.5f);
        Assert.False(player.Ask(() => Hint.hint.IsActive));
        // The banner for opposite was never called, so its mark is still 0: each hint is marked on
        // its own.
        Assert.Equal((1, 1, 0), (player.Balance(RaceHints.SavedKeyPrefix + "over100"), player.Balance(RaceHints.SavedKeyPrefix + "nearMiss"), player.Balance(RaceHints.SavedKeyPrefix + "opposite")));
    }

    /// <summary>
    /// Looked up at each use, so it also finds the hints of the race started after the relaunch.
    /// </summary>
    private static RaceHints Hint => Scenes.Find<RaceHints>()!;

    [Fact]
    public void Leaving_the_pause_counts_three_half_seconds_and_tells_the_traffic()
    {
        using var player = Start(Open).Wait(4);
        player.Do(() => Hud.Pause()).Wait(0.2f);
        Assert.Equal((true, false, true), player.Ask(() => (Race.isPaused, Hud.isInterfaceReady, Hud.pauseWindow.IsActive)));

        player.Do(() =>
        {
            GameInterface.endPause += () => told++;
            // The handler is added after the first call, which opened the pause, so it hears only
            // this one, which begins the count.
            Hud.Pause();
        });
        // Gives whether the count runs, its index, which counting object is lit (-1 for none) and
        // how often the handler was told. The looks fall at about 0, 0.6, 1.1 and 1.6 s, just past
        // each half second. The last number stays at 1, so the event comes at the start of the
        // count and not again at its end.
        int[] Step() => player.Ask(() => new[] { Hud.counting ? 1 : 0, Hud.currentCountIndex, Array.FindIndex(Hud.countingObjects, step => step.IsActive), told });
        Assert.Equal([1, 0, 0, 1], Step());
        player.Wait(0.6f);
        Assert.Equal([1, 1, 1, 1], Step());
        player.Wait(0.5f);
        Assert.Equal([1, 2, 2, 1], Step());
        player.Wait(0.5f);
        Assert.Equal([0, 3, -1, 1], Step());
        Assert.Equal((false, true), player.Ask(() => (Race.isPaused, Hud.isInterfaceReady)));
    }

    [Fact]
    public void The_options_pane_saves_controls_only_when_they_end_up_changed()
    {
        using var player = Start(Open).Wait(4);
        player.Do(() =>
        {
            Hud.Pause();
            Hud.OpenOptions();
            var pane = Hud.optionWindow;
            // Three turns lead through the steering choices and back to the first, and two turns
            // do the same for the throttle, so the pane closes with nothing changed.
            Array.ForEach([1, 2, 3], _ => pane.ToggleSteering());
            pane.ToggleAcceleration();
            pane.ToggleAcceleration();
        });
        // The pane is locked right after a toggle and free again 0.2 s later.
        Assert.True(player.Ask(() => Hud.optionWindow.colliderLock!.IsActive));
        player.Wait(0.2f);
        Assert.Equal((false, 0, 0, "Lean"), player.Ask(() => (Hud.optionWindow.colliderLock!.IsActive, Hud.optionWindow.startSteering, Hud.optionWindow.currentSteering, Hud.optionWindow.textSteering.Text)));

        player.Do(() => Hud.Pause()).Wait(2);
        // The key must be missing altogether: saving the same value again would also fail here.
        Assert.False(player.Saved.Values.ContainsKey("steering"));

        player.Do(() =>
        {
            Hud.Pause();
            Hud.OpenOptions();
            // A single turn goes from 0 to 1, a real change, which is stored when the pause is
            // left.
            Hud.optionWindow.ToggleSteering();
        });
        Assert.Equal("Buttons", player.Ask(() => Hud.optionWindow.textSteering.Text));
        player.Do(() => Hud.Pause()).Wait(0.5f);
        Assert.Equal(1, Convert.ToInt32(player.Saved.Values["steering"]));
    }

    [Fact]
    public void A_rising_figure_stands_beside_what_it_counts_takes_its_colour_and_goes_with_a_pause()
    {
        using var player = Start(Open).Wait(4);
        var figure = player.Ask(() =>
        {
            Hud.ShowFloatingText(new Vector3(0.5f, 0.5f, 10), 12, point: true, Color.Red);
            var text = Hud.Owner.Children.Last().Require<FloatingText>();
            return (text.Owner.Name, text.textMesh.Text, text.Owner.LocalX);
        });
        Assert.Equal(("PointsText", "+ 12 points", 350f), figure);
        // The colour is read a step after the figure was made, not in the same call as its text.
        Assert.True(player.Step(1).Ask(() => Hud.Owner.Children.Last().Require<FloatingText>().textMesh.Color == Color.Red));
        Assert.Equal("+ 1 point", player.Ask(() =>
        {
            // An amount of 1 takes the singular, where 12 took the plural.
            Hud.ShowFloatingText(new Vector3(0.5f, 0.5f, 10), 1, point: true);
            return Hud.Owner.Children.Last().Require<FloatingText>().textMesh.Text;
        }));

        player.Do(() => Race.isPaused = true).Step(2);
        Assert.False(player.Ask(() => Hud.Owner.Children.Any(child => child.Get<FloatingText>() is not null)));
    }

    [Fact]
    public void The_lives_text_follows_a_gain_and_leaves_a_loss_to_its_panel()
    {
        using var player = Start(Open).Wait(2);
        var shown = player.Ask(() =>
        {
            var label = new SceneObject("Lives").Add<TextLabel>();
            (Hud.heartBreaks, Hud.statTexts[6]) = (new SceneObject("Hearts"), label);
            // Setting 4 writes the label. Going down to 3 leaves the 4 standing, since a loss is
            // shown elsewhere.
            PlayerCarControl.LifeAmount = 4;
            var gained = label.Text;
            PlayerCarControl.LifeAmount = 3;
            return (gained, label.Text);
        });
        Assert.Equal(("4", "4"), shown);
    }
    [Fact]
    public void The_number_under_the_nitro_button_is_the_whole_seconds_of_its_timer_between_runs_and_nothing_during_one()
    {
        using var player = Start(Open.OnBike(0, level: 3)).Untouchable().UntilSpeed(60);
        string Under() => player.Ask(() => Hud.hornButton._CooldownTimer.Text);

        // The button woke before the tank was filled, so nothing counts until it wakes again out of a pause.
        Assert.Equal("", Under());
        // The wait of 2 s outlasts the count of one and a half that follows a pause.
        player.Do(() => Hud.Pause()).Wait(0.2f).Do(() => Hud.Pause()).Wait(2);
        Assert.Equal("0", Under());
        // Part seconds are rounded up: 1.2 reads as 2, and is still above 1 after the one step.
        Assert.Equal("2", player.Do(() => OneWheelDrivingButton.timer = 1.2f).Step(1).Ask(() => Hud.hornButton._CooldownTimer.Text));

        // A pause holds the number as it stood.
        player.Do(() => (Race.isPaused, OneWheelDrivingButton.timer) = (true, 3)).Step(2);
        // The timer was set to 3, so a number that followed it during the pause would no longer be
        // 2.
        Assert.Equal("2", Under());
        player.Do(() => (Race.isPaused, OneWheelDrivingButton.timer) = (false, 0)).Step(1);

        player.Do(() => Hud.hornButton.Activate()).Step(2);
        Assert.Equal((true, ""), player.Ask(() => (OneWheelDrivingButton.IsOnOneWheel, Hud.hornButton._CooldownTimer.Text)));
        player.Do(() => Hud.hornButton.Deactivate()).Step(2);
        Assert.Equal((false, "0"), player.Ask(() => (OneWheelDrivingButton.IsOnOneWheel, Hud.hornButton._CooldownTimer.Text)));

        // With nitroTime used up the number goes away, even though no run is on.
        player.WaitUntilGame(() => Bike.nitroTime <= 0).Step(2);
        Assert.Equal("", Under());
    }

    [Fact]
    public void Resuming_from_the_options_pane_sets_the_bikes_lean_back_to_the_huds_and_the_cockpit_leans_by_it()
    {
        using var player = Start(Open).Untouchable().Wait(4);
        // A newly made interface has a lean of 5, so the 15 comes from the one in the race, and
        // the bike has taken it over.
        Assert.Equal((5f, PlayerBikeLean, PlayerBikeLean), player.Ask(() => (new GameInterface().CarRotationValue, Hud.CarRotationValue, Bike.maxRotLR)));
        Assert.InRange(Math.Abs(Roll(player.Hold(Key.Left).Wait(0.6f))), 3, PlayerBikeLean);
        player.Release(Key.Left).Wait(1);

        // Out of the pause window alone the lean stays as it is.
        player.Do(() => (Bike.maxRotLR, Hud.CarRotationValue) = (7, 0)).Do(() => Hud.Pause()).Wait(0.2f).Do(() => Hud.Pause()).Wait(2);
        // The bike was given 7 and the interface 0. Keeping 7 shows that this way out of the pause
        // copies nothing.
        Assert.Equal(7f, player.Ask(() => Bike.maxRotLR));

        player.Do(() =>
        {
            Hud.Pause();
            Hud.OpenOptions();
        }).Wait(0.2f).Do(() => Hud.Pause());
        // Leaving by way of the options copies the interface's 0 over the bike's 7, and with no
        // lean allowed the held key no longer rolls the cockpit.
        Assert.Equal(0f, player.Ask(() => Bike.maxRotLR));
        Assert.Equal(0f, Roll(player.Wait(2).Hold(Key.Left).Wait(0.6f)), 3);

        // Brings the angle into -180 to 180, so that a small lean to the other side, such as 355,
        // reads as -5.
        static float Roll(Player player) => player.Ask(() => MathF.IEEERemainder(Bike.carBody.LocalEuler.Z, 360));
    }

    /// <summary>How far the cockpit leans at a full turn, seen from the saddle.</summary>
    private const float PlayerBikeLean = 15;
}
