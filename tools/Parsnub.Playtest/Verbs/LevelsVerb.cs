/*
 * Builds the command that has the bot play levels and turns the outcome into an exit code, 0 only
 * when all passed. A clumsy request goes to ClumsyVerb; otherwise the chosen levels are crossed
 * with one or more conditions. A single pair is played here by Play, errand by errand, while
 * several go to Workers as argument lists for this same command.
 */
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
        var sweep = new Option<int>("--sweep")
        {
            Description = "Plays them under this many conditions, each a seed and a frame rate drawn from --seed.",
        };
        var command = new Command("levels", "The bot plays each level, straight to the exit and by way of the star.")
        {
            levels,
            CommonOptions.Seed,
            CommonOptions.Fps,
            thorough,
            sweep,
            ClumsyVerb.Tries,
            ClumsyVerb.Once,
            ClumsyVerb.Plot,
        };
        command.Validators.Add(ClumsyVerb.Validate);
        command.SetAction(line =>
        {
            int[] chosen = line.GetValue(levels) is { Length: > 0 } given ? given : All;
            // This comes before the seed, frame rate and sweep are read, so a clumsy run takes
            // only the parse result and the chosen levels from here.
            if (ClumsyVerb.IsAsked(line))
                return ClumsyVerb.Run(line, chosen);
            var (seed, fps, isThorough) = (
                line.GetValue(CommonOptions.Seed),
                line.GetValue(CommonOptions.Fps),
                line.GetValue(thorough)
            );
            // Without a positive --sweep there is one condition, made of --seed and --fps. With
            // one, --seed only feeds the draw and --fps is not used.
            var conditions = line.GetValue(sweep) is > 0 and var count
                ? Condition.Draw(seed, count)
                : [new Condition(seed, fps)];
            if (chosen is [var only] && conditions is [var one])
                return Play(only, one, isThorough) ? 0 : 1;

            foreach (var condition in conditions)
                Console.WriteLine($"Playing at {condition}");
            // Three levels under two conditions make six runs, grouped by condition.
            var runs = conditions.SelectMany(condition => chosen.Select(level => (level, condition))).ToArray();
            // Each argument list names one level and leaves out --sweep, so parsing it leads to
            // Play above and not back to Workers.
            var results = Workers.Run(runs.Select(run => run.condition.Arguments(run.level, isThorough)));
            // Zip pairs by position, so the results must come in the order of the runs.
            var failed = runs.Zip(results).Where(pair => !pair.Second).Select(pair => pair.First).ToArray();
            foreach (var (level, condition) in failed)
                Console.WriteLine(
                    $"To repeat: Parsnub.Playtest {string.Join(' ', condition.Arguments(level, isThorough))}"
                );
            Console.WriteLine($"{runs.Length - failed.Length} of {runs.Length} runs passed");
            return failed.Length == 0 ? 0 : 1;
        });
        return command;
    }

    static bool Play(int level, Condition condition, bool thorough)
    {
        bool allPassed = true;
        foreach (var errand in Enum.GetValues<Errand>())
        {
            // Under --thorough, level 2 still skips the beeline and level 3 gets it. An errand not
            // listed here is played on every level.
            bool applies = errand switch
            {
                Errand.Star => LevelRun.HasStar(level),
                Errand.Falls => thorough,
                Errand.Beeline => thorough && level > 2,
                Errand.Clumsy => false,
                _ => true,
            };
            if (!applies)
                continue;
            var (passed, report) = new LevelRun(level, errand, condition.Seed, condition.Fps).Play();
            Console.WriteLine(report);
            // A failure is remembered without ending the loop, so the remaining errands still play
            // and report.
            allPassed &= passed;
        }
        return allPassed;
    }
}
