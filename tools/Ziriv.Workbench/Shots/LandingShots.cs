namespace Ziriv.Workbench;

/// <summary>Prizes on their way: the coins in the air, and the balances still as they were before the prize.</summary>
internal static class LandingShots
{
    /// <summary>How long after the coins set out the picture is taken: all in the air, none landed.</summary>
    private const float MidFlight = 0.5f;

    /// <summary>Just after a claim: the coins bursting from the prize, the window that held it still standing.</summary>
    private const float SettingOut = 0.2f;

    /// <summary>A stage's doubling and a video's bonus flying from the total, and the money of a result left early flying from the way out.</summary>
    [Shot]
    private static void ResultFlights(Studio studio)
    {
        using var stage = Landed(studio.Launch(Saves.Veteran).ToMap().StartRace().Outclass().UntilOver().WaitFor("Result"));
        studio.Snap(Watched(stage, "DoubleCash"), "flight-result-double", settle: 0);
        stage.Wait(2);
        studio.Snap(Watched(stage, "VideoBonus"), "flight-result-video", settle: 0);

        using var early = studio.Launch(Saves.Veteran).ToMap().StartRace().Outclass().UntilOver().WaitFor("Result").Wait(0.4f);
        studio.Snap(early.Tap("Continue"), "flight-result-continue", settle: MidFlight);
    }

    /// <summary>The shop's case claimed, its prize flying from the strip; and a starter pack taken from the banner's window.</summary>
    [Shot]
    private static void MenuFlights(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran.With("firstPurcheseClaim_1", 1).With("NoAdsManager.noads_active", 1)).ToMainMenu().ClaimAll().Tap("Shop").Wait(1);
        player.Tap("FreeCase").WaitUntilGame(() => !Scenes.Find<CaseWindows>()!.IsSpinning).Wait(1);
        studio.Snap(player, "flight-case-stopped", settle: 0);
        player.Tap("SpinAgain").WaitUntilGame(() => !Scenes.Find<CaseWindows>()!.IsSpinning).Wait(1);
        studio.Snap(player, "flight-case-spun-again", settle: 0);
        studio.Snap(player.Tap("Case/Claim"), "flight-case-setting-out", settle: SettingOut);
        studio.Snap(player, "flight-case-claimed", settle: MidFlight - SettingOut);

        player.Wait(2).Press(Key.Escape).ToMainMenu().Wait(1).Do(() =>
        {
            PlayerLevelManager.Instance.AddExp(PlayerLevelManager.Instance.ExpLeftForNextLevel());
            PlayerLevelManager.Instance.TryShowLevelUpWindow();
        }).WaitFor("LevelUp").WaitUntilGame(() => MenuController.Instance.playerLevelWindow.IsSpinning, 5).WaitUntilGame(() => !MenuController.Instance.playerLevelWindow.IsSpinning, 30);
        studio.Snap(player, "flight-level-up-stopped", settle: MidFlight);
        studio.Snap(player.Wait(2).Tap("LevelUp/Claim"), "flight-level-up-setting-out", settle: SettingOut);
        studio.Snap(player, "flight-level-up-claimed", settle: MidFlight - SettingOut);

        using var pack = studio.Launch(Saves.Veteran).ToMainMenu().Wait(0.5f).Tap("StarterPack").WaitFor("StarterPackPopup").Wait(0.5f);
        studio.Snap(pack.Tap("TakePack"), "flight-starter-pack", settle: MidFlight);
    }

    /// <summary>
    /// A case spun again twice, where the remote values allow two videos: the prizes already won stay in sight, two
    /// of a kind on one box, and two kinds in both free ends of the strip.
    /// </summary>
    [Shot]
    private static void CaseSpunTwice(Studio studio)
    {
        foreach (var kinds in new[] { 1, 2 })
        {
            using var player = studio.Launch(Saves.Veteran.With("firstPurcheseClaim_1", 1)).ToMainMenu().ClaimAll().Tap("Shop").Wait(1)
                .Do(() => RemoteConfig.configValues.case_normal_ads_amount = 2);
            // The first case of the table holds 300 coins (prize 0), 5 gems (prize 2) and 1,500 coins (prize 1).
            player.Do(() => Draw(0)).Tap("FreeCase").WaitUntilGame(() => !Scenes.Find<CaseWindows>()!.IsSpinning).Wait(1).Do(() => Draw(kinds == 1 ? 0 : 2));
            player.WaitUntilGame(() => AdManager.Instance.IsRewardedVideoReady(AdSlot.BONUS_REWARD_CASEHARD)).Tap("SpinAgain").Wait(5);
            player.WaitUntilGame(() => !Scenes.Find<CaseWindows>()!.IsSpinning).Wait(1).Do(() => Draw(1));
            if (kinds == 1)
            {
                studio.Snap(player.WaitFor("SpinAgain", 10), "case-spun-once", settle: 0);
            }

            player.WaitUntilGame(() => AdManager.Instance.IsRewardedVideoReady(AdSlot.BONUS_REWARD_CASEHARD)).Tap("SpinAgain").Wait(5);
            studio.Snap(player.WaitUntilGame(() => !Scenes.Find<CaseWindows>()!.IsSpinning).Wait(1), kinds == 1 ? "case-spun-twice" : "case-spun-twice-two-kinds", settle: 0);
        }

        static void Draw(int prize) => TSV.Instance.file.prize_lootbox_system_tsv.ForEach(row => row.drop_chance = row.prize_id == prize ? 100 : 0);
    }

    /// <summary>The welcome gift taken: its window stands while the coins fly in front of it.</summary>
    [Shot]
    private static void EntryOfferFlight(Studio studio)
    {
        using var player = studio.Launch(Saves.Rich).ToMainMenu()
            .Do(() => AIPEntryController.Instance!.StartRoutine(AIPEntryController.Instance.TryShowAIPEntry)).WaitFor("EntryOffer").Wait(0.5f);
        studio.Snap(player.Tap("EntryOffer/Take"), "flight-entry-offer", settle: MidFlight);
    }

    /// <summary>The day's bonus claimed: its coins leave from where the first day's tile stood.</summary>
    [Shot]
    private static void DailyBonusFlight(Studio studio)
    {
        using var player = studio.Launch(Saves.Taught.Without("dailyClaimed")).WaitFor("Calendar/Claim").Wait(0.5f);
        studio.Snap(player, "flight-daily-open", settle: 0);
        studio.Snap(player.Tap("Calendar/Claim"), "flight-daily-setting-out", settle: SettingOut);
        studio.Snap(player, "flight-daily-claimed", settle: MidFlight - SettingOut);
    }

    private static Player Landed(Player player) =>
        player.WaitUntilGame(() => Scenes.Find<ResultWindow>()!.scorePhase is ResultWindow.ScorePhase.oneWheel or ResultWindow.ScorePhase.none).Wait(2);

    /// <summary>Takes the video's offer and waits until its coins set out from the total.</summary>
    private static Player Watched(Player player, string offer)
    {
        int Flying() => player.FindAll("FlyingCoins").Sum(group => group.Children.Count(coin => coin.Name == "Coin"));
        player.WaitUntilGame(() => AdManager.Instance.IsRewardedVideoReady(AdSlot.FREE_BONUS)).Tap(offer).Wait(0.6f).WaitUntilGame(() => !AdManager.blockUI);
        return player.WaitUntil(() => Flying() > 0, 3).Wait(MidFlight);
    }
}
