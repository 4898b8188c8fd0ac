/*
 * Models the mill as one fixed prop for the house and one scene object for each wheel that is
 * asked for. The house is a sum of shapes round the origin, standing on the ground with its front
 * wall at z = -4. The wheel is sized by its caller and built lying flat, then stood up as the last
 * step.
 */
using static Parsnub.Content.Worlds.WoodsPalette;

namespace Parsnub.Content.Worlds;

/// <summary>The mill house and its wheel.</summary>
public static class Mill
{
    static readonly Color Thatch = Color.Hex(0xE0583C);

    /// <summary>Its door looks along -z.</summary>
    public static Prop House { get; } =
        new(() =>
        {
            var walls = Shapes.RoundBox(10, 6.5f, 8, 0.4f).At(0, 3.25f, 0).Painted(Cream).Grounded(0.2f);
            // The triangle is drawn flat, then stood up to run from the back to the front. Its
            // base at 6.3 sinks 0.2 into the walls, which end at 6.5, so no gap shows.
            var gable = Shapes
                .Slab([new(0, 3.8f), new(4.9f, 0), new(-4.9f, 0)], 7.8f)
                .Turned(-90, 0, 0)
                .At(0, 6.3f, 3.9f)
                .Painted(Cream);
            // Builds one slope and lets Paired supply the other. A row moves 1.45 out and 1.12
            // down, which is about 38 degrees, while the boards tilt by only 32, so they step like
            // shingles instead of forming one flat sheet.
            var roof = Shape
                .Many(
                    4,
                    row =>
                        Shapes
                            .RoundBox(2.2f, 0.5f, 9.6f, 0.2f)
                            .Turned(0, 0, -32)
                            .At(0.8f + row * 1.45f, 9.9f - row * 1.12f, 0)
                            .Painted(Thatch.Darker(row % 2 * 0.12f))
                )
                .Paired();
            var beams = (
                Shapes.Box(0.5f, 6.4f, 0.3f).At(4.6f, 3.2f, -4)
                + Shapes.Box(5, 0.45f, 0.3f).At(2.5f, 6.3f, -4)
                + Shapes.Box(0.35f, 3, 0.3f).Turned(0, 0, 35).At(3.6f, 5, -4)
            )
                .Paired()
                .Painted(Bark);
            var door = Shapes.RoundBox(2.2f, 3.8f, 0.4f, 0.19f).At(0, 1.8f, -4).Painted(Bark.Lighter(0.1f));
            var pane =
                Shapes.Torus(0.8f, 0.16f, 10, 4).Painted(Bark) + Shapes.Disc(0.8f, 10).Painted(Brook.Lighter(0.3f));
            // The small differences in z keep the panes just in front of the wall at -4, where
            // they would otherwise flicker against it.
            var windows =
                pane.Turned(-90, 0, 0).At(0, 7.8f, -4.02f) + pane.Turned(-90, 0, 0).At(2.9f, 2.9f, -4.06f).Paired();
            return walls
                + gable
                + roof
                + beams
                + door
                + windows
                + Shapes.RoundBox(1.3f, 3.5f, 1.3f, 0.15f).At(2.6f, 10, 1.5f).Painted(Stone);
        })
        {
            Solid = (4.6f, 9),
        };

    /// <summary>A wheel that stands across x, a little behind its hub, with an axle to each of its paddles.</summary>
    public static SceneObject Wheel(string name, Vector3 hub, float radius, int paddles)
    {
        // The renderer is not marked Still, unlike those in Timber, and no collider is added here.
        var wheel = new SceneObject(name) { Position = hub };
        wheel.Add(
            new MeshRenderer
            {
                Mesh = Shape.Mesh(() =>
                {
                    var rims =
                        Shapes.Torus(radius, 0.4f, 20, 5).Painted(Bark.Lighter(0.15f))
                        + Shapes.Torus(radius * 0.6f, 0.25f, 14, 4).Painted(Bark);
                    // Twice as many spokes as paddles, so every second spoke meets an axle. They
                    // reach one unit past the radius.
                    var spokes = Shapes
                        .Box(0.5f, 0.4f, radius + 1)
                        .At(0, 0, radius / 2 + 0.5f)
                        .Around(paddles * 2)
                        .Painted(Sapwood.Darker(0.15f));
                    var axles = Shapes
                        .Rod(new(0, 0, radius), new(0, 2.6f, radius), 0.22f)
                        .Around(paddles)
                        .Painted(Stone);
                    // The turn points the axles towards -z, and the shift then brings their free
                    // ends back to z = 0. So the paddles' ends lie in the plane of the hub, while
                    // the wheel itself stands 2.6 behind it.
                    return (
                        rims + spokes + axles + Shapes.Cylinder(1.2f, 1.4f, 10, 0.25f).At(0, -0.7f, 0).Painted(Thatch)
                    )
                        .Turned(-90, 0, 0)
                        .At(0, 0, 2.6f);
                }),
            }
        );
        return wheel;
    }
}
