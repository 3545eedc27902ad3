namespace Ziriv.Game.Menus;

/// <summary>A bar and its figure.</summary>
public sealed class StatisticBar : Behaviour
{
    public SpriteRenderer primaryValueBar = null!;
    public TextLabel value = null!;

    public void SetValue(float fraction, int? label = null) => (primaryValueBar.Fill, value.Text) = (fraction, $"{label ?? (int)(fraction * 100)}");
}
