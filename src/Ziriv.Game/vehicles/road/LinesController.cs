namespace Ziriv.Game.Vehicles;

/// <summary>Spreads the five lane lines across the road.</summary>
public sealed class LinesController : Behaviour
{
    public SceneObject[] _Lines = [];

    /// <summary>The lane width of the scene, from the maps table.</summary>
    public float _LineWidth { get; private set; }

    /// <summary>The local position last written; the middle line lies on the road's centre.</summary>
    public Vector3 _Position { get; private set; }

    protected override void OnCreate()
    {
        _LineWidth = TSV.Instance.LineWidth((int)Global.sceneType);
        for (var j = 0; j < _Lines.Length; j++)
        {
            _Lines[j].LocalPosition = _Position = _Lines[j].LocalPosition with { Z = _LineWidth * (j - 2) };
        }
    }
}
