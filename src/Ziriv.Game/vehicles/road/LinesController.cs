namespace Ziriv.Game.Vehicles;

/// <summary>Spreads the five lane lines across the road.</summary>
public sealed class LinesController : Behaviour
{
    public SceneObject[] _Lines = [];

    protected override void OnCreate()
    {
        for (var j = 0; j < _Lines.Length; j++)
        {
            _Lines[j].LocalZ = TSV.Instance.LineWidth((int)Global.sceneType) * (j - 2);
        }
    }
}
