using System.Runtime.CompilerServices;

namespace Parsnub.Content.Sound;

/// <summary>Turns a recipe into a clip of a set loudness, so that no recipe has to mind its own level.</summary>
public static class Clips
{
    public const double Faint = 0.075;
    public const double Quiet = 0.13;
    public const double Plain = 0.18;
    public const double Loud = 0.24;

    const double Ceiling = 0.92;

    /// <summary>A one-shot, cut to a length with a short fade.</summary>
    public static AudioClip Effect(
        double seconds,
        double level,
        Func<Wave> recipe,
        [CallerMemberName] string name = ""
    ) =>
        new(
            name,
            (float)seconds,
            buffer =>
            {
                var made = recipe().HighPass(35).Samples;
                Array.Resize(ref made, buffer.Length);
                Finish(new Wave(made).Fade(0.0005, seconds * 0.15), level, buffer);
            }
        );

    /// <summary>A loop: whatever the recipe makes past the end is laid over the start.</summary>
    public static AudioClip Loop(
        double seconds,
        double level,
        Func<Wave> recipe,
        [CallerMemberName] string name = ""
    ) =>
        new(
            name,
            (float)seconds,
            buffer =>
            {
                var loop = new float[buffer.Length];
                recipe().HighPass(35).AddAround(loop, 0, 1);
                Finish(new Wave(loop), level, buffer);
            }
        );

    /// <summary>Several takes of one effect, numbered from 0, so that it does not wear on the ear.</summary>
    public static AudioClip[] Takes(
        int count,
        double seconds,
        double level,
        Func<int, Wave> recipe,
        [CallerMemberName] string name = ""
    ) => [.. Enumerable.Range(0, count).Select(take => Effect(seconds, level, () => recipe(take), $"{name}{take}"))];

    /// <summary>Scales samples into a buffer, rounding off the few peaks that would not fit.</summary>
    internal static void Master(ReadOnlySpan<float> samples, double gain, Span<float> buffer)
    {
        for (int i = 0; i < buffer.Length; i++)
            buffer[i] = (float)Mastered(samples[i] * gain);
    }

    /// <summary>Leaves a sample alone up to a knee, and bends it smoothly under the ceiling beyond.</summary>
    internal static double Mastered(double sample)
    {
        const double knee = 0.6;
        double over = Math.Abs(sample) - knee;
        return over > 0 ? Math.CopySign(knee + (Ceiling - knee) * Math.Tanh(over / (Ceiling - knee)), sample) : sample;
    }

    static void Finish(Wave wave, double level, Span<float> buffer) =>
        Master(wave.Samples, level / wave.Loudness(), buffer);
}
