namespace Ziriv.Game.Menus;

/// <summary>The surface that turns the showcase camera under a finger, and slowly by itself otherwise.</summary>
public sealed class CarRotate : Touchable
{
    public ShowcaseCamera showcaseCamera = null!;
    public Vector2 defaultRotation = Vector2.UnitX;

    private Vector2? lastPosition;

    public override void OnTouchDown(Vector2 touchPosition) => lastPosition = touchPosition;

    public override void OnTouchUp() => lastPosition = null;

    public override void OnTouchDrag(Vector2 touchPosition)
    {
        var moved = (lastPosition ?? touchPosition) - touchPosition;
        showcaseCamera.Rotate(moved.X, moved.Y);
        lastPosition = touchPosition;
    }

    protected override void OnUpdate()
    {
        if (lastPosition is null)
        {
            showcaseCamera.Rotate(defaultRotation.X, defaultRotation.Y);
        }
    }
}
