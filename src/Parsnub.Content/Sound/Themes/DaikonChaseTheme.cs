/*
 * Scores a chase as five eight-bar sections: a bare run, the run with full band, a brighter dash
 * in F, a slow and low loom, and the run again at its fullest. The rhythm is split into small
 * static tracks so that sections can take a few of them or the whole band. Loom ends on A7, which
 * resolves to the Dm that opens the last run.
 */
using static Parsnub.Content.Sound.Drums;
using static Parsnub.Content.Sound.Instruments;
using static Parsnub.Content.Sound.Track;

namespace Parsnub.Content.Sound;

/// <summary>A radish as big as a house rolls down the pier: soca in D minor and F, steel drum over rolling toms.</summary>
static class DaikonChaseTheme
{
    const string RunChords = "Dm | Bb | C | A7 | Dm | Bb | Gm A7 | Dm";
    /// <summary>
    /// Bar seven halves its chord, "Gm A7", so its first four notes stay close to Gm and the last
    /// four, E5 G5 C#5 E5, spell out A7.
    /// </summary>
    const string Run = """
        D5 . F5 A5 . A5 G5 F5 | D5 . Bb4 D5 F5 - D5 . | C5 . E5 G5 . G5 F5 E5 | C#5 - E5 - A5 - . . |
        D5 . F5 A5 . A5 Bb5 A5 | F5 . D5 F5 Bb5 - A5 G5 | G5 Bb5 A5 G5 E5 G5 C#5 E5 | D5 - - - . . . .
        """;

    const string DashChords = "F | C | Bb | F | Dm | Bb | C | C7";
    const string Dash = """
        A5 - - G5 F5 - C5 - | E5 - - D5 C5 - G4 - | D5 - F5 - Bb5 - A5 G5 | A5 - - - F5 - . . |
        F5 - - E5 D5 - A4 - | Bb4 - D5 - F5 - Bb5 - | G5 - - F5 E5 - D5 - | C5 - E5 - G5 - Bb5 -
        """;

    const string LoomChords = "Dm | Dm | Bb | Bb | Gm | Gm | A | A7";
    const string Loom = """
        D4 - - - F4 - - - | A4 - - - G4 - F4 - | D4 - - - F4 - - - | Bb4 - - - F4 - D4 - |
        G4 - - - Bb4 - - - | D5 - - - C5 - Bb4 - | A4 - - - C#5 - - - | E5 - - - - - . .
        """;

    static readonly Track bass = Bass(RoundBass, "1 . 1 8 . 1 5 .", 0.6);
    static readonly Track floor = Beat(Kick, "x.x.x.x.", 0.55);
    /// <summary>
    /// Fills just the four slots that floor leaves empty, so the two together mark all eight.
    /// Shifting either pattern would make them collide.
    /// </summary>
    static readonly Track offbeat = Beat(Hat, ".x.x.x.x", 0.12, pan: 0.4);
    /// <summary>
    /// Already holds bass, floor and offbeat. A section that spreads band must not list them again,
    /// or they would play twice.
    /// </summary>
    static readonly Track[] band =
    [
        bass,
        floor,
        offbeat,
        Backing(Ukulele, ". x . x . x x .", 0.3, "A3", pan: -0.5),
        Beat(Clap, "..x...x.", 0.3),
        Beat(HighConga, "x.xx.x.x", 0.25, pan: 0.5),
        Beat(LowConga, "..x...x.|..x..xx.", 0.25, pan: -0.5),
    ];

    /// <summary>
    /// Left out of band because only the loom and the last run use it. Its second bar ends in three
    /// hits in a row, a fill that closes each pair of bars.
    /// </summary>
    static readonly Track roll = Beat(Tom, "x..x..x.|x..x.xxx", 0.4, pan: -0.2);

    /// <summary>
    /// Echo is set through "with", which changes a copy of the melody track and leaves the other
    /// tracks of the section as they are.
    /// </summary>
    public static Song Song =>
        new(
            Tempo: 150,
            new(RunChords, [Melody(Marimba, Run, 0.55, pan: 0.3), bass, floor, offbeat]) { Level = 1.18 },
            new(RunChords, [Melody(SteelDrum, Run, 0.9) with { Echo = 0.25 }, .. band]),
            new(DashChords, [Melody(Brass, Dash, 0.65), Melody(SteelDrum, Dash, 0.4, octave: 1, pan: 0.4), .. band])
            {
                Level = 1.01,
            },
            new(
                LoomChords,
                [
                    Melody(Organ, Loom, 0.55),
                    Backing(Pad, "x", 0.25, "D4", pan: 0.3),
                    Bass(RoundBass, "1 - - - 1 - 5 -", 0.45),
                    roll,
                ]
            )
            {
                Level = 1.11,
            },
            new(
                RunChords,
                [
                    Melody(SteelDrum, Run, 0.9) with
                    {
                        Echo = 0.25,
                    },
                    Melody(Brass, Run, 0.6, octave: -1, pan: -0.3),
                    Backing(Brass, "x . . x . . x .", 0.25, "F4", pan: 0.5),
                    Beat(Crash, "x|.|.|.", 0.2),
                    roll,
                    .. band,
                ]
            )
            {
                Level = 1.25,
            }
        );
}
