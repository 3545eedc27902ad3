namespace Ziriv.Game.Race;

/// <summary>The controller of a race scene: it sets the bike on the road, runs it up to speed and starts the race.</summary>
public sealed partial class GameController : Behaviour
{
    private const int StartLane = 2;
    private const float ReleaseSpeed = 20;
    private const float StartCarLead = 1.1f;

    public Track[] tracks = [];
    public CarCamera carCamera = null!;

    /// <summary>Shows the sky of the place and the hour, which the weather chooses.</summary>
    public SkyRenderer SkyRenderer = null!;
    public MissionController missionController = null!;
    public TimeGateController timeGateController = null!;
    public SceneObject startCar = null!;
    public Curve startCurve = null!;
    public Template TimeGate = null!;

    /// <summary>Gates free to be placed again, and those on the road in the order they were placed.</summary>
    public readonly Queue<SceneObject> timeGatesPool = [], timeGatesPoolInUse = [];

    /// <summary>The race's billboards, from the start of the scene.</summary>
    public BillboardAdUnits billboardAdUnits { get; private set; } = null!;

    /// <summary>Beyond this z the bike rides against the traffic.</summary>
    public float oppositeDirectionZ;

    public bool gameOver;
    public bool isPaused;
    public bool carResetting;
    public bool _BlockTurning;

    /// <summary>The current daily race; set only in one.</summary>
    public DailyQuestMissionInfo? dailyQuestMissionInfo;

    /// <summary>Cleared while the control tutorial holds the race.</summary>
    public bool gameReady = true;
    public float gameTime = 90;

    /// <summary>Held while one elimination step runs.</summary>
    public bool blockUpdate;

    private bool starting = true;
    private float startTime;

    public static GameController instance { get; private set; } = null!;

    /// <summary>The bike's turn speed, from its steering row.</summary>
    public void UpdateTurnSpeed() => playerObj.turnSpeed = TSV.Instance.GetTurnSpeed(PlayerCarControl.carID);

    public PlayerCarControl playerObj { get; private set; } = null!;

    public bool GameStarted { get; private set; }

    /// <summary>The bike's x when the start line was last set.</summary>
    public float startPlayerCarPosition { get; private set; }

    public float StartPlayerCarPosition => startPlayerCarPosition;

    private static GameInterface Hud => GameInterface.instance;

    private static int Stage => StageController.s_currentStageID;

    public bool blockTurning { get => _BlockTurning; set => _BlockTurning = value; }

    /// <summary>The kind of this race; it alone says whether the race is a daily one.</summary>
    public static RaceKind Kind => RaceKind.Current;

    /// <summary>The daily race's row, where the day's quest gave the race one: its targets, its rival and its summary.</summary>
    private daily_quests_race_tsv? DailyRace => dailyQuestMissionInfo?.dailyQuestRaceInfo;

    public float GetTrackZ(int track) => tracks[track].GetCenter();

    public int GetPlayerTrack() => Array.FindIndex(tracks, lane => lane.GetRight() <= playerObj.Owner.Z && playerObj.Owner.Z <= lane.GetLeft());

    /// <summary>Banks the distance so far, up to where the bike stands, and measures on from there.</summary>
    public void SetStartPosition()
    {
        if (GameStarted)
        {
            Tally.MeasureDistance(playerObj.Owner.X, startPlayerCarPosition);
        }

        (prevDistanceTravelled, startPlayerCarPosition) = (distanceTravelled, playerObj.Owner.X);
    }

    /// <summary>Where on the road a point so many metres from the start lies.</summary>
    public float RoadX(float metres) => startPlayerCarPosition + (metres - prevDistanceTravelled) * Global.meter;

    public bool IsPlayerLast() => ModeManager.Riding is not { CountAI: > 0 } mode || mode.PlayerIsWorst();

    /// <summary>Starts the race. When a tutorial in mid-race ends, it only lets the race go on: distances, rivals and gates stay.</summary>
    public void StartGame()
    {
        gameReady = true;
        if (GameStarted)
        {
            return;
        }

        ReportStart();
        ReviveWindow.Init();
        StartClock();
        ModeManager.Riding?.StartGame();
        Hud.timeText.Owner.Parent!.SetActive(ClockRuns);
        if (ModeManager.Active is not null || Global.isMinigameMode)
        {
            StageController.EnsureCurrent().OnStartGame();
        }

        if (!Global.isStageRace || ObjectivesController.Instance.trafficEnable)
        {
            GenerateTrafficCars();
        }

        GameStarted = true;
        CurveWorldManager.Instance.StartCurving();
        SoundManager.instance.PlayHornSound();
        blockUpdate = false;
        if (!playerObj.braking)
        {
            playerObj._Animator.SetTrigger("acceleration");
        }

        if (Global.isStoryMode)
        {
            StickerSpawner.TrySpawnSticker();
        }
    }

    protected override void OnCreate() => (Global.noAds, instance, Tally) = (true, this, RaceTally.Begin());

    protected override void OnDestroy()
    {
        instance = null!;
        SoundManager.instance.StopGamePlayMusic();
    }

    protected override void OnStart()
    {
        Global.SetLastActivity();
        SoundManager.instance.PlayGamePlayMusic();
        LoadCarIndex();
        EngineSoundController.SetVolume(SoundManager.SavedSoundVolume);
        if (DailyRace is not null)
        {
            missionController.Init(DailyQuestsManager.GetMissionBases());
        }

        if (Kind.IsDaily)
        {
            ModeManager.Instance.dailyRivalMode.Init(Stage);
        }

        SetLaneDirections();
        var bike = playerObj.Owner;
        carCamera.targetTrans = bike;
        carCamera.SetStartValues();
        startCar.Position = bike.Position + Vector3.UnitX * StartCarLead;
        bike.SetParent(startCar);
        playerObj.isMoving = false;
        carCamera.StartCamera();
        carCamera.InitDinstanceHandlebarPivot();
        ModeManager.Riding?.SpawnCarAIPos(bike.Position);
        SoundManager.instance.PlayWheelSpinSound();
        GetValuesFromTSV();
        InitInGameBillboards();
    }

    /// <summary>Hands the race's billboards to the billboard framework: those of the road, and each gate's as it is made.</summary>
    public void InitInGameBillboards() => BillboardsManager.InitBillboards(billboardAdUnits = BillboardAdUnits.Of(Owner));

    public void AddBillboard(SceneObject gate) => billboardAdUnits.AddFirstUnder(gate);

    public BillboardAdUnits GetBillboardAdUnits() => billboardAdUnits;

    private static void ReportStart()
    {
        Global.gameCounter++;
        Global.GlobalGameCounter++;
        AdManager.Instance.IncrementCountersForTrigger("counter_gameplay");
        if (!Global.isMinigameMode)
        {
            AnalyticsManager.stage_start(Stage);
        }

        if (Global.isMultiplayerMode)
        {
            AnalyticsManager.multi_gameplay(TSV.Instance.GetMultiplayerID(Stage));
        }

        LoggerGame.Logger.Instance?.StartRace();
    }

    /// <summary>The saved bike, or in a minigame one of the minigame's own; a daily race rides its own bike but keeps the saved one's index.</summary>
    private void LoadCarIndex()
    {
        var index = Global.isMinigameMode ? Dice.Game.Pick(MinigameManager.GetCurrentMinigameData().car_id) : CarsData.SavedOwnedCar;
        PlayerCarControl.carID = index;
        LoadPlayerBike(index);
    }

    private void LoadPlayerBike(int index)
    {
        var tables = TSV.Instance;
        dailyQuestMissionInfo = Kind.IsDaily ? DailyQuestsManager.currentDailyQuestMissionInfo : null;
        var ridden = Kind.IsDaily ? dailyQuestMissionInfo?.carIndex ?? tables.GetCarCount() - 1 : index;
        playerObj = tables.GetMotorcycles_tsv(ridden)!.template_player.Instantiate(new Vector3(10, 0, GetTrackZ(StartLane))).Require<PlayerCarControl>();
        LoadPlayerObjStats(ridden);
        LoadPlayerObjColorAndDecal(ridden);
        if (!Kind.IsDaily)
        {
            LoadPlayerObjColliderSize(ridden);
        }
    }

    /// <summary>The bike's gears and brake from the tables, at its speed level; a minigame rides at level 0.</summary>
    private void LoadPlayerObjStats(int carIndex) => playerObj.FitGears(carIndex, Global.isMinigameMode ? 0 : CarInfo.Load(TSV.Instance.GetMotorcycles_tsv(carIndex)!).speed);

    private void LoadPlayerObjColliderSize(int carIndex) =>
        playerObj.carCollider.Size = new Vector3(playerObj.carCollider.Bounds.Size.X, TSV.Instance.ColliderWidth(carIndex), TSV.Instance.ColliderHeight(carIndex));

    /// <summary>Daily races and the minigame keep the default scoring; every other race takes its play mode's row.</summary>
    private void GetValuesFromTSV()
    {
        if (!Kind.IsDaily && !Global.isMinigameMode)
        {
            var tables = TSV.Instance;
            (SpeedScoreX, SpeedScoreY, SpeedScoreZ, SpeedingX) = (tables.SpeedScoreX, tables.SpeedScoreY, tables.SpeedScoreZ, tables.SpeedingX);
            (SpeedingE, WrongWayR, WrongWayT) = (tables.SpeedingE, tables.WrongWayR, tables.WrongWayT);
        }
    }

    /// <summary>The rider's bike wears what was chosen for it in the garage; the daily race's bike, which has no record, wears its own.</summary>
    public void LoadPlayerObjColorAndDecal(int carIndex)
    {
        if (CarsData.carsInfo.ElementAtOrDefault(carIndex) is { } record)
        {
            playerObj.ChangeDecal(record.decal, record.color);
        }
    }

    private void SetLaneDirections()
    {
        oppositeDirectionAvailable = Global.playModeType is Global.PlayModeType.two_line or Global.PlayModeType.free_mode
            || (Global.isMinigameMode && MinigameManager.GetCurrentMinigameData().mode_id == 1) || DailyRace?.stage_mode == 1;
        tracks[0].backward = oppositeDirectionAvailable;
        tracks[1].backward = oppositeDirectionAvailable || Global.isMinigameMode;
    }

    private void StartClock()
    {
        if (DailyRace is { } daily)
        {
            gameTime = daily.stage_starting_time;
            Hud.distanceBar.SetMidPoints(daily.finish_distance, daily.timepoint_distance);
            Hud.distanceBar.Show(daily.finish_distance);
            timeGateController.Init(daily.finish_distance, daily.timepoint_distance, daily.timepoint_time);
        }
    }

    private void RunUp()
    {
        startTime += Time.Delta;
        if (startTime is < 0.4f or > 1.5f)
        {
            EngineSoundController.SetRPM(startTime < 0.4f ? 1000 + 5000 * startTime / 0.4f : 6000 - 10000 * (startTime - 1.5f));
        }

        var startVelocity = ReleaseSpeed * startCurve.Evaluate(startTime / 2);
        startCar.X += Global.GetWorldSpeed(startVelocity) * Time.Delta;
        playerObj.currentSpeed = (int)startVelocity;
        if (startVelocity >= ReleaseSpeed)
        {
            (starting, playerObj.isMoving) = (false, true);
            playerObj.Owner.SetParent(null);
            startCar.SetActive(false);
            if (TutorialController.ShowTutorial())
            {
                Hud.tutorialController.Owner.SetActive(true);
                Hud.tutorialController.StartTutorial();
            }
            else
            {
                SetStartPosition();
                StartGame();
            }
        }
    }

    /// <summary>A lane, between a left line at higher z and a right one.</summary>
    public sealed class Track(SceneObject leftLine, SceneObject rightLine)
    {
        public bool backward;

        public float GetLeft() => leftLine.Z;

        public float GetRight() => rightLine.Z;

        public float GetCenter() => (GetLeft() + GetRight()) / 2;
    }
}
