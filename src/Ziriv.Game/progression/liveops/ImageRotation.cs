namespace Ziriv.Game.Progression;

/// <summary>Turns a glow slowly about the view axis.</summary>
public sealed class ImageRotation : Behaviour
{
    public const float DegreesPerSecond = 40;

    protected override void OnUpdate() => Owner.LocalEuler += new Vector3(0, 0, DegreesPerSecond * Time.Delta);
}
