namespace Ziriv.Game.Progression;

/// <summary>The looks of a day's mark on the daily summary, for the scene to choose from; it does nothing itself.</summary>
public sealed class DayPagination : Behaviour
{
    public SceneObject checkIcon = null!;
    public Vector3 checkIconDefaultSize, checkIconBigSize;
    public Sprite defaultButton = null!, greenButton = null!, yellowButton = null!;
}
