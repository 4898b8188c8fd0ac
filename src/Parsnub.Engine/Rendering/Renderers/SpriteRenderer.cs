namespace Parsnub.Engine;

/// <summary>A picture in the object's x-y plane, which reads the right way round when seen along its +z.</summary>
public sealed class SpriteRenderer : Renderer
{
    public SpriteRenderer() => Material = Material.Flat;

    public Sprite? Sprite { get; set; }

    public override Texture? OwnTexture => Sprite?.Texture;

    public override Bounds? Bounds => Sprite is null ? null : Extent(Sprite).Transformed(Object.WorldMatrix);

    public override void Draw(Batch batch)
    {
        var (min, max) = Extent(Sprite!);
        batch.Add(
            Object.ToWorldPoint(min),
            Object.ToWorldPoint(min with { X = max.X }),
            Object.ToWorldPoint(max),
            Object.ToWorldPoint(min with { Y = max.Y }),
            Color
        );
    }

    static Bounds Extent(Sprite sprite) =>
        new(new(-sprite.Pivot * sprite.Size, 0), new((Vector2.One - sprite.Pivot) * sprite.Size, 0));
}
