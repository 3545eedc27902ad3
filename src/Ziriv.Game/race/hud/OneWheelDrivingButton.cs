/*
 * Starts a nitro run on a press, follows it until Bike.nitroTime reaches zero, then banks its
 * metres and makes the button ready again. Activate marks the start position and the tallies and
 * starts the CountDown routine, which calls Deactivate on an empty tank; Deactivate schedules
 * Reactivate. Meanwhile ShowPoints turns what the tallies gained into floating points, and
 * OnUpdate keeps readiness and gauge in step with the bike. The run's state is static, so OnStart
 * resets it outside minigames, while the tallies live in RaceTally.Current.
 */
namespace Ziriv.Game.Race;

/// <summary>The nitro button. A run lifts the bike onto one wheel until the tank is empty, and is tallied apart.</summary>
public sealed class OneWheelDrivingButton : GameBoolButton
{
    private const float PointsPeriod = 0.5f;

    /// <summary>
    /// Set to _StandingTime as a run starts and to _ReactivationTime as it ends. CountDown only
    /// displays it: the tank, not this value, decides when a run is over.
    /// </summary>
    public static float timer;
    public static float s_BrakeMod = 0.5f;
    public static float s_TurnMod = 0.5f;
    public static float s_OneWheelSpeedingScoreMod = 1;
    /// <summary>
    /// ShowPoints does not apply this one; it adds the gain in s_NearMissScore as it stands.
    /// </summary>
    public static float s_OneWheelNearMissScoreMod = 1;
    public static float s_OneWheelWrongWayScoreMod = 1;
    /// <summary>
    /// A divisor, unlike the rates below: metres for one unit of money, so it must not be zero. At
    /// 10, 250 m are worth 25, while 3 of speeding time at a rate of 10 are worth 30.
    /// </summary>
    public static int s_CashDistanceTravelled = 10;
    public static int s_CashWrongWayDriving = 10;
    public static int s_CashNearMisses = 10;
    public static int s_CashSpeeding = 10;
    /// <summary>
    /// The bike's X where the latest run began, in world units; s_DistanceTravelledOnce divides by
    /// Global.meter.
    /// </summary>
    public static float s_LastPosition;

    public SpriteRenderer _Icon = null!;
    public SpriteRenderer _CooldownIndicator = null!;

    /// <summary>The small number under the button: the whole seconds of <see cref="timer"/> between runs, nothing during one.</summary>
    public TextLabel _CooldownTimer = null!;
    public Color _ActiveColor;
    public Color _InactiveColor;

    /// <summary>The tint of <see cref="alphableSprites"/> while the bike has no nitro.</summary>
    public Color _TransparentColor;

    /// <summary>The button's pictures that dim while the bike has no nitro.</summary>
    public SpriteRenderer[] alphableSprites = [];
    public float _ActivationSpeed = 1;
    public float _StandingTime = 2;
    public float _ReactivationTime;

    /// <summary>
    /// Whether a press may start a run. It is false from the start of a run until Reactivate, and
    /// whenever SetActive finds the bike unusable.
    /// </summary>
    private static bool _IsActive = true;
    private static bool _IsOnOneWheel;
    /// <summary>
    /// The tallies as ShowPoints last saw them, so that each call counts only what came since.
    /// </summary>
    private float _LastSpeedingTime;
    private float _LastWrongWayTime;
    private int _LastNearMissScore;
    private SpriteMaterial? cooldown;

    /// <summary>Metres of finished runs in this race.</summary>
    public static float s_DistanceTravelled { get => Tally.OneWheelDistance; set => Tally.OneWheelDistance = value; }

    public static float s_WrongWayTime { get => Tally.OneWheelWrongWayTime; set => Tally.OneWheelWrongWayTime = value; }

    public static float s_SpeedingTime { get => Tally.OneWheelSpeedingTime; set => Tally.OneWheelSpeedingTime = value; }

    public static int s_NearMisses { get => Tally.OneWheelNearMisses; set => Tally.OneWheelNearMisses = value; }

    public static int s_NearMissScore { get => Tally.OneWheelNearMissScore; set => Tally.OneWheelNearMissScore = value; }

    public static bool IsOnOneWheel => _IsOnOneWheel;

    /// <summary>Metres of the run under way.</summary>
    public static float s_DistanceTravelledOnce => (Bike.Owner.X - s_LastPosition) / Global.meter;

    /// <summary>Metres on one wheel, the run under way included.</summary>
    public static float DistanceSoFar => s_DistanceTravelled + (IsOnOneWheel ? s_DistanceTravelledOnce : 0);

    /// <summary>What the one-wheel tallies are worth at the mode's rates; no payout adds it.</summary>
    public static int TotalMoney => Maths.RoundToInt(s_DistanceTravelled / s_CashDistanceTravelled + NearMissMoney.Pay(s_NearMisses, s_CashNearMisses)
        + s_SpeedingTime * s_CashSpeeding + s_WrongWayTime * s_CashWrongWayDriving);

    private static RaceTally Tally => RaceTally.Current;

    private static GameController Race => GameController.instance;

    private static PlayerCarControl Bike => Race.playerObj;

    private bool IsUsable => Bike.isMoving && Bike.currentSpeed > _ActivationSpeed && Bike.IsNitroModEnabled() && !Global.isMinigameMode;

    public static void ResetTimer() => (timer, _IsActive, _IsOnOneWheel) = (0, true, false);

    public static void ResetValues() => (s_SpeedingTime, s_NearMisses, s_DistanceTravelled, s_WrongWayTime, s_NearMissScore) = (0, 0, 0, 0, 0);

    public override void OnTouchDown(Vector3 touchPos, bool moved)
    {
        base.OnTouchDown(touchPos, moved);
        Activate();
    }

    public void Activate()
    {
        // The pattern also turns away a missing race, so it must come before the reads of Race and
        // Bike. A run further needs more than one step of race time, some distance covered and
        // nitro in the tank.
        if (!_IsActive || Race is not { GameStarted: true } || Race.gameTime <= Time.Delta || Race.distanceTravelled <= 0.1f || Bike.nitroTime <= 0)
        {
            return;
        }

        Bike.StartNitro();
        Race.carCamera.Stand(true);
        (_IsOnOneWheel, s_LastPosition, _IsActive, _Icon.Color, timer) = (true, Bike.Owner.X, false, _InactiveColor, _StandingTime);
        StartRoutine(CountDown(false));
        (_LastSpeedingTime, _LastWrongWayTime, _LastNearMissScore) = (s_SpeedingTime, s_WrongWayTime, s_NearMissScore);
        // The first call comes half a second in, and measures from the marks taken just above, so
        // earlier gains do not count towards this run.
        InvokeRepeating(ShowPoints, PointsPeriod, PointsPeriod);
        SoundManager.instance.PlayNitro(Bike.nitroTime);
    }

    public void Deactivate()
    {
        if (!IsOnOneWheel)
        {
            return;
        }

        // This clears the one-wheel flag, which has to happen before the new countdown: on an
        // empty tank that countdown calls Deactivate again, and only the cleared flag makes the
        // second call return.
        DisableAnimation();
        StopAllRoutines();
        StartRoutine(CountDown(true));
        CancelInvoke(ShowPoints);
        // While this call is pending, SetActive changes nothing, so OnUpdate cannot cut the wait
        // short.
        Invoke(Reactivate, _ReactivationTime);
    }

    /// <summary>Banks the run under way; the bike's wheelie follows its nitro by itself.</summary>
    public void DisableAnimation()
    {
        if (IsOnOneWheel)
        {
            // The right side below is worked out before anything is assigned, so DistanceSoFar
            // still counts the run under way: 120 m banked and 30 m under way give 150. Clearing
            // the flag in an earlier statement would lose the 30.
            Race.carCamera.Stand(false);
            (s_DistanceTravelled, _IsOnOneWheel, timer) = (DistanceSoFar, false, _ReactivationTime);
        }
    }

    public void SetActive(bool active)
    {
        // OnUpdate calls this each step, so the colour is written only on a change, and a run or a
        // pending Reactivate keeps its own state.
        if (active != _IsActive && !IsOnOneWheel && !IsInvoking(Reactivate))
        {
            (_IsActive, _Icon.Color) = (active, active ? _ActiveColor : _InactiveColor);
        }
    }

    public void SetAlpha(bool available) => Array.ForEach(alphableSprites, sprite => sprite.Color = available ? Color.White : _TransparentColor);

    protected override void OnStart()
    {
        if (Global.isMinigameMode)
        {
            return;
        }

        // The tables replace the values set on the button; the reactivation time becomes 0, so the
        // timer reads 0 after a run.
        if (TSV.Instance is { OneWheelDataEntry: not null } tables)
        {
            (_ActivationSpeed, _StandingTime, _ReactivationTime) = (tables.OneWheelMinimalSpeed, tables.OneWheelDuration, 0);
            (s_OneWheelSpeedingScoreMod, s_OneWheelNearMissScoreMod, s_OneWheelWrongWayScoreMod) = (tables.OneWheelSpeedingScoreMod, tables.OneWheelNearMissScoreMod, tables.OneWheelWrongWayScoreMod);
            (s_CashDistanceTravelled, s_CashWrongWayDriving, s_CashNearMisses, s_CashSpeeding) = (tables.OneWheelCashDistance, tables.OneWheelCashWrongWay, tables.OneWheelCashNearMiss, tables.OneWheelCashFast);
            (s_BrakeMod, s_TurnMod) = (tables.OneWheelBrakingMod, tables.OneWheelTurnMod);
        }

        ResetTimer();
    }

    protected override void OnEnable() => StartRoutine(CountDown(true));

    protected override void OnUpdate()
    {
        if (Race is null)
        {
            return;
        }

        if (RemoteConfig.configValues.alpha_nitro_button)
        {
            SetAlpha(Bike.IsNitroModEnabled());
        }

        SetActive(IsUsable);
        // A bike without nitro hides its tank, and the tank reads empty should anything show it again.
        _CooldownIndicator.Enabled = Bike.IsNitroModEnabled();
        (cooldown ??= new SpriteMaterial(_CooldownIndicator)).SetFloat("_Angle", _CooldownIndicator.Enabled ? Maths.Clamp01(Bike.amountNitro()) : 0);
    }

    /// <summary>
    /// Does not ask whether the bike is usable; the next OnUpdate turns the button off again if it
    /// is not.
    /// </summary>
    private void Reactivate() => (_IsActive, _Icon.Color) = (true, _ActiveColor);

    /// <summary>Keeps the number under the button, and ends a run when the tank runs dry.</summary>
    private IEnumerator CountDown(bool showTimer)
    {
        if (Race?.playerObj is null)
        {
            yield break;
        }

        while (Bike.nitroTime > 0)
        {
            yield return null;
            // A pause leaves the last number standing, and the loop goes on waiting.
            if (!Race.isPaused)
            {
                // Rounded up, so 1.2 reads 2 and the number reaches 0 only with the timer.
                _CooldownTimer.Text = showTimer ? ((int)MathF.Ceiling(timer)).ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
            }
        }

        _CooldownTimer.Text = "";
        Deactivate();
    }

    private void ShowPoints()
    {
        // With a speeding modifier of 200, a gain of 0.4 in speeding time gives 80, and 50 of
        // near-miss score brings it to 130, which is shown.
        var points = Maths.RoundToInt((s_SpeedingTime - _LastSpeedingTime) * s_OneWheelSpeedingScoreMod + (s_WrongWayTime - _LastWrongWayTime) * s_OneWheelWrongWayScoreMod
            + (s_NearMissScore - _LastNearMissScore));
        // A gain of 100 or less is not shown, nor carried over, as the marks below move on either
        // way.
        if (points > 100)
        {
            GameInterface.instance.ShowFloatingText(Vector3.Zero, points, point: true, _ActiveColor);
        }

        (_LastSpeedingTime, _LastWrongWayTime, _LastNearMissScore) = (s_SpeedingTime, s_WrongWayTime, s_NearMissScore);
    }
}
