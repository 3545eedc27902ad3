namespace Ziriv.Content;

/// <summary>The main menu's card for the daily race: the day's progress, the day's prize, and a way in or the time to wait.</summary>
internal static class DailyRaceButton
{
    private const float Width = 380;
    private const float Height = 330;

    public static DailyQuest Build(SceneObject pane)
    {
        // Right of the bike, between the shop and the sprint, where the left column of offers leaves it room.
        var card = Ui.Group(pane, "DailyRace").At(555, 5);
        var look = Ui.Group(card, "Look");
        Ui.Card(look, Width, Height, Theme.Orange with { A = 0.7f });
        Ui.Icon(look, "calendar", 48, Theme.Gold).At(-Width / 2 + 46, Height / 2 - 40);
        Ui.Heading(look, "daily_race_title", Width - 110).FromLeft().At(-Width / 2 + 82, Height / 2 - 40);
        var prize = Ui.Group(look, "Prize").At(95, 40);
        Ui.Picture(prize, Shapes.Rays(170)).Tinted(Theme.Gold with { A = 0.35f });
        Ui.Caption(look, "daily_race_prize", 180).At(-85, 70);
        var (bar, figure) = DailyWidgets.Progress(look, 170, 30);
        bar.Owner.At(-85, 22);
        var button = card.Add(new DailyQuest
        {
            _Panel = card,
            grayableElements = look.Add<GrayableUIElement>(),
            progressBarController = bar,
            progressBarText = figure,
            softHP = Ui.Picture(prize, Sprite.Load("prizes/soft_3"), 112, "SoftPrize").Owner,
            hardHP = Ui.Picture(prize, Sprite.Load("prizes/hard_3"), 112, "HardPrize").Owner,
            softAndHardHP = Ui.Picture(prize, Sprite.Load("prizes/soft_2"), 112, "BothPrize").Owner,
        });
        var bike = Ui.Group(prize, "BikePrize");
        (button.bikeHP, button.bike) = (bike, Ui.Picture(bike, null, 150));

        var ready = Ui.Group(card, "Ready").At(0, -95);
        button.play = Ui.Button(ready, "DailyPlay", "button_daily_quest_play", "play", Width - 50, 96).OnTap(button.PlayDailyQuest).Owner;
        button.questsPanelButtonActiveText = ready;

        var locked = Ui.Group(card, "Locked").At(0, -85);
        Ui.Caption(locked, "daily_race_next", Width - 60).At(0, 30);
        button.DailyCountdown = Ui.Title(locked, width: Width - 60, size: Theme.HeadingText).At(0, -20);
        button.countDownTextsLocked = locked;

        // The time to wait on one line, and the way round it as wide as the way in, so that a long word still reads.
        var waiting = Ui.Group(card, "CoolDown").At(0, -80);
        Ui.Caption(waiting, "daily_race_ready_in", 170).At(-90, 58);
        var left = Ui.Heading(waiting, width: 170).At(90, 58);
        button.DailyCountdowns = [left];
        var skip = Ui.Group(waiting, "Skip").At(0, -22);
        button.watchVideoButton = Ui.VideoButton(skip, "DailySkip", "daily_race_skip", Width - 50, 80).OnTap(button.WatchVideo).Owner;
        (button.countDownTextsCanUnlock, button.skipWaitButton) = (waiting, skip);
        return button;
    }
}
