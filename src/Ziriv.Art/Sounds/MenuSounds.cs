/*
 * Renders the menu's tap and coin sounds as sample arrays. The tap is one swept tone, while the
 * coin sounds add short Chime strikes to a silent buffer. A layer must end inside the length asked
 * for, as Layer slices the buffer and throws beyond it.
 */
using static Ziriv.Art.Synth;

namespace Ziriv.Art;

/// <summary>Taps and rewards, pitched to sit in the menu tune's key.</summary>
internal static class MenuSounds
{
    public static float[] Button(float length)
    {
        var tone = new SynthOscillator();
        // The pitch climbs from 530 Hz towards 880 as the 350 dies away.
        return Render(length, t =>
            tone.Sine(880 - 350 * Decay(t, 0.008f)) * Decay(t, 0.025f) + 0.3f * Sine(2640, t) * Decay(t, 0.006f));
    }

    public static float[] CountUp(float length)
    {
        const float LastRing = 0.3f;
        int[] pitches = [81, 84, 86, 84, 86, 88, 86, 88, 91, 88, 91];
        var random = new Random(1);
        var samples = new float[Frames(length)];
        for (var i = 0; i < pitches.Length; i++)
        {
            var hertz = Hertz(pitches[i]) * (1 + 0.004f * random.NextNoise());
            // With a length of 1 the strikes start 0.7 / 11, about 0.064 seconds, apart, and the
            // last ends near 0.8.
            samples.Layer(Chime(hertz, 0.16f), (length - LastRing) * i / pitches.Length, 0.7f);
        }

        return samples.Layer(Chime(Hertz(93), LastRing), length - LastRing, 1);
    }

    public static float[] Coin(float length) => new float[Frames(length)]
        .Layer(Chime(Hertz(88), 0.2f), 0, 0.7f)
        .Layer(Chime(Hertz(93), length - 0.1f), 0.07f, 1);

    private static float[] Chime(float hertz, float length) => Render(length, t =>
        Sine(hertz, t) * Decay(t, length / 4)
        + 0.35f * Sine(2.76f * hertz, t) * Decay(t, length / 8)
        + 0.15f * Sine(5.4f * hertz, t) * Decay(t, length / 16));
}
