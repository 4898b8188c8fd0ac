using System.CommandLine;
using Parsnub.Content;

namespace Parsnub.Playtest;

static class LevelsVerb
{
    /// <summary>The numbers of the levels that the game has.</summary>
    public static int[] All =>
        [.. Enumerable.Range(1, 50).Where(level => GameContent.CreateScenes().Contains($"Level{level}"))];

    public static Command Command()
    {
        var levels = new Argument<int[]>("levels")
        {
            Description = "Level numbers; all of them when none is given.",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var thorough = new Option<bool>("--thorough")
        {
            Description = "Also die after every checkpoint, and check that a beeline fails.",
        };
        var command = new Command("levels", "The bot plays each level, straight to the exit and by way of the star.")
        {
            levels,
            CommonOptions.Seed,
            CommonOptions.Fps,
            thorough,
        };
        command.SetAction(line =>
        {
            int[] chosen = line.GetValue(levels) is { Length: > 0 } given ? given : All;
            var (seed, fps, isThorough) = (
                line.GetValue(CommonOptions.Seed),
                line.GetValue(CommonOptions.Fps),
                line.GetValue(thorough)
            );
            bool passed = chosen is [var only]
                ? Play(only, seed, fps, isThorough)
                : Workers.Run(
                    chosen.Select(level =>
                        (string[])
                            ["levels", $"{level}", "--seed", $"{seed}", "--fps", $"{fps}", $"--thorough={isThorough}"]
                    )
                );
            return passed ? 0 : 1;
        });
        return command;
    }

    static bool Play(int level, int seed, float fps, bool thorough)
    {
        bool allPassed = true;
        foreach (var errand in Enum.GetValues<Errand>())
        {
            bool applies = errand switch
            {
                Errand.Star => LevelRun.HasStar(level),
                Errand.Falls => thorough,
                Errand.Beeline => thorough && level > 2,
                _ => true,
            };
            if (!applies)
                continue;
            var (passed, report) = new LevelRun(level, errand, seed, fps).Play();
            Console.WriteLine(report);
            allPassed &= passed;
        }
        return allPassed;
    }
}
