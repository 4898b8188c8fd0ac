/*
 * Builds floating windows as a framed slab with the same painted picture on front and back.
 * Message lays out text and a button, and passes that painting to Showing, which makes the
 * texture, the material and the models. PaintBar then draws the title bar over the top of the
 * picture.
 */
using SkiaSharp;
using static Parsnub.Content.Worlds.NetPalette;

namespace Parsnub.Content.Worlds;

/// <summary>Windows that hang upright in the air. None is solid.</summary>
public static class Panes
{
    const int Width = 384;
    const int Height = 240;
    const int Bar = 46;

    /// <summary>From this width on a window shines through the fog.</summary>
    const float LandmarkWidth = 20;

    /// <summary>A window with lines of text, parted by '|', and a button.</summary>
    public static SceneObject Message(
        string title,
        string text,
        Vector3 middle,
        float yaw,
        float width = 10,
        Color? color = null,
        string button = "OK"
    ) =>
        Showing(
            title,
            middle,
            yaw,
            width,
            color ?? Cobalt,
            canvas =>
            {
                string[] lines = text.Split('|');
                // The widest line sets one size for all, fitting 344 pixels and at most 46. The
                // lines are then centred as a block on y = 112: three at size 40 stand at 68, 112
                // and 156.
                float size = MathF.Min(46, (Width - 40) / lines.Max(line => Lettering.Width(line, 1)));
                foreach (var (i, line) in lines.Index())
                    canvas.Letters(
                        line,
                        Width / 2,
                        112 + (i - (lines.Length - 1) / 2f) * size * 1.1f,
                        size,
                        Navy,
                        Page
                    );
                float wide = Lettering.Width(button, 28) + 50;
                canvas.Box((Width - wide) / 2, 180, wide, 44, 12, color ?? Cobalt);
                canvas.Letters(button, Width / 2, 202, 28, Color.White);
            }
        );

    /// <summary>A window whose picture is painted on 384 by 240 pixels, the top 46 of which lie under its bar.</summary>
    /// <param name="yaw">The heading of someone who reads it.</param>
    public static SceneObject Showing(
        string title,
        Vector3 middle,
        float yaw,
        float width,
        Color color,
        Action<SKCanvas> paint
    )
    {
        // Keeps the shape of the canvas: a width of 10 gives a height of 6.25.
        float height = width * Height / Width;
        var face = new Material
        {
            Lit = false,
            Fogged = width < LandmarkWidth,
            Texture = Picture.Paint(
                Width,
                Height,
                canvas =>
                {
                    // The order matters: the bar comes last and covers whatever the caller painted
                    // in the top 46 pixels.
                    canvas.Clear(Page.ToSkia());
                    paint(canvas);
                    PaintBar(canvas, title, color);
                }
            ),
        };
        // The frame is 0.03 of the width thick, so its surface lies at 0.015. At 0.022 the face
        // stands just clear of it.
        var front = () => Shapes.Card(width, height).At(0, 0, -width * 0.022f);
        var pane = Assembling.Thing("Pane", middle, yaw);
        // The second copy is turned half round, so the text reads the right way from behind too.
        pane.AddModel("Face", Shape.Mesh(() => front().Around(2)), material: face);
        pane.AddModel(
            "Frame",
            Shape.Mesh(() =>
                Shapes.RoundBox(width * 1.04f, height + width * 0.04f, width * 0.03f, 1).Painted(color.Lighter(0.4f))
            )
        );
        return pane;
    }

    static void PaintBar(SKCanvas canvas, string title, Color color)
    {
        canvas.Box(0, 0, Width, Bar, 0, color);
        // Letters are placed by their middle, so half the title's width is added to start it at x
        // = 16.
        canvas.Letters(title, 16 + Lettering.Width(title, 28) / 2, Bar / 2, 28, Color.White);
        canvas.Box(Width - 40, 8, 30, 30, 7, Color.White);
        canvas.Stroke($"M{Width - 32} 16 l14 14 m0 -14 l-14 14", Alarm, 5);
    }
}
