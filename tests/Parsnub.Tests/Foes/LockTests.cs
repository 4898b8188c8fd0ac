/*
 * Checks that coloured walls open for the matching key or buttons, and that a pushable crate can
 * hold a button and returns after a fall. Each test puts its pieces on the Paddock floor, drives
 * the hero through the stage and counts the blocks still solid with Shut. All steps share one
 * simulated clock, so each wait is measured from the end of the step before it.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Templates;

namespace Parsnub.Tests;

public class LockTests
{
    /// <summary>
    /// A block counts as shut while its collider is enabled, so 0 means the whole wall can be
    /// walked through.
    /// </summary>
    static int Shut(SceneObject wall) => wall.Children.Count(block => block.Get<BoxCollider>().Enabled);

    [Fact]
    public void AKeyOpensTheBlocksOfItsColourInTurn()
    {
        using var stage = Paddock.Open();
        var blue = stage.Put(() => Locks.Wall("Blue", LockColor.Blue, Paddock.Ahead(3), wide: 3, high: 1));
        var pink = stage.Put(() => Locks.Wall("Pink", LockColor.Pink, Paddock.Ahead(12)));
        var buttoned = stage.Put(() => Locks.ButtonWall("Buttoned", LockColor.Blue, Paddock.Ahead(16)));
        var key = stage.Put(() => Locks.Key(LockColor.Blue, new(-5, 0, 0))).Get<Key>();
        stage.Head(Vector3.Forward);
        stage.Seconds(1);
        Assert.InRange(stage.Feet.Z, 1, 2);

        stage.WalkUntil(key.Position, () => key.count == 3);
        // Three wide and one high makes three blocks: the first opens about 0.62 seconds after the
        // key arrives, the other two within the next 0.2.
        Assert.Equal(0.62f, stage.Until(() => Shut(blue) == 2), 0.05f);
        Assert.Equal(0.2f, stage.Until(() => Shut(blue) == 0), 0.05f);
        stage.WalkTo(Paddock.Ahead(6));
        Assert.Equal((6, 6), (Shut(pink), Shut(buttoned)));
    }

    [Theory, InlineData(30, false), InlineData(61, false), InlineData(61, true)]
    public void ACrateOnOneButtonAndTheHeroOnTheOtherOpenTheirBlocks(float fps, bool spring)
    {
        using var stage = Paddock.Open(fps);
        var wall = stage.Put(() => Locks.ButtonWall("Wall", LockColor.Gold, Paddock.Ahead(20)));
        var near = stage.Put(() => Locks.Button("Near", LockColor.Gold, new(4, 0, 0))).Get<RedButton>();
        var far = stage.Put(() => Locks.Button("Far", LockColor.Gold, Paddock.Ahead(12))).Get<RedButton>();
        stage.Put(() => Crates.Pushable("Crate", Paddock.Ahead(4), spring));

        stage.WalkUntil(near.Position, () => near.IsDown);
        // With only one button down, stepping off lets it up again. The same walk back is repeated
        // below, once the crate holds the other button, and there the button must stay down.
        stage.WalkTo(Vector3.Zero);
        Assert.False(near.IsDown);

        stage.Seconds(0.5f);
        Assert.InRange(stage.WalkUntil(far.Position, () => far.IsDown), 1.7f, 2.5f);
        stage.Seconds(1.5f);
        Assert.True(far.IsDown);
        Assert.Equal(6, Shut(wall));

        stage.WalkUntil(near.Position, () => near.IsDown);
        stage.WalkTo(Vector3.Zero);
        stage.Until(() => Shut(wall) == 0, limit: 1);
        Assert.True(near.IsDown);
    }

    [Fact]
    public void ACratePushedOverTheEdgeComesBackWithItsSpring()
    {
        using var stage = Paddock.Open();
        var box = stage.Put(() => Crates.Pushable("Crate", Paddock.Ahead(25), spring: true, slippery: true));
        stage.WalkUntil(Paddock.Ahead(40), () => stage.Feet.Z > 28);
        // He turns back at Z 28 so that the slippery crate slides on alone.
        stage.WalkTo(Paddock.Ahead(20));
        stage.Until(() => box.Position.Y < -5);
        stage.Until(() => Vector3.Distance(box.Position, Paddock.Ahead(25, Crates.Size / 2)) < 0.05f);

        stage.WalkTo(Paddock.Ahead(21.5f));
        stage.JumpFor(box.Position, () => stage.Feet.Y > 6);
    }
}
