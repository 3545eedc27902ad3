/*
 * Decides when a world's routines, delayed calls and posted actions run, by the steps and game
 * time of its timeline. Stopping and cancelling only mark an entry; ResumeRoutines and RunDueCalls
 * drop the marked ones after their loops, so running code may do either. Post fills a concurrent
 * queue that DeliverPosted works off.
 */
using System.Collections;
using System.Collections.Concurrent;

namespace Ziriv.Engine;

/// <summary>The routines, delayed calls and posted answers of one world.</summary>
internal sealed class Scheduler(Timeline timeline)
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];
    private readonly ConcurrentQueue<Action> posted = [];

    public Routine Start(Behaviour owner, IEnumerator steps, Delegate? origin)
    {
        var routine = new Routine(owner, steps, origin);
        if (!owner.Owner.IsActive || owner.IsDestroyed)
        {
            routine.Stop();
            return routine;
        }

        owner.HasRoutines = true;
        // Listed before it begins, so that its first piece, which runs inside this call, can
        // already stop it through StopRoutines.
        routines.Add(routine);
        routine.Begin(timeline.Steps);
        return routine;
    }

    public void StopRoutines(Behaviour owner, Delegate? origin)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && (origin is null || origin.Equals(routine.Origin)))
            {
                routine.Stop();
            }
        }
    }

    public void ResumeRoutines(bool endOfStep)
    {
        // The count is fixed first: a routine started during the loop has already run its first
        // piece and waits for the next pass.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].Resume(timeline.Steps, endOfStep);
        }

        routines.RemoveAll(static routine => routine.IsDone);
    }

    public void Schedule(IMortal owner, Action method, float delay, float? repeat) =>
        calls.Add(new DelayedCall(owner, method, repeat) { Due = timeline.Game + delay });

    public void Cancel(IMortal owner, Action? method)
    {
        foreach (var call in calls)
        {
            call.IsSpent |= call.Matches(owner, method);
        }
    }

    public bool IsPending(IMortal owner, Action? method) => calls.Exists(call => call.Matches(owner, method));

    public void RunDueCalls()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            call.IsSpent |= call.Owner.IsDestroyed;
            if (!call.IsSpent && call.Due <= timeline.Game + Timeline.Slack)
            {
                // Set before the call, so that a repeating method can cancel itself.
                call.IsSpent = call.Repeat is not > 0;
                // Counts from the due time, so lateness does not add up: due at 2 and repeated
                // every 0.5, a call run at 2.01 is next due at 2.5.
                call.Due += call.Repeat ?? 0;
                Log.Guard(call.Method);
            }
        }

        calls.RemoveAll(static call => call.IsSpent);
    }

    public void Post(Action answer) => posted.Enqueue(answer);

    public void DeliverPosted()
    {
        // Limited to the count at the start, so answers that post again cannot keep the loop
        // going.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var answer); left--)
        {
            Log.Guard(answer);
        }
    }

    private sealed record DelayedCall(IMortal Owner, Action Method, float? Repeat)
    {
        public double Due { get; set; }

        public bool IsSpent { get; set; }

        public bool Matches(IMortal owner, Action? method) => !IsSpent && Owner == owner && (method is null || method == Method);
    }
}
