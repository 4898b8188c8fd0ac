namespace Quillora;

/// <summary>Opens a dialogue box as soon as its scene starts.</summary>
public class DialogueDemo : Component
{
    public DialogueUIController? _dialogueUIController;

    protected override void OnFirstFrame() => _dialogueUIController?.ShowDialogueUI();
}
