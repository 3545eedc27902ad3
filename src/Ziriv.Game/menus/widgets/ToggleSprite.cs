namespace Ziriv.Game.Menus;

/// <summary>Switches the sprite on its object between two pictures.</summary>
public sealed class ToggleSprite : Behaviour
{
    public Sprite _ActiveSprite = null!;
    public Sprite _InactiveSprite = null!;
    public bool _IsActive;

    public void Toggle() => SetActive(_IsActive = !_IsActive);

    public void SetActive(bool active) => Owner.Require<SpriteRenderer>().Sprite = active ? _ActiveSprite : _InactiveSprite;
}
