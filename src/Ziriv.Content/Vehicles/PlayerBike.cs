/*
 * Builds the player's bike as two templates: one mesh for the garage turntable, and a cockpit of
 * separate parts for riding. In the ridden one the parts, the bar and the camera holder are made
 * first, because PlayerCarControl is handed references to them. Pose then runs as the animator's
 * driver and turns the animator's trigger, flags and turn value into the cockpit's position and
 * angles, and into the camera's lift. The cockpit and the camera holder hang side by side from the
 * root, so leaning the one does not tilt the other.
 */
namespace Ziriv.Content;

/// <summary>The player's bike: from the saddle in a race, and whole in the garage.</summary>
internal static class PlayerBike
{
    /// <summary>From the saddle the cockpit leans further than a bike seen from behind would, or the turn would not be felt.</summary>
    public const float LeanDegrees = 15;
    private const float WheelieDegrees = 6;

    private static readonly Vector3 Eye = new(0, 1.95f, -0.3f);
    private static readonly Vector3 Bar = Eye + new Vector3(0, -0.6f, 0.86f);

    /// <summary>
    /// Each read builds a new object, but Enumerable.Repeat is given its curve once, so the five
    /// entries hold the same one.
    /// </summary>
    public static MotorcyclesScriptableObject Curves => new([.. Enumerable.Repeat(new Curve((0, 0), (0.5f, 0.62f), (1, 1.01f)), 5)], new Curve((0, 0.25f), (0.4f, 0)));

    public static Layer CockpitLayer => Layer.Named("Cockpit");

    /// <summary>The tallest a bike stands on the turntable, in metres, so that bars and mirrors keep below the garage's title.</summary>
    private const float ShownHeight = 1.36f;

    /// <summary>A taller bike is shown a little smaller, whole.</summary>
    public static Template Shown(BikeDesign design) => new(design.Name, root =>
    {
        var mesh = BikeModel.Shown(design);
        // This only shrinks: a mesh reaching 1.7 m gets 1.36 / 1.7 = 0.8 on all axes, and one
        // reaching 1.2 m keeps a scale of 1.
        root.LocalScale = new Vector3(MathF.Min(1, ShownHeight / mesh.Bounds.Max.Y));
        var renderer = root.Add(new MeshRenderer { Mesh = mesh });
        root.Add(new GarageCar { renderer = renderer, special = design.Beacon, livery = Liveries.Dress(root, design, mesh, Liveries.OnSides(design), bent: true, renderer) });
    });

    public static Template Ridden(BikeDesign design) => new("PlayerBike", root =>
    {
        root.Tag = VehicleLayers.PlayerTag;
        root.Add<Body>();
        var body = new SceneObject("Cockpit", root) { Layer = CockpitLayer, LocalPosition = Bar };
        var tank = Part(body, "Tank", Cockpit.Body(design));
        Part(body, "Windscreen", Cockpit.Windscreen(design)).Material = new Material { Blend = Blend.Alpha, Unlit = true, Bent = false };
        var bar = Part(body, "Handlebar", Cockpit.Handlebar(design)).Owner;
        var holder = new SceneObject("CameraHolder", root).Add(new ShakeCam { positionShakeSpeed = 4 }).Owner;
        new SceneObject("Camera", holder) { LocalPosition = Eye, LocalEuler = new Vector3(13, 0, 0) }.Layer = CockpitLayer;
        Instruments(new SceneObject("Panel", bar) { LocalPosition = Cockpit.Panel, LocalEuler = Cockpit.PanelTilt });
        Mirrors(root, bar);

        // The race takes the box's width from its length here, and then sets the length from the table.
        root.Add(new PlayerCarControl
        {
            carBody = body,
            carCollider = root.Add(new BoxCollider { Center = new Vector3(0, 0.8f, 0), Size = new Vector3(0.7f, 1.6f, 0.7f) }),
            handlebarPivot = bar,
            maxRotLR = LeanDegrees,
            cameraHolder = holder,
            throttleModel = ThrottleHand(bar, design),
            explosive = Effects.Explosion,
            _Animator = root.Add(new Animator { Driver = Pose(body) }),
            livery = Liveries.Dress(root, design, tank.Mesh!, decal => Cockpit.Decal(design, decal.DecalTexture.Size, decal.Turns), bent: false, tank),
        });
        // A single cylinder sounds as two, and four stay four. The source streams this same
        // object, which the two callbacks below change while it plays.
        var note = new EngineNote(Math.Max(design.Cylinders, 2));
        root.Add(new EngineSoundController { source = root.Add(new AudioSource { Stream = note }), setRevolutions = rpm => note.Rpm = rpm, setLoad = load => note.Load = load });
    });

    private static MeshRenderer Part(SceneObject parent, string name, Mesh mesh) =>
        new SceneObject(name, parent).Add(new MeshRenderer { Mesh = mesh, Material = new Material { Bent = false } });

    /// <summary>The grip turns further than a wrist could, so the hand follows only part of the way.</summary>
    private static SceneObject ThrottleHand(SceneObject bar, BikeDesign design)
    {
        // The grip has no mesh and only carries the rotation that the hand reads. The hand is its
        // sibling, since a child would take the whole turn: at 0.2, a grip turned by 50 degrees
        // turns the hand by 10.
        var (grip, hand) = (new SceneObject("Grip", bar), Part(bar, "Hand", Cockpit.ThrottleHand(design)).Owner);
        hand.LocalPosition = Cockpit.RightGrip;
        hand.Add(new Watcher(() => hand.LocalRotation = Quaternion.Slerp(Quaternion.Identity, grip.LocalRotation, 0.2f)));
        return grip;
    }

    /// <summary>Leans with the turn, lifts on nitro, dives under the brake and kicks at a change of gear.</summary>
    private static Action<Animator, float> Pose(SceneObject body)
    {
        var (lift, kick, rear) = (0f, 0f, 0f);
        PlayerCarControl? bike = null;
        return (animator, delta) =>
        {
            // Looked up on the first update, because Pose is called while the PlayerCarControl is
            // still being initialised and is not on the root yet.
            bike ??= body.Parent!.Require<PlayerCarControl>();
            // A gear change sets the dip at once, and it fades at 3 a second, so it is gone in 0.2
            // s.
            kick = animator.TakeTrigger("shift2") ? -0.6f : Maths.MoveTowards(kick, 0, 3 * delta);
            // The wheelie outranks the brake when both are set. The kick adds to either, so a gear
            // change under the brake aims at -1.2 for a moment.
            lift = Maths.Lerp(lift, kick + (animator.GetBool("bool_wheelie") ? 2.2f : animator.GetBool("brake") ? -0.6f : 0), 7 * delta);
            GameController.instance.carCamera.Lift = rear = Maths.Lerp(rear, animator.GetBool("bool_wheelie") ? WheelieDegrees : 0, 5 * delta);
            // Swings the bar around the eye by the same angle that the camera is given, so the
            // cockpit keeps its place in the view during a wheelie. Lift adds 5 cm a unit, 11 cm
            // at 2.2. With both at zero this is Bar.
            body.LocalPosition = Eye + Vector3.Transform(Bar - Eye + Vector3.UnitY * (0.05f * lift), Maths.FromEuler(-rear, 0, 0));
            // A held wheelie settles at -4 * 2.2 - 6 = -14.8 degrees of pitch, and a held brake at
            // 2.4. A turn of 1 rolls the cockpit by -maxRotLR.
            body.LocalEuler = new Vector3(-4 * lift - rear, 0, -bike.maxRotLR * animator.GetFloat("turn"));
        };
    }

    /// <summary>The dots of the speed arc: how many follow the first, where the first stands and how it leans.</summary>
    private const int DotCount = 12;
    private const float DotTilt = 12;
    private static readonly Vector2 DotArc = new(84, 34);

    private static void Instruments(SceneObject panel)
    {
        foreach (var (side, value) in new[] { (-1, ArrowIndicator.ValueRefference.SPEED), (1, ArrowIndicator.ValueRefference.RPM) })
        {
            var needle = Part(panel, "Needle", Cockpit.Needle).Owner.At(side * Cockpit.Dial.X, Cockpit.Dial.Y, Cockpit.Dial.Z - 0.004f);
            needle.Add(new ArrowIndicator { _ValueRefference = value, _MinAngle = Cockpit.Sweep, _MaxAngle = -Cockpit.Sweep, _Transform = needle });
        }

        // At this scale one unit is a thousandth of the panel's, so the sizes and places below
        // read as millimetres: the bar 176 wide is 0.176 m.
        var display = new SceneObject("Display", panel) { LocalScale = new Vector3(0.001f) }.At(0, 0, -0.013f);
        Figure(18, 30, -30, Theme.MutedText).Text = "km/h";
        var dots = new SceneObject("Dots", display);
        var readout = display.Add(new DisplayIndicators
        {
            _Speed = Figure(68, 0, 4, Theme.Text),
            _Distance = Figure(24, 30, -52, Theme.Text),
            _Gear = Figure(48, -62, -42, Theme.Gold),
            _Container = dots,
            _FirstDot = Dot(-DotArc.X, DotArc.Y, DotTilt),
            _LastDot = Dot(DotArc.X, DotArc.Y, -DotTilt),
            _Count = DotCount,
            rpm = new SpriteMaterial(new SceneObject("Revolutions", display).At(0, 56).Add(new SpriteRenderer { Sprite = Sprite.Solid, Size = new Vector2(176, 9), Color = Theme.Cyan })),
        });
        readout.CreateDots();
        readout.FillArray();

        SpriteRenderer Dot(float x, float y, float tilt) =>
            new SceneObject("Dot", dots) { LocalEuler = new Vector3(0, 0, tilt) }.At(x, y).Add(new SpriteRenderer { Sprite = Sprite.Solid, Size = new Vector2(8), Color = Theme.Orange });

        TextLabel Figure(float size, float x, float y, Color color) =>
            new SceneObject("Figure", display).At(x, y).Add(new TextLabel { FontSize = size, Bold = true, Color = color });
    }

    /// <summary>
    /// The housing turns with the bars but the camera hangs from the root, so steering does not
    /// swing the view behind. Leaving out CockpitLayer keeps the rider's own cockpit out of the
    /// picture.
    /// </summary>
    private static void Mirrors(SceneObject root, SceneObject bar) => root.Add(new MirrorRT
    {
        model = Part(bar, "Mirrors", Cockpit.Mirrors),
        mirrorMat = new Material { Unlit = true, Bent = false },
        mirrorMatOff = new Material { Color = Color.Hex(0x5F7396), Bent = false },
        mirrorCam = new SceneObject("MirrorCamera", root) { LocalEuler = new Vector3(2, 180, 0) }.At(0, 1.6f).Add(new Camera
        {
            FieldOfView = 38,
            Far = 120,
            FavoursFrameRate = true,
            Sees = LayerMask.All.Without(Layer.Interface).Without(CockpitLayer),
        }),
    });
}
