namespace Ziriv.Game.Ads;

/// <summary>Turns a birth date into an age, and an age into a content filter.</summary>
public static class AgeRules
{
    private const int StrictestAge = 3;

    public static IReadOnlyDictionary<string, int> esrbToAge { get; } = new Dictionary<string, int> { ["E"] = 0, ["E10+"] = 10, ["T"] = 13, ["M17+"] = 17, ["AO"] = 18 };

    public static int DateToAge(DateTime birthDate, DateTime today) =>
        today.Year - birthDate.Year - ((today.Month, today.Day).CompareTo((birthDate.Month, birthDate.Day)) < 0 ? 1 : 0);

    /// <summary>An unknown rating, or a missing or unknown scenario, gives the strictest filter.</summary>
    public static AdContentFiltering FilterFor(int age, string contentRating, AgeTagConfig config) => AgeSelector(age, contentRating, config) switch
    {
        > 15 => AdContentFiltering.MA,
        > 11 => AdContentFiltering.T,
        < 7 => AdContentFiltering.G,
        _ => AdContentFiltering.PG,
    };

    private static int AgeSelector(int age, string contentRating, AgeTagConfig config)
    {
        if (!esrbToAge.TryGetValue(contentRating, out var rating))
        {
            return StrictestAge;
        }

        return config.Scenarios?.GetValueOrDefault(age < rating ? "age<rating" : age == rating ? "age=rating" : "age>rating") switch
        {
            "user_age" => age,
            "content_rating" => rating,
            "custom_age" => config.DefaultAge,
            _ => StrictestAge,
        };
    }
}
