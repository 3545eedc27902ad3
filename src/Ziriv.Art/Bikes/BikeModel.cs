/*
 * Builds a bike's mesh out of simple solids, from the proportions in a BikeDesign. Shown, Ridden
 * and Bare each run Build on the model they are handed, and Ridden then adds the rider. Build
 * makes wheels and steering first, then either the scooter's shell or frame, engine, tank and
 * front, and last the luggage. The steps share the model and its Sides, which sets how finely
 * parts are rounded, so a step that changes it for itself must put it back. Decal and Halo repeat
 * some measurements of these shapes and must change with them.
 */
using Nose = Ziriv.Art.BikeDesign.Nose;

namespace Ziriv.Art;

/// <summary>Builds a whole bike, facing +z, in metres.</summary>
public sealed partial class BikeModel(Model model, BikeDesign bike)
{
    /// <summary>
    /// Steering head, hips and rear axle are taken once from the design; the parts below are
    /// measured from them, which lets one set of numbers fit long and short bikes.
    /// </summary>
    private readonly Vector3 head = bike.SteeringHead;
    private readonly Vector3 hips = bike.Hips;
    private readonly Vector3 rear = bike.RearAxle;

    /// <summary>Fine enough for the turntable.</summary>
    public static Mesh Shown(BikeDesign bike) => Model.Shared($"shown {bike.Name}", model => new BikeModel(model, bike).Build(sides: 16));

    /// <summary>Coarser, and with a rider.</summary>
    public static Mesh Ridden(BikeDesign bike) => Model.Shared($"ridden {bike.Name}", model =>
    {
        // Rider sets 8 sides for itself after Build has used 6, so the figure is a little rounder
        // than the bike under it.
        var builder = new BikeModel(model, bike);
        builder.Build(sides: 6);
        builder.Rider();
    });

    /// <summary>The same bike without its rider, as coarse as <see cref="Ridden"/>, to print a rival's decals on.</summary>
    public static Mesh Bare(BikeDesign bike) => Model.Shared($"bare {bike.Name}", model => new BikeModel(model, bike).Build(sides: 6));

    /// <summary>
    /// A picture of the given proportions on both sides of one panel, as large as the panel takes. A bike without that
    /// panel, such as a fairing on a naked bike, wears it on its tank; the scooter wears everything on its apron.
    /// </summary>
    public static DecalPrint[] Decal(BikeDesign bike, BikeDesign.Panel panel, Vector2 picture, bool turns)
    {
        // This method is static and has no builder to ask, so it takes the same three points from
        // the design.
        var (hips, head, rear) = (bike.Hips, bike.SteeringHead, bike.RearAxle);
        // Leaves Apron only to the scooter and Fairing only to faired and touring fronts, so the
        // switch below does not measure a panel that the bike lacks. The scooter is tested first:
        // asked for its tail, it still answers with the apron.
        panel = bike.Front == Nose.Apron ? BikeDesign.Panel.Apron
            : panel == BikeDesign.Panel.Fairing && bike.Front is not (Nose.Fairing or Nose.Touring) ? BikeDesign.Panel.Tank
            : panel == BikeDesign.Panel.Apron ? BikeDesign.Panel.Tank : panel;
        // The same two ends as the tank has in TankAndSeat; move them together.
        var (start, end) = (hips.Z + 0.16f, head.Z - 0.04f);
        // The tank's case takes the middle of its length, where Cut has risen by the root of 0.5,
        // hence the 0.7. Its room grows in height with the root of Tank, as the tank does. The
        // naked bike gets about 0.47 by 0.23.
        var (centre, room) = panel switch
        {
            BikeDesign.Panel.Fairing => (V(0, 0.56f, (head.Z - 0.14f) / 2), new Vector2(head.Z + 0.06f, 0.22f)),
            BikeDesign.Panel.Tail => (V(0, hips.Y - 0.08f + TailLift(bike) * 0.3f, (rear.Z + 0.14f + hips.Z) / 2), new Vector2(hips.Z - rear.Z - 0.1f, 0.13f)),
            BikeDesign.Panel.Apron => (V(0, 0.5f, (rear.Z - 0.2f) / 2), new Vector2(-0.2f - rear.Z, 0.27f)),
            _ => (V(0, float.Lerp(hips.Y, head.Y - 0.09f, 0.7f) - 0.01f, float.Lerp(start, end, 0.5f)), new Vector2((end - start) * 0.95f, 0.22f * MathF.Sqrt(bike.Tank))),
        };
        // The smaller ratio wins, so the picture keeps its proportions and overruns neither way. A
        // picture of 2 by 1 in a room of 0.47 by 0.23 is scaled by 0.23, to 0.46 by 0.23.
        var scale = MathF.Min(room.X / picture.X, room.Y / picture.Y);
        return DecalPrint.BothSides(centre, picture * scale, turns);
    }

    /// <summary>The glow about the tail lamp, seen from behind, for a bike ridden at night.</summary>
    public static Mesh Halo(BikeDesign bike) => Model.Shared($"halo {bike.Name}", model =>
        model.Spot(new Coat(Color.Hex(0xFF2030, 0.7f)), new Coat(Color.Hex(0xFF2030, 0)), TailLamp(bike) - V(0, 0, 0.06f), new(0.34f, 0.22f)));

    /// <summary>
    /// The one source for the lamp's place, used by both kinds of body and by Halo, so that the
    /// glow stays about the lamp.
    /// </summary>
    private static Vector3 TailLamp(BikeDesign bike) =>
        bike.Front == Nose.Apron ? V(0, 0.54f, bike.RearAxle.Z - 0.25f) : V(0, bike.Hips.Y + TailLift(bike) - 0.02f, bike.RearAxle.Z - 0.16f);

    /// <summary>How far the tail rises above the seat.</summary>
    private static float TailLift(BikeDesign bike) => bike.Low ? 0 : bike.Hump && !bike.Wired ? 0.12f : 0.03f;

    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>
    /// Expects an empty model. Sides is set before anything is drawn, because the solids are
    /// rounded by it as they are added.
    /// </summary>
    private void Build(int sides)
    {
        model.Sides = sides;
        Wheel(bike.FrontAxle, bike.Tyre);
        // The rear tyre is 1.35 times as wide as the front one, 0.089 for 0.066; the rear mudguard
        // in TankAndSeat repeats the factor.
        Wheel(rear, bike.Tyre * 1.35f);
        model.BothSides(Steering);
        // Angles are in radians from straight ahead, up over the top at about 1.57. With a beak
        // the guard starts at 1.7, behind the top, as the beak covers the front.
        Mudguard(bike.FrontAxle, bike.Tyre + 0.015f, from: bike.Front == Nose.Beak ? 1.7f : 0.9f, to: bike.Low ? 3 : 2.2f);
        if (bike.Front == Nose.Apron)
        {
            // Takes the place of frame, engine, tank and front together, and brings its own lamps
            // and exhaust.
            ScooterBody();
        }
        else
        {
            model.BothSides(Frame);
            Engine();
            TankAndSeat();
            Front();
        }

        Luggage();
    }

    /// <summary>
    /// Changes Sides twice, for the round parts and for the spokes, and restores it at the end;
    /// without that the parts drawn next would come out with four sides.
    /// </summary>
    private void Wheel(Vector3 axle, float tyre)
    {
        var (sides, radius, rim) = (model.Sides, bike.Wheel, bike.Wheel - 0.085f);
        // A wheel is large enough for its corners to show, so it gets more of them: 34 for 16, 14
        // for 6.
        model.Sides = 2 * sides + 2;
        // Runs from one edge of the rim over the tread to the other. The crown is at the full
        // radius, which is also the axle's height, so the tyre just touches the ground at y = 0.
        model.Lathe(Coat.Rubber, axle, Vector3.UnitX, (-tyre * 0.7f, rim), (-tyre, rim + 0.04f), (-tyre * 0.65f, radius - 0.014f), (0, radius), (tyre * 0.65f, radius - 0.014f), (tyre, rim + 0.04f), (tyre * 0.7f, rim));
        // The last point repeats the first, closing the profile into a solid ring.
        model.Lathe(bike.Wired ? Coat.Chrome : bike.Trim, axle, Vector3.UnitX, (-tyre * 0.72f, rim), (0, rim - 0.025f), (tyre * 0.72f, rim), (0, rim + 0.02f), (-tyre * 0.72f, rim));
        model.Sides = sides;
        model.BothSides(() => model.Rod(Coat.Alloy, axle + V(0.05f, 0, 0), axle + V(0.056f, 0, 0), rim * 0.58f));
        model.Rod(Coat.Graphite, axle - V(0.075f, 0, 0), axle + V(0.075f, 0, 0), rim * 0.3f);
        model.Sides = 4;
        // Wire wheels get their 24 spokes only on the fine mesh; at 6 sides they make do with 6,
        // still thin.
        for (int spokes = bike.Wired && sides > 8 ? 24 : 6, i = 0; i < spokes; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / spokes);
            // Wire spokes start by turns 0.04 to the left and right of the middle and meet at the
            // rim's centre line; cast ones start in the middle.
            model.Rod(bike.Metal, axle + V(bike.Wired ? i % 2 * 0.08f - 0.04f : 0, 0, 0), axle + V(0, sin, cos) * rim, bike.Wired ? 0.005f : 0.02f);
        }

        model.Sides = sides;
    }

    /// <summary>
    /// Bends a guard about the wheel out of eight straight pieces, each turned to the angle at the
    /// middle of its share of the arc.
    /// </summary>
    private void Mudguard(Vector3 axle, float halfWidth, float from, float to)
    {
        const int pieces = 8;
        for (var i = 0; i < pieces; i++)
        {
            var angle = float.Lerp(from, to, (i + 0.5f) / pieces);
            // Half a piece would be 0.5 of its arc; 0.56 makes neighbours overlap, so no gaps open
            // on the outside of the bend.
            var half = (to - from) / pieces * (bike.Wheel + 0.05f) * 0.56f;
            // At the top, 90 degrees, the turn is zero and the piece lies flat above the axle;
            // smaller angles tip it forward.
            model.At(axle, () => model.Loft(bike.Body, 0.8f, new(-half, bike.Wheel + 0.012f, halfWidth, 0.03f), new(half, bike.Wheel + 0.012f, halfWidth, 0.03f)), V(90 - angle * Maths.RadiansToDegrees, 0, 0));
        }
    }

    /// <summary>
    /// Draws the side with positive x only and is run through BothSides, as Frame is. Parts that
    /// cross the middle start at x = 0 so that the halves meet.
    /// </summary>
    private void Steering()
    {
        var (top, foot, grip) = (head with { X = 0.095f }, bike.FrontAxle with { X = 0.095f }, bike.Grip);
        model.Rod(Coat.Chrome, top, foot, 0.019f);
        // A thicker sleeve over the upper 55 per cent of the fork leg, which leaves the chrome
        // bare below.
        model.Rod(bike.Wired ? Coat.Alloy : Coat.Shiny(0xD9A63A), top, Vector3.Lerp(top, foot, 0.55f), 0.027f);
        model.Ball(bike.Trim, foot + V(-0.02f, 0.06f, -0.1f), V(0.025f, 0.055f, 0.035f));
        model.Rod(Coat.Graphite, head, top + V(0.03f, 0, 0), 0.025f);
        model.Pipe(bike.Metal, 0.013f, head + V(0, 0.03f, 0), head + V(0.1f, 0.03f, 0), grip - V(0.16f, 0, -0.02f), grip);
        model.Rod(Coat.Rubber, grip - V(0.09f, 0, -0.01f), grip + V(0.04f, 0, 0), 0.02f);
        model.Rod(Coat.Chrome, grip + V(-0.12f, 0, 0.04f), grip + V(0.03f, -0.01f, 0.07f), 0.007f);
        model.Rod(bike.Metal, grip - V(0.12f, 0, -0.02f), grip + V(-0.04f, 0.15f, 0.04f), 0.006f);
        model.Ball(bike.Metal, grip + V(-0.02f, 0.17f, 0.04f), V(0.06f, 0.04f, 0.016f));
        model.Rod(Coat.Graphite, head + V(0.055f, 0.03f, 0.09f), head + V(0.055f, 0.08f, 0.05f), 0.045f);
    }

    private void Frame()
    {
        // Frame tubes, swinging arm and footrest meet at this pivot. It rises with the wheel and
        // moves with the hips, so the joints hold for any design.
        var (pivot, tubes) = (V(0.12f, bike.Wheel + 0.08f, hips.Z + 0.08f), bike.Wired ? Coat.Graphite : bike.Trim);
        model.Pipe(tubes, bike.Wired ? 0.02f : 0.034f, head - V(0, 0.1f, -0.03f), V(0.15f, hips.Y - 0.12f, 0.1f), pivot with { Y = hips.Y - 0.18f }, pivot);
        model.Pipe(Coat.Graphite, 0.017f, head - V(0, 0.15f, -0.04f), V(0.1f, 0.24f, 0.3f), V(0.1f, 0.21f, -0.1f), pivot);
        model.Rod(Coat.Alloy, pivot, rear with { X = 0.13f }, 0.04f, 0.025f);
        model.Rod(Coat.Graphite, pivot, V(0.08f, hips.Y - 0.06f, rear.Z + 0.05f), 0.015f);
        model.Rod(Coat.Rubber, pivot, pivot + V(0.14f, -0.02f, 0), 0.014f);
        if (bike.Wired)
        {
            model.Rod(Coat.Chrome, rear + V(0.13f, 0, 0.06f), V(0.12f, hips.Y - 0.08f, rear.Z + 0.2f), 0.025f);
        }

        // The bend ends and the silencer begins at exit, so the two stay joined whichever way the
        // pipe runs. A high pipe climbs to the tail; a low one ends behind the axle, further back
        // and nearer the ground on a low bike.
        var (exit, end) = bike.HighPipe ? (V(0.15f, hips.Y - 0.27f, hips.Z - 0.08f), V(0.15f, hips.Y - 0.1f, rear.Z - 0.1f))
            : (V(0.19f, 0.24f, hips.Z), V(0.21f, bike.Low ? 0.26f : 0.42f, rear.Z - (bike.Low ? 0.25f : 0.05f)));
        model.Pipe(Coat.Chrome, 0.022f, V(0.07f, 0.56f, 0.22f), V(0.09f, 0.5f, 0.37f), V(0.12f, 0.2f, 0.3f), V(0.17f, 0.2f, -0.1f), exit);
        model.Rod(bike.Wired ? Coat.Chrome : Coat.Alloy, exit, end, 0.036f, bike.Low ? 0.042f : 0.058f);
        // A share above 1 carries on past the end, so the dark tip sticks out by 6 per cent of the
        // silencer's length.
        model.Rod(Coat.Rubber, end, Vector3.Lerp(exit, end, 1.06f), 0.045f, 0.03f);
    }

    private void Engine()
    {
        // Half the width of the cylinder block: 0.115 for one cylinder, 0.19 for four. Cylinders
        // are shown by this width, not one by one.
        var width = 0.09f + 0.025f * bike.Cylinders;
        model.Loft(Coat.Graphite, 0.5f, new(hips.Z + 0.04f, 0.37f, 0.1f, 0.1f), new(-0.1f, 0.35f, 0.15f, 0.14f), new(0.18f, 0.34f, 0.15f, 0.13f), new(0.27f, 0.36f, 0.11f, 0.08f));
        model.Rod(Coat.Alloy, V(-0.18f, 0.34f, -0.02f), V(0.18f, 0.34f, -0.02f), 0.095f);
        model.Rod(Coat.Chrome, V(-0.175f, 0.35f, 0.16f), V(0.175f, 0.35f, 0.16f), 0.05f);
        // Degrees from upright, positive forward. A low bike gets two banks that make a V, the
        // others a single block.
        foreach (var lean in bike.Low ? [24f, -26f] : new[] { 18f })
        {
            model.At(V(0, 0.4f, lean > 0 ? 0.1f : 0), () =>
            {
                for (var fin = 0; fin < 7; fin++)
                {
                    // Layers are as thick as their spacing, so they stack without gaps; the odd
                    // ones are dark and 0.03 smaller, which makes the others stand out as fins.
                    model.Box(fin % 2 == 0 ? Coat.Alloy : Coat.Rubber, V(0, 0.07f + 0.03f * fin, 0), V(2 * width - fin % 2 * 0.03f, 0.03f, 0.19f - fin % 2 * 0.03f));
                }
            }, V(lean, 0, 0));
        }
    }

    private void TankAndSeat()
    {
        var (girth, start, tail) = (bike.Tank, hips.Z + 0.16f, rear.Z - 0.16f);
        // Shares run from the seat at 0 to the steering head at 1; Cut turns them into places on
        // this bike.
        Section[] tank = [Cut(0, 0.07f, 0.04f), Cut(0.15f, 0.12f, 0.09f), Cut(0.4f, 0.165f, 0.125f), Cut(0.7f, 0.175f, 0.125f), Cut(0.92f, 0.13f, 0.09f), Cut(1, 0.06f, 0.04f)];
        model.Loft(bike.Body, bike.Wired ? 0.9f : 0.7f, tank);
        // The same sections made narrow and 4 mm taller, so that the stripe shows along the top
        // instead of being buried in the tank.
        model.Loft(bike.Trim, 0.5f, [.. tank.Select(cut => cut with { HalfWidth = 0.035f, HalfHeight = cut.HalfHeight + 0.004f })]);
        model.Loft(Coat.Shiny(bike.Saddle, 0.15f), 0.6f, new(hips.Z - 0.36f, hips.Y + 0.03f, 0.08f, 0.03f), new(hips.Z - 0.22f, hips.Y + 0.02f, 0.13f, 0.05f), new(hips.Z - 0.05f, hips.Y - 0.03f, 0.15f, 0.05f), new(start + 0.05f, hips.Y - 0.02f, 0.09f, 0.045f));
        // 0.12 for the sport's hump, 0.03 for the cafe racer, whose wire wheels rule the high tail
        // out, and 0 for a low bike.
        var lift = TailLift(bike);
        // The first section ends where TailLamp puts the lamp, at rear.Z - 0.16 and 0.02 below the
        // lift, so a change to either needs the other.
        model.Loft(bike.Body, 0.65f, new(tail, hips.Y + lift - 0.02f, 0.05f, 0.025f), new(rear.Z + 0.12f, hips.Y + lift * 0.6f - 0.04f, 0.13f, 0.06f), new(hips.Z, hips.Y - 0.13f, 0.145f, 0.09f), new(start + 0.08f, hips.Y - 0.15f, 0.12f, 0.1f));
        model.Ball(Coat.Lamp(0xFF2030), TailLamp(bike), V(0.075f, 0.035f, 0.03f));
        if (bike.Hump)
        {
            model.Ball(bike.Body, V(0, hips.Y + 0.03f + lift / 3, hips.Z - 0.34f), V(0.125f, 0.085f, 0.19f));
        }

        if (bike.Low)
        {
            Mudguard(rear, bike.Tyre * 1.35f + 0.03f, from: 0.8f, to: 3);
        }

        // The square root makes the tank rise quickly from the seat and level off: at a share of
        // 0.15 it has 39 per cent of its climb. Width grows with Tank but height only with its
        // root, so 1.35 gives 35 per cent more width and 16 per cent more height.
        Section Cut(float share, float halfWidth, float halfHeight) =>
            new(float.Lerp(start, head.Z - 0.04f, share), float.Lerp(hips.Y, head.Y - 0.09f, MathF.Sqrt(share)), halfWidth * girth, halfHeight * MathF.Sqrt(girth));
    }

    private void Luggage()
    {
        if (bike.Cases)
        {
            model.BothSides(() => model.At(rear + V(0.27f, bike.Low ? 0.17f : 0.3f, 0), () => Case(bike.Low ? Coat.Shiny(0x4A2E20, 0.2f) : bike.Wired ? Coat.Alloy : bike.Body, 0.1f)));
        }

        if (bike.TopBox)
        {
            // The scale applies to the whole case, so a half width of 0.2 comes out as 0.17.
            model.At(V(0, hips.Y + 0.15f, rear.Z - 0.02f), () => Case(bike.Wired ? Coat.Alloy : bike.Body, 0.2f), scale: 0.85f);
        }

        if (bike.Beacon)
        {
            model.Rod(Coat.Chrome, V(0, hips.Y, rear.Z - 0.1f), V(0, hips.Y + 0.45f, rear.Z - 0.1f), 0.012f);
            model.Ball(Coat.Lamp(0x2A6BFF), V(0, hips.Y + 0.48f, rear.Z - 0.1f), V(0.05f, 0.07f, 0.05f));
        }

        // Drawn about its own middle; the caller places it with At. The trim band is 3 mm wider
        // than the case on either side, or it would not show.
        void Case(Coat coat, float halfWidth)
        {
            model.Loft(coat, 0.4f, new(-0.24f, 0.02f, halfWidth * 0.7f, 0.1f), new(-0.19f, 0, halfWidth, 0.15f), new(0.17f, 0, halfWidth, 0.15f), new(0.23f, 0.02f, halfWidth * 0.7f, 0.1f));
            model.Box(bike.Trim, V(0, 0.04f, -0.01f), V(2 * halfWidth + 0.006f, 0.03f, 0.37f));
        }
    }

    /// <summary>Crouched over the tank; flatter on a sports bike, upright on a cruiser. The suit wears the bike's colours.</summary>
    private void Rider()
    {
        // The body is built up as a chain: chest from seat, helmet from chest. Moving the seat
        // moves the trunk and head with it.
        var (suit, seat) = (Coat.Shiny(0x23283A, 0.2f), hips + V(0, 0.1f, -0.03f));
        // Low is tested before Rise, so a low bike keeps its rider upright whatever its bars;
        // otherwise grips below the steering head fold him forward, 0.42 ahead and only 0.26 up.
        var chest = seat + (bike.Low ? V(0, 0.42f, 0.12f) : bike.Rise < 0 ? V(0, 0.26f, 0.42f) : V(0, 0.34f, 0.3f));
        var helmet = chest + (bike.Low ? V(0, 0.26f, 0.1f) : V(0, 0.2f, 0.17f));
        model.Sides = 8;
        model.Limb(bike.Body, seat + V(0, 0.06f, 0.02f), chest, 0.15f, 0.18f);
        model.Limb(bike.Trim, seat + V(0, 0.15f, -0.02f), chest + V(0, 0.13f, -0.05f), 0.05f, 0.06f);
        model.Ball(suit, seat, V(0.2f, 0.14f, 0.17f));
        model.Ball(bike.Trim, helmet, V(0.135f, 0.14f, 0.155f));
        model.Ball(Coat.Glass, helmet + V(0, -0.01f, 0.07f), V(0.115f, 0.065f, 0.1f));
        model.BothSides(() =>
        {
            var (shoulder, knee, heel) = (chest + V(0.18f, 0.05f, 0), seat + V(0.25f, -0.1f, 0.42f), V(0.24f, 0.42f, hips.Z + (bike.Low ? 0.55f : 0.08f)));
            // Halfway to the grip, then pushed out, down and back, so that the arm stays bent and
            // its hand still lands on the bar of any design.
            var elbow = Vector3.Lerp(shoulder, bike.Grip, 0.5f) + V(0.09f, -0.07f, -0.04f);
            model.Ball(bike.Trim, shoulder, new Vector3(0.085f));
            model.Limb(suit, shoulder, elbow, 0.07f, 0.055f);
            model.Limb(suit, elbow, bike.Grip, 0.055f, 0.045f);
            model.Limb(suit, seat + V(0.12f, 0, 0), knee, 0.1f, 0.075f);
            model.Limb(suit, knee, heel, 0.07f, 0.055f);
            model.Limb(Coat.Rubber, heel, heel + V(0, -0.05f, 0.16f), 0.055f, 0.04f);
        });
    }
}
