/*
 * Photographs the diamond transition at its start, middle and end, and measures what share of the
 * picture is pure red. Progress is set by hand on the BlockOrderer, so no stage time has to pass
 * between photos.
 */
using Parsnub.Content.Screens;
using Parsnub.Desktop;

namespace Parsnub.Tests;

public class TransitionTests
{
    [Theory]
    [InlineData(960, TransitionDirection.Out, 0, 1)]
    [InlineData(1280, TransitionDirection.Out, 0, 1)]
    [InlineData(1680, TransitionDirection.In, 1, 0)]
    public void TheDiamondsGoFromNoPixelToEveryPixelOrBack(
        int width,
        TransitionDirection direction,
        float first,
        float last
    )
    {
        using var stage = new Stage();
        using var photographer = new Photographer();
        // With 720 lines the widths give 4:3, 16:9 and 7:3 pictures.
        Display.WindowSize = new(width, 720);
        var red = new Color(1, 0, 0);
        var host = new SceneObject("Camera");
        var orderer = host.Add<BlockTransition>()
            .SetUp(
                direction,
                Diamonds.Across,
                1,
                Diamonds.Picture,
                red,
                Diamonds.Block,
                Diamonds.Order,
                1,
                host.Add<Camera>()
            )!
            .Get<BlockOrderer>();

        // The ends are compared exactly, so one stray pixel fails them. Halfway, anything from 20
        // to 80 per cent will do.
        Assert.Equal(first, CoveredAt(0));
        Assert.InRange(CoveredAt(0.5f), 0.2f, 0.8f);
        Assert.Equal(last, CoveredAt(1));

        // Counts pixels by a single index: in a photo 960 wide, 965 is column 5 of row 1.
        float CoveredAt(float progress)
        {
            orderer.SetPercent(progress);
            var photo = photographer.Take();
            int pixels = photo.Width * photo.Height;
            return (float)Enumerable.Range(0, pixels).Count(i => photo[i % photo.Width, i / photo.Width] == red)
                / pixels;
        }
    }
}
