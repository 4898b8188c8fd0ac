/*
 * Walks a bare character over floors, walls, ramps, steps and a moving lift, and checks that
 * joints between colliders neither slow, lift nor turn it. Each test builds its ground first, then
 * calls Spawn, which lets the walker settle, and then sets lateralVelocity and runs frames. Walker
 * adds just gravity and ground snapping, so the movement that is measured comes from the entity's
 * own collision handling.
 */
using FENWIX.Skiplane;

namespace Parsnub.Tests;

/// <summary>A character on ground that is put together from several pieces, as the levels' is.</summary>
public sealed class MoverOnTerrainTests : Stage
{
    const float Speed = 6;
    /// <summary>
    /// The gap the walker keeps from surfaces. Standing on a floor at height 0, its centre is at 1
    /// + Skin.
    /// </summary>
    const float Skin = 0.005f;

    [Theory]
    [InlineData(0)]
    [InlineData(400)]
    public void FloorSeamsCannotBeFelt(float far)
    {
        // At 400 floats are about 0.00003 apart, so rounding errors that stay hidden near the
        // origin can show here.
        Solids.TiledFloor(new(far), tiles: 9);
        var walker = Spawn(new Vector3(far) + new Vector3(1, 1.2f, -1));
        walker.lateralVelocity = new Vector3(1, 0, 0.05f).Normalized * Speed;

        for (int frame = 0; frame < 300; frame++)
        {
            var before = walker.Position;
            Frames(1);
            // Checked in each frame, as a short snag at a seam would vanish in the total distance.
            // The normal is compared without tolerance.
            Assert.Equal(Speed * FrameSeconds, Vector3.Distance(before, walker.Position), 0.001f);
            Assert.Equal(Vector3.Up, walker.groundNormal);
            Assert.Equal(far + 1 + Skin, walker.Position.Y, 0.001f);
        }
    }

    [Theory]
    [InlineData(-30)]
    [InlineData(5)]
    [InlineData(20)]
    [InlineData(45)]
    public void WallSeamsCannotBeFeltWhenSlidingAlongOrLeaving(float degreesAway)
    {
        Solids.Floor();
        // These tiles serve as a wall: their top is at 3, and their sides line up in the plane Z =
        // 0, with the seams across the walker's way.
        Solids.TiledFloor(new(-12, 3, -2), tiles: 6);
        var walker = Spawn(new(0, 1.2f, 3));

        // Steps of 0.07 start the walker at many different distances from a seam.
        for (var x = -1f; x < 9; x += 0.07f)
        {
            walker.Position = walker.Position with { X = x, Z = 0.5f + Skin };
            // Yaw 90 is along the wall. At -30 the walker presses into it, and at 45 it leaves
            // halfway between along and straight out.
            walker.lateralVelocity = Vector3.FromYaw(90 - degreesAway) * Speed;
            Frames(10);
            var free = walker.lateralVelocity * 10 * FrameSeconds;
            Assert.Equal(x + free.X, walker.Position.X, 0.01f);
            // The part of the motion that goes into the wall is held back, so a negative free.Z
            // counts as 0.
            Assert.Equal(0.5f + Skin + Math.Max(free.Z, 0), walker.Position.Z, 0.01f);
        }
    }

    [Theory]
    [InlineData(15)]
    [InlineData(30)]
    [InlineData(40)]
    public void ARampOfSeveralPiecesIsWalkedUpAndDown(float degrees)
    {
        Solids.Floor();
        var rise = 3 * MathF.Tan(degrees * Maths.ToRadians);
        for (int i = 0; i < 3; i++)
        {
            // The top edge climbs from 0 to rise over a width of 3, so each piece ends where the
            // next one begins. At 30 degrees rise is 1.73, and the ramp's end is 5.2 high.
            Vector3[] side = [new(0, -9, 0), new(3, -9, 0), new(0, 0, 0), new(3, rise, 0)];
            Solids.Place(
                new ConvexCollider { Points = [.. side, .. side.Select(p => p with { Z = 4 })] },
                new(3 * i, rise * i, -2)
            );
        }
        // Its top is level with the ramp's end and its side meets it at X = 9, so the walker
        // passes onto flat ground.
        Solids.Box(new(12, 3 * rise - 1, 0), new(6, 2, 4));
        var walker = Spawn(new(-2, 1.2f, 0));

        foreach (var way in new[] { 1, -1 })
        {
            walker.lateralVelocity = new(way * Speed, 0, 0);
            for (int frame = 0; way > 0 ? walker.Position.X < 11 : walker.Position.X > -2; frame++)
            {
                var before = walker.Position;
                Frames(1);
                // The frame limit also ends the loop if the walker gets stuck.
                Assert.True(walker.isGrounded && frame < 300);
                Assert.InRange((walker.Position.X - before.X) * way, 0.03f, Speed * FrameSeconds + 0.01f);
            }
            Assert.Equal(way > 0 ? 3 * rise + 1 : 1, walker.Position.Y, 0.01f);
        }
    }

    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0.8f, false)]
    public void OnlyALowStepIsClimbed(float height, bool isClimbed)
    {
        Solids.Floor();
        Solids.Box(new(12, height / 2, 0), new(20, height, 4));
        var walker = Spawn(new(0, 1.2f, 0));
        walker.lateralVelocity = new(Speed, 0, 0);
        Seconds(1);

        // The box's face is at X = 2. A walker of radius 0.5 that cannot climb stops at 1.5, while
        // one that can covers 6 in the second and stands higher by the step.
        Assert.Equal(isClimbed ? Speed : 1.5f, walker.Position.X, 0.2f);
        Assert.Equal(isClimbed ? 1 + height : 1, walker.Position.Y, 0.01f);
    }

    [Fact]
    public void AStretchedTurningLiftCarriesWithoutDriftOrAllocation()
    {
        var origin = new Vector3(400, 50, 400);
        var lift = Solids.Place(new ConvexCollider { Points = Solids.Prism(12, 1, 1) }, origin).Object;
        (lift.Tag, lift.LocalScale) = (GameTags.Platform, new(6, 0.5f, 4));
        // Spawned while the lift stands still, so the walker has settled on it before the Puppet
        // starts to move it.
        var walker = Spawn(origin + new Vector3(2, 1.5f, 1));
        lift.Add(
            new Puppet
            {
                EachFrame = () =>
                {
                    lift.Position += new Vector3(3 * MathF.Sin(Time.Now), 4 * MathF.Sin(2 * Time.Now), 0) * Time.Delta;
                    lift.Turn(new(0, 45 * Time.Delta, 0));
                },
            }
        );
        var seat = walker.Object.LocalPosition;
        // Lets one-off allocations happen before counting starts.
        Seconds(10);

        Assert.Equal(0, AllocatedOver(1200));
        Assert.Same(lift, walker.Object.Parent);
        Assert.Equal(0, Vector3.Distance(seat, walker.Object.LocalPosition), 0.01f);
    }

    /// <summary>
    /// Places a walker a little above the ground and gives it half a second to fall and come to
    /// rest.
    /// </summary>
    Walker Spawn(Vector3 at)
    {
        var body = new SceneObject("Walker") { Position = at };
        body.Add<NoStates>();
        var walker = body.Add<Walker>();
        Seconds(0.5f);
        return walker;
    }

    sealed class Walker : Entity<Walker>
    {
        protected override void OnUpdate()
        {
            Gravity(38);
            SnapToGround(15);
        }
    }

    sealed class NoStates : EntityStateManager<Walker>
    {
        protected override List<EntityState<Walker>> GetStateList() => [];
    }
}
