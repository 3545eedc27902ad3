using System.Text.Json;

namespace Orbix.GoogleDriveAccess.Internal;

/// <summary>
/// The tool's protected storage: a small JSON file that only the user may read or write, beside the settings. It is
/// written whole, through a temporary file made with those rights from the start.
/// </summary>
public static class CredentialStore
{
    public const string FileName = "token.json";

    public static string FilePath => Path.Combine(SheetSettings.Folder, FileName);

    public static string? Get(string key) => Read().GetValueOrDefault(key);

    public static void Set(IReadOnlyDictionary<string, string> values)
    {
        var all = Read();
        foreach (var (key, value) in values)
        {
            all[key] = value;
        }

        Write(all);
    }

    public static void Delete(params string[] keys)
    {
        var all = Read();
        if (keys.Count(all.Remove) > 0)
        {
            Write(all);
        }
    }

    private static Dictionary<string, string> Read()
    {
        try
        {
            return File.Exists(FilePath) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(FilePath)) ?? [] : [];
        }
        catch (JsonException)
        {
            // A damaged store holds no usable token; the next sign-in writes a fresh one.
            return [];
        }
    }

    /// <summary>Writes a file that only the user may read, replacing any earlier one in one move.</summary>
    internal static void WritePrivate(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        File.Delete(temporary);
        using (var writer = new StreamWriter(new FileStream(temporary, options)))
        {
            writer.Write(text);
        }

        File.Move(temporary, path, overwrite: true);
    }

    private static void Write(Dictionary<string, string> values) => WritePrivate(FilePath, JsonSerializer.Serialize(values));
}
