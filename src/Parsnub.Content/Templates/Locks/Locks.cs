using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

/// <summary>Walls of blocks, and what opens them. Keys and buttons do not open each other's walls.</summary>
public static partial class Locks
{
    const string Body = "Body";

    static readonly MotionGraph blockGraph = new MotionGraph()
        .State(Motion.Rest)
        .On(
            "unlock",
            Motion
                .Once("Open", 0.6)
                .Turn(Body, y: Wave(7, 5), z: Wave(4, 7))
                .Grow(Body, Keys((0, 1), (0.7, 1.15), (1, 0.1, Ease.InQuad)))
                .Show("Sparkle", (0.8, true))
        );

    static Color PaintOf(LockColor color) =>
        Color.Hex(
            color switch
            {
                LockColor.Gold => 0xFFC526,
                LockColor.Blue => 0x35A2FF,
                LockColor.Pink => 0xFF62C0,
                _ => 0x45D968,
            }
        );

    /// <summary>A cube of one unit with an emblem, which lies flat and faces up, on its top and its four sides.</summary>
    static Shape Block(LockColor color, Shape emblem)
    {
        var paint = PaintOf(color);
        var panel = (
            Shapes.Sheet(Outlines.Rectangle(0.7f, 0.7f)).Painted(paint.Lighter(0.4f)) + emblem.At(0, 0.008f, 0)
        ).At(0, 0.506f, 0);
        return Shapes.RoundBox(1, 1, 1, 0.09f).Painted(paint.Darker(0.25f), paint)
            + panel
            + panel.Turned(-90, 0, 0).Around(4);
    }

    /// <summary>Its blocks open from the top row down. They give no grip, so they cannot be climbed.</summary>
    static SceneObject BuildWall(
        SceneObject wall,
        (int Wide, int High, float Size) plan,
        Mesh mesh,
        LockColor color,
        Func<Animator, SceneObject, GroupBlock> makeScript
    )
    {
        var (wide, high, size) = plan;
        wall.Layer = Layers.SheerWall;
        for (int i = 0; i < wide * high; i++)
        {
            var place = new Vector3(i % wide - (wide - 1) / 2f, high - i / wide - 0.5f, 0) * size;
            var block = wall.AddChild($"{wall.Name} {i}", place);
            block.Add(new BoxCollider { Size = new(size) });
            block.AddSpeaker();
            var body = block.AddModel(Body, mesh);
            body.LocalScale = new(size);

            var sparkle = Effects.Sparkle(block, size: size * 0.7f, color: PaintOf(color));
            (sparkle.PlayOnEnable, sparkle.Object.Active) = (true, false);

            var script = makeScript(block.Add(new Animator { Graph = blockGraph }), body);
            (script.LockNumber, script.clip) = ((int)color, Sounds.Unlock);
            block.Add(script);
        }
        return wall;
    }
}
