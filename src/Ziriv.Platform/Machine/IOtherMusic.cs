namespace Ziriv.Platform;

/// <summary>Whether some other program is playing music.</summary>
public interface IOtherMusic
{
    bool IsPlaying { get; }
}
