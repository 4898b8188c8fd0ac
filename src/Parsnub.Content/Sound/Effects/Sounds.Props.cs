/*
 * Builds the sounds of mechanisms and breaking things by layering foley: "+" mixes waves, "*" sets
 * a layer's level and At delays it. Each recipe goes to Effect or Loop as a function, beside a
 * length and a loudness. No recipe reads another field, so the order of the fields does not
 * matter. A delayed layer must still end within the clip's length, so the two numbers change
 * together.
 */
using static Parsnub.Content.Sound.Clips;
using static Parsnub.Content.Sound.Contour;
using static Parsnub.Content.Sound.Foley;
using static Parsnub.Content.Sound.Instruments;
using static Parsnub.Content.Sound.Synth;

namespace Parsnub.Content.Sound;

// Switches, locks, springs and things that give way.
public static partial class Sounds
{
    public static readonly AudioClip PanelOn = Effect(
        0.4,
        Plain,
        () => Knock(300) + JingleInAnyKey(Chime, "D5 A5", 0.07, 0.1).At(0.03) * 0.7
    );
    /// <summary>
    /// Answers PanelOn with a lower knock and a falling pair of notes where that one rises, so on
    /// and off can be told apart by ear.
    /// </summary>
    public static readonly AudioClip PanelOff = Effect(
        0.4,
        Quiet,
        () => Knock(240) + JingleInAnyKey(Chime, "A4 D4", 0.07, 0.1).At(0.03) * 0.7
    );
    /// <summary>
    /// Three stages 0.05 apart: the knock of contact, the thump and clang of the mechanism, then
    /// one note to confirm it.
    /// </summary>
    public static readonly AudioClip ButtonPress = Effect(
        0.5,
        Plain,
        () =>
            Knock(520) * 0.6
            + (Thump(0.2, 120) + Clang(0.15, 330) * 0.5).At(0.05)
            + JingleInAnyKey(Chime, "A5", 0.1, 0.1).At(0.1) * 0.5
    );
    public static readonly AudioClip Tick = Effect(0.1, Quiet, () => Knock(900));
    public static readonly AudioClip Unlock = Effect(
        0.8,
        Plain,
        () => Clang(0.12, 900) * 0.6 + (Thump(0.35, 85) + Crunch(0.3, 800) * 0.5 + Sparkle(0.4) * 0.25).At(0.05)
    );
    /// <summary>
    /// The lambda runs for each of the seven knocks, so each draws its own pitch between 260 and
    /// 720.
    /// </summary>
    public static readonly AudioClip Break = Effect(
        0.5,
        Loud,
        () =>
            Thump(0.2, 120)
            + Puff(0.15, 2200)
            + Scatter(0.3, 7, chance => Knock(chance.Range(260, 720))).Fade(0.002, 0.35)
    );
    public static readonly AudioClip Spring = Effect(0.55, Plain, () => Boing(0.55, 150) + Thump(0.1, 130) * 0.5);
    public static readonly AudioClip Bounce = Effect(
        0.4,
        Plain,
        () => Boing(0.4, 105) * 0.7 + Slide(0.25, (150, 480)) + Thump(0.12, 110) * 0.6
    );
    public static readonly AudioClip BalloonPop = Effect(
        0.3,
        Plain,
        () => Puff(0.09, (3000, 900)) + Pop(380) + Slide(0.25, (400, 1100)).At(0.03) * 0.35
    );
    /// <summary>
    /// The echo is outside the brackets and so repeats the slide and the whoosh together.
    /// </summary>
    public static readonly AudioClip Portal = Effect(
        0.9,
        Plain,
        () => (Slide(0.4, Wobbling((220, 700, 1900), 28, 0.12)) + Whoosh(0.4, (500, 4000)) * 0.4).Echo(0.15, 0.4)
    );
    public static readonly AudioClip Crumble = Effect(
        1,
        Plain,
        () => (Crunch(1, 750) + Rumble(1, 190).Swell(0.3) * 0.6).Flutter(13, 0.4)
    );
    public static readonly AudioClip BlockLand = Effect(0.7, Loud, () => Thump(0.6, 62) + Crunch(0.5, 650) * 0.4);
    public static readonly AudioClip BlockVanish = Effect(0.4, Plain, () => Puff(0.4, (1800, 400)) + Pop(260) * 0.8);
    public static readonly AudioClip IceCrack = Effect(
        0.9,
        Plain,
        () => Scatter(0.7, 10, chance => Clang(0.14, chance.Range(1400, 3200))) * 0.6 + Crunch(0.8, 2800)
    );
    public static readonly AudioClip SandCollapse = Effect(
        0.9,
        Plain,
        () => Puff(0.9, (2200, 600)) + Crunch(0.7, 1700) * 0.5 + Thump(0.3, 85) * 0.7
    );
    public static readonly AudioClip BushRustle = Effect(
        0.4,
        Quiet,
        () => Crunch(0.35, 3200) + Whoosh(0.35, 2400) * 0.6
    );
    public static readonly AudioClip CratePush = Effect(
        0.2,
        Quiet,
        () => Creak(0.2, (52, 64), 380) + Whoosh(0.2, 600) * 0.6
    );
    /// <summary>
    /// A variant of CratePush: the creak falls where the other rises, and both layers are a little
    /// lower, so that pushes need not all sound alike.
    /// </summary>
    public static readonly AudioClip CratePush2 = Effect(
        0.2,
        Quiet,
        () => Creak(0.2, (60, 48), 320) + Whoosh(0.2, 500) * 0.6
    );
    /// <summary>
    /// The creak is over at 0.8, while the bubbles run from 0.2 to 1.3, so the last half second is
    /// bubbles alone.
    /// </summary>
    public static readonly AudioClip CarSink = Effect(
        1.4,
        Plain,
        () => Creak(0.8, (70, 110, 55), 620) + Bubbles(1.1, 10, 210).At(0.2)
    );
    /// <summary>
    /// Levelled acts on the single bubble before the 0.8 does, so that factor sets its share of the
    /// mix whatever its raw level.
    /// </summary>
    public static readonly AudioClip Splash = Effect(
        0.8,
        Plain,
        () => Puff(0.7, (1200, 3000, 1800)) + Bubble(170).Levelled() * 0.8 + Bubbles(0.55, 11, 750).At(0.08) * 0.4
    );
    public static readonly AudioClip Mud = Effect(0.4, Plain, () => Squelch(0.3, 420) + Bubbles(0.25, 3, 190) * 0.8);
    /// <summary>
    /// Loops need spare sound to cover the seam: 3.5 of noise less the 0.5 overlapped leaves the 3
    /// asked for. The 3.0 keeps the division from being done in whole numbers, where 2 / 3 would be
    /// 0 and the wobble would stop.
    /// </summary>
    public static readonly AudioClip Updraft = Loop(
        3,
        Quiet,
        () => Noise(3.5).BandPass(Wobbling(750, 2 / 3.0, 0.2), 1.6).LowPass(2500).Overlapping(0.5)
    );
}
