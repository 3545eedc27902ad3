/*
 * Scales each turn by elapsed real time, so frame rate does not change the speed: 360 degrees take
 * 1.8 seconds.
 */
namespace Ziriv.Game.Progression;

/// <summary>Turns a loading wheel.</summary>
public sealed class WheelLoading : Behaviour
{
    public const float DegreesPerSecond = -200;

    protected override void OnUpdate() => Owner.LocalEuler += new Vector3(0, 0, DegreesPerSecond * Time.RealDelta);
}
