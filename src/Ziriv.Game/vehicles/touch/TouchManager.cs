namespace Ziriv.Game.Vehicles;

/// <summary>Hands a single finger to the menus' controls. A control stays held until the finger lifts, wherever it goes.</summary>
public sealed class TouchManager() : TouchDispatcher(rayLength: 2000)
{
    private int lastTouchCount;

    public static TouchManager instance { get; private set; } = null!;

    public Touchable? buttonPressed { get; private set; }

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
        var (held, fresh) = (buttonPressed.OrNull(), lastTouchCount == 0);
        lastTouchCount = touches.Count;
        if (touches.Count == 0)
        {
            buttonPressed = null;
            held?.OnTouchUp();
        }
        else if (touches.Count == 1 && held is not null)
        {
            held.OnTouchDrag(touches[0].Position);
        }
        else if (touches.Count == 1 && fresh)
        {
            buttonPressed = ObjectAt(touches[0].Position)?.Get<Touchable>();
            buttonPressed?.OnTouchDown(touches[0].Position);
        }
    }
}
