/*
 * Checks the two bosses that chase the hero, mostly by setting their state directly instead of
 * playing up to it: a boss is moved over the drop, hurt or killed by hand, and Run lets the level
 * react. Most tests first run a short while so that the boss has settled before it is touched. One
 * test plays whole levels with a bot, and the last checks the camera's choice of turn without a
 * level.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Templates;
using Parsnub.Playtest;

namespace Parsnub.Tests;

public class ChasingBossTests
{
    [Theory]
    [InlineData("Level10", Sandwich.Name)]
    [InlineData("Level40", CerealBoss.ObjectName)]
    public void ABossThatFallsOutOfTheWorldIsPutBack(string level, string name)
    {
        using var game = new Playthrough(level);
        Run(game, 0.5f);
        var boss = Find.Required(name).Get<Enemy>();
        var start = boss.Position;

        // The chase is switched on first, so the boss may already have moved a little by the
        // check, hence the 4 units allowed.
        boss.bossGo = true;
        boss.Position = new(300, -19, 0);
        Run(game, 0.6f);

        Assert.InRange(Vector3.Distance(start, boss.Position), 0, 4);
    }

    [Fact]
    public void TheSandwichLooksHurtOnlyByBlowsThatCostAnOlive()
    {
        using var game = new Playthrough("Level10");
        Run(game, 1.5f);
        var boss = Find.Required(Sandwich.Name).Get<Enemy>();

        // The harmless blow comes again after the real one, to show that the hurt look does not
        // stick.
        foreach (var (damage, motion) in ((int, string)[])[(0, "Scoff"), (1, "Hurt"), (0, "Scoff")])
        {
            boss.ApplyDamage(damage);
            Run(game, 0.5f);
            Assert.Equal(motion, boss.ani!.CurrentMotion());
            // Lets the motion run out, so that the next one is not mistaken for it.
            Run(game, 1);
        }
    }

    [Fact]
    public void ASandwichBeatenOverTheDropStillLeavesItsKeyAndBecomesABouncePad()
    {
        using var game = new Playthrough("Level10");
        Run(game, 1.5f);
        var boss = Find.Required(Sandwich.Name).Get<Enemy>();

        // Three points beat the boss, and only then is it put over the drop, so the key has to
        // appear although it fell.
        boss.ApplyDamage(3);
        (boss.Position, boss.velocity) = (new(300, -19, 0), Vector3.Zero);
        Run(game, 5);
        Assert.Single(Find.All<Key>().ToList());

        var hero = Hero.Find()!;
        hero.Position = boss.Position + Vector3.Up * 5;
        float fastest = 0;
        // Keeps the highest upward speed of all frames, since the bounce is fastest at its start
        // and gravity soon slows it.
        game.AfterFrame += () => fastest = MathF.Max(fastest, hero.verticalSpeed);
        Run(game, 1);
        Assert.InRange(fastest, 28, 30);
        // Landing on the beaten boss must not hurt the hero.
        Assert.Equal(3, hero.health.current);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(40)]
    public void AHeroWhoStandsStillDiesAndCanThenWinWithoutTheIntroduction(int level)
    {
        using var game = new Playthrough($"Level{level}", fps: 30);
        game.Frame();
        Route.For(level)!.PlayThrough(new Bot(game) { FallsAtCheckpoints = true });
        Assert.Equal(level, Game.highest_level);
    }

    [Fact]
    public void TheBeatenCerealWaitsUnderItsBoulderEvenOnASlowMachine()
    {
        // Ten frames a second makes steps of 0.1 s, in which a body could drift far if movement
        // were not kept in check.
        using var game = new Playthrough("Level40", fps: 10);
        Run(game, 0.5f);
        var boss = Find.Required(CerealBoss.ObjectName).Get<Enemy>();
        var spot = boss.Position;

        boss.bossGo = boss.CerealDead = true;
        boss.Get<CerealBoss>().die();
        Run(game, 2);
        Assert.InRange((boss.Position - spot).Flat.Length(), 0, 0.1f);

        // Six seconds after its death the boss must be gone, though at two it was still in its
        // place.
        Run(game, 4);
        Assert.False(boss.Exists());
    }

    [Fact]
    public void TheBoulderCrushesTheCerealOnce()
    {
        using var game = new Playthrough("Level40");
        Run(game, 0.5f);
        var boss = Find.Required(CerealBoss.ObjectName).Get<CerealBoss>();

        // Dropped inside it, the boulder meets all of its triggers in one step.
        boss.boulder.Spawn(boss.Position);
        Run(game, 1);

        Assert.False(boss.Exists());
        // Several triggers are met at once, yet just one key may come of it.
        Assert.Single(Find.All<Key>().ToList());
    }

    /// <summary>
    /// The answer is the heading plus or minus whole turns, whichever is nearest to the present
    /// yaw: from 350 to a heading of 10 it is 370, a turn of 20 and not of 340. In the even case, 0
    /// to 180, the heading stays as it is.
    /// </summary>
    [Theory]
    [InlineData(10, 350, -10)]
    [InlineData(350, 10, 370)]
    [InlineData(0, 180, 180)]
    [InlineData(200, -90, 270)]
    public void ASwingTakesTheShortWayRound(float yaw, float heading, float expected) =>
        Assert.Equal(expected, CameraSwing.NearestYaw(yaw, heading));

    static void Run(Playthrough game, float seconds)
    {
        for (float passed = 0; passed < seconds; passed += game.FrameSeconds)
            game.Frame();
    }
}
