/*
 * Synthesises the drums and pitched notes that TuneRenderer places in its mix. Each method returns
 * a new mono array, made with its own oscillators, filters and seeded noise, so equal arguments
 * give equal samples. Bass, Lead, Pluck and Pad share one signature, which lets the renderer pass
 * them around as an Instrument.
 */
using static Ziriv.Art.Synth;

namespace Ziriv.Art;

/// <summary>The band. Each call renders one hit or note.</summary>
internal static class TuneInstruments
{
    public static float[] Kick()
    {
        var tone = new SynthOscillator();
        // The pitch plunges from 220 Hz towards 50, and Tanh flattens the loud start.
        return Render(0.26f, t => MathF.Tanh(1.8f * tone.Sine(50 + 170 * Decay(t, 0.018f)) * Decay(t, 0.07f)));
    }

    public static float[] Snare()
    {
        var random = new Random(7);
        var wires = new SynthFilter(0.45f);
        return Render(0.3f, t =>
            1.3f * wires.BandPass(random.NextNoise(), 3000) * Decay(t, 0.065f) + 0.6f * Sine(190, t) * Decay(t, 0.04f));
    }

    public static float[] Cymbal(float length)
    {
        var random = new Random(8);
        SynthFilter high = new(), low = new();
        return Render(length, t => low.LowPass(high.HighPass(random.NextNoise(), 6500), 12000) * Decay(t, length / 5));
    }

    public static float[] Bass(float hertz, float length, float brightness)
    {
        // Half a turn in, the saw is at zero, so the note starts without a jump.
        var tone = new SynthOscillator(0.5);
        var filter = new SynthFilter(1.4f);
        return Render(length, t =>
            (0.8f * filter.LowPass(tone.Saw(hertz), 300 + 1800 * brightness * Decay(t, 0.07f)) + 0.4f * Sine(hertz, t))
            * Envelope(t, 0.004f, 0.03f, length));
    }

    public static float[] Lead(float hertz, float length, float brightness)
    {
        SynthOscillator pulse = new(), saw = new(0.3);
        var filter = new SynthFilter(1.1f);
        return Render(length + 0.05f, t =>
        {
            // Vibrato waits 0.15 seconds and is full at 0.45, so short notes stay straight.
            var pitch = hertz * (1 + 0.007f * Sine(5.5f, t) * Maths.SmoothStep((t - 0.15f) / 0.3f));
            var tone = 0.6f * pulse.Pulse(pitch * 0.998f, 0.45f) + 0.6f * brightness * saw.Saw(pitch * 1.003f);
            return filter.LowPass(tone, 900 + brightness * (2200 + 2500 * Decay(t, 0.12f)))
                * (0.7f + 0.3f * Decay(t, 0.15f)) * Envelope(t, 0.008f, 0.08f, length + 0.05f);
        });
    }

    public static float[] Pluck(float hertz, float length, float brightness) => Render(length, t =>
        MathF.Sin(MathF.Tau * hertz * t + 2 * brightness * Sine(2 * hertz, t) * Decay(t, 0.06f)) * Decay(t, length / 4));

    public static float[] Pad(float hertz, float length, float brightness)
    {
        SynthOscillator flat = new(), sharp = new(0.37);
        var filter = new SynthFilter();
        // The pad outlasts its length by 0.25 seconds, so it overlaps the next chord while it
        // fades.
        return Render(length + 0.25f, t =>
            filter.LowPass(flat.Saw(hertz * 0.996f) + sharp.Saw(hertz * 1.004f), 700 + 1100 * brightness)
            * Envelope(t, 0.2f, 0.35f, length + 0.25f));
    }
}
