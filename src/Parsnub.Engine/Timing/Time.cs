namespace Parsnub.Engine;

/// <summary>The game's clocks. All of them advance only by what the host hands to each frame.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame slows the game down instead of throwing things through walls.</summary>
    public const float LongestFrame = 0.1f;

    static Func<DateTime> calendar = () => DateTime.UnixEpoch;
    static double now;
    static double realNow;
    static double steppedUpTo;
    static float frameDelta;
    static bool frameHeldLoading;

    /// <summary>1 in play, 0 while paused. A change is felt from the next frame.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Scaled seconds of this frame; the step itself inside a fixed step.</summary>
    public static float Delta => InFixedStep ? FixedStep : frameDelta;

    public static float RealDelta { get; private set; }

    /// <summary>Scaled seconds since the run began.</summary>
    public static float Now => (float)(InFixedStep ? steppedUpTo : now);

    public static float RealNow => (float)realNow;

    public static DateTime UtcNow => calendar();

    public static long FrameCount { get; private set; }

    public static bool InFixedStep { get; private set; }

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public static float StepFraction => Maths.Clamp01((float)((now - steppedUpTo) / FixedStep));

    internal static void Reset(Func<DateTime> utcNow)
    {
        calendar = utcNow;
        now = realNow = steppedUpTo = 0;
        frameDelta = RealDelta = 0;
        FrameCount = 0;
        Scale = 1;
        InFixedStep = frameHeldLoading = false;
    }

    internal static void BeginFrame(float seconds)
    {
        float longest = frameHeldLoading && RealDelta > 0 ? RealDelta : LongestFrame;
        frameHeldLoading = false;
        RealDelta = Math.Clamp(seconds, 0, longest);
        frameDelta = RealDelta * Scale;
        realNow += RealDelta;
        now += frameDelta;
        FrameCount++;
    }

    /// <summary>Keeps the time that this frame spends loading out of the next frame's length.</summary>
    internal static void DiscountLoading() => frameHeldLoading = true;

    internal static bool BeginFixedStep()
    {
        InFixedStep = steppedUpTo + FixedStep <= now;
        if (InFixedStep)
            steppedUpTo += FixedStep;
        return InFixedStep;
    }
}
