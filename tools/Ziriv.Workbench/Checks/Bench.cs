using System.Diagnostics;
using System.Text.Json;
using Ziriv.Desktop.Shell;

namespace Ziriv.Workbench;

/// <summary>Times a seeded race in the night city, in full traffic with three rivals, drawn as fast as the machine can.</summary>
public static class Bench
{
    private const int Stage = 49;
    private const int WarmUpSteps = 420;

    public static void Run(int frames)
    {
        var launch = Stopwatch.StartNew();
        using var window = new GameWindow(visible: true);
        window.WaitForDisplay(false);
        using var player = Player.WithSave(Saves.Rich.AtStage(Stage).OnBike(12, level: 3, lives: 3));
        var launchToMenu = ShowUntil(() => player.CanTap("Play"), launch);
        // A player has seen the map before tapping Race, so its pictures are drawn before the clock starts.
        var mapFrames = 0;
        player.ToMap();
        ShowUntil(() => ++mapFrames > 10, Stopwatch.StartNew());
        player.Tap("Race");
        var menuToRace = ShowUntil(() => Scenes.ActiveName == "Hawaii_night" && !player.Sees("LoadingCard"), Stopwatch.StartNew());

        // The rider is no part of the game, so it runs outside what is measured.
        var rider = player.UntilRolling().Autopilot().EachStep!;
        player.EachStep = null;
        var samples = Enumerable.Range(0, WarmUpSteps + frames).Select(_ => Frame()).ToList()[WarmUpSteps..];
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            frame_ms_p50 = Percentile(samples.Select(sample => sample.Frame), 0.5),
            frame_ms_p99 = Percentile(samples.Select(sample => sample.Frame), 0.99),
            step_ms_p50 = Percentile(samples.Select(sample => sample.Step), 0.5),
            alloc_bytes_per_step = (int)samples.Average(sample => sample.Bytes),
            rss_mb = Environment.WorkingSet >> 20,
            launch_to_menu_ms = launchToMenu,
            menu_to_race_ms = menuToRace,
        }));

        (double Frame, double Step, long Bytes) Frame()
        {
            rider();
            var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            player.Step();
            var (step, allocated) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
            window.Show(player.World);
            return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, step.TotalMilliseconds, allocated);
        }

        // A player waits for game time too, so no step counts for less than its sixtieth of a second.
        long ShowUntil(Func<bool> arrived, Stopwatch watch)
        {
            player.WaitUntil(() =>
            {
                var pace = Task.Delay(TimeSpan.FromSeconds(Time.Step));
                window.Show(player.World);
                pace.Wait();
                return arrived();
            });
            return watch.ElapsedMilliseconds;
        }
    }

    private static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return Math.Round(sorted[(int)(share * (sorted.Count - 1))], 2);
    }
}
