/*
 * Builds a butterfly that carries riders along a path, out of two objects. An unseen pilot owns
 * the path and the Butterfly script, which also gets the animator of the visible model. The
 * visible butterfly owns the collider, the wings and a LevelFlight, which copies the pilot's
 * position and heading and smooths them between fixed steps. Ferry returns the visible one, so
 * what callers add to it rides along, while the pilot stays a separate object.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

public static class Butterflies
{
    static readonly Color plum = Color.Hex(0x4B2E6B);
    static readonly Color cream = Color.Hex(0xFFF3DA);

    static readonly Mesh bodyMesh = Shape.Mesh(() =>
    {
        // Origin and axes are those of the ridden back: +Z is forward, with the head at 1.6 and
        // the abdomen behind.
        var abdomen = Shapes.Capsule(0.36f, 2.9f, 8).Turned(90, 0, 0).At(0, -0.33f, -1.6f).Painted(plum);
        var eye = Shapes.Ball(0.19f, 6) + Shapes.Ball(0.11f, 5).At(0.03f, 0.02f, 0.12f).Painted(Shades.Ink);
        var feeler =
            Shapes
                .Tube(
                    Shapes.Bow(new(0.15f, 0.4f, 0.1f), new(0.2f, 1.1f, 0.2f), new(0.55f, 1.05f, 0.7f), 4),
                    _ => 0.04f,
                    3
                )
                .Painted(plum) + Shapes.Ball(0.13f, 5).At(0.55f, 1.05f, 0.7f).Painted(Coins.Gold);
        var head = Shapes.Ball(0.52f, 9).Painted(plum.Lighter(0.15f)) + (eye.At(0.25f, 0.15f, 0.36f) + feeler).Paired();
        return abdomen + head.At(0, -0.15f, 1.6f);
    });

    /// <summary>
    /// Modelled as the right wing, with its root near the origin so that it flaps about the body.
    /// Side is 1 or -1, and the -1 mirrors it into the left one.
    /// </summary>
    static readonly MeshSet<(Color Color, int Side)> wings = new(wing =>
        (
            Lobe(wing.Color, 1.5f, 1.15f).Turned(0, -24, 0).At(1.4f, 0, 0.85f)
            + Lobe(wing.Color.Lighter(0.25f), 1.2f, 1).Turned(0, 32, 0).At(1.15f, -0.05f, -0.95f)
        ).Scaled(wing.Side, 1, 1)
    );

    // Mostly down from level, so that the wings do not cut through a rider.
    static readonly MotionGraph graph = new MotionGraph().State(
        Motion.Loop("Flap", 0.9).TurnPair("Wing", z: Wave(13) - 5).Move("Body", y: Wave(0.05, lag: 0.5))
    );

    /// <summary>Flies to and fro through the points, which its back passes through. The back is 4.4 wide and 3.6 long.</summary>
    public static SceneObject Ferry(
        string name,
        Vector3[] points,
        float speed = 3.5f,
        float wait = 1.2f,
        WaypointMode mode = WaypointMode.PingPong,
        Color? color = null
    )
    {
        // Faces from the first point to the second. The remainder lets a single point stand in for
        // its own successor; an empty array throws here, so at least one point is needed.
        float yaw = (points[1 % points.Length] - points[0]).Yaw;
        var pilot = Thing(name, points[0], yaw);
        pilot.AddPath(mode, wait, points);
        // Renamed only after the path is added, and leaves the plain name to the butterfly alone.
        pilot.Name += " Pilot";

        var butterfly = Thing(name, points[0], yaw);
        butterfly.Tag = GameTags.Platform;
        butterfly.Layer = Layers.NoGrip;
        // The top of the prism is at height 0, which is why the back, and not the middle of the
        // body, passes through the points.
        butterfly.Add(Footprints.Prism(Outlines.Rounded(4.4f, 3.6f, 0.8f, 1), -0.5f, 0));

        var wingColor = color ?? Color.Hex(0xFF9A2E);
        var model = butterfly.AddChild("Model").Inked(within: 70);
        var body = model.AddModel("Body", bodyMesh);
        body.AddModel("Wing R", wings[(wingColor, 1)], new(0.15f, -0.16f, 0));
        body.AddModel("Wing L", wings[(wingColor, -1)], new(-0.15f, -0.16f, 0));
        Glows.Twinkles(body.AddChild("Pollen", new(0, -0.8f, -1)), 1, wingColor).DrawDistance = 50;

        pilot.Add(
            new Butterfly
            {
                speed = speed,
                RotationSpeed = 2,
                ani = model.Add(new Animator { Graph = graph }),
            }
        );
        return butterfly.Add(new LevelFlight { Pilot = pilot }).Object;
    }

    /// <summary>
    /// Shaped as a disc of about radius 1 lying flat, and stretched to length and width only at the
    /// end. The outer end is +X.
    /// </summary>
    static Shape Lobe(Color color, float length, float width)
    {
        // Headings 30, 70, 110 and 150 centre the spots on 90, the outer end.
        var spots = Shape.Many(4, i => Shapes.Disc(0.1f, 5).At(Vector3.FromYaw(30 + 40 * i) * 0.89f));
        var pattern =
            Shapes
                .Disc(0.8f, 12)
                .At(-0.06f, 0, 0)
                .Painted(point => Color.Mix(color.Lighter(0.55f), color, (point.X + 0.8f) / 1.1f))
            + (spots + Shapes.Disc(0.26f, 8).At(0.25f, 0, 0)).At(0, 0.01f, 0).Painted(cream)
            + Shapes.Disc(0.14f, 6).At(0.25f, 0.02f, 0).Painted(plum);
        var plate = Shapes.Lathe(12, (0, -0.05f), (1, -0.05f), (1.06f, 0), (1, 0.05f), (0, 0.05f)).Painted(plum);
        // The plate's faces are at 0.05 above and below, so the pattern at 0.06 clears them and
        // does not flicker. The mirrored copy shows from beneath.
        return (plate + pattern.At(0, 0.06f, 0) + pattern.Scaled(1, -1, 1).At(0, -0.06f, 0)).Scaled(length, 1, width);
    }

    /// <summary>The pilot moves in fixed steps and pitches as it climbs. A rider needs a level back that moves in every frame.</summary>
    sealed class LevelFlight : Component
    {
        (Vector3 Position, Quaternion Rotation) earlier;
        (Vector3 Position, Quaternion Rotation) latest;

        public required SceneObject Pilot { get; init; }

        /// <summary>
        /// Both samples start at its own place, so frames before the first fixed step leave it
        /// where it was put.
        /// </summary>
        protected override void OnCreate() => earlier = latest = (Position, Rotation);

        /// <summary>
        /// The right side is read before either field is written, so the old latest becomes
        /// earlier. Only the pilot's yaw is kept, which drops its pitch.
        /// </summary>
        protected override void OnFixedStep() =>
            (earlier, latest) = (latest, (Pilot.Position, Quaternion.FromYaw(Pilot.Rotation.Yaw)));

        protected override void OnFrame()
        {
            // Blends the last two samples, so it trails the pilot by up to one step: between x = 2
            // and x = 3, a fraction of 0.25 gives 2.25.
            Position = Vector3.Lerp(earlier.Position, latest.Position, Time.StepFraction);
            Rotation = Quaternion.Mix(earlier.Rotation, latest.Rotation, Time.StepFraction);
        }
    }
}
