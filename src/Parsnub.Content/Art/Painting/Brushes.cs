/*
 * Adds drawing methods to SKCanvas that take the game's colours and hide the handling of Skia's
 * paints. Filled shapes pass a drawing callback to Figure, which runs it once for the outline, if
 * any, and once for the fill. Lines, glows and washes make their own paint. Sizes are in the
 * canvas's current units, so a scale set by the caller also scales widths and outlines.
 */
using SkiaSharp;

namespace Parsnub.Content.Art;

/// <summary>Smooth strokes and fills in the game's colours. A figure given an <c>ink</c> width gets a dark outline.</summary>
public static class Brushes
{
    /// <summary>
    /// Goes through floating-point channels, which the cast reduces to 8 bits each.
    /// </summary>
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>
    /// The caller owns the paint and must dispose of it, as with Pen.
    /// </summary>
    public static SKPaint Fill(Color color) => new() { Color = color.ToSkia(), IsAntialias = true };

    /// <summary>
    /// Round caps carry a line half its width past each end. Lettering depends on this: a cross 3
    /// units wide becomes a dot 22 wide under a pen of 19.
    /// </summary>
    public static SKPaint Pen(Color color, float width) =>
        new()
        {
            Color = color.ToSkia(),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    extension(SKCanvas canvas)
    {
        public void Circle(float x, float y, float radius, Color color, float ink = 0) =>
            canvas.Oval(x, y, radius, radius, color, ink);

        public void Oval(float x, float y, float radiusX, float radiusY, Color color, float ink = 0) =>
            Figure(paint => canvas.DrawOval(x, y, radiusX, radiusY, paint), color, ink);

        public void Box(float x, float y, float width, float height, float radius, Color color, float ink = 0) =>
            Figure(paint => canvas.DrawRoundRect(x, y, width, height, radius, radius, paint), color, ink);

        /// <summary>Fills a figure written as SVG path data, such as "M0 0 Q5 9 10 0 Z".</summary>
        public void Patch(string pathData, Color color, float ink = 0)
        {
            // Parsed once for both outline and fill. Malformed data gives null here, and drawing
            // it then throws.
            using var path = SKPath.ParseSvgPathData(pathData);
            Figure(paint => canvas.DrawPath(path, paint), color, ink);
        }

        /// <summary>Draws a line written as SVG path data.</summary>
        public void Stroke(string pathData, Color color, float width)
        {
            using var path = SKPath.ParseSvgPathData(pathData);
            using var pen = Pen(color, width);
            canvas.DrawPath(path, pen);
        }

        public void Line(float x0, float y0, float x1, float y1, Color color, float width)
        {
            using var pen = Pen(color, width);
            canvas.DrawLine(x0, y0, x1, y1, pen);
        }

        /// <summary>A soft round light that fades to nothing at its rim.</summary>
        public void Glow(float x, float y, float radius, Color color)
        {
            // Fades to the same colour at zero alpha rather than to transparent black, so the hue
            // holds out to the rim.
            using var shader = SKShader.CreateRadialGradient(
                new(x, y),
                radius,
                [color.ToSkia(), color.WithAlpha(0).ToSkia()],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawCircle(x, y, radius, paint);
        }

        /// <summary>Covers the canvas with colours that blend from one height to another.</summary>
        public void Wash(float top, float bottom, params Color[] colors)
        {
            // The colours are evenly spaced: of three between 0 and 100, the second falls at 50.
            // Above top and below bottom, the first and last carry on unchanged.
            using var shader = SKShader.CreateLinearGradient(
                new(0, top),
                new(0, bottom),
                Array.ConvertAll(colors, ToSkia),
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawPaint(paint);
        }
    }

    static void Figure(Action<SKPaint> draw, Color color, float ink)
    {
        if (ink > 0)
        {
            // The pen is centred on the edge, so half its width falls inside and the fill drawn
            // next covers it. Doubling leaves the full ink width showing outside: 2.5 gives a pen
            // of 5. A shape therefore grows by ink on every side, and a translucent fill would let
            // the inner half show through.
            using var pen = Pen(Shades.Ink, ink * 2);
            draw(pen);
        }
        using var fill = Fill(color);
        draw(fill);
    }
}
