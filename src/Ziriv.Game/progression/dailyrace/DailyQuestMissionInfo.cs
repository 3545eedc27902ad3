namespace Ziriv.Game.Progression;

/// <summary>The next daily race: the bike it is ridden on, the race row, and what winning it pays.</summary>
public sealed class DailyQuestMissionInfo
{
    /// <summary>The saved records' names of the bikes, in the order of the bike table; the last row is the police bike.</summary>
    private static readonly string[] ModelIds = ["Car1", "Car2", "Car3", "Car4", "Car5", "Car6", "Car7", "Car8", "Car9", "Car10", "Car11", "Car12", "Car13", "Car14", "Car15"];

    public int dailyId;
    public string carId;
    public int carIndex;
    public int raceId;
    public daily_quests_race_tsv dailyQuestRaceInfo;
    public DailyReward? dailyReward;

    public DailyQuestMissionInfo(int dailyId)
    {
        this.dailyId = dailyId;
        carId = Dice.Game.Pick(DailyQuestsData.GetCarId(dailyId));
        carIndex = GetCarIndex(carId);
        var races = DailyQuestsData.GetRaceId(dailyId);
        raceId = Dice.Game.Pick(races);
        dailyQuestRaceInfo = Race(raceId);
        if (dailyQuestRaceInfo.id_ai > 0 && (!RemoteConfig.killswitch.multiplayerAvailable || !Device.IsConnected))
        {
            dailyQuestRaceInfo = races.Select(Race).LastOrDefault(race => race.id_ai == 0) ?? Race(0);
        }

        var rewards = DailyQuestsData.GetRewardDailyId(dailyId);
        dailyReward = new DailyReward(rewards[Math.Min(DailyQuestsManager.winDailyAmount, rewards.Length - 1)]);
    }

    /// <summary>A race on a given row and bike, for trying a race out.</summary>
    public DailyQuestMissionInfo(int raceId, string carId)
    {
        (this.raceId, this.carId, carIndex) = (raceId, carId, GetCarIndex(carId));
        dailyQuestRaceInfo = Race(raceId);
    }

    /// <summary>The bike's row in the bike table; any other name, the police bike's included, is the police bike.</summary>
    public static int GetCarIndex(string carId) => Array.IndexOf(ModelIds, carId) is var index and >= 0 ? index : ModelIds.Length;

    private static daily_quests_race_tsv Race(int raceId) =>
        TSV.Instance.Get_daily_quests_race_tsv(raceId) ?? throw new InvalidDataException($"daily_quests_race_tsv has no race {raceId}");
}
