/*
 * Checks how raw keys, pads, mouse and fingers turn into the values and presses that game code
 * reads from its actions. Tests change a device between frames, then advance the stage, because
 * actions take up the change only with a frame. Most tests of Jump go through Watch, which writes
 * down one letter a frame, so an expected string such as "PRPR.." is a timeline. The stage and the
 * enabled actions are made anew for each test, and the stage is disposed after it.
 */
using Parsnub.Content.Screens;
using Parsnub.Content.Templates;

namespace Parsnub.Tests;

public sealed class InputTests : IDisposable
{
    readonly Stage stage = new();
    readonly InputActions actions = Controls.Standard();

    public InputTests() => actions.Enable();

    InputAction Jump => actions["Jump"];
    InputAction Look => actions["Look"];

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// All the taps come before the first frame. Two are kept and played out as press and release,
    /// and the rest of a burst of twenty is dropped. The closing dots check that nothing follows
    /// late.
    /// </summary>
    [Theory]
    [InlineData(1, "PR..")]
    [InlineData(2, "PRPR..")]
    [InlineData(20, "PRPR..")]
    public void TapsShorterThanAFrameCountButABurstIsNotReplayed(int taps, string expected)
    {
        for (var i = 0; i < taps; i++)
            Input.Keyboard.Tap(KeyboardKey.Space);
        Assert.Equal(expected, Watch(Jump, expected.Length));
    }

    [Fact]
    public void APressSurvivesItsActionGoingOffAndOnAndDoesNotFireAgain()
    {
        Input.Keyboard.Set(KeyboardKey.Space, true);
        // The key stays down throughout while the action is switched off and on in every frame.
        // Only the first frame may count as a press, and the later ones read as held.
        var seen = Watch(
            Jump,
            3,
            () =>
            {
                actions.Disable();
                Assert.False(Jump.IsHeld || Jump.WasPressed);
                Jump.Enable();
            }
        );
        Assert.Equal("Phh", seen);
    }

    [Fact]
    public void AnActionIsReleasedOnlyWithTheLastOfItsButtons()
    {
        var pad = Input.Connect(new Gamepad("xinput"));
        pad.Set(PadButton.South, true);
        // The tap on Space begins and ends while South is down, so it must not release the action.
        Input.Keyboard.Tap(KeyboardKey.Space);
        Assert.Equal("Phh", Watch(Jump, 3));
        pad.Set(PadButton.South, false);
        Assert.Equal("R.", Watch(Jump, 2));
    }

    [Fact]
    public void AConsumedPressNeverReachesAnActionButTheNextOneDoes()
    {
        Input.Keyboard.Set(KeyboardKey.Space, true);
        // Presses are consumed in each frame before the action is read, so the key reads as
        // nothing at all, not even as held.
        Assert.Equal("...", Watch(Jump, 3, Input.ConsumePresses));

        Input.Keyboard.Set(KeyboardKey.Space, false);
        Input.Keyboard.Set(KeyboardKey.Space, true);
        // Release and new press fall between the same two frames. The first frame tells of the
        // release, which the action ignores because it never saw that press, and the new press
        // follows one frame later.
        Assert.Equal(".", Watch(Jump, 1));
        Assert.True(Input.WasReleased(KeyboardKey.Space), "Whoever took the press still hears of its end.");
        Assert.Equal("Ph", Watch(Jump, 2));
    }

    [Fact]
    public void LookIsScaledPerDeviceAndIgnoresAStickThatDrifts()
    {
        var pad = Input.Connect(new Gamepad("xinput"));
        pad.Set(PadStick.Right, new(0.1f, 0));
        Input.Mouse.Push(new(10, 0));
        stage.Frames(1);
        Assert.Equal("Mouse", Look.ActiveDevice);
        Assert.InRange(Look.Value.X, 0.5f, 3);

        // Mouse motion lasts a single frame. What remains is the stick's drift of 0.1, which must
        // read as zero.
        stage.Frames(1);
        Assert.Equal(Vector2.Zero, Look.Value);

        pad.Set(PadStick.Right, Vector2.UnitX);
        stage.Frames(1);
        Assert.Equal("Gamepad", Look.ActiveDevice);
        Assert.InRange(Look.Value.X, 90, 360);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void TheMouseIsCapturedOnlyWhileItTurnsTheCameraAndNoChoiceIsOffered(
        bool looking,
        bool choosing,
        bool captured
    )
    {
        Ui.Focus();
        var answer = Ui.Screen("Answers").AddButton("Answer", "YES", Ui.At(Anchor.Centre, 0, 0, 200, 60));
        answer.Object.Active = choosing;
        answer.Focus();
        // Look is read before the frame and again after it. When it is disabled in between, the
        // earlier read must not keep the mouse captured.
        _ = Look.Value;
        stage.Frames(1);
        if (!looking)
            Look.Disable();
        _ = Look.Value;
        Assert.Equal(captured, Input.Mouse.WantsCapture);
    }

    [Fact]
    public void TheCurrentPadIsTheLastOneUsedAndUnpluggingLetsGo()
    {
        var first = Input.Connect(new Gamepad("xinput"));
        var second = Input.Connect(new Gamepad("dualshock"));
        first.Set(PadStick.Left, new(0.05f, 0));
        stage.Frames(1);
        // The pad connected last is the current one, and a drift of 0.05 on the other is not
        // enough to take over.
        Assert.Same(second, Input.Gamepad);

        first.Set(PadStick.Left, Vector2.UnitY);
        stage.Frames(1);
        Assert.Same(first, Input.Gamepad);
        Assert.Equal(Vector2.UnitY, actions["Movement"].Value);

        Input.Disconnect(first);
        Assert.Same(second, Input.Gamepad);
        // The stick of the unplugged pad was still pushed fully up, and that value must go with
        // it.
        Assert.Equal(Vector2.Zero, actions["Movement"].Value);
        Input.Disconnect(second);
        Assert.Null(Input.Gamepad);
    }

    [Fact]
    public void FingersKeepTheirOrderAndMotionAndTheShortestTapLastsAFrame()
    {
        var screen = Input.Touchscreen;
        screen.Set(7, new(100, 100));
        stage.Frames(1);
        screen.Set(7, new(110, 100));
        screen.Set(7, new(130, 90));
        screen.Set(2, new(5, 5));
        screen.Lift(2);
        stage.Frames(1);
        // Two moves within one frame add up: from (100, 100) to (130, 90) is a motion of (30,
        // -10). Finger 2 came and went within that frame, yet it is listed as a new touch for one
        // frame and as lifted in the next.
        Touch drag = new(7, new(130, 90), new(100, 100), new(30, -10), IsNew: false);
        Touch tap = new(2, new(5, 5), new(5, 5), default, IsNew: true);
        Assert.Equal([drag, tap], screen.Touches.ToArray());

        stage.Frames(1);
        Assert.Equal([drag with { Motion = default }], screen.Touches.ToArray());
        Assert.Equal([tap with { IsNew = false }], screen.Lifted.ToArray());
    }

    [Fact]
    public void ReadingInputAllocatesNothing()
    {
        Input.Connect(new Gamepad("xinput")).Set(PadStick.Left, Vector2.One);
        Input.Touchscreen.Set(0, Vector2.One);
        // Five frames run before the counting starts, so that what is allocated only once at the
        // beginning is left out.
        stage.Load(() => new SceneObject("Reader").Add(new Reader(actions))).Frames(5);
        Assert.Equal(0, stage.AllocatedOver(60));
    }

    /// <summary>A letter for each frame: pressed, held, released or nothing.</summary>
    string Watch(InputAction action, int frames, Action? first = null)
    {
        var seen = "";
        for (var i = 0; i < frames; i++)
        {
            stage.Frames(1);
            first?.Invoke();
            // The first match wins, so a frame in which the action is both pressed and held is
            // written as P.
            seen +=
                action.WasPressed ? 'P'
                : action.IsHeld ? 'h'
                : action.WasReleased ? 'R'
                : '.';
        }
        return seen;
    }

    sealed class Reader(InputActions actions) : Component
    {
        protected override void OnFrame()
        {
            actions.Enable();
            _ = (actions["Movement"].Value, actions["Jump"].WasPressed, Input.Touchscreen.WasTouched);
        }
    }
}
