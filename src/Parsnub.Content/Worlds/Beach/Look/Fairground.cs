/*
 * Builds the amusements of a pier from simple shapes and sets them down at a ground point. Still
 * parts go through Prop, while the turning parts of Carousel and Wheel are handed to Roamer with a
 * function from time to pose. Wheel's stand, rim and cabins are placed separately and share
 * nothing but the hub and the speed, so a change to either must reach all three.
 */
using static Parsnub.Content.Worlds.BeachPalette;

namespace Parsnub.Content.Worlds;

/// <summary>The amusements of a pier, each placed by the ground under it.</summary>
public static class Fairground
{
    /// <summary>
    /// Modelled hanging from the origin, which Wheel puts on the rim: the rod runs down from there
    /// and the floor lies 2.6 below.
    /// </summary>
    static readonly MeshSet<Color> cabins = new(paint =>
        Shapes.Lathe(6, (0, -2.6f), (1, -2.5f), (1.3f, -1.6f), (0, -1.7f)).Painted(paint)
        + Shapes.Rod(default, new(0, -1.8f, 0), 0.08f, 3)
        + Shapes.Cone(1.4f, 0.7f, 6).At(0, -0.6f, 0).Painted(paint.Lighter(0.4f))
    );

    public static void Kiosk(Vector3 ground, Color paint) =>
        new Prop(() =>
            Seaside.Gored(Shapes.Lathe(12, (1.7f, 0), (1.7f, 1.4f)), 12, i => i % 2 == 0 ? paint : Sailcloth)
            + Shapes.Cylinder(1.9f, 0.15f).At(0, 1.4f, 0).Painted(Plank)
            + Shapes.Lathe(8, (1.2f, 1.5f), (1.2f, 3.4f)).Painted(paint.Darker(0.6f))
            + Seaside.Canopy(2.4f, 1.7f, paint).At(0, 3.3f, 0)
        )
        {
            // The solid has the counter's radius of 1.7, so the canopy, 2.4 wide, overhangs it.
            Solid = (1.7f, 4.6f),
            Shadow = 2.6f,
        }.Put(ground, scale: 1);

    /// <summary>A sign on two striped posts, high enough for the camera to pass under.</summary>
    public static void Arch(Vector3 ground, float width, float yaw, string text, Color paint)
    {
        // The post is ten drums, each 1 high, and that ten is written out separately below. Change
        // both together, or the ball and the board will no longer sit at the post's top.
        const float Height = 10;
        var post = new Prop(() =>
            Shape.Many(10, i => Shapes.Lathe(8, (0.4f, i), (0.4f, i + 1)).Painted(i % 2 == 0 ? paint : Sailcloth))
            + Shapes.Ball(0.7f, 8).At(0, Height + 0.4f, 0).Painted(Lemon)
        )
        {
            Solid = (0.4f, Height),
        };
        // The posts stand at right angles to the heading: a width of 12 puts them 6 to either side
        // of the ground point.
        foreach (int side in (int[])[-1, 1])
            post.Put(ground + Vector3.FromYaw(yaw + 90) * side * width / 2, 1, 0);
        Seaside.Board(text, ground + Vector3.Up * (Height - 1.2f), width - 1, yaw, paint);
    }

    /// <summary>Rubber ducks going round under a canopy.</summary>
    public static void Carousel(Vector3 ground, float radius)
    {
        new Prop(() =>
            Shapes.Cylinder(0.9f, 5, 8).Painted(Lemon) + Shapes.Cylinder(radius, 0.15f, 16).Painted(Turquoise)
        )
        {
            Solid = (0.9f, 5),
        }.Put(ground, 1, 0);
        var ride = Shape.Mesh(() =>
        {
            var duck =
                (Shapes.Blob(0.8f, 0.5f, 0.55f, 7) + Shapes.Ball(0.4f, 6).At(0.5f, 0.65f, 0)).Painted(Lemon)
                + Shapes.Blob(0.3f, 0.09f, 0.2f, 5).At(0.95f, 0.6f, 0).Painted(Coral);
            // The duck and its pole are moved out to radius - 1 before being repeated, so the five
            // copies ride in a circle. The canopy belongs to the same mesh and turns with them.
            return (duck.At(0, 1.4f, 0) + Shapes.Rod(default, Vector3.Up * 5, 0.06f, 4)).At(0, 0, radius - 1).Around(5)
                + Seaside.Canopy(radius + 0.4f, 2.4f, Candy, 16).At(0, 4.8f, 0);
        });
        // At 35 degrees a second, a round takes a little over ten seconds.
        Roamer.Put(ground, ride, 8, time => Matrix4x4.Pose(default, Quaternion.FromYaw(time * 35), Vector3.One));
    }

    /// <summary>The slide that winds down a helter-skelter. It is only for looks.</summary>
    public static void Chute(Vector3 ground, float radius, float height) =>
        Prop.Once(() =>
        {
            var chute = new Loft();
            // Two and a half turns in steps of 20 degrees make 46 rings. Height grows evenly with
            // yaw, so at 450 the slide is halfway up.
            for (int yaw = 0; yaw <= 900; yaw += 20)
            {
                var (outward, up) = (Vector3.FromYaw(yaw), Vector3.Up * height * yaw / 900);
                // Each ring is a cross-section of three points: inner edge, outer edge, and a lip
                // 1 higher.
                chute.Ring(
                    [
                        up + outward * (radius - 0.3f),
                        up + outward * (radius + 0.8f),
                        up + outward * (radius + 1) + Vector3.Up,
                    ],
                    i => i == 2 ? Lemon : Navy
                );
            }
            // Left open, the section stays a trough. It has no thickness, so it needs both sides
            // drawn.
            return chute.ToShape(closed: false).TwoSided().At(ground);
        });

    /// <summary>A big wheel, seen full face by someone whose heading is <paramref name="yaw"/>.</summary>
    public static void Wheel(Vector3 ground, float radius, float yaw)
    {
        const int Cabins = 10;
        const float DegreesPerSecond = 9;
        // The 3 leaves room for the cabins: at the lowest point the rim is 3 above ground and a
        // cabin's floor hangs 2.6 below it, which clears by 0.4.
        var hub = ground + Vector3.Up * (radius + 3);
        Prop.Once(() =>
        {
            var leg = Shapes.Rod(new(6, -radius - 3, 2), new(0, 0, 1.6f), 0.35f).Paired();
            // Turned about the hub first and moved afterwards. The other way round, the yaw would
            // swing the stand away from its place.
            return (
                (leg + leg.Scaled(1, 1, -1)).Painted(Navy)
                + Shapes.Cylinder(1.3f, 3.8f).At(0, -1.9f, 0).Turned(90, 0, 0).Painted(Lemon)
            )
                .Turned(0, yaw, 0)
                .At(hub);
        });

        var wheel = Shape.Mesh(() =>
            (
                Shapes.Torus(radius, 0.32f, 20, 4).Painted(Coral)
                + Shapes.Torus(radius * 0.55f, 0.22f, 10, 4).Painted(Lemon)
                + Shapes.Rod(default, Vector3.Forward * radius, 0.18f, 4).Around(Cabins)
            ).Turned(90, 0, 0)
        );
        Roamer.Put(
            hub,
            wheel,
            radius + 1,
            time => Matrix4x4.Pose(default, Quaternion.Euler(0, 0, time * DegreesPerSecond), Vector3.One),
            yaw
        );
        // The range gives each pass its own i for the pose function to capture; a for loop would
        // share one variable, and every cabin would end up at the same angle. Cabins sit 36
        // degrees apart, one to a spoke. Only the offset is rotated and the pose is a pure
        // translation, so they stay upright as the wheel turns.
        foreach (int i in Enumerable.Range(0, Cabins))
            Roamer.Put(
                hub,
                cabins[Festive(i)],
                radius + 3,
                time =>
                    Matrix4x4.CreateTranslation(
                        Quaternion.Euler(0, 0, time * DegreesPerSecond + i * 360f / Cabins) * Vector3.Up * radius
                    ),
                yaw
            );
    }
}
