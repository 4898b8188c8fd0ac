/*
 * Builds bridges, logs, fences and the parts that go with them. Bridge and Log hand a shape to
 * Span, which places it midway between two points with z running from the first to the second;
 * they then add box colliders in that same local space. Their colliders have their tops on the
 * line between the points, whatever the mesh does, so that line is the walking height. Many shapes
 * are modelled on the right side only and doubled by Paired.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Worlds.WoodsPalette;

namespace Parsnub.Content.Worlds;

/// <summary>Things built of wood, each between two points.</summary>
public static class Timber
{
    static readonly Color Plank = Color.Hex(0xDDA25C);

    /// <summary>The tower of a suspension bridge, astride the z axis, with the stubs of its cables.</summary>
    public static Prop Gate { get; } =
        new(() =>
        {
            var leg = Shapes
                .RoundBox(1.2f, 14, 1.2f, 0.2f)
                .At(5.6f, 7, 0)
                .Painted(Bark.Darker(0.1f), Bark.Lighter(0.2f));
            // Shifted so that its inner edge just passes x = 0, where it meets its counterpart in
            // a ridge.
            var roof = Shapes
                .RoundBox(8, 0.5f, 3.4f, 0.2f)
                .Turned(0, 0, -14)
                .At(3.8f, 15, 0)
                .Painted(Toadstool.Darker(0.15f));
            // Runs down and out towards +z; the copy scaled by -1 in z supplies the stub on the
            // other side of the tower.
            var cable = Shapes
                .Tube(Shapes.Bow(new(5.6f, 13, 0), new(5.9f, 7, 4), new(6.2f, -5, 9), 6), _ => 0.13f, 4)
                .Painted(Sapwood);
            var brace =
                Shapes.Box(0.5f, 4, 0.5f).Turned(0, 0, 45).At(4.2f, 11, 0)
                + Shapes.Box(6.8f, 0.9f, 0.8f).At(3.4f, 12.6f, 0);
            return (leg + roof + cable + cable.Scaled(1, 1, -1) + brace.Painted(Plank)).Paired();
        });

    /// <summary>Two splayed legs with cross braces, hanging from a deck at the origin.</summary>
    public static Shape Trestle(float height) =>
        (
            Shapes.Rod(new(2.4f, -0.8f, 0), new(2.4f + height * 0.08f, -height, 0), 0.45f)
            + Shape.Many(
                (int)(height / 7),
                i => Shapes.Rod(new(2.5f + i * 0.56f, -2 - i * 7, 0), new(-3 - i * 0.56f, -8 - i * 7, 0), 0.2f, 4)
            )
        )
            .Paired()
            .Painted(Bark.Darker(0.4f), Bark.Lighter(0.1f));

    /// <summary>
    /// A level or sloping walk of planks on two beams, with a post at each corner, and with a hand rail along each side
    /// where it is <paramref name="railed"/>.
    /// </summary>
    public static SceneObject Bridge(string name, Vector3 from, Vector3 to, float width = 3.5f, bool railed = false)
    {
        float length = Vector3.Distance(from, to);
        var bridge = Span(
            name,
            from,
            to,
            () =>
            {
                // Seeded from the starting point, so a bridge at the same place gets the same
                // uneven planks when it is built again.
                var random = new RandomStream(Terrain.SeedAt(from));
                // Rounding up keeps the spacing at 0.95 or less. A length of 10 gives 11 planks,
                // 0.91 apart and 0.81 deep, with gaps of 0.1.
                int count = (int)MathF.Ceiling(length / 0.95f);
                var planks = Shape.Many(
                    count,
                    i =>
                        Shapes
                            .Box(width + random.Range(0, 0.4f), 0.24f, length / count - 0.1f)
                            .Turned(0, random.Range(-2, 2), 0)
                            .At(random.Range(-0.1f, 0.1f), -0.1f, (i + 0.5f) * length / count - length / 2)
                            .Painted(Plank.Darker(random.Range(0, 0.18f)))
                );
                var beam = Shapes
                    .Rod(new(width * 0.36f, -0.42f, -length / 2), new(width * 0.36f, -0.42f, length / 2), 0.24f)
                    .Painted(Bark);
                // One corner post; the flip in z and then Paired turn it into four.
                var post = Post(1.9f).At(width / 2 + 0.1f, -0.7f, length / 2 - 0.3f);
                return planks
                    + (beam + post + post.Scaled(1, 1, -1) + (railed ? Rail(width, length) : Shape.Empty)).Paired();
            }
        );
        // Half a unit thick and centred at -0.25, so its top is exactly at 0 and feet ignore the
        // unevenness of the planks.
        bridge.Add(new BoxCollider { Size = new(width, 0.5f, length), Center = new(0, -0.25f, 0) });
        // The rails that are drawn have no collision of their own, so a box on each side stands in
        // for them, at the same x and height as in Rail.
        if (railed)
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                bridge.Add(
                    new BoxCollider
                    {
                        Size = new(0.3f, RailHeight, length),
                        Center = new(side * (width / 2 + 0.1f), RailHeight / 2, 0),
                    }
                );
        return bridge;
    }

    /// <summary>A fallen trunk whose top runs between the points. It is walked on as if it were flat.</summary>
    public static SceneObject Log(string name, Vector3 from, Vector3 to, float radius = 1.3f)
    {
        float length = Vector3.Distance(from, to);
        // Lowered by a little less than the radius, so the bark rises up to 0.06 of the radius
        // above the line that is walked on.
        var log = Span(name, from, to, () => LogShape(radius, length).At(0, -radius * 0.94f, 0));
        // Narrower than the trunk, at 1.5 radii against 2, with a flat top at 0. For the default
        // radius it is 1.95 wide and 2.34 high.
        log.Add(
            new BoxCollider { Size = new(radius * 1.5f, radius * 1.8f, length), Center = new(0, -radius * 0.9f, 0) }
        );
        return log;
    }

    /// <summary>A barked trunk with sawn ends, lying along z round the origin.</summary>
    public static Shape LogShape(float radius, float length)
    {
        const int Sides = 10;
        // Colours the facets in turn by their angle, 36 degrees apiece. Sides must be even, or two
        // facets of the same shade would meet at the seam.
        var bark = Shapes
            .Lathe(Sides, (radius, 0), (radius, length))
            .Striped(point => (int)(point.Yaw / (360f / Sides)) % 2 == 0 ? Bark.Lighter(0.14f) : Bark);
        // One sawn end: a rim of bark, then rings of wood. Points repeated with a new colour keep
        // the rings sharp.
        var end = Shapes.Lathe(
            Sides,
            (radius, 0, Bark),
            (radius * 0.85f, 0.08f, Bark),
            (radius * 0.85f, 0.08f, Sapwood),
            (radius * 0.5f, 0.08f, Sapwood),
            (radius * 0.5f, 0.08f, Plank),
            (0, 0.08f, Sapwood)
        );
        // The trunk is made upright from 0 to its length, capped at both ends with the lower cap
        // flipped, then centred and laid along z. Centring must come before the turn, because it
        // moves along y.
        return (bark + end.At(0, length, 0) + end.Scaled(1, -1, 1)).At(0, -length / 2, 0).Turned(90, 0, 0);
    }

    /// <summary>A low fence along some points. It is only for looks.</summary>
    public static void Fence(params Vector3[] corners) =>
        Prop.Once(() =>
            Post(1.25f).At(corners[0])
            + Shape.Join(
                corners.Zip(
                    corners.Skip(1),
                    (from, to) =>
                    {
                        // Rounds to whole bays of about 2.2 and keeps at least one for short
                        // stretches. A stretch of 10 gives 5 bays of 2.
                        int bays = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / 2.2f));
                        // Sets posts at the far end of each bay only. The start of a stretch
                        // already has one, either from the stretch before or from the single post
                        // at corners[0], which is why the list must not be empty.
                        return Shape.Many(bays, i => Post(1.25f).At(Vector3.Lerp(from, to, (i + 1f) / bays)))
                            + Shape
                                .Many(2, i => Shapes.Rod(from, to, 0.08f, 4).At(0, 0.45f + i * 0.45f, 0))
                                .Painted(Plank.Lighter(0.3f));
                    }
                )
            )
        );

    /// <summary>
    /// Shared by the rail that is drawn and the collider that stops the hero, so the two stay
    /// level.
    /// </summary>
    const float RailHeight = 1.1f;

    /// <summary>Posts between the corner posts of a bridge's right side, and a rail along their tops.</summary>
    static Shape Rail(float width, float length)
    {
        float x = width / 2 + 0.1f;
        int bays = Math.Max(1, (int)MathF.Round(length / 2.4f));
        // Leaves out both ends, where Bridge puts its corner posts. A length of 10 gives 4 bays
        // and posts at -2.5, 0 and 2.5; a length of 3 gives one bay and no posts. They start at
        // -0.5 and are 0.5 taller, so their tips end at the rail.
        return Shape.Many(bays - 1, i => Post(RailHeight + 0.5f).At(x, -0.5f, length * (i + 1f) / bays - length / 2))
            + Shapes
                .Rod(new(x, RailHeight, 0.3f - length / 2), new(x, RailHeight, length / 2 - 0.3f), 0.1f, 4)
                .Painted(Plank.Lighter(0.3f));
    }

    /// <summary>
    /// Stands on the origin. The height includes the point, which takes up the last 0.1.
    /// </summary>
    static Shape Post(float height) =>
        Shapes
            .Lathe(6, (0.17f, 0), (0.17f, height - 0.1f), (0, height))
            .Painted(Plank.Darker(0.25f), Plank.Lighter(0.2f));

    /// <summary>
    /// Expects a shape centred on the origin and lying along z. The points must differ, since the
    /// direction between them sets the rotation.
    /// </summary>
    static SceneObject Span(string name, Vector3 from, Vector3 to, Func<Shape> shape)
    {
        var span = new SceneObject(name)
        {
            Position = (from + to) / 2,
            Rotation = Quaternion.Look(to - from),
            Tag = GameTags.SurfaceWood,
        };
        span.Add(new MeshRenderer { Mesh = Shape.Mesh(shape), Still = true });
        return span;
    }
}
