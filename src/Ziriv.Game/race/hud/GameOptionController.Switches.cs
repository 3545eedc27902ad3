namespace Ziriv.Game.Race;

public sealed partial class GameOptionController
{
    public TextLabel? textLight;
    public TextLabel? textHorn;
    public Color colorOn = Color.White;
    public Color colorOff = Color.Red;

    public void ToggleLights() => Toggle(Global.SavedKeyNames.lights, textLight);

    public void ToggleHorn() => Toggle(Global.SavedKeyNames.horn, textHorn);

    private void Toggle(string key, TextLabel? label)
    {
        if (Preferences.GetInt(key, 1) is var was and (0 or 1))
        {
            Preferences.SetInt(key, 1 - was);
            label?.Text = was == 0 ? "ON" : "OFF";
            label?.Color = was == 0 ? colorOn : colorOff;
        }
    }
}
