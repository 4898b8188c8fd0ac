/*
 * Holds the retries and the level list in memory and carries them to and from the slot store.
 * Saving gathers both into one GameData and writes it to the slot in m_dataIndex, which is 0 until
 * LoadState chooses another. On the first frame the Saver loads first, and then slot 0 gives the
 * levels their earlier records.
 */
namespace FENWIX.Skiplane;

/// <summary>The one object that lives for the whole run: the retries and the level records, with their slot save.</summary>
public partial class Game : Singleton<Game>
{
    public readonly SceneEvent<int> OnRetriesSet = new();
    public readonly SceneEvent OnSavingRequested = new();

    public int initialRetries = 1;
    public List<GameLevel> levels = [];

    int m_retries;
    int m_dataIndex;
    DateTime m_createdAt;

    public int retries
    {
        get => m_retries;
        set
        {
            // With no retries left, adding -1 stores 0 and still raises the event, with 0.
            m_retries = Math.Max(value, 0);
            OnRetriesSet.Raise(m_retries);
        }
    }

    public GameLevel? GetCurrentLevel() => levels.ElementAtOrDefault(GetCurrentLevelIndex());

    /// <summary>
    /// Gives -1 in a scene that is not in the list, which GetCurrentLevel turns into null.
    /// </summary>
    public int GetCurrentLevelIndex() => levels.FindIndex(level => level.scene == Scenes.ActiveName);

    public void UnlockNextLevel() => levels.ElementAtOrDefault(GetCurrentLevelIndex() + 1)?.locked = false;

    public void UnlockLevelBySceneName(string sceneName) =>
        levels.Find(level => level.scene == sceneName)?.locked = false;

    public LevelData[] LevelsData() => [.. levels.Select(level => level.ToData())];

    public GameData ToData() =>
        new()
        {
            retries = retries,
            levels = LevelsData(),
            createdAt = m_createdAt.ToString(),
            updatedAt = Time.UtcNow.ToString(),
        };

    public void RequestSaving()
    {
        // A missing store and a failed write both skip the event, so its handlers hear only of
        // data that was written.
        if (GameSaver.instance?.Save(ToData(), m_dataIndex) == true)
            OnSavingRequested.Raise();
    }

    public void LoadState(int index, GameData data)
    {
        m_dataIndex = index;
        // Sets the field, not the property, so OnRetriesSet stays silent.
        m_retries = Math.Max(data.retries, 0);
        TakeRecords(data);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        retries = initialRetries;
        Object.KeepAcrossScenes();
    }

    protected override void OnFirstFrame()
    {
        Get<Saver>().loadGame();

        // Without the earlier records, the first finish of this run would write blank ones over them.
        m_createdAt = Time.UtcNow;
        if (GameSaver.instance?.Load(0) is { } slot)
            TakeRecords(slot);
    }

    protected override void OnFrame() => DetectGamepad();

    void TakeRecords(GameData data)
    {
        m_createdAt = DateTime.TryParse(data.createdAt, out var created) ? created : Time.UtcNow;
        // Zip stops at the shorter side: 40 saved records leave the last 10 of 50 levels as they
        // are.
        foreach (var (level, saved) in levels.Zip(data.levels))
            level.LoadState(saved);
    }

    /// <summary>A real pad proves itself with a press. The on-screen pad and some phones' phantom pads never count.</summary>
    static void DetectGamepad()
    {
        if (Input.Gamepad is not { } pad)
            controllerMode = false;
        else if (pad.WasPressed(PadButton.South) && !controllerMode && !badController)
        {
            badController = pad.DisplayName.Contains("uinput") || pad.ProductName.Contains("uinput");
            controllerMode = !badController && pad.ToString() != "Gamepad:/Gamepad";
        }
    }
}
