/*
 * Holds a level's fixed description beside the player's record there, and formats times for
 * display. LoadState and ToData move the record between this entry and its saved form. Both hand
 * over the stars array itself, so the entry and the LevelData then share one array.
 */
namespace FENWIX.Skiplane;

/// <summary>One level's entry in the level list, with the best that the player has done there.</summary>
public class GameLevel
{
    public const int StarsPerLevel = 1;

    public bool locked;
    public required string scene;
    public string name = "";
    public string description = "";
    public Sprite? image;

    public int coins { get; set; }

    /// <summary>The best time in seconds; 0 for none.</summary>
    public float time { get; set; }

    public bool[] stars { get; set; } = new bool[StarsPerLevel];

    public void LoadState(LevelData data)
    {
        (locked, coins, time) = (data.locked, data.coins, data.time);
        // A record with too few stars gets a blank array, so index 0 is valid after a load.
        stars = data.stars.Length >= StarsPerLevel ? data.stars : new bool[StarsPerLevel];
    }

    public LevelData ToData() =>
        new()
        {
            locked = locked,
            coins = coins,
            time = time,
            stars = stars,
        };

    /// <summary>75.5 gives 1:15.50.</summary>
    public static string FormattedTime(float time)
    {
        var (minutes, seconds, hundredths) = Split(time);
        return $"{minutes}:{seconds:00}.{hundredths:00}";
    }

    /// <summary>75.5 gives 1 15 50.</summary>
    public static string FormattedTime2(float time)
    {
        var (minutes, seconds, hundredths) = Split(time);
        return $"{minutes} {seconds:00} {hundredths:00}";
    }

    /// <summary>3725.25 gives 1:2:05.25.</summary>
    public static string FormattedTimeHours(float time)
    {
        var (minutes, seconds, hundredths) = Split(time);
        return $"{minutes / 60}:{minutes % 60}:{seconds:00}.{hundredths:00}";
    }

    /// <summary>
    /// Each part is rounded down, so 59.99 seconds never shows as 60. For 75.5 the hundredths come
    /// from 7550 % 100, which is 50.
    /// </summary>
    static (int Minutes, int Seconds, int Hundredths) Split(float time) =>
        ((int)MathF.Floor(time / 60), (int)MathF.Floor(time % 60), (int)MathF.Floor(time * 100 % 100));
}
