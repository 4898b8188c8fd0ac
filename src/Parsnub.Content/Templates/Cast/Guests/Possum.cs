namespace Parsnub.Content.Templates;

/// <summary>The possum as someone to meet in a level.</summary>
public static class Possum
{
    static readonly MotionGraph graph = BabyMotions.GraphFor(PossumDesign.Design.Face);

    /// <summary>Named "Possum". He waves, facing along <paramref name="yaw"/>.</summary>
    public static SceneObject Put(Vector3 feet, float yaw = 180)
    {
        var possum = Assembling.Thing("Possum", feet, yaw);
        possum.Layer = Layers.NoGrip;
        Figure.Build(PossumDesign.Design, "Figure", possum, Vector3.Zero).LocalScale = new(1.4f);
        possum.Add(new Animator { Graph = graph });
        possum.Add(
            new CapsuleCollider
            {
                Radius = 0.7f,
                Height = 2.4f,
                Center = Vector3.Up * 1.2f,
            }
        );
        return possum;
    }
}
