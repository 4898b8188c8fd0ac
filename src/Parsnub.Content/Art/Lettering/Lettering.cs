using SkiaSharp;

namespace Parsnub.Content.Art;

/// <summary>The game's alphabet as a font for widgets, and as a brush for signs and titles.</summary>
public static class Lettering
{
    // One atlas cell, in pen units about a letter's own origin: room for the widest outline and for filtering.
    const float CellLeft = -28;
    const float CellTop = -36;
    const float CellWidth = 144;
    const float CellHeight = 168;
    const float PixelsPerPenUnit = 0.625f;
    const int Columns = 16;
    const int FaceRows = 6;

    /// <summary>From the pen's place to a letter's own origin.</summary>
    const float Bearing = (Alphabet.Pen + Alphabet.Gap) / 2;

    public static Font Font { get; } =
        new(
            Picture.Mask(
                (int)(Columns * CellWidth * PixelsPerPenUnit),
                (int)(2 * FaceRows * CellHeight * PixelsPerPenUnit),
                PaintAtlas
            ),
            Describe
        )
        {
            CapHeight = Alphabet.CapHeight / Alphabet.Em,
            LineHeight = 1.14f,
        };

    public static float Width(string text, float size) => Font.Measure(text) * size;

    extension(SKCanvas canvas)
    {
        /// <summary>Writes one outlined line, centred on a point. Capitals are 0.7 of <paramref name="size"/> high.</summary>
        /// <param name="outline">Ink unless given; clear for none.</param>
        public void Letters(string text, float x, float y, float size, Color color, Color? outline = null) =>
            Write(
                canvas,
                text,
                new(x, y),
                size,
                bounce: 0,
                letter => Trace(canvas, letter, outline ?? Shades.Ink, Alphabet.Outline),
                letter => Trace(canvas, letter, color, 0)
            );

        /// <summary>Writes a headline, centred on a point: bouncing, glossy letters that stand out from the page.</summary>
        /// <param name="bounce">0 sets the letters in a straight line.</param>
        public void Headline(string text, float x, float y, float size, Color color, float bounce = 1) =>
            Write(
                canvas,
                text,
                new(x, y),
                size,
                bounce,
                letter => TraceSlab(canvas, letter),
                letter => TraceGlossy(canvas, letter, color)
            );
    }

    /// <summary>Each pass goes over the whole line, so that no letter's outline covers its neighbour's face.</summary>
    static void Write(
        SKCanvas canvas,
        string text,
        SKPoint centre,
        float size,
        float bounce,
        params Action<char>[] passes
    )
    {
        foreach (var pass in passes)
        {
            float pen = -Width(text, Alphabet.Em) / 2;
            for (int i = 0; i < text.Length; i++)
            {
                var letter = Alphabet.Of(text[i]);
                using var _ = new SKAutoCanvasRestore(canvas);
                canvas.Translate(centre);
                canvas.Scale(size / Alphabet.Em);
                canvas.Translate(pen + Bearing, Maths.Sin(i * 155 + 40) * 5 * bounce - 40);
                canvas.RotateDegrees(Maths.Sin(i * 130 - 70) * 5 * bounce, letter.Width / 2, 40);
                pass(text[i]);
                pen += letter.Advance;
            }
        }
    }

    static void Trace(SKCanvas canvas, char character, Color color, float swell, float dx = 0, float dy = 0)
    {
        var letter = Alphabet.Of(character);
        if (letter.Strokes.Length == 0)
            return;
        using var _ = new SKAutoCanvasRestore(canvas);
        canvas.Translate(dx, dy);
        canvas.Stroke(letter.Strokes, color, Alphabet.Pen + 2 * swell);
    }

    static void TraceSlab(SKCanvas canvas, char letter)
    {
        for (int depth = 0; depth <= 10; depth += 2)
            Trace(canvas, letter, Shades.Ink, Alphabet.Outline + 1, dy: depth);
    }

    static void TraceGlossy(SKCanvas canvas, char letter, Color color)
    {
        Trace(canvas, letter, color.Darker(0.3f), 1.5f, dy: 2);
        Trace(canvas, letter, color, -0.5f, dy: -1);
        Trace(canvas, letter, color.Lighter(0.55f), -7.5f, dx: -2.5f, dy: -4);
    }

    static Glyph Describe(char character)
    {
        var letter = Alphabet.Of(character);
        float width = letter.Width - 2 * CellLeft;
        var bottomLeft = new Vector2(Bearing + CellLeft, Alphabet.Baseline - CellTop - CellHeight);
        var area = new Rect(bottomLeft / Alphabet.Em, (bottomLeft + new Vector2(width, CellHeight)) / Alphabet.Em);
        return new(letter.Advance / Alphabet.Em, area, Uv(isOutline: false), Uv(isOutline: true));

        Rect Uv(bool isOutline)
        {
            var (column, row) = CellOf(character, isOutline);
            var cells = new Vector2(Columns, 2 * FaceRows);
            var corner = new Vector2(column, cells.Y - row - 1);
            return new(corner / cells, (corner + new Vector2(width / CellWidth, 1)) / cells);
        }
    }

    static (int Column, int Row) CellOf(char character, bool isOutline) =>
        ((character - ' ') % Columns, (character - ' ') / Columns + (isOutline ? FaceRows : 0));

    static void PaintAtlas(SKCanvas canvas)
    {
        canvas.Scale(PixelsPerPenUnit);
        for (char character = ' '; character <= '~'; character++)
        {
            foreach (bool isOutline in (bool[])[false, true])
            {
                var (column, row) = CellOf(character, isOutline);
                Trace(
                    canvas,
                    character,
                    Color.White,
                    isOutline ? Alphabet.Outline : 0,
                    column * CellWidth - CellLeft,
                    row * CellHeight - CellTop
                );
            }
        }
    }
}
