/*
 * Follows a slot's records through the three forms in which GameSaver can keep them, and checks
 * the JSON text and the formatted times. The run always plays "Level2", so the second entry of
 * levels is the one that changes. Finish plays for a while and consolidates the score, and a later
 * run on the same folder must build on it.
 */
using FENWIX.Skiplane;

namespace Parsnub.Tests;

public sealed class SlotSaveTests : IDisposable
{
    readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(GameSaver.Mode.Binary, "parsnub3d_0.data")]
    [InlineData(GameSaver.Mode.JSON, "parsnub3d_0.json")]
    [InlineData(GameSaver.Mode.PlayerPrefs, "preferences.json")]
    public void ALaterRunBuildsOnTheRecordsOfAnEarlierOne(GameSaver.Mode mode, string file)
    {
        using (var run = folder.Start(mode, year: 2030))
        {
            Game.Required.retries = 7;
            LevelScore.Required.CollectStar(0);
            Game.Required.UnlockNextLevel();
            Finish(run, seconds: 1, coins: 3);
        }
        Assert.True(File.Exists(folder.PathOf(file)));

        using var later = folder.Start(mode, year: 2031);
        // The 7 retries of the earlier run do not come back.
        Assert.Equal(1, Game.Required.retries);
        Finish(later, seconds: 2, coins: 5);

        var slot = Assert.Single(GameSaver.Required.LoadList())!;
        // UnlockNextLevel opened the third level. The second keeps its lock although it was
        // played.
        Assert.Equal([false, true, false], slot.levels.Select(level => level.locked));
        // The shorter time, 1 second against 2, is kept. Coins rise from 3 to 5, and the star
        // taken only in the first run still counts.
        Assert.Equal(1, slot.levels[1].time, tolerance: 0.02f);
        Assert.Equal((5, 1), (slot.TotalCoins(), slot.TotalStars()));
        Assert.Equal((2030, 2031), (DateTime.Parse(slot.createdAt).Year, DateTime.Parse(slot.updatedAt).Year));

        GameSaver.Required.Delete(0);
        Assert.Null(GameSaver.Required.Load(0));
    }

    /// <summary>
    /// Only the last case gives its 9 coins: a date that cannot be read, an empty list of stars and
    /// two levels too many are all tolerated. A null list of stars is not, and costs the coins
    /// beside it.
    /// </summary>
    [Theory]
    [InlineData("{\"levels\":[{\"coins\":", 0)]
    [InlineData("null", 0)]
    [InlineData("{\"levels\":null}", 0)]
    [InlineData("{\"levels\":[null]}", 0)]
    [InlineData("{\"levels\":[{},{\"coins\":9,\"stars\":null}]}", 0)]
    [InlineData("{\"createdAt\":\"soon\",\"levels\":[{},{\"coins\":9,\"stars\":[]},{},{},{}]}", 9)]
    public void ADamagedSlotYieldsWhatItCanOrNothing(string json, int coins)
    {
        File.WriteAllText(folder.PathOf("parsnub3d_0.json"), json);
        using var run = folder.Start(GameSaver.Mode.JSON);
        // Collecting a star first shows that play goes on whatever was loaded.
        LevelScore.Required.CollectStar(0);
        Assert.Equal(coins, Game.Required.GetCurrentLevel()!.coins);
    }

    [Fact]
    public void TheJsonFormKeepsItsKeysInOrder() =>
        Assert.Equal(
            """{"retries":2,"levels":[{"locked":false,"coins":4,"time":0,"stars":[false]}],"createdAt":"","updatedAt":""}""",
            new GameData { retries = 2, levels = [new() { coins = 4 }] }.ToJson()
        );

    /// <summary>
    /// 3725.25 seconds are 62 minutes and 5.25 seconds. Only the form with hours carries 60 of
    /// those minutes over.
    /// </summary>
    [Theory]
    [InlineData(0, "0:00.00", "0 00 00", "0:0:00.00")]
    [InlineData(75.5f, "1:15.50", "1 15 50", "0:1:15.50")]
    [InlineData(3725.25f, "62:05.25", "62 05 25", "1:2:05.25")]
    public void TimesAreFormatted(float time, string plain, string spaced, string withHours) =>
        Assert.Equal(
            (plain, spaced, withHours),
            (GameLevel.FormattedTime(time), GameLevel.FormattedTime2(time), GameLevel.FormattedTimeHours(time))
        );

    /// <summary>
    /// The clock must run before Consolidate records the time, and the coins are set last so that
    /// the playing cannot change them.
    /// </summary>
    static void Finish(Stage run, float seconds, int coins)
    {
        LevelScore.Required.stopTime = false;
        run.Seconds(seconds);
        LevelScore.Required.coins = coins;
        LevelScore.Required.Consolidate();
    }
}
