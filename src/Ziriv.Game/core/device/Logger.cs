/*
 * Appends numbered entries to a text file named for the current day. StartRace stamps the time
 * that RaceDuration and the entry headers read.
 */
namespace LoggerGame;

/// <summary>The race log: one text file for each day, in the data folder.</summary>
public sealed class Logger : Behaviour
{
    private int _RaceID;
    private DateTime? _RaceStart;
    private string filePath = "";

    private static Logger? s_Instance;

    public static Logger? Instance => s_Instance;

    /// <summary>
    /// Subtracting a null start gives null, so the duration is zero until StartRace has run.
    /// </summary>
    public TimeSpan RaceDuration => Clock.Now - _RaceStart ?? TimeSpan.Zero;

    public void StartRace() => _RaceStart = Clock.Now;

    public void Log(string text)
    {
        try
        {
            filePath = Path.Combine(App.DataFolder, $"{Clock.Now:yyyy-MM-dd}.txt");
            // The number rises before the write, so an entry that fails to reach the file still
            // uses one up.
            File.AppendAllText(filePath, $"Race ID {++_RaceID} [{Global.playModeType}] [{_RaceStart:T}]\n{text}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Ziriv.Engine.Log.Warning("[Logger] The race log cannot be written", exception);
        }
    }

    protected override void OnCreate()
    {
        s_Instance ??= this;
        Owner.KeepAcrossScenes();
    }
}
