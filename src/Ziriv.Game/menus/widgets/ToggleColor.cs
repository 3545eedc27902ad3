namespace Ziriv.Game.Menus;

/// <summary>Switches the sprite on its object between two colours.</summary>
public sealed class ToggleColor : Behaviour
{
    public Color _ActiveColor = Color.White;
    public Color _InactiveColor;
    public bool _IsActive;

    private SpriteRenderer spriteRenderer = null!;

    public void Toggle() => SetActive(_IsActive = !_IsActive);

    public void SetActive(bool active) => spriteRenderer.Color = active ? _ActiveColor : _InactiveColor;

    /// <summary>Takes its object's sprite again, after the object has been given another.</summary>
    public void SetRenderer() => spriteRenderer = Owner.Require<SpriteRenderer>();

    protected override void OnCreate() => SetRenderer();
}
