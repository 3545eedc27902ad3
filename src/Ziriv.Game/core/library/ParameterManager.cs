/*
 * Loads string parameters in two steps on the first use of Instance and keeps them for the run.
 * One text file names the platform, and that name selects the JSON file to read. With "abc" in the
 * first, the second is settings/project-plugin-params-config-abc.json.
 */
namespace Orbix.ProjectPluginParameters;

/// <summary>The identifiers and settings of the outside services, for the current platform.</summary>
public sealed class ParameterManager
{
    private const string CurrentPath = "project-plugin-params-current";

    private readonly Dictionary<string, string> parameters;

    private static ParameterManager? instance;

    private ParameterManager(Dictionary<string, string> parameters) => this.parameters = parameters;

    public static ParameterManager Instance
    {
        get
        {
            EnsureInstance();
            return instance!;
        }
    }

    private static void EnsureInstance() => instance ??= new ParameterManager(LoadConfig(GetCurrentPlatformString()));

    /// <summary>The build's platform, as its file names it; the line break that ends a text file is not part of the name.</summary>
    private static string GetCurrentPlatformString() => Read(CurrentPath, "txt", "No platform config at path: ")?.Trim() ?? "";

    /// <summary>
    /// When the JSON cannot be read the result is an empty dictionary, so loading still succeeds;
    /// Has then answers false and Get throws for any key.
    /// </summary>
    private static Dictionary<string, string> LoadConfig(string platform) =>
        Json.TryRead<ParameterConfig>(Read($"project-plugin-params-config-{platform}", "json", "No config at path: "), out var config) ? config.parameters : [];

    public bool Has(string key) => parameters.ContainsKey(key);

    public string Get(string key) => parameters.TryGetValue(key, out var value) ? value : throw new KeyNotFoundException($"No key configured: {key}");

    /// <summary>
    /// A null predicate selects nothing, because null == true is false for each pair. The result is
    /// a new dictionary, so changing it leaves the parameters alone.
    /// </summary>
    public Dictionary<string, string> GetAll(Func<string, bool>? predicate) => parameters.Where(pair => predicate?.Invoke(pair.Key) == true).ToDictionary();

    private static string? Read(string path, string extension, string missing)
    {
        var text = ContentFiles.ReadText($"settings/{path}.{extension}");
        if (text is null)
        {
            Log.Error(missing + path);
        }

        return text;
    }

    private sealed class ParameterConfig
    {
        public Dictionary<string, string> parameters = [];
    }
}
