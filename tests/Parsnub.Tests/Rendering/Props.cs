using Parsnub.Content.Art;

namespace Parsnub.Tests;

/// <summary>The few things that tests of drawing put in front of a camera.</summary>
static class Props
{
    public static Mesh Cube { get; } = Shape.Mesh(() => Shapes.Box(1, 1, 1).Painted(Color.White));

    /// <summary>At the origin, looking along +z.</summary>
    public static Camera AddCamera() => new SceneObject("Camera").Add<Camera>();

    public static MeshRenderer AddCube(float x, float y, float z, bool still = false) =>
        new SceneObject("Cube") { Position = new(x, y, z) }.Add(new MeshRenderer { Mesh = Cube, Still = still });

    public static MeshRenderer AddBlock(Vector3 centre, Vector3 size)
    {
        var block = AddCube(centre.X, centre.Y, centre.Z);
        (block.Object.LocalScale, block.Object.Layer) = (size, Layers.CameraObstructor);
        block.Object.Add(new BoxCollider { Size = Vector3.One });
        return block;
    }

    public static FrameDescription Describe(Viewpoint? from = null)
    {
        var frame = new FrameDescription();
        frame.Compose(1280, 720, from);
        return frame;
    }

    /// <summary>The corners of every triangle drawn, in order, or of those in one queue.</summary>
    public static List<DrawVertex> DrawnCorners(int? queue = null, Viewpoint? from = null) =>
        [
            .. Describe(from)
                .World.Calls.ToArray()
                .Where(call => queue is null || call.Look.Queue == queue)
                .SelectMany(call =>
                    call.Geometry.Indices.Slice(call.First, call.Count)
                        .ToArray()
                        .Select(index => call.Geometry.Vertices[index])
                ),
        ];
}
