namespace Ziriv.Engine;

/// <summary>A sound made as it is played.</summary>
public interface IAudioStream
{
    /// <summary>Fills the buffer with mono samples. Called on the audio thread.</summary>
    void Read(Span<float> samples);
}
