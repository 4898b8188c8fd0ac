/*
 * Supplies the colours, props and machinery of a pizza factory. Boxes and Sauce are shared props,
 * while Press and Gantry build straight into the world at the point given. Press joins its still
 * parts into one prop and makes its cogs and ram as separate objects, because those move.
 */
using static Parsnub.Content.Worlds.ToxicPalette;

namespace Parsnub.Content.Worlds;

/// <summary>The fittings of the pizza works.</summary>
static class Pizzeria
{
    public static readonly Color Crust = Color.Hex(0xE8A552);
    public static readonly Color Cheese = Color.Hex(0xFFDE6B);

    /// <summary>
    /// Squaring i gives yaws of 0, 9, 36, 81, 144 and 225, so the pile looks carelessly stacked.
    /// The top box ends at 2.98, which the solid height of 3 covers.
    /// </summary>
    public static Prop Boxes { get; } =
        new(() =>
            Shape.Many(
                6,
                i =>
                    (Shapes.Box(2.6f, 0.46f, 2.6f).Painted(Enamel) + Shapes.Box(2.66f, 0.14f, 1.4f).Painted(Cherry))
                        .Turned(0, i * i * 9, 0)
                        .At(0, 0.25f + i * 0.5f, 0)
            )
        )
        {
            Solid = (1.4f, 3),
            Shadow = 2.4f,
        };

    public static Prop Sauce { get; } =
        new(() =>
            Shapes.Cylinder(0.9f, 2.4f, 8, 0.25f).Painted(Cherry)
            + Shapes.Cylinder(0.93f, 0.9f, 8).At(0, 0.7f, 0).Painted(Enamel)
            + Shapes.Cone(0.55f, 1.4f, 6).At(0, 2.4f, 0).Painted(Caution)
        )
        {
            Solid = (0.9f, 3),
            Shadow = 1.5f,
        };

    /// <summary>A crust and its toppings, to lie on round ground.</summary>
    public static Shape ToppingShape(float radius) =>
        Shapes.Torus(radius - 0.2f, 0.55f, 24, 5).Painted(Crust)
        + Shape.Many(
            13,
            i =>
                (
                    i % 3 == 2
                        ? Shapes.Sheet(Outlines.Rounded(0.6f, 1.8f, 0.25f, 1)).Painted(Slime)
                        : Shapes.Disc(radius * 0.11f).Painted(Cherry)
                )
                    .At(0, 0.05f, radius * 0.22f * MathF.Sqrt(i + 0.6f))
                    .Turned(0, i * 137.5f, 0)
        );

    /// <summary>A frame astride a bed of radius 10, with a ram that never rests.</summary>
    public static void Press(Vector3 bed)
    {
        // The column runs from 4 below the bed to 20 above it, and so ends inside the beam, which
        // spans 16.5 to 21.5. Paired adds the other column.
        var column =
            Shapes.RoundBox(4, 24, 6, 0.6f).At(13, 8, 0).Painted(Cherry)
            + Shape.Many(3, i => Shapes.Box(4.4f, 0.9f, 6.4f).At(13, i * 5, 0).Painted(Enamel));
        Prop.Once(() =>
            (
                column.Paired()
                + Shapes.RoundBox(32, 5, 7, 1).At(0, 19, 0).Painted(Teal)
                + Shapes.Cylinder(3.2f, 14, 10, 0.5f).At(0, 15, 0).Painted(Enamel)
                + ToppingShape(10)
            ).At(bed)
        );
        // The cogs sit at z -4, just clear of the beam's face at -3.5, and the sign of side makes
        // them turn opposite ways.
        foreach (int side in (int[])[-1, 1])
            Ironwork.Turning(
                () => Junk.CogShape(5, Caution, 10),
                bed + new Vector3(10 * side, 18, -4),
                Vector3.Back,
                40 * side
            );
        // The Enamel housing starts at 15 and is 14 tall, so 29 is its top.
        Fumes.Smoke(bed + Vector3.Up * 29, 2.5f);

        var ram = Assembling.Thing("Ram", bed + Vector3.Up * 7.5f);
        // Raising the centre by half the thickness puts the box's underside at the ram's origin,
        // level with the die's. The corners of a 13 square lie about 9.2 out, close to the die's
        // radius of 9.
        ram.Add(new BoxCollider { Size = new(13, 2.4f, 13), Center = Vector3.Up * 1.2f });
        // Adding 360 keeps the yaw positive before the cast. Yaw -10 gives 15 and 10 gives 16, so
        // the colour changes at zero; without it both would truncate to 0 and make one double
        // stripe. The shaft's top starts at 23.9, well up inside the housing, so its end stays
        // hidden as the ram drops.
        ram.AddModel(
            "Die",
            Shape.Mesh(() =>
                Shapes
                    .Cylinder(9, 2.4f, 16)
                    .Striped(point => (int)((point.Yaw + 360) / 22.5f) % 2 == 0 ? Caution : Rubber)
                + Shapes.Cylinder(2, 14, 10).At(0, 2.4f, 0).Painted(Steel)
            )
        );
        ram.Bobs(height: 5, seconds: 4, inStep: true);
    }

    /// <summary>A portal frame across a belt that runs along z. Its beam holds a block that hangs at the usual height.</summary>
    public static void Gantry(Vector3 belt, Color color) =>
        Prop.Once(() =>
            (
                Shapes.Box(0.7f, belt.Y + 9, 0.9f).At(4, (8 - belt.Y) / 2, 0).Painted(color).Paired()
                + Shapes.Box(9.4f, 0.9f, 1.2f).At(0, 8.4f, 0).Painted(color)
                + Shapes.Cylinder(0.5f, 1, 6).At(0, 7, 0).Painted(Enamel)
            ).At(belt)
        );
}
