/*
 * Runs an enumerator piece by piece, each piece lasting until a yield that has to be waited for.
 * Scheduler calls Begin once and Resume in its passes; Resume checks whether the wait is over and
 * lets Advance run on. The stack holds nested enumerators, the innermost on top.
 */
using System.Collections;

namespace Ziriv.Engine;

/// <summary>A task that runs a piece at each step.</summary>
public sealed class Routine : Wait
{
    private readonly Stack<IEnumerator> calls = [];
    private Wait? waiting;
    private int yieldedInStep;

    internal Routine(Behaviour owner, IEnumerator steps, Delegate? origin)
    {
        (Owner, Origin) = (owner, origin);
        calls.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Behaviour Owner { get; }

    internal Delegate? Origin { get; }

    internal override bool IsOver => IsDone;

    public void Stop() => IsDone = true;

    internal void Resume(int step, bool endOfStep)
    {
        // A routine answers to one kind of pass: the end-of-step pass if it waits for EndOfStep,
        // otherwise the other.
        if (IsDone || endOfStep != (waiting == EndOfStep))
        {
            return;
        }

        try
        {
            // A null wait lasts until a later step, but a wait for another routine may end in the
            // step in which it began.
            var sameStepAllowed = endOfStep || waiting is Routine;
            if ((sameStepAllowed || step > yieldedInStep) && waiting?.IsOver != false)
            {
                Advance(step);
            }
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Error($"[{Owner.GetType().Name}] A routine failed on {Owner.Owner}", exception);
        }
    }

    private void Advance(int step)
    {
        while (!IsDone)
        {
            if (!calls.Peek().MoveNext())
            {
                // The enumerator below goes on at once, without losing a step.
                calls.Pop();
                IsDone |= calls.Count == 0;
            }
            else if (calls.Peek().Current is IEnumerator inner)
            {
                calls.Push(inner);
            }
            else if (calls.Peek().Current is not Routine { IsDone: true })
            {
                var yielded = calls.Peek().Current;
                waiting = yielded is null or Wait ? (Wait?)yielded : throw new InvalidOperationException($"A routine cannot yield {yielded}.");
                yieldedInStep = step;
                return;
            }
        }
    }

    internal void Begin(int step)
    {
        // Lets the first piece pass the step test: begun in step 7, it compares 7 > 6.
        yieldedInStep = step - 1;
        Resume(step, endOfStep: false);
    }
}
