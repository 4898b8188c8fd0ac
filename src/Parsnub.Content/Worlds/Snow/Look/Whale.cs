/*
 * Puts a whale in the water with a working spout. Surface places one still mesh and hangs a
 * particle trail on it, then replaces the trail's dust settings with those of a water jet. Model
 * builds the body and fits the other parts to its surface, so moving or resizing the body means
 * moving them too.
 */
using static Parsnub.Content.Worlds.SnowPalette;

namespace Parsnub.Content.Worlds;

/// <summary>The lake's oldest resident, who dresses for the weather.</summary>
static class Whale
{
    static readonly Color Hide = Color.Hex(0x4F63C8);

    /// <summary>Fifty long, and facing -z before the yaw.</summary>
    public static void Surface(Vector3 waterline, float yaw)
    {
        var whale = Assembling.Thing("Whale", waterline, yaw);
        whale.Add(new MeshRenderer { Mesh = Shape.Mesh(Model), Still = true });
        // Starts at 12.5, about half a unit inside the back, so the jet seems to come out of the
        // skin.
        var spout = Effects.DustTrail(whale, new(0, 12.5f, 1), size: 3);
        (spout.Shape, spout.Speed, spout.Lifetime, spout.Gravity, spout.Drag) = (
            new EmitterShape.Cone(16, 0.3f),
            (12, 14),
            2,
            11,
            0
        );
        (spout.Colors, spout.PlayOnEnable) = ([Color.White, PaleIce], true);
    }

    static Shape Model()
    {
        // Centred at 2 and 11 in half-height, the body reaches from -9 to 13, and what is below
        // zero lies under the waterline. The belly ends at the centre line; above it the hide
        // grows lighter with height.
        var body = Shapes
            .Blob(10.5f, 11, 16, 18)
            .At(0, 2, 0)
            .Striped(point => point.Y < 2 ? Powder : Hide.Lighter(point.Y / 70));
        // The tube starts inside the body and thins from 7 to 1.6. Paired applies to the fluke
        // alone, not to the tube before it.
        var tail =
            Shapes.Tube(Shapes.Bow(new(0, 1, 10), new(0, -2, 28), new(0, 12, 28)), t => 7 - 5.4f * t, 10)
            + Shapes.Blob(5, 2.2f, 1, 10).Turned(0, 0, 28).At(4, 14, 28).Paired();
        var eye =
            Shapes.Ball(1.5f, 10).At(5.6f, 5.8f, -11.4f)
            + Shapes.Ball(0.8f, 8).At(5.8f, 5.9f, -12.4f).Painted(Shades.Ink);
        // Begins at the body's foremost point with x at 0, so that the mirrored half joins it in
        // the middle.
        var smile = Shapes
            .Tube(Shapes.Bow(new(0, 2, -16), new(7, 1.6f, -15), new(9, 3.4f, -8.2f)), _ => 0.28f, 4)
            .Painted(Shades.Ink);
        var hat =
            Shapes.Lathe(
                12,
                (5, 0, Color.White),
                (5.2f, 1.6f, Color.White),
                (4.7f, 1.6f, Berry),
                (3.6f, 4.4f, Berry),
                (0, 6, Berry)
            ) + Shapes.Ball(1.5f, 8).At(0, 6.8f, 0);
        // The hat is tipped back and its base lies below the skin, which hides the gap under its
        // flat edge.
        return body
            + tail.Painted(Hide, Hide.Lighter(0.2f))
            + (eye + smile).Paired()
            + hat.Turned(-20, 0, 0).At(0, 10.2f, -6.5f);
    }
}
