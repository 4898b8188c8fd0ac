/*
 * Builds a standing hotdog that fires sausages, together with the sausages and the mustard stains
 * they leave. The three are chained through templates: Put hands the sausage template to
 * HorridHotdog, and Sausage hands three splat templates to each shot. Meshes, graphs and templates
 * are static and shared, while colliders, speakers and scripts are made anew for each object.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

/// <summary>
/// Unlike the walking Enemies, a hotdog has no Health, stats or state list; HorridHotdog drives it
/// and a fixed box is its body.
/// </summary>
public static class Hotdogs
{
    const string Body = "Body";
    /// <summary>
    /// Shared by the mesh, its mustard, the flying collider and the drop of the stain, so that they
    /// stay in step when it changes.
    /// </summary>
    const float SausageRadius = 0.35f;

    static readonly Color meat = Color.Hex(0xD8432B);
    static readonly Color mustard = Color.Hex(0xFFD014);
    static readonly Color bread = Color.Hex(0xF0B25E);

    static readonly Mesh face = Scowls.Decal(1.25f, bend: 0.56f);

    /// <summary>
    /// One half of the bun is modelled and mirrored by Paired. The sausage is longer than the bun
    /// and pokes out at both ends. The mustard is moved forward by the same 0.1 as the sausage, or
    /// it would sink into it.
    /// </summary>
    static readonly Mesh hotdogMesh = Shape.Mesh(() =>
        Shapes
            .Capsule(0.5f, 2.3f, 8)
            .Scaled(0.9f, 1, 1.25f)
            .Turned(0, 25, 0)
            .At(0.5f, 0, -0.22f)
            .Paired()
            .Painted(bread.Darker(0.2f), bread.Lighter(0.2f))
        + Shapes.Capsule(0.52f, 3.1f).At(0, 0.1f, 0.1f).Painted(meat.Darker(0.15f), meat.Lighter(0.12f))
        + Squiggle(0.55f, 1.75f, 0.24f, 0.52f).At(0, 0, 0.1f)
    );

    /// <summary>
    /// Modelled upright, then lowered by half its length of 1.9 so that it spins about its middle,
    /// and last laid along x. The order matters: after the turn, the same shift would no longer
    /// centre it.
    /// </summary>
    static readonly Mesh sausageMesh = Shape.Mesh(() =>
        (Shapes.Capsule(SausageRadius, 1.9f, 7).Painted(meat) + Squiggle(0.35f, 1.55f, 0.14f, SausageRadius))
            .At(0, -0.95f, 0)
            .Turned(-90, 90, 0)
    );

    /// <summary>
    /// The edge of the blot stays between 0.39 and 0.91 from the middle. The loose drops begin at
    /// 0.92, so they never merge with it.
    /// </summary>
    static readonly MeshSet<int> splatMeshes = new(lobes =>
        (
            Shapes.Sheet(Outlines.Radial(20, yaw => 0.65f + 0.16f * Maths.Sin(lobes * yaw) + 0.1f * Maths.Sin(2 * yaw)))
            + Shapes.Disc(0.13f, 5).At(0, 0, 1.05f).Around(lobes - 1)
        ).Painted(mustard)
    );

    // It leans back for 0.37 s, and the sausage leaves as it snaps forward.
    static readonly MotionGraph graph = new MotionGraph()
        .On("idle", Motion.Loop("Idle", 1.4).Squash(Body, 1 + Wave(0.03)).Turn(Body, z: Wave(3)))
        .On(
            "shootLeft",
            Motion
                .Once("Shoot", 1.25)
                .Turn(Body, x: Keys((0, 0), (0.25, -24), (0.33, 26), (0.55, -6), (0.8, 0)))
                .Squash(Body, Keys((0, 1), (0.25, 0.72), (0.33, 1.2), (0.55, 0.95), (0.8, 1)))
        )
        .Glaring();

    /// <summary>
    /// A full turn ends where it began, so the loop has no visible seam. It rolls the sausage about
    /// its long axis while z rocks it.
    /// </summary>
    static readonly MotionGraph tumble = new MotionGraph().State(
        Motion.Loop("Tumble", 0.8).Turn(Body, x: Ramp(0, 360)).Turn(Body, z: Wave(14))
    );

    /// <summary>
    /// Static fields are set from top to bottom, so this array stands above the sausage template,
    /// whose factory reads its three entries.
    /// </summary>
    static readonly Template[] splats = [Splat(4), Splat(5), Splat(6)];
    static readonly Template sausage = new(Sausage);

    /// <summary>Fires sausages, which hop along the heading <paramref name="yaw"/> until they meet a wall or an edge.</summary>
    public static SceneObject Put(string name, Vector3 ground, float yaw = 180, float every = 3, float delay = 0)
    {
        var hotdog = Thing(name, ground, yaw);
        hotdog.Yields = Yielding.Half;
        hotdog.Layer = Layers.NoGrip;
        hotdog.Add(new BoxCollider { Size = new(1.6f, 3, 1.1f), Center = Vector3.Up * 1.5f });
        // Reaches 0.1 further than the solid box on each side and 0.2 above it, so the hero
        // touches the harm before the solid box stops him.
        hotdog.AddHarm(new BoxCollider { Size = new(1.8f, 3.2f, 1.3f) }, Vector3.Up * 1.6f);
        hotdog.AddModel(Body, hotdogMesh, material: Glossy).Inked().AddFace(face, new(0, 2.4f, 0.66f));
        // The graph has just the shootLeft shot, and left and sausageLeft are set to go with it.
        hotdog.Add(
            new HorridHotdog
            {
                ani = hotdog.Add(new Animator { Graph = graph }),
                left = true,
                sausageLeft = sausage,
                jumpRate = every,
                delay = delay,
                m_audio = hotdog.AddSpeaker(),
                clip = Sounds.HotdogFire,
            }
        );
        return hotdog;
    }

    static SceneObject Sausage()
    {
        var shot = new SceneObject("Sausage Shot") { Layer = Layers.IgnoreCasts };
        // Measured from a hotdog's own origin, 1.2 ahead clears its harm box, which ends at 0.65,
        // even with the sausage's radius of 0.35.
        var flyer = shot.AddChild("Sausage", new(0, 0.7f, 1.2f));
        flyer.Add(new SphereCollider { Radius = SausageRadius });
        // Keeps looks apart from physics: the tumble turns Body below this node, so neither the
        // sphere that hops nor the harm box spins with it.
        var seen = flyer.AddChild("Seen");
        seen.AddModel(Body, sausageMesh, material: Glossy).Inked();
        seen.Add(new Animator { Graph = tumble });
        seen.AddHarm(new BoxCollider { Size = new(1.6f, 0.55f, 0.55f) });
        seen.AddChild("Shadow").Add(new BlobShadow { Reach = 6 });
        // Without friction, landing does not brake the sausage, and frozen rotation keeps the
        // sphere from rolling and carrying the model round with it. The three splats differ in
        // their lobes: 4, 5 and 6.
        flyer.Add(
            new Sausage
            {
                left = true,
                rb = flyer.Add(
                    new RigidBody
                    {
                        Mass = 0.7f,
                        Friction = 0,
                        Frozen = Freeze.Rotation,
                    }
                ),
                node_3 = seen,
                groundSplat = splats[0],
                groundSplat2 = splats[1],
                groundSplat3 = splats[2],
                m_audio = flyer.AddSpeaker(),
                clip = Sounds.SausageHop,
                clip2 = Sounds.SausageBurst,
                landDust = Effects.Splash(flyer, size: 0.7f, color: mustard),
            }
        );
        return shot;
    }

    /// <summary>It is spawned just above the middle of the sausage, so its stain hangs below it.</summary>
    static Template Splat(int lobes) =>
        new(() =>
        {
            var splat = new SceneObject("Mustard Splat");
            // The drop is 0.33, which is 0.02 less than the radius, so the stain lies just above
            // the ground and not in its plane.
            splat.AddModel("Stain", splatMeshes[lobes], Vector3.Down * (SausageRadius - 0.02f), Material.Flat);
            return splat.Add<MustardSplat>().Object;
        });

    /// <summary>A zigzag of mustard up the front of an upright sausage.</summary>
    static Shape Squiggle(float bottom, float top, float width, float radius) =>
        Shapes
            .Tube(
                [
                    .. Enumerable
                        .Range(0, 13)
                        .Select(i => new Vector3(
                            width * Maths.Sin(90 * i),
                            float.Lerp(bottom, top, i / 12f),
                            radius - 0.02f
                        )),
                ],
                _ => 0.075f,
                3
            )
            .Painted(mustard);
}
