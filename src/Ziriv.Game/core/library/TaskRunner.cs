namespace Orbix;

/// <summary>Runs routines for code that belongs to no scene object.</summary>
public static class TaskRunner
{
    public static Behaviour Bridge => TaskRunnerBridge.Instance;

    private sealed class TaskRunnerBridge : Singleton<TaskRunnerBridge>;
}
