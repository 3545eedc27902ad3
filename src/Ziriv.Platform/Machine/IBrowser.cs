namespace Ziriv.Platform;

/// <summary>Shows web pages outside the game.</summary>
public interface IBrowser
{
    void Open(Uri page);
}
