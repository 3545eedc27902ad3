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
            lastCollisionTime = Global.isMultiplayerMode ? 0 : Time.RealNow + 2 * Time.Delta;
        }
    }

    /// <summary>Switches the body as a whole, so that lamps and flares inside it keep their own state.</summary>
    protected void ShowBody(bool shown) => carBody.SetActive(shown);

    private void Blink()
    {
        carCollider.IsTrigger = isBlink = blinkCount < Blinks;
        ShowBody((show = !show) || !isBlink);
        if (isBlink)
        {
            blinkCount = Time.RealNow > lastCollisionTime ? blinkCount + 1 : 0;
            Invoke(Blink, BlinkPeriod);
        }
        else
        {
            lightsBack?.SetActive(false);
        }
    }
}
