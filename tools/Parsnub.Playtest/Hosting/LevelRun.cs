using Plugins;

namespace Parsnub.Playtest;

public enum Errand
{
    /// <summary>Straight to the Baby.</summary>
    Exit,

    Star,

    /// <summary>To the Baby, with a death after every checkpoint.</summary>
    Falls,

    /// <summary>At the Baby as the crow flies, with every move and every life. This one passes when it does not get there.</summary>
    Beeline,

    /// <summary>To the Baby as a clumsy player, who tries again from the flags where the game brings him back.</summary>
    Clumsy,
}

/// <summary>One attempt at one level, and its line in the report.</summary>
public sealed record LevelRun(int Level, Errand Errand, int Seed = 1, float Fps = 61)
{
    public string Scene => $"Level{Level}";

    public static int? NumberOf(string scene) =>
        scene.StartsWith("Level") && int.TryParse(scene["Level".Length..], out int level) ? level : null;

    public static bool HasStar(int level) => level > 2 && level % 10 != 0;

    /// <param name="watch">Called before play, for whoever takes pictures or measurements along the way.</param>
    public (bool Passed, string Report) Play(Action<Playthrough, Bot>? watch = null)
    {
        using var game = new Playthrough(Scene, Seed, Fps);
        var faults = Errand == Errand.Clumsy ? new Clumsiness(Seed) : null;
        var bot = new Bot(game, faults)
        {
            WantsStar = Errand == Errand.Star,
            FallsAtCheckpoints = Errand == Errand.Falls,
        };
        // Pictures and timings are taken without it, which would only slow them down; a clumsy try measures how hard
        // the level is, not the camera.
        var sight = Errand is Errand.Beeline or Errand.Clumsy || watch is not null ? null : new Sightlines();
        string? failure = null;
        try
        {
            sight?.Watch(game);
            watch?.Invoke(game, bot);
            game.Frame();
            if (Errand == Errand.Beeline)
                TryBeeline(bot);
            else
                PlayRoute(bot);
        }
        catch (PlaytestFailure fault)
        {
            failure = bot.Explain(fault);
        }

        failure ??= sight switch
        {
            { Fault: { } hidden } => $": {hidden}",
            { Share: >= MostHidden } => $": the hero was out of sight in {sight.Hidden} of {sight.Frames} frames",
            _ => null,
        };
        string outcome = failure is null ? "ok" : "FAILED";
        string deaths = faults is null ? "" : $" after {bot.Played:0} s and {bot.Mishaps.Count} deaths";
        string share = sight is null ? "" : $" hidden {sight.Share:0.0%}";
        return (
            failure is null,
            $"{Scene} {Errand.ToString().ToLowerInvariant()} {outcome} {LevelScore.instance?.time:0.00} {StateHash.Now():x8}{share}{deaths}{failure}"
                + string.Concat(bot.Mishaps.Select(mishap => $"\n    {mishap}"))
        );
    }

    /// <summary>The share of frames in which the player may lose sight of his hero.</summary>
    const float MostHidden = 0.01f;

    void PlayRoute(Bot bot)
    {
        Route.For(Level).PlayThrough(bot);

        // Read back from the file, not from the game's memory.
        SaveManager.LoadData();
        if (SaveManager.GetInt("highest_level", 0) != Level || !GameLoader.Required.isLoading)
            throw new PlaytestFailure("did not save the level and go on");
        if (Errand == Errand.Star && SaveManager.GetString("stars_got", "")[Level - 1] != '1')
            throw new PlaytestFailure("did not save the star");
    }

    static void TryBeeline(Bot bot)
    {
        // A logged error is no proof that the level holds him up, so it fails the run.
        try
        {
            bot.Beeline();
        }
        catch (PlaytestFailure fault) when (!fault.IsLoggedError)
        {
            return;
        }
        throw new PlaytestFailure("reached the Baby just by heading for him");
    }
}
