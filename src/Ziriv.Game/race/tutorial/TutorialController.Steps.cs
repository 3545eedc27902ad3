/*
 * Runs the lesson as a two-beat cycle driven by OnUpdate: in showHint mode ShowStep sets the
 * current step up, and in wait mode WaitStep polls the player's input frame by frame. Setups that
 * spread over frames go through StartShowing, whose showing flag keeps OnUpdate from starting them
 * twice until Shown switches to wait. Throttle and brake steps, and the left arrow, finish through
 * Next, which moves hintIndex on and returns to showHint. Tilt, swipe and the right arrow come
 * last in their sequences, so they call EndTutorial(true) instead.
 */
namespace Ziriv.Game.Race;

/// <summary>The lesson's steps: each shows what to press, then waits until the player has done it.</summary>
public sealed partial class TutorialController
{
    private const float AccelerationDx = -50;
    private const float TiltDone = 0.25f;
    private const float SwipeDone = 0.15f;
    private const float SwipeHintAbove = 150;

    /// <summary>What a pointer keeps free between itself and the screen's edge.</summary>
    private const float EdgeRoom = 24;
    private const float SwipeFingerBelow = 124;

    /// <summary>
    /// Positive moves a hint right, negative left; the right arrow uses the negated value so that
    /// its hint leans the other way.
    /// </summary>
    public float hintOffsetX = 50;
    public float hintOffsetY = 100;

    /// <summary>The lesson's steps in order, by the acceleration and the steering of the lesson.</summary>
    public enum Step { Acceleration, Brake, BigBrake, Tilt, LeftButton, RightButton, Swipe }

    /// <summary>
    /// Built anew on each read from the two modes StartTutorial stores. With accelerationMode 1 and
    /// Buttons it gives Acceleration, Brake, LeftButton, RightButton; with accelerationMode 0 and
    /// Buttons, BigBrake, LeftButton, RightButton.
    /// </summary>
    private Step[] Steps
    {
        get
        {
            // A steering value that is neither Buttons nor Swipe is taught as tilt.
            var steer = steeringMode switch { ControlScheme.Buttons => Step.LeftButton, ControlScheme.Swipe => Step.Swipe, _ => Step.Tilt };
            Step[] right = steer == Step.LeftButton ? [Step.RightButton] : [];
            return accelerationMode == 1
                ? [Step.Acceleration, Step.Brake, steer, .. right]
                : [steeringMode == ControlScheme.Buttons ? Step.BigBrake : Step.Brake, steer, .. right];
        }
    }

    /// <summary>
    /// The index is capped, so a hintIndex past the end stays on the last step: with three steps, 3
    /// still reads index 2.
    /// </summary>
    private Step CurrentStep => Steps[Math.Min(hintIndex, Steps.Length - 1)];

    public void ShowAcceleration() => StartShowing(ShowingAcceleration);

    public void WaitAcceleration()
    {
        if (Hud.throttleButton.isPressed)
        {
            tutorialInformation.SetActive(false);
        }

        NextWhen(Hud.throttleButton.isPressed, throttleButton);
    }

    public void ShowBrake()
    {
        brakeTutorialAnalytics = true;
        StartShowing(ShowingBrake);
    }

    public void WaitBrake() => NextWhen(Hud.brakeButton.isPressed, brakeButton);

    public void ShowBigBrake()
    {
        brakeTutorialAnalytics = true;
        StartShowing(ShowingBigBrake);
    }

    /// <summary>
    /// Hides whole objects rather than using NextWhen, because this step may have put up two
    /// buttons and a second hint.
    /// </summary>
    public void WaitBigBrake()
    {
        if (Hud.bigBrakeButton.isPressed)
        {
            Array.ForEach([bigButtonBrakeLeft, bigButtonBrakeRight, tutorialInformation, secondHint], shown => shown.SetActive(false));
            Next();
        }
    }

    public void ShowTilt()
    {
        tutorialInformation.SetActive(false);
        // OnUpdate has just shown the common hint for this step; tilt has a pointer of its own, so
        // the common one goes away again.
        hint.SetActive(false);
        Show(tiltHint);
        tutorialMode = TutorialMode.wait;
    }

    public void WaitTilt()
    {
        // Either direction counts: -0.3 ends the lesson, exactly 0.25 does not. OnUpdate lifts
        // blockTurning before this check, or the player could be held from turning.
        if (Math.Abs(Race.playerObj.turnValue) > TiltDone)
        {
            EndTutorial(true);
        }
    }

    public void ShowSwipe() => StartShowing(ShowingSwipe);

    public void WaitSwipe()
    {
        if (Math.Abs(Race.playerObj.turnValue) > SwipeDone)
        {
            EndTutorial(true);
        }
    }

    public void ShowLeftButton()
    {
        // StartTutorial switched the controls' colliders off through EnableButtons(false), so each
        // step must switch its own back on or the press it waits for cannot come.
        Hud.leftArrow.Owner.Require<BoxCollider>().Enabled = true;
        tutorialInformation.SetActive(false);
        Point("tutorial_turnLeft", leftArrowButton, hintOffsetX);
        tutorialMode = TutorialMode.wait;
    }

    public void WaitLeftButton() => NextWhen(Hud.leftArrow.buttonPressed, leftArrowButton);

    public void ShowRightButton()
    {
        Hud.rightArrow.Owner.Require<BoxCollider>().Enabled = true;
        Point("tutorial_turnRight", rightArrowButton, -hintOffsetX);
        tutorialMode = TutorialMode.wait;
    }

    public void WaitRightButton()
    {
        if (Hud.rightArrow.buttonPressed)
        {
            Highlight(rightArrowButton, false);
            EndTutorial(true);
        }
    }

    /// <summary>
    /// While one of these steps waits, OnUpdate releases blockTurning; for the others it leaves the
    /// block as it was.
    /// </summary>
    private static bool IsSteering(Step step) => step is Step.Tilt or Step.LeftButton or Step.RightButton or Step.Swipe;

    /// <summary>Lights a control up and makes it touchable, or puts it back as it was.</summary>
    private static void Highlight(SceneObject face, bool on)
    {
        // Switching off leaves the collider alone. A control already taught stays touchable in
        // later steps, and EnableButtons(true) relies on this, since it enables the colliders
        // first and then calls here with false.
        if (on && face.Get<BoxCollider>() is { } collider)
        {
            collider.Enabled = true;
        }

        // The pulse's object is inactive while unlit, so the search must include inactive children
        // or it could not be found to light again.
        if (face.GetInChildren<Pulsing>(includeInactive: true) is { } pulse)
        {
            pulse.Owner.SetActive(on);
            pulse.ResetPulse();
        }
    }

    private static void Show(SceneObject shown)
    {
        // Activation comes first because the search below does not ask for inactive children.
        shown.SetActive(true);
        shown.GetInChildren<Pulsing>()?.ResetPulse();
    }

    /// <summary>
    /// Swipe is the default arm here and in WaitStep, so a new Step needs an arm in both or it will
    /// be taught as a swipe.
    /// </summary>
    private void ShowStep(Step step)
    {
        Action show = step switch
        {
            Step.Acceleration => ShowAcceleration,
            Step.Brake => ShowBrake,
            Step.BigBrake => ShowBigBrake,
            Step.Tilt => ShowTilt,
            Step.LeftButton => ShowLeftButton,
            Step.RightButton => ShowRightButton,
            _ => ShowSwipe,
        };
        show();
    }

    private void WaitStep(Step step)
    {
        Action wait = step switch
        {
            Step.Acceleration => WaitAcceleration,
            Step.Brake => WaitBrake,
            Step.BigBrake => WaitBigBrake,
            Step.Tilt => WaitTilt,
            Step.LeftButton => WaitLeftButton,
            Step.RightButton => WaitRightButton,
            _ => WaitSwipe,
        };
        wait();
    }

    /// <summary>Lights the control and says over it what to do with it.</summary>
    private void Point(string textId, SceneObject face, float dx)
    {
        Highlight(face, true);
        tutorialText.Refresh(textId);
        PlaceOver(hint, face, dx);
    }

    /// <summary>
    /// Stands a pointer <see cref="hintOffsetY"/> above the top of a control, moved aside by <paramref name="dx"/>; a
    /// bubble that would leave the screen is pushed back onto it, and its tail still points down at the control.
    /// </summary>
    private void PlaceOver(SceneObject pointer, SceneObject control, float dx)
    {
        var height = control.Get<SpriteRenderer>()?.Size.Y ?? 0;
        var halfWidth = (pointer.Get<SpriteRenderer>()?.Size.X / 2 ?? 0) + EdgeRoom;
        // With a 300 wide bubble halfWidth is 150 + 24 = 174. If the screen's left edge is -640, a
        // control at -600 with dx 50 asks for -550 and gets -466.
        var x = Maths.Clamp(control.Position.X + dx, TouchManager.instance.leftTop.X + halfWidth, TouchManager.instance.rightBottom.X - halfWidth);
        pointer.Position = new Vector3(x, control.Position.Y + height / 2 + hintOffsetY, pointer.Position.Z);
        if (pointer.Find("Tail") is { } tail)
        {
            // Kept within the bubble's straight edge, clear of its corners.
            var reach = Math.Max(halfWidth - 3 * EdgeRoom, 0);
            // In that example reach is 174 - 72 = 102, so the tail, wanted at -134, stops at -102.
            // A pointer with no sprite has a reach of 0 and its tail stays centred.
            tail.LocalX = Maths.Clamp(control.Position.X - x, -reach, reach);
        }
    }

    private void NextWhen(bool done, SceneObject face)
    {
        if (done)
        {
            Highlight(face, false);
            Next();
        }
    }

    private void Next()
    {
        (hintIndex, tutorialMode, brakeTutorialAnalytics) = (hintIndex + 1, TutorialMode.showHint, false);
    }

    /// <summary>A step that sets itself up over frames; the lesson waits for the player once it is done.</summary>
    private void StartShowing(Func<IEnumerator> routine)
    {
        // Set before the routine starts, since ShowingBrake can finish without yielding; set
        // afterwards, it could overwrite the false from Shown and block the next step.
        showing = true;
        StartRoutine(routine);
    }

    /// <summary>
    /// Until this runs the mode is still showHint, so presses made during a setup do not complete
    /// the step.
    /// </summary>
    private void Shown()
    {
        (showing, tutorialMode) = (false, TutorialMode.wait);
    }

    private IEnumerator ShowingAcceleration()
    {
        yield return null;
        Point("tutorial_acc", throttleButton, AccelerationDx);
        Shown();
    }

    private IEnumerator ShowingBrake()
    {
        // Needs no extra frame if the brake is already active; otherwise the hint waits until
        // there is a visible control to point at.
        while (!Hud.brakeButton.Owner.IsActive)
        {
            yield return null;
        }

        Point("tutorial_slowDown", brakeButton, hintOffsetX);
        Shown();
    }

    private IEnumerator ShowingBigBrake()
    {
        yield return null;
        Hud.bigBrakeButton.Owner.Require<BoxCollider>().Enabled = true;
        bigButtonBrakeRight.SetActive(true);
        Point("tutorial_slowDown", bigButtonBrakeRight, 0);
        if (steeringMode != ControlScheme.Swipe)
        {
            // OnUpdate shows only the first hint, so the second is shown here.
            Show(secondHint);
            bigButtonBrakeLeft.SetActive(true);
            Highlight(bigButtonBrakeLeft, true);
            secondTutorialText.Refresh("tutorial_slowDown");
            PlaceOver(secondHint, bigButtonBrakeLeft, 0);
            secondHint.LocalZ = 0;
        }

        Shown();
    }

    private IEnumerator ShowingSwipe()
    {
        yield return null;
        Hud.swipe.Owner.Require<BoxCollider>().Enabled = true;
        tutorialInformation.SetActive(false);
        tutorialText.Refresh("tutorial_swipe");
        // Placed from the swipe area's centre without PlaceOver's screen clamp: at Y 200 the hint
        // stands at 350 and the finger at 76, each keeping its own depth.
        hint.Position = Hud.swipe.Owner.Position with { Y = Hud.swipe.Owner.Position.Y + SwipeHintAbove, Z = hint.Position.Z };
        finger.Position = Hud.swipe.Owner.Position with { Y = Hud.swipe.Owner.Position.Y - SwipeFingerBelow, Z = finger.Position.Z };
        finger.SetActive(true);
        Shown();
    }
}
