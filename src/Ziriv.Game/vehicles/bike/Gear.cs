namespace Ziriv.Game.Vehicles;

/// <summary>One gear: its range in km/h, the seconds and the curve through it, and its revolutions.</summary>
public sealed record Gear
{
    public float minVel;
    public float maxVel;
    public float timeToMax = 1;
    public Curve curve = new();
    public float minRPM = 1000;
    public float maxRPM = 5000;
}
