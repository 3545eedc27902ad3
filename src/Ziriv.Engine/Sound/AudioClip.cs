namespace Ziriv.Engine;

/// <summary>A sound whose samples are synthesised off the game's thread, and only if somebody will hear them.</summary>
/// <param name="render">Answers the samples at <see cref="Mixer.SampleRate"/>, interleaved if there are two channels.</param>
public sealed class AudioClip(string name, float length, Func<float[]> render, int channels = 1)
{
    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(render));

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public int Channels { get; } = channels;

    public Task<float[]> Samples => samples.Value;

    /// <summary>Starts the synthesis ahead of the first play, if there is an audio device.</summary>
    public void Preload()
    {
        if (World.Current.Mixer.IsHeard)
        {
            _ = Samples;
        }
    }
}
