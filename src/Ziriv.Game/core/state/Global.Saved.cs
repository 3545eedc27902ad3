/*
 * Keeps the player's lasting counters, flags, purchases and times in Preferences, one key to each
 * value. Properties read and write the store directly, so there is no copy to go stale; the avatar
 * id is the exception, held in a field of Global as well. Flags are ints where 1 means set, and
 * long tick counts are texts. The tutorial setters also clear the matching "running" flag in
 * memory, which isAnyMenuTutorialRunning reads. Except for the first-session flag, nothing here
 * calls Preferences.Save after a change.
 */
using Keys = Ziriv.Game.Core.Global.SavedKeyNames;

namespace Ziriv.Game.Core;

public static partial class Global
{
    /// <summary>
    /// SceneFlow.LeaveResults withholds the rater while this is exactly 1.
    /// </summary>
    public static int TutorialProgress { get => Preferences.GetInt("MenuTutorialProgress"); set => Preferences.SetInt("MenuTutorialProgress", value); }

    public static int GlobalGameCounter { get => Preferences.GetInt(Keys.globalGameCounter); set => Preferences.SetInt(Keys.globalGameCounter, value); }

    public static int SessionMultiplayer { get => Preferences.GetInt(Keys.sessionMultiplayer); set => Preferences.SetInt(Keys.sessionMultiplayer, value); }

    public static int SessionVip { get => Preferences.GetInt(Keys.sessionVip); set => Preferences.SetInt(Keys.sessionVip, value); }

    public static int SessionStoreMode { get => Preferences.GetInt(Keys.sessionStore); set => Preferences.SetInt(Keys.sessionStore, value); }

    public static int Player_lifetime { get => Preferences.GetInt(Keys.player_lifetime); set => Preferences.SetInt(Keys.player_lifetime, value); }

    public static int RewardedCount { get => Preferences.GetInt(Keys.rewardedCount); set => Preferences.SetInt(Keys.rewardedCount, value); }

    public static int AdCount { get => Preferences.GetInt(Keys.adsCount); set => Preferences.SetInt(Keys.adsCount, value); }

    public static int RewardedCountLvlUp { get => Preferences.GetInt(Keys.rewardedLvlUpCount); set => Preferences.SetInt(Keys.rewardedLvlUpCount, value); }

    /// <summary>The saved avatar id, read once and then answered from <see cref="playerAvatarId"/>.</summary>
    public static int PlayerAvatarID
    {
        // In the field, -1 means not read yet, so -1 cannot serve as a cached id: it would be read
        // from the store again at every call.
        get => playerAvatarId == -1 ? playerAvatarId = Preferences.GetInt("PlayerAvatarID") : playerAvatarId;
        // Field and store change together; setting the store alone would leave the getter
        // answering with the old id.
        set => Preferences.SetInt("PlayerAvatarID", playerAvatarId = value);
    }

    /// <summary>True only the first time it is read after install; the answer is saved at once so a crash can't repeat it.</summary>
    public static bool KIllSwitchFirstSesion
    {
        // Reading this changes it, so a caller that needs the answer twice must keep it.
        get
        {
            // The default of 1 makes a missing key count as the first session; the 0 written next
            // makes later reads false.
            var first = Preferences.GetInt("KIllSwitchFirstSesion", 1) == 1;
            Preferences.SetInt("KIllSwitchFirstSesion", 0);
            Preferences.Save();
            return first;
        }
    }

    public static int Ad_hard { get => Preferences.GetInt(Keys.ad_hard); set => Preferences.SetInt(Keys.ad_hard, value); }

    public static int Ad_soft { get => Preferences.GetInt(Keys.ad_soft); set => Preferences.SetInt(Keys.ad_soft, value); }

    public static int Iap_hard { get => Preferences.GetInt(Keys.iap_hard); set => Preferences.SetInt(Keys.iap_hard, value); }

    public static int Iap_soft { get => Preferences.GetInt(Keys.iap_soft); set => Preferences.SetInt(Keys.iap_soft, value); }

    public static int Game_hard { get => Preferences.GetInt(Keys.game_hard); set => Preferences.SetInt(Keys.game_hard, value); }

    public static int Game_soft { get => Preferences.GetInt(Keys.game_soft); set => Preferences.SetInt(Keys.game_soft, value); }

    public static int Piggy_soft { get => Preferences.GetInt(Keys.piggy_soft); set => Preferences.SetInt(Keys.piggy_soft, value); }

    public static bool FinishMultiplayerTutorial
    {
        get => IsSet("FinishMultiplayerTutorial");
        // The running flag is cleared whichever value is assigned, so assigning false also ends a
        // tutorial in progress.
        set => SetTutorialFinished("FinishMultiplayerTutorial", value, out menuMultiplayerRunning);
    }

    public static bool FinisShopTutorial
    {
        get => IsSet("FinisShopTutorial");
        // The shop tutorial's running flag is menuCaseRunning.
        set => SetTutorialFinished("FinisShopTutorial", value, out menuCaseRunning);
    }

    public static bool FinishDailyTutorial
    {
        get => IsSet("FinishDailyTutorial");
        set => SetTutorialFinished("FinishDailyTutorial", value, out menuDayliRunning);
    }

    /// <summary>
    /// A present-day tick count is far beyond the range of an int, so it is saved as text and read
    /// back through Ticks, which gives 0 for a text it cannot parse.
    /// </summary>
    public static long InstallationDateTime { get => Ticks(Keys.installationDateTime); set => Preferences.SetString(Keys.installationDateTime, $"{value}"); }

    public static long LastActionDateTime { get => Ticks(Keys.lastActionDateTime); set => Preferences.SetString(Keys.lastActionDateTime, $"{value}"); }

    public static int SessionsCount => Preferences.GetInt(Keys.sessionsCount);

    public static int RacesPlayed => Preferences.GetInt(Keys.racesPlayed);

    /// <summary>
    /// Either purchase alone turns ads off. The static field noAds plays no part in the answer.
    /// </summary>
    public static bool CanShowAds => Preferences.GetInt(Keys.noAds) == 0 && Preferences.GetInt(Keys.doubleMoneyNoAds) == 0;

    public static bool IsUpdateRewarded => IsSet("updateRewarded");

    /// <summary>2 for a player who owns double cash, else 1.</summary>
    public static int CashFactor => IsSet(Keys.doubleMoney) || IsSet(Keys.doubleMoneyNoAds) ? 2 : 1;

    /// <summary>What <see cref="FavouriteCarName"/> answers before the player has a favourite: a word for the profile to translate.</summary>
    public const string NoFavouriteCar = "None";

    public static string FavouriteCarName
    {
        get
        {
            // The index is a row position in the motorcycle table, so reordering the rows changes
            // which bike a save points to. An index of -1, or one past the end, gives null rather
            // than an exception.
            var bike = TSV.Instance.file.motorcycles_tsv.ElementAtOrDefault(Preferences.GetInt(Keys.favouriteCarIndex, -1));
            // A saved index without a row, such as 30 in a table of 20, is replaced by -1. The
            // HasKey test keeps a mere read from creating the key for a player who has no
            // favourite yet.
            if (bike is null && Preferences.HasKey(Keys.favouriteCarIndex))
            {
                Preferences.SetInt(Keys.favouriteCarIndex, -1);
            }

            return bike?.display_name ?? NoFavouriteCar;
        }
    }

    /// <summary>
    /// Only exactly 1 counts as set; 2 or -1 reads as false.
    /// </summary>
    public static bool IsSet(string key) => Preferences.GetInt(key) == 1;

    public static void IncreaseSessionCount() => AddToScore(Keys.sessionsCount, 1);

    public static void ResetSessionCount() => Preferences.SetInt(Keys.sessionsCount, 0);

    /// <summary>
    /// Counts the race twice, in the saved total and in SessionInfo.GameCounter, so call it once
    /// for each race.
    /// </summary>
    public static void IncreaseRacesPlayed()
    {
        AddToScore(Keys.racesPlayed, 1);
        SessionInfo.GameCounter++;
    }

    /// <summary>
    /// The stage number is appended to the key, so stage 3 reads the key that ends in "3".
    /// AddWinGameplay must build the same key, or the wins it adds are not found here.
    /// </summary>
    public static int GetWinGameplay(int stage) => Preferences.GetInt(Keys.winGameplayStage + stage);

    public static void AddWinGameplay(int stage) => AddToScore(Keys.winGameplayStage + stage, 1);

    public static int GetLoseGameplay(int stage) => Preferences.GetInt(Keys.loseGameplayStage + stage);

    public static void AddLoseGameplay(int stage) => AddToScore(Keys.loseGameplayStage + stage, 1);

    public static void SetRewardsGranted() => Preferences.SetInt("updateRewarded", 1);

    /// <summary>The saved time only ever moves forward, whatever the clock does.</summary>
    public static void SetLastActivity()
    {
        // A missing or unreadable text fails to parse and is replaced by the present time. The "G"
        // format keeps whole seconds, so a second call at 12:00:05.4 still counts as later than a
        // saved 12:00:05 and writes the same text again.
        if (!DateTime.TryParse(Preferences.GetString(Keys.lastActivity), out var last) || Clock.Now > last)
        {
            Preferences.SetString(Keys.lastActivity, Clock.Now.ToString("G"));
        }
    }

    /// <summary>
    /// Keeps the best value: with 12.5 saved, 12 or another 12.5 changes nothing and 13 replaces
    /// it.
    /// </summary>
    public static void UpdateScore(string key, float value)
    {
        if (value > Preferences.GetFloat(key))
        {
            Preferences.SetFloat(key, value);
        }
    }

    /// <summary>
    /// The type of the argument picks the overload and with it the kind of stored value: 1 adds to
    /// an int, 1f to a float. Keep to one type for each key.
    /// </summary>
    public static void AddToScore(string key, int value) => Preferences.SetInt(key, Preferences.GetInt(key) + value);

    public static void AddToScore(string key, float value) => Preferences.SetFloat(key, Preferences.GetFloat(key) + value);

    private static long Ticks(string key) => long.TryParse(Preferences.GetString(key), out var ticks) ? ticks : 0;

    private static void SetTutorialFinished(string key, bool finished, out bool running)
    {
        // Cleared before the save, and for either value of finished, since the out parameter must
        // be assigned on every path.
        running = false;
        Preferences.SetInt(key, finished ? 1 : 0);
    }
}
