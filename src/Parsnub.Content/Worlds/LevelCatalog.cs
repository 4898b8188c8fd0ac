using FENWIX.Skiplane;
using Parsnub.Content.Screens;

namespace Parsnub.Content.Worlds;

/// <summary>Finds the levels: the classes named Level01 to Level50 that derive from <see cref="LevelScene"/>.</summary>
public static class LevelCatalog
{
    static readonly SortedDictionary<int, Type> classes = new(
        typeof(LevelScene)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(LevelScene)) && !type.IsAbstract)
            .Where(type => !type.IsAssignableTo(typeof(IDiorama)))
            .ToDictionary(NumberOf)
    );

    public static IEnumerable<int> Numbers => classes.Keys;

    /// <summary>A fresh instance, good for one visit.</summary>
    public static LevelScene Make(int number) => (LevelScene)Activator.CreateInstance(classes[number])!;

    /// <summary>The fifty records of a new game, in which only the first level is open.</summary>
    public static List<GameLevel> Records() => [.. Enumerable.Range(1, Game.LevelCount).Select(Record)];

    static GameLevel Record(int number)
    {
        var level = classes.ContainsKey(number) ? Make(number) : null;
        return new()
        {
            scene = LevelRoutes.SceneOf(number),
            name = level?.Title ?? "",
            description = level?.Description ?? "",
            image = Postcards.Of(number, level?.Light ?? Daylight.Morning),
            locked = number > 1,
        };
    }

    static int NumberOf(Type level) =>
        int.TryParse(level.Name.Replace("Level", ""), out var number)
            ? number
            : throw new InvalidOperationException($"The level {level.Name} must be named like Level07.");
}
