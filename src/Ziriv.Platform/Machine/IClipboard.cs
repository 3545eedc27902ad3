namespace Ziriv.Platform;

/// <summary>The desktop's clipboard.</summary>
public interface IClipboard
{
    void SetText(string text);
}
