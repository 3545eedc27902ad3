using System.Globalization;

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

    private DateTime? defaultDate;
    private bool initialized, isDayChanged;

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
        if (AgeTagManager.currentConfig.AutoComplete)
        {
            submitButton.Interactable = true;
        }
    }

    public void Hide()
    {
        Owner.SetActive(false);
        WindowClosedEvent?.Invoke();
    }

    /// <summary>Accepts a real date before today, read as the lists show it.</summary>
    public void SetAge()
    {
        var text = $"{dayDropdown.Value:00}-{monthDropdown.Value:00}-{yearDropdown.Value}";
        if (!DateTime.TryParseExact(text, "dd-MM-yyyy", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) || date >= Clock.Today)
        {
            ShowError();
            return;
        }

        AdHelper.SetAgeFilter(date);
        Preferences.SetInt(Loader.PrivacyKey, 1);
        Hide();
        AnalyticsManager.age_tagging_ok((Clock.Now - date).Days / 365);
    }

    public void ShowError() => errorText.SetActive(true);

    public void HideError() => errorText.SetActive(false);

    /// <summary>The day list follows the month and the year, so a day that does not exist cannot be chosen.</summary>
    public void OnMonthOrYearChange()
    {
        if (monthDropdown.Value is not null && yearDropdown.Value is not null)
        {
            SetDayValues();
        }

        if (initialized)
        {
            OnValueChange();
        }
    }

    public void OnDayChange()
    {
        if (initialized)
        {
            isDayChanged = true;
            OnValueChange();
        }
    }

    /// <summary>The date can be sent once the day has been chosen, by the player or by the preset, and a month and a year.</summary>
    public void OnValueChange()
    {
        submitButton.Interactable = (isDayChanged || defaultDate is not null) && ChosenDate is not null;
        HideError();
    }

    /// <summary>Keeps the chosen day, but no later than the month's last.</summary>
    public void SetDayValues()
    {
        var days = (yearDropdown.Value, monthDropdown.Value) is ({ } year, { } month) ? DateTime.DaysInMonth(year, month) : LongestMonth;
        dayDropdown.Offer(Enumerable.Range(1, days), dayDropdown.Value is { } day ? Math.Min(day, days) : null);
    }

    /// <summary>The back key closes an open list and leaves the window, which needs an answer.</summary>
    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
        {
            Array.ForEach([dayDropdown, monthDropdown, yearDropdown], dropdown => dropdown.Close());
        }
    }

    protected override void OnCreate()
    {
        var finishYear = Math.Max(Clock.Today.Year, EarliestFinishYear);
        defaultDate = AgeTagManager.currentConfig.PresetDate();
        yearDropdown.Offer(Enumerable.Range(0, YearsListed).Select(back => finishYear - back), defaultDate?.Year);
        monthDropdown.Offer(Enumerable.Range(1, 12), defaultDate?.Month);
        dayDropdown.Offer(Enumerable.Range(1, LongestMonth), defaultDate?.Day);
        SetDayValues();
        privacyPolicy.SetActive(Preferences.GetInt(Loader.PrivacyKey) == 0);
        initialized = true;
        OnValueChange();
    }
}
