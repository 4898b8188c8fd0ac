/*
 * Paints the name, the recipe and the facts panel of the carton and fixes them to its sides. Print
 * turns a painting routine into an unlit, transparent material, and AddPrint, called from Dress,
 * lays the cards over the body. Each picture has nearly the same proportions as its card, such as
 * 250 by 340 for 5 by 6.8, and must keep them or the print is stretched.
 */
using SkiaSharp;

namespace Parsnub.Content.Templates;

// What is printed on the carton: its name, its ingredients and, unwisely, how to beat it.
public static partial class CerealBox
{
    /// <summary>
    /// Keep this above the materials: static fields of one file are set in written order, and a
    /// painting made earlier would get an unset color.
    /// </summary>
    static readonly Color paper = Color.Hex(0xFFF3D6);

    static readonly Mesh bannerMesh = Shape.Mesh(() => Shapes.Card(5.3f, 1.65f).Turned(0, 180, 0));
    static readonly Mesh recipeMesh = Shape.Mesh(() => Shapes.Card(5, 6.8f));

    /// <summary>
    /// One card is pushed out 2.84 and copied to the opposite side, 0.04 clear of walls that stand
    /// 2.8 from the middle.
    /// </summary>
    static readonly Mesh factsMesh = Shape.Mesh(() =>
        Shapes.Card(2.1f, 2.8f).At(0, 0, -2.84f).Turned(0, 90, 0).Around(2)
    );

    static readonly Material banner = Print(
        320,
        100,
        canvas =>
        {
            canvas.Box(2, 2, 316, 96, 16, HoopColors[1]);
            canvas.Letters("CRUNCH", 160, 50, 62, Color.White);
        }
    );

    static readonly Material recipe = Print(250, 340, PaintRecipe);
    static readonly Material facts = Print(120, 160, PaintFacts);

    static Material Print(int width, int height, Action<SKCanvas> paint) =>
        new()
        {
            Finish = Finish.Transparent,
            Lit = false,
            Texture = Picture.Paint(width, height, paint),
        };

    static void AddPrint(SceneObject body)
    {
        // The banner goes on the front and the recipe on the back, each 0.04 off the carton so
        // that they do not flicker against it.
        body.AddModel("Banner", bannerMesh, new(0, 6.55f, 1.34f), banner);
        body.AddModel("Recipe", recipeMesh, new(0, 3.8f, -1.34f), recipe);
        body.AddModel("Facts", factsMesh, new(0, 5.9f, 0), facts);
    }

    static void PaintRecipe(SKCanvas canvas)
    {
        canvas.Box(2, 2, 246, 336, 18, paper);
        canvas.Letters("TO SERVE", 125, 38, 40, HoopColors[1]);
        // Three buttons lie in a row at x = 50, 125 and 200, and the fourth below the middle one.
        // They are drawn first so that the crates cover their upper edges.
        for (int i = 0; i < 4; i++)
            canvas.Oval(i < 3 ? 50 + i * 75 : 125, i < 3 ? 136 : 196, 28, 11, card, ink: 3);
        // x takes 30, 105 and 180, which centers each 40-wide crate on its button.
        for (int x = 30; x < 200; x += 75)
        {
            canvas.Box(x, 88, 40, 44, 4, Color.Hex(0xDE9C52), ink: 3);
            canvas.Stroke($"M{x + 8} 96 l24 28 m0 -28 l-24 28", Shades.Ink, 3);
        }
        canvas.Stroke("M125 156 v22 m-10 -10 l10 10 l10 -10", Shades.Ink, 5);
        canvas.Patch("M125 324 C80 296 72 240 125 240 C178 240 170 296 125 324 Z", card, ink: 3);
        canvas.Patch("M125 256 l-34 -10 l22 -8 l12 -16 l12 16 l22 8 Z", HoopColors[2], ink: 3);
        foreach (var (x, y) in ((int, int)[])[(106, 272), (125, 278), (144, 272), (116, 296), (134, 296)])
            canvas.Oval(x, y, 2.5f, 4, paper);
    }

    static void PaintFacts(SKCanvas canvas)
    {
        canvas.Box(2, 2, 116, 156, 8, paper);
        canvas.Letters("SPITE", 60, 26, 28, Color.White);
        canvas.Letters("110%", 60, 62, 32, HoopColors[1]);
        for (int i = 0; i < 4; i++)
        {
            float y = 96 + i * 15;
            // The remainder varies the line ends so that they look like text: 74, 57, 70 and 53.
            canvas.Line(14, y, 74 - i * 17 % 30, y, Shades.Ink, 4);
            canvas.Line(92, y, 106, y, Shades.Ink, 4);
        }
    }
}
