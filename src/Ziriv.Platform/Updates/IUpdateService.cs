namespace Ziriv.Platform;

/// <summary>Knows whether a newer game is on offer.</summary>
public interface IUpdateService
{
    void Check(Action<UpdateAnswer> answer);

    /// <summary>An update that goes through ends the process, so only the other outcome is reported.</summary>
    void Install(Action onDeclined);
}

public sealed record UpdateAnswer(bool IsAvailable, int Error = 0);
