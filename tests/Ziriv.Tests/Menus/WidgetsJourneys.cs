using System.Globalization;

namespace Ziriv.Tests;

public sealed class WidgetsJourneys
{
    [Fact]
    public void A_chosen_portrait_shows_in_the_profile_and_survives_a_restart()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().Tap("Profile").Tap("ChoosePortrait");
        Assert.Equal("Portrait-0", Chosen());
        Assert.False(player.CanTap("Back"));
        Assert.Empty(LabelCheck.Flaws(player));

        player.Tap("Portrait-7").Press(Key.Escape);
        Assert.Equal((false, true), (player.Sees("AvatarPopup"), player.Sees("ProfilePane")));
        Assert.True(player.Ask(() => Scenes.Find<PlayerProfile>()!._Avatar.Sprite == TSV.Instance.GetAvatarFileName(7)));

        player.Relaunch().ToMainMenu().Tap("Profile").Tap("ChoosePortrait");
        Assert.Equal("Portrait-7", Chosen());

        string Chosen() => Assert.Single(player.FindAll("Chosen")).Parent!.Name;
    }

    [Fact]
    public void The_profile_says_in_the_player_s_language_that_there_is_no_favourite_bike_yet()
    {
        using var player = Player.WithSave(Saves.Veteran.With("lang", "de").With("favouriteCarIndex", -1)).ToMainMenu().Tap("Profile");
        Assert.Equal("Keins", player.Ask(() => Scenes.Find<PlayerProfile>()!._FavouriteCar.Text));
    }

    /// <summary>
    /// The profile's near misses are those of every race, whatever screen ended it: the free ride's and the daily race's
    /// count as a stage's do, once each, as do their metres.
    /// </summary>
    [Fact]
    public void The_profile_counts_the_near_misses_and_the_distance_of_every_kind_of_race_once()
    {
        using var player = Player.WithSave(Saves.Veteran.With("racesPlayed", 3)).ToGarage().Tap("ToModes").Tap("ModeFreeRide").Tap("Layout-time_challenge").Tap("Scene-desert").UntilRolling();
        player.Autopilot().WaitUntilGame(() => GameController.instance.gameOver, seconds: 200).EachStep = null;
        player.Release(Key.Left, Key.Right, Key.Down, Key.N).WaitUntil(() => player.Sees("Revive") || player.Sees("ScoreResult"));
        (player.Sees("Revive") ? player.Tap("GiveUp") : player).WaitFor("ScoreMenu", 30);
        var free = player.Ask(() => (int.Parse(GameInterface.instance._ShowResultsOrVideo._ScoreWindow.overtakes.Text, CultureInfo.InvariantCulture), GameController.instance.distanceTravelled));

        player.Tap("ScoreMenu").ToMainMenu().RideDaily();
        var daily = player.Ask(() => (int.Parse(GameInterface.instance.dailyQuestSummaryController.nearHits.Text, CultureInfo.InvariantCulture), GameController.instance.distanceTravelled));
        player.Tap("DailyClaim").WaitForScene(SceneFlow.Menu).ToMainMenu().Tap("Profile");

        Assert.True(free.Item1 > 0 && daily.Item1 > 0, $"{free} and {daily}");
        Assert.Equal($"{free.Item1 + daily.Item1:N0}", player.Ask(() => Scenes.Find<PlayerProfile>()!._HighestNearMiss.Text));
        Assert.Equal($"{(free.Item2 + daily.Item2) / 1000:0.0} km", player.Ask(() => Scenes.Find<PlayerProfile>()!._TotalDistance.Text));
    }

    [Fact]
    public void The_swap_notice_holds_the_calendar_back_until_it_is_dismissed()
    {
        using var player = Player.WithSave(Saves.Veteran.With("dailyClaimed", 0));
        player.Do(() => MotorbikeSwap.tryShow = true).WaitUntil(() => player.CanTap("BikeSwap/Dismiss")).Wait(1);
        Assert.Equal((false, false), (player.Sees("Calendar"), player.Ask(() => MotorbikeSwap.tryShow)));
        Assert.False(player.Press(Key.Escape).WaitFor("Calendar").Sees("BikeSwap"));
    }

    [Fact]
    public void The_garage_marks_its_page_and_prices_show_their_own_currency()
    {
        using var player = Player.WithSave(Saves.Veteran).ToGarage();
        var dots = player.FindAll("Pages/Page").Select(dot => dot.Require<SpriteRenderer>()).ToList();
        Assert.Equal((15, -210f, 210f), (dots.Count, dots[0].Owner.LocalX, dots[^1].Owner.LocalX));
        Assert.NotEqual(dots[0].Color, dots[1].Color);

        Assert.Equal((true, false), Icons(player.Tap("Upgrade-speed")));
        Assert.Equal((false, true), Icons(player.Tap("Cancel").Tap("MaxAll")));

        static (bool, bool) Icons(Player player) => (player.Sees("Currency-soft"), player.Sees("Currency-hard"));
    }

    [Fact]
    public void Far_pins_sleep_until_the_map_comes_near()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMap();
        Assert.Equal((true, false), (player.Sees("Stage-9/Look"), player.Sees("Stage-40/Look")));

        player.Do(() => StageMenu.Instance.map.MoveCameraToWorldPoint(StageMenu.Instance.map.mapStageControllers[39].Owner.Position)).Step();
        Assert.Equal((false, true, "40"), (player.Sees("Stage-9/Look"), player.CanTap("Stage-40"), player.TextOf("Stage-40")));
    }

    [Fact]
    public void The_network_keys_work_only_in_a_debug_build()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMap().Tap("Duel").Press(Key.N);
#if DEBUG
        Assert.False(player.Sees("Race"));
        player.Press(Key.M);
#endif
        Assert.True(player.Sees("Race"));
    }
}
