namespace Ziriv.Game.Localization;

/// <summary>Translates a label each time it is shown. Unlike <see cref="LocalizedLabel"/>, it does not follow a change of language.</summary>
public sealed class LocalizedLabelRich : Behaviour
{
    public TextLabel textField = null!;
    public string localizationId = "";
    public object[] args = [];

    /// <summary>Lasts until the label is next shown.</summary>
    public void SetArgs(params object[] newArgs) => textField.Text = LocalizationManager.GetText(localizationId, newArgs);

    protected override void OnEnable() => SetArgs(args);
}
