namespace Ziriv.Game.Race;

/// <summary>A jolt that dies away, laid over whatever else moves the camera.</summary>
public sealed class Shake : Behaviour
{
    public bool shaking;
    public bool startDecay;
    public bool addDecay;
    public float decay = 0.00025f;
    public float intensity = 0.032f;
    public float intensityLimit = 0.015f;
    public Vector3 initialPosition;
    public Quaternion initialRotation;
    public float initialIntensity;
    public float initialIntensityLimit;
    public float customDecay = 0.00025f;
    public float customIntensity = 0.032f;
    public float customIntensityLimit = 0.015f;
    public bool customAddDecay;

    public enum ShakeType { standard, rumble, explosion, earthquake, random, custom }

    public static Shake? _instance;

    /// <summary>A value of 0 or less keeps the shake's own intensity, decay or limit.</summary>
    public void StartShake(float shakeIntensity, float shakeDecay, float shakeLimit, bool shakeAddDecay)
    {
        customIntensity = shakeIntensity > 0 ? shakeIntensity : intensity;
        customIntensityLimit = shakeLimit > 0 ? shakeLimit : intensityLimit;
        customDecay = shakeDecay > 0 ? shakeDecay : decay;
        customAddDecay = shakeAddDecay;
        if (!shaking)
        {
            (initialIntensity, initialIntensityLimit, shaking) = (intensity, intensityLimit, true);
            (addDecay, intensityLimit, decay, intensity) = (customAddDecay, customIntensityLimit, customDecay, customIntensity);
            StartRoutine(Shaking());
        }
    }

    protected override void OnCreate() => (_instance, initialPosition, initialRotation) = (this, Owner.Position, Owner.Rotation);

    /// <summary>
    /// The crash clip moves the camera every step, so the jolt is laid over the pose that the clip gives, where a still
    /// camera would shake about the pose it had when the shake began.
    /// </summary>
    private IEnumerator Shaking()
    {
        while (true)
        {
            var dice = Dice.Cosmetic;
            var u = dice.InsideSphere();
            Owner.Position += new Vector3(0, u.Y, u.Z) * intensity;
            var r = Owner.Rotation;
            float Jolt() => dice.Range(-intensity, intensity) * dice.Value();
            Owner.Rotation = Quaternion.Normalize(new Quaternion(r.X + Jolt(), r.Y + Jolt(), r.Z + Jolt(), r.W + Jolt()));
            if (addDecay && !startDecay)
            {
                startDecay = (intensity += decay) >= intensityLimit;
            }
            else
            {
                intensity -= decay;
            }

            if (intensity <= 0)
            {
                (shaking, startDecay, intensity, intensityLimit) = (false, false, initialIntensity, initialIntensityLimit);
                yield break;
            }

            yield return null;
        }
    }
}
