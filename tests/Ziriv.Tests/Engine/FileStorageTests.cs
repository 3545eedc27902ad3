namespace Ziriv.Tests;

public sealed class FileStorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ziriv-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_come_back_with_their_types_and_a_first_launch_is_no_trouble()
    {
        Assert.Equal((null, null), Launch());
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
    [InlineData("""{"ints": {"coins": 1.5}, "floats": {}, "strings": {}}""")]
    [InlineData("""{"ints": {}, "floats": {"best": 1e99}, "strings": {}}""")]
    public void A_damaged_save_is_set_aside_and_the_backup_used(string damage)
    {
        Play(1, 2);
        File.WriteAllText(PathOf(FileStorage.FileName), damage);

        Assert.Equal((1, SaveTrouble.RestoredFromBackup), Launch());
        Play(3);
        Assert.Equal((3, null), Launch());
        Assert.Equal([damage], SetAside());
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

        Assert.Equal(["first backup", "first save", "second backup", "second save"], SetAside());
    }

    [Fact]
    public void While_writing_fails_the_old_save_stays_whole_and_the_player_is_told_once()
    {
        Play(1);

        // Permissions do not bind an administrator; a folder in the draft's place stops everybody.
        var obstacle = Directory.CreateDirectory(PathOf(FileStorage.DraftName));
        var storage = new FileStorage(folder);
        Write(storage, 2);
        Write(storage, 3);
        Assert.Equal((SaveTrouble.CannotWrite, null), (storage.TakeTrouble(), storage.TakeTrouble()));
        Assert.Equal((1, null), Launch());

        obstacle.Delete();
        Write(storage, 4);
        Assert.Equal((4, null), Launch());
    }

    [LinuxFact]
    public void A_full_disk_leaves_the_old_save_whole()
    {
        Play(1);
        File.CreateSymbolicLink(PathOf(FileStorage.DraftName), "/dev/full");
        var storage = new FileStorage(folder);

        Write(storage, 2);

        Assert.Equal(SaveTrouble.CannotWrite, storage.TakeTrouble());
        Assert.Equal((1, null), Launch());
    }

    [Fact]
    public void A_draft_torn_by_a_kill_harms_neither_loading_nor_saving()
    {
        Play(1);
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
            Assert.EndsWith("\n}", File.ReadAllText(PathOf(FileStorage.FileName)));
        }

        await writer;
        Assert.Equal((40, null), Launch());
    }

    private static void Write(FileStorage storage, int coins)
    {
        storage.Save(new Dictionary<string, object> { ["coins"] = coins });
        storage.Dispose();
    }

    private string PathOf(string name) => Path.Combine(folder, name);

    private IEnumerable<string> SetAside() => Directory.GetFiles(folder, "*.damaged-*").Select(File.ReadAllText).Order();

    private void Play(params int[] coins) => Array.ForEach(coins, amount => Write(new FileStorage(folder), amount));

    private (int? Coins, SaveTrouble? Trouble) Launch()
    {
        using var storage = new FileStorage(folder);
        return ((int?)storage.Load().GetValueOrDefault("coins"), storage.TakeTrouble());
    }
}
