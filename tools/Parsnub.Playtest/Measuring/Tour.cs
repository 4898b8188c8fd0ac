namespace Parsnub.Playtest;

/// <summary>Goes through a scene for an onlooker: a level along its longest route, any other scene by letting it run.</summary>
static class Tour
{
    const float LongestWait = 150;
    const float StillScreenWait = 8;

    public static (bool Passed, string Report) Take(string scene, int seed, Action<Playthrough, Bot> watch)
    {
        if (LevelRun.NumberOf(scene) is { } level)
            return new LevelRun(level, LevelRun.HasStar(level) ? Errand.Star : Errand.Exit, seed).Play(watch);

        using var game = new Playthrough(scene, seed);
        try
        {
            watch(game, new Bot(game));
            game.Frame();
            float wait = Find.Named("Cutscene Logic") is null ? StillScreenWait : LongestWait;
            while (Time.RealNow < wait && !GameLoader.Required.isLoading)
                game.Frame();
            return (true, $"{scene} ok");
        }
        catch (PlaytestFailure fault)
        {
            return (false, $"{scene} FAILED: {fault.Message}");
        }
    }
}
