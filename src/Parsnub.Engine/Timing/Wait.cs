namespace Parsnub.Engine;

/// <summary>What a routine yields: when it wants to go on. Every wait lasts into the next frame at least.</summary>
public readonly struct Wait
{
    internal float Duration { get; private init; }
    internal bool OnRealTime { get; private init; }
    internal bool AtEndOfFrame { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerator<Wait>? Inner { get; private init; }

    public static Wait Frame => default;

    /// <summary>The one wait that can end in the frame in which it began.</summary>
    public static Wait EndOfFrame => new() { AtEndOfFrame = true };

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, OnRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs another routine in place, as a call would.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new() { Inner = routine };
}
