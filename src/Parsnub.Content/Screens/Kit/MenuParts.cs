using FENWIX.Skiplane;

namespace Parsnub.Content.Screens;

/// <summary>What the title, the maps and the lists have in common.</summary>
public static class MenuParts
{
    /// <summary>A focus system that ticks as it moves and never loses the focus.</summary>
    public static FocusSystem Focus()
    {
        var focus = Ui.Focus();
        var audio = focus.TakeAudio();
        focus.Moved.Add(() => audio.PlayEffect(Sounds.Blink, 0.5f));
        focus.Object.Add<UIFocusKeeper>();
        return focus;
    }

    public static void PlayMusic(AudioClip theme) => Jukebox("Music", theme, playsAtOnce: true).Add<MusicMuter>();

    public static SceneObject Jukebox(string name, AudioClip theme, bool playsAtOnce) =>
        new SceneObject(name)
            .Add(
                new AudioSource
                {
                    Clip = theme,
                    Loop = true,
                    Volume = VolumeFollower.OnVolume,
                    PlayOnEnable = playsAtOnce,
                }
            )
            .Object;

    extension(Button button)
    {
        /// <summary>The sound comes from the focus system's object, which no press hides.</summary>
        public Button Sounding(AudioClip clip)
        {
            button.Clicked.Add(() => FocusSystem.Current?.TakeAudio().PlayEffect(clip));
            return button;
        }

        public void LeadsTo(string scene) =>
            button.Clicked.Add(() => Game.Required.Get<GameController>().LoadScene(scene));
    }

    extension(SceneObject parent)
    {
        /// <summary>A key or pad button and what it does, on a dark plate. A finger needs no glyph.</summary>
        public SceneObject AddHint(
            string name,
            string words,
            LayoutRect rect,
            DeviceFamily family,
            string key,
            PadButton button
        )
        {
            var hint = parent.AddPlate(name, rect).Object;
            var row = hint.AddStack("Row", Ui.Sized(0, 0), spacing: 8, isRow: true);
            if (family != DeviceFamily.Touch)
                row.AddGlyph(family, key, button, Ui.Sized(0, 0));
            row.AddLabel("Words", words, 21, Ui.Sized(Lettering.Width(words, 21) + 2, 30));
            return hint;
        }

        public void AddGlyph(DeviceFamily family, string key, PadButton button, LayoutRect rect)
        {
            var glyph = ButtonGlyphs.Of(family, key, button);
            rect.Size = glyph.Size * 0.75f;
            parent.AddPicture("Glyph", glyph, rect);
        }

        /// <summary>The way back, in the bottom left corner. It has keys of its own, so it never takes the focus.</summary>
        public Button AddBackButton()
        {
            var rect = Ui.At(Anchor.BottomLeft, 86, 36, 140, 46);
            var back = parent.AddHint("Back Button", "BACK", rect, Prompts.Family, "Esc", MenuInput.BackButton);
            back.Add<ButtonLook>();
            return back.Add(new Button { TakesFocus = false });
        }

        /// <summary>An icon, and a figure to the right of it.</summary>
        public Text AddCounter(
            string name,
            Sprite icon,
            float x,
            float y,
            float width,
            float height,
            Vector2? anchor = null
        )
        {
            var plate = parent.AddPlate(name, Ui.At(anchor ?? Anchor.Centre, x, y, width, height)).Object;
            plate.AddPicture("Icon", icon, Ui.At(Anchor.Left, height * 0.4f, 0, height * 1.2f, height * 1.2f));
            return plate.AddLabel(
                $"{name} Text",
                "",
                height * 0.62f,
                Ui.At(Anchor.Centre, height * 0.36f, 1, width - height * 1.35f, height)
            );
        }
    }
}
