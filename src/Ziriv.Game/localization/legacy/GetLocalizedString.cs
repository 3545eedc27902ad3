/*
 * Copies one Lang text onto the TextLabel of its object, at creation and, if asked, at each
 * enabling. The enum value's name selects the Lang field by reflection.
 */
namespace Ziriv.Game.Localization;

/// <summary>Shows one of the older, fixed texts on the label of its object.</summary>
public sealed class GetLocalizedString : Behaviour
{
    public LocalizedString text;
    public bool initializeOnEnable;

    protected override void OnCreate() => Show();

    protected override void OnEnable()
    {
        if (initializeOnEnable)
        {
            Show();
        }
    }

    private void Show()
    {
        // The match is exact and case-sensitive, so renaming an enum value or a Lang field
        // requires renaming both.
        if (typeof(Lang).GetField(text.ToString()) is not { } field)
        {
            Log.Error("Unknown enum value, make sure you've properly implemented all texts!");
        }
        else if (Lang.instance is { } texts)
        {
            Owner.Require<TextLabel>().Text = (string)field.GetValue(texts)!;
        }
    }
}
