namespace Ziriv.Game.Race;

/// <summary>The options in the pause. A change of controls is saved when the pane closes.</summary>
public sealed partial class GameOptionController : Behaviour
{
    public TextLabel textSteering = null!;
    public TextLabel textAcceleration = null!;
    public TextLabel textLang = null!;

    private ControlScheme current;

    public void ToggleSteering() => Show(current.NextSteering());

    public void ToggleAcceleration() => Show(current.NextAcceleration());

    public static void ToggleLanguage() => GameInterface.instance.languagePopup.SetActive(true);

    /// <summary>Answers whether the controls have changed.</summary>
    public bool Close()
    {
        var changed = Owner.ActiveSelf && current != ControlScheme.Saved;
        Owner.SetActive(false);
        if (changed)
        {
            current.Save();
            GameController.instance.playerObj.RefreshSteering();
        }

        return changed;
    }

    protected override void OnEnable() => Show(ControlScheme.Saved);

    private void Show(ControlScheme scheme) =>
        (current, textSteering.Text, textAcceleration.Text, textLang.Text) = (scheme, scheme.SteeringName, scheme.AccelerationName, LanguageController.GetCurrentLang());
}
