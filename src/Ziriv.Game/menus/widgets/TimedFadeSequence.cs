namespace Ziriv.Game.Menus;

/// <summary>A timed sequence whose objects fade into each other.</summary>
public sealed class TimedFadeSequence : TimedObjectSequence
{
    protected override void Show(SceneObject target, bool shown) => target.FadeTo(shown ? 1 : 0, seconds: 1);
}
