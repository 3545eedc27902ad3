using System.Collections.Immutable;
using System.Runtime.CompilerServices;
using Ziriv.Content;

namespace Ziriv.Workbench;

/// <summary>
/// Plays the real game without a window. Each launch has its own copy of the game's statics, so the game's classes
/// can be reached only inside <see cref="Ask"/>, <see cref="Do"/> and <see cref="WaitUntilGame"/>; scene objects, labels
/// and preferences are the engine's and can be used anywhere. Any logged error ends the journey.
/// </summary>
public sealed partial class Player : IDisposable
{
    public const float Patience = 20;

    private readonly LaunchOptions options;
    private readonly MemoryStorage memory;
    private ISaveStorage storage = null!;
    private readonly SteppedCalendar calendar = new();
    private readonly List<string> errors = [];
    private GameContext context = null!;

    private Player(Save save, LaunchOptions options)
    {
        (this.options, memory) = (options, new MemoryStorage(save.Values));
        Launch();
    }

    public World World { get; private set; } = null!;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("ziriv-").FullName;

    /// <summary>Every line logged so far, over all launches.</summary>
    public List<string> LogLines { get; } = [];

    /// <summary>Over all launches.</summary>
    public int StepsTaken { get; private set; }

    /// <summary>Runs before every step of this launch: an automatic rider, say.</summary>
    public Action? EachStep { get; set; }

    /// <summary>Runs after every step, beside whatever rides: a check that watches the screen.</summary>
    public Action? Watch { get; set; }

    /// <summary>The preferences as they are now.</summary>
    public Save Saved => new(World.Preferences.Values.ToImmutableDictionary());

    public static Player New(LaunchOptions? options = null) => WithSave(Save.Empty, options);

    public static Player WithSave(Save save, LaunchOptions? options = null) => new(save, options ?? new LaunchOptions());

    /// <summary>Closes the window and starts the game again.</summary>
    /// <param name="killed">The process dies instead, and keeps only what had been saved.</param>
    public Player Relaunch(bool killed = false)
    {
        End(killed);
        Launch();
        return this;
    }

    public Player MoveCalendar(TimeSpan span)
    {
        calendar.Advance(span);
        return this;
    }

    /// <summary>Runs a question inside the game. It may capture, and must answer, only base-library and engine types.</summary>
    public T Ask<T>(Func<T> question)
    {
        World.Current = World;
        var answer = context.Carry(question)();
        ThrowOnErrors();
        return answer;
    }

    /// <summary>Runs an action inside the game, under the same terms as <see cref="Ask"/>.</summary>
    public Player Do(Action action)
    {
        World.Current = World;
        context.Carry(action)();
        ThrowOnErrors();
        return this;
    }

    public Player Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            World.Current = World;
            EachStep?.Invoke();
            calendar.Advance(TimeSpan.FromSeconds(1 / 60.0));
            World.Step();
            Watch?.Invoke();
            StepsTaken++;
            ThrowOnErrors();
        }

        return this;
    }

    public Player Wait(float seconds) => Step(Maths.RoundToInt(seconds / Time.Step));

    public Player WaitUntil(Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Within(seconds, condition) ? this : throw Failure($"Waited {seconds} s in vain for {what}.");

    /// <summary>Waits for a condition on the game's own classes.</summary>
    public Player WaitUntilGame(Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        WaitUntil(context.Carry(condition), seconds, what);

    public Player WaitForScene(string name, float seconds = Patience) => WaitUntil(() => Scenes.ActiveName == name, seconds, $"the scene {name}");

    /// <summary>Steps until the condition holds or the time is up, and says which.</summary>
    public bool Within(float seconds, Func<bool> condition)
    {
        World.Current = World;
        for (var steps = 0; !condition(); steps++, Step())
        {
            if (steps * Time.Step >= seconds)
            {
                return false;
            }
        }

        return true;
    }

    public void Dispose()
    {
        try
        {
            End(killed: false);
        }
        finally
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private void Launch()
    {
        (context, EachStep) = (new GameContext(), null);
        storage = options.SaveFolder is { } folder ? new FileStorage(folder) : memory;
        var content = context.Carry(() => GameContent.Create())();
        content.FirstScene = options.EmptyStage ? null : content.FirstScene;
        World = new World(new WorldSetup
        {
            Content = content,
            Services = context.Carry<Func<Type, object?>>(LocalServices.Create),
            Storage = storage,
            Calendar = calendar,
            Seed = options.Seed,
            Locale = options.Locale,
            MemoryMegabytes = options.MemoryMegabytes,
            DataFolder = DataFolder,
            Inspect = new WiringCheck().Inspect,
            Log = Record,
        });
        if (options.Prepare is not null)
        {
            Do(options.Prepare);
        }
    }

    private void End(bool killed)
    {
        if (!killed)
        {
            World.Quit();
        }

        (storage as IDisposable)?.Dispose();
        try
        {
            ThrowOnErrors();
        }
        finally
        {
            // The thread's current world would keep this one alive until the thread launches another.
            if (IsCurrent(World))
            {
                World.Current = null!;
            }

            context.Release();
        }
    }

    private static bool IsCurrent(World world)
    {
        try
        {
            return World.Current == world;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    private void Record(LogLevel level, string message, Exception? exception)
    {
        LogLines.Add(message);
        if (level == LogLevel.Error)
        {
            errors.Add($"{message}\n{exception}".TrimEnd());
        }
    }

    private void ThrowOnErrors()
    {
        if (errors.Count > 0)
        {
            var report = string.Join("\n", errors.Distinct().Take(12));
            errors.Clear();
            throw new JourneyException($"The game logged an error in {Scenes.ActiveName}:\n{report}");
        }
    }

    private JourneyException Failure(string message) =>
        new($"{message}\nScene: {Scenes.ActiveName}. Within reach: {string.Join(", ", Reachable().Select(control => control.Name).Distinct())}.");
}
