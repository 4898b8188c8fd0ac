/*
 * Builds a house either as a solid object or as one plain shape for scenery. Build gives the walls
 * a box and hangs the roof on them as a child with a collider of its own, while ToShape joins the
 * same Body and Panes with no collider. The drawn roof and its collider are both worked out from
 * RidgeHeight, Span, RoofLength and Pitch, so a change to one of these keeps them together.
 */
using static Parsnub.Content.Worlds.SnowPalette;

namespace Parsnub.Content.Worlds;

/// <summary>A log house with lit windows and a thick roof of snow. Its ridge runs along z and its door faces -z.</summary>
/// <param name="Height">Of its walls, up to the eaves.</param>
public sealed record Chalet(float Width = 8, float Length = 9, float Height = 4.4f)
{
    const float Eaves = 0.9f;
    const float SnowDepth = 0.7f;
    const float Storey = 3.4f;

    public Color Walls { get; init; } = Larch;

    public Color Shutters { get; init; } = Berry;

    /// <summary>Rise over run. Under 0.36 the hero keeps his feet on it.</summary>
    public float Pitch { get; init; } = 0.62f;

    /// <summary>The top of the snow on its ridge, above the ground.</summary>
    public float RidgeHeight => Height + Width / 2 * Pitch + SnowDepth;

    /// <summary>Makes it solid. The walls give no grip; the roof is named "(name) Roof" and takes tracks.</summary>
    public SceneObject Build(string name, Vector3 ground, float yaw = 0)
    {
        var house = Assembling.Thing(name, ground, yaw);
        house.Layer = Layers.SheerWall;
        house.Add(new BoxCollider { Size = new(Width, Height, Length), Center = Vector3.Up * Height / 2 });
        house.Add(new MeshRenderer { Mesh = Shape.Mesh(Body), Still = true });
        // The panes need a renderer of their own because they are unlit, while the rest of the
        // house takes the light.
        house.Add(
            new MeshRenderer
            {
                Mesh = Shape.Mesh(Panes),
                Material = Material.Unlit,
                Still = true,
            }
        );

        // The child's origin is the top of the ridge, so the collider's points are measured down
        // from there. By default the ridge is at 4.4 + 4 * 0.62 + 0.7 = 7.58, and the snow's top
        // at the eaves is 3.04 lower.
        var roof = house.AddChild($"{name} Roof", Vector3.Up * RidgeHeight);
        (roof.Tag, roof.Layer) = (HeroSounds.SnowTag, Layers.SheerWall);
        roof.Add(
            new ConvexCollider
            {
                Points =
                [
                    .. Outlines.Rectangle(Span * 2, RoofLength).Level(-Span * Pitch),
                    .. Outlines.Rectangle(Span * 2, RoofLength).Level(-Span * Pitch - SnowDepth),
                    new(0, 0, RoofLength / 2),
                    new(0, 0, -RoofLength / 2),
                ],
            }
        );
        return house;
    }

    /// <summary>All of it in one piece, for scenery that nobody touches.</summary>
    public Shape ToShape() => Body() + Panes();

    /// <summary>
    /// From the ridge to the eave, measured level and not along the slope.
    /// </summary>
    float Span => Width / 2 + Eaves;

    float RoofLength => Length + 2 * Eaves;

    Shape Body()
    {
        var door = Shapes.RoundBox(1.7f, 2.6f, 0.4f, 0.18f).At(0, 1.2f, -Length / 2).Painted(Shutters.Darker(0.2f));
        var frame =
            Shapes.Card(2.1f, 1.35f).At(0, 0, -0.06f).Painted(Shutters) + Shapes.Card(1.4f, 0.2f).At(0, -0.7f, -0.12f);
        var chimney =
            Shapes.Box(1.1f, 2.4f, 1.1f).Painted(Slate.Lighter(0.2f))
            + Shapes.Dome(0.85f, 6).Scaled(1, 0.5f, 1).At(0, 1.15f, 0);
        // The chimney's foot is 1.8 below the ridge. On its downhill side, 2.55 out at the default
        // width, the roof has dropped 1.58, so the foot stays buried. A pitch above about 0.7
        // would bare it.
        return Logs() + door + AtWindows(frame) + Roof() + chimney.At(Width / 4, RidgeHeight - 0.6f, Length / 4);
    }

    Shape Logs()
    {
        var plan = Outlines.Rectangle(Width, Length);
        var walls = new Loft().Ring(plan.Level(0), Slate).Ring(plan.Level(0.8f), Slate.Lighter(0.3f));
        // The default height gives four courses of 0.9 above the 0.8 of stone. Walls lower than
        // 0.9 get none and end at the stone.
        int courses = (int)(Height / 0.9f);
        for (int i = 0; i < courses; i++)
        {
            // Each course starts dark at the height where the last one ended light, which draws
            // the line between logs.
            walls.Ring(plan.Level(Maths.Mix(0.8f, Height, (float)i / courses)), Walls.Darker(0.28f));
            walls.Ring(plan.Level(Maths.Mix(0.8f, Height, (i + 1f) / courses)), Walls.Lighter(0.1f));
        }
        // The gable has the roof's pitch, so its peak meets the underside of the snow.
        var gables = Shapes
            .Slab([new(0, Width / 2 * Pitch), new(Width / 2, 0), new(-Width / 2, 0)], Length)
            .Turned(-90, 0, 0)
            .At(0, Height, Length / 2)
            .Painted(Color.Hex(0xF6E3C0));
        var posts = Shape.Join(plan.Level(0).Select(foot => Shapes.Rod(foot, foot with { Y = Height }, 0.32f, 5)));
        return walls.ToShape().Faceted() + gables + posts.Painted(Beam);
    }

    Shape Roof()
    {
        // Lowers each point by its distance from the ridge, which is right only for the +x half.
        // Paired then mirrors that half.
        Shape Sloped(Shape leaf) => leaf.Warped(point => point with { Y = point.Y + RidgeHeight - point.X * Pitch });
        var boards = Shapes
            .Box(Span - 0.1f, 0.3f, RoofLength - 0.3f)
            .At(Span / 2 - 0.05f, -SnowDepth - 0.1f, 0)
            .Painted(Beam);
        // The snow starts 0.25 beyond the ridge, so the two halves overlap there and hide their
        // rounded edges.
        var snow = Shapes
            .RoundBox(Span + 0.25f, SnowDepth, RoofLength, 0.3f)
            .At(Span / 2 - 0.125f, -SnowDepth / 2, 0)
            .Painted(Powder);
        // Already at its final height, so the fringe is added after the slope is applied.
        var eave = new Vector3(Span - 0.15f, RidgeHeight - Span * Pitch - SnowDepth, Length / 2);
        return (Sloped(boards + snow) + Frost.Fringe(eave with { Z = -eave.Z }, eave, spacing: 1.1f)).Paired();
    }

    Shape Panes()
    {
        var pane = Shapes.Card(0.5f, 1.05f).At(0.3f, 0, -0.1f).Paired().Painted(Flame, Lamplight);
        // A third of the way up the gable, and just proud of it.
        var loft = Shapes
            .Disc(0.5f, 8)
            .Turned(-90, 0, 0)
            .At(0, Height + Width * Pitch / 6, -Length / 2 - 0.04f)
            .Painted(Lamplight);
        return AtWindows(pane) + loft.Around(2);
    }

    /// <summary>Repeats a shape that faces -z twice on every wall of every storey.</summary>
    Shape AtWindows(Shape window)
    {
        var gable = window.At(Width * 0.29f, 0, -Length / 2).Paired();
        var flank = window.At(Length * 0.24f, 0, -Width / 2).Paired().Turned(0, 90, 0);
        // Whole storeys only: a height of 4.4 gives one row of windows, 6.8 gives two, and
        // anything under 3.4 gives none.
        return Shape.Many((int)(Height / Storey), storey => (gable + flank).Around(2).At(0, 2.2f + storey * Storey, 0));
    }
}
