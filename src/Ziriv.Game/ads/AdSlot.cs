namespace Ziriv.Game.Ads;

/// <summary>The places where a video is offered. The network knows each by its name in lower case.</summary>
public enum AdSlot
{
    BONUS_REWARD = 1,
    FREE_BONUS,
    BONUS_REWARD_CASEHARD,
    BONUS_REWARD_CASEIAP,
    ONE_TIME_OFFER,
    REVIVE,
    DOUBLE_IT,
    FREE_HARD,
    LADDER_REWARD,
    DAILY_SKIP,
    MINIGAME,
}
