namespace Orbix.Ads.Internal;

/// <summary>The play-time clock's periods and countdowns, in real seconds. Each countdown starts due.</summary>
public sealed class SessionDurationInfo
{
    public float incrementTime = 1;
    public int timeUnitsToIncrement = 1;
    public float timeUntilIncrement;
    public float saveTime = 60;
    public float timeUntilSave;
    public float configRefreshTime = 60;
    public float timeUntilRefresh;

    /// <summary>The amount added each period: the period rounded, a half to the even number.</summary>
    public void Refresh() => timeUnitsToIncrement = (int)MathF.Round(incrementTime, MidpointRounding.ToEven);
}
