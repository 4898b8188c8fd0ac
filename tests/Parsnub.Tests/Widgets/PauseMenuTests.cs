/*
 * Plays the pause menu, its settings page and the closing talk with simulated keys, pad and
 * touches, then checks focus, labels, sprites and saved settings. Most tests start from a
 * BareLevel that has been dug out. Press and Touch feed one input at a time and run the stage on
 * after it, so its effect can be asserted on the next line. Focused and IsPaused read global
 * state, so they describe whichever stage is running.
 */
using FENWIX.Skiplane;
using Plugins;

namespace Parsnub.Tests;

public class PauseMenuTests
{
    static string? Focused => FocusSystem.Current!.Selected?.Name;
    static bool IsPaused => LevelPauser.Required.paused;

    [Fact]
    public void AKeyboardAloneChangesASettingThatIsSavedOnClosingAndEachPressDoesOneThing()
    {
        using var run = new BareLevel().DigOut();
        // Only now, because digging out is done with the pad.
        Input.Disconnect(run.Pad);

        Press(run, KeyboardKey.Escape);
        Assert.Equal((true, "Resume Button"), (IsPaused, Focused));
        // Space must not resume the game, Down goes from Resume to Settings, and Enter opens the
        // page. Sound still being on shows that this Enter did not also press the button that took
        // the focus.
        Press(run, KeyboardKey.Space, KeyboardKey.Down, KeyboardKey.Enter);
        Assert.Equal(("Sound Button", false), (Focused, Game.sound_disabled));

        // The music falls silent at once, but the save must not change until the page closes.
        Press(run, KeyboardKey.Down, KeyboardKey.Enter);
        Assert.Equal((0, false), (run.Rig.Music.Get<AudioSource>().Volume, MusicIsSavedOff()));
        // The first Escape closes the page alone, and the game stays paused.
        Press(run, KeyboardKey.Escape);
        Assert.Equal((true, "Settings Button", true), (IsPaused, Focused, MusicIsSavedOff()));
        Assert.Null(Find.Named("Settings Page"));

        Press(run, KeyboardKey.Escape);
        Assert.False(IsPaused || Find.Required("Pause Screen").Get<Canvas>().Enabled);

        // The hidden page still holds the focus, and must not hear the keys of play.
        Press(run, KeyboardKey.Enter, KeyboardKey.Escape);
        Assert.Equal((true, "Resume Button"), (IsPaused, Focused));

        // Loads the data again before asking, so the answer comes from the save and not from
        // Game's fields. A missing key counts as music on.
        static bool MusicIsSavedOff()
        {
            SaveManager.LoadData();
            return SaveManager.GetInt("music_disabled", 0) == 1;
        }
    }

    [Theory]
    [InlineData("Sound Button", "SOUND: ON", "SOUND: OFF")]
    [InlineData("Music Button", "MUSIC: ON", "MUSIC: OFF")]
    [InlineData("Vibration Button", "VIBRATION: ON", "VIBRATION: OFF")]
    [InlineData("Controls Button", "ON SCREEN CONTROLS: ON", "ON SCREEN CONTROLS: OFF")]
    [InlineData("Invert Button", "INVERT Y AXIS: OFF", "INVERT Y AXIS: ON")]
    public void ADoubleTapFlipsASwitchOnce(string name, string before, string after)
    {
        using var run = DugOutWithTouchScreen();
        Touch(run, "Pause Button");
        // A confirm just after pausing is ignored, so the next touch has to wait.
        run.Seconds(0.3f);
        Touch(run, "Settings Button");
        var label = Find.Required(name).FindChild("Label")!.Get<Text>();
        Assert.Equal(before, label.Value);

        // Two touches take six frames in all. A switch that obeyed both would be back at its first
        // label.
        Touch(run, name);
        Touch(run, name);
        run.Seconds(0.2f);

        Assert.Equal(after, label.Value);
    }

    [Fact]
    public void ConfirmIsHeldBackJustAfterPausingButBackIsNot()
    {
        using var run = new BareLevel().DigOut();

        // South would press the focused Resume Button if it were heard this early, while East goes
        // back at once.
        run.Tap(PadButton.Start);
        run.Tap(PadButton.South);
        Assert.True(IsPaused);
        run.Tap(PadButton.East);
        Assert.False(IsPaused);
    }

    [Fact]
    public void APictureSwitchShowsItsSettingOnceThePressHasBeenSeen()
    {
        using var stage = new Stage();
        // Both sprites share one texture, so only a comparison by reference tells them apart.
        Sprite on = new(new(1, 1, _ => { })),
            off = new(on.Texture);
        var image = new SceneObject("Switch").Add<Image>();
        var button = image.Object.Add(
            new menuButton
            {
                rumbleButton = true,
                on_sprite = on,
                off_sprite = off,
            }
        );
        stage.Frames(1);

        button.toggleRumble();
        // The old picture must still show after 0.1 seconds and the new one after 0.2, so the
        // change falls between the two.
        stage.Seconds(0.1f);
        Assert.Same(on, image.Sprite);
        stage.Seconds(0.1f);
        Assert.Same(off, image.Sprite);
    }

    [Fact]
    public void ATalkIsTappedThroughWithThePauseButtonOutOfTheWay()
    {
        using var run = DugOutWithTouchScreen();
        run.WalkToTheExit();
        var box = run.Rig.ExitZone._dialogueUIController!;
        run.Until(() => box.show);
        Assert.False(Find.Required("Pause Button").Get<Image>().Enabled);

        // Each panel of the talk takes one touch, and the second must close it.
        foreach (string panel in new[] { "DialogTopBG", "DialogBottomBG" })
        {
            run.Seconds(1.5f);
            Touch(run, panel);
        }

        Assert.False(box.show);
    }

    static BareLevel DugOutWithTouchScreen()
    {
        // The touch screen has to be present before the level is built, hence the callback.
        var run = new BareLevel(before: () => Input.Touchscreen.IsPresent = true).DigOut();

        // Digging out with the pad has put the touch controls away.
        Game.controllerMode = false;
        run.Frames(2);
        return run;
    }

    static void Press(Stage stage, params KeyboardKey[] keys)
    {
        foreach (var key in keys)
        {
            Input.Keyboard.Tap(key);
            stage.Seconds(0.3f);
        }
    }

    /// <summary>
    /// Holds finger 0 on the widget's centre for two frames, then lifts it and runs one more so
    /// that the release is seen. The widget must exist when this is called.
    /// </summary>
    static void Touch(Stage stage, string widget)
    {
        Input.Touchscreen.Set(0, Find.Required(widget).Get<LayoutRect>().ScreenArea.Centre);
        stage.Frames(2);
        Input.Touchscreen.Lift(0);
        stage.Frames(1);
    }
}
