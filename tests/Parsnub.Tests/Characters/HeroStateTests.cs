/*
 * Plays the hero through his states on the practice ground, using the pad for nearly everything
 * and checking state, speed and position along the way. At places him at one of the ground's
 * stations at the frame rate of the class, and JumpToApex and JumpAhead hold the two openings that
 * many tests share. A stick or button stays as it was last set, so the steps depend on what
 * earlier ones left pushed. Each test has a stage of its own.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Templates;
using static Parsnub.Engine.PadButton;

namespace Parsnub.Tests;

/// <summary>A gamepad alone takes the hero through all twenty states, on a slow machine and on a fast one.</summary>
public abstract class HeroStateTests(float fps)
{
    /// <summary>
    /// The base class is abstract and does not run by itself. Each of these inherits its tests and
    /// runs them at its own frame rate, so a new test is written once and runs at both.
    /// </summary>
    public sealed class At30() : HeroStateTests(30);

    public sealed class At61() : HeroStateTests(61);

    [Fact]
    public void HeWalksBrakesAndBackflipsOutOfTheSkid()
    {
        using var stage = At(PracticeGround.Lawn);
        stage.Push(0, 1);
        stage.Seconds(1);
        Assert.Equal(HeroState.Walk, stage.State);
        Assert.Equal(6, stage.Player.velocity.Z, 0.01f);

        stage.Push(0, -1);
        stage.Reach(HeroState.Brake);
        // A jump while he is skidding is a backflip, which carries him back the way the stick
        // points.
        stage.Tap(South);
        Assert.Equal(HeroState.Backflip, stage.State);
        Assert.True(stage.Player.velocity.Z < 0);

        stage.Push(0, 0);
        stage.Reach(HeroState.Idle);
    }

    [Fact]
    public void HeCrawlsThroughATunnelAndCanNeitherStandNorJumpInIt()
    {
        using var stage = At(PracticeGround.Tunnel);
        stage.Push(0, 1);
        stage.Seconds(1);
        // At walking speed he would be near 6 after a second. Standing, he is too tall for the
        // tunnel and is stopped at its mouth.
        Assert.True(stage.Feet.Z < 3);

        stage.Hold(LeftTrigger);
        stage.Reach(HeroState.Crouch);
        stage.Until(() => stage.Feet.Z > 4.6f);
        // He is under the roof here, so letting go of the trigger must not stand him up and South
        // must not lift him. Half a second later he is still crawling, and he walks only once he
        // is past 7.
        stage.Release(LeftTrigger);
        stage.Tap(South);
        stage.Seconds(0.5f);
        Assert.Equal(HeroState.Crawling, stage.State);

        stage.Reach(HeroState.Walk);
        Assert.True(stage.Feet.Z > 7);
        Assert.Equal(0, stage.Feet.Y, 0.01f);
    }

    [Fact]
    public void InTheAirHeSpinsAndDashesOnceAndThenGlides()
    {
        using var stage = At(PracticeGround.Lawn);
        var (spins, dashes) = (
            stage.Count(stage.Player.playerEvents.OnSpin),
            stage.Count(stage.Player.playerEvents.OnDashStarted)
        );
        JumpToApex(stage);
        // The second jump uses up his air jump and gives him the height to fit in a spin, a dash
        // and a glide.
        JumpToApex(stage);
        foreach (var (button, state) in new[] { (West, HeroState.Spin), (East, HeroState.Dash) })
        {
            stage.Tap(button);
            Assert.Equal(state, stage.State);
            stage.Reach(HeroState.Fall);
            // The second tap comes in the same flight and must do nothing, which leaves both
            // counters at 1.
            stage.Tap(button);
        }
        Assert.Equal((1, 1), (spins.Value, dashes.Value));

        stage.Hold(RightShoulder);
        stage.Seconds(1);
        // Gliding holds his fall to a steady 2 units a second, however long it lasts.
        Assert.Equal((HeroState.Gliding, -2), (stage.State, stage.Player.verticalSpeed));
        stage.Reach(HeroState.Idle);
    }

    [Fact]
    public void ADiveSlidesToAStopAndAStompLandsOnTheSpot()
    {
        using var stage = At(PracticeGround.Lawn);
        JumpToApex(stage);
        stage.Tap(LeftShoulder);
        stage.Until(() => stage.Player.isGrounded);
        // Touching the ground does not end the dive: he slides on in the same state until he has
        // lost his speed.
        Assert.Equal(HeroState.AirDive, stage.State);
        stage.Push(0, 0);
        stage.Reach(HeroState.Idle);

        var before = stage.Feet;
        var landings = stage.Count(stage.Player.playerEvents.OnStompLanding);
        JumpToApex(stage);
        stage.Tap(LeftTrigger);
        Assert.Equal(HeroState.Stomp, stage.State);
        stage.Reach(HeroState.Idle);
        Assert.Equal(1, landings.Value);
        Assert.True(Vector3.Distance(before, stage.Feet) < 0.11f);
    }

    [Fact]
    public void ThreeHitsKillHimOnce()
    {
        using var stage = At(PracticeGround.Thorns);
        var deaths = stage.Count(stage.Player.playerEvents.OnDie);
        stage.Push(0, 1);
        stage.Reach(HeroState.Hurt);
        Assert.Equal((2, 0.5f), (stage.Player.health.current, stage.Pad.LowMotor));

        // The stick is still forward, so he keeps running into the thorns. The limit is longer
        // than usual because the recovery after each hit spaces them out.
        stage.Reach(HeroState.Die, limit: 10);
        stage.Seconds(2);
        // Dying again when already dead must not raise the event a second time.
        stage.Player.Die();
        Assert.Equal((HeroState.Die, 1), (stage.State, deaths.Value));
    }

    [Fact]
    public void HeFloatsUpDivesAndJumpsOutAtTheSurface()
    {
        using var stage = At(PracticeGround.Pond);
        stage.Push(0, 1);
        stage.Reach(HeroState.Swim);
        stage.Seconds(0.5f);
        stage.Push(0, 0);
        stage.Seconds(4);
        Assert.Equal(HeroState.Swim, stage.State);
        // With no input he floats up and comes to rest with his middle near 6, the height the
        // later steps take for the surface.
        Assert.Equal(6, stage.Player.Position.Y, 0.25f);

        stage.Hold(LeftTrigger);
        stage.Until(() => stage.Player.Position.Y < 4);
        stage.Release(LeftTrigger);
        stage.Until(() => stage.Player.Position.Y >= 6);
        stage.Seconds(1);
        // From the surface South takes him out of the water. His feet above 7 show a real jump and
        // not mere bobbing.
        stage.Hold(South);
        stage.Until(() => stage.Feet.Y > 7);
        Assert.False(stage.Player.onWater);
    }

    [Fact]
    public void HeSlidesDownAWallAndKicksOffIt()
    {
        using var stage = At(PracticeGround.Wall);
        JumpAhead(stage, HeroState.WallDrag);
        // On the wall he faces away from it, ready to kick off.
        Assert.Equal(-1, stage.Player.Forward.Z, 0.001f);

        stage.Push(0, 0);
        stage.Seconds(0.1f);
        // He has slid a little further by now, so the kick is measured from here: 3.1 up and more
        // than half a unit back from the wall.
        var before = stage.Feet;
        JumpToApex(stage);
        Assert.Equal(3.1f, stage.Feet.Y - before.Y, 0.1f);
        Assert.True(stage.Feet.Z < before.Z - 0.5f);
    }

    [Fact]
    public void HeClimbsAPoleToItsTopAndLeapsOff()
    {
        using var stage = At(PracticeGround.Pole);
        JumpAhead(stage, HeroState.PoleClimbing);
        // JumpAhead leaves the stick forward, and on the pole that means up. Four seconds are more
        // than the climb needs, so he must stop at the top and not go past it.
        stage.Seconds(4);
        Assert.Equal(11, stage.Player.Position.Y, 0.11f);

        stage.Push(1, 0);
        // He circles the pole until he faces back toward the start, which puts him on its far
        // side. From there the leap takes him onward.
        stage.Until(() => stage.Player.Forward.Z < -0.95f);
        stage.Push(0, 1);
        stage.Tap(South);
        stage.Reach(HeroState.Idle);
        Assert.True(stage.Feet.Z > 6);
    }

    [Fact]
    public void HeShufflesToTheEndOfALedgeAndClimbsOntoIt()
    {
        using var stage = At(PracticeGround.Ledge);
        JumpAhead(stage, HeroState.LedgeHanging);
        stage.Push(1, 0);
        stage.Seconds(4);
        // He has run out of ledge before the four seconds are up and must hang at its end, not
        // drop off it.
        Assert.Equal(HeroState.LedgeHanging, stage.State);
        Assert.Equal(3.5f, stage.Feet.X - PracticeGround.Ledge.X, 0.15f);

        stage.Push(0, 1);
        stage.Reach(HeroState.LedgeClimbing);
        stage.Push(0, 0);
        // Until returns the seconds it waited, so this also checks that the climb takes about one
        // second.
        Assert.Equal(1, stage.Until(() => stage.State == HeroState.Idle), 0.1f);
        stage.Seconds(0.5f);
        Assert.Equal(PracticeGround.LedgeHeight, stage.Feet.Y, 0.01f);
        // The visible body must end exactly where he is once the climb is over, with no offset
        // left.
        Assert.Equal(stage.Player.Position, stage.Player.skin!.Position);
    }

    [Fact]
    public void HeClimbsOntoAPlatformThatMovesOnMeanwhile()
    {
        SceneObject platform = null!;
        using var stage = new HeroStage(
            () =>
            {
                Solids.Floor();
                platform = PracticeGround.Block(Vector3.Zero, ahead: 2, new(8, 6.2f, 8)).Object;
                platform.Tag = GameTags.Platform;
            },
            fps: fps
        );
        JumpAhead(stage, HeroState.LedgeClimbing);
        stage.Push(0, 0);
        while (stage.State == HeroState.LedgeClimbing)
        {
            // The platform moves only while he climbs. Scaling by the frame time gives the same
            // path at 30 and at 61 frames a second.
            platform.Position += new Vector3(0.5f, 0.2f, 0) * Time.Delta;
            stage.Frames(1);
        }
        var onTop = platform.ToLocalPoint(stage.Feet);
        // Measured from the platform, he has not slipped sideways. Left behind in the world, he
        // would be about half a unit off after a climb of one second. The height 3.1 is half of
        // the block's 6.2, and -4 is its near edge.
        Assert.Equal(0, onTop.X, 0.01f);
        Assert.Equal(3.1f, onTop.Y, 0.01f);
        Assert.InRange(onTop.Z, -4, -3);
        Assert.Same(platform, stage.Player.Object.Parent);
    }

    [Fact]
    public void HeGrindsARailBrakesDashesAndFliesOffItsEnd()
    {
        using var stage = At(PracticeGround.Rail);
        JumpAhead(stage, HeroState.RailGrind);
        stage.Seconds(0.2f);
        Assert.Equal(10, stage.Player.velocity.Z, 0.01f);

        stage.Hold(LeftTrigger);
        stage.Seconds(0.7f);
        // Braking takes him from 10 down to 5, and a dash from there sets his speed to 25.
        Assert.Equal(5, stage.Player.velocity.Z, 0.01f);
        stage.Release(LeftTrigger);
        stage.Tap(East);
        Assert.Equal(25, stage.Player.velocity.Z, 0.01f);

        stage.Reach(HeroState.Fall);
        Assert.True(stage.Feet.Z > 40);
        Assert.False(stage.Player.Get<PlayerParticles>().speedTrails!.IsPlaying);
        stage.Until(() => stage.Player.isGrounded);
    }

    [Fact]
    public void HeCarriesABallThatStopsHimSpinningAndThrowsItAsHardAsHeRuns()
    {
        using var stage = At(PracticeGround.Ball);
        stage.Tap(North);
        var ball = Assert.IsType<Pickable>(stage.Player.pickable);
        stage.Tap(West);
        // Visited keeps each state entered since the stage was ready, so even a spin lasting one
        // frame would show.
        Assert.DoesNotContain(HeroState.Spin, stage.Visited);

        stage.Push(0, 1);
        stage.Seconds(1);
        stage.Tap(North);
        Assert.False(stage.Player.holding);
        Assert.Equal(9, ball.Get<RigidBody>().Velocity.Z, 0.2f);
    }

    [Fact]
    public void HeKeepsHisFeetOnASlopeBothWaysAndCanRestOnIt()
    {
        using var stage = At(PracticeGround.Slope);
        stage.Push(0, 1);
        stage.Until(() => stage.Feet.Y > 2.5f);
        stage.Push(0, 0);
        stage.Seconds(0.5f);
        var resting = stage.Feet;
        stage.Seconds(1);
        // He is given half a second to settle first. After that the slope must not creep him down
        // at all.
        Assert.True(Vector3.Distance(resting, stage.Feet) < 0.001f);

        stage.Push(0, -1);
        stage.Until(() => stage.Feet.Z < 0);
        // Going down is the harder way, since he could step off into the air at each frame. Not
        // once may he count as falling.
        Assert.DoesNotContain(HeroState.Fall, stage.Visited);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void ASlopeGathersNoSpeedInAHeroThatAWallHolds(float stick)
    {
        // A slope that runs down into a wall: the slope pushes him on, and the wall stops him.
        using var stage = new HeroStage(
            () =>
            {
                Solids.Floor();
                PracticeGround.Ramp(new(0, 0, -6), degrees: 30, length: 10);
                // The block reaches from -9 to -6, so its face stands at the foot of the ramp.
                PracticeGround.Block(new(0, 0, -9), ahead: 0, new(8, 6, 3));
            },
            start: new(0, 2.5f, -3),
            fps: fps
        );
        stage.Push(0, stick);
        // Ten seconds give the slope time to pile up speed if the wall only stopped his movement
        // and left the velocity growing.
        stage.Seconds(10);
        Assert.InRange(stage.Player.lateralVelocity.Length(), 0, 12);
    }

    static void JumpToApex(HeroStage stage)
    {
        stage.Hold(South);
        // His upward speed is not yet above 0 when the button goes down, so the wait for the top
        // would end at once without these frames.
        stage.Frames(2);
        stage.Until(() => stage.Player.verticalSpeed <= 0);
        stage.Release(South);
        // A frame with the button up makes the next South a new press.
        stage.Frames(1);
    }

    static void JumpAhead(HeroStage stage, HeroState into)
    {
        // The stick stays forward when this returns, so a caller that wants him still has to let
        // it go.
        stage.Push(0, 1);
        stage.Hold(South);
        stage.Reach(into);
        stage.Release(South);
    }

    HeroStage At(Vector3 start) => new(PracticeGround.Build, start, fps);
}
