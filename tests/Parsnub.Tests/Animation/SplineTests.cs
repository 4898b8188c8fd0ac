/*
 * Checks that a Spline, open or closed, meets its knots, moves at an even pace and keeps its up
 * and tangent vectors square, and that a SplinePath answers in world space.
 */
namespace Parsnub.Tests;

public sealed class SplineTests
{
    /// <summary>
    /// The gaps are very uneven, about 2.2 and then 22.1, so a parameter that merely counted knots
    /// would fail the test of pace.
    /// </summary>
    static readonly Vector3[] knots = [new(0, 0, 0), new(0, 1, 2), new(20, 6, 10), new(25, 0, -10)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ItPassesThroughItsKnotsAtAnEvenPaceWithASquareFrame(bool closed)
    {
        var spline = new Spline(knots, closed);
        Assert.All(knots, knot => Assert.Equal(0, Vector3.Distance(knot, spline.Nearest(knot, out _)), 0.001f));

        for (int i = 0; i < 500; i++)
        {
            float t = i / 500f;
            var step = spline.PointAt(t + 0.002f) - spline.PointAt(t);
            // Each step of 0.002 has to cover a 500th of the length, within 2 percent. Its
            // direction is compared with the tangent at its middle, t + 0.001.
            Assert.Equal(1, step.Length() / (spline.Length / 500), 0.02f);
            Assert.InRange(step.AngleTo(spline.TangentAt(t + 0.001f)), 0, 6);
            Assert.Equal(90, spline.UpAt(t).AngleTo(spline.TangentAt(t)), 0.1f);
        }
    }

    [Fact]
    public void APathAnswersInWorldSpaceAndItsEndsAreExact()
    {
        using var stage = new Stage();
        // The yaw turns local Z to world X, so the path runs from x = 5 to x = 15 and x = 8 lies
        // at (8 - 5) / 10 = 0.3.
        var rail = new SceneObject("Rail") { Position = new(5, 0, 0), Rotation = Quaternion.FromYaw(90) };
        var path = rail.Add(new SplinePath { Spline = new([Vector3.Zero, new(0, 0, 10)]) });

        Assert.Equal(0, Vector3.Distance(new(8, 0, 0), path.Nearest(new(8, 1, 1), out float t)), 0.001f);
        Assert.Equal(0.3f, t, 0.001f);
        Assert.Equal(1, path.TangentAt(t).X, 0.001f);

        // Points beyond either end are held to exactly 0 and 1.
        path.Nearest(new(0, 0, 0), out float before);
        path.Nearest(new(30, 0, 0), out float after);
        Assert.Equal((0, 1), (before, after));
    }

    [Fact]
    public void RepeatedKnotsAreRefused() => Assert.Throws<ArgumentException>(() => new Spline([knots[1], knots[1]]));
}
