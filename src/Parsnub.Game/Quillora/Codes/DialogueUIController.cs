using FENWIX.Skiplane;

namespace Quillora;

/// <summary>The dialogue box: a chain of lines, each typed under a talking portrait, then whatever the talk leads to.</summary>
public partial class DialogueUIController : Component
{
    /// <summary>The texts of the lines, separated by "|". Null leaves the lines as the scene made them.</summary>
    public string? dialogue;

    /// <summary>The lines of <see cref="dialogue"/> go to <see cref="character1"/> and <see cref="character2"/> in turn.</summary>
    public bool autoCharacters = true;
    public string character1 = "baby";
    public string character2 = "parsnub";

    /// <summary>The prompt to go on, in a web build on a desktop.</summary>
    public SceneObject? prompt;

    const float BossThemeDelay = 3;

    Canvas _canvas = null!;
    float bossThemeDueAt = float.PositiveInfinity;
    DialogueContent? _currentDialogueContent;
    bool _canNextDialogue;

    public List<DialogueContent> DialogueContents { get; } = [];
    public DialogueContent? FirstDialogueContent { get; set; }

    /// <summary>The box is open.</summary>
    public bool show { get; private set; }

    /// <summary>The possum talks to nobody, and a boss is introduced only once.</summary>
    bool IsSkipped => Game.possum_mode || (Game.bossDialogDone && (boss is not null || dududazeder));

    /// <summary>Adds a line to a box that is still being built.</summary>
    public DialogueContent? CreateDialogueContent()
    {
        if (_canvas is not null)
        {
            Log.Error("This method cannot be called when in Play Mode.");
            return null;
        }
        var line = Object.AddChild("DialogueContent").Add<DialogueContent>();
        DialogueContents.Add(line);
        FirstDialogueContent ??= line;
        return line;
    }

    public void ShowDialogueUI()
    {
        if (FirstDialogueContent is null)
        {
            Log.Error(
                $"\"{Object.Name}\" ({GetType().Name}): the dialogue cannot be displayed until the First Dialogue Content reference is assigned."
            );
            return;
        }
        show = _canvas.Enabled = true;
        StartDialogue(FirstDialogueContent);
    }

    /// <summary>Closes the box without its end actions.</summary>
    public void HideDialogueUI()
    {
        show = _canvas.Enabled = false;
        ClearDialogueOptions();
    }

    public void StartDialogue(DialogueContent line)
    {
        if (IsSkipped)
        {
            Conclude();
            return;
        }
        line.InvokeDialogueStartEvent();
        ClearDialogueOptions();
        SetDialogue(line);
    }

    /// <summary>Goes on from a line that is complete and offers no answers.</summary>
    public void NextDialogue()
    {
        if (!_canNextDialogue || _currentDialogueContent is not { DialogueOptions.Count: 0 } line)
            return;
        // The press that ends a talk must not make the hero jump.
        Input.ConsumePresses();
        HideArrows();
        LeaveLine();
        if (line.NextDialogueContent is { } next)
            StartDialogue(next);
        else
            Conclude();
    }

    /// <summary>Goes on from a complete line to the one that an answer leads to.</summary>
    public void NextDialogue(DialogueContent line)
    {
        if (!_canNextDialogue)
            return;
        HideArrows();
        LeaveLine();
        StartDialogue(line);
    }

    protected override void OnCreate()
    {
        prompt?.Active = false;
        if (dialogue is not null)
            DealOutLines(dialogue.Split('|'));
        _canvas = Get<Canvas>();
        InitializeTyping();
        FindPanels();
    }

    // A song takes about a second to make, so the fight's theme is made while the level is played, not when the fight
    // begins. It waits until the load has settled, since making it then would add to the level's own peak of memory.
    protected override void OnFirstFrame() =>
        bossThemeDueAt = boss is not null && !noExit ? Time.Now + BossThemeDelay : float.PositiveInfinity;

    protected override void OnFrame()
    {
        if (Time.Now >= bossThemeDueAt)
        {
            bossThemeDueAt = float.PositiveInfinity;
            MusicPlayer.OfLevel?.bossTheme?.Prepare();
        }
        if (show)
            ReadFastForward();
        if (_canNextDialogue)
            Blink();
        if (show && AdvanceWasPressed())
            NextDialogue();
        FlashArrows();
    }

    static bool AdvanceWasPressed() =>
        App.Platform == PlatformKind.Switch
            ? Input.WasPressed(PadButton.East)
            : Input.WasPressed(KeyboardKey.Space)
                || Input.WasPressed(KeyboardKey.Enter)
                || Input.WasPressed(PadButton.South);

    void DealOutLines(string[] texts)
    {
        for (var i = 0; i < texts.Length; i++)
        {
            DialogueContents[i].Dialogue = texts[i];
            if (autoCharacters)
                DialogueContents[i].CharacterName = i % 2 == 0 ? character1 : character2;
        }
        foreach (var line in DialogueContents.Skip(texts.Length - 1))
            line.NextDialogueContent = null;
    }

    void LeaveLine()
    {
        _canNextDialogue = false;
        FontTypingSpeed = _fontTypingOriginalSpeed;
        _currentDialogueContent?.InvokeDialogueEndEvent();
    }

    void Conclude()
    {
        HideDialogueUI();
        dialogueEnd();
    }
}
