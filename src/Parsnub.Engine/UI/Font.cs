namespace Parsnub.Engine;

/// <summary>One character of a font. Lengths are fractions of the font size.</summary>
/// <param name="Area">Where it is drawn, from the pen's place on the baseline.</param>
/// <param name="Face">Its white body in the atlas.</param>
/// <param name="Outline">Its white, fatter silhouette in the atlas.</param>
public readonly record struct Glyph(float Advance, Rect Area, Rect Face, Rect Outline);

/// <summary>Printable ASCII as an atlas and its measures. The measures need no picture, so text is laid out headless too.</summary>
/// <remarks>
/// A character from <see cref="FirstPicture"/> on stands for a picture of the text's own, such as a key, set in the
/// line at about the height of a capital with room to spare.
/// </remarks>
public sealed class Font(Texture atlas, Func<char, Glyph> describe)
{
    public const char FirstPicture = '\uE000';

    const char First = ' ';
    const char Last = '~';
    const float PictureHeight = 1.35f;
    const float PictureGap = 0.15f;

    readonly Glyph[] glyphs = [.. Enumerable.Range(First, Last - First + 1).Select(code => describe((char)code))];

    public Texture Atlas => atlas;
    public required float CapHeight { get; init; }
    public required float LineHeight { get; init; }

    /// <summary>A character that the font lacks shows as a question mark.</summary>
    public Glyph this[char character] => glyphs[(character is >= First and <= Last ? character : '?') - First];

    public float Measure(ReadOnlySpan<char> line, IReadOnlyList<Sprite>? pictures = null)
    {
        float width = 0;
        foreach (char character in line)
            width += PictureOf(character, pictures) is { } picture
                ? PictureArea(picture).Advance
                : this[character].Advance;
        return width;
    }

    internal static Sprite? PictureOf(char character, IReadOnlyList<Sprite>? pictures) =>
        pictures is not null && character - FirstPicture is var index && index >= 0 && index < pictures.Count
            ? pictures[index]
            : null;

    /// <summary>Where a picture goes from the pen's place, centred on the capitals, and how far it moves the pen.</summary>
    internal (Rect Area, float Advance) PictureArea(Sprite picture)
    {
        float width = PictureHeight * picture.Size.X / MathF.Max(picture.Size.Y, float.Epsilon);
        float bottom = (CapHeight - PictureHeight) / 2;
        return (
            new(new(PictureGap / 2, bottom), new(PictureGap / 2 + width, bottom + PictureHeight)),
            width + PictureGap
        );
    }

    /// <summary>Splits text at its line breaks, and at the last blank that keeps a line within a width.</summary>
    internal void Wrap(string text, float width, List<Range> lines, IReadOnlyList<Sprite>? pictures = null)
    {
        lines.Clear();
        int start = 0;
        int blank = -1;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
                BreakAt(i);
            else if (text[i] == ' ')
                blank = i;
            else if (blank > start && Measure(text.AsSpan(start..(i + 1)), pictures) > width)
                BreakAt(blank);
        }
        BreakAt(text.Length);

        void BreakAt(int end)
        {
            lines.Add(start..end);
            start = end + 1;
        }
    }
}
