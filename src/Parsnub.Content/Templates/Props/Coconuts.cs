using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;

namespace Parsnub.Content.Templates;

public static class Coconuts
{
    const float Radius = 0.58f;

    static readonly Mesh mesh = Shape.Mesh(() =>
    {
        var husk = Color.Hex(0x96582E);
        var shell = Shapes
            .Ball(Radius, 11)
            .Painted(point => husk.Lighter(0.14f * Maths.Sin(4 * point.Yaw) + 0.2f * point.Y + 0.1f));

        // Its three pores make a face, on the side that is toward the camera while it is carried.
        var pore = Shapes.Blob(0.075f, 0.09f, 0.04f, 5).At(0, 0, -Radius + 0.01f).Painted(Shades.Ink);
        var tuft = Shapes.Cone(0.06f, 0.3f, 3).Turned(28, 0, 0).Around(3).At(0, Radius - 0.08f, 0).Painted(0xE0B070);
        return shell + pore.Turned(28, 19, 0).Paired() + pore.Turned(2, 0, 0) + tuft;
    });

    /// <summary>Can be carried and thrown, holds a panel down, and comes back here if it falls out of the level.</summary>
    public static SceneObject Put(string name, Vector3 ground, float lostBelow = -6)
    {
        var coconut = Thing(name, ground + Vector3.Up * Radius);
        coconut.Layer = Layers.NoGrip;
        coconut.Add(new SphereCollider { Radius = Radius });
        coconut.AddModel("Shell", mesh).Inked().Add(new BlobShadow { Radius = 0.55f });

        // It slides to a stop, where a rolling one would never stay on a panel.
        coconut.Add(
            new RigidBody
            {
                Mass = 2,
                Friction = 1.6f,
                Bounce = 0.25f,
                Drag = 0.2f,
                Frozen = Freeze.Rotation,
            }
        );
        coconut.Add(new Buoyancy { force = 60 });

        var pickable = coconut.Add(
            new Pickable
            {
                autoRespawn = true,
                respawnOnHitHazards = true,
                respawnHeightLimit = lostBelow,
            }
        );
        pickable.onRespawn.Add(Effects.Puff(coconut).Play);
        return coconut;
    }
}
