/*
 * Builds the garage screen and fills the GarageController's fields with its parts. Build makes the
 * hidden pane and the controller first, because the helpers store their pieces in the controller
 * or bind buttons to its methods. What concerns an owned bike hangs on one shelf, the purchase
 * bar, while the price row for a locked bike, the heading and the statistics hang on the pane
 * beside it. The greying conditions are lambdas that read the selected bike, the prices and the
 * purse whenever they are asked, so they follow a change of bike without a rebuild.
 */
namespace Ziriv.Content;

/// <summary>The garage: the bike's name above it, its bars beside it, and what can be bought below.</summary>
internal static class GaragePane
{
    private const float ShelfY = Theme.Bottom + 92;
    private const float CardWidth = 256;

    /// <summary>
    /// Matched by index with UpgradeKind.All: Upgrade reads PartIcons[place], so a sixth kind
    /// without a sixth icon would throw.
    /// </summary>
    private static readonly string[] PartIcons = ["speed", "acceleration", "brake", "steering", "nitro"];

    /// <summary>
    /// Each read of this property makes a new template, so no two upgrade buttons share one.
    /// </summary>
    private static Template<SpriteRenderer> LevelDot => new("Level", dot => dot.Add(new SpriteRenderer { Sprite = Shapes.Strip(28, 36, Color.White), Size = new Vector2(28, 36) }));

    public static void Build(SceneObject root, MenuController menu, SceneObject turntable)
    {
        var pane = menu.paneGarage = Ui.Group(root, "GaragePane").Hidden();
        var garage = menu.garageController = pane.Add(new GarageController { carsObject = turntable, _ActivePage = Theme.Orange, _InactivePage = Theme.Text });
        Heading(pane, garage);
        var sheet = Ui.Panel(pane, 420, 560).At(Theme.Left + 210, 90).Owner;
        var shelf = garage.purchaseBar = Ui.Group(pane, "Owned");
        garage.upgrade = Ui.Group(shelf, "Upgrades");
        // The buttons are handed to named fields by position, as are the bars below.
        // UpgradeKind.All must therefore keep the order speed, acceleration, braking, steering,
        // nitro; a reordering would compile and put buttons and bars under the wrong fields, and
        // fewer than five kinds would throw here.
        var buttons = UpgradeKind.All.Select((kind, i) => Upgrade(garage.upgrade, garage, kind, i)).ToArray();
        (garage.buttonSpeedUpgrade, garage.buttonAccelerationUpgrade, garage.buttonBrakingUpgrade, garage.buttonSteeringUpgrade, garage.buttonNitroUpgrade) = (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4]);
        var bars = UpgradeKind.All.Select((kind, i) => Bar(sheet, $"garage_{kind.Name}", i, Theme.Cyan)).ToArray();
        (garage.barSpeed, garage.barAcceleration, garage.barBraking, garage.barSteering, garage.barNitro) = (bars[0], bars[1], bars[2], bars[3], bars[4]);
        // Lives are no upgrade kind, so their bar is made apart and takes row 5, right below the
        // five kinds in rows 0 to 4.
        garage.barLife = Bar(sheet, "garage_lives", 5, Theme.Red);
        GarageLooks.Build(shelf, garage, ShelfY);

        // Half of the 400 wide race button, so its right edge falls on Theme.Right. LookOffer gets
        // the same x because its button takes the same place.
        const float x = Theme.Right - 200;
        garage.buttonPlay = Ui.PrimaryButton(shelf, "ToMap", "button_race", "flag", 400, 140).At(x, ShelfY - 22).OnTap(menu.OpenStageSelectButton).Owner;
        LookOffer(shelf, garage, x);
        FreeRidePanes.Entrance(shelf, menu).At(x, ShelfY + 118);
        // The button has to exist before GemOffer can put it on a card, and its price label exists
        // only once the card is made, so the label is filled in afterwards.
        garage.upgradeBikeMaxBtn = new Interface.UpgradeBikeMaxBtn { method = garage.TryUpgradeMax };
        var maxAll = GemOffer(shelf, "MaxAll", "garage_max_all", "up", 320, garage.upgradeBikeMaxBtn);
        garage.upgradeBikeMaxBtn.priceText = maxAll.Price;
        // The condition tells when the button keeps its full colour: it greys while the gems do
        // not cover the price.
        ButtonView.Greyed(maxAll.Button, () => ShopManager.CanPay(RemoteConfig.configValues.max_upgrade_hard, CurrencyType.hard));
        var life = garage.upgradeLifeButton = new UpgradeLifeButton { method = garage.TryUpgradeLife };
        (life.box, life.price) = GemOffer(shelf, "BuyLife", "garage_lives", "heart", 200, life);
        // The pattern fails when iap is null or a gift, which makes the left side true and skips
        // the price check, so the button stays lit. Only an item that is not a gift is bound to
        // item and measured against the purse in its own currency.
        ButtonView.Greyed(life.box, () => life.iap is not { IsGift: false } item || ShopManager.CanPay(item.Price.Amount, item.Price.Currency));
        PriceTags(pane, garage);
        garage.subscriptionLockObject = SubscriptionLock(pane);
        ShopPane.Entrance(pane, menu, 80);
        PrizeWidgets.LevelBadge(pane).At(Theme.Left + 330, Theme.Top - 24);
    }

    private static void Heading(SceneObject pane, GarageController garage)
    {
        var title = Ui.Row(pane).At(0, Theme.Top - 50);
        garage.manufacturer = Ui.Picture(title, Icons.Star, 84);
        garage.carDisplayName = Ui.Title(title, width: 520, size: 76).Outlined();
        // The shelves of the room behind run across this line's height: it reads from a backing of its own.
        Ui.Strip(pane, 700, 54, name: "RatingBacking").At(0, Theme.Top - 122, 0.1f);
        garage.rating = Ui.Heading(pane, width: 640, size: Theme.BodyText).Outlined().At(0, Theme.Top - 122, -0.1f);
        var dot = new Template<SpriteRenderer>("Page", page => page.Add(new SpriteRenderer { Sprite = Shapes.Strip(24, 12, Color.White) }));
        pane.Root.Add(new PaginationGarage { garage = garage, page = dot, parent = Ui.Group(pane, "Pages").At(0, ShelfY + 130) });
        // Just clear of the tabs on the left.
        garage.buttonPrevious = Ui.IconButton(pane, "PreviousBike", "left", 80).At(-388, ShelfY + 150).OnTap(garage.PreviousCar).Owner;
        garage.buttonNext = Ui.IconButton(pane, "NextBike", "right", 80).At(388, ShelfY + 150).OnTap(garage.NextCar).Owner;
    }

    /// <summary>Stands in the race button's place while a look is tried on: the look's lock, its colour with its decal, and its price.</summary>
    private static void LookOffer(SceneObject shelf, GarageController garage, float x)
    {
        // Same centre and size as the race button and hidden from the start. The two overlap
        // fully, so one has to be hidden while the other shows.
        var buy = Ui.PrimaryButton(shelf, "BuyLook", null, width: 400, height: 140).At(x, ShelfY - 22).OnTap(garage.TryBuyLook).Owner.Hidden();
        garage.buttonBuy = buy;
        garage.decalLock = Ui.Icon(buy, "lock", 52).At(-140, 4).Owner;
        garage.SR_DecalColor = Ui.Picture(buy, Shapes.Disc(92, Color.White, Theme.Text), name: "Swatch").At(-54, 4);
        // A child of the swatch, so the decal moves, shows and hides with the colour it is tried
        // on.
        garage.SR_Decal = Ui.Picture(garage.SR_DecalColor.Owner, null, 70, "Decal");
        garage.decalPrice = Ui.Amount(buy, Icons.Coin, Theme.TitleText * 0.8f, 10, 4, anchor: 0);
    }

    private static StatisticBar Bar(SceneObject sheet, string textId, int row, Color color)
    {
        // Rows go down by 86 from 228, so row 5 lies at -202 and its track at -234, still inside
        // the sheet, whose lower edge is at -280.
        var line = Ui.Group(sheet, "Statistic").At(0, 228 - 86 * row);
        Ui.Caption(line, textId, 290).FromLeft().At(-178, 0);
        var bar = Ui.Bar(line, 356, 18, color);
        // Ui.Bar returns the fill, and the fill's parent is the track, so moving the parent takes
        // both. The track is 356 wide, which is why the caption starts at -178 and the value ends
        // at 178.
        var track = bar.Owner.Parent!.At(0, -32);
        var cap = Ui.Rectangle(track, 5, 26, Theme.Text).Owner;
        // The fill's position is read here as its starting point, for both primaryValuePosition
        // and xMin, so nothing may shift the fill within its track before this line.
        return line.Add(new StatisticBar
        {
            valueBar = track.Require<SpriteRenderer>(),
            valueRight = Ui.Rectangle(track, 3, 18, Theme.MutedText with { A = 0.6f }).At(178, 0).Owner,
            primaryValueBar = bar,
            primaryRight = cap,
            primaryValuePosition = bar.Owner.LocalPosition,
            xMin = bar.Owner.LocalPosition.X,
            value = Ui.Heading(line, size: Theme.BodyText).FromRight().At(178, 0),
        });
    }

    private static UpgradeButton Upgrade(SceneObject shelf, GarageController garage, UpgradeKind kind, int place)
    {
        // Cards step by 274, the width of 256 and a gap of 18, with the first one's left edge on
        // Theme.Left. Five of them take 1352 units.
        var card = Ui.Card(shelf, CardWidth, 184, Theme.Edge, $"Upgrade-{kind.Name}").At(Theme.Left + CardWidth / 2 + place * (CardWidth + 18), ShelfY).Owner;
        Ui.TouchArea(card, CardWidth, 184);
        Ui.Icon(card, PartIcons[place], 60, Theme.Cyan).At(-78, 48);
        Ui.Caption(card, $"garage_{kind.Name}", CardWidth - 24).Tinted(Theme.Text).At(0, -4);
        var price = Ui.Amount(card, Icons.Coin, 36, y: -52).Tinted(Theme.Gold);
        // The method is chosen by the kind's name, and a name that matches none of the first four
        // upgrades nitro. The button type is a plain cast of the place, so the enum's order must
        // agree with UpgradeKind.All as well. The price, the maximum title and the lock lie at the
        // same height on the card, so only one of them may show at a time.
        var upgrade = card.Add(new UpgradeButton
        {
            method = kind.Name switch
            {
                "speed" => garage.TryUpgradeSpeed,
                "acc" => garage.TryUpgradeAcceleration,
                "brake" => garage.TryUpgradeBraking,
                "steering" => garage.TryUpgradeSterring,
                _ => garage.TryUpgradeNitro,
            },
            buttonType = (UpgradeButton.ButtonType)place,
            priceText = price,
            lockObjects = [Ui.Title(card, "garage_max", 200, 36).Tinted(Theme.Green).At(0, -52).Owner],
            unlockObjects = [price.Owner.Parent!],
            Inaccessible = Ui.Icon(card, "lock", 44).At(0, -52).Owner,
            paginationBox = Ui.Group(card, "Levels").At(38, 48),
            dot = LevelDot,
            margin = 13,
            buy = Theme.Cyan,
            canBuy = Theme.Gold with { A = 0.55f },
            notBuy = Theme.Night,
        });
        // A button that is not interactable counts as payable, which keeps it from being greyed
        // and also skips the question for a next price. Otherwise the price is looked up anew for
        // the bike selected at that moment.
        ButtonView.Greyed(card, () => !upgrade.Interactable || ShopManager.CanPay(kind.NextPrice(GarageController.selectedCarIndex), CurrencyType.soft));
        return upgrade;
    }

    private static (SceneObject Button, TextLabel Price) GemOffer(SceneObject shelf, string name, string textId, string icon, float y, Button button)
    {
        // Centred 150 from Theme.Right at a width of 300, so the card ends flush with the race
        // button.
        var card = Ui.Card(shelf, 300, 104, Theme.Edge, name).At(Theme.Right - 150, y).Owner;
        Ui.TouchArea(card, 300, 104);
        card.Add(button);
        Ui.Icon(card, icon).At(-104, 0);
        Ui.Caption(card, textId, 200).Tinted(Theme.Text).FromLeft().At(-60, 22);
        return (card, Ui.Amount(card, Icons.Gem, Theme.BodyText, -60, -20, anchor: 0).Tinted(Theme.Cyan));
    }

    private static SceneObject SubscriptionLock(SceneObject pane)
    {
        // Hangs on the pane and not on the shelf, so hiding the owned bike's shelf does not take
        // it away.
        var tag = Ui.Strip(pane, 400, 64, Theme.Violet, "SubscriptionLock").At(0, Theme.Top - 190).Owner;
        Ui.Icon(tag, "lock", 40).At(-150, 0);
        Ui.Heading(tag, "subscription_title", 280, Theme.BodyText).At(25, 0);
        return tag;
    }

    private static void PriceTags(SceneObject pane, GarageController garage)
    {
        var row = garage.lockedObject = Ui.Group(pane, "Locked").At(0, ShelfY - 20);
        Ui.Icon(row, "lock", 72).At(-470, 0);
        // The coin button spans -360 to 60 and the gem button 90 to 430, which leaves 30 between
        // them.
        var soft = Ui.PrimaryButton(row, "BuyBike", null, "coin", 420, 120).At(-150, 0).OnTap(garage.TryBuyCar)
            .GreyedUnless(() => ShopManager.CanPay(GarageController.SoftPrice, CurrencyType.soft));
        var hard = Ui.Button(row, "BuyBikeWithGems", null, "gem", 340, 120).At(260, 0).OnTap(garage.TryBuyCarPremium)
            .GreyedUnless(() => ShopManager.CanPay(TSV.Instance.GetCarPremiumPrice(GarageController.selectedCarIndex), CurrencyType.hard));
        // An empty group that only holds a position, 40, close to the middle of the two buttons'
        // common span of -360 to 430.
        garage._positionIfOneAvailable = Ui.Group(row, "OnlyPrice").At(40, 0);
        (garage._carPriceParent, garage.carPrice, garage._carPricePremiumParent, garage.carPricePremium) = (soft.Owner, soft.Label, hard.Owner, hard.Label);
        garage._buyHardButton = hard.Owner;
        // The red line through the price and the strip with the reduced one share this group, so
        // they come and go together. The strip starts 8 units above the button: its centre is at
        // 100 with a half height of 32, and the button's top is at 60.
        garage.crossedPrice = Ui.Group(soft.Owner, "Crossed");
        Ui.Rectangle(garage.crossedPrice, 230, 6, Theme.Red).At(36, 4);
        var offer = Ui.Strip(garage.crossedPrice, 300, 64, Theme.Night with { A = 0.85f }, "Discounted").At(0, 100).Owner;
        garage.carPriceDiscounted = Ui.Amount(offer, Icons.Coin, Theme.HeadingText).Tinted(Theme.Gold);
    }
}
