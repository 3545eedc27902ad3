namespace Ziriv.Workbench;

/// <summary>Runs code against a fresh copy of the tool's and the game's statics, as a new process would have them.</summary>
public static class FreshCopy
{
    /// <param name="work">May capture, and must answer, only base-library and engine types.</param>
    public static T Run<T>(Func<T> work) => new GameContext().Carry(work)();

    /// <param name="work">Carried over as it is, so that it may capture only base-library and engine types.</param>
    public static void Run(Action<string> work, string argument) => new GameContext().Carry(work)(argument);
}
