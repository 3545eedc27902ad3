using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ziriv.Desktop.Shell;

/// <summary>Steps the world sixty times a second and shows it as often as the machine can, up to that.</summary>
public static class GameLoop
{
    /// <summary>Beyond this the game slows down, rather than falling ever further behind.</summary>
    private const int MostStepsPerPicture = 5;

    /// <summary>Runs until the window is closed, the game quits or the process is asked to end.</summary>
    public static void Run(GameWindow window, World world)
    {
        // The runtime takes these signals before SDL can, and would end the process without saving.
        World.Current = world;
        var post = App.Mailbox();
        using var terminate = QuitOn(PosixSignal.SIGTERM, post);
        using var interrupt = QuitOn(PosixSignal.SIGINT, post);
        using var audio = new AudioDevice(world.Mixer);
        var events = new EventPump(window, world);
        window.WaitForDisplay(true);
        var last = Stopwatch.GetTimestamp();
        var owed = 0.0;
        while (!events.CloseRequested && !world.QuitRequested)
        {
            var now = Stopwatch.GetTimestamp();
            owed = Math.Min(owed + Stopwatch.GetElapsedTime(last, now).TotalSeconds / Time.Step, MostStepsPerPicture);
            last = now;

            // Rounding, not truncating, keeps a 60 Hz display at one step a picture despite the timer's jitter.
            var steps = (int)Math.Round(owed);
            if (steps < 1)
            {
                Thread.Sleep(1);
                continue;
            }

            events.Pump();
            for (owed -= steps; steps > 0; steps--)
            {
                world.Step();
            }

            window.Show(world);
        }

        world.Quit();
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, Action<Action> post) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        post(App.Quit);
    });
}
