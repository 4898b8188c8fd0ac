/*
 * Holds the curves and keys that Motion gathers for a part. Motion.Edit marks the channels and
 * fills the tracks, PoseAt evaluates the curves into a PartPose, and Stepped picks from keys whose
 * values switch instead of blending. TweenRunner uses the same channels to tell which tweens
 * exclude each other.
 */
namespace Parsnub.Engine;

[Flags]
enum Channels
{
    None = 0,
    Position = 1,
    Rotation = 2,
    Scale = 4,
    Color = 8,
    Picture = 16,
    Active = 32,
}

/// <summary>A curve for each axis that has one.</summary>
readonly record struct AxisCurves(Curve? X, Curve? Y, Curve? Z)
{
    public AxisCurves Plus(AxisCurves other) => Join(other, (a, b) => a + b);

    public AxisCurves Times(AxisCurves other) => Join(other, (a, b) => a * b);

    public Vector3 Evaluate(float t, float unkeyed) =>
        new(X?.Evaluate(t) ?? unkeyed, Y?.Evaluate(t) ?? unkeyed, Z?.Evaluate(t) ?? unkeyed);

    AxisCurves Join(AxisCurves other, Func<Curve, Curve, Curve> join)
    {
        return new(Axis(X, other.X), Axis(Y, other.Y), Axis(Z, other.Z));

        // An axis with a curve on one side only keeps that curve as it is; join needs both.
        Curve? Axis(Curve? a, Curve? b) => a is null || b is null ? a ?? b : join(a, b);
    }
}

/// <summary>All that one motion does to one part.</summary>
sealed class PartTracks
{
    public Channels Channels { get; set; }
    public AxisCurves Move { get; set; }
    public AxisCurves Turn { get; set; }
    public AxisCurves Scale { get; set; }
    public List<(Color Color, Curve Strength)> Tints { get; } = [];
    public (double Time, Texture Picture)[] Pictures { get; set; } = [];
    public (double Time, bool On)[] Active { get; set; } = [];
    public Dictionary<Type, (double Time, bool On)[]> Switches { get; } = [];

    public PartPose PoseAt(float t)
    {
        var tint = Color.White;
        foreach (var (color, strength) in Tints)
            tint *= Color.Mix(Color.White, color, strength.Evaluate(t));
        return new(Move.Evaluate(t, 0), Quaternion.Euler(Turn.Evaluate(t, 0)), Scale.Evaluate(t, 1), tint);
    }

    /// <summary>The value of the last key whose time has come.</summary>
    public static T Stepped<T>((double Time, T Value)[] keys, float t, T before)
    {
        foreach (var (time, value) in keys)
        {
            // The scan runs to the end, so keys must be in order of time. Comparing as float lets
            // a key at 0.7 count at t = 0.7f, which is slightly below the double 0.7.
            if ((float)time <= t)
                before = value;
        }
        return before;
    }
}
