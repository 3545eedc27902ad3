/*
 * Applies the remote setting tut_off while the menu guide of a first launch is live: 1 ends the
 * guide and records it as finished, while the other values tried are set back to 0 and leave it
 * running.
 */
namespace Ziriv.Tests;

public sealed class TutorialSkipTests
{
    [Fact]
    public void A_remote_skip_ends_a_menu_guide_that_is_already_running()
    {
        using var player = Player.New().WaitFor("PrivacyNote").FirstLaunch().ToMainMenu();
        Assert.True(player.Ask(() => MenuTutorialControler.instance!.IsLive && Global.TutorialProgress < 3));

        var after = player.Ask(() =>
        {
            // Set beforehand, so that false afterwards can only come from the skip.
            Global.garageFirst = true;
            RemoteConfig.configValues.tut_off = 1;
            RemoteConfig.HandleTutorialSkip();
            var guide = MenuTutorialControler.instance!;
            return (guide.tutProgress, Preferences.GetInt("MenuTutorialProgress"), Global.garageFirst, guide.Owner.ActiveSelf, Global.menuTutorialRunning, Global.FinisShopTutorial);
        });

        // Progress 3 is the finished state, since a running guide is below it, and it has to reach
        // the preferences as well as the live guide.
        Assert.Equal((3, 3, false, false, false, true), after);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 0)]
    [InlineData(-1, 0)]
    public void Any_other_skip_leaves_the_guide_and_reads_as_none(int skip, int reads)
    {
        using var player = Player.New().WaitFor("PrivacyNote").FirstLaunch().ToMainMenu();

        var after = player.Ask(() =>
        {
            // Read before the skip, because the check is that progress stays put, whatever its
            // value.
            var progress = Global.TutorialProgress;
            RemoteConfig.configValues.tut_off = skip;
            RemoteConfig.HandleTutorialSkip();
            return (RemoteConfig.configValues.tut_off, MenuTutorialControler.instance!.Owner.ActiveSelf, Global.TutorialProgress == progress);
        });

        Assert.Equal((reads, true, true), after);
    }
}
