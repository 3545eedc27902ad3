using SkiaSharp;

namespace Ziriv.Content;

internal static partial class Hud
{
    private const float PadSize = 140;
    private const float PadY = Theme.Bottom + 100;
    private const float OuterX = Theme.Right - PadSize / 2;
    private const float InnerX = OuterX - PadSize - Theme.Gap;

    /// <summary>A pad answers a little beyond its disc, so a thumb that lands near it still drives.</summary>
    private const float PadReach = PadSize + 60;
    private const float BigBrakeHeight = 120;
    private const float BigBrakeEnd = 112;

    /// <summary>The rail that joins the big brake's two ends: thin, so the cockpit shows through the whole band it answers on.</summary>
    private const float BigBrakeRail = 14;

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
        hud.brakeButton = Pad(all, "Brake", "brake", "S", brake).At(InnerX, PadY).Add<GameBoolButton>();
        var bigBrake = BigBrake(all, brake);
        hud.bigBrakeButton = bigBrake.Owner.Add<GameBoolButton>();
        var nitro = Pad(all, "Nitro", "nitro", "N", [Key.N, Key.Shift]).At(OuterX, PadY + 190);
        nitro.Require<BoxCollider>().Size = new Vector3(PadSize, PadSize, 2);
        hud.hornButton = Nitro(nitro);
        hud.CarRotationValue = PlayerBike.LeanDegrees;
        hud.nitroBar = hud.hornButton._CooldownIndicator;
        hud.pauseButton = Ui.IconButton(all, "Pause", "pause", 72).At(Theme.Right - 45, Theme.Top - 24 - 120).OnRaceTap(hud.Pause).Owner;

        var steeringKeys = Ui.Group(all, "SteeringKeys");
        Ui.Icon(steeringKeys, "steering", 64).At(0, 66);
        Ui.KeyCap(steeringKeys, "A").At(-28, 0);
        Ui.KeyCap(steeringKeys, "D").At(28, 0);
        hud.arrangeControls = scheme =>
        {
            FitBigBrake(bigBrake, showLeftEnd: scheme.Steering != ControlScheme.Swipe);

            // Swiping leaves the right half to the big brake, which holds the small brake's place too.
            hud.brakeButton.Owner.Require<SpriteRenderer>().Enabled = scheme is not { IsAutomatic: true, Steering: ControlScheme.Swipe };
            hud.brakeButton.Owner.Find("Icon")!.SetActive(hud.brakeButton.Owner.Require<SpriteRenderer>().Enabled);
            hud.brakeButton.Owner.Find("KeyCap")!.SetActive(hud.brakeButton.Owner.Require<SpriteRenderer>().Enabled);
            steeringKeys.SetActive(scheme.Steering != ControlScheme.Buttons);
            steeringKeys.At(scheme.IsTilt ? -InnerX : -OuterX + 30, PadY - 72);
        };
    }

    /// <summary>A brake at each end of a rail, which the layout stretches between the turn buttons or over half the screen.</summary>
    private static SpriteRenderer BigBrake(SceneObject parent, Key[] keys)
    {
        var bar = Ui.Picture(parent, null, name: "BigBrake").At(0, PadY);
        Ui.Picture(bar.Owner, Rail(bothEnds: true), name: "Rail");
        foreach (var end in new[] { "BrakeLeft", "BrakeRight" })
        {
            var face = Ui.Picture(bar.Owner, Shapes.Disc(BigBrakeHeight - 10, Theme.Night, Theme.Text), name: end);
            face.Alpha = 0.5f;
            Ui.Picture(face.Owner, Shapes.Disc(BigBrakeHeight - 10, Theme.Orange with { A = 0.7f }, Theme.Orange), name: "Highlight").Owner.Hidden().Add<Pulsing>();
            Ui.Icon(face.Owner, "brake", 60);
        }

        Ui.KeyCap(bar.Owner, "S").At(0, -BigBrakeHeight / 2 - 12);
        Ui.TouchArea(bar.Owner, BigBrakeEnd + 20, BigBrakeHeight);
        bar.Owner.Add(new KeyTouch { Keys = keys });
        return bar;
    }

    /// <summary>The bar takes the width of its touch area, its brakes stand at its ends, and its key sits under the right one.</summary>
    private static void FitBigBrake(SpriteRenderer bar, bool showLeftEnd)
    {
        var width = bar.Owner.Require<BoxCollider>().Size.X;
        var (single, x) = (width < 3 * BigBrakeEnd, bar.Owner.LocalX);
        var (leftX, rightX) = single ? (0f, 0f) : (Math.Max(-width / 2 + BigBrakeEnd / 2, -OuterX - x), Math.Min(width / 2 - BigBrakeEnd / 2, OuterX - x));

        // Without a left end the rail runs on to the edge of the band, which brakes all the same.
        var railStart = showLeftEnd ? leftX : -width / 2 + BigBrakeRail;
        var rail = bar.Owner.Find("Rail")!.At((railStart + rightX) / 2, 0);
        rail.SetActive(!single);
        (rail.Require<SpriteRenderer>().Sprite, rail.Require<SpriteRenderer>().Size) = (Rail(showLeftEnd), new Vector2(rightX - railStart, BigBrakeRail));
        bar.Owner.Find("BrakeLeft")!.At(leftX, 0).SetActive(showLeftEnd && !single);
        bar.Owner.Find("BrakeRight")!.At(rightX, 0);
        bar.Owner.Find("KeyCap")!.At(rightX, -BigBrakeHeight / 2 - 12);
    }

    /// <summary>Bright at the brakes and clear between them, so the middle of the cockpit stays in view.</summary>
    private static Sprite Rail(bool bothEnds) => Sprite.Painted($"brake rail {bothEnds}", 256, BigBrakeRail, canvas =>
    {
        var (lit, clear) = ((Theme.Text with { A = 0.55f }).ToSkia(), (Theme.Text with { A = 0 }).ToSkia());
        SKColor[] colors = bothEnds ? [lit, clear, lit] : [clear, lit];
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(256, 0), colors, SKShaderTileMode.Clamp);
        using var brush = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawRoundRect(new SKRect(0, 0, 256, BigBrakeRail), BigBrakeRail / 2, BigBrakeRail / 2, brush);
    });

    private static SceneObject Pad(SceneObject parent, string name, string icon, string keyName, Key[] keys)
    {
        // Half see-through over the road; a lesson makes the pad it teaches solid.
        var face = Ui.Picture(parent, Shapes.Disc(PadSize, Theme.Night, Theme.Text), name: name);
        face.Alpha = 0.5f;
        var pad = face.Owner;
        Ui.Picture(pad, Shapes.Disc(PadSize, Theme.Orange with { A = 0.7f }, Theme.Orange), name: "Highlight").Owner.Hidden().Add<Pulsing>();
        Ui.Icon(pad, icon, 72);
        Ui.KeyCap(pad, keyName).At(0, -72);
        Ui.TouchArea(pad, PadReach, PadReach);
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
            _CooldownTimer = Ui.Heading(pad, width: 60, size: Theme.SmallText).At(0, 50),
            alphableSprites = [tank, pad.Find("KeyCap")!.Require<SpriteRenderer>()],
            _TransparentColor = Color.White with { A = 0.3f },
            _ActiveColor = Theme.Text,
            _InactiveColor = Theme.MutedText with { A = 0.6f },
        });
    }
}
