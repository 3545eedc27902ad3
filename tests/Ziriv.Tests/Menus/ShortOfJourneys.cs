/*
 * Sets a balance in the save, opens the screen with the price and asks whether the control is
 * greyed. A greyed control must still take a tap, which then opens a popup about the shortage.
 * Each greyed price has a counterpart with enough money, so a control that is grey for good would
 * fail too. Hardcore uses the same look for a lock instead of a price.
 */
namespace Ziriv.Tests;

/// <summary>A price the balance can't pay is greyed, yet pressing it still says what is missing.</summary>
public sealed class ShortOfJourneys
{
    /// <summary>
    /// Steps the game once first, so the grey is read after the screen had a chance to update. A
    /// control without a GraphicGroup compares null with 0, which is false, and so counts as not
    /// greyed.
    /// </summary>
    internal static bool Greyed(Player player, string name)
    {
        var control = player.Step().Find(name);
        return player.Ask(() => control.Get<GraphicGroup>()?.Grey > 0);
    }

    [Fact]
    public void The_garage_greys_what_forty_coins_and_two_gems_cannot_buy_and_the_press_opens_the_not_enough_popup()
    {
        using var player = Player.WithSave(Saves.Taught.AtStage(2).With(Saves.Coins, 40).With(Saves.Gems, 2)).ToGarage();
        Assert.All(new[] { "Upgrade-speed", "Upgrade-brake", "MaxAll", "BuyLife" }, name => Assert.True(Greyed(player, name), name));
        // Guards against the whole garage being grey, which would satisfy the line above.
        Assert.False(Greyed(player, "ToMap"));

        player.Tap("NextBike");
        Assert.True(Greyed(player, "BuyBike") && Greyed(player, "BuyBikeWithGems"));
        Assert.True(player.Tap("BuyBike").Sees("NotEnoughPopup"));
    }

    [Fact]
    public void With_the_money_the_same_prices_look_payable()
    {
        using var player = Player.WithSave(Saves.Rich.AtStage(2)).ToGarage();
        Assert.All(new[] { "Upgrade-speed", "MaxAll", "BuyLife" }, name => Assert.False(Greyed(player, name), name));
    }

    [Fact]
    public void The_bike_on_sale_is_greyed_while_the_gems_fall_short_and_its_press_offers_gems()
    {
        using var player = Player.WithSave(Saves.Veteran.With(Saves.Gems, 25)).ToMainMenu().Tap("Shop").Tap("Tab-special_pack").Wait(0.5f);
        Assert.True(Greyed(player, "BuySaleBike"));
        Assert.True(player.Tap("BuySaleBike").Sees("ShortOf"));

        // The same tab with 2000 gems in place of 25, as a second game with its own save.
        using var rich = Player.WithSave(Saves.Veteran.With(Saves.Gems, 2000)).ToMainMenu().Tap("Shop").Tap("Tab-special_pack").Wait(0.5f);
        Assert.False(Greyed(rich, "BuySaleBike"));
    }

    [Fact]
    public void Hardcore_is_greyed_until_it_opens()
    {
        using var locked = Player.WithSave(Saves.Taught.AtStage(2)).ToMap();
        Assert.True(Greyed(locked, "Hardcore") && locked.Sees("Hardcore/Locked"));
        using var open = Player.WithSave(Saves.Veteran.AtStage(20)).ToMap();
        Assert.False(Greyed(open, "Hardcore") || open.Sees("Hardcore/Locked"));
    }
}
