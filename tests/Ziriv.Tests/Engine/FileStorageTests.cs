/*
 * Saves and loads through real files in a temporary folder of each test's own, and checks what is
 * left after damage, obstacles and interrupted writing. Write saves one amount and disposes the
 * storage, so that the attempt is over when it returns. Play does so with a new storage for each
 * amount, which leaves the last in the save and the one before it in the backup. Launch then opens
 * another storage, as a new start of the game would, and reports the coins and the first trouble.
 */
namespace Ziriv.Tests;

public sealed class FileStorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ziriv-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_come_back_with_their_types_and_a_first_launch_is_no_trouble()
    {
        Assert.Equal((null, null), Launch());
        // The whole float could be mistaken for an int when read back, and boxed values of
        // different types are not equal, so the comparison below checks types too.
        var values = new Dictionary<string, object> { ["int"] = int.MinValue, ["whole"] = 2f, ["float"] = 0.1f, ["text"] = "\"ไทย\"\n" };
        using (var storage = new FileStorage(folder))
        {
            storage.Save(values);
        }

        Assert.Equal(values, new FileStorage(folder).Load());
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"ints": {"coins": 2""")]
    [InlineData("""{"ints": null, "floats": {}, "strings": {}}""")]
    [InlineData("""{"ints": 7, "floats": {}, "strings": {}}""")]
    public void A_damaged_save_is_set_aside_and_the_backup_used(string damage)
    {
        // The save now holds 2 and the backup 1, so the amount that comes back tells which of them
        // was read.
        Play(1, 2);
        File.WriteAllText(PathOf(FileStorage.FileName), damage);

        Assert.Equal((1, SaveTrouble.RestoredFromBackup), Launch());
        Play(3);
        Assert.Equal((3, null), Launch());
        // One file is expected after two launches and a save, so the damage is set aside once and
        // its text is kept unchanged.
        Assert.Equal([damage], SetAside());
    }

    [Theory]
    [InlineData("ints", "1.5")]
    [InlineData("ints", "99999999999")]
    [InlineData("ints", "\"many\"")]
    [InlineData("ints", "null")]
    [InlineData("ints", "[1]")]
    [InlineData("floats", "1e39")]
    [InlineData("floats", "{}")]
    [InlineData("strings", "12")]
    [InlineData("strings", "\"\\ud800\"")]
    public void A_damaged_value_costs_only_itself_and_the_file_is_set_aside(string section, string damage)
    {
        // Each section ends in a marker of its own name. The chosen one becomes the damaged entry
        // and the others vanish: for "ints" and 1.5 the first section reads {"stage": 3, "coins":
        // 1.5}.
        var text = "\uFEFF{\"ints\": {\"stage\": 3 ints}, \"floats\": {\"best\": 2.5 floats}, \"strings\": {\"name\": \"ไทย\" strings}}"
            .Replace($" {section}}}", $", \"coins\": {damage}}}").Replace(" ints}", "}").Replace(" floats}", "}").Replace(" strings}", "}");
        File.WriteAllText(PathOf(FileStorage.FileName), text);
        var whole = new Dictionary<string, object> { ["stage"] = 3, ["best"] = 2.5f, ["name"] = "ไทย" };

        using (var storage = new FileStorage(folder))
        {
            Assert.Equal(whole, storage.Load());
            // Taking a trouble removes it, so the second call finds none.
            Assert.Equal((SaveTrouble.ValuesReset, null), (storage.TakeTrouble(), storage.TakeTrouble()));
            Assert.Equal(["coins"], storage.ResetKeys);
        }

        // ReadAllText strips the byte order mark, so the expected text leaves out its first
        // character.
        Assert.Equal([text[1..]], SetAside());
        using var next = new FileStorage(folder);
        Assert.Equal(whole, next.Load());
        // The test itself saved nothing, so a launch without trouble means that the first storage
        // wrote the sound values back.
        Assert.Null(next.TakeTrouble());
    }

    [Fact]
    public void A_byte_order_mark_is_read_and_a_mark_alone_is_damage()
    {
        Play(1, 2);
        File.WriteAllText(PathOf(FileStorage.FileName), "\uFEFF" + File.ReadAllText(PathOf(FileStorage.FileName)));
        Assert.Equal((2, null), Launch());

        File.WriteAllText(PathOf(FileStorage.FileName), "\uFEFF");
        Assert.Equal((1, SaveTrouble.RestoredFromBackup), Launch());
    }

    [Fact]
    public void With_the_backup_damaged_too_the_game_starts_afresh_and_no_damaged_file_is_ever_overwritten()
    {
        foreach (var round in new[] { "first", "second" })
        {
            File.WriteAllText(PathOf(FileStorage.FileName), $"{round} save");
            File.WriteAllText(PathOf(FileStorage.BackupName), $"{round} backup");
            Assert.Equal((null, SaveTrouble.StartedAfresh), Launch());
            Play(1, 2);
        }

        // Both rounds damage files of the same two names, so all four texts survive only if each
        // is set aside under a name not yet taken.
        Assert.Equal(["first backup", "first save", "second backup", "second save"], SetAside());
    }

    [Fact]
    public void While_writing_fails_the_old_save_stays_whole_and_the_player_is_told_once()
    {
        Play(1);

        // Permissions do not bind an administrator; a folder in the draft's place stops everybody.
        var obstacle = Directory.CreateDirectory(PathOf(FileStorage.DraftName));
        var storage = new FileStorage(folder);
        // Write disposes the storage each time and the test goes on saving through it, so a
        // storage must still take saves after Dispose.
        Write(storage, 2);
        Write(storage, 3);
        Assert.Equal((SaveTrouble.CannotWrite, null), (storage.TakeTrouble(), storage.TakeTrouble()));
        Assert.Equal((1, null), Launch());

        obstacle.Delete();
        Write(storage, 4);
        Assert.Equal((4, null), Launch());
    }

    [Fact]
    public void A_save_that_failed_reaches_the_disk_within_two_seconds_of_the_obstacle_going()
    {
        Play(1);
        var obstacle = Directory.CreateDirectory(PathOf(FileStorage.DraftName));
        using var storage = new FileStorage(folder);
        storage.Save(new Dictionary<string, object> { ["coins"] = 2 });
        // This wait also takes the trouble, so the null at the end shows that the retries did not
        // report it again.
        SpinWait.SpinUntil(() => storage.TakeTrouble() == SaveTrouble.CannotWrite, TimeSpan.FromSeconds(5));

        obstacle.Delete();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // The limit is longer than the two seconds allowed, so a late save fails on the range
        // below, with its time, and only one that never comes fails here.
        Assert.True(SpinWait.SpinUntil(() => Launch().Coins == 2, TimeSpan.FromSeconds(5)), "The save was never retried.");
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 2);
        Assert.Null(storage.TakeTrouble());
    }

    [Fact]
    public void A_missing_save_loads_the_backup_without_claiming_a_file_was_kept()
    {
        Play(1, 2);
        File.Delete(PathOf(FileStorage.FileName));

        Assert.Equal((1, SaveTrouble.RestoredFromBackupUnkept), Launch());
    }

    [Fact]
    public void A_folder_in_the_saves_place_loads_the_backup_without_claiming_a_file_was_kept_and_leaves_no_draft()
    {
        Play(1, 2);
        File.Delete(PathOf(FileStorage.FileName));
        Directory.CreateDirectory(PathOf(FileStorage.FileName));

        var storage = new FileStorage(folder);
        Assert.Equal(1, storage.Load()["coins"]);
        Write(storage, 3);

        // Troubles come out one at a time in the order they arose: the load's, then the write's.
        Assert.Equal((SaveTrouble.RestoredFromBackupUnkept, SaveTrouble.FolderInSavesPlace, null), (storage.TakeTrouble(), storage.TakeTrouble(), storage.TakeTrouble()));
        Assert.Equal([FileStorage.BackupName, FileStorage.FileName], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());
    }

    /// <summary>Each obstacle that the files show is named; a full disk or a read-only folder looks like none of them.</summary>
    [Theory]
    [InlineData("the data folder is a file", SaveTrouble.DataFolderIsFile)]
    [InlineData("a folder above it is a file", SaveTrouble.DataFolderIsFile)]
    [InlineData("its path is too long", SaveTrouble.PathTooLong)]
    [InlineData("a folder stands in the draft's place", SaveTrouble.CannotWrite)]
    public void A_save_that_cannot_be_written_says_why(string obstacle, SaveTrouble trouble)
    {
        // All rows share the same two obstacles, a file named "data" and a folder in the draft's
        // place, and the path alone decides which of them is met. A name of 300 letters is over
        // the 255 that common filesystems allow.
        var place = obstacle switch
        {
            "the data folder is a file" => PathOf("data"),
            "a folder above it is a file" => Path.Combine(PathOf("data"), "inner"),
            "its path is too long" => Path.Combine(folder, new string('d', 300)),
            _ => folder,
        };
        File.WriteAllText(PathOf("data"), "");
        Directory.CreateDirectory(PathOf(FileStorage.DraftName));

        var storage = new FileStorage(place);
        Write(storage, 1);

        Assert.Equal((trouble, null), (storage.TakeTrouble(), storage.TakeTrouble()));
    }

    [LinuxFact]
    public void A_full_disk_leaves_the_old_save_whole()
    {
        Play(1);
        // The device opens like a file but refuses every write for lack of space, so the draft
        // fails while being written and not while being opened.
        File.CreateSymbolicLink(PathOf(FileStorage.DraftName), "/dev/full");
        using var storage = new FileStorage(folder);

        storage.Save(new Dictionary<string, object> { ["coins"] = 2 });

        // Save does not wait for the disk, so the outcome has to be polled for.
        Assert.True(SpinWait.SpinUntil(() => storage.TakeTrouble() == SaveTrouble.CannotWrite, TimeSpan.FromSeconds(5)));
        Assert.Equal((1, null), Launch());
    }

    [Fact]
    public void A_draft_torn_by_a_kill_harms_neither_loading_nor_saving()
    {
        Play(1);
        // The torn draft is longer than the save that follows, so writing over it without cutting
        // it to length would leave a tail of letters.
        File.WriteAllText(PathOf(FileStorage.DraftName), """{"ints": {""" + new string('x', 1000));

        Assert.Equal((1, null), Launch());
        Play(2);
        Assert.Equal((2, null), Launch());
    }

    [LinuxFact]
    public async Task At_every_moment_of_saving_there_is_a_whole_save_on_disk()
    {
        Play(0);
        var writer = Task.Run(() => Play([.. Enumerable.Range(1, 40)]));
        while (!writer.IsCompleted)
        {
            // Reading throws if the save is missing even for an instant, and a save cut short
            // lacks the closing brace that starts its last line.
            Assert.EndsWith("\n}", File.ReadAllText(PathOf(FileStorage.FileName)));
        }

        // Awaiting the task brings out any exception from the writer, which the loop would not
        // show.
        await writer;
        Assert.Equal((40, null), Launch());
    }

    private static void Write(FileStorage storage, int coins)
    {
        storage.Save(new Dictionary<string, object> { ["coins"] = coins });
        storage.Dispose();
    }

    private string PathOf(string name) => Path.Combine(folder, name);

    /// <summary>
    /// The texts are sorted, so the tests depend neither on the files' names nor on the order of
    /// listing.
    /// </summary>
    private IEnumerable<string> SetAside() => Directory.GetFiles(folder, "*.damaged-*").Select(File.ReadAllText).Order();

    private void Play(params int[] coins) => Array.ForEach(coins, amount => Write(new FileStorage(folder), amount));

    private (int? Coins, SaveTrouble? Trouble) Launch()
    {
        using var storage = new FileStorage(folder);
        // The tuple is filled from left to right, so Load has run before its trouble is taken. A
        // missing key gives null, which the cast keeps.
        return ((int?)storage.Load().GetValueOrDefault("coins"), storage.TakeTrouble());
    }
}
