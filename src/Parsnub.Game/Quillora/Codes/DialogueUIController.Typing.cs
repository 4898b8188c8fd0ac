/*
 * Types a line and moves the portrait that goes with it. StartTyping starts a routine that reveals
 * the letters, then sets out the answers and sets _canNextDialogue, which lets the player go on
 * and lets OnFrame call Blink. InitializeTyping has to run before that, as it fetches the audio
 * source the routine plays through.
 */
using FENWIX.Skiplane;

namespace Quillora;

// A line comes letter by letter, with a moving mouth and a blip for each vowel.
public partial class DialogueUIController
{
    const float k_fastLetterSeconds = 0.01f;

    public bool noBlink;

    AudioSource m_audio = null!;
    Speaker? m_speaker;
    Routine? m_typing;
    float _fontTypingOriginalSpeed;
    bool skip_is_down;
    int animFrame;

    bool blink;
    int framecount;
    float timer2;
    float timer3;

    /// <summary>Seconds for each letter.</summary>
    public float FontTypingSpeed { get; set; } = 0.05f;

    /// <summary>Lets the rest of the line come one letter a frame.</summary>
    public void SkipTypingDialogue()
    {
        if (!_canNextDialogue)
            FontTypingSpeed = 0;
    }

    /// <summary>
    /// LeaveLine restores the speed kept here, so a skip lasts for one line only. A negative speed
    /// becomes 0.
    /// </summary>
    void InitializeTyping()
    {
        _fontTypingOriginalSpeed = FontTypingSpeed = MathF.Max(FontTypingSpeed, 0);
        m_audio = this.TakeAudio();
    }

    void ReadFastForward()
    {
        if (
            Input.WasPressed(KeyboardKey.Space)
            || Input.WasPressed(KeyboardKey.Enter)
            || Input.WasPressed(PadButton.South)
            || Input.WasPressed(PadButton.East)
        )
            skip_is_down = true;
        if (
            Input.WasReleased(KeyboardKey.Space)
            || Input.WasReleased(KeyboardKey.Enter)
            || Input.WasReleased(PadButton.South)
            || Input.WasReleased(PadButton.East)
        )
            skip_is_down = false;
    }

    void StartTyping(DialogueContent line, Text text)
    {
        _currentDialogueContent = line;
        _canNextDialogue = false;
        m_speaker = new Speaker(line.CharacterName);
        // A line by this speaker turns noBlink off, and it stays off for the lines after it; other
        // names leave it as it was.
        noBlink &= line.CharacterName != "Dududazeder";

        // Speakers differ in their numbers of frames, so a blink does not carry over.
        (blink, framecount) = (false, 0);
        // Left running, the old routine could mark the new line complete too early.
        m_typing?.Stop();
        m_typing = StartRoutine(Type(line, text, m_speaker));
    }

    IEnumerator<Wait> Type(DialogueContent line, Text text, Speaker speaker)
    {
        text.Value = line.Dialogue;
        // At a speed of 0 the whole line shows at once and the loop is skipped.
        text.Revealed = FontTypingSpeed > 0 ? 0 : line.Dialogue.Length;
        while (text.Revealed < line.Dialogue.Length)
        {
            var letter = line.Dialogue[text.Revealed++];
            // Three frames run 0, 1, 2, 0; with none the index stays 0 and the portrait is null.
            animFrame = animFrame + 1 < speaker.Talking.Count ? animFrame + 1 : 0;
            ShowPortrait(speaker.Talking.ElementAtOrDefault(animFrame));
            yield return Wait.Seconds(skip_is_down ? k_fastLetterSeconds : FontTypingSpeed);
            m_audio.PlayEffect(speaker.VoiceOf(letter));
        }

        SetDialogueOptions(line);
        _canNextDialogue = true;
        InviteToGoOn(line.CharacterImagePosition);
        ShowPortrait(speaker.Resting);
    }

    void Blink()
    {
        if (m_speaker is not { Blinking: { Count: > 0 } frames })
            return;
        if (blink)
        {
            if (!timer2.CountTo(0.05f))
                return;
            timer2 = 0;
            ShowPortrait(frames[framecount]);
            framecount = (framecount + 1) % frames.Count;
            // The count is back at 0 after the last frame, which ends the blink.
            blink = framecount > 0;
        }
        else if (!noBlink && timer3.CountTo(1))
        {
            timer3 = 0;
            // Each second without a blink has one chance in two of starting one.
            blink = Rng.Whole(0, 2) == 1;
        }
    }
}
