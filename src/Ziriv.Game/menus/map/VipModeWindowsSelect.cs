namespace Ziriv.Game.Menus;

/// <summary>One setting or weather of the VIP set-up; only the chosen one is lit.</summary>
public sealed class VipModeWindowsSelect : Touchable
{
    public VipModeWindows control = null!;
    public Color selected;
    public Color unselected;
    public TypeVipModeWindowsSelect type;
    public int mapID;
    public SpriteRenderer spriteRenderer = null!;

    public void Init(TypeVipModeWindowsSelect type, int mapID)
    {
        (this.type, this.mapID) = (type, mapID);
        Owner.Name = $"{type}-{mapID}";
    }

    public void Selected(bool active) => spriteRenderer.Color = active ? selected : unselected;

    public override void OnTouchUp() => control.Selected(type, mapID);
}
