/*
 * Credits the amount as soft currency through the shop, with the position as the flight's start;
 * the reward id is ignored.
 */
namespace Ziriv.Game.Progression;

/// <summary>Coins, flown to the balance.</summary>
public sealed class MinigameSoftHelper : MinigameRewardHelper
{
    public override void GiveReward(int rewardAmount, int rewardId, Vector3 position = default)
    {
        ShopManager.CreditBalance(rewardAmount, SourceOfFunds.game, CurrencyType.soft, addToPiggyBank: true, flyFrom: position);
    }
}
