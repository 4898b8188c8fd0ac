using NWaves.Filters.BiQuad;

namespace Parsnub.Content.Sound;

/// <summary>
/// How loud a song sounds as a whole, in LUFS: the ear's weighting, then the mean of the 400 ms stretches that are
/// not much quieter than the rest, so that a hushed opening does not make the whole song come out louder.
/// </summary>
static class Loudness
{
    const int StepsPerBlock = 4;
    const double RelativeGate = -10;
    const double AbsoluteGate = -70;

    public static double Integrated(ScaledBlocks tape)
    {
        int step = Wave.Rate / 10;
        var weights = Enumerable.Range(0, 2).Select(_ => (Shelf: Shelf(), Floor: Floor())).ToArray();
        var steps = new double[tape.Frames / step];
        for (int frame = 0; frame < steps.Length * step; frame++)
        for (int channel = 0; channel < 2; channel++)
        {
            var (shelf, floor) = weights[channel];
            double heard = floor.Process(shelf.Process(tape[frame, channel]));
            steps[frame / step] += heard * heard / step;
        }

        // Blocks of four steps, overlapping by three, wrapping round since the song loops.
        double[] blocks =
        [
            .. steps.Select(
                (_, first) => Enumerable.Range(0, StepsPerBlock).Average(i => steps[(first + i) % steps.Length])
            ),
        ];
        double[] audible = [.. blocks.Where(energy => Lufs(energy) > AbsoluteGate)];
        if (audible.Length == 0)
            return AbsoluteGate;
        double gate = Lufs(audible.Average()) + RelativeGate;
        return Lufs(audible.Where(energy => Lufs(energy) > gate).Average());
    }

    /// <summary>The gain that brings a loudness to a target.</summary>
    public static double GainTo(double target, double lufs) => Math.Pow(10, (target - lufs) / 20);

    static double Lufs(double energy) => -0.691 + 10 * Math.Log10(energy + 1e-20);

    // The two stages of the weighting: a lift of 4 dB over the presence range, and a cut below the lowest notes.
    static HighShelfFilter Shelf() => new(1681.97 / Wave.Rate, 0.7072, 4.0);

    static HighPassFilter Floor() => new(38.13 / Wave.Rate, 0.5003);
}
