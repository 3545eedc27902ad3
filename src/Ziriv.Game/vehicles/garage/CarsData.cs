namespace Ziriv.Game.Vehicles;

/// <summary>The records of all the garage's bikes, for the whole run.</summary>
public sealed class CarsData : Behaviour
{
    private const string ConvertedKey = "UpdateNewCars";
    private const int OldAccelerationField = 28;

    public static List<CarInfo> carsInfo { get; private set; } = [];

    private static bool _Initialized;

    public static bool IsInitialized => _Initialized;

    public static bool HasAll => HighestNotUnlocked < 0;

    public static int HighestUnlocked => carsInfo.FindLastIndex(bike => bike.available);

    public static int HighestNotUnlocked => carsInfo.FindLastIndex(bike => !bike.available);

    public static int NextNotUnlocked => HighestUnlocked + 1 < carsInfo.Count - 1 ? HighestUnlocked + 1 : HighestNotUnlocked;

    public static int OwnedCarsCount => carsInfo.Count(bike => bike.available);

    public static void GenerateCarArray()
    {
        var best = Preferences.GetInt(ConvertedKey) == 0 ? Enumerable.Range(0, TSV.Instance.GetOldCarsCount()).Select(TakeOldBike).DefaultIfEmpty().Max() : 0;
        carsInfo = [.. TSV.Instance.file.motorcycles_tsv.SkipLast(1).Select(CarInfo.Load)];
        Preferences.SetInt(ConvertedKey, 1);
        if (best > 0)
        {
            MotorbikeSwap.tryShow = true;
            foreach (var bike in TSV.Instance.GetCarsMinOverall(best) ?? [])
            {
                carsInfo[bike].available = true;
                carsInfo[bike].Save();
            }

            Preferences.SetInt(Global.SavedKeyNames.car, GarageController.selectedCarIndex = 0);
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
