/*
 * Renders the sounds of knocks, crashes and landings as sample arrays, with lengths in seconds.
 * Each public method starts from a Thud of the full length and layers other noises over it, each
 * with a start time and a gain. A fixed seed makes each sound the same every time, and its layers
 * share that one random source, so reordering them changes the result.
 */
using static Ziriv.Art.Synth;

namespace Ziriv.Art;

/// <summary>Knocks and wrecks, layered from thuds, crumpling metal, scraping and glass.</summary>
internal static class ImpactSounds
{
    public static float[] Collision(float length)
    {
        var random = new Random(3);
        return Thud(length, 85, 0.06f).Layer(Crumple(random, 0.35f, 310), 0, 0.9f);
    }

    public static float[] Crash(float length)
    {
        var random = new Random(4);
        // The three crumples start later, higher and quieter in turn. The glass is cut short by
        // 0.1 and starts at 0.03, so it ends within the thud.
        return Thud(length, 50, 0.18f)
            .Layer(Crumple(random, 1.1f, 170), 0, 1.3f)
            .Layer(Crumple(random, 0.6f, 260), 0.16f, 0.7f)
            .Layer(Crumple(random, 0.4f, 390), 0.52f, 0.35f)
            .Layer(Glass(random, length - 0.1f), 0.03f, 0.2f);
    }

    public static float[] Landing(float length)
    {
        var random = new Random(5);
        return Thud(length, 60, 0.09f)
            .Layer(Crumple(random, 0.3f, 140), 0, 0.6f)
            .Layer(Thud(0.4f, 75, 0.05f), 0.27f, 0.5f)
            .Layer(Scrape(random, length - 0.1f), 0.05f, 0.6f);
    }

    public static float[] TrafficCrash(float length)
    {
        var random = new Random(6);
        return Thud(length, 44, 0.14f)
            .Layer(Crumple(random, 0.9f, 115), 0, 1.1f)
            .Layer(Crumple(random, 0.5f, 205), 0.1f, 0.6f)
            .Layer(Glass(random, length - 0.3f), 0.05f, 0.12f);
    }

    private static float[] Thud(float length, float hertz, float life)
    {
        var tone = new SynthOscillator();
        // The pitch starts well above hertz and drops to it quickly, which gives the knock; life
        // sets how long the body rings.
        return Render(length, t => MathF.Tanh(1.6f * tone.Sine(hertz * (1 + 1.5f * Decay(t, 0.025f))) * Decay(t, life)));
    }

    private static float[] Crumple(Random random, float length, float hertz)
    {
        // The array matters: left as a lazy query, the modes would be drawn again for every
        // sample.
        var modes = Enumerable.Range(0, 10).Select(i => hertz * (1 + 1.3f * i + 0.5f * random.NextSingle())).ToArray();
        var filter = new SynthFilter();
        var crackle = 1f;
        return Render(length, t =>
        {
            // On average one sample in 600 sets off a new crack, which then halves about every 173
            // samples.
            crackle = random.Next(600) == 0 ? 1 : crackle * 0.996f;
            // Higher modes die sooner: one at four times hertz lasts half as long.
            var ring = modes.Sum(mode => Sine(mode, t) * Decay(t, length * MathF.Sqrt(hertz / mode)));
            var tear = filter.LowPass(random.NextNoise(), 1200 + 6000 * Decay(t, length / 4)) * (0.4f + crackle);
            return MathF.Tanh(0.2f * ring + 1.8f * tear) * Decay(t, length / 5);
        });
    }

    private static float[] Scrape(Random random, float length)
    {
        var filter = new SynthFilter(2);
        return Render(length, t => filter.BandPass(random.NextNoise(), 2400 - 1600 * t / length)
            * (1 + 0.5f * Sine(31, t) * Sine(7, t)) * Envelope(t, 0.05f, length, length));
    }

    private static float[] Glass(Random random, float length)
    {
        const float ShardLength = 0.15f;
        var samples = new float[Frames(length)];
        for (var i = 0; i < 45; i++)
        {
            // Squaring gathers the shards near the start. A draw of 0.5 gives a lateness of about
            // 0.24 and a gain of 0.76, so later shards are also quieter.
            var lateness = 0.95f * MathF.Pow(random.NextSingle(), 2);
            var hertz = 2500 + 4500 * random.NextSingle();
            var shard = Render(ShardLength, t => (Sine(hertz, t) + 0.5f * Sine(1.47f * hertz, t)) * Decay(t, 0.022f));
            // Layer adds into samples in place. Taking ShardLength off keeps the last shard inside
            // the sound, so length must be more than 0.15.
            samples.Layer(shard, lateness * (length - ShardLength), 1 - lateness);
        }

        return samples;
    }
}
