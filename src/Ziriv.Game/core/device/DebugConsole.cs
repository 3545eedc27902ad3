namespace Ziriv.Game.Core;

/// <summary>A hidden label that collects lines, newest first, for a developer to show.</summary>
public sealed class DebugConsole : Behaviour
{
    private static DebugConsole? instance;

    public TextLabel consoleText = null!;

    public static void Log(string text) => instance?.consoleText.Text = $"{text}\n{instance.consoleText.Text}";

    protected override void OnCreate()
    {
        instance = this;
        Owner.KeepAcrossScenes();
        Owner.SetActive(false);
    }
}
