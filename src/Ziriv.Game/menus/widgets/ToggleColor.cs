namespace Ziriv.Game.Menus;

/// <summary>Switches the sprite on its object between two colours.</summary>
public sealed class ToggleColor : Behaviour
{
    public Color _ActiveColor = Color.White;
    public Color _InactiveColor;
    public bool _IsActive;

    public void Toggle() => SetActive(_IsActive = !_IsActive);

    public void SetActive(bool active) => Owner.Require<SpriteRenderer>().Color = active ? _ActiveColor : _InactiveColor;
}
