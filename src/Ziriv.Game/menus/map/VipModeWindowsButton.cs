namespace Ziriv.Game.Menus;

/// <summary>One level of a bar of the VIP set-up; the bar fills up to the chosen level.</summary>
public sealed class VipModeWindowsButton : Touchable
{
    /// <summary>Set by the window that spawns the button.</summary>
    public VipModeWindows? control;
    public Sprite selected = null!;
    public Sprite unselected = null!;
    public TypeVipModeWindowsButton type = TypeVipModeWindowsButton.none;
    public int level;
    public SpriteRenderer spriteRenderer = null!;

    /// <summary>The level as the player counts it: rivals from none, the rest from 1.</summary>
    public TextLabel caption = null!;

    public void Init(TypeVipModeWindowsButton type, int lvl)
    {
        (this.type, level) = (type, lvl);
        Owner.Name = $"{type}-{lvl}";
        caption.Text = $"{lvl + (type == TypeVipModeWindowsButton.playerAmount ? 0 : 1)}";
    }

    public void Selected(bool active) => spriteRenderer.Sprite = active ? selected : unselected;

    public override void OnTouchUp() => control?.Clicked(type, level);
}
