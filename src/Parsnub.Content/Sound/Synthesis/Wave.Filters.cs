using NWaves.Filters.BiQuad;

namespace Parsnub.Content.Sound;

public sealed partial class Wave
{
    public Wave LowPass(Contour cutoff, double resonance = 0.7) => Sweep(cutoff, resonance, band: false);

    public Wave BandPass(Contour centre, double sharpness = 2) => Sweep(centre, sharpness, band: true);

    public Wave HighPass(double cutoff)
    {
        var filter = new HighPassFilter(cutoff / Rate, 0.7);
        return new(Array.ConvertAll(Samples, filter.Process));
    }

    /// <summary>The mean level of the loudest 60 ms, leaving out the deep bass that small speakers lose.</summary>
    public double Loudness()
    {
        var filter = new HighPassFilter(90.0 / Rate, 0.7);
        int window = SamplesIn(0.06);
        var squares = new double[window];
        double energy = 0;
        double most = 0;
        for (int i = 0; i < Length; i++)
        {
            float heard = filter.Process(Samples[i]);
            double square = heard * heard;
            energy += square - squares[i % window];
            squares[i % window] = square;
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }

    /// <summary>Brought to a loudness of 1, so that the gains in a recipe or a score say what is heard.</summary>
    public Wave Levelled() => this * (1 / Loudness());

    /// <summary>A state-variable filter, since a biquad thumps when its cutoff moves fast.</summary>
    Wave Sweep(Contour cutoff, double q, bool band)
    {
        const int retuneEvery = 16;
        var filtered = new float[Length];
        double g = 0;
        double scale = 0;
        double bandState = 0;
        double lowState = 0;
        for (int i = 0; i < filtered.Length; i++)
        {
            if (i % retuneEvery == 0)
            {
                g = Math.Tan(Math.PI * Math.Min(cutoff.At(i, Length) / Rate, 0.45));
                scale = 1 / (1 + g * (g + 1 / q));
            }
            double bandOut = scale * (bandState + g * (Samples[i] - lowState));
            double lowOut = lowState + g * bandOut;
            bandState = 2 * bandOut - bandState;
            lowState = 2 * lowOut - lowState;
            filtered[i] = (float)(band ? bandOut / q : lowOut);
        }
        return new(filtered);
    }
}
