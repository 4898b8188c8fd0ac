namespace Parsnub.Engine;

/// <summary>A touch of another solid. The normal points away from it: a level floor's is exactly up.</summary>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal);
