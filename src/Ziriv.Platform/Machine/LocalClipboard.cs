namespace Ziriv.Platform;

/// <summary>A clipboard of the process alone, where no desktop lends one.</summary>
public sealed class LocalClipboard : IClipboard
{
    public string Text { get; private set; } = "";

    public void SetText(string text) => Text = text;
}
