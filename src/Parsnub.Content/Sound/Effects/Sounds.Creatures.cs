/*
 * Holds the recipes for enemies and animals, built as sums of layers like the other effects.
 * Living creatures speak through a Throat, which takes a string of sounds, a length and a pitch
 * contour, while food is made of pops, squelches and fizz. Shaping calls act on the layer they
 * follow, and brackets group layers that have to move together.
 */
using static Parsnub.Content.Sound.Clips;
using static Parsnub.Content.Sound.Contour;
using static Parsnub.Content.Sound.Foley;
using static Parsnub.Content.Sound.Instruments;
using static Parsnub.Content.Sound.Synth;

namespace Parsnub.Content.Sound;

// The junk food and the wildlife.
public static partial class Sounds
{
    /// <summary>
    /// A very short clang is the can's tick; the rising whoosh and slide under it suggest growing
    /// pressure.
    /// </summary>
    public static readonly AudioClip SodaFizz = Effect(
        0.85,
        Plain,
        () =>
            Clang(0.05, 1300) * 0.6
            + Whoosh(0.85, (2500, 6000), 0.85)
            + Bubbles(0.75, 22, 1400) * 0.4
            + Slide(0.85, (500, 1500)) * 0.2
    );
    public static readonly AudioClip SodaExplode = Effect(
        1.1,
        Loud,
        () => Blast(0.8) + Pop(220) + Bubbles(0.8, 20, 1200).Fade(0.1, 0.6).At(0.15) * 0.25
    );
    public static readonly AudioClip SundaeSurprise = Effect(
        0.4,
        Plain,
        () => Throat.Baby.Say("uii", 0.25, (0.8, 1.7)) + JingleInAnyKey(Chime, "G6", 0.1, 0.1) * 0.6
    );
    public static readonly AudioClip EnemyHop = Effect(0.2, Quiet, () => Boing(0.2, 210));
    public static readonly AudioClip PizzaLand = Effect(0.45, Plain, () => Thump(0.4, 80) + Squelch(0.25, 600) * 0.6);
    /// <summary>
    /// The squelch swells for 0.33 seconds and the shot follows just as it ends. The brackets delay
    /// pop and whoosh together; without them only the whoosh would wait. The last layer ends at
    /// 0.58 of 0.6.
    /// </summary>
    public static readonly AudioClip HotdogFire = Effect(
        0.6,
        Plain,
        () => Squelch(0.33, 500).Swell(0.8) * 0.6 + (Pop(230) + Whoosh(0.25, (1500, 500), 0.15) * 0.5).At(0.33)
    );
    public static readonly AudioClip SausageHop = Effect(0.16, Quiet, () => Pop(200) + Squelch(0.12, 800) * 0.5);
    public static readonly AudioClip SausageBurst = Effect(
        0.4,
        Quiet,
        () => Squelch(0.35, 700) + Puff(0.2, 1500) * 0.7 + Thump(0.15, 130) * 0.7
    );
    /// <summary>
    /// Pitch wobble and loudness flutter share the rate of 11, so they tremble as one and make the
    /// bleat.
    /// </summary>
    public static readonly AudioClip GoatBaa = Effect(
        0.7,
        Plain,
        () => Throat.Parsnub.Say("meeea", 0.68, Wobbling((0.95, 1.1, 0.95), 11, 0.05)).Flutter(11, 0.65)
    );
    public static readonly AudioClip GoatBounce = Effect(
        0.25,
        Quiet,
        () => Knock(480) + Knock(400).At(0.04) + Boing(0.22, 240) * 0.5
    );
    /// <summary>
    /// The same bleat at a rate of 10, with a falling pitch and a long fade, so it seems to drop
    /// away.
    /// </summary>
    public static readonly AudioClip GoatFall = Effect(
        1.5,
        Plain,
        () => Throat.Parsnub.Say("meaaaa", 1.5, Wobbling((1.5, 1.3, 0.75), 10, 0.05)).Flutter(10, 0.6).Fade(0.02, 1.3)
    );
    public static readonly AudioClip BirdTakeOff = Effect(
        0.65,
        Quiet,
        () => Whoosh(0.65, (700, 1300), 0.15).Flutter(14) + Slide(0.06, (2500, 3700, 3000)).Echo(0.1, 0.8, 2) * 0.6
    );
    /// <summary>
    /// Two squeaks: the first ends at 0.13, the second starts at 0.18, and the gap of 0.05 keeps
    /// them apart.
    /// </summary>
    public static readonly AudioClip PossumSqueak = Effect(
        0.5,
        Plain,
        () => Throat.Possum.Say("ei", 0.13, (1.3, 1.9)) + Throat.Possum.Say("ii", 0.25, (1.6, 2.2, 1.7)).At(0.18)
    );
    /// <summary>
    /// Seven syllables are strewn over 0.75 of the 0.9 seconds. The 0.15 left over is more than the
    /// 0.09 a syllable lasts, so a late one is not cut off.
    /// </summary>
    public static readonly AudioClip PossumChatter = Effect(
        0.9,
        Plain,
        () =>
            Scatter(
                0.75,
                7,
                chance => Throat.Possum.Say("ea", 0.09, (chance.Range(0.9f, 1.6f), chance.Range(0.9f, 1.4f)))
            )
    );
    public static readonly AudioClip PossumScream = Effect(
        1.2,
        Plain,
        () => Throat.Possum.Say("aaa", 1.2, Wobbling((1.2, 1.7, 1.8, 2.3), 9, 0.03))
    );
}
