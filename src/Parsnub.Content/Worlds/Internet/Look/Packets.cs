using FENWIX.Skiplane;
using static Parsnub.Content.Worlds.NetPalette;

namespace Parsnub.Content.Worlds;

/// <summary>Platforms that stream from one gate to another, sink there, and go back underneath.</summary>
public static class Packets
{
    const float Width = 5;
    const float Thickness = 0.8f;
    const float Gap = 4.5f;
    const float ReturnDepth = 8;

    static readonly MeshSet<(float Length, Color Color)> meshes = new(packet =>
    {
        Vector2[] chevron =
        [
            new(-1.6f, -0.1f),
            new(0, 1),
            new(1.6f, -0.1f),
            new(1.6f, -0.9f),
            new(0, 0.2f),
            new(-1.6f, -0.9f),
        ];
        var outline = Outlines.Rounded(Width, packet.Length, 0.7f, steps: 1);
        return Shapes
                .Slab(outline, Thickness)
                .At(0, -Thickness, 0)
                .Painted(packet.Color.Darker(0.6f), packet.Color.Lighter(0.6f))
            + Shapes.Sheet(outline.Grown(-0.3f)).At(0, 0.01f, 0).Painted(packet.Color)
            + Shape.Many(2, i => Shapes.Sheet(chevron).At(0, 0.02f, 2 * i - 1)).Painted(packet.Color.Lighter(0.7f));
    });

    // No lintel: the camera must be able to follow him through.
    static readonly MeshSet<Color> gates = new(color =>
        (
            Shapes.RoundBox(0.7f, 20, 1.2f, 0.25f).At(0, -9, 0).Painted(Navy, Indigo)
            + Shapes.Capsule(0.6f, 2, 8).At(0, 0.8f, 0).Painted(color, color.Lighter(0.4f))
        )
            .At(3.2f, 0, 0)
            .Paired()
    );

    /// <summary>The packets are children of the lane. A red gate marks where they sink.</summary>
    public static SceneObject Lane(string name, Vector3 from, Vector3 to, float speed, Color color, float length = 9)
    {
        float yaw = (to - from).Yaw;
        var lane = Assembling.Thing(name, (from + to) / 2, yaw);
        var sink = Vector3.Down * ReturnDepth;
        Vector3[] corners = [from, to, to + sink, from + sink];
        float lap = 2 * (Vector3.Distance(from, to) + ReturnDepth);
        int count = (int)MathF.Round(lap / (length + Gap));
        for (int i = 0; i < count; i++)
        {
            var (point, next) = Along(corners, lap * i / count);
            var packet = lane.AddModel($"{name} Packet {i}", meshes[(length, color)], material: Material.Unlit);
            (packet.Position, packet.Layer) = (point, Layers.NoGrip);
            packet.Add(new BoxCollider { Size = new(Width, Thickness, length), Center = Vector3.Down * Thickness / 2 });
            packet.AddPath(WaypointMode.Loop, wait: 0, [.. corners[next..], .. corners[..next]]);
            packet.Add(new MovingPlatform { speed = speed });
            packet.Add(new Dimmer(packet.Get<MeshRenderer>(), from.Y));
        }

        var end = Vector3.Forward * (Vector3.Distance(from, to) / 2);
        lane.AddModel($"{name} Source", gates[color], -end, Material.Unlit);
        lane.AddModel($"{name} Sink", gates[Alarm], end, Material.Unlit);
        return lane;
    }

    /// <summary>The point so far round a loop, and the corner that comes next.</summary>
    static (Vector3 Point, int Next) Along(Vector3[] corners, float distance)
    {
        for (int corner = 0; ; corner++)
        {
            int next = (corner + 1) % corners.Length;
            float leg = Vector3.Distance(corners[corner], corners[next]);
            if (distance <= leg)
                return (corners[corner].MoveToward(corners[next], distance), next);
            distance -= leg;
        }
    }

    /// <summary>Puts a packet's light out as it sinks, so that one on its way back is not taken for a landing.</summary>
    sealed class Dimmer(Renderer looks, float laneHeight) : Component
    {
        protected override void OnPresent() =>
            looks.Color = Color.Mix(Color.White, Indigo.Darker(0.3f), Maths.Fraction(0, 3, laneHeight - Position.Y));
    }
}
