namespace Ziriv.Game.Race;

/// <summary>A stage: its pin on the map and, while it is the current one, its clock, gates and finish in the race.</summary>
public sealed partial class StageController : Behaviour
{
    private const float GatesAppearAt = 500;

    public int _StageID;

    /// <summary>The stage's time gates, index by index: gate i stands at distance i and gives bonus i.</summary>
    public float[] _TimeGatesDistances = [];
    public float[] _TimeGateBonuses = [];
    public float _StageTime;
    public float _FinishDistance;
    private int timeGateIndex;
    private int timeGateToSpawnIndex;
    private bool finishGateSpawned;

    private static StageController _CurentStageController = null!;

    public static int s_currentStageID { get; private set; }

    /// <summary>The minigame's distance bar, while a minigame race runs.</summary>
    public static MinigameStageDistance? s_MinigameDistanceController { get; private set; }

    /// <summary>It keeps its data after the map has gone.</summary>
    public static StageController Current
    {
        get => _CurentStageController;
        private set => _CurentStageController = value;
    }

    public static bool HasNextStage => Global.isStageRace && s_currentStageID + 1 < TSV.Instance.StagesCount;

    public int StageID
    {
        get => _StageID;
        set => _StageID = value;
    }

    public int Stars => StarsController.GetStarsStatic(StageID);

    public float StageTime
    {
        get => _StageTime;
        private set => _StageTime = value;
    }

    public float[] TimeGatesDistances => _TimeGatesDistances;

    public float[] TimeGateBonuses => _TimeGateBonuses;

    public float FinishDistance
    {
        get => _FinishDistance;
        private set => _FinishDistance = value;
    }

    public StageMission _OvertakeMission = new(MissionType.OVERTAKE, 0, 0);
    public StageMission _OneWheelMission = new(MissionType.ONE_WHEEL, 0, 0);
    public StageMission _WrongWayMission = new(MissionType.WRONG_WAY, 0, 0);

    /// <summary>The race's display of the stage's missions, while a story or hardcore race runs.</summary>
    public static StageMissions? s_MissionsController { get; private set; }

    public static StageMissions? Missions => s_MissionsController;

    public StageMission Overtake => _OvertakeMission;

    public StageMission OneWheel => _OneWheelMission;

    public StageMission WrongWay => _WrongWayMission;

    /// <summary>The missions on offer, in the order overtake, one wheel, wrong way.</summary>
    public StageMission[] AvailableMissions => Array.FindAll([Overtake, OneWheel, WrongWay], mission => mission.IsAvailable);

    public bool AnyMissionFinished => Array.Exists(AvailableMissions, mission => mission.IsFinished(mission.Progress));

    public static void RegisterMissionsController(StageMissions missions) => s_MissionsController = missions;

    /// <summary>The race's distance bar.</summary>
    public static StageDistance? s_DistanceController { get; private set; }

    public static void RegisterDistanceController(StageDistance bar) => s_DistanceController = bar;

    /// <summary>Null takes the bar away again.</summary>
    public static void RegisterMinigameDistanceController(MinigameStageDistance? bar) => s_MinigameDistanceController = bar;

    private static GameController Race => GameController.instance;

    /// <summary>The current stage, made on the spot when a sprint starts before any map was shown: it carries the sprint's clock and finish.</summary>
    public static StageController EnsureCurrent() => Current ??= new SceneObject("Stage").Add(new StageController { StageID = s_currentStageID });

    public static StageController CreateNextStageFromCurrent()
    {
        var next = new SceneObject("tempStageController").Add(new StageController { StageID = Current.StageID + 1 });
        next.UpdateStageFromTSV();
        return next;
    }

    public void SetStageID(int id) => StageID = id;

    /// <summary>Every crash and collision costs the bike's crash time off the clock, however fast it went.</summary>
    public static void OnCrash(bool isGoingSlow) => Race.gameTime -= TSV.Instance.GetCarCrashTime(RaceLaunch.Bike);

    /// <summary>Makes this the current stage.</summary>
    public void UpdateStageFromTSV()
    {
        var tables = TSV.Instance;
        (Current, s_currentStageID) = (this, StageID);
        RaceKind.RideLayout(tables.StagePlayMode(StageID));
        Global.sceneType = Global.isVipMode ? (Global.SceneType)RaceLaunch.Vip.Map : tables.StageSceneType(StageID);
        StageTime = Global.isVipMode ? VipModeController.stageTime
            : Global.isStageRace && ObjectivesController.TypeOf(StageID) == ObjectiveType.Elimination ? tables.GetStartEliminationTime((int)ObjectiveType.Elimination, StageID)
            : tables.StageInitTime(StageID) * tables.GetExtraTimeMod(RaceLaunch.Bike, RaceLaunch.BikeInfo.extraTime - 1);
        (_OvertakeMission, _OneWheelMission, _WrongWayMission) = (new(MissionType.OVERTAKE, 0, 0), new(MissionType.ONE_WHEEL, 0, 0), new(MissionType.WRONG_WAY, 0, 0));
    }

    /// <summary>The VIP window's choices set the race's length and its clock.</summary>
    public void UpdateStageDataVipMode()
    {
        if (Global.isVipMode)
        {
            (FinishDistance, StageTime) = (VipModeController.Instance.Distance, VipModeController.stageTime);
        }
    }

    public void OnStartGame()
    {
        StageTime = Global.isMinigameMode ? MinigameConfig.startRaceTime : StageTime;
        UpdateStageDataVipMode();
        Race.gameTime = StageTime + GetBonusTime();
        FinishDistance = ModeManager.Active?.Distance ?? MinigameManager.GetCurrentMinigameData().stage_distance;
        var hasGates = ObjectivesController.Instance.TimeAvailable() && ObjectivesController.MidPointsAvailable(StageID);
        (_TimeGatesDistances, _TimeGateBonuses) = hasGates ? (TSV.Instance.TimeGatesDistances(StageID), TSV.Instance.TimeGateBonus(StageID)) : ([], []);
        (timeGateIndex, timeGateToSpawnIndex, finishGateSpawned) = (0, 0, false);
        if (!Global.isMinigameMode)
        {
            s_DistanceController?.SetMidPoints(FinishDistance, _TimeGatesDistances);
            s_DistanceController?.Show(FinishDistance);
        }
    }

    public void OnDistanceTravelled(float distance)
    {
        if (finishGateSpawned && distance >= FinishDistance)
        {
            Race.FinishGame();
        }
        else if (!finishGateSpawned && FinishDistance <= distance + GatesAppearAt)
        {
            finishGateSpawned = true;
            SpawnGate(FinishDistance, Race.TimeGate, finish: true);
        }

        PassGates(distance);
        if (Global.isMinigameMode)
        {
            s_MinigameDistanceController?.SetProgress(distance / FinishDistance);
            return;
        }

        s_DistanceController?.SetProgress(distance / FinishDistance);
        if (Global.isStageRace)
        {
            s_MissionsController?.SetProgress(MissionType.ONE_WHEEL, OneWheelDrivingButton.DistanceSoFar);
            s_MissionsController?.SetProgress(MissionType.WRONG_WAY, Race.wrongWayDistance);
        }
    }

    public void OnOverTake() => s_MissionsController?.SetProgress(MissionType.OVERTAKE, Race.playerObj.overTaked);

    /// <summary>The start bonus bought before the stage, taken once.</summary>
    public static int GetBonusTime()
    {
        var bought = Global.boughtAdditionalTimeBeforeLevel;
        Global.boughtAdditionalTimeBeforeLevel = false;
        return bought ? TSV.Instance.StageReviveTime(s_currentStageID) : 0;
    }

    /// <summary>Spans the road so many metres from the start, with a gate from the race's pool if one is free. The finish gate is turned about and shows its banner.</summary>
    /// <param name="addBillboard">Whose list a new gate's billboard joins: the race's, unless another is named.</param>
    public static SceneObject SpawnGate(float distance, Template template, bool finish, Action<SceneObject>? addBillboard = null)
    {
        var position = new Vector3(Race.RoadX(distance), 0, 0);
        var gate = Race.timeGatesPool.TryDequeue(out var free) ? free : template.Instantiate(position);
        if (free is null)
        {
            (addBillboard ?? Race.AddBillboard)(gate);
        }

        Race.timeGatesPoolInUse.Enqueue(gate);
        (gate.Position, gate.LocalEuler) = (position, new Vector3(0, finish ? 180 : 0, 0));
        gate.Find("Plane")!.SetActive(finish);
        return gate;
    }

    private void PassGates(float distance)
    {
        if (timeGateToSpawnIndex < _TimeGatesDistances.Length && distance + GatesAppearAt > _TimeGatesDistances[timeGateToSpawnIndex])
        {
            SpawnGate(_TimeGatesDistances[timeGateToSpawnIndex++], Race.TimeGate, finish: false);
        }

        if (timeGateIndex < timeGateToSpawnIndex && distance >= _TimeGatesDistances[timeGateIndex])
        {
            Race.timeGatesPool.Enqueue(Race.timeGatesPoolInUse.Dequeue());
            Race.gameTime += _TimeGateBonuses[timeGateIndex];
            GameInterface.instance.ShowFloatingTextTimer($"{(int)_TimeGateBonuses[timeGateIndex++]}");
        }
    }
}
