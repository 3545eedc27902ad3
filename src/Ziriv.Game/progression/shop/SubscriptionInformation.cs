namespace Ziriv.Game.Progression;

/// <summary>The terms of the subscriptions: a paragraph for each text that it names.</summary>
public sealed class SubscriptionInformation : Behaviour
{
    public TextLabel desc = null!;

    /// <summary>Text ids, separated by ';'.</summary>
    public string localizationIdArray = "";

    /// <summary>The break after the last paragraph is left out, so that a centred text stays centred.</summary>
    protected override void OnEnable() =>
        desc.Text = string.Concat(localizationIdArray.Split(';').Where(id => id != "").Select(id => Translations.Get(id) + "\n\n")).TrimEnd('\n');
}
