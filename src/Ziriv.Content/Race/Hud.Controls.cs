namespace Ziriv.Content;

internal static partial class Hud
{
    private const float PadSize = 140;
    private const float PadY = Theme.Bottom + 100;
    private const float OuterX = Theme.Right - PadSize / 2;
    private const float InnerX = OuterX - PadSize - Theme.Gap;

    private static void Controls(SceneObject root, GameInterface hud)
    {
        Key[] left = [Key.Left, Key.A], right = [Key.Right, Key.D], brake = [Key.Down, Key.S, Key.Space];
        var all = hud.controls = Ui.Group(root, "Controls");
        var swipe = Ui.Group(all, "SwipeArea").At(0, 0, 5);
        Ui.TouchArea(swipe, Screen.Width, Screen.Height);
        swipe.Add(new KeyTouch { DragLeftKeys = left, DragRightKeys = right });
        hud.swipe = swipe.Add(new SwipeController { canMoveOutside = true });
        hud.leftArrow = Pad(all, "SteerLeft", "left", "A", left).At(-OuterX, PadY).Add(new TurnButton { turnSide = TurnButton.TurnSide.left });
        hud.rightArrow = Pad(all, "SteerRight", "right", "D", right).At(-InnerX, PadY).Add(new TurnButton { turnSide = TurnButton.TurnSide.right });
        hud.throttleButton = Pad(all, "Throttle", "speed", "W", [Key.Up, Key.W]).At(OuterX, PadY).Add<GameBoolButton>();
        hud.brakeButton = Pad(all, "Brake", "brake", "S", brake).Add<GameBoolButton>();
        hud.bigBrakeButton = Pad(all, "BigBrake", "brake", "S", brake).At(OuterX, PadY).Add<GameBoolButton>();
        hud.hornButton = Nitro(Pad(all, "Nitro", "nitro", "N", [Key.N, Key.Shift]).At(OuterX, PadY + 190));
        hud.pauseButton = Ui.IconButton(all, "Pause", "pause", 72).At(Theme.Right - 45, Theme.Top - 24).OnRaceTap(hud.Pause).Owner;

        var steeringKeys = Ui.Group(all, "SteeringKeys").At(-OuterX + 30, PadY - 72);
        Ui.Icon(steeringKeys, "steering", 64).At(0, 66);
        Ui.KeyCap(steeringKeys, "A").At(-28, 0);
        Ui.KeyCap(steeringKeys, "D").At(28, 0);
        hud.arrangeControls = scheme =>
        {
            hud.brakeButton.At(scheme.IsAutomatic ? OuterX : InnerX, PadY);
            steeringKeys.SetActive(scheme.Steering != ControlScheme.Buttons);
        };
    }

    private static SceneObject Pad(SceneObject parent, string name, string icon, string keyName, Key[] keys)
    {
        // Half see-through over the road; a lesson makes the pad it teaches solid.
        var face = Ui.Picture(parent, Shapes.Disc(PadSize, Theme.Night, Theme.Text), name: name);
        face.Alpha = 0.5f;
        var pad = face.Owner;
        Ui.Picture(pad, Shapes.Disc(PadSize, Theme.Orange with { A = 0.7f }, Theme.Orange), name: "Highlight").Owner.Hidden().Add<Pulsing>();
        Ui.Icon(pad, icon, 72);
        Ui.KeyCap(pad, keyName).At(0, -72);
        Ui.TouchArea(pad, PadSize, PadSize);
        pad.Add(new KeyTouch { Keys = keys });
        return pad;
    }

    private static OneWheelDrivingButton Nitro(SceneObject pad)
    {
        var tank = Ui.Picture(pad, Shapes.Disc(PadSize, Theme.Cyan with { A = 0.35f }, Theme.Cyan));
        (tank.FillMode, tank.Owner.SiblingIndex) = (FillMode.Clockwise, 0);
        return pad.Add(new OneWheelDrivingButton
        {
            _Icon = pad.Find("Icon")!.Require<SpriteRenderer>(),
            _CooldownIndicator = tank,
            look = pad.Add<GraphicGroup>(),
            _ActiveColor = Theme.Text,
            _InactiveColor = Theme.MutedText with { A = 0.6f },
        });
    }
}
