using Parsnub.Content.Sound;
using Quillora;

namespace Parsnub.Content.Screens;

/// <summary>The box in which talks are held: one speaker at the top left of the screen, the other at the bottom right.</summary>
public static class DialogueBox
{
    const float Width = 780;
    const float Height = 150;
    const float FromEdge = 92;
    const float PortraitSize = 106;

    /// <summary>From the middle of a panel to the middle of its portrait.</summary>
    const float PortraitOffset = Width / 2 - 72;

    /// <summary>The panel's face lies this far above its middle, because of its lip and shadow.</summary>
    const float Rise = 6;

    static readonly Side Top = new("Top", Anchor.Top, -FromEdge, -1, PaintPanel(-1, Tints.Sky));
    static readonly Side Bottom = new("Bottom", Anchor.Bottom, FromEdge, 1, PaintPanel(1, Tints.Leaf));
    static readonly Template AnswerButton = new(BuildAnswer);

    /// <summary>A closed box without lines.</summary>
    public static DialogueUIController Build(string name)
    {
        var box = Ui.Screen(name, SortOrders.Dialogue);
        box.Get<Canvas>().Enabled = false;
        foreach (var side in new[] { Top, Bottom })
        {
            var background = box.AddPicture($"Dialog{side.Name}BG", side.Panel, side.Edge, 0, side.Y);

            // The lower panel lies over the jump button, which is what moves a talk on, so the panels do its job.
            if (Input.Touchscreen.IsPresent)
                background.Object.Add(new ZubOnScreenButt { m_ControlPath = MenuInput.ConfirmButton });
        }

        var panel = box.AddBox("DialoguePanel");
        var (leftPortrait, leftText) = AddSpeaker(panel, Top);
        var (rightPortrait, rightText) = AddSpeaker(panel, Bottom);
        return box.Add(
            new DialogueUIController
            {
                _characterLeftImage = leftPortrait,
                _characterRightImage = rightPortrait,
                _dialogueTextForLeftImage = leftText,
                _dialogueTextForRightImage = rightText,
                _dialogueOptionsLayout = panel.AddStack("Answers", AnswersPlace(), spacing: 2).Get<LayoutRect>(),
                _dialogueOptionButton = AnswerButton,
                DialogueFont = Lettering.Font,
                FontColor = Shades.Ink,
            }
        );
    }

    // Answers come with the upper speaker's lines, so they take the lower panel's place, rising from its foot. In the
    // middle of the screen they would hide the two who are talking.
    static LayoutRect AnswersPlace()
    {
        var place = Ui.At(Anchor.Bottom, 0, FromEdge - Height / 2, 0, 0);
        place.Pivot = Anchor.Bottom;
        return place;
    }

    static (Image Portrait, Text Words) AddSpeaker(SceneObject panel, Side side)
    {
        float y = side.Y + Rise;
        var portrait = panel.AddPicture(
            $"{side.Name} Portrait",
            null,
            Ui.At(side.Edge, side.PortraitSign * PortraitOffset, y, PortraitSize, PortraitSize)
        );
        var words = panel.AddProse(
            $"{side.Name} Text",
            "",
            27,
            Ui.At(side.Edge, -side.PortraitSign * 61, y + 2, 590, 90),
            Anchor.Left
        );
        var arrow = panel.AddPicture(
            $"Dialog{side.Name}Next",
            Icons.More,
            side.Edge,
            265 - side.PortraitSign * 61,
            side.Y - Height / 2 + 16
        );
        portrait.Enabled = words.Enabled = arrow.Enabled = false;
        return (portrait, words);
    }

    static SceneObject BuildAnswer()
    {
        var button = Ui.Button("Answer", "", Ui.Sized(460, 50));
        var answer = button.Object.Add(new DialogueOptionButton { _button = button, _text = button.Label });
        var audio = button.Object.Add<AudioSource>();
        button.Clicked.Add(() => audio.PlayEffect(Sounds.Click));
        button.Clicked.Add(answer.PressDialogueOptionButton);
        return button.Object;
    }

    // The script shows and hides a panel by its one image, so the portrait's backdrop is painted into it.
    static Sprite PaintPanel(int portraitSign, Color backdrop) =>
        Skin.Paint(
            Width,
            Height,
            canvas =>
            {
                Skin.Slab(canvas, 0, 0, Width, Height, radius: 28, lip: 7, Tints.Paper);
                var (x, y) = (Width / 2 + portraitSign * PortraitOffset, Height / 2 - Rise);
                canvas.Box(
                    x - PortraitSize / 2,
                    y - PortraitSize / 2,
                    PortraitSize,
                    PortraitSize,
                    18,
                    backdrop.Lighter(0.4f),
                    ink: 3
                );
                canvas.Glow(x, y, PortraitSize / 2, backdrop.Lighter(0.85f));
            }
        );

    /// <param name="PortraitSign">-1 for a portrait on the left, 1 for one on the right.</param>
    sealed record Side(string Name, Vector2 Edge, float Y, int PortraitSign, Sprite Panel);
}
