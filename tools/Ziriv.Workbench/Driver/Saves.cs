namespace Ziriv.Workbench;

/// <summary>Saves to launch from.</summary>
public static class Saves
{
    public const string Coins = "ziriv.currencies.Money.balance";
    public const string Gems = "ziriv.currencies.Premium.balance";
    public const string VipPoints = "ziriv.currencies.Vip.balance";

    /// <summary>Knows every control, is past the guide and the hints, and has had today's bonus.</summary>
    public static Save Taught { get; } = ControlScheme.TutorialKeys.Concat([Loader.PrivacyKey, Global.SavedKeyNames.tutorialVanWithCash, "updateRewarded", "ClaimedStarterGift", "FinishMultiplayerTutorial", "FinishDailyTutorial", "dailyClaimed"])
        .Aggregate(Save.Empty, (save, key) => save.With(key, 1))
        .With(Global.SavedKeyNames.racesPlayed, 5).With(Global.SavedKeyNames.sessionsCount, 3).With("MenuTutorialProgress", 3)
        .With(Global.SavedKeyNames.dailyLastDate, "2027-03-03 09:00:00").With(AgeTagManager.AgeKey, 30).With(LanguageController.SavedKey, "en");

    public static Save Rich => Taught.With(Coins, 50_000).With(Gems, 300).With(VipPoints, 30);

    /// <summary>At the ninth stage, on the first bike.</summary>
    public static Save Veteran => Rich.AtStage(8);

    /// <summary>Every stage before this one, counted from 0, has been won, and its gift taken.</summary>
    public static Save AtStage(this Save save, int stage) => Enumerable.Range(0, stage)
        .Aggregate(save, (sum, won) => sum.With($"stage{won}", 3).With($"FreeBike{won}", 1).With($"ClaimedFreeGift{won}", 1))
        .With($"stage{stage}", 0).With(Global.SavedKeyNames.storyProgress, stage);

    /// <summary>Every hardcore twin before this one has been won.</summary>
    public static Save AtHardcoreStage(this Save save, int stage) => Enumerable.Range(0, stage + 1)
        .Aggregate(save, (sum, twin) => sum.With(Global.SavedKeyNames.stageHardcore + twin, twin < stage ? 3 : 0)).With(Global.SavedKeyNames.hardcoreProgress, stage);

    /// <summary>Owns and has chosen a bike, with every part at one level.</summary>
    public static Save OnBike(this Save save, int bike, int level = 0, int lives = 1) => save.With(Global.SavedKeyNames.car, bike)
        .With($"Car{bike + 1}", $"0;0;0;{level};{level};{level};0;{lives - 1};{lives};0;1;1;1;1;0;{level};{level}");
}
