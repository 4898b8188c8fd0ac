namespace Parsnub.Content.Art;

/// <summary>Lighter and darker versions of a colour that stay rich: shade leans to violet and light to cream.</summary>
public static class Shades
{
    /// <summary>The colour of outlines, pupils and lettering. Nothing in the game is pure black.</summary>
    public static Color Ink => Color.Hex(0x2B1B33);

    extension(Color color)
    {
        public Color Darker(float amount) => Color.Mix(color, color * new Color(0.22f, 0.16f, 0.38f), amount);

        public Color Lighter(float amount) => Color.Mix(color, new(1, 0.99f, 0.9f, color.A), amount);
    }
}
