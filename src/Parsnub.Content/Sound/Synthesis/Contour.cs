namespace Parsnub.Content.Sound;

/// <summary>
/// A frequency over the length of a sound: <c>440</c> stays put, <c>(200, 800, 300)</c> glides through evenly spaced
/// points.
/// </summary>
public sealed class Contour(double[] points, double wobbleRate = 0, double wobbleDepth = 0)
{
    public static implicit operator Contour(double value) => new([value]);

    public static implicit operator Contour((double, double) p) => new([p.Item1, p.Item2]);

    public static implicit operator Contour((double, double, double) p) => new([p.Item1, p.Item2, p.Item3]);

    public static implicit operator Contour((double, double, double, double) p) =>
        new([p.Item1, p.Item2, p.Item3, p.Item4]);

    /// <summary>Vibrato: so many times a second, by a fraction of the frequency.</summary>
    public static Contour Wobbling(Contour contour, double rate, double depth) => new(contour.Points, rate, depth);

    double[] Points => points;

    public Contour Times(double factor) => new([.. points.Select(point => point * factor)], wobbleRate, wobbleDepth);

    public double At(int sample, int length)
    {
        double value = points[0];
        if (points.Length > 1)
        {
            double place = (double)sample / length * (points.Length - 1);
            int from = (int)place;
            value = points[from] * Math.Pow(points[from + 1] / points[from], place - from);
        }
        return wobbleDepth == 0
            ? value
            : value * (1 + wobbleDepth * Math.Sin(Math.Tau * wobbleRate * sample / Wave.Rate));
    }
}
