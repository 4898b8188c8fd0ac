namespace Parsnub.Playtest;

/// <summary>A player's feel for where a jump will go, from the height of the feet and the upward speed.</summary>
readonly record struct Flight(PlayerStats Stats, float Height, float Rise)
{
    public float Apex => Height + (Rise > 0 ? Rise * Rise / (2 * Stats.gravity) : 0);

    public Flight AfterJump => this with { Rise = Stats.maxJumpHeight };

    /// <summary>Seconds until it comes down to a height; zero if it never gets there.</summary>
    public float TimeDownTo(float level) =>
        Apex < level
            ? 0
            : MathF.Max(Rise, 0) / Stats.gravity + (SpeedAt(level) - MathF.Max(-Rise, 0)) / Stats.fallGravity;

    /// <summary>How fast it is falling when it comes down to a height.</summary>
    public float SpeedAt(float level) =>
        MathF.Sqrt(MathF.Pow(MathF.Min(Rise, 0), 2) + 2 * Stats.fallGravity * MathF.Max(0, Apex - level));
}
