/*
 * Tests the download queue, the file list, the clearing of the cache, the export address, the
 * signed claims and the stored token without a network. Tests that touch the tool's statics run
 * inside Offline, which supplies a temporary folder and a fresh copy of those statics. They call
 * GoOffline first, so that the settings folder and a disconnected world are in place before
 * TSVManager.Instance or AuthManager.Instance is reached. That world's log asserts on every
 * error-level message, so an unexpected one surfaces without an assertion in the test.
 */
using Orbix.GoogleDriveAccess;
using Orbix.GoogleDriveAccess.Internal;

namespace Ziriv.Tests;

/// <summary>The download tool's parts, each in a fresh copy of its statics and a world of its own, offline.</summary>
public sealed class DownloadToolTests
{
    [Fact]
    public void The_queue_waits_for_its_owner_and_a_failure_stops_it_with_its_reason() => Offline(folder =>
    {
        GoOffline(folder);
        var manager = TSVManager.Instance!;
        // A list starts out with testfile; without it, only the two definitions added here are
        // known.
        manager.Files.Remove(manager.Files["testfile"]!);
        manager.AddTSVDefinition(new TSVFile("a", "doc", "1"));
        manager.AddTSVDefinition(new TSVFile("b", "doc", "2"));
        var queue = new AutoDownloader();

        queue.QueueFile("a");
        queue.QueueFile("b");
        // This name has no definition and is not queued, hence the count of 2 below.
        queue.QueueFile("nothing");
        // An update before Resume must start nothing.
        queue.Update(Time.Step);
        Assert.Equal((2, false, false), (queue.QueuedFileCount, queue.IsActive(), queue.isDownloadingFile));

        queue.Resume();
        // With the network down, one update both starts "a" and finishes it with an error, which
        // also stops the queue.
        queue.Update(Time.Step);

        Assert.Equal("[FinishedFile: name=a, result=Error - No net]", string.Join(", ", queue.finishedFiles));
        Assert.Equal(FileUpdateStatus.Error, manager.Files["a"]!.status);
        Assert.False(queue.IsActive());
        // "a" has left the queue, so its position is -1, while "b" has moved to the front at 0 and
        // stays queued.
        Assert.Equal((-1, 0), (queue.GetQueuePosition("a"), queue.GetQueuePosition("b")));
        Assert.Equal(
            "Current file: [TSVFile: displayName=a, internalName=a, id=doc, gid=1, modifiedDate=]\nTime until next dl: "
            + queue.nextFileDelay.ToString(System.Globalization.CultureInfo.InvariantCulture)
            + "\nIs queue downloading: False\nIs file downloading: False\nQueue: [b,\n]\n\nFinished files: [[FinishedFile: name=a, result=Error - No net],\n]",
            queue.GetDebugInfo());
    });

    [Fact]
    public void A_definition_removed_before_its_turn_finishes_as_an_error_and_the_queue_does_not_stall() => Offline(folder =>
    {
        GoOffline(folder);
        var manager = TSVManager.Instance!;
        manager.AddTSVDefinition(new TSVFile("gone", "doc", "1"));
        var queue = new AutoDownloader();
        queue.QueueFile("gone");
        // Removal comes after queueing, so the queue still holds a name that no longer leads to a
        // definition.
        manager.RemoveTSVDefinition("gone");

        queue.Resume();
        queue.Update(Time.Step);
        // The second update shows that the failed entry is not taken up again: there is still just
        // one finished file.
        queue.Update(Time.Step);

        Assert.Equal("[FinishedFile: name=gone, result=Error - Not in the file list]", string.Join(", ", queue.finishedFiles));
        Assert.False(queue.isDownloadingFile);
        Assert.False(queue.IsActive());
    });

    [Fact]
    public void Clearing_the_downloads_empties_only_a_folder_strictly_inside_the_data_folder() => Offline(folder =>
    {
        GoOffline(folder);
        var manager = TSVManager.Instance!;
        var keep = Path.Combine(folder, "save.json");
        // The sibling's name begins with the data folder's full name, so a plain comparison of
        // prefixes would take it for a folder inside.
        var outside = Path.Combine(Path.GetDirectoryName(folder)!, Path.GetFileName(folder) + "-next");
        Directory.CreateDirectory(outside);
        File.WriteAllText(Path.Combine(outside, "other.txt"), "");
        File.WriteAllText(keep, "");
        // In turn: the data folder itself, a path that resolves back to it, and one that climbs
        // out to the sibling. Clearing must leave the files in both places alone.
        foreach (var unsafeFolder in new[] { folder + "/", folder + "/Orbix/../", folder + "/../" + Path.GetFileName(outside) + "/" })
        {
            TSVManager.ExternalTSVPath = unsafeFolder;
            manager.ClearCache();
            Assert.True(File.Exists(keep), unsafeFolder);
            Assert.True(File.Exists(Path.Combine(outside, "other.txt")), unsafeFolder);
        }

        // The counterpart: a table saved in the folder now in use does go when the cache is
        // cleared, while save.json beside it stays.
        TSVManager.ExternalTSVPath = "";
        manager.SaveTSV("testfile", "a\tb\n");
        Assert.True(File.Exists(TSVManager.GetTSVPath("testfile", true)));
        manager.ClearCache();
        Assert.False(File.Exists(TSVManager.GetTSVPath("testfile", true)));
        Assert.True(File.Exists(keep));
        // This folder lies next to the test's own, out of reach of the deletion in Offline.
        Directory.Delete(outside, recursive: true);
    });

    [Fact]
    public void A_name_that_could_leave_the_folder_is_refused_and_the_ids_are_escaped() => Offline(folder =>
    {
        GoOffline(folder);
        // Names are refused both when a path is built and when a definition is added, so neither
        // way in relies on the other.
        foreach (var name in new[] { "../escape", "a/b", "a\\b", "..", "" })
        {
            Assert.Throws<ArgumentException>(() => TSVManager.GetTSVPath(name, true));
            Assert.Throws<ArgumentException>(() => TSVManager.Instance!.AddTSVDefinition(new TSVFile(name, "", "0")));
        }

        // Reading a list drops an entry with a bad key instead of throwing, and the key wins over
        // the stored internalName: "a" replaces "b".
        var list = TSVFileList.FromJson("""{"spreadsheetId":"d","tsvs":{"../up":{"internalName":"x"},"a":{"internalName":"b","gid":"7"}}}""");
        Assert.Equal(["a"], list.tsvs.Keys);
        Assert.Equal("a", list["a"]!.internalName);
        // Unescaped, the & in the id would add a gid parameter of its own and the # would cut off
        // the rest of the query; they become %26 and %23.
        Assert.EndsWith("?id=doc%26gid%3D9%20x&gid=1%23top&exportFormat=tsv", TSVManager.GetUrlForTSV("doc&gid=9 x", "1#top"));
    });

    [Fact]
    public void The_file_list_keeps_its_definitions_and_groups_them_by_category()
    {
        var list = FourCategories();
        var again = TSVFileList.FromJson(list.ToJson());

        Assert.Equal(["testfile", "s", "e", "u", "n"], again.tsvs.Keys);
        Assert.Equal((FileUpdateStatus.Error, new DateTime(2026, 1, 2, 3, 4, 5)), (again["s"]!.status, again["s"]!.modifiedDate));
        Assert.Equal(list.ToJson(), again.ToJson());
        Offline(folder =>
        {
            GoOffline(folder);
            var manager = TSVManager.Instance!;
            File.WriteAllText(folder + "/list.json", FourCategories().ToJson());
            foreach (var (_, file) in TSVFileList.FromJson(File.ReadAllText(folder + "/list.json")))
            {
                manager.files.tsvs[file.internalName] = file;
            }

            manager.RefreshFilesByCategory();
            // A null category, an empty one and the literal "uncategorized" share one group, in
            // list order; only "s" has a group of its own.
            Assert.Equal(["stage", "uncategorized"], manager.FilesByCategory.Keys);
            Assert.Equal(["testfile", "e", "u", "n"], manager.FilesByCategory["uncategorized"].Select(file => file.internalName));
        });
    }

    [Fact]
    public void The_assertion_is_base64url_with_its_claims_in_order()
    {
        Assert.Equal("YWJj", JWT.EncodeToBase64Url("abc"));
        // The bits 11111011 11111111 split into 62, 63 and 60, which are "-", "_" and "8".
        // Ordinary base64 would give "+/8=", so this covers both replaced characters and the
        // dropped padding.
        Assert.Equal("-_8", JWT.EncodeToBase64Url([0xFB, 0xFF]));
        var jwt = new JWT(new JWTParams { user = "me@ziriv.example", scope = "read", aud = "http://127.0.0.1/t", expireSeconds = 1800 }) { issueSeconds = 1_700_000_000 };
        // The expiry is the issue time plus the lifetime: 1700000000 + 1800 = 1700001800.
        // Comparing the text also pins the order of the claims.
        Assert.Equal("""{"iss":"me@ziriv.example","scope":"read","aud":"http://127.0.0.1/t","exp":1700001800,"iat":1700000000}""", jwt.GetClaimJson());
        Assert.Equal(JWT.Header, JWT.DecodeFromBase64Url(JWT.EncodeToBase64Url(JWT.Header)));
    }

    [Fact]
    public void A_stored_token_is_used_until_its_expiry_and_no_network_leaves_it_alone() => Offline(folder =>
    {
        GoOffline(folder);
        // Expiry is stored as ticks of local time; one second in the past is enough for the token
        // to be refused.
        CredentialStore.Set(new Dictionary<string, string> { ["AccessToken"] = "old", ["AccessTokenExp"] = DateTime.Now.AddSeconds(-1).Ticks.ToString() });
        Assert.Null(AccessTokenInfo.GetFromPrefs());
        // Stored before AuthManager.Instance is first reached in this copy, so the manager starts
        // out authorised from it.
        CredentialStore.Set(new Dictionary<string, string> { ["AccessToken"] = "kept", ["AccessTokenExp"] = DateTime.Now.AddSeconds(100).Ticks.ToString() });

        var auth = AuthManager.Instance!;
        Assert.Equal(AuthManager.AuthStatus.Authd, auth.Status);
        // A failed request changes the status but must not erase the stored token, which still has
        // time left.
        auth.RequestAuth();
        Assert.Equal((AuthManager.AuthStatus.AuthFailed, "No net", false), (auth.Status, auth.AuthFailureReason, auth.IsTokenValid()));
        Assert.Equal("kept", CredentialStore.Get("AccessToken"));

        // At sixty steps to the second, these 6060 steps make 101 seconds, one more than the token
        // has left. Stepping the world brings the expiry about without a real wait.
        for (var step = 0; step < 101 * 60; step++)
        {
            World.Current.Step();
        }

        Assert.Equal(AuthManager.AuthStatus.AuthExpired, auth.Status);
        Assert.Null(auth.AccessToken);
        // Expiry, unlike the failed request, clears both stored entries as well as the token in
        // memory.
        Assert.Null(CredentialStore.Get("AccessToken"));
        Assert.Null(CredentialStore.Get("AccessTokenExp"));
    });

    private static TSVFileList FourCategories()
    {
        var list = new TSVFileList();
        foreach (var (name, category) in new[] { ("s", "stage"), ("e", ""), ("u", "uncategorized"), ("n", null) })
        {
            // The date and status are set to telling values so that a round trip through JSON that
            // loses them shows.
            list.Add(new TSVFile(name, "", "1") { category = category, modifiedDate = new DateTime(2026, 1, 2, 3, 4, 5), status = FileUpdateStatus.Error });
        }

        return list;
    }

    /// <summary>Runs the test in a fresh copy of the statics, with a new folder; it starts with <see cref="GoOffline"/>.</summary>
    private static void Offline(Action<string> test)
    {
        var folder = Directory.CreateTempSubdirectory("ziriv-tool-").FullName;
        try
        {
            // The finally below deletes the folder even when the test throws.
            FreshCopy.Run(test, folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A world whose data folder is the test's, with the settings beside it, and no network.</summary>
    private static void GoOffline(string folder)
    {
        // Set before the world is built. The settings go in a subfolder of the test's folder and
        // are deleted with it.
        SheetSettings.Folder = Path.Combine(folder, "config");
        // The world is not kept here; tests reach it through World.Current.
        _ = new World(new WorldSetup
        {
            DataFolder = folder,
            Log = (level, message, exception) => Assert.True(level != LogLevel.Error, message),
            Services = type => type == typeof(INetwork) ? new LocalNetwork { IsConnected = false } : null,
        });
    }
}
