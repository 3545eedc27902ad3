using System.Text.Json;

namespace Ziriv.Game.Menus;

/// <summary>The offers that the menu makes on its own: counted by races, after losses, and the special packs.</summary>
public sealed partial class MenuController
{
    /// <summary>Show the bike offer at the next menu entry.</summary>
    public static bool recommendMotorNextTime;

    /// <summary>No hint of the guide is up, the offers are switched on, a race has been run in this process, and every extra condition holds.</summary>
    public bool CanShowPopup(params bool[] extraConditions) =>
        !menuTutorialController.TutorialActive() && RemoteConfig.configValues.popup_offers == 1 && Global.gameCounter > 0 && extraConditions.All(condition => condition);

    public bool TryShowNoAdsPopup()
    {
        var every = NoAdsManager.noads_popup_counter;
        var opens = CanShowPopup(every > 0, !NoAdsManager.Disabled, !NoAdsManager.ShouldHideUI(), every > 0 && Global.gameCounter % every == 0);
        if (opens)
        {
            OpenNoAds();
        }

        return opens;
    }

    /// <summary>Answers true whenever the offer may be made, also when the count did not open it this time.</summary>
    public bool TryShowSubscriptionPopup()
    {
        var remote = RemoteConfig.configValues.subscription_json;
        var (every, first) = (remote?.subscription_popup_counter ?? 1, remote?.first_counter_popup ?? 0);
        if (!CanShowPopup(every > 0, !SubscriptionManager.disabled, !SubscriptionManager.GetSubHideUI()))
        {
            return false;
        }

        var races = Global.gameCounter;
        if (first <= 0 ? races % every == 0 : races >= first && (races - first) % every == 0)
        {
            OpenSubscription();
        }

        return true;
    }

    public bool TryShowCrossPromoPopup()
    {
        if (CrossPromoManager.Instance is not { } promo)
        {
            return false;
        }

        var opens = CanShowPopup(promo.IsDue(Global.gameCounter), !promo.ShouldHideUI());
        if (opens)
        {
            OpenCrossPromo();
        }

        return opens;
    }

    /// <summary>The losses from which the bike offer applies and its two bundles; false, with -1 and empty bundles, for any text that cannot be read so.</summary>
    public static bool ReadLoserBonus(out int loses, out string bundle1, out string bundle2)
    {
        (loses, bundle1, bundle2) = (-1, "", "");
        try
        {
            using var document = JsonDocument.Parse(RemoteConfig.configValues.special_loser_boost);
            var offer = ShopControllerNew.First(ShopControllerNew.First(document.RootElement));
            var bundle = offer.GetProperty("bundle");
            if (!int.TryParse(offer.GetProperty("loses").GetString(), out var needed))
            {
                return false;
            }

            (loses, bundle1, bundle2) = (needed, bundle[0].GetString()!, bundle[1].GetString()!);
            return true;
        }
        catch (Exception unreadable) when (unreadable is JsonException or InvalidOperationException or KeyNotFoundException or IndexOutOfRangeException or ArgumentException)
        {
            (loses, bundle1, bundle2) = (-1, "", "");
            return false;
        }
    }

    /// <summary>A player warned of a weak bike is offered help: at once after backing out, or at the next entry after racing anyway.</summary>
    public void HandleShowingSpecialOfferWhenMotorRecommended()
    {
        if (recommendMotorNextTime)
        {
            ShowMotorOffer();
        }

        gearLockPopup.onCancel += ShowMotorOffer;
        gearLockPopup.onStartedRace += SetRecommendMotorNextTime;
    }

    public void SetRecommendMotorNextTime() => recommendMotorNextTime = true;

    public void ShowMotorOffer()
    {
        if (MayOfferPacks)
        {
            var losses = AnalyticsManager.GetLoses(StageController.s_currentStageID);
            if (ReadLoserBonus(out var needed, out var first, out var second) && losses >= needed)
            {
                ShowOffersPopup(Translations.Get("sp_offer"), [.. new[] { first, second }.Select(ShopControllerNew.GetBundle).OfType<ShopItemParameters>().Where(item => !item.IsUsedUp)]);
            }
            else if (ShopControllerNew.Costliest(ShopControllerNew.SpecialPacks) is { } pack)
            {
                ShowSpecialPack(pack);
            }
        }

        recommendMotorNextTime = false;
    }

    public void TryShowSpecialPack()
    {
        if (MayOfferPacks && ShopControllerNew.GetPopupSpecialOffer() is { } pack)
        {
            ShowSpecialPack(pack);
        }
    }

    /// <summary>The pack's popup; every pack on offer then counts as shown.</summary>
    public void ShowSpecialPack(ShopItemParameters item)
    {
        Hide(popupSpecialPack5items, popupSpecialPack3items);
        var popup = item.Contents.Parts.Count() == 5 ? popupSpecialPack5items : popupSpecialPack3items;
        popup.SetActive(true);
        entry.specialPack.Init(item, inShop: false);
        item.popuped = true;
        ShopControllerNew.ClearAllAvailableSpecialOfferPopup();
    }

    private static bool MayOfferPacks => RemoteConfig.configValues.special_popup_bool && Global.TutorialProgress >= 3;
}
