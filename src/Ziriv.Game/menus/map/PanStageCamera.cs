namespace Ziriv.Game.Menus;

/// <summary>
/// Moves the view over the map under a drag, lets it glide on after a release, and draws it back toward the road.
/// The view is <see cref="_panCamera"/>, a point of the landscape that stands in the middle of the map's part of the
/// screen; the landscape is moved the other way under the interface camera, so pins stay where touches find them.
/// </summary>
public sealed class PanStageCamera : Behaviour
{
    private const float FreeBand = 0.15f;
    private const float DragThreshold = 8;
    private const int IntroStages = 18;
    private const float IntroSeconds = 3;

    /// <summary>No drag moves the map while the stage panel's play button is held.</summary>
    public Button? playButton;
    public SceneObject _panCamera = null!;

    /// <summary>The landscape, pins and all, which shows the part of itself that lies under the view.</summary>
    public SceneObject content = null!;

    /// <summary>The map area's corners, in the landscape.</summary>
    public SceneObject _leftBotClampPos = null!;
    public SceneObject _rightTopClampPos = null!;

    public float xOffsetFromCenter;
    public float yOffsetFromCenter;
    public Vector3 calculatedLeftBotClampPos;
    public Vector3 calculatedRightTopClampPos;
    public float mapWidth;
    public float mapHeight;
    public Vector3 velocity;
    public bool slowingDown;
    public float slowingDownTimer;
    public float _decelerationSpeed = 1;
    public float _dragScaleSpeed = 1;
    public bool resetingVerticalPos = true;
    public float resetingTime;
    public float _resetingSpeed = 1;

    /// <summary>The road's height over the way across, both as shares of the box.</summary>
    public Curve _resetingVerticalPosCurve = null!;
    public bool inited;

    /// <summary>The pins, index by stage.</summary>
    public StageController[] mapStageControllers = [];

    private Vector2? pressedAt;
    private Vector2 lastPointer;
    private bool dragging;
    private Tween? intro;

    public bool IsIntroPlaying => intro is { IsDone: false };

    public float horizontalNormalizedPos
    {
        get => (_panCamera.LocalX - calculatedLeftBotClampPos.X) / mapWidth;
        set => View = View with { X = calculatedLeftBotClampPos.X + Maths.Clamp01(value) * mapWidth };
    }

    public float verticalNormalizedPos
    {
        get => (_panCamera.LocalY - calculatedLeftBotClampPos.Y) / mapHeight;
        set => View = View with { Y = calculatedLeftBotClampPos.Y + Maths.Clamp01(value) * mapHeight };
    }

    private static MenuController Menu => MenuController.Instance;

    /// <summary>The VIP set-up and the guides hold the map still.</summary>
    private static bool Held => Menu.paneVipMode.ActiveSelf || Global.menuMultiplayerRunning || Global.menuTutorialRunning;

    private static bool Covered => Menu.popupSubscription.IsActive || Menu.popupCrossPromo.IsActive || Menu.popupPiggyBank.IsActive
        || Menu.popupNoAds.IsActive || Menu.paneDailySubs.IsActive || Menu.paneDailyClean.IsActive || Menu.offerwallPopup.Owner.IsActive;

    private Vector3 View
    {
        get => _panCamera.LocalPosition;
        set
        {
            _panCamera.LocalPosition = value;
            content.LocalPosition = new Vector3(-value.X, -value.Y, content.LocalZ);
        }
    }

    /// <summary>Keeps the view half a screen, and 3 units more across, inside the map area's corners.</summary>
    public void Init()
    {
        var corner = ScreenCorner();
        (xOffsetFromCenter, yOffsetFromCenter) = (-(corner.X - 3), -corner.Y);
        var offset = new Vector3(xOffsetFromCenter, yOffsetFromCenter, 0);
        calculatedLeftBotClampPos = _leftBotClampPos.LocalPosition + offset;
        calculatedRightTopClampPos = _rightTopClampPos.LocalPosition - offset;
        (mapWidth, mapHeight) = (calculatedRightTopClampPos.X - calculatedLeftBotClampPos.X, calculatedRightTopClampPos.Y - calculatedLeftBotClampPos.Y);
        SortStage();
        _panCamera.SetActive(true);
        inited = true;
    }

    /// <summary>Takes a point of the world, such as a pin's, to the middle of the view as far as the box allows.</summary>
    public void MoveCameraToWorldPoint(Vector3 point)
    {
        var local = content.PointToLocal(point);
        horizontalNormalizedPos = local.X < calculatedLeftBotClampPos.X ? 0 : (local.X - calculatedLeftBotClampPos.X) / mapWidth;
        verticalNormalizedPos = (local.Y - calculatedLeftBotClampPos.Y) / mapHeight;
    }

    public void MoveCameraBy(Vector3 offset)
    {
        var moved = View + offset;
        View = new Vector3(
            Maths.Clamp(moved.X, calculatedLeftBotClampPos.X, calculatedRightTopClampPos.X),
            Maths.Clamp(moved.Y, calculatedLeftBotClampPos.Y, calculatedRightTopClampPos.Y),
            moved.Z);
    }

    /// <summary>Puts the pins in the order of the numbers that name their parents, which are their stages.</summary>
    public void SortStage() =>
        mapStageControllers = [.. mapStageControllers.OrderBy(pin => int.Parse(pin.Owner.Parent!.Name, System.Globalization.CultureInfo.InvariantCulture))];

    public void OnPointerDown()
    {
        if (Held)
        {
            AnalyticsManager.AddMissClick();
        }
    }

    public void OnBeginDrag()
    {
        if (Held)
        {
            AnalyticsManager.AddMissClick();
            return;
        }

        // The finger takes the map from the glide as well as from the pull, so the two never add up.
        (resetingVerticalPos, slowingDown, velocity) = (false, false, Vector3.Zero);
    }

    /// <summary>Dragging away from the road gets heavier the farther the view is from it.</summary>
    public void OnDrag(Vector2 delta)
    {
        if (Held || Covered || playButton is { TouchedDown: true })
        {
            return;
        }

        var away = Math.Abs(_resetingVerticalPosCurve.Evaluate(horizontalNormalizedPos) - verticalNormalizedPos);
        var brake = away < FreeBand ? 0 : (away + 0.5f) * _dragScaleSpeed;
        velocity = new Vector3(delta.X * _dragScaleSpeed, delta.Y * (_dragScaleSpeed - brake), 0);
        MoveCameraBy(-velocity);
    }

    public void OnEndDrag()
    {
        if (!Held)
        {
            (resetingTime, resetingVerticalPos, slowingDown) = (0, true, true);
        }
    }

    /// <summary>Travels back along the road to the first stage, to show a new player what lies ahead.</summary>
    public void PlayIntro()
    {
        var from = mapStageControllers.Take(IntroStages).Last().Owner.Position;
        MoveCameraToWorldPoint(from);
        intro = Owner.TweenValue(horizontalNormalizedPos, 0, IntroSeconds, share => horizontalNormalizedPos = share).Eased(Ease.InOutSine);
    }

    public void SkipIntro()
    {
        intro?.Kill();
        horizontalNormalizedPos = 0;
    }

    protected override void OnEnable()
    {
        if (!inited)
        {
            Init();
        }

        if (StageController.s_currentStageID >= 0 && StageController.s_currentStageID < mapStageControllers.Length)
        {
            MoveCameraToWorldPoint(mapStageControllers[StageController.s_currentStageID].Owner.Position);
        }
    }

    protected override void OnDisable() => (pressedAt, dragging) = (null, false);

    protected override void OnUpdate()
    {
        FollowPointer();
        if (Held)
        {
            return;
        }

        Glide();
        PullToRoad();
    }

    /// <summary>The mouse held down is a finger: a press on the map, then a drag once it has moved a little.</summary>
    private void FollowPointer()
    {
        if (Input.PointerDown && Pointer.IsOver(Owner))
        {
            (pressedAt, lastPointer, dragging) = (Input.PointerPosition, Input.PointerPosition, false);
            OnPointerDown();
        }

        if (pressedAt is null && !Held && !Covered && Pointer.WheelOver(Owner) is var onwards and not 0)
        {
            (resetingVerticalPos, slowingDown, velocity) = (false, false, Vector3.Zero);
            MoveCameraBy(new Vector3(onwards * _dragScaleSpeed, 0, 0));
        }

        if (pressedAt is not { } start)
        {
            return;
        }

        if (!Input.PointerHeld)
        {
            if (dragging)
            {
                OnEndDrag();
            }

            (pressedAt, dragging) = (null, false);
            return;
        }

        if (!dragging && Vector2.Distance(start, Input.PointerPosition) >= DragThreshold)
        {
            dragging = true;
            OnBeginDrag();
        }

        if (dragging)
        {
            OnDrag(Input.PointerPosition - lastPointer);
            lastPointer = Input.PointerPosition;
        }
    }

    /// <summary>The glide after a release lasts 1 / <see cref="_decelerationSpeed"/> seconds.</summary>
    private void Glide()
    {
        if (!slowingDown)
        {
            slowingDownTimer = 0;
            return;
        }

        MoveCameraBy(-velocity);
        slowingDownTimer += Time.Delta * _decelerationSpeed;
        var share = Math.Min(slowingDownTimer, 1);
        velocity = new Vector3(velocity.X - velocity.X * share, velocity.Y - velocity.Y * share, 0);
        slowingDown = slowingDownTimer <= 1;
    }

    /// <summary>A view that strays more than <see cref="FreeBand"/> from the road is drawn back to the band's edge within a second.</summary>
    private void PullToRoad()
    {
        if (!resetingVerticalPos)
        {
            return;
        }

        var (road, height) = (_resetingVerticalPosCurve.Evaluate(horizontalNormalizedPos), verticalNormalizedPos);
        if (Math.Abs(road - height) <= FreeBand)
        {
            return;
        }

        resetingTime += Time.Delta * _resetingSpeed;
        verticalNormalizedPos = Maths.Lerp(height, height > road ? road + FreeBand : road - FreeBand, Math.Min(resetingTime, 1));
        if (resetingTime > 1)
        {
            resetingVerticalPos = false;
            velocity = velocity with { Y = 0, Z = 0 };
        }
    }

    /// <summary>The screen's lower-left corner, where the view's middle is the origin.</summary>
    private Vector2 ScreenCorner()
    {
        var world = Camera.Showing(Owner.Layer)?.ScreenToWorld(Vector2.Zero) ?? new Vector3(-Screen.Width / 2f, -Screen.Height / 2f, 0);
        return Owner.PointToLocal(world).AsVector2();
    }
}
