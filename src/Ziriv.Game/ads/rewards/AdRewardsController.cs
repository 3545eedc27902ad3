namespace Ziriv.Game.Ads;

/// <summary>The ladder of video rewards.</summary>
[Placeholder]
public static class AdRewardsController
{
    public static int caseAvailableTime, setChangeTime;

    public static bool IsFreeUpgrade => false;

    public static int MotoDiscount => 0;

    public static void FreeUpgradeUsed() { }

    public static void DiscountedMotoUsed() { }
}
