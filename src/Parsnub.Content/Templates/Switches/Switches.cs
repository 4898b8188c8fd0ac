using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

/// <summary>Things that go on and off. <see cref="Wiring"/> connects them to what they work.</summary>
public static class Switches
{
    const float Radius = 1.5f;

    /// <summary>Less than the hero's step, so that he walks onto it.</summary>
    const float Height = 0.2f;

    static readonly Mesh rimMesh = Shape.Mesh(() =>
        Shapes
            .Lathe(
                16,
                (Radius + 0.3f, 0),
                (Radius, Height),
                (Radius - 0.25f, Height),
                (Radius - 0.3f, 0.05f),
                (0, 0.05f)
            )
            .Painted(0xD5D2E8)
            .Grounded(0.4f)
    );

    static readonly MeshSet<(Color Color, bool ForStomp)> caps = new(cap =>
    {
        var mark = cap.ForStomp
            ? Shapes.Sheet(Outlines.Star(8, 0.9f, 0.5f)) + Shapes.Disc(0.28f, 8).At(0, 0.01f, 0).Painted(Shades.Ink)
            : Shapes.Lathe(14, (0.7f, 0), (0.5f, 0)) + Shapes.Disc(0.25f, 8);
        return Shapes.Cylinder(Radius - 0.32f, 0.4f, 16, 0.1f).Painted(cap.Color.Darker(0.3f), cap.Color)
            + mark.At(0, 0.41f, 0);
    });

    static readonly MotionGraph graph = new MotionGraph()
        .While(When.Off("Down"), Motion.Loop("Up", 1.4).Move("Cap", y: Wave(0.025)))
        .While(
            When.On("Down"),
            Motion.Loop("Down", 1).Move("Cap", y: -0.22).Tint("Cap", Color.Hex(0x9A96B8), 1),
            fade: 0.06f
        );

    /// <summary>A round plate, 3 across, that the hero or anything heavy presses.</summary>
    /// <param name="springsBack">It is on only while something rests on it; otherwise it stays down.</param>
    public static SceneObject Panel(string name, Vector3 ground, bool springsBack = false, Color? color = null) =>
        Plate(name, ground, color ?? Color.Hex(0x3F9BF5), new() { autoToggle = springsBack });

    /// <summary>A plate with a burst on it, which only a stomp presses.</summary>
    public static SceneObject StompPanel(string name, Vector3 ground, Color? color = null) =>
        Plate(name, ground, color ?? Color.Hex(0xFF8A2E), new() { requireStomp = true });

    /// <summary>Unseen. It follows whatever works it, late by the delay.</summary>
    public static SceneObject Relay(string name, float delay) =>
        new SceneObject(name).Add(new Toggle { state = false, delay = delay }).Object;

    /// <summary>An unseen box on the ground, which goes on when anything moves in and off when anything moves out.</summary>
    public static SceneObject Zone(string name, Vector3 ground, Vector3 size, float yaw = 0)
    {
        var zone = Thing(name, ground, yaw);
        zone.AddZone(size);
        return zone.Add<Volume>().Object;
    }

    static SceneObject Plate(string name, Vector3 ground, Color color, Panel panel)
    {
        var plate = Thing(name, ground);
        plate.Layer = Layers.NoGrip;

        // Its edge is a ramp, so that a coconut thrown a little short slides on instead of bouncing off.
        plate.Add(
            new ConvexCollider
            {
                Points = [.. Outlines.Circle(Radius + 0.5f, 12).Level(0), .. Outlines.Circle(Radius, 12).Level(Height)],
            }
        );
        var rim = plate.AddModel("Rim", rimMesh).Inked();
        rim.AddModel("Cap", caps[(color, panel.requireStomp)]);
        var animator = rim.Add(new Animator { Graph = graph });
        var ripple = Effects.Ripple(plate, Vector3.Up * Height, size: 1.6f);
        ripple.Colors = [color.Lighter(0.5f)];

        plate.AddSpeaker();
        (panel.activateClip, panel.deactivateClip) = (Sounds.PanelOn, Sounds.PanelOff);
        panel.OnActivate.Add(ripple.Play);
        panel.OnActivate.Add(() => animator.Set("Down", true));
        panel.OnDeactivate.Add(() => animator.Set("Down", false));
        return plate.Add(panel).Object;
    }
}
