/*
 * Checks platforms that fall, sink, flip or turn under the hero, and the switches that work gates
 * and other objects. Pieces are named so that Find can fetch them and IsOn can tell which one he
 * stands on. Until runs the stage until a condition holds and returns the time that took, which
 * the timing checks use.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Templates;

namespace Parsnub.Tests;

public class PlatformTests
{
    static readonly Vector3 Ahead = new(0, 2, 4.5f);

    [Fact]
    public void AFallingPlatformGoesOnlyWhenLandedOnAndComesBackUnderHim()
    {
        using var stage = HeroSteps.Among(() =>
        {
            HeroSteps.Slab("Roof", new(0, 4, 0), size: 2).Falls();
            HeroSteps.Slab("Rotten", Ahead, size: 4).Falls(after: 1, backAfter: 2);
        });
        // He jumps on the spot beneath the roof, whose underside is at 3. A touch from below must
        // not set it off.
        stage.JumpFor(default);
        Assert.False(Find.Required("Roof").Get<FallingPlatform>().activated);

        var rotten = Find.Required("Rotten").Get<FallingPlatform>();
        // The slab spans z 2.5 to 6.5, so this is just short of its edge and clear of the roof,
        // which ends at z 1.
        stage.WalkTo(new(0, 0, 1.7f));
        stage.JumpFor(Ahead);
        Assert.InRange(stage.Until(() => rotten.falling), 0.9f, 1.1f);
        stage.Until(() => stage.IsOn("Floor"));

        stage.Until(() => !rotten.falling);
        Assert.Equal(Ahead, rotten.Position);
        // The slab comes back to where he stands on the floor, so he has to end up on top of it
        // rather than stuck inside.
        stage.Until(() => stage.IsOn("Rotten"), limit: 0.3f);
    }

    [Fact]
    public void ACarSinksUnderHimAndRisesAfterARest()
    {
        using var stage = HeroSteps.Among(() => Cars.Sinking("Car", Ahead + Vector3.Up * 2));
        var car = Find.Required("Car");
        stage.JumpFor(Ahead);
        stage.Seconds(1.5f);
        Assert.True(stage.IsOn("Car"));
        // The car started at 4, so feet between 1 and 2 show that it has sunk with him.
        Assert.InRange(stage.Feet.Y, 1, 2);

        stage.WalkTo(new(5, 0, 4.5f));
        float left = car.Position.Y;
        stage.Seconds(1);
        // For the first second after he steps off, the car must stay about where he left it. It is
        // back at 4 five seconds later.
        Assert.Equal(left, car.Position.Y, 0.3f);
        stage.Seconds(5);
        Assert.Equal(4, car.Position.Y, 0.3f);
        Assert.False(car.Get<OldCar>().goUp);
    }

    [Fact]
    public void ATileSwingsBelowItsSeatsAtEachJumpInTimeToCatchHim()
    {
        var (a, b) = (new Vector3(0, 20, 4.5f), new Vector3(0, 20, 9));
        using var stage = new HeroStage(
            () =>
            {
                HeroSteps.Slab("Start", new(0, 20, 0), size: 3);
                Flippers.Tile("Tile", a, b);
            },
            start: new(0, 20, 0)
        );
        var tile = Find.Required("Tile");

        // Digging out was no jump, so it is still in the first seat.
        stage.Tap(PadButton.South);
        stage.Seconds(1);
        Assert.Equal(b.Z, tile.Position.Z, 0.01f);

        // The tile now waits at b, and each jump sends it to its other seat, so the seats must be
        // taken in this order.
        foreach (var seat in new[] { a, b, a })
        {
            stage.JumpFor(
                seat,
                until: () =>
                {
                    // Runs on every check during the jump: the tile must never swing above the
                    // height of its seats, where it could hit him from below.
                    Assert.InRange(tile.Position.Y, 0, 20);
                    return stage.Player.isGrounded;
                }
            );
            Assert.True(stage.IsOn("Tile"));
            Assert.Equal(20, stage.Feet.Y, 0.1f);
        }
    }

    [Fact]
    public void ATurntableThatBobsTakesHimRoundAndKeepsToItsHeight()
    {
        using var stage = new HeroStage(
            () => HeroSteps.Slab("Table", Vector3.Up * 5, size: 12).Spins(90).Bobs(0.5f, inStep: true),
            start: new(0, 5, 4)
        );
        var table = Find.Required("Table");
        var (start, lowest, highest) = (stage.Feet.Flat, 5f, 0f);
        stage.Seconds(2);
        // Two seconds at 90 degrees a second are half a turn, which puts him on the opposite side
        // of the centre.
        Assert.InRange(Vector3.Distance(stage.Feet.Flat, -start), 0, 0.2f);

        // The long run would bring out a slow drift in height. His feet give the lowest point and
        // the table the highest, one unit apart.
        for (int i = 0; i < 1200; i++)
        {
            stage.Frames(1);
            (lowest, highest) = (MathF.Min(lowest, stage.Feet.Y), MathF.Max(highest, table.Position.Y));
        }
        Assert.Equal(4, lowest, 0.1f);
        Assert.Equal(5, highest, 0.1f);
    }

    [Fact]
    public void AStompStartsATimedGateWhichThenClosesAndCanBeOpenedAgain()
    {
        var spot = new Vector3(0, 0, 3);
        using var stage = HeroSteps.Among(() =>
            Switches
                .StompPanel("Panel", spot)
                .WorksFor(3, HeroSteps.Slab("Gate", new(15, 1, 0)).Slides(Vector3.Up * 5, 0.5f, 0.5f))
        );
        var gate = Find.Required("Gate");
        // Walking onto the panel and standing there must not work it, which the first check in the
        // loop confirms.
        stage.WalkTo(spot);
        stage.Seconds(1);
        Assert.True(stage.IsOn("Panel"));

        for (int round = 0; round < 2; round++)
        {
            Assert.Equal(1, gate.Position.Y);
            // The stomp is a tap of the trigger on the way down, so the jump is cut short as soon
            // as he falls.
            stage.JumpFor(spot, until: () => stage.Player.verticalSpeed < 0);
            stage.Tap(PadButton.LeftTrigger);
            // Exact comparison holds only if the slide ends precisely on its end points, 1 and 6.
            stage.Until(() => gate.Position.Y == 6);
            stage.WalkTo(default);
            stage.Until(() => gate.Position.Y == 1, limit: 3.1f);
        }
    }

    [Fact]
    public void AZoneWorksItsTargetsOnceForAllHisCollidersAndThroughARelay()
    {
        using var stage = HeroSteps.Among(() =>
            Switches
                .Zone("Zone", new(0, 0, 6), new(6, 5, 6))
                .Works(
                    new SceneObject("Wall"),
                    Switches.Relay("Relay", 1).Works(new SceneObject("Bridge") { Active = false })
                )
        );
        stage.WalkTo(new(0, 0, 5));
        // Each working flips its targets, so a second one from another of his colliders would
        // bring the wall back.
        Assert.Null(Find.Named("Wall"));
        // The relay passes the signal on after a delay of 1, so the bridge isn't there yet.
        Assert.Null(Find.Named("Bridge"));
        stage.Until(() => Find.Named("Bridge") is not null, limit: 1);

        stage.WalkTo(default);
        // Leaving the zone undoes the wall at once and the bridge after the relay's delay.
        Assert.NotNull(Find.Named("Wall"));
        stage.Until(() => Find.Named("Bridge") is null, limit: 1);
    }
}
