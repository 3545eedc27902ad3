namespace Ziriv.Game.Progression;

/// <summary>Turns the rays behind a case.</summary>
public sealed class CaseRotationBg : Behaviour
{
    public const float DegreesPerSecond = 60;

    protected override void OnUpdate() => Owner.LocalEuler += new Vector3(0, 0, DegreesPerSecond * Time.Delta);
}
