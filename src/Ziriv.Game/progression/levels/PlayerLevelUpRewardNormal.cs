namespace Ziriv.Game.Progression;

/// <summary>What one level-up gives at once. A bike of 0 is none, since everybody owns that one.</summary>
public class PlayerLevelUpRewardNormal
{
    public string LogTag = "[PlayerLevelUpRewardNormal] ";
    public int rewardId;
    public int softAmmount;
    public int hardAmmount;
    public int carId;
    public string grafId = "";
    public int forPlayerLevel;

    public bool IsEmpty => softAmmount == 0 && hardAmmount == 0 && carId == 0;

    /// <summary>The same reward in the shape that the rest of the game grants and shows.</summary>
    public virtual Prize ToPrize() => new(softAmmount, hardAmmount, carId) { Heap = rewardId % 3 };
}
