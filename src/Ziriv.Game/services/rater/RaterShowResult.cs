namespace Orbix.Rater;

/// <summary>Why the rater may or may not show now.</summary>
public enum RaterShowResult
{
    Ok = 0,
    AlreadyShown = 1,
    InactiveTrigger = 2,
    AlreadyRated = 3,
    IsNotEnabled = 4,
    ConditionsNotSatisfied = 5,
    ConfigBeingDownloaded = 6,
    WindowNotReady = 7,
    SkippedTooManyTimes = 8,
    NoConnection = 9,
}
