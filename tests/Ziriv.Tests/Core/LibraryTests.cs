/*
 * Checks the supporting libraries: remote settings, the main-thread queue, singletons, platform
 * parameters, the update loop and the language list. Work that runs over time is started first,
 * then Sandbox.Step moves the game on before the result is read. The nested classes stand in for
 * an update service and a settings document, so the tests control the answers.
 */
using Orbix.ProjectPluginParameters;

namespace Ziriv.Tests;

public sealed class LibraryTests
{
    [Fact]
    public void Remote_settings_tell_a_new_document_from_the_same_a_broken_and_an_absent_one() => Sandbox.Run(() =>
    {
        var settings = new Settings { remoteJsonUrl = "content:settings/LocalizationSettings.json" };
        Assert.Equal(JsonRemoteSettings.FetchResult.NewVersion, Await(settings.FetchTask));
        // A fetch only compares the document and reports on it; it takes a load to fill the
        // fields. Once loaded, the same document counts as Latest.
        Assert.Empty(settings.languages);
        Await(settings.LoadFromRemoteTask);
        Assert.NotEmpty(settings.languages);
        Assert.Equal(JsonRemoteSettings.FetchResult.Latest, Await(settings.FetchTask));

        settings.remoteJsonUrl = "content:settings/project-plugin-params-current.txt";
        Assert.Equal(JsonRemoteSettings.FetchResult.InvalidJson, Await(settings.LoadFromRemoteTask));
        settings.remoteJsonUrl = "content:nowhere.json";
        Assert.Equal(JsonRemoteSettings.FetchResult.ConnectionProblem, Await(settings.LoadFromRemoteTask));
        // Neither the invalid document nor the missing one wiped the languages loaded earlier.
        Assert.NotEmpty(settings.languages);

        // Through the plain base, a connection problem is a failure and a fetched document a success.
        var answers = new List<bool>();
        // The variable's static type picks the base overload, whose callback takes a bool instead
        // of a FetchResult.
        RemoteSettings plain = settings;
        TaskRunner.Bridge.StartRoutine(plain.LoadFromRemoteTask(answers.Add));
        // The first routine must already have used the missing address when it was started, since
        // this replaces it before any step.
        settings.remoteJsonUrl = "content:settings/LocalizationSettings.json";
        TaskRunner.Bridge.StartRoutine(plain.LoadFromRemoteTask(answers.Add));
        Sandbox.Step(3);
        // Order puts false before true, so the two routines may finish in either order.
        Assert.Equal([false, true], answers.Order());

        static JsonRemoteSettings.FetchResult Await(Func<Action<JsonRemoteSettings.FetchResult>, IEnumerator> task)
        {
            var results = new List<JsonRemoteSettings.FetchResult>();
            TaskRunner.Bridge.StartRoutine(task(results.Add));
            Sandbox.Step(3);
            // Demands exactly one answer within three steps; a callback that is never called or
            // called twice fails here.
            return Assert.Single(results);
        }
    });

    [Fact]
    public void Queued_actions_run_in_order_and_a_second_singleton_destroys_itself() => Sandbox.Run(() =>
    {
        var ran = new List<int>();
        Assert.True(MainThreadRunner.Bridge.IsLive);
        MainThreadRunner.ExecutionQueue.Enqueue(() => ran.Add(1));
        MainThreadRunner.ExecutionQueue.Enqueue(() => ran.Add(2));
        // Instance is evaluated first, so the singleton exists when the second component appears
        // and it is the newcomer that goes.
        var (first, second) = (PelqaUpdateManager.Instance, new SceneObject("Second").Add<PelqaUpdateManager>());
        Sandbox.Step(2);
        Assert.Equal([1, 2], ran);
        Assert.Equal((first, false), (PelqaUpdateManager.Instance, second.IsAlive()));
    });

    [Fact]
    public void The_platform_parameters_are_found_and_a_missing_one_is_named() => Sandbox.Run(() =>
    {
        Assert.Equal(["esrb"], ParameterManager.Instance.GetAll(key => key == "esrb").Keys);
        // The message must contain the missing key, so that a failed lookup can be traced.
        Assert.Contains("nowhere", Assert.Throws<KeyNotFoundException>(() => ParameterManager.Instance.Get("nowhere")).Message);
    });

    [Fact]
    public void A_declined_update_is_offered_again_until_none_is_pending() => Sandbox.Run(() =>
    {
        var updates = new DecliningUpdates();
        // The service has to be replaced before Init, so that the manager's checks reach this one.
        Outside.Replace<IUpdateService>(updates);
        PelqaUpdateManager.Instance.Init();
        Sandbox.Step(3);
        // The three steps hold two full rounds of check, install and decline, so a refusal leads
        // to a new check and does not finish the update.
        Assert.Equal((2, 2, true), (updates.Checks, updates.Installs, !PelqaUpdateManager.Instance.IsUpdateFinished));

        updates.Offered = false;
        Sandbox.Step(3);
        Assert.True(PelqaUpdateManager.Instance.IsUpdateFinished);
    });

    [Fact]
    public void The_language_list_puts_english_first_then_the_system_s_language_and_the_rest_in_order() => Sandbox.Run(() =>
    {
        // Created inactive, because the buttons and the saved language must be in place before
        // SetActive wakes the popup. The buttons are added afterwards as they refer back to it.
        var popup = new SceneObject("Languages", active: false).Add(new LanguagePopup { flags = [.. Enumerable.Repeat(Sprite.Solid, 18)] });
        popup.buttons = [.. Enumerable.Range(0, 18).Select(i => new SceneObject($"Button{i}").Add(new LanguageBtn
        {
            langPopup = popup,
            options = true,
            langText = new SceneObject("Label").Add<TextLabel>(),
            image = new SceneObject("Flag").Add<SpriteRenderer>(),
            selection = new SceneObject("Selection"),
        }))];
        Preferences.SetString(LanguageController.SavedKey, "fr");
        popup.Owner.SetActive(true);

        // English is always first; with an English system, UK English comes second.
        Assert.Equal(["en", "en2", "de", "it", "pl", "fr"], popup.buttons.Take(6).Select(button => button.lang));
        // The saved fr sits at index 5 of the ordered list, and that index is what selectedLangBtn
        // holds.
        Assert.Equal((18, 5, "fr", "FRENCH"), (popup.langCount, popup.selectedLangBtn, popup.selectedLang, LanguageController.GetCurrentLang()));
        Assert.Equal([false, true], new[] { popup.buttons[0].selection.ActiveSelf, popup.buttons[5].selection.ActiveSelf });

        // Selecting moves both the index and the code, and hides the mark on the button selected
        // before.
        popup.buttons[2].SelectLanguage();
        Assert.Equal((2, "de", false), (popup.selectedLangBtn, popup.selectedLang, popup.buttons[5].selection.ActiveSelf));
        Preferences.SetString(LanguageController.SavedKey, "vn");
        // GetCurrentLang follows the saved key at the time of the call, and GetShort gives en for
        // a name it does not know.
        Assert.Equal(("VITNAMESE", "jap", "en"), (LanguageController.GetCurrentLang(), LanguageController.GetShort("Japanese"), LanguageController.GetShort("Brazilian")));
    });

    /// <summary>
    /// Offers an update and declines it at once, both within the call, so the manager goes round
    /// again without waiting for a player. Setting Offered to false ends the cycle.
    /// </summary>
    private sealed class DecliningUpdates : IUpdateService
    {
        public bool Offered { get; set; } = true;

        public int Checks { get; private set; }

        public int Installs { get; private set; }

        public void Check(Action<UpdateAnswer> answer)
        {
            Checks++;
            answer(new UpdateAnswer(Offered));
        }

        public void Install(Action onDeclined)
        {
            Installs++;
            onDeclined();
        }
    }

    /// <summary>
    /// Adds the one field the test watches: empty at first, filled by a successful load.
    /// </summary>
    private sealed class Settings : JsonRemoteSettings
    {
        public List<LocalizationSettings.Language> languages = [];
    }
}
