/*
 * Places lanterns, sagging strings of bulbs and glowing tents. A lantern is three props put on the
 * same spot, since the post, the glass and the glow on the ground need different materials.
 * Festoon joins the swags between neighbouring hooks into one unlit shape. Tent makes a new prop
 * for each call, because its cloth colour is an argument.
 */
using static Parsnub.Content.Worlds.SnowPalette;

namespace Parsnub.Content.Worlds;

/// <summary>Lanterns and strings of lights: the warm things in a cold world.</summary>
public static class SnowLamps
{
    /// <summary>
    /// Ties post and glass together: the post ends here, the glass fills the next 0.75, and the cap
    /// sits on top at 3.85.
    /// </summary>
    const float LampHeight = 3.1f;

    static readonly Color[] bulbs = [Flame, Color.Hex(0xFF6F8E), Lamplight, Color.Hex(0x6FF0C0)];

    static readonly Prop post = new(() =>
        Shapes.Lathe(5, (0.26f, 0), (0.1f, 0.5f), (0.09f, LampHeight - 0.2f), (0.32f, LampHeight)).Painted(Iron)
        + Shapes
            .Lathe(6, (0, 0, Iron), (0.62f, 0, Iron), (0.5f, 0.14f, Color.White), (0, 0.42f, Color.White))
            .At(0, LampHeight + 0.75f, 0)
    )
    {
        Solid = (0.2f, LampHeight),
    };

    /// <summary>
    /// Unlit, so the glass keeps its full colour at dusk and in the dark.
    /// </summary>
    static readonly Prop lamp = new(() =>
        Shapes.Lathe(6, (0.28f, 0, Flame), (0.45f, 0.75f, Lamplight)).At(0, LampHeight, 0)
    )
    {
        Material = Material.Unlit,
    };

    /// <summary>
    /// A card turned flat and raised by 0.04, so that it does not flicker against the ground it
    /// lies on.
    /// </summary>
    static readonly Prop pool = new(() => Shapes.Card(6, 6).Turned(90, 0, 0).At(0, 0.04f, 0))
    {
        DrawDistance = 80,
        Material = new()
        {
            Lit = false,
            Finish = Finish.Transparent,
            Queue = DrawQueue.Shadow,
            Texture = Discs.Feathered,
            Color = Color.Hex(0xFFB850, 0.4f),
        },
    };

    /// <summary>Lanterns on posts. Each lights the level ground for two and a half units round it.</summary>
    public static void Light(params Vector3[] feet)
    {
        foreach (var foot in feet)
        {
            // The cast gives the list a type, which foreach cannot work out by itself. The parts
            // share foot, scale and yaw, which keeps the glass between post and cap.
            foreach (var part in (Prop[])[post, lamp, pool])
                part.Put(foot, scale: 1, yaw: 0);
        }
    }

    /// <summary>Coloured bulbs on a wire that sags from each point to the next.</summary>
    public static void Festoon(params Vector3[] hooks) =>
        Prop.Once(() => Shape.Join(hooks.Zip(hooks.Skip(1), Swag)), Material.Unlit);

    /// <summary>A tent with a lamp lit inside. Its door faces -z.</summary>
    public static void Tent(Vector3 ground, Color cloth) =>
        new Prop(() =>
            Shapes.Lathe(6, (2.6f, 0, cloth.Darker(0.2f)), (1.7f, 1.7f, cloth), (0, 2.8f, Lamplight)).Faceted()
            + Shapes.Blob(0.8f, 1.4f, 0.5f, 6).At(0, 0.1f, -1.85f).Painted(Lamplight)
        )
        {
            Material = Material.Unlit,
            Solid = (2, 2.6f),
        }.Put(ground, scale: 1, yaw: 0);

    /// <summary>
    /// Festoon calls this for each neighbouring pair of hooks, so four hooks give three swags and a
    /// single hook gives none.
    /// </summary>
    static Shape Swag(Vector3 from, Vector3 to)
    {
        float length = Vector3.Distance(from, to);
        var wire = Shapes.Bow(
            from,
            (from + to) / 2 + Vector3.Down * length * 0.16f,
            to,
            Math.Max(3, (int)(length / 1.4f))
        );
        // Takes two bulbs fewer than points and starts at wire[1], which leaves the hooks bare.
        // Otherwise two swags would each hang a bulb on the hook they share.
        return Shapes.Tube(wire, _ => 0.035f, 3).Painted(Iron)
            + Shape.Many(
                wire.Length - 2,
                i =>
                    Shapes
                        .Lathe(4, (0, -0.5f), (0.19f, -0.28f), (0, 0))
                        .At(wire[i + 1])
                        .Painted(bulbs[i % bulbs.Length])
            );
    }
}
