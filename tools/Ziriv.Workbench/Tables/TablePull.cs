/*
 * Downloads the asked-for sheets through the queue, checks them and writes them as tables, within
 * one world that the constructor creates and Dispose quits. Pull defines and queues the sheets,
 * then hands control to RunQueue, which steps world and queue together until the queue rests.
 * Import runs only when that gave no failures; it turns all sheets into text first and writes
 * afterwards, so a failed download or check leaves the tables as they were.
 */
using System.Diagnostics;
using Orbix.GoogleDriveAccess;
using Orbix.GoogleDriveAccess.Internal;

namespace Ziriv.Workbench;

/// <summary>
/// One run of the download tool: a world of its own, stepped at the wall clock's pace, in which the queue downloads
/// the sheets. The tables are written only when every sheet has come and checks out.
/// </summary>
internal sealed class TablePull : IDisposable
{
    /// <summary>A sheet that the service refuses this many times in a row as too frequent is given up.</summary>
    public const int Refusals = 3;

    private readonly TablePlace place;
    private readonly World world;
    private readonly ProgressBar bar;

    public TablePull(TablePlace place, SheetSettings settings)
    {
        this.place = place;
        SheetSettings.Folder = place.ConfigFolder;
        Settings = settings;
        // Services replaces only the network and answers null for other types. MachineNetwork gets
        // both endpoints, so that a pull from loopback addresses counts as connected even without
        // a network.
        world = new World(new WorldSetup
        {
            DataFolder = place.DataFolder,
            Log = (level, message, exception) => Said(level, message, exception),
            Services = type => type == typeof(INetwork) ? new MachineNetwork(settings.exportEndpoint, settings.tokenEndpoint) : null,
        });
        bar = new ProgressBar(place.Output, place.Terminal);
        Manager = TSVManager.Instance!;
    }

    public SheetSettings Settings { get; }

    public TSVManager Manager { get; }

    public AuthManager Auth => AuthManager.Instance!;

    public AutoDownloader Queue { get; } = new();

    /// <summary>Downloads the tables' sheets and writes the tables; answers whether all went well.</summary>
    public bool Pull(IReadOnlyList<TableSheet> tables)
    {
        // ToDictionary runs Define for every table here, so the definitions stand in the manager
        // before the one Save, and the queue gets the same objects that Import looks up later.
        var definitions = tables.ToDictionary(table => table, Define);
        Manager.Save();
        foreach (var table in tables)
        {
            Queue.QueueFile(definitions[table]);
        }

        Queue.Resume();
        var failures = RunQueue(tables.Count);
        if (failures.Count > 0)
        {
            failures.ForEach(place.Output.WriteLine);
            place.Output.WriteLine("No table was changed.");
            return false;
        }

        return Import(tables, definitions);
    }

    public void Dispose() => world.Quit();

    /// <summary>Steps the world until the queue rests, and answers what went wrong.</summary>
    private List<string> RunQueue(int total)
    {
        var refused = new Dictionary<string, int>();
        var wasDownloading = false;
        var clock = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        while (Queue.IsActive() || Queue.isDownloadingFile)
        {
            // The first step is due at zero and runs at once. Due times add up from step to step
            // instead of starting from now, so a step that ran long is made up by shorter waits
            // after it.
            var wait = due - clock.Elapsed;
            if (wait > TimeSpan.Zero)
            {
                Thread.Sleep(wait);
            }

            // A quicker pace hurries only the pauses: while an answer is awaited, the clock keeps to the wall's.
            due += TimeSpan.FromSeconds(Time.Step / (WebCall.InFlight > 0 ? 1 : place.Pace));

            world.Step();
            Queue.Update(Time.Step);
            // A refusal shows as a download that ended in this step while the queue is still
            // active and its current file stands at Error. The first two for a file only bring a
            // note, and the sheet is tried again after the cooldown; the third ends the whole run.
            if (wasDownloading && !Queue.isDownloadingFile && Queue.IsActive() && Queue.currentFile is { status: FileUpdateStatus.Error } refusedFile)
            {
                var name = refusedFile.internalName;
                refused[name] = refused.GetValueOrDefault(name) + 1;
                if (refused[name] < Refusals)
                {
                    bar.Note($"The service asks to slow down (429): {name} again in {Queue.DownloadCooldownTime:0} s.");
                }
                else
                {
                    // The remaining sheets are given up too. The entry added below is not a
                    // "Success", so RunQueue returns it as a failure and Pull writes no table.
                    Queue.StopDownloadingAll();
                    Queue.ForceSkipDelay();
                    Queue.finishedFiles.Add(new AutoDownloader.FinishedFile(name, $"Error - the service refused it {Refusals} times as too frequent (429)"));
                }
            }

            wasDownloading = Queue.isDownloadingFile;
            bar.Show(Queue.finishedFiles, total, Queue.isDownloadingFile ? Queue.currentFile : null);
        }

        bar.Done();
        return [.. Queue.finishedFiles.Where(file => file.result != "Success").Select(Explain)];
    }

    private string Explain(AutoDownloader.FinishedFile file)
    {
        var why = file.name + ": " + file.result;
        // The sign-in's own reason is added only when the result points to signing in and a reason
        // was recorded.
        if ((file.result.Contains("Timed out authing", StringComparison.Ordinal) || file.result.Contains(AuthorizedRequest.SignInRefused, StringComparison.Ordinal)) && Auth.AuthFailureReason != "")
        {
            why += "\nThe sign-in failed: " + Auth.AuthFailureReason;
        }

        if (file.result.StartsWith("Error - 401", StringComparison.Ordinal))
        {
            why += "\nThe service refused the stored token; ./dev tables pull --clear-cache forgets it.";
        }

        return why;
    }

    private TSVFile Define(TableSheet table)
    {
        var wanted = table.Definition(Settings);
        Manager.Files.spreadsheetId = Settings.spreadsheetId;
        // A sheet known from before is updated in place and the manager's own object returned, so
        // the queue and Import work on the entry that the manager holds, without a second one
        // under the same internalName.
        if (Manager.Files[wanted.internalName] is not { } file)
        {
            Manager.AddTSVDefinition(wanted);
            return wanted;
        }

        (file.gid, file.descriptorRow, file.category, file.displayName) = (wanted.gid, wanted.descriptorRow, wanted.category, wanted.displayName);
        return file;
    }

    /// <summary>Reads every downloaded sheet, and writes the tables only when all of them check out.</summary>
    private bool Import(IReadOnlyList<TableSheet> tables, Dictionary<TableSheet, TSVFile> definitions)
    {
        var texts = new Dictionary<TableSheet, string>();
        var faults = new List<string>();
        foreach (var table in tables)
        {
            var name = definitions[table].internalName;
            var data = Manager.LoadTSV(name);
            if (data is null)
            {
                faults.Add($"{table.Name}: the downloaded sheet is missing.");
            }
            else if (SheetText.Check(table, data, TSVData.GetHeaderKeys(File.ReadAllText(TSVManager.GetTSVPath(name, true)), table.Marker.headerRow)) is { } fault)
            {
                faults.Add($"{table.Name}: {fault}");
            }
            else
            {
                texts[table] = SheetText.Of(table, data);
            }
        }

        if (faults.Count > 0)
        {
            faults.ForEach(place.Output.WriteLine);
            place.Output.WriteLine("No table was changed.");
            return false;
        }

        // Write answers false for a file whose text is the same, so only differing tables are
        // named. ToList makes the writes happen here, once; left lazy, each reading of the
        // sequence would run them again.
        var changed = texts.Where(pair => SheetText.Write(TablePath(pair.Key), pair.Value)).Select(pair => pair.Key.Name).ToList();
        place.Output.WriteLine(changed.Count == 0
            ? $"All {tables.Count} tables are as the sheets have them."
            : $"{changed.Count} of {tables.Count} tables changed: {string.Join(", ", changed)}.");
        return true;
    }

    /// <summary>
    /// Repository must not be null here: TablesCommand calls Pull only after checking it.
    /// </summary>
    private string TablePath(TableSheet table) => Path.Combine(place.Repository!, TSVSettings.GetPathTSV(table.Name));

    private void Said(LogLevel level, string message, Exception? exception)
    {
        if (level != LogLevel.Info)
        {
            bar.Note($"{level}: {message}{(exception is null ? "" : ": " + exception.Message)}");
        }
    }
}
