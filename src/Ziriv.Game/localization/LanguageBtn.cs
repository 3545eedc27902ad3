/*
 * Shows whether its language is the selected one and applies the language when chosen. The mark is
 * kept in step with the popup through btnNum.
 */
namespace Ziriv.Game.Localization;

/// <summary>One language of the list.</summary>
public sealed class LanguageBtn : Behaviour
{
    public LanguagePopup langPopup = null!;
    public string lang = "";
    public TextLabel langText = null!;
    public SpriteRenderer image = null!;
    public SceneObject selection = null!;
    public int btnNum;

    /// <summary>The list marks the saved language.</summary>
    public bool options;

    public void Init()
    {
        // Without options the mark is left as it stands.
        if (!options)
        {
            return;
        }

        if (lang != "" && lang == Preferences.GetString(LanguageController.SavedKey))
        {
            SelectLanguage();
        }
        else
        {
            selection.SetActive(false);
        }
    }

    public void SelectLanguage()
    {
        // The popup is told first and the mark turned on last, so it ends up shown whatever the
        // popup did to it.
        langPopup.SelectLanguage(btnNum);
        selection.SetActive(true);
    }

    public void Unselect() => selection.SetActive(false);

    public void ChooseLanguage()
    {
        LanguageController.Choose(lang);
        // LangVal folds "en2" into "en", while the saved setting keeps "en2".
        LocalizationManager.langPrefs = LanguageController.LangVal(lang);
        // Without a live menu the choice is taken to come from the game interface.
        if (MenuController.Instance.IsAlive())
        {
            MenuController.Instance.Back();
        }
        else
        {
            GameInterface.instance.Pause();
        }
    }
}
