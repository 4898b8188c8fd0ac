/*
 * Keeps the running score of one visit apart from the saved record. The first frame looks up the
 * record and copies its stars, OnFrame runs the clock while stopTime is off, and Consolidate
 * writes the better results back and asks for a save. Without a record the score still counts but
 * is not stored.
 */
namespace FENWIX.Skiplane;

/// <summary>The clock, the coins and the stars of this visit, which the finish folds into the level's record.</summary>
public class LevelScore : Singleton<LevelScore>
{
    public readonly SceneEvent<int> OnCoinsSet = new();
    public readonly SceneEvent<bool[]> OnStarsSet = new();
    public readonly SceneEvent OnScoreLoaded = new();

    bool[] m_stars = new bool[GameLevel.StarsPerLevel];
    GameLevel? m_level;

    public float time { get; private set; }
    public bool stopTime { get; set; } = true;
    /// <summary>
    /// A copy, so the array handed to the record is not the one that CollectStar changes.
    /// </summary>
    public bool[] stars => [.. m_stars];

    public int coins
    {
        get;
        set
        {
            field = value;
            OnCoinsSet.Raise(value);
        }
    }

    public void CollectStar(int index)
    {
        m_stars[index] = true;
        OnStarsSet.Raise(m_stars);
    }

    public void Consolidate()
    {
        if (m_level is null)
            return;
        // A recorded 0 means no time yet. Against a record of 50, a time of 42 replaces it and 60
        // does not.
        if (m_level.time == 0 || m_level.time > time)
            m_level.time = time;
        m_level.coins = Math.Max(m_level.coins, coins);
        // Overwriting loses no star, as m_stars began from the record and CollectStar only adds to
        // it.
        m_level.stars = stars;
        Game.Required.RequestSaving();
    }

    public void Reset()
    {
        time = 0;
        coins = 0;
        TakeRecordedStars();
    }

    protected override void OnFirstFrame()
    {
        m_level = Game.instance?.GetCurrentLevel();
        TakeRecordedStars();
        OnScoreLoaded.Raise();
    }

    protected override void OnFrame()
    {
        if (!stopTime)
            time += Time.Delta;
    }

    void TakeRecordedStars()
    {
        if (m_level is not null)
            m_stars = [.. m_level.stars];
    }
}
