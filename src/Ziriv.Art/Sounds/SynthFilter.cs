/*
 * Splits a signal into low, band and high parts around a cutoff, with Step updating two stored
 * states that the three public methods share, so an instance must serve one signal only.
 */
namespace Ziriv.Art;

/// <summary>A state-variable filter, which stays stable while its cutoff sweeps. Each call takes one sample.</summary>
internal sealed class SynthFilter(float resonance = 0.707f)
{
    private float bandState;
    private float lowState;

    public float LowPass(float input, float hertz) => Step(input, hertz).Low;

    public float BandPass(float input, float hertz) => Step(input, hertz).Band;

    public float HighPass(float input, float hertz)
    {
        // Band comes back already divided by resonance, so the three parts add up to the input.
        var (low, band) = Step(input, hertz);
        return input - low - band;
    }

    private (float Low, float Band) Step(float input, float hertz)
    {
        // The cap keeps the tangent finite, as it shoots up at half the sample rate.
        var gain = MathF.Tan(MathF.PI * Math.Min(hertz / Synth.Rate, 0.45f));
        var band = (bandState + gain * (input - lowState)) / (1 + gain * (gain + 1 / resonance));
        var low = lowState + gain * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band / resonance);
    }
}
