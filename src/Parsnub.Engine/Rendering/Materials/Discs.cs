/*
 * Paints three white discs in code, each opaque out to its own radius and fading to clear at the
 * rim.
 */
namespace Parsnub.Engine;

/// <summary>White round pictures, for particles and shadows to tint.</summary>
public static class Discs
{
    const int Side = 64;

    public static Texture Crisp { get; } = FadingFrom(0.88f);

    public static Texture Feathered { get; } = FadingFrom(0.68f);

    public static Texture Soft { get; } = FadingFrom(0);

    static Texture FadingFrom(float radius) => new(Side, Side, pixels => Paint(pixels, radius));

    static void Paint(Span<byte> pixels, float solidRadius)
    {
        for (int i = 0; i < Side * Side; i++)
        {
            var point = new Vector2(i % Side, i / Side) / (Side - 1) * 2 - Vector2.One;
            // All four channels get the same value, so the white is already multiplied by its
            // alpha.
            pixels.Slice(i * 4, 4).Fill((byte)(255 * Maths.Smooth(Maths.Fraction(1, solidRadius, point.Length()))));
        }
    }
}
