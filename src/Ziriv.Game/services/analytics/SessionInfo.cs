namespace Ziriv.Game.Services;

/// <summary>Counters since launch.</summary>
public static class SessionInfo
{
    public static int GameCounter;
    public static int GameCounterForAd;

    /// <summary>The rater has conditions on these two, but the game counts neither.</summary>
    public static int GameBalance, WonInARow;

    public static int Session => Global.SessionsCount;
}
