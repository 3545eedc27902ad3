namespace Orbix.GoogleDriveAccess.Internal;

/// <summary>A routine run by a component, with an action for when it has run to its end.</summary>
public sealed class UniversalTask
{
    public readonly IEnumerator routine;
    public readonly Behaviour anchorBehaviour;
    public Routine? coro;
    public Action? finishAction;

    private UniversalTask(Behaviour anchor, IEnumerator routine, Action? finishAction) =>
        (anchorBehaviour, this.routine, this.finishAction) = (anchor, routine, finishAction);

    public static UniversalTask Start(Behaviour anchor, IEnumerator routine, Action? finishAction = null)
    {
        var task = new UniversalTask(anchor, routine, finishAction);
        task.coro = anchor.StartRoutine(task.Outer());
        return task;
    }

    /// <summary>A task that ends once so many seconds of real time have passed.</summary>
    public static IEnumerator WaitForRealSeconds(float time)
    {
        var end = Time.RealNow + time;
        while (Time.RealNow < end)
        {
            yield return null;
        }
    }

    /// <summary>Ends the task; its finish action then never runs.</summary>
    public void Stop()
    {
        if (coro is not null && anchorBehaviour.IsAlive())
        {
            anchorBehaviour.StopRoutine(coro);
        }
    }

    public void Finish()
    {
        finishAction?.Invoke();
        Stop();
    }

    /// <summary>Steps the routine once outside the step loop.</summary>
    public void EditorUpdate()
    {
        if (!routine.MoveNext())
        {
            Finish();
        }
    }

    private IEnumerator Outer()
    {
        yield return routine;
        finishAction?.Invoke();
        Stop();
    }
}
