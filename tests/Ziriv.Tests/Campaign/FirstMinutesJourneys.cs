namespace Ziriv.Tests;

/// <summary>Other traffic and prizes bring other offers at other times. Each seed is a class of its own so that the
/// three twenty-minute plays run side by side rather than one after another.</summary>
public abstract class FirstMinutesJourneys(int seed)
{
    [Fact]
    public void A_new_players_first_twenty_minutes_meet_one_window_at_a_time_and_each_unasked_offer_once_a_visit()
    {
        var faults = new List<string>();

        var won = FirstMinutes.Replay(20, player => PopupWatch.On(player, faults), seed: seed);

        Assert.True(won >= 10, $"{won} stages won");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}

public sealed class FirstMinutesSeed1Journeys() : FirstMinutesJourneys(1);

public sealed class FirstMinutesSeed2Journeys() : FirstMinutesJourneys(2);

public sealed class FirstMinutesSeed3Journeys() : FirstMinutesJourneys(3);

public sealed class PopupWatchTests
{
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

    [Fact]
    public void The_watch_sees_a_window_open_by_itself_straight_after_another_over_flying_coins_and_out_of_the_chain_s_order()
    {
        var faults = new List<string>();
        using var player = Player.WithSave(Saves.Taught).ToMainMenu().Settle();
        PopupWatch.On(player, faults);

        player.Tap("OpenNoAds").Wait(1).Press(Key.Escape).Wait(0.65f).Do(() => MenuController.Instance.ShowExitPopup()).Wait(0.5f); // Past the answer's time, within the breather.
        player.Do(() => MenuController.Instance.CloseTwoButtonPopup()).Settle();
        player.Do(() =>
        {
            MenuController.Instance.UpdateMoneyAnimated(CurrencyPanel.CurrencyToUpdate.soft, Vector3.Zero);
            MenuController.Instance.OpenCrossPromo();
        }).Wait(0.5f);

        Assert.True(faults.Count == 3, string.Join(Environment.NewLine, faults));
        Assert.Contains("straight after NoAds closed", faults[0], StringComparison.Ordinal);
        Assert.Contains("CrossPromo opened by itself while a prize's coins were flying", faults[1], StringComparison.Ordinal);

        // The exit question opened by itself, and the sister games, a window of the entry chain, after it.
        Assert.Contains("CrossPromo of the menu's entry chain opened after QuestionPopup", faults[2], StringComparison.Ordinal);
    }
}
