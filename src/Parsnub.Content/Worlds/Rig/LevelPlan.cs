namespace Parsnub.Content.Worlds;

/// <summary>What one level tells the <see cref="LevelRig"/> about itself.</summary>
public sealed record LevelPlan
{
    /// <summary>Where the hero lies buried, and the way that he faces.</summary>
    public required Stance Start { get; init; }

    /// <summary>Where the Baby waits, and the way that the hero is heading when he gets there.</summary>
    public required Stance Exit { get; init; }

    public required Talk ClosingTalk { get; init; }
    public required AudioClip Music { get; init; }

    /// <summary>What the boss's introduction switches the music to, in a level with a boss.</summary>
    public AudioClip? BossTheme { get; init; }

    public AudioClip? Ambience { get; init; }

    /// <summary>The possum waits in the Baby's place.</summary>
    public bool PossumAtExit { get; init; }
}

/// <summary>A point on the ground and a heading in degrees, from +z toward +x.</summary>
public readonly record struct Stance(Vector3 Ground, float Yaw = 0)
{
    public Quaternion Rotation => Quaternion.FromYaw(Yaw);
}
