namespace Ziriv.Game.Vehicles;

/// <summary>Steers by how far the finger is from where it went down; a fifth of the area's width is a full turn.</summary>
public sealed class SwipeController : Multitouchable
{
    public static float swipeSteeringMultiplier = 1;

    public bool enable = true;

    private float xStartPos;
    private float? xDragged;

    public override void OnTouchDown(Vector3 touchPos, bool moved) => xStartPos = WorldX(touchPos);

    public override void OnTouchDrag(Vector3 touchPos) => xDragged = WorldX(touchPos);

    public override void OnTouchUp(bool moved) => (xDragged, GameController.instance.playerObj.turnToZero) = (null, true);

    protected override void OnUpdate()
    {
        if (enable && xDragged is { } x)
        {
            var maxDistance = Owner.Require<BoxCollider>().Bounds.Size.X / 5;
            GameController.instance.playerObj.SetTurnValue(Maths.Clamp((x - xStartPos) / maxDistance, -1, 1) * swipeSteeringMultiplier);
        }
    }

    private static float WorldX(Vector3 touchPos) => MultiTouchManager.instance.interfaceCamera.ScreenToWorld(touchPos).X;
}
