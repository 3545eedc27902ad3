namespace Ziriv.Game.Race;

/// <summary>The digital part of a dashboard: speed, gear, and a band of revolutions whose top moves a little at each shift.</summary>
public sealed class DisplayIndicators : Behaviour
{
    public TextLabel _Speed = null!;
    public TextLabel _Gear = null!;
    public SpriteRenderer? rpm;

    private int lastSpeed = -1;
    private int lastGear = -1;
    private float maxRPM = 1;

    protected override void OnLateUpdate()
    {
        var bike = GameController.instance.playerObj;
        if (Maths.RoundToInt(bike.currentSpeed) != lastSpeed)
        {
            _Speed.Text = $"{lastSpeed = Maths.RoundToInt(bike.currentSpeed):000}";
        }

        if (bike.GetCurrentGear() != lastGear)
        {
            _Gear.Text = $"{lastGear = bike.GetCurrentGear()}";
            maxRPM = lastGear == bike.gears.Count ? Dice.Cosmetic.Range(0.58f, 0.68f) : Dice.Cosmetic.Range(0.75f, 0.85f);
        }

        rpm?.Fill = Maths.Clamp01(bike.currRMP / bike.gears[bike.gearIndex].maxRPM) * maxRPM;
    }
}
