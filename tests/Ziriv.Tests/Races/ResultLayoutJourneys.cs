namespace Ziriv.Tests;

/// <summary>The result screen keeps its texts apart as rows come and go.</summary>
public sealed class ResultLayoutJourneys
{
    [Fact]
    public void The_first_race_s_tip_moves_down_for_the_row_of_a_video_watched()
    {
        using var player = Player.New().FirstLaunch().ToMap().StartRace().TakeLessons().RideToResult().Wait(1.5f);
        Assert.True(player.Sees("UpgradeTip"));
        Assert.Empty(TextOverlaps.Under(player, "Result"));

        Watch(player, "VideoBonus");
        Assert.Contains(player.Labels(), label => label.Text == "1 watched");
        Assert.True(player.Sees("UpgradeTip"));
        Assert.Empty(TextOverlaps.Under(player, "Result"));
    }

    /// <summary>
    /// The bill's row counts the videos watched and the button the bonuses left, each in words, so that no two counts of
    /// the same screen read alike; the duel's doubling joins the row as its mark.
    /// </summary>
    [Theory]
    [InlineData("en", "1 watched", "2/3 left", "1 watched  ×2")]
    [InlineData("de", "1 angesehen", "2/3 übrig", "1 angesehen  ×2")]
    public void The_videos_row_and_the_bonus_button_each_say_what_they_count(string language, string watched, string left, string doubled)
    {
        using var player = Player.WithSave(Saves.Veteran.With("lang", language)).ToMap().Tap("Duel").StartRace().Outclass().UntilOver().WaitFor("Result").Wait(1.5f);
        Assert.Equal(left.Replace("2/", "3/", StringComparison.Ordinal), player.TextOf("VideosLeft"));

        Watch(player, "VideoBonus");
        Assert.Equal((watched, left), (Row(), player.TextOf("VideosLeft")));
        Assert.DoesNotContain(player.Labels(), label => label.Text.Contains("1/3", StringComparison.Ordinal));
        Watch(player, "DoubleCash");
        Assert.Equal(doubled, Row());
        Assert.Empty(TextOverlaps.Under(player, "Result"));

        string Row() => player.Ask(() => Scenes.Find<ResultWindow>()!.videosDetail.Text);
    }

    /// <summary>The bill's coins stand in one column whatever the lengths of the figures beside them, once the rows have counted.</summary>
    [Fact]
    public void The_bill_s_coins_line_up_whatever_their_figures()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMap().StartRace().Outclass().UntilOver().WaitFor("Result")
            .WaitUntilGame(() => Scenes.Find<ResultWindow>()!.scorePhase is ResultWindow.ScorePhase.oneWheel or ResultWindow.ScorePhase.none).Wait(1);
        var rows = player.Ask(() =>
        {
            var window = Scenes.Find<ResultWindow>()!;
            return new[] { window.overallDistanceMoney, window.overtakesMoney, window.over100Money, window.stageRewardText }
                .Select(money => (money.Text, Coin: money.Owner.Parent!.Children.Single(part => part.Get<SpriteRenderer>() is not null).Position.X)).ToList();
        });

        Assert.True(rows.Select(row => row.Text.Length).Distinct().Count() > 1, string.Join(", ", rows));
        Assert.All(rows, row => Assert.Equal(rows[0].Coin, row.Coin, 0.5f));
    }

    /// <summary>
    /// The mark that a revive is at hand stands as a tab on the retry, clear of the panel above it, and says its words
    /// whole at the smallest size in every language.
    /// </summary>
    [Fact]
    public void The_revive_mark_stands_between_the_panel_and_the_retry_whole_in_every_language()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMap().Tap("Duel").StartRace().Outclass().UntilOver().WaitFor("Result").Wait(1.5f);
        player.WaitUntilGame(() => Scenes.Find<ResultWindow>()!.reviveButton.ActiveSelf);
        var (mark, panel, retry) = (Area("ReviveReady"), Area("Result/Body"), player.Find("Restart").Get<BoxCollider>()!.Bounds);
        Assert.True(mark.Max.Y <= panel.Min.Y, $"The mark reaches {mark.Max.Y}, into the panel, which ends at {panel.Min.Y}.");
        Assert.InRange(mark.Min.Y, retry.Max.Y - 1, retry.Max.Y + 12);
        Assert.InRange(mark.Center.X, retry.Min.X, retry.Max.X);

        var words = player.Ask(() => LocalizationManager.GetAllDefinedLanguages().Where(language => language != "en2").Select(language =>
        {
            LocalizationManager.SwitchTo(language);
            var label = Scenes.Find<ResultWindow>()!.reviveButton.GetAllInChildren<TextLabel>().Single();
            return (language, label.Text, Size: label.FittedFontSize);
        }).ToList());
        Assert.Equal(17, words.Count);
        Assert.All(words, word => Assert.True(word.Size >= 25.95f, $"{word.language}: \"{word.Text}\" shrinks to {word.Size:0.0}."));

        Bounds Area(string name) => player.Find(name).Get<SpriteRenderer>()!.Bounds;
    }

    private static void Watch(Player player, string offer) =>
        player.WaitUntilGame(() => AdManager.Instance.IsRewardedVideoReady(AdSlot.FREE_BONUS)).Tap(offer).Wait(0.6f).WaitUntilGame(() => !AdManager.blockUI).Wait(1);
}
