/*
 * Checks how one scene replaces another by comparing the order of logged callbacks and the roots
 * that remain. Each test registers a builder under the name Next, asks for it with Scenes.Load and
 * steps the world until the load can finish.
 */
namespace Ziriv.Tests;

public sealed class SceneChangeTests : BareWorld
{
    [Fact]
    public void The_old_scene_is_gone_before_the_new_one_wakes_and_kept_objects_carry_on()
    {
        Catalogue.AddScene("Next", () =>
        {
            Watch("new", "create start");
            Events.Add("built");
        });
        Watch("old", "destroy").Owner.Tag = "Old";
        var kept = new SceneObject("kept");
        // Neither the disable nor the destroy of this child is in the expected log: keeping a root
        // keeps what lies under it.
        var child = Watch("child", "disable destroy", kept);
        kept.KeepAcrossScenes();
        Scenes.Loaded += name => Events.Add($"loaded {name}");

        // Game time stands still from here, so the load and the routine waiting for it must finish
        // without it.
        Time.Scale = 0;
        child.StartRoutine(After(Scenes.Load("Next"), Note("carried on")));
        Assert.Empty(Events);
        Step(5);

        Assert.Equal("old destroy, built, new create, loaded Next, new start, carried on", TakeEvents());
        Assert.Equal(["kept", "new"], Scenes.Roots.Select(root => root.Name));
        Assert.Empty(Scenes.Tagged("Old"));
    }

    [Fact]
    public void A_held_load_waits_for_leave_to_finish()
    {
        Catalogue.AddScene("Next", Note("built"));
        var load = Scenes.Load("Next");
        load.AllowActivation = false;
        Step(10);
        // Ten steps bring a held load only to 0.9, with its builder not yet run.
        Assert.Equal((0.9f, false, ""), (load.Progress, load.IsDone, TakeEvents()));

        load.AllowActivation = true;
        Step();
        Assert.Equal((1f, true, "built"), (load.Progress, load.IsDone, TakeEvents()));
    }

    [Fact]
    public void What_a_dying_scene_makes_does_not_leak_into_the_next()
    {
        Catalogue.AddScene("Next", () => Watch("new"));
        // The debris is made in the middle of the teardown, when it could end up among the new
        // roots.
        new SceneObject("old").Add(new Witness(callback => _ = callback == "destroy" ? new SceneObject("debris") : null));

        Scenes.Load("Next");
        Step(5);

        Assert.Equal(["new"], Scenes.Roots.Select(root => root.Name));
    }
}
