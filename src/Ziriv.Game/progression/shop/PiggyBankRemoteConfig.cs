namespace Ziriv.Game.Progression;

/// <summary>Remote settings of the piggy bank.</summary>
[Placeholder]
public sealed record PiggyBankRemoteConfig;
