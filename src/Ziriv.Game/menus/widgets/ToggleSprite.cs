namespace Ziriv.Game.Menus;

/// <summary>Switches the sprite on its object between two pictures.</summary>
public sealed class ToggleSprite : Behaviour
{
    public Sprite _ActiveSprite = null!;
    public Sprite _InactiveSprite = null!;
    public bool _IsActive;

    private SpriteRenderer? spriteRenderer;

    public void Toggle() => SetActive(_IsActive = !_IsActive);

    /// <summary>Waits, step by step, for its object's sprite, which a screen may give it later.</summary>
    public void SetActive(bool active)
    {
        if ((spriteRenderer ??= Owner.Get<SpriteRenderer>()) is { } renderer)
        {
            renderer.Sprite = active ? _ActiveSprite : _InactiveSprite;
        }
        else
        {
            StartRoutine(Show(active));
        }
    }

    public void SetRenderer() => spriteRenderer = Owner.Get<SpriteRenderer>();

    protected override void OnCreate() => SetRenderer();

    private IEnumerator Show(bool active)
    {
        while ((spriteRenderer ??= Owner.Get<SpriteRenderer>()) is null)
        {
            yield return null;
        }

        spriteRenderer!.Sprite = active ? _ActiveSprite : _InactiveSprite;
    }
}
