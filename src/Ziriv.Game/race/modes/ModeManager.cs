namespace Ziriv.Game.Race;

/// <summary>Holds the three race modes, and the bikes of the current race, for the whole run.</summary>
public sealed class ModeManager : Behaviour
{
    public ObjectivesController objectivesController = null!;
    public MultiplayerController multiplayerController = null!;
    public VipModeController vipModeController = null!;
    public DailyRivalMode dailyRivalMode = null!;

    public static ModeManager Instance { get; private set; } = null!;

    /// <summary>Null in the races that have no rivals at all: the daily race and the minigame.</summary>
    public static RaceMode? Active =>
        Global.isStageRace ? Instance.objectivesController : Global.isMultiplayerMode ? Instance.multiplayerController : Global.isVipMode ? Instance.vipModeController : null;

    /// <summary>Whatever places rivals on the road in this race: the mode, or the daily race's rival where its row names one.</summary>
    public static RaceMode? Riding => Active ?? (Global.isDailyRace ? Instance.dailyRivalMode : null);

    public List<CarIE> cars { get; private set; } = [];

    public static bool HardcoreModeAvailable() => Global.highestStage >= TSV.Instance.GetHardcoreOnIdStage();

    /// <summary>Starts the next race's roll with a fresh list, so a summary still holding the last one keeps its bikes.</summary>
    public void ClearList() => cars = [];

    public void AddCarToList(CarIE car)
    {
        cars.Add(car);
        GameInterface.instance.playerList.AddCarToList(car);
    }

    protected override void OnCreate()
    {
        Instance = this;
        Owner.KeepAcrossScenes();
    }
}
