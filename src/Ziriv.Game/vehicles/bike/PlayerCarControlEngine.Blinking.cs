namespace Ziriv.Game.Vehicles;

public abstract partial class PlayerCarControlEngine
{
    /// <summary>How long a bike stands after a collision.</summary>
    protected const float RestartDelay = 3;

    private const int Blinks = 10;
    private const float BlinkPeriod = 0.2f;

    private bool show = true;
    private int blinkCount;
    private float lastCollisionTime;

    protected bool isBlink { get; private set; }

    /// <summary>Puts the bike in first gear, passing through everything until it has been clear of traffic for ten blinks.</summary>
    protected void RestartInFirstGear()
    {
        (gearIndex, currentAccelerationTime, currentSpeed, isMoving) = (0, 0, gears[0].minVel, true);
        BayController.s_InBay = false;
        CancelInvoke(Blink);
        StartBlinking();
    }

    /// <summary>Blinks ten times, every 0.2 s, passing through everything meanwhile.</summary>
    public void StartBlinking()
    {
        (show, blinkCount) = (true, 0);
        Blink();
    }

    protected override void OnTriggerStay(BoxCollider other)
    {
        if (VehicleLayers.Cars.Contains(other.Owner.Layer))
        {
            lastCollisionTime = ContactHoldsUntil(Time.RealNow, Time.Delta);
        }
    }

    /// <summary>A car touching the blinking bike holds its blinks back for two steps more; in a duel nothing holds them back.</summary>
    public static float ContactHoldsUntil(float now, float step) => Global.isMultiplayerMode ? 0 : now + 2 * step;

    /// <summary>A blink counts once the last contact with a car has passed; while one lasts the count starts again.</summary>
    public static int NextBlinkCount(int count, float now, float lastContact) => now > lastContact ? count + 1 : 0;

    /// <summary>Switches the body as a whole, so that lamps and flares inside it keep their own state.</summary>
    protected void ShowBody(bool shown) => carBody.SetActive(shown);

    private void Blink()
    {
        carCollider.IsTrigger = isBlink = blinkCount < Blinks;
        ShowBody((show = !show) || !isBlink);
        if (isBlink)
        {
            blinkCount = NextBlinkCount(blinkCount, Time.RealNow, lastCollisionTime);
            Invoke(Blink, BlinkPeriod);
        }
        else
        {
            lightsBack?.SetActive(false);
        }
    }
}
