namespace Ziriv.Platform;

/// <summary>Silent until told otherwise: desktops have no common way to ask what other programs play.</summary>
public sealed class LocalOtherMusic : IOtherMusic
{
    public bool IsPlaying { get; set; }
}
