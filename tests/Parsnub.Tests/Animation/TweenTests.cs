/*
 * Checks how tweens ease, replace one another, run together and end. The constructor loads a new
 * Thing for each test, which starts tweens on it, steps the stage at 100 frames a second and
 * compares the state on the way or at the end with a worked value.
 */
namespace Parsnub.Tests;

public sealed class TweenTests : IDisposable
{
    readonly Stage stage = new(fps: 100);
    readonly SceneObject thing;

    public TweenTests()
    {
        // The parent's turn makes local and world axes differ, so a mix-up of the two shows in the
        // results.
        stage.Load(() => new SceneObject("Parent") { Rotation = Quaternion.FromYaw(90) }.AddChild("Thing"));
        thing = Find.Named("Thing")!;
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void EveryEaseRunsFromNothingToAllWithoutAJump()
    {
        // Step is left out because it jumps by nature.
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            for (int i = 0; i < 1000; i++)
                Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.01f);
        }
    }

    [Fact]
    public void ANewMoveReplacesTheLastWhileATurnGoesOn()
    {
        Tween.MoveTo(thing, new(100, 0, 0), 5);
        Tween.RotateTo(thing, new(0, 350, 0), 1, Ease.Linear);
        Tween.MoveTo(thing, new(0, 8, 0), 1, Ease.InQuad);
        stage.Seconds(0.5f);
        // InQuad at half time gives 0.5 squared, a quarter of 8. The turn takes the short way from
        // 90 to 350, which is 100 degrees back, so half of it leaves 40.
        Assert.Equal(2, thing.Position.Y, 0.01f);
        Assert.Equal(40, thing.Rotation.Yaw, 0.1f);

        stage.Seconds(1);
        Assert.Equal(0, Vector3.Distance(new(0, 8, 0), thing.Position), 0.001f);
    }

    [Fact]
    public void RelativeTweensUseTheObjectsOwnAxesAndCountWholeTurns()
    {
        Tween.MoveBy(thing, new(0, 0, 2), 1);
        Tween.RotateBy(thing, new(0, 2.5f, 0), 1, Ease.Linear);
        stage.Seconds(0.5f);
        // The 2.5 counts turns: half of it is 450 degrees, which added to the starting 90 makes
        // 540, the same as 180.
        Assert.Equal(180, thing.Rotation.Yaw, 0.1f);

        // Moving the parent halfway shows that the tween works in local space: the object ends 2
        // along world X and 5 up.
        thing.Parent!.Position = new(0, 5, 0);
        stage.Seconds(0.6f);
        Assert.Equal(0, Vector3.Distance(new(2, 5, 0), thing.Position), 0.001f);
    }

    [Fact]
    public void ARestartedPunchNeverInvertsAndReturnsToTheFirstScale()
    {
        for (int frame = 0; frame < 60; frame++)
        {
            // Each punch lasts 100 frames, so those at frames 20 and 40 interrupt one still
            // running.
            if (frame % 20 == 0)
                Tween.PunchScale(thing, new(1, -2, 1), 1);
            stage.Frames(1);
            Assert.True(thing.LocalScale.Y > 0);
        }
        // The last punch is still under way, so the return to the first scale below is really
        // tested.
        Assert.NotEqual(Vector3.One, thing.LocalScale);

        stage.Seconds(1);
        Assert.Equal(Vector3.One, thing.LocalScale);
    }

    [Fact]
    public void AFadeGoesOnFromWhereTheLastOneGot()
    {
        var swatch = thing.AddChild("Decal").Add<Swatch>();
        Tween.FadeTo(thing, 0, 1);
        stage.Seconds(0.5f);
        Tween.FadeTo(thing, 0, 1);
        stage.Seconds(0.5f);
        // The first fade gets to 0.5, and the second goes half of the way from there to 0.
        Assert.Equal(0.25f, swatch.Color.A, 0.01f);
    }

    [Fact]
    public void ValuesRunSideBySideRestInAPauseAndEndWithTheirObject()
    {
        var (number, point) = (0f, Vector2.Zero);
        Tween.Value(thing, 350, 370, 0.5f, Ease.OutBounce, value => number = value);
        Tween.Value(thing, Vector2.Zero, new(4, 8), 2, Ease.Linear, value => point = value);
        stage.Seconds(1);
        // The point is halfway through its two seconds and has to stay at (2, 4): first because
        // time stands still, then because its object is gone.
        Time.Scale = 0;
        stage.Seconds(1);
        thing.Destroy();
        stage.Frames(1);
        Time.Scale = 1;
        stage.Seconds(1);

        Assert.Equal(370, number);
        Assert.Equal(0, Vector2.Distance(new(2, 4), point), 0.01f);
    }
}
