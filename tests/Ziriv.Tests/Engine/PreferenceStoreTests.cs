/*
 * Checks when preferences reach the storage and which saved values are kept. Tests write through
 * the static Preferences, step or quit the world, and then look at what its MemoryStorage holds.
 */
namespace Ziriv.Tests;

public sealed class PreferenceStoreTests : BareWorld
{
    [Fact]
    public void A_save_asked_for_in_mid_step_holds_all_of_that_step()
    {
        var shop = Watch("shop");
        shop.Invoke(() => Preferences.SetInt("coins", 0), 0);
        shop.Invoke(Preferences.Save, 0);
        // The routine writes at the end of the step, after Save was asked for, so "bike" is stored
        // only if saving waits for that.
        shop.StartRoutine(After(Wait.EndOfStep, () => Preferences.SetInt("bike", 1)));

        Step();

        Assert.Equal(["bike", "coins"], Storage.Load().Keys.Order());
    }

    [Fact]
    public void The_save_never_trails_by_two_seconds_even_while_paused_and_changing()
    {
        Time.Scale = 0;
        for (var step = 1; step <= 400; step++)
        {
            Preferences.SetInt("step", step);
            Step();
            // Each step writes its own number, so the difference is the delay in steps; 120 would
            // be two seconds.
            Assert.InRange(step - (int)Storage.Load().GetValueOrDefault("step", 0), 0, 119);
        }
    }

    [Fact]
    public void Quitting_saves_what_the_game_writes_on_hearing_of_it()
    {
        new SceneObject("it").Add(new Witness(callback => Preferences.SetString("last", callback)));

        World.Quit();

        // The witness stores each callback's name, so finding "quit" shows that the save came
        // after that callback.
        Assert.Equal("quit", Storage.Load()["last"]);
    }

    [Fact]
    public void A_large_value_that_nothing_asks_for_is_dropped_and_one_that_the_game_reads_is_kept()
    {
        var large = new string('1', PreferenceStore.LargestUnaskedValue);
        // The large texts are exactly as long as the limit, so that length already counts as
        // large.
        var saved = new MemoryStorage(new Dictionary<string, object> { ["junk"] = large, ["list"] = large, ["held"] = large, ["small"] = "1", ["coins"] = 1 });
        World.Current = new World(new WorldSetup { Content = Catalogue, Storage = saved, DataFolder = "", Log = (_, _, _) => { } });

        // Reading "list" and asking whether "held" exists both count as asking; nothing touches
        // "junk".
        Assert.Equal(large, Preferences.GetString("list"));
        Assert.True(Preferences.HasKey("held"));
        Preferences.SetInt("coins", 2);
        World.Current.Quit();

        Assert.Equal(["coins", "held", "list", "small"], saved.Load().Keys.Order());
        Assert.Equal(large, saved.Load()["held"]);
    }
}
