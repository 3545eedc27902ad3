/*
 * Answers each check with no update and each install with a decline, both posted.
 */
namespace Ziriv.Platform;

/// <summary>Never has anything newer.</summary>
public sealed class LocalUpdateService : IUpdateService
{
    public void Check(Action<UpdateAnswer> answer) => App.Post(() => answer(new UpdateAnswer(IsAvailable: false)));

    public void Install(Action onDeclined) => App.Post(onDeclined);
}
