/*
 * Runs single components in a small sandbox world, without starting a race. Each test hands its
 * body to Sandbox.Run, places components with their fields already set, moves time on with Step or
 * Wait, and compares the state they end in. Some of what is checked is static, such as the
 * throttle flag, the far clip plane and the oil pumps' play switch, so those calls reach
 * components without a reference to them. The order of steps matters inside a test, since later
 * checks start from the state that earlier ones left.
 */
namespace Ziriv.Tests;

public sealed class FittingsTests
{
    [Fact]
    public void A_gyroscope_steers_until_it_proves_stuck() => Sandbox.Run(() =>
    {
        var (tilt, gravity) = (GyroControl.Instance, new Vector3(0.9f, 0, 0));
        // The reader captures the variable itself, so writing gravity.X further down changes what
        // the control reads on its next step.
        tilt.Init(() => gravity);
        tilt.StartGyro();
        Sandbox.Step();
        Assert.Equal(1, tilt.currentInput);
        gravity.X = 0.225f;
        Sandbox.Step(20);
        // The reading moved from 0.9 to 0.225 after the start, which shows a live sensor, so the
        // gyroscope is still in use after 20 steps.
        Assert.Equal((true, 0.5f), (tilt.deviceHasGyro, tilt.currentInput));

        // From here the reading stays at 0.225. A frozen reading is borne for four steps and has
        // cost the gyroscope its place after six.
        tilt.Init(() => gravity);
        tilt.StartGyro();
        Sandbox.Step(4);
        Assert.True(tilt.deviceHasGyro);
        Sandbox.Step();
        Sandbox.Step();
        Assert.Equal((false, 0f), (tilt.deviceHasGyro, tilt.currentInput)); // the accelerometer has taken over, and lies flat

        tilt.Init(() => gravity);
        // With no accelerometer to fall back on, the same frozen reading goes on steering, even
        // after 20 steps.
        tilt.deviceHasAccel = false;
        tilt.StartGyro();
        Sandbox.Step(20);
        Assert.Equal(0.5f, tilt.currentInput);
    });

    [Fact]
    public void The_keyboard_panel_follows_keys_and_clicks() => Sandbox.Run(() =>
    {
        var (input, pause, menu, coins) = (World.Current.Input, new SceneObject("pauseIngame").At(0, 0, 10), new SceneObject("Menu", active: false), new SceneObject("Coins"));
        // The collider reaches 50 to each side of the button's centre, so the click in the middle
        // of the view further down can hit it.
        pause.Add(new BoxCollider { Size = new Vector3(100, 100, 1) });
        // One pair serves the four sprite arrays: the first entry is the resting look and the
        // second the pressed one, so a renderer's sprite tells which state the panel chose.
        Sprite[] pair = [Sprite.Solid, Sprite.Glow];
        var panel = Place(new UIControl
        {
            UICamera = Place(new Camera { Orthographic = true }),
            pauseMenu = menu,
            pauseButton = pause,
            coinIngameCointainer = coins,
            distanceInGameContainer = new SceneObject("Distance"),
            NitrousUiParent = new SceneObject("Nitro"),
            buttonTex = pair,
            pauseButtonTex = pair,
            brakeButtonTex = pair,
            nitrousButton = pair,
            pauseButtonRenderer = Place(new SpriteRenderer()),
            brakeRenderer = Place(new SpriteRenderer()),
            nitrousButtonRenderer = Place(new SpriteRenderer()),
            buttonRenders = [Place(new SpriteRenderer { Sprite = Sprite.Glow })],
        });
        input.SetKey(Key.RightControl, true);
        Sandbox.Step(2);
        Assert.Equal((true, false, Sprite.Glow), (UIControl.isThrottleOn, UIControl.isBrakesOn, panel.nitrousButtonRenderer.Sprite));

        // Press and release are both sent before time moves on, so the panel has to catch a click
        // that is already over when it next looks.
        input.TouchDown(0, new Vector2(960, 540));
        input.TouchUp(0, new Vector2(960, 540));
        Sandbox.Step(4);
        Assert.Equal((false, true, false, false, 0f), (UIControl.isThrottleOn, menu.IsActive, pause.IsActive, coins.IsActive, Time.Scale));
        // Right Control is still down here, yet the nitrous sprite is back at rest, because the
        // pause resets the looks. The plain button began with the pressed sprite so that its reset
        // can be seen too.
        Assert.Equal((Sprite.Solid, Sprite.Solid, "pauseIngame"), (panel.nitrousButtonRenderer.Sprite, panel.buttonRenders[0].Sprite, panel.hit.Owner.Name));
    });

    [Fact]
    public void Cameras_take_turns_once_and_keep_their_aim() => Sandbox.Run(() =>
    {
        Camera[] cameras = [Place(new Camera()), Place(new Camera())];
        Place(new CameraController { Cameras = cameras, Time = [1, 1] });
        // The waits add up to 0.9, 1.2, 2.9, 3.2 and 4.7 s. The second camera therefore takes over
        // at about 1 s and hands back at about 3 s, and the last row shows that no further turn
        // has followed.
        foreach (var (seconds, shown) in new[] { (0.9f, 0), (0.3f, 1), (1.7f, 1), (0.3f, 0), (1.5f, 0) })
        {
            Sandbox.Wait(seconds);
            Assert.Same(cameras[shown], Assert.Single(cameras, camera => camera.Owner.IsActive));
        }

        cameras[0].Owner.Add<TrafficCamera>();
        // The call is static and names no camera, so the new distance must find its way to the one
        // that carries the TrafficCamera.
        TrafficCamera.SetFarClipPlane(75);
        var debug = new SceneObject("Eye", new SceneObject("Holder", new SceneObject("Bike").At(50, 3))).Add<CarCameraDebug>();
        Sandbox.Step(2);
        Assert.Equal((75f, 75f), (cameras[0].Far, TrafficCamera.GetFarClipPlane()));
        // Dividing the two parts of the direction leaves a slope that does not depend on its
        // length: the eye looks 0.15 down for each 1 ahead.
        Assert.Equal(-0.15, debug.Owner.Forward.Y / debug.Owner.Forward.Z, 3);
    });

    [Fact]
    public void Passing_effects_play_out() => Sandbox.Run(() =>
    {
        var (line, smudge, hint) = (Place(new SpriteRenderer { Size = new Vector2(100, 10) }), Place(new SpriteRenderer()), Place(new TextLabel()));
        line.Owner.Add<EkgSpike>();
        smudge.Owner.Add<SmugeController>();
        hint.Owner.Add<TutorialText>();
        Sandbox.Step(3);
        Assert.Equal(new Vector2(0.5f, 0.75f), smudge.Window.Min);
        // The line is 100 wide and centred, so it spans -50 to 50. By now 75 of it has been drawn
        // from the left, up to 25. Half a second later it has reached 50 and lost 25 from its left
        // end, which fits one full width a second.
        Sandbox.Wait(0.7f);
        Assert.Equal((Vector2.Zero, true, false), (smudge.Window.Min, smudge.Owner.IsDestroyed, hint.Enabled));
        Assert.Equal(-50, line.Bounds.Min.X, 2f);
        Assert.Equal(25, line.Bounds.Max.X, 2f);
        Sandbox.Wait(0.5f);
        Assert.Equal(-25, line.Bounds.Min.X, 2f);
        Assert.Equal(50, line.Bounds.Max.X, 2f);
        // The hint was off at the check before and is on at this one, so it comes and goes before
        // it is destroyed.
        Assert.True(hint.Enabled);
        Sandbox.Wait(3);
        Assert.True(hint.Owner.IsDestroyed);
    });

    [Fact]
    public void Result_panels_swap_late_and_a_tap_hurries_only_a_running_slide() => Sandbox.Run(() =>
    {
        var slide = Place(new WindowsResultAnimation { windows1 = new SceneObject("Low").At(0, -500), windows2 = new SceneObject("High").At(0, 500) });
        // No slide is running yet, so this tap must not bring the swap forward: the low window
        // stays at -500.
        Tap();
        Assert.Equal(-500, slide.windows1.Y);
        Sandbox.Wait(2.2f);
        Assert.InRange(slide.windows1.Y, -300, -150);
        // At 2.2 s the windows are on their way, so this tap sends both straight to their ends,
        // each at the other's old height.
        Tap();
        Assert.Equal((500f, -500f), (slide.windows1.Y, slide.windows2.Y));

        static void Tap()
        {
            World.Current.Input.TouchDown(0, Vector2.One);
            World.Current.Input.TouchUp(0, Vector2.One);
            Sandbox.Step(3);
        }
    });

    [Fact]
    public void A_cloud_starts_where_it_was_placed_comes_round_and_hides_from_afar() => Sandbox.Run(() =>
    {
        var (start, player, look) = (new SceneObject("Start"), new SceneObject("Player"), Place(new SpriteRenderer()));
        var shadow = Place(new SpriteRenderer());
        // The cloud starts 90 from the player, beyond the limit of 50, so it is hidden. Once round
        // it is within 10 and shows again.
        look.Owner.At(90, 0).Add(new CloudDisabler { player = player, distanceComparer = 50 });
        // Both start points are the one at 0 and the run is 100 long, so a cloud placed at 90
        // passes 100 and goes on from 0. With a single sprite to pick from, the cloud and its
        // shadow are sure to get that one.
        var cloud = look.Owner.Add(new CloudMovement { _startPoint1 = start, _startPoint2 = start, _moveDirection = Vector3.UnitX, _distance = 100, clouds = [Sprite.Glow], shadow = shadow });
        Place(new CloudsUpdater { clouds = [cloud] });
        Sandbox.Step(4);
        Assert.InRange(look.Owner.X, 90, 91);
        Assert.Equal((false, 8, Sprite.Glow), (look.Enabled, look.SortingOrder, shadow.Sprite));
        Sandbox.Wait(1.5f);
        Assert.InRange(look.Owner.X, 0, 10);
        Assert.Equal((true, 9), (look.Enabled, look.SortingOrder));
    });

    [Fact]
    public void Light_and_grading_follow_their_switches() => Sandbox.Run(() =>
    {
        var bike = new SceneObject("Bike");
        var flare = Place(new XPosChanger { xTarget = bike, lightMaterial = new Material() });
        // Both yaws are 10 degrees off straight ahead, one on each side of the wrap at 360, and
        // must give the same red. Taking 350 as a large turn would break this.
        foreach (var yaw in new[] { 350, 10 })
        {
            bike.LocalEuler = new Vector3(0, yaw, 0);
            Sandbox.Step(2);
            Assert.Equal(0.49, flare.lightMaterial.Color.R, 3);
        }

        var grading = Place(new SceneLUT { lut = new ColorTable(color => color.Shade(0.5f)) });
        Assert.Same(grading.lut, Atmosphere.Current.Grading);
        // Switching the component off must give the default table back, or the grading would
        // outlast its owner.
        grading.Enabled = false;
        Assert.Same(grading.DefaultLut, Atmosphere.Current.Grading);
    });

    [Fact]
    public void Police_lights_take_turns_at_7_a_second_oil_pumps_stand_still_in_a_pause_and_followers_keep_up() => Sandbox.Run(() =>
    {
        var police = Place(new PoliceLightsFlaresAnim { policeRed = Place(new SpriteRenderer()), policeBlue = Place(new SpriteRenderer()) });
        foreach (var steps in new[] { 7, 11 })
        {
            Sandbox.Step(steps);
            // The sine runs at 7 radians a second, about 0.9 s for a full swing. Blue takes the
            // opposite sign of red, so where red is at 0.7, blue is at -0.7.
            var (turn, red, blue) = (MathF.Sin(7 * Time.Now), police.policeRed.Color, police.policeBlue.Color);
            Assert.Equal((Color.Red, new Color(0, 0, 1)), (red with { A = 1 }, blue with { A = 1 }));
            // The comparer allows for rounding, since plain tuple equality would compare the
            // floats exactly.
            Assert.Equal((turn, -turn), (red.A, blue.A), (a, b) => Math.Abs(a.Item1 - b.Item1) + Math.Abs(a.Item2 - b.Item2) < 1e-4);
        }

        var (pump, other) = (Place(new Animator()), Place(new Animator()));
        // ToList creates the wells now. A lazy query would leave none in place when the animations
        // are stopped below.
        var wells = new[] { pump, other }.Select(animator => new SceneObject("Well").Add(new OilWellAnimatorController { _Animator = animator })).ToList();
        OilWellAnimatorController.PlayAnimations(false);
        Assert.Equal((0f, 0f), (pump.Speed, other.Speed));
        // Only the well is destroyed. Its animator sits on another object, so its speed can still
        // be read, and it must stay at 0 because a destroyed well no longer takes part.
        wells[1].Owner.Destroy();
        Sandbox.Step();
        OilWellAnimatorController.PlayAnimations(true);
        Assert.Equal((1f, 0f), (pump.Speed, other.Speed));

        // A rival's portrait rides with it, and the backdrop keeps level with the bike along the road.
        var (rival, bike, backdrop) = (new SceneObject("Rival").At(5, 1, 2), new SceneObject("Bike").At(40, 0, 0), new SceneObject("Backdrop").At(0, 3, 9));
        var portrait = Place(new LineMultiplayer { icon = Place(new SpriteRenderer()), car = rival });
        bike.Add(new SetXPos { posToChange = backdrop });
        Sandbox.Step();
        Assert.Equal((new Vector3(5, 1, 2), new Vector3(40, 3, 9)), (portrait.Owner.Position, backdrop.Position));
    });

    [Fact]
    public void The_upright_layout_is_taken_at_once() => Sandbox.Run(() =>
    {
        var slanted = new SceneObject("Slanted") { Euler = new Vector3(0, 0, 8) };
        // The same object serves as both things to be turned upright, and no step follows, so the
        // layout has to be done as soon as the component is placed.
        var layout = Place(new GameInterfaceVer { ver2 = new SceneObject("Upright", active: false), rotateObj = slanted, rotateCrashObj = slanted, bgobject = new SceneObject("Back") });
        Assert.Equal((true, Quaternion.Identity, 44.4f), (layout.ver2.IsActive, slanted.Rotation, layout.bgobject.Y));
    });

    /// <summary>
    /// Names the new object after the component's type. The initializer has filled the component's
    /// fields before it is added, so they are there when it starts.
    /// </summary>
    private static T Place<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Add(component);
}
