/*
 * Composes a fast fight tune in A minor, in the order Circuit, Circuit, Hymn, Countdown, Circuit.
 * The shared band sets a steady chip bass and ticking hat against uneven kicks, and Song places it
 * under the second, third and last sections. The opening uses just the bass and the ticks, and
 * Countdown replaces the band with a pad, one held bass note to the bar and a thinner hat. Every
 * melody has eight bars of eight tokens over eight bars of chords.
 */
using static Parsnub.Content.Sound.Drums;
using static Parsnub.Content.Sound.Instruments;
using static Parsnub.Content.Sound.Track;

namespace Parsnub.Content.Sound;

/// <summary>The last fight, in the network's A minor: square waves at full speed over a broken beat, and a villain's hymn.</summary>
static class ZorareFightTheme
{
    const string CircuitChords = "Am | F | G | E | Am | F | Dm | E7";
    /// <summary>
    /// Bars four and eight bring in G#, which belongs to the E chords and not to the plain A minor
    /// scale. It pulls back to the Am that follows.
    /// </summary>
    const string Circuit = """
        A4 . C5 E5 A5 . G5 E5 | F5 . A5 C6 . A5 F5 C5 | D5 . G5 B5 D6 . B5 G5 | G#5 - E5 - B4 - G#4 - |
        A4 . C5 E5 A5 . B5 C6 | C6 . A5 F5 C6 . D6 C6 | A5 . F5 D5 F5 . A5 D6 | B5 - G#5 - E5 - . .
        """;

    const string HymnChords = "C | G | Am | Em | F | C | Dm | E";
    const string Hymn = """
        E5 - - - G5 - C6 - | B5 - - - G5 - D5 - | C5 - - - E5 - A5 - | G5 - - - E5 - B4 - |
        A5 - - - F5 - C5 - | E5 - - - G5 - C6 - | D6 - - - A5 - F5 - | E5 - - - G#5 - B5 -
        """;

    const string CountdownChords = "Am | Am | F | F | Dm | Dm | E | E";
    /// <summary>
    /// Over the first four bars the notes come at uneven distances: steps one and seven of one bar,
    /// then step three of the next, which makes gaps of six, four and six tokens.
    /// </summary>
    const string Countdown = """
        A5 . . . . . E5 . | . . A5 . . . . . | C6 . . . . . A5 . | . . F5 . . . . . |
        D6 . . . . . A5 . | . . F5 . . . D5 . | E5 . . . . . G#5 . | B5 . . . . . . .
        """;

    static readonly Track bass = Bass(ChipBass, "1 8 1 8 1 8 1 8", 0.55);
    static readonly Track ticks = Beat(Hat, "xoxxxoxxxoxxxoxx", 0.1, pan: 0.4);
    /// <summary>
    /// The snare holds steps five and thirteen, while the kick avoids the middle of the bar and
    /// lands on step eleven. That late kick is what breaks the beat.
    /// </summary>
    static readonly Track[] band =
    [
        bass,
        ticks,
        Beat(Kick, "x.........x.....|x.x.......x.....", 0.65),
        Beat(Snare, "....x.......x...|....x.......x..x", 0.45),
        Backing(ThinPulse, "1 5 8 5 1 5 8 5", 0.2, "A3", pan: -0.5),
    ];

    public static Song Song =>
        new(
            Tempo: 170,
            new(CircuitChords, [Melody(ThinPulse, Circuit, 0.45, pan: 0.3), bass, ticks]) { Level = 1.34 },
            new(CircuitChords, [Melody(SquareLead, Circuit, 0.75) with { Echo = 0.2 }, .. band]),
            new(HymnChords, [Melody(Brass, Hymn, 0.75), Melody(SquareLead, Hymn, 0.3, octave: 1, pan: 0.4), .. band])
            {
                Level = 0.94,
            },
            new(
                CountdownChords,
                [
                    Melody(Chime, Countdown, 0.6) with
                    {
                        Echo = 0.3,
                    },
                    Backing(Pad, "x", 0.35, "E4", pan: -0.3),
                    Bass(ChipBass, "1 - - - - - - -", 0.5),
                    Beat(Hat, "x...x...x...x...", 0.08, pan: 0.4),
                ]
            )
            {
                // The level falls during this section, from 1.42 to 1.2.
                Level = 1.42,
                EndLevel = 1.2,
            },
            new(
                CircuitChords,
                [
                    Melody(SquareLead, Circuit, 0.7) with
                    {
                        Echo = 0.2,
                    },
                    Melody(Brass, Circuit, 0.5, octave: -1, pan: -0.3),
                    Backing(Brass, "x . . x . . x .", 0.25, "E4", pan: 0.5),
                    Beat(Crash, "x|.|.|.", 0.2),
                    Beat(OpenHat, "..x...x.", 0.08, pan: 0.5),
                    .. band,
                ]
            )
            {
                // Sits just under the 1.2 that Countdown ends on, so the full band takes over
                // without a jump in level.
                Level = 1.17,
            }
        );
}
