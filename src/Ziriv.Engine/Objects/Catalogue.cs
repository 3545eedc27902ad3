namespace Ziriv.Engine;

/// <summary>What a game gives the engine: its scenes by name and its resources by path.</summary>
public sealed class Catalogue(string? firstScene = null)
{
    private readonly Dictionary<string, Action> scenes = [];
    private readonly Dictionary<string, Lazy<object>> resources = [];

    /// <summary>The scene that a world starts in; with none, it starts empty.</summary>
    public string? FirstScene { get; set; } = firstScene;

    public IReadOnlyDictionary<string, Action> Scenes => scenes;

    public IEnumerable<string> ResourcePaths => resources.Keys;

    /// <summary>The objects that <paramref name="build"/> makes stay asleep until it returns, then wake in tree order.</summary>
    public void AddScene(string name, Action build) => scenes.Add(name, build);

    /// <summary>The resource is made on first use.</summary>
    public void AddResource(string path, Func<object> make) => resources.Add(path, new Lazy<object>(make));

    internal object? Resource(string path) => resources.GetValueOrDefault(path)?.Value;
}
