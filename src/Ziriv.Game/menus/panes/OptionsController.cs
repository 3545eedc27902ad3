namespace Ziriv.Game.Menus;

/// <summary>The options pane.</summary>
public sealed class OptionsController : Behaviour
{
    public TextLabel textSteering = null!;
    public TextLabel textAcceleration = null!;
    public TextLabel lang = null!;
    public LocalizedLabel buttonSign = null!;

    /// <summary>Says what the sign-in button last did, so that a press is seen to work.</summary>
    public LocalizedLabel signNote = null!;

    private bool? signStatus;

    public void ToggleSteering() => Choose(ControlScheme.Saved.NextSteering());

    public void ToggleAcceleration() => Choose(ControlScheme.Saved.NextAcceleration());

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

    protected override void OnEnable()
    {
        MenuController.Instance.RefreshEvent += UpdatePane;
        UpdatePane();
    }

    protected override void OnDisable() => MenuController.Instance?.RefreshEvent -= UpdatePane;

    protected override void OnUpdate()
    {
        if (signStatus != GameServicesManager.Instance.IsUserLoggedIn())
        {
            signStatus = GameServicesManager.Instance.IsUserLoggedIn();
            buttonSign.Refresh(signStatus == true ? "sign_out" : "log_in_google");
            signNote.Refresh(signStatus == true ? "options_signed_in" : "options_signed_out");
        }
    }

    /// <summary>Saved at once, since a desktop window can be closed with the pane still open.</summary>
    private void Choose(ControlScheme scheme)
    {
        scheme.Save();
        UpdatePane();
    }

    private void UpdatePane() =>
        (textSteering.Text, textAcceleration.Text, lang.Text) = (ControlScheme.Saved.SteeringName, ControlScheme.Saved.AccelerationName, LanguageController.GetCurrentLang());
}
