namespace Ziriv.Game.Progression;

/// <summary>
/// Cuts the reward tiles off at one edge of the strip: each step, the clip of every listed group ends 2 units inside
/// this object's place, on its left (<see cref="CutOffBorder.Min"/>) or its right side.
/// </summary>
public sealed class SetDailyRewardCutOffBorders : Behaviour
{
    public enum CutOffBorder { Min, Max }

    public List<GraphicGroup> materials = [];
    public CutOffBorder cutOffBorder;

    protected override void OnLateUpdate()
    {
        foreach (var group in materials)
        {
            if (group.Clip is not { } clip)
            {
                continue;
            }

            var edge = group.Owner.PointToLocal(Owner.Position).X;
            group.Clip = cutOffBorder == CutOffBorder.Min
                ? new Rect(edge + 2, clip.Y, clip.Max.X - edge - 2, clip.Height)
                : new Rect(clip.X, clip.Y, edge - 2 - clip.X, clip.Height);
        }
    }
}
