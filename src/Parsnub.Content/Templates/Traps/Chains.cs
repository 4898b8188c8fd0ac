/*
 * Builds a post with four sweeping arms, either chains with maces or beams of light. Spinning and
 * Beams both call Post for the solid centre and AddArms for a turning child, then add the arm
 * meshes to that child so that they sweep with it. RotatorMachine receives templates for the parts
 * that hurt, and the chain and beam meshes are just for show. Meshes are kept in sets by their
 * measurements, so posts of equal height share one.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

/// <summary>A solid post with four arms that sweep round it.</summary>
public static class Chains
{
    const float PostRadius = 0.75f;

    // A yard full of these is costly, and the thin chain is lost to the eye well before its maces are.
    const float ChainSight = 50;
    const float MaceSight = 75;

    static readonly Color beamColor = Color.Hex(0xFF3D6E);

    /// <summary>
    /// The bright band straddles the height of the arms, from 0.3 below to 0.45 above. The height
    /// must be over 0.7, or the shaft's upper end would fall below its lower one.
    /// </summary>
    static readonly MeshSet<float> posts = new(height =>
        Shapes.Lathe(
            10,
            (1.1f, 0, Barbs.Iron),
            (PostRadius - 0.15f, 0.35f, Barbs.Iron),
            (PostRadius - 0.15f, height - 0.35f, Barbs.Iron.Lighter(0.2f)),
            (PostRadius, height - 0.3f, Barbs.Warning),
            (PostRadius, height + 0.45f, Barbs.Warning),
            (PostRadius - 0.15f, height + 0.6f, Barbs.Iron.Lighter(0.3f)),
            (0, height + 0.6f, Barbs.Iron.Lighter(0.4f))
        )
    );

    static readonly MeshSet<float> maces = new(radius =>
        Shapes.Ball(radius, 6).Painted(Barbs.Iron, Barbs.Iron.Lighter(0.2f)) + Barbs.Bristles(radius, radius * 0.75f)
    );

    /// <summary>
    /// One step of the spacing holds two rings, the second turned a quarter so that they interlock.
    /// Pairs sit at the middle of their step: with a spacing of 1.5, at 0.75, 2.25 and so on.
    /// </summary>
    static readonly MeshSet<int> chainArms = new(links =>
    {
        var ring = Shapes.Torus(0.17f, 0.06f, 5, 3).Scaled(1, 1, 1.7f).Painted(0xB7BCD2);
        var pair = ring.At(0, 0, -0.19f) + ring.Turned(0, 0, 90).At(0, 0, 0.19f);
        return Shape.Many(links, i => pair.At(0, 0, RotatorMachine.LinkSpacing * (i + 0.5f))).Around(4);
    });

    /// <summary>
    /// A rod runs from the axis through the full length of the links, so 4 links at 1.5 make 6
    /// units.
    /// </summary>
    static readonly MeshSet<(int Links, float Radius, Color Color)> beamArms = new(beam =>
        Shapes
            .Rod(default, Vector3.Forward * (RotatorMachine.LinkSpacing * beam.Links), beam.Radius)
            .Painted(beam.Color)
            .Around(4)
    );

    /// <summary>
    /// These read maces while the class initialises, and static fields are set in the order
    /// written, so they must stay below it. The colliders reach about 0.15 beyond the balls, into
    /// the bristles.
    /// </summary>
    static readonly Template smallMace = Link(0.5f, maces[0.36f]);
    static readonly Template mace = Link(0.7f, maces[0.55f]);
    static readonly Template greatMace = Link(0.85f, maces[0.7f]);
    /// <summary>
    /// It has a collider but no mesh, because beamArms draws the whole beam at once.
    /// </summary>
    static readonly Template beamLink = Link(0.4f, mesh: null);

    /// <param name="links">In each arm, 1.5 units apart.</param>
    /// <param name="speed">Degrees a second, clockwise seen from above.</param>
    /// <param name="height">Of the arms: at 0.9 they are jumped, at 2.9 walked under.</param>
    public static SceneObject Spinning(
        string name,
        Vector3 ground,
        int links = 4,
        float speed = 50,
        float height = 0.9f,
        float yaw = 0
    )
    {
        var post = Post(name, ground, height, yaw);
        // The machine is handed back so that great maces can be added to the mix here, which Beams
        // leaves out.
        var machine = AddArms(post, height, links, speed, smallMace, mace);
        (machine.alternateSpikes, machine.spikeBall) = (true, greatMace);
        machine.Object.AddModel("Chains", chainArms[links]).Get<MeshRenderer>().DrawDistance = ChainSight;
        var rattle = machine.Object.AddSpeaker();
        (rattle.Clip, rattle.Loop, rattle.PlayOnEnable) = (Sounds.ChainRattle, true, true);
        rattle.Volume = VolumeFollower.OnVolume;
        machine.Object.Add<Muter>();
        return post;
    }

    /// <summary>The same with beams of light for chains.</summary>
    public static SceneObject Beams(
        string name,
        Vector3 ground,
        int links = 4,
        float speed = 50,
        float height = 0.9f,
        float yaw = 0
    )
    {
        var post = Post(name, ground, height, yaw);
        var arms = AddArms(post, height, links, speed, beamLink, smallMace).Object;
        // A thin white core inside a wider, half-transparent rod gives the look of a glow.
        arms.AddModel("Cores", beamArms[(links, 0.1f, Color.White)], material: Material.Unlit);
        arms.AddModel("Glow", beamArms[(links, 0.28f, beamColor.WithAlpha(0.55f))], material: Material.Flat);
        return post;
    }

    static SceneObject Post(string name, Vector3 ground, float height, float yaw)
    {
        var post = Thing(name, ground, yaw);
        post.Layer = Layers.NoGrip;
        // The collider ends at the height of the post's top. It is as wide as the band, so wider
        // than the shaft but narrower than the foot.
        post.Add(Footprints.Prism(Outlines.Circle(PostRadius, 8), 0, height + 0.6f));
        post.AddModel("Post", posts[height]).Inked();
        return post;
    }

    /// <summary>
    /// The arms have their own child at arm height, so turning it leaves the post and its collider
    /// still. The chain length is one more than the links, 5 for the default 4.
    /// </summary>
    static RotatorMachine AddArms(
        SceneObject post,
        float height,
        int links,
        float speed,
        Template link,
        Template end
    ) =>
        post.AddChild($"{post.Name} Arms", Vector3.Up * height)
            .Add(
                new RotatorMachine
                {
                    chainLength = links + 1,
                    chainObject = link,
                    objectToRotate = end,
                    eulers = Vector3.Up,
                    turnSpeed = speed,
                }
            );

    /// <summary>
    /// The function runs when a copy is built, not here, and the mesh is shared between copies.
    /// </summary>
    static Template Link(float reach, Mesh? mesh) =>
        new(() =>
        {
            var link = new SceneObject("Link");
            link.Add(new SphereCollider { Radius = reach });
            link.Add<Hazard>();
            if (mesh is not null)
                link.Add(new MeshRenderer { Mesh = mesh, DrawDistance = MaceSight });
            return link;
        });
}
