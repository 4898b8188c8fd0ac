namespace Parsnub.Engine;

/// <summary>What a viewpoint takes in, on a picture of a given shape.</summary>
public sealed class View
{
    /// <summary>Sizes "in pixels" are those of a picture this tall, so that a frame looks alike at any size.</summary>
    const float StandardLines = 720;

    readonly Plane[] sides = new Plane[4];
    float pixelAngle;
    float far;

    public Vector3 Position { get; private set; }
    public Vector3 Forward { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }

    /// <summary>From the world to clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 ToClip { get; private set; }

    public void Aim(in Viewpoint from, float aspect)
    {
        (Position, far) = (from.Position, from.Far);
        (Right, Up, Forward) = (
            from.Rotation * Vector3.Right,
            from.Rotation * Vector3.Up,
            from.Rotation * Vector3.Forward
        );

        float angle = from.FieldOfView * Maths.ToRadians;
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, aspect, from.Near, far);
        projection.M33 = (far + from.Near) / (far - from.Near);
        projection.M43 = -2 * far * from.Near / (far - from.Near);
        ToClip = Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up) * projection;

        float rise = MathF.Tan(angle / 2);
        pixelAngle = 2 * rise / StandardLines;
        sides[0] = Facing(Forward * rise + Up);
        sides[1] = Facing(Forward * rise - Up);
        sides[2] = Facing(Forward * rise * aspect + Right);
        sides[3] = Facing(Forward * rise * aspect - Right);
    }

    /// <summary>Whether any of a box may be in the picture, nearer than <paramref name="depth"/>.</summary>
    public bool Sees(in Bounds bounds, float depth = float.PositiveInfinity)
    {
        var (centre, extents) = (bounds.Center, bounds.Extents);
        foreach (var side in sides)
        {
            if (Plane.DotCoordinate(side, centre) < -Vector3.Dot(Vector3.Abs(side.Normal), extents))
                return false;
        }
        return DepthOf(centre) - Vector3.Dot(Vector3.Abs(Forward), extents) < MathF.Min(depth, far);
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>How much of the world one pixel covers at that depth.</summary>
    public float PixelAt(float depth) => depth * pixelAngle;

    Plane Facing(Vector3 inward) => new(inward, -Vector3.Dot(inward, Position));
}
