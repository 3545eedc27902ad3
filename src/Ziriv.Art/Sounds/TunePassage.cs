namespace Ziriv.Art;

/// <summary>Some bars of a tune, with one chord to each.</summary>
/// <param name="Chords">Triads, such as "Am F C G".</param>
/// <param name="Melody">Eight quavers to a bar: a note such as "F#5", "-" to hold it or "." to rest.</param>
/// <param name="IsSparse">Thins the drums and bass, to rest the ear.</param>
internal sealed record TunePassage(string Chords, string Melody, bool IsSparse = false)
{
    public (int Root, int Third)[] Triads { get; } =
        [.. Chords.Split(' ').Select(chord => (PitchClass(chord), chord.EndsWith('m') ? 3 : 4))];

    /// <summary>The melody's notes, timed in quavers.</summary>
    public IEnumerable<(int Start, int Length, int Pitch)> Notes()
    {
        var quavers = Melody.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < quavers.Length; i++)
        {
            if (quavers[i] is not ("-" or "."))
            {
                var held = quavers.Skip(i + 1).TakeWhile(quaver => quaver == "-").Count();
                var octave = quavers[i][^1] - '0';
                yield return (i, 1 + held, 12 * (octave + 1) + PitchClass(quavers[i]));
            }
        }
    }

    private static int PitchClass(string name) =>
        "C D EF G A B".IndexOf(name[0]) + (name.Contains('#') ? 1 : name.Contains('b') ? -1 : 0);
}
