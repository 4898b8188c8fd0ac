/*
 * Paints each icon once, when the class is initialised, and shares the sprite from then on.
 * Coordinates are canvas units from the top left corner, as Skin.Paint sets them up, and shapes
 * are laid from back to front, so moving a call changes what is hidden. The two stars come from
 * one method and differ only in colour and shine.
 */
namespace Parsnub.Content.Screens;

/// <summary>Small pictures shared by the screens.</summary>
public static class Icons
{
    /// <summary>A parsnip on its side, pointing right at whatever has the focus.</summary>
    public static Sprite Pointer { get; } =
        Skin.Paint(
            68,
            48,
            canvas =>
            {
                // The outer leaves come first, then the middle one over them, and last the root,
                // which hides where they all join.
                canvas.Patch(
                    "M28 23 Q24 5 8 5 Q8 21 28 23 Z M28 25 Q24 43 8 43 Q8 27 28 25 Z",
                    Tints.Leaf.Darker(0.15f),
                    2.5f
                );
                canvas.Patch("M28 24 Q15 13 4 24 Q15 35 28 24 Z", Tints.Leaf.Lighter(0.15f), 2.5f);
                canvas.Patch("M34 12 C20 12 20 36 34 36 Q48 35 63 26 Q66 24 63 22 Q48 13 34 12 Z", Tints.Paper, 2.5f);
                canvas.Stroke("M35 13.5 q2 4 1 8 M43 32.5 q2 -3 1 -7 M51 18 q1 2 1 4", Color.Hex(0xD9B77C), 2);
            }
        );

    /// <summary>Asks for the next line of a talk.</summary>
    public static Sprite More { get; } =
        Skin.Paint(
            40,
            34,
            canvas =>
            {
                canvas.Patch("M9 5 H31 Q38 5 34 11 L24 26 Q20 31 16 26 L6 11 Q2 5 9 5 Z", Tints.Focus, 3);
                canvas.Line(11, 10, 23, 10, Tints.Focus.Lighter(0.7f), 3);
            }
        );

    public static Sprite Pause { get; } =
        Skin.Paint(
            60,
            62,
            canvas =>
            {
                Skin.Slab(canvas, 0, 0, 60, 62, radius: 17, lip: 5, Tints.Sky);
                // The bars are centred on the slab's face, not on the picture: lip and shadow take
                // up the bottom, which puts the face's middle near y = 26 instead of 31.
                canvas.Box(19, 15, 7, 22, 3.5f, Color.White, 2.5f);
                canvas.Box(34, 15, 7, 22, 3.5f, Color.White, 2.5f);
            }
        );

    public static Sprite Coin { get; } =
        Skin.Paint(
            48,
            48,
            canvas =>
            {
                var gold = Color.Hex(0xFFCB2E);
                canvas.Circle(24, 24, 20, gold, 3);
                // The dark disc and the smaller gold one, set 1 lower, touch at the bottom (y =
                // 38) and leave a gap of 2 at the top, which reads as a sunken rim.
                canvas.Circle(24, 24, 14, gold.Darker(0.22f));
                canvas.Circle(24, 25, 13, gold);
                canvas.Patch("M19 31 Q14 17 31 16 Q33 31 19 31 Z", gold.Darker(0.3f));
                canvas.Stroke("M9.5 18 Q12 11 19 8.5", gold.Lighter(0.85f), 2.5f);
            }
        );

    public static Sprite Clock { get; } =
        Skin.Paint(
            48,
            48,
            canvas =>
            {
                // The knob ends at y = 10, just where the case begins (27 - 17), so the case,
                // painted next, covers the joint.
                canvas.Box(18, 3, 12, 7, 2, Tints.Berry, 2.5f);
                canvas.Circle(24, 27, 17, Tints.Sky, 3);
                canvas.Circle(24, 27, 13, Tints.Paper);
                // Both hands meet at (24, 27), the centre of the dial; move them together with the
                // circles.
                canvas.Stroke("M24 18 V27 L30 31", Shades.Ink, 3);
            }
        );

    /// <summary>
    /// Star and NoStar have the same outline and size, so one can take the other's place without a
    /// shift.
    /// </summary>
    public static Sprite Star { get; } = PaintStar(Color.Hex(0xFFD22E), shine: 1);

    /// <summary>A star that is still to be found.</summary>
    public static Sprite NoStar { get; } = PaintStar(Color.Hex(0x7D7196), shine: 0);

    public static Sprite Tick { get; } =
        Skin.Paint(
            48,
            48,
            canvas =>
            {
                canvas.Circle(24, 24, 19, Tints.Leaf, 4);
                canvas.Stroke("M14 25 L21 32 L34 17", Color.White, 6);
            }
        );

    public static Sprite Flag { get; } =
        Skin.Paint(
            48,
            48,
            canvas =>
            {
                // The cloth starts at x = 14, inside the pole's 10 to 15, so the pole painted over
                // it hides the seam.
                canvas.Patch("M14 7 L42 17 L14 28 Z", Tints.Berry, 3);
                canvas.Box(10, 4, 5, 40, 2, Tints.Paper, 3);
            }
        );

    static Sprite PaintStar(Color color, float shine) =>
        Skin.Paint(
            48,
            48,
            canvas =>
            {
                canvas.Patch(
                    "M24 5 L30.5 16.5 L43.5 19.5 L34.5 29.5 L36 42.5 L24 37 L12 42.5 L13.5 29.5 L4.5 19.5 L17.5 16.5 Z",
                    color,
                    3.5f
                );
                // The shine scales the opacity of the glint: 1 gives 0.85, and 0 makes it fully
                // transparent, so the unfound star looks dull.
                canvas.Stroke("M13 21.5 L20 20 L23.5 13.5", Color.White.WithAlpha(shine * 0.85f), 2.5f);
            }
        );
}
