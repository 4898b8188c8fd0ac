using System.Reflection;
using FENWIX.Skiplane;
using Parsnub.Content.Screens;
using Parsnub.Content.Worlds;
using Parsnub.Playtest;

namespace Parsnub.Tests;

/// <summary>
/// Levels, states and routes are listed by hand so that trimming keeps them; the search that trimming cannot follow
/// is made here instead, so that a class left off its list is found.
/// </summary>
public class ListedClassesTests
{
    [Fact]
    public void EveryLevelClassIsListedUnderTheNumberInItsName()
    {
        var classes = Concrete(typeof(LevelScene))
            .Where(type => !type.IsAssignableTo(typeof(IDiorama)))
            .ToDictionary(type => int.Parse(type.Name.Replace("Level", "")));

        Assert.Equal(classes.Keys.Order(), LevelCatalog.Numbers);
        Assert.All(classes, level => Assert.IsType(level.Value, LevelCatalog.Make(level.Key)));
    }

    [Fact]
    public void EveryStateCanBeMadeFromItsName()
    {
        Assert.All(Concrete(typeof(PlayerState)), Made<Player>);
        Assert.All(Concrete(typeof(EnemyState)), Made<Enemy>);
        Assert.Throws<ArgumentException>(() => EntityState<Enemy>.CreateFromString(typeof(IdlePlayerState).FullName!));

        static void Made<T>(Type state)
            where T : Entity<T> => Assert.IsType(state, EntityState<T>.CreateFromString(state.FullName!));
    }

    [Fact]
    public void EveryRouteIsListedUnderTheNumberInItsName()
    {
        var classes = Concrete(typeof(Route)).ToList();

        Assert.Equal(50, classes.Count);
        Assert.All(classes, route => Assert.IsType(route, Route.For(int.Parse(route.Name.Replace("Route", "")))));
        Assert.Throws<PlaytestFailure>(() => Route.For(51));
    }

    static IEnumerable<Type> Concrete(Type kind) =>
        kind.Assembly.GetTypes().Where(type => type.IsSubclassOf(kind) && !type.IsAbstract);
}
