/*
 * Drives whole races through a scripted player and checks who is winning, how far the bike has
 * ridden, what a bought bonus gives, and when the skip offer and the video let the results
 * through. Do changes the running game and Ask reads values back from it, so each test first rides
 * or crashes its way into the state it needs. Some tests then call the game's methods directly,
 * and twice in a row where a repeat must not count again.
 */
using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

public sealed class RaceNamesTests
{
    [Fact]
    public void Rivals_take_lanes_3_1_0_and_one_home_first_beats_the_player()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMap().Tap("Duel").StartRace();
        // The three flags are AIFinish, BetterTimePlayer and PlayerWinRace. With no rival home the
        // player already counts as the winner, so this reading has to come before HangBack lets
        // the rival finish.
        Assert.Equal((false, true, true), Standing());
        var (count, layers, lane, rivalZ) = player.Ask(() => (ModeManager.Active!.CountAI, ModeManager.Active!.carCount, Race.GetTrackZ(3), Rivals[0].Owner.Z));
        // The layers number one more than the rivals, because the player's bike is counted too.
        Assert.Equal(count + 1, layers);
        Assert.Equal(lane, rivalZ, tolerance: 0.5f);

        player.HangBack();

        Assert.Equal((true, false, false), Standing());

        (bool, bool, bool) Standing() => player.Ask(() => (ModeManager.Active!.AIFinish(), ModeManager.Active!.BetterTimePlayer(), ModeManager.Active!.PlayerWinRace()));
    }

    [Fact]
    public void Moving_the_start_line_banks_the_distance_and_the_road_keeps_its_origin()
    {
        using var player = OnTrack.Start(StoryStage.Of(ObjectiveType.NoTraffic).Reached).Untouchable().Wait(4);
        var (origin, before) = player.Ask(() => (Race.RoadX(0), Race.distanceTravelled));

        var (banked, start, bikeX) = player.Do(() => Race.SetStartPosition()).Ask(() => (Race.prevDistanceTravelled, Race.StartPlayerCarPosition, Bike.Owner.X));

        // Whatever was ridden before the call must survive in prevDistanceTravelled. The new start
        // line equals the bike's X exactly, since both are read in the same Ask.
        Assert.True(banked >= before);
        Assert.Equal(bikeX, start);
        Assert.Equal(origin, player.Ask(() => Race.RoadX(0)), tolerance: Global.meter / 2);
        Assert.True(player.Wait(1).Ask(() => Race.distanceTravelled) > banked);
    }

    [Fact]
    public void A_bought_start_bonus_is_taken_once_and_the_skip_offer_goes_straight_on_where_it_does_not_apply()
    {
        using var player = OnTrack.Start(StoryStage.Of(ObjectiveType.NoTraffic).Reached).Wait(1);

        var (bonus, again, went) = player.Ask(() =>
        {
            Global.boughtAdditionalTimeBeforeLevel = true;
            var (first, second) = (StageController.GetBonusTime(), StageController.GetBonusTime());
            var ran = false;
            // The callback has to run before StartRoutine returns, because ran is read on the very
            // next line without a frame in between.
            Hud.StartRoutine(Hud.TryShowSkipPopup(() => ran = true));
            return (first, second, ran);
        });

        // The first call uses up the bought flag and gives the stage's revive time, so the second
        // gives 0.
        Assert.Equal((player.Ask(() => TSV.Instance.StageReviveTime(StageController.s_currentStageID)), 0, true), (bonus, again, went));
    }

    [Fact]
    public void The_skip_offer_is_weighed_once_in_a_race_scene_so_a_second_end_does_not_count_the_loss_again()
    {
        using var player = OnTrack.Start(StoryStage.Of(ObjectiveType.NoTraffic).Reached).Wait(2).CrashHeadOn().ToResult();

        var (first, second, streak) = player.Ask(() =>
        {
            var skip = Scenes.Find<SkipWindow>(includeInactive: true)!;
            var (ran, again) = (0, 0);
            skip.TryShowPopup(() => ran++);
            skip.TryShowPopup(() => again++);
            return (ran, again, Preferences.GetInt(skip.LosersStageCount));
        });

        // Both callbacks run, so the flow after the offer is never held up, while the saved count
        // of losses stays at 1 over both calls.
        Assert.Equal((1, 1, 1), (first, second, streak));
    }

    [Fact]
    public void A_video_before_the_results_puts_the_next_interstitial_a_rotation_away_and_the_rivals_pins_take_their_colours_in_turn()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMap().Tap("Vip").Tap("Race").Tap("playerAmount-3").Tap("map-1").Tap("StartVip").UntilRolling();

        player.Do(() =>
        {
            var bar = StageController.s_DistanceController!;
            Assert.Equal([bar.color2, bar.color3, bar.color4], Scenes.FindAll<AIPin>().Select(pin => pin.pinColor.Color));
            Assert.Same(GameInterface.instance.distanceBar, bar);

            var router = GameInterface.instance._ShowResultsOrVideo;
            // A known counter makes the sum below checkable: CheckRacesCountAndShowVideo leaves it
            // at 7, and WatchedVideo adds the table's rotation to it before it opens the results.
            ShowResultsOrVideo.s_GameplayCounter = 7;
            Assert.False(router.CheckRacesCountAndShowVideo());
            router.WatchedVideo();
            Assert.Equal(7 + TSV.Instance.IngameRotationCounter, ShowResultsOrVideo.s_ShowAdGamplayCount);
            Assert.True(router._ResultWindow.Owner.ActiveSelf);
        });
    }
}
