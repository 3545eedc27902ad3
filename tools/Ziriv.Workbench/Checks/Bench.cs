using System.Diagnostics;
using System.Text.Json;
using Ziriv.Desktop.Rendering;
using Ziriv.Desktop.Shell;

namespace Ziriv.Workbench;

/// <summary>How a race is timed.</summary>
/// <param name="Level">The graphics level: 0, 2 or 4.</param>
/// <param name="Sizes">
/// The window's sizes in pixels. With more than one, the race is timed at each in turn, in short blocks of frames, so
/// that on a machine whose speed drifts all sizes meet the same drift; the first is the yardstick of the others.
/// </param>
/// <param name="Traffic">At most this many traffic cars on the road at once; null leaves the stage's own.</param>
/// <param name="Rivals">At most this many rivals; null leaves the stage's own.</param>
/// <param name="Floor">Also times the bare loop in the same window, and gives each race figure as a multiple of it.</param>
public sealed record BenchOptions(int Frames, int Level, IReadOnlyList<(int Width, int Height)> Sizes, int? Traffic = null, int? Rivals = null, bool Floor = false);

/// <summary>Times a seeded race in the night city, in full traffic with three rivals, drawn as fast as the machine can.</summary>
public static class Bench
{
    private const int Stage = 49;
    private const int WarmUpSteps = 420;

    /// <summary>How many frames are timed at one size before the next, when sizes alternate.</summary>
    private const int Block = 50;

    /// <summary>
    /// How many frames after a change of size are not timed: the driver and the window settle into the new size over
    /// the first few.
    /// </summary>
    private const int Settle = 10;

    public static void Run(BenchOptions options)
    {
        using var window = new GameWindow(visible: true);
        var sizes = options.Sizes;
        window.Resize(sizes[0].Width, sizes[0].Height);
        window.WaitForDisplay(false);
        var save = Saves.Rich.AtStage(Stage).OnBike(12, level: 3, lives: 3).With(Global.SavedKeyNames.graphics, options.Level / 2);

        // Once as fast as the machine goes, then as a player would wait for game time.
        var (launchFast, raceFast) = Enter(window, save, options, paced: false, out var unpaced);
        var menuFast = Leave(window, unpaced.UntilRolling(), paced: false);
        unpaced.Dispose();
        var (launchPaced, racePaced) = Enter(window, save, options, paced: true, out var player);
        using var _ = player;

        // The rider is no part of the game, so it runs outside what is measured.
        var rider = player.UntilRolling().Autopilot().EachStep!;
        player.EachStep = null;
        if (options.Traffic is { } most)
        {
            player.Do(() =>
            {
                var limits = TSV.Instance.DifficultyModder.CarsToSpawn;
                for (var band = 0; band < limits.Length; band++)
                {
                    limits[band] = Math.Min(limits[band], most);
                }
            });
        }

        var renderer = window.Renderer;
        for (var step = 0; step < WarmUpSteps; step++)
        {
            Frame();
        }

        // With the floor, its frames alternate with the race's, so that both meet the same load on a busy machine.
        var samples = sizes.Select(_ => new List<Sample>(options.Frames)).ToList();
        var (block, settle) = sizes.Count == 1 ? (options.Frames, 0) : (Block, Settle);
        while (samples[0].Count < options.Frames)
        {
            for (var index = 0; index < sizes.Count; index++)
            {
                if (sizes.Count > 1)
                {
                    window.Resize(sizes[index].Width, sizes[index].Height);
                }

                for (var step = 0; step < settle; step++)
                {
                    Frame();
                }

                for (var step = Math.Min(block, options.Frames - samples[index].Count); step > 0; step--)
                {
                    samples[index].Add(Frame());
                }
            }
        }

        // The race's load, read before leaving it: back in the menu the renderer holds the menu's.
        var (triangles, draws) = renderer.Load;
        var menuPaced = Leave(window, player, paced: true);
        var (duelPaced, duelMenuPaced) = Duel(window, player);
        double? firstFrame = null, firstFloor = null;
        for (var index = 0; index < sizes.Count; index++)
        {
            var sampled = samples[index];
            var frame = Percentile(sampled.Select(sample => sample.Frame), 0.5);
            var frameTail = Percentile(sampled.Select(sample => sample.Frame), 0.99);
            var figures = new Dictionary<string, object>
            {
                ["level"] = options.Level,
                ["size"] = $"{sizes[index].Width}x{sizes[index].Height}",
                ["frame_ms_p50"] = frame,
                ["frame_ms_p99"] = frameTail,
                ["main_thread_ms_p50"] = Percentile(sampled.Select(sample => sample.Busy), 0.5),
                ["all_threads_ms_p50"] = Percentile(sampled.Select(sample => sample.Work), 0.5),
                ["step_ms_p50"] = Percentile(sampled.Select(sample => sample.Step), 0.5),
                ["alloc_bytes_per_step"] = (int)sampled.Average(sample => sample.Bytes),
                ["alloc_bytes_per_picture"] = (int)sampled.Average(sample => sample.DrawBytes),
                ["mesh_triangles"] = triangles,
                ["mesh_draws"] = draws,
                ["quad_draws"] = renderer.QuadDraws,
                ["rss_mb"] = Environment.WorkingSet >> 20,
                ["launch_to_menu_ms"] = launchPaced,
                ["menu_to_race_ms"] = racePaced,
                ["launch_to_menu_unpaced_ms"] = launchFast,
                ["menu_to_race_unpaced_ms"] = raceFast,
                ["race_to_menu_ms"] = menuPaced,
                ["race_to_menu_unpaced_ms"] = menuFast,
                ["menu_to_duel_ms"] = duelPaced,
                ["duel_to_menu_ms"] = duelMenuPaced,
            };
            if (options.Floor)
            {
                var bare = Percentile(sampled.Select(sample => sample.Floor), 0.5);
                figures["floor_ms_p50"] = bare;
                figures["floor_main_thread_ms_p50"] = Percentile(sampled.Select(sample => sample.FloorBusy), 0.5);
                figures["floor_triangles"] = BareLoop.Triangles;
                figures["floor_draws"] = BareLoop.Draws;
                figures["ratio_p50"] = Math.Round(frame / bare, 2);
                figures["ratio_p99"] = Math.Round(frameTail / bare, 2);
                firstFloor ??= bare;
                if (index > 0)
                {
                    figures["floor_vs_first_size_p50"] = Math.Round(bare / firstFloor.Value, 2);
                }
            }

            firstFrame ??= frame;
            if (index > 0)
            {
                figures["frame_vs_first_size_p50"] = Math.Round(frame / firstFrame.Value, 2);
            }

            Console.WriteLine(JsonSerializer.Serialize(figures));
        }

        Sample Frame()
        {
            rider();
            // The process's time first: asking for it allocates, and that is the benchmark's and not the game's.
            var all = Process.GetCurrentProcess().TotalProcessorTime;
            var (start, bytes, busy) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), ThreadMilliseconds());
            player.Step();
            var (step, allocated) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
            window.Show(player.World);
            var sample = new Sample(Stopwatch.GetElapsedTime(start).TotalMilliseconds, step.TotalMilliseconds, allocated, GC.GetAllocatedBytesForCurrentThread() - bytes - allocated,
                ThreadMilliseconds() - busy, (Process.GetCurrentProcess().TotalProcessorTime - all).TotalMilliseconds);
            if (options.Floor)
            {
                var (floorStart, floorBusy) = (Stopwatch.GetTimestamp(), ThreadMilliseconds());
                window.ShowFloor();
                sample = sample with { Floor = Stopwatch.GetElapsedTime(floorStart).TotalMilliseconds, FloorBusy = ThreadMilliseconds() - floorBusy };
            }

            return sample;
        }
    }

    /// <summary>One race frame's figures, and the bare loop's drawn right after it.</summary>
    private readonly record struct Sample(double Frame, double Step, long Bytes, long DrawBytes, double Busy, double Work, double Floor = 0, double FloorBusy = 0);

    /// <summary>Launches, looks at the map and starts the race; answers how long the launch and the way into the race took.</summary>
    private static (long Launch, long Race) Enter(GameWindow window, Save save, BenchOptions options, bool paced, out Player player)
    {
        var launch = Stopwatch.StartNew();
        var rider = player = Player.WithSave(save);
        var launchToMenu = ShowUntil(() => rider.CanTap("Play"), launch);
        // A player has seen the map before tapping Race, so its pictures are drawn before the clock starts.
        var mapFrames = 0;
        rider.ToMap();
        ShowUntil(() => ++mapFrames > 10, Stopwatch.StartNew());
        rider.Tap("Race");
        var most = options.Rivals ?? 3;

        // The rivals are chosen on the loading card and placed when the race scene starts, which leaves a few frames.
        var menuToRace = ShowUntil(() => rider.Do(() => KeepRivals(most)) is var _ && Scenes.ActiveName == "Hawaii_night" && !rider.Sees("LoadingCard"), Stopwatch.StartNew());
        return (launchToMenu, menuToRace);

        long ShowUntil(Func<bool> arrived, Stopwatch watch) => Bench.ShowUntil(window, rider, paced, arrived, watch);
    }

    /// <summary>
    /// From the menu into a duel and back, paced, card and all. Its card stands at least 3.5 s each way, so a duel's
    /// trips should take that much longer than a stage's, and no more.
    /// </summary>
    private static (long Race, long Menu) Duel(GameWindow window, Player player)
    {
        var mapFrames = 0;
        player.ToMap().Tap("Duel");
        ShowUntil(window, player, paced: true, () => ++mapFrames > 10, Stopwatch.StartNew());
        player.Tap("Race");
        var race = ShowUntil(window, player, paced: true, () => player.Ask(() => Global.isMultiplayerMode && GameController.instance.IsAlive()) && !player.Sees("LoadingCard"), Stopwatch.StartNew());
        player.UntilRolling();
        return (race, Leave(window, player, paced: true));
    }

    /// <summary>Leaves the race from its pause window for the menu; answers how long the way took, card and all.</summary>
    private static long Leave(GameWindow window, Player player, bool paced)
    {
        player.Press(Key.Escape).Tap("Menu");
        return ShowUntil(window, player, paced, () => Scenes.ActiveName == SceneFlow.Menu && !player.Sees("LoadingCard"), Stopwatch.StartNew());
    }

    // A player waits for game time too, so that no paced step counts for less than its sixtieth of a second.
    private static long ShowUntil(GameWindow window, Player player, bool paced, Func<bool> arrived, Stopwatch watch)
    {
        player.WaitUntil(() =>
        {
            var pace = paced ? Task.Delay(TimeSpan.FromSeconds(Time.Step)) : Task.CompletedTask;
            window.Show(player.World);
            pace.Wait();
            return arrived();
        });
        return watch.ElapsedMilliseconds;
    }

    private static void KeepRivals(int most)
    {
        if (ModeManager.Active?.carParameter is { } rivals && rivals.Count > most)
        {
            rivals.RemoveRange(most, rivals.Count - most);
        }
    }

    /// <summary>
    /// The processor time of the calling thread, which on a busy machine still tells how much work a frame is: the
    /// software driver shades vertices on this thread and spreads only the pixels over the others.
    /// </summary>
    private static double ThreadMilliseconds()
    {
        if (!OperatingSystem.IsLinux())
        {
            return 0;
        }

        const int ThreadClock = 3;
        var time = new TimeSpec();
        return clock_gettime(ThreadClock, ref time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : 0;
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int clock_gettime(int clock, ref TimeSpec time);

    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    private static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return Math.Round(sorted[(int)(share * (sorted.Count - 1))], 2);
    }
}
