namespace Ziriv.Game.Services;

/// <summary>Reports what advertising earned.</summary>
[Placeholder]
public static class AdImpressionTrack
{
    public static void Register() { }
}
