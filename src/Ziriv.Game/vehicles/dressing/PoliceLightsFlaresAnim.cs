/*
 * Drives both alphas from sines half a turn apart, so red at 1 meets blue at -1; a cycle lasts
 * 2π/7, about 0.9 seconds.
 */
namespace Ziriv.Game.Vehicles;

/// <summary>Red and blue, by turns.</summary>
public sealed class PoliceLightsFlaresAnim : Behaviour
{
    public Graphic policeRed = null!;
    public Graphic policeBlue = null!;
    public float redAlpha = 0.5f;
    public float blueAlpha = 0.5f;

    protected override void OnUpdate()
    {
        (redAlpha, blueAlpha) = (MathF.Sin(7 * Time.Now + 2 * MathF.PI), MathF.Sin(7 * Time.Now + MathF.PI));
        (policeRed.Color, policeBlue.Color) = (new Color(1, 0, 0, redAlpha), new Color(0, 0, 1, blueAlpha));
    }
}
