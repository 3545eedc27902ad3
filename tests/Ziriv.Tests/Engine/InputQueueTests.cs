/*
 * Puts touches and keys into World.Input, often several between two steps, and checks what the
 * game sees of them in the steps that follow. InterfaceCamera makes the camera to which a test
 * adds a touch manager, and Control makes a box for a finger to hit. Pad and Lever sit on such a
 * box and note the calls that the manager makes. Input takes effect only when the world steps, so
 * each test queues first and then calls Step.
 */
namespace Ziriv.Tests;

public sealed class InputQueueTests : BareWorld
{
    private const int Mouse = InputState.MouseFinger;

    [Fact]
    public void Ten_taps_between_two_steps_each_reach_the_button_under_them()
    {
        InterfaceCamera().Add<TouchManager>();
        Control(0).Add(new Pad(Note("a")));
        Control(300).Add(new Pad(Note("b")));
        for (var i = 0; i < 10; i++)
        {
            // The middle of the screen shows x = 0 and a point 300 to its right shows the second
            // control, so the taps alternate. The boxes reach 50 each way, so moving by one stays
            // inside them.
            var point = Screen.Size / 2 + new Vector2(i % 2 * 300, 0);
            World.Input.TouchMove(Mouse, point);
            World.Input.TouchDown(Mouse, point);
            World.Input.TouchMove(Mouse, point + Vector2.One);
            World.Input.TouchUp(Mouse, point + Vector2.One);
        }

        // The taps are played out over later steps; sixty leave six for each.
        Step(60);

        Assert.Equal("a, b, a, b, a, b, a, b, a, b", TakeEvents());
    }

    [Fact]
    public void A_menu_control_is_pressed_and_dragged_in_the_step_the_finger_lands_and_ignores_a_second_finger()
    {
        InterfaceCamera().Add<TouchManager>();
        var pad = Control(0).Add(new Pad(Note("up")));
        var middle = Screen.Size / 2;

        World.Input.TouchDown(Mouse, middle);
        Step();
        Assert.Equal(["down", "drag"], pad.Calls);

        World.Input.TouchUp(Mouse, middle);
        Step(2);
        Assert.Equal("up", TakeEvents());
        // The count is kept so that the checks below can show that the pad heard nothing more.
        var before = pad.Calls.Count;
        // This finger lands 500 from the middle, where there is no control. The second lands on
        // the pad in the same step and must still not press it.
        World.Input.TouchDown(0, middle + new Vector2(500, 0));
        World.Input.TouchDown(1, middle);
        Step();
        Assert.Equal((before, 2), (pad.Calls.Count, TouchManager.instance.lastTouchCount));

        // Two fingers on the control press nothing, and the one left after the other lifts needs a step with none first.
        World.Input.TouchUp(0, middle + new Vector2(500, 0));
        World.Input.TouchUp(1, middle);
        Step(2);
        World.Input.TouchDown(2, middle);
        World.Input.TouchDown(3, middle);
        Step();
        World.Input.TouchUp(3, middle);
        Step(3);
        Assert.Equal((before, 1), (pad.Calls.Count, TouchManager.instance.lastTouchCount));
    }

    [Fact]
    public void A_race_control_s_touch_is_a_move_once_it_has_lasted_more_than_200_ms()
    {
        InterfaceCamera().Add<MultiTouchManager>();
        var lever = Control(0).Add(new Lever());
        var middle = Screen.Size / 2;
        // At sixty steps a second these touches last 150 ms, 250 ms and 1.1 s, so only the first
        // stays under the limit.
        foreach (var steps in new[] { 9, 15, 66 })
        {
            World.Input.TouchDown(Mouse, middle);
            Step(steps);
            World.Input.TouchUp(Mouse, middle);
            // The release is handled before the next touch begins, so the touches stay apart.
            Step(2);
        }

        Assert.Equal(["down", "up False", "down", "up True", "down", "up True"], lever.Calls);
    }

    [Fact]
    public void Ten_presses_of_two_keys_between_two_steps_are_all_seen()
    {
        for (var i = 0; i < 10; i++)
        {
            Press(Key.Escape);
            Press(Key.Space);
        }

        var seen = Over(60, () => (Escape: Input.WasPressed(Key.Escape), Space: Input.WasPressed(Key.Space)));

        // Each press must show in a step of its own: two in one step would count once and bring
        // the total below ten.
        Assert.Equal((10, 10), (seen.Count(step => step.Escape), seen.Count(step => step.Space)));
        Assert.False(Input.IsHeld(Key.Escape) || Input.IsHeld(Key.Space));
    }

    [Fact]
    public void Ten_quick_presses_of_a_controls_key_are_ten_taps_on_it()
    {
        InterfaceCamera().Add<TouchManager>();
        Control(300).Add(new Pad(Note("tap"))).Owner.Add(new KeyTouch { Keys = [Key.N] });
        for (var i = 0; i < 10; i++)
        {
            Press(Key.N);
        }

        Step(60);

        // The pad notes a tap only on release, so ten events mean ten complete touches made from
        // the key.
        Assert.Equal(10, Events.Count);
    }

    [Fact]
    public void Losing_focus_lets_go_of_keys_and_fingers()
    {
        World.Input.SetKey(Key.Left, down: true);
        World.Input.TouchDown(Mouse, Vector2.One);
        Step(2);
        Assert.True(Input.PointerHeld && Input.Acceleration.X < 0);

        World.SetFocus(false);
        Step();

        // The finger stays in the list for a step with its phase ended, so the game can see it
        // lift.
        Assert.Equal(TouchPhase.Ended, Assert.Single(Input.Touches).Phase);
        Assert.Equal(0, Input.Acceleration.X);
    }

    [Fact]
    public void Swallowed_input_reaches_the_cover_and_not_the_game()
    {
        var cover = Input.Swallow(true);
        Press(Key.Escape);
        World.Input.TouchDown(Mouse, Vector2.One);
        Step();

        Assert.Equal((Key.Escape, Vector2.One), (cover.SwallowedKey, cover.SwallowedTap));
        Assert.False(Input.WasPressed(Key.Escape));
        Assert.Empty(Input.Touches);
    }

    private static SceneObject InterfaceCamera() =>
        new SceneObject("camera") { Layer = Layer.Interface }.At(0, 0, -100).Add(new Camera { Orthographic = true, Sees = Layer.Interface }).Owner;

    private static SceneObject Control(float x) =>
        new SceneObject("control") { Layer = Layer.Interface }.At(x, 0).Add(new BoxCollider { Size = new Vector3(100, 100, 1) }).Owner;

    private void Press(Key key)
    {
        // No step comes between the two changes, so the key is already up again before the game
        // first looks.
        World.Input.SetKey(key, down: true);
        World.Input.SetKey(key, down: false);
    }

    /// <summary>
    /// Building the list runs the query at once and in order, so each look follows its own step.
    /// </summary>
    private List<T> Over<T>(int steps, Func<T> look) => [.. Enumerable.Range(0, steps).Select(_ =>
    {
        Step();
        return look();
    })];

    /// <summary>
    /// Records whether each release counted as a move, which is how the manager reports a long
    /// touch.
    /// </summary>
    private sealed class Lever : Multitouchable
    {
        public List<string> Calls { get; } = [];

        public override void OnTouchDown(Vector3 touchPos, bool moved) => Calls.Add("down");

        public override void OnTouchUp(bool moved) => Calls.Add($"up {moved}");
    }

    /// <summary>
    /// Presses and drags go to the pad's own list, but a release runs the given action, so releases
    /// of several pads can be compared in one order.
    /// </summary>
    private sealed class Pad(Action released) : Touchable
    {
        public List<string> Calls { get; } = [];

        public override void OnTouchDown(Vector2 touchPosition) => Calls.Add("down");

        public override void OnTouchDrag(Vector2 touchPosition) => Calls.Add("drag");

        public override void OnTouchUp() => released();
    }
}
