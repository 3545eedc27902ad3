namespace Ziriv.Tests;

/// <summary>The stars of a stage and what they pay, on the shipped tables: stage 3 gives three stars above 1 s left, two above 0.5 s and one above -1 s.</summary>
public sealed class StageRuleTests
{
    [Fact]
    public void Saved_stars_never_fall_a_win_opens_the_next_stage_and_moves_the_progress_on_and_a_loss_opens_nothing() => Sandbox.Run(() =>
    {
        const string Stars = Global.SavedKeyNames.stage;
        Assert.Equal((0, -1), (StarsController.GetStarsStatic(0), StarsController.GetStarsStatic(4)));

        StarsController.RecordStars(4, 0);
        Assert.Equal((0, -1, 0), (Preferences.GetInt(Stars + 4), Preferences.GetInt(Stars + 5, -1), Preferences.GetInt(Global.SavedKeyNames.storyProgress)));

        StarsController.RecordStars(4, 3);
        Assert.Equal((3, 0, 5), (Preferences.GetInt(Stars + 4), Preferences.GetInt(Stars + 5, -1), Preferences.GetInt(Global.SavedKeyNames.storyProgress)));

        // A worse result and a loss afterwards keep the three stars, and the progress already made.
        StarsController.RecordStars(4, 1);
        StarsController.RecordStars(4, 0);
        StarsController.RecordStars(2, 2);
        Assert.Equal((3, 0, 5), (Preferences.GetInt(Stars + 4), Preferences.GetInt(Stars + 5, -1), Preferences.GetInt(Global.SavedKeyNames.storyProgress)));
        Assert.Equal((4, 4), (Global.highestWonStage, Global.highestStage - 1));

        // Hardcore keeps stars of its own.
        Global.hardcoreMode = true;
        StarsController.RecordStars(4, 2);
        Assert.Equal((2, 3, 5), (Preferences.GetInt(Global.SavedKeyNames.stageHardcore + 4), Preferences.GetInt(Stars + 4), Preferences.GetInt(Global.SavedKeyNames.hardcoreProgress)));
    });

    [Fact]
    public void Time_left_grades_the_stars_and_each_count_pays_its_own_column_first_time_or_again() => Sandbox.Run(() =>
    {
        var tables = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        Assert.Equal([3, 2, 2, 1, 1, 0], new[] { 1.01f, 1, 0.51f, 0.5f, -0.99f, -1 }.Select(left => tables.GetStars(3, left)));

        // Only an elimination won is graded by its clock: any other win earns three, whatever the clock says, and a loss none.
        (bool Won, bool Elimination, float Left, int Stars)[] races =
        [
            (true, true, 5, 3), (true, true, 0.7f, 2), (true, true, 0.2f, 1),
            (true, false, 0.2f, 3), (true, false, -5, 3), (false, true, 5, 0), (false, false, 5, 0),
        ];
        Assert.All(races, race => Assert.Equal(race.Stars, StageSummary.Stars(3, race.Won, race.Elimination, race.Left)));

        // Stage 3 pays 300, 530 and 760 the first time and 120, 210 and 300 again; hardcore 490, 850 and 1200, and 190, 340 and 490.
        Assert.Equal([0, 300, 530, 760], Enumerable.Range(0, 4).Select(stars => tables.GetReward(3, stars)));
        Assert.Equal([0, 120, 210, 300], Enumerable.Range(0, 4).Select(stars => tables.GetRewardForRepeating(3, stars)));

        // A better result pays the first-time column of the stars earned; the same stars or fewer pay the repeat column.
        (int Before, int Earned, int Reward)[] results = [(0, 3, 760), (1, 2, 530), (3, 3, 300), (3, 2, 210), (2, 2, 210), (0, 0, 0)];
        Assert.All(results, result => Assert.Equal(result.Reward, StageSummary.Reward(3, result.Before, result.Earned)));

        RemoteConfig.configValues.multi_two_star_reward = 1.5f;
        RemoteConfig.configValues.multi_repeat_three_star_reward = 0.5f;
        Assert.Equal((795, 150), (tables.GetReward(3, 2), tables.GetRewardForRepeating(3, 3)));

        Global.hardcoreMode = true;
        Assert.Equal([490, 850, 1200], Enumerable.Range(1, 3).Select(stars => tables.GetReward(3, stars)));
        Assert.Equal([190, 340, 490], Enumerable.Range(1, 3).Select(stars => tables.GetRewardForRepeating(3, stars)));
    });

    [Fact]
    public void Hardcore_opens_once_the_highest_stage_opened_reaches_stage_7() => Sandbox.Run(() =>
    {
        _ = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        Assert.Equal([false, true, true], new[] { 6, 7, 8 }.Select(highest =>
        {
            Global.highestStage = highest;
            return ModeManager.HardcoreModeAvailable();
        }));
    });

    [Fact]
    public void A_video_bonus_is_35_40_then_45_percent_of_what_the_race_paid_1_percent_past_the_table_and_of_the_stage_s_own_sum_when_set_so() => Sandbox.Run(() =>
    {
        _ = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        StoryModeAdsBonusParams.softParams = [.. new RemoteConfigValues().summary_ads_params.Split(';').Select(int.Parse)];
        Assert.Equal([1, 35, 40, 45, 1], new[] { -1, 0, 1, 2, 3 }.Select(StoryModeAdsBonusParams.GetParameter));
        Assert.Equal([350, 400, 450], new[] { 0, 1, 2 }.Select(bonus => TSV.Instance.VideoAdSoftStory(2, bonus, 1000)));

        // Stage 3's row asks for 700 whatever the race paid.
        RemoteConfig.configValues.summary_ads_controller = 0;
        Assert.Equal([245, 280, 7], new[] { 0, 1, 3 }.Select(bonus => TSV.Instance.VideoAdSoftStory(2, bonus, 1000)));
    });
}
