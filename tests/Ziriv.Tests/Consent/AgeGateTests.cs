/*
 * Checks the age gate from the player's taps down to the ad settings they lead to. The journeys
 * drive a Player through the date lists and look at the save, the scene and the ad tags. Most
 * Sandbox tests skip the windows: they put a document in AgeConfig/AgeConfig.txt, let an
 * AgeTagManager load it offline and read the tags or the rating that result. The remaining
 * theories call AdHelper's age and filter functions directly. AgeTagManager and
 * AdParameters.current are static state, so the tests load the document first and set an age or
 * check a rating after it.
 */
namespace Ziriv.Tests;

public sealed class AgeGateTests
{
    /// <summary>
    /// A save past the tutorial in which neither the age nor the privacy note has been answered.
    /// Tests that add PrivacyKey back leave the age alone unanswered.
    /// </summary>
    private static readonly Save Unasked = Saves.Taught.Without(AgeTagManager.AgeKey).Without(Loader.PrivacyKey);

    [Fact]
    public void The_gate_fills_in_no_date_and_a_given_one_passes_it_for_good()
    {
        using var player = Player.New().WaitFor("PrivacyNote").Wait(5);
        Assert.Equal(SceneFlow.Startup, Scenes.ActiveName);
        // Until an age is given both tags are on, the strictest treatment.
        Assert.Equal((true, true), player.Ask(() => (AdHelper.GetTagForChildDirectedTreatmentVal(), AdHelper.Gettag_for_under_age_of_consentVal())));
        Assert.Equal(["–", "–", "–"], [player.TextOf("Day"), player.TextOf("Month"), player.TextOf("Year")]);

        // Confirming with the dashes still in place neither leaves the startup scene nor saves an
        // age.
        player.Tap("ConfirmAge").Wait(1);
        Assert.Equal((SceneFlow.Startup, false), (Scenes.ActiveName, player.Saved.Values.ContainsKey(AgeTagManager.AgeKey)));

        player.PassAgeGate().WaitForScene(SceneFlow.Menu);
        var today = player.Ask(() => Clock.Today);
        // A birthday on 1 January has passed on whatever day the test runs, so the expected age is
        // 30 all year.
        Assert.Equal(player.Ask(() => AdHelper.DateToAge(new DateTime(today.Year - 30, 1, 1), today)), player.Saved.Values[AgeTagManager.AgeKey]);
        Assert.Equal(1, player.Saved.Values[Loader.PrivacyKey]);
        Assert.Equal(("G", false, false), player.Ask(() => ($"{AdHelper.AdContentFilteringVal}", AdHelper.GetTagForChildDirectedTreatmentVal(), AdHelper.Gettag_for_under_age_of_consentVal())));
        // The process is killed rather than closed, so reaching the menu without passing the gate
        // again shows that the answer was already on disk.
        player.Relaunch(killed: true).WaitForScene(SceneFlow.Menu);
    }

    [Fact]
    public void Days_follow_the_month_and_a_date_from_today_on_is_refused()
    {
        using var player = Player.WithSave(Unasked).Tap("Year");
        var today = player.Ask(() => Clock.Today);
        // Escape closes the open list alone; the gate under it stays.
        Assert.True(player.Press(Key.Escape).Wait(0.3f).Sees("AgeGate") && !player.Sees("YearList"));
        Assert.Equal($"{today.Year}", player.Tap("Year").Tap("Row-0").TextOf("Year"));
        // Rows count back from the current year at Row-0, so the last one, a hundred years back,
        // means that 101 years are listed.
        Assert.Equal($"{today.Year - 100}", player.Tap("Year").Tap($"Row-{AgeTagWindow.YearsListed - 1}").TextOf("Year"));

        // Row-30 is the 31st and Row-1 is February. As 2001 is no leap year, choosing the month
        // pulls the day back to 28, and the day list then ends at Row-27.
        player.Tap("Year").Tap($"Row-{today.Year - 2001}").Tap("Day").Tap("Row-30").Tap("Month").Tap("Row-1");
        Assert.Equal("28", player.TextOf("Day"));
        Assert.False(player.Tap("Day").Sees("Row-28"));

        // The day list is still open from the check above and has to be closed first. The rows
        // then pick today's own date, which is refused as a birthday.
        player.Tap("CloseDayList").Tap("Year").Tap("Row-0").Tap("Month").Tap($"Row-{today.Month - 1}").Tap("Day").Tap($"Row-{today.Day - 1}").Tap("ConfirmAge");
        Assert.True(player.Sees("AgeError"));
        Assert.DoesNotContain(AgeTagManager.AgeKey, player.Saved.Values.Keys);

        // Thirteen years before today is accepted, and choosing it takes the error away at once.
        // The birthday is today, so the age is exactly 13, which still carries the child tag.
        Assert.False(player.Tap("Year").Tap("Row-13").Sees("AgeError"));
        Assert.Equal(13, player.Tap("ConfirmAge").Saved.Values[AgeTagManager.AgeKey]);
        Assert.True(player.Ask(() => AdHelper.GetTagForChildDirectedTreatmentVal()));
    }

    [Fact]
    public void The_gate_can_wait_for_the_first_loading_card()
    {
        // With the show type at 2 and the privacy note already accepted, startup lets the player
        // through to the map, and the gate appears in the transition scene of the first race
        // instead.
        using var player = Player.WithSave(Unasked.With(Loader.PrivacyKey, 1), new LaunchOptions { Prepare = () => RemoteConfig.configValues.ageTaggingShowType = 2 });
        List<string> heard = [];
        player.Do(() => AgeTagWindow.WindowShownEvent += () => heard.Add("shown")).Do(() => AgeTagWindow.WindowClosedEvent += () => heard.Add("closed"));
        player.ToMap().Tap("Race").WaitFor("AgeGate").Wait(5);
        // The ad network is held back while the question is open, and is there once it has been
        // answered.
        Assert.False(player.Ask(() => AdManager.Instance.HasNetwork));
        Assert.Equal(SceneFlow.Transition, Scenes.ActiveName);
        Assert.False(player.Sees("PrivacyNote"));
        player.PassAgeGate().UntilRolling();
        Assert.Equal(["shown", "closed"], heard);
        Assert.True(player.Ask(() => AdManager.Instance.HasNetwork));
    }

    [Fact]
    public void A_run_in_which_nobody_was_asked_has_no_ad_network()
    {
        // Offline and with no kept age document the gate stays off, so the menu is reached with
        // the age unanswered and no ad network is started.
        using var player = Player.WithSave(Unasked.With(Loader.PrivacyKey, 1), new LaunchOptions { Prepare = () => Outside.Replace<INetwork>(new LocalNetwork { IsConnected = false }) });
        Assert.False(player.ToMainMenu().Ask(() => AdManager.Instance.HasNetwork));
    }

    [Fact]
    public void A_kept_document_without_date_or_scenarios_needs_a_whole_date_and_gives_the_strictest_filter()
    {
        // Without a connection the document written below is the one that counts. It has to be in
        // the data folder before the player's first tap lets the game run on.
        using var player = Player.WithSave(Unasked, new LaunchOptions { Prepare = () => Outside.Replace<INetwork>(new LocalNetwork { IsConnected = false }) });
        var folder = Directory.CreateDirectory(Path.Combine(player.DataFolder, "AgeConfig"));
        File.WriteAllText(Path.Combine(folder.FullName, "AgeConfig.txt"), """{ "SystemEnabled": true, "AutoComplete": true, "esrb": "ao" }""");

        // Year and month without a day do not pass, even though the document sets AutoComplete. An
        // unfinished date shows no error either, unlike a refused one.
        player.Tap("Year").Tap("Row-30").Tap("Month").Tap("Row-0").Tap("ConfirmAge");
        Assert.Equal((true, false), (player.Sees("AgeGate"), player.Sees("AgeError")));
        player.Tap("Day").Tap("Row-0").Tap("ConfirmAge").WaitForScene(SceneFlow.Menu);
        // The document's "ao" becomes the app's rating AO. The player is 30, but with no scenario
        // to pick an age by, the filter falls to G.
        Assert.Equal(("AO", "G"), player.Ask(() => (AdParameters.current.applicationContentRating, $"{AdHelper.AdContentFilteringVal}")));
    }

    [Fact]
    public void Offline_the_last_download_holds_or_else_the_gate_is_off() => Sandbox.Run(() =>
    {
        List<string> heard = [];
        AgeTagManager.NoInternetConnection += () => heard.Add("offline");
        AgeTagManager.ConfigurationFinished += readable => heard.Add($"{readable}");
        // Nothing has been downloaded yet, so nobody is asked and the child tag stays unset.
        Assert.Equal((false, null), Load(online: false));
        Assert.Equal((true, true), Load(online: true));
        // Neither a picture in place of the document nor a missing one disturbs the settings from
        // the good download before it.
        Assert.Equal((true, true), Load(online: true, "art/icons/coin.svg"));
        Assert.Equal((true, true), Load(online: true, "missing.json"));
        // Four loads give three entries: the offline one, the good download, and a single False
        // from the two bad downloads together.
        Assert.Equal(["offline", "True", "False"], heard);
        Assert.EndsWith("DefaultAge: 21\nESRBE\nage<rating=user_age;\nage=rating=user_age;\nage>rating=content_rating", AgeTagManager.currentConfig.ToDebug());
        // The good download was kept on disk and serves the offline start. Once that copy is
        // damaged, the next offline start is back to no gate and no tag.
        Assert.Equal((true, true), Load(online: false));
        File.WriteAllText(Path.Combine(App.DataFolder, "AgeConfig", "AgeConfig.txt"), "{ damaged");
        Assert.Equal((false, null), Load(online: false));

        // Runs one start of the age check with a new component, then reads the static results. The
        // steps give the load time to finish before they are read.
        static (bool, bool?) Load(bool online, string path = "documents/age-gate.json")
        {
            AdParameters.current.ageTagConfigUrl = $"content:{path}";
            new SceneObject("Ads").Add<AgeTagManager>().DownloadAndSetConfig(() => online);
            Sandbox.Step(3);

            return (AgeTagManager.MustAsk, AdHelper.GetTagForChildDirectedTreatmentVal());
        }
    });

    // Each row: the player's age, and the child and under-age tags that a gate with the thresholds -1 and 13 gives it:
    // -1 leaves a tag unset, and the threshold itself is still under it.
    [Theory]
    [InlineData(13, null, true)]
    [InlineData(14, null, false)]
    public void A_threshold_of_minus_one_leaves_its_tag_unset_and_the_other_holds_up_to_its_age(int age, bool? child, bool? underAge) => Sandbox.Run(() =>
    {
        var folder = Directory.CreateDirectory(Path.Combine(App.DataFolder, "AgeConfig"));
        File.WriteAllText(Path.Combine(folder.FullName, "AgeConfig.txt"), """{ "SystemEnabled": true, "TagForChildDirectedTreatment": -1, "tag_for_under_age_of_consent": 13 }""");
        // The connection check answers false, so the document just written is used and no download
        // takes its place.
        new SceneObject("Ads").Add<AgeTagManager>().DownloadAndSetConfig(() => false);
        Sandbox.Step(3);
        AgeTagManager.SetAge(age);
        Assert.Equal((child, underAge), (AdHelper.GetTagForChildDirectedTreatmentVal(), AdHelper.Gettag_for_under_age_of_consentVal()));
    });

    // Each row: the rating that the kept age document names, and the app's rating after the check: only a rating the
    // table knows replaces the app's own.
    [Theory]
    [InlineData("xx", "T")]
    [InlineData("m17+", "M17+")]
    public void Only_a_known_rating_of_the_age_document_replaces_the_apps(string esrb, string rating) => Sandbox.Run(() =>
    {
        var folder = Directory.CreateDirectory(Path.Combine(App.DataFolder, "AgeConfig"));
        File.WriteAllText(Path.Combine(folder.FullName, "AgeConfig.txt"), $$"""{ "esrb": "{{esrb}}" }""");
        new SceneObject("Ads").Add<AgeTagManager>().DownloadAndSetConfig(() => false);
        Sandbox.Step(3);
        // Set after the load and right before the check, so a T at the end means that the check
        // left it alone.
        AdParameters.current.applicationContentRating = "T";
        AdManager.CheckESRB();
        Assert.Equal(rating, AdParameters.current.applicationContentRating);
    });

    /// <summary>
    /// The rating's age and the player's are compared and the lower one picks the filter: 15 with
    /// AO (18) gives 15 and so T, 30 with E (0) gives 0 and so G, 30 with M17+ gives 17 and so MA.
    /// The rows put the steps between filters at 7, 12 and 16. A rating the table does not know
    /// gives G, whatever the age.
    /// </summary>
    [Theory]
    [InlineData(6, "T", AdHelper.AdContentFiltering.G)]
    [InlineData(7, "T", AdHelper.AdContentFiltering.PG)]
    [InlineData(11, "T", AdHelper.AdContentFiltering.PG)]
    [InlineData(13, "T", AdHelper.AdContentFiltering.T)]
    [InlineData(15, "AO", AdHelper.AdContentFiltering.T)]
    [InlineData(16, "AO", AdHelper.AdContentFiltering.MA)]
    [InlineData(30, "E", AdHelper.AdContentFiltering.G)]
    [InlineData(30, "unrated", AdHelper.AdContentFiltering.G)]
    [InlineData(12, "T", AdHelper.AdContentFiltering.T)]
    [InlineData(9, "E10+", AdHelper.AdContentFiltering.PG)]
    [InlineData(12, "E10+", AdHelper.AdContentFiltering.PG)]
    [InlineData(16, "M17+", AdHelper.AdContentFiltering.MA)]
    [InlineData(30, "M17+", AdHelper.AdContentFiltering.MA)]
    [InlineData(12, "M17+", AdHelper.AdContentFiltering.T)]
    [InlineData(17, "AO", AdHelper.AdContentFiltering.MA)]
    public void The_filter_follows_the_lower_of_age_and_rating(int age, string rating, AdHelper.AdContentFiltering filter) =>
        Assert.Equal(filter, AdHelper.AgeToAdmobFilter(AdHelper.AgeSelector(age, rating, AgeTagConfig.BuiltIn)));

    [Theory]
    [InlineData(30, "custom_age", AdHelper.AdContentFiltering.PG)]
    [InlineData(30, "user_age", AdHelper.AdContentFiltering.MA)]
    [InlineData(30, "content_rating", AdHelper.AdContentFiltering.T)]
    [InlineData(30, "something else", AdHelper.AdContentFiltering.G)]
    public void The_document_s_scenario_picks_the_age_that_filters(int age, string scenario, AdHelper.AdContentFiltering filter)
    {
        // An age of 30 lies above T's 13, so the "age>rating" scenario decides. custom_age takes
        // the document's 8 and gives PG, user_age takes 30 and gives MA, content_rating takes 13
        // and gives T, and an unknown word gives G.
        var config = AgeTagConfig.BuiltIn with { DefaultAge = 8, Scenarios = new() { ["age>rating"] = scenario } };
        Assert.Equal(filter, AdHelper.AgeToAdmobFilter(AdHelper.AgeSelector(age, "T", config)));
    }

    // Each row: a rating and an age beside the one it stands for. The document sends an age below the rating to its own age
    // of 20, the same age to the player's and an older one to the strictest, so each rating's age shows in the filter.
    [Theory]
    [InlineData("E10+", 10, AdHelper.AdContentFiltering.PG)]
    [InlineData("E10+", 9, AdHelper.AdContentFiltering.MA)]
    [InlineData("E10+", 11, AdHelper.AdContentFiltering.G)]
    [InlineData("T", 13, AdHelper.AdContentFiltering.T)]
    [InlineData("T", 12, AdHelper.AdContentFiltering.MA)]
    [InlineData("T", 14, AdHelper.AdContentFiltering.G)]
    [InlineData("M17+", 17, AdHelper.AdContentFiltering.MA)]
    [InlineData("M17+", 18, AdHelper.AdContentFiltering.G)]
    [InlineData("AO", 18, AdHelper.AdContentFiltering.MA)]
    [InlineData("AO", 19, AdHelper.AdContentFiltering.G)]
    [InlineData("E", 0, AdHelper.AdContentFiltering.G)]
    [InlineData("E", 1, AdHelper.AdContentFiltering.G)]
    public void Each_rating_stands_for_its_own_age(string rating, int age, AdHelper.AdContentFiltering filter)
    {
        // "none" is no known scenario and so gives G. For E10+, age 9 becomes 20 and gives MA
        // where 9 itself would give PG. M17+ and AO have no row for a younger age, because 20 and
        // the ages just below them give MA alike.
        var config = AgeTagConfig.BuiltIn with { DefaultAge = 20, Scenarios = new() { ["age<rating"] = "custom_age", ["age=rating"] = "user_age", ["age>rating"] = "none" } };
        Assert.Equal(filter, AdHelper.AgeToAdmobFilter(AdHelper.AgeSelector(age, rating, config)));
    }

    /// <summary>
    /// Born on 24 May 2010: on 23 May 2023 the thirteenth birthday is still a day off and the age
    /// is 12, on the 24th it is 13.
    /// </summary>
    [Theory]
    [InlineData(23, 12)]
    [InlineData(24, 13)]
    public void A_year_counts_from_the_birthday(int dayOfMay, int age) => Assert.Equal(age, AdHelper.DateToAge(new DateTime(2010, 5, 24), new DateTime(2023, 5, dayOfMay)));

    /// <summary>
    /// With no update error the form comes next and its failure is logged. With one, the update's
    /// failure is the single line, so the form's does not follow it.
    /// </summary>
    [Theory]
    [InlineData(null, "form failed")]
    [InlineData("update failed", "update failed")]
    public void A_consent_failure_is_logged_once_and_the_game_starts(string? updateError, string logged)
    {
        using var player = Player.WithSave(Saves.Taught, new LaunchOptions { Prepare = () => Outside.Replace<IConsentService>(new FailingConsent(updateError)) }).ToMainMenu();
        Assert.Equal($"[CMPManager] {logged}", Assert.Single(player.LogLines, line => line.StartsWith("[CMPManager]")));
    }

    /// <summary>
    /// Answers both calls at once, within the call itself. The update fails only if it was given an
    /// error; the form fails whenever it is asked for.
    /// </summary>
    private sealed class FailingConsent(string? updateError) : IConsentService
    {
        public void Update(Action<string?> onDone) => onDone(updateError);

        public void ShowFormIfRequired(Action<string?> onDone) => onDone("form failed");
    }
}
