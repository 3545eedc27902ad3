namespace Ziriv.Game.Progression;

/// <summary>Celebrates a new level.</summary>
public sealed class PlayerLevelWindow : RewardStripWindow
{
    private const float FillSeconds = 1.3f;

    public SpriteRenderer levelUpProgressBar = null!;

    private Prize premium = new();

    protected override AdSlot adSlot => AdSlot.BONUS_REWARD;

    protected override bool OffersVideo => RemoteConfig.configValues.lvlup_ads_amount is var limit && (limit == 0 || watchWideo < limit);

    public void PrepareAndShowLevelUp()
    {
        Open();
        (var normal, premium) = PlayerLevelManager.ClaimNormalReward();
        title.Refresh("level_up_short", PlayerLevelManager.PlayerLevel - 1);
        Owner.TweenValue(0, 1, FillSeconds, share => levelUpProgressBar.Fill = share).Eased(Ease.Linear).OnComplete(() => title.SetArgs(PlayerLevelManager.PlayerLevel));
        Spin(normal, [.. PlayerLevelManager.NormalRewards], delay: FillSeconds);
        AnalyticsManager.lvl_up();
    }

    protected override void GrantBonus()
    {
        PlayerLevelManager.GiveReward(premium);
        Spin(premium, [.. PlayerLevelManager.PremiumRewards]);
        AnalyticsManager.ad_lvl_up();
    }

    protected override void Closed()
    {
        if (MenuController.Instance.garageController.IsLive)
        {
            MenuController.Instance.garageController.SelectCar(GarageController.SavedOwnedCar);
        }
    }
}
