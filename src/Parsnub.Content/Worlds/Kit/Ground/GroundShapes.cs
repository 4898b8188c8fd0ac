/*
 * Builds the visible ground in two parts: Top is the textured sheet, and Body joins the rim, the
 * lip and the banded side, coloured by vertex. Body makes one random stream from the plan's seed
 * and passes it first to Lip, then to Side. The same plan and style therefore give the same shape,
 * and an added, removed or reordered draw changes all that is drawn after it. Lofts are built from
 * the lowest ring up.
 */
namespace Parsnub.Content.Worlds;

/// <summary>Turns a ground plan into what is seen of it.</summary>
static class GroundShapes
{
    const float Bevel = 0.3f;
    const float Overhang = 0.16f;

    /// <summary>How much darker than its style the lip is, so that the edge of a top shows against any top behind it.</summary>
    const float LipShade = 0.3f;

    /// <summary>The pattern lies in the world, not on the piece, so that it runs on across neighbours.</summary>
    public static Shape Top(GroundPlan plan, GroundStyle style, Vector3 origin)
    {
        // Shrunk by the bevel to meet the innermost ring of Rim.
        var sheet = Shapes.Sheet(plan.Outline.Grown(-Bevel));
        var size = sheet.Bounds.Size;
        // With a PatternSize of 8, a point at world x = 20 maps to 2.5. Otherwise the bounds map
        // to 0 to 1, which needs an outline centred on the origin.
        return style.PatternSize > 0
            ? sheet.Mapped(point => new Vector2(point.X + origin.X, point.Z + origin.Z) / style.PatternSize)
            : sheet.Mapped(point => new(point.X / size.X + 0.5f, point.Z / size.Z + 0.5f));
    }

    public static Shape Body(GroundPlan plan, GroundStyle style)
    {
        var random = new RandomStream(plan.Seed);
        // Keeps the lip off the foot of thin ground: a style's 1.6 becomes 0.6 on a piece 1 deep.
        float lipDepth = MathF.Min(style.LipDepth, plan.Depth * 0.6f);
        return Rim(plan, style) + Lip(plan, style, lipDepth, random) + Side(plan, style, random);
    }

    /// <summary>
    /// The lowest ring has the outline, height and colour of Lip's upper ring, so the two join
    /// without a seam.
    /// </summary>
    static Shape Rim(GroundPlan plan, GroundStyle style) =>
        new Loft()
            .Ring(plan.Outline.Grown(Overhang).Level(-0.26f), style.Lip.Darker(LipShade))
            .Ring(plan.Outline.Level(-0.06f), style.Rim)
            .Ring(plan.Outline.Grown(-Bevel).Level(0), style.Rim)
            .ToShape();

    static Shape Lip(GroundPlan plan, GroundStyle style, float depth, RandomStream random)
    {
        const int PointsInScallop = 4;
        var edge = plan.Outline.Grown(Overhang);
        if (style.Drips > 0)
            edge = edge.Divided(style.DripWidth / PointsInScallop);

        float scallop = 0;
        var hem = edge.Select(
            (point, i) =>
            {
                if (i % PointsInScallop == 0)
                    scallop = style.Drips * random.Range(0.45f, 1.2f);
                // Over the four points of a drip this gives 0, 0.84, 1 and 0.84. Drips meet where
                // it is 0, so neighbours of different length still join.
                float hang = MathF.Sqrt(MathF.Abs(Maths.Sin(180f * (i % PointsInScallop) / PointsInScallop)));
                // The floor of 0.27 keeps the hem below the ring at 0.26, and the cap stops drips
                // at the bottom of the ground.
                return new Vector3(point.X, -MathF.Min(plan.Depth, MathF.Max(depth, 0.27f) + scallop * hang), point.Y);
            }
        );
        return new Loft()
            .Ring(hem, style.Lip.Darker(LipShade + 0.15f))
            .Ring(edge.Level(-0.26f), style.Lip.Darker(LipShade))
            .ToShape();
    }

    static Shape Side(GroundPlan plan, GroundStyle style, RandomStream random)
    {
        var edge = plan.Outline.Grown(-0.06f).Divided(style.Ribbed ? style.BandHeight : 3.5f);
        var depths = BandDepths(plan, style, random);
        var rings = depths.ConvertAll(depth => Stratum(edge, depth, plan, style, random));

        Color Shaded(Color color, float depth) =>
            color.Darker(depth < 0.3f ? 0.55f : 0.5f * Maths.Fraction(2, MathF.Max(14, plan.Depth), depth));

        var loft = new Loft();
        // Each band adds its own two rings, so a boundary gets the same points twice in two
        // colours and shows as a hard line.
        for (int band = depths.Count - 2; band >= 0; band--)
        {
            // The first band is the shadow under the lip, and has the colour of the second.
            var color = style.Ribbed ? Color.White : style.Bands[Math.Max(0, band - 1) % style.Bands.Length];
            loft.Ring(rings[band + 1], Shaded(color, depths[band + 1])).Ring(rings[band], Shaded(color, depths[band]));
        }

        var side = loft.ToShape();
        // Ribs relies on the index order of the loft, so it comes before Faceted.
        if (style.Ribbed)
            side = Ribs(side, edge.Length, style.Bands);
        var bottom = Shapes
            .Sheet(Array.ConvertAll(edge, point => point * plan.Taper))
            .InsideOut()
            .At(0, -plan.Depth, 0);
        return (style.Roughness > 0.5f ? side.Faceted() : side) + bottom.Painted(style.Bands[^1].Darker(0.5f));
    }

    /// <summary>Bands widen with depth, where nobody looks closely.</summary>
    static List<float> BandDepths(GroundPlan plan, GroundStyle style, RandomStream random)
    {
        List<float> depths = [0.2f];
        float step = style.Ribbed ? 4 : style.BandHeight;
        // Stops when under a third of a step is left, to avoid a sliver at the bottom. With depth
        // 5, BandHeight 1.6 and Roughness 0 the result is 0.2, 1.2, 2.8 and 5, as 4.49 is too near
        // the end.
        for (float depth = 1.2f; depth < plan.Depth - step / 3; step *= 1 + 0.18f * MathF.Max(style.Roughness, 0.3f))
        {
            depths.Add(depth);
            depth += step * (1 + style.Roughness * random.Range(-0.35f, 0.2f));
        }
        depths.Add(plan.Depth);
        return depths;
    }

    static Vector3[] Stratum(Vector2[] edge, float depth, GroundPlan plan, GroundStyle style, RandomStream random)
    {
        // The ring under the lip and the last one stay smooth, so that the last meets the bottom
        // sheet. The exact comparison works because BandDepths adds plan.Depth itself.
        float wobble = depth < 1 || depth == plan.Depth ? 0 : style.Roughness;
        return Array.ConvertAll(
            edge,
            point =>
            {
                var dented = point * plan.WidthAt(depth) - point.Normalized * wobble * random.Range(-0.08f, 0.38f);
                return new Vector3(dented.X, -depth + wobble * random.Range(-0.35f, 0.25f), dented.Y);
            }
        );
    }

    /// <summary>
    /// Gives all three corners of a triangle the colour of its column. First index 23 in rings of
    /// 10 is column 3, which takes the second of two colours. Corners on a column's border need two
    /// colours, so vertices are no longer shared and the new indices simply count up.
    /// </summary>
    static Shape Ribs(Shape side, int ringSize, Color[] colors)
    {
        // A loft's triangles begin at the left corner of their column.
        var corners = side.Indices.Select(
            (index, i) =>
            {
                var vertex = side.Vertices[index];
                return vertex with
                {
                    Color = vertex.Color * colors[side.Indices[i - i % 3] % ringSize % colors.Length],
                };
            }
        );
        return new([.. corners], [.. Enumerable.Range(0, side.Indices.Length)]);
    }
}
