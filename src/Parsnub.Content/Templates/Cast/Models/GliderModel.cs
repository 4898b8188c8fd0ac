/*
 * Builds a glider onto a scene object: a canopy of seven panels, the cords that hang from it and a
 * ribbon trail at each tip. The meshes are static, so gliders share them, and Build only adds
 * children, renderers and an animator. Panels, cords and tips all take their place from Radius and
 * Spread, so changing either moves them together.
 */
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

/// <summary>A striped canopy on garden twine, shaped round the hero's centre so that it grows out of him.</summary>
public static class GliderModel
{
    const int Panels = 7;
    const float Radius = 2.15f;
    const float Spread = 50;

    static readonly Vector3 hand = new(0.86f, 0.28f, 0.05f);
    static readonly Mesh canopy = Shape.Mesh(() => Shape.Many(Panels, Panel));
    static readonly Mesh twine = Shape.Mesh(() => (Cord(Spread, 0) + Cord(26, 0.45f) + Cord(26, -0.45f)).Paired());

    /// <summary>
    /// The graph finds its part by name, so "Canopy" here must match the child that Build adds. The
    /// tips are children of that part and billow with it.
    /// </summary>
    static readonly MotionGraph billow = new MotionGraph().State(
        Motion
            .Loop("Billow", 1.4)
            .Scale("Canopy", x: 1 + Wave(0.025, 2), y: 1 - Wave(0.02, 2))
            .Turn("Canopy", x: Wave(2))
    );

    /// <returns>The trails of its two tips.</returns>
    public static TrailRenderer[] Build(SceneObject glider)
    {
        var wing = glider.AddChild("Canopy");
        wing.Add(new MeshRenderer { Mesh = canopy });
        Effects.Ink(wing);
        glider.AddChild("Twine").Add(new MeshRenderer { Mesh = twine });
        glider.Add(new Animator { Graph = billow });
        return [Tip(-Spread), Tip(Spread)];

        TrailRenderer Tip(float angle) =>
            Effects.Ribbon(wing.AddChild("Tip", Arc(angle)), Color.White.WithAlpha(0.8f), width: 0.12f, seconds: 0.35f);
    }

    static Vector3 Arc(float angle) => new Vector3(Maths.Sin(angle), Maths.Cos(angle), 0) * Radius;

    // Each panel is a cushion of its own, shorter toward the tips.
    static Shape Panel(int i)
    {
        // Runs from -1 at the first panel to 1 at the last. The end panels are 0.85 - 0.36 = 0.49
        // deep and turned 44 degrees, 6 short of the tips.
        float across = 2f * i / (Panels - 1) - 1;
        return Shapes
            .Blob(0.36f, 0.17f, 0.85f - 0.36f * across * across, 10)
            .Painted(i % 2 == 0 ? 0xFFD54A : 0xEE3F3A)
            .Turned(-14, 0, 0)
            .At(0, Radius, 0)
            .Turned(0, 0, across * (Spread - 6));
    }

    static Shape Cord(float angle, float z) =>
        Shapes.Rod(hand, Arc(angle) * 0.97f + Vector3.Forward * z, 0.016f, sides: 3).Painted(Shades.Ink);
}
