/*
 * Sways an object around the local pose it had on creation, by waves read from the clock. Each
 * update starts again from that stored pose, so the offsets do not add up to a drift, and a pause
 * holds the last one.
 */
namespace Ziriv.Game.Race;

/// <summary>Trembles its object about its rest pose.</summary>
public sealed class ShakeCam : Behaviour
{
    public float positionShakeSpeed = 0.1f;
    public Vector3 positionShakeRange = new(0.1f);
    public float rotationShakeSpeed = 0.1f;
    public Vector3 rotationShakeRange = new(4);
    public Vector3 position;
    public Quaternion initialRotation;
    public Quaternion rotationQuat;
    public NoiseType type = NoiseType.Dual;

    public enum NoiseType { None, Position, Rotation, Dual }

    protected override void OnCreate() => (position, initialRotation, rotationQuat) = (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalRotation);

    protected override void OnUpdate()
    {
        if (GameController.instance.isPaused)
        {
            return;
        }

        if (type is NoiseType.Position or NoiseType.Dual)
        {
            Owner.LocalPosition = position + Noise(Time.Now * positionShakeSpeed) * positionShakeRange;
        }

        if (type is NoiseType.Rotation or NoiseType.Dual)
        {
            var rest = Maths.ToEuler(initialRotation);
            // The added 7 reads the waves at another point, so that at equal speeds the turn does
            // not keep step with the position.
            var turned = new Vector3(Wrap(rest.X), Wrap(rest.Y), Wrap(rest.Z)) + Noise(Time.Now * rotationShakeSpeed + 7) * rotationShakeRange;
            Owner.LocalRotation = Maths.FromEuler(turned);
        }
    }

    /// <summary>
    /// Brings an angle into the range from 0 up to 360: -30 becomes 330, and 370 becomes 10.
    /// </summary>
    private static float Wrap(float degrees) => ((degrees % 360) + 360) % 360;

    /// <summary>Waves whose lengths have no common measure, so the sum never seems to repeat.</summary>
    private static Vector3 Noise(float t) => 0.6f * Vector3.Sin(new Vector3(6.1f, 7.3f, 5.3f) * t) + 0.4f * Vector3.Sin(new Vector3(15.7f, 17.9f, 13.1f) * t);
}
