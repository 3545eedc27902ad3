namespace Orbix.Ads.Internal;

/// <summary>
/// The ad framework's log. It prints nothing, so that a player's console stays quiet about advertising; whoever needs
/// the lines, such as a test, listens to <see cref="Written"/>.
/// </summary>
public static class Logger
{
    public enum Level { Info, Warning, Error }

    public static event Action<Level, string>? Written;

    public static void Log(string tag, string message) => Write(Level.Info, tag, message);

    public static void LogWarning(string tag, string message) => Write(Level.Warning, tag, message);

    public static void LogError(string tag, string message) => Write(Level.Error, tag, message);

    private static void Write(Level level, string tag, string message)
    {
        _ = AdParameters.current;
        Written?.Invoke(level, tag + message);
    }
}
