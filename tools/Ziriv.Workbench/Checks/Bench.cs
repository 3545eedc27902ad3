using System.Diagnostics;
using System.Text.Json;
using Ziriv.Desktop.Rendering;
using Ziriv.Desktop.Shell;

namespace Ziriv.Workbench;

/// <summary>How a race is timed.</summary>
/// <param name="Level">The graphics level: 0, 2 or 4.</param>
/// <param name="Traffic">At most this many traffic cars on the road at once; null leaves the stage's own.</param>
/// <param name="Rivals">At most this many rivals; null leaves the stage's own.</param>
/// <param name="Floor">Also times the bare loop in the same window, and gives each race figure as a multiple of it.</param>
public sealed record BenchOptions(int Frames, int Level = 0, int Width = GameWindow.DefaultWidth, int Height = GameWindow.DefaultHeight, int? Traffic = null, int? Rivals = null, bool Floor = false);

/// <summary>Times a seeded race in the night city, in full traffic with three rivals, drawn as fast as the machine can.</summary>
public static class Bench
{
    private const int Stage = 49;
    private const int WarmUpSteps = 420;


    public static void Run(BenchOptions options)
    {
        using var window = new GameWindow(visible: true);
        window.Resize(options.Width, options.Height);
        window.WaitForDisplay(false);
        var save = Saves.Rich.AtStage(Stage).OnBike(12, level: 3, lives: 3).With(Global.SavedKeyNames.graphics, options.Level / 2);

        // Once as fast as the machine goes, then as a player would wait for game time.
        var (launchFast, raceFast) = Enter(window, save, options, paced: false, out var unpaced);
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
        var floors = new List<(double Frame, double Busy)>();
        // With the floor, its frames alternate with the race's, so that both meet the same load on a busy machine.
        var samples = Enumerable.Range(0, WarmUpSteps + options.Frames).Select(_ => Frame()).ToList()[WarmUpSteps..];
        var frame = Percentile(samples.Select(sample => sample.Frame), 0.5);
        var frameTail = Percentile(samples.Select(sample => sample.Frame), 0.99);
        var (triangles, draws) = renderer.Load;
        var figures = new Dictionary<string, object>
        {
            ["level"] = options.Level,
            ["size"] = $"{options.Width}x{options.Height}",
            ["frame_ms_p50"] = frame,
            ["frame_ms_p99"] = frameTail,
            ["main_thread_ms_p50"] = Percentile(samples.Select(sample => sample.Busy), 0.5),
            ["all_threads_ms_p50"] = Percentile(samples.Select(sample => sample.Work), 0.5),
            ["step_ms_p50"] = Percentile(samples.Select(sample => sample.Step), 0.5),
            ["alloc_bytes_per_step"] = (int)samples.Average(sample => sample.Bytes),
            ["alloc_bytes_per_picture"] = (int)samples.Average(sample => sample.DrawBytes),
            ["mesh_triangles"] = triangles,
            ["mesh_draws"] = draws,
            ["quad_draws"] = renderer.QuadDraws,
            ["rss_mb"] = Environment.WorkingSet >> 20,
            ["launch_to_menu_ms"] = launchPaced,
            ["menu_to_race_ms"] = racePaced,
            ["launch_to_menu_unpaced_ms"] = launchFast,
            ["menu_to_race_unpaced_ms"] = raceFast,
        };
        if (options.Floor)
        {
            var floor = floors[WarmUpSteps..];
            var bare = Percentile(floor.Select(sample => sample.Frame), 0.5);
            figures["floor_ms_p50"] = bare;
            figures["floor_main_thread_ms_p50"] = Percentile(floor.Select(sample => sample.Busy), 0.5);
            figures["floor_triangles"] = BareLoop.Triangles;
            figures["floor_draws"] = BareLoop.Draws;
            figures["ratio_p50"] = Math.Round(frame / bare, 2);
            figures["ratio_p99"] = Math.Round(frameTail / bare, 2);
        }

        Console.WriteLine(JsonSerializer.Serialize(figures));

        (double Frame, double Busy) Floor()
        {
            var (start, busy) = (Stopwatch.GetTimestamp(), ThreadMilliseconds());
            window.ShowFloor();
            return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, ThreadMilliseconds() - busy);
        }

        (double Frame, double Step, long Bytes, long DrawBytes, double Busy, double Work) Frame()
        {
            rider();
            // The process's time first: asking for it allocates, and that is the benchmark's and not the game's.
            var all = Process.GetCurrentProcess().TotalProcessorTime;
            var (start, bytes, busy) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), ThreadMilliseconds());
            player.Step();
            var (step, allocated) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
            window.Show(player.World);
            var sample = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, step.TotalMilliseconds, allocated, GC.GetAllocatedBytesForCurrentThread() - bytes - allocated,
                ThreadMilliseconds() - busy, (Process.GetCurrentProcess().TotalProcessorTime - all).TotalMilliseconds);
            if (options.Floor)
            {
                floors.Add(Floor());
            }

            return sample;
        }
    }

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

        // A player waits for game time too, so that no paced step counts for less than its sixtieth of a second.
        long ShowUntil(Func<bool> arrived, Stopwatch watch)
        {
            rider.WaitUntil(() =>
            {
                var pace = paced ? Task.Delay(TimeSpan.FromSeconds(Time.Step)) : Task.CompletedTask;
                window.Show(rider.World);
                pace.Wait();
                return arrived();
            });
            return watch.ElapsedMilliseconds;
        }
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
