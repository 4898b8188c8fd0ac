/*
 * Holds the recipes for traps and projectiles, mostly a heavy thump or blast with a quieter layer
 * for the material: crunch for stone and shell, clang for metal.
 */
using static Parsnub.Content.Sound.Clips;
using static Parsnub.Content.Sound.Foley;
using static Parsnub.Content.Sound.Synth;

namespace Parsnub.Content.Sound;

// Launchers, traps and what they throw.
public static partial class Sounds
{
    public static readonly AudioClip CannonFire = Effect(0.8, Loud, () => Blast(0.8) + Pop(150) * 0.7);
    public static readonly AudioClip CannonBallBurst = Effect(0.6, Plain, () => Blast(0.6) + Crunch(0.35, 1300) * 0.4);
    /// <summary>
    /// The blades rush out for 0.09 seconds and strike at 0.06, before the rush is over; the ring
    /// then ends at 0.44 of 0.45.
    /// </summary>
    public static readonly AudioClip Spikes = Effect(
        0.45,
        Plain,
        () => Whoosh(0.09, (2000, 6000), 0.8) + Clang(0.38, 1500).At(0.06) * 0.8 + Thump(0.1, 160).At(0.06) * 0.6
    );
    public static readonly AudioClip BoulderThud = Effect(0.7, Loud, () => Thump(0.7, 55) + Crunch(0.35, 480) * 0.45);
    public static readonly AudioClip SpikedBallThud = Effect(0.6, Loud, () => Thump(0.45, 70) + Clang(0.6, 180) * 0.6);
    public static readonly AudioClip Explosion = Effect(1.4, Loud, () => Blast(1.4) + Crunch(0.8, 900).At(0.1) * 0.2);
    /// <summary>
    /// Eighteen short clangs of random pitch over two seconds, kept faint because the loop goes on
    /// and on.
    /// </summary>
    public static readonly AudioClip ChainRattle = Loop(
        2,
        Faint,
        () => Scatter(2, 18, chance => Clang(0.13, chance.Range(800, 1500)))
    );
}
