/*
 * Shapes the bodywork at the front of a bike and the whole shell of the scooter. Build calls Front
 * for an ordinary bike or ScooterBody for one with an apron, never both. Front chooses by the
 * design's nose and hands faired and touring bikes on to Fairing. The sections given to Loft read
 * as place along the bike, height, half width and half height, in bike coordinates unless an
 * enclosing At moves the origin.
 */
using Nose = Ziriv.Art.BikeDesign.Nose;

namespace Ziriv.Art;

public sealed partial class BikeModel
{
    /// <summary>
    /// Shared by the round lamp, the mask, the fairing and the scooter, so that a change here
    /// reaches them together.
    /// </summary>
    private static readonly Coat Headlamp = Coat.Lamp(0xFFF6DC);

    private void Front()
    {
        // A little below and ahead of the steering head, so Head and Rake carry the lamp, mask and
        // beak along.
        var lamp = head + V(0, -0.09f, 0.12f);
        switch (bike.Front)
        {
            case Nose.Lamp:
                // The profile pairs a place along the axis with a radius: closed at the back, open
                // to 0.1 in front, which leaves a chrome ring about the 0.092 glass.
                model.Lathe(Coat.Chrome, lamp, Vector3.UnitZ, (-0.05f, 0), (-0.03f, 0.06f), (0.04f, 0.095f), (0.09f, 0.1f));
                model.Ball(Headlamp, lamp + V(0, 0, 0.085f), V(0.092f, 0.092f, 0.03f));
                break;
            case Nose.Mask or Nose.Beak:
                model.At(lamp, () => model.Loft(bike.Body, 0.7f, new(-0.06f, 0.04f, 0.12f, 0.14f), new(0.05f, 0, 0.125f, 0.11f), new(0.14f, -0.05f, 0.06f, 0.04f)));
                model.BothSides(() => model.Ball(Headlamp, lamp + V(0.05f, -0.01f, 0.095f), V(0.045f, 0.03f, 0.035f)));
                break;
            // Only Fairing and Touring get here, since Build sends Apron to ScooterBody.
            default:
                Fairing(bike.Front == Nose.Touring ? 1.25f : 1);
                break;
        }

        // Comes on top of the mask drawn above. The side panels move out with the tank: 0.121 from
        // the middle at a Tank of 0.7, 0.199 at 1.3.
        if (bike.Front == Nose.Beak)
        {
            model.At(lamp, () => model.Loft(bike.Trim, 0.7f, new(0, -0.16f, 0.09f, 0.035f), new(0.25f, -0.13f, 0.085f, 0.025f), new(0.5f, -0.18f, 0.04f, 0.008f)));
            model.BothSides(() => model.At(head + V(0.13f * bike.Tank + 0.03f, -0.24f, 0), () => model.Loft(bike.Body, 0.6f, new(-0.45f, 0, 0.01f, 0.03f), new(-0.12f, 0, 0.03f, 0.13f), new(0.06f, 0.06f, 0.01f, 0.04f)), V(0, 10, 0)));
        }

        if (bike.Screen)
        {
            var tall = bike.Front == Nose.Fairing ? 0.17f : 0.21f;
            model.At(head + V(0, 0.07f, 0.17f), () => model.Ball(Coat.Shiny(0x4C7096, 1), Vector3.Zero, V(0.14f, tall, 0.05f)), V(bike.Front == Nose.Fairing ? -52 : -25, 0, 0));
        }
    }

    private void Fairing(float girth)
    {
        model.At(head, () =>
        {
            model.Loft(bike.Body, 0.8f, new(0.02f, -0.1f, 0.22f * girth, 0.12f * girth), new(0.18f, -0.08f, 0.2f * girth, 0.125f * girth), new(0.34f, -0.12f, 0.13f * girth, 0.08f * girth), new(0.46f, -0.16f, 0.03f, 0.02f));
            model.BothSides(() => model.At(V(0.085f * girth, -0.115f, 0.34f), () => model.Ball(Headlamp, Vector3.Zero, V(0.035f, 0.028f, 0.085f)), V(12, -32, 0)));
        });
        // Back in bike coordinates, outside the At. The two rear sections are fixed while the
        // others follow head.Z, so they run forward in order only while head.Z is above 0.18; the
        // sport's is 0.41.
        model.Loft(bike.Body, 0.55f, new(-0.12f, 0.36f, 0.17f, 0.1f), new(0.1f, 0.48f, 0.22f * girth, 0.27f), new(head.Z - 0.08f, 0.53f, 0.235f * girth, 0.32f), new(head.Z + 0.02f, 0.66f, 0.22f * girth, 0.2f), new(head.Z + 0.15f, 0.78f, 0.18f * girth, 0.08f));
        model.Loft(bike.Trim, 0.5f, new(hips.Z, 0.22f, 0.12f, 0.03f), new(0, 0.24f, 0.2f * girth, 0.08f), new(head.Z - 0.1f, 0.26f, 0.22f * girth, 0.1f), new(head.Z - 0.03f, 0.2f, 0.12f, 0.03f));
        model.BothSides(() =>
        {
            for (var vent = 0; vent < 3; vent++)
            {
                model.At(V(0.215f * girth, 0.48f + 0.07f * vent, 0.19f + 0.03f * vent), () => model.Ball(bike.Trim, Vector3.Zero, V(0.022f, 0.018f, 0.13f)), V(-18, 3, 0));
            }

            // Drawn only as part of a fairing, so Winged shows on no other front.
            if (bike.Winged)
            {
                model.At(head + V(0.28f, -0.22f, 0.08f), () => model.Ball(Coat.Graphite, Vector3.Zero, V(0.13f, 0.012f, 0.08f)), V(15, 0, 8));
            }
        });
    }

    private void ScooterBody()
    {
        // The rear sections follow the axle and the front ones are fixed. With rear.Z at -0.65
        // they run -0.55, then -0.4; a wheelbase under 1 m would put them out of order.
        model.Loft(bike.Body, 0.8f, new(rear.Z - 0.3f, 0.46f, 0.04f, 0.04f), new(rear.Z - 0.25f, 0.47f, 0.12f, 0.1f), new(rear.Z - 0.17f, 0.485f, 0.2f, 0.165f), new(rear.Z - 0.05f, 0.495f, 0.24f, 0.195f), new(rear.Z + 0.1f, 0.5f, 0.25f, 0.205f), new(-0.4f, 0.49f, 0.235f, 0.215f), new(-0.28f, 0.48f, 0.2f, 0.22f), new(-0.15f, 0.465f, 0.15f, 0.22f), new(-0.06f, 0.32f, 0.1f, 0.08f));

        // A padded saddle that sits down onto the body and rounds off at both ends.
        model.Loft(Coat.Shiny(bike.Saddle, 0.2f), 0.5f, new(rear.Z - 0.19f, 0.655f, 0.05f, 0.02f), new(rear.Z - 0.12f, 0.69f, 0.13f, 0.045f), new(rear.Z + 0.1f, 0.735f, 0.16f, 0.06f), new(-0.3f, 0.735f, 0.165f, 0.06f), new(-0.14f, 0.72f, 0.12f, 0.05f), new(-0.08f, 0.7f, 0.05f, 0.025f));
        model.Pipe(Coat.Chrome, 0.014f, new(0.15f, 0.66f, rear.Z + 0.05f), new(0.15f, 0.72f, rear.Z - 0.1f), new(0, 0.71f, rear.Z - 0.2f), new(-0.15f, 0.72f, rear.Z - 0.1f), new(-0.15f, 0.66f, rear.Z + 0.05f));
        model.Loft(bike.Body, 0.4f, new(-0.25f, 0.24f, 0.2f, 0.035f), new(0.28f, 0.24f, 0.24f, 0.035f), new(0.36f, 0.3f, 0.24f, 0.04f));
        model.Box(Coat.Rubber, V(0, 0.275f, 0.1f), V(0.36f, 0.01f, 0.34f));
        // Turned by -90 degrees, so that what Loft lays along the bike stands upright: the first
        // number of a section is here height above the floor.
        model.At(V(0, 0.26f, 0.36f), () => model.Loft(bike.Body, 0.7f, new(0, 0.02f, 0.24f, 0.03f), new(0.3f, -0.05f, 0.27f, 0.07f), new(0.55f, -0.05f, 0.22f, 0.07f), new(0.66f, -0.02f, 0.1f, 0.04f)), V(-90, 0, 0));
        model.Limb(bike.Trim, V(0, 0.52f, 0.53f), V(0, 0.88f, 0.43f), 0.075f, 0.055f);
        model.Ball(bike.Body, head + V(0, 0.08f, 0.03f), V(0.2f, 0.075f, 0.1f));
        model.Ball(Headlamp, head + V(0, 0.08f, 0.11f), V(0.07f, 0.065f, 0.04f));
        model.Ball(Coat.Lamp(0xFF2030), TailLamp(bike), V(0.07f, 0.05f, 0.04f));
        model.Rod(Coat.Chrome, V(0.17f, 0.2f, -0.4f), V(0.19f, 0.27f, -0.85f), 0.045f);
    }
}
