namespace Parsnub.Engine;

/// <summary>Where a cast ended: the point and normal of the surface, and how far the ray or shape had travelled.</summary>
public readonly record struct RayHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider);

/// <summary>Whether a query sees trigger colliders.</summary>
public enum Triggers
{
    Include,
    Ignore,
}
