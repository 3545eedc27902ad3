/*
 * Builds horns, a siren, passing air, tyre squeal and a nitro burst sample by sample. All but the
 * siren hand a function of time to Render, and the oscillators and filters it captures keep their
 * state between samples. They must therefore be new for each sound and stepped in order of time.
 * Random seeds come from the arguments, so a sound is the same whenever it is built.
 */
using static Ziriv.Art.Synth;

namespace Ziriv.Art;

/// <summary>Horns, air and tyres.</summary>
internal static class RoadSounds
{
    /// <summary>
    /// The second honk starts at 0.23 and lasts length - 0.25, so it ends 0.02 seconds before the
    /// buffer does; length must exceed 0.25.
    /// </summary>
    public static float[] DoubleHorn(float length) =>
        new float[Frames(length)].Layer(Honk(0.16f), 0, 1).Layer(Honk(length - 0.25f), 0.23f, 1);

    /// <summary>One long press of a horn.</summary>
    public static float[] Horn(float length) => Honk(length);

    /// <summary>One wail. It holds a whole number of cycles, so it loops without a click.</summary>
    public static float[] Siren(float length)
    {
        var cycles = MathF.Round(980 * length);
        var swing = 330 * length;
        var samples = new float[Frames(length)];
        for (var i = 0; i < samples.Length; i++)
        {
            var turn = Math.Tau * i / samples.Length;
            // For a length of 2 the slope of this angle is a pitch of 980 - 330 * cos(turn): 650
            // Hz at both ends and 1310 in the middle. Render's fades would leave a dip at the loop
            // point, so the samples are written directly.
            var angle = cycles * turn - swing * Math.Sin(turn);
            samples[i] = (float)(Math.Sin(angle) + 0.15 * Math.Sin(2 * angle) + 0.3 * Math.Sin(3 * angle));
        }

        return samples;
    }

    /// <summary>A vehicle going by: its wind and its drone swell, then drop in pitch.</summary>
    public static float[] Whoosh(float length, float hertz)
    {
        var random = new Random((int)hertz);
        SynthFilter wind = new(1.3f), body = new(), air = new();
        var drone = new SynthOscillator();
        return Render(length, t =>
        {
            // Zero marks the closest point, 22% of the way in. The pitch starts at about 1.43
            // times hertz and sinks to half of it.
            var distance = t / length - 0.22f;
            var pitch = hertz * (1 - 0.5f * MathF.Tanh(6 * distance));
            var noise = random.NextNoise();
            var sound = wind.BandPass(noise, pitch) + body.LowPass(noise + 0.12f * drone.Saw(pitch / 9), 350);
            return air.LowPass(sound, 4 * pitch) * Envelope(t, 0.1f, length / 2, length) / (1 + 30 * distance * distance);
        });
    }

    public static float[] Squeal(float length, float hertz, float fall)
    {
        var random = new Random((int)hertz);
        SynthOscillator front = new(), overtone = new(), rear = new();
        SynthFilter slip = new(), grit = new(1.5f);
        return Render(length, t =>
        {
            // One slow noise drives both pitch and loudness below, so the two wobble together.
            var judder = slip.LowPass(random.NextNoise(), 70);
            var pitch = hertz * (1 - fall * t / length + 0.9f * judder + 0.012f * Sine(11, t));
            var tone = front.Sine(pitch) + 0.35f * overtone.Sine(2 * pitch) + 0.45f * rear.Sine(1.19f * pitch);
            return (tone * (1 + 6 * judder) + 1.5f * grit.BandPass(random.NextNoise(), pitch))
                * Envelope(t, 0.06f, length / 2, length);
        });
    }

    /// <summary>The thump of ignition, then a roaring jet with a rising whine.</summary>
    public static float[] Nitro(float length)
    {
        var random = new Random(Frames(length));
        SynthOscillator thump = new(), whine = new();
        SynthFilter roar = new(1.2f), jet = new(1.6f), valve = new();
        return Render(length, t =>
        {
            // Climbs from 0 to about 0.95 whatever the length, as the life is a third of it.
            var spool = 1 - Decay(t, length / 3);
            var noise = random.NextNoise();
            var burn = 2.4f * roar.LowPass(noise, 220 + 260 * spool) * (1 + 0.25f * Sine(27, t))
                + 0.8f * jet.BandPass(noise, 900 + 2400 * spool)
                + 0.05f * whine.Sine(600 + 1500 * spool);
            var ignition = 0.8f * thump.Sine(50 + 110 * Decay(t, 0.04f)) + 0.4f * valve.HighPass(noise, 4000);
            return MathF.Tanh(burn * Envelope(t, 0.12f, 0.7f, length) + ignition * Decay(t, 0.12f));
        });
    }

    private static float[] Honk(float length)
    {
        SynthOscillator low = new(), high = new();
        var bell = new SynthFilter(2);
        return Render(length, t =>
        {
            var bend = 1 - 0.06f * Decay(t, 0.015f);
            var reeds = low.Pulse(410 * bend, 0.3f) + high.Pulse(512 * bend, 0.35f);
            return bell.LowPass(reeds, 2400) * Envelope(t, 0.01f, 0.04f, length);
        });
    }
}
