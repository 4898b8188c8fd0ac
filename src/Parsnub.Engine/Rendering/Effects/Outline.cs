namespace Parsnub.Engine;

public enum OutlineMode
{
    /// <summary>Round the model, and between parts that stand well clear of each other.</summary>
    Silhouette,

    /// <summary>Round every part, however close it lies to the next.</summary>
    EveryPart,
}

/// <summary>An ink line round the solid meshes on its object and below it: their far sides, swollen a little.</summary>
public sealed class Outline : Drawable
{
    /// <summary>Beyond this depth the line thins with the model, or a far one would be all ink.</summary>
    const float FullWidthDepth = 20;

    const float SilhouetteSetback = 0.14f;

    static readonly Material ink = new() { Lit = false };

    readonly List<MeshRenderer> parts = [];

    public Outline() => DrawDistance = 70;

    public OutlineMode Mode { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>In pixels of a picture 720 tall.</summary>
    public float Width { get; set; } = 2;

    public int FillQueue { get; set; } = DrawQueue.Outline;

    public override int Queue => FillQueue;

    public override Look Look => new(ink);

    public override Bounds? Bounds
    {
        get
        {
            parts.Clear();
            Object.CollectInTree(parts).RemoveAll(static part => !part.IsRunning || part.Look.Finish != Finish.Solid);
            Bounds? all = null;
            foreach (var part in parts)
                all = all?.Including(part.Bounds!.Value) ?? part.Bounds;
            return all;
        }
    }

    public override void Draw(Batch batch)
    {
        float width = Width * batch.View.PixelAt(Maths.Clamp(batch.View.DepthOf(Position), 1, FullWidthDepth));
        foreach (var part in parts)
        {
            // Details such as pupils would drown in their own line.
            if (part.Bounds!.Value.Size.Length() > 4 * width)
                AddHull(batch, part, width);
        }
    }

    void AddHull(Batch batch, MeshRenderer part, float width)
    {
        var (hull, eye, geometry) = (part.Mesh.Hull, batch.View.Position, batch.Geometry);
        var pose = new SurfacePose(part.Object.WorldMatrix);
        float setback = Mode == OutlineMode.Silhouette ? SilhouetteSetback : 0;
        uint color = Color.Packed;

        int first = geometry.Vertices.Length;
        foreach (var corner in hull.Vertices)
        {
            var position = pose.Point(corner.Position) + pose.Normal(corner.Normal).Normalized * width;
            geometry.Add(new(position + (position - eye).Normalized * setback, default, default, color));
        }

        var corners = geometry.Vertices;
        var indices = hull.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (first + indices[i], first + indices[i + 1], first + indices[i + 2]);
            if (!pose.IsMirrored)
                (b, c) = (c, b);
            var origin = corners[a].Position;
            if (
                Vector3.Dot(Vector3.Cross(corners[b].Position - origin, corners[c].Position - origin), eye - origin) > 0
            )
                geometry.AddTriangle(a, b, c);
        }
    }
}
