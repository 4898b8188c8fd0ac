/*
 * Maps level numbers to constructors, and makes both the scenes to play and the records that a new
 * game starts from. Make builds a scene by number, and Record uses it too, to read a level's
 * title, description and light. A new level needs its entry in the table, and Records runs from 1
 * to Game.LevelCount whatever the table holds.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Screens;

namespace Parsnub.Content.Worlds;

/// <summary>The levels by number. A list rather than a search of the assembly, so that trimming keeps them all.</summary>
public static class LevelCatalog
{
    /// <summary>
    /// Holds functions rather than scenes, so that filling the table builds no level and each call
    /// gives a new one. Numbers must differ: a repeated index would silently replace the earlier
    /// entry.
    /// </summary>
    static readonly SortedDictionary<int, Func<LevelScene>> makers = new()
    {
        [1] = () => new Level01(),
        [2] = () => new Level02(),
        [3] = () => new Level03(),
        [4] = () => new Level04(),
        [5] = () => new Level05(),
        [6] = () => new Level06(),
        [7] = () => new Level07(),
        [8] = () => new Level08(),
        [9] = () => new Level09(),
        [10] = () => new Level10(),
        [11] = () => new Level11(),
        [12] = () => new Level12(),
        [13] = () => new Level13(),
        [14] = () => new Level14(),
        [15] = () => new Level15(),
        [16] = () => new Level16(),
        [17] = () => new Level17(),
        [18] = () => new Level18(),
        [19] = () => new Level19(),
        [20] = () => new Level20(),
        [21] = () => new Level21(),
        [22] = () => new Level22(),
        [23] = () => new Level23(),
        [24] = () => new Level24(),
        [25] = () => new Level25(),
        [26] = () => new Level26(),
        [27] = () => new Level27(),
        [28] = () => new Level28(),
        [29] = () => new Level29(),
        [30] = () => new Level30(),
        [31] = () => new Level31(),
        [32] = () => new Level32(),
        [33] = () => new Level33(),
        [34] = () => new Level34(),
        [35] = () => new Level35(),
        [36] = () => new Level36(),
        [37] = () => new Level37(),
        [38] = () => new Level38(),
        [39] = () => new Level39(),
        [40] = () => new Level40(),
        [41] = () => new Level41(),
        [42] = () => new Level42(),
        [43] = () => new Level43(),
        [44] = () => new Level44(),
        [45] = () => new Level45(),
        [46] = () => new Level46(),
        [47] = () => new Level47(),
        [48] = () => new Level48(),
        [49] = () => new Level49(),
        [50] = () => new Level50(),
    };

    /// <summary>
    /// Ascending, because the dictionary is sorted by key. Make throws a KeyNotFoundException for a
    /// number that isn't among these.
    /// </summary>
    public static IEnumerable<int> Numbers => makers.Keys;

    /// <summary>A fresh instance, good for one visit.</summary>
    public static LevelScene Make(int number) => makers[number]();

    /// <summary>The fifty records of a new game, in which only the first level is open.</summary>
    public static List<GameLevel> Records() => [.. Enumerable.Range(1, Game.LevelCount).Select(Record)];

    /// <summary>
    /// Builds a whole level only to read from it, so a level's constructor also runs when records
    /// are made, without any visit. Keep it cheap and free of side effects.
    /// </summary>
    static GameLevel Record(int number)
    {
        // Checked first because Make would throw. A number without a maker still gets a record,
        // with an empty name and description and a postcard in morning light.
        var level = makers.ContainsKey(number) ? Make(number) : null;
        return new()
        {
            scene = LevelRoutes.SceneOf(number),
            name = level?.Title ?? "",
            description = level?.Description ?? "",
            image = Postcards.Of(number, level?.Light ?? Daylight.Morning),
            locked = number > 1,
        };
    }
}
