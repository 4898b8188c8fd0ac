namespace Parsnub.Engine;

/// <summary>The table of layers, by which queries and drawing pick out objects.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Skipped by casts that use <see cref="LayerMask.Castable"/>.</summary>
    public const int IgnoreCasts = 2;

    /// <summary>The follow camera stays in front of what is on it.</summary>
    public const int CameraObstructor = 6;

    /// <summary>Drawn again on top of the block transition.</summary>
    public const int OverTransition = 7;

    /// <summary>Solid, but left out of the masks by which characters cling to things.</summary>
    public const int NoGrip = 8;

    /// <summary>Gives no grip either, and the follow camera stays in front of it.</summary>
    public const int SheerWall = 10;

    public static int Named(string name) =>
        name switch
        {
            "Camera Obstructor" => CameraObstructor,
            "FART" => OverTransition,
            _ => throw new ArgumentException($"There is no layer named \"{name}\".", nameof(name)),
        };
}

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => default;
    public static LayerMask All => new(~0);

    /// <summary>What ordinary casts see.</summary>
    public static LayerMask Castable => All.Without(Layers.IgnoreCasts);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public LayerMask Without(int layer) => new(Bits & ~(1 << layer));
}
