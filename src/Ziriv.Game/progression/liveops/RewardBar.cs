/*
 * Turns event points into a length and a place on the bar. Both use the same clamped fraction of
 * maxPoint, so a pin and the end of the progress sprite agree; the length is set again on every
 * update.
 */
namespace Ziriv.Game.Progression;

/// <summary>The bar of event points, on which each milestone has its place.</summary>
public sealed class RewardBar : Behaviour
{
    public SceneObject background = null!;
    public SceneObject progressbar = null!;
    public float point = 50;
    public float maxPoint = 100;
    public SpriteRenderer spriteBackground = null!;
    public SpriteRenderer spriteProgressBar = null!;

    /// <summary>
    /// The background's own x is taken as its left end, so its sprite must extend to the right from
    /// there.
    /// </summary>
    public float leftEdge => background.LocalPosition.X;

    public float rightEdge => leftEdge + spriteBackground.Size.X * background.LocalScale.X;

    public float leftEdgeProgressBar => progressbar.LocalPosition.X;

    public float rightEdgeProgressBar => leftEdgeProgressBar + spriteProgressBar.Size.X * progressbar.LocalScale.X;

    /// <summary>
    /// A maximum of 0 gives 0 instead of a division by zero, and points beyond the maximum fill the
    /// bar without overrunning it.
    /// </summary>
    public static float Fraction(float points, float max) => max == 0 ? 0 : Math.Clamp(points / max, 0, 1);

    public void UpdateProgress() =>
        progressbar.LocalScale = progressbar.LocalScale with { X = Fraction(point, maxPoint) * background.LocalScale.X };

    public Vector3 GetPositionPoint(float posPoint) =>
        new(leftEdge + Fraction(posPoint, maxPoint) * (rightEdge - leftEdge), background.LocalPosition.Y, 0);

    protected override void OnUpdate() => UpdateProgress();
}
