using System.Diagnostics;
using System.Text.Json.Nodes;
using Ziriv.Content.Kit;

namespace Ziriv.Tests;

/// <summary>The real executable in a real window. It draws on the processor, so nothing else runs beside it.</summary>
[Collection(nameof(ExecutableTests))]
[CollectionDefinition(nameof(ExecutableTests), DisableParallelization = true)]
public sealed class ExecutableTests : IDisposable
{
    private static readonly Lazy<Dictionary<string, Vector2>> Places = new(Rehearse);

    private readonly string folder = Directory.CreateTempSubdirectory("ziriv-").FullName;

    private string SavePath => Path.Combine(folder, FileStorage.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [LinuxFact]
    public void The_game_draws_loses_no_quick_click_or_key_and_saves_on_SIGTERM()
    {
        using var desktop = new VirtualDesktop();
        using var game = StartAtMenu(desktop);
        Assert.True(desktop.Row(new Vector2(0, Screen.Height / 2f), 1280).Distinct().Count() > 30, "The showroom is not drawn.");

        // A burst shows only where a cycle ends, so the first ten of each kind are followed one by one.
        for (var press = 1; press <= 10; press++)
        {
            desktop.Press("Escape");
            game.WaitUntil(() => IsLit(desktop, press % 2 == 1 ? "Confirm" : "Play"), $"key press {press}");
        }

        OpenOptions(desktop, game);
        for (var click = 1; click <= 10; click++)
        {
            desktop.Click(Places.Value["Steering"]);
            game.WaitUntil(() => Saved(Global.SavedKeyNames.steering) == click % 3, $"click {click}");
        }

        desktop.Click(Places.Value["Steering"], times: 10);
        desktop.Click(Places.Value["Throttle"]);
        game.WaitUntil(() => Saved(Global.SavedKeyNames.acceleration) == 1, "the click after the burst");
        Assert.Equal(20 % 3, Saved(Global.SavedKeyNames.steering));

        // One press leaves the options, and the other nine open and close the question about leaving.
        desktop.Press("Escape", times: 10);
        WaitUntilSteady(game, () => IsLit(desktop, "Confirm"), "the end of the burst of keys");

        File.Delete(SavePath);
        Assert.Equal(0, game.Terminate());
        Assert.Equal(1, Saved(Global.SavedKeyNames.acceleration));
        Assert.DoesNotMatch(@" (ERR|FTL)\]|Exception", game.Said);
    }

    [LinuxFact]
    public void A_second_copy_leaves_and_a_killed_one_frees_its_folder_with_the_save_whole()
    {
        using var desktop = new VirtualDesktop();
        using var first = StartAtMenu(desktop);
        AssertRefusal(desktop.Display, "already running");

        OpenOptions(desktop, first);
        desktop.Click(Places.Value["Throttle"]);
        first.WaitUntil(() => Saved(Global.SavedKeyNames.acceleration) == 1, "the first copy to carry on");
        desktop.Click(Places.Value["Steering"], times: 10);
        first.Kill();

        var launches = Saved(Loader.LaunchCountKey);
        using var next = Start(desktop.Display);
        next.WaitUntil(() => Saved(Loader.LaunchCountKey) > launches, "the next launch");
        Assert.Equal(0, next.Terminate());
        Assert.Equal(1, Saved(Global.SavedKeyNames.acceleration));
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
    }

    [LinuxFact]
    public void With_no_sound_and_a_folder_that_cannot_be_made_the_game_plays_and_warns_the_player()
    {
        File.WriteAllText(Path.Combine(folder, "file"), "");
        using var desktop = new VirtualDesktop();
        using var game = Start(desktop.Display, Path.Combine(folder, "file", "data"), audio: "absent");

        game.WaitUntil(() => ShowsSaveNotice(desktop), "the notice");

        Assert.Equal(0, game.Terminate());
        Assert.Contains("Playing without sound", game.Said);
        Assert.DoesNotMatch(@" (ERR|FTL)\]", game.Said);
    }

    [LinuxFact]
    public void Without_a_display_the_game_says_so_in_one_sentence() => AssertRefusal(display: null, "needs a display");

    [LinuxFact]
    public void Without_OpenGL_the_game_says_so_in_one_sentence()
    {
        using var desktop = new VirtualDesktop();
        AssertRefusal(desktop.Display, "needs OpenGL 3.3", ("MESA_GL_VERSION_OVERRIDE", "2.1"));
    }

    /// <summary>Finds the controls with no window, so that the test follows the layout.</summary>
    private static Dictionary<string, Vector2> Rehearse()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu();
        var places = new Dictionary<string, Vector2>();
        Locate("Play", "Options").Press(Key.Escape);
        Locate("Confirm").Press(Key.Escape).Tap("Options");
        Locate("Steering", "Throttle");
        return places;

        Player Locate(params string[] names)
        {
            player.Wait(1);
            Array.ForEach(names, name => places[name] = Player.PointToTouch(player.Find(name))!.Value);
            return player;
        }
    }

    private static bool IsLit(VirtualDesktop desktop, string button) => Shows(desktop.Row(Places.Value[button] - new Vector2(75, 0), 100), Theme.Orange);

    private static bool ShowsSaveNotice(VirtualDesktop desktop) =>
        Shows(desktop.Row(Screen.Size / 2 + new Vector2(-610, Theme.Top - 60), 40), Theme.Red);

    private static bool Shows(Color[] row, Color wanted) =>
        row.Count(seen => Vector3.Distance(new(seen.R, seen.G, seen.B), new(wanted.R, wanted.G, wanted.B)) < 0.15f) > row.Length / 4;

    private static void WaitUntilSteady(ChildProcess game, Func<bool> condition, string what)
    {
        var steady = Stopwatch.StartNew();
        game.WaitUntil(() => (steady = condition() ? steady : Stopwatch.StartNew()).Elapsed.TotalSeconds > 1, what);
    }

    private static void OpenOptions(VirtualDesktop desktop, ChildProcess game)
    {
        desktop.Click(Places.Value["Options"]);
        WaitUntilSteady(game, () => !IsLit(desktop, "Play"), "the options");
    }

    private ChildProcess Start(string? display, string? dataFolder = null, string audio = "dummy", params (string, string?)[] environment) => new(
        "dotnet",
        [Path.Combine(AppContext.BaseDirectory, "Ziriv.Desktop.dll"), "--data-dir", dataFolder ?? folder, "--seed", "1"],
        [("DISPLAY", display), ("SDL_VIDEO_DRIVER", display is null ? null : "x11"), ("WAYLAND_DISPLAY", "absent"), ("SDL_AUDIO_DRIVER", audio), .. environment]);

    private ChildProcess StartAtMenu(VirtualDesktop desktop)
    {
        using (var storage = new FileStorage(folder))
        {
            storage.Save(Saves.Veteran.Values);
        }

        var game = Start(desktop.Display);
        try
        {
            WaitUntilSteady(game, () => IsLit(desktop, "Play"), "the main menu");
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private void AssertRefusal(string? display, string reason, params (string, string?)[] environment)
    {
        using var game = Start(display, environment: environment);

        Assert.Equal(1, game.Finish());
        Assert.Contains(reason, Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }

    private int Saved(string key) => (int?)JsonNode.Parse(File.ReadAllText(SavePath))!["ints"]![key] ?? 0;
}
