/*
 * Turns race results, purchases and upgrades into experience, and experience into levels and
 * rewards. The AddExpFor methods look up an amount and end in AddExp, which scales it once and
 * feeds the total and the current level; AddExpCurrentLevel then raises the level, possibly
 * several times in a row, and PrepareAwardForLevelUp queues the rewards. The level window later
 * claims the queue and shows the rewards remembered as last drawn. Progress is held in Preferences
 * rather than in fields, while the queue lives in memory and is rebuilt by Init from the saved
 * count.
 */
using Keys = Ziriv.Game.Core.Global.SavedKeyNames;

namespace Ziriv.Game.Progression;

/// <summary>
/// Experience and levels. Every event that earns experience comes through one of the <c>AddExpFor</c> operations; a level-up
/// prepares its normal reward and draws a premium one that a video unlocks. How many levels are still unpaid, and the premium
/// reward drawn last, are saved with the level, so that closing the game before the menu shows them loses nothing.
/// </summary>
public sealed class PlayerLevelManager : Singleton<PlayerLevelManager>
{
    public static readonly string LogTag = "[PlayerLevelManager] ";

    /// <summary>
    /// Holds how many of the levels just below the current one still owe their normal reward; the
    /// rewards themselves are not saved, since Init can look them up again by level.
    /// </summary>
    private const string UnpaidKey = "PlayerLevelsUnpaid";
    /// <summary>
    /// Holds the table id of the pending premium reward, or -1 when the draw gave none. The draw is
    /// random, so unlike a normal reward it could not be worked out again from the level.
    /// </summary>
    private const string PremiumKey = "PlayerLevelPremiumReward";

    public List<PlayerLevelUpRewardNormal> rewardsNormalGlobal = [];
    /// <summary>
    /// Null means that nothing is pending. An empty reward is still pending and keeps
    /// ShouldShowLevelUpWindow true until it is dropped.
    /// </summary>
    public PlayerLevelUpRewardPremium? rewardPremiumGlobal;
    /// <summary>
    /// Outlives the claim: the window pays and clears the queue first and only then builds its
    /// strip around this reward.
    /// </summary>
    public PlayerLevelUpRewardNormal? lastRewardNormal;
    public PlayerLevelUpRewardPremium? lastRewardPremium;
    public AdSlot adSlot = AdSlot.BONUS_REWARD;

    private bool isInitialized;

    /// <summary>
    /// Static, so it outlives any window that listens. A listener must subscribe before calling
    /// WatchVideo, which can raise it before returning, and must unsubscribe afterwards.
    /// </summary>
    public static event Action? onRewardedVideoSuccess;

    public static PlayerLevelManager instance => Instance;

    /// <summary>
    /// Reads as at least 1 even when nothing is saved, so a missing level has to be detected with
    /// HasKey, as CheckIfLevelExists does.
    /// </summary>
    public int PlayerLevel { get => Math.Max(Preferences.GetInt(nameof(PlayerLevel), 1), 1); set => SetPlayerLevel(value); }

    public int PlayerExpOverall { get => Preferences.GetInt(nameof(PlayerExpOverall)); set => SetPlayerExpOverall(value); }

    public int PlayerExpCurrentLevel { get => Preferences.GetInt(nameof(PlayerExpCurrentLevel)); set => SetPlayerExpCurrentLevel(value); }

    public bool ShouldShowLevelUpWindow => rewardsNormalGlobal.Count > 0 || rewardPremiumGlobal is not null;

    private static TSV Tables => TSV.Instance;

    /// <summary>The number of stages in a row, from the first, that have been won.</summary>
    public static int GetHighestStage() => Enumerable.Range(0, Tables.StagesCount).TakeWhile(id => StarsController.GetStarsStaticNormalMode(id) > 0).Count();

    /// <summary>
    /// A win pays by stars, held between 1 and 3: two stars read index 1, and a win reported with 0
    /// stars pays as one star. The mission bonus comes only on top of a win; a loss pays its flat
    /// amount.
    /// </summary>
    public static int GetExpForStoryMode(int stageId, bool stageWon, int starsWon, bool missionAvailableAndWon) => stageWon
        ? Tables.ExpForStoryStars(stageId)[Math.Clamp(starsWon, 1, 3) - 1] + (missionAvailableAndWon ? Tables.ExpForStoryMission(stageId) : 0)
        : Tables.ExpForLosing(stageId);

    /// <summary>Every duel pays by the multiplayer row of the second stage, whatever stage was raced.</summary>
    public static int GetExpForMultiplayerMode(int stageId, bool won) =>
        won ? Tables.GetExpMultiWin(Tables.GetMultiplayerID(1)) : Tables.GetExpMultiLose(Tables.GetMultiplayerID(1));

    /// <summary>The sum over the four chosen options of the race, each by its level.</summary>
    public static int GetExpForVipMode(int stageId, bool won) =>
        new[] { RaceLaunch.Vip.StageLength, RaceLaunch.Vip.Turns, RaceLaunch.Vip.Players, RaceLaunch.Vip.Difficulty }
            .Sum(level => won ? Tables.GetExpVipWin(level) : Tables.GetExpVipLose(level));

    public void SetPlayerLevel(int level) => Keep(nameof(PlayerLevel), level);

    public void SetPlayerExpOverall(int exp) => Keep(nameof(PlayerExpOverall), exp);

    public void SetPlayerExpCurrentLevel(int exp) => Keep(nameof(PlayerExpCurrentLevel), exp);

    /// <summary>The experience that leaves the saved level, whatever level is asked about.</summary>
    public int LevelUpExpNeeded(int playerLevel) => Tables.LevelUpExpNeeded(PlayerLevel);

    /// <summary>
    /// Never negative; 0 is the sign on which AddExpCurrentLevel raises the level.
    /// </summary>
    public int ExpLeftForNextLevel() => Math.Max(LevelUpExpNeeded(PlayerLevel) - PlayerExpCurrentLevel, 0);

    public int GetNextPlayerLevel() => PlayerLevel + 1;

    public void AddExpForMotoBuy(int carIndex) => AddExp(Tables.ExpForBuyEventsMoto(carIndex));

    public void AddExpForSpeedUpgrade(int carIndex, int upgradeLevel) => AddExpFor(Tables.ExpForSpeedUpgrade(carIndex), upgradeLevel);

    public void AddExpForAccelerationUpgrade(int carIndex, int upgradeLevel) => AddExpFor(Tables.ExpForAccelerationUpgrade(carIndex), upgradeLevel);

    public void AddExpForBrakingUpgrade(int carIndex, int upgradeLevel) => AddExpFor(Tables.ExpForBrakingUpgrade(carIndex), upgradeLevel);

    public void AddExpForSteeringUpgrade(int carIndex, int upgradeLevel) => AddExpFor(Tables.ExpForSteeringUpgrade(carIndex), upgradeLevel);

    public void AddExpForNitrogUpgrade(int carIndex, int upgradeLevel) => AddExpFor(Tables.ExpForNitroUpgrade(carIndex), upgradeLevel);

    public void AddExpForExtraLifeUpgrade(int carIndex, int upgradeLevel) => AddExpFor(Tables.ExpForExtraLifeUpgrade(carIndex), upgradeLevel);

    public void AddExpForExtraTimeUpgrade(int carIndex, int upgradeLevel) => AddExpFor(Tables.ExpForExtraTimeUpgrade(carIndex), upgradeLevel);

    public void AddExpForColorBuy(int carIndex) => AddExp(Tables.ExpForColorEventsMoto(carIndex));

    public void AddExpForDecalBuy(int carIndex) => AddExp(Tables.ExpForDecalEventsMoto(carIndex));

    public void AddExpForStoryMode(int stageId, bool stageWon, int starsWon, bool missionAvailableAndWon) =>
        AddExp(GetExpForStoryMode(stageId, stageWon, starsWon, missionAvailableAndWon));

    public void AddExpForMultiplayerMode(int stageId, bool won) => AddExp(GetExpForMultiplayerMode(stageId, won));

    public void AddExpForVipMode(int stageId, bool won) => AddExp(GetExpForVipMode(stageId, won));

    /// <summary>
    /// Without a current minigame the amount is 0, and AddExp still runs and refreshes the bar.
    /// </summary>
    public void AddExpForMinigame(bool won) =>
        AddExp(MinigameManager.GetCurrentMinigameData() is { } row ? (won ? row.exp_minigame_win : row.exp_minigame_loose) : 0);

    public void AddExpForDailyQuest(int raceId, bool dailyWon) => AddExp(dailyWon ? Tables.ExpForWinDaily(raceId) : Tables.ExpForLoseDaily(raceId));

    /// <summary>
    /// The fraction is cut here and again in AddExp: a modifier of 0.25 on 90 coins gives 22, which
    /// a multiplier of 1.5 turns into 33.
    /// </summary>
    public void AddExpForCashMode(int stageId, int cashEarned) => AddExp((int)(Tables.ExpModifierForCashMode(stageId) * cashEarned));

    public void AddExp(int expToAdd)
    {
        // The subscription multiplier is applied here and nowhere further down, so callers pass
        // plain amounts. The fraction is dropped: 25 at 1.5 gives 37.
        var scaled = (int)(expToAdd * SubscriptionManager.GetSubXpMultiplier());
        SetPlayerExpOverall(PlayerExpOverall + scaled);
        AddExpCurrentLevel(scaled);
        // Comes after all level-ups, so that the bar shows the final level and what is left over
        // in it.
        TrySetPlayerLevelUpBarItem();
    }

    /// <summary>Leaves the level as soon as the experience in it reaches the need, and carries the excess, unscaled, into the next.</summary>
    public void AddExpCurrentLevel(int expToAdd)
    {
        SetPlayerExpCurrentLevel(PlayerExpCurrentLevel + expToAdd);
        if (ExpLeftForNextLevel() > 0)
        {
            return;
        }

        var level = PlayerLevel;
        // Must run before the level changes: the reward belongs to the level being left.
        PrepareAwardForLevelUp(level);
        // Both values are read before the two writes below. LevelUpExpNeeded goes by the saved
        // level, so after SetPlayerLevel it would give the next level's need. With 80 held, 50
        // added and a need of 100, have is 130 and 30 is carried on.
        var (need, have) = (LevelUpExpNeeded(level), PlayerExpCurrentLevel);
        SetPlayerExpCurrentLevel(0);
        SetPlayerLevel(level + 1);
        // Saved once the level is, because Init counts the unpaid levels back from the saved
        // level.
        Keep(UnpaidKey, rewardsNormalGlobal.Count);
        if (have > need)
        {
            // The carried experience may fill the next level too, so one large gain can climb
            // several levels. An exact fit skips this and leaves the new level at 0.
            AddExpCurrentLevel(have - need);
        }

        TryShowLevelUpWindow();
    }

    /// <summary>Adds to the total alone.</summary>
    public void AddExpOverall(int expToAdd) => SetPlayerExpOverall(PlayerExpOverall + expToAdd);

    public void PrepareAwardForLevelUp(int playerLevel)
    {
        // A level already queued is not queued or drawn for again.
        if (RewardsForLevelExists(playerLevel))
        {
            return;
        }

        rewardsNormalGlobal.Add(lastRewardNormal = CreateNormalReward(Tables.LevelUpNormalRewardId(playerLevel), playerLevel));
        var candidates = Tables.LevelUpPremiumRewardId(playerLevel).Select(id => CreatePremiumReward(id, playerLevel)).ToList();
        var (draw, sum) = (Dice.Game.Value(), 0f);
        // Walks the candidates while adding up their chances, and takes the first whose running
        // sum exceeds the draw. With chances 0.2 and 0.3, a draw of 0.35 passes the first and
        // takes the second at 0.5; a draw of 0.6 passes both and leaves the empty reward. Each
        // level-up overwrites the one before, so after several at once only the last premium
        // reward is pending.
        lastRewardPremium = rewardPremiumGlobal = candidates.FirstOrDefault(candidate => draw < (sum += candidate.rewardChance)) ?? new PlayerLevelUpRewardPremium();
        // The mark for no reward is -1, not 0, because premium ids count from 0.
        Keep(PremiumKey, rewardPremiumGlobal.grafId == "" ? -1 : rewardPremiumGlobal.rewardId);
    }

    public bool RewardsForLevelExists(int playerLevel) => rewardsNormalGlobal.Exists(reward => reward.forPlayerLevel == playerLevel);

    public PlayerLevelUpRewardNormal CreateNormalReward(int rewardIdNormal, int playerLevel)
    {
        var row = Tables.LevelUpRewardNormalDataEntry(rewardIdNormal);
        return new() { rewardId = rewardIdNormal, softAmmount = row.soft_amount, hardAmmount = row.hard_amount, carId = row.car_id, grafId = row.id_graf, forPlayerLevel = playerLevel };
    }

    public PlayerLevelUpRewardPremium CreatePremiumReward(int rewardIdPremium, int playerLevel)
    {
        var row = Tables.LevelUpRewardPremiumDataEntry(rewardIdPremium);
        return new()
        {
            rewardId = rewardIdPremium,
            softAmmount = row.soft_amount,
            hardAmmount = row.hard_amount,
            carId = row.car_id,
            grafId = row.id_graf,
            forPlayerLevel = playerLevel,
            rewardChance = row.chance_reward,
        };
    }

    /// <summary>Grants every level's normal reward, oldest first.</summary>
    public void ClaimNormalReward()
    {
        // The queue is copied, emptied and its saved count zeroed before anything is granted, so
        // an interruption between these steps cannot make a later start pay the same levels twice.
        var owed = rewardsNormalGlobal.ToList();
        rewardsNormalGlobal.Clear();
        Keep(UnpaidKey, 0);
        owed.ForEach(reward => GiveReward(reward, isPremium: false));
    }

    public void ClaimPremiumReward()
    {
        // With nothing pending this passes null, which GiveReward ignores.
        GiveReward(rewardPremiumGlobal, isPremium: true);
        DropPremiumReward();
    }

    /// <summary>A premium reward not unlocked by the time its window closes is gone.</summary>
    public void DropPremiumReward()
    {
        rewardPremiumGlobal = null;
        Preferences.DeleteKey(PremiumKey);
    }

    /// <summary>A bike that is new becomes the chosen one; one that is owned pays its price.</summary>
    public void GiveReward(PlayerLevelUpRewardNormal? reward, bool isPremium)
    {
        if (reward is null)
        {
            return;
        }

        // Asked before Grant, so that it sees whether the bike was owned before this prize. Id 0
        // means no bike.
        if (reward.carId > 0 && !CarsData.carsInfo[reward.carId].available)
        {
            Preferences.SetInt(Keys.car, reward.carId);
        }

        reward.ToPrize().Grant(SourceOfFunds.game);
        if (reward.carId > 0 && MenuController.Instance is { } menu && menu.garageController.IsLive)
        {
            menu.garageController.SelectCar(reward.carId);
        }
    }

    /// <summary>With no-ads the premium reward is unlocked at once; a video that cannot be shown drops it.</summary>
    public void WatchVideo()
    {
        if (NoAdsManager.GetAdBlock())
        {
            // Only raises the event; the reward is granted by whoever listens, which for the level
            // window is RewardedVideoSuccess.
            OnVideoWatched(adSlot.ToString());
        }
        else if (!RewardedVideo.Watch(adSlot, () => OnVideoWatched(adSlot.ToString())))
        {
            OnVideoCancelled(adSlot.ToString());
            DropPremiumReward();
        }
    }

    public void OnVideoWatched(string id) => onRewardedVideoSuccess?.Invoke();

    public void OnVideoCancelled(string id) => Log.Info($"{LogTag}no video for the premium reward");

    /// <summary>
    /// One reward for each table row, with the row's position as its id. These fill the strip that
    /// spins past and are not owed to the player.
    /// </summary>
    public List<PlayerLevelUpRewardNormal> GetAvailableNormalRewards() =>
        [.. Tables.file.level_up_reward_normal_tsv.Select((_, id) => CreateNormalReward(id, PlayerLevel))];

    /// <summary>
    /// Counts ids up from 0 and stops at the first without an entry, so premium ids must run
    /// without gaps to be listed.
    /// </summary>
    public List<PlayerLevelUpRewardPremium> GetAvailablePremiumRewards() =>
        [.. Enumerable.Range(0, int.MaxValue).TakeWhile(Tables.HasRewardPremiumEntryForId).Select(id => CreatePremiumReward(id, PlayerLevel))];

    public void TrySetPlayerLevelUpBarItem() => MenuController.Instance?.SetPlayerLevelUpBarItem(PlayerLevel, PlayerExpCurrentLevel, LevelUpExpNeeded(PlayerLevel));

    /// <summary>In a race nothing shows: the rewards wait for the menu, which shows them when nothing else is on show.</summary>
    public void TryShowLevelUpWindow() => MenuController.Instance?.entry.TryShowLevelUp();

    /// <summary>Starts the player afresh.</summary>
    public void ClearPlayerLevel()
    {
        // The level's key must be gone before CheckIfLevelExists runs, since that does nothing
        // while the key exists.
        Array.ForEach([nameof(PlayerLevel), nameof(PlayerExpOverall), nameof(PlayerExpCurrentLevel)], Preferences.DeleteKey);
        Preferences.Save();
        CheckIfLevelExists();
        TrySetPlayerLevelUpBarItem();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }

    private void Init()
    {
        if (isInitialized)
        {
            return;
        }

        isInitialized = true;
        CheckIfLevelExists();
        // Held below the current level, so that the loop never asks for a level under 1.
        var unpaid = Math.Clamp(Preferences.GetInt(UnpaidKey), 0, PlayerLevel - 1);
        // Rebuilds the queue oldest first: at level 7 with 2 unpaid it adds the rewards of levels
        // 5 and 6, and level 6 ends up as the last reward.
        for (var level = PlayerLevel - unpaid; level < PlayerLevel; level++)
        {
            rewardsNormalGlobal.Add(lastRewardNormal = CreateNormalReward(Tables.LevelUpNormalRewardId(level), level));
        }

        if (unpaid > 0)
        {
            var premium = Preferences.GetInt(PremiumKey, -1);
            // The premium reward belongs to the latest level left. A missing or unknown id gives
            // the empty reward, so the window still has one to show.
            lastRewardPremium = rewardPremiumGlobal = premium >= 0 && Tables.HasRewardPremiumEntryForId(premium) ? CreatePremiumReward(premium, PlayerLevel - 1) : new();
        }
    }

    /// <summary>A player who has no level yet starts at the one that story progress earns.</summary>
    private void CheckIfLevelExists()
    {
        if (Preferences.HasKey(nameof(PlayerLevel)))
        {
            return;
        }

        // Looks for the first stage not yet won, counted from 1: four wins in a row search for
        // stage 5. Both ends of a row's range count, and a stage outside every range takes the
        // last row.
        var (rows, stage) = (Tables.file.level_up_stages_tsv, GetHighestStage() + 1);
        SetPlayerLevel((rows.Find(row => row.stage_range[0] <= stage && stage <= row.stage_range[1]) ?? rows[^1]).new_lvl);
    }

    /// <summary>
    /// Upgrade levels count from 1 and the array from 0, so level 1 reads the first entry. A level
    /// outside the array earns 0 instead of failing.
    /// </summary>
    private void AddExpFor(int[] experiencePerLevel, int upgradeLevel) => AddExp(experiencePerLevel.ElementAtOrDefault(upgradeLevel - 1));

    /// <summary>
    /// Saves at once, so each change is stored on its own and the order of calls decides what an
    /// early exit leaves behind.
    /// </summary>
    private static void Keep(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }
}
