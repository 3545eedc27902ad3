/*
 * Turns the camera by the finger's step between drag events, and by defaultRotation on each update
 * while no finger holds it.
 */
namespace Ziriv.Game.Menus;

/// <summary>The surface that turns the showcase camera under a finger, and slowly by itself otherwise.</summary>
public sealed class CarRotate : Touchable
{
    public ShowcaseCamera showcaseCamera = null!;
    public Vector2 defaultRotation = Vector2.UnitX;
    public Vector2 lastPosition;
    public bool isAutoRotating = true;

    public override void OnTouchDown(Vector2 touchPosition) => (lastPosition, isAutoRotating) = (touchPosition, false);

    public override void OnTouchUp() => isAutoRotating = true;

    public override void OnTouchDrag(Vector2 touchPosition)
    {
        // Last minus current: a finger going from X 100 to 130 gives -30. The point then moves on,
        // so each drag adds only its own step.
        showcaseCamera.Rotate(lastPosition.X - touchPosition.X, lastPosition.Y - touchPosition.Y);
        lastPosition = touchPosition;
    }

    protected override void OnUpdate()
    {
        if (isAutoRotating)
        {
            showcaseCamera.Rotate(defaultRotation.X, defaultRotation.Y);
        }
    }
}
