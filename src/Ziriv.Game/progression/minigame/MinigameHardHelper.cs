/*
 * Credits the amount as hard currency through the shop, with the position as the flight's start;
 * the reward id is ignored.
 */
namespace Ziriv.Game.Progression;

/// <summary>Gems, flown to the balance.</summary>
public sealed class MinigameHardHelper : MinigameRewardHelper
{
    public override void GiveReward(int rewardAmount, int rewardId, Vector3 position = default)
    {
        ShopManager.CreditBalance(rewardAmount, SourceOfFunds.game, CurrencyType.hard, addToPiggyBank: true, flyFrom: position);
    }
}
