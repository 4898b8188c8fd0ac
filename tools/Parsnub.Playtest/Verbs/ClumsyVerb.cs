/*
 * Measures how often a clumsy player clears each level. One option plays many tries, by handing
 * each to the workers as a command line with the other option, which plays a single try.
 * Validation keeps the two apart and turns away options that do not fit them. The results are
 * counted per level, printed, and drawn as a picture if a path is given.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Parsnub.Playtest;

/// <summary>The options of <c>levels</c> that measure how hard each level is for a clumsy player.</summary>
static class ClumsyVerb
{
    public static Option<int> Tries { get; } =
        new("--clumsy")
        {
            Description =
                "Plays each level this many times as a clumsy player would, under conditions drawn from --seed, and counts the tries that clear it.",
        };

    public static Option<bool> Once { get; } =
        new("--clumsy-try")
        {
            Description = "Plays one clumsy try under --seed and --fps, as --clumsy plays each of its tries.",
        };

    public static Option<string> Plot { get; } =
        new("--plot") { Description = "With --clumsy, draws the clear rates in a picture at this path (PNG)." };

    /// <summary>
    /// A negative count is not taken as asked for here; validation reports it.
    /// </summary>
    public static bool IsAsked(ParseResult line) => line.GetValue(Tries) > 0 || line.GetValue(Once);

    public static void Validate(CommandResult command)
    {
        int tries = command.GetValue(Tries);
        bool once = command.GetValue(Once);
        if (tries < 0)
            command.AddError("--clumsy needs a number of tries above 0.");
        if (tries > 0 && once)
            command.AddError(
                "--clumsy and --clumsy-try do not go together: the first plays many tries, the second one."
            );
        // These two are looked up by name, so the names must match the options of the command that
        // this validates.
        if ((tries > 0 || once) && (command.GetValue<bool>("--thorough") || command.GetValue<int>("--sweep") > 0))
            command.AddError("A clumsy player plays only to the exit: leave out --thorough and --sweep.");
        if (command.GetValue(Plot) is not null && tries <= 0)
            command.AddError("--plot draws what --clumsy measures, so it needs --clumsy.");
    }

    public static int Run(ParseResult line, int[] levels)
    {
        var (seed, fps) = (line.GetValue(CommonOptions.Seed), line.GetValue(CommonOptions.Fps));
        // The array makes every level play and report before the results are judged; without it,
        // the first loss would end the run.
        if (line.GetValue(Once))
            return levels.Select(level => PlayOnce(level, seed, fps)).ToArray().All(cleared => cleared) ? 0 : 1;

        int count = line.GetValue(Tries);
        var conditions = Condition.Draw(seed, count);
        // Level by level, with the same conditions for each, so that levels are compared on equal
        // terms. The counting below relies on this order.
        var tries = levels.SelectMany(level => conditions.Select(condition => (level, condition))).ToArray();
        var cleared = Workers.Run(tries.Select(run => run.condition.Arguments(run.level, ["--clumsy-try"])));

        foreach (var ((level, condition), _) in tries.Zip(cleared).Where(pair => !pair.Second))
            Console.WriteLine(
                $"To repeat: Parsnub.Playtest {string.Join(' ', condition.Arguments(level, ["--clumsy-try"]))}"
            );
        // Level i owns the results from i * count on: with 20 tries, the third level has 40 to 59.
        // The workers must therefore return results in the order they were given.
        var rates = levels
            .Select((level, i) => new ClearRate(level, cleared.Skip(i * count).Take(count).Count(won => won), count))
            .ToArray();
        foreach (var rate in rates)
            Console.WriteLine($"Level{rate.Level} clumsy {rate.Cleared}/{rate.Tries}");
        if (line.GetValue(Plot) is { } path)
        {
            ClearRatePlot.Save(rates, path);
            Console.WriteLine($"Drew {path}");
        }
        // Lost tries are what is being measured, so they do not fail the command.
        return 0;
    }

    static bool PlayOnce(int level, int seed, float fps)
    {
        var (cleared, report) = new LevelRun(level, Errand.Clumsy, seed, fps).Play();
        Console.WriteLine(report);
        return cleared;
    }
}

/// <summary>How many of a clumsy player's tries at a level cleared it.</summary>
readonly record struct ClearRate(int Level, int Cleared, int Tries)
{
    /// <summary>
    /// No tries gives 0, where the division would give NaN.
    /// </summary>
    public float Share => Tries == 0 ? 0 : (float)Cleared / Tries;
}
