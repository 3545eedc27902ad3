namespace Ziriv.Engine;

/// <summary>The log. An error means a defect, and fails any test; trouble that the game copes with is a warning.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message, null);

    public static void Warning(string message, Exception? exception = null) => Write(LogLevel.Warning, message, exception);

    public static void Error(string message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    /// <summary>Runs a callback so that an exception ends only that callback.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Error($"[{callback!.Method.DeclaringType?.Name}] {callback.Method.Name} failed", exception);
        }
    }

    private static void Write(LogLevel level, string message, Exception? exception) =>
        World.CurrentOrNull?.Setup.Log(level, message, exception);
}
