/*
 * Builds the popups for gifts and leaves each one on the MenuController. Each helper creates the
 * window's controller first, because the buttons are bound to that controller's methods, then
 * builds the frame and fills in the pictures and labels the controller is to change. The private
 * Window gives all but the starter gift their common shape of rays and a single button. The
 * starter gift builds its own, as it offers two ways to take it.
 */
namespace Ziriv.Content;

/// <summary>The popups that give something once: the starter gift and what its video gave, a stage's bike and case, and the first purchase's bonus.</summary>
internal static class GiftWindows
{
    public static void Build(SceneObject root, MenuController menu)
    {
        // Built first because the starter gift is handed this popup in the next line.
        menu.videoClaimPopup = VideoClaim(root);
        menu.starterGiftPopup = StarterGift(root, menu.videoClaimPopup);
        menu.freeBikePopup = FreeBike(root);
        menu.freeGiftPopup = FreeGift(root);
        // The menu keeps the scene object here and not the controller, unlike the four popups
        // above.
        menu.firstPurchaseBonus = FirstPurchaseBonus(root).Owner;
    }

    private static VideoClaimPopup VideoClaim(SceneObject root)
    {
        var popup = new VideoClaimPopup();
        var body = Window(root, "VideoClaimPopup", popup, "free_gift", popup.Claim);
        popup.spriteRenderer = BikeCard(body, 700, 300, 70);
        var amounts = Ui.Row(body, 2 * Theme.Gap).At(0, -122);
        (popup.softText, popup.hardText) = (Ui.Amount(amounts, Icons.Coin), Ui.Amount(amounts, Icons.Gem));
        return popup;
    }

    private static StarterGiftController StarterGift(SceneObject root, VideoClaimPopup claimPopup)
    {
        const float side = 307;
        // The swapped places mirror the ones the cards are built at: the video offer starts at
        // -307 and would go to 307, the other the reverse. Both keep the height of -165, so a
        // change to the cards' places below must be made here too.
        var gift = new StarterGiftController { videoClaimPopup = claimPopup, videoOfferSwapped = new Vector2(side, -165), noVideoOfferSwapped = new Vector2(-side, -165) };
        var popup = RewardWindows.Window(root, "StarterGift", gift, "", 1300, 700);
        Rays(popup.Body, 150);
        gift.topTitle = popup.Title.Translated();
        gift.bikeSprite = BikeCard(popup.Body, 700, 270, 160);
        // At 590 wide and 307 from the middle, the cards leave a gap of 24 between them and 48 to
        // each side of the window.
        var (video, plain) = (Ui.Card(popup.Body, 590, 300, Theme.Green, "VideoOffer").At(-side, -165).Owner, Ui.Card(popup.Body, 590, 300, name: "NoVideoOffer").At(side, -165).Owner);
        (gift.videoOffer, gift.noVideoOffer) = (video, plain);
        var amounts = Ui.Row(video, 2 * Theme.Gap).At(0, 50);
        (gift.softWithAd, gift.hardWithAd) = (Ui.Amount(amounts, Icons.Coin), Ui.Amount(amounts, Icons.Gem));
        // Only coins are given here, while the video's card has both coins and gems.
        gift.softWithoutAd = Ui.Amount(plain, Icons.Coin, y: 50);
        Ui.VideoButton(video, "GiftByVideo", "revive_video").At(0, -70).OnTap(gift.WatchAd);
        Ui.Button(plain, "Claim", "button_claim").At(0, -70).OnTap(gift.GetWithoutAd);
        return gift;
    }

    private static FreeBikePopup FreeBike(SceneObject root)
    {
        var popup = new FreeBikePopup();
        var body = Window(root, "FreeBikePopup", popup, "free_bike_title", popup.Claim);
        popup.bikePlace = BikeCard(body, 700, 300, 70);
        // The picture's parent is the card made by BikeCard, so the name is placed relative to the
        // card: 118 below its middle, 32 above its lower edge.
        popup.bikeName = Ui.Heading(popup.bikePlace.Owner.Parent!, width: 660).At(0, -118);
        Ui.Label(body, "free_bike_note", 960).At(0, -122).Translated();
        return popup;
    }

    private static FreeGiftPopup FreeGift(SceneObject root)
    {
        var popup = new FreeGiftPopup { crateSprites = ShopPane.CrateSprites() };
        var body = Window(root, "FreeGiftPopup", popup, "free_gift", popup.Claim);
        // The first crate stands in from the start, so CrateSprites has to return at least one.
        popup.giftPlace = Ui.Picture(body, popup.crateSprites[0], 280).At(0, 70);
        Ui.Label(body, "free_gift_note", 960).At(0, -122).Translated();
        return popup;
    }

    private static FirstPurchaseBonusPopup FirstPurchaseBonus(SceneObject root)
    {
        var popup = new FirstPurchaseBonusPopup();
        var body = Window(root, "FirstPurchaseBonus", popup, "first_purchase_title", popup.Button);
        var row = Ui.Row(body).At(0, 60);
        popup.softText = Part(Icons.Coin, "Soft");
        popup.hardText = Part(Icons.Gem, "Hard");
        var box = Ui.Picture(row, Shapes.Panel(280, 260, Theme.Steel.Shade(0.8f), Theme.Edge), name: "BonusCase").Owner;
        // Has no sprite yet; the popup receives the renderer to fill it.
        popup.casePicture = Ui.Picture(box, null, 170).At(0, 24);
        popup.caseText = Ui.Heading(box, width: 250, size: Theme.BodyText).At(0, -90).Translated();
        // Label and group are made in one line, and the parent is taken so that the popup holds
        // the group. The teaser and the claim text lie at the same spot, so only one of the two
        // groups may show.
        popup.normal = Ui.Label(Ui.Group(body, "Teaser"), "first_purchase_teaser", 960).At(0, -122).Translated().Owner.Parent!;
        popup.claim = Ui.Label(Ui.Group(body, "Claimable"), "first_purchase_claim", 960).At(0, -122).Translated().Owner.Parent!;
        // Found by the name that Window gives its button. Renaming the button there would make
        // Find return null and this line throw.
        popup.buttonText = body.Find("Claim")!.GetInChildren<TextLabel>()!.Translated();
        return popup;

        TextLabel Part(Sprite icon, string name)
        {
            var part = Ui.Picture(row, Shapes.Panel(280, 260, Theme.Steel.Shade(0.8f), Theme.Edge), name: name).Owner;
            Ui.Picture(part, icon, 150).At(0, 24);
            return Ui.Heading(part, width: 250).At(0, -90);
        }
    }

    /// <summary>A gift's window: sun rays turning behind what it gives, and one button at its foot that takes it.</summary>
    private static SceneObject Window(SceneObject root, string name, MenuWindow window, string titleId, Action claim)
    {
        // The body returned to the caller already holds the rays and the button, and the button
        // stands at -210, so further content has to stay above that.
        var popup = RewardWindows.Window(root, name, window, titleId, 1060, 600);
        Rays(popup.Body, 40);
        Ui.PrimaryButton(popup.Body, "Claim", "button_claim").At(0, -210).OnTap(claim);
        return popup.Body;
    }

    private static void Rays(SceneObject body, float y)
    {
        var rays = Ui.Picture(body, Shapes.Rays(480)).Tinted(Theme.Gold with { A = 0.5f }).At(0, y).Owner;
        // The component sits on the same object it turns.
        rays.Add(new MoveThatWheel { wheelObject = rays, speed = 60 });
    }

    /// <summary>A bike's picture across a glowing card.</summary>
    private static SpriteRenderer BikeCard(SceneObject body, float width, float height, float y)
    {
        var card = Ui.Picture(body, Shapes.Panel(width, height, Theme.Steel.Shade(0.8f), Theme.Edge), name: "Bike").At(0, y).Owner;
        // The glow is stretched to the card less 80 in width and 60 in height, so on a card of 700
        // by 300 it measures 620 by 240.
        Ui.Picture(card, Sprite.Glow).Tinted(Theme.Gold with { A = 0.3f }).Size = new Vector2(width - 80, height - 60);
        // The smaller of two limits sets the picture's width. For a card of 700 by 300 they are
        // 580 and 1.53 × 204, about 312, so the height decides. The picture has no sprite yet, and
        // its owner's parent is the card, which FreeBike relies on.
        return Ui.Picture(card, null, Math.Min(width - 120, 1.53f * (height - 96))).At(0, 4);
    }
}
