namespace Parsnub.Engine;

/// <summary>A run of indices in some geometry, painted with one look.</summary>
public readonly record struct DrawCall(Geometry Geometry, int First, int Count, Look Look);
