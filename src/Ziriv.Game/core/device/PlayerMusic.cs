namespace Ziriv.Game.Core;

/// <summary>The player's own music, played by another program.</summary>
public static class PlayerMusic
{
    public static bool IsMusicActive() => Outside.Get<IOtherMusic>().IsPlaying;
}
