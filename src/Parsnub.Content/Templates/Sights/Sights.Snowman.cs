/*
 * Builds a snowman that topples backward when the hero comes near. Snowman puts the model and a
 * hidden "Impact" object side by side under one site, whose animator drives both. ToppleWhenNear
 * checks the distance in fixed steps, sets the "Toppled" flag once and disables itself. The motion
 * then tips the model over and shows "Impact", which carries the thud, the dust and the trigger.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

public static partial class Sights
{
    static readonly Mesh snowmanMesh = Shape.Mesh(() =>
    {
        var shade = Color.Hex(0xBFD8F7);
        Shape Snowball(float radius, float y) => Shapes.Ball(radius, 9).Painted(shade, Color.White).At(0, y, 0);
        Shape Coal(float x, float y, float z) => Shapes.Ball(0.085f, 4).At(x, y, z).Painted(Shades.Ink);

        // The arm is modelled on the +x side and mirrored by Paired below. The nose and buttons
        // sit at x 0 and need no twin.
        var arm =
            Shapes.Rod(new(0.6f, 2.2f, 0), new(1.6f, 2.8f, 0), 0.06f, 4)
            + Shapes.Rod(new(1.3f, 2.62f, 0), new(1.7f, 2.5f, 0), 0.04f, 3);
        var hat = Shapes
            .Lathe(8, (0, 3.45f), (0.62f, 3.45f), (0.36f, 3.55f), (0.4f, 4.1f), (0, 4.1f))
            .Painted(Barbs.Iron);
        return Snowball(1, 0.85f)
            + Snowball(0.75f, 2.05f)
            + Snowball(0.56f, 3.05f)
            + hat
            + arm.Paired().Painted(0x7A4A2A)
            + Shapes.Torus(0.47f, 0.14f, 8, 4).At(0, 2.64f, 0).Painted(0xE8413C)
            + Shapes.Cone(0.12f, 0.6f, 5).Turned(90, 0, 0).At(0, 3.02f, 0.5f).Painted(0xFF8A2B)
            + Coal(0.2f, 3.22f, 0.48f).Paired()
            + Coal(0, 2.25f, 0.71f)
            + Coal(0, 1.92f, 0.73f);
    });

    /// <summary>
    /// The topple lasts 2 seconds. He first hits the ground at 0.75 of it, 1.5 seconds in, and
    /// "Impact" is shown just before, at 1.48. If the fall is retimed, both keys must move
    /// together.
    /// </summary>
    static readonly MotionGraph snowmanGraph = new MotionGraph()
        .State(Motion.Rest)
        .While(
            When.On("Toppled"),
            Motion
                .Once("Topple", 2)
                .Turn(
                    "Snowman",
                    x: Keys((0, 0), (0.12, 7), (0.25, -7), (0.38, 4), (0.75, -88, Ease.InQuad), (0.85, -80), (1, -88))
                )
                .Move("Snowman", y: Ramp(0, 0.55).Between(0.4, 0.75))
                .Show("Impact", (0.74, true))
        );

    /// <summary>Faces the heading, and falls flat on its back when the hero is within 5 units. It needs 4 of ground behind.</summary>
    public static SceneObject Snowman(Vector3 ground, float yaw = 180)
    {
        var site = Thing("Toppling Snowman", ground, yaw);
        site.AddModel("Snowman", snowmanMesh).Inked();

        // It lies 2.5 behind the foot, where his upper body lands. As a child of the site and not
        // of the model, it stays there while he tips.
        var impact = site.AddChild("Impact", new(0, 0, -2.5f));
        impact.Active = false;
        impact.Add(new RigidBody { IsKinematic = true });
        impact.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true });
        impact.Add(
            new stuntSnowman
            {
                m_audio = impact.AddSpeaker(),
                thud = Sounds.SnowmanThud,
                landDust = Effects.Dust(impact, size: 2.5f),
            }
        );

        site.Add(new Animator { Graph = snowmanGraph });
        return site.Add<ToppleWhenNear>().Object;
    }

    sealed class ToppleWhenNear : Component
    {
        protected override void OnFixedStep()
        {
            // With no hero yet, it tries again in the next step. The distance runs from his foot
            // and counts height too; at exactly 5 he falls.
            if (Hero.Find() is not { } hero || Vector3.Distance(hero.Position, Position) > 5)
                return;
            Get<Animator>().Set("Toppled", true);
            Enabled = false;
        }
    }
}
