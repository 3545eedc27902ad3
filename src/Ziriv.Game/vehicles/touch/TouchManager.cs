namespace Ziriv.Game.Vehicles;

/// <summary>Hands a single finger to the menus' controls. A control stays held until the finger lifts, wherever it goes.</summary>
public sealed class TouchManager() : TouchDispatcher(rayLength: 2000)
{
    public static TouchManager instance { get; private set; } = null!;

    public Touchable? buttonPressed { get; private set; }

    /// <summary>How many fingers the last step saw: a new press needs a step with none.</summary>
    public int lastTouchCount { get; private set; }

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
    }

    // An older dispatcher takes over again when its scene is what remains.
    protected override void OnEnable() => instance = this;

    protected override void OnUpdate()
    {
        var touches = Input.Touches;
        if (touches.Count == 1)
        {
            var position = touches[0].Position;
            if (buttonPressed.OrNull() is null && lastTouchCount == 0)
            {
                buttonPressed = ObjectAt(position)?.Get<Touchable>();
                buttonPressed?.OnTouchDown(position);
            }

            // The control just pressed is dragged in the same step, so it knows where the finger is from the start.
            buttonPressed.OrNull()?.OnTouchDrag(position);
        }
        else if (touches.Count == 0 && buttonPressed.OrNull() is { } held)
        {
            buttonPressed = null;
            held.OnTouchUp();
        }

        lastTouchCount = touches.Count;
    }
}
