using Quillora;

namespace Parsnub.Playtest;

/// <summary>What the HUD, the menus and the talk box show.</summary>
public sealed partial class Eyes
{
    readonly HashSet<string> talksHeard = [];

    /// <summary>Whether a talk box is on screen. It also remembers, for each scene, that a talk was heard there.</summary>
    public bool IsTalking
    {
        get
        {
            foreach (var box in Find.All<DialogueUIController>())
            {
                if (box.show)
                {
                    talksHeard.Add(Scenes.ActiveName);
                    return true;
                }
            }
            return false;
        }
    }

    /// <summary>Whether a talk has been heard in this scene before, as on a second try at a boss.</summary>
    public bool HasHeardTalkHere => talksHeard.Contains(Scenes.ActiveName);

    /// <summary>The HUD, with its pause button on a touch screen, leaves the screen as someone begins to speak.</summary>
    public bool IsHudHidden => Find.Named("Overlay")?.GetOrNull<Canvas>() is { Enabled: false };

    /// <summary>Whether a map shows the notice of what the last level unlocked.</summary>
    public bool IsUnlockNoticeShown => Find.First<UILogic>()?.unlockedOverlay.IsActiveInScene ?? false;

    public bool IsPaused => LevelPauser.Required.paused;

    /// <summary>Whether the screen has gone over to the loading curtain.</summary>
    public bool IsLoading => GameLoader.Required.isLoading;

    /// <summary>The name of the button that is lit up.</summary>
    public string? FocusName => Focus?.Name;

    /// <summary>The level on the map's lit-up button.</summary>
    public int? FocusedLevel => Focus?.GetOrNull<LevelButton>()?.levelNumber;

    /// <summary>The text of the lit-up answer in a talk.</summary>
    public string? FocusedAnswer => Focus?.GetOrNull<DialogueOptionButton>()?.DialogueOption?.Option;

    static SceneObject? Focus => FocusSystem.Current?.Selected;
}
