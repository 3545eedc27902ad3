/*
 * Plays duels and VIP races from the map to the result and checks what they pay. Expected prizes
 * are read from the tables or the VIP window before the race ends, then compared with the bill and
 * with the balances, in most tests after a simulated power cut so that the saved state counts.
 * Outclass and HangBack steer a race to a win or a loss. AssertStoryUntouched then confirms that
 * these modes leave story progress alone.
 */
using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

public sealed class DuelAndVipJourneys
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_duel_pays_either_way_and_only_a_win_takes_the_next_milestone(bool wins)
    {
        using var player = StartDuel();
        var (coins, gems) = (player.Coins(), player.Gems());
        var (track, prize, milestoneCoins, milestoneGems) = player.Ask(() =>
        {
            var (tables, id) = (TSV.Instance, TSV.Instance.GetMultiplayerID(StageController.s_currentStageID));
            // Kind 1 is coins and kind 2 gems. The first milestone has a single kind, so at most
            // one of the two calls gives an amount, and after a loss both give 0.
            int Milestone(int kind) => wins && tables.GetRewardsMultiplayer(id, 0) == kind ? tables.GetRewardsAmountMultiplayer(id, kind) : 0;
            return (id, wins ? tables.GetMultiplayerSoftWin(id) : tables.GetMultiplayerSoftLose(id), Milestone(1), Milestone(2));
        });

        var bill = (wins ? player.Outclass() : player.HangBack()).ToResult().Bill();

        Assert.Equal((wins, prize), (bill.Won, bill.Reward));
        Assert.Equal(milestoneCoins + milestoneGems, player.Ask(() => GameController.instance.Settlement.ArrivedFor(RaceSettlement.Milestone)));
        player.AfterPowerCut();
        // The milestone's coins are added beside the bill's total, which does not include them.
        Assert.Equal((coins + bill.Total + milestoneCoins, gems + milestoneGems), (player.Coins(), player.Gems()));
        Assert.Equal(wins ? 1 : 0, player.Ask(() => MultiplayerController.GetMultiplayerLevelReward(track)));
        AssertStoryUntouched(player);
    }

    /// <summary>A duel ended by a crash before the line is lost whatever the rival has done, and pays the loss reward and no milestone.</summary>
    [Fact]
    public void A_duel_crashed_out_before_the_line_pays_the_loss()
    {
        using var player = StartDuel();
        var (track, prize) = player.Ask(() => TSV.Instance.GetMultiplayerID(StageController.s_currentStageID) is var id ? (id, TSV.Instance.GetMultiplayerSoftLose(id)) : default);

        // With one life left, the single head-on crash is enough to end the duel before the line.
        var bill = player.Do(() => PlayerCarControl.LifeAmount = 1).Wait(2).CrashHeadOn().ToResult().Bill();

        Assert.Equal((false, prize, 0), (bill.Won, bill.Reward, player.Ask(() => MultiplayerController.GetMultiplayerLevelReward(track))));
    }

    [Fact]
    public void A_duel_won_by_a_wheel_stays_won()
    {
        using var player = StartDuel().Outclass().UntilOver();

        // Once the race is over, moves the rival to half a metre short of the finish. The gap is
        // worked out in metres and multiplied by Global.meter to get scene units; the result must
        // still name the player first.
        player.Do(() => Rivals[0].Owner.X += (MultiplayerController.Instance.Distance - Rivals[0].GetDistance() - 0.5f) * Global.meter);

        Assert.True(player.ToResult().Bill().Won);
        Assert.Equal(player.Ask(() => Translations.Get("1_st")), player.Ask(() => Scenes.Find<WindowsResultIntro>()!.localPlayer.pos.Owner.Require<TextLabel>().Text));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0, false)]
    [InlineData(3, true)]
    [InlineData(3, false)]
    public void A_VIP_race_against_the_clock_or_rivals_pays_its_prize_for_a_win(int rivalsLevel, bool wins)
    {
        using var player = Player.WithSave(Saves.Veteran).ToMap().Tap("Vip").Tap("Race").Tap($"playerAmount-{rivalsLevel}").Tap("map-1");
        // The prize is read from the window before StartVip is tapped, while the window is still
        // there to be read.
        var (coins, prize) = (player.Coins(), player.Ask(() => Figure(Scenes.Find<VipModeWindows>()!.rewardAmount)));
        player.Tap("StartVip").UntilRolling();
        // Level 0 is the race against the clock, so the clock must be seen there and be absent
        // with rivals.
        Assert.Equal(("Desert", player.Ask(() => VipModeController.AICount), rivalsLevel == 0), (Scenes.ActiveName, player.Ask(() => Rivals.Length), player.Sees("Clock")));

        var bill = (wins ? player.Outclass() : player.HangBack()).ToResult().Bill();

        Assert.Equal((wins, wins ? prize : 0), (bill.Won, bill.Reward));
        Assert.Equal(coins + bill.Total, player.AfterPowerCut().Coins());
        AssertStoryUntouched(player);
    }

    [Fact]
    public void Only_the_story_panel_names_the_stage()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMap();
        bool Named() => player.Ask(() => Scenes.Find<StageMenuStoreMode>()!.stageName.Owner.ActiveSelf);
        // The first entry is taken before any tab is tapped, so it also checks that the map opens
        // on the story panel.
        var named = new List<bool> { Named() };
        foreach (var tab in new[] { "Duel", "Vip", "Story" })
        {
            player.Tap(tab);
            named.Add(Named());
        }

        Assert.Equal([true, false, false, true], named);
    }

    private static Player StartDuel() => Player.WithSave(Saves.Veteran).ToMap().Tap("Duel").StartRace();

    private static void AssertStoryUntouched(Player player)
    {
        // The stage reached must still have 0 stars and the one after it -1, which is still
        // locked.
        var stage = (int)Saves.Veteran.Values[Global.SavedKeyNames.storyProgress];
        Assert.Equal((stage, 0, -1), (player.Balance(Global.SavedKeyNames.storyProgress), player.Stars(stage), player.Stars(stage + 1)));
    }
}
