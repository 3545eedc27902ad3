namespace Ziriv.Game.Ads;

/// <summary>The places where a video is offered.</summary>
[Placeholder]
public enum AdSlot { BONUS_REWARD = 1, FREE_BONUS, BONUS_REWARD_CASEHARD, BONUS_REWARD_CASEIAP, ONE_TIME_OFFER, REVIVE, FREE_HARD = 8, LADDER_REWARD }
