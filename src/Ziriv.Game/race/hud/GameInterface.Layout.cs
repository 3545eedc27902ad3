namespace Ziriv.Game.Race;

/// <summary>Where the driving controls stand, and how far their touch areas reach, for each steering and acceleration.</summary>
public sealed partial class GameInterface
{
    /// <summary>The daily race shows no lives, so its pause button takes their row.</summary>
    private const float DailyPauseRise = 120;

    /// <summary>The space between two controls that stand side by side.</summary>
    private const float Beside = 30;

    /// <summary>What the big brake leaves free on each side between the turn buttons.</summary>
    private const float BigBrakeClearance = 20;

    public Vector3 colliderThrottlePos;
    public Vector3 colliderThrottleSize;
    public Vector3 colliderBrakePos;
    public Vector3 colliderBrakeSize;
    public Vector3 colliderBigBrakeSize;

    /// <summary>The nitro button's height in the scene, which it leaves only for the throttle's place.</summary>
    private float hornStartY;

    /// <summary>
    /// Shows the controls that the saved steering and acceleration call for. With tilt the throttle's touch area is the
    /// right half of the screen and the brake's the left half; the big brake lies between the turn buttons, or over the
    /// right half when swiping steers.
    /// </summary>
    public void EnablingInterface()
    {
        var scheme = ControlScheme.Saved;
        var (manual, steering) = (!scheme.IsAutomatic, scheme.Steering);
        var (left, right) = (TouchManager.instance.leftTop.X, TouchManager.instance.rightBottom.X);
        var width = Math.Abs(left - right);

        throttleButton.Owner.SetActive(manual);
        var throttle = AreaOf(throttleButton);
        throttle.Center = colliderThrottlePos;
        throttle.Size = steering == ControlScheme.Tilt ? colliderThrottleSize with { X = width / 2 } : colliderThrottleSize;
        if (steering == ControlScheme.Tilt)
        {
            throttle.Center = colliderThrottlePos with { X = colliderThrottlePos.X - Math.Abs(right - throttle.Bounds.Max.X) };
        }

        brakeButton.Owner.SetActive(manual || steering != ControlScheme.Buttons);
        var brake = AreaOf(brakeButton);
        var brakeWasOn = brake.Enabled;
        brake.Enabled = true;
        brakeButton.Owner.LocalScale = Vector3.One;
        if (steering == ControlScheme.Tilt)
        {
            brakeButton.Owner.LocalX = -throttleButton.Owner.LocalX;
            brake.Size = colliderBrakeSize with { X = width / 2 };
            brake.Center = colliderBrakePos;
            brake.Center = colliderBrakePos with { X = colliderBrakePos.X + Math.Abs(left - brake.Bounds.Min.X) };
        }
        else
        {
            (brake.Center, brake.Size) = (colliderBrakePos, colliderBrakeSize);
            brakeButton.Owner.LocalX = throttle.Bounds.Min.X - Beside - brake.Size.X / 2;
        }

        brakeButton.Owner.Require<SpriteRenderer>().FlipX = steering != ControlScheme.Tilt;
        brake.Enabled = brakeWasOn;

        leftArrow.Owner.SetActive(steering == ControlScheme.Buttons);
        rightArrow.Owner.SetActive(steering == ControlScheme.Buttons);
        rightArrow.Owner.LocalX = manual ? AreaOf(leftArrow).Bounds.Max.X + Beside + AreaOf(rightArrow).Size.X / 2 : -leftArrow.Owner.LocalX;

        bigBrakeButton.Owner.SetActive(!manual);
        var bigBrake = AreaOf(bigBrakeButton);
        (bigBrake.Size, bigBrakeButton.Owner.LocalX) = steering switch
        {
            ControlScheme.Swipe => (colliderBigBrakeSize with { X = width / 2 }, left + 0.75f * width),
            ControlScheme.Buttons => (colliderBigBrakeSize with { X = AreaOf(rightArrow).Bounds.Min.X - AreaOf(leftArrow).Bounds.Max.X - BigBrakeClearance }, 0f),
            _ => (colliderBigBrakeSize, 0f),
        };

        swipe.Owner.SetActive(steering == ControlScheme.Swipe);
        hornButton.Owner.SetActive(!TutorialController.tutorialOn);
        hornButton.Owner.LocalY = !manual && steering == ControlScheme.Tilt ? throttleButton.Owner.LocalY : hornStartY;
        arrangeControls(scheme);
        controls.SetActive(true);
        pauseButton.SetActive(true);
        statistics.SetActive(true);
        isInterfaceReady = true;
    }

    private static BoxCollider AreaOf(Multitouchable control) => control.Owner.Require<BoxCollider>();

    /// <summary>The touch areas as the scene made them, from which each layout starts.</summary>
    private void TakeTouchAreas()
    {
        (colliderThrottlePos, colliderThrottleSize) = (AreaOf(throttleButton).Center, AreaOf(throttleButton).Size);
        (colliderBrakePos, colliderBrakeSize) = (AreaOf(brakeButton).Center, AreaOf(brakeButton).Size);
        colliderBigBrakeSize = AreaOf(bigBrakeButton).Size;
        hornStartY = hornButton.Owner.LocalY;
    }
}
