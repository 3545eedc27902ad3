namespace Ziriv.Engine;

/// <summary>
/// Makes the boxes on its object report contacts; of two boxes that meet, one needs a body. Bodies are moved by
/// their poses and push nothing, but one can be thrown.
/// </summary>
public sealed class Body : Component
{
    private const float Gravity = 9.81f;
    private float? ground;

    public Vector3 Velocity { get; private set; }

    /// <summary>Degrees per second about the object's own axes, while it is in the air.</summary>
    public Vector3 Spin { get; private set; }

    /// <summary>Sends the object on a ballistic flight that ends at the height from which it left.</summary>
    public void Throw(Vector3 velocity, Vector3 spin = default)
    {
        ground ??= Owner.Y;
        (Velocity, Spin) = (Velocity + velocity, spin);
    }

    internal void Fly(float delta)
    {
        if (ground is not { } floor)
        {
            return;
        }

        Velocity -= Vector3.UnitY * (Gravity * delta);
        Owner.Position += Velocity * delta;
        Owner.Rotate(Spin * delta);
        if (Owner.Y <= floor && Velocity.Y < 0)
        {
            (Owner.Y, Velocity, Spin, ground) = (floor, Vector3.Zero, Vector3.Zero, null);
        }
    }

    private protected override void LivenessChanged() => Owner.World.Space.Track(this);
}
