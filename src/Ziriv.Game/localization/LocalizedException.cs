namespace Ziriv.Game.Localization;

/// <summary>Gives a label another text id in one language.</summary>
public sealed class LocalizedException : Behaviour
{
    public LocalizedLabelCanvas translation = null!;
    public string lang = "";
    public string id = "";

    protected override void OnEnable()
    {
        if (LocalizationManager.currentLangId == lang)
        {
            translation.Refresh(id, translation.localizationParams);
        }
    }
}
