namespace Ziriv.Game.Menus;

/// <summary>The options pane: steering, acceleration, language and sign-in.</summary>
public sealed class OptionsController : Behaviour
{
    /// <summary>Labels of steering 0, 1 and 2, translated each time the pane is shown.</summary>
    public static string[] steeringMode = ["tilt", "buttons", "swipe"];

    public TextLabel textSteering = null!;
    public TextLabel textAcceleration = null!;
    public TextLabel lang = null!;
    public LocalizedLabel buttonSign = null!;

    /// <summary>Takes touches while the language list opens.</summary>
    public SceneObject colliderLock = null!;

    /// <summary>Says what the sign-in button last did, so that a press is seen to work.</summary>
    public LocalizedLabel signNote = null!;

    /// <summary>Labels of automatic and manual acceleration.</summary>
    public string[] accelerationMode = ["auto", "manual"];

    /// <summary>As saved when the pane was shown, and as chosen since; -1 before it is first shown.</summary>
    public int startSteering = -1, currentSteering = -1, startAcceleration = -1, currentAcceleration = -1;

    private bool? signStatus;

    public void ToggleSteering() => Choose(new ControlScheme(currentSteering, currentAcceleration).NextSteering());

    public void ToggleAcceleration() => Choose(new ControlScheme(currentSteering, currentAcceleration).NextAcceleration());

    public void ToggleLanguage()
    {
        MenuController.Instance.OpenLanguage();
        colliderLock.SetActive(true);
    }

    public static void SignAction()
    {
        if (GameServicesManager.Instance.IsUserLoggedIn())
        {
            GameServicesManager.Instance.Logout();
        }
        else
        {
            GameServicesManager.Instance.TryLogin();
        }
    }

    public static void LogToGameServices() => GameServicesManager.Instance.TryLogin();

    public void Refresh() => UpdatePane();

    public void UpdatePane()
    {
        Translate();
        (textSteering.Text, textAcceleration.Text, lang.Text) = (steeringMode[currentSteering], accelerationMode[currentAcceleration], LanguageController.GetCurrentLang());
        Invoke(HideColliderLock, 0.1f);
    }

    public void HideColliderLock() => colliderLock.SetActive(false);

    protected override void OnEnable()
    {
        MenuController.Instance.RefreshEvent += Refresh;
        var saved = ControlScheme.Saved;
        (startSteering, currentSteering, startAcceleration, currentAcceleration) = (saved.Steering, saved.Steering, saved.Acceleration, saved.Acceleration);
        UpdatePane();
    }

    protected override void OnDisable() => MenuController.Instance?.RefreshEvent -= Refresh;

    protected override void OnUpdate()
    {
        if (signStatus != GameServicesManager.Instance.IsUserLoggedIn())
        {
            signStatus = GameServicesManager.Instance.IsUserLoggedIn();
            buttonSign.Refresh(signStatus == true ? "sign_out" : "log_in_google");
            signNote.Refresh(signStatus == true ? "options_signed_in" : "options_signed_out");
        }
    }

    private void Translate()
    {
        steeringMode = [.. Enumerable.Range(0, 3).Select(steering => new ControlScheme(steering, 0).SteeringName)];
        accelerationMode = [.. Enumerable.Range(0, 2).Select(acceleration => new ControlScheme(0, acceleration).AccelerationName)];
    }

    /// <summary>Saved at once, since a desktop window can be closed with the pane still open.</summary>
    private void Choose(ControlScheme scheme)
    {
        (currentSteering, currentAcceleration) = (scheme.Steering, scheme.Acceleration);
        scheme.Save();
        UpdatePane();
    }
}
