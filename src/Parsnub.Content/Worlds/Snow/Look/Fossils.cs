/*
 * Makes bones and gems as props to set into a wall. Fish and Monster share one Skeleton and differ
 * only in scale and tilt, and Skeleton cuts its skull and tail with Plate.
 */
namespace Parsnub.Content.Worlds;

/// <summary>Old bones for a rock face that looks along -z.</summary>
static class Fossils
{
    static readonly Color bone = Color.Hex(0xF2DDB8);

    /// <summary>
    /// A spiral of 18 points, 42 degrees apart, makes nearly two turns while its radius grows from
    /// 0.15 to 1.17.
    /// </summary>
    public static Prop Shell { get; } =
        new(() =>
            Shapes
                .Tube(
                    [
                        .. Enumerable
                            .Range(0, 18)
                            .Select(i => Quaternion.Euler(0, 0, i * 42) * Vector3.Up * (0.15f + i * 0.06f)),
                    ],
                    t => 0.1f + t * 0.22f,
                    4
                )
                .Painted(bone)
        );

    public static Prop Fish { get; } = new(() => Skeleton().Turned(0, 0, 20));

    /// <summary>The fish that ate the others. Thirteen long.</summary>
    public static Prop Monster { get; } = new(() => Skeleton().Scaled(2.9f, 2.6f, 1.4f).Turned(0, 0, -8));

    /// <summary>A few gems and pebbles, spread over some four units of wall.</summary>
    public static Prop Seam(Color gem) =>
        new(() =>
            Frost.Cluster(gem, 3).Scaled(0.55f).Turned(-65, 0, 0)
            + Shape.Many(
                3,
                i =>
                    Shapes
                        .Blob(0.65f - i * 0.12f, 0.4f, 0.45f, 5)
                        .Faceted()
                        .At(i * 1.3f - 1.4f, i % 2 * 2.8f - 1.2f, 0)
                        .Painted(0x8C8FB0)
            )
        );

    /// <summary>
    /// Reaches from -2.3 at the tail to 2.3 at the jaw, so the scale of 2.9 makes the monster 13.3
    /// long.
    /// </summary>
    static Shape Skeleton()
    {
        var ribs = Shape.Many(
            5,
            i =>
            {
                // The ribs shorten from 0.85 to 0.37 toward the tail.
                float reach = 0.85f - i * 0.12f;
                return Shapes
                    .Tube([new(-0.25f, -reach, 0), new(0, 0, -0.15f), new(-0.25f, reach, 0)], _ => 0.09f, 3)
                    .At(0.6f - i * 0.42f, 0, 0);
            }
        );
        var skull = Plate([
            new(0.9f, -0.8f),
            new(2, -0.45f),
            new(1.6f, -0.15f),
            new(2.3f, 0.1f),
            new(1.5f, 0.7f),
            new(0.9f, 0.85f),
        ]);
        var tail = Plate([new(-1.5f, 0), new(-2.3f, 0.75f), new(-2.05f, 0), new(-2.3f, -0.75f)]);
        var spine = Shapes.Rod(new(-1.6f, 0, -0.1f), new(1, 0, -0.1f), 0.11f, 4);
        var eyes = Shapes.Blob(0.17f, 0.17f, 0.3f, 6).At(1.4f, 0.28f, 0).Painted(Shades.Ink);
        // The eyes join after the bone colour is applied, or they would lose their ink.
        return (ribs + skull + tail + spine).Painted(bone) + eyes;
    }

    /// <summary>
    /// Outlines here run anticlockwise and are reversed for Slab, which Chalet's gable also gives a
    /// clockwise one. The shift by half the thickness centres the plate before it is stood upright.
    /// </summary>
    static Shape Plate(Vector2[] outline) =>
        Shapes.Slab([.. outline.Reverse()], 0.4f).At(0, -0.2f, 0).Turned(-90, 0, 0);
}
