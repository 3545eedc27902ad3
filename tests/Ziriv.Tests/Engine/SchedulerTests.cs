/*
 * Checks when delayed calls, routines, waits and tweens fire and what ends them. Each test queues
 * actions that log to Events, advances the world by whole steps and compares the log, which
 * TakeEvents hands over and empties. The counts rest on sixty steps to a second, so a wait of 0.5
 * s ends on step 30 and one of 0.1 s on step 6.
 */
namespace Ziriv.Tests;

public sealed class SchedulerTests : BareWorld
{
    [Fact]
    public void At_time_scale_zero_only_what_waits_for_game_time_stands_still()
    {
        var it = Watch("it");
        Time.Scale = 0;
        it.Invoke(Note("delayed call"), 0.5f);
        it.StartRoutine(After(Wait.Seconds(0.5f), Note("game wait")));
        it.Owner.TweenGap(0.5f).OnComplete(Note("game tween"));
        it.Invoke(Note("call"), 0);
        it.StartRoutine(After(null, Note("next step")));
        it.StartRoutine(After(Wait.RealSeconds(0.5f), Note("real wait")));
        it.Owner.TweenGap(0.5f).InRealTime().OnComplete(Note("real tween"));

        // Step 29 is the last before half a real second. The call with no delay and the null wait
        // need no clock, so they alone have run.
        Step(29);
        Assert.Equal("call, next step", TakeEvents());
        Step();
        Assert.Equal("real wait, real tween", TakeEvents());
        Assert.Equal((0f, 0.5f), (Time.Now, Time.RealNow));

        Time.Scale = 0.5f;
        // At half scale a step adds 1/120 s of game time, so the 0.5 s waits, still whole, need 60
        // steps.
        Step(59);
        Assert.Empty(Events);
        Step();
        Assert.Equal("delayed call, game wait, game tween", TakeEvents());
    }

    [Fact]
    public void Hiding_an_object_ends_its_routines_and_only_destroying_it_ends_its_calls()
    {
        var (hidden, destroyed) = (Watch("hidden"), Watch("destroyed"));
        foreach (var it in new[] { hidden, destroyed })
        {
            it.StartRoutine(After(Wait.Seconds(0.1f), Note($"{it.Owner} routine")));
            it.Invoke(Note($"{it.Owner} call"), 0.1f);
        }

        hidden.Owner.SetActive(false);
        destroyed.Owner.Destroy();
        Step(10);
        // Showing the object again must not revive its routine; the ten steps that follow would be
        // enough for a 0.1 s wait.
        hidden.Owner.SetActive(true);
        Step(10);

        Assert.Equal("hidden call", TakeEvents());
    }

    [Fact]
    public void A_routine_runs_at_once_and_can_wait_for_another()
    {
        var it = Watch("it");
        // StartRoutine runs Outer up to its first yield before it returns, hence a log without a
        // step. The nested wait ends on step 6, where the other routine starts, to end on step 12.
        it.StartRoutine(Outer);
        Assert.Equal("began", TakeEvents());

        Step(60);
        Assert.Equal("nested at 6, other at 12", TakeEvents());

        IEnumerator Outer()
        {
            Events.Add("began");
            yield return After(Wait.Seconds(0.1f), () => Events.Add($"nested at {Time.StepCount}"));
            var other = it.StartRoutine(After(Wait.Seconds(0.1f), () => Events.Add($"other at {Time.StepCount}")));
            yield return other;
            Assert.True(other.IsDone);
        }
    }

    [Fact]
    public void Routines_stop_by_method_by_handle_or_all_at_once()
    {
        var (it, other) = (Watch("it"), Watch("other"));
        it.StartRoutine(ByMethod);
        var handle = it.StartRoutine(After(null, Note("by handle")));
        it.StartRoutine(After(null, Note("left alone")));
        other.StartRoutine(After(null, Note("with all")));

        it.StopRoutine(ByMethod);
        it.StopRoutine(handle);
        other.StopAllRoutines();
        Step(2);

        Assert.Equal("left alone", TakeEvents());

        IEnumerator ByMethod() => After(null, Note("by method"));
    }

    [Fact]
    public void A_repeating_call_keeps_its_beat_until_it_alone_is_cancelled()
    {
        var it = Watch("it");
        it.InvokeRepeating(Beat, 0.5f, 0.25f);
        // Due at 2 s, which is step 120 and the last one taken: it shows that cancelling Beat
        // leaves other calls queued.
        it.Invoke(Note("other"), 2);
        Step(60);
        Assert.True(it.IsInvoking(Beat));

        it.CancelInvoke(Beat);
        Assert.False(it.IsInvoking(Beat));
        Step(60);

        Assert.Equal("30, 45, 60, other", TakeEvents());
        Assert.False(it.IsInvoking());

        void Beat() => Events.Add($"{Time.StepCount}");
    }
}
