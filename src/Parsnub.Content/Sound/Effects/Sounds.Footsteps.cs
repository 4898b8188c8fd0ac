/*
 * Makes several variants of each step and landing, so that repeated footfalls need not sound
 * identical. Takes calls the recipe with a number counted from zero, and the recipe uses it to
 * shift a pitch, to vary the noise, or both. Landings are longer and louder than steps and have
 * two takes instead of four.
 */
using static Parsnub.Content.Sound.Clips;
using static Parsnub.Content.Sound.Foley;

namespace Parsnub.Content.Sound;

// Steps and landings, by what is underfoot.
public static partial class Sounds
{
    /// <summary>
    /// The thump climbs by 9 a take: 130, 139, 148, 157. Crunch gets the number too, for a
    /// different grain.
    /// </summary>
    public static readonly AudioClip[] GrassSteps = Takes(
        4,
        0.12,
        Quiet,
        take => Crunch(0.06, 2400, take) + Thump(0.07, 130 + 9 * take) * 0.7
    );
    /// <summary>
    /// Knock has no noise to vary here, so pitch alone tells the takes apart, from 230 to 281.
    /// </summary>
    public static readonly AudioClip[] WoodSteps = Takes(4, 0.13, Quiet, take => Knock(230 + 17 * take));
    public static readonly AudioClip[] MetalSteps = Takes(
        4,
        0.2,
        Quiet,
        take => Clang(0.2, 390 + 23 * take) + Thump(0.07, 150) * 0.7
    );
    public static readonly AudioClip[] SnowSteps = Takes(
        4,
        0.17,
        Quiet,
        take => Crunch(0.13, 1250, take) + Puff(0.15, 500, take) * 0.6
    );
    /// <summary>
    /// Here only the puff's last argument changes; its sweep from 2600 to 1300 and the thump stay
    /// the same.
    /// </summary>
    public static readonly AudioClip[] SandSteps = Takes(
        4,
        0.15,
        Quiet,
        take => Puff(0.15, (2600, 1300), take) + Thump(0.07, 120) * 0.5
    );
    public static readonly AudioClip[] StoneSteps = Takes(
        4,
        0.09,
        Quiet,
        take => Puff(0.05, 1900, take) + Thump(0.08, 190 + 15 * take)
    );
    public static readonly AudioClip[] GrassLandings = Takes(
        2,
        0.22,
        Plain,
        take => Crunch(0.15, 2100, take) * 0.6 + Thump(0.2, 105)
    );
    public static readonly AudioClip[] WoodLandings = Takes(
        2,
        0.2,
        Plain,
        take => Knock(165 + 15 * take) + Thump(0.2, 100) * 0.7
    );
    public static readonly AudioClip[] MetalLandings = Takes(
        2,
        0.45,
        Plain,
        take => Clang(0.45, 250 + 20 * take) + Thump(0.2, 105)
    );
    /// <summary>
    /// The crunch varies by take, while the thump keeps one pitch and so one weight.
    /// </summary>
    public static readonly AudioClip[] SnowLandings = Takes(
        2,
        0.28,
        Plain,
        take => Crunch(0.24, 1050, take) + Thump(0.2, 95) * 0.8
    );
    public static readonly AudioClip[] SandLandings = Takes(
        2,
        0.28,
        Plain,
        take => Puff(0.28, (2200, 900), take) * 0.7 + Thump(0.2, 100)
    );
    public static readonly AudioClip[] StoneLandings = Takes(
        2,
        0.17,
        Plain,
        take => Puff(0.08, 1500, take) * 0.6 + Thump(0.17, 135)
    );
}
