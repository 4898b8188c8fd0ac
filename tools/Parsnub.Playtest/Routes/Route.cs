namespace Parsnub.Playtest;

/// <summary>The way through one level, from the mound to the Baby. Route07 is the way through Level7.</summary>
public abstract class Route
{
    // A list rather than a search of the assembly, so that trimming keeps every route.
    static readonly Func<Route>[] routes =
    [
        () => new Route01(),
        () => new Route02(),
        () => new Route03(),
        () => new Route04(),
        () => new Route05(),
        () => new Route06(),
        () => new Route07(),
        () => new Route08(),
        () => new Route09(),
        () => new Route10(),
        () => new Route11(),
        () => new Route12(),
        () => new Route13(),
        () => new Route14(),
        () => new Route15(),
        () => new Route16(),
        () => new Route17(),
        () => new Route18(),
        () => new Route19(),
        () => new Route20(),
        () => new Route21(),
        () => new Route22(),
        () => new Route23(),
        () => new Route24(),
        () => new Route25(),
        () => new Route26(),
        () => new Route27(),
        () => new Route28(),
        () => new Route29(),
        () => new Route30(),
        () => new Route31(),
        () => new Route32(),
        () => new Route33(),
        () => new Route34(),
        () => new Route35(),
        () => new Route36(),
        () => new Route37(),
        () => new Route38(),
        () => new Route39(),
        () => new Route40(),
        () => new Route41(),
        () => new Route42(),
        () => new Route43(),
        () => new Route44(),
        () => new Route45(),
        () => new Route46(),
        () => new Route47(),
        () => new Route48(),
        () => new Route49(),
        () => new Route50(),
    ];

    public static Route For(int level) =>
        level >= 1 && level <= routes.Length ? routes[level - 1]() : throw new PlaytestFailure("has no route");

    /// <summary>
    /// Plays the level to its end, beginning again when a death reloads it, and playing on from the flag where one
    /// brings him back.
    /// </summary>
    public void PlayThrough(Bot bot)
    {
        while (true)
        {
            try
            {
                Play(bot.DigOut());
                bot.CheckCaughtUp();
                return;
            }
            catch (LevelRestarted)
            {
                bot.ResumeAt(null);
            }
            catch (Respawned back)
            {
                bot.ResumeAt(back.Flag);
            }
        }
    }

    /// <summary>Begins with the hero in the air over his mound.</summary>
    protected abstract void Play(Bot bot);

    /// <summary>One spot of a place, measured from its middle along its own axes.</summary>
    protected static Goal On(string place, float x, float z, float up = 0) => new(place, new(x, up, z));

    /// <summary>The pieces named "name 1", "name 2" and so on.</summary>
    protected static Goal[] Row(string name, int count) =>
        [.. Enumerable.Range(1, count).Select(i => new Goal($"{name} {i}"))];
}
