/*
 * Writes a beach tune out as data: constant strings hold chords and melodies, static fields hold
 * the accompaniment that sections share, and Song joins them into six sections. The chords and the
 * tune of a section run side by side, eight bars each with "|" between bars, and a melody bar has
 * eight slots. Reading Song builds a new object around the same static tracks.
 */
using static Parsnub.Content.Sound.Drums;
using static Parsnub.Content.Sound.Instruments;
using static Parsnub.Content.Sound.Track;

namespace Parsnub.Content.Sound;

/// <summary>A calypso in F: steel drum over chords on the off-beat.</summary>
static class BeachTheme
{
    const string VerseChords = "F | Bb | C7 | F | F | Bb | C7 | F";
    const string Verse = """
        A4 . C5 F5 . F5 A5 . | G5 . F5 D5 . D5 F5 . | E5 . G5 C5 . E5 G5 Bb5 | A5 - . F5 - . . . |
        A4 . C5 F5 . F5 A5 . | Bb5 . A5 G5 . F5 D5 . | C5 E5 G5 Bb5 . G5 E5 . | F5 . F5 F5 - . . .
        """;

    /// <summary>
    /// Harmony for Verse that keeps its rhythm slot for slot and lies three to eight semitones
    /// lower: the opening A4, C5, F5 sits over F4, A4, C5. The two sound together in the second
    /// section, so a rhythm changed in one must change in the other.
    /// </summary>
    const string VerseBelow = """
        F4 . A4 C5 . C5 F5 . | D5 . D5 Bb4 . Bb4 D5 . | C5 . E5 G4 . C5 E5 G5 | F5 - . C5 - . . . |
        F4 . A4 C5 . C5 F5 . | D5 . F5 D5 . D5 Bb4 . | G4 C5 E5 G5 . E5 Bb4 . | A4 . A4 A4 - . . .
        """;

    const string BridgeChords = "Dm | Am | Bb | F | Gm | F | G7 | C7";
    const string Bridge = """
        D5 D5 . F5 . A5 - . | C6 - . A5 . E5 - . | D5 D5 . F5 . Bb5 - . | A5 - . F5 . C5 - . |
        Bb4 D5 G5 . Bb5 . A5 G5 | A5 . F5 . C5 . F5 . | B4 D5 F5 G5 . F5 D5 B4 | C5 . E5 . G5 E5 C5 Bb4
        """;

    const string ChorusChords = "Bb | C | Am | Dm | Gm | C7 | F | F";
    const string Chorus = """
        D5 . F5 Bb5 - . A5 G5 | E5 . G5 C6 - . Bb5 A5 | C6 . A5 E5 - . A5 C6 | D6 - . A5 F5 - . . |
        Bb5 . G5 D5 - . G5 Bb5 | C6 . Bb5 G5 E5 . C5 E5 | F5 . A5 C6 - . A5 F5 | F5 - . . . . . .
        """;

    // Only the drums and the bass, with the steel drum calling now and then, before the chorus comes round again.
    const string SiestaChords = "F | F | Bb | C7 | F | F | Bb C7 | F";
    const string Siesta = """
        C6 . . A5 . . F5 . | . . . . . . . . | D6 . . Bb5 . . F5 . | E5 . . G5 . . C6 . |
        C6 . . A5 . . F5 . | A5 . C6 . A5 . F5 . | D6 . Bb5 . C6 . Bb5 G5 | F5 - - - . . . .
        """;

    /// <summary>
    /// The numbers count from the root of the chord in force, so one pattern serves different
    /// chords: F then Bb gives F, A, C and then Bb, F, Bb, F.
    /// </summary>
    static readonly Track bass = Bass(RoundBass, "1 - . 3 - . 5 . | 1 - . 5 - . 8 5", 0.7);
    static readonly Track[] drums =
    [
        Beat(BoomKick, "x..x....x..x....", 0.55),
        Beat(HighConga, "..x..o....x.....", 0.25, pan: 0.5),
        Beat(LowConga, "......x.....x.x.", 0.25, pan: 0.3),
        Beat(Shaker, "xoxxxoxxxoxxxoxx", 0.07, pan: 0.6),
    ];
    /// <summary>
    /// Must stay below bass and drums, because static fields are initialised in textual order and
    /// spreading a null drums would throw.
    /// </summary>
    static readonly Track[] band =
    [
        bass,
        Backing(Ukulele, ". x . x . x . x", 0.4, "A3", pan: -0.5),
        Beat(WoodBlock, "x..x..x.|..x.x...", 0.14, pan: -0.3),
        .. drums,
    ];

    public static Song Song =>
        new(
            Tempo: 120,
            new(VerseChords, [Melody(SteelDrum, Verse), .. band]) { Level = 0.9 },
            new(VerseChords, [Melody(SteelDrum, Verse, 0.9), Melody(Marimba, VerseBelow, 0.55, pan: 0.5), .. band]),
            new(BridgeChords, [Melody(SteelDrum, Bridge), Backing(Organ, "x - - . x - x .", 0.2, "C4", 0.5), .. band])
            {
                Level = 0.9,
            },
            new(ChorusChords, [Melody(SteelDrum, Chorus), Backing(Organ, "x - - . x - x .", 0.18, "C4", 0.5), .. band])
            {
                Level = 1.05,
            },
            new(SiestaChords, [Melody(SteelDrum, Siesta, 0.8), bass, .. drums]) { Level = 0.5, EndLevel = 0.85 },
            new(
                ChorusChords,
                [Melody(SteelDrum, Chorus, 0.9), Melody(Marimba, Chorus, 0.45, octave: -1, pan: 0.5), .. band]
            )
            {
                Level = 1.1,
            }
        );
}
