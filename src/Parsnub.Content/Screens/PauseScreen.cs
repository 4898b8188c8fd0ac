/*
 * Builds the canvas shown while a level is paused: a shade under a box that holds the pause page
 * and the settings page. Build makes the pause page and its SETTINGS row first, since
 * AddSettingsPage needs both as the way back, and then puts the new page into the script that
 * opens it. AddPage and AddRow give both pages one look, and AddRow joins each button to the
 * menuButton script that acts for it. The UIAnimator that comes back goes with Graph, whose clips
 * name "Shade" and "Pages", so the objects built here must keep those names.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Sound;

namespace Parsnub.Content.Screens;

/// <summary>A level's pause page and the settings page behind it.</summary>
public static class PauseScreen
{
    const float RowHeight = 58;
    const float RowSpacing = 6;

    static readonly Sprite PausedTitle = Skin.Headline("PAUSED", 62, Tints.Leaf.Lighter(0.15f));
    static readonly Sprite SettingsTitle = Skin.Headline("SETTINGS", 56, Tints.Leaf.Lighter(0.15f));

    // Hiding only turns the canvas off: the resume button must stay active during play, or its keys never wake.
    static readonly MotionGraph Graph = new MotionGraph()
        .On("Hide", Motion.Once("Hide", 0.1).Enable<Canvas>(Motion.Self, (0, false)), fade: 0)
        .On(
            "Show",
            Motion
                .Once("Show", 0.25)
                .Enable<Canvas>(Motion.Self, (0, true))
                .Fade("Shade", Curve.Ramp(0, 1))
                .Grow("Pages", Curve.Keys((0, 0.8), (0.55, 1.04), (1, 1))),
            fade: 0
        );

    /// <summary>Gives the screen for <see cref="LevelPauser.pauseScreen"/>.</summary>
    /// <param name="caption">Says which level this is.</param>
    public static UIAnimator Build(LevelController level, string caption)
    {
        var screen = Ui.Screen("Pause Screen", SortOrders.Pause, confirms: false);
        // The canvas starts off; the "Show" clip turns it on at its first key.
        screen.Get<Canvas>().Enabled = false;
        screen.AddFill("Shade", Shades.Ink.WithAlpha(0.55f));
        var pages = screen.AddBox("Pages");

        var pause = AddPage(pages, "Pause Page", PausedTitle, new(440, 390));
        var captionRect = Ui.At(Anchor.Top, 0, -66, 0, 26);
        pause.AddProse("Caption", caption, 24, captionRect);
        pause.Add(new setWidthOfParent { recty = captionRect, parentRecty = pause.Get<LayoutRect>() });
        var rows = pause.AddStack("Rows", Ui.At(Anchor.Centre, 0, -32, 300, 0), RowSpacing);
        var resume = AddRow(rows, "Resume Button", "RESUME", new(), _ => level.Pause(false), Tints.Leaf);
        resume.Object.Add<ResumeButton>();
        // The settings page does not exist yet, so opener joins its row half filled and gets
        // settingsMenu and selectTargetMobile once AddSettingsPage has returned. The row's action
        // is handed this same object, so a later click finds them set.
        var opener = new menuButton { settingsButton = true, pauseMenu = pause };
        var settingsButton = AddRow(rows, "Settings Button", "SETTINGS", opener, button => button.openSettings());
        AddRow(rows, "Restart Button", "RESTART", new(), _ => level.Restart());
        AddRow(rows, "Exit Button", "EXIT TO MAP", new(), _ => level.Exit(), Tints.Berry);
        (opener.settingsMenu, opener.selectTargetMobile) = AddSettingsPage(pages, pause, settingsButton);

        // Real time keeps the clips running even if game time stands still during a pause.
        screen.Add(new Animator { Graph = Graph, UsesRealTime = true });
        var animator = screen.Add(new UIAnimator { hidenOnAwake = true });
        animator.OnShow.Add(resume.Focus);
        return animator;
    }

    /// <summary>
    /// Returns the page with its first row, because the opener needs both: the page to show and a
    /// button to select on it.
    /// </summary>
    static (SceneObject Page, Button First) AddSettingsPage(SceneObject pages, SceneObject pause, Button returnTo)
    {
        var page = AddPage(pages, "Settings Page", SettingsTitle, new(560, 470));
        page.Get<LayoutRect>().Position = new(0, -18);
        var rows = page.AddStack("Rows", Ui.At(Anchor.Centre, 0, -12, 460, 0), RowSpacing);
        page.Add(new SettingsMenu { mobile = rows });

        // The label is empty here; the script gets the label object through AddRow as txt, and its
        // one settings flag tells which setting the row stands for.
        var first = AddRow(
            rows,
            "Sound Button",
            "",
            new() { settingsSoundButton = true },
            button => button.toggleSound()
        );
        AddRow(rows, "Music Button", "", new() { settingsMusicButton = true }, button => button.toggleMusic());
        AddRow(rows, "Vibration Button", "", new() { settingsRumbleButton = true }, button => button.toggleRumble());
        AddRow(rows, "Controls Button", "", new() { settingsControlsButton = true }, button => button.toggleControls());
        AddRow(rows, "Invert Button", "", new() { settingsInvertYButton = true }, button => button.toggleInvertY());
        // The way back needs both pages and the SETTINGS button to select again. Its ClickedClip
        // is set here, before AddRow would fill in the usual click.
        var closer = new menuButton
        {
            settingsMenu = page,
            pauseMenu = pause,
            selectTarget = returnTo,
            ClickedClip = Sounds.Back,
        };
        // AddRow makes the row as wide as its stack, 460, so this one is narrowed afterwards.
        AddRow(rows, "Back Button", "BACK", closer, button => button.closeSettings(), Tints.Leaf)
            .Get<LayoutRect>()
            .Width = 220;
        return (page, first);
    }

    static SceneObject AddPage(SceneObject pages, string name, Sprite title, Vector2 size)
    {
        var page = pages.AddPanel(name, Ui.Sized(size.X, size.Y)).Object;
        page.AddPicture("Title", title, Anchor.Top, 0, -6);
        return page;
    }

    /// <summary>
    /// Takes the row's width from its stack: 300 on the pause page, 460 on the settings page. Give
    /// each row its own script, since txt is overwritten here and a shared one would keep just the
    /// last label.
    /// </summary>
    static Button AddRow(
        SceneObject rows,
        string name,
        string label,
        menuButton script,
        Action<menuButton> act,
        Color? color = null
    )
    {
        var button = rows.AddButton(name, label, Ui.Sized(rows.Get<LayoutRect>().Size.X, RowHeight), color);
        script.txt = button.Label;
        script.ClickedClip ??= Sounds.Click;
        button.Object.Add(script);
        button.Clicked.Add(script.clicked);
        // The action gets the script rather than the button, so callers can write it before the
        // script is attached.
        button.Clicked.Add(() => act(script));
        return button;
    }
}
