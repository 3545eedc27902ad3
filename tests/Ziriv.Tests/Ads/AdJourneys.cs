/*
 * Plays the whole game through Player to check how ads fit into it: start-up with odd
 * configurations or networks, rewarded videos, and interstitials between races. A test launches
 * with a save, walks to a screen and compares balances, counters or logged events before and after
 * an ad. Game state is read and changed inside player.Ask and player.Do. Anything the game needs
 * from its first moment, such as a scripted network, is put in place by LaunchOptions.Prepare, and
 * game time passes through the player's Wait and Step.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ziriv.Tests;

public sealed class AdJourneys
{
    /// <summary>
    /// The name looked for on screen to tell whether an ad is showing.
    /// </summary>
    private const string Card = "SponsorCard";
    /// <summary>
    /// The group lists no countries and so covers any locale, which puts entryEnabled in force
    /// wherever the test runs.
    /// </summary>
    private const string WithEntry = """{"mediationSwitch":"IronSource","countryGroups":[{"defaultConfig":{"entryEnabled":true}}]}""";

    private static Save Rider => Saves.Veteran.AtStage(6).OnBike(3, level: 2);

    [Fact]
    public void From_an_empty_data_folder_the_first_video_pays_exactly_once()
    {
        using var player = Player.New().FirstLaunch().ToMap().StartRace().TakeLessons().RideToResult().Tap("Continue").WaitFor("StarterGift").Wait(2);
        // The balance and the size of the gift are both read before the video, since they are the
        // basis for the exact sum checked afterwards.
        var before = Purse();
        var (coins, gems) = player.Ask(() => (StarterGiftData.GetSoftStart(true), StarterGiftData.GetHardStart(true)));

        Assert.True(player.Do(() => AnalyticsManager.BlockExitEvent()).Tap("GiftByVideo").Wait(1).Sees(Card));
        Assert.True(player.Ask(() => AnalyticsManager.exitEvent));
        // Nothing may be paid while the card is still up.
        Assert.Equal(before, Purse());

        player.Wait(15);
        // Guards the next check, which would also pass with a gift of zero coins and zero gems.
        Assert.NotEqual(before, Purse());
        Assert.Equal((before.Coins + coins, before.Gems + gems), Purse());
        var mobile = LoggedEvent.Of(player, "mobile");
        Assert.Equal((1, 1, 0), (mobile["custom_ad_impression"].Count(), mobile["starter_gift_ad"].Count(), mobile["starter_gift_no_ad"].Count()));
        Assert.Equal("\"one_time_offer\"", LoggedEvent.Of(player, "attribution")["ad_revenue"].Single()["PlacementName"]);

        // The launch after a kill shows two things: the reward was already saved when the game
        // died, and starting again does not pay it a second time.
        player.Relaunch(killed: true).WaitUntil(() => player.CanTap("Shop"));
        Assert.Equal((before.Coins + coins, before.Gems + gems), Purse());
        Assert.Equal((1, 1), player.Ask(() => (Global.RewardedCount, Global.AdCount)));

        player.Tap("Shop").Tap("FreeCase").Wait(5).Tap("SpinAgain").Wait(5).ClaimAll().Press(Key.Escape);
        string[] guide = ["tut_shop_entry", "tut_case_open", "tut_case_ad", "tut_shop_out"];
        // The logged events are filtered but not sorted, so this checks their order as well as
        // their presence.
        Assert.Equal(guide, LoggedEvent.Of(player, "engine").Select(group => group.Key).Where(guide.Contains));

        (int Coins, int Gems) Purse() => (player.Balance(Saves.Coins), player.Balance(Saves.Gems));
    }

    [Fact]
    public void A_configuration_with_no_country_group_leaves_set_up_unfinished_and_start_up_goes_on()
    {
        using var player = Player.WithSave(Rider.With("AdConfig", """{"mediationSwitch":"ironsource","countryGroups":[]}""")).ToMainMenu();

        // Set-up is never finished without a country group. Start-up gets past it because the
        // manager reports that there is nothing to wait for, and the shop still opens with its
        // first rung.
        Assert.Equal((false, true), player.Ask(() => (AdManager.Instance.IsInitFinished(), AdManager.Instance.HasNothingToWaitFor)));
        Assert.True(player.Tap("Shop").Sees("Rung-0"));
    }

    [Fact]
    public void Start_up_goes_on_without_a_late_configuration_and_keeps_it_for_the_next_run()
    {
        // Port 0 lets the system pick a free port. The listener must be started before its address
        // is put into the stored configuration. It accepts the connection but sends nothing yet,
        // which keeps the download hanging while the game starts.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var stored = $$"""{"id":"old","remoteConfigUrl":"http://{{server.LocalEndpoint}}/","mediationSwitch":"ironsource","countryGroups":[{}]}""";
        // The main menu is reached and a video is ready on the stored configuration while the
        // download is still running.
        using var player = Player.WithSave(Rider.With("AdConfig", stored)).ToMainMenu().WaitUntilGame(() => AdManager.Instance.IsRewardedVideoReady(AdSlot.REVIVE));
        Assert.Contains("Is downloading config: True", State());

        // The connection is made in real time, not game time, so this waits on the real clock with
        // a limit of 20 seconds.
        Assert.True(SpinWait.SpinUntil(server.Pending, TimeSpan.FromSeconds(20)));
        using var client = server.AcceptSocket();
        // The length of 12 is the exact byte count of the body and must change with it, or the
        // client would cut the text short or wait for more.
        client.Send(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 12\r\n\r\n{\"id\":\"new\"}"));
        // The game has to be stepped inside the loop, as it handles the answer in its own frames.
        // The loop ends when the stored text changes.
        Assert.True(SpinWait.SpinUntil(() => player.Step().Ask(() => Preferences.GetString("AdConfig")) != stored, TimeSpan.FromSeconds(20)));

        // The late configuration is stored but does not replace the one in force. The relaunch is
        // what brings it into use.
        Assert.Contains("Current config id: old", State());
        player.Relaunch().ToMainMenu();
        Assert.Contains("Current config id: new", State());

        string State() => player.Ask(() => AdManager.Instance.GetDebugString());
    }

    [Fact]
    public void A_video_on_the_result_screen_swallows_input_and_pays_once()
    {
        using var player = Player.WithSave(Rider).ToMap().StartRace().RideToResult().Wait(2);
        // The text of the offer is kept from before the video, to be compared with what is really
        // paid.
        var (before, offer) = (player.Balance(Saves.Coins), player.TextOf("VideoBonus"));

        // Neither Escape nor a tap in the middle of the screen may close the video or reach the
        // result screen beneath it.
        player.Tap("VideoBonus").Press(Key.Escape).TapAt(Screen.Size / 2).Wait(2);
        Assert.True(player.Sees(Card));
        Assert.Equal(before, player.Balance(Saves.Coins));

        player.Wait(8);
        // The closing bracket after the number makes the match exact: a payment of 600 would look
        // for +600< and would not be found in +6000<.
        Assert.Contains($"+{player.Balance(Saves.Coins) - before:N0}<", offer);
        Assert.Equal((1, 1, 1f), player.Ask(() => (Global.RewardedCount, Global.AdCount, Time.Scale)));
        Assert.True(player.CanTap("VideoBonus"));
    }

    [Fact]
    public void A_video_stops_the_revive_count_and_puts_the_rider_back_on_the_road()
    {
        // The rider is crashed on purpose, and the place is noted so that riding on after the
        // revival can be measured.
        using var player = Player.WithSave(Rider).ToMap().StartRace().Ride(AutoRider.Aim.Crash);
        var crashedAt = player.Ask(() => GameController.instance.playerObj.Owner.X);

        // The ten seconds cover the video and some riding after it. Had the revive count run on
        // meanwhile, the result screen would be showing.
        player.Wait(3).Tap("ReviveByVideo").LookAway().Wait(10);

        Assert.False(player.Sees("Result") || player.Sees(Card));
        Assert.True(player.Ask(() => GameController.instance.playerObj.Owner.X) > crashedAt + 10);
        // The gem balance shows that a revival by video costs no gems.
        Assert.Equal(300, player.Balance(Saves.Gems));
    }

    [Fact]
    public void Shipped_interstitials_spare_the_first_session_and_then_come_once_in_eight_races()
    {
        using var player = Player.WithSave(Rider).ToMainMenu().Wait(15);
        // Twenty counted races in the first session bring no interstitial. They are not carried
        // over either, or the seven after the relaunch would be enough for one.
        Assert.False(ShowsAfter(20));

        player.Relaunch().ToMainMenu().Wait(15);
        Assert.False(ShowsAfter(7));
        Assert.True(ShowsAfter(1));
        Assert.False(ShowsAfter(7));

        // The counter stands at 7 and the video lowers it by 2, to 5. Two more races make 7, which
        // is not enough, and the third makes 8.
        player.Do(() => RewardedVideo.Watch(AdSlot.FREE_BONUS, () => { }, movesInterstitials: true)).Wait(4);
        Assert.False(ShowsAfter(2));
        Assert.True(ShowsAfter(1));

        // The counter was reset by the last show, so eight more races would make an interstitial
        // due. The noAds flag holds it back.
        player.Do(() => Preferences.SetInt(Global.SavedKeyNames.noAds, 1));
        Assert.False(ShowsAfter(8));

        // Raises the race counter through its trigger instead of riding, then goes to the garage,
        // where a due interstitial appears. If one is showing, Escape must close it. The way back
        // to the main menu gives each call the same starting point.
        bool ShowsAfter(int races)
        {
            var shown = player.Do(() => AdManager.Instance.IncrementCountersForTrigger("counter_gameplay", races)).ToGarage().Wait(0.5f).Sees(Card);
            Assert.False(shown && player.Press(Key.Escape).Sees(Card));
            player.Press(Key.Escape).ToMainMenu().Wait(4);
            return shown;
        }
    }

    [Fact]
    public void The_eighth_race_ends_in_an_interstitial_that_outlives_the_loading_scene()
    {
        // Seven races are stored, so the one ridden here is the eighth. The session count of 1
        // makes this launch a later session, since the first one is spared.
        const string sevenRaces = """{"counters":{"session":{"name":"session","value":1},"races":{"name":"races","value":7}}}""";
        using var player = Player.WithSave(Rider.With("AdM_Counters", sevenRaces)).ToMap().StartRace().RideToResult().Wait(2);

        player.Press(Key.Escape).WaitFor(Card).Wait(2);
        // The card is still up two seconds after the result screen was left, so the change of
        // scene has not taken it away.
        Assert.True(player.Sees(Card));
        Assert.Equal((1, 0), player.Wait(2).Ask(() => (Global.AdCount, AdManager.Instance.GetCounterValue("races"))));
        // Something other than the Blocker must be within reach, or the player would be locked
        // out.
        Assert.NotEmpty(player.Reachable().Where(control => control.Name != "Blocker").ToList());
    }

    /// <summary>
    /// Text that cannot be read, or a null counter, is got over and videos are still ready.
    /// Readable configurations without a group, or with the heyzap network, leave the game without
    /// videos. Reaching the main menu is part of the check in each row.
    /// </summary>
    [Theory]
    [InlineData("AdConfig", "{broken", true)]
    [InlineData("AdM_Counters", "{broken", true)]
    [InlineData("AdM_Counters", """{"counters":{"session":null}}""", true)]
    [InlineData("AdConfig", "{}", false)]
    [InlineData("AdConfig", """{"mediationSwitch":"heyzap","countryGroups":[{}]}""", false)]
    public void Start_up_survives_what_is_stored(string key, string text, bool hasVideos)
    {
        using var player = Player.WithSave(Rider.With(key, text)).ToMainMenu();
        Assert.Equal(hasVideos, player.Ask(() => AdManager.Instance.IsRewardedVideoReady(AdSlot.REVIVE)));
    }

    /// <summary>
    /// The interstitial is ready, fails to load, or gets no answer at all when loadAnswer is null.
    /// Only a ready one is asked to show, and no row may count an ad or keep the game from its main
    /// menu.
    /// </summary>
    [Theory]
    [InlineData("InterstitialReady", "load entry_interstitial")]
    [InlineData("InterstitialLoadFailed", "load")]
    [InlineData(null, "load")]
    public void Start_up_survives_an_entry_interstitial_that_fails_or_never_comes(string? loadAnswer, string calls)
    {
        var options = new LaunchOptions
        {
            Prepare = () => Outside.Replace<IAdNetwork>(new ScriptedAdNetwork { LoadAnswer = loadAnswer is null ? null : Enum.Parse<AdReport>(loadAnswer) }),
        };
        using var player = Player.WithSave(Rider.With("AdConfig", WithEntry), options).ToMainMenu();

        // Calls with an equals sign are settings passed to the network and are left out, which
        // leaves the loads and shows.
        Assert.Equal(calls, player.Ask(() => string.Join(' ', ((ScriptedAdNetwork)Outside.Get<IAdNetwork>()).Calls.Where(call => !call.Contains('=')))));
        Assert.Equal(0, player.Ask(() => Global.AdCount));
    }

    /// <summary>
    /// A failed video and one closed early pay nothing. The last row reports the reward three times
    /// and the closing twice, and still pays once.
    /// </summary>
    [Theory]
    [InlineData("VideoShowFailed", 0)]
    [InlineData("VideoClosed", 0)]
    [InlineData("VideoRewarded VideoRewarded VideoClosed VideoRewarded VideoClosed", 1)]
    public void However_a_video_ends_the_game_runs_on_and_pays_at_most_once(string reports, int paid)
    {
        var options = new LaunchOptions
        {
            Prepare = () => Outside.Replace<IAdNetwork>(new ScriptedAdNetwork { VideoAnswers = [.. reports.Split(' ').Select(Enum.Parse<AdReport>)] }),
        };
        using var player = Player.WithSave(Rider, options).ToMainMenu();

        // The two calls run from left to right: the first starts a video, and the second is
        // refused because that one is still going on.
        Assert.Equal((true, false), (Watch(player), Watch(player)));
        Assert.Equal((paid, 1f, false), player.Step(2).Ask(() => (Preferences.GetInt("paid"), Time.Scale, AdManager.blockUI)));
    }

    [Fact]
    public void The_mock_pays_on_success_only()
    {
        using var player = Player.WithSave(Rider, new LaunchOptions { Prepare = () => AdManager.Instance.settings = new ADSSettings { useMock = true } });

        foreach (var (outcome, paid) in new[] { ("Failure", 0), ("Success", 1) })
        {
            // Watch is tried again until it is accepted, and the accepted call is the one that
            // opens the mock. Failure comes first, so the 1 expected after Success cannot include
            // a payment for the failure.
            player.ToMainMenu().WaitUntil(() => Watch(player)).Tap(outcome);
            Assert.Equal(paid, player.Balance("paid"));
        }
    }

    /// <summary>
    /// Returns whether the video was accepted. The reward adds one to a saved number instead of
    /// setting a flag, so a double payment would show up as 2.
    /// </summary>
    private static bool Watch(Player player) => player.Ask(() => RewardedVideo.Watch(AdSlot.FREE_HARD, () => Preferences.SetInt("paid", Preferences.GetInt("paid") + 1)));
}
