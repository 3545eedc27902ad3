/*
 * Checks the order of callbacks within a step, and what takes effect at once instead of waiting
 * for one. Watch logs the named callbacks of an object to Events and Note logs other actions;
 * comparing the whole log makes a missing, extra or misplaced callback fail the test.
 */
namespace Ziriv.Tests;

public sealed class StepOrderTests : BareWorld
{
    [Fact]
    public void A_step_runs_in_the_documented_order()
    {
        // Asked for back to front, so that the order cannot be that of the requests.
        var it = Watch("it", "start enter update late destroy");
        it.Owner.Destroy();
        it.StartRoutine(After(Wait.EndOfStep, Note("end of step")));
        it.Owner.TweenGap(0).OnComplete(Note("tween"));
        it.StartRoutine(After(null, Note("routine")));
        it.Invoke(Note("call"), 0);
        it.Owner.Add<Body>().Owner.Add<BoxCollider>();
        new SceneObject("wall").Add<BoxCollider>();
        // The logged 1 and True show that the step is already counted and the key already read
        // when posted actions run.
        App.Post(() => Events.Add($"posted {Time.StepCount} {Input.WasPressed(Key.Up)}"));
        World.Input.SetKey(Key.Up, down: true);

        Step();

        Assert.Equal("posted 1 True, it start, it enter, it update, call, routine, tween, it late, end of step, it destroy", TakeEvents());
    }

    [Fact]
    public void Activation_is_immediate_and_inherited_while_destruction_waits()
    {
        var parent = new SceneObject("parent", active: false);
        var child = Watch("child", "create enable disable destroy", parent);
        // Create is held back until the object first becomes active, and the second activation
        // does not repeat it.
        Assert.Empty(Events);

        parent.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);
        parent.Destroy();
        Assert.Equal("child create, child enable, child disable, child enable", TakeEvents());
        Assert.True(child.IsAlive());

        Step();
        Assert.Equal("child disable, child destroy", TakeEvents());
        Assert.False(child.IsAlive());
    }

    [Fact]
    public void An_object_made_during_a_step_starts_in_it_and_updates_from_the_next()
    {
        // The call runs after the updates of its step, so the new object can still start in it but
        // has missed its update.
        Watch("maker").Invoke(() => Watch("new", "start update"), 0);

        Step();
        Assert.Equal("new start", TakeEvents());
        Step();
        Assert.Equal("new update", TakeEvents());
    }

    [Fact]
    public void An_exception_ends_only_its_own_callback()
    {
        var faulty = new SceneObject("faulty").Add(new Witness(callback => Assert.NotEqual("update", callback)));
        Action fail = () => throw new InvalidOperationException();
        App.Post(fail);
        faulty.Invoke(fail, 0);
        faulty.StartRoutine(After(null, fail));
        // A yielded string is not something to wait for: it counts as an error and the routine
        // does not resume. The other five errors come from the post, the update, the call, the
        // first routine and the tween.
        faulty.StartRoutine(After("nothing to wait for", Note("resumed")));
        faulty.Owner.TweenGap(0).OnComplete(fail);
        Watch("sound", "update late");

        Step();

        Assert.Equal("sound update, sound late", TakeEvents());
        Assert.Equal(6, Errors.Count);
        Errors.Clear();
    }
}
