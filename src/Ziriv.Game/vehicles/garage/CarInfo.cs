using System.Globalization;

namespace Ziriv.Game.Vehicles;

/// <summary>The saved record of one bike: seventeen fields joined by ';', and a flag for each colour and decal before the last two.</summary>
public sealed class CarInfo
{
    public const char CAR_INFO_SEPARATOR = ';';
    private const int OwnedField = 13;
    private const int FlagsField = 15;
    private const int PlainFields = 17;
    private const float LargestBonus = 1000;

    public string name = "";
    public int color, decal, decalColor;
    public int speed, steer, brake, acceleration, nitro;
    public int races, lives, totalLives, extraTime;
    public float nearMissBonus, speedingBonus, wrongWayBonus, displayDuration;

    /// <summary>Which of the bike's colours and decals are owned. Empty in a record read without the tables.</summary>
    public List<bool> colors = [], decals = [];

    private bool _available;

    /// <summary>Owned, or lent by a subscription.</summary>
    public bool available
    {
        get => _available || SubscriptionManager.IsSubBikeActive(name);
        set => _available = value;
    }

    public static CarInfo Load(motorcycles_tsv row)
    {
        var tables = TSV.Instance;
        if (Preferences.GetString(row.name) is not { Length: > 0 } text)
        {
            return WithLooks(new CarInfo
            {
                name = row.name,
                totalLives = 1,
                nearMissBonus = tables.GetCarNearMissScore(row.car_id),
                speedingBonus = tables.GetCarSpeedingScore(row.car_id),
                wrongWayBonus = tables.GetCarWrongWayScore(row.car_id),
                _available = row.car_price == 0,
            }, row, []);
        }

        // A record saved before bikes had colours holds no flags, so its levels stand where the flags would.
        var saved = text.Split(CAR_INFO_SEPARATOR);
        var flags = saved.Length > PlainFields ? saved[FlagsField..^2] : [];

        // A damaged record must neither take the first bike away nor index past the table's lists, nor overflow the prize money.
        var info = WithLooks(Parse(row.name, text, FlagsField + flags.Length), row, flags);
        info._available |= row.car_price == 0;
        (info.speed, info.steer) = (Maths.Clamp(info.speed, 0, row.speed_mod.Count - 1), Maths.Clamp(info.steer, 0, row.steering.Count - 1));
        info.totalLives = Math.Max(info.totalLives, 1);
        info.nearMissBonus = BonusOr(info.nearMissBonus, tables.GetCarNearMissScore(row.car_id));
        info.speedingBonus = BonusOr(info.speedingBonus, tables.GetCarSpeedingScore(row.car_id));
        info.wrongWayBonus = BonusOr(info.wrongWayBonus, tables.GetCarWrongWayScore(row.car_id));
        return info;

        static float BonusOr(float saved, float usual) => saved is >= 0 and <= LargestBonus ? saved : usual;
    }

    /// <summary>A field that is missing or no number reads as 0.</summary>
    /// <param name="accelerationField">Older records kept colour flags before the last two levels.</param>
    public static CarInfo Parse(string name, string text, int accelerationField = 15)
    {
        var fields = text.Split(CAR_INFO_SEPARATOR);
        return new CarInfo
        {
            name = name,
            color = Whole(0),
            decal = Whole(1),
            decalColor = Whole(2),
            speed = Whole(3),
            steer = Whole(4),
            brake = Whole(5),
            races = Whole(6),
            lives = Whole(7),
            totalLives = Whole(8),
            extraTime = Whole(9),
            nearMissBonus = Number(10),
            speedingBonus = Number(11),
            wrongWayBonus = Number(12),
            _available = Whole(OwnedField) == 1,
            displayDuration = Number(14),
            acceleration = Whole(accelerationField),
            nitro = Whole(accelerationField + 1),
        };

        int Whole(int index) => int.TryParse(fields.ElementAtOrDefault(index), out var value) ? value : 0;

        float Number(int index) => float.TryParse(fields.ElementAtOrDefault(index), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : 0;
    }

    /// <summary>What is free is owned; a choice of something not owned, or not there, goes back to the bike's own look.</summary>
    private static CarInfo WithLooks(CarInfo info, motorcycles_tsv row, string[] flags)
    {
        var (tables, colours) = (TSV.Instance, row.colours_price.Count);
        info.colors = [.. Enumerable.Range(0, colours).Select(i => row.colours_price[i] == 0 || flags.ElementAtOrDefault(i) == "1")];
        info.decals = [.. Enumerable.Range(0, tables.GetDecalsCount(row.car_id)).Select(i => tables.GetDecalPrice(row.car_id, i) == 0 || flags.ElementAtOrDefault(colours + i) == "1")];
        info.color = info.colors.ElementAtOrDefault(info.color) ? info.color : 0;
        info.decal = info.decals.ElementAtOrDefault(info.decal) ? info.decal : 0;
        return info;
    }

    public static bool IsAvailable(motorcycles_tsv row) =>
        row.car_price == 0 || (int.TryParse(Preferences.GetString(row.name).Split(CAR_INFO_SEPARATOR).ElementAtOrDefault(OwnedField), out var flag) && flag > 0);

    public void Save() => Preferences.SetString(name, string.Join(CAR_INFO_SEPARATOR, new IConvertible[]
    {
        color, decal, decalColor, speed, steer, brake, races, lives, totalLives, extraTime,
        nearMissBonus, speedingBonus, wrongWayBonus, _available ? 1 : 0, displayDuration,
    }.Concat(colors.Concat(decals).Select(flag => (IConvertible)(flag ? 1 : 0))).Concat([acceleration, nitro]).Select(value => value.ToString(CultureInfo.InvariantCulture))));

    public int GetModel() => (int.TryParse(string.Concat(name.Where(char.IsDigit)), out var number) ? number : 0) - 1;

    public int GetMinOverall() => TSV.Instance.GetMinOverallModel(GetModel());

    public int GetModelID() => TSV.Instance.GetIDModel(GetModel());
}
