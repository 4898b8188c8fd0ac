using Parsnub.Content.Art;

namespace Parsnub.Tests;

public sealed class GameIconTests
{
    [Theory]
    [InlineData(16)]
    [InlineData(32)]
    [InlineData(64)]
    public void TheFaceReadsAtSmallSizes(int size)
    {
        var pixels = new byte[size * size * 4];
        GameIcon.Picture(size).Paint(pixels);
        float Brightness(float x, float y)
        {
            int i = ((int)(y * size) * size + (int)(x * size)) * 4;
            return (pixels[i] + pixels[i + 1] + pixels[i + 2]) / 3f;
        }

        // Each eye is dark against the pale skin between and beside them, so they do not run together.
        float skin = Brightness(0.5f, 0.5f);
        Assert.True(skin > 180, $"skin {skin}");
        foreach (float eye in (float[])[96 / 256f, 160 / 256f])
            Assert.True(Brightness(eye, 0.6f) < skin / 2, $"eye at {eye}: {Brightness(eye, 0.6f)} against {skin}");

        // The corners of the rounded square are mostly see-through.
        Assert.InRange(pixels[3], 0, 100);
    }
}
