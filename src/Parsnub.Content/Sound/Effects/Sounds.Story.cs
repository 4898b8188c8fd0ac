/*
 * Mixes voices, tuned runs and foley into the sounds of the story scenes, each recipe passed as a
 * function to Effect or, for the parachute, to Loop. Throat's characters speak strings of vowels
 * along a contour of pitch, and the other layers are added around them. Jingle is kept for the two
 * pieces heard without music; the other tuned parts use JingleInAnyKey.
 */
using static Parsnub.Content.Sound.Clips;
using static Parsnub.Content.Sound.Contour;
using static Parsnub.Content.Sound.Foley;
using static Parsnub.Content.Sound.Instruments;
using static Parsnub.Content.Sound.Synth;

namespace Parsnub.Content.Sound;

// The exit dance, the story scenes and the ending. The dance's jingle and the logo's chime sound with no music under
// them, and so may be in a key of their own.
public static partial class Sounds
{
    /// <summary>
    /// The parts step at different rates but close together: the eighth drum note starts at 7 *
    /// 0.13 = 0.91 and the fourth bass note at 3 * 0.3 = 0.9.
    /// </summary>
    public static readonly AudioClip DanceJingle = Effect(
        1.8,
        Plain,
        () => Jingle(SteelDrum, "E5 G5 A5 G5 C6 A5 D6 C6", 0.13) + Jingle(RoundBass, "C3 F3 G3 C3", 0.3, 0.6) * 0.6
    );
    public static readonly AudioClip FlyAway = Effect(
        1.5,
        Plain,
        () =>
            Throat.Baby.Say("uiii", 1.1, Wobbling((0.9, 1.5, 2.1), 7, 0.02))
            + Whoosh(1, (400, 3500)) * 0.4
            + Sparkle(0.6).At(0.8) * 0.35
    );
    /// <summary>
    /// Echo binds to the jingle alone, since it comes before the "+"; the whoosh stays dry.
    /// </summary>
    public static readonly AudioClip Teleport = Effect(
        1.3,
        Plain,
        () =>
            JingleInAnyKey(ThinPulse, "A4 D5 A5 D5 A5 D6 A5 D6 A6", 0.045, 0.1).Echo(0.2, 0.45)
            + Whoosh(0.9, (400, 5000), 0.6) * 0.5
    );
    public static readonly AudioClip BabyBounce = Effect(0.22, Faint, () => Boing(0.2, 300) + Pop(480) * 0.6);
    /// <summary>
    /// A small crowd made from one voice. The second cry is the first at 1.25 times the pitch (1.4
    /// becomes 1.75), the third is lower with other vowels, and the staggered starts keep them from
    /// fusing into one.
    /// </summary>
    public static readonly AudioClip BabyCheer = Effect(
        0.6,
        Plain,
        () =>
            Throat.Baby.Say("iaei", 0.5, (1, 1.4, 1.2))
            + Throat.Baby.Say("iaei", 0.5, (1.25, 1.75, 1.5)).At(0.05) * 0.7
            + Throat.Baby.Say("uou", 0.45, (0.8, 1.15, 1)).At(0.1) * 0.7
    );
    public static readonly AudioClip Blink = Effect(0.14, Faint, () => Pop(1300) + Pop(1700).At(0.05) * 0.6);
    public static readonly AudioClip Yawn = Effect(
        1.7,
        Plain,
        () => Throat.Parsnub.Say("maaaoum", 1.6, (0.8, 1.4, 1, 0.6)).Fade(0.25, 0.3) + Whoosh(1.6, (1500, 700)) * 0.2
    );
    public static readonly AudioClip Surprise = Effect(
        0.55,
        Plain,
        () =>
            Slide(0.1, (500, 1500))
            + JingleInAnyKey(Chime, "A6", 0.1, 0.2).At(0.07)
            + Throat.Parsnub.Say("oa", 0.2, (1.1, 1.9)) * 0.8
    );
    public static readonly AudioClip Bump = Effect(
        0.25,
        Plain,
        () => Knock(310) + Slide(0.2, (420, 190)) * 0.7 + Thump(0.15, 120) * 0.7
    );
    public static readonly AudioClip Collapse = Effect(
        0.6,
        Plain,
        () => Thump(0.35, 90) + Thump(0.25, 110).At(0.2) * 0.5 + Puff(0.5, (1400, 500)) * 0.5
    );
    /// <summary>
    /// Each of the nine chirps draws its own peak between 3000 and 3900, but all start at 2400 and
    /// end at 2700.
    /// </summary>
    public static readonly AudioClip Dizzy = Effect(
        1.8,
        Quiet,
        () =>
            Slide(1.8, Wobbling((750, 420), 4.5, 0.16))
            + Scatter(1.6, 9, chance => Slide(0.07, (2400, chance.Range(3000, 3900), 2700))) * 0.6
    );
    /// <summary>
    /// Bracketed so that the echo repeats the whole strike, not just the knock.
    /// </summary>
    public static readonly AudioClip Spotlight = Effect(
        0.9,
        Plain,
        () => (Clang(0.2, 210) * 0.7 + Thump(0.25, 85) + Knock(700) * 0.5).Echo(0.16, 0.3)
    );
    /// <summary>
    /// Five notes in each part at the same 0.13 step, so every bell note has a harp note under it;
    /// keep the counts equal.
    /// </summary>
    public static readonly AudioClip LogoChime = Effect(
        2.2,
        Plain,
        () => Jingle(Bell, "E5 G5 A5 G5 C6", 0.13) + Jingle(Harp, "C3 G3 E4 A4 C5", 0.13) * 0.6
    );
    public static readonly AudioClip Lure = Effect(
        1.6,
        Plain,
        () => JingleInAnyKey(Chime, "D5 G5 A5 D6 G6 A6 D7", 0.11, 0.4) + Sparkle(1.3) * 0.4
    );
    public static readonly AudioClip LureAway = Effect(
        1.3,
        Faint,
        () => Slide(1.3, Wobbling((1500, 1100, 300), 9, 0.05)) + Whoosh(1.3, (2500, 400)) * 0.8
    );
    /// <summary>
    /// Six laughs start 0.25 apart and last 0.17, leaving a gap of 0.08 for breath. Each is 0.12
    /// lower than the one before: the first falls from 1.7 to 1.4, the sixth from 1.1 to 0.8. That
    /// one ends at 1.25 + 0.17 = 1.42, inside the 1.5 of the clip; a seventh would not fit.
    /// </summary>
    public static readonly AudioClip ZorareLaugh = Effect(
        1.5,
        Plain,
        () =>
            Enumerable
                .Range(0, 6)
                .Select(i => Throat.Zorare.Say("a", 0.17, (1.7 - 0.12 * i, 1.4 - 0.12 * i)).At(0.25 * i))
                .Aggregate((laugh, ha) => laugh + ha)
    );
    public static readonly AudioClip Whirl = Effect(
        1.8,
        Quiet,
        () => Whoosh(1.8, (1800, 900, 400), 0.1).Flutter(7, 0.9) + Knock(280)
    );
    public static readonly AudioClip Whistle = Effect(1.4, Quiet, () => Slide(1.4, (2000, 1400, 600)));
    public static readonly AudioClip Firework = Effect(1.3, Plain, () => Blast(0.7) + Crunch(1, 4200).At(0.2) * 0.35);
    public static readonly AudioClip SnowmanThud = Effect(
        0.9,
        Loud,
        () => Thump(0.7, 60) + Crunch(0.7, 1000) * 0.5 + Puff(0.8, (900, 300)) * 0.5
    );
    /// <summary>
    /// The noise is longer than the loop by just the overlap: 2.25 - 0.25 = 2. Change the three
    /// numbers together, or the length and the seam no longer agree.
    /// </summary>
    public static readonly AudioClip ParachuteFlap = Loop(
        2,
        Quiet,
        () => Noise(2.25).BandPass(650, 1).LowPass(2200).Flutter(9, 0.6).Overlapping(0.25)
    );
}
