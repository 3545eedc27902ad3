namespace Ziriv.Game.Progression;

/// <summary>Experience and levels. What a level-up owes is saved with it, so closing the game before the menu loses nothing.</summary>
public static class PlayerLevelManager
{
    private const string LevelKey = "PlayerLevel";
    private const string UnpaidKey = "PlayerLevelsUnpaid";
    private const string PremiumKey = "PlayerLevelPremiumReward";

    public static int PlayerLevel
    {
        get
        {
            if (!Preferences.HasKey(LevelKey))
            {
                var (rows, stage) = (Tables.file.level_up_stages_tsv, 1 + Enumerable.Range(0, Tables.StagesCount).TakeWhile(id => StarsController.GetStarsStaticNormalMode(id) > 0).Count());
                Preferences.SetInt(LevelKey, (rows.Find(row => row.stage_range[0] <= stage && stage <= row.stage_range[1]) ?? rows[^1]).new_lvl);
            }

            return Math.Max(Preferences.GetInt(LevelKey), 1);
        }
    }

    public static int PlayerExpOverall => Preferences.GetInt(nameof(PlayerExpOverall));

    public static int PlayerExpCurrentLevel => Preferences.GetInt(nameof(PlayerExpCurrentLevel));

    public static int LevelUpExpNeeded => Tables.LevelUpExpNeeded(PlayerLevel);

    public static bool ShouldShowLevelUpWindow => Preferences.GetInt(UnpaidKey) > 0;

    public static IEnumerable<Prize> NormalRewards => Tables.file.level_up_reward_normal_tsv.Select(row => new Prize(row.soft_amount, row.hard_amount, row.car_id) { Heap = row.id_reward % 3 });

    public static IEnumerable<Prize> PremiumRewards => Tables.file.level_up_reward_premium_tsv.Select(row => new Prize(row.soft_amount, row.hard_amount, row.car_id) { Heap = 2 });

    private static TSV Tables => TSV.Instance;

    public static int GetExpForStoryMode(int stage, bool won, int stars, bool mission) =>
        won ? Tables.ExpForStoryStars(stage)[Math.Max(stars, 1) - 1] + (mission ? Tables.ExpForStoryMission(stage) : 0) : Tables.ExpForLosing(stage);

    /// <summary>Every duel pays by the level of the second stage.</summary>
    public static int GetExpForMultiplayerMode(bool won) => won ? Tables.GetExpMultiWin(Tables.GetMultiplayerID(1)) : Tables.GetExpMultiLose(Tables.GetMultiplayerID(1));

    public static int GetExpForVipMode(bool won) => VipModeWindows.Levels.Sum(level => won ? Tables.GetExpVipWin(level) : Tables.GetExpVipLose(level));

    public static void AddExpForStoryMode(int stage, bool won, int stars, bool mission) => AddExp(GetExpForStoryMode(stage, won, stars, mission));

    public static void AddExpForMultiplayerMode(bool won) => AddExp(GetExpForMultiplayerMode(won));

    public static void AddExpForVipMode(bool won) => AddExp(GetExpForVipMode(won));

    public static void AddExpForUpgrade(int[] experiencePerStep, int level) => AddExp(experiencePerStep.ElementAtOrDefault(level - 1));

    public static void AddExpForMotoBuy(int bike) => AddExp(Tables.ExpForBuyEventsMoto(bike));

    public static void AddExpForColorBuy(int carIndex) => AddExp(Tables.ExpForColorEventsMoto(carIndex));

    public static void AddExpForDecalBuy(int carIndex) => AddExp(Tables.ExpForDecalEventsMoto(carIndex));

    public static void AddExp(int expToAdd)
    {
        var scaled = (int)(expToAdd * SubscriptionManager.GetSubXpMultiplier());
        Global.AddToScore(nameof(PlayerExpOverall), scaled);
        var inLevel = PlayerExpCurrentLevel + scaled;
        while (inLevel >= LevelUpExpNeeded)
        {
            inLevel -= LevelUpExpNeeded;
            Preferences.SetInt(PremiumKey, DrawPremium(PlayerLevel));
            Preferences.SetInt(LevelKey, PlayerLevel + 1);
            Global.AddToScore(UnpaidKey, 1);
        }

        Preferences.SetInt(nameof(PlayerExpCurrentLevel), inLevel);
        Preferences.Save();
    }

    /// <summary>A bike that is new becomes the chosen one.</summary>
    public static void GiveReward(Prize reward)
    {
        if (reward.Bike > 0 && !CarsData.carsInfo[reward.Bike].available)
        {
            Preferences.SetInt(Global.SavedKeyNames.car, reward.Bike);
        }

        reward.Grant(SourceOfFunds.game);
    }

    /// <summary>Grants what every level left behind owes, and answers the last one's reward and the premium reward that a video would add.</summary>
    public static (Prize Normal, Prize Premium) ClaimNormalReward()
    {
        var unpaid = Maths.Clamp(Preferences.GetInt(UnpaidKey), 1, PlayerLevel);
        Preferences.SetInt(UnpaidKey, 0);
        var rewards = Enumerable.Range(PlayerLevel - unpaid, unpaid).Select(level => NormalRewards.ElementAt(Tables.LevelUpNormalRewardId(level))).ToList();
        rewards.ForEach(GiveReward);
        return (rewards[^1], PremiumRewards.ElementAtOrDefault(Preferences.GetInt(PremiumKey, -1)) ?? new Prize());
    }

    private static int DrawPremium(int level)
    {
        var left = Dice.Game.Value();
        return Tables.LevelUpPremiumRewardId(level).FirstOrDefault(id => (left -= Tables.ChanceReward(id)) < 0, -1);
    }
}
