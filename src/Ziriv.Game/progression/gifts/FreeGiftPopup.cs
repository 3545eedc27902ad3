namespace Ziriv.Game.Progression;

/// <summary>Tells of the case that a passed stage gives; it waits in the shop as a card until it is claimed there.</summary>
public sealed class FreeGiftPopup : MenuWindow
{
    public SpriteRenderer giftPlace = null!;

    /// <summary>The picture of each case, by its id.</summary>
    public Sprite[] crateSprites = [];

    public bool isShown;
    public int stage;

    public void ShowFreeGiftPopup(int stage, int crateId)
    {
        this.stage = stage;
        giftPlace.Sprite = crateSprites.ElementAtOrDefault(crateId) ?? giftPlace.Sprite;
        Show();
        isShown = true;
    }

    public void Close()
    {
        base.Dismiss();
        isShown = false;
    }

    public override void Dismiss() => Claim();

    public void Claim()
    {
        Close();
        AnalyticsManager.free_gift_stage_shop_entry($"{stage}");
        MenuController.Instance.OpenSpecialOffer();
    }
}
