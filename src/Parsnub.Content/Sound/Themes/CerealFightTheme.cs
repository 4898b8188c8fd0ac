/*
 * Plays a fast waltz in five sections of sixteen bars, built from three pairs of chords and tune.
 * The tunes and the bass are written three slots to the bar, and BeatsPerBar at the end of Song
 * has to agree with them. Spin is heard three times on changing instruments, with Crunch and Frost
 * before its last return.
 */
using static Parsnub.Content.Sound.Drums;
using static Parsnub.Content.Sound.Instruments;
using static Parsnub.Content.Sound.Track;

namespace Parsnub.Content.Sound;

/// <summary>The mountain's waltz gone to D minor and too fast, for bells and a crunching breakfast.</summary>
static class CerealFightTheme
{
    const string SpinChords = "Dm | Dm | A7 | A7 | A7 | A7 | Dm | Dm | Dm | D7 | Gm | Gm | Dm | A7 | Dm | Dm";
    /// <summary>
    /// The dash that opens bar sixteen carries the D5 of bar fifteen over the bar line, so those
    /// two bars can't be parted or reordered.
    /// </summary>
    const string Spin = """
        D5 - F5 | A5 - - | G5 - E5 | C#5 - - | E5 - G5 | C#6 - - | A5 G5 F5 | F5 - - |
        D5 - F5 | A5 - D6 | D6 C6 Bb5 | Bb5 - - | A5 - F5 | E5 G5 C#5 | D5 - - | - . .
        """;

    const string CrunchChords = "F | C7 | C7 | C7 | F | F | Bb | F | F | C7 | C7 | C7 | F | Dm | A7 | A7";
    const string Crunch = """
        C6 . A5 | G5 . E5 | C5 . E5 | G5 . Bb5 | A5 . C6 | F6 - - | D6 . Bb5 | F5 - - |
        C6 . A5 | G5 . E5 | C5 . E5 | G5 . Bb5 | A5 . F5 | D5 . F5 | E5 . G5 | A5 - -
        """;

    const string FrostChords = "Dm | Dm | Bb | Bb | Gm | Gm | A | A | Dm | Dm | Bb | Bb | Gm | A7 | Dm | Dm";
    const string Frost = """
        A5 - - | - - - | F5 - - | D5 - - | G5 - - | Bb5 - - | A5 - - | C#5 - - |
        D5 - - | F5 - - | Bb5 - - | D6 - - | D6 - - | C#6 - - | D6 - - | - - .
        """;

    /// <summary>
    /// A four-bar walk that goes four times into a section. Over the opening Dm, Dm, A7, A7 it
    /// plays D, A, A, and then C# and E.
    /// </summary>
    static readonly Track bass = Bass(RoundBass, "1 . . | 5 . . | 1 . . | 3 . 5", 0.6);
    static readonly Track downbeat = Beat(Kick, "x..", 0.45);
    /// <summary>
    /// The snare pattern is eight bars long, so its full "xxx" bar lands in bars eight and sixteen
    /// and leads into the next phrase.
    /// </summary>
    static readonly Track[] band =
    [
        bass,
        downbeat,
        Backing(Harp, ". x x", 0.3, "A3", pan: -0.5),
        Beat(Hat, ".xx", 0.12, pan: 0.4),
        Beat(Snare, "...|...|...|.oo|...|...|...|xxx", 0.35),
    ];

    public static Song Song =>
        new(
            Tempo: 192,
            new(SpinChords, [Melody(Chime, Spin, 0.5, pan: 0.3), bass, downbeat]) { Level = 1.36 },
            new(SpinChords, [Melody(Bell, Spin, 0.75), Melody(Organ, Spin, 0.3, octave: -1, pan: -0.3), .. band]),
            new(
                CrunchChords,
                [
                    Melody(Marimba, Crunch, 0.7),
                    Melody(Bell, Crunch, 0.4, octave: 1, pan: 0.4),
                    Beat(WoodBlock, "x.x", 0.2, pan: -0.4),
                    .. band,
                ]
            )
            {
                Level = 1.16,
            },
            new(
                FrostChords,
                [
                    Melody(Flute, Frost, 0.45),
                    Backing(Pad, "x", 0.2, "D4", pan: -0.3),
                    Backing(Chime, "1 5 8", 0.12, "D5", 0.5),
                    Bass(RoundBass, "1 - - | - - -", 0.4),
                ]
            )
            {
                Level = 1.06,
            },
            new(
                SpinChords,
                [
                    Melody(Bell, Spin, 0.9),
                    Melody(Brass, Spin, 0.6, octave: -1, pan: -0.3),
                    Backing(Brass, "x . .", 0.25, "F4", pan: 0.5),
                    Beat(SleighBells, "xox", 0.14, pan: 0.6),
                    Beat(Crash, "x|.|.|.|.|.|.|.", 0.2),
                    .. band,
                ]
            )
            {
                Level = 1.33,
            }
        )
        {
            // Three beats at 192 a minute make a bar of about 0.94 seconds, so a section lasts 15
            // seconds and the five together 75.
            BeatsPerBar = 3,
        };
}
