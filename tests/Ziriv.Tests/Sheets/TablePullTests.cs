/*
 * Runs the pull command as a user would and judges it by exit code, printed text and the files it
 * leaves. Each test makes its own SheetDesk, which brings a SheetService, a settings folder and
 * table files, so nothing carries over between tests. A test first bends the service, the settings
 * or the token file, then runs the command, and last compares the tables or the service's records
 * with what they should be.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;

namespace Ziriv.Tests;

/// <summary>./dev tables pull against the spreadsheet service on the loopback address.</summary>
/// <remarks>
/// The pulls' clocks run thirty times faster than the wall's, and several sign-ins at once outlast their time-out, so
/// these run one after another.
/// </remarks>
[Collection(nameof(TablePullTests))]
public sealed class TablePullTests
{
    /// <summary>
    /// A fault strikes at most one of these sheets directly; the others show that sound sheets are
    /// not written either when one fails.
    /// </summary>
    private static readonly string[] Three = ["tables", "pull", "tutorial_tsv", "motorcycles_tsv", "stickers_reward_tsv"];

    [Fact]
    public void The_token_is_kept_in_a_file_of_the_user_alone_and_used_by_later_runs_until_it_expires()
    {
        using var desk = new SheetDesk();
        Assert.Equal(0, desk.Run("tables", "pull", "tutorial_tsv").Code);
        Assert.Equal(0, desk.Run("tables", "pull", "tutorial_tsv").Code);

        // Two runs and one token: the second run took it from the file.
        Assert.Equal(1, desk.Service.TokensIssued);
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(desk.TokenFile));
        }

        var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(desk.TokenFile))!;
        Assert.Equal(desk.Service.Tokens.Single(), stored["AccessToken"]);
        // The file keeps the expiry as ticks of local time, so it is compared with DateTime.Now,
        // not UtcNow. The service grants an hour, and the range leaves a minute for the runs.
        var expiry = new DateTime(long.Parse(stored["AccessTokenExp"], CultureInfo.InvariantCulture), DateTimeKind.Local);
        Assert.InRange(expiry - DateTime.Now, TimeSpan.FromMinutes(59), TimeSpan.FromMinutes(60));

        // The service would still take this token. Only the expiry in the file has passed, so a
        // second sign-in shows that the client goes by its own record.
        stored["AccessTokenExp"] = DateTime.Now.AddSeconds(-1).Ticks.ToString(CultureInfo.InvariantCulture);
        File.WriteAllText(desk.TokenFile, JsonSerializer.Serialize(stored));
        Assert.Equal(0, desk.Run("tables", "pull", "tutorial_tsv").Code);

        Assert.Equal(2, desk.Service.TokensIssued);
    }

    /// <summary>
    /// The first value must match a case label below: the switch has no default, so a misspelt
    /// fault would set up nothing.
    /// </summary>
    [Theory]
    [InlineData("a missing column", "motorcycles_tsv: the sheet lacks the column car_id (its header is line 3).")]
    [InlineData("a refusal that lasts", "tutorial_tsv: Error - the service refused it 3 times as too frequent (429)")]
    [InlineData("a time-out", "motorcycles_tsv: Error - Request timed out after 0.5 s")]
    [InlineData("an expired token", "motorcycles_tsv: Error - 401 unauthorized")]
    [InlineData("a wrong key", "The sign-in failed: WWW error:\n400 bad request")]
    [InlineData("a wrong key password", "cannot be opened")]
    [InlineData("a record's sheet of its header alone", "tutorial_tsv: the sheet must have one record, and has 0.")]
    [InlineData("an export too large", "motorcycles_tsv: Error - The answer is larger than 16 MB, far more than any sheet of tables, so it was not read.")]
    public void A_fault_is_named_and_leaves_every_table_as_it_was(string fault, string message)
    {
        using var desk = new SheetDesk();
        // The files must differ from their sheets beforehand, or a pull would have nothing to
        // write and the last comparison would prove nothing.
        desk.Stale(["tutorial_tsv", "motorcycles_tsv", "stickers_reward_tsv"]);
        switch (fault)
        {
            case "a missing column":
                // The tabs on both sides keep the replacement to a cell that is exactly this name.
                desk.Service.Sheets[SheetDesk.Gid("motorcycles_tsv")] = desk.Service.Sheets[SheetDesk.Gid("motorcycles_tsv")].Replace("\tcar_id\t", "\tcar_ident\t");
                break;
            case "a refusal that lasts":
                // -1 does not count down, so each new try is refused until the client gives up.
                desk.Service.Refused[SheetDesk.Gid("tutorial_tsv")] = -1;
                break;
            case "a time-out":
                // Far shorter than the four seconds for which the service holds the sheet.
                desk.WriteSettings(settings => settings["timeoutSeconds"] = 0.5);
                desk.Service.Held[SheetDesk.Gid("motorcycles_tsv")] = true;
                break;
            case "an expired token":
                // The file promises another half hour, so the client uses the token instead of
                // signing in, and the refusal comes from the export endpoint.
                File.WriteAllText(desk.TokenFile, JsonSerializer.Serialize(new Dictionary<string, string>
                {
                    ["AccessToken"] = desk.Service.ExpiredToken(),
                    ["AccessTokenExp"] = DateTime.Now.AddMinutes(30).Ticks.ToString(CultureInfo.InvariantCulture),
                }));
                break;
            case "a wrong key":
                // A sound key of another pair: it opens and signs, but the signature does not
                // match the service's public half.
                using (var other = RSA.Create(2048))
                {
                    File.WriteAllBytes(desk.KeyPath, SheetDesk.KeyFile(other, "plumkrivet"));
                }

                break;
            case "a wrong key password":
                // Fails while the key file is being opened, so the service has no rejection to
                // record.
                desk.WriteSettings(settings => settings["keyPassword"] = "not the password");
                break;
            case "an export too large":
                // 17 MB of filler puts the answer over the 16 MB limit whatever the sheet's own
                // size.
                desk.Service.Sheets[SheetDesk.Gid("motorcycles_tsv")] += new string('x', 17 * 1024 * 1024);
                break;
            case "a record's sheet of its header alone":
                // Keeps just the header line of the shipped table. tutorial_tsv is a single-record
                // table, so no record at all is an error, where other tables might be empty.
                desk.Service.Sheets[SheetDesk.Gid("tutorial_tsv")] = SheetDesk.AsSheet(SheetDesk.Shipped("tutorial_tsv").Split('\n')[0] + "\n", 3);
                break;
        }

        // Taken after the tables were made stale, so it holds the state that the failed pull must
        // leave.
        var before = desk.Texts();
        var (code, said) = desk.Run(Three);

        Assert.Equal(1, code);
        Assert.Contains(message, said);
        Assert.Contains("No table was changed.", said);
        Assert.Equal(before, desk.Texts());
        // A key that the service refuses is refused for good: the pull asks once and says so, and does not wait on.
        Assert.Equal(fault == "a wrong key" ? ["bad signature"] : [], desk.Service.Rejections);
    }

    /// <summary>
    /// One address has no scheme and the other a scheme that is not for the web.
    /// </summary>
    [Theory]
    [InlineData("exportEndpoint", "sheets.invalid/export")]
    [InlineData("tokenEndpoint", "file:///etc/token")]
    public void An_address_that_is_no_web_address_is_named_and_nothing_is_asked(string setting, string address)
    {
        using var desk = new SheetDesk();
        desk.WriteSettings(settings => settings[setting] = address);
        var before = desk.Texts();

        var (code, said) = desk.Run(Three);

        // Unusable settings give 2, while a pull that fails on its way gives 1.
        Assert.Equal(2, code);
        Assert.Contains($"{setting} \"{address}\" is no web address: it must begin with https:// or http://.", said);
        Assert.Contains("No table was changed.", said);
        Assert.Equal(before, desk.Texts());
        // None of the counts can be negative, so a sum of zero means that each is zero: not even a
        // refused sign-in was tried.
        Assert.Equal(0, desk.Service.Exports.Count + desk.Service.TokensIssued + desk.Service.Rejections.Count);
    }

    [Fact]
    public void Status_says_where_the_settings_are_and_clearing_forgets_the_downloads_and_the_token()
    {
        using var desk = new SheetDesk();
        // Without the file, --status has to write a new one and still succeed.
        File.Delete(Path.Combine(desk.ConfigFolder, "settings.json"));

        var (code, said) = desk.Run("tables", "pull", "--status");

        Assert.Equal(0, code);
        Assert.Contains($"Settings: {Path.Combine(desk.ConfigFolder, "settings.json")} had to be written", said);
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(desk.ConfigFolder, "settings.json")));
        }

        // The newly written settings are not yet enough for a pull.
        Assert.Equal(2, desk.Run("tables", "pull").Code);

        // Points one table at another's sheet, to see that the list shows the gid from the
        // settings and says where it came from.
        desk.WriteSettings(settings => settings["sheets"] = new Dictionary<string, string> { ["tutorial_tsv"] = SheetDesk.Gid("motorcycles_tsv") });
        var listed = desk.Run("tables", "pull", "--list").Said.Split('\n');
        Assert.Equal(TableSheet.All.Count + 1, listed.Length);
        Assert.Contains(listed, line => line.StartsWith("stickers_reward_tsv") && line.Contains("header on line 2") && line.EndsWith($"sheet {SheetDesk.Gid("stickers_reward_tsv")}"));
        Assert.Contains(listed, line => line.StartsWith("tutorial_tsv") && line.Contains("valueHorizontal") && line.EndsWith($"sheet {SheetDesk.Gid("motorcycles_tsv")} (from the settings)"));

        // Drops that override again before the real pull.
        desk.WriteSettings();
        Assert.Equal(0, desk.Run("tables", "pull", "tutorial_tsv").Code);
        said = desk.Run("tables", "pull", "--status").Said;
        Assert.Contains("Token: " + desk.TokenFile + ", kept until ", said);
        Assert.Contains("Is queue downloading: False", said);
        var downloads = Path.Combine(desk.DataFolder, "Orbix", "GoogleDriveAccess", "TSV");
        // Proves that there are downloads to forget; otherwise the check for an empty folder after
        // clearing would pass by itself.
        Assert.NotEmpty(Directory.GetFiles(downloads, "*.txt"));

        said = desk.Run("tables", "pull", "--clear-cache").Said;

        Assert.Contains("Forgot the downloaded sheets", said);
        Assert.Empty(Directory.GetFiles(downloads, "*.txt"));
        // Clearing leaves the token file in place and takes the token out of it.
        Assert.DoesNotContain("AccessToken", File.ReadAllText(desk.TokenFile));
        Assert.Equal(0, desk.Run("tables", "pull", "tutorial_tsv").Code);
        // One sign-in before clearing and one after it.
        Assert.Equal(2, desk.Service.TokensIssued);
    }
}
