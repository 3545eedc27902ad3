/*
 * Init fills the card with a bike as its gift and hands it Claim as the callback.
 */
namespace Ziriv.Game.Menus;

/// <summary>The card of a bike that a won stage gives.</summary>
public sealed class FreeBikeShopOffer : Behaviour
{
    public ShopItemController card = null!;
    public SpriteRenderer bikePlace = null!;
    public int bikeId;

    public FreeBikeShopOffer Init(int bikeID)
    {
        bikeId = bikeID;
        card.InitGift("free_bike_title", new Prize(Bike: bikeID), Claim);
        bikePlace.Sprite = SpriteManager.instance.GetCarSprite(bikeID);
        Owner.SetActive(true);
        return this;
    }

    public void Claim()
    {
        // The claim goes first, so that the shop is refreshed from the state it leaves.
        StageGifts.ClaimBike();
        ShopControllerNew.instance.Refresh();
    }
}
