/*
 * Composes a waltz in six sections: Waltz twice, Bridge, Aurora, a short music box passage and
 * Waltz once more. Song pairs each chord string with melodies and, apart from the music box
 * passage, with the whole shared band. The long parts run for sixteen bars and the music box for
 * eight, and each melody matches its chords in length. Patterns come in threes or sixes, in
 * keeping with the three beats that Song sets for a bar.
 */
using static Parsnub.Content.Sound.Drums;
using static Parsnub.Content.Sound.Instruments;
using static Parsnub.Content.Sound.Track;

namespace Parsnub.Content.Sound;

/// <summary>A waltz in D for bells.</summary>
static class SnowTheme
{
    const string WaltzChords = "D | D | G | D | Em | A7 | D | A7 | D | D7 | G | Gm | D | A7 | D | D";
    /// <summary>
    /// The dash that opens the last bar has no note of its own: it carries on the D5 of the bar
    /// before, so those two bars have to stay together.
    /// </summary>
    const string Waltz = """
        F#5 - A5 | D6 - C#6 | B5 - G5  | A5 - -  | G5 - B5  | A5 G5 E5  | F#5 - D5 | E5 - - |
        F#5 - A5 | D6 - C6  | B5 D6 G6 | D6 - Bb5 | A5 F#5 D5 | E5 G5 C#5 | D5 - -   | - . .
        """;

    const string BridgeChords = "Bm | F#m | G | D | Em | Bm | E7 | A | Bm | F#m | G | D | Em | E7 | A | A7";
    /// <summary>
    /// Bars of six tokens stand beside bars of three, so the token count may change from bar to
    /// bar. In "B4 - - C#5 D5 -" the B4 fills half the bar, while in "C#5 - F#5" one token is a
    /// full beat.
    /// </summary>
    const string Bridge = """
        B4 - - C#5 D5 - | C#5 - F#5 | B4 - - D5 G5 - | F#5 - - | G5 - - F#5 E5 - | F#5 D5 B4 | G#4 B4 E5 | C#5 - . |
        B4 - - C#5 D5 - | C#5 - A5  | B5 - - A5 G5 - | A5 - F#5 | G5 - - F#5 E5 - | D5 E5 G#5 | A5 - -    | G5 E5 C#5
        """;

    const string AuroraChords = "G | G | D | D | Em | A7 | D | D | G | G | D | Bm | Em | A7 | D | D";
    const string Aurora = """
        B5 - - | D6 - B5 | A5 - - | F#5 - - | G5 - B5 | E5 - C#5 | D5 - F#5 | A5 - - |
        B5 - D6 | G6 - D6 | F#6 - D6 | B5 - - | G5 A5 B5 | A5 G5 E5 | D5 - -   | - - .
        """;

    // A music box alone in the cold, winding up for the last waltz.
    const string MusicBoxChords = "D | G | D | A7 | D | G | A7 | D";
    const string Tune = """
        A5 F#5 D5 | B5 G5 D5 | A5 F#5 A5 | G5 E5 C#5 | D6 A5 F#5 | G5 B5 D6 | C#6 A5 E5 | D5 - -
        """;

    static readonly Track bass = Bass(BowedBass, "1 - . | 5 - .", 0.6);
    /// <summary>
    /// The mallet kick takes the first beat and the music box answers on the second and third,
    /// which makes the waltz step. The bass must be declared above, because static fields are
    /// initialised in written order.
    /// </summary>
    static readonly Track[] band =
    [
        bass,
        Backing(MusicBox, ". x x", 0.25, "A4", pan: -0.5),
        Backing(Pad, "x", 0.2, "D4", pan: 0.3),
        Beat(MalletKick, "x..", 0.4),
        Beat(SleighBells, "oxx", 0.1, pan: 0.6),
        Beat(Tinkle, "x..|...|...|...", 0.12, pan: -0.6),
    ];

    public static Song Song =>
        new(
            Tempo: 168,
            new(WaltzChords, [Melody(Bell, Waltz, 0.9), .. band]) { Level = 0.9 },
            new(
                WaltzChords,
                [
                    Melody(Bell, Waltz, 0.8),
                    Melody(Flute, Waltz, 0.4, octave: -1, pan: 0.3),
                    Backing(Harp, "1 5 8 10 8 5", 0.25, "D3", 0.5),
                    .. band,
                ]
            ),
            new(BridgeChords, [Melody(Flute, Bridge, 0.55), Melody(Bell, Bridge, 0.45, octave: 1, pan: 0.4), .. band])
            {
                Level = 0.85,
            },
            new(AuroraChords, [Melody(Bell, Aurora, 0.8), Melody(Flute, Aurora, 0.45, octave: -1, pan: 0.3), .. band])
            {
                Level = 1.05,
            },
            new(MusicBoxChords, [Melody(MusicBox, Tune, 0.9, pan: 0.2), bass]) { Level = 0.35, EndLevel = 0.7 },
            new(
                WaltzChords,
                [
                    Melody(Bell, Waltz, 0.8),
                    Melody(Flute, Waltz, 0.45, octave: -1, pan: 0.3),
                    Backing(Harp, "1 5 8 10 8 5", 0.25, "D3", 0.5),
                    Beat(Crash, "x|.|.|.|.|.|.|.", 0.1),
                    .. band,
                ]
            )
            {
                Level = 1.1,
            }
        )
        {
            // Three beats make a bar for the whole song. At tempo 168 a bar lasts 3 × 60 / 168, or
            // about 1.07 seconds.
            BeatsPerBar = 3,
        };
}
