namespace Ziriv.Game.Menus;

/// <summary>A message and one button.</summary>
public sealed class OneButtonPopupController : Behaviour
{
    public TextLabel text = null!;
    public TextLabel button = null!;

    /// <summary>The pictures that an icon mark in the message draws as.</summary>
    public Sprite quadSoft = null!, quadHard = null!;

    public void AddHardIconMaterial() => AddIcon(quadHard);

    public void AddSoftIconMaterial() => AddIcon(quadSoft);

    private void AddIcon(Sprite icon)
    {
        if (text.Text.Contains("<quad", StringComparison.Ordinal))
        {
            text.InlineIcon = icon;
        }
    }
}
