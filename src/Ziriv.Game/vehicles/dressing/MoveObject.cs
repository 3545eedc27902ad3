namespace Ziriv.Game.Vehicles;

/// <summary>Swings its object from side to side.</summary>
public sealed class MoveObject : Behaviour
{
    public float xDelta;
    public float timeToMax = 1;

    private float startX;
    private float time;

    protected override void OnStart() => startX = Owner.X;

    protected override void OnUpdate() => Owner.X = startX + xDelta * (Maths.PingPong((time += Time.Delta) / timeToMax + 1, 2) - 1);
}
