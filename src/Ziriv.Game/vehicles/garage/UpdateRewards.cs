/*
 * Trades the owned bikes saved under Car1 to Car7 for unlocked bikes in the current catalogue. On
 * creation it reads and deletes the old records, holding what they earned in memory, and a routine
 * then waits for CarsData to build its list. That routine saves the changed records, credits hard
 * currency for each old bike, marks the rewards granted and destroys the owner.
 */
namespace Ziriv.Game.Vehicles;

/// <summary>Converts the seven bikes of the oldest saves, once. It must wake before the catalogue loads its records.</summary>
public sealed class UpdateRewards : Behaviour
{
    private static readonly string[] carNames = ["Car1", "Car2", "Car3", "Car4", "Car5", "Car6", "Car7"];

    private readonly List<CarInfoToSave> carsToSave = [];
    private int carCount;

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        if (Global.IsUpdateRewarded)
        {
            Owner.Destroy();
            return;
        }

        Reward();
    }

    /// <summary>A sample old save for trying the conversion by hand: two records, neither of them owned.</summary>
    public static void FakeTest()
    {
        Global.TutorialProgress = 2;
        const string Sample = "0;0;0;2;0;0;0;1;1;0;0;0;1;0;1;1";
        Preferences.SetString(carNames[0], Sample);
        Preferences.SetString(carNames[1], Sample);
    }

    /// <summary>Collects the owned old bikes and clears their keys before the catalogue can read them.</summary>
    public void Reward()
    {
        for (var i = 0; i < carNames.Length; i++)
        {
            if (LoadOld(carNames[i]) is { available: true } old)
            {
                // Any speed, steering or braking upgrade, or a second life, earns full speed, but
                // extra lives need the second life: Car3 with speed 2 and one life gives (2, true,
                // false).
                carsToSave.Add(new CarInfoToSave(i, old.totalLives > 1 || old.speed > 0 || old.steer > 0 || old.brake > 0, old.totalLives > 1));
                carCount++;
                Preferences.DeleteKey(old.name);
            }
        }

        StartRoutine(StartUnlockingCars);
    }

    public static CarInfo LoadOld(string prefsName) => CarInfo.Parse(prefsName, Preferences.GetString(prefsName));

    /// <summary>
    /// Position is a slot in the new catalogue, while entry.Index is the old bike's place in
    /// carNames: owning just Car2 and Car5 gives entries 1 and 4, which unlock slots 0 and 1.
    /// </summary>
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
        // Until then carsInfo is empty, and indexing it in Unlock would throw.
        yield return Wait.Until(() => CarsData.IsInitialized);
        if (carCount > 0)
        {
            // Colours and decals open on the whole catalogue, not just the unlocked bikes, so
            // every record is saved below.
            foreach (var bike in CarsData.carsInfo)
            {
                (bike.colors, bike.decals) = ([.. bike.colors.Select(_ => true)], [.. bike.decals.Select(_ => true)]);
            }

            for (var i = 0; i < carCount; i++)
            {
                Unlock(i, carsToSave[i]);
            }

            CarsData.carsInfo.ForEach(bike => bike.Save());
            ShopManager.CreditBalance(carCount, SourceOfFunds.game, CurrencyType.hard);
            Preferences.SetInt(Global.SavedKeyNames.car, carCount - 1);
        }

        Global.SetRewardsGranted();
        Owner.Destroy();
    }

    private sealed record CarInfoToSave(int Index, bool UnlockMaxSpeed, bool UnlockExtraLives);
}
