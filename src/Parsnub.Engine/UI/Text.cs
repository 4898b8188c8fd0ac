namespace Parsnub.Engine;

/// <summary>Outlined lettering, aligned in its rectangle. Without a font it only holds its value.</summary>
public sealed class Text : Widget, IShowsPictures
{
    const float ShrinkStep = 0.95f;
    const float SmallestShare = 0.4f;

    readonly List<Range> lines = [];
    (string, Font, float, Vector2, IReadOnlyList<Sprite>) laidOutFor;
    float fittedSize;

    public string Value { get; set; } = "";
    public Font? Font { get; set; }

    /// <summary>Shown in the lettering where <see cref="Value"/> has <see cref="Font.FirstPicture"/>, the next, and so on.</summary>
    public IReadOnlyList<Sprite> Pictures { get; set; } = [];

    /// <summary>The font size, in canvas units.</summary>
    public float Size { get; set; } = 28;

    /// <summary>One of the <see cref="Anchor"/> places.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    IEnumerable<Texture?> IShowsPictures.Pictures => [Font?.Atlas, .. Pictures.Select(picture => picture.Texture)];

    public bool Wraps { get; init; }

    /// <summary>Lettering too big for the rectangle is drawn smaller instead of spilling out of it.</summary>
    public bool ShrinksToFit { get; init; }

    /// <summary>Clear for none. It fades with the lettering.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline is drawn out below the letters, as a fraction of the font size.</summary>
    public float Depth { get; set; }

    /// <summary>How many characters are drawn. The rest keep their room, so typed words never jump to the next line.</summary>
    public int Revealed { get; set; } = int.MaxValue;

    /// <summary>The width of its longest line, were it not wrapped or shrunk.</summary>
    public float PreferredWidth
    {
        get
        {
            float widest = 0;
            foreach (var line in Value.AsSpan().Split('\n'))
                widest = MathF.Max(widest, Font?.Measure(Value.AsSpan(line), Pictures) ?? 0);
            return widest * Size;
        }
    }

    internal override void Paint(WidgetPainter painter, Rect area)
    {
        if (Font is not { } font)
            return;
        if (laidOutFor != (Value, font, Size, area.Size, Pictures))
            LayOut(font, area.Size);

        // All outlines go down first, so that none covers the face of the letter before it.
        var outline = OutlineColor.WithAlpha(OutlineColor.A * Alpha);
        if (Depth > 0)
            PaintLayer(painter, font, area, outline, isOutline: true, drop: Depth);
        PaintLayer(painter, font, area, outline, isOutline: true);
        PaintLayer(painter, font, area, Color, isOutline: false);
    }

    void LayOut(Font font, Vector2 room)
    {
        laidOutFor = (Value, font, Size, room, Pictures);
        for (fittedSize = Size; ; fittedSize *= ShrinkStep)
        {
            font.Wrap(Value, Wraps ? room.X / fittedSize : float.PositiveInfinity, lines, Pictures);
            if (!ShrinksToFit || Fits(font, room) || fittedSize <= Size * SmallestShare)
                return;
        }
    }

    bool Fits(Font font, Vector2 room)
    {
        foreach (var line in lines)
        {
            if (font.Measure(Value.AsSpan(line), Pictures) * fittedSize > room.X)
                return false;
        }
        return BlockHeight(font) <= room.Y;
    }

    // From the top of the first capitals to the last baseline: tails hang below, so a label looks centred.
    float BlockHeight(Font font) => (font.CapHeight + (lines.Count - 1) * font.LineHeight) * fittedSize;

    void PaintLayer(WidgetPainter painter, Font font, Rect area, Color color, bool isOutline, float drop = 0)
    {
        var origin = area.At(Alignment);
        float baseline = origin.Y + (1 - Alignment.Y) * BlockHeight(font) - (font.CapHeight + drop) * fittedSize;
        foreach (var line in lines)
        {
            var pen = new Vector2(
                origin.X - Alignment.X * font.Measure(Value.AsSpan(line), Pictures) * fittedSize,
                baseline
            );
            for (int i = line.Start.Value; i < Math.Min(line.End.Value, Revealed); i++)
            {
                // A picture has no outline, and keeps its own colours.
                if (Font.PictureOf(Value[i], Pictures) is { } picture)
                {
                    var (spot, advance) = font.PictureArea(picture);
                    if (!isOutline)
                        painter.Add(
                            picture.Texture,
                            new(pen + spot.Min * fittedSize, pen + spot.Max * fittedSize),
                            Rect.Unit,
                            Color.White.WithAlpha(Alpha)
                        );
                    pen.X += advance * fittedSize;
                    continue;
                }
                var glyph = font[Value[i]];
                var box = new Rect(pen + glyph.Area.Min * fittedSize, pen + glyph.Area.Max * fittedSize);
                painter.Add(font.Atlas, box, isOutline ? glyph.Outline : glyph.Face, color);
                pen.X += glyph.Advance * fittedSize;
            }
            baseline -= font.LineHeight * fittedSize;
        }
    }
}
