/*
 * Swings its object about Z in a one-second sine wave, started again every 1.5 seconds while
 * enabled.
 */
namespace Ziriv.Game.Menus;

/// <summary>Wobbles its object now and then, to draw the eye.</summary>
public sealed class ShakeUIObject : Behaviour
{
    private const float Period = 1.5f;
    private const float Degrees = 3;

    protected override void OnEnable() => InvokeRepeating(Shake, 0, Period);

    protected override void OnDisable()
    {
        CancelInvoke();
        // A swing cut short would otherwise leave the object tilted.
        Owner.LocalRotation = Quaternion.Identity;
    }

    private void Shake() => StartRoutine(Wobble);

    private IEnumerator Wobble()
    {
        var rest = Owner.LocalEuler;
        for (var phase = 0f; phase < MathF.Tau;)
        {
            // A full turn takes one second, which leaves half a second's rest.
            phase += MathF.Tau * Time.Delta;
            Owner.LocalEuler = rest with { Z = Degrees * MathF.Sin(phase) };
            yield return null;
        }
    }
}
