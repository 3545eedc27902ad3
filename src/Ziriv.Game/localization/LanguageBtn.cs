namespace Ziriv.Game.Localization;

/// <summary>One language of the list.</summary>
public sealed class LanguageBtn : Behaviour
{
    public LanguagePopup langPopup = null!;
    public TextLabel langText = null!;
    public SpriteRenderer image = null!;
    public SceneObject selection = null!;

    public string lang { get; private set; } = "";

    public void Init(LanguageController.Choice choice, Sprite flag)
    {
        (lang, langText.Text, image.Sprite, Owner.Name) = (choice.Code, choice.Label, flag, $"Language-{choice.Code}");
        selection.SetActive(lang == Preferences.GetString(LanguageController.SavedKey));
    }

    public void SelectLanguage()
    {
        langPopup.SelectLanguage(this);
        selection.SetActive(true);
    }

    public void Unselect() => selection.SetActive(false);

    public void ChooseLanguage()
    {
        LanguageController.Choose(lang);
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
