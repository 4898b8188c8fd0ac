/*
 * Mixes a seamless background loop for each kind of world. A loop is a sum of layers: a steady bed
 * from Wind or Hum, and short calls such as Birdsong, Gull or Gust strewn over it by Scatter,
 * which hands each one a random stream. Everything shares one length, and the beds are built to
 * close on themselves at exactly that length.
 */
using static Parsnub.Content.Sound.Clips;
using static Parsnub.Content.Sound.Contour;
using static Parsnub.Content.Sound.Foley;
using static Parsnub.Content.Sound.Synth;

namespace Parsnub.Content.Sound;

// What each world sounds like under its music.
public static partial class Sounds
{
    const double AmbienceSeconds = 16;
    const double AmbienceLevel = 0.04;

    public static readonly AudioClip WoodsAmbience = Loop(
        AmbienceSeconds,
        AmbienceLevel,
        () => Wind(600) * 0.4 + Bubbles(AmbienceSeconds, 150, 900) * 0.15 + Scatter(AmbienceSeconds, 9, Birdsong)
    );
    /// <summary>
    /// The crickets are scattered, but the low call is pinned at 6 seconds and so comes at the same
    /// point in every round.
    /// </summary>
    public static readonly AudioClip NightAmbience = Loop(
        AmbienceSeconds,
        AmbienceLevel,
        () =>
            Wind(380) * 0.4
            + Scatter(AmbienceSeconds, 26, chance => Slide(0.22, chance.Range(4100, 4500)).Flutter(27)) * 0.35
            + Slide(0.35, (370, 400, 350)).Echo(0.5, 0.8, 1).At(6)
    );
    public static readonly AudioClip BeachAmbience = Loop(
        AmbienceSeconds,
        AmbienceLevel,
        () => Wind(350) * 0.3 + Scatter(AmbienceSeconds, 4, Breaker) + Scatter(AmbienceSeconds, 3, Gull, 4) * 0.5
    );
    public static readonly AudioClip ToxicAmbience = Loop(
        AmbienceSeconds,
        AmbienceLevel,
        () =>
            Hum(55) * 0.3
            + Wind(220) * 0.4
            + Bubbles(AmbienceSeconds, 42, 220)
            + Scatter(AmbienceSeconds, 4, chance => Clang(1.2, chance.Range(130, 260)).Echo(0.3, 0.35)) * 0.5
    );
    public static readonly AudioClip SnowAmbience = Loop(
        AmbienceSeconds,
        AmbienceLevel,
        () => Wind(500) * 0.6 + Scatter(AmbienceSeconds, 4, Gust)
    );
    public static readonly AudioClip InternetAmbience = Loop(
        AmbienceSeconds,
        AmbienceLevel,
        () =>
            Hum(110) * 0.35
            + Wind(1800) * 0.1
            + Scatter(AmbienceSeconds, 14, chance => Zap(0.04, chance.Range(900, 2600)).Echo(0.09, 0.55, 4)) * 0.6
    );

    /// <summary>
    /// Makes a second too much noise and folds it back, 17 - 1 = 16, so there is no seam. The
    /// wobble's 3 / 16 fits three swings into a loop.
    /// </summary>
    static Wave Wind(double hz) =>
        Noise(AmbienceSeconds + 1)
            .BandPass(Wobbling(hz, 3 / AmbienceSeconds, 0.3), 1)
            .LowPass(hz * 3)
            .Overlapping(1)
            .Levelled();

    /// <summary>Whole cycles, so that its end meets its start.</summary>
    static Wave Hum(int hz) =>
        (Sine(AmbienceSeconds, hz) + Sine(AmbienceSeconds, hz * 2) + Sine(AmbienceSeconds, hz * 3) * 0.4)
            .Flutter(0.5, 0.3)
            .Levelled();

    static Wave Birdsong(RandomStream chance)
    {
        double hz = chance.Range(2200, 3400);
        var chirp = Slide(chance.Range(0.05f, 0.11f), (hz, hz * 1.35, hz * chance.Range(0.8f, 1.4f)));
        // The 0.13 between repeats is longer than the longest chirp, 0.11, so they stay separate.
        return chirp.Echo(0.13, 0.85, chance.Whole(1, 5));
    }

    /// <summary>
    /// A seed drawn from the stream gives each wave its own noise; a fixed one would make them
    /// alike.
    /// </summary>
    static Wave Breaker(RandomStream chance) =>
        Noise(6, chance.Whole(0, int.MaxValue)).LowPass((300, 1700, 1100, 2200)).Swell(0.3).Levelled();

    static Wave Gull(RandomStream chance) =>
        Throat.Baby.Say("iea", 0.3, (1.7, chance.Range(2.2f, 2.5f), 1.5)).Echo(0.36, 0.7, 2);

    /// <summary>
    /// Narrow filtering makes the noise whistle, rising from 450 to a random peak and sinking to
    /// 500.
    /// </summary>
    static Wave Gust(RandomStream chance) =>
        Noise(6, chance.Whole(0, int.MaxValue)).BandPass((450, chance.Range(750, 1100), 500), 14).Swell().Levelled();
}
