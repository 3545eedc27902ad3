/*
 * Checks the side effects of ShopManager's balance calls: the running total of money spent, and
 * the announcements sent through BalanceChanged. Both tests run inside Sandbox.Run and compare a
 * call that takes effect with one that does not.
 */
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
        // More than the 350 left of the 500, so the payment is refused.
        Assert.False(ShopManager.DebitBalance(10_000, CurrencyType.hard));

        // 120 + 30 = 150: the refused 10,000 is not in the total, and the soft total stays at 0.
        Assert.Equal((150, 0), (ShopManager.GetSpent(CurrencyType.hard) - spent, ShopManager.GetSpent(CurrencyType.soft)));
    });

    [Fact]
    public void Every_credit_and_debit_that_moves_a_balance_announces_it_once_with_where_its_coins_fly_from() => Sandbox.Run(() =>
    {
        var heard = new List<BalanceChange>();
        ShopManager.BalanceChanged += heard.Add;
        var from = new Vector3(120, -40, 0);

        ShopManager.CreditBalance(250, SourceOfFunds.game, CurrencyType.soft, flyFrom: from);
        ShopManager.CreditBalance(0, SourceOfFunds.game, CurrencyType.hard, flyFrom: from);
        ShopManager.CreditStraight(7, CurrencyType.hard);
        ShopManager.DebitBalance(5, CurrencyType.hard);
        ShopManager.DebitBalance(1_000_000, CurrencyType.hard);
        new Prize(Soft: 40, Hard: 3).Grant(SourceOfFunds.game, from);

        // Five entries from six calls: the zero credit and the refused debit announce nothing,
        // while the prize announces soft and then hard.
        Assert.Equal(
            [new(CurrencyType.soft, 250, from), new(CurrencyType.hard, 7), new(CurrencyType.hard, -5), new(CurrencyType.soft, 40, from), new(CurrencyType.hard, 3, from)],
            heard);
    });
}
