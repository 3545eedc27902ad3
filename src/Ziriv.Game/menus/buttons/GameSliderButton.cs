/*
 * Moves the knob sideways with the finger; touch down runs the drag step too, so a tap without
 * movement also shifts it, and release has the slider take its new value.
 */
namespace Ziriv.Game.Menus;

/// <summary>A slider's knob in a race.</summary>
public sealed class GameSliderButton : Multitouchable
{
    public Slider slider = null!;

    public override void OnTouchDown(Vector3 touchPos, bool moved)
    {
        slider.dragging = true;
        OnTouchDrag(touchPos);
    }

    public override void OnTouchDrag(Vector3 touchPos) =>
        slider.sliderButton.X = MultiTouchManager.instance.interfaceCamera.ScreenToWorld(touchPos).X;

    public override void OnTouchUp(bool moved) => slider.SetNewValue();
}
