namespace Ziriv.Tests;

/// <summary>What the saved balances keep besides the balance itself.</summary>
public sealed class BalanceRuleTests
{
    [Fact]
    public void Spending_keeps_a_running_total_of_what_was_paid_and_a_refused_payment_adds_nothing() => Sandbox.Run(() =>
    {
        ShopManager.CreditBalance(500, SourceOfFunds.game, CurrencyType.hard);
        var spent = ShopManager.GetSpent(CurrencyType.hard);

        Assert.True(ShopManager.DebitBalance(120, CurrencyType.hard));
        Assert.True(ShopManager.DebitBalance(30, CurrencyType.hard));
        Assert.False(ShopManager.DebitBalance(10_000, CurrencyType.hard));

        Assert.Equal((150, 0), (ShopManager.GetSpent(CurrencyType.hard) - spent, ShopManager.GetSpent(CurrencyType.soft)));
    });
}
