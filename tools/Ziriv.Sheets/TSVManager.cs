using System.Text.Json;
using Orbix.GoogleDriveAccess.Internal;

namespace Orbix.GoogleDriveAccess;

/// <summary>Keeps the sheet definitions, downloads sheets into the folder of stored texts, and reads them back.</summary>
public sealed class TSVManager : ToolSingleton<TSVManager>
{
    public const string ResourcesConfigPath = "tsvcfg";
    public const string TSVFileExtension = ".txt";

    public static string? externalTSVPath;

    public bool infoLogsEnabled;
    public TSVFileList files = new();
    public Dictionary<string, List<TSVFile>> filesByCategory = [];

    public static string DefaultEditorConfigPath => FileHelper.DataFolder + "/Orbix/GoogleDriveAccess/Resources/tsvcfg.json";

    public static string DefaultEditorTSVPath => FileHelper.DataFolder + "/Orbix/GoogleDriveAccess/Resources/TSV/";

    public static string DefaultExternalTSVPath => App.DataFolder.Replace('\\', '/').TrimEnd('/') + "/Orbix/GoogleDriveAccess/TSV/";

    public static string ExternalTSVPath
    {
        get => string.IsNullOrEmpty(externalTSVPath) ? DefaultExternalTSVPath : externalTSVPath;
        set => externalTSVPath = value;
    }

    public static string ExternalConfigPath => ExternalTSVPath + "tsvcfg.json";

    public TSVFileList Files => files;

    public Dictionary<string, List<TSVFile>> FilesByCategory => filesByCategory;

    public bool InfoLogsEnabled
    {
        get => infoLogsEnabled;
        set
        {
            infoLogsEnabled = value;
            RefreshLogs();
        }
    }

    /// <exception cref="ArgumentException">The name could not be a file's name.</exception>
    public static string GetTSVPath(string name, bool external) =>
        (external ? ExternalTSVPath : DefaultEditorTSVPath) + (TSVFile.IsSafeName(name) ? name : throw new ArgumentException($"\"{name}\" cannot name a file.")) + TSVFileExtension;

    public static string GetResourcesTSVPath(string name)
    {
        var path = GetTSVPath(name, false);
        var inside = path[(path.LastIndexOf("Resources/", StringComparison.Ordinal) + "Resources/".Length)..];
        return inside.EndsWith(TSVFileExtension, StringComparison.Ordinal) ? inside[..^TSVFileExtension.Length] : inside;
    }

    /// <summary>Both values are escaped, so that neither can change the address.</summary>
    public static string GetUrlForTSV(string id, string gid) =>
        SheetSettings.Current.exportEndpoint + "?id=" + Uri.EscapeDataString(id) + "&gid=" + Uri.EscapeDataString(gid) + "&exportFormat=tsv";

    public static string? FindEditorConfigPath() => FileHelper.LoadResourceText(ResourcesConfigPath) is null ? null : FileHelper.GetEditorAssetPath(ResourcesConfigPath);

    public string? FindEditorTSVPath() =>
        !string.IsNullOrEmpty(files.editorTSVStorageOverride) ? files.editorTSVStorageOverride
        : FindEditorConfigPath() is { } config ? config.Replace("tsvcfg.json", "") + "TSV/"
        : null;

    public void RefreshLogs()
    {
        if (AuthManager.HasInstance())
        {
            AuthManager.Instance!.logLevel = infoLogsEnabled ? AuthManager.LogLevel.All : AuthManager.LogLevel.ErrorsOnly;
        }
    }

    public void Load()
    {
        string? json;
        if (File.Exists(ExternalConfigPath))
        {
            json = File.ReadAllText(ExternalConfigPath);
        }
        else if ((json = FileHelper.LoadResourceText(ResourcesConfigPath)) is null)
        {
            files = new TSVFileList();
            Save();
            if ((json = FileHelper.LoadResourceText(ResourcesConfigPath)) is null)
            {
                return;
            }
        }

        try
        {
            files = TSVFileList.FromJson(json);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            // The stored list is a cache of what the definitions say; a damaged one is started afresh.
            Log.Warning(GetTag() + "The stored file list is damaged, and a new one is made", exception);
            files = new TSVFileList();
        }

        RefreshFilesByCategory();
        RefreshFileTimes();
    }

    public void Save() => FileHelper.WriteAllText(ExternalConfigPath, files.ToJson(), writeTime: false);

    public void SaveTSV(string internalName, string tsvText)
    {
        FileHelper.WriteAllText(GetTSVPath(internalName, true), tsvText, writeTime: true);
        if (files[internalName] is { } file)
        {
            file.modifiedDate = Clock.Now;
        }

        Save();
    }

    public TSVData? LoadTSV(string internalName)
    {
        if (files[internalName] is not { } file)
        {
            return null;
        }

        string? text;
        if (File.Exists(GetTSVPath(internalName, true)))
        {
            text = File.ReadAllText(GetTSVPath(internalName, true));
        }
        else if (GetTSVPath(internalName, false).Contains("Resources/", StringComparison.Ordinal))
        {
            text = FileHelper.LoadResourceText(GetResourcesTSVPath(internalName));
        }
        else
        {
            text = File.ReadAllText(GetTSVPath(internalName, false));
        }

        return text is null ? null : TSVData.GetDataFromTSVText(text, file.descriptorRow);
    }

    public void DownloadTSV(string internalName, Action? onSuccess, Action<string>? onFailure)
    {
        if (files[internalName] is not { } file)
        {
            return;
        }

        file.status = FileUpdateStatus.Working;
        var id = file.id == "" ? files.spreadsheetId : file.id;
        Requester.Instance!.StartRequest<AuthorizedRequest>(
            GetUrlForTSV(id, file.gid),
            text => OnDownloadSuccess(internalName, text, onSuccess),
            reason => OnDownloadFailure(internalName, reason, onFailure),
            progress => OnDownloadProgressChange(internalName, progress));
    }

    public void OnDownloadProgressChange(string name, float progress)
    {
        if (files[name] is { } file)
        {
            file.progress = progress;
        }
    }

    /// <summary>A text whose definition has gone meanwhile is not stored.</summary>
    public void OnDownloadSuccess(string name, string data, Action? finishAction)
    {
        if (files[name] is { } file)
        {
            SaveTSV(name, data);
            file.status = FileUpdateStatus.Ready;
        }

        finishAction?.Invoke();
    }

    public void OnDownloadFailure(string name, string reason, Action<string>? finishAction)
    {
        if (files[name] is { } file)
        {
            file.status = FileUpdateStatus.Error;
        }

        finishAction?.Invoke(reason);
    }

    /// <summary>Empties the folder of stored texts, but only one that lies strictly inside the data folder.</summary>
    public void ClearCache()
    {
        var folder = Path.GetFullPath(ExternalTSVPath).TrimEnd(Path.DirectorySeparatorChar);
        var data = Path.GetFullPath(App.DataFolder).TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
        if (App.DataFolder != "" && folder.StartsWith(data, StringComparison.Ordinal) && folder.Length > data.Length)
        {
            FileHelper.ClearDirectory(folder);
            Load();
        }
    }

    public void AddTSVDefinition(TSVFile file)
    {
        if (files[file.internalName] is null)
        {
            files.Add(file);
            Save();
            RefreshFilesByCategory();
        }
    }

    public void RemoveTSVDefinition(string internalName)
    {
        if (files[internalName] is { } file)
        {
            files.Remove(file);
            Save();
            RefreshFilesByCategory();
        }
    }

    public void RefreshFilesByCategory()
    {
        var byCategory = new Dictionary<string, List<TSVFile>>();
        var uncategorized = new List<TSVFile>();
        foreach (var (_, file) in files)
        {
            if (string.IsNullOrEmpty(file.category) || file.category == "uncategorized")
            {
                uncategorized.Add(file);
            }
            else if (byCategory.TryGetValue(file.category, out var list))
            {
                list.Add(file);
            }
            else
            {
                byCategory[file.category] = [file];
            }
        }

        byCategory["uncategorized"] = uncategorized;
        filesByCategory = byCategory;
    }

    public void RefreshFileTimes()
    {
        foreach (var (name, file) in files)
        {
            if (File.Exists(GetTSVPath(name, false)))
            {
                file.modifiedDate = FileHelper.ReadModifiedTime(GetTSVPath(name, false));
            }
            else
            {
                file.status = FileUpdateStatus.Missing;
            }
        }
    }

    protected override void Init()
    {
        Load();
        _ = AuthManager.Instance;
        AuthManager.SetParent(Owner);
        RefreshLogs();
        _ = Requester.Instance;
        Requester.SetParent(Owner);
    }
}
