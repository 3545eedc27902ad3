namespace Ziriv.Game.Localization;

/// <summary>Writes a text in the current language's font; a localised label derives from it.</summary>
public class FontLabel : Behaviour
{
    public TextLabel display => Owner.Require<TextLabel>();

    public virtual void Refresh() => RefreshFont();

    public void RefreshFont() => FontLabelCanvas.ApplyFont(display);

    protected override void OnEnable() => Refresh();
}

/// <summary>The same for a text of the interface's canvas.</summary>
public class FontLabelCanvas : Behaviour
{
    public TextLabel display => Owner.Require<TextLabel>();

    public virtual void Refresh() => RefreshFont();

    public void RefreshFont() => ApplyFont(display);

    /// <summary>With no current font, the engine's own face.</summary>
    internal static void ApplyFont(TextLabel display)
    {
        var font = LocalizationManager.CurrentFont ?? FontFace.BuiltIn;
        if (display.Font != font)
        {
            display.Font = font;
        }
    }

    protected override void OnEnable() => Refresh();
}
