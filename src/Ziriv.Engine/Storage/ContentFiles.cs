namespace Ziriv.Engine;

/// <summary>The files shipped in the content folder.</summary>
public static class ContentFiles
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>The file's text, or null when it is not shipped.</summary>
    public static string? ReadText(string relativePath) =>
        File.Exists(PathOf(relativePath)) ? File.ReadAllText(PathOf(relativePath)) : null;

    /// <summary>The relative paths of a folder's files, sorted.</summary>
    public static IEnumerable<string> List(string folder) => Directory.Exists(PathOf(folder))
        ? Directory.GetFiles(PathOf(folder)).Select(file => $"{folder}/{Path.GetFileName(file)}").Order(StringComparer.Ordinal)
        : [];
}
