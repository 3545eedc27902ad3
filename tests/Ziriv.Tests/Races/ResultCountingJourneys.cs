/*
 * Plays races to their end and watches the result screens count up the money. The tests move game
 * time forward by fractions of a row's length and read the figures shown, because the texts lag
 * behind the amounts that the windows already hold. ResultWindow counts the rows of a race and
 * StageSummary the reward of a story stage. Window and PhaseNow look up the open result window and
 * are called inside Ask or Do.
 */
using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

public sealed class ResultCountingJourneys
{
    /// <summary>Each money row counts up in a quarter of 1.116 s, one after the other.</summary>
    private const float RowSeconds = 1.116f * 0.25f;

    [Fact]
    public void The_rows_count_up_one_after_the_other_and_a_restart_shows_them_in_full_first()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMap().Tap("Duel").StartRace().Outclass().UntilOver().WaitFor("Result");
        var (distance, nearMisses, speeding) = player.Ask(() => Window() is var w ? (w.overallDistanceMoneyCount, w.overtakesMoneyCount, w.over100MoneyCount) : default);
        // A row worth nothing would look finished from the start, so the race must have earned
        // something for the checks to mean anything.
        Assert.True(distance > 0 && nearMisses + speeding > 0);
        Assert.Equal(("overallDistance", 0), Shown(0));

        player.Wait(RowSeconds / 2);
        var halfway = Shown(0);
        Assert.Equal("overallDistance", halfway.Phase);
        // Half a row is about 0.14 s, so the figure should be near half the amount. The range from
        // a quarter to three quarters leaves room for frame steps.
        Assert.InRange(halfway.Money, distance / 4, distance * 3 / 4);

        player.Wait(RowSeconds);
        Assert.Equal(distance, Shown(0).Money);
        // By now 3.5 rows' time has passed, 0.5 + 1 + 2, which lies inside the fourth phase, so
        // the second and third rows must be full.
        Assert.Equal("oneWheel", player.Wait(2 * RowSeconds).Ask(PhaseNow));
        Assert.Equal((nearMisses, speeding), (Shown(1).Money, Shown(2).Money));

        // The count is over, but it ended short of "none": the restart still waits half a second.
        player.Tap("Result/Restart");
        Assert.Equal("none", player.Step().Ask(PhaseNow));
        Assert.False(player.Wait(0.4f).Ask(() => Hud.loadingWindow.ActiveSelf));
        // The waits add up to 0.6 s, just past the half second. By then the loading window is up,
        // or the scene has already changed and the finished race's controller is gone.
        Assert.True(player.Wait(0.2f).Ask(() => GameController.instance is not { gameOver: true } || Hud.loadingWindow.ActiveSelf));

        (string Phase, int Money) Shown(int row) => player.Ask(() => (PhaseNow(), Figure(new[] { Window().overallDistanceMoney, Window().overtakesMoney, Window().over100Money }[row])));
    }

    [Fact]
    public void Breaking_the_count_early_writes_every_row_in_full_at_once()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMap().Tap("Duel").StartRace().Outclass().UntilOver().WaitFor("Result");

        // The method is passed by name and called later. Asking for it breaks the count off, and
        // one step is enough for the full figures to be written.
        player.Do(() => Window().InvokeAfterCounting(nameof(ResultWindow.GoToShop))).Step();

        player.Do(() =>
        {
            var window = Window();
            Assert.Equal(ResultWindow.ScorePhase.none, window.scorePhase);
            Assert.Equal(
                (window.overallDistanceMoneyCount, window.overtakesMoneyCount, window.over100MoneyCount),
                (Figure(window.overallDistanceMoney), Figure(window.overtakesMoney), Figure(window.over100Money)));
        });
        Assert.False(player.Ask(() => SceneFlow.IsLeaving));
        // The texts are full at once, but the way to the shop opens only after the half-second
        // delay, so the check before it must still find the game staying.
        Assert.True(player.Wait(0.5f).Ask(() => SceneFlow.IsLeaving && Global.shopFirst));
    }

    [Theory]
    [InlineData(true, "SUCCESS!", 3)]
    [InlineData(false, "FAILED", 0)]
    public void A_stage_summary_says_whether_the_stage_was_passed_and_shows_its_stars_twice(bool wins, string message, int stars)
    {
        using var player = Start(StoryStage.Of(ObjectiveType.NoTraffic).Reached);
        (wins ? player.Outclass() : player.Wait(2).CrashHeadOn()).ToResult();

        player.Do(() =>
        {
            var summary = Scenes.Find<StageSummary>()!;
            Assert.Equal(message, summary.message.Text);
            Assert.Equal(StageSummary.ScorePhase.none, summary.scorePhase);
            Assert.All(summary.buttons, button => Assert.True(button.ActiveSelf));
            // The summary holds two star displays, and both must agree. A star counts as won when
            // it carries the display's active sprite.
            foreach (var display in new[] { summary._Stars, summary._Stars2 })
            {
                Assert.Equal(stars, display._Stars.Count(star => star.Sprite == display._ActiveSprite));
            }

            Assert.Equal($"+ {(wins ? TSV.Instance.GetReward(StageController.s_currentStageID, 3) : 0):N0}", summary.resultWindow.stageRewardText.Text);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_win_pays_the_three_star_reward_and_a_repeat_with_no_better_stars_the_repeat_reward_and_keeps_them(bool again)
    {
        var stage = StoryStage.Of(ObjectiveType.NoTraffic);
        // A repeat is set up by saving 3 stars for the stage beforehand, so a second three-star
        // win cannot improve on them.
        using var player = Start(again ? stage.Reached.With($"stage{stage.Index}", 3) : stage.Reached).Outclass().ToResult();

        var index = stage.Index;
        var (first, repeat) = player.Ask(() => (TSV.Instance.file.stage_stars[index].three_star_reward, TSV.Instance.file.stage_stars[index].repeat_three_star_reward));
        Assert.Equal((again ? repeat : first, 3), (player.Bill().Reward, player.Stars(index)));
        // If both rewards were equal, the check above could not tell a first win from a repeat.
        Assert.True(repeat < first);
    }

    [Fact]
    public void The_stage_reward_counts_up_for_as_long_as_the_coin_sound_and_credits_nothing()
    {
        using var player = Start(StoryStage.Of(ObjectiveType.NoTraffic).Reached).Outclass().ToResult();
        // The coins are read after the result has appeared, when the reward is already credited,
        // so the count started below must leave the balance unchanged.
        var coins = player.Coins();
        var (reward, seconds) = player.Ask(() => (Scenes.Find<StageSummary>()!.totalMoneyCount, SoundManager.instance.GetCoinSoundLength()));
        Assert.True(reward > 0);

        player.Do(() => Scenes.Find<StageSummary>()!.StartCounting()).Wait(seconds / 2);
        Assert.InRange(player.Ask(() => Figure(Scenes.Find<StageSummary>()!.totalMoney)), reward / 4, reward * 3 / 4);

        // Together with the half already waited this makes one and a half times the sound's
        // length, so the count is surely over.
        player.Wait(seconds);
        Assert.Equal((reward, "none"), player.Ask(() => (Figure(Scenes.Find<StageSummary>()!.totalMoney), Scenes.Find<StageSummary>()!.scorePhase.ToString())));
        Assert.Equal(coins, player.Coins());
    }

    /// <summary>
    /// Nothing is found until the result window is open, so the tests wait for "Result" before
    /// using this.
    /// </summary>
    private static ResultWindow Window() => Scenes.Find<ResultWindow>()!;

    private static string PhaseNow() => Window().scorePhase.ToString();
}
