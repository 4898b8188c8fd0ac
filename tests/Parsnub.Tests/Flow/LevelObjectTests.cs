/*
 * Tries single level objects: hazards, the hit flash, the item box and collectables. Except for
 * the flash, which needs only a bare scene, each is put into a BareLevel by the build callback and
 * then met by the hero. Coin makes the collectables, and its callers set further options on the
 * result before the level runs.
 */
using FENWIX.Skiplane;

namespace Parsnub.Tests;

public class LevelObjectTests
{
    /// <summary>
    /// The side result follows damageOnlyFromAbove alone, whether the hazard is solid or not. A
    /// fall onto it must hurt in all four cases.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, true, false)]
    public void AHazardHurtsFromTheSideUnlessItIsOnlyForFallingOnto(bool solid, bool fromAbove, bool hurtsFromTheSide)
    {
        using var run = new BareLevel(_ =>
            BareLevel.Block("Spikes", 0, 6).Add(new Hazard { isSolid = solid, damageOnlyFromAbove = fromAbove })
        ).DigOut();

        run.Pad.Set(PadStick.Left, Vector2.UnitY);
        run.Seconds(2);
        run.Pad.Set(PadStick.Left, Vector2.Zero);
        Assert.Equal(hurtsFromTheSide, run.Hero.dead);

        // The wait leaves time for a hero who died in the first half to come back. With health
        // reset, the drop from 4 above the floor must then cost exactly one point.
        run.Seconds(3);
        run.Hero.health.Reset();
        var health = run.Hero.health.current;
        run.Hero.Position = new(0, BareLevel.FloorTop + 4, 6);
        run.Seconds(0.6f);
        Assert.Equal(health - 1, run.Hero.health.current);
    }

    [Fact]
    public void AFlashThatIsRestartedStillEndsOnTheTrueColour()
    {
        var skin = new MeshRenderer { Mesh = Content.Templates.BabyDesign.Dummy };
        var health = new Health();
        var flash = new HitFlash { renderers = [skin] };
        using var run = new Stage().Load(() =>
            new SceneObject("Target").Add(skin).Object.Add(health).Object.Add(flash)
        );

        // The target starts out recovering, so the damage is held back until that is over.
        run.Until(() => !health.recovering);
        health.Damage(1);
        run.Seconds(0.2f);
        Assert.InRange(skin.OwnMaterial.Color.G, 0.3f, 0.6f);
        // The second flash starts while the skin is still tinted. A flash that took the current
        // colour for the true one would end on the tint instead of white.
        flash.Flash();
        run.Seconds(1);
        Assert.Equal(Color.White, skin.OwnMaterial.Color);
    }

    [Fact]
    public void ABoxBumpedFromBelowPaysOutOnceAndTurnsEmpty()
    {
        var look = new MeshRenderer { Mesh = Content.Templates.BabyDesign.Dummy };
        var empty = new Material();
        using var run = new BareLevel(rig =>
        {
            var box = BareLevel.Block("Box", 0, 6, height: 4);
            var coins = Coin(rig, box.Position);
            (coins.hidden, coins.times) = (true, 3);
            box.Add(
                new ItemBox
                {
                    collectables = [coins],
                    itemBoxRenderer = box.Add(look),
                    emptyItemBoxMaterial = empty,
                }
            );
        }).DigOut();
        run.Walk(0, 5.8f);
        // Standing under the box pays nothing, because the coin inside is hidden until a bump.
        run.Seconds(0.5f);
        Assert.Equal(0, run.Rig.Score.coins);

        for (var bump = 0; bump < 2; bump++)
        {
            run.Tap(PadButton.South);
            run.Seconds(1.2f);
            // The first bump pays times × 1 = 3 coins and swaps the material. The second must
            // change neither.
            Assert.Equal((3, empty), (run.Rig.Score.coins, look.Material));
        }
    }

    [Fact]
    public void ANewItemWaitsBeforeItCanBeTakenAndAThrownOneSettlesAndExpires()
    {
        Collectable thrown = null!;
        using var run = new BareLevel(rig =>
        {
            // This coin lies on the hero from the start, so the time until it is taken is the
            // item's own wait, about half a second.
            Coin(rig, rig.Hero.Position);
            thrown = Coin(rig, new(0, BareLevel.FloorTop + 1, 15));
            (thrown.usePhysics, thrown.bounciness, thrown.hasLifeTime) = (true, 0.4f, true);
            thrown.initialVelocity = Vector3.Up * 8;
        });
        Assert.InRange(run.Until(() => run.Rig.Score.coins == 1), 0.45f, 0.6f);

        // The item turns usePhysics off itself when it comes to rest. Its centre is then 0.4 to
        // 0.8 above the floor, and its lifetime later hides the display.
        run.Until(() => !thrown.usePhysics, limit: 4);
        Assert.InRange(thrown.Position.Y - BareLevel.FloorTop, 0.4f, 0.8f);
        run.Until(() => !thrown.display.Active, limit: 5);
    }

    static Collectable Coin(Content.Worlds.LevelRig rig, Vector3 at)
    {
        var coin = new SceneObject("Coin") { Position = at };
        coin.Add(new SphereCollider { Radius = 0.5f });
        var item = coin.Add(new Collectable { display = coin.AddChild("Model") });
        // Runs once per payout, so a coin with times set to 3 adds three.
        item.onCollect.Add(_ => rig.Controller.AddCoins(1));
        return item;
    }
}
