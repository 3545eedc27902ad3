/*
 * Compares the VIP screens with the tier table in TSV, read from the running game, so changed
 * figures in the table need no change here. The set-up window keeps its levels and its prize in
 * static fields of VipModeWindows, which the taps change. Row 0 of the table stands for no tier
 * and has no card in the shop, so tier n is found at levels[n - 1].
 */
namespace Ziriv.Tests;

/// <summary>The VIP set-up's levels and prize, and the VIP tab's tiers.</summary>
public sealed class VipJourneys
{
    private static Save Champion => Saves.Veteran.With(Saves.VipPoints, 1_000_000);

    [Fact]
    public void Without_rivals_their_skill_goes_back_to_the_first_level_and_the_prize_follows_the_levels()
    {
        using var player = Player.WithSave(Champion).ToMap().Tap("Vip").Tap("Race").WaitFor("VipSetup");
        var rows = player.Ask(() => TSV.Instance.file.vip_mode_tsv.Select(row => (row.soft_multiplier, row.base_soft_win)).ToList());
        // All four levels start at 0, so both sums are four times the first row's value, and 4
        // times 4 is 16.
        Assert.Equal((int)(16 * rows[0].soft_multiplier * rows[0].base_soft_win), player.Ask(() => VipModeWindows.rewardWin));

        player.Tap("playerAmount-2").Tap("playersDifficulty-3").Tap("stageLenght-1");
        Assert.Equal((2, 3, 1), player.Ask(() => (VipModeWindows.playerAmountLvl, VipModeWindows.playersDifficultyLvl, VipModeWindows.stageLenghtLvl)));
        // The levels just tapped and the 0 of the one left alone; their order does not matter, as
        // they are only summed.
        var levels = new[] { 1, 0, 2, 3 };
        // The prize is one sum times the other, not a sum of products: multipliers 1, 1, 2 and 3
        // with bases 10, 20, 30 and 40 give 7 * 100 = 700. The cast drops any fraction.
        Assert.Equal((int)(levels.Sum(level => rows[level].soft_multiplier) * levels.Sum(level => rows[level].base_soft_win)), player.Ask(() => VipModeWindows.rewardWin));
        Assert.Equal($"{player.Ask(() => VipModeWindows.rewardWin):N0}", player.Ask(() => Scenes.Find<VipModeWindows>()!.rewardAmount.Text));

        player.Tap("playerAmount-0");
        // Difficulty was 3 and is reset by the choice of no rivals, without a tap of its own.
        Assert.Equal((0, 0), player.Ask(() => (VipModeWindows.playerAmountLvl, VipModeWindows.playersDifficultyLvl)));
        player.Tap("map-2").Tap("weather-1");
        Assert.Equal((2, 1), player.Ask(() => (VipModeWindows.mapLvl, VipModeWindows.WeatherLvl)));
    }

    /// <summary>
    /// Once past the lower cap the share is the balance over this tier's cap, counted from 0: 100
    /// of 200 is 0.5. A balance of exactly the lower cap still gives 0, and 900 of 600 stops at 1.
    /// </summary>
    [Theory]
    [InlineData(100, 30, 200, 0.5f)]
    [InlineData(30, 30, 200, 0)]
    [InlineData(10, 30, 200, 0)]
    [InlineData(900, 200, 600, 1)]
    public void A_tiers_bar_stays_empty_until_the_tier_below_is_passed(int balance, int previousCap, int cap, float share) =>
        Assert.Equal(share, VipModeProgressbar.Share(balance, previousCap, cap), 3);

    [Fact]
    public void The_vip_tab_shows_each_tier_above_none_with_its_benefits()
    {
        using var player = Player.WithSave(Saves.Veteran.With(Saves.VipPoints, 100)).ToShop("vip");
        var tiers = player.Ask(() => TSV.Instance.GetAllVipModeLevel().Select(tier => (tier.bonus_races, tier.no_ads, tier.vip_cap)).ToList());
        Assert.Equal(tiers.Count - 1, player.Ask(() => Scenes.Find<VipModeShopView>()!.levels.Length));
        foreach (var tier in Enumerable.Range(1, tiers.Count - 1))
        {
            var (race, noAds, reached) = player.Ask(() =>
            {
                var card = Scenes.Find<VipModeShopView>()!.levels[tier - 1];
                var bar = card.Owner.Find("Progress")!.Require<VipModeProgressbar>();
                // The bar shows a reached tier by its icon, so the sprite is compared with the one
                // kept for available tiers.
                return (card.extraRace.percent.Text, card.noAds.shop.ActiveSelf, bar.icon.Sprite == bar.available);
            });
            Assert.Equal(($"+{tiers[tier].bonus_races}%", tiers[tier].no_ads, 100 >= tiers[tier].vip_cap), (race, noAds, reached));
        }
    }
}
