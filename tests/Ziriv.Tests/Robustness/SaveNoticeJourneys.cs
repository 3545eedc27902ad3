namespace Ziriv.Tests;

/// <summary>The notice that the save is in trouble stands for seconds over whatever screen is up: it leaves in sight what
/// the player reads and is led by meanwhile.</summary>
public sealed class SaveNoticeJourneys
{
    /// <summary>The guide's pointers, any of which may be up while the notice is.</summary>
    private static readonly string[] Hands =
        ["handPlayMenu", "handGarage", "handStageMode", "handPlay", "handGarageSpeed", "handGarageSpeedBuy", "shop", "daily", "tutorialObject", "step1", "step2"];

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void The_notice_leaves_the_balances_and_the_guides_hand_in_sight_and_reads_at_full_size(string language)
    {
        var folder = Directory.CreateTempSubdirectory("ziriv-save-").FullName;
        try
        {
            // The guide points at the shop, just under the balances; the backup is loaded and every save then fails.
            using (var storage = new FileStorage(folder))
            {
                storage.Save(Saves.Rich.AtStage(8).With("MenuTutorialProgress", 2).With(LanguageController.SavedKey, language).Values);
            }

            File.Move(Path.Combine(folder, FileStorage.FileName), Path.Combine(folder, FileStorage.BackupName));
            Directory.CreateDirectory(Path.Combine(folder, FileStorage.FileName));
            using var player = Player.WithSave(Save.Empty, new LaunchOptions { SaveFolder = folder });
            player.WaitUntil(() => player.Sees("SaveTrouble") && Hands.Any(player.Sees) && player.Sees("SoftBalance"), 30);

            var notice = player.Find("SaveTrouble");
            var kept = Hands.Concat(["SoftBalance", "HardBalance"]).SelectMany(player.FindAll).ToArray();
            Assert.Empty(player.Ask(() => kept.Where(shown => Extent(shown).Intersects(Extent(notice))).Select(shown => $"{shown}").ToArray()));
            Assert.DoesNotContain(LabelCheck.TooSmall(player), flaw => flaw.Contains("SaveTrouble"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>What an object draws, on the flat plane of the interface.</summary>
    private static Bounds Extent(SceneObject shown)
    {
        var drawn = shown.GetAllInChildren<Renderer>().Select(renderer => renderer.Bounds).Aggregate((sum, next) => sum.Union(next));
        return drawn with { Center = drawn.Center with { Z = 0 }, Size = drawn.Size with { Z = 0 } };
    }
}
