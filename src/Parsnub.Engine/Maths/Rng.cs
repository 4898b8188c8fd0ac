namespace Parsnub.Engine;

/// <summary>The one source of chance in play. What is only for looks keeps a <see cref="RandomStream"/> of its own.</summary>
public static class Rng
{
    static RandomStream stream = new(0);

    public static float Range(float min, float max) => stream.Range(min, max);

    /// <inheritdoc cref="RandomStream.Whole"/>
    public static int Whole(int min, int limit) => stream.Whole(min, limit);

    public static T Pick<T>(IReadOnlyList<T> choices) => stream.Pick(choices);

    internal static void Reset(int seed) => stream = new(seed);
}
