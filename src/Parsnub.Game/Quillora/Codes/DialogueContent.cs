namespace Quillora;

/// <summary>One line of a conversation, on a child object of its box.</summary>
public class DialogueContent : Component, IShowsPictures
{
    /// <summary>The line plays <see cref="clip"/> as it starts: for a speaker with no voice of vowels.</summary>
    public bool possum;
    public AudioClip? clip;

    public string Dialogue { get; set; } = "";

    /// <summary>The key by which <see cref="Speaker"/> finds the portraits and the voice.</summary>
    public string CharacterName { get; set; } = "";
    public CharacterImagePosition CharacterImagePosition { get; set; }

    /// <summary>Null ends the conversation.</summary>
    public DialogueContent? NextDialogueContent { get; set; }
    public List<DialogueOption> DialogueOptions { get; } = [];

    public SceneEvent DialogueStartEvent { get; } = new();
    public SceneEvent DialogueEndEvent { get; } = new();

    public bool CustomizeFont { get; set; }
    public Font? DialogueFont { get; set; }
    public Color FontColor { get; set; } = Color.White;

    // How the speaker's name label is marked up.
    public bool CustomizeCharacterName { get; set; }
    public bool WithLineBreak { get; set; }
    public Color CharacterNameFontColor { get; set; } = Color.White;
    public bool CharacterNameFontBold { get; set; }
    public bool CharacterNameFontItalic { get; set; }
    public int CharacterNameFontSize { get; set; }

    IEnumerable<Texture?> IShowsPictures.Pictures
    {
        get
        {
            var speaker = new Speaker(CharacterName);
            return speaker.Talking.Concat(speaker.Blinking).Append(speaker.Resting).Select(sprite => sprite?.Texture);
        }
    }

    public void InvokeDialogueStartEvent()
    {
        DialogueStartEvent.Raise();
        if (possum)
            this.TakeAudio().PlayEffect(clip);
    }

    public void InvokeDialogueEndEvent() => DialogueEndEvent.Raise();
}
