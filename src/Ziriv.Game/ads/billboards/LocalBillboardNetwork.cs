namespace Orbix.Billboards;

/// <summary>
/// The stand-in for a billboard network: posters of invented sponsors in the network's own order, and now and then
/// nothing to show. Its answers always come in a later step, never inside the call that asked.
/// </summary>
public sealed class LocalBillboardNetwork
{
    /// <summary>How long a poster stands before the network is asked for the next.</summary>
    public const float PosterSeconds = 9;

    public static readonly LocalBillboardNetwork Bidstack = new([0, 1, null]);
    public static readonly LocalBillboardNetwork AdInMo = new([2, 0, null]);
    public static readonly LocalBillboardNetwork Anzu = new([1, 2, null, 0]);

    public bool menuMode;
    public bool manualCameraIsGarage;

    private readonly int?[] schedule;
    private int turn;

    private LocalBillboardNetwork(int?[] schedule) => this.schedule = schedule;

    /// <summary>Raised for every failed load of the network, whoever asked, as one network's global event does.</summary>
    public event Action? AdLoadFailed;

    /// <summary>The subsets that requests named, in order, as the network's server would receive them.</summary>
    public List<string> RequestedSubsets { get; } = [];

    /// <summary>
    /// Asks for a poster, for the ad slots of a subset where one is named. The answer, a sponsor's number or nothing,
    /// comes later through <paramref name="answer"/>.
    /// </summary>
    public void Request(Behaviour asker, Action<int?> answer, string? subset = null)
    {
        if (subset is not null)
        {
            RequestedSubsets.Add(subset);
        }

        var poster = schedule[turn++ % schedule.Length];
        asker.Invoke(() =>
        {
            if (poster is null)
            {
                AdLoadFailed?.Invoke();
            }

            answer(poster);
        }, 0);
    }
}
