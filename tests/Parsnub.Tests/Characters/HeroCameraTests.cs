/*
 * Checks how the camera answers the mouse, keys, stick and touches, how it follows the hero, and
 * how shakes and rumbles end. Each test builds a HeroStage, whose constructor has already brought
 * him out of the ground, feeds it input or sets the camera's fields, steps frames, and reads the
 * camera's target angles, its position or the pad's motor. Input has to be set before the frames
 * that are to see it.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Screens;

namespace Parsnub.Tests;

public class HeroCameraTests
{
    [Theory]
    [InlineData(PlatformKind.Linux, false, true)]
    [InlineData(PlatformKind.Web, false, true)]
    [InlineData(PlatformKind.Android, false, false)]
    [InlineData(PlatformKind.Android, true, true)]
    public void TheLookActionTurnsTheCameraExceptOnAPhoneWithoutAPad(
        PlatformKind platform,
        bool controllerMode,
        bool turns
    )
    {
        using var stage = new HeroStage(() => Solids.Floor(), options: new() { Platform = platform });
        Game.controllerMode = controllerMode;
        // The push down is far larger than any turn needs, so the pitch ends exactly at its limit
        // of -20. Where the look action is ignored, it stays at the initial angle.
        Input.Mouse.Push(new(500, 5000));
        stage.Frames(1);
        Assert.Equal(turns, stage.View.m_cameraTargetYaw > 45);
        Assert.Equal(turns ? -20 : stage.View.initialAngle, stage.View.m_cameraTargetPitch);

        // Forward on the stick means forward as the camera sees it, so he ends up facing the
        // camera's yaw, turned or not.
        stage.Push(0, 1);
        stage.Seconds(0.5f);
        Assert.Equal(stage.View.m_cameraTargetYaw, stage.Feet.Yaw, 0.5f);
    }

    /// <summary>Degrees a second, while held: a key, being all or nothing, must be slow enough to let go of in time.</summary>
    [Theory]
    [InlineData(KeyboardKey.Left, -120, -80, 0, 0)]
    [InlineData(KeyboardKey.Down, 0, 0, 40, 60)]
    [InlineData(KeyboardKey.Up, 0, 0, -60, -40)]
    [InlineData(null, 150, 250, 0, 0)]
    public void TheArrowKeysTurnAndTiltSlowerThanTheStickAtFullTilt(
        KeyboardKey? key,
        float leastTurn,
        float mostTurn,
        float leastTilt,
        float mostTilt
    )
    {
        using var stage = new HeroStage(() => Solids.Floor());
        var view = stage.View;
        var (yaw, pitch) = (view.m_cameraTargetYaw, view.m_cameraTargetPitch);
        Hold(true);
        stage.Frames(30);
        Hold(false);
        stage.Frames(1);

        // The change is divided by the time held to give degrees a second. At 61 frames a second,
        // 30 frames last about 0.49 seconds, so a turn of 49 degrees counts as about 100.
        var seconds = 30 * stage.FrameSeconds;
        Assert.InRange((view.m_cameraTargetYaw - yaw) / seconds, leastTurn, mostTurn);
        Assert.InRange((view.m_cameraTargetPitch - pitch) / seconds, leastTilt, mostTilt);

        void Hold(bool down)
        {
            // No key stands for the stick pushed fully right, the faster turn that the keys are
            // compared with.
            if (key is { } arrow)
                Input.Keyboard.Set(arrow, down);
            else
                stage.Pad.Set(PadStick.Right, down ? Vector2.UnitX : Vector2.Zero);
        }
    }

    [Fact]
    public void OneFingerWalksHimWhileAnotherTurnsTheCamera()
    {
        using var stage = new HeroStage(
            () =>
            {
                Solids.Floor();
                Input.Touchscreen.IsPresent = true;
                TouchRig.Build();
            },
            options: new() { Platform = PlatformKind.Android }
        );
        var stick = Find.Required("Left Thumb Area").Get<LayoutRect>().ScreenArea.Centre;
        var sky = Display.Size * new Vector2(0.5f, 0.8f);
        for (int frame = 0; frame < 60; frame++)
        {
            // Each finger touches down at its starting point on frame 0 and then drifts, 177 up
            // for the first and 118 to the right for the second by the last frame. Where a finger
            // starts decides what it does.
            Input.Touchscreen.Set(0, stick + Vector2.UnitY * 3 * frame);
            Input.Touchscreen.Set(1, sky + Vector2.UnitX * 2 * frame);
            stage.Frames(1);
        }
        Assert.InRange(stage.View.m_cameraTargetYaw, 25, 70);
        Assert.True(stage.Feet.Length() > 2);
    }

    [Fact]
    public void TheViewSitsOutAHopButWatchesAFallFromTheEdgeOfThePit()
    {
        // The box is two deep and centred one below zero, so its top is at 0 and its edge two
        // units from him, with nothing beneath.
        using var stage = new HeroStage(() => Solids.Box(Vector3.Down, new(4, 2, 4)));
        var height = stage.View.Position.Y;
        stage.Tap(PadButton.South);
        stage.Seconds(0.25f);
        // A quarter of a second into the hop he is off the ground, yet the camera's height has not
        // followed him.
        Assert.Equal(height, stage.View.Position.Y, 0.001f);

        stage.Push(0, 1);
        stage.Until(() => stage.Feet.Y < -40);
        Assert.True(stage.View.death_fall && stage.View.Position.Y > 0);
        // The camera stays above the pit and tilts down after him instead, keeping him within 25
        // degrees of the middle of the view.
        Assert.InRange(stage.View.Forward.AngleTo(stage.Feet - stage.View.Position), 0, 25);

        stage.Push(0, 0);
        stage.Player.Respawn();
        // The reset comes after the respawn, so that the camera settles on the place he has
        // returned to and not on the pit.
        stage.View.Reset();
        stage.Frames(1);
        Assert.Equal(height, stage.View.Position.Y, 0.2f);
    }

    [Fact]
    public void AConversationEndsWithATurnToHisSideTheShortWayRound()
    {
        using var stage = new HeroStage(() => Solids.Floor(), yaw: 280);
        stage.View.m_cameraTargetYaw = -10;
        stage.View.convo = stage.View.convo_end = true;
        stage.Seconds(1.1f);
        // He faces 280, so his side is 280 + 90 = 370. A yaw of -10 is the same heading as 350,
        // which makes the short way 20 degrees onward. The target is left at 370, not wrapped to
        // 10.
        Assert.Equal(370, stage.View.m_cameraTargetYaw, 0.01f);
    }

    [Fact]
    public void AShakeFadesEvenly()
    {
        using var stage = new HeroStage(() => Solids.Floor());
        Jolt.Shake(8, 0.9f);
        stage.Seconds(0.45f);
        // Half of the 0.9 seconds has gone, so half of the 8 is left. At 0.95 seconds it must be
        // exactly 0.
        Assert.Equal(4, stage.View.Get<FollowRig>().ShakeGain, 0.1f);
        stage.Seconds(0.5f);
        Assert.Equal(0, stage.View.Get<FollowRig>().ShakeGain);
    }

    [Fact]
    public void RumbleEndsWithTheFirstPulseToEndOrWithTheScene()
    {
        using var stage = new HeroStage(() => Solids.Floor());
        Jolt.Rumble(1, 2);
        // The shorter pulse starts second and ends first, and it stops the motor although the
        // longer one has nearly two seconds to run.
        Jolt.Rumble(0.5f, 0.1f);
        Assert.Equal(0.1f, stage.Until(() => stage.Pad.HighMotor == 0), 0.04f);

        Jolt.Rumble(1, 5);
        stage.Load(() => { }, "Next");
        Assert.Equal(0, stage.Pad.HighMotor);
    }
}
