namespace Ziriv.Content;

/// <summary>The cars and lorries.</summary>
internal static class Traffic
{
    public static Template<TrafficCar> Car(CarDesign design) => new(design.Name, root =>
    {
        (root.Layer, root.Tag) = (VehicleLayers.Traffic, VehicleLayers.TrafficTag);
        root.Add<Body>();
        var (shell, shadowFront, shadowBack) = Shell(root, design);
        root.Add(new ChangeColor { _Mesh = shell, palette = CarDesign.Paints });
        root.Add(new TrafficCar
        {
            carBody = shell.Owner,
            carBodys = [shell],
            shadowFront = shadowFront,
            shadowBack = shadowBack,
            carCollider = Box(root, design),
            maxSpeed = design.Length > 7 ? 62 : 74,
            acceleration = 12,
            breakPower = 40,
            turnSpeed = 7,
            nightReflect = 0.6f,
            explode = Effects.Explosion,
            stopLight = Lamp(CarModel.BrakeLamps(design)),
            directionLightLeft = Lamp(CarModel.Indicators(design, -1)),
            directionLightRight = Lamp(CarModel.Indicators(design, 1)),
            frontLight = Lamp(CarModel.Haloes(design), Blend.Additive),
            audioCrash = root.Add(new AudioSource { Clip = Sounds.Collision }),
        });
        if (Atmosphere.Current.Wet > 0)
        {
            Glare(shell.Owner, design);
        }

        SceneObject Lamp(Mesh mesh, Blend blend = Blend.Opaque) => new SceneObject("Lamp", shell.Owner, active: false)
            .Add(new MeshRenderer { Mesh = mesh, Material = new Material { Unlit = true, TwoSided = true, Blend = blend } }).Owner;
    });

    /// <summary>
    /// The lamps' streaks on a wet road, and a faint spray thrown up behind the wheels, only at the levels that can afford
    /// its overdraw. A car is built when it joins the race, under the race's weather, so a dry race builds none of it.
    /// </summary>
    private static void Glare(SceneObject body, CarDesign design)
    {
        var glare = new SceneObject("Glare", body).Add(new MeshRenderer { Mesh = CarModel.Glare(design), Material = new Material { Unlit = true, TwoSided = true, Blend = Blend.Additive } });
        new SceneObject("Spray", glare.Owner).At(0, 0.35f, -design.Length / 2 - 0.4f).Add(new ParticleEmitter
        {
            RatePerQuality = 10,
            Lifetime = 0.7f,
            Area = new Vector3(design.Width * 0.8f, 0.1f, 0.4f),
            Velocity = new Vector3(0, 0.9f, -4),
            Scatter = new Vector3(0.6f, 0.4f, 1),
            StartSize = 0.6f,
            EndSize = 1.9f,
            StartColor = Color.Hex(0xD8DEE6, 0.2f),
            EndColor = Color.Hex(0xD8DEE6, 0),
            GlobalTint = WeatherController.TintColorDay,
        });
    }

    /// <summary>Builds every silhouette's meshes before the race, so that the first lorry to come along does not stall a picture.</summary>
    public static void Prepare()
    {
        foreach (var design in CarDesign.All)
        {
            _ = (CarModel.Body(design), CarModel.BrakeLamps(design), CarModel.Indicators(design, -1), CarModel.Indicators(design, 1), CarModel.Haloes(design), CarModel.Glare(design));
        }
    }

    /// <summary>
    /// The body, with a shadow for each way the car may face: the day's sun stands behind the rider and to the right, so
    /// the shadow falls a little ahead and to the left of the road, whichever way the car drives.
    /// </summary>
    public static (MeshRenderer Body, SceneObject ShadowFront, SceneObject ShadowBack) Shell(SceneObject root, CarDesign design)
    {
        var shell = new SceneObject("Body", root).Add(new MeshRenderer { Mesh = CarModel.Body(design) });
        var cast = new Vector2(-0.12f * design.Width, 0.06f * design.Length);
        return (shell,
            Shadow.Under(shell.Owner, design.Width * 1.1f, design.Length, cast, "ShadowFront", active: false),
            Shadow.Under(shell.Owner, design.Width * 1.1f, design.Length, -cast, "ShadowBack", active: false));
    }

    /// <summary>A little narrower than the paintwork, so that a graze is forgiven.</summary>
    public static BoxCollider Box(SceneObject root, CarDesign design) =>
        root.Add(new BoxCollider { Center = Vector3.UnitY * design.Height / 2, Size = new Vector3(design.Width - 0.15f, design.Height, design.Length) });
}
