namespace Ziriv.Content;

/// <summary>A road through one setting, with everything that a race on it needs.</summary>
internal static class RaceScene
{
    public static void Build(Setting setting)
    {
        Atmosphere.Current.Fog = true;
        KeepRivalsApart();
        StickerArt.KeepToThePlayer();
        Traffic.Prepare();
        var root = new SceneObject("Race");
        var lines = Enumerable.Range(0, 5).Select(_ => new SceneObject("Line", root)).ToArray();
        root.Add(new LinesController { _Lines = lines });
        var camera = RidersEye();
        root.Add(new GameController
        {
            tracks = [.. Enumerable.Range(0, 4).Select(lane => new GameController.Track(lines[4 - lane], lines[3 - lane]))],
            carCamera = camera,
            SkyRenderer = new SceneObject("Sky", root).Add<SkyRenderer>(),
            missionController = root.Add<MissionController>(),
            timeGateController = root.Add<TimeGateController>(),
            startCar = new SceneObject("StartCar"),
            startCurve = new Curve((0, 0), (0.3f, 0.1f), (0.85f, 1.01f)),
            TimeGate = Gate,
            trafficCars = [.. CarDesign.All.Select(Traffic.Car)],
            trafficCarLimit = 12,
        });
        var sky = new SceneObject("Weather");
        sky.Add(new WeatherController { _snowObjs = [new SceneObject("Snow", sky)], _rainObjs = [new SceneObject("Rain", sky)] });
        camera.Owner.Add(new SetXPos { posToChange = sky });
        root.Add(new BillboardAdUnits { billboardAdUnit = Road(setting) });
        Ui.InterfaceCamera();
        Hud.Build(camera);
    }

    /// <summary>Builds a race's road on other cores while the loading card is up, so that the race itself only gathers it.</summary>
    public static void Prepare(Setting setting)
    {
        var variants = Enumerable.Range(0, Roadside.Variants);
        Func<object>[] jobs =
        [
            .. variants.Select(variant => (Func<object>)(() => Roadside.Block(setting, variant))),
            .. Enumerable.Range(1, Tiers).SelectMany(tier => variants.Select(variant => (Func<object>)(() => Roadside.Detail(setting, variant, tier)))),
            .. Enum.GetValues<Daylight>().Select(daylight => (Func<object>)(() => Skies.Of(setting, daylight))),
            () => Cockpit.Mirrors,
        ];
        Task.Run(() => Parallel.ForEach(jobs, job => job()));
    }

    private static Template Gate => new("Gate", root =>
    {
        root.Add(new MeshRenderer { Mesh = Roadside.Gate() });
        foreach (var (i, icon) in new[] { "down", "down", "plus", "clock", "down", "down" }.Index())
        {
            var sign = new SceneObject("Sign", root) { LocalEuler = new Vector3(0, 90, 0) }.At(-0.28f, 7, (2.5f - i) * (icon == "down" ? 2.6f : 1.6f));
            sign.Add(new SpriteRenderer { Sprite = Icons.Named(icon), Size = new Vector2(1.6f) });
        }

        Billboards.Unit(root, nameof(RemoteConfigValues.billboard_switch_checkpoint)).Owner.At(-0.3f, Roadside.GatePosterHeight, 0);

        // The finish gate stands turned about, so its banner hangs on the far side of the frame, which then faces the rider.
        new SceneObject("Plane", root, active: false).Add(new MeshRenderer { Mesh = Roadside.Chequers() }).Owner.LocalX = 0.2f;
    });

    /// <summary>Rivals steer round each other, and round the van; a brush between them would otherwise remove one from the race.</summary>
    private static void KeepRivalsApart()
    {
        Layer[] layers = [VehicleLayers.Van, VehicleLayers.Rival(1), VehicleLayers.Rival(2), VehicleLayers.Rival(3)];
        Array.ForEach(layers, one => Array.ForEach(layers, other => Physics.IgnoreContacts(one, other)));
    }

    /// <summary>Answers the billboard of the stop, which one of the blocks carries.</summary>
    private static List<BillboardAdUnit> Road(Setting setting)
    {
        var units = new List<BillboardAdUnit>();
        var road = new SceneObject("Road").Add<RoadGenerator>();
        road.roadBlocks = [.. Enumerable.Range(0, Roadside.Variants).Select(variant =>
        {
            // Spare blocks wait far behind. The trigger lies late in the block, so that the one before it has left the mirror.
            var block = new SceneObject("Block", road.Owner).At(-1000, 0);
            block.Add(new MeshRenderer { Mesh = Roadside.Block(setting, variant) });
            Detail(block, setting, variant);
            OilField.Dress(block, setting, variant);
            if (variant == Roadside.StopVariant)
            {
                var board = Billboards.Unit(block, $"billboard_switch_gas_station_{(int)setting + 1}");
                (board.Owner.LocalPosition, board.Owner.LocalEuler) = (Roadside.BoardPlace + new Vector3(0, Roadside.PosterHeight, 0), new Vector3(0, Roadside.BoardYaw, 0));
                units.Add(board);
            }

            block.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(30, 1, 0), Size = new Vector3(4, 4, 30) });
            var extent = new SceneObject("Extent", block, active: false) { LocalScale = new Vector3(Roadside.Length) }.Add(new MeshRenderer { Mesh = Mesh.Quad });
            return block.Add(new RoadBlock { roadGenerator = road, road = extent });
        })];
        return units;
    }

    /// <summary>How many tiers of detail the graphics level pays for: one for each step up.</summary>
    private static int Tiers => Math.Clamp(App.QualityLevel / 2, 0, Roadside.DetailTiers);

    /// <summary>
    /// The scenery that the higher graphics levels add. It is built for the level of the race's start, so that the
    /// lowest level never waits for it; a level raised during a race adds it from the next one.
    /// </summary>
    private static void Detail(SceneObject block, Setting setting, int variant)
    {
        for (var tier = 1; tier <= Tiers; tier++)
        {
            new SceneObject("Detail", block).Add(new MeshRenderer { Mesh = Roadside.Detail(setting, variant, tier), FromQuality = 2 * tier });
        }

        if (Tiers > 0 && setting == Setting.City)
        {
            var light = new Material { Blend = Blend.Additive, Unlit = true, TwoSided = true };
            new SceneObject("LampLight", block).Add(new MeshRenderer { Mesh = Roadside.LampLight(setting), Material = light, FromQuality = 2 });
        }
    }

    private static CarCamera RidersEye()
    {
        const float fieldOfView = 62;
        var eye = new SceneObject("RidersEye") { Tag = Camera.MainTag };
        var lens = eye.Add(new Camera { FieldOfView = fieldOfView, Far = 400, FavoursFrameRate = true });
        var rider = eye.Add(new CarCamera
        {
            _MaxShakePosition = 0.005f,
            _MaxShakeRotation = 0.1f,
            _Animation = eye.Add(new Animator { Clips = [Fall(CarCamera.CrashDirection.Crash_Right, 1), Fall(CarCamera.CrashDirection.Crash_Left, -1)] }),
        });

        // The cockpit is only the front of a bike, and must not be seen from off the saddle.
        var everything = lens.Sees;
        eye.Add(new Watcher(() => (lens.Sees, lens.FieldOfView) = (rider.crash ? everything.Without(PlayerBike.CockpitLayer) : everything, fieldOfView + rider.Lift)));
        return rider;

        AnimationClip Fall(CarCamera.CrashDirection direction, int side) => new($"{direction}", 2.2f, time =>
        {
            // Thrown back and not forward, so that the rider sees what was hit and never the inside of it.
            var (flight, slide) = (Maths.Clamp01(time / 1.35f), 1 - MathF.Exp(-2.6f * time));
            eye.LocalPosition = new Vector3(side * slide, float.Lerp(1.95f, 0.55f, flight) + 7 * flight * (1 - flight), -5.5f * slide - 0.3f);
            eye.LocalEuler = new Vector3(13 + 10 * MathF.Sin(MathF.PI * flight) - 19 * flight, -side * 8 * slide, -side * 38 * Maths.SmoothStep(flight));
        });
    }
}
