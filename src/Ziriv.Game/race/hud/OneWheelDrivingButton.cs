namespace Ziriv.Game.Race;

/// <summary>The nitro button. A run lifts the bike onto one wheel until the tank is empty, and is tallied apart.</summary>
public sealed class OneWheelDrivingButton : GameBoolButton
{
    private const float PointsPeriod = 0.5f;

    public static float s_DistanceTravelled, s_WrongWayTime, s_SpeedingTime;
    public static int s_NearMisses, s_NearMissScore;

    public SpriteRenderer _Icon = null!;
    public SpriteRenderer _CooldownIndicator = null!;
    public GraphicGroup look = null!;
    public Color _ActiveColor;
    public Color _InactiveColor;

    private static float s_LastPosition;
    private float _ActivationSpeed;
    private float shownPoints;

    public static bool IsOnOneWheel { get; private set; }

    public static float s_BrakeMod { get; private set; } = 0.5f;

    public static float s_OneWheelSpeedingScoreMod { get; private set; } = 1;

    public static float s_OneWheelWrongWayScoreMod { get; private set; } = 1;

    /// <summary>Metres on one wheel, the run under way included.</summary>
    public static float DistanceSoFar => s_DistanceTravelled + (IsOnOneWheel ? (Bike.Owner.X - s_LastPosition) / Global.meter : 0);

    private static GameController Race => GameController.instance;

    private static PlayerCarControl Bike => Race.playerObj;

    private static float Points => s_SpeedingTime * s_OneWheelSpeedingScoreMod + s_WrongWayTime * s_OneWheelWrongWayScoreMod + s_NearMissScore;

    private bool IsUsable => !IsOnOneWheel && Bike.isMoving && Bike.currentSpeed > _ActivationSpeed && Bike.IsNitroModEnabled() && !Global.isMinigameMode;

    public override void OnTouchDown(Vector3 touchPos, bool moved)
    {
        base.OnTouchDown(touchPos, moved);
        Activate();
    }

    public void Activate()
    {
        if (IsUsable && Race.GameStarted && Race.gameTime > Time.Delta && Race.distanceTravelled > 0.1f && Bike.nitroTime > 0)
        {
            Bike.StartNitro();
            (IsOnOneWheel, s_LastPosition, shownPoints) = (true, Bike.Owner.X, Points);
            InvokeRepeating(ShowPoints, PointsPeriod, PointsPeriod);
            SoundManager.instance.PlayNitro(Bike.nitroTime);
        }
    }

    public void Deactivate()
    {
        (s_DistanceTravelled, IsOnOneWheel) = (DistanceSoFar, false);
        CancelInvoke(ShowPoints);
    }

    protected override void OnCreate()
    {
        (s_DistanceTravelled, s_WrongWayTime, s_SpeedingTime, s_NearMisses, s_NearMissScore, IsOnOneWheel) = (0, 0, 0, 0, 0, false);
        if (TSV.Instance.OneWheelDataEntry is { } row)
        {
            (_ActivationSpeed, s_BrakeMod) = (row.one_wheel_minimal_speed, row.one_wheel_braking_modif);
            (s_OneWheelSpeedingScoreMod, s_OneWheelWrongWayScoreMod) = (row.one_wheel_speeding_score, row.one_wheel_wrong_way_score);
        }
    }

    protected override void OnUpdate()
    {
        if (IsOnOneWheel && Bike.nitroTime <= 0)
        {
            Deactivate();
        }

        look.Alpha = Bike.IsNitroModEnabled() || !RemoteConfig.configValues.alpha_nitro_button ? 1 : 0.3f;
        _Icon.Color = IsUsable ? _ActiveColor : _InactiveColor;
        _CooldownIndicator.Fill = Bike.IsNitroModEnabled() ? Bike.amountNitro() : 0;
    }

    private void ShowPoints()
    {
        var points = Maths.RoundToInt(Points - shownPoints);
        shownPoints = Points;
        if (points > 100)
        {
            GameInterface.instance.ShowFloatingText(points, point: true, _ActiveColor);
        }
    }
}
