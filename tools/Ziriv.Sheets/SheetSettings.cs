using System.Text.Json;
using System.Text.Json.Serialization;
using Orbix.GoogleDriveAccess.Internal;

namespace Orbix.GoogleDriveAccess;

/// <summary>
/// What the tool must know of the user's spreadsheet and service account. It lives in a JSON file in the user's
/// configuration folder, never in the repository; the stored access token lies beside it.
/// </summary>
public sealed class SheetSettings
{
    /// <summary>The password of the key file, unless the settings name another.</summary>
    public const string DefaultKeyPassword = "plumkrivet";

    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Options = new() { WriteIndented = true, DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    /// <summary>The export address, before "?id=".</summary>
    public string exportEndpoint { get; set; } = "";

    /// <summary>Where the signed assertion is exchanged for a token.</summary>
    public string tokenEndpoint { get; set; } = "";

    /// <summary>The document that the sheets are in.</summary>
    public string spreadsheetId { get; set; } = "";

    /// <summary>The sheet id of a table, where the document's differs from the table's marker.</summary>
    public Dictionary<string, string> sheets { get; set; } = [];

    /// <summary>The service account, its scopes, the audience of the assertion and the path of the PKCS#12 key.</summary>
    public JWTParams? jwtParams { get; set; }

    public string keyPassword { get; set; } = DefaultKeyPassword;

    /// <summary>How long any one request may take.</summary>
    public double timeoutSeconds { get; set; } = 30;

    /// <summary>The folder of this file and of the stored token.</summary>
    public static string Folder { get; set; } = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "ZirivUvoDadaru", "sheets");

    public static string FilePath => Path.Combine(Folder, FileName);

    /// <summary>The settings in force, read by <see cref="Load"/>.</summary>
    public static SheetSettings Current { get; set; } = new();

    /// <summary>A new file shows the user what to fill in.</summary>
    public static SheetSettings Example => new()
    {
        exportEndpoint = "https://spreadsheets.example/spreadsheets/export",
        tokenEndpoint = "https://accounts.example/oauth2/v3/token",
        spreadsheetId = "",
        jwtParams = new JWTParams { user = "", scope = "", aud = "https://accounts.example/oauth2/v3/token", expireSeconds = 3600, keyPath = "" },
    };

    /// <summary>Reads the file into <see cref="Current"/>; null when it is absent.</summary>
    /// <exception cref="InvalidDataException">The file is no settings object.</exception>
    public static SheetSettings? Load()
    {
        if (!File.Exists(FilePath))
        {
            return null;
        }

        try
        {
            Current = JsonSerializer.Deserialize<SheetSettings>(File.ReadAllText(FilePath), Options) ?? throw new JsonException("null");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{FilePath} is not a settings object: {exception.Message}", exception);
        }

        WebCall.Timeout = TimeSpan.FromSeconds(Math.Max(0.001, Current.timeoutSeconds));
        return Current;
    }

    /// <summary>Writes an example to fill in, when there is no file yet; only the user may read it, as it may hold the key's password.</summary>
    public static void WriteExampleIfAbsent()
    {
        if (!File.Exists(FilePath))
        {
            CredentialStore.WritePrivate(FilePath, JsonSerializer.Serialize(Example, Options) + "\n");
        }
    }

    /// <summary>What is missing before a pull can sign in, or nothing.</summary>
    /// <summary>Each address of the settings that is given but is no web address, said in a sentence.</summary>
    public IEnumerable<string> Malformed() =>
        new (string Name, string? Value)[] { (nameof(exportEndpoint), exportEndpoint), (nameof(tokenEndpoint), tokenEndpoint), ("jwtParams.aud", jwtParams?.aud) }
            .Where(address => !string.IsNullOrWhiteSpace(address.Value)
                && !(Uri.TryCreate(address.Value, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp)))
            .Select(address => $"{address.Name} \"{address.Value}\" is no web address: it must begin with https:// or http://.");

    public IEnumerable<string> Gaps()
    {
        var gaps = new (string Name, string? Value)[]
        {
            (nameof(exportEndpoint), exportEndpoint), (nameof(tokenEndpoint), tokenEndpoint), (nameof(spreadsheetId), spreadsheetId),
            ("jwtParams.user", jwtParams?.user), ("jwtParams.scope", jwtParams?.scope), ("jwtParams.aud", jwtParams?.aud), ("jwtParams.keyPath", jwtParams?.keyPath),
        };
        return gaps.Where(gap => string.IsNullOrWhiteSpace(gap.Value)).Select(gap => gap.Name);
    }
}
