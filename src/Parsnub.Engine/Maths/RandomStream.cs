namespace Parsnub.Engine;

/// <summary>Repeatable random numbers (SplitMix64), the same on every platform and runtime version.</summary>
public sealed class RandomStream(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>In 0..1, without 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public int Whole(int min, int limit) => limit <= min ? min : min + (int)(Next() % (ulong)(limit - min));

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Whole(0, choices.Count)];

    /// <summary>A direction, every one as likely as any other.</summary>
    public Vector3 Direction()
    {
        float height = Range(-1, 1);
        return Vector3.FromYaw(Range(0, 360)) * MathF.Sqrt(1 - height * height) + Vector3.Up * height;
    }

    ulong Next()
    {
        ulong mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
