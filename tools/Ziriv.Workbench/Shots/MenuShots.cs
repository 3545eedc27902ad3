/*
 * Photographs the menus outside a race: the first start, garage, shop, map, level-up and offers.
 * Each shot launches a save chosen so that the wanted window opens or the wanted price is out of
 * reach, then walks by button names from picture to picture. The order of taps matters, because
 * each one starts from the pane that the last one left. What a save doesn't set up, such as a lost
 * connection, a remote value or a changed reward table, is set in Do on the running game.
 */
namespace Ziriv.Workbench;

internal static class MenuShots
{
    [Shot]
    private static void Start(Studio studio)
    {
        // With the privacy key taken out the game asks for consent again; the title is caught
        // before that window is awaited.
        using var player = studio.Launch(Saves.Taught.Without(Loader.PrivacyKey));
        studio.Snap(player, "title", settle: 0.1f);
        studio.Snap(player.WaitFor("Privacy"), "privacy");
        studio.Snap(player.Tap("AcceptPrivacy").ToMainMenu(), "main-menu");
        studio.Snap(player.Tap("Options"), "options");
        studio.Snap(player.Tap("Language"), "languages");
        studio.Snap(player.Press(Key.Escape).Press(Key.Escape).Tap("LeaderboardHandle").Wait(1.1f).Tap("Profile"), "profile");
        studio.Snap(player.Tap("Back").Tap("Exit"), "exit");
        // The exit question is cancelled first, so that the message doesn't stand over it.
        studio.Snap(player.Tap("Cancel").Do(() => MenuController.Instance.ShowPopupCheckConnectivity()), "message");
    }

    /// <summary>The main menu while passes are on offer, with the weekly panel up, and without them, with the panel down.</summary>
    [Shot]
    private static void WeeklyPanel(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran).ToMainMenu().Wait(1.1f);
        studio.Snap(player, "main-menu-passes");
        // The value changes while the menu is already open, so the trip to the garage and back
        // makes the menu appear again without passes.
        player.Do(() => RemoteConfig.configValues.enable_subscriptions = false).ToGarage().Tap("Back").ToMainMenu();
        studio.Snap(player, "main-menu-no-passes", settle: 1.1f);
    }

    /// <summary>An event task pressed over the ride chooser leads to the map alone, and back leaves nothing over the garage.</summary>
    [Shot]
    private static void TaskOverChooser(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran).ToMainMenu().WaitFor("LiveOps").ToGarage().Tap("ToModes").WaitFor("ModeSelect");
        studio.Snap(player.Tap("LiveOps").Wait(0.5f).Tap("Task"), "task-to-map", settle: 1);
        studio.Snap(player.Press(Key.Escape), "task-map-back", settle: 1);
    }

    /// <summary>Escape over the weekly panel on the main menu folds the panel and asks nothing.</summary>
    [Shot]
    private static void WeeklyPanelBack(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran).ToMainMenu().Wait(1).Tap("LeaderboardHandle").Wait(1.1f);
        studio.Snap(player.Press(Key.Escape), "weekly-panel-escape", settle: 1.1f);
    }

    [Shot]
    private static void UpdateCheck(Studio studio)
    {
        // The failing service is handed over as a launch option, so that it is in place when the
        // game checks for updates by itself; no tap here asks for the check.
        using var player = studio.Launch(Saves.Taught, new() { Prepare = () => Outside.Replace<IUpdateService>(new FailingUpdates()) });
        studio.Snap(player.WaitFor("UpdatePopup"), "update-failed");
    }

    [Shot]
    private static void Garage(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran).ToGarage();
        studio.Snap(player.Tap("Upgrade-speed"), "buy");
        studio.Snap(player.Tap("Confirm"), "garage");
        studio.Snap(player.Tap("Upgrade-acc"), "buy-acceleration");
        // The bike before this one costs more than is left after the two upgrades, so BuyBike
        // brings up the window that is dismissed below.
        studio.Snap(player.Tap("Confirm").Tap("PreviousBike").Tap("BuyBike"), "not-enough");
        player.Tap("Dismiss");
        // PreviousBike was tapped above, so the first NextBike comes back to the bike the garage
        // opened on: bike-00 is that bike, and the numbers count steps from it.
        for (var bike = 0; bike < 15; bike++)
        {
            studio.Snap(player.Tap("NextBike"), $"bike-{bike:00}", settle: 0.1f);
        }
    }

    /// <summary>A poor player's prices: every one the balance can't pay is greyed, and pressing it still says what is missing.</summary>
    [Shot]
    private static void ShortOf(Studio studio)
    {
        // 40 coins and 2 gems are too little for the bike, so BuyBike answers with what is
        // missing.
        using var player = studio.Launch(Saves.Taught.AtStage(2).With(Saves.Coins, 40).With(Saves.Gems, 2)).ToGarage();
        studio.Snap(player, "short-garage");
        studio.Snap(player.Tap("NextBike"), "short-bike");
        studio.Snap(player.Tap("BuyBike"), "short-not-enough");
        studio.Snap(player.Tap("Dismiss").Press(Key.Escape).ToShop("casePack"), "short-cases");
        studio.Snap(player.Press(Key.Escape).ToMap(), "short-map");
    }

    /// <summary>The colour and decal tabs, a purchase in each, and every bike in a colour and a decal that are not its first.</summary>
    [Shot]
    private static void Looks(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran).ToGarage();
        studio.Snap(player.Tap("Tab-colors"), "colors");
        studio.Snap(player.Tap("Color-3"), "try-color");
        studio.Snap(player.Tap("BuyLook"), "buy-color");
        studio.Snap(player.Tap("Confirm").Tap("Tab-decals"), "decals");
        studio.Snap(player.Tap("Decal-1"), "try-decal");
        studio.Snap(player.Tap("BuyLook"), "buy-decal");
        studio.Snap(player.Tap("Confirm"), "decal-worn");
        for (var bike = 0; bike < 15; bike++)
        {
            // Runs 1, 2, 3, 4 and round again, while the first number given to Wear runs 1 to 5.
            // Step 0 wears 2 and 1, step 3 wears 5 and 4, and step 4 wears 1 and 1, so neither is
            // ever 0, the first look.
            var look = 1 + bike % 4;
            player.Tap("NextBike").Do(() =>
            {
                // Puts the look straight on the bike on show, without the BuyLook step, so the
                // balance doesn't limit the round.
                Scenes.Find<GarageCar>()!.livery.Wear(1 + (bike + 1) % 5, look);
                // Turns the camera to the other side at each step, so that the pictures show both
                // sides of the bikes in turn.
                Scenes.Find<ShowcaseCamera>()!._LR_Rotation = bike % 2 == 0 ? -90 : 90;
            });
            studio.Snap(player, $"look-{bike + 1:00}", settle: 0.1f);
        }
    }

    /// <summary>A bike whose first decal is the round racing number, on its plate among the wide ones.</summary>
    [Shot]
    private static void RoundDecal(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran.OnBike(2)).ToGarage();
        studio.Snap(player.Tap("Tab-decals"), "decals-round");
    }

    [Shot]
    private static void LevelUp(Studio studio)
    {
        // One unpaid level makes the level-up window open by itself after the launch.
        using var player = studio.Launch(Saves.Veteran.With("PlayerLevel", 2).With("PlayerLevelsUnpaid", 1).With("PlayerLevelPremiumReward", 0));
        studio.Snap(player.WaitFor("LevelUp"), "level-up-fire", settle: 0.8f);
        // The connection is cut only once SpinAgain is on show, so that the picture has the
        // window's offline state.
        studio.Snap(player.WaitFor("SpinAgain").Do(() => ((LocalNetwork)Outside.Get<INetwork>()).IsConnected = false), "level-up-offline");
        // Restored before SpinAgain is tapped, so that the second spin doesn't start offline.
        player.Do(() => ((LocalNetwork)Outside.Get<INetwork>()).IsConnected = true);
        studio.Snap(player.Tap("SpinAgain").WaitFor("LevelUp/Stripes"), "level-up-premium", settle: 1.5f);
        // The search for level windows also finds the case windows, which are a kind of them, so
        // those are passed over to watch the right wheel.
        studio.Snap(player.WaitUntilGame(() => !Scenes.FindAll<PlayerLevelWindow>().First(window => window is not CaseWindows).IsSpinning), "level-up-spun-twice", settle: 1);
        // The prizes are claimed first, to clear the way to the offer; the pass is then switched
        // on by call, without a purchase.
        player.ClaimAll().Do(() => SubscriptionManager.Activate(SubscriptionManager.sub_1!));
        studio.Snap(player.Tap("OpenSubscriptions"), "offer-pass-active", settle: 0.5f);
    }

    /// <summary>What the shipped tables leave out: a day with several rewards, and a pass that lends a bike.</summary>
    [Shot]
    private static void RichTables(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran).ToMainMenu().Do(() =>
        {
            // Rows count from 0, so these are the second and the seventh day: 300 coins on the
            // one; 12,000 coins, two boxes and bike 13 on the other.
            var days = TSV.Instance.file.daily_rewards_tsv;
            (days[1].daily_soft, days[6].daily_soft, days[6].daily_box, days[6].daily_motor_id) = (300, 12_000, 2, 13);
            ShopManager.Item("subscription_premium")!.car_model_id = 1;
            // Marks the day as unclaimed before the calendar is shown, and both come after the
            // table is changed, so that the calendar opens on the new rewards.
            Preferences.SetInt(Global.SavedKeyNames.dailyClaimed, 0);
            MenuController.Instance.entry.calendar.ShowDaily();
        });
        studio.Snap(player, "calendar-mixed");
        studio.Snap(player.Tap("Claim").ToGarage().Tap("NextBike"), "garage-pass-bike");
    }

    [Shot]
    private static void Shop(Studio studio)
    {
        // The save owes a level-up and a free bike. Their windows come one after the other, and
        // both must be claimed before the offers can be reached.
        using var player = studio.Launch(Saves.Rich.AtStage(23).With("PlayerLevelsUnpaid", 1).Without("FreeBike12").With("version1.10helper12", 3));
        studio.Snap(player.WaitFor("LevelUp"), "level-up", settle: 5);
        studio.Snap(player.Tap("Claim").WaitFor("FreeBikePopup"), "free-bike");
        player.Tap("Claim").Tap("Back");
        // The name serves both the button that opens the window and the picture; Escape then
        // closes it, so that the next button can be tapped.
        foreach (var window in new[] { "PiggyBank", "Subscriptions", "NoAds" })
        {
            studio.Snap(player.Tap($"Open{window}"), $"offer-{window}");
            player.Press(Key.Escape);
        }

        studio.Snap(player.Tap("OpenSubscriptions").Tap("SubscriptionTerms"), "subscription-terms");
        // One Escape closes the terms and the next the passes beneath them.
        player.Press(Key.Escape).Press(Key.Escape).Tap("Shop");
        foreach (var tab in new[] { "adRewards", "special_pack", "soft", "hard", "casePack", "vip" })
        {
            studio.Snap(player.Tap($"Tab-{tab}"), $"shop-{tab}");
        }
    }

    /// <summary>The offers with 25 gems: the bike on sale for more is greyed like every price the balance can't pay.</summary>
    [Shot]
    private static void OffersShortOfGems(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran.With(Saves.Gems, 25)).ToMainMenu().Tap("Shop");
        studio.Snap(player.Tap("Tab-special_pack"), "shop-offers-short", settle: 0.5f);
    }

    /// <summary>The duel's track of milestones on the map, each step as wide as what it holds.</summary>
    [Shot]
    private static void MilestoneTrack(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran).ToMap();
        studio.Snap(player.Tap("Duel"), "map-duel-track");
        // Folds six tiers into one save, each step adding a key to the save of the step before:
        // _MultiplayerRewardLevel_0 to _MultiplayerRewardLevel_5, all at 3.
        var halfway = Enumerable.Range(0, 6).Aggregate(Saves.Veteran, (save, tier) => save.With($"_MultiplayerRewardLevel_{tier}", 3));
        using var further = studio.Launch(halfway).ToMap();
        studio.Snap(further.Tap("Duel"), "map-duel-track-halfway");
    }

    [Shot]
    private static void Map(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran).ToMap();
        studio.Snap(player, "map");
        studio.Snap(player.Tap("Race"), "gear-lock");
        studio.Snap(player.Press(Key.Escape).Tap("Duel"), "map-duel");
        // Builds on the duel pane left open by the picture before; the setup is photographed with
        // two of its choices already tapped.
        studio.Snap(player.Tap("Vip").Tap("Race").Tap("playerAmount-2").Tap("map-1"), "vip-setup");
        // Each further state of the map needs a save or a setting of its own, so it gets its own
        // game. All of them stay open until the method ends.
        using var far = studio.Launch(Saves.Veteran.AtStage(44).OnBike(11)).ToMap();
        studio.Snap(far, "map-far");
        using var hardcore = studio.Launch(Saves.Veteran).ToMap();
        studio.Snap(hardcore.Tap("Hardcore"), "map-hardcore-on");
        using var shut = studio.Launch(Saves.Taught.AtStage(2)).ToMap();
        studio.Snap(shut, "map-hardcore-locked");
        // At this early stage the button is locked, so the tap only brings up its tooltip and the
        // same game can go on.
        studio.Snap(shut.Tap("Hardcore"), "map-hardcore-tooltip");
        // The connection is cut once the map is reached, so the launch itself still runs online.
        using var offline = studio.Launch(Saves.Veteran).ToMap().Do(() => ((LocalNetwork)Outside.Get<INetwork>()).IsConnected = false);
        studio.Snap(offline.Tap("Duel"), "map-offline");
        // With no races behind the player, the call below asks for the steering; otherwise it
        // would start the game.
        using var first = studio.Launch(Saves.Veteran.With("racesPlayed", 0)).ToMap();
        studio.Snap(first.Do(() => MenuController.Instance.ShowSteeringOrStartGame()), "steering-first");
    }

    /// <summary>
    /// An update service whose check fails each time, for the picture of the failed update.
    /// </summary>
    private sealed class FailingUpdates : IUpdateService
    {
        /// <summary>
        /// Answers with no update and an error, handed to App.Post and not called from within the
        /// check itself.
        /// </summary>
        public void Check(Action<UpdateAnswer> answer) => App.Post(() => answer(new UpdateAnswer(IsAvailable: false, Error: 1)));

        /// <summary>
        /// Installs nothing and reports the update as declined.
        /// </summary>
        public void Install(Action onDeclined) => App.Post(onDeclined);
    }
}
