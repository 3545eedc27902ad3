namespace Ziriv.Art;

/// <summary>A wave whose frequency may change at every sample. Each call advances it by one.</summary>
internal sealed class SynthOscillator(double phase = 0)
{
    public float Sine(float hertz)
    {
        Advance(hertz);
        return (float)Math.Sin(Math.Tau * phase);
    }

    public float Saw(float hertz)
    {
        var step = Advance(hertz);
        return Ramp(phase, step);
    }

    public float Pulse(float hertz, float width)
    {
        var step = Advance(hertz);
        return Ramp(phase, step) - Ramp((phase + width) % 1, step);
    }

    // The jump is rounded over two samples, or high notes would alias.
    private static float Ramp(double at, double step)
    {
        var after = Math.Max(0, 1 - at / step);
        var before = Math.Max(0, 1 - (1 - at) / step);
        return (float)(2 * at - 1 + after * after - before * before);
    }

    private double Advance(float hertz)
    {
        var step = (double)hertz / Synth.Rate;
        phase = (phase + step) % 1;
        return step;
    }
}
