namespace Ziriv.Game.Menus;

/// <summary>Dims a button in the one play mode in which it does nothing.</summary>
public sealed class ButtonState : Behaviour
{
    public Color _ActiveColor = Color.White;
    public Color _InactiveColor;
    public Global.PlayModeType _DeactivateInMode;
    public SpriteRenderer _SR = null!;

    protected override void OnEnable() => _SR.Color = Global.playModeType == _DeactivateInMode ? _InactiveColor : _ActiveColor;
}
