/*
 * Plays the shop card on the daily race's summary as a player would: ride the daily race, press
 * the card, then compare balances, labels and the save with what they were before. Summary and
 * Price look up the live summary at each use, so they are read inside Ask or Do and only after
 * RideDaily has brought it up. The tests cover a paid pack, a pack the player cannot afford, and a
 * case that is free once.
 */
using System.Globalization;

namespace Ziriv.Tests;

/// <summary>The pocket-money card on the daily race's summary: 2,500 coins and 5 VIP points for 20 gems, by the shop's table.</summary>
public sealed class DailySummaryShopJourneys
{
    [Fact]
    public void The_card_after_a_won_daily_race_takes_its_gems_gives_the_pack_and_refreshes_the_summary_s_balances()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu();
        player.RideDaily();
        Assert.True(player.Ask(() => Summary.win));
        Assert.True(player.Sees("Item-soft_1"));
        var (bundle, price, title) = player.Ask(() => (Summary.shopItem.parameters!.bundle_id, Price.ammout.Text, Summary.shopItem.title.Owner.Require<TextLabel>().Text));
        Assert.Equal(("soft_1", "20", "Pocket money"), (bundle, price, title.Trim()));
        // The balances are read before any press, as the later sums start from them. The coins
        // come from the card's own label because a VIP tier can raise the pack above the table's
        // 2,500.
        var (coins, gems, vip, shownSoft) = (player.Coins(), player.Gems(), Vip(player), player.Ask(() => Figure(Summary.shopItem.slots[0].amount)));

        // A press that wanders 40 units, or lingers 0.6 s, is not a tap and spends nothing.
        player.Drag("ShopItemTake", new Vector2(40, 0)).Drag("ShopItemTake", new Vector2(10, 0), seconds: 0.6f);
        // Each press breaks one limit only: the first moves too far, while the second stays within
        // 30 units but outlasts half a second.
        Assert.Equal((coins, gems, vip), (player.Coins(), player.Gems(), Vip(player)));

        player.Tap("ShopItemTake");
        Assert.Equal((coins + shownSoft, gems - 20, vip + 5), (player.Coins(), player.Gems(), Vip(player)));
        Assert.True(shownSoft >= 2500);
        var (hardText, softText, earned) = player.Ask(() => (Summary.TotalHardTextMesh.Text, Summary.TotalCashTextMesh.Text, GameController.instance.Settlement.ArrivedFor(RaceSettlement.NearMissPay)));
        Assert.Equal((gems - 20).ToString("N0", CultureInfo.InvariantCulture), hardText);
        // The balance already holds the near-miss pay, but the label leaves it out until the
        // claim, so it is subtracted here.
        Assert.Equal((player.Coins() - earned).ToString("N0", CultureInfo.InvariantCulture), softText);

        // The debit and the pack are saved together, and the claim still counts the near-miss money in.
        player.Tap("DailyClaim").WaitForScene(SceneFlow.Menu).AfterPowerCut().ToMainMenu();
        // The first reading of the coins already included the near-miss pay, so the claim must not
        // add it to the balance again.
        Assert.Equal((coins + shownSoft, gems - 20), (player.Coins(), player.Gems()));
    }

    [Fact]
    public void The_card_that_costs_more_gems_than_the_player_has_says_so_and_takes_nothing()
    {
        // One gem short of the price of 20, the closest balance that must still be refused.
        using var player = Player.WithSave(Saves.Veteran.With(Saves.Gems, 19)).ToMainMenu();
        player.RideDaily(AutoRider.Aim.Straight);
        Assert.False(player.Ask(() => Summary.win));
        var (coins, vip) = (player.Coins(), Vip(player));

        player.Tap("ShopItemTake").WaitFor("NoCashDaily");
        var (message, symbol) = player.Ask(() => (Price.noCashPopup.text.Text, Price.noCashPopup.text.InlineIcon == ShopManager.CurrencyIcon(CurrencyType.hard)));
        // The quad tag keeps a place in the text for the inline icon, and the second value checks
        // that this icon is the one for gems.
        Assert.Equal(("You need 20 <quad material=1 size=50/>", true), (message, symbol));
        Assert.Equal((coins, 19, vip), (player.Coins(), player.Gems(), Vip(player)));

        player.Tap("NoCashDaily/Dismiss");
        Assert.False(player.Sees("NoCashDaily"));
        // Closing the message must leave the summary usable, so that the player can still claim
        // and go on.
        Assert.True(player.CanTap("DailyClaim"));
    }

    [Fact]
    public void A_case_on_a_race_card_opens_free_once_then_costs_its_gems_and_waits_for_the_menu()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu();
        // The card already on the summary is set up again with the free case, and two steps pass
        // before its label is read.
        player.RideDaily().Do(() => Summary.shopItem.Init(ShopManager.Item("free_case")!, inShop: false)).Step(2);
        Assert.Equal("Free", player.Ask(() => Price.priceText!.Text));
        var gems = player.Gems();

        player.Tap("ShopItemTake");
        // The free case is waiting and the gems are untouched, but the card already asks 30 for
        // the next one.
        Assert.Equal((1, gems, "30"), player.Ask(() => (CaseManager.availableCaseID, (int)ShopManager.GetMoney(CurrencyType.hard), Price.ammout.Text)));

        // Its free timer runs for a day: the next one costs the case's 30 gems.
        player.Do(CaseManager.RemoveBoxID).Tap("ShopItemTake");
        // The first case was removed before this tap, so the waiting case can only be the one just
        // paid for.
        Assert.Equal((1, gems - 30), player.Ask(() => (CaseManager.availableCaseID, (int)ShopManager.GetMoney(CurrencyType.hard))));
    }

    private static DailyQuestSummaryController Summary => GameInterface.instance.dailyQuestSummaryController;

    private static ShopButtonMultitouchable Price => Summary.shopItem.button.Require<ShopButtonMultitouchable>();

    private static int Vip(Player player) => player.Ask(() => (int)ShopManager.GetVip());

    /// <summary>
    /// Only digits and thousands separators are accepted: "2,500" gives 2500, while an empty label
    /// or one with other text throws and fails the test.
    /// </summary>
    private static int Figure(TextLabel label) => int.Parse(label.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
}
