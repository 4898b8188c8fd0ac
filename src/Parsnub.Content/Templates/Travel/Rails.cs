/*
 * Sweeps cross-sections along a spline to make a rail. Along stands the object at the first point,
 * builds the spline relative to it and cuts it into equal stops. Solid and Model loft through
 * those same stops, so the wide collider and the thinner visible bar follow one curve.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;

namespace Parsnub.Content.Templates;

public static class Rails
{
    const float Radius = 0.24f;
    const float PieceLength = 1.3f;
    const int PiecesPerLeg = 7;

    /// <summary>What the hero must land on is wider than what he sees.</summary>
    const float CatchWidth = 1.1f;

    /// <summary>A rail that curves smoothly through points, which the hero's feet pass through.</summary>
    /// <param name="legs">The length of the posts under it, if it has any.</param>
    /// <param name="closed">It runs on from the last point to the first.</param>
    public static SceneObject Along(
        string name,
        Vector3[] points,
        Color? color = null,
        float legs = 0,
        bool closed = false
    )
    {
        var rail = Thing(name, points[0]);
        rail.Tag = GameTags.InteractiveRail;
        rail.Layer = Layers.NoGrip;

        // Lowered by the radius, so that the top of the bar and not its axis runs through the
        // given points.
        var spline = new Spline([.. points.Select(point => point - points[0] + Vector3.Down * Radius)], closed);
        // A spline 10 long gives 8 pieces of 1.25 and 9 stops, from 0 to 1 in eighths.
        int pieces = (int)MathF.Ceiling(spline.Length / PieceLength);
        float[] stops = [.. Enumerable.Range(0, pieces + 1).Select(i => (float)i / pieces)];

        rail.Add(new SplinePath { Spline = spline });
        rail.Add(new MeshCollider { Mesh = Shape.Mesh(() => Solid(spline, stops)) });
        rail.Add(
            new MeshRenderer
            {
                Mesh = Shape.Mesh(() => Model(spline, stops, color ?? Color.Hex(0xFFB81F), legs)),
                Material = Glossy,
                Still = true,
            }
        );
        return rail;
    }

    static Shape Solid(Spline spline, float[] stops)
    {
        var loft = new Loft();
        foreach (float t in stops)
            loft.Ring(Across(spline, t, Outlines.Rectangle(CatchWidth, Radius * 1.5f)), Color.White);
        return loft.ToShape();
    }

    static Shape Model(Spline spline, float[] stops, Color color, float legs)
    {
        var section = Outlines.Circle(Radius, 6);
        // Each piece is a loft of its own so that it can have its own colour: the second of every
        // three is lighter.
        var bar = Shape.Many(
            stops.Length - 1,
            i =>
                new Loft()
                    .Ring(Across(spline, stops[i], section), Color.White)
                    .Ring(Across(spline, stops[i + 1], section), Color.White)
                    .ToShape()
                    .Painted(i % 3 == 1 ? color.Lighter(0.8f) : color)
        );
        var knob = Shapes.Ball(Radius * 1.6f, 8).Painted(color);
        var ends = spline.IsClosed ? Shape.Empty : knob.At(spline.PointAt(0)) + knob.At(spline.PointAt(1));

        // Whole-number division: 22 stops give 3 spans and so 4 posts, one at each end. The
        // minimum of 1 keeps a short rail from dividing by zero below.
        int spans = Math.Max(1, stops.Length / PiecesPerLeg);
        var post = Shapes.Rod(Vector3.Down * legs, default, 0.12f, 5).Painted(0x5A5478);
        return bar + ends + Shape.Many(legs > 0 ? spans + 1 : 0, i => post.At(spline.PointAt((float)i / spans)));
    }

    static IEnumerable<Vector3> Across(Spline spline, float t, Vector2[] section)
    {
        // Looking against the spline's up with the tangent as up lays the flat section upright
        // across the rail, its width sideways.
        var turn = Quaternion.Look(-spline.UpAt(t), spline.TangentAt(t));
        return section.Level(0).Select(point => spline.PointAt(t) + turn * point);
    }
}
