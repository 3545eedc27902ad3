/*
 * Stands two oil pumps in each even-numbered block of the desert and leaves other blocks bare.
 * Dress picks places and phases; Pump assembles a frame and four moving parts, and its looping
 * clip calls Nod, which works out every pose from the time alone.
 */
namespace Ziriv.Content;

/// <summary>The desert's pumps, which nod on their own and so cannot be part of a block's mesh.</summary>
internal static class OilField
{
    private const float StrokeSeconds = 3.2f;

    public static void Dress(SceneObject block, Setting setting, int variant)
    {
        if (setting == Setting.Desert && variant % 2 == 0)
        {
            Pump(block, new Vector3(-34 + 3 * variant, 0, 20), yaw: 165, phase: variant);
            // Phase is in radians, so the 2 between the pumps sets them about a second apart in
            // the 3.2-second stroke.
            Pump(block, new Vector3(30 - 2 * variant, 0, -23), yaw: 20, phase: variant + 2);
        }
    }

    private static void Pump(SceneObject block, Vector3 place, float yaw, float phase)
    {
        var pump = new SceneObject("OilPump", block) { LocalPosition = place, LocalEuler = new Vector3(0, yaw, 0), LocalScale = new Vector3(1.25f) };
        pump.Add(new MeshRenderer { Mesh = OilPump.Frame });
        var (beam, crank) = (Part("Beam", OilPump.Beam).At(0, OilPump.PivotHeight), Part("Crank", OilPump.Crank).At(0, OilPump.CrankHeight, -OilPump.TailLength));
        var (link, plunger) = (Part("Link", OilPump.Link), Part("Plunger", OilPump.Plunger));
        pump.Add(new OilWellAnimatorController { _Animator = pump.Add(new Animator { PlaysOnEnable = true, Clips = [new("Nod", StrokeSeconds, Nod, Loops: true)] }) });

        SceneObject Part(string name, Mesh mesh) => new SceneObject(name, pump).Add(new MeshRenderer { Mesh = mesh }).Owner;

        void Nod(float time)
        {
            var turn = phase + MathF.Tau * time / StrokeSeconds;
            var pin = new Vector3(0, MathF.Sin(turn), MathF.Cos(turn)) * OilPump.CrankRadius;
            // The beam's tail rises exactly as far as the crank's pin, and its head sinks.
            // CrankRadius must not exceed TailLength, or the arcsine is NaN.
            var dip = MathF.Asin(pin.Y / OilPump.TailLength);
            crank.LocalEuler = new Vector3(-turn * Maths.RadiansToDegrees, 0, 0);
            beam.LocalEuler = new Vector3(dip * Maths.RadiansToDegrees, 0, 0);
            plunger.At(0, OilPump.PivotHeight - OilPump.HeadLength * MathF.Sin(dip), OilPump.HeadLength - 0.15f);
            link.LocalPosition = crank.LocalPosition + pin;
            // From the pin to the beam's tail. Both move by pin.Y, so the height between them is
            // constant and only the link's lean and length vary.
            var reach = beam.LocalPosition + new Vector3(0, pin.Y, -OilPump.TailLength * MathF.Cos(dip)) - link.LocalPosition;
            (link.LocalRotation, link.LocalScale) = (Maths.FromEuler(-MathF.Atan2(reach.Y, reach.Z) * Maths.RadiansToDegrees, 0, 0), new Vector3(1, 1, reach.Length()));
        }
    }
}
