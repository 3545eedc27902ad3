namespace Ziriv.Tests;

public sealed class FirstMinutesJourneys
{
    /// <summary>Other traffic and prizes bring other offers at other times.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_new_players_first_twenty_minutes_meet_one_window_at_a_time_and_each_unasked_offer_once_a_visit(int seed)
    {
        var faults = new List<string>();

        var won = FirstMinutes.Replay(20, player => PopupWatch.On(player, faults), seed: seed);

        Assert.True(won >= 10, $"{won} stages won");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void The_watch_sees_a_window_open_by_itself_over_another_and_an_offer_come_back_unasked()
    {
        var faults = new List<string>();
        using var player = Player.WithSave(Saves.Taught).ToMainMenu();
        PopupWatch.On(player, faults);

        player.Tap("OpenNoAds").Wait(2).Do(() => MenuController.Instance.ShowExitPopup()).Wait(0.5f);
        player.Do(() => MenuController.Instance.CloseTwoButtonPopup()).Press(Key.Escape).Wait(2);
        player.Do(() => MenuController.Instance.ShowExitPopup()).Wait(0.5f);

        Assert.Equal(2, faults.Count);
        Assert.Contains("opened by itself over NoAds", faults[0], StringComparison.Ordinal);
        Assert.Contains("a second time on one visit", faults[1], StringComparison.Ordinal);
    }
}
