namespace Ziriv.Game.Race;

/// <summary>A rival chosen for a race. In a duel it poses as another player, with a name, a face and a flag drawn at random.</summary>
public sealed class AIModesParameters
{
    private const int LongestName = 10;
    private const int DuelFlags = 15;

    public AIModesParameters(int IDAI)
    {
        var (tables, duel) = (TSV.Instance, Global.isMultiplayerMode);
        var row = tables.IFeverEntry(IDAI);
        (carId, overall) = (row.car_id, (int)tables.GetOverall(row));
        (speedMod, brakeMod, accelerationMod, nitroMod, steerMod) = (row.upgrades_lvl[0], row.upgrades_lvl[1], row.upgrades_lvl[2], row.upgrades_lvl[3], row.upgrades_lvl[4]);
        model = duel ? Math.Max(tables.GetCarModel(carId), 1) : row.model_ai;
        nameId = duel ? 0 : tables.GetRandomNameID(IDAI);
        name = (duel ? tables.GetRandomMultiplayerName() : tables.GetMultiplayerName(nameId)) ?? "";
        name = name.Length > LongestName ? $"{name[..LongestName]}." : name;
        avatarId = duel ? 0 : tables.GetRandomAvatarID(IDAI);
        avatar = duel ? tables.GetRandomAvatarFileName() : tables.GetAvatarFileName(avatarId);
        flagName = $"Flague_{(duel ? Dice.Game.Range(0, DuelFlags) : row.flag_id)}";
        (crash_meter_start, crash_meter_stop) = (tables.GetCrashMeterStart(IDAI), tables.GetCrashMeterStop(IDAI));
    }

    public int carId { get; }

    /// <summary>The name and avatar rows drawn for a rival outside a duel.</summary>
    public int nameId { get; }

    public int avatarId { get; }

    public int model { get; }

    public int speedMod { get; }

    public int accelerationMod { get; }

    public int brakeMod { get; }

    public int nitroMod { get; }

    public int steerMod { get; }

    public int overall { get; }

    public string name { get; }

    public Sprite? avatar { get; }

    public string flagName { get; }

    public int[] crash_meter_start { get; }

    public int[] crash_meter_stop { get; }
}
