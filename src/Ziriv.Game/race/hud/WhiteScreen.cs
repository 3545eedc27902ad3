/*
 * Keeps its picture transparent until Show makes it opaque at once, then fades it evenly after the
 * delay.
 */
namespace Ziriv.Game.Race;

/// <summary>The flash of an impact.</summary>
public sealed class WhiteScreen : Behaviour
{
    public SpriteRenderer _Renderer = null!;

    public void Show(float time, float delay)
    {
        _Renderer.Alpha = 1;
        _Renderer.Owner.FadeTo(0, time).Delayed(delay).Eased(Ease.Linear);
    }

    protected override void OnCreate() => _Renderer.Alpha = 0;
}
