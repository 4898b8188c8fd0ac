namespace Parsnub.Content.Templates;

/// <summary>
/// The pieces that make a <see cref="Figure"/> one character or another. The body, its trim and its face are shaped
/// where they stand, with the ground at 0; every other piece is shaped round its own joint. Limbs are the right ones.
/// </summary>
public sealed class FigureDesign
{
    public required Mesh Body { get; init; }

    /// <summary>Clothes and markings, which keep their colours when the body takes another.</summary>
    public required Mesh Trim { get; init; }

    public required Mesh FaceDecal { get; init; }
    public required Face Face { get; init; }
    public required Piece Arm { get; init; }
    public required Piece Leg { get; init; }
    public required Piece Tail { get; init; }
    public required Piece Scarf { get; init; }
    public required Piece Leaf { get; init; }

    public sealed class Piece(Vector3 joint, Func<Shape> shape)
    {
        public Vector3 Joint => joint;
        public Mesh Mesh { get; } = Shape.Mesh(shape);
        public Mesh Mirrored { get; } = Shape.Mesh(() => shape().Scaled(-1, 1, 1));
    }
}
