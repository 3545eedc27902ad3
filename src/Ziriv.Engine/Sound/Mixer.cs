namespace Ziriv.Engine;

/// <summary>Sums the playing sounds for the host's audio device, under a limiter so that the mix never clips.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const float Ceiling = 0.95f;
    private const float Recovery = 1f / (0.2f * SampleRate);

    private readonly List<Voice> voices = [];
    private float limit = 1;

    /// <summary>Set by a host that has a device; until then nothing is synthesised or kept.</summary>
    public bool IsHeard { get; set; }

    /// <summary>Fills interleaved stereo. Called on the audio thread.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(output))
                {
                    voices.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in output)
        {
            limit = Math.Min(limit + (1 - limit) * Recovery, Ceiling / Math.Max(Math.Abs(sample), Ceiling));
            sample *= limit;
        }
    }

    internal Voice Start(Voice voice)
    {
        if (IsHeard)
        {
            lock (voices)
            {
                voices.Add(voice);
            }
        }

        return voice;
    }
}
