/*
 * Plays the two arena fights through a bot in the real levels. BeginFight brings the hero to the
 * arena, hears the introduction out and returns once the fight is on; Put then moves the hero
 * where a test needs him. Play runs a fixed stretch of game time, while Until runs frames up to an
 * event and fails when its time is spent.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Sound;
using Parsnub.Content.Templates;
using Parsnub.Playtest;
using Quillora;

namespace Parsnub.Tests;

/// <summary>The pie and CyberZorare, in their own levels.</summary>
public class ArenaBossTests
{
    /// <summary>
    /// Looked up afresh at each use, because the level can be loaded again during a test and the
    /// boss is then another object.
    /// </summary>
    static ArenaBoss Boss => (ArenaBoss?)Find.First<PieBoss>() ?? CyberZorare.OfLevel;

    [Theory]
    [InlineData(30, "Container 6")]
    [InlineData(50, "Key 4")]
    public void AHeroWhoStandsStillDiesAndCanThenWinWithoutTheIntroduction(int level, string arena)
    {
        using var game = new Playthrough($"Level{level}");
        var bot = BeginFight(game, arena);
        // Keeps hold of this very boss, since the Boss property would find its successor after the
        // hero's death.
        var (boss, health) = (Boss, Boss.health);
        Assert.True(boss.fight);

        // The boss goes when the level is left after the death, with its health untouched as the
        // hero never struck.
        Until(game, () => boss.IsDestroyed, seconds: 120);
        Assert.Equal(health, boss.health);

        // Adds up the time a dialogue box is open while the hero is held in a dialogue. Up to 0.2
        // s is let through.
        float talking = 0;
        game.AfterFrame += () =>
            talking +=
                !bot.Hero.endDialog && Find.All<DialogueUIController>().ToList().Any(box => box.show) ? Time.Delta : 0;
        Route.For(level)!.PlayThrough(bot);
        Assert.InRange(talking, 0, 0.2f);
        Assert.Equal(level, Game.highest_level);
        Assert.Equal(1, PlayerCamera.OfLevel.heightOffset, tolerance: 0.05f);
    }

    [Fact]
    public void TheFightsThemeIsMadeWhileTheLevelIsPlayedNotWhenTheFightBegins()
    {
        Mixer.Open();
        try
        {
            using var game = new Playthrough("Level30");
            Play(game, seconds: 4);
            Assert.True(SpinWait.SpinUntil(() => Music.PieFight.IsReady, TimeSpan.FromMinutes(1)));
            // The theme is ready although the fight has not begun, so it was made ahead of need.
            Assert.False(Boss.fight);
        }
        finally
        {
            Mixer.Close();
        }
    }

    [Theory]
    [InlineData(30, "Container 6", "Loading Bay")]
    [InlineData(50, "Key 4", "Yes 1")]
    public void WaitingOutOfHarmsWayWinsNothing(int level, string arena, string refuge)
    {
        using var game = new Playthrough($"Level{level}", fps: 30);
        var bot = BeginFight(game, arena);
        int health = Boss.health;
        // The move comes after the fight has begun, so the boss has five minutes in which it might
        // harm itself.
        Put(bot, refuge);
        Play(game, seconds: 300);
        Assert.True(Boss.fight);
        Assert.Equal(health, Boss.health);

        // Spent shots and barrels do not pile up.
        Assert.InRange(Find.All<zorareLaser>().ToList().Count + Find.All<PieBossBarrel>().ToList().Count, 0, 6);
    }

    [Fact]
    public void ALostBarrelIsReplaced()
    {
        using var game = new Playthrough("Level30");
        Put(BeginFight(game, "Container 6"), "Loading Bay");
        Until(game, () => Find.First<PieBossBarrel>() is not null, seconds: 60);
        var lost = Find.First<PieBossBarrel>()!;
        // Puts the barrel far out of the arena, where no hero can make use of it.
        lost.Position = Pie.Centre + Vector3.Right * 40;

        Until(game, () => lost.IsDestroyed, seconds: 5);
        Until(game, () => Find.First<PieBossBarrel>() is not null, seconds: 60);
        // Losing a barrel must not count as a hit on the boss.
        Assert.Equal(3, Boss.health);
    }

    [Fact]
    public void TheToadstoolRisesForTheShootingAndItsKeyIsTheNextTarget()
    {
        using var game = new Playthrough("Level50");
        Put(BeginFight(game, "Key 4"), "Yes 1");
        var zorare = CyberZorare.OfLevel;
        Until(game, () => Find.Named("Toadstool") is not null, seconds: 24);
        Assert.False(zorare.smashMode);

        // The key is found through the toadstool standing on it, so the test need not know which
        // one was chosen.
        var key = Find.Required("Toadstool").GetInAncestors<ZorarePlatform>()!;
        // The order matters: the smashing starts, the key goes down, and only when it is up again
        // must its mushroom be gone.
        Until(game, () => zorare.smashMode, seconds: 16);
        Until(game, () => key.sunk, seconds: 10);
        Until(game, () => !key.sunk, seconds: 8);
        Assert.False(key.mushroom.Active);
    }

    static Bot BeginFight(Playthrough game, string arena)
    {
        var bot = new Bot(game);
        game.Frame();
        bot.DigOut();
        Put(bot, arena);
        return bot.Do("Meet", () => Game.hidePause).HearOut().Do("Begin", () => Boss.fight);
    }

    /// <summary>
    /// Clears the velocity too, or the hero would carry his old fall or run into the new place.
    /// </summary>
    static void Put(Bot bot, string place) =>
        (bot.Hero.Position, bot.Hero.velocity) = (Find.Required(place).Position + Vector3.Up * 1.5f, Vector3.Zero);

    static void Play(Playthrough game, float seconds)
    {
        for (; seconds > 0; seconds -= game.FrameSeconds)
            game.Frame();
    }

    static void Until(Playthrough game, Func<bool> done, float seconds)
    {
        // The condition is tested before the time, so something already true passes without
        // running a frame.
        for (; !done(); seconds -= game.FrameSeconds)
        {
            Assert.True(seconds > 0, "It did not happen in time.");
            game.Frame();
        }
    }
}
