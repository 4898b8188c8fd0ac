/*
 * Builds animated figures for scenery, along with the looping motions they play. Put makes a
 * figure under a given parent and starts its motion; Stand calls it after making a placed, scaled
 * holder with a shadow, and Baby calls Stand and then recolours the skin.
 */
using Parsnub.Content.Templates;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Screens;

/// <summary>Members of the cast who only liven up a menu's scenery.</summary>
static class Extras
{
    /// <summary>Bobs to the music.</summary>
    public static Motion Waiting =>
        Motion
            .Loop("Waiting", 5)
            .Squash(Figure.Base, 1 + Wave(0.035, 8))
            .Turn(Figure.Body, z: Wave(4, 4))
            .TurnPair(Figure.Arm, z: 8 + Wave(8, 8, 0.02))
            .Turn(Figure.Leaves, z: Wave(10, 4, 0.04));

    /// <summary>Bobs, and now and then waves.</summary>
    public static Motion Greeting =>
        Waiting
            .Turn(
                Figure.ArmR,
                z: Keys((0.1, 0), (0.17, 82, Ease.OutBack), (0.55, 82), (0.64, 0)) + Wave(20, 5).Between(0.17, 0.55)
            )
            .Turn(Figure.Body, y: Keys((0.64, 0), (0.7, 28), (0.9, 28), (1, 0)));

    /// <summary>Bounces on the spot; another <paramref name="seconds"/> keeps two of them out of step.</summary>
    public static Motion Bouncing(float seconds) =>
        Motion
            .Loop("Bouncing", seconds)
            .Move(Figure.Base, y: Hops(0.7, 7))
            .Squash(Figure.Base, 0.86 + Hops(0.22, 7))
            .TurnPair(Figure.Arm, z: 20 + Hops(60, 7))
            .Turn(Figure.Leaves, z: Wave(14, 7));

    /// <summary>
    /// The figure keeps one state for good: its graph holds only this motion, combined with the
    /// mood's face.
    /// </summary>
    public static SceneObject Put(FigureDesign design, Mood mood, Motion motion, SceneObject parent)
    {
        var figure = Figure.Build(design, "Figure", parent);
        figure.Get<Outline>().DrawDistance = 100;
        figure.Add(new Animator { Graph = new MotionGraph().State(design.Face.Wear(mood, motion)) });
        return figure;
    }

    /// <summary>
    /// The shadow hangs from the holder, beside the figure, so it stays on the ground while a
    /// motion lifts the figure's base.
    /// </summary>
    public static SceneObject Stand(
        FigureDesign design,
        Mood mood,
        Motion motion,
        Vector3 ground,
        float yaw,
        float size = 1
    )
    {
        var extra = Assembling.Thing("Extra", ground, yaw);
        extra.LocalScale = new(size);
        extra.AddChild("Shadow", Vector3.Up / 2).Add(new BlobShadow { Radius = 0.7f * size });
        Put(design, mood, motion, extra);
        return extra;
    }

    /// <param name="color">Which of the five, from 0.</param>
    public static SceneObject Baby(int color, Vector3 ground, float yaw = 180, float size = BabyDesign.Size)
    {
        // The colour also sets the length of the loop, from 3.6 seconds for 0 to 5.08 for 4, so
        // babies of different colours drift out of step. An index outside BabyDesign.Colors
        // throws.
        var baby = Stand(BabyDesign.Design, Mood.Happy, Bouncing(3.6f + 0.37f * color), ground, yaw, size);
        baby.FindDescendant(Figure.Skin)!.Get<MeshRenderer>().Material = BabyDesign.Colors[color];
        return baby;
    }
}
