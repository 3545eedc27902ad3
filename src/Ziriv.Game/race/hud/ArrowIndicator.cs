namespace Ziriv.Game.Race;

/// <summary>A needle that turns in the plane of its dial.</summary>
public sealed class ArrowIndicator : Behaviour
{
    public ValueRefference _ValueRefference;
    public float _MinAngle;
    public float _MaxAngle;

    public enum ValueRefference { SPEED, RPM, GEAR }

    protected override void OnLateUpdate()
    {
        var bike = GameController.instance.playerObj;
        var share = _ValueRefference switch
        {
            ValueRefference.SPEED => bike.currentSpeed / bike.GetMaxSpeedArrow(),
            ValueRefference.RPM => bike.currRMP / bike.MaxRPM,
            _ => (float)bike.GetCurrentGear() / bike.gears.Count,
        };
        Owner.LocalEuler = new Vector3(0, 0, Maths.Lerp(_MinAngle, _MaxAngle, share));
    }
}
