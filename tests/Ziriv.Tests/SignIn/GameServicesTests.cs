/*
 * Checks how the game signs a player in, reports achievements, names the profile and switches
 * leaderboards. Some tests drive the game from a prepared save through Player and relaunch it to
 * see what was kept; those in Sandbox.Run call GameServicesManager directly, after putting a
 * service or remote values in place through Outside. MoodyService posts its answers instead of
 * giving them during the call, so the tests that use it step the sandbox before they assert.
 */
namespace Ziriv.Tests;

public sealed class GameServicesTests
{
    [Fact]
    public void A_race_earns_achievements_that_are_listed_after_a_restart()
    {
        using var player = Player.WithSave(Saves.Taught.OnBike(11)).ToMap().StartRace().RideToResult();
        // The relaunch comes before the look at the list, so the achievement must come from what
        // was kept, not from the memory of the race. Points1000 is the counter-check: a list that
        // showed it as earned too would fail.
        player.Relaunch().ToMainMenu().Tap("Achievements").Step();
        Assert.Equal((true, false), (player.Sees("Earned-Speed101"), player.Sees("Earned-Points1000")));
        Assert.Empty(LabelCheck.Flaws(player));
        Assert.False(player.Press(Key.Escape).Sees("AchievementList"));
    }

    [Fact]
    public void Signing_out_lasts_until_the_player_signs_in_again()
    {
        // The save names two achievements, yet the count further down expects 1 of 23: being named
        // in the save is not enough to be counted.
        using var player = Player.WithSave(Saves.Taught.With("gameService.achievements", "Retired;Speed120")).ToMainMenu().Tap("Options");
        Assert.Equal("Sign out", player.TextOf("SignIn"));
        Assert.Equal("Sign in", player.Tap("SignIn").Relaunch().ToMainMenu().Tap("Options").TextOf("SignIn"));

        // No tap on SignIn follows the sign-out: opening the achievements is what signs the player
        // in again, and the next relaunch must find that kept.
        player.Tap("Back").Tap("Achievements").Wait(0.2f);
        Assert.Equal("1 of 23 earned", player.TextOf("Earned"));
        Assert.True(player.Relaunch().ToMainMenu().Ask(() => GameServicesManager.Instance.IsUserLoggedIn()));

        // Here the service itself is signed out, past the options button; the saved choice must
        // still have become 0 after the wait.
        player.Do(() => Outside.Get<IGameService>().SignOut()).LookAway().Wait(1.1f);
        Assert.Equal(0, player.Saved.Values["gpsLogin"]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Overlapping_attempts_are_answered_once(bool accepts) => Sandbox.Run(() =>
    {
        Outside.Replace<IGameService>(new MoodyService { Accepts = accepts });
        var (answers, callbacks) = (new List<bool>(), 0);
        GameServicesManager.LoginFinishedEvent += answers.Add;
        GameServicesManager.Instance.TryLogin(() => callbacks++);
        GameServicesManager.Instance.TryLogin(() => callbacks++);
        Sandbox.Step(3);
        // Both calls were made before a step, so the second met a pending attempt: the two
        // together must give one event and one callback, whether accepted or refused.
        Assert.Equal((accepts, 1, accepts), (Assert.Single(answers), callbacks, GameServicesManager.Instance.CanAutoAuth));

        GameServicesManager.Instance.TryLogin(() => callbacks++);
        Sandbox.Step(3);
        // Once signed in, a further attempt runs no callback and the count stays 1; after a
        // refusal it is a new attempt and brings the count to 2.
        Assert.Equal(accepts ? 1 : 2, callbacks);
    });

    [Fact]
    public void An_achievement_is_reported_until_it_is_accepted() => Sandbox.Run(() =>
    {
        var service = new MoodyService();
        Outside.Replace<IGameService>(service);
        // Reports goes 1, 2, 2: the refused grant leaves the achievement open, the second is
        // accepted, and the third must not reach the service.
        foreach (var accepts in new[] { false, true, true })
        {
            service.Accepts = accepts;
            GameServicesManager.Instance.GrantAchievement(AchievementType.Speed101);
            Sandbox.Step();
        }

        Assert.Equal(2, service.Reports);
    });

    /// <summary>
    /// Ten characters pass whole; of eleven, the first ten stay and a dot stands for the rest.
    /// </summary>
    [Theory]
    [InlineData("Ten-letter", "Ten-letter")]
    [InlineData("Ten-letters", "Ten-letter.")]
    public void A_long_name_is_cut(string name, string shown) => Sandbox.Run(() =>
    {
        Outside.Replace<IGameService>(new LocalGameService(name));
        Assert.Equal("You", GameServicesManager.Instance.GetLocalUserName());
        GameServicesManager.Instance.TryLogin();
        Sandbox.Step();
        Assert.Equal(shown, GameServicesManager.Instance.GetLocalUserName());
    });

    // Each row: the player's standing choice, the remote sign-in switch, and whether the start signs the player in.
    [Theory]
    [InlineData(1, "true", true)]
    [InlineData(1, "false", false)]
    [InlineData(0, "true", false)]
    public void The_start_signs_in_only_when_the_player_s_choice_and_the_remote_switch_both_allow_it(int choice, string remote, bool signedIn) => Sandbox.Run(() =>
    {
        Preferences.SetInt("gpsLogin", choice);
        ((LocalRemoteValues)Outside.Get<IRemoteValues>()).Values["gps_login"] = remote;
        ApplyRemoteValues();
        Assert.Equal(signedIn, GameServicesManager.Instance.IsUserLoggedIn());
    });

    // Each row: the remote leaderboards switch of a first and of a later application, and whether the leaderboards are on:
    // once off, they stay off for the run.
    [Theory]
    [InlineData("true", "true", true)]
    [InlineData("true", "false", false)]
    [InlineData("false", "true", false)]
    public void Leaderboards_switched_off_by_the_remote_values_stay_off_for_the_run(string first, string later, bool enabled) => Sandbox.Run(() =>
    {
        var values = ((LocalRemoteValues)Outside.Get<IRemoteValues>()).Values;
        values["Leaderboard_global"] = first;
        ApplyRemoteValues();
        values["Leaderboard_global"] = later;
        // Only RemoteConfig is spawned again, without a new Init, so the same manager meets both
        // values.
        CreationHelper.SpawnScriptInstance<RemoteConfig>();
        Sandbox.Wait(1);
        Assert.Equal(enabled, GameServicesManager.Instance.leaderboardsEnabled);
    });

    /// <summary>The profile that was given no name is called in the language of the moment, and renamed by a switch.</summary>
    [Fact]
    public void The_unnamed_profile_is_called_in_the_player_s_language()
    {
        using var player = Player.WithSave(Saves.Veteran.With("lang", "de")).ToMainMenu();
        Assert.Equal("Fahrer", player.Ask(() => GameServicesManager.Instance.GetLocalUserName()));
        // The name is read right after the switch, with no new sign-in, so a name fixed at the
        // start would fail.
        Assert.Equal("Rider", player.Ask(() =>
        {
            LocalizationManager.SwitchTo("en");
            return GameServicesManager.Instance.GetLocalUserName();
        }));
    }

    private static void ApplyRemoteValues()
    {
        new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        GameServicesManager.Instance.Init();
        CreationHelper.SpawnScriptInstance<RemoteConfig>();
        Sandbox.Wait(1);
    }

    private sealed class MoodyService : IGameService
    {
        /// <summary>
        /// Read when the posted answer runs, not when the call is made, so a test must leave it
        /// alone until it has stepped.
        /// </summary>
        public bool Accepts { get; set; }

        public int Reports { get; private set; }

        public GameServiceUser? User { get; private set; }

        public void SignIn(Action<bool> answer) => App.Post(() =>
        {
            // User is set before the answer goes out, so a callback that asks for the user already
            // finds the new state.
            User = Accepts ? new GameServiceUser("moody", "Moody") : null;
            answer(Accepts);
        });

        public void SignOut() => User = null;

        public void Unlock(string achievementId, Action<bool> answer)
        {
            Reports++;
            App.Post(() => answer(Accepts));
        }

        public void LoadUnlocked(Action<IReadOnlyList<string>?> answer) => App.Post(() => answer(null));
    }
}
