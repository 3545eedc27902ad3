namespace Ziriv.Game.Menus;

/// <summary>Moves the view over the map under a drag, lets it glide on, and draws it back toward the road.</summary>
public sealed class PanStageCamera : Behaviour
{
    private const float FreeBand = 0.15f;
    private const int IntroStages = 18;
    private const float IntroSeconds = 3;

    public SceneObject content = null!;

    /// <summary>Where the middle of the view may be, in the map's own units.</summary>
    public Rect clampBox;

    /// <summary>The road's height over the way across, both as shares of the box.</summary>
    public Curve _resetingVerticalPosCurve = null!;
    public StageController[] mapStageControllers = [];

    private Vector2 view;
    private Vector2 velocity;
    private Vector2? lastPointer;
    private float sinceRelease = 1;
    private Tween? intro;

    public bool IsIntroPlaying => intro is { IsDone: false };

    private float OffRoad => (view.Y - clampBox.Y) / clampBox.Height - _resetingVerticalPosCurve.Evaluate((view.X - clampBox.X) / clampBox.Width);

    /// <summary>Travels back along the road to the first stage, to show a new player what lies ahead.</summary>
    public void PlayIntro()
    {
        var (from, to) = (mapStageControllers.Take(IntroStages).Last().Owner.LocalX, clampBox.X);
        MoveCameraToWorldPoint(view with { X = from });
        intro = Owner.TweenValue(from, to, IntroSeconds, x => MoveCameraToWorldPoint(view with { X = x })).Eased(Ease.InOutSine);
    }

    public void SkipIntro()
    {
        intro?.Kill();
        MoveCameraToWorldPoint(view with { X = clampBox.X });
    }

    public void MoveCameraToWorldPoint(Vector2 point)
    {
        (view, velocity) = (point, Vector2.Zero);
        MoveCameraBy(Vector2.Zero);
    }

    public void MoveCameraBy(Vector2 offset)
    {
        view = Vector2.Clamp(view + offset, clampBox.Min, clampBox.Max);
        content.LocalPosition = new Vector3(-view, 0);
    }

    protected override void OnUpdate()
    {
        if (Input.PointerDown && (Global.menuTutorialRunning || Global.menuMultiplayerRunning) && Pointer.IsOver(Owner))
        {
            AnalyticsManager.AddMissClick();
        }

        if (Input.PointerDown && !Global.isAnyMenuTutorialRunning && Pointer.IsOver(Owner))
        {
            lastPointer = Input.PointerPosition;
        }

        if (Input.PointerHeld && lastPointer is { } last)
        {
            var brake = Math.Abs(OffRoad) < FreeBand ? 0 : Math.Min(Math.Abs(OffRoad) + 0.5f, 1);
            (velocity, lastPointer, sinceRelease) = ((Input.PointerPosition - last) * new Vector2(1, 1 - brake), Input.PointerPosition, 0);
            MoveCameraBy(-velocity);
            return;
        }

        lastPointer = null;
        if (sinceRelease < 1)
        {
            sinceRelease = Math.Min(sinceRelease + Time.Delta, 1);
            var stray = OffRoad - Maths.Clamp(OffRoad, -FreeBand, FreeBand);
            MoveCameraBy(-velocity - Vector2.UnitY * (stray * clampBox.Height * sinceRelease));
            velocity *= 1 - sinceRelease;
        }
    }
}
