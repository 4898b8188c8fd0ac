namespace Parsnub.Engine;

/// <summary>
/// A number that varies over a time running from 0 to 1. A plain number is a curve too, and curves add and multiply:
/// <c>20 + Wave(5)</c> sways round 20. Authoring takes doubles so that tables of keys need no suffixes.
/// </summary>
public sealed class Curve(Func<float, float> shape)
{
    public float Evaluate(float t) => shape(t);

    /// <summary>Passes through keys given in time order, and holds the first and last value beyond them.</summary>
    public static Curve Keys(params CurveKey[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
            throw new ArgumentException("A curve needs at least one key, and its keys in time order.", nameof(keys));

        return new(t => Interpolate(keys, t));
    }

    public static Curve Ramp(double from, double to, Ease ease = Ease.Linear) => Keys((0, from), (1, to, ease));

    /// <summary>A sine. <paramref name="lag"/> delays it by that share of a cycle; 0.5 is the opposite limb.</summary>
    public static Curve Wave(double size, double cycles = 1, double lag = 0) =>
        new(t => (float)(size * Math.Sin((t * cycles - lag) * Math.Tau)));

    /// <summary>Arches from 0 up to <paramref name="height"/> and back, like a bouncing ball.</summary>
    public static Curve Hops(double height, double count = 1, double lag = 0) =>
        new(t => (float)(height * Math.Abs(Math.Sin((t * count - lag) * Math.PI))));

    /// <summary>A struck spring: swings out to about <paramref name="size"/> and dies away by the end.</summary>
    public static Curve Wobble(double size, double cycles = 3) =>
        new(t => (float)(size * Math.Sin(t * cycles * Math.Tau) * Math.Pow(1 - Math.Clamp(t, 0, 1), 2)));

    /// <summary>This curve played between two times, holding its ends before and after.</summary>
    public Curve Between(double start, double end) =>
        new(t => Evaluate((float)Math.Clamp((t - start) / (end - start), 0, 1)));

    /// <summary>This curve running late by a share of a loop.</summary>
    public Curve Lagging(double lag) => lag == 0 ? this : new(t => Evaluate(Maths.Wrap(t - (float)lag, 1)));

    public static implicit operator Curve(double value) => new(_ => (float)value);

    public static Curve operator +(Curve a, Curve b) => new(t => a.Evaluate(t) + b.Evaluate(t));

    public static Curve operator -(Curve a, Curve b) => new(t => a.Evaluate(t) - b.Evaluate(t));

    public static Curve operator *(Curve a, Curve b) => new(t => a.Evaluate(t) * b.Evaluate(t));

    public static Curve operator -(Curve a) => new(t => -a.Evaluate(t));

    static float Interpolate(CurveKey[] keys, float t)
    {
        if (t < keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (t < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((t - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
