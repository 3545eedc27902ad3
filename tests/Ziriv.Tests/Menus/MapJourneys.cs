namespace Ziriv.Tests;

public sealed class MapJourneys
{
    private static Save Champion => Saves.Veteran.With(Saves.VipPoints, 1_000_000);

    [Theory]
    [InlineData("Story", "Race", "storeMode", false)]
    [InlineData("Hardcore", "Race", "storeMode", true)]
    [InlineData("Duel", "Race", "multiplayer", false)]
    [InlineData("Vip Race playerAmount-2 map-1", "StartVip", "vipMode", false)]
    public void A_stage_starts_in_each_mode(string taps, string start, string mode, bool hardcore)
    {
        using var player = Player.WithSave(Champion).ToMap();
        Array.ForEach(taps.Split(' '), control => player.Tap(control));
        player.StartRace(start).Wait(1);
        Assert.Equal((mode, hardcore, hardcore ? 0 : 8), player.Ask(() => ($"{Global.raceMode}", Global.isHardcoreMode, StageController.s_currentStageID)));
        Assert.Equal(mode == "vipMode" ? "Desert" : player.Ask(() => SceneFlow.RaceSceneOf(TSV.Instance.StageSceneType(StageController.s_currentStageID))), Scenes.ActiveName);
    }

    [Fact]
    public void A_newcomer_is_told_why_a_stage_or_a_mode_is_shut()
    {
        using var player = Player.WithSave(Saves.Taught).ToMap();
        Assert.Equal(player.Text("stage_locked"), player.Tap("Stage-2").TextOf("Foot"));
        Assert.EndsWith(player.Text("vip_locked"), player.Tap("Vip").TextOf("Foot"));
        Assert.Equal((true, false), (player.Tap("Hardcore").Sees("Tooltip"), player.Ask(() => Global.hardcoreMode)));
        Assert.False(player.Wait(3).Sees("Tooltip"));
    }

    [Fact]
    public void The_map_glides_on_after_a_drag_and_every_pin_can_be_reached()
    {
        using var player = Player.WithSave(Saves.Taught).ToMap();
        var unseen = Enumerable.Range(1, player.Ask(() => TSV.Instance.StagesCount)).Select(stage => $"Stage-{stage}").ToHashSet();
        var landscape = player.Find("Landscape");
        player.EachStep = () => unseen.RemoveWhere(pin => Time.StepCount % 5 == 0 && Player.PointToTouch(landscape.Find(pin)!) is not null);
        var released = player.Wait(0.2f).Drag(new Vector2(1000, 260), new Vector2(600, 260)).Find("Landscape").X;
        Assert.True(player.Wait(1).Find("Landscape").X < released - 20);
        for (var drags = 0; drags < 40 && unseen.Count > 0; drags++)
        {
            player.Drag(new Vector2(1000, 260), new Vector2(400, 260)).Wait(0.2f);
        }

        Assert.Empty(unseen);
    }

    [Fact]
    public void A_paid_replay_is_not_stopped_by_the_gear_lock()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().Do(() =>
        {
            TSV.Instance.file.stage_difficulty_tsv[7].stage_power = 9999;
            Preferences.SetInt(ObjectivesController.prefsBonusObjective + 7, 1);
        });
        var gems = player.Purse().Gems - player.Ask(() => RemoteConfig.configValues.play_again_cost);
        player.ToMap().Tap("Stage-8").Tap("PlayAgain").Tap("Confirm").UntilRolling();
        Assert.Equal((gems, 7), (player.Purse().Gems, player.Ask(() => StageController.s_currentStageID)));
    }

    [Theory]
    [InlineData(0, false, "NotNow", false)]      // without the revive videos its second button only closes the warning
    [InlineData(1, true, "RaceWithBonus", true)] // with no ads bought, the bonus rides at once, without a video
    [InlineData(1, false, "RaceAnyway", false)]
    public void The_gear_warning_offers_what_its_videos_allow(int reviveAd, bool noAds, string choice, bool bonus)
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().Do(() =>
        {
            TSV.Instance.file.stage_difficulty_tsv[8].stage_power = 9999;
            RemoteConfig.configValues.revive_ad = reviveAd;
            if (noAds)
            {
                NoAdsManager.Bought();
            }
        }).ToMap().Tap("Race").WaitFor("GearLock");
        Assert.Equal((reviveAd != 0, reviveAd == 0), (player.Sees("RaceWithBonus"), player.Sees("NotNow")));

        player.Tap(choice);
        var rides = choice != "NotNow";
        Assert.Equal((false, rides, bonus, bonus, bonus), player.Ask(() => (MenuController.Instance.gearLockPopup.Owner.ActiveSelf, SceneFlow.IsLeaving,
            Global.boughtAdditionalHealthBeforeLevel, Global.boughtAdditionalTimeBeforeLevel, ResultWindow.s_IsAfterVideo)));
    }

    [Fact]
    public void The_gear_warning_comes_once_an_attempt()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().Do(() => TSV.Instance.file.stage_difficulty_tsv[8].stage_power = 9999).ToMap();
        player.Tap("Race").WaitFor("GearLock").Press(Key.Escape).Tap("Race");
        Assert.Equal((false, true), player.Ask(() => (MenuController.Instance.gearLockPopup.Owner.ActiveSelf, SceneFlow.IsLeaving)));
    }
}
