namespace Orbix.Rater;

/// <summary>The player's answer to the rater.</summary>
public enum RaterResult
{
    NotShown = 0,
    Later = 1,
    Low = 2,
    High = 3,
    CameBackAfterHigh = 4,
}
