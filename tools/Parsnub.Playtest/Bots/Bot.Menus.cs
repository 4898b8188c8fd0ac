using Quillora;

namespace Parsnub.Playtest;

public sealed partial class Bot
{
    /// <summary>Does something in every frame until another scene has taken this one's place.</summary>
    public Bot UntilSceneEnds(Action? eachFrame = null, float patience = DefaultPatience)
    {
        int generation = Scenes.Generation;
        return Do($"Leave {Scenes.ActiveName}", () => Scenes.Generation != generation, eachFrame, patience);
    }

    /// <summary>Presses whatever has the focus until the scene changes.</summary>
    public Bot Confirm() => UntilSceneEnds(() => Thumbs.Tap(PadButton.South));

    /// <summary>Walks a map's focus along to a level and starts it.</summary>
    public Bot ChooseLevel(int level)
    {
        Do(
            $"Focus level {level}",
            () => Eyes.FocusedLevel == level,
            () => Nudge(Eyes.FocusedLevel < level ? PadButton.Right : PadButton.Left)
        );
        return Confirm();
    }

    /// <summary>Listens until answers are offered, and gives the one with that label.</summary>
    public Bot Answer(string label)
    {
        Do($"Focus \"{label}\"", () => Eyes.FocusedAnswer == label, () => Nudge(PadButton.Down));
        return Press(PadButton.South);
    }

    public Bot ExitToMap()
    {
        Do("Pause", () => Eyes.IsPaused, () => Thumbs.Tap(PadButton.Start));
        Do("Focus the exit", () => Eyes.FocusName == "Exit Button", () => Nudge(PadButton.Down));
        return Confirm();
    }

    /// <summary>Taps slowly enough to see where each tap has led before making the next.</summary>
    void Nudge(PadButton direction)
    {
        if (Time.FrameCount % 10 == 0)
            Thumbs.Tap(direction);
    }
}
