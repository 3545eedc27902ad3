namespace Ziriv.Game.Ads;

/// <summary>The places where a video is offered.</summary>
[Placeholder]
public enum AdSlot { FREE_BONUS = 2, ONE_TIME_OFFER = 5, REVIVE = 6 }
