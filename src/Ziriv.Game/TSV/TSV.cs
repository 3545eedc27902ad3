namespace Ziriv.Game.Tables;

/// <summary>Every lookup in the tables, with the remote values that adjust them. A row that is not there throws.</summary>
public sealed partial class TSV : Behaviour
{
    public DataTSV file = null!;

    public static TSV Instance { get; private set; } = null!;

    private static RemoteConfigValues Remote => RemoteConfig.configValues;

    public static int MultiFirebase(int value, float factor) => (int)(value * factor);

    public static int _MultiFirebase(int value, float factor) => MultiFirebase(value, factor);

    protected override void OnCreate() => Instance = this;

    // The two rules agree on stages. In duels, VIP and daily races the first reads the plain column and the second its twin.
    private static T ByHardcoreRule<T>(T plain, T hardcore) => Global.isHardcoreMode ? hardcore : plain;

    private static T ByStoryRule<T>(T plain, T hardcore) => Global.isStoryMode ? plain : hardcore;

    private static T Clamped<T>(List<T> levels, int index) => levels[Maths.Clamp(index, 0, levels.Count - 1)];

    private static float UnlessUnset(float? remote, float table) => remote is null or -1 ? table : remote.Value;

    private static T Required<T, TKey>(T? row, TKey key) where T : class => row ?? throw new KeyNotFoundException($"{typeof(T).Name} has no row for {key}.");
}
