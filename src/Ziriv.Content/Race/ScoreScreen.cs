/*
 * Builds the free ride's closing window and returns its ScoreWindow with labels, bill rows and
 * buttons already wired in. Build lays out the popup, and Line makes one bill row as a MoneyRow:
 * strip, quantity and sum. The rows and both buttons are still hidden when Build returns.
 */
namespace Ziriv.Content;

/// <summary>The end of a free ride: the score, and a bill at fixed rates.</summary>
internal static class ScoreScreen
{
    private const float BillWidth = 1040;

    public static ScoreWindow Build(SceneObject root, GameInterface hud)
    {
        var popup = Ui.Popup(root, "ScoreResult", 1240, 780, "mode_free_ride", depth: Depth.Window);
        var (body, purse) = (popup.Body.At(0, 10), Balances.Build(popup.Owner));
        Ui.Caption(body, "hud_score", 400).At(0, 280);
        var bill = Ui.Column(body, 8, anchor: 0).At(0, 110);
        // Initializers run in the order written and each Line call adds a strip to the bill, so
        // moving one moves its row. The total and the buttons are set only after Add.
        var window = popup.Owner.Add(new ScoreWindow
        {
            moneyText = purse.Soft,
            scoreText = Ui.Title(body, width: 600, size: Theme.HeroText).Tinted(Theme.Gold).At(0, 210),
            overallDistance = Line(bill, "result_distance", "road"),
            overtakes = Line(bill, "gameplay_missions_overtake", "car"),
            over100 = Line(bill, "result_speeding", "speed"),
            wrongWay = Line(bill, "gameplay_missions_wrongWay", "left"),
        });
        Ui.Title(body, "result_total", 380).FromLeft().At(-BillWidth / 2 + 24, -170);
        window.totalMoney = Ui.Amount(body, Icons.Coin, 64, BillWidth / 2 - 24, -170, anchor: 1).Tinted(Theme.Gold);
        var exits = Ui.Row(body).At(0, -300);
        window.buttons =
        [
            Ui.Button(exits, "ScoreRestart", "button_restart", "restart", 380).OnRaceTap(hud.Restart).Owner.Hidden(),
            Ui.PrimaryButton(exits, "ScoreMenu", "button_menu", "home", 380).OnRaceTap(hud.MainMenu).Owner.Hidden(),
        ];
        return window;
    }

    private static ResultWindow.MoneyRow Line(SceneObject bill, string textId, string icon)
    {
        // Places count from the strip's middle, which reaches 520 to each side: the name runs from
        // -430 to -30, the quantity ends at 250 and the sum at 490.
        var line = Ui.Strip(bill, BillWidth, 60, Theme.Raised, "Line").Owner.Hidden();
        Ui.Icon(line, icon, 40).At(-470, 0);
        Ui.Label(line, textId, 400).FromLeft().At(-430, 0);
        return new(line, Ui.Label(line, width: 240).Tinted(Theme.MutedText).FromRight().At(250, 0), Ui.Amount(line, Icons.Coin, Theme.BodyText, 490, anchor: 1));
    }
}
