/*
 * Checks what experience, level-up windows and cases pay, and how their reward strips run and
 * stop. Most tests start from a save that already has a reward due, reach the live windows through
 * the Window, Bar and Cases properties, and read or drive them inside Ask. Expected sums come from
 * the game's own TSV tables where possible, so a change of balance does not break them. Several
 * tests overwrite drop chances, limits or counters within the running game, and they do so before
 * the call whose result they measure.
 */
namespace Ziriv.Tests;

public class LevelAndCaseJourneys
{
    [Fact]
    public void Experience_that_crosses_two_thresholds_queues_both_rewards_and_keeps_the_second_premium_and_the_excess()
    {
        // The experience is earned during a race, where no level-up window can open, so the
        // rewards stay queued and can be inspected.
        using var player = Player.WithSave(Saves.Taught).ToMap().StartRace();
        var (start, left, levels, premiumFor, exact) = player.Ask(() =>
        {
            var manager = PlayerLevelManager.Instance;
            var level = manager.PlayerLevel;
            // The sum is what this level still lacks, plus the whole of the next level, plus 7:
            // two levels are gained and 7 points remain.
            manager.AddExp(manager.ExpLeftForNextLevel() + TSV.Instance.LevelUpExpNeeded(level + 1) + 7);
            // The queue is copied into a list before more experience is added, so the third
            // level-up below cannot alter what is compared. The closing 0 only holds a place that
            // the return fills.
            var queued = (level, manager.PlayerExpCurrentLevel, manager.rewardsNormalGlobal.Select(reward => (reward.forPlayerLevel, reward.softAmmount, reward.hardAmmount)).ToList(), manager.rewardPremiumGlobal!.forPlayerLevel, 0);
            // Adding exactly what is missing must raise the level and leave 0, not stop one point
            // short of it.
            manager.AddExp(manager.ExpLeftForNextLevel());
            return queued with { Item5 = manager.PlayerExpCurrentLevel };
        });

        // Rewards are filed under the level being left, so the rows for start and start + 1 are
        // looked up, each through its reward id.
        var rows = player.Ask(() => new[] { start, start + 1 }.Select(level => TSV.Instance.LevelUpRewardNormalDataEntry(TSV.Instance.LevelUpNormalRewardId(level))).Select(row => (row.soft_amount, row.hard_amount)).ToList());
        // Three levels were gained in all, two by the first call and one by the second. The single
        // premium reward belongs to start + 1, the later of the two levels crossed at first.
        Assert.Equal((start + 3, 7, 0, start + 1), (player.Balance("PlayerLevel"), left, exact, premiumFor));
        Assert.Equal([(start, rows[0].soft_amount, rows[0].hard_amount), (start + 1, rows[1].soft_amount, rows[1].hard_amount)], levels);
        Assert.False(player.Sees("LevelUp"));
    }

    [Fact]
    public void Each_way_of_earning_adds_what_its_table_gives_and_a_subscription_bonus_is_cut_after_multiplying()
    {
        using var player = Player.WithSave(Saves.Taught).ToMap().StartRace();
        var gained = player.Ask(() =>
        {
            var (manager, tables) = (PlayerLevelManager.Instance, TSV.Instance);
            // The gain is measured on the overall total, because the count within a level starts
            // again whenever a level is crossed.
            int Gain(Action earn)
            {
                var before = manager.PlayerExpOverall;
                earn();
                return manager.PlayerExpOverall - before;
            }

            // Each pair holds the measured gain and the table's figure. Upgrade levels count from
            // 1 and the table's arrays from 0, so speed level 3 reads entry 2. The cash mode
            // product is cut to a whole number before it is compared.
            return new[]
            {
                (Gain(() => manager.AddExpForColorBuy(2)), tables.LevelUpEventsMotoDataEntry(2).exp_color),
                (Gain(() => manager.AddExpForDecalBuy(3)), tables.LevelUpEventsMotoDataEntry(3).exp_decal),
                (Gain(() => manager.AddExpForSpeedUpgrade(1, 3)), tables.LevelUpEventsMotoDataEntry(1).exp_up_speed[2]),
                (Gain(() => manager.AddExpForNitrogUpgrade(4, 1)), tables.LevelUpEventsMotoDataEntry(4).exp_up_nitro[0]),
                (Gain(() => manager.AddExpForExtraLifeUpgrade(0, 2)), tables.LevelUpEventsMotoDataEntry(0).exp_up_life[1]),
                (Gain(() => manager.AddExpForDailyQuest(0, false)), tables.LevelUpEventsDailyDataEntry(0).exp_lose_daily),
                (Gain(() => manager.AddExpForMultiplayerMode(7, false)), tables.GetExpMultiLose(tables.GetMultiplayerID(1))),
                (Gain(() => manager.AddExpForCashMode(5, 1000)), (int)(tables.ExpModifierForCashMode(5) * 1000)),
            };
        });

        Assert.All(gained, pair => Assert.Equal(pair.Item2, pair.Item1));
        // The pass is activated only after the plain gains are measured, as its bonus would raise
        // them too.
        var bonus = player.Ask(() =>
        {
            var pass = SubscriptionManager.sub_0!;
            pass.bonus_exp_sub = 50;
            SubscriptionManager.Activate(pass);
            var before = PlayerLevelManager.Instance.PlayerExpOverall;
            PlayerLevelManager.Instance.AddExp(7);
            return PlayerLevelManager.Instance.PlayerExpOverall - before;
        });
        // 7 points with 50 percent on top make 10.5, which is cut to 10. Cutting the bonus before
        // adding it would give the same 10, but rounding up would give 11.
        Assert.Equal(10, bonus);
    }

    [Fact]
    public void The_level_strip_holds_the_reward_and_35_rounds_stops_on_it_and_then_shakes_the_video_button()
    {
        // One unpaid level makes the window open by itself, and the premium reward set to 0 leaves
        // the video spin available.
        using var player = Player.WithSave(Saves.Taught.With("PlayerLevel", 2).With("PlayerLevelsUnpaid", 1).With("PlayerLevelPremiumReward", 0)).WaitFor("LevelUp");
        var during = player.Wait(0.5f).Ask(() => (Window.spinBoxes.Count, Window.spinBoxes[0].Owner.Name, Window.watchVideoButtonCollider.Enabled, Window.levelUpProgressBar!.rightItem.ActiveSelf));
        // The strip holds the reward plus 35 rounds of 4 boxes, 141 in all. While it runs, the
        // video button takes no press and the bar's right item stays hidden.
        Assert.Equal((1 + 35 * 4, "PlayerCurrentRewardNormal", false, false), during);

        // At rest the strip and the reward box both stand at 0, with the neighbours 235 to either
        // side, so the reward is the one in the middle.
        var after = player.Wait(5).Ask(() => (Window.spinBoxesGo.LocalX, Window.spinBoxes[0].Owner.LocalX, Window.spinBoxes[1].Owner.LocalX, Window.spinBoxes[2].Owner.LocalX));
        Assert.Equal((0f, 0f, 235f, -235f), after);
        Assert.Equal((true, true, true), player.Ask(() => (Window.watchVideoButtonCollider.Enabled, Window.bonusButtonShakeAnim.IsPlaying, Window.levelUpProgressBar!.rightItem.ActiveSelf)));
        Assert.Equal("1,500", player.Tap("SpinAgain").Wait(5).Ask(() => Window.spinBoxes[0].rewardAmmountLabel.Text));
        // The premium strip has 3 boxes to a round, 1 + 105 = 106, and the video is not offered a
        // second time.
        Assert.Equal((1 + 35 * 3, false), player.Ask(() => (Window.spinBoxes.Count, Window.watchVideoButton.ActiveSelf)));
    }

    /// <summary>Three levels gained at once, from 4 to 7: one window names the level left while its bar fills, then the one reached.</summary>
    [Fact]
    public void The_window_names_the_level_left_while_the_bar_fills_and_then_the_level_reached()
    {
        using var player = Player.WithSave(Saves.Veteran.With("PlayerLevel", 7).With("PlayerLevelsUnpaid", 3)).WaitFor("LevelUp");
        // Half a second in, the bar is still filling, so the label shows 7 - 1 = 6. By 2 s in all
        // it has changed to the level reached.
        Assert.Equal("Level 6", player.Wait(0.5f).Ask(() => Window.playerLevelLabel.Owner.Get<TextLabel>()!.Text));
        Assert.Equal("Level 7", player.Wait(1.5f).Ask(() => Window.playerLevelLabel.Owner.Get<TextLabel>()!.Text));
    }

    [Fact]
    public void A_claim_during_the_premium_spin_ends_it_and_keeps_the_window_and_the_next_claim_closes_it()
    {
        using var player = Player.WithSave(Saves.Taught.With("PlayerLevel", 2).With("PlayerLevelsUnpaid", 1).With("PlayerLevelPremiumReward", 0)).WaitFor("SpinAgain");

        player.Tap("SpinAgain").WaitFor("LevelUp/Stripes").Tap("LevelUp/Claim").Wait(0.5f);
        // The first claim only cuts the spin short: the window stays open, and the strip jumps to
        // its resting place at 0 so that the prize can be seen.
        Assert.Equal((true, false, 0f), player.Ask(() => (Window.isShown, Window.IsSpinning, Window.spinBoxesGo.LocalX)));
        Assert.False(player.Tap("LevelUp/Claim").Wait(0.8f).Sees("LevelUp")); // It stands while its coins set out.
    }

    [Fact]
    public void The_bar_fills_to_a_flash_and_a_forced_stop_skips_the_flash_but_still_finishes()
    {
        using var player = Player.WithSave(Saves.Taught.With("PlayerLevel", 2).With("PlayerLevelsUnpaid", 1)).WaitFor("LevelUp");
        // After 1.4 s the bar is full and its flash is running, which is the state that the forced
        // stop below has to avoid.
        Assert.Equal((1f, true, true), player.Wait(1.4f).Ask(() => (Bar.middleItem.LocalScale.X, Bar.anim.IsPlaying, Bar.rightItem.ActiveSelf)));

        // The whole sequence runs in one delegate, so no frame passes between the calls and the
        // state read is what ForceStop itself left behind.
        var (quarter, forced) = player.Ask(() =>
        {
            var finished = 0;
            Bar.barAnimationFinished += () => finished++;
            // 30 of 120 gives a scale of 0.25, and a bar that is not full hides its right item
            // again.
            Bar.SetBar(30, 120);
            var shown = (Bar.middleItem.LocalScale.X, Bar.rightItem.ActiveSelf);
            // The flash left from the opening is stopped first; otherwise IsPlaying could not tell
            // whether ForceStop had skipped the new one.
            Bar.anim.Stop();
            Bar.AnimateLevelUp();
            Bar.ForceStop();
            return (shown, (Bar.middleItem.LocalScale.X, Bar.rightItem.ActiveSelf, Bar.anim.IsPlaying, finished));
        });
        Assert.Equal((0.25f, false), quarter);
        // The bar ends full with no flash, and the finished event still comes exactly once, so
        // whatever waits for it is neither left hanging nor called twice.
        Assert.Equal((1f, true, false, 1), forced);
    }

    [Fact]
    public void Cases_stacked_while_a_case_shows_open_newest_first_and_the_window_closes_when_none_waits()
    {
        using var player = Player.WithSave(Saves.Taught).ToMainMenu();
        // The elements are evaluated from left to right: case 1 opens, case 2 is refused because a
        // window is already showing, and the strip then holds 1 + 35 * 3 = 106 boxes.
        var opened = player.Ask(() => (Cases.TryShowCaseWindows(1), Cases.TryShowCaseWindows(2), Cases.spinBoxes.Count));
        // 2 is pushed before 1, so the stack gives back 1 first.
        player.Do(() => Array.ForEach([2, 1], Cases.StackShowCaseWindows)).Wait(4);
        // The box's place within the strip and the strip's own place cancel out to 0 when the
        // prize has stopped in the middle.
        Assert.Equal((true, false, 106, 0f), (opened.Item1, opened.Item2, opened.Item3, player.Ask(() => Cases.spinBoxes[0].Owner.LocalX + Cases.spinBoxesGo.LocalX)));

        var shown = new List<int>();
        for (var claim = 0; claim < 3; claim++)
        {
            player.Tap("Case/Claim").Wait(4);
            // 0 stands for a closed window. The first claim brings stacked case 1, the second case
            // 2, and the third finds nothing waiting.
            shown.Add(player.Ask(() => Cases.isShown ? Cases.id : 0));
        }

        Assert.Equal([1, 2, 0], shown);
    }

    [Fact]
    public void A_case_stacked_behind_a_level_up_waits_for_the_next_case_window_and_is_kept_when_the_menu_goes()
    {
        using var player = Player.WithSave(Saves.Taught.With("PlayerLevel", 2).With("PlayerLevelsUnpaid", 1)).WaitFor("LevelUp");

        player.Do(() => MenuController.Instance.caseWindows.StackShowCaseWindows(2)).Wait(5).ClaimAll();
        // Closing the level-up does not open the stacked case; it stays on the stack until a case
        // window next runs.
        Assert.Equal((false, 1), player.Ask(() => (MenuController.Instance.caseWindows.isShown, MenuController.Instance.caseWindows.boxStack.Count)));

        // Leaving the menu for a race hands the stacked case to CaseManager, so it is not lost
        // with the window that held it.
        Assert.Equal(2, player.ToMap().StartRace().Ask(() => CaseManager.availableCaseID));
    }

    [Fact]
    public void A_bike_won_again_from_a_case_a_level_up_or_a_stage_pays_its_soft_price()
    {
        const int Bike = 5;
        using var player = Player.WithSave(Saves.Taught.OnBike(Bike)).ToMainMenu();
        var (price, paid) = player.Ask(() =>
        {
            // The second case holds the bike among its prizes; only it may be drawn.
            TSV.Instance.file.prize_lootbox_system_tsv.ForEach(row => row.drop_chance = row.type_id == 2 && row.type_amount == Bike ? 100 : 0);
            // ClaimBike takes no argument, so the bike on offer for a stage has to be set through
            // these two preferences first.
            Preferences.SetInt(Global.SavedKeyNames.availableFreeBikeShopOffer, 1);
            Preferences.SetInt(Global.SavedKeyNames.availableFreeBikeShopOfferId, Bike);
            // Returns the change in coins around one grant. All three grants are of a bike already
            // owned, so the change is the payment made in its place.
            int Paid(Action grant)
            {
                var before = ShopManager.GetMoney(CurrencyType.soft);
                grant();
                return (int)(ShopManager.GetMoney(CurrencyType.soft) - before);
            }

            return (TSV.Instance.GetCarPrice(Bike), new[]
            {
                Paid(() => MenuController.Instance.caseWindows.TryShowCaseWindows(2)),
                Paid(() => PlayerLevelManager.Instance.GiveReward(new PlayerLevelUpRewardNormal { carId = Bike }, isPremium: false)),
                Paid(StageGifts.ClaimBike),
            });
        });

        // Pinning the price to a known sum keeps the next check from passing when price and
        // payments are all 0.
        Assert.Equal(11_000, price);
        Assert.Equal([price, price, price], paid);
    }

    [Fact]
    public void A_level_up_offers_its_video_while_fewer_were_watched_than_the_limit_and_always_under_a_limit_of_0()
    {
        using var player = Player.WithSave(Saves.Taught.With("PlayerLevel", 2).With("PlayerLevelsUnpaid", 1)).WaitFor("LevelUp");

        // Each row: the limit, the videos watched, and whether the video is offered.
        var rows = new[] { (0, 5, true), (1, 0, true), (1, 1, false), (2, 1, true), (2, 2, false) };
        // Select is lazy, so ToList has to run inside Ask: each row sets the limit and the
        // counter, refreshes the button and reads it before the next row overwrites them.
        var offered = player.Ask(() => rows.Select(row =>
        {
            (RemoteConfig.configValues.lvlup_ads_amount, Window.watchWideo) = (row.Item1, row.Item2);
            Window.ShowWideo(0);
            return Window.watchVideoButton.ActiveSelf;
        }).ToList());

        Assert.Equal(rows.Select(row => row.Item3), offered);
    }

    [Fact]
    public void A_case_offers_its_bonus_video_while_fewer_were_watched_than_the_limit_of_its_kind()
    {
        using var player = Player.WithSave(Saves.Taught).ToMainMenu();

        // Each row: the case (1 normal, 2 special), the limits for normal and special cases, the videos watched, and
        // whether the video is offered. A special case is named so and pays its video from slot 4, a normal one from 3.
        var rows = new[] { (1, 1, 1, 0, true), (1, 1, 1, 1, false), (1, 2, 1, 1, true), (2, 2, 1, 1, false), (2, 1, 2, 1, true), (2, 1, 0, 0, false) };
        // The limit is chosen by the kind of case: with limits 2 and 1 and one video watched, case
        // 1 still offers its video and case 2 does not. Unlike at a level-up, a limit of 0 offers
        // none.
        var offered = player.Ask(() => rows.Select(row =>
        {
            var (box, normal, special, watched, _) = row;
            (RemoteConfig.configValues.case_normal_ads_amount, RemoteConfig.configValues.case_premium_ads_amount) = (normal, special);
            Cases.IniRewards(box, false);
            Cases.watchWideo = watched;
            Cases.ShowWideo(0);
            return (Cases.watchVideoButton.ActiveSelf, Cases.caseName.localizationId, (int)Cases.adSlot);
        }).ToList());

        Assert.Equal(rows.Select(row => (row.Item5, row.Item1 == 2 ? "special_case" : "shop_special_offer_pack_name_32", row.Item1 == 2 ? 4 : 3)), offered);
    }

    [Fact]
    public void Only_the_first_case_of_a_run_opened_at_the_guide_s_case_step_gives_the_guide_s_10_gems()
    {
        using var player = Player.WithSave(Saves.Taught).ToMainMenu();
        var paid = player.Ask(() =>
        {
            // Case 1 can draw only its 300 coins.
            TSV.Instance.file.prize_lootbox_system_tsv.ForEach(row => row.drop_chance = row.prize_id == 0 ? 100 : 0);
            (CaseWindows.firstCase, Cases.tutorialCase) = (true, true);
            // The same case is drawn twice in one run, and each row holds the coins gained, the
            // gems gained and the sprite of the prize box.
            return new[] { 0, 1 }.Select(_ =>
            {
                var (soft, hard) = (ShopManager.GetMoney(CurrencyType.soft), ShopManager.GetMoney(CurrencyType.hard));
                Cases.IniRewards(1, false);
                return ((int)(ShopManager.GetMoney(CurrencyType.soft) - soft), (int)(ShopManager.GetMoney(CurrencyType.hard) - hard), ((CaseSpinBox)Cases.spinBoxes[0]).spriteId);
            }).ToList();
        });

        // The first opening pays 10 gems in place of the drawn coins, not on top of them. The
        // second falls back to the ordinary draw of 300 coins.
        Assert.Equal([(0, 10, 3), (300, 0, 0)], paid);
    }

    /// <summary>
    /// Shares of 20, 30 and 50 end at 20, 50 and 100. A draw that equals an end belongs to the next
    /// prize: 19.9 gives prize 0, 20.0 gives prize 1 and 50.0 gives prize 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0.0f, 0)]
    [InlineData(0, 19.9f, 0)]
    [InlineData(0, 20.0f, 1)]
    [InlineData(0, 49.9f, 1)]
    [InlineData(0, 50.0f, 2)]
    public void A_case_draws_by_its_shares_of_a_hundred(int unused, float draw, int prize)
    {
        var prizes = new CaseRandomPrize();
        // The count is read before the prize is added, so the ids come out as 0, 1 and 2 in the
        // order of the shares.
        Array.ForEach([20, 30, 50], chance => prizes.AddPrize(prizes.prizeList.Count + unused, chance));
        Assert.Equal((prize, 100f), (prizes.Drop(draw), prizes.percentGlobal));
    }

    /// <summary>
    /// This and the two properties below look the window up anew at each use and keep no reference,
    /// so they follow the current MenuController and need the menu to be loaded.
    /// </summary>
    private static PlayerLevelWindow Window => MenuController.Instance.playerLevelWindow;

    private static PlayerLevelProgressBar Bar => Window.levelUpProgressBar!;

    private static CaseWindows Cases => MenuController.Instance.caseWindows;
}
