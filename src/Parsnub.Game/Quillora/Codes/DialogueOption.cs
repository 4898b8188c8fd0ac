namespace Quillora;

/// <summary>An answer offered at the end of a line.</summary>
public class DialogueOption
{
    /// <summary>The button's label.</summary>
    public required string Option { get; init; }

    /// <summary>Null closes the box without its end actions.</summary>
    public DialogueContent? NextDialogueContent { get; set; }

    public SceneEvent OptionEvent { get; } = new();
}
