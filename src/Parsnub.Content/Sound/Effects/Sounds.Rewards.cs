/*
 * Scores pickups and goals as rising runs of notes with foley under them, the larger rewards with
 * more layers and a longer clip. Tuned parts use JingleInAnyKey with D, G and A alone, to sit over
 * any theme.
 */
using static Parsnub.Content.Sound.Clips;
using static Parsnub.Content.Sound.Foley;
using static Parsnub.Content.Sound.Instruments;

namespace Parsnub.Content.Sound;

// Things to collect and reach.
public static partial class Sounds
{
    public static readonly AudioClip Coin = Effect(0.45, Quiet, () => JingleInAnyKey(Chime, "A5 D6 A6", 0.04, 0.12));
    /// <summary>
    /// Bell and brass share the 0.075 step, so they move together. The sparkle enters at 0.3, on
    /// the fifth bell note (4 * 0.075).
    /// </summary>
    public static readonly AudioClip Star = Effect(
        1.8,
        Plain,
        () =>
            JingleInAnyKey(Bell, "D5 A5 D6 G6 A6 D7", 0.075)
            + JingleInAnyKey(Brass, "D4 A4 D5 G5", 0.075, 0.6) * 0.5
            + Sparkle(1).At(0.3) * 0.3
    );
    public static readonly AudioClip Key = Effect(
        1,
        Plain,
        () => Clang(0.2, 1900).Echo(0.05, 0.6, 2) * 0.5 + JingleInAnyKey(Chime, "A5 D6 G6 A6", 0.09, 0.35).At(0.08)
    );
    public static readonly AudioClip Heal = Effect(
        0.7,
        Plain,
        () => JingleInAnyKey(Marimba, "D5 G5 A5 D6", 0.07) + Bubbles(0.3, 4, 700) * 0.4
    );
    /// <summary>
    /// The sparkle at 0.3 lands on the fourth and last note of both parts (3 * 0.1).
    /// </summary>
    public static readonly AudioClip Checkpoint = Effect(
        1.1,
        Plain,
        () =>
            JingleInAnyKey(Flute, "G5 D5 G5 D6", 0.1, 0.4)
            + JingleInAnyKey(Marimba, "G4 D5 G5 A5", 0.1) * 0.7
            + Sparkle(0.5).At(0.3) * 0.2
    );
    public static readonly AudioClip ItemBox = Effect(0.25, Plain, () => Knock(200) + Pop(520).At(0.05));
}
