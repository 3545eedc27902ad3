/*
 * Passes a finger's touch, drag and release to its slider: dragging moves the knob along X alone,
 * and SetNewValue waits for the release.
 */
namespace Ziriv.Game.Menus;

/// <summary>A slider's knob in the menus.</summary>
public sealed class SliderButton : Touchable
{
    public Slider slider = null!;

    public override void OnTouchDown(Vector2 touchPosition) => slider.dragging = true;

    public override void OnTouchDrag(Vector2 touchPosition) =>
        slider.sliderButton.X = TouchManager.instance.interfaceCamera.ScreenToWorld(touchPosition).X;

    public override void OnTouchUp() => slider.SetNewValue();
}
