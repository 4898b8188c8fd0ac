/*
 * Draws the logo letter by letter and sets it moving. The letters table feeds everything: Paint
 * turns each row's strokes into a picture once, when the class is initialised, Add lays the
 * pictures out in an arch, and Animate makes a shared graph that first grows the letters and then
 * bobs them. Boxes and motions meet only by name, through NameOf and "Leaves".
 */
using SkiaSharp;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Screens;

/// <summary>The game's name, in letters as fat as roots. The first one has taken root, and all of them bob.</summary>
static class TitleLogo
{
    const float Pen = 31;
    const float Depth = 12;

    static readonly Color flesh = Color.Hex(0xFFEFBC);
    static readonly Color rind = Color.Hex(0xE0973F);

    // The pen's way through each letter about its middle, then creases across it.
    static readonly (string Strokes, string Creases, float X, float Tilt)[] letters =
    [
        ("M-26 44 V-44 H2 C44 -44 44 14 2 14 H-26", "M-42 30 h12 M-42 -12 h9 M-12 52 h-9", -268, 5),
        ("M-30 40 L-8 -34 Q0 -48 8 -34 L30 40 M-20 24 H20", "M-37 12 l10 3 M30 -14 l-9 3", -172, -3),
        ("M-24 40 V-40 H0 C38 -40 38 8 0 8 H-24 M4 10 L26 40", "M-40 22 h11 M-40 -20 h8", -76, 3),
        ("M22 -34 C-26 -58 -44 -10 0 0 C44 10 26 58 -22 34", "M-40 -20 l10 1 M40 22 l-10 -1", 10, -4),
        ("M-26 40 V-40 L26 40 V-40", "M-42 16 h11 M42 -18 h-11", 98, 3),
        ("M-25 -40 V10 C-25 52 25 52 25 10 V-40", "M-41 -14 h11 M41 4 h-10", 194, -3),
        ("M-24 -42 V42 H2 C40 42 38 0 0 0 C34 0 32 -42 0 -42 Z M-24 0 H0", "M-40 20 h10 M-40 -22 h8", 286, 5),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below letters,
    /// flesh and rind, which Paint reads.
    /// </summary>
    static readonly Sprite[] pictures =
    [
        .. letters.Select(
            (letter, index) =>
                Skin.Paint(130, 220, canvas => Paint(canvas, letter.Strokes, letter.Creases, hasRoot: index == 0))
        ),
    ];

    static readonly Sprite leaves = Skin.Paint(150, 180, canvas => canvas.Sprout(75, 90, 0.95f, spread: 50));

    static readonly MotionGraph graph = Animate();

    public static void Add(SceneObject screen, LayoutRect rect, float scale)
    {
        var logo = screen.AddBox("Logo", rect);
        logo.LocalScale = new(scale);
        // Goes from last to first, so that the first letter, with its leaves and root, is added
        // after its neighbours.
        foreach (var (index, letter) in letters.Index().Reverse())
        {
            var item = logo.AddBox(
                NameOf(index),
                Ui.At(Anchor.Centre, letter.X - 2, -MathF.Abs(letter.X * letter.X) / 4200, 0, 0)
            );
            // Leans letters with the arch on top of their own tilt: the first gets 5 + 268 / 70,
            // about 8.8, and the last 5 - 286 / 70, about 0.9.
            item.LocalRotation = Quaternion.Euler(0, 0, letter.Tilt - letter.X / 70);
            if (index == 0)
            {
                item.LocalScale = new(1.14f);
                item.AddPicture("Leaves", leaves, Anchor.Centre, -10, 56);
            }
            item.AddPicture("Picture", pictures[index], Anchor.Centre, 0, 0);
        }
        logo.Add(new Animator { Graph = graph });
    }

    static string NameOf(int index) => $"Letter {index}";

    static MotionGraph Animate()
    {
        var sprout = Motion.Once("Sprout", 1.5).Grow("Leaves", Keys((0.65, 0), (1, 1, Ease.OutBack)));
        var bob = Motion.Loop("Bob", 3).Turn("Leaves", z: Wave(7, 2));
        for (int i = 0; i < letters.Length; i++)
        {
            // Each letter starts 0.06 after the one before, so the seventh grows from 0.56 to
            // 0.86.
            sprout.Grow(NameOf(i), Keys((0.2 + 0.06 * i, 0), (0.5 + 0.06 * i, 1, Ease.OutBack)));
            bob.Move(NameOf(i), y: Hops(12).Between(0.3 + 0.05 * i, 0.45 + 0.05 * i));
        }
        return new MotionGraph().State(sprout).State(bob).Go(sprout.Name, bob.Name, When.Done());
    }

    static void Paint(SKCanvas canvas, string strokes, string creases, bool hasRoot)
    {
        canvas.Translate(65, 110);
        // Works from the deepest layer up, each covering the last. All the ink goes down before
        // any rind, or the outline would cut across the letter's side.
        for (float depth = Depth; depth >= 0; depth -= 2)
            Trace(Shades.Ink, Pen + 13, 0, depth);
        for (float depth = Depth; depth >= 0; depth -= 2)
            Trace(rind.Darker(depth / 50), Pen, 0, depth);
        Trace(Color.Hex(0xFFD985), Pen, 0, 0);
        Trace(flesh, Pen - 9, -2, -3);
        canvas.Stroke(creases, rind, 3.5f);

        void Trace(Color color, float width, float x, float y)
        {
            using var _ = canvas.At(x, y);
            canvas.Stroke(strokes, color, width);
            // Without a root the condition fails at once. With one, shrinking circles run from the
            // stem's foot at (-26, 44) to about (-12, 88); the narrow flesh pass would reach 11 -
            // 13 = -2, so the radius stops at zero.
            for (float along = 0; hasRoot && along <= 1; along += 0.04f)
                canvas.Circle(-26 + 14 * along * along, 44 + 44 * along, MathF.Max(0, width / 2 - 13 * along), color);
        }
    }
}
