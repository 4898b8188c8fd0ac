/*
 * Checks where a FollowRig puts the camera and how it turns it. The constructor gives each test
 * the same start: a target at the origin pitched 20 degrees down, and a rig that follows 15
 * behind. A test then changes the wall, the target or the rig, runs frames and reads the camera.
 */
namespace Parsnub.Tests;

public sealed class FollowRigTests : Stage
{
    readonly Camera camera;
    readonly SceneObject target;
    readonly FollowRig rig;

    public FollowRigTests()
    {
        camera = Props.AddCamera();
        target = new("Target") { Rotation = Quaternion.Euler(20, 0, 0) };
        rig = new SceneObject("Rig").Add(new FollowRig { Follow = target, Distance = 15 });
    }

    [Theory]
    [InlineData(8)]
    [InlineData(0.5f)]
    public void ItStaysInFrontOfAWallAndClearOfTheTargetThenEasesBack(float gap)
    {
        // The wall is 0.2 thick, so its near face is at z = -gap. At a gap of 0.5 the camera is
        // held almost level with the target in z, so the length over 4 has to come from height.
        var wall = Props.AddBlock(new(0, 0, -gap - 0.1f), new(40, 40, 0.2f)).Object;
        Frames(1);
        Assert.InRange(camera.Position.Z, -gap + camera.Near, -gap + 0.6f);
        Assert.True(camera.Position.Length() > 4);
        Assert.InRange(camera.Forward.AngleTo(-camera.Position), 0, 20);
        Assert.InRange(camera.Forward.Yaw, 0, 0.01f);

        wall.Layer = Layers.Default;
        Frames(3);
        Assert.True(camera.Position.Length() < 10);
        Seconds(3);
        Assert.InRange(Vector3.Distance(camera.Position, -target.Forward * 15), 0, 0.01f);
    }

    [Fact]
    public void LookingUpItStaysAboveItsLowestHeight()
    {
        // With no lowest height the camera would hang at -15 * sin 20, about -5.1.
        target.Rotation = Quaternion.Euler(-20, 0, 0);
        rig.LowestHeight = -1;
        Frames(1);

        Assert.Equal(-1, camera.Position.Y);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(12, true)]
    [InlineData(-30, true)]
    public void ItTiltsOnlyWhenWhatItLooksAtWouldLeaveThePicture(float height, bool tilts)
    {
        // Seen from 15 behind at a pitch of 20, a hero at height 3 is about 11 degrees off the
        // middle of the view, at 12 about 46, and at -30 about 48.
        rig.LookAt = new("Hero") { Position = new(0, height, 0) };
        Frames(1);

        Assert.Equal(tilts, camera.Rotation.AngleTo(target.Rotation) > 0.01f);
        Assert.InRange(camera.Forward.AngleTo(rig.LookAt.Position - camera.Position), 0, camera.FieldOfView / 2);
    }

    [Fact]
    public void AShakeOfEightIsAJoltOfAboutADegree()
    {
        rig.ShakeGain = 8;
        float widest = 0;
        for (int i = 0; i < 60; i++)
        {
            Frames(1);
            widest = MathF.Max(widest, camera.Forward.AngleTo(target.Forward));
        }

        Assert.InRange(widest, 0.7f, 1.7f);
    }
}
