namespace Ziriv.Game.Progression;

/// <summary>An item of the shop: its row, which remote values may change, and its saved state.</summary>
[IgnoreSpreadsheets]
public sealed class ShopItemParameters : shop_bundle_tsv
{
    private const string prefsDataTimeFormat = "yyyy-MM-dd HH:mm:ss";

    private static readonly DateTime Never = new(1980, 1, 1);

    public bool isActive = true;

    /// <summary>The card counts the offer down; the menu's entry offer shows none.</summary>
    public bool timerAvailable = true;

    /// <summary>Known only where a store quotes one.</summary>
    public LocalPrice? localPrice;

    public ShopItemParameters(shop_bundle_tsv row)
    {
        Array.ForEach(typeof(shop_bundle_tsv).GetFields(), column => column.SetValue(this, column.GetValue(row)));
        SetCar(car_model_id);
    }

    public bool displayed { get => Global.IsSet($"displayed_{bundle_id}"); set => Preferences.SetInt($"displayed_{bundle_id}", value ? 1 : 0); }

    public bool popuped { get => Global.IsSet($"popuped_{bundle_id}"); set => Preferences.SetInt($"popuped_{bundle_id}", value ? 1 : 0); }

    public bool isSub => type_bundle == ProductKind.Subscription;

    /// <summary>Taken through <see cref="ShopManager.Buy"/>, which asks for nothing.</summary>
    public bool IsGift => currency_type == ShopCurrencyType.iap && bundle_id != "";

    public bool IsFreeCase => currency_type == ShopCurrencyType.none && IsAvailable() && TSV.Instance.GetVipModeLevelCap().free_box;

    public (int Amount, CurrencyType Currency) Price => currency_type == ShopCurrencyType.none
        ? (TSV.Instance.GetPrizeidCost(case_id), CurrencyType.hard)
        : ((int)cost_money, currency_type == ShopCurrencyType.soft ? CurrencyType.soft : CurrencyType.hard);

    /// <summary>A subscription lends its bike and does not give it.</summary>
    public Prize Contents => new(GetSoft(), GetHard(), isSub ? 0 : Math.Max(car_model_id - 1, 0), Math.Max(case_id, 0), vip_points_amount)
    {
        Heap = Math.Max(Math.Max(sprite_soft, sprite_hard) - 1, 0),
    };

    public bool IsUsedUp => type_bundle == ProductKind.NonConsumable && Purchased();

    /// <summary>Only a timed offer or a case has one. An item paid from a balance quotes it in that currency.</summary>
    public string? OldPrice => old_price == 0 || (pack_duration == 0 && shop_bookmark != ShopItemTabs.casePack) ? null
        : localPrice?.OldPrice ?? (IsGift ? $"{old_price} USD" : LanguageCulture.Format($"{old_price:N0}"));

    private bool StageIsOpen => starter_pack_stage_id == 0 || StarsController.GetStarsStaticNormalMode(starter_pack_stage_id) >= 0;

    private bool PlayedEnough => Global.SessionsCount >= min_session && Global.gameCounter >= min_games;

    private (int Sessions, int Races) FirstSight => (Preferences.GetInt($"ItemInitSessionsCount_{iap_id}", -1), Preferences.GetInt($"ItemInitGameplayCount_{iap_id}", -1));

    /// <summary>The time saved under a key; when there is none that can be read, the given one is saved and answered.</summary>
    public static DateTime SavedTimeOr(string key, Func<DateTime> first) => SavedTime(key) ?? SaveTime(key, first());

    public int GetSoft() => WithVipBonus(soft_amount);

    public int GetHard() => WithVipBonus(hard_amount);

    public bool Purchased() => Preferences.GetString($"Item_{iap_id}") != "";

    public void Buy() => Taken("Item_");

    public void TakeForFree() => Taken("ItemFree_");

    public DateTime SinceWhenAvailable() => (SavedTime($"ItemFree_{iap_id}") ?? Never).AddHours(TSV.Instance.GetPrizeFreeTimer(case_id));

    /// <summary>A special pack whose bike is owned moves on to the next bike, if that one is not.</summary>
    public void SetCar(int car) => car_model_id = !isSub && shop_bookmark == ShopItemTabs.special_pack && car > 0
        && CarsData.carsInfo.ElementAtOrDefault(car - 1) is { available: true } && CarsData.carsInfo.ElementAtOrDefault(car) is { available: false } ? car + 1 : car;

    /// <summary>Whether the item may be offered now, which starts its offer window. A case is available while it is free.</summary>
    public bool IsAvailable()
    {
        var expired = pack_duration > 0 && SavedTime($"InitTime_{iap_id}") < Clock.Now;
        var coolingDown = type_bundle == ProductKind.Consumable && case_id != 0 && SinceWhenAvailable() >= Clock.Now;
        if (!isActive || expired || !StageIsOpen || (car_id_buy >= 0 && !CarsData.carsInfo[car_id_buy].available) || (!PlayedEnough && FirstSight == (-1, -1)) || IsUsedUp || coolingDown)
        {
            return false;
        }

        InitPack();
        return true;
    }

    /// <summary>The end of the offer window. A special pack's never falls at night.</summary>
    public DateTime InitPack() => SavedTimeOr($"InitTime_{iap_id}", () =>
    {
        var end = Clock.Now.AddHours(pack_duration);
        if (shop_bookmark == ShopItemTabs.special_pack)
        {
            end = end.Hour is >= 10 and < 22 ? end : end.Date.AddDays(end.Hour < 10 ? 0 : 1).AddHours(10);
            Notifications.CreateSpecialPackNotification(end, iap_id);
        }

        return end;
    });

    public bool isNew()
    {
        if (!IsAvailable())
        {
            return false;
        }

        if (FirstSight == (-1, -1))
        {
            Preferences.SetInt($"ItemInitSessionsCount_{iap_id}", Global.SessionsCount);
            Preferences.SetInt($"ItemInitGameplayCount_{iap_id}", Global.gameCounter);
        }

        return FirstSight == (Global.SessionsCount, Global.gameCounter) || !displayed;
    }

    /// <summary>Whether the item may greet the player at the menu: its bike not yet owned, and a once-only item not yet taken.</summary>
    public bool IsAvailableEntry(DateTime timeInit) =>
        CarsData.carsInfo.ElementAtOrDefault(car_model_id - 1) is { available: false } && !(type_bundle == ProductKind.NonConsumable && Purchased());

    public bool ShowCase(DateTime timeInit) => (pack_duration == 0 || timeInit.AddHours(pack_duration) >= Clock.Now) && PlayedEnough && StageIsOpen && !IsUsedUp;

    private static int WithVipBonus(int amount) => Maths.RoundToInt(TSV.Instance.GetVipModeLevelCap().GetBonusPurchase() * amount);

    /// <summary>A time in the calendar's last year is damage: no wait could be added to it.</summary>
    private static DateTime? SavedTime(string key) =>
        DateTime.TryParseExact(Preferences.GetString(key), prefsDataTimeFormat, null, default, out var time) && time.Year < DateTime.MaxValue.Year ? time : null;

    private static DateTime SaveTime(string key, DateTime time)
    {
        Preferences.SetString(key, time.ToString(prefsDataTimeFormat));
        return time;
    }

    private void Taken(string keyPrefix)
    {
        SaveTime(keyPrefix + iap_id, Clock.Now);
        Preferences.Save();
        ShopControllerNew.buyItem?.Invoke();
    }
}
