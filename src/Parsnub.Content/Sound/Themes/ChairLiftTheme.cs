/*
 * Drives a steady ride in D through five eight-bar sections: the cable tune twice, a climb, a held
 * summit, and the climb again with more brass. The static tracks carry the motion between
 * sections, and pulley sounds in all five. The final A7 leads back to the opening D.
 */
using static Parsnub.Content.Sound.Drums;
using static Parsnub.Content.Sound.Instruments;
using static Parsnub.Content.Sound.Track;

namespace Parsnub.Content.Sound;

/// <summary>Up the line in D over a chugging cable, each phrase a step higher than the last.</summary>
static class ChairLiftTheme
{
    const string CableChords = "D | A | Bm | G | D | A | G A | D";
    /// <summary>
    /// Bar seven has two chords, "G A", and the tune turns with them at the fifth slot: B4 and D5
    /// fit G, then C#5 and E5 fit A.
    /// </summary>
    const string Cable = """
        A4 - - F#4 D4 - F#4 A4 | E4 - - C#4 A3 - C#4 E4 | F#4 - - D4 B3 - D4 F#4 | G4 - - B4 D5 - . . |
        A4 - - F#4 D4 - F#4 A4 | C#5 - - A4 E4 - A4 C#5 | B4 - D5 - C#5 - E5 - | D5 - - - . . . .
        """;

    const string ClimbChords = "G | A | Bm | F#m | G | A | Bm | A7";
    /// <summary>
    /// The first three bars are one shape moved up a scale step at a time with the chords: B D G,
    /// then C# E A, then D F# B.
    /// </summary>
    const string Climb = """
        B4 - D5 - G5 - - - | C#5 - E5 - A5 - - - | D5 - F#5 - B5 - - - | C#5 - A4 - F#4 - - - |
        B4 - D5 - G5 - B5 - | A5 - E5 - C#5 - E5 - | F#5 - D5 - B4 - D5 - | E5 - - - C#5 - G4 -
        """;

    const string SummitChords = "Bm | G | D | A | Bm | G | A | A7";
    const string Summit = """
        F#5 - - - - - D5 - | B4 - - - - - - - | A4 - - - D5 - - - | E5 - - - - - - - |
        F#5 - - - - - B5 - | G5 - - - D5 - B4 - | A4 - - - C#5 - E5 - | G5 - - - E5 - - -
        """;

    /// <summary>
    /// Kept apart from band, as pulley is, so that the first section can use them without the rest.
    /// Both must be declared before band, or it would hold nulls in their place.
    /// </summary>
    static readonly Track chug = Bass(RoundBass, "1 1 1 1 1 1 5 5", 0.55);
    static readonly Track pulley = Beat(Shaker, "xoxoxoxoxoxoxoxo", 0.09, pan: 0.5);
    static readonly Track[] band =
    [
        chug,
        pulley,
        Beat(Kick, "x...x...x...x...", 0.5),
        Beat(Clap, "....x.......x...", 0.3),
        Backing(Ukulele, "x x x x x x x x", 0.25, "D3", pan: -0.5),
        Beat(WoodBlock, "..............x.", 0.15, pan: -0.3),
    ];

    public static Song Song =>
        new(
            Tempo: 136,
            new(CableChords, [Melody(Harp, Cable, 0.5, pan: 0.3), chug, pulley]) { Level = 1.15 },
            new(CableChords, [Melody(Flute, Cable, 0.6), Melody(Guitar, Cable, 0.5, octave: -1, pan: -0.3), .. band]),
            new(ClimbChords, [Melody(Brass, Climb, 0.7), Backing(Harp, "1 5 8 5 10 8 5 3", 0.25, "G2", 0.5), .. band])
            {
                Level = 0.89,
            },
            new(
                SummitChords,
                [
                    Melody(Chime, Summit, 0.6) with
                    {
                        Echo = 0.3,
                    },
                    Backing(Pad, "x", 0.35, "A3", pan: -0.3),
                    Bass(RoundBass, "1 - - - - - - -", 0.5),
                    pulley,
                ]
            )
            {
                // Level belongs to a section and needs judging against its tracks: this one has
                // four, with long notes, while the first climb has eight and is set to 0.89.
                Level = 1.21,
            },
            new(
                ClimbChords,
                [
                    Melody(Brass, Climb, 0.65),
                    Melody(Flute, Climb, 0.4, octave: 1, pan: 0.4),
                    Backing(Brass, "x . . x . . x .", 0.25, "A3", pan: -0.5),
                    Beat(Crash, "x|.|.|.", 0.2),
                    .. band,
                ]
            )
            {
                Level = 1.17,
            }
        );
}
