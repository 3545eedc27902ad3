namespace Ziriv.Game.Core;

/// <summary>What every screen and race shares: the chosen race, the hand-over between scenes, and saved counters.</summary>
public static partial class Global
{
    /// <summary>World units in a metre.</summary>
    public const float meter = 1.33f;

    // The values at which the garage's bars are full.
    public const float maxSpeed = 332.32f;
    public const float acceleration = 14.69f;
    public const float maxBrake = 125;
    public const float maxSteer = 1.6f;

    public static SceneLoad? loadingOperation;
    public static string sceneToLoad = "";
    public static PlayModeType playModeType;
    public static SceneType sceneType;
    public static RaceTypeEnum raceMode;
    public static bool hardcoreMode;
    public static int dailyReward = 200;

    /// <summary>Relative swipe steering, where the swipe origin follows the finger; no setting turns it on yet.</summary>
    public static bool tempTurn;

    private static int playerAvatarId = -1;

    // Which pane the menu opens on.
    public static bool garageFirst;
    public static bool shopFirst;
    public static bool StageSelectFirst;
    public static bool MinigameSelectFirst;
    public static bool bloclSideInPanel;

    public static bool noAds;
    public static bool showInGameAd;
    public static bool canShowRater = true;
    public static bool loaderDone;
    public static int highestStage;
    public static int highestWonStage;
    public static int miniGameScore;
    public static bool boughtAdditionalHealthBeforeLevel;
    public static bool boughtAdditionalTimeBeforeLevel;
    public static bool menuTutorialRunning;
    public static bool menuMultiplayerRunning;
    public static bool menuDayliRunning;
    public static bool menuCaseRunning;

    /// <summary>Races started since launch.</summary>
    public static int gameCounter;

    /// <summary><c>freeRide</c> is a ride on a layout of the player's choosing, which pays by the score window and touches no stage.</summary>
    public enum RaceTypeEnum { storeMode, multiplayer, vipMode, dailyRace, minigame, freeRide }

    public enum PlayModeType { one_line, two_line, time_challenge, free_mode, daily_race, minigame }

    public enum SceneType { suburbs, desert, snow, night_city, Cliff, Beach, Forest, R406, R407, Bridge, Miami, Miami2 }

    public static bool isMultiplayerMode => raceMode == RaceTypeEnum.multiplayer;

    public static bool isVipMode => raceMode == RaceTypeEnum.vipMode;

    public static bool isMinigameMode => raceMode == RaceTypeEnum.minigame;

    public static bool isFreeRide => raceMode == RaceTypeEnum.freeRide;

    public static bool isHardcoreMode => hardcoreMode && !isVipMode && !isMultiplayerMode;

    public static bool isStoryMode => raceMode == RaceTypeEnum.storeMode && !isHardcoreMode;

    /// <summary>Story or hardcore.</summary>
    public static bool isStageRace => isStoryMode || isHardcoreMode;

    /// <summary>Asked of the race's kind, which alone gives a race the daily road.</summary>
    public static bool isDailyRace => RaceKind.Current.IsDaily;

    public static bool isAnyMenuTutorialRunning => menuTutorialRunning || menuMultiplayerRunning || menuDayliRunning || menuCaseRunning;

    /// <summary>From km/h to world units per second.</summary>
    public static float GetWorldSpeed(float kmh) => kmh * meter * 0.278f;
}
