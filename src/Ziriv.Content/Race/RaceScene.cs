namespace Ziriv.Content;

/// <summary>A road through one setting, with everything that a race on it needs.</summary>
internal static class RaceScene
{
    public static void Build(Setting setting)
    {
        Atmosphere.Current.Fog = true;
        KeepRivalsApart();
        var root = new SceneObject("Race");
        var lines = Enumerable.Range(0, 5).Select(_ => new SceneObject("Line", root)).ToArray();
        root.Add(new LinesController { _Lines = lines });
        var camera = RidersEye();
        root.Add(new GameController
        {
            tracks = [.. Enumerable.Range(0, 4).Select(lane => new GameController.Track(lines[4 - lane], lines[3 - lane]))],
            carCamera = camera,
            missionController = root.Add<MissionController>(),
            timeGateController = root.Add<TimeGateController>(),
            startCar = new SceneObject("StartCar"),
            startCurve = new Curve((0, 0), (0.3f, 0.1f), (0.85f, 1.01f)),
            TimeGate = Gate,
            trafficCars = [.. CarDesign.All.Select(Traffic.Car)],
            trafficCarLimit = 12,
        });
        var sky = new SceneObject("Weather");
        sky.Add(new WeatherController { anchor = sky });
        camera.Owner.Add(new SetXPos { posToChange = sky });
        Road(setting);
        Ui.InterfaceCamera();
        Hud.Build(camera);
    }

    private static Template Gate => new("Gate", root =>
    {
        root.Add(new MeshRenderer { Mesh = Roadside.Gate() });
        new SceneObject("Plane", root, active: false).Add(new MeshRenderer { Mesh = Roadside.Chequers() });
    });

    /// <summary>Rivals steer round each other, and round the van; a brush between them would otherwise remove one from the race.</summary>
    private static void KeepRivalsApart()
    {
        Layer[] layers = [VehicleLayers.Van, VehicleLayers.Rival(1), VehicleLayers.Rival(2), VehicleLayers.Rival(3)];
        Array.ForEach(layers, one => Array.ForEach(layers, other => Physics.IgnoreContacts(one, other)));
    }

    private static void Road(Setting setting)
    {
        var road = new SceneObject("Road").Add<RoadGenerator>();
        road.roadBlocks = [.. Enumerable.Range(0, Roadside.Variants).Select(variant =>
        {
            // Spare blocks wait far behind. The trigger lies late in the block, so that the one before it has left the mirror.
            var block = new SceneObject("Block", road.Owner).At(-1000, 0);
            block.Add(new MeshRenderer { Mesh = Roadside.Block(setting, variant) });
            OilField.Dress(block, setting, variant);
            block.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(30, 1, 0), Size = new Vector3(4, 4, 30) });
            var extent = new SceneObject("Extent", block, active: false) { LocalScale = new Vector3(Roadside.Length) }.Add(new MeshRenderer { Mesh = Mesh.Quad });
            return block.Add(new RoadBlock { roadGenerator = road, road = extent });
        })];
    }

    private static CarCamera RidersEye()
    {
        var eye = new SceneObject("RidersEye") { Tag = Camera.MainTag };
        eye.Add(new Camera { FieldOfView = 62, Far = 400 });
        return eye.Add(new CarCamera
        {
            _MaxShakePosition = 0.005f,
            _MaxShakeRotation = 0.1f,
            _Animation = eye.Add(new Animator { Clips = [Fall(CarCamera.CrashDirection.Crash_Right, 1), Fall(CarCamera.CrashDirection.Crash_Left, -1)] }),
        });

        AnimationClip Fall(CarCamera.CrashDirection direction, int side) => new($"{direction}", 2.2f, time =>
        {
            var (flight, slide) = (Maths.Clamp01(time / 1.35f), 1 - MathF.Exp(-1.8f * time));
            eye.LocalPosition = new Vector3(side * 1.6f * slide, float.Lerp(1.95f, 0.45f, flight) + 9 * flight * (1 - flight), 7 * slide - 0.3f);
            eye.LocalEuler = new Vector3(13 + 40 * MathF.Sin(MathF.PI * flight) - 15 * flight, side * 25 * slide, -side * 72 * Maths.SmoothStep(flight));
        });
    }
}
