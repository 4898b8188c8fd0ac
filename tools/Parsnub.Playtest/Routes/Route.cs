namespace Parsnub.Playtest;

/// <summary>The way through one level, from the mound to the Baby. Route07 is the way through Level7.</summary>
public abstract class Route
{
    public static Route For(int level) =>
        typeof(Route).Assembly.GetType($"{typeof(Route).Namespace}.Route{level:00}") is { } type
            ? (Route)Activator.CreateInstance(type)!
            : throw new PlaytestFailure("has no route");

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
