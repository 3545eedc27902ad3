namespace Ziriv.Game.Vehicles;

/// <summary>The cash van: it holds station ahead of the player and pays for as long as the player stays close behind.</summary>
public sealed class VanWithCashAICarControl : AICarControl
{
    private const float HintDelay = 2;

    public SceneObject arrow = null!;
    public Animator anim = null!;
    public ParticleEmitter particle = null!;

    private Vector3 arrowLocalPos;
    private bool escapes;
    private float escapesTime;
    private bool escapesTutorial;
    private float vanWithinReachTime;
    private float _mod = 1;

    private static TSV Tables => TSV.Instance;

    private static int Stage => StageController.s_currentStageID;

    private float distanceTravelled => MathF.Round((Owner.X - Race.RoadX(0)) / Global.meter);

    private bool vanWithinReach => InReach(distanceTravelled, Race.distanceTravelled, Race.playerObj.Owner.Position, Owner.Position);

    private bool ranOutOfMoney => RunsDry(distanceTravelled, ObjectivesController.Instance.vanSoft, Stage);

    /// <summary>The player is within reach strictly behind the van: its metres ahead, and close enough along and across the road.</summary>
    public static bool InReach(float vanMetres, float playerMetres, Vector3 player, Vector3 van) =>
        vanMetres > playerMetres
        && Math.Abs(player.X - van.X) <= Tables.meter_max_limit_van
        && Math.Abs(player.Z - van.Z) <= Tables.sides_meter_max_limit_van;

    /// <summary>A van stops paying at the stage's finish meter, or once what it paid reaches the stage's limit.</summary>
    public static bool RunsDry(float vanMetres, float paid, int stage) =>
        vanMetres >= Tables.GetCashVanFinishMeter(stage) || paid >= Tables.GetSoftVanLimit(stage);

    /// <summary>The doors open once the player's bike is within the table's distance in a straight line.</summary>
    public static bool OpensAt(Vector3 player, Vector3 van) => Vector3.Distance(player, van) <= Tables.meter_fx_start;

    /// <summary>The rate's multiplier, from 1 to the stage's highest over the table's seconds of paying.</summary>
    public static float PayMultiplier(float secondsPaying, int stage) =>
        Maths.Lerp(1, Tables.GetMaxSoftMultiplierVan(stage), secondsPaying / Tables.time_max_soft_multiplier_van);

    /// <summary>
    /// The van's speed against the player's. With money left it keeps station half a reach ahead: faster when nearer,
    /// slower when farther, and with its doors open only a little slower. Once dry it speeds away while ahead.
    /// </summary>
    public static float SpeedFactor(float vanMetres, float playerMetres, bool doorsOpen, bool dry)
    {
        var station = playerMetres + 0.5f * Tables.meter_max_limit_van;
        if (dry)
        {
            return vanMetres > playerMetres ? Tables.speed_modif_faster_van : vanMetres < station ? Tables.speed_modif_slowly_van : 1;
        }

        return vanMetres < station ? Tables.speed_modif_faster_van : vanMetres == station ? 1 : doorsOpen ? Tables.speed_modif_normal_van : Tables.speed_modif_slowly_van;
    }

    /// <summary>The speed factor follows its target by at most 5 a second.</summary>
    public static float EaseFactor(float factor, float target, float step) => Maths.MoveTowards(factor, target, 5 * step);

    /// <summary>The first van's hint waits for 2 s of the doors standing open, counted only while the bike is not blinking and the race is not over.</summary>
    public static bool HintCounts(bool open, bool blinking, bool over) => open && !blinking && !over;

    public static bool HintDue(float secondsOpen) => secondsOpen >= HintDelay;

    public override string GetName() => "Cash Van";

    public override void RemoveCar(bool remove) { }

    protected override void OnContactEnter(BoxCollider other) { }

    protected override void OnTriggerEnter(BoxCollider other) { }

    protected override void OnStart()
    {
        var (id, record) = (PlayerCarControl.carID, CarsData.carsInfo[PlayerCarControl.carID]);
        FitUpgrades(id, record.acceleration, record.brake, nitroLevel: 0);
        FitGears(id, record.speed);
        acc_mod = Tables.GetAccVanMod(id, record.speed);
        for (var g = 0; g < gears.Count; g++)
        {
            gears[g].minVel = Tables.GetSpeedVanMod(id, record.speed) * Tables.GetVelocityMin(id, g);
        }

        arrowLocalPos = arrow.LocalPosition;
        carControl.active = !RemoteConfig.configValues.van_taran;
        carControl.TryTakeTrack(1);
        StartAI(100000);
        escapesTutorial = !Global.IsSet(Global.SavedKeyNames.tutorialVanWithCash);
    }

    protected override void OnUpdate()
    {
        anim.Speed = IsFrozen ? 0 : 1;
        particle.Enabled = escapes && !IsFrozen && !ranOutOfMoney;
        if (IsFrozen)
        {
            return;
        }

        OpenWhenApproached();
        if (escapes && vanWithinReach && !ranOutOfMoney)
        {
            Pay();
        }

        if (!carControl.isBrake() && !accelerating)
        {
            StartAcceleration();
        }

        SpeedCalculation();
        _mod = EaseFactor(_mod, SpeedFactor(distanceTravelled, Race.distanceTravelled, escapes, ranOutOfMoney), Time.Delta);
        gears[^1].maxVel = maxSpeed = Race.playerObj.currentSpeed * _mod;
        currentSpeed = Math.Min(currentSpeed, maxSpeed);
        Advance();
    }

    private void OpenWhenApproached()
    {
        arrow.LocalPosition = arrowLocalPos + Vector3.UnitY * (MathF.Sin(6 * Time.RealNow) * 0.3f);
        if (!escapes && OpensAt(Race.playerObj.Owner.Position, Owner.Position))
        {
            escapes = true;
            anim.SetBool("Open", true);
            arrow.SetActive(false);
            GameInterface.instance.ShowVanCash(0);
        }

        if (escapesTutorial && HintCounts(escapes, Race.playerObj.CarBlink(), Race.gameOver) && HintDue(escapesTime += Time.Delta))
        {
            GameInterface.instance.tutorialController.TryShowVanTutorial();
            escapesTutorial = false;
        }
    }

    private void Pay()
    {
        var mode = ObjectivesController.Instance;
        mode.vanSoft += PayMultiplier(vanWithinReachTime, Stage) * Tables.GetStartSoftVan(Stage) * Time.Delta;
        mode.vanDistance += Time.Delta * currentSpeed / Global.meter;
        vanWithinReachTime += Time.Delta;
        GameInterface.instance.ShowVanCash((int)mode.vanSoft);
    }
}
