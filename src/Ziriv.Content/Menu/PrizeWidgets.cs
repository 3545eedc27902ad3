/*
 * Builds the displays for prizes and shop items: boxes, one large showcase, narrow lines, and full
 * cards with a price and a button. The prize builders return pictures and labels that are still
 * empty, to be filled by whoever holds the component. Card and RaceCard both end in a
 * ShopItemController; its button is made after it, because the greying rule reads IsShortOf from
 * the item, and is then written back into the item. Pattern wraps Card in a Template.
 */
namespace Ziriv.Content;

/// <summary>The ways in which a prize or an item of the shop is shown.</summary>
internal static class PrizeWidgets
{
    public const float CardHeight = 560;

    public static PrizeView Box(SceneObject parent, float width = 210, float height = 230)
    {
        var card = Ui.Picture(parent, Shapes.Panel(width, height, Theme.Steel.Shade(0.8f), Theme.Edge), name: "Prize").Owner;
        // At the default 210 by 230 the picture gets min(186, 150) = 150, and the amount sits 115
        // - 36 = 79 below the centre.
        var view = View(card, Math.Min(width - 24, height - 80), width - 20, height / 2 - 36);
        view.power = Ui.Heading(card, width: width - 20, size: Theme.SmallText).Tinted(Theme.Gold).At(0, height / 2 - 24);
        return view;
    }

    /// <summary>One prize large, a bike's picture across nearly the whole card, its rating above and its name below.</summary>
    public static SceneObject Showcase(SceneObject parent, float width, float height)
    {
        var card = Ui.Picture(parent, Shapes.Panel(width, height, Theme.Steel.Shade(0.8f), Theme.Edge), name: "Prize").Owner;
        Ui.Picture(card, Sprite.Glow).Tinted(Theme.Gold with { A = 0.3f }).Size = new Vector2(width - 80, height - 60);
        // The picture's size is the smaller of two limits, one from the card's width and one from
        // its height. The starter pack's 560 by 420 gives min(440, 1.53 × 324 ≈ 496) = 440.
        var view = card.Add(new PrizeView
        {
            icon = Ui.Picture(card, null, Math.Min(width - 120, 1.53f * (height - 96))).At(0, 4),
            amount = Ui.Heading(card, width: width - 40, size: Theme.HeadingText).At(0, -height / 2 + 36),
            power = Ui.Heading(card, width: width - 40, size: Theme.BodyText).Tinted(Theme.Gold).At(0, height / 2 - 28),
        });
        return view.Owner;
    }

    /// <summary>
    /// The drop is a distance below the centre, hence the minus. The power label stays unset here;
    /// Box adds it afterwards.
    /// </summary>
    public static PrizeView View(SceneObject owner, float picture, float textWidth, float textDrop) => owner.Add(new PrizeView
    {
        icon = Ui.Picture(owner, null, picture).At(0, 26),
        amount = Ui.Heading(owner, width: textWidth, size: Theme.BodyText).At(0, -textDrop),
    });

    public static PrizeRow Row(SceneObject parent, int places, float width = 210, float height = 230)
    {
        var row = Ui.Row(parent, Theme.SmallGap);
        return row.Add(new PrizeRow { slots = [.. Enumerable.Range(0, places).Select(_ => Box(row, width, height))] });
    }

    /// <summary>The parts of a prize one under another, for a narrow place.</summary>
    public static PrizeRow Lines(SceneObject parent, int places)
    {
        var column = Ui.Column(parent, 4);
        // Icon and amount fill the line from edge to edge: on a width of 204 the icon spans -102
        // to -62 and the text -58 to 102.
        return column.Add(new PrizeRow { slots = [.. Enumerable.Range(0, places).Select(_ => Line(Ui.Rectangle(column, 204, 54, Color.Clear).Owner))] });

        static PrizeView Line(SceneObject line) => line.Add(new PrizeView
        {
            icon = Ui.Picture(line, null, 40).At(-82, 0),
            amount = Ui.Heading(line, width: 160, size: Theme.SmallText).FromLeft().At(-58, 0),
        });
    }

    /// <summary>
    /// Five slots take 910 of a wide card's 1000, and two take 364 of a narrow one's 420; the rest
    /// has to hold the gaps.
    /// </summary>
    public const float SlotWidth = 182;
    public const float SlotHeight = 250;

    public static Template<ShopItemController> Pattern(bool wide, ShopControllerNew shop, Color? edge = null) => new("Card", card => Card(card, wide, shop, edge));

    public static Template<T> Pattern<T>(ShopControllerNew shop, Func<ShopItemController, T> offer) where T : class => new("Card", card => offer(Card(card, wide: false, shop)));

    /// <summary>Makes a card of an empty object.</summary>
    public static ShopItemController Card(SceneObject card, bool wide, ShopControllerNew shop, Color? edge = null)
    {
        var width = wide ? 1000 : 420;
        card.Add(new SpriteRenderer { Sprite = Shapes.Panel(width, CardHeight, Theme.Raised, edge ?? (wide ? Theme.Violet : Theme.Edge)) });
        var row = Ui.Group(card, "Slots").At(0, 40);
        var slots = row.Add(new HorizontalContainer()); // Each slot's size holds its gap, which keeps the row centred.
        // A wide card has five slots and a narrow one two. The old price moves as well: on a wide
        // card it stands left of the button, spanning -360 to -180 where the button begins at
        // -160. A narrow card ends at -210, which leaves no room there, so the old price goes
        // above the button.
        var item = card.Add(new ShopItemController
        {
            controller = shop,
            sizeBox = new Vector2(width, CardHeight),
            title = Ui.Title(card, "", width - 48, Theme.HeadingText).At(0, 215).Translated(),
            slots = [.. Enumerable.Range(0, wide ? 5 : 2).Select(_ => Slot(row, shop))],
            horizontalContainers = [slots],
            timer = Ui.Caption(card).At(0, -120),
            oldPirce = Ui.Heading(card, width: wide ? 180 : 120).Tinted(Theme.MutedText).At(wide ? -270 : -135, wide ? -200 : -120),
            best = Ribbon("shop_best", Theme.Green),
            most = Ribbon("shop_popular", Theme.Violet),
        });
        // The red line is a child of the old price's object, so it is hidden and shown along with
        // the price; both start hidden.
        Ui.Rectangle(item.oldPirce.Owner.Hidden(), 110, 4, Theme.Red).Owner.Add(new StrikethroughTextSprite { text = item.oldPirce, textMesh = item.oldPirce });
        var take = Ui.PrimaryButton(card, "Take", null, width: 320).At(0, -200).GreyedUnless(() => !item.IsShortOf);
        var amount = Ui.Amount(take.Owner, Icons.Coin);
        // Amount returns only the label, so the icon is found through the label's holder. The
        // button gets the item here, and the next statement gives the item its button and price
        // label, so each side can reach the other.
        take.Owner.Add(new ShopButton { controller = item, priceText = take.Label, ammout = amount, ammountIcon = amount.Owner.Parent!.GetInChildren<SpriteRenderer>()! });
        (item.button, item.priceText) = (take.Owner, take.Label);
        return item;

        // Hides the strip, then returns it by way of the caption's parent, so best and most are
        // whole ribbons that start unseen.
        SceneObject Ribbon(string textId, Color color) =>
            Ui.Caption(Ui.Strip(card, 300, 44, color).At(0, CardHeight / 2).Owner.Hidden(), textId, 270).Tinted(Theme.Text).Owner.Parent!;
    }

    /// <summary>
    /// A card in a line, for a screen of the race: the item's contents one under another beside its price. The race's
    /// dispatcher serves its button, and <paramref name="noCash"/> says what is short.
    /// </summary>
    public static ShopItemController RaceCard(SceneObject parent, float width, float height, OneButtonPopupController noCash)
    {
        var card = Ui.Picture(parent, Shapes.Panel(width, height, Theme.Raised, Theme.Gold with { A = 0.5f }), name: "ShopItem").Owner.Hidden();
        // Contents go left of the middle and the price right: for a width of 600 the lines are
        // centred at -140 and the button at 160.
        var right = width / 4 + 10;
        var lines = Ui.Column(card, 2).At(-width / 4 + 10, -20);
        var item = card.Add(new ShopItemController
        {
            sizeBox = new Vector2(width, height),
            title = Ui.Caption(card, "", width - 48).At(0, height / 2 - 26).Translated(),
            slots = [Line(lines), Line(lines)],
            timer = Ui.Caption(card, width: 220).At(right, -height / 2 + 12),
            oldPirce = Ui.Heading(card, width: 120, size: Theme.SmallText).Tinted(Theme.MutedText).At(right, height / 2 - 60),
            best = Ribbon(card, "shop_best", Theme.Green, height),
            most = Ribbon(card, "shop_popular", Theme.Violet, height),
        });
        Ui.Rectangle(item.oldPirce.Owner.Hidden(), 90, 4, Theme.Red).Owner.Add(new StrikethroughTextSprite { text = item.oldPirce, textMesh = item.oldPirce });
        var take = Ui.PrimaryButton(card, "ShopItemTake", null, width: 220, height: 80).At(right, -16).GreyedUnless(() => !item.IsShortOf);
        var amount = Ui.Amount(take.Owner, Icons.Gem);
        take.Owner.Add(new ShopButtonMultitouchable { controller = item, priceText = take.Label, ammout = amount, ammountIcon = amount.Owner.Parent!.GetInChildren<SpriteRenderer>()!, noCashPopup = noCash });
        (item.button, item.priceText) = (take.Owner, take.Label);
        return item;

        static ShopItemSlot Line(SceneObject column)
        {
            var line = Ui.Rectangle(column, 250, 50, Color.Clear).Owner;
            // Title and amount start at the same point, so only one of them can carry text at a
            // time. The currency mark is unseen because its parent group is hidden, and switching
            // the picture itself on doesn't change that.
            return line.Add(new ShopItemSlot
            {
                icon = Ui.Picture(line, null, 50).At(-98, 0),
                title = Ui.Heading(line, width: 180, size: Theme.BodyText).FromLeft().At(-62, 0),
                power = Ui.Heading(line, width: 80, size: Theme.SmallText).Tinted(Theme.Gold).FromRight().At(125, 0),
                // The line's picture already says what the amount is, so its small currency mark stays unseen.
                iconAmount = Ui.Picture(Ui.Group(line, "AmountMark").Hidden(), null, 30),
                amount = Ui.Heading(line, width: 190, size: Theme.BodyText).FromLeft().At(-62, 0),
            });
        }

        static SceneObject Ribbon(SceneObject card, string textId, Color color, float height) =>
            Ui.Caption(Ui.Strip(card, 240, 40, color).At(0, height / 2).Owner.Hidden(), textId, 210).Tinted(Theme.Text).Owner.Parent!;
    }

    /// <summary>The backgrounds of the slots, one hue for each kind of contents.</summary>
    public static ShopItemSprite[] SlotBackgrounds() =>
    [
        new(ShopAmountType.motorcycle, Back(Theme.Violet)), new(ShopAmountType.soft, Back(Theme.Gold)), new(ShopAmountType.hard, Back(Theme.Cyan)),
        new(ShopAmountType.caseNormal, Back(Theme.Green)), new(ShopAmountType.caseSpecial, Back(Theme.Orange)), new(ShopAmountType.vip, Back(Theme.Violet)),
    ];

    /// <summary>
    /// Has the size of the plain panel that Slot starts with, so one can replace the other without
    /// moving the layout. The hue makes up 18% of the fill and 45% of the edge; motorcycle and vip
    /// share violet.
    /// </summary>
    private static Sprite Back(Color hue) => Shapes.Panel(SlotWidth, SlotHeight, Color.Lerp(Theme.Steel.Shade(0.8f), hue, 0.18f), Color.Lerp(Theme.Edge, hue, 0.45f));

    private static ShopItemSlot Slot(SceneObject row, ShopControllerNew shop)
    {
        const float textDrop = SlotHeight / 2 - 36;
        var slot = Ui.Group(row, "Prize");
        slot.Add(new HorizontalContainerElement { size = new Vector2(SlotWidth + Theme.SmallGap, SlotHeight) });
        // Title and amount share one height, at -89. The amount is narrower and moved 16 to the
        // right: it spans -43 to 75, clear of the currency mark at -80 to -46, while the title
        // takes the middle.
        return slot.Add(new ShopItemSlot
        {
            controller = shop,
            iconBg = Ui.Picture(slot, Shapes.Panel(SlotWidth, SlotHeight, Theme.Steel.Shade(0.8f), Theme.Edge)),
            icon = Ui.Picture(slot, null, SlotWidth - 24).At(0, 8),
            title = Ui.Heading(slot, width: SlotWidth - 20, size: Theme.BodyText).At(0, -textDrop),
            power = RatingRange(slot),
            iconAmount = Ui.Picture(slot, null, 34).At(-SlotWidth / 2 + 28, -textDrop),
            amount = Ui.Heading(slot, width: SlotWidth - 64, size: Theme.BodyText).At(16, -textDrop),
        });
    }

    /// <summary>A bike's range of ratings, under the word that says what the figures are; the word goes and comes with them.</summary>
    private static TextLabel RatingRange(SceneObject slot)
    {
        var range = Ui.Heading(slot, width: SlotWidth - 20, size: Theme.SmallText).Tinted(Theme.Gold).At(0, SlotHeight / 2 - 44);
        Ui.Caption(range.Owner, "bike_rating", SlotWidth - 20).At(0, 22);
        return range;
    }

    /// <summary>The piggy bank and what it holds.</summary>
    public static SceneObject PiggyAmount(SceneObject parent)
    {
        var amount = Ui.Amount(parent, Sprite.Load("prizes/piggy"));
        // The watcher rewrites the figure from PiggyBankManager.Worth, so nothing has to report a
        // change. N0 gives a whole number with the culture's grouping, such as 12,500.
        return amount.Owner.Parent!.Add(new Watcher(() => amount.Text = LanguageCulture.Format($"{PiggyBankManager.Worth:N0}"))).Owner;
    }

    public static SceneObject LevelBadge(SceneObject parent)
    {
        var badge = Ui.Strip(parent, 340, 76, name: "Level").Owner;
        Ui.Picture(badge, Icons.Experience, 68).At(-150, 0);
        var bar = LevelWindows.Bar(Ui.Group(badge, "Bar").At(20, -20), 230, 14, fire: false);
        // The component sits on the badge and also names it as its own item. RewardWindows.Build
        // looks for such a component under the main menu, so the badge has to be there before that
        // call.
        badge.Add(new PlayerLevelUpBarItem { playerLevelUpBarItem = badge, lvlLabel = Ui.Heading(badge, "", 240, Theme.BodyText).At(20, 13).Translated(), playerLevelProgressBar = bar });
        return badge;
    }
}
