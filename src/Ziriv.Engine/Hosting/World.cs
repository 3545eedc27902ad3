/*
 * A world owns the state behind the engine's static classes, which find it through a slot that
 * each thread has for itself. The constructor claims that slot, builds the parts and loads the
 * first scene; the host then calls Step repeatedly, and Quit at the end. Step, SetFocus and Quit
 * claim the slot again before they reach game code, so several worlds can take turns on one
 * thread.
 */
using System.Text.Json;

namespace Ziriv.Engine;

/// <summary>One running game. The engine's static classes speak to the world that is current on their thread.</summary>
public sealed class World
{
    /// <summary>
    /// Null on a thread that has made or stepped no world: there Current throws, while
    /// CurrentOrNull lets the log drop its line.
    /// </summary>
    [ThreadStatic]
    private static World? current;

    private bool hasQuit;

    public World(WorldSetup setup)
    {
        Setup = setup;
        current = this;
        Stage = new Stage(this);
        Scheduler = new Scheduler(Timeline);
        Preferences = new PreferenceStore(setup.Storage);
        GameDice = new Dice(setup.Seed);
        // The complement always differs from the seed (0 gives -1), so the two dice start apart
        // and cosmetic draws leave the game's sequence alone.
        CosmeticDice = new Dice(~setup.Seed);
        if (setup.Content.FirstScene is { } first)
        {
            // Comes last, since the scene's code may reach the scheduler, preferences and dice
            // through the current world.
            Stage.BeginLoad(first).Advance();
        }
    }

    public static World Current
    {
        get => current ?? throw new InvalidOperationException("No world is running on this thread.");
        set => current = value;
    }

    public WorldSetup Setup { get; }

    public InputState Input { get; } = new();

    public PreferenceStore Preferences { get; }

    public Mixer Mixer { get; } = new();

    /// <summary>The values of <see cref="ShaderGlobals"/>, which outlast every scene of this world.</summary>
    internal Dictionary<string, float> ShaderFloats { get; } = [];

    internal Dictionary<string, Color> ShaderColors { get; } = [];

    public bool QuitRequested { get; internal set; }

    /// <summary>0, 2 or 4.</summary>
    public int QualityLevel { get; internal set; }

    internal bool CapitalIKeepsItsDot { get; set; }

    internal static World? CurrentOrNull => current;

    internal Stage Stage { get; }

    internal Timeline Timeline { get; } = new();

    internal Scheduler Scheduler { get; }

    internal BehaviourList Behaviours { get; } = new();

    internal Space Space { get; } = new();

    internal TweenList Tweens { get; } = new();

    internal List<Camera> Cameras { get; } = [];

    internal Atmosphere Atmosphere { get; set; } = new();

    internal Dice GameDice { get; }

    internal Dice CosmeticDice { get; }

    internal JsonSerializerOptions JsonOptions { get; } = Json.CreateOptions();

    internal Dictionary<Type, object> Services { get; } = [];

    /// <summary>Advances the game by 1/60 s. The order here is a contract, and a test pins it.</summary>
    public void Step()
    {
        current = this;
        Timeline.Advance();
        Input.Advance();
        Scheduler.DeliverPosted();
        Stage.AdvanceLoads();
        Behaviours.StartNewcomers();
        // At a delta of zero the space stands still, but updates, routines and tweens are still
        // called.
        if (Timeline.Delta > 0)
        {
            Space.Step(Timeline.Delta);
        }

        Behaviours.Update();
        Scheduler.RunDueCalls();
        Scheduler.ResumeRoutines(endOfStep: false);
        Tweens.Advance(Timeline.Delta);
        // A second round, so that behaviours added since the first one start before LateUpdate.
        Behaviours.StartNewcomers();
        Behaviours.LateUpdate();
        Scheduler.ResumeRoutines(endOfStep: true);
        Stage.DestroyDoomed();
        Preferences.EndStep();
    }

    /// <summary>Losing focus releases everything held, pauses the application and saves.</summary>
    public void SetFocus(bool focused)
    {
        if (!focused)
        {
            Input.ReleaseAll();
        }

        Notify(behaviour => behaviour.NoticeFocus(focused));
        Preferences.RequestSave();
    }

    /// <summary>Tells the game, while its scene is still alive, and saves.</summary>
    public void Quit()
    {
        if (!hasQuit)
        {
            // Set before the notices, so a behaviour that calls Quit again returns at once.
            hasQuit = true;
            Notify(behaviour => behaviour.NoticeQuit());
            // Saving after the notices keeps what behaviours store in them.
            Preferences.SaveNow();
            // A service registered under two types is disposed once, and the guard lets the rest
            // follow when one throws.
            foreach (var service in Services.Values.Distinct().OfType<IDisposable>())
            {
                Log.Guard(service.Dispose);
            }
        }
    }

    private void Notify(Action<Behaviour> notice)
    {
        current = this;
        // The list is a copy, so a notice may add or remove behaviours.
        Scenes.FindAll<Behaviour>().ToList().ForEach(notice);
    }
}
