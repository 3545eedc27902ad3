/*
 * TryBuying looks the pack up and keeps it in currentPack, and PackBought grants it: the bike with
 * its lives and bonuses, the perk flags, the selected car and both currencies. purchaseSuccess is
 * raised last, so its handlers find everything granted. currentPack stays set afterwards, and
 * StarterPack falls back on it when its own pack is gone.
 */
namespace Ziriv.Game.Progression;

/// <summary>Takes a starter pack: no money changes hands, so taking it grants it at once and makes its bike the chosen one.</summary>
public static class StarterPackManager
{
    public const string LogTag = "[StarterPackManager] ";

    private static TSV.StarterPack? currentPack;

    public static event Action? purchaseSuccess;

    public static TSV.StarterPack? CurrentPack => currentPack;

    public static void TryBuying(int id)
    {
        currentPack = TSV.Instance.GetAvailablePack(id - 1);
        if (currentPack is null)
        {
            Log.Warning($"{LogTag}No pack {id}.");
            return;
        }

        PackBought();
    }

    public static void PackBought()
    {
        // Does nothing until a lookup in TryBuying has found a pack.
        if (currentPack is not { } pack)
        {
            return;
        }

        Preferences.SetInt(TSV.ShownPackIdKey, pack.ID + 1);
        // CarOrder is used directly as an index into the bikes table, so it must name an existing
        // row.
        var row = TSV.Instance.file.motorcycles_tsv[pack.CarOrder];
        var bike = CarInfo.Load(row);
        // An owned bike adds the pack's amounts to its own, while a new one starts from them plus
        // one. With ExtraLife 2, an owned bike with 3 lives goes to 5 and a new one starts with 3.
        if (bike.available)
        {
            bike.totalLives += pack.ExtraLife;
            bike.nearMissBonus += pack.NearMissBonus;
            bike.wrongWayBonus += pack.WrongWayBonus;
            bike.speedingBonus += pack.SpeedingBonus;
        }
        else
        {
            bike.available = true;
            bike.totalLives = pack.ExtraLife + 1;
            bike.nearMissBonus = pack.NearMissBonus + 1;
            bike.wrongWayBonus = pack.WrongWayBonus + 1;
            bike.speedingBonus = pack.SpeedingBonus + 1;
        }

        bike.Save();
        // When the combined flag is already 1, the two separate flags are left untouched.
        // Otherwise each is written only while it is 0, so a pack without a perk cannot take away
        // one the player has.
        if (Preferences.GetInt(Global.SavedKeyNames.doubleMoneyNoAds) != 1)
        {
            var (noAds, doubleMoney) = (Preferences.GetInt(Global.SavedKeyNames.noAds), Preferences.GetInt(Global.SavedKeyNames.doubleMoney));
            if (noAds == 0)
            {
                Preferences.SetInt(Global.SavedKeyNames.noAds, pack.NoAds);
            }

            if (doubleMoney == 0)
            {
                Preferences.SetInt(Global.SavedKeyNames.doubleMoney, pack.DoubleCash);
            }
        }

        Preferences.SetInt(Global.SavedKeyNames.car, pack.CarOrder);
        Preferences.Save();
        // Its coins fly from the pack's window, in the middle of the screen, as a shop pack's do.
        ShopManager.CreditBalance(pack.CashAmount, SourceOfFunds.iap, CurrencyType.soft, flyFrom: Vector3.Zero);
        ShopManager.CreditBalance(pack.HardAmount, SourceOfFunds.iap, CurrencyType.hard, flyFrom: Vector3.Zero);
        Preferences.Save();
        // Puts the bike just saved into the loaded list, so that its readers see the new state; a
        // list too short to hold that index is skipped.
        if (CarsData.carsInfo.Count > pack.CarOrder)
        {
            CarsData.carsInfo[pack.CarOrder] = bike;
        }

        purchaseSuccess?.Invoke();
    }
}
