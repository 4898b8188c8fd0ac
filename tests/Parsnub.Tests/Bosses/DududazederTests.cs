/*
 * Checks the ride of level 15 from mounting to dismounting, with a bot at the controls. Mounted
 * digs the hero out and puts him on the steed for two of the tests; the third crosses the start
 * line itself. The ride runs towards negative Z, so progress shows as a falling Z.
 */
using FENWIX.Skiplane;
using Parsnub.Playtest;
using Quillora;

namespace Parsnub.Tests;

public class DududazederTests
{
    /// <summary>
    /// Found anew at each use, since after a death the level has another hero.
    /// </summary>
    static RideDududazeder Ride => Hero.Find()!.Get<RideDududazeder>();

    static SceneObject Steed => Find.Required(RideDududazeder.SteedName);

    [Fact]
    public void ARiderWhoDoesNothingDiesAndCanThenWinWithoutTheIntroduction()
    {
        using var game = new Playthrough("Level15", fps: 30);
        var bot = Mounted(game);
        var first = bot.Hero;
        bot.MayDie = true;
        bot.Do("Sit still", () => !first.isAlive);
        Assert.False(Ride.rideEnded);
        // Waits for the old hero to go and loading to finish, but for no more than 600 frames, 20
        // s at this rate, so a reload that hangs cannot hang the test.
        for (int frame = 0; frame < 600 && (first.Exists() || GameLoader.Required.isLoading); frame++)
            game.Frame();

        bool wasIntroduced = false;
        game.AfterFrame += () =>
            wasIntroduced |=
                Hero.Find() is { endDialog: false } && Find.All<DialogueUIController>().ToList().Any(box => box.show);
        Route.For(15).PlayThrough(new Bot(game));

        Assert.False(wasIntroduced);
        Assert.Equal(15, Game.highest_level);
    }

    [Fact]
    public void AFullJumpGoesTenAndAHalfUpAndTwentySixAlong()
    {
        using var game = new Playthrough("Level15");
        var bot = Mounted(game);
        // Measuring starts only on the ground and under way, so that height and length belong to
        // one full jump.
        bot.Do("Get going", () => bot.Hero.isGrounded && bot.Feet.Z < -20);
        var (start, top) = (bot.Hero.Position, 0f);
        game.AfterFrame += () => top = MathF.Max(top, bot.Hero.Position.Y - start.Y);

        // The hero is still grounded when the button goes down, so landing counts only once he has
        // risen by more than 1.
        bot.Do("Jump", () => top > 1 && bot.Hero.isGrounded, () => bot.Thumbs.Hold(Thumbs.Jump));

        Assert.InRange(top, 10.1f, 11.1f);
        Assert.InRange(start.Z - bot.Hero.Position.Z, 25, 28);
    }

    [Fact]
    public void TheStartLineBeginsARideThatKeepsItsControlsAndEndsInABouncePad()
    {
        using var game = new Playthrough("Level15");
        game.Frame();
        var bot = new Bot(game).DigOut();
        // Marks the introduction as done, so the start line begins the ride at once.
        Game.bossDialogDone = true;
        var hero = bot.Hero;
        hero.Position = bot.Where("Ride Start") + Vector3.Up;
        bot.Do("Ride", () => hero.Position.Z < -50);
        Assert.False(Ride.touched);
        Assert.True(hero.inputs.isMovementEnabled);
        Assert.Equal(bot.Where("Gallop").Y, Steed.Position.Y, 0.2f);

        hero.Position = bot.Where(GameTags.RideEnd) + Vector3.Up * 5;
        // The steed can bounce the hero only when its collider is solid, so the test waits for
        // that as well as for the landing.
        bot.Do("Dismount", () => Ride.jumpedOff && hero.isGrounded && !Steed.Get<CapsuleCollider>().IsTrigger);
        Assert.False(Game.bossDialogDone);
        Assert.Equal(2, hero.height);

        (hero.Position, hero.velocity) = (Steed.Position + Vector3.Up * 7, Vector3.Zero);
        // A short patience makes sure the speed comes from this one drop onto the steed.
        bot.Do("Bounce", () => hero.verticalSpeed > 28, patience: 2);
    }

    static Bot Mounted(Playthrough game)
    {
        game.Frame();
        var bot = new Bot(game).DigOut();
        Route15.Mount(bot);
        return bot;
    }
}
