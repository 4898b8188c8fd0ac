/*
 * Builds the street lantern of the Woods from three props, along with a separate cluster of
 * glowing caps. The lantern is split because its post, its globe and its pool of light need
 * different materials, and a material belongs to a whole prop. Lantern puts the three on one
 * ground point, so their offsets must agree with one another.
 */
using static Parsnub.Content.Worlds.WoodsPalette;

namespace Parsnub.Content.Worlds;

/// <summary>What lights the Woods at night.</summary>
public static class Lamps
{
    /// <summary>
    /// Stays above the pool, whose material reads it while the static fields are being set, in the
    /// order they are written.
    /// </summary>
    static readonly Color Flame = Color.Hex(0xFFD966);

    static readonly Prop post = new(() =>
        Shapes
            .Tube(
                [new(0, 0, 0), new(0.1f, 1.6f, 0), new(0, 3, 0), new(0.35f, 3.5f, 0), new(0.9f, 3.4f, 0)],
                t => 0.15f - t * 0.07f,
                5
            )
            .Painted(Bark) + Shapes.Cone(0.42f, 0.35f, 6).At(0.9f, 3, 0).Painted(Toadstool)
    );

    static readonly Prop globe = new(() =>
        Shapes.Blob(0.36f, 0.44f, 0.36f, 7).At(0.9f, 2.66f, 0).Painted(Color.Hex(0xFFA63A), Cream)
    )
    {
        Material = Material.Unlit,
    };

    static readonly Prop pool = new(() => Shapes.Card(5, 5).Turned(90, 0, 0).At(0.5f, 0.05f, 0))
    {
        Material = new()
        {
            Lit = false,
            Finish = Finish.Additive,
            Texture = Discs.Soft,
            Color = Flame.WithAlpha(0.4f),
        },
    };

    /// <summary>
    /// Three caps at scales 1, 0.78 and 0.56. Leaning and shifting them before the last turn makes
    /// them splay outwards from a common middle, at 0, 125 and 250 degrees.
    /// </summary>
    public static Prop GlowCaps { get; } =
        new(() =>
            Shape.Many(
                3,
                i =>
                    (
                        Shapes.Lathe(4, (0.07f, 0), (0.05f, 0.6f)).Painted(0x5C86B8)
                        + Shapes.Dome(0.3f, 6).At(0, 0.55f, 0).Painted(Color.Hex(0x3FD9E8), Color.Hex(0xCFFFF5))
                    )
                        .Scaled(1 - i * 0.22f)
                        .Turned(14, 0, 0)
                        .At(0, 0, 0.25f)
                        .Turned(0, i * 125, 0)
            )
        )
        {
            Material = Material.Unlit,
        };

    public static void Lantern(Vector3 ground)
    {
        pool.Put(ground);
        post.Put(ground);
        // The halo hangs on the globe's object, and its offset repeats the globe's centre, so move
        // both together.
        Glows.Halo(globe.Put(ground).AddChild("Flame", new(0.9f, 2.66f, 0)), size: 2.2f, Flame.WithAlpha(0.3f));
    }
}
