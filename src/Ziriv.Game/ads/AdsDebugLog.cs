/*
 * Shows or hides a text panel that prints the ad manager's debug string. The button flips one
 * flag, which decides both the panel's visibility and whether the text is fetched.
 */
namespace Ziriv.Game.Ads;

/// <summary>A developer's overlay with the state of the ad framework.</summary>
public sealed class AdsDebugLog : Behaviour
{
    public bool showADSGUI;
    public SceneObject scrollView = null!;
    public TextLabel log = null!;
    public TextLabel button = null!;

    public void ButtonAction()
    {
        showADSGUI = !showADSGUI;
        Refresh();
    }

    protected override void OnStart()
    {
        // The overlay outlives scene changes, so one instance serves the whole run.
        Owner.KeepAcrossScenes();
        button.Owner.Parent?.SetActive(true);
        Refresh();
    }

    protected override void OnUpdate()
    {
        if (showADSGUI)
        {
            // The text is rebuilt on each update, but only while the panel is open.
            log.Text = AdManager.Instance.GetDebugString();
        }
    }

    private void Refresh()
    {
        scrollView.SetActive(showADSGUI);
        button.Text = showADSGUI ? "Hide" : "Show";
    }
}
