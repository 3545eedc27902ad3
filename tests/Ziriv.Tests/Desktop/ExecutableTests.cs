/*
 * Runs the game as a child process and judges it from outside: by rows of pixels on a virtual
 * desktop, by the JSON save in its data folder, by its output and by its exit code. StartAtMenu
 * writes the Veteran save, starts the game and waits for the lit Play button. Clicks then go to
 * the points in Places, which Rehearse measures in a windowless player with the same save. Input
 * gets no reply, so tests poll for its effect with WaitUntil. Each test has its own folder, which
 * Dispose removes.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Ziriv.Content.Kit;

namespace Ziriv.Tests;

/// <summary>
/// The real executable in a real window. It draws on the processor, so its tests run one after another, and they start
/// first, beside the rest.
/// </summary>
[Collection(nameof(ExecutableTests))]
public sealed class ExecutableTests : IDisposable
{
    /// <summary>
    /// Measured on first use and then shared by the tests, as the layout is the same for all of
    /// them.
    /// </summary>
    private static readonly Lazy<Dictionary<string, Vector2>> Places = new(Rehearse);

    private readonly string folder = Directory.CreateTempSubdirectory("ziriv-").FullName;

    /// <summary>
    /// Stays null unless a test needs a disk of its own. As a field it is released in Dispose,
    /// after the test's own using declarations have ended the game that runs on it.
    /// </summary>
    private SmallDisk? disk;

    private string SavePath => Path.Combine(folder, FileStorage.FileName);

    /// <summary>A font configuration that names no font at all.</summary>
    private (string, string?) NoFonts
    {
        get
        {
            // Lies beside the data folder, not in it, under the name that Dispose deletes.
            var configuration = Path.Combine(Path.GetDirectoryName(folder)!, $"{Path.GetFileName(folder)}-fonts.conf");
            File.WriteAllText(configuration, "<?xml version=\"1.0\"?>\n<fontconfig></fontconfig>\n");
            return ("FONTCONFIG_FILE", configuration);
        }
    }

    /// <summary>
    /// The disk goes first, since it occupies the folder that is deleted last. Deleting the font
    /// file does no harm in tests that never wrote one.
    /// </summary>
    public void Dispose()
    {
        disk?.Dispose();
        File.Delete($"{folder}-fonts.conf");
        Directory.Delete(folder, recursive: true);
    }

    [LinuxFact]
    public void The_game_draws_loses_no_quick_click_or_key_and_saves_on_SIGTERM()
    {
        using var desktop = new VirtualDesktop();
        using var game = StartAtMenu(desktop);
        // An empty window would show one colour or a few across the middle row.
        Assert.True(desktop.Row(new Vector2(0, Screen.Height / 2f), 1280).Distinct().Count() > 30, "The showroom is not drawn.");

        // A burst shows only where a cycle ends, so the first ten of each kind are followed one by one.
        for (var press = 1; press <= 10; press++)
        {
            desktop.Press("Escape");
            // Escape opens the question about leaving and closes it again, so odd presses light
            // Confirm and even ones Play.
            game.WaitUntil(() => IsLit(desktop, press % 2 == 1 ? "Confirm" : "Play"), $"key press {press}");
        }

        OpenOptions(desktop, game);
        for (var click = 1; click <= 10; click++)
        {
            desktop.Click(Places.Value["Steering"]);
            // Steering goes round three values: the clicks save 1, 2, 0, 1 and so on, and the
            // tenth leaves 1.
            game.WaitUntil(() => Saved(Global.SavedKeyNames.steering) == click % 3, $"click {click}");
        }

        desktop.Click(Places.Value["Steering"], times: 10);
        desktop.Click(Places.Value["Throttle"]);
        // This click comes after the burst, so once it is saved the burst has been handled, and
        // steering can be read without waiting. Twenty clicks give 2; one lost would give 1.
        game.WaitUntil(() => Saved(Global.SavedKeyNames.acceleration) == 1, "the click after the burst");
        Assert.Equal(20 % 3, Saved(Global.SavedKeyNames.steering));

        // One press leaves the options, and the other nine open and close the question about leaving.
        desktop.Press("Escape", times: 10);
        // Nine is odd, so the question must end up open. It also shows in passing during the
        // burst, so a single glimpse proves nothing.
        WaitUntilSteady(game, () => IsLit(desktop, "Confirm"), "the end of the burst of keys");

        // With the file gone, what is read after the exit must have been written since, and no
        // setting changes in between.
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
        // Start uses the same data folder, which the first copy holds.
        AssertRefusal(desktop.Display, "already running");

        OpenOptions(desktop, first);
        desktop.Click(Places.Value["Throttle"]);
        first.WaitUntil(() => Saved(Global.SavedKeyNames.acceleration) == 1, "the first copy to carry on");
        desktop.Click(Places.Value["Steering"], times: 10);
        // The burst has the game saving again and again, so the kill may land in the middle of a
        // write.
        first.Kill();

        // Reading the count already checks the save, as a torn file would not parse.
        var launches = Saved(Loader.LaunchCountKey);
        using var next = Start(desktop.Display);
        // A higher count shows that the new copy got the folder, read the save and wrote it.
        next.WaitUntil(() => Saved(Loader.LaunchCountKey) > launches, "the next launch");
        Assert.Equal(0, next.Terminate());
        Assert.Equal(1, Saved(Global.SavedKeyNames.acceleration));
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
    }

    [LinuxFact]
    public void A_lock_that_cannot_be_taken_sends_the_game_away_as_a_second_copy_does()
    {
        var claim = Path.Combine(folder, "running.lock");
        // Neither a folder nor a link to itself can be opened as a lock file.
        foreach (var obstacle in new Action[] { () => Directory.CreateDirectory(claim), () => File.CreateSymbolicLink(claim, claim) })
        {
            obstacle();
            // There is no display either, yet the lock is what the game complains of, so it is
            // tried first.
            AssertRefusal(display: null, "can't lock its data folder");
            Assert.False(File.Exists(SavePath));
            (Directory.Exists(claim) ? (Action<string>)Directory.Delete : File.Delete)(claim);
        }
    }

    [DiskFact]
    public void On_a_full_disk_a_change_is_saved_once_there_is_room_and_quitting_keeps_the_save()
    {
        disk = new SmallDisk(folder, kilobytes: 2048);
        using var desktop = new VirtualDesktop();
        using var game = StartAtMenu(desktop);
        OpenOptions(desktop, game);

        disk.Fill();
        desktop.Click(Places.Value["Steering"]);
        game.WaitUntil(() => ShowsSaveNotice(desktop), "the notice that the save failed");
        // The failed save leaves the earlier file readable, with its old value.
        Assert.Equal(0, Saved(Global.SavedKeyNames.steering));

        disk.Free();
        var freed = Stopwatch.StartNew();
        game.WaitUntil(() => Saved(Global.SavedKeyNames.steering) == 1, "the save once there was room");
        // The game tries again by itself, within two seconds and with no further input.
        Assert.InRange(freed.Elapsed.TotalSeconds, 0, 2);

        disk.Fill();
        desktop.Click(Places.Value["Steering"]);
        Assert.Equal(0, game.Terminate());
        // The last click would have made it 2. That change is lost, but the exit is still clean
        // and the save keeps its last good state.
        Assert.Equal(1, Saved(Global.SavedKeyNames.steering));
        Assert.DoesNotMatch("Unhandled|Exception", game.Said);
    }

    /// <summary>No copy can write to a read-only folder, so none can undo another's progress, and the game needs no lock to play.</summary>
    [DiskFact]
    public void On_a_read_only_folder_the_game_plays_its_save_and_says_that_progress_cannot_be_kept()
    {
        disk = new SmallDisk(folder, kilobytes: 2048);
        // The save has to be written, and the storage closed, before the folder turns read-only,
        // so StartAtMenu is of no use here.
        using (var storage = new FileStorage(folder))
        {
            storage.Save(Saves.Veteran.Values);
        }

        var save = File.ReadAllBytes(SavePath);
        disk.MakeReadOnly();
        using var desktop = new VirtualDesktop();
        using var game = Start(desktop.Display);

        game.WaitUntil(() => ShowsSaveNotice(desktop), "the notice that the save failed");
        WaitUntilSteady(game, () => IsLit(desktop, "Play"), "the main menu");
        Assert.Equal(0, game.Terminate());
        Assert.Equal(save, File.ReadAllBytes(SavePath));
        Assert.DoesNotMatch(@" (ERR|FTL)\]|Exception", game.Said);
    }

    [LinuxFact]
    public void A_log_that_cannot_be_written_never_stops_the_game()
    {
        var logs = Directory.CreateDirectory(Path.Combine(folder, "logs")).FullName;
        // The log is named after the day, so tomorrow's name is blocked too, in case the test runs
        // past midnight. Writing to /dev/full fails as on a full disk.
        foreach (var day in new[] { DateTime.Now, DateTime.Now.AddDays(1) })
        {
            File.CreateSymbolicLink(Path.Combine(logs, $"game-{day:yyyyMMdd}.log"), "/dev/full");
        }

        using var desktop = new VirtualDesktop();
        using var game = StartAtMenu(desktop);
        OpenOptions(desktop, game);
        desktop.Click(Places.Value["Throttle"]);
        game.WaitUntil(() => Saved(Global.SavedKeyNames.acceleration) == 1, "the save");

        Assert.Equal(0, game.Terminate());
        Assert.DoesNotMatch("Unhandled|Exception", game.Said);
    }

    [LinuxFact]
    public void With_no_font_on_the_machine_the_game_draws_its_text_in_its_own()
    {
        using var desktop = new VirtualDesktop();
        using var game = StartAtMenu(desktop, NoFonts);

        Assert.Equal(0, game.Terminate());
        Assert.DoesNotMatch(@" (ERR|FTL)\]|Exception", game.Said);
    }

    [LinuxFact]
    public void Without_even_its_own_font_the_game_says_so_in_one_sentence()
    {
        // A copy of the game without the font that it ships.
        var copy = Directory.CreateDirectory(Path.Combine(folder, "game")).FullName;
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories).Where(file => !file.Contains("/content/fonts/")))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(AppContext.BaseDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        // The font configuration rules out the machine's fonts as well. There is no display, but
        // the one error is about the font, so that check comes first.
        using var game = new ChildProcess("dotnet", [Path.Combine(copy, "Ziriv.Desktop.dll"), "--data-dir", folder], NoFonts, ("DISPLAY", null));
        Assert.Equal(1, game.Finish());
        Assert.Contains("found no font", Assert.Single(game.Errors));
    }

    [LinuxFact]
    public void With_no_sound_and_a_folder_that_cannot_be_made_the_game_plays_and_warns_the_player()
    {
        // A plain file stands where the parent folder would be, so "file/data" cannot be created.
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
        // The variable makes Mesa report OpenGL 2.1, below the 3.3 that the game asks for.
        AssertRefusal(desktop.Display, "needs OpenGL 3.3", ("MESA_GL_VERSION_OVERRIDE", "2.1"));
    }

    /// <summary>
    /// The bar separates the arguments, so the first row passes an empty name and the second a
    /// single space. 2147483648 is one more than an int can hold.
    /// </summary>
    [Theory]
    [InlineData("--data-dir|", "--data-dir needs the name of a folder, and was given none.")]
    [InlineData("--data-dir| ", "--data-dir needs the name of a folder, and was given none.")]
    [InlineData("--seed|abc", "--seed takes a whole number from -2147483648 to 2147483647, not \"abc\".")]
    [InlineData("--seed|2147483648", "--seed takes a whole number from -2147483648 to 2147483647, not \"2147483648\".")]
    public void A_bad_argument_is_told_in_one_sentence_with_no_help_and_ends_with_1(string arguments, string sentence)
    {
        using var game = new ChildProcess("dotnet", [Path.Combine(AppContext.BaseDirectory, "Ziriv.Desktop.dll"), .. arguments.Split('|')], ("DISPLAY", null));

        Assert.Equal(1, game.Finish());
        Assert.Equal(sentence, Assert.Single(game.Errors, line => line.Length > 0));
        Assert.DoesNotContain(game.Output, line => line.Length > 0);
    }

    /// <summary>Finds the controls with no window, so that the test follows the layout.</summary>
    private static Dictionary<string, Vector2> Rehearse()
    {
        // Must be the save that StartAtMenu writes, or the points could differ from those in the
        // window.
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu();
        var places = new Dictionary<string, Vector2>();
        // Each name can be found only while its screen is up: Escape brings Confirm, a second
        // Escape takes it away, and the tap opens the options.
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

    /// <summary>
    /// The row runs from 75 left of the button's point to 25 right of it.
    /// </summary>
    private static bool IsLit(VirtualDesktop desktop, string button) => Shows(desktop.Row(Places.Value[button] - new Vector2(75, 0), 100), Theme.Orange);

    /// <summary>Looks for the notice's icon, at the left of its card, which ends short of the balances.</summary>
    private static bool ShowsSaveNotice(VirtualDesktop desktop) =>
        Shows(desktop.Row(Screen.Size / 2 + new Vector2(-380, Theme.Top - 85), 40), Theme.Red);

    /// <summary>
    /// More than a quarter of the pixels must come close to the colour, 26 in a row of 100, which
    /// leaves room for lettering and shading.
    /// </summary>
    private static bool Shows(Color[] row, Color wanted) =>
        row.Count(seen => Vector3.Distance(new(seen.R, seen.G, seen.B), new(wanted.R, wanted.G, wanted.B)) < 0.15f) > row.Length / 4;

    private static void WaitUntilSteady(ChildProcess game, Func<bool> condition, string what)
    {
        var steady = Stopwatch.StartNew();
        // Each poll that finds the condition false starts the clock anew, so it has to hold for
        // over a second without a break. A button seen during a transition does not pass.
        game.WaitUntil(() => (steady = condition() ? steady : Stopwatch.StartNew()).Elapsed.TotalSeconds > 1, what);
    }

    private static void OpenOptions(VirtualDesktop desktop, ChildProcess game)
    {
        desktop.Click(Places.Value["Options"]);
        WaitUntilSteady(game, () => !IsLit(desktop, "Play"), "the options");
    }

    /// <summary>
    /// The variables in environment come last and so win over the ones set here. A null display
    /// also drops the video driver, and the Wayland name leads nowhere, so the game cannot land on
    /// the desktop of whoever runs the tests.
    /// </summary>
    private ChildProcess Start(string? display, string? dataFolder = null, string audio = "dummy", params (string, string?)[] environment) => new(
        "dotnet",
        [Path.Combine(AppContext.BaseDirectory, "Ziriv.Desktop.dll"), "--data-dir", dataFolder ?? folder, "--seed", "1"],
        [("DISPLAY", display), ("SDL_VIDEO_DRIVER", display is null ? null : "x11"), ("WAYLAND_DISPLAY", "absent"), ("SDL_AUDIO_DRIVER", audio), .. environment]);

    private ChildProcess StartAtMenu(VirtualDesktop desktop, params (string, string?)[] environment)
    {
        using (var storage = new FileStorage(folder))
        {
            storage.Save(Saves.Veteran.Values);
        }

        var game = Start(desktop.Display, environment: environment);
        try
        {
            WaitUntilSteady(game, () => IsLit(desktop, "Play"), "the main menu");
            return game;
        }
        catch
        {
            // The caller has no process to dispose of yet, so a game that never reaches the menu
            // must be ended here.
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// A refusal is exit code 1, exactly one line of error and nothing on standard output.
    /// </summary>
    private void AssertRefusal(string? display, string reason, params (string, string?)[] environment)
    {
        using var game = Start(display, environment: environment);

        Assert.Equal(1, game.Finish());
        Assert.Contains(reason, Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }

    /// <summary>
    /// A key that is not in the save counts as 0, but a missing or broken file throws and fails the
    /// test at once, even inside WaitUntil.
    /// </summary>
    private int Saved(string key) => (int?)JsonNode.Parse(File.ReadAllText(SavePath))!["ints"]![key] ?? 0;
}
