/*
 * Builds stranded ships: a hull that can be stood on, and separate masts, sails and pennants to
 * dress it with. Hull makes one outline, and Section shrinks it for any share of the depth; the
 * collider, the planks and the foam all use Section, so they agree about the ship's form. The
 * breach and portholes repeat its proportions as numbers of their own and have to be changed along
 * with it. Sail gives its strips unequal lengths by leaving points off the end of each path.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Worlds.BeachPalette;

namespace Parsnub.Content.Worlds;

/// <summary>Ships that are going nowhere.</summary>
public static class Wrecks
{
    const float KeelWidth = 0.72f;

    static readonly Material planking = Patterns.Of(
        Plank.Darker(0.35f),
        canvas =>
        {
            // Two boards in each of eight columns, 32 apart and 29 wide, so dark gaps show between
            // them. Columns are staggered by 48, wrapped at 128: board 7 is in column 3, at x =
            // 97.5 and y = 128 + 144 % 128 = 144.
            for (int i = 0; i < 16; i++)
                canvas.Box(
                    i / 2 * 32 + 1.5f,
                    i % 2 * 128 + i / 2 * 48 % 128,
                    29,
                    126,
                    2,
                    Plank.Lighter(i * 3 % 5 * 0.05f)
                );
        }
    );

    /// <summary>Placed by the middle of its deck. The front quarter narrows to the bow.</summary>
    public static Place Hull(string name, Vector3 deck, float width, float length, float yaw, Color paint)
    {
        // One side from bow to stern, as shares of width and length. The outline starts at the
        // bow, follows it, and returns up the mirrored side in reverse, which gives 11 points in
        // order round the deck.
        Vector2[] side = [new(0.27f, 0.4f), new(0.44f, 0.28f), new(0.5f, 0.14f), new(0.5f, -0.36f), new(0.4f, -0.5f)];
        Vector2[] outline =
        [
            .. (
                (Vector2[])
                    [new(0, 0.5f), .. side, .. Enumerable.Reverse(side).Select(point => point with { X = -point.X })]
            ).Select(point => point * new Vector2(width, length)),
        ];
        // The hull reaches 0.5 below sea level, so its bottom edge stays under water.
        float depth = deck.Y - Sea.Level + 0.5f;

        var hull = Assembling.Thing(name, deck, yaw);
        (hull.Tag, hull.Layer) = (GameTags.SurfaceWood, Layers.CameraObstructor);
        // The middle ring at 0.4 is where the sides stop being upright. Without it the hull of
        // points would slope straight from deck to keel and cut off the bulge.
        hull.Add(
            new ConvexCollider
            {
                Points =
                [
                    .. Section(outline, 0, depth),
                    .. Section(outline, 0.4f, depth),
                    .. Section(outline, 1, depth),
                ],
            }
        );
        // The deck has its own renderer because it takes the planking texture, while the rest is
        // coloured by its paint alone.
        hull.Add(
            new MeshRenderer
            {
                Mesh = Shape.Mesh(() => Shapes.Sheet(outline).Mapped(point => new Vector2(point.X, point.Z) / 8)),
                Material = planking,
                Still = true,
            }
        );
        hull.Add(
            new MeshRenderer
            {
                Mesh = Shape.Mesh(() =>
                    Strakes(outline, depth, paint) + Fittings(width, length) + Damage(width, length, depth)
                ),
                Still = true,
            }
        );

        // Share 0.93 is near the waterline: a depth of 7 has 6.5 above the sea, and 6.5 / 7 =
        // 0.93.
        Shores.Foam(
            deck,
            yaw,
            [.. Section(outline, 0.93f, depth).Select(point => new Vector2(point.X, point.Z))],
            width: 3.5f
        );
        Shores.Spray(hull.ToWorldPoint(new(0, 0, length * 0.44f)));
        return new(hull, outline);
    }

    /// <summary>A solid mast with a torn sail high on it, which faces along the yaw.</summary>
    public static SceneObject Mast(Vector3 foot, float height, float yaw, Color stripe) =>
        new Prop(() =>
            Shapes.Lathe(8, (0.75f, 0), (0.5f, 0.6f), (0.3f, height), (0, height + 0.2f)).Painted(Tar, Plank)
            + Sail(height * 0.55f, height * 0.36f, stripe).At(0, height * 0.88f, 0.5f)
            + Pennant(stripe).At(0, height, 0)
            + Shapes.Rod(new(height * 0.3f, height * 0.88f, 0.5f), new(0, height, 0), 0.05f, 3).Paired().Painted(Tar)
        )
        {
            Solid = (0.5f, height),
        }.Put(foot, 1, yaw);

    /// <summary>Striped canvas that hangs in rags from a yard at the origin.</summary>
    public static Shape Sail(float width, float drop, Color stripe) =>
        Shapes.Rod(new(-width * 0.58f, 0, 0), new(width * 0.58f, 0, 0), 0.2f).Painted(Tar)
        + Shape.Many(
            7,
            i =>
                Seaside
                    .Band(
                        Shapes.Bow(default, new(0, -drop / 2, drop * 0.4f), new(0, -drop, 0.3f), 5)[
                            ..(6 - i * 5 % 7 / 3)
                        ],
                        width * (i / 7f - 0.5f),
                        width / 7
                    )
                    .Painted(i % 2 == 0 ? Sailcloth : stripe)
        );

    /// <summary>A little flag whose staff stands on the origin.</summary>
    public static Shape Pennant(Color color) =>
        Shapes.Rod(default, new(0, 2.2f, 0), 0.07f, 4).Painted(Sailcloth)
        + Shapes.Sheet([new(0, 2.2f), new(2, 1.7f), new(0, 1.2f)]).Turned(-90, 0, 0).TwoSided().Painted(color);

    /// <summary>The hull's outline at a share of its depth: upright at first, so that its rail can be hung from.</summary>
    static Vector3[] Section(Vector2[] outline, float share, float depth)
    {
        // At share 0.7 the tuck is halfway, 0.5, so the width shrinks to 0.86 and the length to
        // 0.93 of the deck's.
        float tuck = Maths.Fraction(0.4f, 1, share);
        var scale = new Vector2(Maths.Mix(1, KeelWidth, tuck), Maths.Mix(1, 0.86f, tuck));
        return Array.ConvertAll(outline, point => point * scale).Level(-depth * share);
    }

    static Shape Strakes(Vector2[] outline, float depth, Color paint)
    {
        int count = Math.Max(4, (int)(depth / 0.9f));
        var loft = new Loft();
        // Goes from the keel up. Each plank has a ring of its own at both edges, so neighbours
        // meet at the same height in different colours and the seam stays sharp. Planks 1 and 2
        // below the rail carry the paint, and all darken toward the keel.
        for (int i = count - 1; i >= 0; i--)
        {
            var color = (i is 1 or 2 ? paint : Tar.Lighter(0.12f + i % 2 * 0.1f)).Darker(0.4f * i / count);
            loft.Ring(Section(outline, (i + 1f) / count, depth), color.Darker(0.15f))
                .Ring(Section(outline, (float)i / count, depth), color);
        }
        var rail = new Loft()
            .Ring(outline.Level(-0.4f), paint.Darker(0.4f))
            .Ring(outline.Grown(0.25f).Level(-0.2f), paint)
            .Ring(outline.Grown(0.15f).Level(0.18f), paint.Lighter(0.3f))
            .Ring(outline.Grown(-0.35f).Level(0.18f), paint.Lighter(0.3f))
            .Ring(outline.Grown(-0.45f).Level(0), paint.Darker(0.2f));
        return loft.ToShape() + rail.ToShape();
    }

    /// <summary>A breach in each side with the ribs showing, and the reef that made it.</summary>
    static Shape Damage(float width, float length, float depth)
    {
        float size = depth * 0.19f;
        var hole = Shapes
            .Sheet(Outlines.Radial(14, yaw => size * (1 + 0.3f * Maths.Sin(yaw * 5) + 0.15f * Maths.Sin(yaw * 3))))
            .Scaled(1, 1, 1.9f)
            .Painted(Shades.Ink);
        var ribs = Shape.Many(3, i => Shapes.Box(size * 1.7f, 0.2f, 0.3f).At(0, 0.05f, (i - 1) * size)).Painted(Plank);
        // The side draws in by this much over the lower 60 percent of the depth. A width of 8 and
        // a depth of 7 give atan(1.12 / 4.2), about 15 degrees, so the breach lies flush with the
        // sloping planks.
        float lean = MathF.Atan2(width / 2 * (1 - KeelWidth), depth * 0.6f) * Maths.ToDegrees;
        // At 0.65 of the depth the tuck is (0.65 - 0.4) / 0.6, or about 0.42, which is the share
        // used for the width here. Move one and the other must follow. The extra 0.06 holds the
        // breach just outside the planks.
        var breach = (hole + ribs)
            .Turned(0, 0, -90 - lean)
            .At(width / 2 * Maths.Mix(1, KeelWidth, 0.42f) + 0.06f, -depth * 0.65f, -length * 0.1f);
        // The hull's bottom is 0.5 under the sea, so a height of 0.4 - depth centres the rocks 0.1
        // below the surface and their tops show.
        var reef = Shape
            .Many(
                3,
                i => Shapes.Rock(1.3f + i * 0.4f, seed: i).At(width * 0.4f, 0.4f - depth, length * (0.24f - i * 0.06f))
            )
            .Painted(Slate.Darker(0.5f), Slate.Lighter(0.2f));
        return (breach + reef).Paired();
    }

    static Shape Fittings(float width, float length)
    {
        var porthole = (
            Shapes.Disc(0.62f, 8).Painted(Lemon) + Shapes.Disc(0.42f, 8).At(0, 0.03f, 0).Painted(Shades.Ink)
        ).Turned(0, 0, -90);
        // One porthole for every full 7 of length, and none on a shorter ship. They are spread
        // between -0.36 and 0.14 of the length, the stretch where the outline has its full width,
        // so they sit flat on the side. A length of 28 gives four, from about -0.30 to 0.08.
        int count = (int)(length / 7);
        return Shape
                .Many(count, i => porthole.At(width / 2 + 0.04f, -1.7f, length * (0.5f * (i + 0.5f) / count - 0.36f)))
                .Paired()
            + Shapes
                .Tube([new(0, -0.8f, length / 2 - 1), new(0, 0.6f, length / 2 + 3.5f)], t => 0.4f - 0.2f * t)
                .Painted(Plank);
    }
}
