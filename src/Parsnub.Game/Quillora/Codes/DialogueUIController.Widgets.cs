/*
 * Puts a line on the side of its portrait: SetDialogue hides both sides, shows and styles the
 * right one, then starts the typing. When the typing ends, its routine calls SetDialogueOptions
 * and InviteToGoOn, and FlashArrows blinks the arrow from then on until HideArrows. FindPanels
 * must have run before a line is shown, since the panels and arrows are null until then.
 */
using FENWIX.Skiplane;

namespace Quillora;

// Which of the box's texts, portraits, panels, arrows and answer buttons are on show.
public partial class DialogueUIController
{
    public Text? _dialogueTextWithoutImage;
    public required Text _dialogueTextForLeftImage;
    public required Text _dialogueTextForRightImage;
    public required Image _characterLeftImage;
    public required Image _characterRightImage;
    public required LayoutRect _dialogueOptionsLayout;

    /// <summary>Carries a <see cref="DialogueOptionButton"/>.</summary>
    public required Template _dialogueOptionButton;

    Image topBG = null!;
    Image bottomBG = null!;
    Image topArrow = null!;
    Image bottomArrow = null!;
    bool top_arrow_flash;
    bool bottom_arrow_flash;
    float timer;

    /// <summary>The font and colour of lines that have none of their own.</summary>
    public Font? DialogueFont { get; set; }
    public Color FontColor { get; set; } = Color.White;

    /// <summary>
    /// InviteToGoOn and HideArrows share this test, so that a prompt which was shown is also
    /// hidden.
    /// </summary>
    static bool ShowsPrompt => Game.webMode && !Game.mobileWeb;

    /// <summary>The speaker's name as marked-up text, for a scene that shows a label.</summary>
    public static string GetCharacterName(DialogueContent line)
    {
        if (line.CharacterName == "")
            return "";
        if (!line.CustomizeCharacterName)
            return $"{line.CharacterName}: ";

        // Three of the four bytes become hex digits and the last is dropped: FF 80 00 FF gives
        // #FF8000.
        var rgba = BitConverter.GetBytes(line.CharacterNameFontColor.Packed);
        var label =
            $"<color=#{Convert.ToHexString(rgba, 0, 3)}>{line.CharacterName}{(line.WithLineBreak ? "\n" : ": ")}</color>";
        if (line.CharacterNameFontBold)
            label = $"<b>{label}</b>";
        if (line.CharacterNameFontItalic)
            label = $"<i>{label}</i>";
        // Size goes outermost, so a bold label of size 20 reads size, b, color, name. A size of 0
        // or less adds no tag.
        return line.CharacterNameFontSize > 0 ? $"<size={line.CharacterNameFontSize}>{label}</size>" : label;
    }

    public void SetDialogue(DialogueContent line)
    {
        // Hiding comes first, or the text and portrait of a line on the other side would stay on
        // show.
        DisabledDialogueUIComponents();
        EnableCorrespondingDialogueUIComponents(line);
        SetDialogueFont(line);
        SetDialogueFontColor(line);
        StartTyping(line, TextFor(line));
    }

    public void DisabledDialogueUIComponents()
    {
        _dialogueTextWithoutImage?.Enabled = false;
        _dialogueTextForLeftImage.Enabled = _characterLeftImage.Enabled = false;
        _dialogueTextForRightImage.Enabled = _characterRightImage.Enabled = false;
    }

    public void EnableCorrespondingDialogueUIComponents(DialogueContent line)
    {
        TextFor(line).Enabled = (IsLeft(line) ? _characterLeftImage : _characterRightImage).Enabled = true;
        (topBG.Enabled, bottomBG.Enabled) = (IsLeft(line), !IsLeft(line));
    }

    public void SetDialogueFont(DialogueContent line)
    {
        // With no font to set, the text keeps the one it has, even one that an earlier line gave
        // it.
        if ((line.CustomizeFont ? line.DialogueFont : DialogueFont) is { } font)
            TextFor(line).Font = font;
    }

    /// <summary>
    /// The colour is written for each line, so a customized one does not carry over to the next.
    /// </summary>
    public void SetDialogueFontColor(DialogueContent line) =>
        TextFor(line).Color = line.CustomizeFont ? line.FontColor : FontColor;

    public void SetDialogueOptions(DialogueContent line)
    {
        // The layout is switched off for a line without answers, which NextDialogue needs in order
        // to go on by a key press.
        _dialogueOptionsLayout.Object.Active = line.DialogueOptions.Count > 0;
        foreach (var option in line.DialogueOptions)
        {
            var answer = _dialogueOptionButton.SpawnUnder(_dialogueOptionsLayout.Object).Get<DialogueOptionButton>();
            (answer.DialogueOption, answer.DialogueUIController) = (option, this);
            // Focus goes to the first answer, so there is a choice in focus as soon as the answers
            // appear.
            if (option == line.DialogueOptions[0])
                answer._button.Focus();
        }
    }

    /// <summary>
    /// Runs before each new line and on closing, since SetDialogueOptions only adds buttons and
    /// would leave the old ones beside the new.
    /// </summary>
    public void ClearDialogueOptions()
    {
        foreach (var answer in _dialogueOptionsLayout.Object.Children)
            answer.Destroy();
    }

    static bool IsLeft(DialogueContent line) => line.CharacterImagePosition == CharacterImagePosition.Left;

    Text TextFor(DialogueContent line) => IsLeft(line) ? _dialogueTextForLeftImage : _dialogueTextForRightImage;

    void FindPanels()
    {
        (topBG, bottomBG) = (ImageNamed("DialogTopBG"), ImageNamed("DialogBottomBG"));
        (topArrow, bottomArrow) = (ImageNamed("DialogTopNext"), ImageNamed("DialogBottomNext"));

        // A missing panel or arrow stops the set-up here with its name, not later with a null
        // reference.
        Image ImageNamed(string name) =>
            Object.FindDescendant(name)?.Get<Image>()
            ?? throw new InvalidOperationException($"The dialogue box has no \"{name}\".");
    }

    /// <summary>
    /// Both images get the frame, as only the one on the line's side is enabled.
    /// </summary>
    void ShowPortrait(Sprite? frame) => _characterLeftImage.Sprite = _characterRightImage.Sprite = frame;

    void InviteToGoOn(CharacterImagePosition side)
    {
        // The prompt goes with the top arrow only, so a line on the right returns before it.
        if (side == CharacterImagePosition.Right)
        {
            bottom_arrow_flash = true;
            return;
        }
        top_arrow_flash = true;
        if (ShowsPrompt)
            prompt?.Active = true;
    }

    void HideArrows()
    {
        // The flags are cleared along with the arrows, or FlashArrows would light them again.
        topArrow.Enabled = bottomArrow.Enabled = top_arrow_flash = bottom_arrow_flash = false;
        if (ShowsPrompt)
            prompt?.Active = false;
    }

    void FlashArrows()
    {
        // The timer restarts only when an arrow flashes, so after 0.3 seconds or more of typing
        // the arrow lights without a further wait.
        if (!timer.CountTo(0.3f) || !(top_arrow_flash || bottom_arrow_flash))
            return;
        timer = 0;
        // A set flag flips its arrow, 0.3 seconds on and 0.3 off; a clear flag leaves it as it is.
        topArrow.Enabled ^= top_arrow_flash;
        bottomArrow.Enabled ^= bottom_arrow_flash;
    }
}
