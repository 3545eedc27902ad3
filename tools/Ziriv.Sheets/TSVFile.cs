namespace Orbix.GoogleDriveAccess;

public enum FileUpdateStatus
{
    Ready = 0,
    Queued = 1,
    Working = 2,
    Error = 3,
    Missing = 4,
}

/// <summary>A sheet to download: its document, its sheet id and the line of its header.</summary>
public sealed class TSVFile
{
    public string displayName = "";

    /// <summary>Its key in the list and the base name of its stored text.</summary>
    public string internalName = "";

    public string? category;

    /// <summary>The document; empty means the list's.</summary>
    public string id = "";

    public string gid = "";
    public int descriptorRow = 2;
    public DateTime? modifiedDate;
    public FileUpdateStatus status;
    public float progress;
    public bool isCached;
    public bool editorUnfolded;

    public TSVFile()
    {
    }

    public TSVFile(string internalName, string id, string gid) => (this.internalName, displayName, this.id, this.gid) = (internalName, internalName, id, gid);

    /// <summary>Whether a name can stand as a file's name: no folder separator, no "..", nothing empty.</summary>
    public static bool IsSafeName(string? name) =>
        !string.IsNullOrWhiteSpace(name) && name.IndexOfAny(['/', '\\', ':', '\0']) < 0 && !name.Contains("..", StringComparison.Ordinal) && name.Trim() == name;

    public override string ToString() => $"[TSVFile: displayName={displayName}, internalName={internalName}, id={id}, gid={gid}, modifiedDate={modifiedDate}]";
}
