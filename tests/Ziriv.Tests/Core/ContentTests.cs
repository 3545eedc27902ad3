/*
 * Checks the shipped content: tables, scenes, templates, languages and remote values. Rules from
 * TableRules and TextRules return their findings as lines of text, and AssertNone fails with the
 * whole list, so one run shows every flaw found. Most rules are also run on deliberately broken
 * input, since a rule that finds nothing would otherwise pass unnoticed; ReadWith makes such input
 * for the tables. Anything that reads through the engine runs inside Sandbox.Run or a Player,
 * which gives it a world.
 */
using System.Text.Json;

namespace Ziriv.Tests;

public sealed class ContentTests
{
    [Fact]
    public void The_shipped_tables_agree_with_each_other() => Sandbox.Run(() => AssertNone(TableRules.BrokenIn(TableReader.ReadAll())));

    [Fact]
    public void A_broken_row_is_reported_by_file_row_and_column() => Sandbox.Run(() =>
    {
        // These cells can be read, but disagree with another table or with a rule, so the tables
        // load and TableRules reports the row. Each is tried alone, against otherwise shipped
        // tables.
        foreach (var (table, column, cell) in new[]
        {
            ("stage_difficulty_tsv", "obj_id", "999"),
            ("stage_difficulty_tsv", "id_ai_new_hardcore", "0;9999"),
            ("motorcycles_tsv", "speed_mod", "1"),
            ("ai_fever_tsv", "model_ai", "999"),
            ("lootbox_system_tsv", "prize_id", "999"),
            ("stage_stars", "stage_id", "7"),
            ("shop_bundle_tsv", "title_translation", "no_such_text"),
        })
        {
            Assert.Contains(TableRules.BrokenIn(ReadWith(table, column, cell)), line => line.StartsWith($"{table}.tsv, row 1:") && line.Contains(column));
        }

        // These cells cannot be turned into a value or point at art that does not exist, so
        // reading itself throws, before any rule is run.
        foreach (var (column, cell) in new[] { ("car_price", "dear"), ("power", "1;;2"), ("icon", "Bikes/Nowhere"), ("manufacturer", "art/nowhere") })
        {
            Assert.StartsWith($"motorcycles_tsv.tsv, row 1, column {column}:", Assert.Throws<InvalidDataException>(() => ReadWith("motorcycles_tsv", column, cell)).Message);
        }

        Assert.Contains("must have the columns", Assert.Throws<InvalidDataException>(() => TableReader.ReadAll(_ => "other\n1")).Message);
    });

    /// <summary>
    /// The ninth stage's strongest rival rides at 150, which a bike of 165 beats more often than not: advising the 191 that
    /// the table once held, or a rating below the rival's, is reported.
    /// </summary>
    [Fact]
    public void A_stage_advises_a_fixed_margin_over_its_strongest_rival() => Sandbox.Run(() =>
    {
        // Index 8 is the ninth stage, as rows count from 0; the row passed to ReadWith below
        // counts the same way.
        Assert.Equal(165, TableReader.ReadAll().stage_difficulty_tsv[8].stage_power);
        foreach (var (column, advice) in new[] { ("stage_power", "191"), ("stage_power", "150"), ("stage_power_hardcore", "231") })
        {
            Assert.Contains(TableRules.BrokenIn(ReadWith("stage_difficulty_tsv", column, advice, row: 8)), line => line.StartsWith("stage_difficulty_tsv.tsv, row 8:") && line.Contains(column));
        }
    });

    /// <summary>
    /// The driver inspects the wiring of whatever is built, and fails on a wire left unset. It plays in German, so that a
    /// word written into the code in English shows up among the German ones.
    /// </summary>
    [Fact]
    public void Every_scene_and_template_builds_wired_and_with_known_texts()
    {
        using var player = Player.WithSave(Saves.Taught.With("lang", "de")).ToMap();
        player.Do(() =>
        {
            var content = World.Current.Setup.Content;
            // Starts with the templates among the resources; those that components hold in their
            // fields are added scene by scene.
            var templates = content.ResourcePaths.Select(Resources.Require<object>).OfType<Template>().ToHashSet();
            var english = new HashSet<string>();
            // Startup and Transition are no destinations here, but Transition is still inspected,
            // as the first stop on the way to each scene.
            foreach (var scene in content.Scenes.Keys.Except([SceneFlow.Startup, SceneFlow.Transition]))
            {
                SceneFlow.GoTo(scene);
                foreach (var stop in new[] { SceneFlow.Transition, scene })
                {
                    // Assert.Contains stops at the first match, so this steps the game until the
                    // stop is the active scene, and fails if 600 steps do not get there.
                    Assert.Contains(Enumerable.Range(0, 600), _ => StepTo(stop));
                    templates.UnionWith(TemplatesOnStage());
                    AssertKnownTexts();
                    english.UnionWith(EnglishOnStage());
                }
            }

            // Building is the check for unset wires. What it builds is then on stage too, so the
            // texts are inspected once more, for templates that no scene had shown.
            templates.ToList().ForEach(template => template.Build());
            AssertKnownTexts();
            AssertNone(english.Union(EnglishOnStage()));
        });

        // The player's own name is theirs to choose, in whatever language.
        // The mock network's overlay is for developers alone, and stays in English.
        static IEnumerable<string> EnglishOnStage() => TextRules.EnglishOnScreen(Scenes.FindAll<TextLabel>(includeInactive: true)
            .Where(label => label.Owner.GetInParents<MockAd>() is null).Select(label => label.Text).Where(text => text != GameServicesManager.Instance.GetLocalUserName()), "de");

        // Has a side effect: each call moves the game on by one step before it looks at the scene.
        static bool StepTo(string scene)
        {
            Sandbox.Step();
            return Scenes.ActiveName == scene;
        }

        // Looks through the public fields of all components, inactive ones included. A list is
        // searched item by item and a single value is wrapped as a list of one; OfType then drops
        // nulls and whatever is no template.
        static IEnumerable<Template> TemplatesOnStage() => Scenes.FindAll<Component>(includeInactive: true)
            .SelectMany(component => component.GetType().GetFields().Select(field => field.GetValue(component)))
            .SelectMany(value => value as IEnumerable<object> ?? [value!]).OfType<Template>();

        // A label with an empty id asks for no translation and is passed over.
        static void AssertKnownTexts() => AssertNone(Scenes.FindAll<LocalizedLabel>(includeInactive: true)
            .Where(label => label.localizationId != "" && !LocalizationManager.Has(label.localizationId)).Select(label => $"{label.localizationId} on {label.Owner}"));
    }

    [Fact]
    public void A_forgotten_wire_is_reported() => Assert.Contains("CurrencyPanel._SoftText is not set", Assert.Throws<JourneyException>(
        () => Sandbox.Run(() => new Template("Purse", root => root.Add<CurrencyPanel>()).Build())).Message);

    [Fact]
    public void Every_text_that_the_code_asks_for_is_in_English()
    {
        var known = LanguageResource.Texts("en")!.Keys;
        // The ids are collected from the source text itself, so a misspelt one is found without
        // reaching the screen that uses it.
        AssertNone(TextRules.SourceFiles().SelectMany(file => TextRules.IdsIn(File.ReadAllText(file), known).Except(known).Select(id => $"{Path.GetFileName(file)}: {id}")));
        // The sample has a typo in a direct call and one inside a condition, and both are found.
        // The known "no_internet" is not reported, nor is "map_entry", which is an argument of
        // Track.
        Assert.Equal(
            ["yse", "stage_lokced"],
            TextRules.IdsIn("""Translations.Get("yse"); var why = online ? "stage_lokced" : "no_internet"; Track("map_entry");""", known).Except(known));
        // The three schemes are (0, 0), (1, 1) and (2, 0). An empty steering or acceleration name
        // fails.
        Sandbox.Run(() => Assert.All(
            Enumerable.Range(0, 3).Select(i => new ControlScheme(i, i % 2)), scheme => Assert.DoesNotContain("", new[] { scheme.SteeringName, scheme.AccelerationName })));
    }

    [Fact]
    public void Every_language_has_every_text_with_the_same_placeholders()
    {
        // The languages' files are read through the engine, which needs a world of its own: the test must not lean on
        // whatever game ran last on its thread.
        Sandbox.Run(() =>
        {
            var (settings, english) = (LocalizationSettings.Load(), LanguageResource.Texts("en")!);
            // Every language that the player can choose has to lead to one that the settings
            // define.
            AssertNone(LanguageController.All.Select(choice => LanguageController.LangVal(choice.Code)).Except(settings.AllDefinedLanguages));
            // A language whose file gives no texts counts as empty, so all its texts are reported
            // missing instead of the test breaking off.
            AssertNone(settings.languages.SelectMany(language =>
                TextRules.Differences(english, LanguageResource.Texts(language.resourceId) ?? []).Select(flaw => $"{language.resourceId}.json: {flaw}")));
            AssertNone(settings.languages.Where(language => language.resourceId != "en").SelectMany(language =>
                TextRules.LeftInEnglish(english, LanguageResource.Texts(language.resourceId) ?? []).Select(flaw => $"{language.resourceId}.json: {flaw}")));

            // A copy, so the shared English texts stay as they are. Two texts get other
            // placeholders and one is removed, which makes the three findings expected below.
            var flawed = new Dictionary<string, LocalizedText>(english)
            {
                ["stage_number"] = new("stage_number", "Etappe {1}"),
                ["info_motocycle_power"] = new("info_motocycle_power", "Stärke {1}   ({2} bis {3})"),
            };
            flawed.Remove("yes");
            Assert.Equal(["info_motocycle_power has other placeholders", "stage_number has other placeholders", "yes is missing"], TextRules.Differences(english, flawed).Order());

            var russian = LanguageResource.Texts("ru")!;
            // Three English texts are put into the Russian copy but two are reported, and of the
            // two in the German copy just one: some texts may read as in English, and which ones
            // depends on the language.
            var copied = new Dictionary<string, LocalizedText>(russian) { ["age_title"] = english["age_title"], ["button_menu"] = english["button_menu"], ["shop_tab_vip"] = english["shop_tab_vip"] };
            var german = new Dictionary<string, LocalizedText>(LanguageResource.Texts("de")!) { ["age_title"] = english["age_title"], ["button_menu"] = english["button_menu"] };
            Assert.Equal(["age_title is still in English", "button_menu is still in English"], TextRules.LeftInEnglish(english, copied).Order());
            Assert.Equal(["age_title is still in English"], TextRules.LeftInEnglish(english, german));
            // Words inside colour tags are still recognised as English, while names, numbers with
            // units and words that German shares pass.
            Assert.Equal(["\"Level 3\" is English on a de screen", "\"<color=#FFD000>Points</color> 20\" is English on a de screen"],
                TextRules.EnglishOnScreen(["Level 3", "Stufe 3", "<color=#FFD000>Points</color> 20", "ZIRIV", "1.234 m", "Garage", "OK"], "de"));
        });
    }

    /// <summary>An id given twice in a language's file shows only its later text: the other is a translation that no screen shows.</summary>
    [Fact]
    public void No_language_file_gives_an_id_twice()
    {
        var files = ContentFiles.List("languages").Where(file => file.EndsWith(".json", StringComparison.Ordinal)).ToList();
        // Guards against an empty list, on which the check below would pass without reading
        // anything. Adding or removing a language means changing this number.
        Assert.Equal(17, files.Count);
        AssertNone(files.SelectMany(file => RepeatedNames(ContentFiles.ReadText(file)!).Select(id => $"{file}: {id} is given more than once")));

        // "a" repeats in the outer object and "text" in the inner one. Outer names come first, and
        // each is given once however often it repeats.
        Assert.Equal(["a", "text"], RepeatedNames("""{ "a": "x", "b": { "text": "y", "text": "z", "size_mod": 1 }, "a": "x" }"""));
    }

    /// <summary>The names that an object of the document gives more than once, in the objects within it too.</summary>
    private static IEnumerable<string> RepeatedNames(string json)
    {
        using var document = JsonDocument.Parse(json);
        // The list has to be complete before the document is disposed, because the elements read
        // from it.
        return Repeated(document.RootElement).ToList();

        // JsonElement still holds both entries of a repeated name, which a dictionary would not.
        // Names are compared within one object, so the same name in two different objects is no
        // repeat.
        static IEnumerable<string> Repeated(JsonElement element) => element.ValueKind switch
        {
            JsonValueKind.Object => element.EnumerateObject().GroupBy(entry => entry.Name).Where(name => name.Count() > 1).Select(name => name.Key)
                .Concat(element.EnumerateObject().SelectMany(entry => Repeated(entry.Value))),
            JsonValueKind.Array => element.EnumerateArray().SelectMany(Repeated),
            _ => [],
        };
    }

    /// <summary>The garage's tile and the question it asks name an upgrade with one word, in every language.</summary>
    [Fact]
    public void Each_upgrade_s_question_names_it_as_its_tile_does() => Sandbox.Run(() =>
        AssertNone(LocalizationSettings.Load().languages.SelectMany(language =>
        {
            var texts = LanguageResource.Texts(language.resourceId)!;
            // The tile's word may stand anywhere in the question and in either case, so a capital
            // at the start of a sentence does not matter.
            return UpgradeKind.All
                .Select(kind => (Tile: texts[$"garage_{kind.Name}"].text, Question: texts[kind.TitleId].text))
                .Where(upgrade => !upgrade.Question.Contains(upgrade.Tile, StringComparison.OrdinalIgnoreCase))
                .Select(upgrade => $"{language.resourceId}.json: \"{upgrade.Question}\" does not say \"{upgrade.Tile}\"");
        })));

    /// <summary>
    /// Checks one direction: a shipped key needs a public field of exactly that name, but a field
    /// without a shipped value is not reported.
    /// </summary>
    [Fact]
    public void Every_shipped_remote_value_has_a_key_that_the_game_reads() =>
        Sandbox.Run(() => AssertNone(new LocalRemoteValues().Values.Keys.Except(typeof(RemoteConfigValues).GetFields().Select(field => field.Name))));

    /// <summary>
    /// A lazy query does its work here, so a check that needs the engine has to call this inside
    /// the sandbox. Repeated flaws are listed once.
    /// </summary>
    private static void AssertNone(IEnumerable<string> flaws)
    {
        var report = string.Join('\n', flaws.Distinct());
        Assert.True(report == "", report);
    }

    /// <summary>The shipped tables, with one cell of a table's row 1 replaced.</summary>
    private static DataTSV ReadWith(string table, string column, string cell, int row = 1)
    {
        // Line endings are made alike first, or a carriage return would stay on the last column's
        // name and cells.
        var lines = ContentFiles.ReadText($"tables/{table}.tsv")!.ReplaceLineEndings("\n").Split('\n').Select(line => line.Split('\t')).ToList();
        lines[row + 1][Array.IndexOf(lines[0], column)] = cell;
        // A null for the other tables leaves them as shipped.
        return TableReader.ReadAll(name => name == table ? string.Join('\n', lines.Select(cells => string.Join('\t', cells))) : null);
    }
}
