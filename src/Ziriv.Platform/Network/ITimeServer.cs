namespace Ziriv.Platform;

/// <summary>A clock that the player cannot move.</summary>
public interface ITimeServer
{
    /// <summary>Answers, in a later step, how far it is ahead of the machine's clock; a failure gives no answer.</summary>
    void AskOffset(Action<TimeSpan> answer);
}
