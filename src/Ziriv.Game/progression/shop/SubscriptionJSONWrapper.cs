namespace Ziriv.Game.Progression;

/// <summary>Remote settings of the subscriptions.</summary>
[Placeholder]
public sealed record SubscriptionJSONWrapper;
