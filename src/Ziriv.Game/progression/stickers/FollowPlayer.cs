namespace Ziriv.Game.Progression;

/// <summary>Keeps its object at the player's bike, by an offset.</summary>
public sealed class FollowPlayer : Behaviour
{
    public Vector3 offset;

    public FollowPlayer Init(Vector3 offset)
    {
        this.offset = offset;
        return this;
    }

    protected override void OnUpdate()
    {
        if (GameController.instance?.playerObj is { } bike && bike.IsAlive())
        {
            Owner.Position = bike.Owner.Position + offset;
        }
    }
}
