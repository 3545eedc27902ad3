/*
 * Numbers each reward kind explicitly, so reordering the names leaves their values unchanged.
 */
namespace Ziriv.Game.Progression;

public enum RewardDetailType
{
    soft = 0,
    hard = 1,
    lootbox = 2,
}
