/*
 * Drives the riding lesson by key presses and checks what each step lights, what it waits for and
 * the state the race is left in. One test walks a control scheme's steps in a started race,
 * another covers a lesson already learnt and the choice of controls in the very first race, and a
 * third times the pulse component alone in a sandbox. The private helpers read the live scene, so
 * the tests call them inside the player's Ask or WaitUntilGame and compare plain values outside.
 */
using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

public sealed class LessonJourneys
{
    /// <summary>
    /// Saved under the acceleration key; with 0 the bike ends the lesson with autoAcceleration on.
    /// </summary>
    private const int Automatic = 0;
    private const int Manual = 1;

    /// <summary>
    /// Each string lists the steps in the order they must come, by the names of the scene objects
    /// that light up. The automatic rows have no Throttle step.
    /// </summary>
    [Theory]
    [InlineData(ControlScheme.Buttons, Manual, "Throttle Brake SteerLeft SteerRight")]
    [InlineData(ControlScheme.Buttons, Automatic, "BigBrake SteerLeft SteerRight")]
    [InlineData(ControlScheme.Tilt, Automatic, "Brake TiltHint")]
    [InlineData(ControlScheme.Swipe, Manual, "Throttle Brake Finger")]
    public void Each_step_lights_what_it_teaches_and_waits_for_it_in_the_order_of_the_controls(int steering, int acceleration, string steps)
    {
        // The key depends on steering and acceleration together. Taking it out of the save makes
        // the lesson due, and finishing the lesson stores 1 under it.
        var lesson = new ControlScheme(steering, acceleration).TutorialKey;
        using var player = Start(StoryStage.Of(ObjectiveType.NoTraffic).Reached.With(Global.SavedKeyNames.steering, steering)
            .With(Global.SavedKeyNames.acceleration, acceleration).Without(lesson)).Untouchable();
        // Controls are opaque before the lesson; the last assertion expects them at half that once
        // it is over.
        Assert.Equal((1f, 1f), player.Ask(() => (Alpha(Hud.throttleButton), Alpha(Hud.rightArrow))));

        foreach (var step in steps.Split(' '))
        {
            // Only in the wait mode is a step ready for its input. Lit joins the names of
            // everything alight, so equality also proves that no second control is lit.
            var lit = player.WaitUntilGame(() => Lessons.tutorialMode == TutorialController.TutorialMode.wait).Ask(Lit);
            Assert.Equal(step, lit);
            Assert.False(player.Ask(() => Race.GameStarted));
            Assert.Equal("", player.Ask(BannerOverLegend));
            // Lit(string) maps unknown names to the right arrow, so these two hints must not reach
            // the pointer checks.
            if (step is not ("TiltHint" or "Finger"))
            {
                // The pointer stands over what it teaches; the big brake of the turn buttons has one over each end.
                var (pointer, over, both) = player.Ask(() => (Lessons.hint.Position, Lessons.hint.Position.Y - Lit(step).Position.Y, Lessons.secondHint.ActiveSelf && Lessons.bigButtonBrakeLeft.ActiveSelf));
                Assert.InRange(over, 100, 300);
                Assert.Equal(step == "BigBrake", both);

                // Its tail points down at the control, also where the bubble is pushed back from the screen's edge.
                var (tail, face) = player.Ask(() => (Lessons.hint.Find("Tail")!.Position.X, Lit(step).Require<SpriteRenderer>().Bounds));
                Assert.InRange(tail, face.Min.X, face.Max.X);
            }


            // TiltHint and Finger fall through to the left key along with SteerLeft, as a steering
            // press answers them too.
            var key = step switch { "Throttle" => Key.Up, "Brake" or "BigBrake" => Key.Down, "SteerRight" => Key.Right, _ => Key.Left };
            // The release and short wait leave no key down when the next step begins.
            player.Hold(key).Wait(0.3f).Release(key).Wait(0.1f);
        }

        Assert.Equal((1, true, false), (player.Balance(lesson), player.Ask(() => Race.GameStarted), player.Ask(() => TutorialController.tutorialOn)));
        Assert.Equal((0.5f, 0.5f, acceleration == Automatic), player.Ask(() => (Alpha(Hud.throttleButton), Alpha(Hud.leftArrow), Bike.autoAcceleration)));
    }

    [Fact]
    public void A_lesson_already_learnt_is_not_due_and_leaves_the_race_ready()
    {
        using var player = Start(StoryStage.Of(ObjectiveType.NoTraffic).Reached);

        // The tuple is evaluated from left to right, so the two race flags are read after
        // ShowTutorial has run.
        Assert.Equal((false, true, false), player.Ask(() => (TutorialController.ShowTutorial(), Race.gameReady, Race.blockTurning)));
        Assert.Equal(TutorialController.TutorialMode.none.ToString(), player.Ask(() => Lessons.tutorialMode.ToString()));

        // The very first race settles the controls by the remote default: 3 lets the player choose, 1 and 2 are the
        // turn buttons and the swipe, each with the automatic throttle.
        (int Default, bool Choice, int Steering, bool Settled)[] firsts =
        [
            (3, true, ControlScheme.Tilt, false), (2, false, ControlScheme.Swipe, true), (1, false, ControlScheme.Buttons, true),
        ];
        // Select is lazy; ToArray inside Ask makes the rows run there, one after another.
        Assert.Equal(firsts, player.Ask(() => firsts.Select(row =>
        {
            // Each row starts from tilt with acceleration 1, so a settled scheme shows as a
            // change: default 2 must turn tilt into swipe and 1 into 0.
            Preferences.SetInt(Global.SavedKeyNames.racesPlayed, 1);
            Preferences.SetInt(Global.SavedKeyNames.steering, ControlScheme.Tilt);
            Preferences.SetInt(Global.SavedKeyNames.acceleration, 1);
            (TutorialController.steeringChosen, RemoteConfig.configValues.default_steering) = (false, row.Default);
            // The first row opens this pane, and without hiding it the later rows would read it as
            // still open.
            Hud.paneControllsSelect.SetActive(false);
            TutorialController.ShowTutorial();
            var settled = TutorialController.steeringChosen && Preferences.GetInt(Global.SavedKeyNames.acceleration) == 0;
            return (row.Default, Hud.paneControllsSelect.ActiveSelf, Preferences.GetInt(Global.SavedKeyNames.steering), settled);
        }).ToArray()));
    }

    [Fact]
    public void A_pulse_grows_evenly_to_its_top_size_and_comes_back() => Sandbox.Run(() =>
    {
        // Growing from 1 to 2 takes 0.5 s, so the scale is 1.5 after 0.25 s, 2 at 0.5 s where the
        // direction turns, and 1.5 again at 0.75 s.
        var pulse = new SceneObject("Pulse").Add(new Pulsing { sizeMultiplier = 2, timeToResize = 0.5f });
        Sandbox.Wait(0.25f);
        Assert.Equal(1.5f, pulse.Owner.LocalScale.X, tolerance: 0.05f);
        Sandbox.Wait(0.25f);
        Assert.Equal((2f, false), (pulse.Owner.LocalScale.X, pulse.growUp));
        Sandbox.Wait(0.25f);
        Assert.Equal(1.5f, pulse.Owner.LocalScale.X, tolerance: 0.05f);

        // The reset comes halfway down, when both the scale and the direction differ from their
        // starting values.
        pulse.ResetPulse();
        pulse.Enabled = false;
        Assert.Equal((1f, true, 0f), (pulse.Owner.LocalScale.X, pulse.growUp, pulse.time));
    });

    private static TutorialController Lessons => Hud.tutorialController;

    /// <summary>The lesson's banner that lies over the legend of the controls on show, if one does.</summary>
    private static string BannerOverLegend()
    {
        var legends = new[] { Lessons.tutorialInformation, Lessons.tutorialInfoBottomText }.Where(panel => panel.IsActive).Select(panel => panel.Require<SpriteRenderer>().Bounds).ToList();
        var banners = new[] { Lessons.hint, Lessons.secondHint, Lessons.tiltHint, Lessons.brakeTutorial }.Where(panel => panel.IsActive);
        // Two rectangles overlap only if they do so on both axes. The comparisons are strict, so a
        // banner ending at 10 beside a legend starting at 10 does not count.
        return string.Join(" ", banners.Where(banner => banner.Require<SpriteRenderer>().Bounds is var area
            && legends.Any(legend => area.Min.X < legend.Max.X && legend.Min.X < area.Max.X && area.Min.Y < legend.Max.Y && legend.Min.Y < area.Max.Y)).Select(banner => banner.Name));
    }

    private static SceneObject Lit(string step) => step switch
    {
        "Throttle" => Lessons.throttleButton,
        "Brake" => Lessons.brakeButton,
        "BigBrake" => Lessons.bigButtonBrakeRight,
        "SteerLeft" => Lessons.leftArrowButton,
        _ => Lessons.rightArrowButton,
    };

    private static float Alpha(Multitouchable control) => control.Owner.Require<SpriteRenderer>().Alpha;

    /// <summary>The control whose light is on, or the hint that stands in for one.</summary>
    private static string Lit()
    {
        Multitouchable[] controls = [Hud.throttleButton, Hud.brakeButton, Hud.bigBrakeButton, Hud.leftArrow, Hud.rightArrow];
        // The light is normally a child of the control itself; the fallback path serves a control
        // that keeps it under its right half.
        var lit = controls.Where(control => (control.Owner.Find("Highlight") ?? control.Owner.Find("BrakeRight/Highlight"))!.ActiveSelf).Select(control => control.Owner.Name);
        SceneObject[] hints = [Lessons.tiltHint, Lessons.finger];
        return string.Join(' ', lit.Concat(hints.Where(hint => hint.ActiveSelf).Select(hint => hint.Name)));
    }
}
