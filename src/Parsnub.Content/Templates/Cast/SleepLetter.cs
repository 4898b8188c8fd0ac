/*
 * Builds the template of a letter Z that swells and shrinks on its own. The outer object carries
 * snoozyZ, and the inner child carries the mesh and the Animator, so the swell scales the letter
 * without scaling the object that holds it.
 */
namespace Parsnub.Content.Templates;

/// <summary>The Z that drifts up from a sleeper.</summary>
public static class SleepLetter
{
    static readonly Mesh mesh = Shape.Mesh(() =>
    {
        Vector3[] corners = [new(-0.16f, 0.2f, 0), new(0.16f, 0.2f, 0), new(-0.16f, -0.2f, 0), new(0.16f, -0.2f, 0)];
        // Corners are joined in turn (0-1 top, 1-2 diagonal, 2-3 bottom), so their order draws the
        // Z.
        var strokes = Shape.Many(3, i => Shapes.Rod(corners[i], corners[i + 1], 0.06f));
        return (strokes + Shape.Many(4, i => Shapes.Ball(0.06f, 6).At(corners[i]))).Painted(0xCFE9FF);
    });

    static readonly MotionGraph swell = new MotionGraph().State(
        Motion
            .Once("Swell", 3)
            .Grow(Motion.Self, Curve.Keys((0, 0.1), (0.15, 0.8, Ease.OutBack), (0.85, 1.3), (1, 0.05)))
    );

    public static Template Template { get; } =
        new(() =>
        {
            var drifter = new SceneObject("Sleep Letter");
            var letter = drifter.AddChild("Z", new(0, -0.7f, 0.4f));
            letter.Add(new MeshRenderer { Mesh = mesh });
            Effects.Ink(letter);
            letter.Add(new Animator { Graph = swell });
            drifter.Add(new snoozyZ { Z = letter });
            return drifter;
        });
}
