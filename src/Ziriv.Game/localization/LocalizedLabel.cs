namespace Ziriv.Game.Localization;

/// <summary>Keeps the label on its object in the current language.</summary>
public sealed class LocalizedLabel : Behaviour
{
    /// <summary>Empty for a label that code will give an id later.</summary>
    public string localizationId = "";
    public object[] localizationParams = [];

    private float appliedSize = 1;

    public TextLabel display => Owner.Require<TextLabel>();

    public void Refresh()
    {
        display.Text = localizationId == "" ? "" : LocalizationManager.GetText(localizationId, localizationParams);
        var size = LocalizationManager.GetSize(localizationId);
        display.FontSize *= size / appliedSize;
        appliedSize = size;
    }

    public void Refresh(string id, params object[] locParams)
    {
        localizationId = id;
        SetArgs(locParams);
    }

    public void SetArgs(params object[] newArgs)
    {
        localizationParams = newArgs;
        Refresh();
    }

    protected override void OnEnable() => Refresh();
}
