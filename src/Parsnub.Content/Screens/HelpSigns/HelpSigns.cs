/*
 * Registers the numbered frames of three animated signs, a set for each device family. The public
 * Register gives each sign a painter; its private overload asks helpSign for the frames' names and
 * number, then hands Assets one sprite factory per frame. Sign 1 works out its pose from an angle,
 * while signs 2 and 3 look theirs up in the tables jump and doubleJump. Both painters begin with
 * the backdrop, because later strokes cover earlier ones.
 */
using FENWIX.Skiplane;
using SkiaSharp;

namespace Parsnub.Content.Screens;

/// <summary>The flip-books of the three help signs: the hero shows a move above, and the control that makes it works below.</summary>
public static class HelpSigns
{
    const int Width = 400;
    const int Height = 300;
    const float GroundLine = 196;
    /// <summary>
    /// Past this x the hero's floor is the ledge. He crosses it in the air: at frame 8 of jump (x =
    /// 294) and frame 7 of doubleJump (x = 288.8).
    /// </summary>
    const float LedgeStart = 284;
    const float ControlLine = 252;

    /// <summary>For each picture: the hero's height, and whether the button is down. He ends on a ledge.</summary>
    static readonly (float Height, bool IsDown)[] jump =
    [
        (0, false),
        (0, false),
        (0, true),
        (30, true),
        (52, true),
        (66, true),
        (72, true),
        (68, false),
        (56, false),
        (40, false),
        (40, false),
    ];

    /// <summary>
    /// The button comes up for two rows between the presses, so that they read as two. As in jump,
    /// the last height is also the ledge's, and its repeat shows him standing there.
    /// </summary>
    static readonly (float Height, bool IsDown)[] doubleJump =
    [
        (0, true),
        (28, true),
        (42, false),
        (42, false),
        (62, true),
        (88, true),
        (99, false),
        (94, false),
        (76, false),
        (76, false),
    ];

    public static void Register()
    {
        foreach (var family in Enum.GetValues<DeviceFamily>())
        {
            // A full turn takes 28 frames: frame 7 is at 90 degrees, and a frame 28 would look
            // like frame 0.
            Register(1, family, (canvas, frame) => PaintMoving(canvas, family, frame * 360f / 28));
            Register(2, family, (canvas, frame) => PaintJumping(canvas, family, "JUMP", jump, frame));
            Register(3, family, (canvas, frame) => PaintJumping(canvas, family, "TWICE!", doubleJump, frame));
        }
    }

    static void Register(int sign, DeviceFamily family, Action<SKCanvas, int> paint)
    {
        // The count must not exceed the rows of the sign's table, 11 for jump and 10 for
        // doubleJump, or painting the surplus frames throws.
        var (prefix, count) = helpSign.PicturesOf(sign, family);
        // Each pass has its own frame for the factory to capture; the counter of a plain for loop
        // would be shared by them all. Names count from 1.
        foreach (int frame in Enumerable.Range(0, count))
            Assets.Register(
                prefix + (frame + 1),
                () => new Sprite(Picture.Paint(Width, Height, canvas => paint(canvas, frame)), 100)
            );
    }

    static void PaintMoving(SKCanvas canvas, DeviceFamily family, float degrees)
    {
        PaintBackdrop(canvas);
        canvas.Headline("MOVE", 112, ControlLine - 4, 62, Tints.Berry);
        // The keyboard's picture ignores the angle, so its frames are all alike, with W held down.
        if (family == DeviceFamily.Keyboard)
        {
            canvas.Stroke("M30 110 h34 M18 134 h40 M34 158 h30", Color.White, 7);
            HeroDoodle.Paint(canvas, 120, GroundLine, 1.15f, lean: 12, stride: 1);
            canvas.Key("W", 300, 190, 54, 56, isDown: true);
            foreach (var (index, key) in ((string[])["A", "S", "D"]).Index())
                canvas.Key(key, 238 + index * 62, 256, 54, 56);
            return;
        }

        // His place follows the sine and his lean the cosine, which is the sine's rate of change,
        // so he leans the way he travels and stands upright where he turns round, at x = 80 and
        // 320.
        float push = Maths.Cos(degrees);
        HeroDoodle.Paint(canvas, 200 + 120 * Maths.Sin(degrees), GroundLine, 1.05f, 14 * push, Maths.Sin(degrees * 7));
        bool isTouch = family == DeviceFamily.Touch;
        // Doubling before the clamp holds the knob at its full 24 pixels while the push is at
        // least 0.5, as a thumb would; it crosses the middle only around the turns.
        float knob = 304 + 24 * Math.Clamp(push * 2, -1, 1);
        canvas.Patch("M250 238 L232 252 L250 266 Z M358 238 L376 252 L358 266 Z", Tints.Focus, 3);
        canvas.Circle(304, ControlLine, 38, isTouch ? Color.White : Tints.Unusable, 4);
        canvas.Circle(knob, ControlLine, 26, isTouch ? Tints.Sky : Color.Hex(0x4E4660), 4);
        if (isTouch)
            canvas.Box(knob - 14, ControlLine - 8, 28, 70, 14, Color.Hex(0xFFC9A0), 3);
        else
            canvas.Letters("L", knob, ControlLine, 32, Color.White);
    }

    static void PaintJumping(
        SKCanvas canvas,
        DeviceFamily family,
        string word,
        (float Height, bool IsDown)[] book,
        int frame
    )
    {
        var (height, isDown) = book[frame];
        // The ledge takes its height from the last row, so a table must end with the hero standing
        // on it.
        float wall = book[^1].Height;
        // Runs from 110 to 340 over the whole table, whatever its length, which must be at least 2
        // for the division.
        float x = 110 + 230f * frame / (book.Length - 1);
        float floor = x > LedgeStart ? wall : 0;
        bool isAloft = height > floor;
        PaintBackdrop(canvas);
        canvas.Box(LedgeStart + 8, GroundLine - wall, 130, wall - 3, 4, Color.Hex(0xB5793F), 3);
        canvas.Box(LedgeStart, GroundLine - wall, 140, 20, 10, Tints.Leaf, 3);
        // The shadow stays on the floor below him and shrinks with his height above it: 30 wide on
        // the ground, about 16 at a height of 99.
        canvas.Oval(x, GroundLine + 3 - floor, 30 - (height - floor) * 0.14f, 5, Shades.Ink.WithAlpha(0.35f));
        // Marks of the push appear only in the air, so a press on the ground shows just the button
        // going down. The invariant format matters: a decimal comma would split one path number
        // into two.
        if (isDown && isAloft)
            canvas.Stroke(
                FormattableString.Invariant($"M{x - 24} {GroundLine - height + 8} l-8 12 m32 -10 v14 m24 -16 l8 12"),
                Color.White,
                6
            );
        HeroDoodle.Paint(
            canvas,
            x,
            GroundLine - height,
            0.68f,
            lean: isAloft ? 8 : 0,
            stride: isAloft ? 1 : 0,
            isCheering: isAloft
        );

        canvas.Headline(word, 112, ControlLine - 4, word.Length > 4 ? 52 : 62, Tints.Berry);
        if (isDown)
            canvas.Glow(304, ControlLine, 80, Tints.Focus);
        if (family == DeviceFamily.Keyboard)
            canvas.Key("SPACE", 304, ControlLine, 156, 62, isDown);
        else
            canvas.FaceButton(family, MenuInput.ConfirmButton, 304, ControlLine - 3, 35, isDown);
    }

    static void PaintBackdrop(SKCanvas canvas)
    {
        canvas.Wash(0, GroundLine, Color.Hex(0x7CCBF5), Color.Hex(0xD8F3FF));
        canvas.Patch("M290 62 q-4 -24 22 -22 q14 -26 36 -2 q28 -2 24 24 Z", Color.White);
        canvas.Patch("M0 200 V168 Q70 120 150 176 Q280 110 400 170 V200 Z", Tints.Leaf.Lighter(0.55f));
        // Wider and deeper than the picture, so that the outline shows along the top alone. It
        // also covers the feet of the hills, which reach 4 pixels below the ground line.
        canvas.Box(-10, GroundLine, Width + 20, Height, 0, Tints.Paper, 3);
        canvas.Box(-10, GroundLine, Width + 20, 10, 0, Tints.Leaf);
    }
}
