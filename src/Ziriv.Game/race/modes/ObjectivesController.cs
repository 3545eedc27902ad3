namespace Ziriv.Game.Race;

/// <summary>Story and hardcore races: a stage's objective, its bonus objective and its cash van.</summary>
public sealed class ObjectivesController : ModesGameBase<ObjectivesController>
{
    public const string VanChanceKey = "_prefsCashVanSpawnChance";
    private const float offsetSpawnCashVan = 200;

    public Template cashVan = null!;
    public int nearMissCount;

    /// <summary>Where in the race the one try for the van is made, in metres, and the stage's chance of it, in percent.</summary>
    public float cashVanSpawnMeter;
    public float cashVanSpawnChance;
    public float vanDistance;

    private int stage;
    private bool trySpawn;

    public static string prefsBonusObjective => Global.isHardcoreMode ? "_prefsBonusObjectiveHardcore_" : "_prefsBonusObjective_";

    /// <summary>What a stage that failed to bring the van adds to the next try's chance.</summary>
    public static float cashVanSpawnChancePrefs
    {
        get => Preferences.GetFloat(VanChanceKey);
        set => Preferences.SetFloat(VanChanceKey, value);
    }

    public static bool IsElimination => Global.isStageRace && Instance.type == ObjectiveType.Elimination;

    public ObjectiveType type { get; private set; }

    /// <summary>The van's money, kept in the race's tally.</summary>
    public float vanSoft { get => RaceTally.Current.VanMoney; set => RaceTally.Current.VanMoney = value; }

    public int nearMissRequired { get; private set; }

    public bool trafficEnable { get; private set; }

    public BonusObjectiveType bonusObjType { get; private set; }

    public int objAmount { get; private set; }

    public int bonusObjRewardSoft { get; private set; }

    /// <summary>The bonus was still open when this race began.</summary>
    public bool bonusAvailable { get; private set; }

    /// <summary>The bonus was earned in this race.</summary>
    public bool addSpecialBonus { get; private set; }

    public bool crash { get; private set; }

    public bool VanCame { get; private set; }

    public override float Distance => TSV.Instance.StageFinishDistance(stage) + TSV.Instance.GetFinishOffset(PlayerCarControl.carID, stage);

    public static ObjectiveType TypeOf(int stage) => (ObjectiveType)TSV.Instance.GetObjectivesType(TSV.Instance.GetObjectiv(stage), stage);

    public static bool SpecialObjectiveAvailable(int stage) => Preferences.GetInt(prefsBonusObjective + stage) == 0;

    public static bool StageIsCompleted(int stage) => !SpecialObjectiveAvailable(stage) && StarsController.GetStarsStatic(stage) == 3;

    /// <summary>Time gates stand in story and hardcore stages, but not in an elimination.</summary>
    public static bool MidPointsAvailable(int Stage) => Global.isStageRace && TypeOf(Stage) != ObjectiveType.Elimination;

    public static void SpedialObjectivCompleted(int stage) => Preferences.SetInt(prefsBonusObjective + stage, 1);

    public bool TimeAvailable() => Global.isStageRace && type is ObjectiveType.TimeTrial or ObjectiveType.Elimination;

    public bool IsOneLifeAmount() => Global.isStageRace && type == ObjectiveType.NoCollision;

    public float AddTimeElimination() => PlayerIsWorst() ? 0 : TSV.Instance.GetNextEliminationTime(TSV.Instance.GetObjectiv(stage), stage);

    public void CrashAction()
    {
        crash = true;
        if (IsOneLifeAmount() && !finish && !TutorialController.tutorialOn)
        {
            Race.ForceLose();
        }
    }

    /// <summary>A win that is decided before the finish line forgives every crash and counts the bonus as done.</summary>
    public void GrantEverything()
    {
        Preferences.SetInt(prefsBonusObjective + stage, 1);
        (crash, nearMissCount) = (false, nearMissRequired);
    }

    /// <summary>The stage summary adds it, after the stars are known.</summary>
    public override int ExperienceShown(bool won) => StageSummary.StarsEarned > 0
        ? PlayerLevelManager.GetExpForStoryMode(stage, won, StageSummary.StarsEarned, StageController.Current.AnyMissionFinished)
        : 0;

    public override bool Complete()
    {
        if (!finish)
        {
            return true;
        }

        var won = type switch
        {
            ObjectiveType.Elimination => !PlayerIsWorst(),
            ObjectiveType.NoCollision => !crash && PlayerWinRace(),
            ObjectiveType.NearMisses => nearMissCount >= nearMissRequired && PlayerWinRace(),
            _ => PlayerWinRace(),
        };

        // A race lost on the clock or on lives must not use the bonus up, since it is paid only for a win.
        var stillRiding = PlayerCarControl.LifeAmount >= 1 && !(TimeAvailable() && Race.gameTime < 0);
        if (won && stillRiding && bonusAvailable && !addSpecialBonus && BonusIsMet())
        {
            addSpecialBonus = true;
            SpedialObjectivCompleted(stage);
            if (Global.SessionsCount == 1)
            {
                AnalyticsManager.tut_bonus_completed();
            }
        }

        return won;
    }

    /// <summary>One try in each race; every miss makes the van likelier next time.</summary>
    public void TrySpawnCashVan()
    {
        if (trySpawn || Race.distanceTravelled < cashVanSpawnMeter)
        {
            return;
        }

        var (chance, carried) = (cashVanSpawnChance, cashVanSpawnChancePrefs);
        (trySpawn, VanCame) = (true, chance > 0 && Dice.Game.Range(0.001f, 100) <= chance + carried);
        cashVanSpawnChancePrefs = VanCame ? 0 : carried + chance;
        if (VanCame)
        {
            cashVan.Instantiate(new Vector3(Race.playerObj.Owner.X + offsetSpawnCashVan, 0, Race.GetTrackZ(1)), Maths.FromEuler(0, 90, 0));
        }
    }

    protected override int[] Prepare(int stage)
    {
        var tables = TSV.Instance;
        var (objective, bonus) = (tables.GetObjectiv(stage), tables.GetBonusObjectiv(stage));
        (this.stage, type, nearMissRequired, trafficEnable) = (stage, TypeOf(stage), tables.GetNearMissCount(objective, stage), tables.GetTrafficEnable(objective, stage));
        (bonusObjType, objAmount, bonusObjRewardSoft) = ((BonusObjectiveType)tables.GetBonusObjType(bonus, stage), tables.GetObjAmount(bonus, stage), tables.GetBonusObjReward(bonus, stage));
        (bonusAvailable, addSpecialBonus, crash, nearMissCount) = (SpecialObjectiveAvailable(stage), false, false, 0);
        (vanSoft, vanDistance, trySpawn, VanCame) = (0, 0, false, false);
        (cashVanSpawnChance, cashVanSpawnMeter) = (tables.GetCashVanSpawnChance(stage), tables.GetCashVanSpawnMeter(stage) - offsetSpawnCashVan);
        Global.SessionStoreMode++;
        RaceKind.RideLayout(tables.StagePlayMode(stage));
        return tables.GetObjectivesAiEnable(stage) ? tables.GetObjectivesIDAI(stage) : [];
    }

    private bool BonusIsMet() => bonusObjType switch
    {
        BonusObjectiveType.NearMisses => nearMissCount >= objAmount,
        BonusObjectiveType.NoCrash => !crash,
        BonusObjectiveType.Time => Race.raceTime <= objAmount,
        _ => false,
    };
}
