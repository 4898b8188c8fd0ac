namespace Parsnub.Content.Worlds;

/// <summary>Makes solid ground from a plan and a style.</summary>
public static class Terrain
{
    /// <param name="moves">Its looks are then not merged with the still scenery, and it carries no trim.</param>
    public static Place Make(
        string name,
        Vector3 top,
        Quaternion rotation,
        GroundPlan plan,
        GroundStyle style,
        bool moves = false
    )
    {
        var ground = new SceneObject(name)
        {
            Position = top,
            Rotation = rotation,
            Tag = style.Tag,
            Layer = moves ? Layers.Default : Layers.CameraObstructor,
        };
        ground.Add(new ConvexCollider { Points = plan.Corners });
        ground.Add(
            new MeshRenderer
            {
                Mesh = Shape.Mesh(() => GroundShapes.Top(plan, style, top)),
                Material = style.Top,
                Still = !moves,
            }
        );
        ground.Add(
            new MeshRenderer
            {
                Mesh = Shape.Mesh(() => GroundShapes.Body(plan, style)),
                Material = style.Side,
                Still = !moves,
            }
        );

        var place = new Place(ground, plan.Outline);
        if (!moves && style.Trim.Length > 0)
            TrimEdge(place, style, new RandomStream(plan.Seed));
        return place;
    }

    static void TrimEdge(Place place, GroundStyle style, RandomStream random)
    {
        var line = place.Outline.Grown(-0.55f).Divided(0.5f);
        float untilNext = random.Range(0, style.TrimSpacing);
        for (int i = 1; i < line.Length; i++)
        {
            untilNext -= Vector2.Distance(line[i - 1], line[i]);
            if (untilNext > 0)
                continue;
            untilNext = style.TrimSpacing * random.Range(0.3f, 1.7f);
            random
                .Pick(style.Trim)
                .Put(place.At(line[i].X, line[i].Y), random.Range(0.75f, 1.25f), random.Range(0, 360));
        }
    }

    /// <summary>A number that depends only on where a thing is, so that editing one part of a level leaves the rest as it was.</summary>
    public static int SeedAt(Vector3 point) =>
        (int)(point.X * 7919) ^ (int)(point.Y * 104729) ^ (int)(point.Z * 1299709);
}
