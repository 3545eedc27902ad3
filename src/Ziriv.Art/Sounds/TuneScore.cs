/*
 * Holds the tunes as data and works out their timing. The drum and bass strings repeat in each
 * bar, while a passage brings its own chords and melody; sparse passages keep the hat pattern but
 * replace the kick and bass and drop the snare. Step, frame and second counts all come from Tempo
 * through StepFrames, so the renderer's buffer and the clip's length agree.
 */
namespace Ziriv.Art;

/// <summary>A looping tune. Patterns are a bar of sixteen steps: "x" hits, "o" opens the hat or lifts the bass an octave, "-" holds.</summary>
internal sealed record TuneScore(
    int Tempo, float Brightness, string Kick, string Snare, string Hat, string Bass, TunePassage[] Passages)
{
    /// <summary>
    /// Two steps to a melody quaver and four to a beat. The renderer indexes the patterns by step,
    /// so each needs this many characters.
    /// </summary>
    public const int StepsPerBar = 16;

    /// <summary>
    /// Three passages of eight chords make 24 bars, or 384 steps, about 54.9 seconds at this tempo.
    /// Each chord needs eight quavers of melody, or the tune drifts from its harmony.
    /// </summary>
    public static TuneScore Garage { get; } = new(105, 0.45f,
        Kick: "x.....x.x.......", Snare: "....x.......x...", Hat: "x.x.x.x.x.x.x.o.", Bass: "x--...x-x--.o-x-",
        [
            new("Am F C G Am F Dm Em", """
                E5 - - C5 D5 - E5 - | A4 - - - . . C5 D5 | E5 - - G5 E5 - C5 - | D5 - - - - - . .
                E5 - - C5 D5 - E5 - | A5 - - - G5 - F5 - | F5 - - E5 D5 - A4 - | B4 - - - - - . .
                """),
            new("F G Em Am Dm G C E", """
                . A4 C5 F5 A5 - - - | G5 - - D5 B4 - D5 - | . B4 E5 G5 B5 - G5 - | A5 - - E5 - - . .
                . A4 D5 F5 A5 - F5 - | G5 - - F5 D5 - B4 - | C5 - E5 - G5 - E5 - | B4 - - - G#4 - - .
                """),
            new("Am Am F F Dm Dm Em G", """
                A4 - - - - - . . | . . . . E5 - C5 - | A4 - - - - - . . | . . . . . . . .
                F4 - - - A4 - D5 - | - - - - . . . . | G4 - - - B4 - - - | D5 - - - - - . .
                """, IsSparse: true),
        ]);

    /// <summary>
    /// Holds may cross a bar mark, as Notes drops the marks: the A4 before four dashes in the
    /// sparse passage lasts five quavers.
    /// </summary>
    public static TuneScore OpenRoad { get; } = new(140, 0.9f,
        Kick: "x...x...x...x...", Snare: "....x.......x...", Hat: "x.o.x.o.x.o.x.ox", Bass: "x-o-x-o-x-o-x-ox",
        [
            new("Em Em C D Em Em Am B", """
                E5 - . E5 G5 - F#5 E5 | B4 - - - . B4 D5 B4 | E5 - . E5 G5 - A5 G5 | F#5 - - D5 - - . .
                E5 - . E5 G5 - F#5 E5 | B5 - - - A5 - G5 - | A5 - - E5 - - C5 E5 | D#5 - - - F#5 - - .
                """),
            new("C D G Em C D B B", """
                G5 - - E5 - - G5 - | A5 - - F#5 - - A5 - | B5 - - - - A5 G5 D5 | E5 - - - - - . .
                G5 - - E5 - - G5 - | A5 - - B5 - - A5 - | F#5 - - - D#5 - F#5 - | B4 - - - - - . .
                """),
            new("Am Am Em Em C C D D", """
                C5 - - - - - B4 A4 | - - - - . . . . | B4 - - - - - A4 G4 | - - - - . . . .
                G4 - - - C5 - - - | E5 - - - - - . . | A4 - - - D5 - - - | F#5 - - - - - . .
                """, IsSparse: true),
            new("C D G Em C D Am B", """
                G5 - E5 G5 - E5 G5 - | A5 - F#5 A5 - F#5 A5 - | B5 - - D6 - - B5 A5 | G5 - - E5 - - . .
                C6 - - B5 - - G5 - | A5 - - F#5 - - D5 - | E5 - A5 - G5 - E5 - | F#5 - - - D#5 - - .
                """),
        ]);

    /// <summary>
    /// Brightness may pass 1, as the instruments use it as a plain multiplier and not as a share.
    /// </summary>
    public static TuneScore Redline { get; } = new(150, 1.1f,
        Kick: "x.....x...x..x..", Snare: "....x.......x...", Hat: "x.xxx.x.x.xxx.o.", Bass: "x-xx-xo-x-xx-xox",
        [
            new("Dm Dm F C Dm Dm Bb A", """
                D5 D5 . A4 . D5 F5 - | E5 D5 . A4 - - . . | F5 F5 . C5 . F5 A5 - | G5 - E5 - C5 - . .
                D5 D5 . A4 . D5 F5 - | G5 A5 . F5 - - D5 - | F5 - - D5 - - Bb4 - | C#5 - - E5 - - . .
                """),
            new("Gm Bb Dm C Gm Bb A A", """
                Bb5 - - - A5 - G5 - | F5 - - - - D5 F5 G5 | A5 - - - F5 - D5 - | E5 - - - - - . .
                Bb5 - - - A5 - G5 - | F5 - G5 - Bb5 - - - | A5 - - - E5 - G5 - | A5 - - - - - . .
                """),
            new("Bb Bb Dm Dm Gm Gm A A", """
                . . F4 - Bb4 - D5 - | - - - - . . . . | . . F4 - A4 - D5 - | - - - - . . . .
                . . G4 - Bb4 - D5 - | - - - - . . . . | C#5 - - - - - - - | E5 - - - - - . .
                """, IsSparse: true),
            new("Dm Bb F C Gm Bb C A", """
                A5 - F5 D5 A5 - F5 D5 | Bb5 - F5 D5 Bb5 - A5 G5 | A5 - - C6 - - A5 - | G5 - - - - - . .
                G5 - D5 Bb4 G5 - A5 Bb5 | F5 - - D5 - - F5 - | E5 - G5 - C6 - G5 - | A5 - - E5 C#5 - - .
                """),
        ]);

    /// <summary>
    /// A step lasts 15 / Tempo seconds, such as 0.1 at 150. Whole division drops any part of a
    /// frame, so steps are equally long and layers placed by step stay aligned.
    /// </summary>
    public int StepFrames => Synth.Rate * 15 / Tempo;

    /// <summary>
    /// One chord is one bar, so the chords and not the melody set the length.
    /// </summary>
    public int Frames => Passages.Sum(passage => passage.Triads.Length) * StepsPerBar * StepFrames;

    public float Length => (float)Frames / Synth.Rate;
}
