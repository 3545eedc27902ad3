namespace Ziriv.Game.Progression;

/// <summary>Tells of the bike that a passed stage gives; claiming it puts the bike in the garage, or leads to its card in the shop.</summary>
public sealed class FreeBikePopup : StagePrizePopup
{
    public SpriteRenderer bikePlace = null!;
    public TextLabel bikeName = null!;
    public int bikeId;

    public void ShowFreeBikePopup(int bikeID)
    {
        bikeId = bikeID;
        bikePlace.Sprite = SpriteManager.instance.GetCarSprite(bikeID);
        bikeName.Text = TSV.Instance.GetCarDisplayShopName(bikeID).Replace("//", " ");
        Open();
    }

    protected override void Claimed()
    {
        if (RemoteConfig.configValues.free_bike_shop)
        {
            AnalyticsManager.free_bike_shop_entry();
            MenuController.Instance.OpenSpecialOffer();
            return;
        }

        StageGifts.ClaimBike();
        MenuController.ShowNewBike(bikeId);
        PlayerLevelManager.Instance.TryShowLevelUpWindow();
    }
}
