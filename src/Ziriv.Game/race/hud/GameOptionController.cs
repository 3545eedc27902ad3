/*
 * Holds the player's choice of steering and acceleration while the options pane is open. OnEnable
 * copies the saved scheme into a start pair and a current pair, the toggles change only the
 * current pair, and Close saves it if the two differ. Each redraw of the pane also locks it
 * against touches for a moment.
 */
namespace Ziriv.Game.Race;

/// <summary>The options in the pause. A change of controls is saved when the pane closes.</summary>
public sealed partial class GameOptionController : Behaviour
{
    private const float LockSeconds = 0.1f;

    public TextLabel textSteering = null!;
    public TextLabel textAcceleration = null!;
    public TextLabel textLang = null!;

    /// <summary>Takes touches for a moment after each change, so that one tap is not read twice.</summary>
    public SceneObject? colliderLock;
    public string[] steeringMode = ["tilt", "buttons", "swipe"];
    public string[] accelerationMode = ["auto", "manual"];
    public int startSteering = -1;
    public int currentSteering = -1;
    public int startAcceleration = -1;
    public int currentAcceleration = -1;

    public void ToggleSteering()
    {
        // Wraps round at the end: with three modes, 2 becomes (2 + 1) % 3 = 0.
        currentSteering = (currentSteering + 1) % steeringMode.Length;
        UpdatePane();
    }

    public void ToggleAcceleration()
    {
        // Swaps 0 and 1, the two indexes of accelerationMode.
        currentAcceleration = 1 - currentAcceleration;
        UpdatePane();
    }

    public void ToggleLanguage()
    {
        GameInterface.instance.languagePopup.SetActive(true);
        Lock();
    }

    public void UpdatePane()
    {
        (textSteering.Text, textAcceleration.Text, textLang.Text) = (steeringMode[currentSteering], accelerationMode[currentAcceleration], LanguageController.GetCurrentLang());
        Lock();
    }

    public void HideColliderLock() => colliderLock?.SetActive(false);

    /// <summary>Answers whether the controls have changed.</summary>
    public bool Close()
    {
        // Read before the pane is hidden, because GameInterface.Pause also calls Close when only
        // the pause window is open, and that must not count as a change.
        var changed = Owner.ActiveSelf && (currentSteering, currentAcceleration) != (startSteering, startAcceleration);
        Owner.SetActive(false);
        if (changed)
        {
            new ControlScheme(currentSteering, currentAcceleration).Save();
            GameController.instance.playerObj.RefreshSteering();
        }

        return changed;
    }

    protected override void OnEnable()
    {
        // The names are looked up at each opening, so they follow a change of language. Their
        // order must match the numbers in ControlScheme, which serve as indexes here.
        steeringMode = [.. new[] { "tilt", "buttons", "swipe" }.Select(name => Translations.Get($"button_settings_Steer_{name}"))];
        accelerationMode = [.. new[] { "auto", "manual" }.Select(name => Translations.Get($"button_settings_Acceleration_{name}"))];
        var saved = ControlScheme.Saved;
        (startSteering, currentSteering, startAcceleration, currentAcceleration) = (saved.Steering, saved.Steering, saved.Acceleration, saved.Acceleration);
        ShowSwitches();
        UpdatePane();
    }

    private void Lock()
    {
        colliderLock?.SetActive(true);
        // Drops the release still pending from an earlier change, which would end this lock too
        // soon: changes at 0 and 0.06 seconds keep it until 0.16, not 0.1.
        CancelInvoke(HideColliderLock);
        Invoke(HideColliderLock, LockSeconds);
    }
}
