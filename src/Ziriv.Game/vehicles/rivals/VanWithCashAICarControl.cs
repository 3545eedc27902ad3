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

    private bool vanWithinReach => distanceTravelled > Race.distanceTravelled
        && Math.Abs(Race.playerObj.Owner.X - Owner.X) <= Tables.meter_max_limit_van
        && Math.Abs(Race.playerObj.Owner.Z - Owner.Z) <= Tables.sides_meter_max_limit_van;

    private bool ranOutOfMoney => distanceTravelled >= Tables.GetCashVanFinishMeter(Stage) || ObjectivesController.Instance.vanSoft >= Tables.GetSoftVanLimit(Stage);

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
        _mod = Maths.MoveTowards(_mod, WantedSpeedFactor(), 5 * Time.Delta);
        gears[^1].maxVel = maxSpeed = Race.playerObj.currentSpeed * _mod;
        currentSpeed = Math.Min(currentSpeed, maxSpeed);
        Advance();
    }

    private void OpenWhenApproached()
    {
        arrow.LocalPosition = arrowLocalPos + Vector3.UnitY * (MathF.Sin(6 * Time.RealNow) * 0.3f);
        if (!escapes && Vector3.Distance(Race.playerObj.Owner.Position, Owner.Position) <= Tables.meter_fx_start)
        {
            escapes = true;
            anim.SetBool("Open", true);
            arrow.SetActive(false);
            GameInterface.instance.ShowVanCash(0);
        }

        if (escapesTutorial && escapes && !Race.playerObj.CarBlink() && !Race.gameOver && (escapesTime += Time.Delta) >= HintDelay)
        {
            GameInterface.instance.tutorialController.TryShowVanTutorial();
            escapesTutorial = false;
        }
    }

    private void Pay()
    {
        var mode = ObjectivesController.Instance;
        var multiplier = Maths.Lerp(1, Tables.GetMaxSoftMultiplierVan(Stage), vanWithinReachTime / Tables.time_max_soft_multiplier_van);
        mode.vanSoft += multiplier * Tables.GetStartSoftVan(Stage) * Time.Delta;
        mode.vanDistance += Time.Delta * currentSpeed / Global.meter;
        vanWithinReachTime += Time.Delta;
        GameInterface.instance.ShowVanCash((int)mode.vanSoft);
    }

    private float WantedSpeedFactor()
    {
        var (own, station) = (distanceTravelled, Race.distanceTravelled + 0.5f * Tables.meter_max_limit_van);
        if (ranOutOfMoney)
        {
            return own > Race.distanceTravelled ? Tables.speed_modif_faster_van : Tables.speed_modif_slowly_van;
        }

        return own < station ? Tables.speed_modif_faster_van : own == station ? 1 : escapes ? Tables.speed_modif_normal_van : Tables.speed_modif_slowly_van;
    }
}
