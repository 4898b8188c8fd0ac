/*
 * Builds single percussion hits from Synth's oscillators, noise and rings, as methods without
 * arguments that fit the drum parameter of Track.Beat. A call makes its wave anew and shares no
 * state. Gains here only balance the layers within a hit; the track's level sets it against the
 * other players.
 */
using static Parsnub.Content.Sound.Synth;

namespace Parsnub.Content.Sound;

public static class Drums
{
    /// <summary>
    /// The pitch points lie 0.1 s apart, so it drops from 150 to 55 Hz in the first third and
    /// barely moves after. The click is added after the overdrive, which leaves it alone.
    /// </summary>
    public static Wave Kick() =>
        Sine(0.3, (150, 55, 46, 44)).Struck().Drive(1.6) + Noise(0.02).BandPass(2200, 1).Struck() * 0.3;

    /// <summary>A soft, short thump with no click, for the woods.</summary>
    public static Wave FeltKick() => Sine(0.22, (115, 62, 54)).Struck().LowPass(900);

    /// <summary>A deep drum that booms on, for the beach.</summary>
    public static Wave BoomKick() => Sine(0.5, (105, 48, 42)).Struck() + Noise(0.03).BandPass(700, 1).Struck() * 0.2;

    /// <summary>A muffled timpani stroke, for the snow's waltz.</summary>
    public static Wave MalletKick() =>
        Sine(0.7, (88, 73, 72)).Struck()
        + Sine(0.4, (147, 130)).Struck() * 0.25
        + Noise(0.05).LowPass(400).Struck() * 0.4;

    /// <summary>A falling square, as an old console drums.</summary>
    public static Wave ChipKick() => Pulse(0.13, (420, 90, 45)).LowPass(3000).Struck();

    public static Wave Snare() => Noise(0.26).BandPass(3200, 0.6).Struck() + Triangle(0.14, (230, 170)).Struck() * 0.7;

    public static Wave Brush() => Noise(0.25).BandPass(3800, 0.8).Struck(0.012);

    public static Wave Clap() => Noise(0.16).BandPass(1500, 1.3).Struck().Echo(0.011, 0.8, 2);

    public static Wave Hat() => Noise(0.07).HighPass(7000).LowPass(12_000).Struck(0.001);

    public static Wave OpenHat() => Noise(0.35).HighPass(6500).LowPass(12_000).Struck();

    public static Wave Shaker() => Noise(0.08).BandPass(6500, 1.5).Swell(0.25);

    /// <summary>
    /// The cutoff glides by ratio, passing about 8,485 Hz halfway, so the crash darkens as it dies.
    /// </summary>
    public static Wave Crash() => Noise(2.2).HighPass(3500).LowPass((12_000, 6000)).Struck();

    public static Wave WoodBlock() => Ring(0.1, 880, (1, 1, 1), (2.6, 0.4, 0.5));

    public static Wave HighConga() => Sine(0.2, (370, 330, 325)).Struck() + Noise(0.02).BandPass(1800).Struck();

    public static Wave LowConga() => Sine(0.3, (250, 220, 215)).Struck() + Noise(0.02).BandPass(1200).Struck();

    public static Wave Tom() => Sine(0.4, (190, 115, 98)).Struck() + Noise(0.06).BandPass(900).Struck();

    public static Wave Anvil() => Foley.Clang(0.35, 660);

    /// <summary>
    /// Drive follows the levelling inside Clang, so changing its amount can change the loudness
    /// too.
    /// </summary>
    public static Wave Dustbin() => Foley.Clang(0.25, 247).Drive(2);

    public static Wave Tinkle() => Ring(0.9, 4300, (1, 1, 1), (2.76, 0.3, 0.5), (5.4, 0.15, 0.3));

    public static Wave ChipHat() => Pulse(0.05, 9000, 0.3).HighPass(5000).Struck();

    /// <summary>
    /// Nine rings start within 0.07 s but each lasts 0.2 s, so the shake runs to nearly 0.27 s.
    /// </summary>
    public static Wave SleighBells() =>
        Scatter(0.07, 9, chance => Ring(0.2, chance.Range(4800, 7400), (1, 1, 1), (1.41, 0.5, 0.6)));
}
