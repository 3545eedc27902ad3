/*
 * Fills one slot of a shop card with a single kind of contents. The card's FillSlots activates the
 * slot and then calls one of the Init methods, which sets the picture, the background and the
 * labels. Each of them shows the labels its kind uses and hides the rest, so a slot filled again
 * with another kind keeps no old text. Currency packs and VIP points share ShowAmount, while bikes
 * and cases set their labels themselves.
 */
namespace Ziriv.Game.Menus;

/// <summary>One kind of a shop item's contents: a bike, a currency pack, a case or VIP points.</summary>
public sealed class ShopItemSlot : Behaviour
{
    /// <summary>The shop, whose pictures the slot wears; a card outside the menu takes the run's own.</summary>
    public ShopControllerNew? controller;
    public TextLabel title = null!;
    public SpriteRenderer icon = null!;
    public SpriteRenderer? iconBg;
    public TextLabel power = null!;
    public SpriteRenderer iconAmount = null!;
    public TextLabel amount = null!;

    private static SpriteManager Sprites => SpriteManager.instance;

    /// <summary>
    /// The id is the card's bike row less one, so row 5 arrives here as 4; a row of 0 means no bike
    /// and never gets this far.
    /// </summary>
    public void InitCar(int id)
    {
        var bike = TSV.Instance.GetMotorcycles_tsv(id)!;
        Show(title, TSV.Instance.GetCarDisplayShopName(id).Replace("//", "\n"));
        icon.Sprite = bike.icon;
        InitIconBg(ShopAmountType.motorcycle);
        var full = GarageController.GetOverall(
            id, TSV.Instance.GetSpeedUpgradesCount(id), TSV.Instance.GetAccelerationUpgradesCount(id), TSV.Instance.GetBrakingUpgradesCount(id), TSV.Instance.GetSteeringUpgradesCount(id), TSV.Instance.GetNitroUpgradesCount(id));
        // The rating without upgrades, then with the bike's full upgrade counts: 40 and 65 read
        // "40-65".
        Show(power, $"{GarageController.GetOverall(id, 0, 0, 0, 0, 0)}-{full}");
        Hide(iconAmount.Owner, amount.Owner);
    }

    /// <summary>
    /// Sprite numbers count from one, hence the less one; the text shows the amount after the
    /// subscription multiplier, cut to a whole number.
    /// </summary>
    public void InitSoft(int amount, int sprite) =>
        ShowAmount(Sprites.GetSoftSprite(sprite - 1), ShopAmountType.soft, Sprites.softIcon, LanguageCulture.Format($"{(int)SubscriptionManager.GetSubSoftMultiplied(amount):N0}"));

    public void InitHard(int amount, int sprite) => ShowAmount(Sprites.GetHardSprite(sprite - 1), ShopAmountType.hard, Sprites.hardIcon, LanguageCulture.Format($"{amount:N0}"));

    public void InitCase(int caseID)
    {
        var special = TSV.Instance.GetBoxType(caseID) == 1;
        Show(title, Translations.Get(special ? "shop_case_desc_1" : "standard_prizes"));
        // Without a shop, or with its picture unset, the picture is loaded by path instead.
        icon.Sprite = (special ? controller?.casePremium : controller?.caseNormal) ?? Sprite.Load(special ? "prizes/case_special" : "prizes/case");
        InitIconBg(special ? ShopAmountType.caseSpecial : ShopAmountType.caseNormal);
        Hide(power.Owner, iconAmount.Owner, amount.Owner);
    }

    public void InitVip(int amount) => ShowAmount(controller?.vipSprite ?? Sprites.vipIcon, ShopAmountType.vip, Sprites.vipIcon, LanguageCulture.VipPoints(amount));

    public void InitIconBg(ShopAmountType type)
    {
        if (iconBg is null || controller is null)
        {
            return;
        }

        // A type with no entry hides the background and keeps the old sprite, so null is not
        // assigned.
        var background = Array.Find(controller.spritesBackground, entry => entry.type == type)?.background;
        iconBg.Owner.SetActive(background is not null);
        iconBg.Sprite = background ?? iconBg.Sprite;
    }

    private static void Show(TextLabel label, string text)
    {
        label.Owner.SetActive(true);
        label.Text = text;
    }

    private static void Hide(params SceneObject[] objects) => Array.ForEach(objects, hidden => hidden.SetActive(false));

    private void ShowAmount(Sprite picture, ShopAmountType type, Sprite symbol, string text)
    {
        Hide(title.Owner, power.Owner);
        icon.Sprite = picture;
        InitIconBg(type);
        iconAmount.Owner.SetActive(true);
        iconAmount.Sprite = symbol;
        Show(amount, text);
    }
}
