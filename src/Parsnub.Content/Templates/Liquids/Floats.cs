/*
 * Builds logs and rafts that bob on a physics body. Log and Raft fetch a mesh cached by length or
 * size and hand it to Launch, which sets the object's origin at its resting depth and adds
 * collider, body, buoyancy and Swell. The meshes are modelled with their walking surface at about
 * y = 0, and Launch lifts them and the collider's top to one deck height, so the three must be
 * changed together.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;

namespace Parsnub.Content.Templates;

/// <summary>Timber that floats on a pool. It is moored: it rides the swell and dips under a landing, but does not drift.</summary>
public static class Floats
{
    /// <summary>The height of a deck over the water.</summary>
    public const float Freeboard = 0.55f;

    /// <summary>
    /// Gravity is divided by this to give the draught, so a larger lift floats timber shallower.
    /// </summary>
    const float Lift = 24;

    static readonly Color bark = Color.Hex(0x9A5E34);
    static readonly Color sapwood = Color.Hex(0xF2C884);

    /// <summary>The depth at which the lift carries the weight.</summary>
    static readonly float draught = -Physics.Gravity.Y / Lift;

    static readonly MeshSet<float> logs = new(length =>
    {
        var sprig =
            Shapes.Rod(default, new(0.45f, 0.5f, 0), 0.1f, 5).Painted(bark)
            + Shapes.Leaf(0.7f, 0.45f, 0.1f, 3).Turned(-35, 70, 0).At(0.42f, 0.46f, 0).Painted(0x5DCB4A);
        // The trunk's upper facet lies 1.05 x cos 18° x 0.8, or 0.8, above its axis; lowering it
        // by 0.8 brings the top to y = 0.
        return Trunk(1.05f, length, 10).Scaled(1.1f, 0.8f, 1).At(0, -0.8f, 0) + sprig.At(0.85f, -0.4f, length * 0.28f);
    });

    static readonly MeshSet<float> rafts = new(size =>
    {
        // The rounding makes whole trunks fill the size exactly: 4 / 0.85 gives 5 trunks, each 0.8
        // wide.
        int count = (int)MathF.Round(size / 0.85f);
        float width = size / count;
        var deck = Shape.Many(
            count,
            i => Trunk(width * 0.56f, size + 0.25f * (i % 2), 6).At((i + 0.5f) * width - size / 2, -width * 0.5f, 0)
        );
        var lashings = Shape.Many(
            2,
            i => Shapes.RoundBox(size + 0.12f, 0.6f, 0.2f, 0.1f).At(0, -0.27f, (i - 0.5f) * size * 0.66f)
        );
        return deck + lashings.Painted(0xFFF3DA);
    });

    /// <summary>About 2 wide, lying along its yaw.</summary>
    public static SceneObject Log(string name, Vector3 surface, float length = 6, float yaw = 0) =>
        Launch(name, surface, yaw, 1.9f, length, logs[length]);

    public static SceneObject Raft(string name, Vector3 surface, float size = 4, float yaw = 0) =>
        Launch(name, surface, yaw, size, size, rafts[size]);

    static SceneObject Launch(string name, Vector3 surface, float yaw, float width, float length, Mesh mesh)
    {
        // Starts the body in balance. Were gravity 12, the draught would be 0.5: the origin lies
        // 0.5 under the surface and the deck 1.05 above the origin, which leaves 0.55 over the
        // water.
        float deck = draught + Freeboard;
        var raft = Thing(name, surface + Vector3.Down * draught, yaw);
        raft.Tag = GameTags.Platform;
        raft.Add(new BoxCollider { Size = new(width, 1.2f, length), Center = Vector3.Up * (deck - 0.6f) });
        raft.AddModel("Timber", mesh, Vector3.Up * deck);
        raft.Add(new RigidBody { Drag = 2.5f, Frozen = Freeze.All & ~Freeze.PositionY });
        raft.Add(new Buoyancy { force = Lift });
        return raft.Add(
            new Swell { Ripple = Effects.Ripple(raft, Vector3.Up * (draught + 0.05f), size: length * 0.45f) }
        ).Object;
    }

    /// <summary>
    /// Two lathed halves, laid end to end along z. The repeated point at 0.85 of the radius changes
    /// bark to sapwood without a blend, and the half-facet turn puts a flat side on top.
    /// </summary>
    static Shape Trunk(float radius, float length, int sides)
    {
        float end = length / 2;
        var ring = sapwood.Darker(0.2f);
        var half = Shapes.Lathe(
            sides,
            (radius, 0, bark.Lighter(0.12f)),
            (radius, end - 0.1f, bark),
            (radius * 0.85f, end, bark),
            (radius * 0.85f, end, sapwood),
            (0, end, ring)
        );
        return half.Turned(0, 180f / sides, 0).Turned(90, 0, 0) + half.Turned(0, 180f / sides, 0).Turned(-90, 0, 0);
    }

    sealed class Swell : Component, IEntityContact
    {
        const float Dip = 2.4f;

        float lastTrodden;

        public required ParticleSystem Ripple { get; init; }

        public void OnEntityContact(Entity entity)
        {
            if (!entity.IsPointUnderStep(Get<Collider>().Bounds.Max))
                return;
            // The time is renewed on every step contact, so standing still never dips the timber
            // again; it takes more than 0.3 seconds off it.
            if (Time.Now - lastTrodden > 0.3f)
            {
                Get<RigidBody>().AddImpulse(Vector3.Down * Dip);
                Ripple.Play();
            }
            lastTrodden = Time.Now;
        }

        /// <summary>
        /// One swell takes 360 / 110, about 3.3 seconds. Position shifts the phase by 25 degrees a
        /// unit, so neighbours do not rise together.
        /// </summary>
        protected override void OnFixedStep() =>
            Get<RigidBody>().AddForce(Vector3.Up * (2 * Maths.Sin(110 * Time.Now + 25 * (Position.X + Position.Z))));
    }
}
