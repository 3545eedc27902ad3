/*
 * Keeps whether the player has rated and how often the rater was put off, and lets
 * AppRaterController decide about showing it. Init must run before an answer is given: it reads
 * the saved state, which Save would otherwise overwrite with defaults, and hands over the getters,
 * the thresholds' comparison and the launch action. Show and CanShow then ask the controller,
 * which calls back into HasRatedAlready and HasSkippedTooMuchTimes. The window's answer comes in
 * through one of the action methods, which change the state and save it.
 */
using Orbix.Rater.Controller;

namespace Orbix.Rater.Standard;

/// <summary>The rater's saved state and its answers, over the decision module.</summary>
public abstract class StandardRaterBase<T> : Behaviour where T : StandardRaterBase<T>, new()
{
    public const string RaterKey = "Rater";
    public const string SkipsKey = "RaterSkips";

    protected static T? instance;
    protected bool rated;
    /// <summary>
    /// Counts the times the player chose later; -1 means the limit was reached and is what
    /// HasSkippedTooMuchTimes looks for.
    /// </summary>
    protected int skips;
    /// <summary>
    /// Set by a high rating and cleared at the next return of focus; it is not saved, so a restart
    /// forgets it.
    /// </summary>
    protected bool ratedHighAndMinimized;
    protected Action<string, string>? analyticsAction;

    /// <summary>The one rater, made on first use; it outlives every scene.</summary>
    public static T Instance
    {
        get
        {
            // Also true after the object was destroyed, in which case a new rater is made and
            // needs Init again.
            if (!instance.IsAlive())
            {
                var owner = new SceneObject("StandardRater");
                owner.KeepAcrossScenes();
                instance = owner.Add<T>();
            }

            return instance!;
        }
    }

    public int MaxSkips => AppRaterController.maxSkipsToDisable;

    public string ReviewUrl => AppRaterController.ReviewUrl;

    public int RaterWindowVariant => AppRaterController.RaterWindowVariant;

    public string RaterFeedbackMail => AppRaterController.RaterFeedbackMail;

    public int RateRewardSoft => AppRaterController.RateRewardSoft;

    public int RateRewardHard => AppRaterController.RateRewardHard;

    public abstract void Init();

    public void Init(Func<int> sessionGetter, Func<int> gameCounterGetter, Func<int> gameBalanceGetter, Func<int> wonInARowGetter, Func<bool> canLaunchWindowFunc, Action launchWindowAction)
    {
        (rated, skips) = (Preferences.GetInt(RaterKey) == 1, Preferences.GetInt(SkipsKey));
        // The methods are passed, not their present values, so the controller sees an answer given
        // later in the session.
        AppRaterController.SetRaterHasRatedFunc(HasRatedAlready);
        AppRaterController.SetRaterHasSkippedTooMuchTimes(HasSkippedTooMuchTimes);
        AppRaterController.Init();
        AppRaterController.SetCondition("apprater_cond_gamesession", sessionGetter, ConditionOperator.GEqualThan);
        AppRaterController.SetCondition("apprater_cond_game_counter", gameCounterGetter, ConditionOperator.GEqualThan);
        AppRaterController.SetCondition("apprater_cond_minimum_game_balance", gameBalanceGetter, ConditionOperator.GEqualThan);
        AppRaterController.SetCondition("apprater_cond_minimum_win_in_row", wonInARowGetter, ConditionOperator.GEqualThan);
        AppRaterController.SetRaterWindowReadinessGetter(canLaunchWindowFunc);
        AppRaterController.SetRaterLaunchAction(launchWindowAction);
    }

    public bool CanShow(string trigger) => AppRaterController.CanShowRaterForTrigger(trigger) == RaterShowResult.Ok;

    public bool Show(string trigger) => AppRaterController.ShowAppRater(trigger);

    public void NoAction()
    {
        Report(RaterResult.Later);
        // With no limit set, the answer is reported but neither counted nor saved.
        if (MaxSkips <= 0)
        {
            return;
        }

        // With MaxSkips 3, successive answers store 1, 2 and then -1.
        skips = skips + 1 >= MaxSkips ? -1 : skips + 1;
        Save();
    }

    public void LowAction()
    {
        rated = true;
        Report(RaterResult.Low);
        Save();
    }

    public void HighAction()
    {
        rated = true;
        Report(RaterResult.High);
        // Set before the link opens, because opening it may take the focus away and OnAppFocus
        // needs the flag when the player returns.
        ratedHighAndMinimized = true;
        WebLink.Open(ReviewUrl, GetTag());
        Save();
    }

    /// <summary>
    /// Used when the player wrote a message instead: no review page opens and no High is reported,
    /// yet the next return of focus still reports CameBackAfterHigh.
    /// </summary>
    public void HighActionWithoutRedirection()
    {
        (rated, ratedHighAndMinimized) = (true, true);
        Save();
    }

    public bool HasRatedAlready() => rated;

    public bool HasSkippedTooMuchTimes() => skips == -1;

    public void SetAnalyticsAction(Action<string, string> action) => analyticsAction = action;

    public void SetParent(SceneObject parent) => Owner.SetParent(parent);

    public void SetConfigUrlOverride(string url) => AppRaterController.SetConfigUrlOverride(url);

    public RaterShowResult GetDebugResultForTrigger(string trigger) => AppRaterController.CanShowRaterForTrigger(trigger);

    public string GetDebugString() => AppRaterController.GetDebugString() + "\nSkips to disable: "
        + (skips == -1 ? $"Disabled ({MaxSkips})" : MaxSkips <= 0 ? "Not used" : $"{skips}/{MaxSkips}");

    public string GetTag() => "[StandardRater] ";

    protected override void OnAppFocus(bool focused)
    {
        // Clearing the flag after the report makes one high rating count one return, however often
        // the focus changes later.
        if (focused && ratedHighAndMinimized)
        {
            Report(RaterResult.CameBackAfterHigh);
            ratedHighAndMinimized = false;
        }
    }

    private void Report(RaterResult result)
    {
        // Nothing is sent until SetAnalyticsAction has been called, or when the controller has no
        // event for this result.
        if (analyticsAction is not null && AppRaterController.GetAnalyticsEventFor(result) is { } report)
        {
            analyticsAction(report.category, report.action);
        }
    }

    private void Save()
    {
        Preferences.SetInt(RaterKey, rated ? 1 : 0);
        Preferences.SetInt(SkipsKey, skips);
        Preferences.Save();
    }
}
