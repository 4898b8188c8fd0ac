/*
 * Checks the paths that platforms follow: the order of their points, the cable drawn along them,
 * their timing, and how they carry the hero. The first test drives a WaypointManager by hand
 * through Next, while the others let stage time run and look at where the platform or the hero has
 * got to.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Templates;

namespace Parsnub.Tests;

public class PathTests
{
    [Theory]
    [InlineData(WaypointMode.Loop, 3, "1201201")]
    [InlineData(WaypointMode.PingPong, 3, "1210121")]
    [InlineData(WaypointMode.PingPong, 1, "0000000")]
    [InlineData(WaypointMode.Once, 3, "1222222")]
    [InlineData(WaypointMode.Random, 1, "0000000")]
    public void EachModeTakesItsPointsInOrderAndOnlyAfterTheWait(WaypointMode mode, int points, string order)
    {
        WaypointManager path = null!;
        // The points stay at zero because the test reads the index, not the place.
        using var stage = new Stage().Load(() =>
            path = new SceneObject("Follower").AddPath(mode, wait: 0.5f, new Vector3[points])
        );

        var visited = "";
        while (visited.Length < order.Length)
        {
            int before = path.index;
            path.Next();
            stage.Seconds(0.4f);
            // This second call comes 0.4 into a wait of 0.5 and must change nothing. If it
            // restarted the wait, the index would still be old at 0.6; if it queued a step, the
            // order would skip a point.
            path.Next();
            Assert.Equal(before, path.index);
            stage.Seconds(0.2f);
            visited += path.index;
        }
        Assert.Equal(order, visited);
    }

    [Fact]
    public void ACableClosesALoopAndGoesWithItsPlatform()
    {
        using var stage = new Stage().Load(() =>
            HeroSteps.Slab("Lift", default).Travels(3, 0, WaypointMode.Loop, new(9, 0, 0), new(9, 0, 9)).OnCable(5)
        );
        stage.Seconds(2);
        var lift = Find.Required("Lift");
        // Three points give four on the line, since a loop's cable repeats the first to close.
        // They hang 5 above the path.
        Assert.Equal(
            [new(0, 5, 0), new(9, 5, 0), new(9, 5, 9), new(0, 5, 0)],
            Find.Required("Line(Lift)").Get<LineRenderer>().Points
        );
        Assert.Equal(0, lift.Position.Y, 0.01f);
        // Two seconds at speed 3 make 6, with a little room for the frame it starts and ends on.
        Assert.InRange(lift.Position.X, 5.9f, 6.05f);

        lift.Active = false;
        Assert.Null(Find.Named("Line(Lift)"));
    }

    [Theory]
    [InlineData(61)]
    [InlineData(47)]
    [InlineData(33)]
    [InlineData(20)]
    public void APlatformThatDoesNotRestLapsInTheSameTimeAtAnyFrameRate(float fps)
    {
        // A square of 6 at 4 a second: a lap every 6 s, so four laps on it is back where it was.
        using var stage = new Stage(fps: fps).Load(() =>
            HeroSteps.Slab("Lift", default).Travels(4, 0, WaypointMode.Loop, new(6, 0, 0), new(6, 0, 6), new(0, 0, 6))
        );
        var lift = Find.Required("Lift");
        stage.Seconds(3);
        var before = lift.Position;
        stage.Seconds(24);
        // Sixteen corners are passed in this time, and 0.02 at speed 4 is 5 ms, so even a small
        // loss at each corner would add up and show.
        Assert.InRange(Vector3.Distance(lift.Position, before), 0, 0.02f);
    }

    [Theory]
    [InlineData(61)]
    [InlineData(30)]
    public void AFerryWaitsForTheHeroAndThenCarriesHim(float fps)
    {
        var (dock, farSide) = (new Vector3(0, 1, 5), new Vector3(12, 6, 5));
        using var stage = HeroSteps.Among(
            () => HeroSteps.Slab("Ferry", dock).Travels(5, 0.5f, WaypointMode.Once, farSide).StartsAtTouch(),
            fps
        );
        stage.Seconds(2);
        Assert.Equal(dock, Find.Required("Ferry").Position);

        stage.JumpFor(dock);
        // The way is 13 long, from 12 across and 5 up, and takes 2.6 s at speed 5, so he has
        // arrived well before this ends.
        stage.Seconds(5);
        Assert.True(stage.IsOn("Ferry"));
        Assert.InRange(Vector3.Distance(stage.Feet, farSide), 0, 2.5f);
    }

    [Fact]
    public void AButterflyCarriesHimUpASteepPathSmoothlyAndUpright()
    {
        var (low, high) = (new Vector3(0, 1.5f, 4), new Vector3(6, 12, 4));
        using var stage = HeroSteps.Among(() => Butterflies.Ferry("Butterfly", [low, high], speed: 4, wait: 3.5f));
        stage.JumpFor(low);
        stage.Until(() => stage.Feet.Y > 3);

        while (stage.Feet.Y < 11)
        {
            float before = stage.Feet.Y;
            stage.Frames(1);
            // The path rises 10.5 over a length of about 12.1, so speed 4 lifts him about 3.5 a
            // second, or 0.057 a frame at 61 fps. A jerk or a stall leaves the range.
            Assert.InRange(stage.Feet.Y - before, 0.04f, 0.07f);
        }
        Assert.True(stage.IsOn("Butterfly"));
        // The path climbs at about 60 degrees, and he must not lean with it.
        Assert.InRange(stage.Player.Up.AngleTo(Vector3.Up), 0, 0.5f);
    }
}
