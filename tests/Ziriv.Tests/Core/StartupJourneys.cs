/*
 * Drives the game through whole launches with a scripted player, then checks what is on screen,
 * what was saved and what the game's state holds. A test starts from a new player or a chosen
 * save, and several swap the network, update or remote value service inside Prepare. Later steps
 * fetch such a substitute back with Outside.Get and cast it, to steer it or read what it recorded.
 * The private classes at the end are services that fail, answer late or stay silent.
 */
namespace Ziriv.Tests;

public sealed class StartupJourneys
{
    [Fact]
    public void A_first_launch_goes_from_the_title_card_past_the_privacy_note_to_the_menu()
    {
        using var player = Player.New();
        player.WaitFor("Loader/Logo").WaitFor("PrivacyNote").FirstLaunch().ToMainMenu();
        // The tuple reads: loader gone, one session counted, and 1 saved under the privacy key, so
        // passing the note is remembered.
        Assert.Equal((false, 1, 1), (player.Sees("Loader"), player.Ask(() => Global.SessionsCount), player.Saved.Values[Loader.PrivacyKey]));
    }

    /// <summary>The age gate and the first race each count as accepting it, so this player meets neither.</summary>
    [Fact]
    public void The_privacy_panel_shows_from_the_second_launch_until_it_is_accepted()
    {
        using var player = Player.WithSave(Save.Empty.With(AgeTagManager.AgeKey, 30));
        player.WaitForScene(SceneFlow.Menu).WaitUntil(() => !player.Sees("Loader"));
        // Escape must not dismiss the panel: after a wait the loader is still the modal. Nothing
        // was accepted, so the next launch has to show the panel again.
        player.Relaunch().WaitFor("Privacy").Press(Key.Escape).Wait(1).AssertModal("Loader");
        player.Relaunch().Tap("AcceptPrivacy").WaitUntil(() => !player.Sees("Loader"));
        // No tap this time: the loader can only go away by itself if the acceptance was saved by
        // the launch before.
        player.Relaunch().WaitForScene(SceneFlow.Menu).WaitUntil(() => !player.Sees("Loader"));
    }

    [Fact]
    public void An_offline_launch_reaches_the_menu_and_duels_wait_for_the_network()
    {
        using var player = Player.WithSave(Saves.Veteran, new() { Prepare = () => Outside.Replace<INetwork>(new LocalNetwork { IsConnected = false }) });
        Assert.False(player.ToMap().Tap("Duel").Sees("Race"));
        Assert.Equal(player.Text("no_internet"), player.TextOf("Foot"));
        // The duel is not tapped again. The tap made while offline stays pending, and the race
        // panel opens once the connection returns.
        Assert.True(player.Do(() => ((LocalNetwork)Outside.Get<INetwork>()).IsConnected = true).Sees("Race"));

        // N is the nitro key, so it gets pressed in the menus too.
        Assert.True(player.Press(Key.N).Sees("Race"));
    }

    [Fact]
    public void The_loading_card_and_the_music_change_between_menu_and_race()
    {
        using var player = Player.WithSave(Saves.Taught).ToMap();
        Assert.Equal((true, false), Music());
        Assert.True(player.Tap("Race").WaitForScene(SceneFlow.Transition).Sees("RaceCard"));
        // The race card is gone before the music is compared, and the further wait leaves time for
        // the change from one source to the other.
        player.UntilRolling().WaitUntil(() => !player.Sees("LoadingCard")).Wait(3);
        Assert.Equal((false, true), Music());

        player.Press(Key.Escape).Tap("Menu").WaitForScene(SceneFlow.Transition);
        Assert.Equal((true, false), (player.Sees("LoadingCard/Logo"), player.Sees("RaceCard")));
        player.WaitForScene(SceneFlow.Menu).WaitUntil(() => !player.Sees("LoadingCard"));
        Assert.Equal((true, false), Music());
        // The race was left through the Escape menu, so this checks that the menu runs at normal
        // speed afterwards.
        Assert.Equal(1, player.Ask(() => Time.Scale));

        (bool Menu, bool Race) Music() => player.Ask(() => (SoundManager.instance.menuMusicSource.IsPlaying, SoundManager.instance.gameMusicSource.IsPlaying));
    }

    [Fact]
    public void Damaged_saved_and_remote_values_do_not_stop_a_launch()
    {
        // The damage covers JSON cut off in the middle, a missing key, a bike entry of three
        // fields and a selected bike far beyond the table.
        var save = Saves.Taught.With("KIllSwitch_json", "{\"multiplayerAvailable\":").Without("updateRewarded").With("Car3", "0;0;1").With("car", 99);
        using var player = Player.WithSave(save, new()
        {
            Prepare = () =>
            {
                var values = ((LocalRemoteValues)Outside.Get<IRemoteValues>()).Values;
                (values["rubber_banding_stages"], values["skip_stage_cost"], values["daily_rewards_id"]) = ("1;x;3,4;5,,2;0;150", "many", "{");
            },
        });
        player.ToMap().Do(() =>
        {
            Assert.True(RemoteConfig.killswitch.multiplayerAvailable);
            // Split at the commas, the text gives "1;x;3", "4;5", an empty entry and "2;0;150".
            // Only the last has three whole numbers, so it alone survives and the others are
            // dropped without losing it.
            Assert.Equal(new RubberBandingDataFirebase(2, 0, 150), Assert.Single(TSV.rubberFirebase));
            // "many" is not a number, so the cost keeps the default that a new RemoteConfigValues
            // carries.
            Assert.Equal(new RemoteConfigValues().skip_stage_cost, RemoteConfig.configValues.skip_stage_cost);
            Assert.Equal((1, 0), (CarsData.OwnedCarsCount, GarageController.selectedCarIndex));
        });
    }

    [Fact]
    public void A_failed_update_check_is_retried_and_silent_remote_values_are_given_up_on()
    {
        using var player = Player.WithSave(Saves.Taught, new()
        {
            Prepare = () =>
            {
                Outside.Replace<IUpdateService>(new FailingUpdates());
                Outside.Replace<IRemoteValues>(new SilentValues());
            },
        });
        Assert.True(player.WaitFor("UpdatePopup").Wait(5).Sees("UpdatePopup"));
        Assert.Equal("Login", player.TextOf("UpdatePopup/Dismiss"));
        Assert.StartsWith("To install the game update and proceed \nfurther, please make sure to log in", player.TextOf("UpdatePopup"));
        // The service is replaced while the popup is up and without a relaunch, so a retry has to
        // ask Outside for the service again. Reaching the menu also shows that the loader stopped
        // waiting for SilentValues.
        player.Do(() => Outside.Replace<IUpdateService>(new LocalUpdateService())).ToMainMenu();
        Assert.Equal(4, player.Ask(() => Global.SessionsCount));
    }

    [Fact]
    public void The_remote_values_are_fetched_once_the_service_has_taken_its_defaults()
    {
        using var player = Player.WithSave(Saves.Taught, new() { Prepare = () => Outside.Replace<IRemoteValues>(new ReadyLater()) });
        string[] Calls() => player.Ask(() => ((ReadyLater)Outside.Get<IRemoteValues>()).Calls.ToArray());
        // Waiting for the first call ensures that Ready is set before it is invoked below. The
        // extra wait gives a premature fetch time to show up in Calls.
        player.WaitUntilGame(() => ((ReadyLater)Outside.Get<IRemoteValues>()).Calls.Count > 0).Wait(1);
        Assert.Equal(["defaults 0"], Calls());

        player.Do(() => ((ReadyLater)Outside.Get<IRemoteValues>()).Ready!()).WaitUntilGame(() => RemoteConfig.init);
        Assert.Equal(["defaults 0", "fetch"], Calls());
    }

    [Fact]
    public void The_entry_advert_waits_until_the_subscriptions_are_settled()
    {
        using var player = Player.WithSave(Saves.Taught);
        // The flag is cleared once the shop is initialized and before the menu is reached, so the
        // loader meets it as false and has to hold on.
        player.WaitUntilGame(() => ShopManager.IsInitialized).Do(() => SubscriptionManager.refreshed = false);
        player.WaitForScene(SceneFlow.Menu).Wait(5);
        Assert.True(player.Sees("Loader"));

        player.Do(() => SubscriptionManager.refreshed = true).WaitUntil(() => !player.Sees("Loader"), 3);
    }

    /// <summary>
    /// Reports an error for a check and a refusal for an install. Both answers are posted, so they
    /// arrive after the call has returned.
    /// </summary>
    private sealed class FailingUpdates : IUpdateService
    {
        public void Check(Action<UpdateAnswer> answer) => App.Post(() => answer(new UpdateAnswer(IsAvailable: false, Error: 1)));

        public void Install(Action onDeclined) => App.Post(onDeclined);
    }

    /// <summary>
    /// Keeps the callback of SetDefaults in Ready for the test to invoke, and records the calls in
    /// order. Get returns null, so no remote value overrides a default.
    /// </summary>
    private sealed class ReadyLater : IRemoteValues
    {
        public List<string> Calls { get; } = [];

        public Action? Ready { get; private set; }

        public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action onDone)
        {
            Calls.Add($"defaults {defaults.Count}");
            Ready = onDone;
        }

        public void Fetch(Action onDone)
        {
            Calls.Add("fetch");
            App.Post(onDone);
        }

        public string? Get(string key) => null;
    }

    /// <summary>
    /// Takes both callbacks and invokes neither, so a caller gets past it only with a time limit of
    /// its own.
    /// </summary>
    private sealed class SilentValues : IRemoteValues
    {
        public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action onDone) { }

        public void Fetch(Action onDone) { }

        public string? Get(string key) => null;
    }
}
