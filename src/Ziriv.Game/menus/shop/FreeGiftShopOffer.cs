/*
 * Init remembers the stage and puts the case on the card as a gift; Claim later passes that stage,
 * not the case id, to StageGifts.
 */
namespace Ziriv.Game.Menus;

/// <summary>The card of a case that a won stage gives.</summary>
public sealed class FreeGiftShopOffer : Behaviour
{
    public ShopItemController card = null!;
    public SpriteRenderer giftPlace = null!;
    public Sprite[] crateSprites = [];
    public int stage;
    public int crateId;

    public FreeGiftShopOffer Init(int stage, int crateId)
    {
        (this.stage, this.crateId) = (stage, crateId);
        card.InitGift("free_gift", new Prize(Case: crateId), Claim);
        // An id outside the array, or an empty entry, keeps the picture already there.
        giftPlace.Sprite = crateSprites.ElementAtOrDefault(crateId) ?? giftPlace.Sprite;
        Owner.SetActive(true);
        return this;
    }

    public void Claim()
    {
        StageGifts.ClaimCase(stage);
        ShopControllerNew.instance.Refresh();
    }
}
