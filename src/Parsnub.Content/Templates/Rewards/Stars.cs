/*
 * Builds the level's star, a two-sided figure with a face, which floats, turns and can be
 * collected. Put keeps the trigger and the Star component on the root and hangs all that is seen
 * from a "Display" child, where the animator runs. Side models one half lying flat, and the mesh
 * joins two of them back to back.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

public static class Stars
{
    const float Hover = 1.7f;

    static readonly Mesh mesh = Shape.Mesh(() => Side() + Side().Turned(0, 180, 0));

    // It lingers with its face to the front and then whips round, as if showing off.
    static readonly MotionGraph graph = new MotionGraph().State(
        Motion
            .Loop("Show Off", 2.8)
            .Move("Body", y: Wave(0.18, 2))
            .Turn("Body", y: Keys((0, 0), (0.2, 25), (0.45, -25), (0.75, 335), (1, 360)), z: Wave(9, 2))
            .Squash("Body", 1 + Wave(0.06, 4))
    );

    /// <summary>The level's one star, named "Star", hovering over a point of the ground.</summary>
    public static SceneObject Put(Vector3 ground)
    {
        var star = Thing("Star", ground + Vector3.Up * Hover);
        star.Yields = Yielding.Half;
        star.Add(new SphereCollider { Radius = 1.2f, IsTrigger = true });

        var display = star.AddChild("Display");
        // The name must stay "Body", because the tracks of the motion graph find the model by it.
        display.AddModel("Body", mesh, material: Material.Unlit).Inked(within: 90);
        display.Add(new Animator { Graph = graph });
        display.Add(new BlobShadow { Radius = 0.8f, Reach = 8 });
        Glows.Halo(display, 4.2f, Color.Hex(0xFFE9B0, 0.55f));
        Glows.Twinkles(display, 1.5f, Coins.Gold);

        var burst = Effects.Sparkle(star, size: 2.2f);
        burst.Burst = 26;
        star.Add(
            new Star
            {
                display = display,
                particle = burst,
                clip = Sounds.Star,
            }
        );
        return star;
    }

    static Shape Side()
    {
        // Both tables cover one of five points in six steps of 12 degrees: the tip reaches 1.15
        // and the notch 0.62. The skew mirrors about the tip and rounds it off: step 1 lands at
        // 7.5 degrees, and step 5 at 64.5, which is 7.5 short of the next tip.
        float[] reach = [1.15f, 1, 0.7f, 0.62f, 0.7f, 1];
        float[] skew = [0, -4.5f, -2, 0, 2, 4.5f];
        Vector3[] edge = [.. Enumerable.Range(0, 30).Select(i => Vector3.FromYaw(12 * i + skew[i % 6]) * reach[i % 6])];
        var body = new Loft()
            .Ring(edge, Color.Hex(0xFF9F14))
            .Ring(edge.Select(point => point * 0.8f + Vector3.Up * 0.2f), Coins.Gold)
            .Ring(edge.Select(point => point.Normalized * 0.3f + Vector3.Up * 0.34f), Coins.Gold.Lighter(0.4f))
            .Ring(edge.Select(_ => Vector3.Up * 0.36f), Coins.Gold.Lighter(0.5f))
            .ToShape();

        var eyes = Shapes.Blob(0.07f, 0.04f, 0.14f, 6).At(0.19f, 0.35f, 0.1f).Paired();
        var smile = Shapes.Tube(
            Shapes.Bow(new(-0.15f, 0.35f, -0.14f), new(0, 0.36f, -0.3f), new(0.15f, 0.35f, -0.14f), 4),
            _ => 0.028f,
            3
        );
        var cheeks = Shapes.Blob(0.09f, 0.03f, 0.06f, 5).At(0.35f, 0.3f, -0.1f).Paired().Painted(0xFF8A5C);
        // Standing the half up turns z into height, which is why the eyes at z 0.1 end up above
        // the smile at -0.3.
        return (body + (eyes + smile).Painted(Shades.Ink) + cheeks).Turned(-90, 0, 0);
    }
}
