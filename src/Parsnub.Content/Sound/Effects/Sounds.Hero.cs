/*
 * Holds the hero's cries, moves and gear sounds. Cries are arrays made by Takes, where the take
 * number, counted from zero, picks the syllables and sometimes nudges the pitch; moves are single
 * effects, and grinding is a loop. In the sums a cry usually leads, with a slide, thump or whoosh
 * mixed lower to give the movement. Delays and lengths have to fit within the clip's stated
 * seconds.
 */
using static Parsnub.Content.Sound.Clips;
using static Parsnub.Content.Sound.Contour;
using static Parsnub.Content.Sound.Foley;
using static Parsnub.Content.Sound.Synth;

namespace Parsnub.Content.Sound;

// The hero's voice and moves.
public static partial class Sounds
{
    /// <summary>
    /// The starting pitch rises with the take, 0.95, 1.0, 1.05, and all end at 1.4. The last arm
    /// catches everything from 2 up, so a fourth take would repeat its syllables.
    /// </summary>
    public static readonly AudioClip[] JumpCries = Takes(
        3,
        0.18,
        Quiet,
        take =>
            Throat.Parsnub.Say(
                take switch
                {
                    0 => "oum",
                    1 => "aum",
                    _ => "eim",
                },
                0.15,
                (0.95 + take * 0.05, 1.4)
            )
            + Slide(0.15, (260, 620)) * 0.4
    );
    /// <summary>
    /// Starts higher than a plain jump. The middle pitch reaches at most 1.7 + 0.12 = 1.82, which
    /// stays under the final 1.85, so each take keeps rising.
    /// </summary>
    public static readonly AudioClip[] DoubleJumpCries = Takes(
        3,
        0.26,
        Quiet,
        take =>
            Throat.Parsnub.Say(
                take switch
                {
                    0 => "uaa",
                    1 => "iau",
                    _ => "uii",
                },
                0.24,
                (1.2, 1.7 + take * 0.06, 1.85)
            )
            + Slide(0.2, (390, 1050)) * 0.4
    );
    /// <summary>
    /// The thump lands first and the cry follows 0.02 later, ending at 0.40 of 0.42.
    /// </summary>
    public static readonly AudioClip[] HurtCries = Takes(
        3,
        0.42,
        Loud,
        take =>
            Throat
                .Parsnub.Say(
                    take switch
                    {
                        0 => "aau",
                        1 => "oou",
                        _ => "aai",
                    },
                    0.38,
                    (1.5, 1.75, 1.2, 0.8)
                )
                .At(0.02)
            + Thump(0.2, 140) * 0.8
    );
    /// <summary>
    /// Three beats: the pop out of the ground, a short shout from 0.08 to 0.24, then a longer whoop
    /// from 0.27 to 0.61. Only the shout changes with the take.
    /// </summary>
    public static readonly AudioClip[] EmergeCries = Takes(
        2,
        0.65,
        Plain,
        take =>
            Pop(300)
            + Crunch(0.25, 900) * 0.6
            + Throat.Parsnub.Say(take == 0 ? "iaa" : "uua", 0.16, (1.1, 1.25)).At(0.08)
            + Throat.Parsnub.Say("uu", 0.34, (1.7, 2, 1.7)).At(0.27)
    );
    /// <summary>
    /// The takes share one pitch contour and differ in syllables alone.
    /// </summary>
    public static readonly AudioClip[] AttackCries = Takes(
        3,
        0.2,
        Quiet,
        take =>
            Throat.Parsnub.Say(
                take switch
                {
                    0 => "iaa",
                    1 => "aa",
                    _ => "eei",
                },
                0.18,
                (1.25, 1.45, 1.05)
            )
    );
    public static readonly AudioClip[] LiftGrunts = Takes(
        2,
        0.28,
        Quiet,
        take => Throat.Parsnub.Say(take == 0 ? "mum" : "mom", 0.26, (0.75, 0.85, 1.1))
    );
    public static readonly AudioClip[] ManeuverCries = Takes(
        2,
        0.42,
        Quiet,
        take => Throat.Parsnub.Say(take == 0 ? "uiii" : "uoou", 0.4, (1.1, 1.9, 1.6)) + Whoosh(0.4, (400, 1500)) * 0.3
    );
    /// <summary>
    /// Pitches are 115, 129 and 143, and the level is faint.
    /// </summary>
    public static readonly AudioClip[] SmallThuds = Takes(3, 0.13, Faint, take => Thump(0.13, 115 + 14 * take));
    public static readonly AudioClip Spin = Effect(0.42, Quiet, () => Whoosh(0.42, (500, 2200, 700)).Flutter(15, 0.8));
    /// <summary>
    /// The second pop is half as high again, 630 to 420, and the step up makes it sound like a
    /// gain.
    /// </summary>
    public static readonly AudioClip PickUp = Effect(0.18, Quiet, () => Pop(420) + Pop(630).At(0.07));
    public static readonly AudioClip Throw = Effect(0.25, Quiet, () => Whoosh(0.25, (1500, 450), 0.2));
    public static readonly AudioClip AirDive = Effect(
        0.45,
        Quiet,
        () => Whoosh(0.45, (2200, 500), 0.2) + Slide(0.35, (800, 330)) * 0.3
    );
    public static readonly AudioClip StompSpin = Effect(
        0.4,
        Quiet,
        () => Whoosh(0.4, (500, 2400), 0.7).Flutter(20, 0.7) + Slide(0.35, (350, 1100)) * 0.35
    );
    public static readonly AudioClip StompLanding = Effect(0.5, Loud, () => Thump(0.5, 75) + Crunch(0.25, 1100) * 0.35);
    public static readonly AudioClip LedgeGrab = Effect(0.15, Quiet, () => Knock(240) + Puff(0.12, 1500) * 0.6);
    public static readonly AudioClip Dash = Effect(
        0.35,
        Plain,
        () => Whoosh(0.35, (700, 3000, 1200), 0.15) + Thump(0.1, 150) * 0.4
    );
    public static readonly AudioClip GrindStart = Effect(0.35, Plain, () => Clang(0.35, 740) + Puff(0.3, 4000) * 0.5);
    /// <summary>
    /// Three bands of noise make the scrape: a narrow whine, doubled because tight filtering leaves
    /// little of it, a hiss and a low rumble. The second and third get numbers of their own, so the
    /// layers are not filtered copies of one noise. 2.2 seconds overlapped by 0.2 leave the 2 of
    /// the loop.
    /// </summary>
    public static readonly AudioClip GrindLoop = Loop(
        2,
        Quiet,
        () =>
            (
                Noise(2.2).BandPass(Wobbling(1900, 3, 0.03), 14) * 2
                + Noise(2.2, 2).BandPass(3300, 9)
                + Noise(2.2, 3).LowPass(350)
            )
                .Flutter(25, 0.3)
                .Overlapping(0.2)
    );
    /// <summary>
    /// The cloth rushes out, then snaps taut at 0.14; the brackets delay thump and puff together,
    /// and they end at 0.32.
    /// </summary>
    public static readonly AudioClip GliderOpen = Effect(
        0.35,
        Quiet,
        () => Whoosh(0.2, (400, 1600), 0.8) + (Thump(0.18, 170) + Puff(0.18, 900)).At(0.14)
    );
    public static readonly AudioClip GliderClose = Effect(
        0.22,
        Faint,
        () => Whoosh(0.22, (1500, 400), 0.2).Flutter(30, 0.6)
    );
    /// <summary>
    /// In and out: a fluttering growl for 0.55 seconds, a short rest, then a falling whistle with
    /// breath from 0.62 to 1.12. Brackets keep whistle and breath together.
    /// </summary>
    public static readonly AudioClip Snore = Effect(
        1.15,
        Quiet,
        () =>
            Throat.Boss.Say("oom", 0.55, (0.7, 0.95)).Flutter(24, 0.8).Swell(0.7)
            + (Slide(0.5, (1300, 800)) * 0.3 + Whoosh(0.5, (1500, 700)) * 0.25).At(0.62)
    );
}
