/*
 * Grows palms by stringing trunk sections along a bowed spine and setting a crown of fronds at its
 * tip. PalmShape serves both trees, and Palmetto uses Crown by itself.
 */
using static Parsnub.Content.Worlds.BeachPalette;

namespace Parsnub.Content.Worlds;

public static class Palms
{
    public static Prop Palm { get; } = new(() => PalmShape(6.5f, lean: 1.3f)) { Solid = (0.45f, 4), Shadow = 2.2f };

    public static Prop TallPalm { get; } = new(() => PalmShape(9, lean: 2.6f)) { Solid = (0.45f, 4), Shadow = 2.2f };

    /// <summary>Fronds straight from the ground.</summary>
    public static Prop Palmetto { get; } =
        new(() => Crown(2, detail: 3).Scaled(1, 1.5f, 1).At(0, 0.1f, 0)) { DrawDistance = 80 };

    /// <param name="lean">How far along +z its crown hangs.</param>
    /// <param name="detail">The steps in each frond.</param>
    public static Shape PalmShape(float height, float lean, int detail = 4)
    {
        var top = new Vector3(0, height, lean);
        var spine = Shapes.Bow(default, new(0, height * 0.6f, 0), top, steps: detail + 2);
        // One section for each gap in the spine, turned to point at the next joint. A section
        // widens upward and the next starts narrower, which rings the trunk, and the extra 0.05 of
        // length covers the cracks where it bends.
        var trunk = Shape.Many(
            spine.Length - 1,
            i =>
                Shapes
                    .Lathe(
                        6,
                        (0.36f - i * 0.025f, 0, Plank.Darker(0.35f)),
                        (0.5f - i * 0.035f, Vector3.Distance(spine[i], spine[i + 1]) + 0.05f, Plank)
                    )
                    .Turned(Quaternion.Between(Vector3.Up, spine[i + 1] - spine[i]))
                    .At(spine[i])
        );
        return trunk + (Crown(3.7f, detail) + Shapes.Ball(0.34f, 5).At(0, -0.3f, 0.42f).Around(3).Painted(Tar)).At(top);
    }

    /// <summary>
    /// Alternate fronds tilt by 24 and 48 degrees to fill the crown. Colour is set before turning,
    /// while z still measures the distance along the frond.
    /// </summary>
    static Shape Crown(float length, int detail) =>
        Shape.Many(
            7,
            i =>
                Shapes
                    .Leaf(length, length * 0.36f, droop: length * 0.62f, detail)
                    .Painted(point => Color.Mix(Frond.Darker(0.25f), Color.Hex(0x8CE052), point.Z / length))
                    .Turned(i % 2 == 0 ? -24 : -48, i * 360f / 7, 0)
        );
}
