/*
 * Builds cracked blocks and pots that burst when smashed, with or without coins inside. Block and
 * Pot only choose mesh, size and colour; Build does the rest for both: collider, speaker,
 * Breakable script, shards and coins. All effects are made in advance and wait on OnBreak. Things
 * stand on their origin, so their middle is half their height above it.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;

namespace Parsnub.Content.Templates;

/// <summary>Things that a spin or a stomp smashes. Cracks are what they have in common.</summary>
public static class Breakables
{
    static readonly MeshSet<(Vector3 Size, Color Color)> blocks = new(block =>
    {
        var (size, color) = block;
        // The cracks are drawn on a unit cube, 0.003 proud of its faces, and stretched with the
        // block, so they fit any size. The bottom gets none.
        var side = Cracks().At(0, 0.503f, 0).Turned(90, 0, 0).Around(4) + Cracks().At(0, 0.503f, 0);
        var body = Shapes.RoundBox(size.X, size.Y, size.Z, 0.16f).Painted(color.Darker(0.2f), color.Lighter(0.12f));
        return (body + side.Scaled(size).Painted(color.Darker(0.65f))).At(0, size.Y / 2, 0);
    });

    static readonly MeshSet<Color> pots = new(clay =>
    {
        var band = clay.Lighter(0.7f);
        // Points repeated in a second colour give the band sharp edges. The last one drops from
        // the rim at 1.5 to 1.2, which makes the dark hollow.
        var body = Shapes.Lathe(
            10,
            (0.45f, 0, clay.Darker(0.3f)),
            (0.78f, 0.5f, clay),
            (0.8f, 0.75f, clay),
            (0.8f, 0.75f, band),
            (0.74f, 0.95f, band),
            (0.74f, 0.95f, clay),
            (0.45f, 1.25f, clay),
            (0.62f, 1.5f, clay.Lighter(0.2f)),
            (0.44f, 1.5f, clay),
            (0, 1.2f, Shades.Ink)
        );
        // These points follow the radius of the profile above, about 0.5 at height 1.2. Change
        // both together, or the cracks sink in or hover.
        var crack = Shapes.Tube(
            [new(0, 1.2f, 0.51f), new(0.12f, 0.95f, 0.72f), new(-0.08f, 0.75f, 0.79f), new(0.1f, 0.5f, 0.76f)],
            t => 0.04f - 0.02f * t,
            3
        );
        return body + crack.Around(3).Painted(clay.Darker(0.7f));
    });

    /// <summary>A cracked block that stands on the point, 2 each way unless told otherwise.</summary>
    public static SceneObject Block(
        string name,
        Vector3 ground,
        Vector3? size = null,
        float yaw = 0,
        Color? color = null,
        int coins = 0
    )
    {
        var (extent, stone) = (size ?? new(2), color ?? Color.Hex(0xE8B468));
        return Build(Thing(name, ground, yaw), blocks[(extent, stone)], extent, stone, coins);
    }

    public static SceneObject Pot(string name, Vector3 ground, int coins = 3, Color? color = null)
    {
        var clay = color ?? Color.Hex(0xE0703F);
        // The box is narrower than the belly, which is 1.6 across.
        return Build(Thing(name, ground), pots[clay], new(1.3f, 1.5f, 1.3f), clay, coins);
    }

    static SceneObject Build(SceneObject thing, Mesh mesh, Vector3 size, Color color, int coins)
    {
        var middle = Vector3.Up * size.Y / 2;
        thing.Add(new BoxCollider { Size = size, Center = middle });
        thing.AddSpeaker();
        // The model is a child of its own, so hiding it would leave the shards on the root in
        // view.
        var breakable = thing.Add(
            new Breakable { display = thing.AddModel("Whole", mesh).Inked(), clip = Sounds.Break }
        );

        var shards = Effects.Debris(thing, color, middle, size: 1.1f);
        (shards.Size, shards.Shape) = ((0.35f, 0.7f), new EmitterShape.Cone(55, size.X * 0.4f));
        // The puff hangs on the shards' own object, and only the shards' Play is put on OnBreak.
        Effects.Puff(shards.Object, size: size.Length() * 0.4f);
        breakable.OnBreak.Add(shards.Play);

        if (coins > 0)
        {
            // Placed in world space where the thing stands now; moving the thing afterwards leaves
            // the hoard behind.
            var hoard = Coins.Hoard(thing.Position + middle, coins);
            // The hero is looked up at the break, since none need exist while the level is being
            // built.
            breakable.OnBreak.Add(() => hoard.Collect(Hero.Find()!));
        }
        return thing;
    }

    /// <summary>Three zigzags from the middle of a level unit square.</summary>
    static Shape Cracks()
    {
        // Reaches 0.42 from the middle, so it stays inside a face whose edge is at 0.5.
        var crack = Shapes.Sheet([
            new(-0.03f, 0),
            new(0.05f, 0.15f),
            new(-0.05f, 0.25f),
            new(0.05f, 0.42f),
            new(0, 0.26f),
            new(0.105f, 0.16f),
            new(0.03f, -0.02f),
        ]);
        return crack.Turned(0, 20, 0) + crack.Turned(0, 135, 0) + crack.Turned(0, 245, 0);
    }
}
