/*
 * Composes a fight tune in G minor from text scores, in the order Gobble, Gobble, Munch, Chew,
 * Gobble. Song gives each section its chords, its melody tracks and either the whole shared band
 * or a few chosen parts. The first section borrows only bass, stomp and clop from the band, and
 * Chew drops the band for a slower bass, a pad and a harp. Chords and melody are separate strings
 * that have to agree bar for bar, so an edit to one usually needs an edit to the other.
 */
using static Parsnub.Content.Sound.Drums;
using static Parsnub.Content.Sound.Instruments;
using static Parsnub.Content.Sound.Track;

namespace Parsnub.Content.Sound;

/// <summary>The woods' skip turned to G minor and stamped out by a greedy sandwich, on plucked strings and brass.</summary>
static class SandwichFightTheme
{
    const string GobbleChords = "Gm | Eb | Cm | D7 | Gm | Eb | Cm D7 | Gm";
    /// <summary>
    /// The rhythm matches the Verse in WoodsTheme token for token, but nothing in the code links
    /// the two. Bar seven carries two chords, and the notes split evenly with them: Eb5 G5 Eb5 C5
    /// over Cm, then D5 F#5 A5 F#5 over D7.
    /// </summary>
    const string Gobble = """
        D5 . Bb4 D5 G5 - F#5 G5 | Eb5 . Bb4 . G4 - . Bb4 | C5 . Eb5 G5 A5 G5 Eb5 C5 | D5 - A4 . D5 - . . |
        D5 . Bb4 D5 G5 - A5 Bb5 | G5 . Eb5 . Bb4 - . D5 | Eb5 G5 Eb5 C5 D5 F#5 A5 F#5 | G5 - D5 . G4 - . .
        """;

    const string MunchChords = "Bb | F | Gm | D7 | Eb | Bb | Cm | D7";
    const string Munch = """
        Bb4 - - D5 F5 - D5 Bb4 | C5 - - A4 F4 - . . | G4 - Bb4 - D5 - G5 - | F#5 - - E5 D5 - . . |
        Eb5 - - G5 Bb5 - G5 Eb5 | D5 - - F5 Bb4 - . . | C5 Eb5 G5 - F5 Eb5 D5 C5 | D5 - F#5 - A5 - D5 .
        """;

    const string ChewChords = "Eb | Cm | Gm | D | Eb | Cm | D | D7";
    const string Chew = """
        G5 - - - Bb5 - - - | G5 - - - Eb5 - - - | D5 - - - G5 - Bb5 - | A5 - - - - - . . |
        G5 - - - Bb5 - - - | C6 - - - Bb5 - G5 - | A5 - - - F#5 - - - | D5 - - - - - . .
        """;

    static readonly Track bass = Bass(RoundBass, "1 . 5 . 8 . 5 . | 1 . 5 . 3 . 5 .", 0.65);
    /// <summary>
    /// Fills steps two, four, six and eight, exactly the gaps that the bass leaves between its
    /// notes. Moving either pattern by one step would make them collide.
    /// </summary>
    static readonly Track chops = Backing(Ukulele, ". x . x . x . x", 0.35, "G3", pan: -0.5);
    static readonly Track stomp = Beat(Kick, "x..x..x.", 0.6);
    static readonly Track clop = Beat(WoodBlock, "..x...x.|..x...xx", 0.22, pan: 0.4);
    /// <summary>
    /// The tom stays silent for three bars and plays the last three steps of the fourth, which
    /// leads into the next group of four.
    /// </summary>
    static readonly Track[] band =
    [
        bass,
        chops,
        stomp,
        clop,
        Beat(Brush, "....x...", 0.3, pan: -0.2),
        Beat(Tom, "........|........|........|.....xxx", 0.35, pan: -0.3),
    ];

    public static Song Song =>
        new(
            Tempo: 138,
            new(GobbleChords, [Melody(Marimba, Gobble, 0.5, pan: 0.3), bass, stomp, clop]) { Level = 1.37 },
            new(GobbleChords, [Melody(Guitar, Gobble, 1), Melody(Brass, Gobble, 0.35, octave: -1, pan: -0.3), .. band]),
            new(MunchChords, [Melody(Brass, Munch, 0.75), Melody(Flute, Munch, 0.35, octave: 1, pan: 0.4), .. band])
            {
                Level = 1.14,
            },
            new(
                ChewChords,
                [
                    Melody(Flute, Chew, 0.6),
                    Backing(Pad, "x", 0.25, "D4", pan: -0.3),
                    Backing(Harp, "1 5 8 5 10 8 5 3", 0.3, "G3", 0.5),
                    Bass(RoundBass, "1 - - - 5 - - -", 0.4),
                ]
            )
            {
                Level = 1.12,
            },
            new(
                GobbleChords,
                [
                    Melody(Flute, Gobble, 0.6, octave: 1, pan: 0.3),
                    Melody(Guitar, Gobble, 0.9),
                    Melody(Brass, Gobble, 0.5, octave: -1, pan: -0.3),
                    Backing(Brass, "x . . x . . x .", 0.3, "D4", pan: -0.5),
                    Beat(Crash, "x|.|.|.", 0.2),
                    Beat(Shaker, "xoxoxoxo", 0.1, pan: 0.5),
                    .. band,
                ]
            )
            {
                Level = 1.25,
            }
        )
        {
            // Set on the song and not on a section, so one value covers all five sections.
            Swing = 0.6,
        };
}
