namespace Ziriv.Game.Ads;

/// <summary>Asks for the player's birth date. Its object stays hidden until the rules of the gate are in force.</summary>
public sealed class AgeTagWindow : Behaviour
{
    public const int YearsListed = 101;
    private const int EarliestFinishYear = 2020;
    private const int LongestMonth = 31;

    public Dropdown dayDropdown = null!;
    public Dropdown monthDropdown = null!;
    public Dropdown yearDropdown = null!;
    public SceneObject errorText = null!;
    public SceneObject privacyPolicy = null!;
    public Button submitButton = null!;

    public static event Action? WindowShownEvent, WindowClosedEvent;

    private DateTime? ChosenDate => (yearDropdown.Value, monthDropdown.Value, dayDropdown.Value) is ({ } year, { } month, { } day) ? new DateTime(year, month, day) : null;

    /// <summary>Shows the window, and ends once a date has been accepted.</summary>
    public IEnumerator Ask()
    {
        Show();
        yield return Wait.Until(() => !Owner.ActiveSelf);
    }

    public void Show()
    {
        Owner.SetActive(true);
        AnalyticsManager.age_tagging_show();
        WindowShownEvent?.Invoke();
    }

    public void Hide()
    {
        Owner.SetActive(false);
        WindowClosedEvent?.Invoke();
    }

    public void SetAge()
    {
        if (ChosenDate is not { } date || date >= Clock.Today)
        {
            errorText.SetActive(true);
            return;
        }

        AdHelper.SetAgeFilter(date);
        Preferences.SetInt(Loader.PrivacyKey, 1);
        Hide();
        AnalyticsManager.age_tagging_ok((Clock.Now - date).Days / 365);
    }

    /// <summary>The day list follows the month and the year, so a day that does not exist cannot be chosen.</summary>
    public void OnValueChange()
    {
        var days = (yearDropdown.Value, monthDropdown.Value) is ({ } year, { } month) ? DateTime.DaysInMonth(year, month) : LongestMonth;
        dayDropdown.Offer(Enumerable.Range(1, days), dayDropdown.Value is { } day ? Math.Min(day, days) : null);
        submitButton.Interactable = ChosenDate is not null;
        errorText.SetActive(false);
    }

    protected override void OnCreate()
    {
        var (preset, finishYear) = (AgeTagManager.currentConfig.PresetDate(), Math.Max(Clock.Today.Year, EarliestFinishYear));
        yearDropdown.Offer(Enumerable.Range(0, YearsListed).Select(back => finishYear - back), preset?.Year);
        monthDropdown.Offer(Enumerable.Range(1, 12), preset?.Month);
        dayDropdown.Offer(Enumerable.Range(1, LongestMonth), preset?.Day);
        privacyPolicy.SetActive(Preferences.GetInt(Loader.PrivacyKey) == 0);
        OnValueChange();
    }
}
