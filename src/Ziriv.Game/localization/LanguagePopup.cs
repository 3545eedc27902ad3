/*
 * Fills the language buttons each time the popup is shown and remembers which one is picked until
 * the choice is confirmed. OnEnable numbers the buttons and hands each its language through
 * SetBtn. SelectLanguage only records a pick; ChooseLang passes it to LanguageController and hides
 * the popup. Languages are handled as indexes into LanguageController.All, which also index flags.
 */
namespace Ziriv.Game.Localization;

/// <summary>The list of languages: English first, then UK English or the system's language, then the rest.</summary>
public sealed class LanguagePopup : Behaviour
{
    /// <summary>
    /// Indexes into LanguageController.All in display order; OnEnable copies the array, so removals
    /// never touch it.
    /// </summary>
    private static readonly int[] Order = [1, 2, 13, 9, 8, 14, 6, 4, 5, 11, 12, 10, 7, 3, 0, 15, 16, 17];

    public LanguageBtn[] buttons = [];
    public Sprite[] flags = [];
    public int selectedLangBtn = -1;

    /// <summary>The language numbers still to place, as the last filling left them.</summary>
    public List<int> langList = [];
    public int langCount;
    public string selectedLang = "";

    /// <summary>
    /// FindIndex gives -1 for an unknown code, which Max turns into 0, so such a code yields the
    /// first language.
    /// </summary>
    public static int ShortLangToInt(string shortLang) => Math.Max(0, LanguageController.All.ToList().FindIndex(choice => choice.Code == shortLang));

    public void SetBtn(int btnNum, int langNum)
    {
        var button = buttons[btnNum];
        button.image.Sprite = flags[langNum];
        if (langNum is >= 0 and < 18)
        {
            var choice = LanguageController.All[langNum];
            (button.lang, button.langText.Text, button.Owner.Name) = (choice.Code, choice.Label, $"Language-{choice.Code}");
        }

        button.Init();
    }

    public void SelectLanguage(int btnNum)
    {
        if (selectedLangBtn != -1)
        {
            buttons[selectedLangBtn].Unselect();
        }

        (selectedLangBtn, selectedLang) = (btnNum, buttons[btnNum].lang);
    }

    public void ChooseLang()
    {
        if (selectedLang != "")
        {
            // The choice is stored before the popup is hidden, because hiding leads to OnDisable,
            // which may open the daily pane.
            LanguageController.Choose(selectedLang);
            Owner.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        langList = [.. Order];
        for (var i = 0; i < buttons.Length; i++)
        {
            buttons[i].btnNum = i;
        }

        var system = LanguageController.systemLangShort;
        var second = system is "en" or "en2" ? 2 : ShortLangToInt(system);
        foreach (var (btnNum, langNum) in new[] { (0, 1), (1, second) })
        {
            SetBtn(btnNum, langNum);
            // Removing the two placed languages prevents duplicates below. With second = 5, 16
            // numbers remain, langCount is 18, and buttons 2 and 3 get languages 2 and 13.
            langList.Remove(langNum);
        }

        langCount = langList.Count + 2;
        for (var btnNum = 2; btnNum < Math.Min(langCount, buttons.Length); btnNum++)
        {
            SetBtn(btnNum, langList[btnNum - 2]);
        }
    }

    protected override void OnDisable()
    {
        if (selectedLangBtn != -1)
        {
            MenuController.Instance.OrNull()?.ShowDaily();
        }
    }
}
