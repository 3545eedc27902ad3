namespace Ziriv.Platform;

/// <summary>Agrees with the machine.</summary>
public sealed class LocalTimeServer : ITimeServer
{
    public void AskOffset(Action<TimeSpan> answer) => App.Post(() => answer(TimeSpan.Zero));
}
