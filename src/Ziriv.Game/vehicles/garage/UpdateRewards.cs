namespace Ziriv.Game.Vehicles;

/// <summary>Converts the seven bikes of the oldest saves, once. It must wake before the catalogue loads its records.</summary>
public sealed class UpdateRewards : Behaviour
{
    private const int OldBikes = 7;

    private readonly List<CarInfoToSave> carsToSave = [];

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        if (Global.IsUpdateRewarded)
        {
            Owner.Destroy();
            return;
        }

        for (var i = 0; i < OldBikes; i++)
        {
            if (CarInfo.Parse($"Car{i + 1}", Preferences.GetString($"Car{i + 1}")) is { available: true } old)
            {
                carsToSave.Add(new CarInfoToSave(i, old.totalLives > 1 || old.speed > 0 || old.steer > 0 || old.brake > 0, old.totalLives > 1));
                Preferences.DeleteKey(old.name);
            }
        }

        StartRoutine(StartUnlockingCars);
    }

    private static void Unlock(int position, CarInfoToSave entry)
    {
        var (bike, tables) = (CarsData.carsInfo[position], TSV.Instance);
        bike.available = true;
        bike.speed = entry.UnlockMaxSpeed ? tables.GetSpeedUpgradesCount(position) : bike.speed;
        if (entry.UnlockExtraLives && tables.GetIDModel(entry.Index) >= 0)
        {
            bike.lives = bike.totalLives = tables.GetLivesUpgradesCount(position) + 1;
        }
    }

    private IEnumerator StartUnlockingCars()
    {
        yield return Wait.Until(() => CarsData.IsInitialized);
        if (carsToSave.Count > 0)
        {
            foreach (var bike in CarsData.carsInfo)
            {
                (bike.colors, bike.decals) = ([.. bike.colors.Select(_ => true)], [.. bike.decals.Select(_ => true)]);
            }

            for (var i = 0; i < carsToSave.Count; i++)
            {
                Unlock(i, carsToSave[i]);
            }

            CarsData.carsInfo.ForEach(bike => bike.Save());
            ShopManager.CreditBalance(carsToSave.Count, SourceOfFunds.game, CurrencyType.hard);
            Preferences.SetInt(Global.SavedKeyNames.car, carsToSave.Count - 1);
        }

        Global.SetRewardsGranted();
        Owner.Destroy();
    }

    private sealed record CarInfoToSave(int Index, bool UnlockMaxSpeed, bool UnlockExtraLives);
}
