/*
 * Adds twenty overlapping layers of noise both to ScaledBlocks and to a plain float array, then
 * compares the two sample by sample.
 */
using Parsnub.Content.Sound;

namespace Parsnub.Tests;

public class ScaledBlocksTests
{
    const int Frames = 1000;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(200, 300)]
    [InlineData(900, 300)]
    [InlineData(1990, 1000)]
    public void LayersAddedAcrossBlocksAndAroundTheEndSumAsFloatsWould(int start, int length)
    {
        var exact = new float[2 * Frames];
        var blocks = new ScaledBlocks(new short[2 * Frames], new float[ScaledBlocks.BlocksFor(Frames)], channels: 2);
        var chance = new Random(3);
        for (int layer = 0; layer < 20; layer++)
        {
            // The start may lie beyond the end: frame 1990 of 1000 means frame 990, and a layer
            // 1000 long then wraps round to frame 989. The modulo below gives the expected array
            // the same wrapping.
            int first = start + 37 * layer;
            float[] added = [.. Enumerable.Range(0, 2 * length).Select(_ => (chance.NextSingle() - 0.5f) * layer)];
            blocks.Add(first, added);
            for (int i = 0; i < added.Length; i++)
                exact[(2 * first + i) % exact.Length] += added[i];
        }

        float tolerance = exact.Max(Math.Abs) * 1e-3f;
        for (int frame = 0; frame < Frames; frame++)
        for (int channel = 0; channel < 2; channel++)
            Assert.Equal(exact[2 * frame + channel], blocks[frame, channel], tolerance);
    }
}
