/*
 * Raises the chosen answer's event, then hands its next line to the controller, or closes the box
 * if it has none. SetDialogueOptions spawns the button and gives it both its answer and its
 * controller.
 */
namespace Quillora;

/// <summary>The button of one answer. Its template binds the click to <see cref="PressDialogueOptionButton"/>.</summary>
public class DialogueOptionButton : Component
{
    public required Button _button;
    public required Text _text;

    public DialogueUIController? DialogueUIController { get; set; }

    public DialogueOption? DialogueOption
    {
        get;
        set
        {
            field = value;
            _text.Value = value?.Option ?? "";
        }
    }

    public void PressDialogueOptionButton()
    {
        // The event comes first, so it is raised while the answered line is still the current one.
        InvokeOptionEvent();
        NextOrHideDialogue();
    }

    public void InvokeOptionEvent() => DialogueOption?.OptionEvent.Raise();

    public void NextOrHideDialogue()
    {
        if (DialogueOption?.NextDialogueContent is { } line)
            DialogueUIController?.NextDialogue(line);
        else
            DialogueUIController?.HideDialogueUI();
    }
}
