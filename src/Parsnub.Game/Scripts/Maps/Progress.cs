namespace FENWIX.Skiplane;

/// <summary>What the saved progress opens.</summary>
public static class Progress
{
    public const int LevelsPerWorld = 10;
    public const int AllStars = 43;

    public static int NextLevel => Game.highest_level + 1;

    /// <summary>The last level has no star, so its mark is not counted.</summary>
    public static int StarCount => Game.stars_got.AsSpan(0, Game.LevelCount - 1).Count('1');

    public static bool HasPossumMode => StarCount >= AllStars;

    public static bool HasTimerMode => Game.highest_level >= Game.LevelCount;

    public static bool IsOpen(int level) => level <= NextLevel;

    public static bool IsBoss(int level) => level % LevelsPerWorld == 0;

    public static bool OffersStar(int level) => level > 2 && !IsBoss(level);
}
