/*
 * Claims one sticker's reward in a sandbox and compares the balances, tally and saved flag with
 * the sticker table's row.
 */
namespace Ziriv.Tests;

/// <summary>What a sticker pays in the album, by the sticker table.</summary>
public sealed class StickerRuleTests
{
    [Fact]
    public void A_sticker_pays_its_row_straight_into_the_balances_without_the_pass_share_the_piggy_bank_or_a_tally() => Sandbox.Run(() =>
    {
        _ = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        CarsData.GenerateCarArray();
        ShopManager.Instance.Init();
        // With the subscription active, a share added on top would push the coins past 485 and
        // fail the sum.
        SubscriptionManager.Activate(ShopManager.Item(SubscriptionManager.PremiumId)!);
        var stickers = new SceneObject("Stickers").Add(new StickersManager());
        _ = new SceneObject("Saving").Add(new StickersSaveSystem { stickersManager = stickers });

        stickers.ClaimReward(3, Vector3.Zero);

        // Sticker 3 pays 485 coins and 2 gems.
        Assert.Equal((485m, 2m, 0m, 0, 0), (ShopManager.GetMoney(CurrencyType.soft), ShopManager.GetMoney(CurrencyType.hard), ShopManager.GetMoney(CurrencyType.piggyBank), Global.Game_soft, ShopManager.GetSpentSoft()));
        // The claim must show both on the sticker in memory and as 1 in the preferences.
        Assert.Equal((true, 1), (stickers.GetSticker(3).RewardReceived, Preferences.GetInt(StickersSaveSystem.StickerRewardReceivedPath(3))));
    });
}
