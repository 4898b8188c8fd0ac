/*
 * Tests focus and clicking on a column of four buttons, A to D, by keys, stick, mouse and touch.
 * The constructor builds the menu with A as the first selection, and each button adds its name to
 * the shared clicks list, so the list shows both which buttons fired and in what order. Tests set
 * a device's state and then run frames, since input takes effect only as the stage advances.
 * Focused reads the selection back from the focus system.
 */
using Parsnub.Content.Screens;

namespace Parsnub.Tests;

public sealed class FocusTests : IDisposable
{
    readonly Stage stage = new();
    readonly List<string> clicks = [];
    readonly Button[] buttons = new Button[4];
    Canvas canvas = null!;

    public FocusTests() =>
        stage.Load(() =>
        {
            var screen = Ui.Screen("Menu");
            canvas = screen.Get<Canvas>();
            var column = screen.AddStack("Column", Ui.Sized(200, 0), spacing: 10);
            for (int i = 0; i < buttons.Length; i++)
            {
                // The name is declared inside the loop so that each click handler keeps its own;
                // the loop variable is shared and would have changed by the time of a click.
                string name = "ABCD"[i..(i + 1)];
                buttons[i] = column.AddButton(name, name, Ui.Sized(200, 50));
                buttons[i].Clicked.Add(() => clicks.Add(name));
            }
            Ui.Focus().FirstSelected = buttons[0].Object;
        });

    static string? Focused => FocusSystem.Current!.Selected?.Name;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void KeysStepToTheNextUsableButtonAndStopAtTheEdges()
    {
        buttons[1].Interactable = false;
        KeyboardKey[] keys =
        [
            KeyboardKey.Up,
            KeyboardKey.Right,
            KeyboardKey.Down,
            KeyboardKey.S,
            KeyboardKey.Down,
            KeyboardKey.W,
        ];

        // Traced from A with B unusable: Up and Right find nothing and stay at A, Down passes over
        // B to C, S goes to D, Down stops at the end, and W returns to C.
        Assert.Equal(
            "AACDDC",
            string.Concat(
                keys.Select(key =>
                {
                    Tap(key);
                    return Focused;
                })
            )
        );
    }

    [Fact]
    public void AHeldStickStepsOnceThenRepeatsOnRealTime()
    {
        // With game time stopped, the repeats below can only come from real time.
        Time.Scale = 0;
        // The stick leans slightly sideways as well, and the larger downward part must decide the
        // direction.
        Input.Connect(new Gamepad("xinput")).Set(PadStick.Left, new(0.2f, -0.9f));

        // The first step comes at once and the next only between 0.45 and 0.55 seconds; after that
        // the wait is shorter, with D reached by 0.67 seconds.
        stage.Seconds(0.45f);
        Assert.Equal("B", Focused);
        stage.Seconds(0.1f);
        Assert.Equal("C", Focused);
        stage.Seconds(0.12f);
        Assert.Equal("D", Focused);
    }

    [Fact]
    public void ADirectionHeldWhileAMenuTakesTheFocusDoesNotMoveIt()
    {
        canvas.Enabled = false;
        // The key goes down while the canvas is off and is never let go, so the full second below
        // would reach C or D if the held key counted as a new move.
        Input.Keyboard.Set(KeyboardKey.S, true);
        stage.Seconds(0.3f);

        canvas.Enabled = true;
        buttons[1].Focus();
        stage.Seconds(1);

        Assert.Equal("B", Focused);
    }

    [Fact]
    public void ALostFocusComesBackAtTheFirstMove()
    {
        buttons[0].Object.Destroy();
        stage.Frames(1);
        Tap(KeyboardKey.Down);

        // The move only restores a focus, at the first button left. Had it also stepped down, C
        // would be selected.
        Assert.Equal("B", Focused);
    }

    [Fact]
    public void OneConfirmIsOneClickThatNoScriptSees()
    {
        // The click on A hands the focus to B while Space is still held, so a confirm that fired
        // again would add "B" to the list.
        buttons[0].Clicked.Add(buttons[1].Focus);
        Input.Keyboard.Set(KeyboardKey.Space, true);
        stage.Frames(1);
        // The press that made the click is used up, and scripts asking for it in the same frame
        // get false.
        Assert.False(Input.WasPressed(KeyboardKey.Space));

        stage.Seconds(1);
        Assert.Equal(["A"], clicks);
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void ConfirmIsLeftToScriptsWhenItCannotClick(bool confirms, bool shown, bool buttonEnabled)
    {
        (canvas.Confirms, canvas.Enabled, buttons[0].Enabled) = (confirms, shown, buttonEnabled);
        Input.Keyboard.Tap(KeyboardKey.Enter);
        stage.Frames(1);

        Assert.Empty(clicks);
        Assert.True(Input.WasPressed(KeyboardKey.Enter));
        Assert.Equal("A", Focused);
    }

    [Fact]
    public void TheMouseFocusesByPressingAndClicksByLettingGoOverTheButton()
    {
        Input.Mouse.PointAt(CentreOf(2));
        stage.Frames(2);
        // Pointing alone leaves the focus where it was; the press below is what moves it.
        Assert.Equal("A", Focused);

        Input.Mouse.Set(MouseButton.Left, true);
        stage.Frames(1);
        Assert.Equal("C", Focused);
        // The pointer slides from C to D before the release, so the press and the release fall on
        // different buttons and neither is clicked.
        Input.Mouse.PointAt(CentreOf(3));
        Input.Mouse.Set(MouseButton.Left, false);
        stage.Frames(1);
        Assert.Empty(clicks);

        Input.Mouse.Tap(MouseButton.Left);
        stage.Frames(2);
        Assert.Equal(["D"], clicks);
    }

    [Fact]
    public void EachFingerPressesTheTopmostButtonThatIsShown()
    {
        Scenes.Build(() =>
        {
            // The column's centres lie at 90, 30, -30 and -90, so these two buttons cover A and D
            // exactly. "Over" takes the touch meant for A, but "Unseen" has its image off and lets
            // the touch through to D.
            var cover = Ui.Screen("Cover", sortOrder: 1);
            cover.AddButton("Over", "", Ui.At(Anchor.Centre, 0, 90, 200, 50)).Clicked.Add(() => clicks.Add("Over"));
            cover.AddButton("Unseen", "", Ui.At(Anchor.Centre, 0, -90, 200, 50)).Get<Image>().Enabled = false;
        });

        Input.Touchscreen.Set(1, CentreOf(0));
        Input.Touchscreen.Set(2, CentreOf(3));
        stage.Frames(1);
        // Clicks come when the fingers lift, so the two touches are held for one frame first.
        Input.Touchscreen.ReleaseAll();
        stage.Frames(1);

        Assert.Equal(["Over", "D"], clicks);
    }

    Vector2 CentreOf(int button) => buttons[button].Get<LayoutRect>().ScreenArea.Centre;

    void Tap(KeyboardKey key)
    {
        Input.Keyboard.Tap(key);
        stage.Frames(2);
    }
}
