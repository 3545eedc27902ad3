/*
 * Shows the on or off text in a label and its shadow, reading the connection and the sign-in
 * afresh at each enabling and touch; only the front label takes the green or red.
 */
namespace Ziriv.Game.Services;

/// <summary>Says whether the leaderboards are on: online and signed in.</summary>
public sealed class LeaderboardsCashModeUI : Touchable
{
    public TextLabel text = null!;
    public TextLabel textshadow = null!;
    public Color red = Color.Red;
    public Color green = Color.Green;

    public void Refresh()
    {
        var on = Connectivity.Instance.IsInternetConnected && GameServicesManager.Instance.IsUserLoggedIn();
        text.Text = textshadow.Text = LocalizationManager.GetText(on ? "on_new" : "off_new");
        text.Color = on ? green : red;
    }

    public override void OnTouchUp() => Refresh();

    protected override void OnEnable() => Refresh();
}
