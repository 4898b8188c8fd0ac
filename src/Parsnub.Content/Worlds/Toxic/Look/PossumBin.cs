/*
 * Builds a huge bin with a face: solid wall panels, and a joined shape for looks. Build rings the
 * floor with calls to Panel, frames the doorway with three more, then sets the face and lid down
 * as one prop and returns the middle of the doorway. The part methods work in the bin's own space,
 * with the floor's middle at zero and the face towards -z, while Panel works in world space.
 */
using static Parsnub.Content.Worlds.ToxicPalette;

namespace Parsnub.Content.Worlds;

/// <summary>The possum's monument to himself: junk that turns a huge dustbin into his likeness, with its door for a mouth.</summary>
static class PossumBin
{
    /// <summary>
    /// From the middle to the centre line of the wall. Panels stand every 30 degrees, and to meet
    /// at their outer face, 14 out, they need 2 * 14 * tan 15 = 7.5 of width. The 7.6 in Build just
    /// covers that, so a larger radius needs wider panels.
    /// </summary>
    public const float Radius = 13;

    const float Height = 19;
    /// <summary>
    /// Both width and height of the opening: the side posts are 2 wide and stand 4 off the middle,
    /// which leaves 3 + 3 = 6 clear.
    /// </summary>
    const float DoorSize = 6;
    const float DoorDepth = 9.2f;

    /// <summary>Stands it on a floor, facing -z, and gives the middle of its doorway.</summary>
    public static Vector3 Build(Vector3 floor)
    {
        // Panels all the way round but for the mouth.
        for (int yaw = 210; yaw < 540; yaw += 30)
            Panel(floor + Vector3.FromYaw(yaw) * Radius, new(7.6f, Height, 2), yaw);
        var mouth = floor - Vector3.Forward * (Radius - 3.2f);
        // Starts at 6 and is 19 - 6 = 13 high, so its top is level with the ring of panels.
        Panel(mouth + Vector3.Up * DoorSize, new(8, Height - DoorSize, DoorDepth), yaw: 180);
        foreach (int side in (int[])[-1, 1])
            Panel(mouth + Vector3.Right * side * (DoorSize / 2 + 1), new(2, DoorSize, DoorDepth), yaw: 180);

        Prop.Once(() => (Hoops() + Snout() + (Eye() + Ear() + Whiskers() + Fang()).Paired() + Lid()).At(floor));
        Fumes.Smoke(floor + Vector3.Up * Height, size: 2);
        return mouth;
    }

    /// <summary>Ribbed tin, too smooth to climb.</summary>
    static void Panel(Vector3 foot, Vector3 size, float yaw)
    {
        var panel = Assembling.Thing("Bin Panel", foot + Vector3.Up * size.Y / 2, yaw);
        panel.Layer = Layers.SheerWall;
        panel.Add(new BoxCollider { Size = size });
        // Drawn apart from the collider, so it must take the same yaw and centre, or the wall seen
        // would not be the wall touched.
        Prop.Once(() =>
            (
                Shapes.Box(size.X, size.Y, size.Z).Painted(Violet, Steel)
                + Shapes.Box(size.X / 8, size.Y - 1, size.Z + 0.4f).At(size.X / 5, 0, 0).Paired().Painted(Steel, Enamel)
            )
                .Sunny()
                .Turned(0, yaw, 0)
                .At(panel.Position)
        );
    }

    static Shape Hoops() =>
        Shapes.Torus(Radius, 1.5f, 24, 5).At(0, Height, 0).Painted(Steel.Lighter(0.3f))
        + Shapes.Torus(2, 0.4f, 10, 4).Turned(0, 0, 65).At(Radius + 2, 12, 0).Paired().Painted(Iron);

    static Shape Snout() =>
        (
            Shapes.Lathe(10, (3.6f, 0), (2.7f, 2.6f), (1.2f, 6)).Painted(Enamel)
            + Shapes.Blob(1.7f, 1.3f, 1.35f, 10).At(0, 6.3f, 0).Painted(Bubblegum)
        )
            .Scaled(1.15f, 1, 0.7f)
            .Turned(-90, 0, 0)
            .At(0, 8.9f, -Radius - 1)
            .Sunny();

    /// <summary>A tyre round a headlamp, under a drowsy lid.</summary>
    static Shape Eye() =>
        (
            Shapes.Blob(4.4f, 4.6f, 0.9f, 12).At(0, -0.6f, 0).Painted(Enamel)
            + Shapes.Torus(2, 0.5f, 12, 4).Turned(90, 0, 0).At(0, 0, -0.8f).Painted(Rubber)
            + Shapes.Blob(1.8f, 1.8f, 0.6f, 10).At(0, 0, -0.8f).Painted(Caution)
            + Shapes.Blob(0.85f, 1, 0.3f, 8).At(-0.3f, -0.3f, -1.3f).Painted(Shades.Ink)
            + Shapes.Dome(2.1f, 10).Scaled(1, 0.8f, 0.5f).At(0, 0.4f, -0.9f).Painted(Plum)
        )
            .At(0, 13, -Radius - 1.3f)
            .Turned(0, -18, 0)
            .Sunny();

    /// <summary>A satellite dish.</summary>
    static Shape Ear() =>
        (
            Shapes.Blob(4, 4.4f, 0.8f, 12).Painted(Iron)
            + Shapes.Blob(2.7f, 3, 0.5f, 10).At(0, 0, -0.6f).Painted(Bubblegum)
            + Shapes.Rod(default, new(0, 0, -3.4f), 0.14f, 4).Painted(Steel)
            + Shapes.Ball(0.5f, 6).At(0, 0, -3.4f).Painted(Acid)
        )
            .At(11.5f, Height + 1.5f, -9)
            .Sunny();

    static Shape Whiskers() =>
        Shape
            .Many(3, i => Shapes.Rod(new(1.5f, 8.9f, -Radius - 5), new(11, 6.4f + 2 * i, -Radius - 4), 0.12f, 4))
            .Painted(Rubber);

    static Shape Fang() =>
        Shapes.Cone(0.6f, 2, 4).Turned(180, 0, 0).At(2.1f, 7.4f, -Radius - 3.2f).Painted(Enamel).Sunny();

    /// <summary>
    /// Shifted by -Radius before the turn, so that it swings up about its back edge and not its
    /// middle; the last step sets that hinge on the rear of the bin.
    /// </summary>
    static Shape Lid() =>
        (
            Shapes.Lathe(
                20,
                (0, 0, Iron),
                (Radius + 1, 0, Steel),
                (Radius + 1, 1, Teal),
                (8, 2.6f, Teal),
                (0, 3, Enamel)
            ) + Shapes.Torus(2.4f, 0.5f, 10, 4).Turned(90, 0, 0).At(0, 3, 0).Painted(Iron)
        )
            .At(0, 0, -Radius)
            .Turned(38, 0, 0)
            .At(0, Height + 1, Radius);
}
