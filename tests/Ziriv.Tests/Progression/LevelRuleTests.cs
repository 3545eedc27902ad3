namespace Ziriv.Tests;

/// <summary>How experience fills a level, what leaving one pays, and what each event earns, by the level-up tables.</summary>
public sealed class LevelRuleTests
{
    // Each row: the level and the experience in it, what is added, and then the level, the experience in it and the
    // levels whose normal rewards wait. Levels 1, 2 and 3 need 150, 170 and 200; the table ends at level 30, and any
    // level past it needs what the last row needs, 8,600.
    [Theory]
    [InlineData(1, 0, 149, 1, 149, "")]
    [InlineData(1, 0, 150, 2, 0, "1")]
    [InlineData(1, 100, 51, 2, 1, "1")]
    [InlineData(1, 0, 320, 3, 0, "1;2")]
    [InlineData(1, 0, 525, 4, 5, "1;2;3")]
    [InlineData(1, 200, 0, 2, 50, "1")]
    [InlineData(30, 0, 8_599, 30, 8_599, "")]
    [InlineData(35, 8_000, 600, 36, 0, "35")]
    public void Experience_leaves_a_level_once_it_reaches_the_need_and_carries_the_excess_on(
        int level, int inLevel, int added, int levelAfter, int inLevelAfter, string paid) => Sandbox.Run(() =>
    {
        var manager = Open();
        (manager.PlayerLevel, manager.PlayerExpCurrentLevel, manager.PlayerExpOverall) = (level, inLevel, 1_000);

        manager.AddExp(added);

        Assert.Equal((levelAfter, inLevelAfter, 1_000 + added), (manager.PlayerLevel, manager.PlayerExpCurrentLevel, manager.PlayerExpOverall));
        Assert.Equal(paid, string.Join(';', manager.rewardsNormalGlobal.Select(reward => reward.forPlayerLevel)));
    });

    [Fact]
    public void What_is_left_of_a_level_never_goes_below_nothing() => Sandbox.Run(() =>
    {
        var manager = Open();
        (manager.PlayerLevel, manager.PlayerExpCurrentLevel) = (2, 40);
        Assert.Equal((170, 130), (manager.LevelUpExpNeeded(7), manager.ExpLeftForNextLevel()));
        manager.PlayerExpCurrentLevel = 171;
        Assert.Equal(0, manager.ExpLeftForNextLevel());
    });

    [Fact]
    public void The_level_bar_fills_its_share_of_the_level_and_shows_its_right_cap_only_past_a_full_level() => Sandbox.Run(() =>
    {
        var bar = new SceneObject("Bar").Add(new PlayerLevelProgressBar { middleItem = new SceneObject("Middle"), rightItem = new SceneObject("Right") });
        (int Gathered, int Needed, float Fill, bool Cap)[] cases = [(30, 120, 0.25f, false), (120, 120, 1, false), (121, 120, 1, true)];
        Assert.Equal(cases, cases.Select(row =>
        {
            bar.SetBar(row.Gathered, row.Needed);
            return (row.Gathered, row.Needed, bar.middleItem.LocalScale.X, bar.rightItem.ActiveSelf);
        }));
    });

    // Each row: the passes taken, what is earned, and what is added. The normal pass adds 10 % and the premium one 20 %;
    // with both the larger counts, and the fraction is cut after multiplying.
    [Theory]
    [InlineData("", 15, 15)]
    [InlineData("subscription_normal", 15, 16)]
    [InlineData("subscription_premium", 15, 18)]
    [InlineData("subscription_normal;subscription_premium", 15, 18)]
    [InlineData("subscription_premium", 4, 4)]
    public void The_passes_raise_the_experience_earned(string passes, int earned, int added) => Sandbox.Run(() =>
    {
        var manager = Open();
        Array.ForEach(passes.Split(';', StringSplitOptions.RemoveEmptyEntries), id => SubscriptionManager.Activate(ShopManager.Item(id)!));

        manager.AddExp(earned);

        Assert.Equal((added, added), (manager.PlayerExpOverall, manager.PlayerExpCurrentLevel));
    });

    [Fact]
    public void The_passes_give_no_experience_while_passes_are_off() => Sandbox.Run(() =>
    {
        var manager = Open();
        SubscriptionManager.Activate(ShopManager.Item(SubscriptionManager.PremiumId)!);
        RemoteConfig.configValues.enable_subscriptions = false;
        manager.AddExp(15);
        Assert.Equal(15, manager.PlayerExpOverall);
    });

    // Each row: the stages won (by index), and the level a player without one starts at: the first row of the stage
    // table whose range holds the number of stages won in a row, plus one; past the last range, the last row's level.
    [Theory]
    [InlineData("", 1)]
    [InlineData("0;1;2;3;4;5;6;7;8", 1)]
    [InlineData("0;1;2;3;4;5;6;7;8;9", 5)]
    [InlineData("0;1;2;4;5;6;7;8;9;10;11", 1)]
    [InlineData("0-19", 9)]
    [InlineData("0-58", 21)]
    [InlineData("0-59", 21)]
    public void A_player_with_no_level_starts_at_the_one_that_the_stages_won_in_a_row_earn(string won, int level) => Sandbox.Run(() =>
    {
        Tables();
        foreach (var stage in Stages(won))
        {
            Preferences.SetInt("stage" + stage, 1 + (stage % 3));
        }

        Assert.Equal(level, PlayerLevelManager.Instance.PlayerLevel);
    });

    // Each row: the stage, whether it was won, its stars and whether its mission was done, and the experience: stage 0
    // pays 20, 30 or 50 by stars, 20 for the mission and 10 for a loss; stage 3 pays 23, 36 or 59.
    [Theory]
    [InlineData(0, false, 0, false, 10)]
    [InlineData(0, false, 3, true, 10)]
    [InlineData(0, true, 1, false, 20)]
    [InlineData(0, true, 2, false, 30)]
    [InlineData(0, true, 3, false, 50)]
    [InlineData(0, true, 3, true, 70)]
    [InlineData(3, true, 2, true, 56)]
    public void A_story_stage_earns_by_its_stars_its_mission_or_its_loss(int stage, bool won, int stars, bool mission, int experience) => Sandbox.Run(() =>
    {
        Tables();
        Assert.Equal(experience, PlayerLevelManager.GetExpForStoryMode(stage, won, stars, mission));
    });

    [Fact]
    public void Duels_pay_by_the_second_stage_s_row_and_a_vip_race_by_the_sum_of_its_four_options() => Sandbox.Run(() =>
    {
        Tables();
        (RaceLaunch.Vip.StageLength, RaceLaunch.Vip.Turns, RaceLaunch.Vip.Players, RaceLaunch.Vip.Difficulty) = (0, 1, 2, 2);

        // Stage 10 rides multiplayer row 1 (55 for a win); every duel pays by row 0 all the same.
        Assert.Equal((40, 10, 40), (PlayerLevelManager.GetExpForMultiplayerMode(10, true), PlayerLevelManager.GetExpForMultiplayerMode(10, false), PlayerLevelManager.GetExpForMultiplayerMode(0, true)));
        Assert.Equal((8 + 12 + 16 + 16, 8), (PlayerLevelManager.GetExpForVipMode(0, true), PlayerLevelManager.GetExpForVipMode(0, false)));
    });

    // Each row: an event and the experience it earns by the tables: bike 2 is bought for 80, its third speed level
    // earns 16, any colour 5, and daily race 1 pays 65 for a win and 16 for a loss.
    [Theory]
    [InlineData("bike", 80)]
    [InlineData("speed", 16)]
    [InlineData("nitro", 12)]
    [InlineData("life", 30)]
    [InlineData("colour", 5)]
    [InlineData("daily won", 65)]
    [InlineData("daily lost", 16)]
    public void Each_event_earns_what_its_row_gives(string what, int experience) => Sandbox.Run(() =>
    {
        var manager = Open();
        Action earn = what switch
        {
            "bike" => () => manager.AddExpForMotoBuy(2),
            "speed" => () => manager.AddExpForSpeedUpgrade(2, 3),
            "nitro" => () => manager.AddExpForNitrogUpgrade(1, 2),
            "life" => () => manager.AddExpForExtraLifeUpgrade(2, 2),
            "colour" => () => manager.AddExpForColorBuy(2),
            "daily won" => () => manager.AddExpForDailyQuest(1, true),
            _ => () => manager.AddExpForDailyQuest(1, false),
        };

        earn();

        Assert.Equal(experience, manager.PlayerExpOverall);
    });

    // Each row: the draw weights of the three premium candidates, and the one drawn, -1 for the empty reward. A draw
    // lies in [0, 1) and takes the first candidate whose running sum lies above it; the empty reward belongs to no level.
    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(0, 1, 0, 1)]
    [InlineData(0, 0, 1, 2)]
    [InlineData(0, 0, 0, -1)]
    public void A_level_up_draws_its_premium_reward_by_the_running_sum_of_the_weights(float first, float second, float third, int drawn) => Sandbox.Run(() =>
    {
        var manager = Open();
        var rows = TSV.Instance.file.level_up_reward_premium_tsv;
        (rows[0].chance_reward, rows[1].chance_reward, rows[2].chance_reward) = (first, second, third);

        manager.AddExp(150);

        var premium = manager.rewardPremiumGlobal!;
        Assert.Equal(drawn, premium.grafId == "" ? -1 : premium.rewardId);
        Assert.Equal(drawn >= 0 ? (rows[drawn].soft_amount, 1) : (0, 0), (premium.softAmmount, premium.forPlayerLevel));
    });

    [Fact]
    public void Leaving_levels_1_and_2_pays_300_soft_and_then_8_hard_once_each() => Sandbox.Run(() =>
    {
        var manager = Open();
        manager.AddExp(320);
        var (soft, hard) = (ShopManager.GetMoney(CurrencyType.soft), ShopManager.GetMoney(CurrencyType.hard));

        manager.ClaimNormalReward();
        manager.ClaimNormalReward();

        Assert.Equal((300m, 8m), (ShopManager.GetMoney(CurrencyType.soft) - soft, ShopManager.GetMoney(CurrencyType.hard) - hard));
        Assert.Empty(manager.rewardsNormalGlobal);
    });

    // Each row: whether bike 5 is owned already, and then the soft currency that a level-up bike pays, whether the bike
    // is owned afterwards, and the bike chosen. An owned bike pays its price of 11,000 instead.
    [Theory]
    [InlineData(false, 0, 5)]
    [InlineData(true, 11_000, 0)]
    public void A_bike_from_a_level_up_is_given_and_chosen_or_pays_its_price_if_owned(bool owned, int paid, int chosen) => Sandbox.Run(() =>
    {
        var manager = Open();
        CarsData.carsInfo[5].available = owned;
        var soft = ShopManager.GetMoney(CurrencyType.soft);

        manager.GiveReward(new PlayerLevelUpRewardPremium { carId = 5 }, isPremium: true);

        Assert.Equal((paid, true, chosen), ((int)(ShopManager.GetMoney(CurrencyType.soft) - soft), CarsData.carsInfo[5].available, Preferences.GetInt(Global.SavedKeyNames.car)));
    });

    private static PlayerLevelManager Open()
    {
        Tables();
        ShopManager.Instance.Init();
        Preferences.SetInt(nameof(PlayerLevelManager.PlayerLevel), 1);
        return PlayerLevelManager.Instance;
    }

    private static void Tables()
    {
        _ = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        CarsData.GenerateCarArray();
    }

    private static IEnumerable<int> Stages(string won) => won.Contains('-')
        ? Enumerable.Range(int.Parse(won.Split('-')[0]), int.Parse(won.Split('-')[1]) + 1)
        : won.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse);
}
