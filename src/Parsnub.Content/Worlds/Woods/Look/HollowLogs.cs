using FENWIX.Skiplane;
using static Parsnub.Content.Worlds.WoodsPalette;

namespace Parsnub.Content.Worlds;

/// <summary>Logs to crawl through. Their upper staves have rotted away in turn, so that the hero can be seen inside.</summary>
public static class HollowLogs
{
    public const float Width = 3;

    const float Headroom = 1.7f;
    const float Wall = 0.3f;

    /// <summary>Its floor runs between the points.</summary>
    public static SceneObject Between(string name, Vector3 from, Vector3 to, bool deadEnd = false)
    {
        float length = Vector3.Distance(from, to);
        var log = Tunnel(
            name,
            (from + to) / 2,
            Quaternion.Look(to - from),
            length,
            () => Staves(length) + (deadEnd ? Timber.LogShape(1.6f, 0.2f).At(0, 0.7f, length / 2) : Shape.Empty)
        );
        AddWall(log, new(Wall, Headroom, length), new(Width / 2 - Wall / 2, 0, 0));
        AddWall(log, new(Wall, Headroom, length), new(Wall / 2 - Width / 2, 0, 0));
        if (deadEnd)
            AddWall(log, new(Width, Headroom, Wall), new(0, 0, length / 2));
        return log;
    }

    /// <summary>A square knot where a branch joins from the left, as seen along its yaw.</summary>
    public static SceneObject Fork(string name, Vector3 floor, float yaw)
    {
        var fork = Tunnel(
            name,
            floor,
            Quaternion.FromYaw(yaw),
            Width,
            () =>
                Shapes.Cylinder(2.3f, 0.8f, 10, 0.2f).At(0, -0.81f, 0).Painted(Sapwood.Darker(0.2f))
                + Shapes.Torus(1.7f, 0.3f, 10, 5).At(0, Headroom + 0.1f, 0).Painted(Bark)
                + Shapes.RoundBox(0.6f, 2.2f, Width, 0.25f).At(Width / 2, 0.8f, 0).Painted(Bark)
        );
        AddWall(fork, new(Wall, Headroom, Width), new(Width / 2 - Wall / 2, 0, 0));
        return fork;
    }

    static SceneObject Tunnel(string name, Vector3 floor, Quaternion rotation, float length, Func<Shape> shape)
    {
        var tunnel = new SceneObject(name)
        {
            Position = floor,
            Rotation = rotation,
            Tag = GameTags.SurfaceWood,
            Layer = Layers.NoGrip,
        };
        tunnel.Add(new MeshRenderer { Mesh = Shape.Mesh(shape), Still = true });
        tunnel.Add(new BoxCollider { Size = new(Width, 0.6f, length), Center = new(0, -0.3f, 0) });
        tunnel.Add(new BoxCollider { Size = new(Width, 0.5f, length), Center = new(0, Headroom + 0.25f, 0) });
        return tunnel;
    }

    static void AddWall(SceneObject tunnel, Vector3 size, Vector3 foot) =>
        tunnel.Add(new BoxCollider { Size = size, Center = foot + Vector3.Up * Headroom / 2 });

    static Shape Staves(float length)
    {
        const float Radius = 1.5f;
        int[] angles = [55, -55, 105, -105, 135, -135, 165, -165];
        var staves = Shape.Many(
            angles.Length,
            i =>
                Shapes
                    .Box(i < 2 ? 0.4f : 0.85f, 0.25f, length)
                    .At(0, Radius, 0)
                    .Turned(0, 0, angles[i])
                    .Painted(Bark.Lighter(i % 3 * 0.07f))
        );
        int hoops = (int)(length / 4.5f) + 2;
        var rings = Shape.Many(
            hoops,
            i =>
                Shapes
                    .Torus(Radius, 0.26f, 10, 4)
                    .Turned(90, 0, 0)
                    .At(0, 0, length * i / (hoops - 1) - length / 2)
                    .Painted(i == 0 || i == hoops - 1 ? Sapwood : Bark)
        );
        return (staves + rings).At(0, 0.6f, 0)
            + Shapes.Box(2.5f, 0.1f, length).At(0, -0.04f, 0).Painted(Sapwood.Darker(0.2f));
    }
}
