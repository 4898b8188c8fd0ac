using FENWIX.Skiplane;
using static Parsnub.Content.Worlds.SnowPalette;

namespace Parsnub.Content.Worlds;

/// <summary>
/// A loop of chairs that never stops: up on the right, down on the left, and across the front of a station at each end.
/// </summary>
/// <param name="Foot">The middle of the lower station's edge.</param>
/// <param name="Head">The middle of the upper station's edge.</param>
sealed record ChairLift(string Name, Vector3 Foot, Vector3 Head, Color Paint)
{
    /// <summary>From the middle of the lift to each line. A station is a little over twice as wide.</summary>
    public const float Offset = 6.5f;

    const float Speed = 5;
    const float Spacing = 19;
    const float Width = 7;
    const float Length = 5.5f;

    /// <summary>Well above the camera, which trails a rider by about a chair's spacing.</summary>
    const float CableHeight = 13;

    public float Yaw => (Head - Foot).Yaw;

    Quaternion Turn => Quaternion.FromYaw(Yaw);

    /// <summary>A point of the line going up, at the height of the seats, from 0 at the foot to 1 at the head.</summary>
    public Vector3 Up(float share, float right = 0)
    {
        var clearance = Turn * Vector3.Forward * (Length / 2 + 0.3f);
        return Vector3.Lerp(Foot + clearance, Head - clearance, share) + Turn * Vector3.Right * (Offset + right);
    }

    public Vector3 Down(float share) => Up(share, right: -2 * Offset);

    /// <param name="pylons">How far up the line each stands.</param>
    public ChairLift Build(float floor, params float[] pylons)
    {
        Vector3[] loop = [Down(0), Up(0), Up(1), Down(1)];
        var mesh = Shape.Mesh(Chair);
        float[] legs = [.. loop.Select((corner, i) => Vector3.Distance(corner, loop[(i + 1) % 4]))];
        int count = (int)MathF.Round(legs.Sum() / Spacing);
        for (int i = 0; i < count; i++)
        {
            var (leg, along) = (0, legs.Sum() * i / count);
            while (along > legs[leg])
                along -= legs[leg++];
            var chair = Assembling.Thing(
                $"{Name} Chair",
                Vector3.Lerp(loop[leg], loop[(leg + 1) % 4], along / legs[leg]),
                Yaw
            );
            chair.Add(new BoxCollider { Size = new(Width, 0.6f, Length), Center = Vector3.Down * 0.3f });
            chair.Add(new MeshRenderer { Mesh = mesh });
            chair.Travels(
                Speed,
                wait: 0,
                WaypointMode.Loop,
                [.. Enumerable.Range(leg + 1, 4).Select(corner => loop[corner % 4])]
            );
        }

        Prop.Once(() =>
            Shape.Many(4, i => Shapes.Rod(loop[i], loop[(i + 1) % 4], 0.09f, 4)).At(0, CableHeight, 0).Painted(Iron)
        );
        foreach (float share in pylons)
            Prop.Once(() => Pylon(Up(share).Y - floor).Turned(Turn).At(Up(share, -Offset)));
        Wheel(Up(0, -Offset), Turn * new Vector3(0, 0, -5));
        Wheel(Up(1, -Offset), Turn * new Vector3(0, 0, 5));
        return this;
    }

    /// <summary>The wheel at one end turns under a gantry that stands on the station.</summary>
    void Wheel(Vector3 end, Vector3 toStation)
    {
        var hub = end + Vector3.Up * (CableHeight + 0.4f);
        var wheel = Assembling.Thing("Wheel", hub);
        wheel.Add(
            new MeshRenderer
            {
                Mesh = Shape.Mesh(() =>
                    Shapes.Torus(Offset, 0.3f, 18, 4).Painted(Paint)
                    + Shapes.Rod(default, new(Offset, 0, 0), 0.16f, 4).Around(6)
                ),
            }
        );
        wheel.Add(new Rotator { eulers = Vector3.Down * (Speed / Offset * Maths.ToDegrees) });
        Prop.Once(() =>
            Shape
                .Many(
                    2,
                    i =>
                    {
                        var foot = end + toStation + Turn * Vector3.Right * (i == 0 ? -9 : 9);
                        var knee = foot + Vector3.Up * (CableHeight + 2);
                        return Shapes.Rod(foot, knee, 0.35f)
                            + Shapes.Rod(knee, hub + Vector3.Up, 0.3f)
                            + Shapes.Ball(0.55f, 6).At(knee);
                    }
                )
                .Painted(Paint.Darker(0.15f)) + Shapes.Cylinder(0.8f, 1.8f, 8).At(hub - Vector3.Up * 0.3f).Painted(Iron)
        );
    }

    Shape Pylon(float depth) =>
        Shapes.Lathe(6, (1.6f, -depth), (0.6f, CableHeight + 1)).Painted(Iron, Iron.Lighter(0.4f))
        + Shapes.RoundBox(2 * Offset + 2, 0.8f, 1, 0.2f).At(0, CableHeight + 0.9f, 0).Painted(Paint)
        + Shapes.Blob(Offset, 0.35f, 0.6f, 6).At(0, CableHeight + 1.35f, 0)
        + Shapes.Box(0.4f, 0.5f, 2.4f).At(Offset, CableHeight + 0.3f, 0).Paired().Painted(Lamplight);

    Shape Chair() =>
        Shape.Many(
            4,
            i =>
                Shapes
                    .Box(Width - 0.3f, 0.3f, Length / 4 - 0.12f)
                    .At(0, -0.15f, (i - 1.5f) * Length / 4)
                    .Painted(Larch.Lighter(0.15f + i % 2 * 0.12f))
        )
        + Shapes.Box(0.5f, 0.7f, Length).At(Width / 2 - 0.25f, -0.25f, 0).Paired().Painted(Paint)
        + Shapes
            .Tube(
                [
                    new(Width / 2 - 0.25f, 0, 0),
                    new(Width / 2 - 0.25f, CableHeight - 2.4f, 0),
                    new(Width / 2 - 1.2f, CableHeight - 1.4f, 0),
                    new(0, CableHeight - 1, 0),
                ],
                _ => 0.11f,
                4
            )
            .Paired()
            .Painted(Paint)
        + Shapes.Box(0.3f, 1.3f, 0.6f).At(0, CableHeight - 0.5f, 0).Painted(Iron);
}
