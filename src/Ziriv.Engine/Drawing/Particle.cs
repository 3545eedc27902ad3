namespace Ziriv.Engine;

/// <summary>One particle; its age runs from 0 to 1.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Age, float Spin);
