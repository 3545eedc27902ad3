/*
 * Builds the shop's panel of free rewards and wires it to its timers. Build lays the cards out
 * from left to right, hands their parts to one AdRewardsController, and then connects the button
 * and the timer events, which need that controller to exist. Badge and FreeGoldPattern serve other
 * places in the menu. They meet Build through components on the menu's owner, which MenuHelper and
 * FreeGoldOffer find or add, so these entry points may run in any order and still share one
 * instance of each.
 */
using Orbix.PersistentTimer;

namespace Ziriv.Content;

/// <summary>The shop's free things: the ladder of rewards for videos, the free case beside it, and the gems for a video.</summary>
internal static class AdRewardsPanel
{
    private const float Room = Theme.Right - Theme.Left;

    /// <param name="offerwalls">Narrows the ladder to make room for a card of the offerwalls on its right.</param>
    public static SceneObject Build(SceneObject panel, MenuController menu, bool offerwalls)
    {
        // Called for its effect alone: the helper is on the menu's owner before anything below is
        // built.
        MenuHelper(menu);
        var side = offerwalls ? 360 : 420;
        // The ladder takes what the side cards leave: one card of 420 and one gap, or two cards of
        // 360 and two gaps beside the offerwalls.
        var width = Room - side - Theme.Gap - (offerwalls ? side + Theme.Gap : 0);
        // The video button under a rung is 10 wider than the rung, so the gap has to exceed the
        // width by more than that: 240 fits in 250, and 290 in 334.
        var (rungGap, rungWidth) = offerwalls ? (250f, 230f) : (334f, 280f);
        // The clock shares the spot at -120 with the case's name below. The name shows while the
        // timer is completed or the tutorial runs, which is just when Face blanks the clock, so
        // the two conditions must change together.
        var caseCard = Card(panel, side, "shop_free_case", WatchfestTimers.FreeCase, () => ShopControllerNew.ShowTutorial(), clockY: -120).At(Theme.Left + side / 2, 0);
        Ui.Picture(caseCard, Sprite.Load("prizes/case"), 230).At(0, 45);
        Ui.Heading(caseCard, "norm_case", side - 50, Theme.BodyText).At(0, -120).Owner.ShownWhile(() => WatchfestTimers.FreeCase.Completed || ShopControllerNew.ShowTutorial());
        var claim = Ui.Group(caseCard, "Claim").At(0, -200);
        var caseFace = Ui.PrimaryButton(claim, "FreeCase", "button_claim", width: side - 100);
        var freeCaseButton = caseFace.Owner.Add(new GrayableButton());

        var ladder = Ui.Card(panel, width, PrizeWidgets.CardHeight).At(Theme.Left + side + Theme.Gap + width / 2, 0).Owner;
        Ui.Title(ladder, "shop_ladder", width - 600, Theme.HeadingText).FromLeft().At(50 - width / 2, 215);
        var renewal = Ui.Caption(ladder, "", offerwalls ? 400 : 460).FromRight().At(width / 2 - 50, 215);
        if (offerwalls)
        {
            MenuReach.OfferwallFace(Ui.Group(panel, "OfferwallCard").At(Theme.Right - side / 2, 0), side);
        }

        // The rungs are created while this initializer runs, in rung order. The alert icon is
        // looked up once: if the main menu has no Shop object, or that object has no ShopAlertIcon
        // yet, the field stays null.
        var controller = panel.Add(new AdRewardsController
        {
            rewardElements = [.. Enumerable.Range(0, AdRewardsController.Rungs).Select(rung => Rung(ladder, rung, rungGap, rungWidth))],
            ladderTimerText = renewal,
            adRewardsTimer = WatchfestTimers.SetChange,
            freeCaseTimer = WatchfestTimers.FreeCase,
            freeCaseButtonElement = claim.Add<GrayableUIElement>(),
            freeCaseButton = freeCaseButton,
            alertIcon = menu.paneMainMenu.Find("Shop")?.Get<ShopAlertIcon>(),
            tutorialBlend = Ui.Rectangle(ladder, width, PrizeWidgets.CardHeight, Theme.Night with { A = 0.55f }).At(0, 0, -1).Owner,
        });
        controller.tutorialBlend.ShownWhile(ShopControllerNew.ShowTutorial);
        // Button and controller refer to each other, so the tap is wired only now that both exist.
        freeCaseButton.method = controller.ClaimFreeCase;

        var label = renewal.Translated();
        var trigger = ladder.Add(new TimerEventTrigger { timer = controller.adRewardsTimer, onCountingDown = left => label.Refresh("shop_ladder_renews", left) });
        // Assigned apart from the initializer because the handler uses the trigger itself.
        // Restarting the timer after moving to the next set is what makes the renewal repeat.
        trigger.onTimerEnd = () =>
        {
            controller.NextSet();
            trigger.RestartTimer();
        };
        // The claim's GrayableUIElement was added in the controller's initializer, so its method
        // can be bound here.
        caseCard.Add(new TimerEventTrigger { timer = controller.freeCaseTimer, onTimerEnd = controller.freeCaseButtonElement.Color });
        return panel;
    }

    public static void Badge(SceneObject button, SceneObject badge, MenuController menu) =>
        button.Add(new ShopAlertIcon { icon = badge, adRewardsController = MenuHelper(menu), freeGoldShopElement = FreeGoldOffer(menu) });

    private static FreeGoldForAd FreeGoldOffer(MenuController menu) => menu.Owner.Get<FreeGoldForAd>() ?? menu.Owner.Add(new FreeGoldForAd());

    /// <summary>
    /// Finds the helper or adds it, so the first caller creates it and later ones get the same
    /// object. The timer is set only on creation.
    /// </summary>
    private static AdRewardMenuHelper MenuHelper(MenuController menu) =>
        menu.Owner.Get<AdRewardMenuHelper>() ?? menu.Owner.Add(new AdRewardMenuHelper { adRewardsFreeCaseTimer = WatchfestTimers.FreeCase });

    /// <summary>The hard-currency tab's card of gems for a video.</summary>
    public static Template<ShopAdForGoldItemController> FreeGoldPattern(MenuController menu) => new("FreeGoldCard", card => FreeGold(card, menu));

    /// <summary>
    /// Fills one card of the pattern. The clock and the video button share the spot at -200: the
    /// clock is blank once the timer is completed, and only then does the button show. Nothing else
    /// can make the offer ready, hence the constant false.
    /// </summary>
    private static void FreeGold(SceneObject card, MenuController menu)
    {
        var timer = FreeGoldOffer(menu).timerAsset;
        Face(card, 420, "free_gems", timer, () => false, clockY: -200);
        var picture = Ui.Picture(card, Sprite.Load("prizes/hard_0"), 250).At(0, 25);
        // Each card built from the pattern overwrites menu.adForGoldRef, so the menu refers to the
        // latest one.
        var item = menu.adForGoldRef = card.Add(new ShopAdForGoldItemController
        {
            timeCountDown = timer,
            rewardAmount = Ui.Heading(picture.Owner, width: 250, size: Theme.HeadingText).At(0, -150),
            noAdToolTip = NoVideo(card).At(0, -120).Owner.Hidden(),
            sizeBox = new Vector2(420, PrizeWidgets.CardHeight),
            alertIcon = menu.paneMainMenu.Find("Shop")?.Get<ShopAlertIcon>(),
        });
        var gems = Ui.VideoButton(card, "FreeGems", "revive_video", 320).At(0, -200).Owner;
        gems.Add(new ShopAdForGoldButton { method = item.WatchAdForGold });
        gems.ShownWhile(() => item.timeCountDown.Completed);
    }

    /// <summary>A card that counts down while its timer runs.</summary>
    private static SceneObject Card(SceneObject parent, float width, string titleId, TimerAssetBase timer, Func<bool> ready, float clockY)
    {
        var card = Ui.Group(parent, "Card");
        Face(card, width, titleId, timer, ready, clockY);
        return card;
    }

    private static void Face(SceneObject card, float width, string titleId, TimerAssetBase timer, Func<bool> ready, float clockY)
    {
        card.Add(new SpriteRenderer { Sprite = Shapes.Panel(width, PrizeWidgets.CardHeight, Theme.Raised, Theme.Green) });
        Ui.Title(card, titleId, width - 50, Theme.HeadingText).At(0, 215);
        var clock = Ui.Heading(card).Tinted(Theme.MutedText).At(0, clockY);
        // An early ready() blanks the clock even while the timer still runs. Both are asked again
        // on each refresh, so the text needs no event to clear it.
        card.Add(new Watcher(() => clock.Text = timer.Completed || ready() ? "" : ShopItemController.Countdown(timer.TimeLeft)));
    }

    private static AdRewardElement Rung(SceneObject ladder, int rung, float gap, float width)
    {
        // The 1.5 centres rungs 0 to 3 on the ladder: a gap of 334 puts them at -501, -167, 167
        // and 501. Another number of rungs would need another offset.
        var slot = Ui.Group(ladder, $"Slot-{rung}").At((rung - 1.5f) * gap, 0);
        Ui.Picture(slot, Shapes.Panel(width, 280, Theme.Night with { A = 0.5f }, Theme.Edge with { A = 0.25f })).At(0, 25);
        var look = Ui.Group(slot, "Rung");
        var box = Ui.Picture(look, Shapes.Panel(width, 280, Theme.Steel.Shade(0.8f), Theme.Edge)).At(0, 25).Owner;
        // The grayable element sits on the look, while the check mark and the tooltip hang from
        // the slot, outside that group.
        var element = slot.Add(new AdRewardElement
        {
            rewardNameText = Ui.Caption(box, "", width - 30).At(0, 112).Translated(),
            rewardIconRenderer = Ui.Picture(box, null, 150).At(0, 8),
            rewardAmountText = Ui.Heading(box, width: width - 30, size: Theme.HeadingText).At(0, -100),
            grayableElement = look.Add<GrayableUIElement>(),
            checkMarkIcon = Ui.Icon(slot, "check", 120, Theme.Green).At(0, 25).Owner.Hidden(),
            rewardIcons = [Prize("soft_1"), Prize("hard_1"), Prize("case"), Sprite.Load("icons/vip"), Icons.Named("speed"), Icons.Named("garage"), Prize("case_special")],
            noAdTooltip = NoVideo(slot).At(0, 25, -1).Owner.Hidden(),
        });
        Ui.VideoButton(look, $"Rung-{rung}", "revive_video", width + 10).At(0, -200).OnTap(element.Claim);
        return element;

        static Sprite Prize(string name) => Sprite.Load($"prizes/{name}");
    }

    /// <summary>
    /// Returns the strip visible; both callers hide its owner.
    /// </summary>
    private static SpriteRenderer NoVideo(SceneObject parent)
    {
        var strip = Ui.Strip(parent, 300, 60, Theme.Night with { A = 0.9f });
        Ui.Label(strip.Owner, "no_video", 270, Theme.SmallText);
        return strip;
    }
}
