/*
 * Holds the recipes for boss fights and rides. Each field gives a length in seconds, a loudness
 * and a function that adds up layers from Foley, Synth and Throat: a factor after a layer sets its
 * share, and At delays it. A delayed layer has to end within the stated length, so the two change
 * together. Being public static fields, the clips are also picked up by AllSounds.
 */
using static Parsnub.Content.Sound.Clips;
using static Parsnub.Content.Sound.Contour;
using static Parsnub.Content.Sound.Foley;
using static Parsnub.Content.Sound.Synth;

namespace Parsnub.Content.Sound;

// The bosses and the two rides.
public static partial class Sounds
{
    public static readonly AudioClip BossJump = Effect(
        0.55,
        Plain,
        () => Boing(0.5, 70) + Whoosh(0.55, (300, 1400)) * 0.7
    );
    public static readonly AudioClip BossLand = Effect(1, Loud, () => Thump(0.9, 52) + Blast(0.7) * 0.5);
    /// <summary>
    /// The blow comes first and the cry 0.03 later, ending at 0.83 of the 0.85 seconds.
    /// </summary>
    public static readonly AudioClip BossHurt = Effect(
        0.85,
        Loud,
        () => Thump(0.25, 95) + Throat.Boss.Say("aaou", 0.8, (1.6, 2, 1.3, 0.85)).At(0.03)
    );
    public static readonly AudioClip BossRoar = Effect(
        1.3,
        Loud,
        () => Throat.Boss.Say("oaaao", 1.3, (0.75, 1.3, 1.2, 0.7)) + Rumble(1.3, 260).Swell(0.3) * 0.4
    );
    /// <summary>
    /// A second, weaker thump at 0.35 makes the weight settle after the main impact.
    /// </summary>
    public static readonly AudioClip BossThud = Effect(
        1.6,
        Loud,
        () => Thump(1.1, 46) + Blast(1.6) * 0.7 + Thump(0.5, 58).At(0.35) * 0.4
    );
    public static readonly AudioClip CerealLand = Effect(0.7, Loud, () => Thump(0.55, 65) + Crunch(0.55, 2300) * 0.45);
    public static readonly AudioClip CerealScrape = Effect(
        0.45,
        Plain,
        () => Creak(0.45, (70, 150), 1100) + Crunch(0.4, 2600) * 0.7
    );
    public static readonly AudioClip CerealSwing = Effect(0.5, Loud, () => Whoosh(0.5, (300, 1500, 350), 0.4));
    /// <summary>
    /// The two clangs, at 105 and 283, are not whole multiples of each other, which keeps the ring
    /// metallic rather than tuned.
    /// </summary>
    public static readonly AudioClip ContainerPunch = Effect(
        1.1,
        Plain,
        () => Clang(1.1, 105) + Clang(0.6, 283) * 0.5 + Thump(0.5, 60)
    );
    public static readonly AudioClip BarrelHit = Effect(0.8, Quiet, () => Clang(0.8, 175) + Squelch(0.6, 380) * 0.7);
    /// <summary>
    /// The wobble shakes the pitch 14 times a second and the flutter shakes the loudness at 17; the
    /// unequal rates keep the cry ragged.
    /// </summary>
    public static readonly AudioClip ZorareHurt = Effect(
        0.9,
        Plain,
        () => Throat.Zorare.Say("aaeou", 0.9, Wobbling((2.2, 2.6, 0.7), 14, 0.12)).Flutter(17, 0.7)
    );
    /// <summary>
    /// Two echoes 0.09 apart carry the quarter-second zap to 0.25 + 0.18 = 0.43, just inside the
    /// clip.
    /// </summary>
    public static readonly AudioClip ZorareShoot = Effect(
        0.45,
        Plain,
        () => Knock(600) * 0.6 + Zap(0.25, (1900, 500, 240)).Echo(0.09, 0.35, 2)
    );
    public static readonly AudioClip ZorareSmash = Effect(
        0.9,
        Plain,
        () => Thump(0.7, 56) + Clang(0.7, 140) * 0.6 + Zap(0.4, (500, 60)).Flutter(40) * 0.4
    );
    public static readonly AudioClip DiskBounce = Effect(
        0.6,
        Quiet,
        () => Clang(0.35, 1100) + Slide(0.55, Wobbling((900, 2400), 24, 0.06)) * 0.6
    );
    public static readonly AudioClip LaserBurst = Effect(0.5, Quiet, () => Zap(0.3, (1200, 90)) + Blast(0.5) * 0.8);
    public static readonly AudioClip Skid = Effect(
        0.9,
        Plain,
        () =>
            Slide(0.9, Wobbling((1250, 1150, 800), 33, 0.04)) * 0.6
            + Whoosh(0.9, (1800, 600), 0.1)
            + Crunch(0.7, 1400) * 0.4
    );
    public static readonly AudioClip RideStep = Effect(0.16, Quiet, () => Thump(0.16, 125) + Knock(330) * 0.4);
    /// <summary>
    /// The same step, lower in both layers, so that the two can alternate like a left and a right
    /// foot.
    /// </summary>
    public static readonly AudioClip RideStep2 = Effect(0.16, Quiet, () => Thump(0.16, 105) + Knock(270) * 0.4);
    /// <summary>
    /// Plays as a sequence: a latch at once, the hinge from 0.1 to 1.0, and the door's stop at 0.8,
    /// which rings out exactly at 1.3.
    /// </summary>
    public static readonly AudioClip ContainerOpen = Effect(
        1.3,
        Loud,
        () => Clang(0.25, 420) + Creak(0.9, (80, 210, 130), 850).At(0.1) * 0.7 + Clang(0.5, 150).At(0.8) * 0.7
    );
    public static readonly AudioClip ContainerThud = Effect(
        1.3,
        Loud,
        () => Thump(0.9, 52) + Clang(1.3, 92) * 0.6 + Crunch(0.5, 900) * 0.25
    );
    /// <summary>
    /// The rumble is made 2.25 long and overlapped by 0.25, which leaves the loop's 2 seconds; a
    /// plain 2-second rumble would click at the join. Eight random bumps lie over it.
    /// </summary>
    public static readonly AudioClip DaikonRoll = Loop(
        2,
        Plain,
        () =>
            Rumble(2.25, 210).Flutter(4, 0.5).Overlapping(0.25)
            + Scatter(2, 8, chance => Thump(0.25, chance.Range(55, 80)) + Crunch(0.2, 700) * 0.3)
    );
}
