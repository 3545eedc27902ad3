/*
 * Uses the row's reward id as an index into the car list, then unlocks and saves that bike. An
 * index outside the list grants nothing and asks for no alternative.
 */
namespace Ziriv.Game.Progression;

/// <summary>A bike; one already owned gives the row's alternative instead.</summary>
public sealed class MinigameMotoHelper : MinigameRewardHelper
{
    public override void GiveReward(int rewardAmount, int rewardId, Vector3 position = default)
    {
        if (CarsData.carsInfo.ElementAtOrDefault(rewardId) is { available: false } bike)
        {
            bike.available = true;
            bike.Save();
        }
    }

    public override bool IsAlternativeRewardNeeded(minigame_rewards_tsv rewardData) =>
        CarsData.carsInfo.ElementAtOrDefault(rewardData.id_reward) is { available: true };
}
