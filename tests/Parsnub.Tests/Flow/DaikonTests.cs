/*
 * Plays Level20 with a bot to check the retry after a death in the chase and the controls the hero
 * has once the ride is over. The constructor lets the bot die and runs one frame before each case,
 * and Dispose ends the game.
 */
using FENWIX.Skiplane;
using Parsnub.Playtest;

namespace Parsnub.Tests;

public sealed class DaikonTests : IDisposable
{
    readonly Playthrough game = new("Level20");
    readonly Bot bot;

    public DaikonTests()
    {
        bot = new(game) { MayDie = true };
        game.Frame();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void HeFlattensAHeroWhoStopsAndTheRetrySkipsTheTalk()
    {
        bot.DigOut()
            .JumpTo("Barge", "Bollard", "Quay")
            .TalkTo(new("Quay", new(0, 0, -8)))
            .WalkTo(new Goal("First Stretch", new(3, 0, 12)));
        bot.WaitUntil(() => !bot.Hero.isAlive, patience: 6).UntilSceneEnds();

        // Added only after the first attempt's scene has ended, so that attempt's talk is not
        // judged. From here a box may show only while endDialog is set.
        game.AfterFrame += () =>
            Assert.False(
                Find.All<Quillora.DialogueUIController>().ToList().Exists(box => box.show && !bot.Hero.endDialog)
            );
        Route.For(20).PlayThrough(bot);
        Assert.Equal(20, Game.highest_level);
    }

    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void TheRideEndGivesBackOnlyWhatTheClosingTalkAllows(bool isTalking, bool moves, bool looks)
    {
        bot.DigOut();
        var (radish, actions) = (Find.First<daikon>()!, bot.Hero.inputs.actions);
        // With both actions off beforehand, one found enabled later must have been given back.
        // Without a closing talk that is Movement alone, and during one it is Look alone.
        actions.Disable();
        bot.Hero.endDialog = isTalking;
        (radish.go, radish.speed) = (true, 100);

        bot.WaitUntil(() => radish.rideEnded).WaitUntil(() => !radish.Exists());
        Assert.Equal((moves, looks), (actions["Movement"].Enabled, actions["Look"].Enabled));
    }
}
