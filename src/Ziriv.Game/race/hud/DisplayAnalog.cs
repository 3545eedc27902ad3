namespace Ziriv.Game.Race;

/// <summary>A needle that turns about its upright axis, from the angle at which it was placed.</summary>
public sealed class DisplayAnalog : Behaviour
{
    public DisplayAnalogType type;
    public float maxAngle;

    private float startLocalRotation;

    public enum DisplayAnalogType { RPM, Speed }

    protected override void OnStart() => startLocalRotation = Owner.LocalEuler.Y;

    protected override void OnLateUpdate()
    {
        if (GameController.instance.OrNull()?.playerObj is { } bike)
        {
            var share = type == DisplayAnalogType.RPM ? bike.currRMP / bike.gears[^1].maxRPM : bike.currentSpeed / bike.gears[^1].maxVel;
            Owner.LocalEuler = new Vector3(0, startLocalRotation + maxAngle * Maths.Clamp01(share), 0);
        }
    }
}
