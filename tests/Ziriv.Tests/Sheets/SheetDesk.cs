using System.Collections.Immutable;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json;

namespace Ziriv.Tests;

/// <summary>
/// A designer's desk: a checkout whose tables are those shipped, a settings file, a service account's key and the
/// local spreadsheet service, whose sheets hold the shipped tables under a few lines of notes.
/// </summary>
internal sealed class SheetDesk : IDisposable
{
    /// <summary>The pull's pauses pass this much faster than the wall clock; its waits for answers do not.</summary>
    public const double Pace = 30;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ziriv-sheets-");
    private readonly RSA accountKey = RSA.Create(2048);

    public SheetDesk()
    {
        Service = new SheetService(accountKey);
        Directory.CreateDirectory(Tables);
        foreach (var table in TableSheet.All)
        {
            File.Copy(ShippedPath(table.Name), Path.Combine(Tables, table.Name + ".tsv"));
            Service.Sheets[table.Marker.gid!] = AsSheet(File.ReadAllText(ShippedPath(table.Name)), table.Marker.headerRow);
        }

        File.WriteAllBytes(KeyPath, KeyFile(accountKey, "plumkrivet"));
        WriteSettings();
    }

    public SheetService Service { get; }

    public string Repository => Path.Combine(folder.FullName, "checkout");

    public string Tables => Path.Combine(Repository, "content", "tables");

    public string ConfigFolder => Path.Combine(folder.FullName, "config");

    public string DataFolder => Path.Combine(folder.FullName, "data");

    public string KeyPath => Path.Combine(folder.FullName, "account.p12");

    public string TokenFile => Path.Combine(ConfigFolder, "token.json");

    public static string ShippedPath(string table) => ContentFiles.PathOf($"tables/{table}.tsv");

    /// <summary>A table's text as its sheet exports it: notes above the header, which is on the given line.</summary>
    public static string AsSheet(string table, int headerRow)
    {
        var width = table.Split('\n')[0].Split('\t').Length;
        var notes = Enumerable.Range(1, headerRow - 1).Select(line => $"Notes of the designers, line {line}" + new string('\t', width - 1) + "\n");
        return string.Concat(notes) + table;
    }

    public static byte[] KeyFile(RSA key, string password)
    {
        var request = new CertificateRequest("CN=tables", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(30));
        return certificate.Export(X509ContentType.Pkcs12, password);
    }

    public void WriteSettings(Action<Dictionary<string, object>>? change = null)
    {
        var settings = new Dictionary<string, object>
        {
            ["exportEndpoint"] = Service.ExportUrl,
            ["tokenEndpoint"] = Service.TokenUrl,
            ["spreadsheetId"] = SheetService.Document,
            ["jwtParams"] = new Dictionary<string, object>
            {
                ["user"] = SheetService.Account,
                ["scope"] = SheetService.Scope,
                ["aud"] = Service.TokenUrl,
                ["expireSeconds"] = SheetService.AssertionLifetime,
                ["keyPath"] = KeyPath,
            },
            ["timeoutSeconds"] = 3,
        };
        change?.Invoke(settings);
        Directory.CreateDirectory(ConfigFolder);
        File.WriteAllText(Path.Combine(ConfigFolder, "settings.json"), JsonSerializer.Serialize(settings));
    }

    /// <summary>Runs ./dev tables with these arguments, as a new process; fails when it takes too long.</summary>
    public (int Code, string Said) Run(params string[] args)
    {
        var output = new StringWriter();
        var run = Task.Run(() => TablesCommand.RunFresh(args, Repository, ConfigFolder, DataFolder, Pace, output));
        Assert.True(run.Wait(TimeSpan.FromSeconds(60)), $"./dev tables {string.Join(' ', args)} did not end.\n{output}");
        var said = output.ToString();
        Assert.DoesNotContain(Service.Tokens, said.Contains);
        return (run.Result, said);
    }

    /// <summary>Every table's text by name.</summary>
    public ImmutableSortedDictionary<string, string> Texts() => Directory.GetFiles(Tables).ToImmutableSortedDictionary(file => Path.GetFileName(file), File.ReadAllText);

    public static string Gid(string table) => TableSheet.All.Single(sheet => sheet.Name == table).Marker.gid!;

    public static string Shipped(string table) => File.ReadAllText(ShippedPath(table));

    public static string Widen(string line, string header) => line + new string('\t', header.Split('\t').Length - line.Split('\t').Length);

    /// <summary>Puts a text in the tables that no sheet has, so that any write shows.</summary>
    public void Stale(IEnumerable<string> tables)
    {
        foreach (var table in tables)
        {
            File.WriteAllText(Path.Combine(Tables, table + ".tsv"), "stale\n");
        }
    }

    public void Dispose()
    {
        Service.Dispose();
        accountKey.Dispose();
        folder.Delete(recursive: true);
    }
}
