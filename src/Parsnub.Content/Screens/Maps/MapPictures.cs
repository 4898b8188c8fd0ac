/*
 * Paints the sprites that the maps use for level, boss and mode buttons, for the arrows and for
 * the dots of the trail. The square buttons go through Tile, which draws the slab and then lets a
 * callback draw on its face. The canvas extensions at the end draw shared pieces, and the
 * medallion also serves the portraits of the records screen.
 */
using SkiaSharp;

namespace Parsnub.Content.Screens;

/// <summary>The faces of a map's buttons.</summary>
static class MapPictures
{
    public const float LevelSize = 60;
    public const float ModeSize = 56;

    const float Lip = 8;

    public static Sprite Locked { get; } =
        Tile(LevelSize, Tints.Unusable.Darker(0.2f), isDown: false, canvas => canvas.Padlock(0, 0, 1));

    public static Sprite Dot { get; } = Skin.Paint(12, 12, canvas => canvas.Circle(6, 6, 3.5f, Tints.Paper, 2));

    /// <summary>
    /// The jaw opens and closes over four frames, so that going from the last back to the first
    /// makes no jump. The cast is needed because a bare collection expression has no type on which
    /// to call Select.
    /// </summary>
    public static Sprite[] Possum { get; } =
    [
        .. ((float[])[0, 0.5f, 1, 0.5f]).Select(jaw =>
            Skin.Paint(
                128,
                128,
                canvas => canvas.Medallion(64, 64, 60, Tints.Sky.Lighter(0.4f), PossumPortrait.Paint, new(jaw))
            )
        ),
    ];

    /// <summary>A square button with a picture drawn about the middle of its face.</summary>
    public static Sprite Tile(float size, Color color, bool isDown, Action<SKCanvas>? picture = null) =>
        Skin.Paint(
            size,
            size,
            canvas =>
            {
                // A pressed face sinks by 6 and its lip shrinks from 8 to 2, so the bottom edge
                // stays where it is and the button seems to be pushed in.
                float sunk = isDown ? Lip - 2 : 0;
                Skin.Slab(canvas, 0, sunk, size, size - sunk, radius: 16, Lip - sunk, color);
                canvas.Box(9, sunk + 7, size - 18, 10, 6, color.Lighter(0.3f));
                // Puts the origin in the middle of the face, above the lip. On a level button of
                // 60 that is y 23, or 29 when pressed, so pictures sink with the face.
                canvas.Translate(size / 2, sunk + size / 2 - Lip + 1);
                picture?.Invoke(canvas);
            }
        );

    public static Sprite Boss(Action<SKCanvas, Expression> portrait, bool isDown) =>
        Tile(
            LevelSize,
            Tints.Plum,
            isDown,
            canvas =>
            {
                // The portrait is 256 units wide and shrinks to 49, which spans y -25 to 24; the
                // clip cuts it off at 21, short of the lip. The clip comes before the scaling
                // because its numbers are in button units.
                canvas.ClipRect(new(-26, -30, 26, 21), antialias: true);
                using var _ = canvas.At(-24.5f, -25, 49f / 256);
                portrait(canvas, new(isDown ? 1 : 0));
            }
        );

    /// <summary>Green when its mode is on.</summary>
    public static Sprite Mode(bool isOn, Action<SKCanvas>? picture = null) =>
        Tile(ModeSize, isOn ? Tints.Leaf : Tints.Unusable, isDown: false, picture);

    public static Sprite Arrow(bool isLeft, Color color) =>
        Skin.Paint(
            56,
            76,
            canvas =>
            {
                const string Head = "M8 12 Q8 3 16 9 L48 31 Q54 35 48 39 L16 61 Q8 67 8 58 Z";
                // The head is drawn pointing right and mirrored about x 28, the middle of the 56
                // wide sprite, so its tip moves from 48 to 8 for the left arrow.
                canvas.Scale(isLeft ? -1 : 1, 1, 28, 0);
                using (canvas.At(0, 6))
                    canvas.Patch(Head, color.Darker(0.35f), 3);
                canvas.Patch(Head, color, 3);
                canvas.Line(16, 18, 30, 27, color.Lighter(0.7f), 4);
            }
        );

    extension(SKCanvas canvas)
    {
        public void Padlock(float x, float y, float scale)
        {
            using var _ = canvas.At(x, y, scale);
            const string Shackle = "M-6 0 V-6 A6 6 0 0 1 6 -6 V0";
            // The dark stroke goes first and the pale one on top, which leaves an outline of 2.25
            // on each side. The body then covers the open ends.
            canvas.Stroke(Shackle, Shades.Ink, 8);
            canvas.Stroke(Shackle, Color.Hex(0xE4E0EE), 3.5f);
            canvas.Box(-11, -2, 22, 15, 4, Color.Hex(0xE4E0EE), 2.5f);
            canvas.Line(0, 3, 0, 8, Shades.Ink, 4);
        }

        /// <summary>A portrait in a round frame.</summary>
        public void Medallion(
            float x,
            float y,
            float radius,
            Color ground,
            Action<SKCanvas, Expression> portrait,
            Expression expression = default
        )
        {
            canvas.Circle(x, y, radius, ground, 3);
            // Portraits are drawn in a 256 square, so radius / 128 fits one to the circle: a
            // radius of 60 gives 120 across. The clip follows the scaling since it is given in
            // portrait units.
            using var _ = canvas.At(x - radius, y - radius, radius / 128);
            using var frame = new SKRoundRect(new(0, 0, 256, 256), 128);
            canvas.ClipRoundRect(frame, antialias: true);
            portrait(canvas, expression);
        }
    }
}
