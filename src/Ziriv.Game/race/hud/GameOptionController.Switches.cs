namespace Ziriv.Game.Race;

public sealed partial class GameOptionController
{
    public TextLabel? textLight;
    public TextLabel? textHorn;
    public Color colorOn = Color.White;
    public Color colorOff = Color.Red;

    /// <summary>The headlamp follows the switch at once; the siren follows it when the race resumes.</summary>
    public void ToggleLights()
    {
        Toggle(Global.SavedKeyNames.lights, textLight);
        GameController.instance.playerObj.RefreshLights();
    }

    public void ToggleHorn() => Toggle(Global.SavedKeyNames.horn, textHorn);

    private void Toggle(string key, TextLabel? label)
    {
        if (Preferences.GetInt(key, 1) is var was and (0 or 1))
        {
            Preferences.SetInt(key, 1 - was);
            ShowSwitch(key, label);
        }
    }

    /// <summary>A switch reads what is saved when the pane opens, and again after each flip.</summary>
    private void ShowSwitch(string key, TextLabel? label)
    {
        var on = Preferences.GetInt(key, 1) != 0;
        label?.Text = on ? "ON" : "OFF";
        label?.Color = on ? colorOn : colorOff;
    }

    private void ShowSwitches()
    {
        ShowSwitch(Global.SavedKeyNames.lights, textLight);
        ShowSwitch(Global.SavedKeyNames.horn, textHorn);
    }
}
