namespace Ziriv.Game.Services;

/// <summary>Counters since launch.</summary>
[Placeholder]
public static class SessionInfo
{
    public static int GameCounter;
}
