namespace Orbix;

/// <summary>Runs queued actions on the game's thread. Lock the queue to add to it.</summary>
public static class MainThreadRunner
{
    public static Queue<Action> ExecutionQueue { get; } = [];

    public static Behaviour Bridge => MainThreadRunnerBridge.Instance;

    private sealed class MainThreadRunnerBridge : Singleton<MainThreadRunnerBridge>
    {
        protected override void OnUpdate()
        {
            lock (ExecutionQueue)
            {
                while (ExecutionQueue.TryDequeue(out var action))
                {
                    action();
                }
            }
        }
    }
}
