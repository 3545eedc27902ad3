namespace Ziriv.Game.Progression;

/// <summary>Celebrates a new level.</summary>
public sealed class PlayerLevelWindow : RewardStripWindow
{
    private const float FillSeconds = 1.3f;

    public SpriteRenderer levelUpProgressBar = null!;
    public ParticleEmitter fire = null!;

    private Prize premium = new();
    private Tween? fill;

    protected override AdSlot adSlot => AdSlot.BONUS_REWARD;

    protected override bool OffersVideo => RemoteConfig.configValues.lvlup_ads_amount is var limit && (limit == 0 || watchWideo < limit);

    public void PrepareAndShowLevelUp()
    {
        Open();
        (var normal, premium) = PlayerLevelManager.ClaimNormalReward();
        title.Refresh("level_up_short", PlayerLevelManager.PlayerLevel - 1);
        FillTo(0);
        fire.Play();
        fill = Owner.TweenValue(0, 1, FillSeconds, FillTo).Eased(Ease.Linear).OnComplete(FinishBar);
        Spin(normal, [.. PlayerLevelManager.NormalRewards], delay: FillSeconds);
        AnalyticsManager.lvl_up();
    }

    protected override void GrantBonus()
    {
        PlayerLevelManager.GiveReward(premium);
        Spin(premium, [.. PlayerLevelManager.PremiumRewards]);
        AnalyticsManager.ad_lvl_up();
    }

    /// <summary>A spin that is cut short ends the bar's run with it.</summary>
    protected override void Land()
    {
        fill?.Kill();
        FinishBar();
        base.Land();
    }

    protected override void Closed()
    {
        if (MenuController.Instance.garageController.IsLive)
        {
            MenuController.Instance.garageController.SelectCar(GarageController.SavedOwnedCar);
        }
    }

    private void FillTo(float share) => (levelUpProgressBar.Fill, fire.Owner.LocalX) = (share, (share - 0.5f) * levelUpProgressBar.Size.X);

    private void FinishBar()
    {
        FillTo(1);
        fire.Stop();
        title.SetArgs(PlayerLevelManager.PlayerLevel);
    }
}
