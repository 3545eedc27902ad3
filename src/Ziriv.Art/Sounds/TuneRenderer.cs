/*
 * Turns a TuneScore into interleaved stereo samples. Render walks the passages and their chords
 * with a running step count, and the Play methods work out which sounds fall on which steps. Note
 * renders a pitched note once and keeps it, while Place adds a sound to the shared mix. Call
 * Render once per instance: it adds to the mix and then squashes it in place, so a second call
 * would play on top of the first.
 */
namespace Ziriv.Art;

/// <summary>Plays a score into a stereo loop. Whatever rings past the end wraps to the start, so there is no seam.</summary>
internal sealed class TuneRenderer(TuneScore score)
{
    private const int Bar = TuneScore.StepsPerBar;

    private static readonly int[] ArpeggioOrder = [0, 1, 2, 0, 1, 2, 1, 2];

    private readonly float[] mix = new float[2 * score.Frames];
    /// <summary>
    /// Keyed by instrument, pitch and length in steps; brightness and tempo are fixed for the
    /// score, so the key can leave them out.
    /// </summary>
    private readonly Dictionary<(Instrument, int, int), float[]> notes = [];
    private readonly float[] kick = TuneInstruments.Kick();
    private readonly float[] snare = TuneInstruments.Snare();
    private readonly float[] closedHat = TuneInstruments.Cymbal(0.07f);
    private readonly float[] openHat = TuneInstruments.Cymbal(0.25f);
    private readonly float[] crash = TuneInstruments.Cymbal(2);

    private delegate float[] Instrument(float hertz, float length, float brightness);

    public float[] Render()
    {
        var step = 0;
        foreach (var passage in score.Passages)
        {
            Place(crash, step, 0.16f, -0.3f);
            PlayMelody(passage, step);
            foreach (var (root, third) in passage.Triads)
            {
                PlayDrums(step, passage.IsSparse);
                PlayBass(step, Above(31, root), passage.IsSparse ? "x------.x----.o-" : score.Bass);
                // Am has root 9 and third 3, so 9, 12 and 16 become 57, 60 and 64. Sorting puts
                // the lowest first, which PlayChord pans to the left.
                PlayChord(step, [.. new[] { root, root + third, root + 7 }.Select(pitch => Above(55, pitch)).Order()]);
                step += Bar;
            }

            PlayFill(step);
        }

        // Rounding off the peaks where everything lands together lets the rest be louder.
        foreach (ref var sample in mix.AsSpan())
        {
            sample = MathF.Tanh(0.8f * sample);
        }

        return mix;
    }

    /// <summary>
    /// Finds the lowest pitch of that class at or above the limit: Above(31, 9) is 31 + 98 % 12 =
    /// 33. The 120 keeps the remainder from going negative.
    /// </summary>
    private static int Above(int lowest, int pitchClass) => lowest + (pitchClass + 120 - lowest) % 12;

    private void PlayMelody(TunePassage passage, int step)
    {
        foreach (var (start, length, pitch) in passage.Notes())
        {
            var note = Note(TuneInstruments.Lead, pitch, 2 * length);
            // A quaver is two steps. The echoes follow three and six steps later, left then right.
            var at = step + 2 * start;
            Place(note, at, 0.26f);
            Place(note, at + 3, 0.045f, -0.9f);
            Place(note, at + 6, 0.025f, 0.9f);
        }
    }

    private void PlayDrums(int step, bool sparse)
    {
        for (var i = 0; i < Bar; i++)
        {
            if (sparse ? i == 0 : score.Kick[i] == 'x')
            {
                Place(kick, step + i, 0.55f);
            }

            if (!sparse && score.Snare[i] == 'x')
            {
                Place(snare, step + i, 0.4f);
            }

            if (score.Hat[i] != '.')
            {
                Place(score.Hat[i] == 'o' && !sparse ? openHat : closedHat, step + i, i % 2 == 0 ? 0.15f : 0.08f, 0.3f);
            }
        }
    }

    private void PlayFill(int end)
    {
        for (var left = 3; left > 0; left--)
        {
            // Three snare hits on the passage's last steps, growing in gain from 0.18 to 0.3.
            Place(snare, end - left, 0.36f - 0.06f * left, 0.25f * (left - 2));
        }
    }

    private void PlayBass(int step, int root, string pattern)
    {
        for (var i = 0; i < Bar; i++)
        {
            if (pattern[i] is 'x' or 'o')
            {
                // "x--." gives 1 + 2 = 3 steps. The count stops where the pattern ends, so no bass
                // note is held over a bar line.
                var length = 1 + pattern.Skip(i + 1).TakeWhile(mark => mark == '-').Count();
                Place(Note(TuneInstruments.Bass, pattern[i] == 'o' ? root + 12 : root, length), step + i, 0.27f);
            }
        }
    }

    private void PlayChord(int step, int[] pitches)
    {
        for (var i = 0; i < pitches.Length; i++)
        {
            Place(Note(TuneInstruments.Pad, pitches[i], Bar), step, 0.05f, 0.7f * (i - 1));
        }

        for (var i = 0; i < Bar; i++)
        {
            var pitch = pitches[ArpeggioOrder[i % ArpeggioOrder.Length]] + 12;
            Place(Note(TuneInstruments.Pluck, pitch, 2), step + i, 0.07f, i % 2 == 0 ? -0.6f : 0.6f);
        }
    }

    private float[] Note(Instrument instrument, int pitch, int steps)
    {
        if (!notes.TryGetValue((instrument, pitch, steps), out var note))
        {
            note = instrument(Synth.Hertz(pitch), (float)steps * score.StepFrames / Synth.Rate, score.Brightness);
            notes[(instrument, pitch, steps)] = note;
        }

        return note;
    }

    private void Place(float[] sound, int step, float gain, float pan = 0)
    {
        // The squares of the two gains add up to the same total at any pan, which must stay within
        // -1 and 1 for the roots to exist.
        var (left, right) = (gain * MathF.Sqrt(1 - pan), gain * MathF.Sqrt(1 + pan));
        var at = 2 * step * score.StepFrames;
        foreach (var sample in sound)
        {
            // The mix has an even length and the position starts even, so wrapping once per pair
            // keeps left and right in their slots.
            at %= mix.Length;
            mix[at++] += sample * left;
            mix[at++] += sample * right;
        }
    }
}
