namespace Parsnub.Content.Templates;

/// <summary>The faces that junk food wears: a picture wrapped over the front of any model.</summary>
public static class Scowls
{
    const int Cells = 4;

    public static Face Plain { get; } =
        new(
            new FacePainter
            {
                PupilSize = 0.7f,
                EyeSize = 1.1f,
                EyeSpread = 44,
            }
        );

    /// <summary>For a model with a mouth or a snout of its own.</summary>
    public static Face Mouthless { get; } = new(new FacePainter { PupilSize = 0.7f, HasMouth = false });

    /// <summary>A square for a face, looking along +z. The eyes span 60% of it.</summary>
    /// <param name="bend">The radius of the upright cylinder round which it curves away, if it does.</param>
    public static Mesh Decal(float size, float? bend = null) =>
        Shape.Mesh(() =>
            Shape
                .Many(Cells, i => Shapes.Card(size / Cells, size).At(size * ((i + 0.5f) / Cells - 0.5f), 0, 0))
                .Mapped(point => new(point.X / size + 0.5f, point.Y / size + 0.5f))
                .Turned(0, 180, 0)
                .Warped(point =>
                    bend is { } radius
                        ? Vector3.FromYaw(point.X / radius * Maths.ToDegrees) * radius
                            + new Vector3(0, point.Y, -radius)
                        : point
                )
        );

    public static SceneObject AddFace(this SceneObject part, Mesh decal, Vector3 at, Face? face = null) =>
        part.AddModel(Figure.Features, decal, at, (face ?? Plain).Material);

    /// <summary>Adds a layer in which the face glares and blinks.</summary>
    public static MotionGraph Glaring(this MotionGraph graph, Face? face = null) =>
        graph.Layer().State((face ?? Plain)[Mood.Determined]);
}
