namespace Ziriv.Game.Progression;

/// <summary>The four balances.</summary>
public enum CurrencyType { soft, piggyBank, hard, vip }
