/*
 * Checks the faults that make the bot clumsy, first alone and then in play. The first three tests
 * drive a seeded Clumsiness by hand, asking it for moves and jumps and passing hundredths of a
 * second until it gives way, and judge the spread of what comes out. The last two play whole runs:
 * one run twice over to compare the results, and one with a forced death to see where the bot
 * takes up again.
 */
using FENWIX.Skiplane;
using Parsnub.Playtest;

namespace Parsnub.Tests;

public class ClumsyPlayerTests
{
    const float Frame = 0.01f;

    [Fact]
    public void HisFaultsSpreadOverTheirWholeRangeAndNoFurther()
    {
        var faults = new Clumsiness(3);
        var (reactions, errors, carries) = (new List<float>(), new List<float>(), new List<float>());
        for (int move = 0; move < 2000; move++)
        {
            faults.BeginMove(moving: true);
            (float reaction, float error) = (faults.Reaction, faults.Misjudgement);
            float carried = 0;
            // He carries on for his reaction time plus any overshoot, so counting frames until he
            // stops and taking off the reaction leaves the overshoot, true to about a frame.
            for (; faults.IsCarryingOn; carried += Frame)
                faults.Pass(Frame);
            reactions.Add(reaction);
            errors.Add(error);
            carries.Add(carried - reaction);
        }

        AssertSpread(reactions, Clumsiness.FastestReaction, Clumsiness.SlowestReaction);
        AssertSpread(errors, -Clumsiness.StickError, Clumsiness.StickError);
        Assert.All(carries, overshoot => Assert.InRange(overshoot, -Frame, Clumsiness.LongestOvershoot + Frame));
        // Counting in whole frames can look like an overshoot of one frame, so a move has to run
        // over by more than two to count.
        float overshot = carries.Count(overshoot => overshoot > 2 * Frame) / (float)carries.Count;
        Assert.InRange(overshot, Clumsiness.OvershootChance - 0.05f, Clumsiness.OvershootChance + 0.05f);
    }

    [Fact]
    public void HeCarriesOnOnlyWhenHeWasMoving()
    {
        var faults = new Clumsiness(5);
        faults.BeginMove(moving: false);
        Assert.False(faults.IsCarryingOn);
        faults.BeginMove(moving: true);
        Assert.True(faults.IsCarryingOn);
    }

    [Fact]
    public void AJumpComesUpToATenthLateEvenWhenTheBotHasLetGoByThen()
    {
        var faults = new Clumsiness(9);
        var lateness = new List<float>();
        for (int press = 0; press < 500; press++)
        {
            float waited = 0;
            bool down = faults.Jump(wanted: true, held: false);
            while (!down)
            {
                faults.Pass(Frame);
                waited += Frame;
                down = faults.Jump(wanted: false, held: false);
            }
            lateness.Add(waited);
            // With the button down and no longer wanted he lets go at once: only the press comes
            // late.
            Assert.False(faults.Jump(wanted: false, held: true));
            faults.Pass(Frame);
        }
        AssertSpread(lateness, 0, Clumsiness.JumpLateness + Frame);
    }

    [Fact]
    public void TheSameSeedAndFrameRatePlayTheSameTry()
    {
        var first = new LevelRun(3, Errand.Clumsy, Seed: 4, Fps: 30).Play();
        var again = new LevelRun(3, Errand.Clumsy, Seed: 4, Fps: 30).Play();
        Assert.Equal(first, again);
    }

    [Fact]
    public void AfterADeathBeyondAFlagHePlaysOnFromThatFlag()
    {
        using var game = new Playthrough("Level3", fps: 30);
        var bot = new Bot(game, new Clumsiness(2));
        var (before, after) = (new HashSet<string>(), new HashSet<string>());
        bool killed = false;
        game.AfterFrame += () =>
        {
            (killed ? after : before).Add(bot.Step);
            // The step is noted before this check, so the frame of his death still counts among
            // the steps before it. He must stand on the ground with a flag up, or he would have no
            // flag to return to.
            if (killed || Find.Named("Parsnub")?.Get<Player>() is not { isGrounded: true } hero || !AnyFlagIsUp())
                return;
            hero.Die();
            killed = true;
        };

        game.Frame();
        Route.For(3).PlayThrough(bot);

        Assert.Single(bot.Mishaps);
        Assert.Contains("BounceOn First Toadstool", before);
        // The first toadstool comes before the flag, so bouncing on it again would mean that he
        // had started over.
        Assert.DoesNotContain("BounceOn First Toadstool", after);
        Assert.Equal("Dance", bot.Step);
    }

    static bool AnyFlagIsUp()
    {
        foreach (var flag in Find.All<Checkpoint>())
        {
            if (flag.activated)
                return true;
        }
        return false;
    }

    static void AssertSpread(List<float> values, float least, float most)
    {
        Assert.All(values, value => Assert.InRange(value, least, most));
        // Keeping within the range is not enough, since a constant would do that. The values must
        // also span more than four fifths of it: over 0.8 for a range from 0 to 1.
        Assert.True(values.Max() - values.Min() > (most - least) * 0.8f, "the faults do not vary as they should");
    }
}
