/*
 * Builds the mock ad's screen: a blocker over everything, two outcome buttons for a rewarded ad
 * and one screen-sized button for an interstitial. Each of them ends in MockAd.Close with the
 * result.
 */
namespace Ziriv.Content;

/// <summary>The mock network's overlay. Only developers see it, so it is not translated.</summary>
internal static class MockAdScreen
{
    public static Template<MockAd> Template => new("MockAd", root =>
    {
        root.Layer = Layer.Interface;
        var ad = root.At(0, 0, Depth.Cover).Add<MockAd>();
        Ui.Blocker(root, Theme.Navy);
        ad.rewardedButtons = Ui.Group(root, "Outcomes");
        Outcome(ad, "Success", -1, Theme.Green);
        Outcome(ad, "Failure", 1, Theme.Red);
        var whole = Ui.Button(root, "CloseMockAd", null, width: Screen.Width, height: Screen.Height);
        whole.OnRaceTap(() => ad.Close(result: true));
        ad.interstitialButton = whole.Owner;
        ad.text = Ui.Paragraph(root, size: Theme.HeadingText);
    });

    private static void Outcome(MockAd ad, string name, int side, Color color)
    {
        // Needs rewardedButtons to be set already, because the button is created inside that
        // group. Side -1 fills the left half and reports true, side 1 the right half and reports
        // false.
        var button = Ui.Button(ad.rewardedButtons, name, null, width: Screen.Width / 2, height: Screen.Height / 5, color: color);
        button.Label.Text = name;
        button.At(side * Screen.Width / 4, Screen.Height * 0.4f).OnRaceTap(() => ad.Close(result: side < 0));
    }
}
