/*
 * Gates the rating window behind a configuration and a set of named conditions. Init loads the
 * plug-in parameters, then may start a download; a complete configuration is laid over them, and a
 * broken one makes them load again. The game supplies its state and the window's launcher through
 * the Set methods. ShowAppRater then asks CanShowRaterForTrigger and launches only on Ok. All
 * state is static, and both the URL override and the already-rated function must be set before
 * Init to affect the download.
 */
using System.Text.Json;
using Orbix.ProjectPluginParameters;

namespace Orbix.Rater.Controller;

/// <summary>Decides, from its configuration and the game's conditions, whether the rating window may show for a trigger.</summary>
public static class AppRaterController
{
    private const string Prefix = "apprater_";
    private const string ConditionMark = "_cond_";

    public static event Action? RaterWillOpen;

    /// <summary>
    /// Set by ShowAppRater and not cleared in this class, so one showing blocks later ones.
    /// </summary>
    public static bool ShownInSession;
    public static string currentConfigName = "", raterTrigger = "", jsonUrl = "", jsonUrlOverride = "";
    public static bool raterEnabled = true;
    public static int maxSkipsToDisable, raterWindowVariant, rateRewardSoft, rateRewardHard;
    public static string raterFeedbackMail = "";
    public static AnalyticsEvent? analyticsEventLater, analyticsEventLow, analyticsEventHigh, analyticsEventCameBackAfterHigh;
    /// <summary>
    /// A function left unset does not block the window, because the checks compare its answer with
    /// an explicit true or false and null is neither.
    /// </summary>
    public static Func<bool>? isRaterWindowReady, alreadyRated, skippedTooMuchTimes;
    public static Action? launchRaterWindow;
    /// <summary>
    /// Keyed by the full configuration key, such as "apprater_cond_gamesession", because the target
    /// is looked up in targetValues under the same name.
    /// </summary>
    public static readonly Dictionary<string, ICondition> conditions = [];
    public static readonly Dictionary<string, object> targetValues = [];
    /// <summary>
    /// Both have three states. configReceived is null before an answer, true once text has arrived,
    /// valid or not, and false when there was no address or the request failed. debugConfigValid
    /// stays null unless text has arrived.
    /// </summary>
    public static bool? configReceived, debugConfigValid;
    public static bool debugConfigDownloadAttempted;

    /// <summary>
    /// Keys that a downloaded configuration must carry with a non-empty value. LoadValues adds each
    /// condition key it meets, so a condition among the plug-in values becomes required of the
    /// download as well.
    /// </summary>
    public static readonly List<string> requiredKeys =
    [
        "apprater_config_id", "apprater_cond_gamesession", "apprater_cond_game_counter", "apprater_cond_minimum_game_balance",
        "apprater_cond_minimum_win_in_row", "apprater_trigger", "apprater_enabled", "apprater_config_url", "apprater_link",
        "apprater_kind", "apprater_mail", "apprater_reward_soft", "apprater_reward_hard",
    ];

    public static string ReviewUrl { get; private set; } = "";

    public static bool? ConfigReceived => configReceived;

    public static int RaterWindowVariant => raterWindowVariant;

    public static string RaterFeedbackMail => raterFeedbackMail;

    public static int RateRewardSoft => rateRewardSoft;

    public static int RateRewardHard => rateRewardHard;

    public static void Init()
    {
        LoadValues(PluginValues());
        // For a player who has already rated, no download starts and the plug-in values stay in
        // force.
        if (alreadyRated?.Invoke() != true)
        {
            Download();
        }
    }

    public static RaterShowResult CanShowRaterForTrigger(string trigger)
    {
        // Holds triggers back only while a started download is unanswered. If none was started,
        // configReceived is null as well, but the plug-in values serve.
        if (debugConfigDownloadAttempted && configReceived is null)
        {
            return RaterShowResult.ConfigBeingDownloaded;
        }

        // The first failing check names the result, so the order decides what the caller learns: a
        // trigger that does not match gives InactiveTrigger even if the player has already rated.
        // With no conditions registered, the last check passes.
        return ShownInSession ? RaterShowResult.AlreadyShown
            : !raterEnabled ? RaterShowResult.IsNotEnabled
            : trigger != raterTrigger ? RaterShowResult.InactiveTrigger
            : alreadyRated?.Invoke() == true ? RaterShowResult.AlreadyRated
            : skippedTooMuchTimes?.Invoke() == true ? RaterShowResult.SkippedTooManyTimes
            : isRaterWindowReady?.Invoke() == false ? RaterShowResult.WindowNotReady
            : !Connectivity.Instance.IsInternetConnected ? RaterShowResult.NoConnection
            : conditions.Any(pair => !Satisfied(pair.Key, pair.Value)) ? RaterShowResult.ConditionsNotSatisfied
            : RaterShowResult.Ok;
    }

    public static bool ShowAppRater(string trigger)
    {
        if (CanShowRaterForTrigger(trigger) != RaterShowResult.Ok)
        {
            return false;
        }

        // Marked before the callbacks run, so a call made from inside them is refused as
        // AlreadyShown.
        ShownInSession = true;
        RaterWillOpen?.Invoke();
        launchRaterWindow?.Invoke();
        return true;
    }

    /// <summary>
    /// The target is looked up at each evaluation, not here, so a condition can be registered
    /// before the configuration arrives. Registering the same name again replaces the earlier
    /// condition.
    /// </summary>
    public static void SetCondition(string conditionName, Func<bool> conditionValueGetter, ConditionOperator comparisonOperator) =>
        conditions[conditionName] = new Condition<bool>(() => Target<bool>(conditionName), conditionValueGetter, comparisonOperator);

    /// <summary>
    /// Needs a target that parses as a whole number; a target of "true" is stored as a bool and
    /// leaves this condition unsatisfied.
    /// </summary>
    public static void SetCondition(string conditionName, Func<int> conditionValueGetter, ConditionOperator comparisonOperator) =>
        conditions[conditionName] = new Condition<int>(() => Target<int>(conditionName), conditionValueGetter, comparisonOperator);

    public static void SetRaterLaunchAction(Action action) => launchRaterWindow = action;

    public static void SetRaterHasRatedFunc(Func<bool> function) => alreadyRated = function;

    public static void SetRaterHasSkippedTooMuchTimes(Func<bool> function) => skippedTooMuchTimes = function;

    public static void SetRaterWindowReadinessGetter(Func<bool> function) => isRaterWindowReady = function;

    public static void SetConfigUrlOverride(string url) => jsonUrlOverride = url;

    /// <summary>
    /// A result without a case of its own gets the "later" event. The answer can also be null when
    /// the configuration had no key for that event.
    /// </summary>
    public static AnalyticsEvent? GetAnalyticsEventFor(RaterResult result) => result switch
    {
        RaterResult.NotShown => null,
        RaterResult.Low => analyticsEventLow,
        RaterResult.High => analyticsEventHigh,
        RaterResult.CameBackAfterHigh => analyticsEventCameBackAfterHigh,
        _ => analyticsEventLater,
    };

    public static string GetDebugString()
    {
        var text = new System.Text.StringBuilder()
            .Append($"Config download attempted: {debugConfigDownloadAttempted}\n")
            .Append($"Received config: {Optional(configReceived)}\n")
            .Append($"Config valid: {Optional(debugConfigValid)}\n")
            .Append($"Config name: {currentConfigName}\n")
            .Append($"Review url: {ReviewUrl}\n")
            .Append($"Condition count: {conditions.Count}\n")
            .Append($"Trigger: {raterTrigger}\n");
        foreach (var (name, condition) in conditions)
        {
            text.Append($"{name} => {condition.GetDebugString()}\n");
        }

        return text.Append($"Variant: {raterWindowVariant}\n").Append($"Mail: {raterFeedbackMail}\n").ToString();

        static string Optional(bool? value) => value is { } known ? $"{known}" : "-";
    }

    /// <summary>Reads the parts of a downloaded configuration; false, and the plug-in values again, when it lacks a required key.</summary>
    public static bool ApplyDownloadedConfig(string text)
    {
        // Set before parsing, so that even broken text ends the ConfigBeingDownloaded state.
        configReceived = true;
        try
        {
            // Each value must be a JSON string: "5" is read, while a bare 5 throws and ends in the
            // catch below.
            var values = JsonSerializer.Deserialize<Dictionary<string, string>>(text) ?? throw new JsonException("The configuration is null.");
            // The whole list is checked before anything is loaded, so a rejected configuration
            // changes no setting. LoadValues must stay outside this loop, because it can add to
            // requiredKeys and that would break the enumeration.
            foreach (var key in requiredKeys)
            {
                if (!values.TryGetValue(key, out var value))
                {
                    throw new JsonException($"No required key in new config: {key}");
                }

                if (string.IsNullOrEmpty(value))
                {
                    throw new JsonException($"No value for required key in new config: {key}");
                }
            }

            LoadValues(values);
            debugConfigValid = true;
        }
        catch (JsonException)
        {
            LoadValues(PluginValues());
            debugConfigValid = false;
        }

        return debugConfigValid == true;
    }

    private static Dictionary<string, string> PluginValues() => ParameterManager.Instance.GetAll(key => key.StartsWith(Prefix, StringComparison.Ordinal));

    private static void Download()
    {
        (configReceived, debugConfigValid, debugConfigDownloadAttempted) = (null, null, true);
        // The override wins over the configured address. With neither, configReceived turns false
        // at once, so triggers are not held back waiting.
        var address = jsonUrlOverride is not "" ? jsonUrlOverride : jsonUrl;
        if (address is "")
        {
            configReceived = false;
            return;
        }

        // A failed request loads nothing, which leaves the values from Init in force.
        DownloadManager.GetText(WebRequest.Get(address), text => ApplyDownloadedConfig(text), _ => configReceived = false);
    }

    /// <summary>
    /// Lays the given values over the current ones. A missing key keeps the present text setting,
    /// enabled flag or condition target, but resets a number to 0 and an analytics event to null.
    /// </summary>
    private static void LoadValues(Dictionary<string, string> values)
    {
        foreach (var (key, value) in values.Where(pair => pair.Key.Contains(ConditionMark, StringComparison.Ordinal)))
        {
            if (!requiredKeys.Contains(key))
            {
                requiredKeys.Add(key);
            }

            // Types the target for its condition: "true" becomes a bool and "5" an int, while
            // "1.5" or "True" stays text, which satisfies neither kind of condition.
            targetValues[key] = value switch
            {
                "true" => true,
                "false" => false,
                _ when int.TryParse(value, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var number) => number,
                _ => value,
            };
        }

        currentConfigName = values.GetValueOrDefault("apprater_config_id", currentConfigName);
        raterTrigger = values.GetValueOrDefault("apprater_trigger", raterTrigger);
        jsonUrl = values.GetValueOrDefault("apprater_config_url", jsonUrl);
        // Only the exact texts "true" and "YES" enable the rater; another value, such as "True" or
        // "1", disables it.
        raterEnabled = values.TryGetValue("apprater_enabled", out var enabled) ? enabled is "true" or "YES" : raterEnabled;
        ReviewUrl = values.GetValueOrDefault("apprater_link", ReviewUrl);
        maxSkipsToDisable = Number("apprater_not_now_never_show");
        raterWindowVariant = Number("apprater_kind");
        rateRewardSoft = Number("apprater_reward_soft");
        rateRewardHard = Number("apprater_reward_hard");
        raterFeedbackMail = values.GetValueOrDefault("apprater_mail", raterFeedbackMail);
        analyticsEventLater = Event("apprater_analytics_later");
        analyticsEventLow = Event("apprater_analytics_1-3");
        analyticsEventHigh = Event("apprater_analytics_4-5");
        analyticsEventCameBackAfterHigh = Event("apprater_analytics_back-4-5");

        int Number(string key) => values.TryGetValue(key, out var text) && int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var number) ? number : 0;

        AnalyticsEvent? Event(string key) => values.TryGetValue(key, out var text) ? new AnalyticsEvent(text) : null;
    }

    /// <summary>
    /// Falls back to 0 or false when the target is missing or of another type. Satisfied checks the
    /// type first, so that fallback cannot satisfy a condition there.
    /// </summary>
    private static T Target<T>(string name) where T : struct => targetValues.GetValueOrDefault(name) is T value ? value : default;

    /// <summary>A condition whose target is missing, or of another type, is not satisfied: a broken configuration keeps the rater away.</summary>
    private static bool Satisfied(string name, ICondition condition) =>
        (condition is Condition<int> ? targetValues.GetValueOrDefault(name) is int : targetValues.GetValueOrDefault(name) is bool) && condition.IsSatisfied();

    public sealed class AnalyticsEvent
    {
        public string category, action;

        /// <summary>
        /// Splits at the first bar only: "rate|later|x" gives the category "rate" and the action
        /// "later|x". Without a bar the whole text is the category and the action is empty.
        /// </summary>
        public AnalyticsEvent(string value)
        {
            var bar = value.IndexOf('|', StringComparison.Ordinal);
            (category, action) = bar < 0 ? (value, "") : (value[..bar], value[(bar + 1)..]);
        }
    }
}
