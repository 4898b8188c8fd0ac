/*
 * Sends the hero into pieces that throw, lift, shift or carry him, and compares his height, speed
 * or place afterwards. Each test puts its piece on the floor that HeroSteps.Among lays, steers
 * with the pad until a condition holds, and then measures. The tests that take an fps run at 61
 * and 30, so their results must hold at both rates.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Templates;

namespace Parsnub.Tests;

public class BouncerTests
{
    static readonly Vector3 Ahead = new(0, 0, 4);

    [Theory]
    [InlineData(61, false)]
    [InlineData(30, true)]
    public void AToadstoolThrowsHimEightUnitsAndLeavesHimAnAirJump(float fps, bool carried)
    {
        // The cart covers its 9 units at speed 9, so it arrives after about a second, and Once
        // keeps it there with its spring.
        using var stage = HeroSteps.Among(
            () =>
                _ = carried
                    ? HeroSteps
                        .Slab("Cart", new(-9, 0, 4), size: 3)
                        .Travels(9, 0, WaypointMode.Once, Ahead)
                        .CarriesSpring()
                    : Springs.Toadstool("Spring", Ahead),
            fps
        );
        stage.JumpFor(Ahead, until: () => Find.First<Spring>()!.springing);
        Assert.Equal(Springs.Height + 8, stage.Peak(), 0.5f);

        stage.Hold(PadButton.South);
        // Peak returns as soon as he isn't rising, so the air jump needs these frames to take hold
        // first.
        stage.Frames(2);
        Assert.InRange(stage.Peak(), 13, 15);
    }

    [Fact]
    public void ABalloonThrowsHimOnceAndIsBackAfterSixSeconds()
    {
        using var stage = HeroSteps.Among(() => Balloons.Put("Balloon", Ahead + Vector3.Up * 2));
        var balloon = Find.First<Balloon>()!;
        stage.SteerFor(Ahead, until: () => balloon.hidden);
        float poppedAt = Time.Now;
        Assert.Equal(8, stage.Peak(), 0.5f);

        stage.SteerFor(Ahead, until: () => stage.Player.isGrounded);
        Assert.False(stage.Player.springing);
        Assert.Equal(Vector3.Zero, balloon.Object.FindChild("Skin")!.LocalScale);
        // He walks away so that he isn't under the balloon when it returns and can't pop it again.
        stage.WalkTo(default);
        stage.Until(() => !balloon.hidden);
        Assert.Equal(6, Time.Now - poppedAt, 0.1f);
        // The wait above watched hidden alone, so the skin gets a second to regain its full scale.
        stage.Seconds(1);
        Assert.Equal(Vector3.One, balloon.Object.FindChild("Skin")!.LocalScale);
    }

    [Fact]
    public void AnUpdraftLiftsHimOffTheGroundAndOutOfItsTop()
    {
        using var stage = HeroSteps.Among(() => Fields.Updraft("Vent", Ahead, height: 10));
        // The updraft ends at 10, so whatever he climbs beyond that comes from the speed he leaves
        // it with.
        stage.SteerFor(Ahead, until: () => stage.Feet.Y > 10);
        Assert.InRange(stage.Peak(), 24, 28);
    }

    [Fact]
    public void ASideWindShiftsHimWhereHeStands()
    {
        using var stage = HeroSteps.Among(() => Fields.Wind("Wind", new(-4, 1, 6), new(12, 1, 6)));
        stage.SteerFor(new(0, 0, 6), until: () => stage.Feet.Z > 4.5f);
        // SteerFor has let go of the stick, so the wind alone must bring him here.
        stage.Until(() => stage.Feet.X > 10, limit: 4);
    }

    [Theory]
    [InlineData(90, 61)]
    [InlineData(180, 30)]
    public void APortalSendsHimOnAtHisSpeedAndWorksBothWays(float yawOut, float fps)
    {
        var exit = new Vector3(15, 0, 0);
        using var stage = HeroSteps.Among(() => Portals.Pair("Gate", Ahead * 2, 0, exit, yawOut), fps);
        stage.Push(0, 1);
        stage.Until(() => stage.Feet.X > 10);
        // The stick still points forward, yet his velocity must follow the exit: yaw 90 gives (6,
        // 0, 0).
        Assert.InRange(Vector3.Distance(stage.Player.lateralVelocity, Vector3.FromYaw(yawOut) * 6), 0, 0.3f);
        Assert.Equal(0, stage.Feet.Y, 0.05f);
        stage.Seconds(1);
        // A second at speed 6 accounts for 6 of the 7.5. The rest is his lead on the gate when the
        // second began.
        Assert.InRange(Vector3.Distance(stage.Feet, exit + Vector3.FromYaw(yawOut) * 7.5f), 0, 0.6f);

        // He walks back toward the camera, so he comes out of the first gate's far side, still heading for it.
        stage.Push(0, -1);
        stage.Until(() => stage.Feet.X < 5);
        Assert.InRange(stage.Player.Forward.AngleTo(Vector3.Forward), 0, 1);
    }

    [Fact]
    public void APortalMovesHimOnceThoughBothOfHisCollidersEnterIt()
    {
        var exit = new Vector3(15, 20, 0);
        using var stage = HeroSteps.Among(() => Portals.Pair("Gate", Ahead * 2, 0, exit, 0));
        // Placing him inside the gate brings his colliders in together. The exit hangs 20 up, so
        // his height shows where he came out.
        stage.Player.Position = Ahead * 2 + Vector3.Up;
        stage.Until(() => stage.Feet.X > 10);
        Assert.Equal(exit.Y, stage.Feet.Y, 0.5f);
    }

    [Fact]
    public void HeClimbsAPole()
    {
        using var stage = HeroSteps.Among(() => Poles.Put("Pole", Ahead, height: 10));
        stage.JumpFor(Ahead * 2, until: () => stage.State == HeroState.PoleClimbing);
        stage.Push(0, 1);
        stage.Until(() => stage.Feet.Y > 7.9f);
    }

    [Theory]
    [InlineData(61)]
    [InlineData(30)]
    public void HeGrindsAWindingRailToItsEnd(float fps)
    {
        Vector3[] points = [new(0, 2, 2), new(0, 2, 10), new(8, 6, 20), new(20, 3, 16), new(22, 2, 4), new(22, 2, -6)];
        using var stage = HeroSteps.Among(() => Rails.Along("Rail", points), fps);
        stage.JumpFor(new(0.6f, 0, 5), until: () => stage.State == HeroState.RailGrind);
        stage.Until(() => stage.State != HeroState.RailGrind, limit: 15);
        // The point before the last is 10 away, so leaving the rail early at a bend would fail
        // here.
        Assert.InRange(Vector3.Distance(stage.Feet, points[^1]), 0, 2);
    }
}
