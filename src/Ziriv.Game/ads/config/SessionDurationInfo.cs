namespace Orbix.Ads.Internal;

/// <summary>The beats of the play-time clock, in real seconds. Each falls due on its first tick.</summary>
public sealed class SessionDurationInfo
{
    public Beat Increment { get; } = new() { Period = 1 };

    public Beat Save { get; } = new() { Period = 60 };

    public Beat Refresh { get; } = new() { Period = 60 };

    public int TimeUnitsToIncrement => (int)MathF.Round(Increment.Period);

    public sealed class Beat
    {
        private float left;

        public float Period { get; set; }

        public bool Tick()
        {
            var due = (left -= Time.RealDelta) <= 0;
            left += due ? Period : 0;
            return due;
        }
    }
}
