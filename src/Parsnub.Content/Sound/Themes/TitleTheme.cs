/*
 * Composes the title march from four melodies, in the order Tune, Tune, Bridge, Chorus, RunUp,
 * Chorus, Tune. Song changes the lead instruments whenever a melody returns, so repeats share
 * their notes but not their colour. The band of bass, ukulele and drums lies under every section
 * but RunUp, which keeps the bass and has a plainer kick of its own. Each melody and its chords
 * run for eight bars and have to stay equal in length.
 */
using static Parsnub.Content.Sound.Drums;
using static Parsnub.Content.Sound.Instruments;
using static Parsnub.Content.Sound.Track;

namespace Parsnub.Content.Sound;

/// <summary>Parsnub's own tune: a small vegetable's march in C.</summary>
static class TitleTheme
{
    /// <summary>
    /// Public, unlike the other scores here, so code elsewhere in the assembly can quote the tune.
    /// The chords and the melody belong together, and an edit to either also reaches whatever
    /// quotes them.
    /// </summary>
    public const string TuneChords = "C | F | C | G | C | F | Dm G | C";
    public const string Tune = """
        E5 G5 A5 G5 C6 - G5 . | A5 - F5 A5 - C5 . . | E5 G5 A5 G5 E5 - C5 E5 | D5 - B4 D5 - G4 . . |
        E5 G5 A5 G5 C6 - D6 E6 | C6 - A5 F5 - A5 C6 . | D6 - A5 F5 G5 - B5 D6 | C6 - G5 E5 C5 - . .
        """;

    const string BridgeChords = "Am | Em | F | C | Ab | Bb | Dm | G7";
    /// <summary>
    /// Ab and Bb lie outside the key of C, so the melody borrows Eb5, Ab5 and Bb5 over those two
    /// bars and returns to plain notes with Dm.
    /// </summary>
    const string Bridge = """
        A4 - C5 E5 - - D5 C5 | B4 - E5 G5 - - . . | A4 - C5 F5 - - G5 A5 | G5 - E5 C5 - - . . |
        C5 - Eb5 Ab5 - - G5 Ab5 | Bb5 - F5 D5 - F5 Bb5 . | A5 - F5 D5 - F5 A5 . | G5 . G5 . F5 D5 B4 D5
        """;

    const string ChorusChords = "F | G | Em | Am | F | G | C | C";
    const string Chorus = """
        A5 - C6 - F5 - A5 C6 | D6 - B5 - G5 - B5 D6 | E6 - B5 G5 E5 - G5 B5 | C6 - A5 - E5 - . . |
        F5 - A5 C6 - A5 F5 A5 | G5 - B5 D6 - B5 G5 B5 | C6 - E6 - D6 - C6 - | C6 - . . . . . .
        """;

    // The drums and the bass alone, with the marimba running up to the last march.
    const string RunUpChords = "C | Am | F | G | C | Am | F | G";
    /// <summary>
    /// The first four bars sound a note on every other token and the last four on every token, so
    /// the motion doubles while the chords repeat.
    /// </summary>
    const string RunUp = """
        G5 . E5 . C5 . E5 . | A5 . E5 . C5 . E5 . | F5 . A5 . C6 . A5 . | G5 . D5 . B4 . D5 . |
        G5 E5 C5 E5 G5 E5 C5 E5 | A5 E5 C5 E5 A5 E5 C5 E5 | F5 A5 C6 A5 F5 A5 C6 A5 | G5 B5 D6 B5 G5 F5 D5 B4
        """;

    static readonly Track bass = Bass(RoundBass, "1 . 5 . 8 . 5 . | 1 . 5 . 8 5 3 .", 0.7);
    /// <summary>
    /// Kick and shaker are written in eight steps to a bar and the snare in sixteen, so step
    /// numbers can't be compared directly: snare step five falls together with kick step three. The
    /// snare keeps its fill for the fourth bar.
    /// </summary>
    static readonly Track[] band =
    [
        bass,
        Backing(Ukulele, ". x . x . x x x", 0.4, pan: -0.5),
        Beat(Kick, "x...x..o", 0.6),
        Beat(Snare, "....x.......x...|....x.......x...|....x.......x...|....x...o.ooxoxo", 0.3),
        Beat(Shaker, "xoxoxoxo", 0.1, pan: 0.5),
        Beat(Crash, "x|.|.|.|.|.|.|.", 0.14),
    ];

    public static Song Song =>
        new(
            Tempo: 132,
            new(TuneChords, [Melody(Flute, Tune, 0.55), Melody(Marimba, Tune, 0.65, octave: -1, pan: 0.3), .. band])
            {
                Level = 0.85,
            },
            new(TuneChords, [Melody(Brass, Tune, 0.6, octave: -1), Melody(Chime, Tune, 0.6, pan: 0.4), .. band]),
            new(BridgeChords, [Melody(SteelDrum, Bridge, 0.95), Backing(Pad, "x", 0.25, pan: 0.4), .. band])
            {
                Level = 0.9,
            },
            new(ChorusChords, [Melody(Flute, Chorus, 0.6), Melody(Brass, Chorus, 0.4, octave: -1, pan: -0.3), .. band])
            {
                Level = 1.05,
            },
            new(RunUpChords, [Melody(Marimba, RunUp, 0.8, pan: 0.3), bass, Beat(Kick, "x...x...", 0.5)])
            {
                Level = 0.5,
                EndLevel = 0.9,
            },
            new(
                ChorusChords,
                [Melody(Chime, Chorus, 0.6), Melody(Brass, Chorus, 0.45, octave: -1, pan: -0.3), .. band]
            ),
            new(
                TuneChords,
                [
                    Melody(Brass, Tune, 0.55, octave: -1),
                    Melody(Flute, Tune, 0.5, pan: 0.3),
                    Backing(Pad, "x", 0.2, pan: 0.4),
                    .. band,
                ]
            )
            {
                Level = 1.1,
            }
        );
}
