namespace Orbix.ProjectPluginParameters;

/// <summary>The identifiers and settings of the outside services, for the current platform.</summary>
public sealed class ParameterManager
{
    private const string CurrentPath = "project-plugin-params-current";

    private readonly Dictionary<string, string> parameters;

    private ParameterManager()
    {
        var path = $"project-plugin-params-config-{Read(CurrentPath, "txt")?.Trim()}";
        parameters = Json.TryRead<ParameterConfig>(Read(path, "json"), out var config) ? config.parameters : [];
    }

    public static ParameterManager Instance => field ??= new ParameterManager();

    public bool Has(string key) => parameters.ContainsKey(key);

    public string Get(string key) => parameters.TryGetValue(key, out var value) ? value : throw new KeyNotFoundException($"No key configured: {key}");

    public Dictionary<string, string> GetAll(Func<string, bool>? predicate) => parameters.Where(pair => predicate?.Invoke(pair.Key) == true).ToDictionary();

    private static string? Read(string path, string extension)
    {
        var text = ContentFiles.ReadText($"settings/{path}.{extension}");
        if (text is null)
        {
            Log.Error($"No config at path: {path}");
        }

        return text;
    }

    private sealed class ParameterConfig
    {
        public Dictionary<string, string> parameters = [];
    }
}
