/*
 * Composes a galloping tune in C from text scores, in the order Fanfare, Fanfare, Steer, Sandbar,
 * Fanfare. The shared rhythm parts divide a bar into twelve steps, four groups of three, while the
 * melodies divide it into eight. Song lays the two over each other and chooses how much of the
 * band each section gets. Every section is eight bars long, in its chords and its melody alike.
 */
using static Parsnub.Content.Sound.Drums;
using static Parsnub.Content.Sound.Instruments;
using static Parsnub.Content.Sound.Track;

namespace Parsnub.Content.Sound;

/// <summary>A gallop in C down the beach with no brakes: brass over hooves in triplets.</summary>
static class SteedRideTheme
{
    const string FanfareChords = "C | F | G | C | Am | F | D7 G | C";
    /// <summary>
    /// Bar seven has two chords, and the melody changes with them at the middle: F#5 and A5 over
    /// D7, then G5 and B5 over G.
    /// </summary>
    const string Fanfare = """
        C5 . E5 G5 C6 - G5 . | A5 . G5 . F5 - C5 . | D5 . E5 F5 G5 - D5 . | E5 - - - C5 - . . |
        A4 . C5 E5 A5 - G5 . | F5 . A5 . C6 - A5 . | F#5 . A5 . G5 . B5 . | C6 - - - . . . .
        """;

    const string SteerChords = "F | G | Em | Am | F | G | E | E7";
    /// <summary>
    /// G natural gives way to G#5 in the last two bars because the chord there is E and not the Em
    /// of bar three. A change to those chords would call for other notes.
    /// </summary>
    const string Steer = """
        A5 - G5 F5 C5 - F5 A5 | B5 - A5 G5 D5 - G5 B5 | B5 - A5 G5 E5 - G5 B5 | C6 - - - A5 - E5 - |
        A5 - G5 F5 C5 - F5 A5 | B5 - A5 G5 D5 - G5 B5 | B5 - G#5 E5 B4 - E5 G#5 | B5 - - - G#5 - E5 -
        """;

    const string SandbarChords = "C | Am | F | G | C | Am | F | G7";
    const string Sandbar = """
        E5 . . G5 . . C6 . | A5 . . E5 . . C5 . | F5 . . A5 . . C6 . | B5 . . G5 . . D5 . |
        E5 . . G5 . . C6 . | A5 . . C6 . . E6 . | F6 . . C6 . . A5 . | G5 . . B5 . . D6 .
        """;

    static readonly Track bass = Bass(RoundBass, "1 . . 5 . . 8 . . 5 . .", 0.6);
    static readonly Track hooves = Beat(HighConga, "xx.xx.xx.xx.", 0.28, pan: 0.4);
    /// <summary>
    /// Kick and clap share out the four groups of three: the kick opens the first and third, at
    /// steps one and seven, and the clap the second and fourth, at steps four and ten.
    /// </summary>
    static readonly Track[] band =
    [
        bass,
        hooves,
        Beat(LowConga, "......xx....", 0.25, pan: -0.4),
        Beat(Kick, "x.....x.....", 0.6),
        Beat(Clap, "...x.....x..", 0.3),
        Beat(Shaker, "xoxoxoxoxoxo", 0.08, pan: 0.5),
        Backing(Guitar, "x . . x . . x . . x . .", 0.3, "G3", pan: -0.5),
    ];

    /// <summary>
    /// The two sections with the fewest tracks carry the highest levels, 1.39 and 1.38, so a track
    /// added to either calls for another look at its Level.
    /// </summary>
    public static Song Song =>
        new(
            Tempo: 152,
            new(FanfareChords, [Melody(Marimba, Fanfare, 0.5, pan: 0.3), bass, hooves]) { Level = 1.39 },
            new(FanfareChords, [Melody(Brass, Fanfare, 0.8), .. band]),
            new(SteerChords, [Melody(SteelDrum, Steer, 0.8) with { Echo = 0.25 }, .. band]) { Level = 1.03 },
            new(
                SandbarChords,
                [
                    Melody(Marimba, Sandbar, 0.55),
                    Backing(Pad, "x", 0.25, "E4", pan: -0.3),
                    Bass(RoundBass, "1 - - - 5 - - -", 0.4),
                    Beat(Shaker, "xoxoxoxoxoxo", 0.08, pan: 0.5),
                ]
            )
            {
                Level = 1.38,
            },
            new(
                FanfareChords,
                [
                    Melody(Brass, Fanfare, 0.75),
                    Melody(SteelDrum, Fanfare, 0.4, octave: 1, pan: 0.4),
                    Backing(Brass, "x . . . x . . . x . x .", 0.25, "E4", pan: 0.5),
                    Beat(Crash, "x|.|.|.", 0.2),
                    .. band,
                ]
            )
            {
                Level = 1.33,
            }
        );
}
