using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orbix.GoogleDriveAccess;

/// <summary>The sheet definitions by name, in the order they were added, and the document they default to.</summary>
public sealed class TSVFileList : IEnumerable<KeyValuePair<string, TSVFile>>
{
    /// <summary>A document that stands in a new list until the user names the real one.</summary>
    public const string SampleSpreadsheetId = "sample-document";

    private static readonly JsonSerializerOptions Pretty = new() { WriteIndented = true };

    public string editorTSVStorageOverride = "";
    public string externalTSVStorageOverride = "";
    public string spreadsheetId = "";
    public OrderedDictionary<string, TSVFile> tsvs = [];

    public TSVFileList() => Add(new TSVFile("testfile", SampleSpreadsheetId, "0"));

    private TSVFileList(bool empty)
    {
    }

    public int Count => tsvs.Count;

    public TSVFile? this[string name] => TryGetValue(name);

    public static string GetTag() => "[TSVFileList] ";

    /// <summary>Reads a list; an entry whose name could not be a file's name is left out.</summary>
    /// <exception cref="JsonException">The text is no list.</exception>
    public static TSVFileList FromJson(string json)
    {
        var root = JsonNode.Parse(json)?.AsObject() ?? throw new JsonException("The file list is null.");
        var list = new TSVFileList(empty: true)
        {
            editorTSVStorageOverride = (string?)root["editorTSVStorageOverride"] ?? "",
            externalTSVStorageOverride = (string?)root["externalTSVStorageOverride"] ?? "",
            spreadsheetId = (string?)root["spreadsheetId"] ?? "",
        };
        foreach (var (name, entry) in root["tsvs"]?.AsObject() ?? [])
        {
            if (TSVFile.IsSafeName(name) && entry is JsonObject fields)
            {
                list.tsvs[name] = new TSVFile
                {
                    displayName = (string?)fields["displayName"] ?? "",
                    internalName = (string?)fields["internalName"] ?? "",
                    category = (string?)fields["category"],
                    id = (string?)fields["id"] ?? "",
                    gid = (string?)fields["gid"] ?? "",
                    descriptorRow = (int?)fields["descriptorRow"] ?? 2,
                    modifiedDate = fields["modifiedDate"] is { } date ? date.GetValue<DateTime>() : null,
                    status = (FileUpdateStatus)((int?)fields["status"] ?? 0),
                    progress = (float?)fields["progress"] ?? 0,
                    isCached = (bool?)fields["isCached"] ?? false,
                    editorUnfolded = (bool?)fields["editorUnfolded"] ?? false,
                };
            }
        }

        list.RefreshKeys();
        return list;
    }

    /// <exception cref="ArgumentException">The name is taken, or could not be a file's name.</exception>
    public void Add(TSVFile file) => tsvs.Add(TSVFile.IsSafeName(file.internalName) ? file.internalName : throw new ArgumentException($"\"{file.internalName}\" cannot name a file."), file);

    public bool Remove(TSVFile file) => tsvs.Remove(file.internalName);

    public TSVFile? TryGetValue(string name) => tsvs.GetValueOrDefault(name);

    /// <summary>The key wins over the stored name.</summary>
    public void RefreshKeys()
    {
        foreach (var (name, file) in tsvs)
        {
            file.internalName = name;
        }
    }

    public string ToJson()
    {
        var files = new JsonObject();
        foreach (var (name, file) in tsvs)
        {
            files[name] = new JsonObject
            {
                ["displayName"] = file.displayName,
                ["internalName"] = file.internalName,
                ["category"] = file.category,
                ["id"] = file.id,
                ["gid"] = file.gid,
                ["descriptorRow"] = file.descriptorRow,
                ["modifiedDate"] = file.modifiedDate,
                ["status"] = (int)file.status,
                ["progress"] = file.progress,
                ["isCached"] = file.isCached,
                ["editorUnfolded"] = file.editorUnfolded,
            };
        }

        return new JsonObject
        {
            ["editorTSVStorageOverride"] = editorTSVStorageOverride,
            ["externalTSVStorageOverride"] = externalTSVStorageOverride,
            ["spreadsheetId"] = spreadsheetId,
            ["tsvs"] = files,
        }.ToJsonString(Pretty);
    }

    public IEnumerator<KeyValuePair<string, TSVFile>> GetEnumerator() => tsvs.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
