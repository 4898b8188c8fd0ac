/*
 * Turns collider settings into placed scene objects, and computes the points and triangles for
 * shapes that need them. The builders go through Place, which returns the collider, so a caller
 * reaches the object through the collider's Object. BoxMesh depends on the order in which Corners
 * lists its points.
 */
namespace Parsnub.Tests;

/// <summary>Builds the pieces that the physics tests stand on.</summary>
static class Solids
{
    public static T Place<T>(T collider, Vector3 at, Quaternion? rotation = null, string name = "Solid")
        where T : Collider =>
        new SceneObject(name) { Position = at, Rotation = rotation ?? Quaternion.Identity }.Add(collider);

    public static BoxCollider Box(Vector3 at, Vector3 size, string name = "Box") =>
        Place(new BoxCollider { Size = size }, at, name: name);

    /// <summary>Wide and level, with its top at a height of 0.</summary>
    public static BoxCollider Floor() => Box(new(0, -1, 0), new(60, 2, 60), "Floor");

    public static RigidBody Body(Collider shape, Vector3 at) => Place(shape, at, name: "Body").Object.Add<RigidBody>();

    /// <summary>
    /// Points come in vertical pairs: i / 2 picks the yaw and i % 2 the bottom or top. With 4
    /// sides, points 2 and 3 both stand at yaw 90, half the height below and above the centre.
    /// </summary>
    public static Vector3[] Prism(int sides, float radius, float height) =>
        [
            .. Enumerable
                .Range(0, 2 * sides)
                .Select(i => Vector3.FromYaw(i / 2 * 360f / sides) * radius + Vector3.Up * height * (i % 2 - 0.5f)),
        ];

    public static Vector3[] Corners(Vector3 size) =>
        [
            .. Enumerable
                .Range(0, 8)
                .Select(i => new Vector3((i & 1) - 0.5f, (i >> 1 & 1) - 0.5f, (i >> 2) - 0.5f) * size),
        ];

    public static Mesh BoxMesh(Vector3 size)
    {
        // Each four indices walk round one face of Corners, where bits 0, 1 and 2 of an index
        // choose x, y and z.
        int[] quads = [0, 1, 3, 2, 4, 6, 7, 5, 0, 4, 5, 1, 2, 3, 7, 6, 0, 2, 6, 4, 1, 5, 7, 3];
        return new(() =>
            new MeshData(
                [.. Corners(size).Select(corner => new Vertex { Position = corner })],
                [.. quads.Chunk(4).SelectMany(q => new[] { q[0], q[1], q[2], q[0], q[2], q[3] })]
            )
        );
    }

    /// <summary>Level tiles of every flat kind, 4 wide, in a row along x whose top starts at <paramref name="start"/>.</summary>
    public static void TiledFloor(Vector3 start, int tiles)
    {
        for (int i = 0; i < tiles; i++)
        {
            // Thickness differs per tile, so each centre drops by half of it to keep the tops
            // level: tile 2 is 2.5 thick and sits 1.25 down.
            var size = new Vector3(4, 0.7f + 0.9f * i, 4);
            Collider tile = (i % 3) switch
            {
                0 => new BoxCollider { Size = size },
                1 => new ConvexCollider { Points = Corners(size) },
                _ => new MeshCollider { Mesh = BoxMesh(size) },
            };
            Place(tile, start + new Vector3(4 * i + 2, -size.Y / 2, 0), Quaternion.FromYaw(90 * i));
        }
    }
}
