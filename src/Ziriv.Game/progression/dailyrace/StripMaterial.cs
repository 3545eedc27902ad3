namespace Ziriv.Game.Progression;

/// <summary>
/// The values with which the daily strip's tiles are drawn, by the names their shader would give them: nothing left of
/// "_CutoffXMin" or right of "_CutoffXMax", both in world x, is drawn. It cuts its group's clip at those places.
/// </summary>
public sealed class StripMaterial(GraphicGroup group)
{
    public const string CutoffXMin = "_CutoffXMin", CutoffXMax = "_CutoffXMax";

    public GraphicGroup Group => group;

    public void SetFloat(string name, float worldX)
    {
        if (group.Clip is not { } clip)
        {
            return;
        }

        var edge = group.Owner.PointToLocal(group.Owner.Position with { X = worldX }).X;
        group.Clip = name switch
        {
            CutoffXMin => new Rect(edge, clip.Y, clip.Max.X - edge, clip.Height),
            CutoffXMax => new Rect(clip.X, clip.Y, edge - clip.X, clip.Height),
            _ => throw new ArgumentException($"A tile of the strip has no value {name}", nameof(name)),
        };
    }
}
