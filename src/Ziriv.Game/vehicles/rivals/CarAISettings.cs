namespace Ziriv.Game.Vehicles;

/// <summary>How rivals look ahead and how they sway, shared by their templates. Lengths are world units, angles degrees.</summary>
public sealed class CarAISettings
{
    public float frontScanDistanceMin, frontScanDistanceMax, frontBrakeDistance;

    /// <summary>How long a blocked lane change is held before the brain looks again.</summary>
    public float timeOut;

    /// <summary>The wobble across the lane, over the game's clock; it must loop.</summary>
    public Curve forwardZ = new();

    public float maxAngleTurning, speedTurning, speedTurningBack, trackOffsetTurning, axisRotation, axisRotationBack;
    public Curve curveTurning = new(), curveTurningSpeed = new(), curveTiltingSide = new();

    /// <summary>The smallest sideways move in a step that counts as one.</summary>
    public float minShift;
    public float maxAngleTiltingSide, speedTiltingSide, speedTiltingSideBack, trackOffsetTiltingSide;
    public float maxAngleTiltingForward, speedTiltingForward, speedTiltingForwardBack, maxAccelerationTimeForward;

    /// <summary>Leans out of a turn instead of into it.</summary>
    public bool isCar;
}
