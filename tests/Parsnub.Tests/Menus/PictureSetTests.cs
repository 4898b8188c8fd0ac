/*
 * Checks that the pictures whose paths are put together from names and numbers can really be
 * found, for each listed speaker and for three help signs on every device family.
 */
using FENWIX.Skiplane;
using Quillora;

namespace Parsnub.Tests;

/// <summary>Scripts ask for these by path, and show nothing where a path is wrong.</summary>
public sealed class PictureSetTests
{
    [Fact]
    public void EverySpeakerAndEveryHelpSignHasAllItsFrames()
    {
        using var stage = MenuStage.WithSave(cleared: 0).Load("Level1");
        foreach (string key in "parsnub baby baby5 baby8 possum zorare Dududazeder sandwich daikon pie cereal".Split())
            Assert.True(new Speaker(key) is { Resting: not null, Talking.Count: > 1, Blinking.Count: > 1 }, key);

        // Frames are numbered from 1, and the number is added straight to the prefix.
        foreach (var family in Enum.GetValues<DeviceFamily>())
        foreach (var (prefix, count) in ((int[])[1, 2, 3]).Select(sign => helpSign.PicturesOf(sign, family)))
            Assert.All(Enumerable.Range(1, count), number => Assert.NotNull(Assets.Find<Sprite>(prefix + number)));
    }
}
