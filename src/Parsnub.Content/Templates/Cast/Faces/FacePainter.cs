/*
 * Paints a cartoon face from a mood and a blink flag, with vector paths on a Skia canvas. Paint
 * lays down the optional mask, then a cheek, an eye and a brow on each side, and the mouth last.
 * Eye, Brow and Mouth each choose their shapes from the mood, in coordinates round their own
 * centre. Only the eyes depend on the blink, so an open and a shut picture of one mood match
 * everywhere else.
 */
using SkiaSharp;

namespace Parsnub.Content.Templates;

/// <summary>Draws one character's face in any mood, on a clear square of <see cref="Size"/> units.</summary>
public sealed class FacePainter
{
    /// <summary>The side of the square that it draws on.</summary>
    public const float Size = 256;

    const float Middle = 128;
    const float EyeLine = 110;
    const float MouthLine = 170;
    const float LineWidth = 8;

    static readonly Color ink = Shades.Ink;
    static readonly Color throat = Color.Hex(0x7A1F3D);
    static readonly Color tongue = Color.Hex(0xFF7C8E);

    public float EyeSpread { get; init; } = 42;
    public float EyeSize { get; init; } = 1;
    public float PupilSize { get; init; } = 1;

    /// <summary>Whether the eyes are half lidded at ease.</summary>
    public bool IsDrowsy { get; init; }

    /// <summary>False where a snout or a dummy is in its place.</summary>
    public bool HasMouth { get; init; } = true;

    /// <summary>A heart-shaped patch behind the eyes.</summary>
    public Color? Mask { get; init; }

    /// <summary>
    /// Works in units of Size, so the caller scales the canvas to its picture first. The move to
    /// the mouth is not undone, so anything drawn on the same canvas afterwards would be shifted.
    /// </summary>
    public void Paint(SKCanvas canvas, Mood mood, bool blinking)
    {
        if (Mask is { } mask)
            canvas.Patch(
                "M128 84 C96 14 14 40 10 130 C8 190 70 226 128 226 C186 226 248 190 246 130 C242 40 160 14 128 84 Z",
                mask
            );

        // Each side is drawn with x running outward from the nose.
        foreach (int side in (int[])[-1, 1])
        {
            canvas.Save();
            canvas.Translate(Middle + side * EyeSpread, EyeLine);
            // A side of -1 mirrors the drawing, so each path is written once, with negative x
            // toward the nose. EyeSize scales the cheek, the brow and the line widths too.
            canvas.Scale(side * EyeSize, EyeSize);
            canvas.Oval(34, 48, 21, 13, tongue.WithAlpha(0.6f));
            Eye(canvas, mood, blinking, side);
            canvas.Stroke(Brow(mood), ink, LineWidth - 1);
            canvas.Restore();
        }

        if (HasMouth)
        {
            canvas.Translate(Middle, MouthLine);
            Mouth(canvas, mood);
        }
    }

    void Eye(SKCanvas canvas, Mood mood, bool blinking, int side)
    {
        // The order of the arms matters: joyful, hurt, straining and dazed eyes are matched before
        // the blink, so they look the same in both pictures. Null means an open eye, which is
        // drawn below.
        string? closed = mood switch
        {
            Mood.Joyful => "M-23 10 Q0 -26 23 10",
            Mood.Hurt or Mood.Straining => "M21 -19 L-19 2 L21 19",
            Mood.Dazed => "M-18 -18 L18 18 M18 -18 L-18 18",
            _ when blinking || mood == Mood.Asleep => "M-24 6 Q0 26 24 6",
            _ => null,
        };
        if (closed is not null)
        {
            canvas.Stroke(closed, ink, LineWidth + 1);
            return;
        }

        // A lid cuts the top off the eye, from its inner to its outer corner.
        var (inner, outer) = mood switch
        {
            Mood.Determined => (-6, -30),
            Mood.Content when IsDrowsy => (-14, -10),
            _ => (-60, -60),
        };
        // The lid's edge runs from inner at x = -36 to outer at x = 36, and what lies below it
        // stays visible. At -60 it is above the eye's top of -34 and cuts nothing. The invariant
        // format keeps the minus sign plain, since some cultures use another character that a path
        // cannot hold.
        using var belowLid = SKPath.ParseSvgPathData(
            FormattableString.Invariant($"M-36 {inner} L36 {outer} V60 H-36 Z")
        );
        canvas.Save();
        canvas.ClipPath(belowLid, antialias: true);
        canvas.Oval(0, 0, 26, 34, Color.White, ink: 5);
        float pupil = mood == Mood.Startled ? 0.6f : PupilSize;
        canvas.Oval(-4, 3, 16 * pupil, 22 * pupil, ink);
        // Multiplying by side cancels the mirroring, so the large glint is at the upper left and
        // the small one at the lower right in both eyes, as if lit from one direction.
        canvas.Circle(-4 - 5 * side * pupil, 3 - 9 * pupil, 6.5f * pupil, Color.White);
        canvas.Circle(-4 + 6 * side * pupil, 3 + 10 * pupil, 3 * pupil, Color.White);
        canvas.Restore();
        // Draws the lid's edge, only where it cuts into the eye, and after the clip is lifted,
        // which would halve the line. The factors 0.08 and 0.89 are how far x = -30 and x = 28 lie
        // along the 72 units from corner to corner, so a determined lid's line runs from -7.9 to
        // -27.4.
        if (inner > -34)
            canvas.Line(-30, float.Lerp(inner, outer, 0.08f), 28, float.Lerp(inner, outer, 0.89f), ink, LineWidth);
    }

    static string Brow(Mood mood) =>
        mood switch
        {
            Mood.Determined or Mood.Straining => "M-20 -30 L20 -46",
            Mood.Startled => "M-16 -60 Q4 -66 20 -52",
            Mood.Hurt or Mood.Dazed => "M-18 -48 Q4 -44 22 -32",
            Mood.Asleep or Mood.Joyful => "M-14 -36 Q2 -44 18 -34",
            _ => "M-14 -52 Q2 -60 18 -50",
        };

    /// <summary>
    /// Later shapes cover earlier ones, so the order within a case matters. A mood without a case
    /// here gets no mouth.
    /// </summary>
    static void Mouth(SKCanvas canvas, Mood mood)
    {
        switch (mood)
        {
            case Mood.Content:
                // The smile's curve is at y = 8 in its middle, so the tooth hangs from it, and the
                // line is drawn afterwards to cover the join.
                Tooth(canvas, top: 8);
                canvas.Stroke("M-26 -4 Q0 20 26 -4", ink, LineWidth - 1);
                break;
            case Mood.Happy or Mood.Joyful:
                canvas.Patch("M-29 -6 Q0 2 29 -6 Q26 32 0 32 Q-26 32 -29 -6 Z", throat, ink: 5);
                canvas.Oval(0, 23, 15, 9, tongue);
                // The upper lip dips to y = -2 in its middle, which is where the tooth starts.
                Tooth(canvas, top: -2);
                break;
            case Mood.Determined:
                canvas.Stroke("M-22 6 Q6 14 26 -4", ink, LineWidth - 1);
                break;
            case Mood.Straining:
                canvas.Box(-28, -2, 56, 22, 10, Color.White, ink: 5);
                canvas.Stroke("M-10 -2 V20 M10 -2 V20", ink, 3);
                break;
            case Mood.Startled or Mood.Hurt:
                canvas.Oval(0, 13, mood == Mood.Hurt ? 24 : 13, 17, throat, ink: 5);
                canvas.Oval(0, 23, 9, 6, tongue);
                break;
            case Mood.Dazed:
                canvas.Box(2, 4, 20, 26, 10, tongue, ink: 4);
                canvas.Stroke("M-26 8 Q-13 -4 0 4 T28 2", ink, LineWidth - 1);
                break;
            case Mood.Asleep:
                canvas.Oval(0, 8, 8, 9, throat, ink: 4);
                break;
        }
    }

    static void Tooth(SKCanvas canvas, float top) => canvas.Box(2, top, 13, 11, 3, Color.White, ink: 3);
}
