namespace Ziriv.Game.Vehicles;

/// <summary>The portrait that floats over a duel's rival.</summary>
public sealed class LineMultiplayer : Behaviour
{
    public SpriteRenderer icon = null!;
    public SceneObject? car;

    protected override void OnLateUpdate() => Owner.Position = car?.Position ?? Owner.Position;
}
