/*
 * Makes the box that the hero pushes about. One mesh, built from planks, arrows and iron corners,
 * serves all crates, and Pushable sets it on a rigid body that cannot rotate and hands that body
 * to the crate component. The slippery option changes just mass, friction and drag, not the look.
 * With a spring, a toadstool is attached on top and passed to the same component.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

public static class Crates
{
    /// <summary>
    /// Sets the collider, the box and where its sides sit, but planks, arrows and corner irons have
    /// fixed measures drawn for 2.2, so a new size needs those redrawn.
    /// </summary>
    public const float Size = 2.2f;

    static readonly Color wood = Color.Hex(0xDE9C52);

    // The arrows tell it from a box that is there to be broken.
    static readonly Mesh mesh = Shape.Mesh(() =>
    {
        const float Half = Size / 2;
        // Planks 0.39 wide at steps of 0.44 leave gaps of 0.05, through which the darker box
        // shows.
        var planks = Shape.Many(
            4,
            i =>
                Shapes
                    .Sheet(Outlines.Rectangle(1.75f, 0.39f))
                    .At(0, 0, 0.44f * (i - 1.5f))
                    .Painted(wood.Lighter(0.2f * (i % 2)))
        );
        // One arrowhead, its tip 0.72 from the middle, repeated to point four ways. The 0.015
        // lifts it off the planks so the two do not flicker.
        var arrow = Shapes.Sheet([new(0, 0.72f), new(0.28f, 0.36f), new(-0.28f, 0.36f)]).At(0, 0.015f, 0).Around(4);
        var side = (planks + (arrow + Shapes.Disc(0.2f, 8).At(0, 0.015f, 0)).Painted(0xC9342F)).At(0, Half + 0.01f, 0);
        var corner = Shapes
            .Box(0.42f, 0.42f, 0.42f)
            .Painted(Barbs.Iron.Lighter(0.3f))
            .At(Half - 0.18f, 0, Half - 0.18f)
            .Around(4);
        // The side covers the top and the four walls; the underside stays bare. Upper irons stand
        // 0.03 proud of the box, but the lower ones end level with its base at -1.1, so they do
        // not sink into the ground.
        return Shapes.RoundBox(Size, Size, Size, 0.08f).Painted(wood.Darker(0.45f), wood.Darker(0.3f))
            + side
            + side.Turned(-90, 0, 0).Around(4)
            + corner.At(0, Half - 0.18f, 0)
            + corner.At(0, 0.21f - Half, 0);
    });

    /// <summary>The hero pushes it by walking into it. Lost over an edge, it drops back onto its start.</summary>
    /// <param name="slippery">On ice: it slides on for a few units.</param>
    public static SceneObject Pushable(string name, Vector3 ground, bool spring = false, bool slippery = false)
    {
        // The origin is the crate's middle, so it is raised by half its size to stand on the
        // ground.
        var box = Thing(name, ground + Vector3.Up * (Size / 2));
        (box.Tag, box.Layer) = (GameTags.Crate, Layers.NoGrip);
        box.Add(new BoxCollider { Size = new(Size) });
        box.AddModel("Model", mesh).Inked();
        box.AddChild("Shadow").Add(new BlobShadow { Radius = 1.6f, Reach = 12 });
        box.AddSpeaker();

        // The height of 1.1 is the crate's top measured from its own middle, not a place in the
        // world; attaching makes it so. Without a spring this stays null.
        var toadstool = spring ? Springs.Toadstool($"{name} Spring", Vector3.Up * (Size / 2)) : null;
        toadstool?.AttachTo(box);
        box.Add(
            new crate
            {
                rb = box.Add(
                    new RigidBody
                    {
                        Mass = slippery ? 3 : 1.2f,
                        Friction = slippery ? 0.08f : 0.6f,
                        Drag = slippery ? 0.6f : 1.5f,
                        Frozen = Freeze.Rotation,
                    }
                ),
                hasSpring = spring,
                spring = toadstool,
                clip = Sounds.CratePush,
                clip2 = Sounds.CratePush2,
            }
        );
        return box;
    }
}
