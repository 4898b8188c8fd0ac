/*
 * Plays brass-led battle music in D minor: two eight-bar tunes, each heard twice in Song and
 * thicker the second time, with a copy an octave up or down. No section sets a Level, so the
 * growth comes from the added tracks. The closing A7 pulls back to the opening Dm when the song
 * comes round.
 */
using static Parsnub.Content.Sound.Drums;
using static Parsnub.Content.Sound.Instruments;
using static Parsnub.Content.Sound.Track;

namespace Parsnub.Content.Sound;

/// <summary>Pompous brass in D minor over a running bass.</summary>
static class BossTheme
{
    const string ChargeChords = "Dm | Dm | Eb | Dm | Dm | Dm | Bb | A7";
    const string Charge = """
        D4 . D4 F4 . A4 G#4 A4 | D5 - . A4 . F4 E4 D4 | Eb4 . Eb4 G4 . Bb4 A4 G4 | A4 - - - . . A4 C#5 |
        D5 . D5 F5 . E5 D5 C#5 | D5 - . A4 . F4 A4 D5 | F5 - D5 Bb4 - D5 F5 D5 | E5 - C#5 - A4 . . .
        """;

    const string TauntChords = "Gm | Dm | A7 | Dm | Gm | Bb | E7 | A7";
    const string Taunt = """
        G5 - - - D5 - Bb4 D5 | F5 - - - D5 - A4 . | E5 - - F5 G5 - E5 C#5 | D5 - E5 - F5 - . . |
        G5 - - - Bb5 - A5 G5 | F5 - - - D5 - F5 . | E5 . E5 G#5 . B5 G#5 E5 | A5 . G5 . E5 . C#5 .
        """;

    static readonly Track stabs = Backing(Brass, "x . . x . . x .", 0.33, "F3", pan: -0.5);
    /// <summary>
    /// Sixteen steps to the bar, twice as many as the melody has slots. Over Dm the opening 8 5 3 5
    /// gives D, A, F, A.
    /// </summary>
    static readonly Track runs = Backing(Marimba, "8 5 3 5 8 5 3 5 8 5 3 5 8 10 8 5", 0.22, "D4", pan: 0.5);
    /// <summary>
    /// Snare and crash run in four-bar patterns, twice through an eight-bar section: the snare fill
    /// falls in bars four and eight, the crash on bars one and five.
    /// </summary>
    static readonly Track[] band =
    [
        Bass(FunkBass, "1 1 8 1 1 8 1 5", 0.5),
        Beat(Kick, "x..xx..x", 0.7),
        Beat(Snare, "....x.......x...|....x.......x...|....x.......x...|....x...o.ooxoxx", 0.45),
        Beat(Tom, "........|.....xx.", 0.4, pan: -0.3),
        Beat(Hat, "xoxoxoxo", 0.12, pan: 0.4),
        Beat(Crash, "x|.|.|.", 0.18),
    ];

    public static Song Song =>
        new(
            Tempo: 160,
            new(ChargeChords, [Melody(Brass, Charge, 0.75), stabs, .. band]),
            new(
                ChargeChords,
                [Melody(Brass, Charge, 0.7), Melody(ThinPulse, Charge, 0.35, octave: 1, pan: 0.4), stabs, .. band]
            ),
            new(TauntChords, [Melody(Organ, Taunt, 0.7), Backing(Pad, "x", 0.3, pan: -0.4), runs, .. band]),
            new(
                TauntChords,
                [Melody(Brass, Taunt, 0.6), Melody(Brass, Taunt, 0.4, octave: -1, pan: 0.4), stabs, runs, .. band]
            )
        );
}
