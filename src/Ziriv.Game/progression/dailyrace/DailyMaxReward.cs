namespace Ziriv.Game.Progression;

/// <summary>How a day's max reward is shown.</summary>
public enum DailyMaxRewardEnum { Soft, Hard, SoftAndHard, Bike }

/// <summary>What completing one day of the row pays: a bike, or the amounts that stand in for it once it is owned.</summary>
public sealed class DailyMaxReward
{
    public int id;
    public int soft;
    public int hard;
    public int bikeId;

    public DailyMaxReward(int i)
    {
        var row = TSV.Instance.file.daily_max_reward_tsv[i];
        (id, bikeId) = (row.id_max_reward, row.car_id);
        (soft, hard) = bikeId <= 0 ? (row.max_streak_soft, row.max_streak_hard) : (row.soft_amount_bike, row.hard_amount_bike);
    }

    public DailyMaxRewardEnum GetDailyMaxRewardEnum()
    {
        if (bikeId < 1)
        {
            return soft <= 0 && hard > 0 ? DailyMaxRewardEnum.Hard : DailyMaxRewardEnum.Soft;
        }

        return !CarsData.IsInitialized || CarsData.carsInfo.ElementAtOrDefault(bikeId)?.available != false ? DailyMaxRewardEnum.SoftAndHard : DailyMaxRewardEnum.Bike;
    }
}
