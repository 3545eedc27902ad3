namespace Orbix.Ads;

// What follows from the player's age: the content filter, and the two tags that go with every request.
public static partial class AdHelper
{
    private const int StrictestAge = 3;
    private const int NoThreshold = -1;

    public static void SetAgeFilter(DateTime birthDate)
    {
        var age = DateToAge(birthDate, Clock.Today);
        AgeTagManager.SetAge(age);
        AdContentFilteringVal = AgeToAdmobFilter(AgeSelector(age, AdParameters.current.applicationContentRating, AgeTagManager.currentConfig));
    }

    public static int DateToAge(DateTime birthDate, DateTime today) =>
        today.Year - birthDate.Year - ((today.Month, today.Day).CompareTo((birthDate.Month, birthDate.Day)) < 0 ? 1 : 0);

    /// <summary>The age to filter for. An unknown rating, or a missing or unknown scenario, gives the strictest.</summary>
    public static int AgeSelector(int age, string contentRating, AgeTagConfig config)
    {
        if (!AgeTagManager.esrbToAge.TryGetValue(contentRating, out var rating))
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

    public static AdContentFiltering AgeToAdmobFilter(int age) => age switch
    {
        > 15 => AdContentFiltering.MA,
        > 11 => AdContentFiltering.T,
        < 7 => AdContentFiltering.G,
        _ => AdContentFiltering.PG,
    };

    /// <summary>Null leaves the tag unset. A player whose age is not known yet counts as a child.</summary>
    public static bool? GetTagForChildDirectedTreatmentVal() => Tag(AgeTagManager.currentConfig.TagForChildDirectedTreatment);

    /// <inheritdoc cref="GetTagForChildDirectedTreatmentVal"/>
    public static bool? Gettag_for_under_age_of_consentVal() => Tag(AgeTagManager.currentConfig.tag_for_under_age_of_consent);

    private static bool? Tag(int highestAge) => AgeTagManager.currentConfig.SystemEnabled && highestAge != NoThreshold ? AgeTagManager.GetAge() <= highestAge : null;
}
