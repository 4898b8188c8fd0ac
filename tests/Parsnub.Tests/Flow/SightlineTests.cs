/*
 * Checks that Sightlines counts the frames in which the hero is hidden and blames a jump that
 * begins out of sight. The constructor starts watching before the first frame, adds the board and
 * runs 120 frames. The cases then change how the board yields and look at what is counted or
 * reported.
 */
using FENWIX.Skiplane;
using Parsnub.Playtest;

namespace Parsnub.Tests;

/// <summary>A board with no collider that stays between the camera and the hero.</summary>
public sealed class SightlineTests : IDisposable
{
    readonly Playthrough game = new("Level1");
    readonly Sightlines sight = new();
    readonly MeshRenderer board;

    public SightlineTests()
    {
        sight.Watch(game);
        game.Frame();
        board = Props.AddCube(0, 0, 0);
        board.Object.LocalScale = new(6, 6, 0.3f);
        // The board is set anew before each frame, halfway from camera to hero and turned with the
        // camera, so its broad face stays across the view as both move.
        game.BeforeFrame += () =>
        {
            if (Camera.Main is { } camera && Find.First<Player>() is { } hero)
                (board.Object.Position, board.Object.Rotation) = (
                    Vector3.Lerp(camera.Position, hero.Position, 0.5f),
                    camera.Rotation
                );
        };
        for (int i = 0; i < 120; i++)
            game.Frame();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Yielding.Wholly, false)]
    [InlineData(Yielding.Half, false)]
    [InlineData(Yielding.Never, true)]
    public void ItHidesHimOnlyWhenItDoesNotGiveWay(Yielding yielding, bool hides)
    {
        board.Object.Yields = yielding;
        // The constructor's frames are in the counts already, so only the difference over these 30
        // is judged.
        var (frames, hidden) = (sight.Frames, sight.Hidden);
        for (int i = 0; i < 30; i++)
            game.Frame();

        Assert.Equal(30, sight.Frames - frames);
        Assert.Equal(hides ? 30 : 0, sight.Hidden - hidden);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AJumpThatStartsOutOfSightIsAFaultThatNamesWhatHidHim(bool outOfTheMound)
    {
        var bot = new Bot(game);
        // Digging out is a take-off too. For the plain jump it is done first, while the board
        // still has its default yielding, and must leave no fault behind.
        if (!outOfTheMound)
        {
            bot.DigOut().WaitUntil(() => bot.Hero.isGrounded);
            Assert.Null(sight.Fault);
        }

        board.Object.Yields = Yielding.Never;
        if (outOfTheMound)
            bot.DigOut();
        else
        {
            bot.Hero.Jump(10);
            game.Frame();
        }

        Assert.Matches(@"^hidden at a take-off in frame \d+ .* by Cube at", sight.Fault);
    }
}
