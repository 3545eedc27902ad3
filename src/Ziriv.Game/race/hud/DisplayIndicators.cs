namespace Ziriv.Game.Race;

/// <summary>The digital part of a dashboard: speed in figures and an arc of dots, distance, gear, and a band of revolutions whose top moves a little at each shift.</summary>
public sealed class DisplayIndicators : Behaviour
{
    public TextLabel _Speed = null!;
    public TextLabel _Distance = null!;
    public TextLabel _Gear = null!;
    public SpriteRenderer _FirstDot = null!;
    public SpriteRenderer _LastDot = null!;
    public int _Count;
    public SceneObject _Container = null!;
    public SpriteRenderer[] _SpeedIndicator = [];
    public SpriteMaterial? rpm;
    public int lastGear = -1;
    public float maxRPM = 1;

    private int lastSpeed = -1;
    private int lastDistance = -1;
    private int shownGear = -1;

    /// <summary>Lights the dots up to the share <paramref name="ratio"/> of the arc; the first stays lit at a standstill.</summary>
    public void SetSpeed(float ratio)
    {
        var last = (int)MathF.Round(_Count * ratio, MidpointRounding.ToEven);
        for (var i = 0; i < _SpeedIndicator.Length; i++)
        {
            _SpeedIndicator[i].Enabled = i <= last;
        }
    }

    /// <summary>
    /// Lays <see cref="_Count"/> dots after the first, each a step along the one before and turned a little further, so
    /// that they bend from the first dot's angle to its mirror; the last dot stays at the end of the arc.
    /// </summary>
    public void CreateDots()
    {
        var step = (_FirstDot.Owner.LocalX - _LastDot.Owner.LocalX) / _Count;
        var turn = -2 * _FirstDot.Owner.LocalEuler.Z / _Count;
        var previous = _FirstDot;
        for (var i = 0; i < _Count; i++)
        {
            var dot = new SceneObject(_FirstDot.Owner.Name, _Container).Add(new SpriteRenderer { Sprite = previous.Sprite, Size = previous.Size, Color = previous.Color });
            var (sin, cos) = MathF.SinCos(previous.Owner.LocalEuler.Z * MathF.PI / 180);
            dot.Owner.LocalPosition = previous.Owner.LocalPosition - new Vector3(cos, sin, 0) * step;
            dot.Owner.LocalEuler = previous.Owner.LocalEuler with { Z = previous.Owner.LocalEuler.Z + turn };
            previous = dot;
        }

        _LastDot.Owner.SiblingIndex = _Container.Children.Count - 1;
    }

    /// <summary>The dots in the order they light: the first, those between, and the last.</summary>
    public void FillArray() => _SpeedIndicator = [.. _Container.Children.Take(_Count + 2).Select(dot => dot.Require<SpriteRenderer>())];

    protected override void OnLateUpdate()
    {
        if (GameController.instance.OrNull()?.playerObj is not { } bike)
        {
            return;
        }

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
        var gear = bike.GetCurrentGear();
        if (gear != shownGear)
        {
            _Gear.Text = $"{shownGear = gear:0}";
        }

        if (rpm is not null)
        {
            if (gear != lastGear)
            {
                lastGear = gear;
                maxRPM = gear == bike.gears.Count ? Dice.Cosmetic.Range(0.58f, 0.68f) : Dice.Cosmetic.Range(0.75f, 0.85f);
            }

            rpm.SetFloat("_RPM", Maths.Clamp01(bike.currRMP / bike.gears[bike.gearIndex].maxRPM) * maxRPM);
        }
    }
}
