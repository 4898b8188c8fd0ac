/*
 * Assembles a cannon that swells, sparks and fires spiked balls on a fixed beat. Put builds the
 * body, the range marker and the model, then gives the same rest and delay to the Cannon script
 * and to GraphFor, so that the warning keeps time with the shot. The script gets its shots from a
 * shared template, which Ball builds. Graph and models are tied together by the names "Barrel" and
 * "Fuse".
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

public static class Cannons
{
    const string Barrel = "Barrel";
    /// <summary>
    /// Height of the cannon's origin above the ground. Put lifts the root by it and lowers the
    /// carriage and collider to match.
    /// </summary>
    const float AxleHeight = 0.85f;
    const float BallRadius = 0.5f;

    // All is shaped to point along -z, since that is the way that a cannon's script fires.
    static readonly Mesh barrelMesh = Shape.Mesh(() =>
    {
        var iron = Barbs.Iron;
        // The profile is drawn upright, with the muzzle at the top. Points given twice with
        // different colours make a sharp change of colour instead of a blend.
        var tube = Shapes.Lathe(
            10,
            (0, -1.1f, iron),
            (0.55f, -0.92f, iron),
            (0.78f, -0.4f, iron.Lighter(0.15f)),
            (0.62f, 0.95f, iron),
            (0.62f, 0.95f, Barbs.Hot),
            (0.78f, 1.02f, Barbs.Hot),
            (0.78f, 1.3f, Barbs.Hot),
            (0.56f, 1.34f, Barbs.Hot),
            (0.56f, 1.34f, Shades.Ink),
            (0, 0.9f, Shades.Ink)
        );
        var fuse = Shapes.Tube(
            Shapes.Bow(new(0, 0.6f, 0.6f), new(0, 1.1f, 0.6f), new(0, 1.15f, 0.95f), 3),
            _ => 0.06f,
            4
        );
        // Turning by -90 lays the tube and its band along -z. The fuse is added after the turn, so
        // its points are already in final coordinates.
        return (tube + Shapes.Torus(0.76f, 0.07f, 10, 3).At(0, -0.2f, 0).Painted(Barbs.Warning)).Turned(-90, 0, 0)
            + fuse.Painted(0xF3E3C8);
    });

    static readonly Mesh carriageMesh = Shape.Mesh(() =>
    {
        var wood = Color.Hex(0xB9713A);
        var wheel =
            Shapes.Cylinder(0.65f, 0.24f, 10).Painted(wood)
            + Shapes.Dome(0.2f, 6).At(0, 0.24f, 0).Painted(Barbs.Warning);
        // The wheel's centre is as high as its radius, 0.65, so its rim touches the ground.
        return wheel.Turned(0, 0, -90).At(0.76f, 0.65f, 0.1f).Paired()
            + Shapes.Box(1.4f, 0.45f, 1.7f).At(0, 0.3f, 0.25f).Painted(wood.Darker(0.3f));
    });

    static readonly Mesh ballMesh = Shape.Mesh(() =>
        Shapes.Ball(BallRadius, 8).Painted(Barbs.Iron.Darker(0.3f)) + Barbs.Bristles(BallRadius, 0.26f)
    );

    static readonly Template ball = new(Ball);

    /// <summary>Fires along the heading every <paramref name="rest"/> + 2.1 seconds. It is solid, and harmless to touch.</summary>
    /// <param name="range">Where a ball that has met nothing bursts.</param>
    public static SceneObject Put(
        string name,
        Vector3 ground,
        float yaw = 180,
        float rest = 1,
        float delay = 0,
        float range = 30
    )
    {
        // The half turn makes the script's -z point along the heading that the caller asked for.
        var cannon = Thing(name, ground + Vector3.Up * AxleHeight, yaw + 180);
        (cannon.Tag, cannon.Layer) = (GameTags.Cannon, Layers.NoGrip);
        // The centre comes to 0.05 above the axle, and half the box is 0.9, so its underside lies
        // at -0.85, exactly on the ground.
        cannon.Add(new BoxCollider { Size = new(1.8f, 1.8f, 2.2f), Center = Vector3.Up * (0.9f - AxleHeight) });
        cannon
            .AddChild("End of Range", new(0, 0.2f, -range))
            .Add(new SphereCollider { Radius = 0.05f, IsTrigger = true });

        var model = cannon.AddChild("Model").Inked();
        model.AddModel("Carriage", carriageMesh, Vector3.Down * AxleHeight);
        // The sparks sit at the last point of the fuse in barrelMesh; move one and the other must
        // follow. They start switched off and play on enable, so they begin when the motion shows
        // "Fuse".
        var fuse = Effects.Sparks(
            model.AddModel(Barrel, barrelMesh, Vector3.Up * 0.2f, Glossy),
            new(0, 1.15f, 0.95f),
            0.7f
        );
        (fuse.Object.Name, fuse.Object.Active, fuse.PlayOnEnable) = ("Fuse", false, true);
        cannon.Add(
            new Cannon
            {
                ani = model.Add(new Animator { Graph = GraphFor(rest, delay) }),
                cannonBall = ball,
                jumpRate = rest,
                delay = delay,
                m_audio = cannon.AddSpeaker(),
                clip = Sounds.CannonFire,
                landDust = Effects.Puff(cannon, new(0, 0.2f, -1.6f)),
            }
        );
        return cannon;
    }

    /// <summary>The shot comes too soon after its trigger to be a warning, so the fuse burns through the rest before it.</summary>
    static MotionGraph GraphFor(float rest, float delay) =>
        new MotionGraph()
            .State(Swelling("First", delay + rest))
            .On("Idle", Swelling("Idle", rest))
            .On(
                "Shoot",
                Motion
                    .Once("Shoot", 0.9)
                    .Move(Barrel, z: Keys((0.1, 0), (0.2, 0.55), (1, 0)))
                    .Scale(Barrel, 1 + Wobble(0.3), 1 + Wobble(0.3), 1 - Wobble(0.35))
            );

    /// <summary>
    /// The warning fills the last 0.9 seconds of the motion. With 1 second, start is 0.1; with 3
    /// seconds it is 0.7, which is 2.1 seconds in. At 0.9 or less it fills the whole motion. Zero
    /// seconds gives a start of 0, and the length is held at 0.01 so that the motion is never
    /// empty.
    /// </summary>
    static Motion Swelling(string name, float seconds)
    {
        const float WarningTime = 0.9f;
        float start = MathF.Max(0, 1 - WarningTime / seconds);
        var swell = Ramp(0, 1, Ease.InQuad).Between(start, 1);
        return Motion
            .Once(name, MathF.Max(seconds, 0.01f))
            .Show("Fuse", (start, true))
            .Scale(Barrel, 1 + 0.2 * swell, 1 + 0.2 * swell, 1 - 0.2 * swell);
    }

    /// <summary>
    /// The moving ball is a child, set one unit forward along the line of fire. It is a kinematic
    /// trigger, so physics reports what it meets but doesn't push it. The trail hangs on the
    /// visible model and the burst on the flyer, so hiding the model leaves the burst alone.
    /// </summary>
    static SceneObject Ball()
    {
        var shot = new SceneObject("Cannon Shot");
        var flyer = shot.AddChild("Cannonball", Vector3.Back);
        flyer.Add(new SphereCollider { Radius = BallRadius, IsTrigger = true });
        flyer.Add(new RigidBody { IsKinematic = true });
        flyer.Add<Hazard>();
        var seen = flyer.AddModel("Ball", ballMesh, material: Glossy).Inked();
        seen.Add(new BlobShadow { Radius = 0.6f, Reach = 8 });
        flyer.Add(
            new CannonBall
            {
                node_3 = seen,
                SmokeTrail = Effects.DustTrail(seen, size: 0.8f),
                landDust = Effects.Explosion(flyer, size: 0.45f),
                m_audio = flyer.AddSpeaker(),
                clip = Sounds.CannonBallBurst,
            }
        );
        return shot;
    }
}
