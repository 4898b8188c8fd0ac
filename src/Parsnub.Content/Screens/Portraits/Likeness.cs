using Parsnub.Content.Templates;
using SkiaSharp;

namespace Parsnub.Content.Screens;

/// <summary>The strokes that the portraits share, so that they look drawn by one hand.</summary>
public static class Likeness
{
    public const float Ink = 5;

    public static Color Throat => Color.Hex(0x7A1F3D);
    public static Color Tongue => Color.Hex(0xFF7C8E);
    public static Color Greens => Color.Hex(0x4DB43C);

    extension(SKCanvas canvas)
    {
        /// <summary>Moves, scales and turns whatever is drawn until the result is disposed of.</summary>
        public SKAutoCanvasRestore At(float x, float y, float scale = 1, float degrees = 0)
        {
            var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale);
            return restore;
        }

        /// <summary>Draws something twice, with x running outward to the right and to the left of a line.</summary>
        public void Mirrored(float x, Action draw)
        {
            foreach (int side in (int[])[-1, 1])
            {
                using var _ = canvas.At(x, 0);
                canvas.Scale(side, 1);
                draw();
            }
        }

        /// <summary>An outlined figure, lit from the top left, with a band of shade along its other edge.</summary>
        public void Solid(string pathData, Color color, float shade = 12)
        {
            canvas.Patch(pathData, color.Darker(0.2f), Ink);
            using var path = SKPath.ParseSvgPathData(pathData);
            using var _ = new SKAutoCanvasRestore(canvas);
            canvas.ClipPath(path, antialias: true);
            canvas.Translate(-shade, -shade * 0.6f);
            canvas.Patch(pathData, color);
        }

        /// <summary>The three leaves that every vegetable wears, growing from a point.</summary>
        public void Sprout(float x, float y, float scale, float spread = 52)
        {
            foreach (float degrees in (float[])[-spread, spread, 0])
            {
                using var _ = canvas.At(x, y, scale, degrees);
                canvas.Solid(
                    "M-4 6 V-12 Q-22 -18 -19 -34 Q-28 -48 -15 -58 Q-13 -73 0 -78 Q13 -73 15 -58 Q28 -48 19 -34 Q22 -18 4 -12 V6 Z",
                    Greens,
                    shade: 8
                );
                canvas.Stroke("M0 0 V-62 M0 -28 l-9 -9 M0 -42 l8 -8", Greens.Lighter(0.45f), 4);
            }
        }

        /// <summary>The eyes, brows and cheeks of a member of the cast, as on his model.</summary>
        public void Eyes(FacePainter face, float x, float y, float scale, Expression expression)
        {
            using var _ = canvas.At(x, y, scale);
            canvas.Translate(-128, -110);
            face.Paint(canvas, Mood.Content, expression.IsBlinking);
        }

        /// <summary>A villain's eyes, under heavy brows, about a point between them.</summary>
        public void Glare(float x, float y, float scale, Expression expression)
        {
            using var _ = canvas.At(x, y, scale);
            canvas.Mirrored(
                0,
                () =>
                {
                    if (expression.IsBlinking)
                        canvas.Stroke("M14 8 Q36 20 58 0", Shades.Ink, 7);
                    else
                    {
                        canvas.Patch("M12 0 L58 -18 Q66 24 36 25 Q12 24 12 0 Z", Color.White, Ink);
                        canvas.Oval(32, 5, 10, 12, Shades.Ink);
                        canvas.Circle(29, 3, 3.5f, Color.White);
                    }
                    canvas.Line(9, -3, 64, -24 - 8 * expression.Jaw, Shades.Ink, 13);
                }
            );
        }

        /// <summary>A mouth that hangs from the middle of its upper lip.</summary>
        /// <param name="smile">How far the corners rise; below 0 it is a frown.</param>
        /// <param name="teeth">Path data about the same point, of which only what is inside the mouth shows.</param>
        public void Mouth(float x, float y, float width, float drop, float smile, string? teeth = null)
        {
            float half = width / 2;
            string lips = FormattableString.Invariant(
                $"M{-half} {-smile} Q0 {smile} {half} {-smile} C{half} {drop * 1.3f} {-half} {drop * 1.3f} {-half} {-smile} Z"
            );
            using var _ = canvas.At(x, y);
            canvas.Patch(lips, Throat, Ink);
            using var inside = SKPath.ParseSvgPathData(lips);
            canvas.ClipPath(inside, antialias: true);
            canvas.Oval(0, drop, half * 0.6f, drop * 0.42f, Tongue);
            if (teeth is not null)
                canvas.Patch(teeth, Color.White, 2.5f);
        }
    }
}
