/*
 * Builds a new world for a test, with its storage in memory and its errors gathered in a list. A
 * test sets up objects whose callbacks and actions add words to Events, moves the world on with
 * Step, and compares the text from TakeEvents, which also empties the list. xUnit makes a new
 * instance for each test and disposes it afterwards, and that is when an error still in Errors
 * fails the test.
 */
namespace Ziriv.Tests;

/// <summary>A world with no game in it. An error that the test has not taken from <see cref="Errors"/> fails it.</summary>
public abstract class BareWorld : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so the catalogue, the storage and the lists
    /// exist when the world takes them.
    /// </summary>
    protected BareWorld() => World = new World(new WorldSetup
    {
        Content = Catalogue,
        Storage = Storage,
        DataFolder = "",
        Log = (level, message, exception) => Errors.AddRange(level == LogLevel.Error ? [$"{message}: {exception?.Message}"] : []),
    });

    protected World World { get; }

    protected Catalogue Catalogue { get; } = new();

    protected MemoryStorage Storage { get; } = new();

    protected List<string> Errors { get; } = [];

    protected List<string> Events { get; } = [];

    public void Dispose() => Assert.Empty(Errors);

    protected void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            World.Step();
        }
    }

    /// <summary>What has happened since the last call.</summary>
    protected string TakeEvents()
    {
        var events = string.Join(", ", Events);
        Events.Clear();
        return events;
    }

    /// <summary>
    /// The text is added when the returned action runs, not when Note is called.
    /// </summary>
    protected Action Note(string what) => () => Events.Add(what);

    /// <summary>An object that notes the named callbacks, each after its own name.</summary>
    protected Witness Watch(string name, string callbacks = "", SceneObject? parent = null) => new SceneObject(name, parent).Add(
        new Witness(callback => Events.AddRange(callbacks.Split(' ').Contains(callback) ? [$"{name} {callback}"] : [])));

    protected static IEnumerator After(object? wait, Action then)
    {
        yield return wait;
        then();
    }

    /// <summary>
    /// Reports each callback as one word, "trigger" and "leave" being a trigger's entry and exit.
    /// Watch passes on only the words it was given; an empty argument matches none.
    /// </summary>
    protected sealed class Witness(Action<string> tell) : Behaviour
    {
        protected override void OnCreate() => tell("create");

        protected override void OnEnable() => tell("enable");

        protected override void OnStart() => tell("start");

        protected override void OnUpdate() => tell("update");

        protected override void OnLateUpdate() => tell("late");

        protected override void OnDisable() => tell("disable");

        protected override void OnDestroy() => tell("destroy");

        protected override void OnContactEnter(BoxCollider other) => tell("enter");

        protected override void OnContactStay(BoxCollider other) => tell("stay");

        protected override void OnContactExit(BoxCollider other) => tell("exit");

        protected override void OnTriggerEnter(BoxCollider other) => tell("trigger");

        protected override void OnTriggerExit(BoxCollider other) => tell("leave");

        protected override void OnAppQuit() => tell("quit");
    }
}
