namespace Parsnub.Engine;

/// <summary>
/// A round shadow thrown straight down from its object. It is cut from the very triangles that it falls on, so it
/// lies on slopes and breaks over edges. Meshes under the object's parent are the caster, and take none of it.
/// </summary>
public sealed class BlobShadow : Drawable
{
    /// <summary>Keeps the shadow from flickering in the surface that it lies on.</summary>
    const float Lift = 0.03f;

    const float Headroom = 0.4f;

    /// <summary>The upward share of the normal below which a surface counts as a wall.</summary>
    const float SteepestSlope = 0.25f;

    static readonly Material shade = new()
    {
        Texture = Discs.Feathered,
        Lit = false,
        Finish = Finish.Transparent,
        Queue = DrawQueue.Shadow,
    };

    public BlobShadow() => DrawDistance = 70;

    public float Radius { get; set; } = 0.7f;

    /// <summary>How far down it falls.</summary>
    public float Reach { get; set; } = 60;

    public Color Color { get; set; } = Color.Hex(0x140E33, 0.55f);

    /// <summary>Nothing below this height takes it, so that over a pit it shows plainly that there is no floor.</summary>
    public float Lowest { get; set; } = float.NegativeInfinity;

    // A little above the object, which may stand right on the floor or at the foot of a slope.
    Vector3 Source => Position + Vector3.Up * Headroom;

    public override Look Look => new(shade);

    public override Bounds? Bounds => Column(Reach);

    public override void Draw(Batch batch)
    {
        // It stops a little below the first floor, or it would show on every storey under that.
        bool hasFloor = Physics.RayCast(Source, Vector3.Down, Reach, out var floor, triggers: Triggers.Ignore);
        float depth = MathF.Min(hasFloor ? floor.Distance + 2 * Radius : Reach, Source.Y - Lowest);
        if (depth <= 0)
            return;
        var column = Column(depth);
        var caster = Object.Parent ?? Object;
        foreach (var (bounds, receiver) in batch.Surfaces)
        {
            if (bounds.Intersects(column) && !IsPartOf(caster, receiver.Object))
                FallOn(receiver, column, batch.Geometry);
        }
    }

    Bounds Column(float depth) =>
        new(Source - new Vector3(Radius, depth, Radius), Source + new Vector3(Radius, 0, Radius));

    static bool IsPartOf(SceneObject whole, SceneObject? part) =>
        part is not null && (part == whole || IsPartOf(whole, part.Parent));

    void FallOn(MeshRenderer receiver, in Bounds column, Geometry geometry)
    {
        if (!Matrix4x4.Invert(receiver.Object.WorldMatrix, out var toLocal))
            return;
        var near = column.Transformed(toLocal);
        var pose = new SurfacePose(receiver.Object.WorldMatrix);
        var (vertices, indices) = receiver.Mesh.Data;
        Span<Vector3> polygon = stackalloc Vector3[BoxClipper.MostCorners];

        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (
                vertices[indices[i]].Position,
                vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position
            );
            if (!near.Intersects(new(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)))))
                continue;

            (a, b, c) = (pose.Point(a), pose.Point(pose.IsMirrored ? c : b), pose.Point(pose.IsMirrored ? b : c));
            if (Vector3.Cross(b - a, c - a).Normalized.Y < SteepestSlope)
                continue;
            (polygon[0], polygon[1], polygon[2]) = (a, b, c);
            Lay(polygon[..BoxClipper.Clip(polygon, 3, column)], column.Min, geometry);
        }
    }

    void Lay(ReadOnlySpan<Vector3> polygon, Vector3 origin, Geometry geometry)
    {
        for (int i = 0; i < polygon.Length; i++)
        {
            var across = (polygon[i] - origin) / (2 * Radius);
            int corner = geometry.Add(
                new(polygon[i] + Vector3.Up * Lift, Vector3.Up, new(across.X, across.Z), Color.Packed)
            );
            if (i >= 2)
                geometry.AddTriangle(corner - i, corner - 1, corner);
        }
    }
}
