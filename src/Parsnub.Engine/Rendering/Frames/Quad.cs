namespace Parsnub.Engine;

/// <summary>A tinted piece of a picture, or of plain colour, with corners in pixels or in the world.</summary>
public readonly record struct Quad(
    Texture? Texture,
    Vector3 BottomLeft,
    Vector3 BottomRight,
    Vector3 TopRight,
    Vector3 TopLeft,
    Vector2 UvBottomLeft,
    Vector2 UvTopRight,
    Color Color
);
