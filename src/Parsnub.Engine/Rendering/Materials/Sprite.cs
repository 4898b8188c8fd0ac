namespace Parsnub.Engine;

/// <summary>A picture with a size in the world.</summary>
public sealed class Sprite(Texture texture, float pixelsPerUnit = 100)
{
    public Texture Texture => texture;

    public Vector2 Size => new Vector2(texture.Width, texture.Height) / pixelsPerUnit;

    /// <summary>The point that lies on the object's origin, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);
}
