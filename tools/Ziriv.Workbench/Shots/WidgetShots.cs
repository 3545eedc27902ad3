namespace Ziriv.Workbench;

internal static class WidgetShots
{
    [Shot]
    private static void Widgets(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran);
        player.Do(() => MotorbikeSwap.tryShow = true);
        studio.Snap(player.WaitUntil(() => player.CanTap("BikeSwap/Dismiss")), "bike-swap");
        studio.Snap(player.Tap("Dismiss").Tap("Profile").Tap("ChoosePortrait").Tap("Portrait-7"), "portraits");
        studio.Snap(player.Tap("KeepPortrait"), "portrait-chosen");
        studio.Snap(player.Tap("Back").ToGarage().Tap("Upgrade-speed"), "price-in-coins");
    }

    [Shot]
    private static void SaveNotices(Studio studio)
    {
        var folder = Directory.CreateTempSubdirectory("ziriv-shot-").FullName;
        try
        {
            using (var storage = new FileStorage(folder))
            {
                // The save is read from the folder, not handed over, so it carries the language itself.
                var save = Saves.Veteran.OnBike(3);
                storage.Save((studio.Language is { } language ? save.With("lang", language) : save).Values);
            }

            var path = Path.Combine(folder, FileStorage.FileName);
            var document = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(path))!;
            (document["ints"]![Saves.Coins], document["strings"]!["Car4"]) = ("many", 12);
            File.WriteAllText(path, document.ToJsonString());
            using (var player = studio.Launch(Save.Empty, new LaunchOptions { SaveFolder = folder }))
            {
                studio.Snap(player.WaitFor("SaveTrouble"), "save-reset");
            }

            File.Delete(path);
            Directory.CreateDirectory(path);
            using (var player = studio.Launch(Save.Empty, new LaunchOptions { SaveFolder = folder }))
            {
                studio.Snap(player.WaitFor("SaveTrouble"), "save-restored-unkept");

                // The first save after it cannot be written: the folder still stands where the save goes.
                studio.Snap(player.WaitUntil(() => !player.Sees("SaveTrouble"), 12).WaitFor("SaveTrouble", 12), "save-folder-in-place");
            }

            // Over the guide, which points at the shop under the balances, and over a race, whose start fails to save.
            using (var player = studio.Launch(Save.Empty, new LaunchOptions { SaveFolder = Backed(Saves.Veteran.With("MenuTutorialProgress", 2)) }))
            {
                studio.Snap(player.WaitUntil(() => player.Sees("SaveTrouble") && player.Sees("shop"), 20), "save-notice-guide");
            }

            using (var player = studio.Launch(Save.Empty, new LaunchOptions { SaveFolder = Backed(Saves.Veteran) }))
            {
                player.WaitFor("SaveTrouble", 20).WaitUntil(() => !player.Sees("SaveTrouble"), 20);
                studio.Snap(player.ToMap().StartRace().UntilRolling().WaitFor("SaveTrouble", 30), "save-notice-race");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        // The save only as its backup, with a folder where the save goes, so that each save fails.
        string Backed(Save save)
        {
            Directory.Delete(folder, recursive: true);
            Directory.CreateDirectory(folder);
            using (var storage = new FileStorage(folder))
            {
                storage.Save((studio.Language is { } language ? save.With("lang", language) : save).Values);
            }

            File.Move(Path.Combine(folder, FileStorage.FileName), Path.Combine(folder, FileStorage.BackupName));
            Directory.CreateDirectory(Path.Combine(folder, FileStorage.FileName));
            return folder;
        }
    }
}
