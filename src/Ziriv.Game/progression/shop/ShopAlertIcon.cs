namespace Ziriv.Game.Progression;

/// <summary>The shop button's badge: it bobs while something in the shop is free, waiting, or still to be climbed.</summary>
public sealed class ShopAlertIcon : Behaviour
{
    private const string AllClaimed = "True;True;True;True;";
    private const float Bob = 2.2f;

    public SceneObject icon = null!;

    /// <summary>Which of the checks this badge makes.</summary>
    public bool goldForAd = true, adRewards = true, caseBox = true, special = true;

    public FreeGoldForAd? freeGoldShopElement;
    public AdRewardMenuHelper? adRewardsController;

    /// <summary>When the free case is next free.</summary>
    public DateTime? avalibleDate;

    public float minY, maxY;

    /// <summary>Each check may overwrite what an earlier one left; a check that lights the badge for its own reason ends the run.</summary>
    public void Refresh()
    {
        icon.SetActive(false);
        if (goldForAd && FreeGoldForAd.isActive)
        {
            var ready = freeGoldShopElement?.IsTimerCompleted() ?? false;
            icon.SetActive(ready);
            if (ready)
            {
                return;
            }
        }

        if (adRewards)
        {
            var claimedAll = Preferences.GetString("Watchfest") == AllClaimed;
            var caseReady = adRewardsController?.IsCaseReady() ?? false;
            icon.SetActive(!claimedAll || caseReady);
            if (caseReady)
            {
                return;
            }
        }

        if (caseBox)
        {
            avalibleDate = TSV.Instance.GetFreeCase().SinceWhenAvailable();
            icon.SetActive(avalibleDate <= Clock.Now && TSV.Instance.GetVipModeLevelCap().free_box);
        }

        if (special && !icon.ActiveSelf)
        {
            icon.SetActive(ShopControllerNew.IsNewSpecialPack());
        }
    }

    protected override void OnStart() => (minY, maxY) = (icon.LocalPosition.Y - Bob, icon.LocalPosition.Y + Bob);

    protected override void OnEnable() => ShopControllerNew.buyItem += Refresh;

    protected override void OnDisable() => ShopControllerNew.buyItem -= Refresh;

    protected override void OnUpdate()
    {
        Refresh();
        icon.LocalPosition = icon.LocalPosition with { Y = minY + (maxY - minY) * MathF.Min(MathF.Abs(MathF.Sin(5 * Time.Now)), 1) };
    }
}
