/*
 * Adds a looping curve to the owner's scale on each update and puts the starting scale back on
 * disable.
 */
namespace Ziriv.Game.Progression;

/// <summary>Makes a check mark breathe while it is shown.</summary>
public sealed class CheckedAnimation : Behaviour
{
    public Vector3 startScale;
    public Curve scaleCurve = new((0, 0), (0.5f, 0.25f), (1, 0)) { Loops = true, Smooth = true };
    public float maxScale = 1;
    public float timeAnimation = 2;
    public float _timeAnimation;

    protected override void OnCreate()
    {
        startScale = Owner.LocalScale;
        // Replaces the field's 1 with a share of the X scale: from 1 it is 0.45, and the curve's
        // peak of 0.25 adds 0.1125.
        maxScale = 0.45f * startScale.X;
    }

    protected override void OnUpdate()
    {
        _timeAnimation += Time.Delta / timeAnimation;
        Owner.LocalScale = startScale + new Vector3(scaleCurve.Evaluate(_timeAnimation) * maxScale);
    }

    protected override void OnDisable()
    {
        _timeAnimation = 0;
        Owner.LocalScale = startScale;
    }
}
