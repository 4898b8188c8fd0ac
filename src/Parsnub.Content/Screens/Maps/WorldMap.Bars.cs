/*
 * Adds the bars and the notice to a map. Build calls AddBars after the trail, and gets back the
 * caption that MapHiker later fills in. AddBars makes the counters, the back button and the two
 * mode buttons, and ties them to one UILogic, which also receives the notice from BuildNotice.
 * While that notice is active, Modal keeps the map's canvas switched off.
 */
using FENWIX.Skiplane;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Screens;

// What lies along the top and the bottom of a map, and the notice that may cover it.
public sealed partial class WorldMap
{
    static readonly Sprite modeOn = MapPictures.Mode(isOn: true);
    static readonly Sprite modeOff = MapPictures.Mode(isOn: false);
    static readonly Sprite noticeTitle = Skin.Headline("ALL 43 STARS!", 58, Tints.Focus);

    /// <summary>
    /// Painted on the first visit and kept, as the maps in All outlive their scenes. A later
    /// AddBars with another title would still show the first one.
    /// </summary>
    Sprite? banner;

    /// <returns>The caption that names the focused level.</returns>
    Text AddBars(SceneObject screen, SceneObject topBar, string title)
    {
        banner ??= Skin.Headline(title.ToUpperInvariant(), 50, color.Lighter(0.35f));
        topBar.AddPicture("World", banner, Anchor.TopLeft, 18 + banner.Size.X / 2, -46);
        topBar.AddCounter("Stars", Icons.Star, -92, -40, 150, 42, Anchor.TopRight);
        var total = topBar.AddCounter("Total Time", Icons.Clock, -284, -40, 200, 42, Anchor.TopRight);

        var bar = screen.AddBox("Control Bar");
        var caption = bar.AddPanel("Caption", Ui.At(Anchor.Bottom, 0, 31, 400, 56))
            .Object.AddProse("Name", "", 25, Ui.At(Anchor.Centre, 0, 6, 350, 30));
        // This must exist before the buttons below, whose clicks call its methods. It is given the
        // total time twice: the parent, which is the counter as a whole, and the text inside it.
        var logic = new SceneObject("UI Logic").Add(
            new UILogic
            {
                mobileUI = bar,
                unlockedOverlay = BuildNotice(screen.Get<Canvas>()),
                mobileTimeTotal = total.Object.Parent!,
                mobileTimeTotalText = total.Object,
                ClickedClip = Sounds.Click,
            }
        );
        bar.AddBackButton().Clicked.Add(logic.backPressed);

        var timer = AddModeButton(bar, "Timer Button", -46, new() { timerButton = true }, "T", UILogic.TimerPadButton);
        timer.Object.AddPicture("Icon", Icons.Clock, Ui.At(Anchor.Centre, 0, 7, 36, 36));
        timer.Clicked.Add(logic.timerPressed);
        var possum = AddModeButton(
            bar,
            "Possum Button",
            -148,
            new() { possumButton = true },
            "P",
            UILogic.PossumPadButton
        );
        possum.Object.AddPicture("Icon", MapPictures.Possum[0], Ui.At(Anchor.Centre, 0, 7, 38, 38));
        possum.Clicked.Add(logic.possumPressed);
        return caption;
    }

    /// <summary>
    /// The key and the pad button passed in serve the glyph alone; nothing here listens for them.
    /// The callers hook up the click themselves on the button returned.
    /// </summary>
    static Button AddModeButton(
        SceneObject bar,
        string name,
        float x,
        MapUIButton script,
        string key,
        PadButton padButton
    )
    {
        // Without focus the button can't become the selected object, so the hero's stop and the
        // caption stay as they are when a mode is switched.
        var rect = Ui.At(Anchor.BottomRight, x, 36, MapPictures.ModeSize, MapPictures.ModeSize);
        var button = bar.AddPictureButton(name, modeOff, rect, takesFocus: false);
        (script.on_sprite, script.off_sprite) = (modeOn, modeOff);
        // Both sprites are set before the script joins the object, so it has them from its first
        // moment there.
        button.Object.Add(script);
        // A touch screen has no key or pad button to show.
        if (Prompts.Family != DeviceFamily.Touch)
            button.Object.AddGlyph(Prompts.Family, key, padButton, Ui.At(Anchor.Left, -16, 2, 0, 0));
        return button;
    }

    static SceneObject BuildNotice(Canvas map)
    {
        // The higher sort order puts the notice over the map, and Modal switches the map's canvas
        // off, so that the buttons beneath don't answer meanwhile.
        var notice = Ui.Screen("Unlock Notice", sortOrder: 1);
        notice.Add(new Modal { Covers = map });
        notice.AddFill("Shade", Shades.Ink.WithAlpha(0.5f));
        var page = notice.AddPanel("Page", Ui.Sized(620, 270)).Object;
        page.AddPicture("Title", noticeTitle, Anchor.Top, 0, -6);
        page.AddProse(
            "Words",
            "The possum is impressed, and would like a go. Press his button on any map to play as him.",
            28,
            Ui.At(Anchor.Centre, 88, -8, 350, 160),
            Anchor.Left
        );

        // The same four sprites as on the mode button's icon, passed in their order, which is what
        // makes the jaw open and close smoothly.
        var frames = MapPictures.Possum;
        page.AddPicture("Possum", frames[0], Ui.At(Anchor.Left, 120, -6, 160, 160))
            .Object.Add(
                new possumIcon
                {
                    frame1 = frames[0],
                    frame2 = frames[1],
                    frame3 = frames[2],
                    frame4 = frames[3],
                }
            );
        // The motion finds its target by name, so "Page" must match the panel above. OutBack runs
        // a little past full size before it settles, and the shade doesn't grow with the page.
        notice.Add(
            new Animator
            {
                Graph = new MotionGraph().State(Motion.Once("Pop In", 0.6).Grow("Page", Ramp(0, 1, Ease.OutBack))),
            }
        );
        return notice;
    }

    /// <summary>Keeps a canvas from being seen or worked for as long as its own object is active.</summary>
    sealed class Modal : Component
    {
        public required Canvas Covers { get; init; }

        protected override void OnEnable() => Covers.Enabled = false;

        /// <summary>
        /// Switches the canvas on whatever its state was before, so nothing else should rely on
        /// keeping it off while a notice closes.
        /// </summary>
        protected override void OnDisable() => Covers.Enabled = true;
    }
}
