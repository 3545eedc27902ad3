namespace Ziriv.Game.Progression;

/// <summary>
/// Cuts the reward tiles off at one edge of the strip: each step, every listed material stops drawing 2 units inside
/// this object's place, on its left (<see cref="CutOffBorder.Min"/>) or its right side.
/// </summary>
public sealed class SetDailyRewardCutOffBorders : Behaviour
{
    public enum CutOffBorder { Min, Max }

    public List<StripMaterial> materials = [];
    public CutOffBorder cutOffBorder;

    protected override void OnLateUpdate()
    {
        foreach (var material in materials)
        {
            if (cutOffBorder == CutOffBorder.Min)
            {
                material.SetFloat(StripMaterial.CutoffXMin, Owner.Position.X + 2);
            }
            else
            {
                material.SetFloat(StripMaterial.CutoffXMax, Owner.Position.X - 2);
            }
        }
    }
}
