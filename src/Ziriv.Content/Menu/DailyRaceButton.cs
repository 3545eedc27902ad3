namespace Ziriv.Content;

/// <summary>The main menu's card for the daily race: the day's progress, the day's prize, and a way in or the time to wait.</summary>
internal static class DailyRaceButton
{
    private const float Width = 440;
    private const float Height = 380;

    public static DailyQuest Build(SceneObject pane)
    {
        var card = Ui.Group(pane, "DailyRace").At(Theme.Left + Width / 2, -20);
        var look = Ui.Group(card, "Look");
        Ui.Card(look, Width, Height, Theme.Orange with { A = 0.7f });
        Ui.Icon(look, "calendar", 52, Theme.Gold).At(-Width / 2 + 50, Height / 2 - 44);
        Ui.Heading(look, "daily_race_title", Width - 140).FromLeft().At(-Width / 2 + 90, Height / 2 - 44);
        var prize = Ui.Group(look, "Prize").At(110, 50);
        Ui.Picture(prize, Shapes.Rays(190)).Tinted(Theme.Gold with { A = 0.35f });
        Ui.Caption(look, "daily_race_prize", 200).At(-100, 80);
        var (bar, figure) = DailyWidgets.Progress(look, 180, 30);
        bar.Owner.At(-100, 30);
        var button = card.Add(new DailyQuest
        {
            _Panel = card,
            grayableElements = look.Add<GrayableUIElement>(),
            progressBarController = bar,
            progressBarText = figure,
            softHP = Ui.Picture(prize, Sprite.Load("prizes/soft_3"), 130, "SoftPrize").Owner,
            hardHP = Ui.Picture(prize, Sprite.Load("prizes/hard_3"), 130, "HardPrize").Owner,
            softAndHardHP = Ui.Picture(prize, Sprite.Load("prizes/soft_2"), 130, "BothPrize").Owner,
        });
        var bike = Ui.Group(prize, "BikePrize");
        (button.bikeHP, button.bike) = (bike, Ui.Picture(bike, null, 170));

        var ready = Ui.Group(card, "Ready").At(0, -110);
        button.play = Ui.PrimaryButton(ready, "DailyPlay", "button_daily_quest_play", "play", Width - 60, 100).OnTap(button.PlayDailyQuest).Owner;
        button.questsPanelButtonActiveText = ready;

        var locked = Ui.Group(card, "Locked").At(0, -95);
        Ui.Caption(locked, "daily_race_next", Width - 60).At(0, 30);
        button.DailyCountdown = Ui.Title(locked, width: Width - 60, size: Theme.HeadingText).At(0, -20);
        button.countDownTextsLocked = locked;

        var waiting = Ui.Group(card, "CoolDown").At(0, -85);
        Ui.Caption(waiting, "daily_race_ready_in", 200).At(-100, 30);
        var left = Ui.Heading(waiting, width: 190).At(-100, -12);
        button.DailyCountdowns = [left];
        var skip = Ui.Group(waiting, "Skip").At(100, 0);
        button.watchVideoButton = Ui.VideoButton(skip, "DailySkip", "daily_race_skip", 190, 90).OnTap(button.WatchVideo).Owner;
        (button.countDownTextsCanUnlock, button.skipWaitButton) = (waiting, skip);
        return button;
    }
}
