/*
 * Drives the main menu from a saved game through two conditions: no network, and a block on input.
 * Each test sets its condition in the launch options' Prepare, then reads the screen through the
 * player alone.
 */
namespace Ziriv.Tests;

public sealed class MainMenuJourneys
{
    [Fact]
    public void Offline_the_achievements_button_says_so_and_its_button_and_Escape_both_close_it()
    {
        using var player = Player.WithSave(Saves.Taught, new LaunchOptions { Prepare = () => Outside.Replace<INetwork>(new LocalNetwork { IsConnected = false }) }).ToMainMenu();
        // The popup is opened afresh for each way out, so the second pass also needs the first to
        // have left the menu usable.
        foreach (var leave in new Action[] { () => player.Tap("MessagePopup/Dismiss"), () => player.Press(Key.Escape) })
        {
            player.Tap("Achievements").Step();
            Assert.Equal(("BACK", "No internet connection.", false), (player.TextOf("MessagePopup/Dismiss"), player.TextOf("MessagePopup/Body/Label"), player.Sees("AchievementList")));
            leave();
            player.Wait(0.3f);
            Assert.False(player.Sees("MessagePopup"));
            Assert.True(player.Sees("MainPane"));
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_input_cover_lifts_once_start_up_is_over_unless_something_holds_it(bool blocked, bool covered)
    {
        using var player = Player.WithSave(Saves.Taught, new LaunchOptions { Prepare = () => MenuController.BlockUI = blocked }).Wait(3);
        // The two answers must be opposites: with the cover up, Play can't be tapped.
        Assert.Equal((covered, !covered), (player.Sees("InputCover"), player.CanTap("Play")));
    }
}
