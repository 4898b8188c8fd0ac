using System.Runtime.CompilerServices;

namespace Parsnub.Engine;

/// <summary>A tinted picture stretched over its rectangle; without a picture, flat colour.</summary>
public sealed class Image : Widget, IPictured, IShowsPictures
{
    static readonly ConditionalWeakTable<Texture, Sprite> frames = [];

    public Sprite? Sprite { get; set; }

    /// <summary>The sprite's texture, for pictures that come as bare frames.</summary>
    public Texture? Texture
    {
        get => Sprite?.Texture;
        set => Sprite = value is null ? null : frames.GetValue(value, static texture => new(texture, pixelsPerUnit: 1));
    }

    /// <summary>The units along each edge that are not stretched, so that a panel of any size keeps its corners.</summary>
    public float Border { get; set; }

    /// <summary>Fits the picture inside the rectangle instead of stretching it. With no picture it then shows nothing.</summary>
    public bool KeepsShape { get; set; }

    IEnumerable<Texture?> IShowsPictures.Pictures => [Texture];

    internal override void Paint(WidgetPainter painter, Rect area)
    {
        if (Sprite is null)
        {
            if (!KeepsShape)
                painter.Add(null, area, Rect.Unit, Color);
            return;
        }

        if (KeepsShape)
        {
            var fit = area.Size / Sprite.Size;
            area = Rect.Around(area.Centre, Sprite.Size * MathF.Min(fit.X, fit.Y));
        }

        // With no border, eight of the nine slices are empty and the painter drops them.
        var border = new Vector2(MathF.Min(Border, MathF.Min(area.Size.X, area.Size.Y) / 2));
        var uvBorder = new Vector2(Border) / Sprite.Size;
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
            painter.Add(
                Sprite.Texture,
                Slice(area, border, column, row),
                Slice(Rect.Unit, uvBorder, column, row),
                Color
            );
    }

    static Rect Slice(Rect whole, Vector2 border, int column, int row)
    {
        ReadOnlySpan<Vector2> cuts = [whole.Min, whole.Min + border, whole.Max - border, whole.Max];
        return new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }
}
