namespace Ziriv.Tests;

/// <summary>The sums that the balances, the piggy bank, the passes and the shop's items work out, without a scene.</summary>
public sealed class EconomyRuleTests
{
    // Each row: what is credited, and then the tally, balance and piggy bank growth that follow. The piggy bank keeps 5 %
    // of soft income; the normal pass adds 5 % to it and the premium one 10 %.
    [Theory]
    [InlineData(CurrencyType.soft, SourceOfFunds.game, 100, true, "", 100, 100, 5)]
    [InlineData(CurrencyType.soft, SourceOfFunds.game, 100, true, "subscription_normal", 100, 105, 6)]
    [InlineData(CurrencyType.soft, SourceOfFunds.game, 100, true, "subscription_normal;subscription_premium", 100, 110, 6)]
    [InlineData(CurrencyType.soft, SourceOfFunds.ad, 10.9, true, "", 10, 10, 1)]
    [InlineData(CurrencyType.soft, SourceOfFunds.iap, 1, true, "", 1, 1, 1)]
    [InlineData(CurrencyType.soft, SourceOfFunds.iap, 0, true, "", 0, 0, 0)]
    [InlineData(CurrencyType.soft, SourceOfFunds.game, 100, false, "subscription_normal", 100, 105, 0)]
    [InlineData(CurrencyType.hard, SourceOfFunds.ad, 7.9, true, "subscription_premium", 7, 7, 0)]
    [InlineData(CurrencyType.vip, SourceOfFunds.iap, 12, true, "subscription_premium", 0, 12, 0)]
    [InlineData(CurrencyType.piggyBank, SourceOfFunds.iap, 12, true, "", 0, 12, 12)]
    public void A_credit_is_tallied_before_the_pass_bonus_and_feeds_the_piggy_bank_only_from_soft_income(
        CurrencyType type, SourceOfFunds source, double amount, bool toPiggyBank, string passes, int tallied, int credited, int putAside) => Sandbox.Run(() =>
    {
        OpenShop();
        Array.ForEach(passes.Split(';', StringSplitOptions.RemoveEmptyEntries), id => SubscriptionManager.Activate(ShopManager.Item(id)!));
        var tally = $"{source}_{type}";
        var (piggy, balance) = (ShopManager.GetMoney(CurrencyType.piggyBank), ShopManager.GetMoney(type));

        ShopManager.CreditBalance((decimal)amount, source, type, toPiggyBank);

        Assert.Equal(
            (tallied, credited, putAside),
            (Preferences.GetInt(tally), (int)(ShopManager.GetMoney(type) - balance), (int)(ShopManager.GetMoney(CurrencyType.piggyBank) - piggy)));
    });

    [Fact]
    public void The_pass_bonus_is_worked_out_exactly_and_cut_after_multiplying() => Sandbox.Run(() =>
    {
        OpenShop();
        var pass = ShopManager.Item(SubscriptionManager.NormalId)!;
        (pass.percentage_bonus_soft, pass.bonus_exp_sub) = (7, 50);
        SubscriptionManager.Activate(pass);
        Assert.Equal((107m, 10m, 1.5m), (SubscriptionManager.GetSubSoftMultiplied(100), SubscriptionManager.GetSubSoftMultiplied(9.9m), SubscriptionManager.GetSubXpMultiplier()));
    });

    // Each row: the balance, what is asked, and then whether it is paid, the balance left and what the spent total gains.
    [Theory]
    [InlineData(10, 10, true, 0, 10)]
    [InlineData(10, 10.5, false, 10, 0)]
    [InlineData(11, 10.5, true, 1, 10)]
    [InlineData(10, 0, true, 10, 0)]
    [InlineData(0, 0, true, 0, 0)]
    [InlineData(9, 10, false, 9, 0)]
    public void A_debit_needs_the_whole_amount_and_takes_and_spends_its_whole_part(int balance, double asked, bool paid, int left, int spent) => Sandbox.Run(() =>
    {
        ShopManager.CreditBalance(balance, SourceOfFunds.game, CurrencyType.hard);
        Assert.Equal((paid, left, spent), (ShopManager.DebitBalance((decimal)asked, CurrencyType.hard), (int)ShopManager.GetMoney(CurrencyType.hard), ShopManager.GetSpentHard()));
    });

    [Fact]
    public void A_price_equal_to_the_balance_can_be_paid() => Sandbox.Run(() =>
    {
        OpenShop();
        ShopManager.CreditBalance(10, SourceOfFunds.game, CurrencyType.hard);
        Assert.Equal((true, false), (ShopManager.CanPay(10, CurrencyType.hard), ShopManager.CanPay(11, CurrencyType.hard)));
    });

    [Fact]
    public void Breaking_the_piggy_bank_pays_its_worth_with_the_pass_bonus_and_puts_nothing_back() => Sandbox.Run(() =>
    {
        OpenShop();
        var pass = ShopManager.Item(SubscriptionManager.NormalId)!;
        pass.percentage_bonus_soft = 7;
        SubscriptionManager.Activate(pass);
        ShopManager.CreditBalance(300, SourceOfFunds.iap, CurrencyType.piggyBank);
        var shown = PiggyBankManager.Worth;

        PiggyBankManager.Bought();

        Assert.Equal((321m, 321m, 300, 300, 0m, 300), (shown, ShopManager.GetMoney(CurrencyType.soft), Global.Iap_soft, Global.Piggy_soft, ShopManager.GetMoney(CurrencyType.piggyBank), ShopManager.GetSpent(CurrencyType.piggyBank)));
    });

    // Each row: the grids of the normal and the premium pass and which of them are active, whether passes are switched on,
    // and then the grid that a claim pays from, the grid that the calendar draws, whether soft income is raised, whether
    // ads are blocked (the premium pass blocks them), and whether the pass offers are hidden.
    [Theory]
    [InlineData(3, true, -1, true, true, 3, 3, 110, true, true)]
    [InlineData(3, true, 2, true, true, 2, 3, 110, true, true)]
    [InlineData(3, true, 0, true, true, 0, 3, 110, true, true)]
    [InlineData(-1, true, -1, true, true, -1, -1, 110, true, true)]
    [InlineData(3, true, 5, false, true, 3, 3, 105, false, false)]
    [InlineData(3, false, 5, true, true, 5, 5, 110, true, false)]
    [InlineData(3, false, 5, false, true, -1, -1, 100, false, false)]
    [InlineData(3, true, 2, true, false, -1, 3, 100, false, true)]
    public void The_active_passes_choose_the_daily_grid_and_give_nothing_while_passes_are_off(
        int normal, bool normalActive, int premium, bool premiumActive, bool enabled, int pays, int drawn, int income, bool noAds, bool hidden) => Sandbox.Run(() =>
    {
        OpenShop();
        var (plain, gold) = (ShopManager.Item(SubscriptionManager.NormalId)!, ShopManager.Item(SubscriptionManager.PremiumId)!);
        (plain.id_daily_rewards_sub, gold.id_daily_rewards_sub) = (normal, premium);
        Array.ForEach(new[] { (normalActive, plain), (premiumActive, gold) }.Where(pass => pass.Item1).Select(pass => pass.Item2).ToArray(), SubscriptionManager.Activate);
        RemoteConfig.configValues.enable_subscriptions = enabled;

        Assert.Equal((pays, drawn), (SubscriptionManager.GetSubDailyGridActive(), SubscriptionManager.GetSubDailyGrid()));
        Assert.Equal((income, noAds, hidden), ((int)SubscriptionManager.GetSubSoftMultiplied(100), SubscriptionManager.GetSubAdBlock(), SubscriptionManager.GetSubHideUI()));

        // A bike that the remote values give the premium pass is the pass's in the garage only while passes are on, and lent only while the pass runs too.
        var lent = TSV.Instance.file.motorcycles_tsv[5];
        gold.car_model_id = lent.car_model;
        Assert.Equal((enabled, enabled && premiumActive), (SubscriptionManager.IsSubBike(lent.car_id), SubscriptionManager.IsSubBikeActive(lent.name)));
    });

    [Fact]
    public void A_pass_lasts_a_week_from_when_it_is_taken_and_survives_a_restart()
    {
        using var player = Player.WithSave(Save.Empty, new LaunchOptions { EmptyStage = true });
        player.Do(() =>
        {
            OpenShop();
            SubscriptionManager.Activate(ShopManager.Item(SubscriptionManager.NormalId)!);
        }).MoveCalendar(TimeSpan.FromDays(7) - TimeSpan.FromSeconds(1)).Relaunch();
        Assert.Equal((true, 105), player.Ask(() =>
        {
            OpenShop();
            return (SubscriptionManager.IsActive(SubscriptionManager.NormalId), (int)SubscriptionManager.GetSubSoftMultiplied(100));
        }));

        player.MoveCalendar(TimeSpan.FromSeconds(1));
        Assert.Equal((false, 100), player.Ask(() => (SubscriptionManager.IsActive(SubscriptionManager.NormalId), (int)SubscriptionManager.GetSubSoftMultiplied(100))));
    }

    // Each row: VIP points, then an item's hard amount and what it grants. The tier of 30 points adds 5 %, that of 200
    // points 10 %, and halves go to the even neighbour of a product taken in single precision.
    [Theory]
    [InlineData(0, 15, 15)]
    [InlineData(200, 15, 16)]
    [InlineData(200, 25, 28)]
    [InlineData(200, 45, 50)]
    [InlineData(30, 30, 31)]
    [InlineData(30, 50, 52)]
    [InlineData(199, 100, 105)]
    public void The_vip_tier_raises_what_an_item_grants(int vipPoints, int hard, int granted) => Sandbox.Run(() =>
    {
        OpenShop();
        ShopManager.CreditBalance(vipPoints, SourceOfFunds.iap, CurrencyType.vip);
        var item = new ShopItemParameters(TSV.Instance.file.shop_bundle_tsv[0]) { hard_amount = hard, soft_amount = hard };
        Assert.Equal((granted, granted), (item.GetHard(), item.GetSoft()));
    });

    // Each row: the hours that a pack is offered from ten in the morning, whether it is a special pack, and when it ends:
    // a special pack ends between ten in the morning and ten at night.
    [Theory]
    [InlineData(5, true, "2027-03-03 15:00")]
    [InlineData(11, true, "2027-03-03 21:00")]
    [InlineData(12, true, "2027-03-04 10:00")]
    [InlineData(13, true, "2027-03-04 10:00")]
    [InlineData(17, true, "2027-03-04 10:00")]
    [InlineData(24, true, "2027-03-04 10:00")]
    [InlineData(23, true, "2027-03-04 10:00")]
    [InlineData(13, false, "2027-03-03 23:00")]
    public void An_offer_ends_its_hours_after_it_is_first_made(int hours, bool special, string end) => Sandbox.Run(() =>
    {
        OpenShop();
        var desktop = new LocalDesktopNotifications(() => new NoticeRecord());
        Outside.Replace<IDesktopNotifications>(desktop);
        CreationHelper.SpawnScriptInstance<Notifications>();
        Sandbox.Step(2);
        var item = new ShopItemParameters(TSV.Instance.file.shop_bundle_tsv[0])
        {
            iap_id = "pack",
            pack_duration = hours,
            shop_bookmark = special ? ShopItemTabs.special_pack : ShopItemTabs.soft,
        };
        Assert.Equal(end, item.InitPack().ToString("yyyy-MM-dd HH:mm"));
        Assert.Equal(end, item.InitPack().ToString("yyyy-MM-dd HH:mm"));

        // Only a special pack is reminded of, an hour before it ends.
        var reminders = desktop.Scheduled.Select(each => NotifClock.StartTime().AddMilliseconds(each.millisToFire).AddHours(1).ToString("yyyy-MM-dd HH:mm"));
        Assert.Equal(special ? [end] : [], reminders);
        desktop.Dispose();
    });

    // Each row: the bikes owned (0-based), the bike a pack names (1-based), whether the pack is special, and the bike it grants.
    [Theory]
    [InlineData("3", 4, true, 5)]
    [InlineData("3;4", 4, true, 4)]
    [InlineData("", 4, true, 4)]
    [InlineData("3", 4, false, 4)]
    [InlineData("14", 15, true, 15)]
    public void A_special_pack_whose_bike_is_owned_gives_the_next_one_instead(string owned, int bike, bool special, int granted) => Sandbox.Run(() =>
    {
        OpenShop();
        foreach (var index in owned.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse))
        {
            CarsData.carsInfo[index].available = true;
        }

        var row = TSV.Instance.file.shop_bundle_tsv[0];
        (row.shop_bookmark, row.type_bundle, row.car_model_id) = (special ? ShopItemTabs.special_pack : ShopItemTabs.soft, ProductKind.Consumable, bike);
        Assert.Equal(granted, new ShopItemParameters(row).car_model_id);
    });

    // Each row: a condition that the item is set up to fail, and whether it may be offered then.
    [Theory]
    [InlineData("", true)]
    [InlineData("inactive", false)]
    [InlineData("ended", false)]
    [InlineData("ended with no duration", true)]
    [InlineData("stage locked", false)]
    [InlineData("stage open", true)]
    [InlineData("bike not owned", false)]
    [InlineData("too few sessions", false)]
    [InlineData("too few races", false)]
    [InlineData("too few races but seen", true)]
    [InlineData("taken once", false)]
    [InlineData("taken, but again and again", true)]
    [InlineData("case cooling down", false)]
    [InlineData("case cooled down", true)]
    public void An_item_is_offered_only_while_each_of_its_conditions_holds(string condition, bool offered) => Sandbox.Run(() =>
    {
        OpenShop();
        Preferences.SetInt(Global.SavedKeyNames.sessionsCount, 3);
        var item = new ShopItemParameters(TSV.Instance.file.shop_bundle_tsv[0])
        {
            iap_id = "item",
            bundle_id = "item",
            car_id_buy = -1,
            min_session = 3,
            min_games = 0,
            starter_pack_stage_id = 0,
            pack_duration = 0,
            type_bundle = ProductKind.Consumable,
            case_id = 0,
        };
        var stamp = Clock.Now.AddHours(-1).ToString("yyyy-MM-dd HH:mm:ss");
        switch (condition)
        {
            case "inactive": item.isActive = false; break;
            case "ended": (item.pack_duration, _) = (5, Stamp("InitTime_item", stamp)); break;
            case "ended with no duration": Stamp("InitTime_item", stamp); break;
            case "stage locked": item.starter_pack_stage_id = 4; break;
            case "stage open": (item.starter_pack_stage_id, _) = (4, Stamp("stage4", 0)); break;
            case "bike not owned": item.car_id_buy = 6; break;
            case "too few sessions": item.min_session = 4; break;
            case "too few races": item.min_games = 1; break;
            case "too few races but seen": (item.min_games, _, _) = (1, Stamp("ItemInitSessionsCount_item", 1), Stamp("ItemInitGameplayCount_item", 0)); break;
            case "taken once": (item.type_bundle, _) = (ProductKind.NonConsumable, Stamp("Item_item", stamp)); break;
            case "taken, but again and again": Stamp("Item_item", stamp); break;
            case "case cooling down": (item.case_id, _) = (1, Stamp("ItemFree_item", Clock.Now.AddHours(-23).ToString("yyyy-MM-dd HH:mm:ss"))); break;
            case "case cooled down": (item.case_id, _) = (1, Stamp("ItemFree_item", Clock.Now.AddHours(-25).ToString("yyyy-MM-dd HH:mm:ss"))); break;
        }

        Assert.Equal(offered, item.IsAvailable());
        Assert.Equal(offered || condition == "ended", Preferences.HasKey("InitTime_item"));
    });

    [Fact]
    public void An_item_is_new_where_it_was_first_seen_and_later_until_the_shop_has_shown_it_and_a_case_lists_while_its_hours_last_or_it_has_none() => Sandbox.Run(() =>
    {
        OpenShop();
        Preferences.SetInt(Global.SavedKeyNames.sessionsCount, 3);
        Global.gameCounter = 2;
        ShopItemParameters Item(string id, int hours = 0) => new(TSV.Instance.file.shop_bundle_tsv[0])
        {
            iap_id = id,
            bundle_id = id,
            car_id_buy = -1,
            min_session = 0,
            min_games = 0,
            starter_pack_stage_id = 0,
            pack_duration = hours,
            type_bundle = ProductKind.Consumable,
            case_id = 0,
        };

        // Each row: the session and race of the first sight (none yet, this very race, an earlier session), whether the shop has shown it since, and whether it is new.
        (string Id, int Sessions, int Races, bool Displayed, bool New)[] sights =
        [
            ("unseen", -1, -1, false, true), ("here", 3, 2, true, true), ("before", 2, 0, false, true), ("shown", 2, 0, true, false),
        ];
        Assert.Equal(sights, sights.Select(row =>
        {
            var item = Item(row.Id);
            if (row.Sessions >= 0)
            {
                (_, _) = (Stamp($"ItemInitSessionsCount_{row.Id}", row.Sessions), Stamp($"ItemInitGameplayCount_{row.Id}", row.Races));
            }

            item.displayed = row.Displayed;
            return (row.Id, row.Sessions, row.Races, row.Displayed, item.isNew());
        }));
        Assert.Equal((3, 2), (Preferences.GetInt("ItemInitSessionsCount_unseen"), Preferences.GetInt("ItemInitGameplayCount_unseen")));

        // Each row: the case's hours on offer (0 for always), how long ago it was first made, and whether the shop lists it.
        (int Hours, int Ago, bool Listed)[] cases = [(0, 30, true), (5, 4, true), (5, 6, false)];
        Assert.Equal(cases, cases.Select(row => (row.Hours, row.Ago, Item("case", row.Hours).ShowCase(Clock.Now.AddHours(-row.Ago)))));
    });

    // Each row: how far and how long a press on a shop card wandered, and whether its release takes the item: a card
    // takes only a press that moved at most 30 units and lasted at most half a second.
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(30, 0.5f, true)]
    [InlineData(31, 0, false)]
    [InlineData(0, 0.6f, false)]
    public void A_shop_card_takes_only_a_press_that_neither_wandered_nor_lingered(float offset, float time, bool taps)
    {
        var (single, multi) = (new ShopButton(), new ShopButtonMultitouchable());
        Assert.Equal(
            (taps, taps),
            (ShopCardPurchase.IsTap(offset, time, single.admissibleOffset, single.admissibleTime), ShopCardPurchase.IsTap(offset, time, multi.admissibleOffset, multi.admissibleTime)));
    }

    // Each row: the soft balance, a card's price, and then whether it is paid and what is left.
    [Theory]
    [InlineData(500, 500, true, 0)]
    [InlineData(500, 500.5f, false, 500)]
    [InlineData(499, 500, false, 499)]
    public void A_card_priced_in_coins_is_paid_while_the_balance_covers_it(int balance, float price, bool paid, int left) => Sandbox.Run(() =>
    {
        ShopManager.CreditBalance(balance, SourceOfFunds.game, CurrencyType.soft, addToPiggyBank: false);
        Assert.Equal((paid, left), (ShopCardPurchase.Pay(price, CurrencyType.soft), (int)ShopManager.GetMoney(CurrencyType.soft)));
    });

    private static void OpenShop()
    {
        _ = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        CarsData.GenerateCarArray();
        ShopManager.Instance.Init();
    }

    private static bool Stamp(string key, object value)
    {
        if (value is int number)
        {
            Preferences.SetInt(key, number);
        }
        else
        {
            Preferences.SetString(key, (string)value);
        }

        return true;
    }
}
