/*
 * Launches the game from saves damaged on purpose and checks that it stays playable and that the
 * rest of the save survives. The first class damages values: every text at once, then single keys
 * drawn by a seed. The second damages the stored file and checks the fall back to the backup. Both
 * share one lazily built advanced save, made by whichever class asks first. The bodies run in
 * Task.Run because a test timeout can only cut short a wait on a task, not a body that blocks its
 * own thread.
 */
namespace Ziriv.Tests;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// Played once and shared by all the rubbish texts. Lazy also keeps an exception from its
    /// factory, so if the tour fails, each case reports that same failure.
    /// </summary>
    private static readonly Lazy<Save> Played = new(PlayAWhile);
    internal static readonly Lazy<Save> Advanced = new(Rubbish.Advanced);

    /// <summary>
    /// Each text goes into all the text keys, so every reader meets formats meant for others: the
    /// limits of long and DateTime, lists with numbers too high or negative, and JSON with nulls,
    /// wrong types or indexes out of range.
    /// </summary>
    [Theory(Timeout = 180_000)]
    [InlineData("{\"\u00a7;;<b>{0}")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("9223372036854775807")]
    [InlineData("-9223372036854775808")]
    [InlineData("9999-12-31 23:59:59")]
    [InlineData("0001-01-01 00:00:00")]
    [InlineData("99;99;99;99;99;99;99;99;99;99;1e30;1e30;1e30;1;1e30;99;99")]
    [InlineData("-9;-9;-9;-9;-9;-9;-9;-9;-9;-9;-1e30;-1e30;-1e30;1;-1e30;-9;-9")]
    [InlineData("""{"dueTime":{"ticks":-1},"duration":{"ticks":-1},"prefsKey":"","sendOneTimeEvents":[null],"counters":[null],"countryGroups":[null],"starterGift":99,"iap_entry_sku":null}""")]
    [InlineData("""{"dueTime":{"ticks":9223372036854775807},"duration":{"ticks":9223372036854775807},"starterGift":-9,"iap_entry":true,"iap_entry_sku":"?"}""")]
    public Task Rubbish_in_every_saved_text_leaves_the_game_playable_and_the_rest_of_the_save_whole(string rubbish) => Task.Run(() =>
    {
        // Only texts are replaced. Numbers such as the coins and stage7 keep their values, which
        // is what lets the assertions below tell whether the rest of the save came through.
        var save = Played.Value.Values.Where(saved => saved.Value is string).Aggregate(Played.Value, (sum, text) => sum.With(text.Key, rubbish));
        using var player = Player.WithSave(save);
        Rubbish.Tour(player);

        // The tour may earn coins but must not lose the saved ones, and the upper bound catches a
        // balance blown up by a number taken from the rubbish.
        Assert.InRange(player.Balance(Saves.Coins), (int)save.Values[Saves.Coins], 1_000_000);
        Assert.Equal(3, player.Balance("stage7"));
    });

    /// <summary>A few of the damages that ./dev monkey --rubbish tries, a value at a time; the sweep is too slow for CI.</summary>
    [Theory(Timeout = 180_000)]
    [InlineData(1)]
    [InlineData(2)]
    public Task One_damaged_saved_value_leaves_the_game_playable_and_the_rest_of_the_save_whole(int seed) => Task.Run(() =>
    {
        // The seed feeds both the list of damages and the draw from it, so a failing case repeats.
        // GetItems draws with replacement, so the three may include the same damage twice.
        var damages = Rubbish.Damages(Advanced.Value, seed).ToArray();
        foreach (var (key, rubbish) in new Random(seed).GetItems(damages, 3))
        {
            // The exception is caught so that the failure can name the key and the rubbish that
            // caused it.
            var failure = Record.Exception(() => Rubbish.Try(Advanced.Value, key, rubbish));
            Assert.True(failure is null, $"{key} = {rubbish}: {failure?.Message}");
        }
    });

    /// <summary>Damages that the sweep found to break the game, each mended where its value is read.</summary>
    [Theory(Timeout = 180_000)]
    [InlineData("_prefsCaseStack", "1;", 50_000)]
    public Task A_damage_that_once_broke_the_game_no_longer_does(string key, string rubbish, int repeats) => Task.Run(() =>
        Rubbish.Try(Advanced.Value, key, string.Concat(Enumerable.Repeat(rubbish, repeats))));

    [Fact(Timeout = 180_000)]
    public Task A_saved_debt_reads_as_nothing_and_a_bike_index_out_of_range_as_the_starter_bike() => Task.Run(() =>
    {
        using var player = Player.WithSave(Saves.Veteran.OnBike(10, level: 2).With(Saves.Coins, -500).With(Global.SavedKeyNames.car, 99)).ToMainMenu();

        Assert.Equal(("0", 0), (player.TextOf("SoftBalance"), player.Ask(() => GarageController.SavedOwnedCar)));
        // Crediting 100 tells a debt that was dropped from one that was only hidden: had the -500
        // been kept behind the displayed 0, the balance would end at -400.
        player.Do(() => ShopManager.CreditBalance(100, SourceOfFunds.game, CurrencyType.soft));
        Assert.Equal(100, player.Wait(1).Balance(Saves.Coins));
    });

    /// <summary>A save with every text that a tour writes, and those that only a longer game would.</summary>
    private static Save PlayAWhile()
    {
        using var player = Player.WithSave(Saves.Veteran.With(Global.SavedKeyNames.sessionsCount, 0));
        Rubbish.Tour(player);
        // The keys are built from the running game's own tables, so a new bike, bundle or
        // subscription is covered without a change here. Each bundle gives three keys.
        var rare = player.Ask(() => CarsData.carsInfo.Select(bike => bike.name)
            .Concat(TSV.Instance.file.shop_bundle_tsv.SelectMany(item => new[] { $"Item_{item.iap_id}", $"ItemFree_{item.iap_id}", $"InitTime_{item.iap_id}" }))
            .Concat(SubscriptionManager.Ids.Select(id => $"SubscriptionEnd_{id}")).ToArray());
        // A text is put under each of these keys so that the filter on strings in the rubbish test
        // picks them up. _prefsCaseID gets a number, so that test leaves it at 1.
        return rare.Concat(["_prefsCaseStack", "Watchfest", "gameService.achievements", "AdConfig", "AdM_Counters", "mediationSource", "appVersionNoAds"])
            .Aggregate(player.Saved, (save, key) => save.With(key, "")).With("_prefsCaseID", 1);
    }
}

/// <summary>Damage to the save file as a whole, apart from the values in it, so that the two sets of relaunches run side
/// by side.</summary>
public sealed class DamagedSaveFileTests
{
    private static Lazy<Save> Advanced => DamagedSaveTests.Advanced;

    /// <summary>The ways of damaging the whole file that CI tries; ./dev monkey --rubbish tries them all.</summary>
    public static TheoryData<string, bool> FileDamages => new()
    {
        { "cut short", false },
        { "a number", false },
        { "a number for the ints", false },
        { "a text for a number", true },
        { "a number out of range", false },
        { "a byte-order mark", true },
    };

    [Theory(Timeout = 180_000)]
    [MemberData(nameof(FileDamages))]
    public Task A_damaged_save_file_is_set_aside_untouched_the_backup_used_and_the_player_told(string damage, bool backupToo) => Task.Run(() =>
    {
        // Single throws when no damage, or more than one, has the name, so renaming one in Rubbish
        // fails here instead of dropping the case.
        var file = Rubbish.FileDamages.Single(file => file.Name == damage);
        Rubbish.TryFile(Advanced.Value, file.Damage, backupToo, file.OneValue);
    });

    [Fact(Timeout = 180_000)]
    public Task A_folder_in_the_saves_place_loads_the_backup_without_claiming_a_file_was_kept_and_leaves_no_draft() => Task.Run(() =>
    {
        var folder = Directory.CreateTempSubdirectory("ziriv-save-").FullName;
        try
        {
            using (var storage = new FileStorage(folder))
            {
                storage.Save(Saves.Veteran.Values);
            }

            // The good save now exists only as the backup, and a folder holds the main file's
            // name, so the game can neither read a save there nor put one in its place.
            File.Move(Path.Combine(folder, FileStorage.FileName), Path.Combine(folder, FileStorage.BackupName));
            Directory.CreateDirectory(Path.Combine(folder, FileStorage.FileName));
            using var player = Player.WithSave(Save.Empty, new LaunchOptions { SaveFolder = folder });

            Assert.Equal(player.Ask(() => Translations.Get("save_restored_unkept")), player.WaitFor("SaveTrouble").TextOf("SaveTrouble"));
            Assert.Equal(3, player.ToMainMenu().Balance("stage7"));
            // The game gets time to attempt a save; a draft left behind by it would show up as a
            // third entry in the folder.
            player.Wait(3);
            Assert.Equal([FileStorage.BackupName, FileStorage.FileName], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    });

    /// <summary>Every saved value damaged in the file, one at a time, in one of the ways that ./dev monkey --rubbish tries them all.</summary>
    [Fact(Timeout = 180_000)]
    public Task Every_other_key_survives_the_damage_of_one_value_in_the_file() => Task.Run(() =>
    {
        // The position of a value picks its way of damage: index 7 with three ways takes 7 % 3 =
        // 1, the second. The pattern only gives the array a name, and each value needs at least
        // one way, since a remainder by zero throws.
        var failures = Advanced.Value.Values.Select((saved, index) => (saved.Key, damage: Rubbish.FileValueDamages(saved.Value).ToArray() is var ways ? ways[index % ways.Length] : ""))
            .Select(trial => (trial, failure: Record.Exception(() => Rubbish.TryValueInFile(Advanced.Value, trial.Key, trial.damage))))
            .Where(result => result.failure is not null).Select(result => $"{result.trial.Key} = {result.trial.damage}: {result.failure!.Message}");
        // The query is deferred, so the trials run here, as the assertion enumerates it.
        Assert.Empty(failures);
    });
}
