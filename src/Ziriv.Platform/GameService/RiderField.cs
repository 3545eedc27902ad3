using System.Globalization;

namespace Ziriv.Platform;

/// <summary>
/// The invented riders of one table over one window. The same table and window always give the same riders, and their
/// scores only grow through the window, up to each rider's own final score at its end.
/// </summary>
public sealed class RiderField
{
    public const int Size = 24;

    /// <summary>Shipped portraits, content/art/riders/0 to 11; the player wears the first.</summary>
    public const int Portraits = 12;

    private static readonly string[] Names =
    [
        "Kestrel", "Marrow", "Oduya", "Ferrante", "Tovi", "Lasko", "Brindle", "Quenby", "Sefa", "Imrie", "Dravo",
        "Pellam", "Ysolde", "Corvan", "Nantoo", "Rhiska", "Velu", "Ormund", "Jessamy", "Tamsk", "Halloran", "Bexley",
        "Zoltan R.", "Aurel", "Mika V.", "Sunniva", "Keld", "Petrosyan", "Lumo", "Ravenna", "Dace", "Onwuka",
    ];

    private readonly (string Id, string Name, int Portrait, long Final, double Pace)[] riders;

    public RiderField(string boardId, DateTime windowStart, DateTime windowEnd, long scale, string? playerName)
    {
        (WindowStart, WindowEnd) = (windowStart, windowEnd);
        var seed = Seed($"{boardId}|{windowStart:yyyyMMddHHmm}");
        var dice = new Random(seed);
        var names = Names.Where(name => !string.Equals(name, playerName, StringComparison.OrdinalIgnoreCase)).OrderBy(_ => dice.Next()).ToArray();
        riders = [.. Enumerable.Range(0, Size).Select(i =>
        {
            var share = Math.Pow(0.04 + 0.96 * dice.NextDouble(), 1.7);
            return ($"r{(uint)seed:x8}{i:00}", names[i % names.Length], 1 + dice.Next(Portraits - 1), (long)Math.Round(scale * share), 0.7 + 0.6 * dice.NextDouble());
        })];
    }

    public DateTime WindowStart { get; }

    public DateTime WindowEnd { get; }

    public IEnumerable<string> Ids => riders.Select(rider => rider.Id);

    public bool Holds(string id) => Array.Exists(riders, rider => rider.Id == id);

    public (string Name, int Portrait)? Profile(string id) =>
        Array.Find(riders, rider => rider.Id == id) is { Id: not null } found ? (found.Name, found.Portrait) : null;

    /// <summary>Each rider's score at that moment: nothing before the window, its final score from the window's end.</summary>
    public IEnumerable<(string Id, long Score)> ScoresAt(DateTime now)
    {
        var length = (WindowEnd - WindowStart).TotalSeconds;
        var done = length <= 0 ? 1 : Math.Clamp((now - WindowStart).TotalSeconds / length, 0, 1);
        return riders.Select(rider => (rider.Id, (long)Math.Floor(rider.Final * Math.Pow(done, rider.Pace))));
    }

    /// <summary>A hash that stays the same from run to run, unlike the string's own.</summary>
    private static int Seed(string text)
    {
        var hash = 2166136261u;
        foreach (var c in text)
        {
            hash = (hash ^ c) * 16777619u;
        }

        return (int)hash;
    }

    /// <summary>A window named in a table's id, as the event tables are: "name-yyyyMMddHHmm-yyyyMMddHHmm".</summary>
    public static (DateTime Start, DateTime End)? WindowIn(string boardId)
    {
        var parts = boardId.Split('-');
        return parts.Length >= 3 && Moment(parts[^2]) is { } start && Moment(parts[^1]) is { } end && end > start ? (start, end) : null;

        static DateTime? Moment(string text) =>
            DateTime.TryParseExact(text, "yyyyMMddHHmm", CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment) ? moment : null;
    }
}
