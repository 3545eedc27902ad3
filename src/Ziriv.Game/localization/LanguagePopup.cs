namespace Ziriv.Game.Localization;

/// <summary>The list of languages: English first, then the machine's, then the rest.</summary>
public sealed class LanguagePopup : Behaviour
{
    private static readonly int[] Order = [1, 2, 13, 9, 8, 14, 6, 4, 5, 11, 12, 10, 7, 3, 0, 15, 16, 17];

    public LanguageBtn[] buttons = [];
    public Sprite[] flags = [];

    private LanguageBtn? selected;

    public static int ShortLangToInt(string shortLang) => Math.Max(0, LanguageController.All.ToList().FindIndex(choice => choice.Code == shortLang));

    public void SelectLanguage(LanguageBtn button)
    {
        selected?.Unselect();
        selected = button;
    }

    public void ChooseLang()
    {
        if (selected is not null)
        {
            LanguageController.Choose(selected.lang);
            Owner.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        int[] first = [Order[0], ShortLangToInt(LanguageController.systemLangShort)];
        foreach (var (button, number) in buttons.Zip(first.Union(Order)))
        {
            button.Init(LanguageController.All[number], flags[number]);
        }
    }

    protected override void OnDisable()
    {
        if (selected is not null)
        {
            MenuController.Instance.OrNull()?.ShowDaily();
        }
    }
}
