using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Ziriv.Workbench;

/// <summary>
/// Damages one saved value of a well-advanced save at a time, in the ways that a torn write, an older version or a
/// curious player could, and plays a little on each damaged save; and each value in the file, and the whole file too.
/// Whatever one value holds, the game must play on, with that value at its default and the rest of the save whole.
/// </summary>
public static partial class Rubbish
{
    private const int Stage = 40;

    /// <summary>The keys of a sound save once its launch has reached the menu.</summary>
    private static readonly Dictionary<Save, IReadOnlyDictionary<string, object>> Settled = [];
    private const int Bike = 10;

    /// <summary>After the tour, random play finds what the tour passes by.</summary>
    private const int RandomSteps = 1_500;

    /// <summary>Texts that a short game never writes, in the shapes that a long one does.</summary>
    private static readonly (string Prefix, string Text)[] RareShapes =
    [
        ("Item_", "2027-03-01 10:00:00"),
        ("ItemFree_", "2027-03-02 23:00:00"),
        ("InitTime_", "2027-02-20 08:30:00"),
        ("SubscriptionEnd_", "639100000000000000"),
        ("_prefsCaseStack", "2;1;3"),
        ("Watchfest", "True;True;False;False;False"),
        ("gameService.achievements", "first_win;first_bike"),
        ("appVersionNoAds", "12,14"),
        ("mediationSource", "adMob"),
        ("AdConfig", ""),
        ("AdM_Counters", ""),
    ];

    /// <summary>At the forty-first stage on the eleventh bike, with every text that a tour writes and those that only a long game would.</summary>
    public static Save Advanced()
    {
        using var player = Player.WithSave(Saves.Rich.AtStage(Stage).AtHardcoreStage(6).OnBike(Bike, level: 2, lives: 2));
        Tour(player);
        var bikes = player.Ask(() => CarsData.carsInfo.Select(bike => bike.name).ToArray());
        var rare = player.Ask(() => TSV.Instance.file.shop_bundle_tsv.SelectMany(item => new[] { $"Item_{item.iap_id}", $"ItemFree_{item.iap_id}", $"InitTime_{item.iap_id}" })
            .Concat(SubscriptionManager.Ids.Select(id => $"SubscriptionEnd_{id}")).ToArray());
        var save = player.Saved;
        save = bikes.Where(bike => !save.Values.ContainsKey(bike)).Aggregate(save, (sum, bike) => sum.With(bike, "0;0;0;1;1;1;0;0;1;0;1;1;1;1;0;1;1"));
        return rare.Concat(RareShapes.Select(shape => shape.Prefix)).Where(key => !save.Values.ContainsKey(key))
            .Aggregate(save, (sum, key) => sum.With(key, RareShapes.First(shape => key.StartsWith(shape.Prefix, StringComparison.Ordinal)).Text)).With("_prefsCaseID", 1);
    }

    /// <summary>
    /// Each saved text with each kind of rubbish that could stand in its place, and absurd numbers in a few of each
    /// family of numbered keys. A balance stays above zero, since a debt in the save is one that the monkey reports.
    /// </summary>
    public static IEnumerable<(string Key, object Rubbish)> Damages(Save save, int seed) => save.Values
        .OrderBy(saved => saved.Key, StringComparer.Ordinal)
        .Where(saved => saved.Value is string || FirstAndLast(save.Values.Keys.Where(key => Family(key) == Family(saved.Key))).Contains(saved.Key))
        .SelectMany(saved => (saved.Value switch
        {
            string text => Kinds(text, new Random(seed + Family(saved.Key).Sum(letter => letter))).Cast<object>(),
            int when saved.Key.EndsWith(".balance", StringComparison.Ordinal) => [int.MaxValue],
            int => [int.MaxValue, int.MinValue, -1],
            _ => new object[] { float.MaxValue, -float.MaxValue, -1f },
        }).Where(rubbish => !rubbish.Equals(saved.Value)).Distinct().Select(rubbish => (saved.Key, rubbish)));

    /// <summary>Rubbish of every shape, and what a text of its own shape could turn into.</summary>
    public static IEnumerable<string> Kinds(string text, Random random)
    {
        string[] anywhere =
        [
            "", " ", "null", "{}", "[]", "\"\"", "true", "0", "-1", "9223372036854775807", "-9223372036854775808", "1e999", "NaN",
            "9999-12-31 23:59:59", "0001-01-01 00:00:00", "2027-02-30 25:61:61", ";;;;;;;;;;;;;;;;", "1,2;3,,", "{\"\u00a7;;<b>{0}",
            new([.. Enumerable.Range(0, 40).Select(_ => (char)random.Next(1, 0x3000))]),
            string.Concat(Enumerable.Repeat("1;", 50_000)), new string('[', 5_000) + new string(']', 5_000),
        ];
        return anywhere.Concat(text.Length > 1 ? [text[..(text.Length / 2)], text[..^1], text + text] : [])
            .Concat(Json(text)).Concat(Listed(text)).Concat(Dated(text));
    }

    /// <summary>Plays on the save with one value replaced, and throws when anything breaks.</summary>
    /// <exception cref="JourneyException">What broke, and how to see it again.</exception>
    public static void Try(Save save, string key, object rubbish)
    {
        using var player = Player.WithSave(save.With(key, rubbish));
        Monkey.GoHome(player);
        CheckNeighbours(player, save, key);
        Tour(player);
        Check(player, save, key);
        Monkey.Play(player, seed: key.Sum(letter => letter), RandomSteps);
    }

    /// <summary>
    /// Ways to damage the whole file: cut short, not JSON, or another type where an object should be; and ways to
    /// damage one value in it, which cost only that value.
    /// </summary>
    public static IEnumerable<(string Name, Func<string, string> Damage, bool OneValue)> FileDamages { get; } =
    [
        ("cut short", text => text[..(text.Length / 3)], false),
        ("its last brace gone", text => text[..text.LastIndexOf('}')], false),
        ("empty", _ => "", false),
        ("zeros", text => new string('\0', text.Length), false),
        ("not JSON", _ => "Saved by hand; do not touch", false),
        ("a number", _ => "42", false),
        ("null", _ => "null", false),
        ("a list", _ => "[]", false),
        ("a number for the ints", text => Section().Replace(text, "\"ints\": 7,", 1), false),
        ("a text for a number", text => FirstNumber().Replace(text, ": \"many\"", 1), true),
        ("a number for a text", text => FirstText().Replace(text, "$1 12,", 1), true),
        ("a number out of range", text => FirstNumber().Replace(text, ": 99999999999999999999", 1), true),
        ("a byte-order mark", text => "\uFEFF" + text, true),
    ];

    /// <summary>What may stand in a saved value's place in the file, by the type of its section.</summary>
    public static IEnumerable<string> FileValueDamages(object value) => value switch
    {
        int => ["1.5", "2147483648", "99999999999999999999", "\"many\"", "null", "[]", "{}"],
        float => ["1e39", "-1e39", "\"many\"", "null", "[]"],
        _ => ["12", "null", "true", "{}", "[\"x\"]"],
    };

    /// <summary>
    /// Writes the save with one value damaged in the file and loads it: every other key must come back as it was,
    /// the damaged one alone be reset and named, and the damaged file be set aside untouched.
    /// </summary>
    /// <exception cref="JourneyException">What was lost beside the damaged value.</exception>
    public static void TryValueInFile(Save save, string key, string damage)
    {
        var folder = Directory.CreateTempSubdirectory("ziriv-save-").FullName;
        try
        {
            using (var storage = new FileStorage(folder))
            {
                storage.Save(save.Values);
            }

            var path = Path.Combine(folder, FileStorage.FileName);
            var document = JsonNode.Parse(File.ReadAllText(path))!;
            var section = save.Values[key] switch { int => "ints", float => "floats", _ => "strings" };
            document[section]![key] = JsonNode.Parse(damage);
            File.WriteAllText(path, document.ToJsonString());
            var damaged = File.ReadAllText(path);

            using (var storage = new FileStorage(folder))
            {
                var loaded = storage.Load();
                var lost = save.Values.Where(saved => saved.Key != key && !Equals(loaded.GetValueOrDefault(saved.Key), saved.Value)).Select(saved => saved.Key)
                    .Concat(loaded.ContainsKey(key) ? [key] : []).ToArray();
                if (lost.Length > 0 || !storage.ResetKeys.SequenceEqual([key]) || storage.TakeTrouble() != SaveTrouble.ValuesReset)
                {
                    throw new JourneyException($"Lost {string.Join(", ", lost.DefaultIfEmpty("nothing"))}, and reset {string.Join(", ", storage.ResetKeys)}.");
                }
            }

            if (!Directory.GetFiles(folder, "*.damaged-*").Select(File.ReadAllText).SequenceEqual([damaged]))
            {
                throw new JourneyException("The damaged file was not set aside untouched.");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Launches on a save file damaged in one way, over a sound backup or a damaged one, and plays; the damaged files
    /// must be set aside untouched, the backup used where the damage lost the file's shape, and the player told.
    /// </summary>
    /// <exception cref="JourneyException">What broke.</exception>
    public static void TryFile(Save save, Func<string, string> damage, bool backupToo, bool oneValue)
    {
        var folder = Directory.CreateTempSubdirectory("ziriv-save-").FullName;
        try
        {
            var backup = save.With(Saves.Coins, (int)save.Values[Saves.Coins] - 1_000);
            Array.ForEach([backup, save], Write);
            var damaged = new[] { FileStorage.FileName, FileStorage.BackupName }.Take(backupToo ? 2 : 1).ToDictionary(name => name, name => Damaged(name));
            using var player = Player.WithSave(Save.Empty, new LaunchOptions { SaveFolder = folder });
            var reset = player.Ask(() => App.SaveResetKeys.ToArray());
            foreach (var marked in damaged.Where(file => file.Value.StartsWith('\uFEFF')).ToArray())
            {
                // A byte-order mark is no damage.
                damaged.Remove(marked.Key);
            }

            var told = damaged.Count == 0 ? null : oneValue ? "save_reset" : backupToo ? "save_lost" : "save_restored";
            var notice = told is null ? null : player.WaitFor("SaveTrouble", seconds: 2).TextOf("SaveTrouble");
            if (oneValue)
            {
                Tour(player);
                Check(player, save, damaged: reset.SingleOrDefault() ?? "");
                damaged.Remove(FileStorage.BackupName);
            }
            else if (backupToo)
            {
                Monkey.GoHome(player.FirstLaunch());
            }
            else
            {
                Tour(player);
                Check(player, backup, damaged: "");
            }

            player.Relaunch().Wait(2);
            var setAside = Directory.GetFiles(folder, "*.damaged-*").Select(File.ReadAllText).Order().ToArray();
            var wanted = damaged.Values.Order().ToArray();
            var expected = told is null ? null : told == "save_reset"
                ? player.Ask(() => string.Format(Translations.Get(told), SavedParts.Describe(reset)))
                : player.Ask(() => Translations.Get(told));
            if (player.Sees("SaveTrouble") || !setAside.SequenceEqual(wanted) || notice != expected || reset.Length != (oneValue && told is not null ? 1 : 0))
            {
                throw new JourneyException($"Told \"{notice}\", reset {reset.Length} values, and set aside {setAside.Length} files of {wanted.Length}, or told again after a relaunch.");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        void Write(Save values)
        {
            using var storage = new FileStorage(folder);
            storage.Save(values.Values);
        }

        string Damaged(string name)
        {
            var path = Path.Combine(folder, name);
            var text = damage(File.ReadAllText(path));
            File.WriteAllText(path, text);
            return text;
        }
    }

    /// <summary>The menu, the profile, the shop, the garage, the map, a duel ridden to its end, and home again.</summary>
    public static void Tour(Player player)
    {
        Monkey.GoHome(player);
        foreach (var place in new[] { "Profile", "Shop/Tab-adRewards/Tab-special_pack/Tab-casePack", "Play/NextBike/PreviousBike/ToMap/Duel" })
        {
            foreach (var control in place.Split('/'))
            {
                player.Tap(control).Wait(1);
                if (LabelCheck.Flaws(player).FirstOrDefault() is { } flaw)
                {
                    throw new JourneyException($"After {control}, {flaw}.");
                }
            }

            Monkey.GoHome(player);
        }

        // A damaged save may open the map at a locked stage; an open one lies nearer the start.
        player.ToMap().Tap("Duel").Wait(1);
        for (var drags = 0; drags < 12 && !player.Sees("Race"); drags++, player.Drag(new Vector2(400, 260), new Vector2(1000, 260)).Wait(1))
        {
            foreach (var pin in player.Reachable().Where(control => control.Name.StartsWith("Stage-", StringComparison.Ordinal)).Reverse().ToArray())
            {
                if (!player.Sees("Race") && Player.PointToTouch(pin) is { } point)
                {
                    player.TapAt(point).Wait(1);
                }
            }
        }

        player.StartRace().RideToResult();
        Monkey.GoHome(player);
    }

    /// <summary>
    /// Every key that a launch on the sound save leaves as it was, the launch on the damaged one must keep: reading
    /// one damaged value may reset that value, and nothing beside it. A number may rise, as what the damaged value
    /// held is paid out or counted, but not fall; a text may not change, nor a key go.
    /// </summary>
    private static void CheckNeighbours(Player player, Save before, string damaged)
    {
        IReadOnlyDictionary<string, object> settled;
        lock (Settled)
        {
            if (!Settled.TryGetValue(before, out settled!))
            {
                using var sound = Player.WithSave(before);
                Monkey.GoHome(sound);
                Settled[before] = settled = sound.Saved.Values;
            }
        }

        var now = player.Saved.Values;
        var lost = before.Values.Where(saved => saved.Key != damaged && Equals(settled.GetValueOrDefault(saved.Key), saved.Value) && Lost(saved.Value, now.GetValueOrDefault(saved.Key))
                && (saved.Key != Global.SavedKeyNames.car || IsProgress(saved.Key, damaged)) && !FollowsBikes(saved.Key, damaged))
            .Select(saved => $"{saved.Key} ({Shortened(saved.Value)} became {Shortened(now.GetValueOrDefault(saved.Key))})").ToArray();
        if (lost.Length > 0)
        {
            throw new JourneyException($"Its damage cost its neighbours: {string.Join(", ", lost)}.");
        }

        static bool Lost(object was, object? now) => now switch
        {
            int number when was is int old => number < old,
            float number when was is float old => number < old,
            _ => !Equals(now, was),
        };

        static string Shortened(object? value) => value is string { Length: > 40 } text ? $"{text[..40]}…" : $"{value}";
    }

    /// <summary>No debt, and nothing lost but the damaged value.</summary>
    private static void Check(Player player, Save before, string damaged)
    {
        var after = player.Saved.Values;
        var lost = before.Values.Where(saved => IsProgress(saved.Key, damaged) && !Equals(after.GetValueOrDefault(saved.Key), saved.Value))
            .Select(saved => $"{saved.Key} ({saved.Value} became {after.GetValueOrDefault(saved.Key)})")
            .Concat(after.Where(saved => saved.Key.EndsWith(".balance", StringComparison.Ordinal) && saved.Value is < 0).Select(debt => $"{debt.Key} ({debt.Value})"))
            .Concat(new[] { Saves.Coins, Saves.Gems }.Where(purse => purse != damaged && (int)after.GetValueOrDefault(purse, 0) < (int)before.Values[purse]));
        if (lost.Any())
        {
            throw new JourneyException($"Lost or in debt: {string.Join(", ", lost)}.");
        }
    }

    /// <summary>
    /// The chosen bike may change when its record is damaged, or when the mark of the conversion of the oldest saves
    /// is, which reads as a save that needs converting.
    /// </summary>
    /// <summary>The starter packs pass over the bikes that are owned, so a damaged bike record may move them on to another pack.</summary>
    private static bool FollowsBikes(string key, string damaged) =>
        damaged.StartsWith("Car", StringComparison.Ordinal) && key is Global.SavedKeyNames.packHideDate or Global.SavedKeyNames.shownPackId or TSV.PackHideDateForKey;

    private static bool IsProgress(string key, string damaged) => key != damaged &&
        (StageKey().IsMatch(key) || key == Global.SavedKeyNames.storyProgress || (key == Global.SavedKeyNames.car && damaged != $"Car{Bike + 1}" && damaged != "updateRewarded"));

    /// <summary>Every number changed into another type, or into one too large; every string into a number; every object into a list.</summary>
    private static IEnumerable<string> Json(string text)
    {
        if (!(text.StartsWith('{') || text.StartsWith('[')) || !TryParse(text, out var _))
        {
            return [];
        }

        Func<JsonValue, JsonNode?>[] swaps =
        [
            value => value.GetValueKind() == System.Text.Json.JsonValueKind.String ? JsonValue.Create(12345) : JsonValue.Create("x"),
            value => value.GetValueKind() == System.Text.Json.JsonValueKind.Number ? JsonNode.Parse("1e308") : value.DeepClone(),
            value => value.GetValueKind() == System.Text.Json.JsonValueKind.Number ? JsonNode.Parse("-9223372036854775808") : value.DeepClone(),
            value => value.GetValueKind() == System.Text.Json.JsonValueKind.Number ? JsonNode.Parse("99999999999999999999999") : value.DeepClone(),
            _ => null,
        ];
        return swaps.Select(swap => Rewrite(JsonNode.Parse(text), swap)?.ToJsonString() ?? "null")
            .Append(Rewrite(JsonNode.Parse(text), value => value.DeepClone(), objectsToLists: true)?.ToJsonString() ?? "null");
    }

    private static bool TryParse(string text, out JsonNode? node)
    {
        try
        {
            node = JsonNode.Parse(text);
            return node is not null;
        }
        catch (System.Text.Json.JsonException)
        {
            node = null;
            return false;
        }
    }

    private static JsonNode? Rewrite(JsonNode? node, Func<JsonValue, JsonNode?> swap, bool objectsToLists = false) => node switch
    {
        JsonObject members when objectsToLists && members.Count > 0 && members.Parent is not null => new JsonArray(),
        JsonObject members => new JsonObject(members.Select(member => KeyValuePair.Create(member.Key, Rewrite(member.Value, swap, objectsToLists)))),
        JsonArray items => new JsonArray([.. items.Select(item => Rewrite(item, swap, objectsToLists))]),
        JsonValue value => swap(value),
        _ => null,
    };

    /// <summary>The other separator, too many or too few fields, and numbers out of any range.</summary>
    private static IEnumerable<string> Listed(string text)
    {
        var separator = text.Contains(';') ? ';' : text.Contains(',') ? ',' : '\0';
        if (separator == '\0')
        {
            return [];
        }

        var fields = text.Split(separator);
        string Join(IEnumerable<string> items) => string.Join(separator, items);
        string Numbers(string replacement) => Join(fields.Select(field => double.TryParse(field, out _) ? replacement : field));
        return
        [
            text.Replace(separator, separator == ';' ? ',' : ';'),
            Join(fields.Concat(fields)),
            Join(fields.Take(fields.Length / 2)),
            Join(fields.Select(_ => "")),
            Numbers("2147483647"), Numbers("-2147483648"), Numbers("1e30"), Numbers("-1e30"), Numbers("NaN"), Numbers("x"),
        ];
    }

    /// <summary>The same date in the first and in the last year that the calendar knows.</summary>
    private static IEnumerable<string> Dated(string text) => DateTime.TryParse(text, out _) && Year().IsMatch(text)
        ? [Year().Replace(text, "9999", 1), Year().Replace(text, "0001", 1), Year().Replace(text, "1969", 1)]
        : [];

    private static IEnumerable<string> FirstAndLast(IEnumerable<string> family)
    {
        var keys = family.OrderBy(key => key.Length).ThenBy(key => key, StringComparer.Ordinal).ToArray();
        return [keys[0], keys[^1]];
    }

    /// <summary>A key without its numbers: stage3 and stage40 are of one family.</summary>
    private static string Family(string key) => Digits().Replace(key, "#");

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();

    [GeneratedRegex("\"ints\": \\{[^}]*\\},")]
    private static partial Regex Section();

    [GeneratedRegex(@": -?\d+(?=,?\n)")]
    private static partial Regex FirstNumber();

    [GeneratedRegex("(\"[^\"]+\":) \"[^\"\n]*\",")]
    private static partial Regex FirstText();

    [GeneratedRegex(@"\b\d{4}\b")]
    private static partial Regex Year();

    [GeneratedRegex(@"^stage(Hardcore)?\d+$")]
    private static partial Regex StageKey();
}
