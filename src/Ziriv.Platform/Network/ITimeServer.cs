namespace Ziriv.Platform;

/// <summary>A clock that the player cannot move.</summary>
public interface ITimeServer
{
    /// <summary>
    /// Answers, in a later step, the "date" header of the server's reply to a HEAD request for "/system/time", an HTTP
    /// date such as "Tue, 29 Dec 2026 13:00:00 GMT"; a failure gives no answer.
    /// </summary>
    void AskDate(Action<string?> answer);
}
