namespace Ziriv.Game.Race;

/// <summary>A rival chosen for a race. In a duel it poses as another player, with a name, a face and a flag drawn at random.</summary>
public sealed class AIModesParameters
{
    private const int LongestName = 10;
    private const int DuelFlags = 15;

    public AIModesParameters(int IDAI)
    {
        var (tables, duel) = (TSV.Instance, Global.isMultiplayerMode);
        (id, carId, overall, turn_delay) = (IDAI, tables.GetCarIDMultiplayer(IDAI), (int)tables.GetOverall(tables.IFeverEntry(IDAI)), tables.GetTurnDelay(IDAI));
        (speedMod, brakeMod, accelerationMod) = (tables.GetUpgradeLevelSpeed(IDAI), tables.GetUpgradeLevelBrake(IDAI), tables.GetUpgradeLevelAcc(IDAI));
        (nitroMod, steerMod) = (tables.GetUpgradeLevelNitro(IDAI), tables.GetUpgradeLevelSteering(IDAI));
        model = duel ? Math.Max(tables.GetCarModel(carId), 1) : tables.GetModelAIID(IDAI);
        nameId = duel ? 0 : tables.GetRandomNameID(IDAI);
        name = (duel ? tables.GetRandomMultiplayerName() : tables.GetMultiplayerName(nameId)) ?? "";
        name = ShortName(name);
        avatarId = duel ? 0 : tables.GetRandomAvatarID(IDAI);
        avatar = duel ? tables.GetRandomAvatarFileName() : tables.GetAvatarFileName(avatarId);
        flagName = $"Flague_{(duel ? Dice.Game.Range(0, DuelFlags) : tables.GetFlagId(IDAI))}";
        (crash_meter_start, crash_meter_stop) = (tables.GetCrashMeterStart(IDAI), tables.GetCrashMeterStop(IDAI));
    }

    /// <summary>The rival's row.</summary>
    /// <summary>A name longer than ten letters is cut to its first ten and a full stop.</summary>
    public static string ShortName(string name) => name.Length > LongestName ? $"{name[..LongestName]}." : name;

    public int id { get; }

    public int carId { get; }

    /// <summary>Carried with the rival, though no rule applies it.</summary>
    public int turn_delay { get; }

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
