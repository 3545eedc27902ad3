namespace Ziriv.Art;

/// <summary>A four-stroke engine: firing pulses through an exhaust pipe, over the breath of the intake.</summary>
public sealed class EngineNote(int cylinders) : IAudioStream
{
    private const float IdleRpm = 1000;
    private const float TopRpm = 6500;
    private const float Glide = 1 / (0.05f * Synth.Rate);
    private const float Ceiling = 0.75f;

    private readonly int cylinderCount = Math.Max(1, cylinders);
    private readonly Random random = new(cylinders);

    // Engines with fewer cylinders get a longer pipe, and so a deeper voice.
    private readonly float[] pipe = new float[Synth.Frames(0.003f + 0.003f / Math.Max(1, cylinders))];
    private readonly SynthFilter pipeLoss = new();
    private readonly SynthFilter intake = new(1.2f);
    private readonly SynthFilter silencer = new();
    private readonly SynthFilter rumbleCut = new();

    private const float UsualLoad = 0.1f;

    private volatile float targetRpm = IdleRpm;
    private volatile float load = UsualLoad;
    private float rpm = IdleRpm;
    private float volume;
    private float phase;
    private float strength = 1;
    private float jitter = 1;
    private int cylinder;
    private int pipeIndex;

    /// <summary>From 1000 to 6500. May be set from any thread; the note glides to it.</summary>
    public float Rpm
    {
        get => targetRpm;
        set => targetRpm = float.IsNaN(value) ? IdleRpm : Maths.Clamp(value, IdleRpm, TopRpm);
    }

    /// <summary>How hard the engine pulls, from 0 to 1; the intake breathes louder the harder it works. May be set from any thread.</summary>
    public float Load
    {
        get => load;
        set => load = float.IsNaN(value) ? UsualLoad : Maths.Clamp01(value);
    }

    public void Read(Span<float> samples)
    {
        var target = targetRpm;
        var intakeGain = 0.5f + 0.5f * load / UsualLoad;
        foreach (ref var sample in samples)
        {
            rpm += (target - rpm) * Glide;
            var effort = Maths.InverseLerp(IdleRpm, TopRpm, rpm);
            volume += (0.7f + 0.3f * effort - volume) * Glide;

            var pulse = NextPulse(effort);
            var noise = random.NextNoise();
            var exhaust = rumbleCut.HighPass(Resonate(pulse * (1 + 0.3f * noise)), 45);
            var breath = intake.BandPass(noise, 600 + 1200 * effort) * (0.03f + 0.08f * effort + 0.4f * pulse) * intakeGain;
            var growl = MathF.Tanh((exhaust + breath) * (1.3f + effort));
            sample = Ceiling * volume * MathF.Tanh(silencer.LowPass(growl, 1300 + 2300 * effort));
        }
    }

    private float NextPulse(float effort)
    {
        var firingRate = rpm / 120 * cylinderCount;
        phase += firingRate * jitter / Synth.Rate;
        if (phase >= 1)
        {
            phase -= 1;
            cylinder = (cylinder + 1) % cylinderCount;

            // No two cylinders fire alike, which gives the growl below the firing rate.
            strength = 1 - 0.35f * cylinder / cylinderCount + 0.12f * random.NextNoise();
            jitter = 1 + Maths.Lerp(0.05f, 0.01f, effort) * random.NextNoise();
        }

        var age = phase / Math.Min(0.0012f * firingRate, 0.08f);
        return strength * age * MathF.Exp(1 - age);
    }

    // The pipe's open end sends each pulse back inverted and duller.
    private float Resonate(float input)
    {
        var output = input - 0.6f * pipeLoss.LowPass(pipe[pipeIndex], 1800);
        pipe[pipeIndex] = output;
        pipeIndex = (pipeIndex + 1) % pipe.Length;
        return output;
    }
}
