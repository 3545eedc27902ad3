/*
 * Builds the vehicles that steer themselves, the cash van and the rival bikes, and the marker for
 * a duel. Each vehicle template makes its own looks and collider and hands them to Drive, which
 * joins a driver, a CarControl and a CarRotation that refer to one another and work from one
 * CarAISettings. The isCar flag picks the numbers for a van or a bike, both in Drive and in
 * Settings.
 */
namespace Ziriv.Content;

/// <summary>The vehicles that have a brain: rival bikes and the cash van.</summary>
internal static class Rivals
{
    private const int BrainTopSpeed = 340;
    /// <summary>
    /// Goes on the body, and so on the halo under it; the collider and the shadow hang from the
    /// root and keep their sizes as written.
    /// </summary>
    private const float BikeScale = 1.3f;

    public static Template CashVan => new("CashVan", root =>
    {
        var design = CarDesign.CashVan;
        root.Layer = VehicleLayers.Van;
        var (body, shadow, _) = Traffic.Shell(root, design);
        // Shell builds both shadows switched off, so the front one must be turned on here; the
        // back one is discarded and stays off.
        shadow.SetActive(true);
        body.Material.Paint = Theme.Gold;
        var door = new SceneObject("Hold", body.Owner).At(0, 2.05f, -design.Length / 2 - 0.12f);
        door.Add(new SpriteRenderer { Sprite = Icons.Coin, Size = new Vector2(1.2f) });
        Drive(root, body.Owner, Traffic.Box(root, design), isCar: true, new VanWithCashAICarControl
        {
            arrow = new SceneObject("Arrow", root).At(0, 4.6f).Add(new SpriteRenderer { Sprite = Icons.Named("down"), Size = new Vector2(2), Color = Theme.Gold }).Owner,
            anim = root.Add(new Animator { Driver = (van, _) => door.LocalScale = new Vector3(van.GetBool("Open") ? 1 + 0.15f * MathF.Sin(9 * Time.Now) : 1) }),
            particle = door.Add(new ParticleEmitter
            {
                Sprite = Icons.Coin,
                Rate = 18,
                Velocity = new Vector3(0, 2, -14),
                Scatter = new Vector3(2.5f),
                Gravity = new Vector3(0, -7, 0),
                StartSize = 0.4f,
                EndSize = 0.4f,
                Spin = 300,
                EndColor = Color.White,
            }),
        });
    });

    public static Template<LineMultiplayer> DuelMarker => new("DuelMarker", root => root.Add(new LineMultiplayer
    {
        icon = new SceneObject("Portrait", root) { LocalEuler = new Vector3(0, 90, 0) }.At(0, 3.2f).Add(new SpriteRenderer { Size = Vector2.One }),
    }));

    public static Template Bike(BikeDesign design) => new("Rival", root =>
    {
        var body = new SceneObject("Body", root) { LocalScale = new Vector3(BikeScale) };
        var paintwork = body.Add(new MeshRenderer { Mesh = BikeModel.Ridden(design), Material = new Material { Color = Color.White with { A = ShaderGlobals.GetGlobalFloat(ShaderGlobalVariable.instance.transparent) } } });
        // Decals are cut from the Bare mesh while the renderer shows the Ridden one, so the panels
        // of the two must keep the same place and shape.
        Liveries.Dress(root, design, BikeModel.Bare(design), Liveries.OnSides(design), bent: true, paintwork);
        var halo = new SceneObject("Halo", body).Add(new MeshRenderer { Mesh = BikeModel.Halo(design), Material = new Material { Unlit = true, Blend = Blend.Additive } });
        root.Add(new Watcher(() =>
        {
            // The comparison with 0.5 is made first, so this asks whether the halo disagrees with
            // the night: at 0.7 with the halo off it flips on, and at exactly 0.5 it belongs off.
            // Enabled is thus written only on a change.
            if (halo.Enabled != Atmosphere.Current.Night > 0.5f)
            {
                halo.Enabled = !halo.Enabled;
            }
        }));
        Shadow.Under(root, 0.8f, 2.5f);
        var box = root.Add(new BoxCollider { Center = new Vector3(0, 0.8f, 0), Size = new Vector3(0.7f, 1.6f, 2.4f) });
        Drive(root, body, box, isCar: false, new AICarControl());
    });

    private static void Drive(SceneObject root, SceneObject body, BoxCollider box, bool isCar, AICarControl driver)
    {
        var settings = Settings(isCar);
        var rotation = new CarRotation { settings = settings, body = body };
        (driver.carBody, driver.carCollider, driver.explosive, driver.minSpeed) = (body, box, Effects.Explosion, isCar ? 55 : 40);

        // A crash costs a bike four seconds and a stop about one, so it brakes late and hard, and to below the speed of traffic.
        driver.breakPower = isCar ? 0.45f : 6;
        // The curve below makes the brake distance grow with the square of its input: at the four
        // quarters 0.6, 2.4, 5.4 and 9.6 for a bike, and 2, 8, 18 and 32 for the van.
        var stop = isCar ? 32 : 9.6f;

        // With a car in sight a gear change is held at that car's speed and then fails, over and over: a bike keeps the hold short.
        driver.changeGearTime = isCar ? driver.changeGearTime : 0.01f;
        // The control needs the driver and the rotation, and both need the control, so it is made
        // last and assigned to the two together.
        driver.carControl = rotation.ai = new CarControl
        {
            settings = settings,
            carCollider = box,
            carRotation = rotation,
            aiControl = driver,
            speedZ = isCar ? 11 : 20,
            maxSpeedCar = BrainTopSpeed,
            brakeTimeCurve = new Curve((0, 0), (1, 3)),
            brakeDistanceCurve = new Curve((0, 0), (0.25f, stop / 16), (0.5f, stop / 4), (0.75f, stop * 9 / 16), (1, stop)),
            timeToSpeedCurve = new Curve((0, BrainTopSpeed), (3, 0)),
        };
        // Components join the root only now, with the references between them set, so that none
        // can start with a null one.
        root.Add<Body>();
        root.Add(driver);
        root.Add(driver.carControl);
        root.Add(rotation);
    }

    /// <summary>
    /// Each call makes a new object, so no two vehicles share their settings. The forwardZ curve
    /// starts and ends at 0, so its loop has no jump.
    /// </summary>
    private static CarAISettings Settings(bool isCar) => new()
    {
        isCar = isCar,
        frontScanDistanceMin = isCar ? 14 : 2,
        frontScanDistanceMax = isCar ? 100 : 55,
        frontBrakeDistance = isCar ? 4 : 3,
        timeOut = isCar ? 0.3f : 0.1f,
        forwardZ = new Curve((0, 0), (2.1f, 0.04f), (6.3f, -0.04f), (8.4f, 0)) { Loops = true, Smooth = true },
        maxAngleTurning = 5,
        speedTurning = 30,
        speedTurningBack = 30,
        curveTurning = new Curve((0, 1), (1, 0.5f)),
        curveTurningSpeed = new Curve((0, 1)),
        curveTiltingSide = new Curve((0, 0.4f), (0.5f, 1)),
        minShift = 0.03f,
        maxAngleTiltingSide = isCar ? 3 : 26,
        speedTiltingSide = 8,
        speedTiltingSideBack = 6,
        trackOffsetTiltingSide = 0.3f,
        maxAngleTiltingForward = isCar ? 0.5f : 3,
        speedTiltingForward = 5,
        speedTiltingForwardBack = 3,
        maxAccelerationTimeForward = 1.2f,
    };
}
