namespace Ziriv.Game.Race;

/// <summary>
/// Launches a race from the player's choice: the bike, the stage, the VIP race's settings, what was bought before the
/// race, and the race's kind. It owns the choices that the menus make and the race reads, and the race's traffic plan.
/// Both ways into a race, the first start from the menus and the restart from a race, go through <see cref="Launch"/>.
/// </summary>
public static class RaceLaunch
{
    /// <summary>Which of the four settings stands in for each scene type.</summary>
    private static readonly int[] FoldedScenes = [0, 1, 2, 3, 2, 0, 3, 0, 1, 1, 2, 3];

    /// <summary>The bike chosen in the garage, which the race rides.</summary>
    public static int Bike { get; set; }

    public static CarInfo BikeInfo => CarsData.carsInfo[Bike];

    /// <summary>The stage chosen on the map, or the one a race rides.</summary>
    public static int Stage => StageController.s_currentStageID;

    public static RaceKind Kind => RaceKind.Current;

    /// <summary>The VIP race's settings, which last until the game is closed.</summary>
    public static VipSettings Vip { get; } = new();

    /// <summary>The extras bought before the race: a life and time on the clock.</summary>
    public static (bool Life, bool Time) BoughtExtras => (Global.boughtAdditionalHealthBeforeLevel, Global.boughtAdditionalTimeBeforeLevel);

    public static RaceTraffic Traffic { get; } = new();

    /// <summary>Raised when the menus choose another kind of race, or turn the hardcore switch.</summary>
    public static Action? KindChosen { get; set; }

    /// <summary>
    /// Sets the race up and loads its scene: the traffic plan, the setting, the bike's count of races and the count of
    /// races played. A restart sets the same race up as its first start did.
    /// </summary>
    public static void Launch()
    {
        Traffic.Plan();
        Global.sceneType = (Global.SceneType)ChooseSetting();
        SceneFlow.GoTo(SceneFlow.RaceSceneOf(Global.sceneType)!);
        CarsData.CheckFavouriteCar();
        Global.IncreaseRacesPlayed();
    }

    /// <summary>
    /// The setting of the race: a daily race's row names one, or one is drawn among those the player owns; a VIP race
    /// takes the chosen map, a sprint one of its own, and every other race its stage's or free ride's scene.
    /// </summary>
    public static int ChooseSetting() => Kind.IsDaily
        ? DailyQuestsManager.currentDailyQuestMissionInfo?.dailyQuestRaceInfo.stage_map_id % 4
            ?? Dice.Game.Pick([.. Enumerable.Range(0, 4).Where(map => map < 2 || Global.IsSet($"{(Global.SceneType)map}"))])
        : FoldedScenes[Kind == RaceKind.Vip ? Vip.Map : Kind == RaceKind.Sprint ? Dice.Game.Pick(MinigameManager.GetCurrentMinigameData().stage_map_id) : (int)Global.sceneType];

    /// <summary>The VIP race's four bars of levels, its map and weather, and what a win or a loss pays with them.</summary>
    public sealed class VipSettings
    {
        public int StageLength { get; set; }

        public int Turns { get; set; }

        public int Players { get; set; }

        public int Difficulty { get; set; }

        public int Map { get; set; }

        public int Weather { get; set; }

        public int RewardWin { get; set; }

        public int RewardLose { get; set; }
    }
}
