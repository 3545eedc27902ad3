namespace Ziriv.Game.Vehicles;

/// <summary>How dense traffic is over the distance: cycles of calm, rise and relapse, each a step harder than the last.</summary>
public sealed class Difficulty
{
    public int InitDistance = 1000, RandomDistance = 100, PeakDistance = 200, RelapseDistance = 200, TotalDistance = 1400;
    public float InitDifficulty = 0.3f, PeakDifficulty = 0.5f, EndDifficulty = 0.4f, DifficultyBase = 1.5f;

    /// <summary>The rise of the first cycle, the step added by each cycle, and where a relapse ends above the start.</summary>
    public float Amplitude = 0.2f, DifficultyStep = 0.1f, RelapseStep = 0.1f;

    /// <summary>The most traffic in each speed band, the fastest first.</summary>
    public int[] CarsToSpawn = [14, 13, 12, 11, 8, 4, 2];

    /// <summary>The level that <see cref="GetDifficulty"/> last worked out, kept from race to race; the race log reads it.</summary>
    public static float _CurrentDifficulty { get; private set; }

    public static float CurrentDifficulty => _CurrentDifficulty;

    public static bool IsFlat => Global.playModeType == Global.PlayModeType.free_mode || (Global.isDailyRace && !RemoteConfig.killswitch.dailyUpdate);

    public static Difficulty Draw(int calm, int spread, int rise, int relapse, (float Init, float Peak, float End) levels, float basis, List<int> limits)
    {
        var lengthening = Maths.RoundToInt(Dice.Game.Range(-1f, 1f) * spread);
        return new Difficulty
        {
            InitDistance = calm,
            RandomDistance = lengthening,
            PeakDistance = rise,
            RelapseDistance = relapse,
            TotalDistance = calm + lengthening + rise + relapse,
            InitDifficulty = levels.Init,
            PeakDifficulty = levels.Peak,
            EndDifficulty = levels.End,
            DifficultyBase = basis,
            Amplitude = levels.Peak - levels.Init,
            DifficultyStep = levels.End - levels.Init,
            RelapseStep = levels.Peak - levels.End,
            CarsToSpawn = [.. limits],
        };
    }

    /// <summary>A factor on the time and the distance between cars: smaller is harder.</summary>
    public float GetDifficulty(int distance)
    {
        if (IsFlat)
        {
            return 1;
        }

        var (cycles, within) = TotalDistance == 0 ? (0, distance) : Math.DivRem(distance, TotalDistance);
        _CurrentDifficulty = Maths.Clamp01(InitDifficulty + DifficultyStep * cycles + DiffMod(within));
        return DifficultyBase - _CurrentDifficulty;
    }

    private float DiffMod(float within)
    {
        var start = InitDistance + RandomDistance;
        return within < start + PeakDistance
            ? Maths.InverseLerp(start, start + PeakDistance, within) * Amplitude
            : Maths.Lerp(RelapseStep, Amplitude, (TotalDistance - within) / RelapseDistance);
    }
}
