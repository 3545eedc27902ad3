namespace Ziriv.Game.Race;

/// <summary>The digital part of a dashboard: speed in figures and dots, distance, gear, and a band of revolutions whose top moves a little at each shift.</summary>
public sealed class DisplayIndicators : Behaviour
{
    public TextLabel _Speed = null!;
    public TextLabel _Gear = null!;
    public TextLabel _Distance = null!;
    public SpriteRenderer[] _SpeedIndicator = [];
    public SpriteRenderer? rpm;

    private int lastSpeed = -1;
    private int lastDistance = -1;
    private int lastGear = -1;
    private float maxRPM = 1;

    /// <summary>The first dot stays lit at a standstill.</summary>
    public void SetSpeed(float ratio)
    {
        var last = Maths.RoundToInt((_SpeedIndicator.Length - 1) * ratio);
        for (var i = 0; i < _SpeedIndicator.Length; i++)
        {
            _SpeedIndicator[i].Enabled = i <= last;
        }
    }

    protected override void OnLateUpdate()
    {
        var bike = GameController.instance.playerObj;
        if (Maths.RoundToInt(bike.currentSpeed) != lastSpeed)
        {
            _Speed.Text = $"{lastSpeed = Maths.RoundToInt(bike.currentSpeed):000}";
        }

        var distance = Maths.RoundToInt(GameController.instance.distanceTravelled);
        if (distance != lastDistance)
        {
            _Distance.Text = $"{lastDistance = distance:00 000}";
        }

        SetSpeed(bike.SpeedRatio);
        if (bike.GetCurrentGear() != lastGear)
        {
            _Gear.Text = $"{lastGear = bike.GetCurrentGear()}";
            maxRPM = lastGear == bike.gears.Count ? Dice.Cosmetic.Range(0.58f, 0.68f) : Dice.Cosmetic.Range(0.75f, 0.85f);
        }

        rpm?.Fill = Maths.Clamp01(bike.currRMP / bike.gears[bike.gearIndex].maxRPM) * maxRPM;
    }
}
