namespace Ziriv.Game.Vehicles;

/// <summary>The records of all the garage's bikes, for the whole run.</summary>
public sealed class CarsData : Behaviour
{
    private const string ConvertedKey = "UpdateNewCars";
    private const int OldAccelerationField = 28;

    public static List<CarInfo> carsInfo { get; private set; } = [];

    private static bool _Initialized;

    public static bool IsInitialized => _Initialized;

    /// <summary>Old bikes were exchanged for new ones, and the player is yet to be told.</summary>
    public static bool SwapToTell { get; set; }

    public static bool HasAll => HighestNotUnlocked < 0;

    public static int HighestUnlocked => carsInfo.FindLastIndex(bike => bike.available);

    public static int HighestNotUnlocked => carsInfo.FindLastIndex(bike => !bike.available);

    public static int NextNotUnlocked => HighestUnlocked + 1 < carsInfo.Count - 1 ? HighestUnlocked + 1 : HighestNotUnlocked;

    public static int OwnedCarsCount => carsInfo.Count(bike => bike.available);

    /// <summary>
    /// The saved bike if the player owns it, and otherwise the strongest that they do; a saved index that names no
    /// bike at all reads as the starter bike.
    /// </summary>
    public static int SavedOwnedCar => carsInfo.ElementAtOrDefault(SavedCar) is { available: true }
        ? SavedCar
        : carsInfo.Where(bike => bike.available).MaxBy(bike => bike.GetMinOverall())?.GetModel() ?? 0;

    private static int SavedCar => Preferences.GetInt(Global.SavedKeyNames.car) is var saved && saved >= 0 && saved < carsInfo.Count ? saved : 0;

    /// <summary>A bike's rating from its record's upgrade levels.</summary>
    public static int GetOverall(int bike) =>
        carsInfo[bike] is var record ? GetOverall(bike, record.speed, record.acceleration, record.brake, record.steer, record.nitro) : 0;

    /// <summary>A bike's rating at the given upgrade levels: its least rating and what each upgrade adds, nitro only where the bike has it.</summary>
    public static int GetOverall(int bike, int speed, int acceleration, int braking, int steering, int nitro)
    {
        var tables = TSV.Instance;
        return tables.GetMinOverall(bike) + tables.GetCarPower(bike, speed) + (int)tables.GetAccelerationUpgradeOverall(bike, acceleration)
            + (int)tables.GetSteeringUpgradeOverall(bike, steering) + (int)tables.GetBrakingUpgradeOverall(bike, braking)
            + (tables.NitronAvaible(bike) ? (int)tables.GetNitroUpgradeOverall(bike, nitro) : 0);
    }

    /// <summary>Counts a race on the chosen bike, which may make it the favourite.</summary>
    public static void CheckFavouriteCar()
    {
        if (RaceKind.Current.IsDaily)
        {
            return;
        }

        var (index, record) = (SavedOwnedCar, carsInfo.ElementAtOrDefault(Preferences.GetInt(Global.SavedKeyNames.favouriteCarIndex))?.races ?? 0);
        var bike = carsInfo[index];
        bike.races++;
        bike.Save();
        if (bike.races > record)
        {
            Preferences.SetInt(Global.SavedKeyNames.favouriteCarIndex, index);
            Preferences.SetString(Global.SavedKeyNames.favouriteCar, TSV.Instance.GetCarDisplayName(index));
        }
    }

    public static void GenerateCarArray()
    {
        var best = Preferences.GetInt(ConvertedKey) == 0 ? Enumerable.Range(0, TSV.Instance.GetOldCarsCount()).Select(TakeOldBike).DefaultIfEmpty().Max() : 0;
        carsInfo = [.. TSV.Instance.file.motorcycles_tsv.SkipLast(1).Select(CarInfo.Load)];
        Preferences.SetInt(ConvertedKey, 1);
        if (best > 0)
        {
            SwapToTell = true;
            foreach (var bike in TSV.Instance.GetCarsMinOverall(best) ?? [])
            {
                carsInfo[bike].available = true;
                carsInfo[bike].Save();
            }

            Preferences.SetInt(Global.SavedKeyNames.car, RaceLaunch.Bike = 0);
        }

        _Initialized = true;
    }

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnStart() => GenerateCarArray();

    /// <summary>Clears a bike of the earlier catalogue and answers its rating, or 0 if it was not owned.</summary>
    private static int TakeOldBike(int row)
    {
        var (tables, key) = (TSV.Instance, $"Car{TSV.Instance.GetCarModelOld(row) + 1}");
        var old = CarInfo.Parse($"Car{row}", Preferences.GetString(key), OldAccelerationField);
        Preferences.SetString(key, "");
        return !old.available ? 0 : tables.GetMinOverallOld(row) + tables.GetCarPowerOld(row, old.speed)
            + (int)tables.GetAccelerationUpgradeOverallOld(row, old.acceleration) + (int)tables.GetSteeringUpgradeOverallOld(row, old.steer)
            + (int)tables.GetBrakingUpgradeOverallOld(row, old.brake) + (tables.NitronAvaibleOld(row) ? (int)tables.GetNitroUpgradeOverallOld(row, old.nitro) : 0);
    }
}
