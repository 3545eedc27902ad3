namespace Ziriv.Game.Race;

/// <summary>A needle that turns about its upright axis, from the angle at which it was placed.</summary>
public sealed class DisplayAnalog : Behaviour
{
    public DisplayAnalogType type;
    public float maxAngle;
    public float max;
    public float startLocalRotation;
    public float stopLocalRotation;
    public int lastGear = -1;
    public float maxRPM = 1;

    /// <summary>Where the needle stands, 0 to 1, when no race drives it: a dial shown for itself.</summary>
    public float debugPercent;

    public enum DisplayAnalogType { RPM, Speed }

    protected override void OnStart()
    {
        startLocalRotation = Owner.LocalEuler.Y;
        Owner.LocalEuler = new Vector3(0, startLocalRotation, 0);
        if (GameController.instance.OrNull()?.playerObj is { } bike)
        {
            max = type == DisplayAnalogType.RPM ? bike.gears[^1].maxRPM : bike.gears[^1].maxVel;
        }
    }

    protected override void OnLateUpdate()
    {
        stopLocalRotation = startLocalRotation + maxAngle;
        float share;
        if (GameController.instance.OrNull()?.playerObj is { } bike)
        {
            if (type is not (DisplayAnalogType.RPM or DisplayAnalogType.Speed))
            {
                Owner.LocalEuler = Vector3.Zero;
                return;
            }

            share = Maths.Clamp01((type == DisplayAnalogType.RPM ? bike.currRMP : bike.currentSpeed) / max);
        }
        else
        {
            share = Maths.Clamp01(debugPercent);
        }

        Owner.LocalEuler = new Vector3(0, startLocalRotation + (stopLocalRotation - startLocalRotation) * share, 0);
    }
}
