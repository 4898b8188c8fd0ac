using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;

namespace Parsnub.Content.Templates;

public static class Flippers
{
    const float Thickness = 0.4f;

    static readonly Color cyan = Color.Hex(0x35E0F0);
    static readonly Color magenta = Color.Hex(0xFF4FC8);

    static readonly MeshSet<float> tiles = new(size =>
        Shapes.RoundBox(size, Thickness, size, 0.15f).Painted(0x2A2F7A)
        + Face(size, cyan)
        + Face(size, magenta).Turned(0, 0, 180)
    );

    static readonly MeshSet<(float Size, float Reach)> frames = new(frame =>
    {
        var (size, reach) = frame;
        var dashes = Shape
            .Many(4, i => Shapes.Box(size / 7, 0.1f, 0.1f).At((i - 1.5f) * size / 4.4f, 0, size / 2 - 0.25f))
            .Around(4);
        var axle = Shapes.Capsule(0.24f, size * 0.8f, 6).At(0, -size * 0.4f, 0).Turned(90, 0, 0);
        return dashes.At(-reach, 0, 0).Painted(cyan) + dashes.At(reach, 0, 0).Painted(magenta) + axle;
    });

    static readonly MeshSet<float> arms = new(reach => Shapes.Rod(default, Vector3.Left * reach, 0.13f, 5));

    /// <summary>
    /// A tile that swings under its axle to the other of two seats whenever the hero jumps. The seats are level, at
    /// least its size apart, and named "(its name) A" and "(its name) B"; it starts in A.
    /// </summary>
    public static SceneObject Tile(string name, Vector3 seatA, Vector3 seatB, float size = 4)
    {
        Thing($"{name} A", seatA);
        Thing($"{name} B", seatB);
        float reach = Vector3.Distance(seatA, seatB) / 2;
        var frame = Thing(
            $"{name} Frame",
            (seatA + seatB) / 2 + Vector3.Down * Thickness / 2,
            (seatA - seatB).Yaw + 90
        );
        frame.AddModel("Seats", frames[(size, reach)], material: Material.Unlit);

        // It starts on the left, from where the turn takes it down, away from a hero who jumps off it.
        var hinge = frame.AddModel("Hinge", arms[reach], material: Material.Unlit);
        frame.Add(new GridPlatform { platform = hinge });

        var tile = hinge.AddModel(name, tiles[size], Vector3.Left * reach, Material.Unlit);
        tile.Layer = Layers.NoGrip;
        tile.Tag = GameTags.SurfaceMetal;
        return tile.Add(new BoxCollider { Size = new(size, Thickness, size) }).Object;
    }

    static Shape Face(float size, Color color)
    {
        float cell = (size - 0.3f) / 3;
        return Shape.Many(
            9,
            i =>
                Shapes
                    .Sheet(Outlines.Rounded(cell - 0.14f, cell - 0.14f, 0.14f, 1))
                    .At((i % 3 - 1) * cell, Thickness / 2 + 0.01f, (i / 3 - 1) * cell)
                    .Painted(color.Lighter(i % 2 == 0 ? 0 : 0.35f))
        );
    }
}
