namespace Parsnub.Engine;

/// <summary>Number helpers. Angles are in degrees throughout the engine.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Unlike the library's, it accepts bounds that cross: the lower one is tested first.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    /// <summary>From <paramref name="from"/> to <paramref name="to"/>, and never beyond either.</summary>
    public static float Mix(float from, float to, float amount) => from + (to - from) * Clamp01(amount);

    /// <summary>Where <paramref name="value"/> lies between two numbers, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float Smooth(float amount)
    {
        float t = Clamp01(amount);
        return t * t * (3 - 2 * t);
    }

    public static float MoveToward(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>The remainder in 0..<paramref name="length"/>, also for negative values.</summary>
    public static float Wrap(float value, float length) =>
        Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>The shorter turn from one angle to another, in -180..180.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    /// <summary>One step of a critically damped spring that settles in about <paramref name="smoothTime"/>.</summary>
    public static float Damp(float from, float to, ref float speed, float smoothTime, float seconds)
    {
        float stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-stiffness * seconds);
        float push = (speed + stiffness * (from - to)) * seconds;
        speed = (speed - stiffness * push) * decay;
        return to + (from - to + push) * decay;
    }

    public static float DampAngle(float from, float to, ref float speed, float smoothTime, float seconds) =>
        Damp(from, from + AngleBetween(from, to), ref speed, smoothTime, seconds);
}
