namespace Ziriv.Game.Race;

/// <summary>A jolt that dies away, laid over whatever else moves the camera.</summary>
public sealed class Shake : Behaviour
{
    private const float Decay = 0.00025f;

    private float intensity;

    public void StartShake(float shakeIntensity) => intensity = shakeIntensity;

    protected override void OnLateUpdate()
    {
        if ((intensity -= Decay) > 0)
        {
            Owner.Position += Dice.Cosmetic.InsideSphere() with { X = 0 } * intensity;
            Owner.Rotate(Dice.Cosmetic.InsideSphere() * (intensity * Maths.RadiansToDegrees));
        }
    }
}
