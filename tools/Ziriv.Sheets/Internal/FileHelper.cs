namespace Orbix.GoogleDriveAccess.Internal;

/// <summary>The tool's file operations.</summary>
public static class FileHelper
{
    /// <summary>The folder that stands for the project's assets: the shipped content.</summary>
    public static string DataFolder => ContentFiles.Root.Replace('\\', '/');

    public static string GetTag() => "[FileManager] ";

    public static void WriteAllText(string path, string text, bool writeTime)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
        }

        File.WriteAllText(path, text);
        if (writeTime)
        {
            WriteModifiedTime(path, DateTime.Now);
        }
    }

    public static string ReadAllText(string path) => File.ReadAllText(path);

    public static bool DoesFileExist(string path) => File.Exists(path);

    /// <summary>The file system keeps the time; there is no asset database to tell.</summary>
    public static void WriteModifiedTime(string path, DateTime time)
    {
    }

    public static DateTime? ReadModifiedTime(string path) => null;

    /// <summary>Copies the file to "name_backup.ext" in the working folder.</summary>
    public static void BackupFile(string path)
    {
        if (File.Exists(path))
        {
            File.Copy(path, Path.GetFileNameWithoutExtension(path) + "_backup" + Path.GetExtension(path), overwrite: true);
        }
    }

    /// <summary>Empties the folder and keeps it; a folder that does not exist is already empty.</summary>
    public static bool ClearDirectory(string path)
    {
        if (!Directory.Exists(path))
        {
            return true;
        }

        foreach (var file in Directory.GetFiles(path))
        {
            File.Delete(file);
        }

        foreach (var folder in Directory.GetDirectories(path))
        {
            Directory.Delete(folder, recursive: true);
        }

        return true;
    }

    public static string GetRelativeEditorPath(string path) => path.StartsWith(DataFolder, StringComparison.Ordinal) ? path.Replace(DataFolder, "Assets") : path;

    public static string GetEditorAssetPath(object asset) => "";

    public static bool IsEditor() => false;

    public static void RefreshIfEditor(string assetPath)
    {
    }

    /// <summary>The shipped text resource of that path, without its extension, or null.</summary>
    internal static string? LoadResourceText(string path) =>
        ContentFiles.List(Path.GetDirectoryName(path)?.Replace('\\', '/') is { Length: > 0 } folder ? folder : ".")
            .Where(file => Path.GetFileNameWithoutExtension(file) == Path.GetFileName(path))
            .Select(ContentFiles.ReadText).FirstOrDefault();
}
