/*
 * Checks when each trap hurts the hero, when it spares him and what is left of it afterwards.
 * Every test opens a Paddock, puts one trap ahead of the hero, moves him and reads stage.Hits, the
 * health he has lost since the start. Until returns the time it waited, so the ranges around it
 * check a trap's rhythm as well as its outcome.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Templates;

namespace Parsnub.Tests;

public class TrapTests
{
    [Fact]
    public void AFallingBlockTakesItsRiderDownUnhurtAndStaysThere()
    {
        using var stage = Paddock.Open();
        var block = stage.Put(() => Blocks.Falling("Block", Paddock.Ahead(4, up: 4)));
        var neighbour = stage.Put(() => Blocks.Falling("Neighbour", new(3, 4, 4)));
        // Feet above 3 rule out the floor, so he must be standing on the block, whose top is at 4.
        stage.JumpFor(block.Position, () => stage.Player.isGrounded && stage.Feet.Y > 3);
        Assert.InRange(stage.Until(() => block.Get<FallingBlock>().on_ground), 1.4f, 1.8f);
        stage.Seconds(3);
        // The block is 2 high and its position is its centre: it starts at 3 with its top at 4 and
        // lands at 1 with its top at 2, where the rider's feet are. The neighbour, with no rider,
        // stays at 3.
        Assert.Equal(1, block.Position.Y, 0.1f);
        Assert.Equal(2, stage.Feet.Y, 0.15f);
        Assert.Equal(3, neighbour.Position.Y, 0.01f);
        Assert.Equal(0, stage.Hits);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void WhatHangsOverheadHurtsOnlyWhileItFalls(bool icicle)
    {
        using var stage = Paddock.Open();
        var place = Paddock.Ahead(8);
        var block = stage.Put(() => icicle ? Blocks.Icicle("Icicle", place) : Blocks.Overhead("Block", place));
        stage.Seconds(3);
        stage.WalkTo(place);
        stage.Until(() => stage.Hits == 1, limit: 2);
        stage.Seconds(1.5f);
        Assert.True(block.Get<FallingBlock>().on_ground);
        // He steps aside and then walks against the block where it lies, which must not cost him a
        // second hit.
        stage.WalkTo(Paddock.Ahead(3) + Vector3.Right * 3);
        stage.Head(place - stage.Feet);
        stage.Seconds(1.5f);
        Assert.Equal(1, stage.Hits);
    }

    [Fact]
    public void ACollapsingBlockIsGoneASecondAfterTheLastStepOntoIt()
    {
        using var stage = Paddock.Open();
        var block = stage.Put(() => Blocks.Ice("Floe", Paddock.Ahead(4, up: 2))).Get<CollpasingBlock>();
        stage.JumpFor(block.Position, () => stage.Player.isGrounded && stage.Feet.Y > 1);
        stage.Seconds(0.2f);
        stage.Tap(PadButton.South);
        stage.Until(() => stage.Player.isGrounded);
        // Measured from the second landing. Had the time run on from the first, the block would be
        // gone sooner than 0.85 seconds after this one.
        Assert.InRange(stage.Until(() => block.hidden), 0.85f, 1.05f);
        stage.Until(() => stage.Feet.Y < 0.1f, limit: 1);
    }

    [Fact]
    public void ASandCastleSlumpsAndDropsItsFlag()
    {
        using var stage = Paddock.Open();
        var castle = stage.Put(() => Blocks.SandCastle(Paddock.Ahead(3)));
        stage.WalkTo(Paddock.Ahead(6));
        stage.Seconds(1);
        Assert.Equal(0.25f, castle.LocalScale.Y, 0.01f);
        Assert.InRange(Find.Required("Sand Castle Flag").Position.Y, 0, 0.3f);
    }

    [Theory, InlineData(30), InlineData(61)]
    public void ABoulderRollsThroughSmashableBlocksAndTheHeroAndOffTheEdge(float fps)
    {
        using var stage = Paddock.Open(fps);
        var block = stage.Put(() => Blocks.Collapsing("Block", Paddock.Ahead(8, up: 3), height: 3, smashable: true));
        stage.Put(() => Boulders.Source("Cave", Paddock.Ahead(16), every: 6, speed: 8));
        // The source needs a moment to let its first boulder go, and the test keeps hold of that
        // one to follow it to its end.
        stage.Frames(2);
        var first = Find.First<Boulder>()!;
        // From Z 16 to the hero at 0 is 16 units, which at speed 8 takes 2 seconds. The block at Z
        // 8 stands in between, so it must be smashed by then without holding the boulder up.
        Assert.InRange(stage.Until(() => stage.Hits == 1), 2, 2.4f);
        Assert.True(block.IsDestroyed);
        stage.Seconds(2);
        Assert.Equal(1, stage.Hits);
        stage.WalkTo(new(8, 0, 0));
        stage.Until(() => first.IsDestroyed, limit: 12);
        // Exactly one boulder may be left, a later one, so those that roll off do not pile up.
        Assert.NotSame(first, Assert.Single(Find.All<Boulder>().ToList()));
    }

    [Fact]
    public void ACannonballHurtsAndBurstsAndOneThatMissesEndsAtItsRange()
    {
        using var stage = Paddock.Open();
        stage.Put(() => Cannons.Put("Cannon", Paddock.Ahead(10), delay: 1, range: 20));
        Assert.Equal(2.1f, stage.Until(() => Find.First<CannonBall>() is not null), 0.1f);
        var ball = Find.First<CannonBall>()!;
        Assert.Equal(1, stage.Until(() => stage.Hits == 1), 0.1f);
        Assert.True(ball.splat);

        stage.WalkTo(new(4, 0, 0));
        // A burst ball stays in the scene for a while. It has to be gone before the next search,
        // or First could return it instead of the ball that misses.
        stage.Until(() => ball.IsDestroyed);
        stage.Until(() => Find.First<CannonBall>() is { splat: true });
        // A range of 20 from the cannon at Z 10 ends near Z -10.
        Assert.Equal(-9.5f, Find.First<CannonBall>()!.Position.Z, 0.3f);
    }

    [Fact]
    public void HiddenSpikesWarnBeforeTheyHurtAndCanBeCrossedAtRest()
    {
        using var stage = Paddock.Open();
        var spikes = stage.Put(() => Spikes.Hidden("Spikes", Paddock.Ahead(3), rest: 2)).Get<HiddenSpikes>();
        stage.WalkTo(Paddock.Ahead(2.8f));
        stage.Until(() => spikes.spikes_out);
        Assert.InRange(stage.Until(() => stage.Hits == 1), 0.4f, 0.5f);
        stage.WalkTo(Vector3.Zero);
        stage.Until(() => !spikes.spikes_out);
        // He may be hurt more than once before he is clear, so the count is taken afresh here. The
        // crossing must then fit into the 2 seconds of rest.
        int hits = stage.Hits;
        stage.WalkTo(Paddock.Ahead(7));
        Assert.Equal(hits, stage.Hits);
    }

    [Theory]
    [InlineData("spikes", 1), InlineData("pool", 1), InlineData("low chains", 1), InlineData("low beams", 1)]
    [InlineData("high chains", 0)]
    public void WalkingIntoATrapHurtsUnlessItPassesOverhead(string trap, int hits)
    {
        using var stage = Paddock.Open();
        stage.Put(() =>
            trap switch
            {
                "spikes" => Spikes.Fixed(trap, Paddock.Ahead(8)),
                "pool" => Pools.Hurting(trap, Paddock.Ahead(8)),
                "low beams" => Chains.Beams(trap, new(3.7f, 0, 8)),
                _ => Chains.Spinning(trap, new(3.7f, 0, 8), height: trap == "low chains" ? 0.9f : 2.9f),
            }
        );
        stage.WalkUntil(Paddock.Ahead(8), () => stage.Hits > 0 || stage.Feet.Z > 7.5f);
        // Beams and chains turn about a point 3.7 to the side and may be elsewhere when he
        // arrives. At 61 frames a second, 130 frames give them about 2.1 seconds to come round.
        // Stopping at the first hit keeps the count at 1.
        for (int frame = 0; frame < 130 && stage.Hits == 0; frame++)
            stage.Frames(1);
        Assert.Equal(hits, stage.Hits);
    }
}
