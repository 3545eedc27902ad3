/*
 * Defines the tables command and decides, from its options and the state of the settings, whether
 * to list, clear, pull or report. Create hands the parsed values to the private Run, which checks
 * the table names, loads the settings and only then makes a TablePull, whose manager, sign-in and
 * queue serve clearing, pulling and status alike. That Run answers 0 when done, 1 when a pull
 * failed, and 2 when the request, the settings or the lack of a checkout kept it from starting.
 */
using System.CommandLine;
using Orbix.GoogleDriveAccess;
using Orbix.GoogleDriveAccess.Internal;

namespace Ziriv.Workbench;

/// <summary>./dev tables: the game's tables from the designers' spreadsheet.</summary>
public static class TablesCommand
{
    /// <summary>
    /// Doubles as the description of pull, so --help prints it. The messages about missing settings
    /// send the user there, so a setting that is renamed has to be renamed here too.
    /// </summary>
    private const string Setup = """
        Pulls the game's tables from the designers' spreadsheet into content/tables. Each sheet is downloaded as
        tab-separated text, read from the header line that its row record's [Spreadsheets] marker names, and checked
        against the record's columns; the tables are written only when every sheet asked for has come and checks out.

        Setting it up:
          1. Make a service account that may read the spreadsheet, and keep its private key as a PKCS#12 file
             outside the repository.
          2. Run ./dev tables pull --status. It writes an example settings file, says where, and what is missing.
          3. Fill it in: exportEndpoint (the export address, before "?id="), tokenEndpoint (the OAuth 2.0 token
             address), spreadsheetId, and jwtParams: user (the account), scope, aud (the audience of the assertion,
             usually the token address), expireSeconds and keyPath (the PKCS#12 file). keyPassword opens the key,
             when its password is not the default; timeoutSeconds bounds every request. A table whose sheet id in
             your document is not its marker's goes under "sheets", as "table name": "sheet id".
        The access token is kept until it expires, in a file beside the settings that only you can read. It is never
        shown. --clear-cache forgets it and the downloaded sheets.
        """;

    public static Command Create(TablePlace place)
    {
        var names = new Argument<string[]>("TABLE") { Description = "Only these tables, such as motorcycles_tsv; all of them by default." };
        var list = new Option<bool>("--list") { Description = "List the tables and their sheets, and pull nothing." };
        var status = new Option<bool>("--status") { Description = "Say where the settings are, what they lack, whether a token is kept, and the queue's state." };
        var clear = new Option<bool>("--clear-cache") { Description = "Forget the downloaded sheets and the stored token." };
        var pull = new Command("pull", Setup) { names, list, status, clear };
        pull.SetAction(parsed => Run(place, parsed.GetValue(names) ?? [], parsed.GetValue(list), parsed.GetValue(status), parsed.GetValue(clear)));
        return new Command("tables", "The game's tables and the designers' spreadsheet.") { pull };
    }

    /// <summary>The command as ./dev runs it, with its output into a writer: for a fresh copy of the tool's statics.</summary>
    public static int Run(string[] args, TablePlace place) =>
        new RootCommand { Create(place) }.Parse(args).Invoke(new InvocationConfiguration { Output = place.Output, Error = place.Output });

    /// <summary>Runs the command as a new process would: in a fresh copy of the workbench's and the tool's statics.</summary>
    public static int RunFresh(string[] args, string repository, string configFolder, string dataFolder, double pace, TextWriter output) =>
        FreshCopy.Run(() => Run(args, new TablePlace(repository, configFolder, dataFolder, output, Terminal: false, pace)));

    private static int Run(TablePlace place, string[] names, bool list, bool status, bool clear)
    {
        var output = place.Output;
        // Names are compared exactly, case included, and one unknown name stops the run before the
        // settings are loaded or anything is downloaded.
        var unknown = names.Except(TableSheet.All.Select(table => table.Name)).ToList();
        if (unknown.Count > 0)
        {
            output.WriteLine($"There is no table {string.Join(", ", unknown)}; ./dev tables pull --list names them.");
            return 2;
        }

        SheetSettings.Folder = place.ConfigFolder;
        SheetSettings? settings;
        try
        {
            settings = SheetSettings.Load();
        }
        catch (InvalidDataException exception)
        {
            output.WriteLine(exception.Message);
            return 2;
        }

        // Listing comes before the check for missing settings, so it works without them: a default
        // SheetSettings then stands in, and sheet ids come from the markers.
        if (list)
        {
            List(output, settings ?? new SheetSettings());
            return 0;
        }

        if (settings is null)
        {
            SheetSettings.WriteExampleIfAbsent();
            output.WriteLine($"Settings: {SheetSettings.FilePath} had to be written; fill it in (./dev tables pull --help says how).");
            // With --status, saying where the example went is an answer in itself and gives 0; a
            // pull or a clearing could not go ahead and gives 2.
            return status ? 0 : 2;
        }

        using var pull = new TablePull(place, settings);
        // Clearing comes before the pull, so --clear-cache with a table name forgets the stored
        // sheets and token and then downloads that table anew.
        if (clear)
        {
            pull.Manager.ClearCache();
            pull.Auth.ClearToken();
            output.WriteLine($"Forgot the downloaded sheets in {TSVManager.ExternalTSVPath} and the stored token.");
        }

        var gaps = settings.Gaps().ToList();
        var malformed = settings.Malformed().ToList();
        var code = 0;
        // Gaps stop the run only when a pull was meant. With --status they are left to the report
        // and the code stays 0; --clear-cache alone does not need the settings complete;
        // --clear-cache motorcycles_tsv asks for a pull as well and gives 2.
        if (gaps.Count > 0 && !status && (!clear || names.Length > 0))
        {
            output.WriteLine($"{SheetSettings.FilePath} lacks {string.Join(", ", gaps)}; ./dev tables pull --help says what each is.");
            code = 2;
        }
        else if (malformed.Count > 0 && !status && (!clear || names.Length > 0))
        {
            malformed.ForEach(fault => output.WriteLine($"{SheetSettings.FilePath}: {fault}"));
            output.WriteLine("No table was changed.");
            code = 2;
        }
        else if (gaps.Count == 0 && malformed.Count == 0 && (names.Length > 0 || !(status || clear)))
        {
            // Reached only without gaps or malformed settings, when tables are named or neither
            // --status nor --clear-cache is given: --status alone pulls nothing, while --status
            // motorcycles_tsv pulls that table and then reports. Filtering All keeps its order and
            // ignores repeated names.
            code = place.Repository is null ? Say(output, "The tables are written into a checkout of the game; this workbench does not run from one.")
                : pull.Pull(names.Length == 0 ? TableSheet.All : [.. TableSheet.All.Where(table => names.Contains(table.Name))]) ? 0 : 1;
        }

        if (status)
        {
            // Comes last, so that the token and the queue are shown as the clearing or the pull
            // left them.
            Status(output, pull, gaps);
        }

        return code;
    }

    private static void List(TextWriter output, SheetSettings settings)
    {
        foreach (var table in TableSheet.All)
        {
            var sheet = table.SheetId(settings) + (settings.sheets.ContainsKey(table.Name) ? " (from the settings)" : "");
            output.WriteLine($"{table.Name,-32} {table.Marker.category,-12} header on line {table.Marker.headerRow}  {table.Marker.dataType,-15} sheet {sheet}");
        }
    }

    private static void Status(TextWriter output, TablePull pull, List<string> gaps)
    {
        // The token is read only to tell whether one is kept and until when; its value is not
        // printed.
        var token = pull.Auth.AccessToken;
        output.WriteLine($"Settings: {SheetSettings.FilePath}{(gaps.Count == 0 ? "" : $", which lacks {string.Join(", ", gaps)}")}");
        output.WriteLine($"Token: {CredentialStore.FilePath}, {(token is null ? "none kept" : $"kept until {token.ExpirationDate:yyyy-MM-dd HH:mm}")}");
        output.WriteLine($"Downloaded sheets: {TSVManager.ExternalTSVPath}");
        output.WriteLine(pull.Queue.GetDebugInfo());
    }

    private static int Say(TextWriter output, string text)
    {
        output.WriteLine(text);
        return 2;
    }
}
