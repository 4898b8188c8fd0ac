/*
 * Checks the on-screen stick and buttons: when they appear, how fingers on them become the input
 * of a virtual pad, and when they let go. TouchRig.Build runs as the scene, and its behaviour is
 * steered through Game, Time and Input state set from outside. Touches are placed with On, in a
 * widget's own coordinates, and need two frames to reach the actions by way of the pad. The
 * outcome is read from the actions, the knob's position and the name of the group in view.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Screens;
using Parsnub.Content.Templates;

namespace Parsnub.Tests;

public class TouchRigTests
{
    readonly InputActions actions = Controls.Standard();

    public TouchRigTests() => actions.Enable();

    /// <summary>
    /// The stick's parent is the group in view. Null means that no stick can be found, which is how
    /// a hidden rig reads.
    /// </summary>
    static string? ShownGroup => Find.Named("Stick")?.Parent?.Name;
    static Vector2 Knob => Find.Required("Knob").Get<LayoutRect>().Position;
    Vector2 Movement => actions["Movement"].Value;

    /// <summary>
    /// At a height of 720, a width of 1280 is 16:9 and gets the normal group, while 960 is 4:3 and
    /// gets the tablet one. A browser also has to be a mobile one, and a desktop needs a touch
    /// screen.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Android, 1280, false, true, "Normal")]
    [InlineData(PlatformKind.IPhone, 960, false, true, "Tablet")]
    [InlineData(PlatformKind.Web, 1280, true, true, "Normal")]
    [InlineData(PlatformKind.Web, 1280, false, true, null)]
    [InlineData(PlatformKind.Linux, 1280, false, true, "Normal")]
    [InlineData(PlatformKind.Linux, 1280, false, false, null)]
    public void TheGroupThatSuitsTheScreenAppearsAfterAMoment(
        PlatformKind platform,
        int width,
        bool mobileWeb,
        bool touchScreen,
        string? group
    )
    {
        using var stage = new Stage(new() { Platform = platform });
        (Display.WindowSize, Game.mobileWeb, Input.Touchscreen.IsPresent) = (new(width, 720), mobileWeb, touchScreen);
        stage.Load(TouchRig.Build).Seconds(0.6f);
        Assert.Null(ShownGroup);
        stage.Seconds(0.2f);
        Assert.Equal(group, ShownGroup);
    }

    [Fact]
    public void InAPhonesBrowserAPadInUseHoldsBackTheFirstAppearance()
    {
        using var stage = new Stage(new() { Platform = PlatformKind.Web });
        (Game.mobileWeb, Game.controllerMode, Input.Touchscreen.IsPresent) = (true, true, true);
        stage.Load(TouchRig.Build).Seconds(2);
        // The waiting starts only now: the two seconds with the pad in use do not count towards
        // it.
        Game.controllerMode = false;
        stage.Seconds(0.6f);
        Assert.Null(ShownGroup);
        stage.Seconds(0.2f);
        Assert.Equal("Normal", ShownGroup);
    }

    [Fact]
    public void TwoThumbsSteerAndJumpThroughTheVirtualPad()
    {
        using var stage = Shown();
        Assert.Null(Input.Gamepad);

        Input.Touchscreen.Set(0, On("Stick", new(100, 0)));
        Input.Touchscreen.Set(1, On("South Button"));
        stage.Frames(2);
        Assert.InRange(Vector2.Distance(Vector2.UnitX, Movement), 0, 0.001f);
        // The knob goes only 50 units although the finger is 100 away, and the movement is already
        // at its full length of 1.
        Assert.Equal(50, Knob.X, 0.01f);
        Assert.True(actions["Jump"].WasPressed);
        Assert.Equal("Gamepad:/Gamepad", Input.Gamepad?.ToString());

        // The stick keeps a finger that strays out of its area.
        Input.Touchscreen.Set(0, On("Stick", new(0, 350)));
        stage.Frames(2);
        Assert.InRange(Vector2.Distance(Vector2.UnitY, Movement), 0, 0.001f);

        Input.Touchscreen.ReleaseAll();
        stage.Frames(2);
        Assert.Equal((default, default, true), (Movement, Knob, actions["Jump"].WasReleased));
    }

    [Fact]
    public void TheFingerThatTurnsTheCameraDoesNotTakeTheStick()
    {
        using var stage = Shown();
        // Finger 4 is claimed for looking before it lands on the stick.
        Game.lookTouchId = 4;
        Input.Touchscreen.Set(4, On("Stick", new(40, 0)));
        stage.Frames(2);
        Assert.Equal(default, Movement);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void APauseOrARealPadHidesTheControlsAndLetsGoOfThem(float timeScale, bool controllerMode)
    {
        using var stage = Shown();
        Input.Touchscreen.Set(0, On("Stick", new(40, 0)));
        Input.Touchscreen.Set(1, On("South Button"));
        stage.Frames(2);

        (Time.Scale, Game.controllerMode) = (timeScale, controllerMode);
        stage.Frames(1);
        Assert.Equal((null, null), (ShownGroup, Input.Gamepad));

        // The fingers are lifted while the controls are hidden. When these come back, no old push
        // or press may be left in them.
        Input.Touchscreen.ReleaseAll();
        (Time.Scale, Game.controllerMode) = (1, false);
        stage.Frames(1);
        Assert.Equal(("Normal", default, default, false), (ShownGroup, Movement, Knob, actions["Jump"].IsHeld));
    }

    /// <summary>
    /// One second is longer than the rig takes to appear. The touch screen must be present before
    /// that, and the caller disposes the stage.
    /// </summary>
    static Stage Shown()
    {
        var stage = new Stage();
        Input.Touchscreen.IsPresent = true;
        stage.Load(TouchRig.Build).Seconds(1);
        return stage;
    }

    static Vector2 On(string widget, Vector2 offset = default) =>
        Vector2.Transform(offset, Find.Required(widget).Get<LayoutRect>().ToScreen);
}
