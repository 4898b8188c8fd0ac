/*
 * Turns a pitch in hertz and a held time in seconds into one note, in the form of the Instrument
 * delegate, so that tracks and jingles can take any of these methods by name. Some notes end with
 * the held time or shortly after it, while struck ones such as Marimba and Bell ignore it and ring
 * for a fixed time. Nothing is levelled here, so a change to an inner gain or filter can also
 * shift how loud the instrument sits in a song.
 */
using static Parsnub.Content.Sound.Contour;
using static Parsnub.Content.Sound.Synth;

namespace Parsnub.Content.Sound;

/// <summary>Plays one note, held for so long. It may ring on afterwards.</summary>
public delegate Wave Instrument(double hz, double held);

public static class Instruments
{
    /// <summary>
    /// The tail outlasts the fade, so a note held for 0.5 s lasts 0.75 s and starts fading at 0.55
    /// s, after its release.
    /// </summary>
    public static Wave Guitar(double hz, double held) => PluckedString(held + 0.25, hz, 1.6).Fade(0.002, 0.2);

    public static Wave Ukulele(double hz, double held) => PluckedString(held + 0.06, hz, 0.7).Fade(0.002, 0.07);

    public static Wave Harp(double hz, double held) => PluckedString(1.3, hz, 2.2).LowPass(hz * 4).Fade(0.004, 0.5);

    /// <summary>
    /// Ring leaves out partials at 16,000 Hz and above, so notes over about 1,633 Hz lose the 9.8
    /// partial.
    /// </summary>
    public static Wave Marimba(double hz, double held) =>
        Ring(0.9, hz, (1, 1, 1), (2, 0.1, 0.4), (4, 0.4, 0.25), (9.8, 0.12, 0.07));

    /// <summary>The octave blooms a moment after the stroke, and beats against a twin that is slightly off.</summary>
    public static Wave SteelDrum(double hz, double held) =>
        Ring(1.2, hz, (1, 1, 1), (2.008, 0.3, 0.7), (3.01, 0.3, 0.5), (4.03, 0.18, 0.35), (5.4, 0.1, 0.1))
        + Sine(0.9, hz * 2).Struck(attack: 0.035) * 0.85;

    /// <summary>
    /// The 1.003 partial beats slowly against the fundamental: at 440 Hz they lie 1.32 Hz apart.
    /// </summary>
    public static Wave Bell(double hz, double held) =>
        Ring(2.2, hz, (1, 1, 1), (1.003, 0.25, 0.9), (2, 0.25, 0.5), (4.01, 0.2, 0.3), (5.43, 0.1, 0.12));

    public static Wave Chime(double hz, double held) =>
        Ring(0.3 + 2 * held, hz, (1, 1, 1), (2, 0.35, 0.6), (3, 0.15, 0.4), (5.4, 0.08, 0.2));

    public static Wave Flute(double hz, double held)
    {
        double length = held + 0.05;
        // A note of 0.35 s has room for fewer than two wobbles, so notes up to that length stay
        // almost steady.
        var pitch = Wobbling(hz, 5.3, held > 0.35 ? 0.006 : 0.001);
        var tone = Triangle(length, pitch) + Sine(length, pitch.Times(2)) * 0.22;
        return (tone + Noise(length).BandPass(hz * 2, 4) * 0.2).Fade(0.03, 0.08);
    }

    public static Wave Brass(double hz, double held)
    {
        double length = held + 0.03;
        // The second saw is 0.5% sharp and has no vibrato, so the two drift against each other
        // like separate players.
        var section = Saw(length, Wobbling(hz, 5.5, 0.004)) + Saw(length, hz * 1.005) * 0.5;
        return section.LowPass((hz * 3.5, hz * 6, hz * 4, hz * 2.5), 1.1).Fade(0.018, 0.06);
    }

    /// <summary>
    /// For notes held over 0.1 s the sound is shorter than the hold, which leaves a gap before the
    /// next: 0.2 s gives 0.18 s.
    /// </summary>
    public static Wave Clav(double hz, double held) =>
        Pulse(held * 0.8 + 0.02, hz, 0.14).LowPass((4200, 1500, 800), 3).HighPass(250).Fade(0.002, held * 0.6);

    public static Wave WahLead(double hz, double held) =>
        Pulse(held + 0.02, Wobbling(hz, 6, 0.005), 0.35).LowPass((hz * 1.8, hz * 6, hz * 3), 2.5).Fade(0.006, 0.04);

    public static Wave SquareLead(double hz, double held) =>
        Pulse(held, Wobbling(hz, 6, held > 0.3 ? 0.008 : 0)).LowPass(5000).Fade(0.003, held * 0.3);

    public static Wave ThinPulse(double hz, double held) => Pulse(held, hz, 0.25).LowPass(5500).Fade(0.002, held * 0.6);

    public static Wave Organ(double hz, double held) =>
        (Sine(held, hz) + Sine(held, hz * 2) * 0.6 + Sine(held, hz * 3) * 0.4).Flutter(6.5, 0.2).Fade(0.006, 0.04);

    public static Wave Pad(double hz, double held)
    {
        // The fade-out takes 0.4 s of which 0.3 s is tail, so one chord sinks under the slow rise
        // of the next.
        double length = held + 0.3;
        var strings = Saw(length, hz * 0.996) * 0.6 + Saw(length, hz) + Saw(length, hz * 1.005) * 0.6;
        return strings.LowPass(1300).Fade(0.2, 0.4);
    }

    /// <summary>
    /// The saw ramps up from -1, so its fundamental runs opposite to the sine's. The negative gain
    /// turns it over, so that the two add up where a positive one would thin the bass.
    /// </summary>
    public static Wave RoundBass(double hz, double held) =>
        (Sine(held + 0.04, hz) + Saw(held + 0.04, hz).LowPass((hz * 9, hz * 3, hz * 2)) * -0.9).Fade(0.005, held * 0.6);

    public static Wave FunkBass(double hz, double held) =>
        (Sine(held, hz) + Saw(held, hz).LowPass((2200, 500, 260), 2.5) * -1).Drive(1.2).HighPass(25).Fade(0.003, 0.03);

    /// <summary>A plucked double bass: a thumb on a thick string, dull and short.</summary>
    public static Wave UprightBass(double hz, double held) =>
        (PluckedString(held + 0.15, hz, 1.2).LowPass(hz * 5) + Sine(held + 0.15, hz).Struck() * 0.6).Fade(0.004, 0.1);

    /// <summary>A bowed bass that swells into each note, for the waltz.</summary>
    public static Wave BowedBass(double hz, double held)
    {
        double length = held + 0.12;
        var bow = Saw(length, hz).LowPass(hz * 4) + Sine(length, hz) * 0.7;
        return bow.Fade(0.06, 0.12);
    }

    /// <summary>A little music box: a tine that rings high and clear.</summary>
    public static Wave MusicBox(double hz, double held) =>
        Ring(1.4, hz, (1, 1, 1), (3.0, 0.22, 0.35), (5.9, 0.12, 0.15)) + Sine(0.05, hz * 8).Struck() * 0.05;

    /// <summary>
    /// The cutoffs are fixed and do not follow hz, so higher notes come out duller.
    /// </summary>
    public static Wave ChipBass(double hz, double held) =>
        Pulse(held, hz, 0.4).LowPass((1400, 450)).Fade(0.003, held * 0.35);
}
