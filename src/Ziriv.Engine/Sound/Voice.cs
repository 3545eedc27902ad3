/*
 * Mixes one clip or stream into the output, buffer by buffer, until MixInto answers false. Release
 * only raises a flag; the gain then glides towards zero over the following samples before the
 * voice reports its end.
 */
namespace Ziriv.Engine;

/// <summary>One playing of a sound. Its gain glides, so that starting, stopping and fading never click.</summary>
internal sealed class Voice(AudioSource source, AudioClip? clip, IAudioStream? stream, float volume, bool canLoop)
{
    /// <summary>
    /// The share of the gap to the target that each sample closes, about 1/176, which makes roughly
    /// 63 % after 4 ms.
    /// </summary>
    private const float Glide = 1f / (0.004f * Mixer.SampleRate);
    private const float Silent = 1e-4f;

    private double position;
    private float gain;
    private volatile bool released;

    public void Release() => released = true;

    /// <summary>Adds to interleaved stereo; false once there is no more to hear.</summary>
    public bool MixInto(Span<float> output)
    {
        var target = released || source.Mute || source.IsPaused ? 0 : source.Volume * volume;
        // Once silent, the voice stops here without moving its position: a released one ends, a
        // paused one is kept until its source is destroyed.
        if (gain < Silent && (released || source.IsPaused))
        {
            return !released && !source.IsDestroyed;
        }

        if (stream is null)
        {
            // A clip still being rendered keeps the voice waiting at its position; a failed one
            // ends it.
            return clip!.Samples.IsCompletedSuccessfully ? MixClip(output, clip.Samples.Result, clip.Channels, target) : !clip.Samples.IsFaulted;
        }

        Span<float> mono = stackalloc float[output.Length / 2];
        stream.Read(mono);
        for (var i = 0; i < mono.Length; i++)
        {
            gain += (target - gain) * Glide;
            output[2 * i] += mono[i] * gain;
            output[2 * i + 1] += mono[i] * gain;
        }

        return true;
    }

    private bool MixClip(Span<float> output, float[] samples, int channels, float target)
    {
        var (frames, loops, pitch) = (samples.Length / channels, canLoop && source.Loop, Math.Max(source.Pitch, 0));
        for (var i = 0; i < output.Length; i += 2, position += pitch)
        {
            // An empty clip ends even when looping, since a remainder by zero frames would make
            // the position NaN.
            if (position >= frames && (!loops || frames == 0))
            {
                return false;
            }

            position %= frames;
            // At pitch 1.5 the second output frame reads position 1.5, halfway between frames 1
            // and 2.
            var (at, between) = ((int)position, (float)(position % 1));
            var next = at + 1 < frames ? at + 1 : loops ? 0 : at;
            gain += (target - gain) * Glide;
            for (var side = 0; side < 2; side++)
            {
                output[i + side] += gain * float.Lerp(samples[at * channels + side % channels], samples[next * channels + side % channels], between);
            }
        }

        return true;
    }
}
