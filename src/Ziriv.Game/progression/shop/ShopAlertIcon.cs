namespace Ziriv.Game.Progression;

/// <summary>The shop button's badge: shown while something in the shop is free, waiting, or still to be climbed.</summary>
public sealed class ShopAlertIcon : Behaviour
{
    private const string AllClaimed = "True;True;True;True;";

    public SceneObject badge = null!;
    public AdRewardMenuHelper adRewardMenuHelper = null!;

    public void Refresh() => badge.SetActive(ShopControllerNew.IsWorthAVisit || adRewardMenuHelper.IsCaseReady() || Preferences.GetString("Watchfest") != AllClaimed);

    protected override void OnUpdate() => Refresh();
}
