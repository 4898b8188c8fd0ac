/*
 * Lays trigger zones whose EntityVolumeEffector scales the hero's speed, acceleration and braking
 * while he is inside. Mud adds a sound, a lumpy mesh and bubbles to its zone. Ice and Slippery
 * both end in Slick, so they share one set of numbers; Ice brings a mesh of its own, while
 * Slippery fits a zone to a piece that already exists. The meshes are lofts built from the outer
 * edge inwards, with details spread over them by Strewn.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;

namespace Parsnub.Content.Templates;

/// <summary>Ground that changes how the hero moves. Leaving any one gives him back his footing, so they should not touch.</summary>
public static class Patches
{
    /// <summary>Enough to hold both of a standing hero's colliders.</summary>
    const float ZoneHeight = 0.6f;

    /// <summary>
    /// One unit across, so a particle's size is its width. All bogs share it.
    /// </summary>
    static readonly Mesh bubbleMesh = Shape.Mesh(() => Shapes.Ball(0.5f, 7));

    /// <summary>An oval bog that lies on level ground.</summary>
    /// <param name="pace">The share of his speed that is left to him.</param>
    public static SceneObject Mud(
        string name,
        Vector3 ground,
        float width,
        float length,
        float yaw = 0,
        Color? color = null,
        float pace = 0.4f
    )
    {
        var mud = color ?? Color.Hex(0x6E4128);
        var bog = Thing(name, ground, yaw);
        var half = new Vector2(width, length) / 2;
        // Drawn in by 0.4, so the drag begins inside the visible rim: a bog of 6 by 4 gets a zone
        // of 5.2 by 3.2. Both sides must exceed 0.8, or the oval has no area or turns inside out.
        bog.Add(
            Footprints.Prism(
                [.. Outlines.Circle(1, 14).Select(point => point * (half - new Vector2(0.4f)))],
                0,
                ZoneHeight,
                isTrigger: true
            )
        );
        // The top speed takes the pace as it is, the conversion its square root, which is milder
        // below 1: a pace of 0.4 gives 0.63. A negative pace would give NaN.
        bog.Add(
            new EntityVolumeEffector
            {
                velocityConversion = MathF.Sqrt(pace),
                topSpeedMultiplier = pace,
                decelerationMultiplier = 2,
            }
        );
        bog.Add(new Volume { enterClip = Sounds.Mud });
        bog.Add(
            new MeshRenderer
            {
                Mesh = Shape.Mesh(() => Bog(half, mud)),
                Material = Glossy,
                Still = true,
            }
        );
        AddBubbles(bog, half, mud);
        return bog;
    }

    /// <summary>A sheet of ice that lies on level ground.</summary>
    public static SceneObject Ice(string name, Vector3 ground, float width, float length, float yaw = 0)
    {
        var sheet = Thing(name, ground, yaw);
        // Mesh and zone share this outline, so the ice is slippery right up to its edge. A sheet
        // of 10 by 5 gets corners of radius 1.1.
        var outline = Outlines.Rounded(width, length, MathF.Min(width, length) * 0.22f);
        sheet.Add(new MeshRenderer { Mesh = Shape.Mesh(() => IceSheet(outline, width, length)), Still = true });
        return Slick(sheet, Footprints.Prism(outline, 0, ZoneHeight, isTrigger: true));
    }

    /// <summary>Makes the whole top of any piece as slippery as ice, and leaves its look alone.</summary>
    public static SceneObject Slippery(this SceneObject piece)
    {
        // A child holds the zone, which keeps the effector and trigger apart from the piece's
        // solid collider. CoverOfTop measures that collider now, so it must already be there, as a
        // box or a hull; otherwise it throws.
        Slick(piece.AddChild("Ice"), piece.CoverOfTop(ZoneHeight));
        return piece;
    }

    /// <summary>
    /// Expects a zone that is already a trigger. Braking at 0.12 takes about eight times as long to
    /// shed the same speed, so he glides on, while weaker acceleration makes him slow to start.
    /// </summary>
    static SceneObject Slick(SceneObject holder, Collider zone)
    {
        holder.Add(zone);
        return holder
            .Add(
                new EntityVolumeEffector
                {
                    accelerationMultiplier = 0.55f,
                    topSpeedMultiplier = 1.3f,
                    decelerationMultiplier = 0.12f,
                    turningDragMultiplier = 0.15f,
                }
            )
            .Object;
    }

    static Shape Bog(Vector2 half, Color mud)
    {
        // The two waves move the rim by at most 7% either way. Scaling by the half size comes last
        // and stretches the wavy circle into an oval.
        Vector2[] edge =
        [
            .. Outlines
                .Radial(28, yaw => 1 + 0.04f * Maths.Sin(5 * yaw) + 0.03f * Maths.Cos(3 * yaw))
                .Select(point => point * half),
        ];
        // A lip rises to 0.2 just inside the edge and falls to a surface at 0.12. The last ring
        // puts all 28 points at the centre, which closes the pool while matching the other rings
        // point for point.
        var pool = new Loft()
            .Ring(edge.Grown(0.1f).Level(0), mud)
            .Ring(edge.Grown(-0.15f).Level(0.2f), mud.Lighter(0.22f))
            .Ring(edge.Grown(-0.5f).Level(0.12f), mud)
            .Ring(edge.Select(_ => Vector3.Up * 0.12f), mud.Darker(0.3f))
            .ToShape();
        int count = Math.Clamp((int)(half.X * half.Y / 2), 3, 14);
        var lump = Shapes.Dome(0.7f, 10).Scaled(1, 0.25f, 1);
        // Sunk 0.01 below the surface, so no gap shows under a lump.
        return pool
            + Strewn(lump, count, new Vector3(half.X, 0, half.Y) * 0.72f).At(0, 0.11f, 0).Painted(mud.Lighter(0.1f));
    }

    /// <summary>
    /// The box spans 62.5% of each side. Its corners then lie about 0.88 of the way to the rim,
    /// which never comes in past 0.93, so no bubble starts outside the mud. A bog of 6 by 4 makes
    /// 1.5 a second, and 8 is the ceiling. Bubbles end at full size, as if they burst.
    /// </summary>
    static void AddBubbles(SceneObject bog, Vector2 half, Color mud) =>
        bog.AddChild("Bubbles", Vector3.Up * 0.1f)
            .Add(
                new ParticleSystem
                {
                    Mesh = bubbleMesh,
                    Material = Glossy,
                    PlayOnEnable = true,
                    Looping = true,
                    Rate = MathF.Min(half.X * half.Y / 4, 8),
                    Shape = new EmitterShape.Box(new Vector3(half.X, 0, half.Y) * 1.25f),
                    Lifetime = (1, 1.8f),
                    Speed = 0.04f,
                    Size = (0.5f, 0.9f),
                    SizeOverLife = [0, 0.6f, 0.85f, 1],
                    Colors = [mud.Lighter(0.25f)],
                    DrawDistance = 50,
                }
            );

    static Shape IceSheet(Vector2[] outline, float width, float length)
    {
        var (deep, pale) = (Color.Hex(0x7FD0F5), Color.Hex(0xD8F6FF));
        var plate = new Loft()
            .Ring(outline.Level(0), Color.White)
            .Ring(outline.Grown(-0.15f).Level(0.06f), Color.White)
            .Ring(outline.Grown(-0.3f).Level(0.04f), pale)
            .Ring(outline.Select(_ => Vector3.Up * 0.04f), deep)
            .ToShape();

        var gleam = (
            Shapes.Sheet(Outlines.Rounded(0.2f, 1.7f, 0.09f, 1))
            + Shapes.Sheet(Outlines.Rounded(0.1f, 0.9f, 0.04f, 1)).At(0.35f, 0, 0)
        ).Turned(0, 40, 0);
        // Keeps the middle of each gleam a unit from the sides. The maximum with zero stops a
        // sheet narrower than 2 from getting a negative reach: 10 by 5 gives 4 and 1.5, and 4
        // gleams.
        var room = Vector3.Max(default, new Vector3(width, 0, length) / 2 - Vector3.One);
        return plate + Strewn(gleam.At(0, 0.06f, 0), Math.Clamp((int)(width * length / 12), 1, 30), room);
    }

    /// <summary>Spread evenly over an oval, as seeds are in a sunflower.</summary>
    static Shape Strewn(Shape piece, int count, Vector3 reach) =>
        Shape.Many(
            count,
            i =>
                piece
                    .Scaled(1 - 0.2f * (i % 3), 1, 1 - 0.2f * (i % 3))
                    .At(Vector3.FromYaw(137.5f * i) * reach * MathF.Sqrt((i + 0.5f) / count))
        );
}
