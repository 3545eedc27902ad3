/*
 * Puts its object midway between two markers and scales it to the distance between them, once at
 * start, or on each update while onUpdate is set. Markers at 2 and 6 give position 4 and scale 4.
 */
namespace Ziriv.Game.Menus;

/// <summary>Stretches an object one unit wide between two markers.</summary>
public sealed class DailySummaryRewardBlendScaler : Behaviour
{
    public SceneObject left = null!;
    public SceneObject right = null!;
    public bool onUpdate;

    protected override void OnStart() => Span();

    protected override void OnUpdate()
    {
        if (onUpdate)
        {
            Span();
        }
    }

    private void Span()
    {
        Owner.X = (left.X + right.X) / 2;
        Owner.LocalScale = Owner.LocalScale with { X = right.X - left.X };
    }
}
