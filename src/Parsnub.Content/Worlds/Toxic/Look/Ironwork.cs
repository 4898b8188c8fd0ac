/*
 * Shapes and places big scenery: girders, pipes, cranes, chimneys, tanks, outfalls and billboards.
 * The methods ending in Shape only return geometry, which can be joined into something larger, as
 * the crane is from two trusses; their partners place it in the world through Prop.Once. Chimney
 * and Outfall also start smoke or pouring sludge at the opening they have just built. Turning is
 * for parts that move, so it makes an object of its own instead.
 */
using static Parsnub.Content.Worlds.ToxicPalette;

namespace Parsnub.Content.Worlds;

/// <summary>The large structures of the Toxic world. They are only for looks.</summary>
public static class Ironwork
{
    /// <summary>A square lattice girder.</summary>
    public static Shape TrussShape(Vector3 from, Vector3 to, float width, Color color)
    {
        float length = Vector3.Distance(from, to);
        // Bays come out about 1.25 widths long: a tower 36 high and 3 wide gives 9.6, rounded to
        // 10 bays of 3.6. At least one is kept, since Joint divides by the count and a short,
        // thick girder would round to none.
        int bays = Math.Max(1, (int)MathF.Round(length / width / 1.25f));
        float half = width / 2;
        // Even joints lie on one edge and odd ones on the other, so rods between neighbours zigzag
        // up a single face. Around then copies that face to the other three.
        Vector3 Joint(int i) => new(i % 2 == 0 ? half : -half, length * i / bays, half);
        var side =
            Shapes.Rod(new(half, 0, half), new(half, length, half), width * 0.1f, 4).Painted(color)
            + Shape.Many(bays, i => Shapes.Rod(Joint(i), Joint(i + 1), width * 0.065f, 3)).Painted(color.Darker(0.15f));
        // The girder is built upright, so the right-hand turn tips it onto +z before Look aims +z
        // along the way. A vertical way gives Look no heading and is left as built, which means
        // the lower end must be passed as from.
        var way = to - from;
        return side.Around(4)
            .Turned(way.Flat == Vector3.Zero ? Quaternion.Identity : Quaternion.Look(way) * Quaternion.Euler(90, 0, 0))
            .At(from);
    }

    public static void Truss(Vector3 from, Vector3 to, float width, Color color) =>
        Prop.Once(() => TrussShape(from, to, width, color));

    /// <summary>A pipe through some points, with rounded elbows and a collar on each run.</summary>
    public static Shape PipeShape(float radius, Color color, params Vector3[] points)
    {
        // These are the inner points, so corner is points[i + 1], with points[i] before it and
        // points[i + 2] after. Each bend takes two radii from both runs: runs between two corners
        // need four radii and end runs two, or the bends overlap. Two points make a straight pipe,
        // and fewer than two throw.
        var elbows = points[1..^1]
            .SelectMany(
                (corner, i) =>
                    Shapes.Bow(
                        corner.MoveToward(points[i], radius * 2),
                        corner,
                        corner.MoveToward(points[i + 2], radius * 2),
                        3
                    )
            );
        // Pairs each point with the next, giving one collar at the middle of every run, turned
        // from upright to lie along it.
        var collars = points.Zip(
            points.Skip(1),
            (from, to) =>
                Shapes
                    .Cylinder(radius * 1.25f, radius * 0.6f, 8)
                    .Turned(Quaternion.Between(Vector3.Up, to - from))
                    .At((from + to) / 2)
        );
        return Shapes.Tube([points[0], .. elbows, points[^1]], _ => radius, 8).Painted(color)
            + Shape.Join(collars).Painted(color.Lighter(0.45f));
    }

    public static void Pipe(float radius, Color color, params Vector3[] points) =>
        Prop.Once(() => PipeShape(radius, color, points));

    /// <summary>A tower crane on the origin, whose jib points along +z.</summary>
    public static Shape CraneShape(float height, float reach, Color color)
    {
        // The cone at the tower's top is 7 tall, so its point meets the stays at peak. The tail is
        // 0.3 of the reach, on the far side of the tower, and carries the counterweight.
        var (top, peak, tip) = (Vector3.Up * height, Vector3.Up * (height + 7), new Vector3(0, height + 1, reach));
        var tail = new Vector3(0, height + 1, -reach * 0.3f);
        return TrussShape(Vector3.Zero, top, 3, color)
            + TrussShape(tail, tip, 2, color)
            + Shapes.Cone(1.5f, 7, 4).At(top).Painted(color)
            + (Shapes.Rod(peak, tip, 0.12f, 3) + Shapes.Rod(peak, tail, 0.12f, 3)).Painted(Iron)
            + Shapes.Box(3, 3.4f, 3.6f).At(tail + Vector3.Down).Painted(Iron)
            + Shapes.RoundBox(3.4f, 3, 4, 0.5f).At(0, height - 1.6f, 1.8f).Painted(Enamel)
            + Shapes.Box(3.5f, 1.2f, 2.4f).At(0, height - 1.3f, 2.7f).Painted(Cobalt);
    }

    /// <summary>A crane with a container on its hook.</summary>
    public static void Crane(Vector3 foot, float height, float reach, float yaw, Color color) =>
        Prop.Once(() =>
            (
                CraneShape(height, reach, color)
                + Shapes.Rod(new(0, height, reach - 2), new(0, height * 0.6f, reach - 2), 0.12f, 3).Painted(Iron)
                + Junk.ContainerShape(Teal).Scaled(0.6f).Turned(0, 60, 0).At(0, height * 0.6f - 3, reach - 2)
            )
                .Turned(0, yaw, 0)
                .At(foot)
        );

    /// <summary>
    /// Seven rings narrow the stack from 1.35 to 0.99 of the radius. The third and fifth sixths are
    /// Enamel, so a stack 30 high has bands at 10 to 15 and 20 to 25. The Ink disc just under the
    /// rim makes the closed top look like an opening.
    /// </summary>
    public static Shape ChimneyShape(float radius, float height, Color color) =>
        Shapes
            .Lathe(10, [.. Enumerable.Range(0, 7).Select(i => (radius * (1.35f - i * 0.06f), height * i / 6))])
            .Striped(point => (int)(point.Y / height * 6) is 2 or 4 ? Enamel : color)
            .Grounded()
        + Shapes
            .Lathe(
                10,
                (radius, -radius * 0.4f, Iron),
                (radius * 1.2f, -radius * 0.3f, Iron),
                (radius * 1.2f, 0.2f, Iron),
                (0, 0.1f, Shades.Ink)
            )
            .At(0, height, 0);

    public static void Chimney(Vector3 foot, float radius, float height, Color color)
    {
        Prop.Once(() => ChimneyShape(radius, height, color).At(foot));
        // The smoke is sized by the chimney's width: radius 4 gives size 8, with puffs 7.2 to 11.2
        // wide at their fullest.
        Fumes.Smoke(foot + Vector3.Up * height, radius * 2);
    }

    /// <summary>
    /// Rings sit at 0.6 and 0.78 of the height so that the Enamel band begins and ends on an edge
    /// of the mesh.
    /// </summary>
    public static Shape TankShape(float radius, float height, Color color) =>
        Shapes
            .Lathe(
                12,
                (radius, 0),
                (radius, height * 0.6f),
                (radius, height * 0.78f),
                (radius, height),
                (radius * 0.7f, height + radius * 0.35f),
                (0, height + radius * 0.5f)
            )
            .Striped(point => point.Y / height is > 0.6f and < 0.78f ? Enamel : color)
            .Grounded();

    /// <summary>A pipe that rises out of the sludge and pours back into it.</summary>
    public static void Outfall(Vector3 foot, float height, float radius, float yaw, Color color)
    {
        // The mouth is four radii out, so after the elbow has used two, two of straight pipe
        // remain. With radius 1.4 it hangs 5.6 from the upright.
        var mouth = foot + Vector3.Up * height + Vector3.FromYaw(yaw) * radius * 4;
        Prop.Once(() =>
            PipeShape(radius, color, foot + Vector3.Down, foot + Vector3.Up * height, mouth)
            + Shapes
                .Lathe(
                    10,
                    (radius, -0.3f, color),
                    (radius * 1.35f, 0, color.Lighter(0.4f)),
                    (radius * 1.35f, radius * 0.7f, color.Lighter(0.4f)),
                    (radius, radius * 0.7f, Shades.Ink),
                    (0, radius * 0.6f, Shades.Ink)
                )
                .Turned(90, yaw, 0)
                .At(mouth)
        );
        // Foot's height serves as the level the stream falls to, so foot belongs on the surface of
        // the sludge.
        Sludge.Pour(mouth + Vector3.Down * radius * 0.25f, yaw, radius * 0.7f, foot.Y);
    }

    /// <summary>A lit board on two legs, to be read by someone heading along <paramref name="yaw"/>.</summary>
    public static void Billboard(string text, Vector3 foot, float yaw, float width, float legs, Color color)
    {
        // This ratio matches the 400 by 120 picture, so the lettering isn't stretched. A change to
        // either needs the same change to the other.
        float height = width * 0.3f;
        var middle = Vector3.Up * (legs + height / 2);
        Prop.Once(() =>
            (
                Shapes.RoundBox(width + 0.6f, height + 0.6f, 0.6f, 0.3f).At(middle).Painted(Enamel)
                + Shapes.Rod(new(width * 0.42f, 0, 0), new(width * 0.42f, legs, 0), 0.25f).Paired().Painted(Iron)
            )
                .Turned(0, yaw, 0)
                .At(foot)
        );
        var poster = Picture.Paint(
            400,
            120,
            canvas =>
            {
                canvas.Wash(0, 120, color.Lighter(0.15f), color.Darker(0.2f));
                // Width at size 1 tells how large the text may grow before it passes 360, which
                // leaves 20 clear at each end. Short texts stop at 78 to fit the height.
                canvas.Headline(text, 200, 60, MathF.Min(78, 360 / Lettering.Width(text, 1)), Enamel);
            }
        );
        // The board is 0.6 thick, so its face is at -0.3 and the card floats 0.06 in front. It is
        // a separate prop because it needs its own unlit, textured material.
        Prop.Once(
            () => Shapes.Card(width, height).At(middle with { Z = -0.36f }).Turned(0, yaw, 0).At(foot),
            new() { Texture = poster, Lit = false }
        );
    }

    /// <summary>A part of a landmark that turns for ever about the axis, having been shaped round the vertical.</summary>
    public static SceneObject Turning(Func<Shape> shape, Vector3 centre, Vector3 axis, float degrees)
    {
        // Rotation carries the shape's upright onto the axis, so a wheel modelled flat ends up
        // facing along it. A negative degrees turns it the other way.
        var part = new SceneObject("Turning Part")
        {
            Position = centre,
            Rotation = Quaternion.Between(Vector3.Up, axis),
        };
        part.Add(new MeshRenderer { Mesh = Shape.Mesh(shape) });
        return part.Spins(degrees);
    }
}
