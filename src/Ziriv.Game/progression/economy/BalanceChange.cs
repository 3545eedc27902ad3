namespace Ziriv.Game.Progression;

/// <summary>
/// One credit or debit, once it is booked: the currency, what it added (less than nothing for a debit), where the
/// prize's coins set out for the balance and how long after the credit they leave; without a place the balance shown
/// changes at once.
/// </summary>
public readonly record struct BalanceChange(CurrencyType Currency, decimal Amount, Vector3? FlyFrom = null, float FlyAfter = 0);
