/*
 * Runs the game as a process of its own for each test, works it with xdotool or with orders to its
 * probe, and waits for a snapshot that meets a condition. xUnit makes a new instance for every
 * test, so each has its own Desk, which Dispose clears away. Expected positions come from Course's
 * constants.
 */
namespace Parsnub.Tests;

/// <summary>Real events in, real sound and rumble out, with a capsule on an obstacle course between them.</summary>
public sealed class DeviceTests : IDisposable
{
    readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [Fact]
    public void KeysWalkACapsuleUpARampAlongAWallOverAStepAndOntoAPlatformThatCarriesIt()
    {
        var game = OnTheCourse();
        game.Hold("w");
        game.Until(now => now.Hero.Z > Course.WallZ - 1);
        var atWall = game.UntilHeroRests().Hero;
        Assert.Equal(Course.DeckHeight + 1, atWall.Y, 0.1f);
        Assert.Equal(Course.WallZ - 0.5f, atWall.Z, 0.1f);

        // The w key stays down, so the walker slides along the wall while pressed against it, and
        // its Z must not change on the step.
        game.Hold("d");
        var onStep = game.Until(now => now.Hero.X > Course.StepX).Hero;
        Assert.Equal(atWall.Y + Course.StepHeight, onStep.Y, 0.1f);
        Assert.Equal(atWall.Z, onStep.Z, 0.1f);

        game.Until(now => now.Carrier == "Carousel");
        game.Release("w d");
        var boarded = game.UntilHeroRests();
        // Both the distance and the turn must be reached with no key held. Comparing rotations
        // instead of yaw numbers makes 359 and 1 degrees 2 apart.
        var carried = game.Until(now =>
            Vector3.Distance(now.Hero, boarded.Hero) > 2
            && Quaternion.FromYaw(now.HeroYaw).AngleTo(Quaternion.FromYaw(boarded.HeroYaw)) > 20
        );
        Assert.Equal("Carousel", carried.Carrier);
        // The place on the carousel must hardly change, which shows a ride without slipping.
        Assert.InRange(Vector3.Distance(carried.HeroOnCarrier, boarded.HeroOnCarrier), 0, 0.1f);
        game.Close();
    }

    [Fact]
    public void TheMouseIsHeldOnlyWhileItTurnsTheCameraAndLostFocusLetsGoOfTheKeys()
    {
        var game = OnTheCourse();
        game.Until(now => now.IsMouseCaptured);
        // The first motion after a capture only tells SDL where the pointer is.
        desk.Xdotool("mousemove_relative 40 0 sleep 0.2 mousemove_relative 40 0");
        // Only the direction and a rough size are checked, so the test does not depend on the
        // exact sensitivity.
        game.Until(now => now.CameraYaw is > 2 and < 90);

        game.Tap("Escape");
        game.Until(now => !now.IsMouseCaptured);
        // With the window at the screen's corner, screen and window positions agree. The game
        // counts Y from the bottom, so 50 from the top is the height less 50.
        desk.Xdotool("search --name Parsnub windowmove 0 0 mousemove 100 50");
        game.Until(now => Vector2.Distance(now.Pointer, new(100, now.PictureSize.Y - 50)) < 1);

        game.Hold("w");
        game.Until(now => now.Hero.Z > 0.5f);
        // The key is still down on the X server, so the walker rests only if the game lets go of
        // it. Resting before z 18 rules out the wall, which would stop it at 19.5.
        game.Order("blur");
        Assert.True(game.UntilHeroRests().Hero.Z < Course.WallZ - 2);
        game.Close();
    }

    [Fact]
    public void PadsComeAndGoAndTheirMotorsRumble()
    {
        var game = OnTheCourse();
        // The ids are hexadecimal, and SDL's stick axis is negative upwards, so -1 walks forward.
        game.Order("plug 045e 028e", "axis lefty -1");
        Assert.Contains("xinput", game.Until(now => now.Hero.Z > 1).Pad);

        game.Order("button south down");
        Assert.InRange(Vector2.Distance(Course.Rumble, game.Until(now => now.Motors != default).Motors), 0, 0.001f);
        game.Order("button south up");
        game.Until(now => now.Motors == default);

        // The stick is still pushed when the pad goes, and the walker must stop all the same.
        game.Order("unplug");
        game.Until(now => now.Pad is null);
        Assert.True(game.UntilHeroRests().Hero.Z < Course.WallZ - 2);

        game.Order("plug 054c 09cc");
        Assert.Contains("dualshock", game.Until(now => now.Pad is not null).Pad);
        game.Close();
    }

    [Fact]
    public void ASoundReachesTheDeviceAtItsPitch()
    {
        var game = OnTheCourse();
        Assert.DoesNotContain(desk.RecordedSound(), sample => sample != 0);
        game.Tap("space");
        // Waits for a loud sample followed by silence in both channels, so the whole beep is in
        // the recording before the game closes.
        game.Until(_ => desk.RecordedSound() is [.., 0, 0] heard && heard.Any(sample => sample > 0.1f));
        game.Close();

        // The channels alternate, so even places are the left one. Each cycle rises through zero
        // once, which should give 500 × 0.4 = 200 rises, give or take 5.
        var left = desk.RecordedSound().Where((_, i) => i % 2 == 0).ToArray();
        int cycles = left.Zip(left.Skip(1)).Count(pair => pair is (<= 0, > 0));
        Assert.Equal(Course.BeepPitch * Course.BeepSeconds, cycles, 5f);
    }

    [Fact]
    public void ThePictureFollowsTheWindowUpTo720LinesAndTheFrameRateIsHeld()
    {
        var game = OnTheCourse();
        desk.Xdotool("search --name Parsnub windowsize 1200 900");
        // 900 lines are cut to 720 and the 4:3 shape is kept, which gives 960 across. The smaller
        // window below is under the limit and is matched exactly.
        game.Until(now => now.PictureSize == new Vector2(960, 720));
        desk.Xdotool("search --name Parsnub windowsize 400 200");
        var from = game.Until(now => now.PictureSize == new Vector2(400, 200));

        // Only a ceiling: a loaded machine may be as slow as it likes.
        var to = game.Until(now => now.Frame == from.Frame + 60);
        // At most 33 frames a second, so 60 frames must take at least 1.8 seconds.
        Assert.InRange(60 / (to.RealTime - from.RealTime), 0, Course.FrameRate * 1.1f);
        game.Close();
    }

    [Theory]
    [InlineData("full-screen", true)]
    [InlineData("", false)]
    public void TheGameGetsTheWholeMonitorUnlessItIsKeptInAWindow(string flags, bool covers)
    {
        var game = new WindowedGame(desk, nameof(Course), flags);
        // The window covers the monitor when its reported geometry has the size of the whole
        // screen.
        Assert.Equal(covers, desk.Xdotool("search --name Parsnub getwindowgeometry").Contains(Desk.Screen));
        game.Close();
    }

    WindowedGame OnTheCourse() => new(desk, nameof(Course));
}
