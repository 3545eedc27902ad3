/*
 * Checks how analytics events reach the disk: one test appends to an EventFile directly in a
 * Sandbox, the other blocks a whole Player's analytics folder and counts the warnings in its log.
 */
namespace Ziriv.Tests;

public class EventFileTests
{
    [Fact]
    public void Lines_are_written_in_batches_and_the_oldest_give_way() => Sandbox.Run(() =>
    {
        var file = new EventFile("test", limitBytes: 300);
        for (var i = 0; i < 20; i++)
        {
            file.Append($"event_{i}", null);
            Sandbox.Step();
            // The first event has been held for a single step, less than a batch, so no file
            // exists yet; later rounds find what the wait before them wrote.
            Assert.Equal(i > 0, File.Exists(file.Location));
            Sandbox.Wait(EventFile.BatchSeconds + 0.1f);
        }

        var files = new DirectoryInfo(Path.GetDirectoryName(file.Location)!).GetFiles();
        Assert.Equal([true, true], files.Select(each => each.Length <= 300));
        Assert.Equal("event_19", LoggedEvent.Read(App.DataFolder, "test")[^1].Name);
    });

    [Fact]
    public void A_folder_that_cannot_be_written_costs_one_warning()
    {
        using var player = Player.New(new LaunchOptions { EmptyStage = true });
        // A file sits where the folder belongs, so neither batch can be written.
        File.WriteAllText(Path.Combine(player.DataFolder, "analytics"), "in the way");
        var send = () => Outside.Get<IEngineAnalytics>().CustomEvent("lost", null);
        player.Do(send).Wait(6).Do(send).Wait(6);
        Assert.Single(player.LogLines, line => line.StartsWith("[EventFile]"));
    }
}
