/*
 * Builds the machine and the pictures and motions that bring it to life. Faces are drawn from rows
 * of text, where each # is a lit pixel, and Graph swaps these textures on the screen while it
 * moves the parts. Graph finds the parts by the names that Build gives them, so the two must
 * agree. Head and gloves hang under the body and the screen under the head, so a motion of the
 * body carries everything.
 */
using SkiaSharp;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

/// <summary>The machine: a floating monitor with a face of lit pixels. Its origin is the middle of its head, and it faces +z.</summary>
public static class ZorareModel
{
    public const string Body = "Machine";
    public const string Head = "Head";
    public const string Screen = "Screen";
    public const string Glove = "Glove";

    static readonly Color casing = Color.Hex(0xC9C6DA);
    static readonly Color plum = Color.Hex(0x6B4A9E);
    static readonly Color glass = Color.Hex(0x161B45);
    static readonly Color cyan = Color.Hex(0x4DF3FF);
    static readonly Color pink = Color.Hex(0xFF4FC3);

    static readonly Mesh head = Shape.Mesh(() =>
        Shapes.RoundBox(2.6f, 2.1f, 1.5f, 0.3f, steps: 2).Painted(casing.Darker(0.12f), casing)
        + Shapes.RoundBox(1.8f, 1.5f, 1, 0.3f).At(0, -0.05f, -0.9f).Painted(casing.Darker(0.25f))
        + Shapes.RoundBox(2.2f, 1.6f, 0.2f, 0.08f).At(0, 0.08f, 0.68f).Painted(Shades.Ink)
        + Shapes.Ball(0.07f, 6).At(-0.9f, -0.86f, 0.72f).Painted(0xE8605A)
        + Shapes.Dome(0.34f, 8).At(0, 1, 0).Painted(casing.Darker(0.4f))
        + Aerial(new(0.55f, 1.9f, 0), pink)
        + Aerial(new(-0.5f, 2, 0), cyan)
    );

    /// <summary>
    /// The profile gives the point (0.3, -2.3) twice, once in each colour, so that cyan meets plum
    /// at a sharp edge instead of blending. Heights are negative because the origin is up in the
    /// head.
    /// </summary>
    static readonly Mesh torso = Shape.Mesh(() =>
        Shapes.Cylinder(0.3f, 0.4f, 8).At(0, -1.4f, 0).Painted(casing.Darker(0.55f))
        + Shapes.Lathe(
            12,
            (0, -2.5f, cyan),
            (0.3f, -2.3f, cyan),
            (0.3f, -2.3f, plum),
            (0.9f, -1.6f, plum),
            (0.7f, -1.32f, plum),
            (0, -1.3f, plum)
        )
    );

    /// <summary>
    /// The three fingers are at -0.22, 0 and 0.22, the same on either side of the middle, so one
    /// mesh serves for both hands.
    /// </summary>
    static readonly Mesh glove = Shape.Mesh(() =>
        Shapes.Blob(0.36f, 0.34f, 0.3f, 8)
        + Shape.Many(3, i => Shapes.Blob(0.12f, 0.2f, 0.14f, 6).At(0.22f * (i - 1), 0.28f, 0.1f))
        + Shapes.Torus(0.24f, 0.09f, 8, 4).At(0, -0.32f, 0).Painted(pink)
    );

    /// <summary>
    /// The half turn makes the card face +z like the machine. Its sides are nearly in the ratio of
    /// the 256 by 180 picture, which keeps the pixels almost square.
    /// </summary>
    static readonly Mesh screen = Shape.Mesh(() => Shapes.Card(2.04f, 1.44f).Turned(0, 180, 0));

    /// <summary>
    /// Rows run from the top down and are up to 13 characters wide; an empty string leaves a blank
    /// row. These arrays must stay above the textures made from them, and the textures above the
    /// material and graph that use them, because static initializers run in the order they are
    /// written and would otherwise read null.
    /// </summary>
    static readonly string[] glare = ["##.........##", "####.....####", "##.##...##.##", ".###.....###."];
    static readonly string[] creased = ["", "..#.......#..", ".#.#.....#.#.", "#...#...#...#"];

    public static Texture Smirk { get; } = Face(glare, ["...........#.", "..#.......##.", "...########.."]);
    public static Texture Blink { get; } =
        Face(["", "", "#####...#####"], ["...........#.", "..#.......##.", "...########.."]);
    public static Texture Grin { get; } = Face(creased, [".###########.", "..#.#.#.#.#..", "...#######..."]);
    public static Texture Guffaw { get; } =
        Face(creased, [".###########.", ".#.#.#.#.#.#.", "..#.......#..", "...#######..."]);
    public static Texture SwitchedOff { get; } =
        Face(["", ".#.#.....#.#.", "..#.......#..", ".#.#.....#.#."], ["", "....#####....", "...#.....#..."]);

    static readonly Material light = new() { Lit = false, Texture = Smirk };

    /// <summary>Hovers, and laughs on the trigger "Laugh".</summary>
    public static MotionGraph Graph { get; } =
        new MotionGraph()
            .State(
                Motion
                    .Loop("Hover", 2.4)
                    .Move(Body, y: Wave(0.12))
                    .Turn(Head, z: Wave(4, 1, 0.2))
                    .MovePair(Glove, y: Wave(0.06, 1, 0.25))
                    .Pictures(Screen, (0, Smirk), (0.7, Blink), (0.76, Smirk))
            )
            .On(
                "Laugh",
                Motion
                    .Once("Laugh", 1.5)
                    .Move(Body, y: Hops(0.22, 6))
                    .Turn(Head, x: -12 - Hops(8, 6), z: Wave(5, 3))
                    .MovePair(Glove, y: Hops(0.25, 6))
                    .Pictures(Screen, [.. Enumerable.Range(0, 12).Select(i => (i / 12.0, i % 2 == 0 ? Guffaw : Grin))]),
                then: "Hover"
            );

    /// <summary>It has no animator: each use adds one, with <see cref="Graph"/> or its own.</summary>
    public static SceneObject Build(string name, SceneObject? parent)
    {
        var zorare = new SceneObject(name, parent);
        var body = zorare.AddModel(Body, torso);
        // The dark surround ends at 0.68 + 0.1 = 0.78, so the screen at 0.8 lies just in front of
        // it. Moved further back, it would be hidden.
        body.AddModel(Head, head, material: Glossy).AddModel(Screen, screen, new(0, 0.08f, 0.8f), light);
        // The graph moves both gloves through the bare name Glove, so the endings R and L have to
        // stay as they are, in the same form that Figure uses for its pairs.
        body.AddModel($"{Glove} R", glove, new(1.6f, -1.6f, 0.6f));
        body.AddModel($"{Glove} L", glove, new(-1.6f, -1.6f, 0.6f));
        Effects.Ink(zorare);
        return zorare;
    }

    /// <summary>
    /// The rod starts at 1.1, inside the dome on top of the head, which hides its lower end.
    /// </summary>
    static Shape Aerial(Vector3 tip, Color color) =>
        Shapes.Rod(new(0, 1.1f, 0), tip, 0.04f, 4).Painted(Shades.Ink) + Shapes.Ball(0.13f, 6).At(tip).Painted(color);

    static Texture Face(string[] eyes, string[] mouth) =>
        Picture.Paint(
            256,
            180,
            canvas =>
            {
                // Clearing comes first because it wipes the canvas, and the glow comes before the
                // pixels so that it lies behind them. Eyes have room for five rows, since 20 + 5 *
                // 16 = 100 stays above the mouth's top at 102; the mouth has room for four, ending
                // at 166 of 180.
                canvas.Clear(glass.ToSkia());
                canvas.Glow(128, 90, 120, cyan.WithAlpha(0.3f));
                Light(canvas, eyes, top: 20, cyan);
                Light(canvas, mouth, top: 102, pink);
            }
        );

    static void Light(SKCanvas canvas, string[] rows, float top, Color color)
    {
        // Thirteen columns take 208, which leaves a margin of 24 on both sides of the 256. Each
        // box is 1.5 smaller than its cell, and that gap separates neighbouring pixels.
        const float Pixel = 16;
        foreach (var (y, row) in rows.Index())
        foreach (var (x, _) in row.Index().Where(cell => cell.Item == '#'))
            canvas.Box(24 + x * Pixel, top + y * Pixel, Pixel - 1.5f, Pixel - 1.5f, 3, color);
    }
}
