/*
 * Layers oscillators, filtered noise and scattered grains from Synth into material for effects,
 * which a recipe mixes and hands to Clips. Envelopes and filters come first and Levelled last,
 * since anything after it would shift the loudness again. A pitch given as a Contour may be one
 * number or a glide. No state is kept between calls; where there is a seed parameter, a recipe can
 * vary it to get another take.
 */
using static Parsnub.Content.Sound.Contour;
using static Parsnub.Content.Sound.Synth;

namespace Parsnub.Content.Sound;

/// <summary>The ingredients of effects. Each comes at the same loudness, so a recipe's gains are its balance.</summary>
public static class Foley
{
    /// <summary>A soft weight landing. The overdrive keeps it audible on small speakers.</summary>
    public static Wave Thump(double seconds, double hz) =>
        (
            Sine(seconds, (hz * 2, hz, hz * 0.7, hz * 0.6)).Struck().Drive(2.2)
            + Noise(seconds * 0.6).LowPass((hz * 14, hz * 3)).Struck() * 1.5
        ).Levelled();

    /// <summary>
    /// The ratios are not whole numbers, so it sounds like a solid thing and not a note: 200 Hz
    /// also gives 460 and 780 Hz, with a click around 1,000 Hz.
    /// </summary>
    public static Wave Knock(double hz) =>
        (
            Ring(0.16, hz, (1, 1, 1), (2.3, 0.6, 0.6), (3.9, 0.35, 0.35)) + Noise(0.025).BandPass(hz * 5).Struck()
        ).Levelled();

    /// <summary>
    /// Higher partials mostly die sooner, leaving the low ring at the end. Keep hz under 16,000:
    /// Ring drops partials from there up, and throws if none is left.
    /// </summary>
    public static Wave Clang(double seconds, double hz) =>
        (
            Ring(seconds, hz, (1, 1, 1), (1.51, 0.7, 0.8), (2.76, 0.7, 0.7), (4.07, 0.45, 0.5), (5.93, 0.3, 0.3))
            + Noise(0.03).BandPass(3500, 1).Struck()
        ).Levelled();

    /// <summary>
    /// Times scales each point of the glide, so the low-pass stays in step with the band: (200,
    /// 800, 300) gives cutoffs of (600, 2400, 900).
    /// </summary>
    public static Wave Whoosh(double seconds, Contour hz, double peak = 0.35) =>
        Noise(seconds, 2).BandPass(hz, 2.2).LowPass(hz.Times(3)).Swell(peak).Levelled();

    public static Wave Puff(double seconds, Contour hz, int seed = 3) =>
        Noise(seconds, seed).BandPass(hz, 0.9).LowPass(hz.Times(3)).Struck(0.005).Levelled();

    /// <summary>
    /// The pitch rises throughout: 400 Hz starts at 200, passes 520 and ends near 720.
    /// </summary>
    public static Wave Pop(double hz) =>
        (Sine(0.09, (hz * 0.5, hz * 1.3, hz * 1.8)).Struck() + Noise(0.015).BandPass(hz * 3).Struck() * 0.6).Levelled();

    public static Wave Slide(double seconds, Contour hz) => Triangle(seconds, hz).Fade(0.008, seconds * 0.6).Levelled();

    public static Wave Zap(double seconds, Contour hz) =>
        Pulse(seconds, hz, 0.3).LowPass(4500).Fade(0.003, seconds * 0.7).Levelled();

    /// <summary>
    /// The wobble is a share of the pitch, so it widens as the pitch climbs: from 100 Hz it ends
    /// around 250 Hz, swinging between about 215 and 285.
    /// </summary>
    public static Wave Boing(double seconds, double hz) =>
        Saw(seconds, Wobbling((hz, hz * 2, hz * 2.4, hz * 2.5), 19, 0.14))
            .LowPass((hz * 4, hz * 9, hz * 4), 3)
            .Fade(0.004, seconds * 0.95)
            .Levelled();

    /// <summary>
    /// The noise is levelled before it is struck and driven, so the overdrive bites alike however
    /// long the blast is. Thump arrives levelled too, which makes 0.45 a true balance.
    /// </summary>
    public static Wave Blast(double seconds) =>
        (
            Noise(seconds, 5).LowPass((4500, 700, 260, 120)).Levelled().Struck().Drive(1.3)
            + Thump(seconds * 0.6, 62) * 0.45
        ).Levelled();

    /// <summary>
    /// It has no envelope of its own, so the recipe or clip must shape its ends.
    /// </summary>
    public static Wave Rumble(double seconds, double hz, int seed = 6) =>
        Noise(seconds, seed).LowPass(hz, 1.2).LowPass(hz * 2).Levelled();

    /// <summary>Grit, leaves, snow or rubble, by the pitch of its grains.</summary>
    public static Wave Crunch(double seconds, double hz, int seed = 1) =>
        Scatter(
                seconds,
                (int)(seconds * 70) + 3,
                chance =>
                    Noise(0.05, chance.Whole(0, int.MaxValue))
                        .BandPass(hz * chance.Range(0.6f, 1.6f), 2.5)
                        .Struck(0.001),
                seed
            )
            .LowPass(hz * 3)
            .Fade(0.002, seconds * 0.8)
            .Levelled();

    public static Wave Bubble(double hz) => Sine(0.11, (hz, hz * 1.3, hz * 2.4)).Struck(0.004);

    /// <summary>
    /// Each bubble starts within its own slot: with 10 in 1 s, the fifth starts between 0.4 and
    /// 0.49 s. The last may ring on past the given length.
    /// </summary>
    public static Wave Bubbles(double seconds, int count, double hz, int seed = 1) =>
        Scatter(seconds, count, chance => Bubble(hz * chance.Range(0.6f, 1.7f)), seed).Levelled();

    public static Wave Squelch(double seconds, double hz, int seed = 1) =>
        Noise(seconds, seed).BandPass((hz * 3, hz, hz * 1.6), 5).Flutter(38, 0.7).Fade(0.003, seconds * 0.9).Levelled();

    /// <summary>
    /// The rate sets how often the saw jumps, and hz the pitch at which each jump is heard through
    /// the narrow band.
    /// </summary>
    public static Wave Creak(double seconds, Contour rate, double hz) =>
        Saw(seconds, rate).BandPass(hz, 7).Swell(0.4).Levelled();

    public static Wave Sparkle(double seconds) =>
        Scatter(seconds, (int)(seconds * 22) + 2, chance => Sine(0.25, chance.Range(2600, 6200)).Struck())
            .Fade(0.01, seconds)
            .Levelled();

    public static Wave Jingle(Instrument instrument, string notes, double step, double hold = 0.2) =>
        Run(instrument, notes, step, hold).Levelled();

    /// <summary>
    /// A jingle that is heard over the music, and so fits every theme's key: it may use only D, G and A, the notes
    /// that C, G, F, B flat and D major and A, E and D minor all hold.
    /// </summary>
    public static Wave JingleInAnyKey(Instrument instrument, string notes, double step, double hold = 0.2)
    {
        // The octave is ignored, so D, G and A pass at any height. Checking comes before any
        // synthesis, and the error surfaces when the recipe runs.
        foreach (string note in notes.Split(' '))
            if (Pitch.Class(note, out _) is not (2 or 7 or 9))
                throw new FormatException(
                    $"{note} is not in every theme's key: a jingle over the music takes D, G or A."
                );
        return Jingle(instrument, notes, step, hold);
    }
}
