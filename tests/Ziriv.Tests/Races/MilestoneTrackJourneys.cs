/*
 * Covers the row of reward steps for duels and the timer of its window. The first test wins a duel
 * and compares the row in the result window with the reward tables; the other two open the duel
 * menu and check the row's layout and rebuilding, then the timer's end. All of them reach the
 * tables through the current stage, which gives a multiplayer id and from that the reward tier.
 */
namespace Ziriv.Tests;

public sealed class MilestoneTrackJourneys
{
    [Fact]
    public void After_a_won_duel_the_steps_up_to_the_new_level_are_ticked_and_prizes_stand_on_gold()
    {
        // From the first step a win reaches the second, which pays gems on every tier.
        using var player = Player.WithSave(Saves.Veteran).ToMap().Do(() =>
        {
            var tier = TSV.Instance.GetMultiplayerRewardID(TSV.Instance.GetMultiplayerID(StageController.s_currentStageID));
            Preferences.SetInt("_MultiplayerRewardLevel_" + tier, 1);
            MultiplayerController.SetTime(tier);
        });
        // Read before the duel, so that the difference afterwards is the prize alone.
        var gems = player.Gems();
        player.Tap("Duel").StartRace().Outclass().ToResult();
        var paid = player.Ask(() => TSV.Instance.GetRewardsAmountMultiplayer(TSV.Instance.GetMultiplayerRewardID(TSV.Instance.GetMultiplayerID(StageController.s_currentStageID)), 2));
        // The check for more than zero keeps a tier that pays nothing from passing unnoticed.
        Assert.Equal((true, gems + paid), (paid > 0, player.Gems()));

        player.Do(() =>
        {
            var track = Scenes.Find<ResultWindow>()!.multiplayerPagination!;
            var tier = TSV.Instance.GetMultiplayerRewardID(TSV.Instance.GetMultiplayerID(StageController.s_currentStageID));
            var (types, lvl) = (TSV.Instance.GetRewardsTierMultiplayer(tier), MultiplayerController.GetMultiplayerLevelReward(tier));
            Assert.Equal((2, 2), (lvl, types[1]));
            var steps = track.elementList.ConvertAll(step => step.Require<RacePagination>());
            Assert.Equal(types.Count, steps.Count);
            foreach (var (i, step) in steps.Index())
            {
                var prize = types[i] != 0;
                // The level is 2, so steps 0 and 1 are ticked. A prize step is gold whether
                // reached or not, while a plain one turns green only once reached.
                Assert.Equal((i < lvl, prize, !prize && i < lvl), (step.checkIcon.ActiveSelf, step.yellowButton.ActiveSelf, step.greenButton.ActiveSelf));
                Assert.Equal((types[i] == 1, types[i] == 2), (step.soft.ActiveSelf, step.hard.ActiveSelf));
                // A hidden amount counts as null, so one comparison covers both whether the number
                // shows and what it says.
                Assert.Equal(types[i] is 1 or 2 ? $"{TSV.Instance.GetRewardsAmountMultiplayer(tier, types[i]):N0}" : null, step.amountsHardSoft!.Owner.Parent!.ActiveSelf ? step.amountsHardSoft.Text : null);
            }
        });
    }

    [Fact]
    public void The_menus_track_is_built_again_only_for_another_stage_or_when_it_starts_over()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMap().Tap("Duel");

        player.Do(() =>
        {
            // Single fails unless exactly one track in the scene is the canvas one.
            var track = Scenes.FindAll<MultiplayerPagination>().Single(copy => copy.isCanvas);
            var steps = track.elementList.ConvertAll(step => step.Require<RacePagination>());
            var types = TSV.Instance.GetRewardsTierMultiplayer(TSV.Instance.GetMultiplayerRewardID(TSV.Instance.GetMultiplayerID(StageController.s_currentStageID)));

            // A step with a prize takes 60 of the row, one without 40, in the track's units, and the row stands centred.
            var widths = steps.ConvertAll(step => step.horizontalContainerElement!.size.X / step.layoutScale);
            Assert.Equal([.. types.Select(type => type == 0 ? 40f : 60f)], widths);
            var (x, w) = (steps.ConvertAll(step => step.Owner.LocalX), steps.ConvertAll(step => step.horizontalContainerElement!.size.X));
            // Neighbours touch without a gap: steps of 60 and 40 have their centres 50 apart.
            Assert.All(Enumerable.Range(1, x.Count - 1), i => Assert.Equal((w[i - 1] + w[i]) / 2, x[i] - x[i - 1], 0.01f));
            // The left edge of the first step and the right edge of the last are opposite numbers
            // when the row is centred on zero.
            Assert.Equal(0, x[0] - w[0] / 2 + x[^1] + w[^1] / 2, 0.01f);

            // The first step serves as a witness: the same object after Create means the row was
            // kept, another one after EndTime means it was rebuilt.
            var first = track.elementList[0];
            track.Create();
            Assert.Same(first, track.elementList[0]);

            track.EndTime();
            Assert.NotSame(first, track.elementList[0]);
            Assert.Equal(StageController.s_currentStageID, track.stageLoad);
        });
    }

    [Fact]
    public void Once_the_window_runs_out_the_menus_timer_hides_and_raises_its_end_each_frame_and_saves_no_new_window()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMap().Tap("Duel").Wait(0.5f);
        var (key, hours) = player.Ask(() =>
        {
            var tier = TSV.Instance.GetMultiplayerRewardID(TSV.Instance.GetMultiplayerID(StageController.s_currentStageID));
            return ("_MultiplayerRewardTime_" + tier, TSV.Instance.GetRewardsResetTimeMultiplayer(tier));
        });
        // The saved start of the window, compared again at the end to show that expiry alone
        // writes no new one.
        var start = player.Saved.Values[key];
        bool Shown() => player.Ask(() => Scenes.Find<MultiplayerTimer>()!.timerText.Owner.IsActive);
        Assert.True(Shown());
        Assert.Matches(@"^\d\d:\d\d:\d\d$", player.TextOf("TrackTimer"));

        var ends = new int[1];
        player.Do(() => MultiplayerTimer.endTime += () => ends[0]++);
        // One second past the tier's reset time, then ten frames, which must raise the event ten
        // times.
        player.MoveCalendar(TimeSpan.FromHours(hours) + TimeSpan.FromSeconds(1)).Step(10);

        Assert.False(Shown());
        Assert.Equal(10, ends[0]);
        Assert.Equal(start, player.Saved.Values[key]);
    }
}
