namespace Ziriv.Game.Progression;

/// <summary>Where an income came from.</summary>
public enum SourceOfFunds { ad, iap, game }
