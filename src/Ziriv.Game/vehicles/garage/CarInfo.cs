using System.Globalization;

namespace Ziriv.Game.Vehicles;

/// <summary>The saved record of one bike: seventeen fields joined by ';'.</summary>
public sealed class CarInfo
{
    public const char CAR_INFO_SEPARATOR = ';';
    private const int OwnedField = 13;
    private const float LargestBonus = 1000;

    public string name = "";
    public int color, decal, decalColor;
    public int speed, steer, brake, acceleration, nitro;
    public int races, lives, totalLives, extraTime;
    public float nearMissBonus, speedingBonus, wrongWayBonus, displayDuration;

    private bool _available;

    /// <summary>Owned, or lent by a subscription.</summary>
    public bool available
    {
        get => _available || SubscriptionManager.IsSubBikeActive(name);
        set => _available = value;
    }

    public static CarInfo Load(motorcycles_tsv row)
    {
        if (Preferences.GetString(row.name) is not { Length: > 0 } text)
        {
            return new CarInfo
            {
                name = row.name,
                totalLives = 1,
                nearMissBonus = row.near_miss_score,
                speedingBonus = row.speeding_score,
                wrongWayBonus = row.wrong_way_score,
                _available = row.car_price == 0,
            };
        }

        // A damaged record must neither take the first bike away nor index past the table's lists, nor overflow the prize money.
        var info = Parse(row.name, text);
        info._available |= row.car_price == 0;
        (info.speed, info.steer) = (Maths.Clamp(info.speed, 0, row.speed_mod.Count - 1), Maths.Clamp(info.steer, 0, row.steering.Count - 1));
        info.totalLives = Math.Max(info.totalLives, 1);
        info.nearMissBonus = BonusOr(info.nearMissBonus, row.near_miss_score);
        info.speedingBonus = BonusOr(info.speedingBonus, row.speeding_score);
        info.wrongWayBonus = BonusOr(info.wrongWayBonus, row.wrong_way_score);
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

    public static bool IsAvailable(motorcycles_tsv row) =>
        row.car_price == 0 || (int.TryParse(Preferences.GetString(row.name).Split(CAR_INFO_SEPARATOR).ElementAtOrDefault(OwnedField), out var flag) && flag > 0);

    public void Save() => Preferences.SetString(name, string.Join(CAR_INFO_SEPARATOR, new IConvertible[]
    {
        color, decal, decalColor, speed, steer, brake, races, lives, totalLives, extraTime,
        nearMissBonus, speedingBonus, wrongWayBonus, _available ? 1 : 0, displayDuration, acceleration, nitro,
    }.Select(value => value.ToString(CultureInfo.InvariantCulture))));

    public int GetModel() => (int.TryParse(string.Concat(name.Where(char.IsDigit)), out var number) ? number : 0) - 1;

    public int GetMinOverall() => TSV.Instance.GetMinOverallModel(GetModel());

    public int GetModelID() => TSV.Instance.GetIDModel(GetModel());
}
