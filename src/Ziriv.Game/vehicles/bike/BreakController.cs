namespace Ziriv.Game.Vehicles;

/// <summary>The brake: its curve over <paramref name="timeToMax"/> seconds picks a deceleration, in km/h per second.</summary>
public sealed record BreakController(float timeToMax, float minVel, float maxVel, Curve curve);
