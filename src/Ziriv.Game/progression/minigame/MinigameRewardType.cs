namespace Ziriv.Game.Progression;

/// <summary>The kinds of minigame reward, by their numbers in the reward table.</summary>
public enum MinigameRewardType
{
    NONE = 0,
    SOFT = 1,
    HARD_SMALL = 2,
    CASE = 3,
    MOTO = 4,
    HARD_MEDIUM = 5,
    HARD_BIG = 6,
}
