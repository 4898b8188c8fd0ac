/*
 * Sets up a snowman that sways and falls over once when the hero comes near. ToppleWhenNear
 * watches the distance and sets "Toppled" on the Animator, whose graph then leaves rest and plays
 * the fall. Near its end the graph shows the "Impact" child, which carries the trigger, the sound
 * and the dust. The graph finds its targets by name, so those strings must match the children made
 * in Toppling.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Worlds;

public static partial class Snowmen
{
    /// <summary>
    /// Figure faces -z, so half a turn makes the model face the heading of its site.
    /// </summary>
    static readonly Mesh snowmanMesh = Shape.Mesh(() => Figure(SnowPalette.Needles, sides: 8).Turned(0, 180, 0));

    /// <summary>
    /// Sways by 7, -7 and 4 before it drops to -88, bounces to -80 and settles. The rise of 0.55
    /// keeps the round body from sinking into the ground as it lies down. Impact appears at 0.74,
    /// just before the fall ends at 0.75.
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
    public static SceneObject Toppling(Vector3 ground, float yaw = 180)
    {
        var site = Thing("Toppling Snowman", ground, yaw);
        site.AddModel("Snowman", snowmanMesh).Inked(within: 28).Get<MeshRenderer>().DrawDistance = 70;

        var impact = site.AddChild("Impact", new(0, 0, -2.5f));
        // Stays off until the graph shows it, so a standing snowman has no active trigger behind
        // it.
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
            // Without a hero it simply tries again at the next step. The distance includes height,
            // and exactly 5 counts as near.
            if (Hero.Find() is not { } hero || Vector3.Distance(hero.Position, Position) > 5)
                return;
            Get<Animator>().Set("Toppled", true);
            // Stops the watch after one fall.
            Enabled = false;
        }
    }
}
