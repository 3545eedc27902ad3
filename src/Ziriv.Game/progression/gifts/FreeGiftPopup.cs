namespace Ziriv.Game.Progression;

/// <summary>Tells of the case that a passed stage gives; it waits in the shop as a card until it is claimed there.</summary>
public sealed class FreeGiftPopup : StagePrizePopup
{
    public SpriteRenderer giftPlace = null!;

    /// <summary>The picture of each case, by its id.</summary>
    public Sprite[] crateSprites = [];

    public int stage;

    public void ShowFreeGiftPopup(int stage, int crateId)
    {
        this.stage = stage;
        giftPlace.Sprite = crateSprites.ElementAtOrDefault(crateId) ?? giftPlace.Sprite;
        Open();
    }

    protected override void Claimed()
    {
        AnalyticsManager.free_gift_stage_shop_entry($"{stage}");
        MenuController.Instance.OpenSpecialOffer();
    }
}
