namespace Ziriv.Workbench;

internal static class OfferShots
{
    [Shot]
    private static void Guide(Studio studio)
    {
        using var player = studio.Launch(Save.Empty, new LaunchOptions { Prepare = () => RemoteConfig.configValues.ageTaggingShowType = 2 });
        // The welcome pack comes first; in another language the choice is made already.
        // Each opens once the one before has closed and the menu is quiet, so take them as they come.
        // The guide may show before the calendar opens over it, and a window takes no touch in its first moment, so
        // the windows are taken as they come for a while before the guide is shot.
        string[] windows = ["CloseEntryOffer", "LanguageFirstRun/Language-en", "Calendar/Claim"];
        for (var second = 0; second < 10; second++)
        {
            if (windows.FirstOrDefault(player.Wait(1).CanTap) is { } window)
            {
                player.Tap(window);
            }
        }

        studio.Snap(player.WaitFor("Guide"), "guide-play", settle: 1);
        studio.Snap(player.ToGarage(), "guide-map");
        studio.Snap(player.Tap("ToMap"), "guide-flight", settle: 1);
        studio.Snap(player.WaitFor("PrivacyPanel"), "guide-privacy");
        studio.Snap(player.Tap("Race").PassAgeGate().UntilRolling().TakeLessons().RideToResult(), "first-result", settle: 2);
        player.WaitUntilGame(() => AdManager.Instance.IsRewardedVideoReady(AdSlot.FREE_BONUS)).Tap("VideoBonus").Wait(0.6f).WaitUntilGame(() => !AdManager.blockUI);
        studio.Snap(player, "first-result-video", settle: 1);
        studio.Snap(player.Tap("Continue").WaitFor("StarterGift"), "starter-gift", settle: 1);
        studio.Snap(player.Tap("GiftByVideo").WaitFor("VideoClaimPopup"), "starter-gift-claimed", settle: 2);
        studio.Snap(player.Tap("Claim"), "guide-upgrade");
        studio.Snap(player.Tap("Upgrade-speed"), "guide-confirm");
        studio.Snap(player.Tap("Confirm"), "guide-shop");
        studio.Snap(player.Tap("Shop"), "guide-case", settle: 1);
        studio.Snap(player.Tap("FreeCase").ClaimAll(), "guide-back", settle: 1);

        // The guide's way back leads on to the map; from the main menu the shop's badge still points at the free gems.
        studio.Snap(player.Press(Key.Escape), "guide-back-map", settle: 1);
        studio.Snap(player.Press(Key.Escape).Wait(0.5f).Press(Key.Escape).ToMainMenu(), "guide-done-badge", settle: 1);
        studio.Snap(player.ToShop("hard"), "guide-done-free-gems", settle: 0.5f);
        using var later = studio.Launch(Saves.Rich.AtStage(3).Without("FinishMultiplayerTutorial")).ToMap();
        studio.Snap(later, "guide-duel");
        studio.Snap(later.Tap("Duel"), "guide-duel-race");
        using var daily = studio.Launch(NewToDaily).ToMainMenu();
        studio.Snap(daily.Wait(1), "guide-daily", settle: 1);
    }

    /// <summary>A player who has come to the daily step's stage under this guide, and has not raced a daily race yet.</summary>
    public static Save NewToDaily => Saves.Rich.AtStage(7).Without("FinishDailyTutorial").With(MenuTutorialControler.DailyStepKnownKey, 1);

    /// <summary>What the no-ads purchase and the passes say they take away.</summary>
    /// <summary>The gem packs scrolled a notch, and the same row after one is bought with coins: it stays where it was.</summary>
    [Shot]
    private static void GemsForCoins(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran.With("firstPurcheseClaim_1", 1).With("firstPurchese_1", 1)).ToShop("hard");
        studio.Snap(player.TurnWheel(new Vector2(Screen.Width / 2, 450), -1, false), "shop-gems-scrolled", settle: 0.5f);
        studio.Snap(player.Tap("Item-hard_2/Take"), "shop-gems-bought", settle: 2);
    }

    [Shot]
    private static void NoAds(Studio studio)
    {
        using var player = studio.Launch(Saves.Taught).ToMainMenu();
        studio.Snap(player.Tap("OpenNoAds").WaitFor("NoAds"), "no-ads", settle: 1);
        studio.Snap(player.Press(Key.Escape).Tap("OpenSubscriptions"), "no-ads-pass", settle: 1);
    }

    [Shot]
    private static void Offers(Studio studio)
    {
        var save = Saves.Rich.AtStage(23).With(Saves.VipPoints, 0).With("ziriv.currencies.PiggyBank.balance", 12_345);
        using var player = studio.Launch(save, new LaunchOptions { Prepare = OfferEverything });
        studio.Snap(player.WaitFor("SpecialPack"), "offer-pack", settle: 1);
        studio.Snap(player.Tap("SpecialPack/Take"), "offer-in-shop");
        studio.Snap(player.Tap("FirstBonus"), "offer-first-bonus");
        studio.Snap(player.Press(Key.Escape).Press(Key.Escape), "offer-buttons");
        studio.Snap(player.Tap("OpenSubscriptions"), "offer-full-pass");
        studio.Snap(player.Press(Key.Escape).ToMap().Tap("Race").Press(Key.Escape), "offer-after-losses");
        studio.Snap(player.Press(Key.Escape).Tap("Vip"), "offer-vip-lock");
    }

    [Shot]
    private static void Gifts(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran).ToShop("special_pack").Tap("Item-sp_0/Take").WaitFor("Case");
        studio.Snap(player.Tap("Claim").Tap("Claim").WaitFor("FirstPurchaseBonus"), "first-bonus-claim", settle: 1);
        var stage = player.Ask(() => Enumerable.Range(2, 20).First(FreeGiftData.IsStageWithFreeGift));
        using var winner = studio.Launch(Saves.Rich.AtStage(23).Without($"ClaimedFreeGift{stage}"));
        studio.Snap(winner.WaitFor("FreeGiftPopup"), "free-gift", settle: 1);
        studio.Snap(winner.Tap("FreeGiftPopup/Claim"), "free-gift-card", settle: 1);
    }

    private static void OfferEverything()
    {
        var remote = RemoteConfig.configValues;
        (remote.special_popup_bool, remote.special_loser_boost) = (true, """[[{"loses":"0","bundle":["soft_2","sp_1"]}]]""");
        RemoteConfig.FetchConfigCompletedEvent += () =>
        {
            var pass = ShopManager.Item("subscription_premium")!;
            (pass.car_model_id, pass.piggybank_sub, pass.id_daily_rewards_sub) = (5, 2000, 0);
        };
    }
}
