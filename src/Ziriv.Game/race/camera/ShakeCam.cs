namespace Ziriv.Game.Race;

/// <summary>Trembles its object about its rest pose.</summary>
public sealed class ShakeCam : Behaviour
{
    public float positionShakeSpeed = 0.1f;
    public float positionShakeRange = 0.1f;
    public float rotationShakeSpeed = 0.1f;
    public float rotationShakeRange = 4;

    private Vector3 position;
    private Vector3 initialRotation;

    protected override void OnCreate() => (position, initialRotation) = (Owner.LocalPosition, Owner.LocalEuler);

    protected override void OnUpdate()
    {
        if (!GameController.instance.isPaused)
        {
            Owner.LocalPosition = position + Noise(Time.Now * positionShakeSpeed) * positionShakeRange;
            Owner.LocalEuler = initialRotation + Noise(Time.Now * rotationShakeSpeed + 7) * rotationShakeRange;
        }
    }

    /// <summary>Waves whose lengths have no common measure, so the sum never seems to repeat.</summary>
    private static Vector3 Noise(float t) => 0.6f * Vector3.Sin(new Vector3(6.1f, 7.3f, 5.3f) * t) + 0.4f * Vector3.Sin(new Vector3(15.7f, 17.9f, 13.1f) * t);
}
