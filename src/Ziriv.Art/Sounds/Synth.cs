namespace Ziriv.Art;

/// <summary>What every sound is built with. Times are seconds and pitches are MIDI note numbers.</summary>
internal static class Synth
{
    public const int Rate = Mixer.SampleRate;

    private const float EdgeFrames = 0.001f * Rate;
    private const float TailFrames = 0.02f * Rate;

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);

    public static float Sine(float hertz, float time) => (float)Math.Sin(Math.Tau * hertz * time);

    public static float Decay(float time, float life) => MathF.Exp(-time / life);

    /// <summary>Rises over the attack, holds, and is silent again at the length.</summary>
    public static float Envelope(float time, float attack, float release, float length) =>
        Maths.SmoothStep(time / attack) * Maths.SmoothStep((length - time) / release);

    public static float NextNoise(this Random random) => 2 * random.NextSingle() - 1;

    /// <summary>Samples a signal in order of time, with both ends faded so that it cannot click.</summary>
    public static float[] Render(float length, Func<float, float> signal)
    {
        var samples = new float[Frames(length)];
        for (var i = 0; i < samples.Length; i++)
        {
            var fade = Math.Min(i / EdgeFrames, (samples.Length - 1 - i) / TailFrames);
            samples[i] = signal((float)i / Rate) * Math.Min(1, fade);
        }

        return samples;
    }

    /// <summary>Mixes in a layer that ends within the sound.</summary>
    public static float[] Layer(this float[] samples, float[] layer, float time, float gain)
    {
        var target = samples.AsSpan(Frames(time), layer.Length);
        for (var i = 0; i < layer.Length; i++)
        {
            target[i] += layer[i] * gain;
        }

        return samples;
    }

    public static float[] ScaleToPeak(this float[] samples, float peak)
    {
        var gain = peak / Math.Max(samples.Max(), -samples.Min());
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= gain;
        }

        return samples;
    }
}
