/*
 * Builds the command that lets random input loose on scenes, for a set length of play in each. One
 * scene is played here by Play, as a series of visits with rising seeds; several are handed to
 * Workers, each as a command line for one scene.
 */
using System.CommandLine;

namespace Parsnub.Playtest;

static class MonkeyVerb
{
    public static Command Command()
    {
        var seconds = new Option<float>("--seconds")
        {
            Description = "Of mischief in each scene.",
            DefaultValueFactory = _ => 60,
        };
        var command = new Command(
            "monkey",
            "Random presses on every device, with pads pulled out, resizes and long frames."
        )
        {
            CommonOptions.Scenes,
            CommonOptions.Seed,
            seconds,
        };
        command.SetAction(line =>
        {
            var (scenes, seed, length) = (
                CommonOptions.ChosenScenes(line),
                line.GetValue(CommonOptions.Seed),
                line.GetValue(seconds)
            );
            bool passed = scenes is [var only]
                ? Play(only, seed, length)
                : Workers
                    .Run(
                        scenes.Select(scene =>
                            (string[])["monkey", scene, "--seed", $"{seed}", "--seconds", $"{length}"]
                        )
                    )
                    .All(succeeded => succeeded);
            return passed ? 0 : 1;
        });
        return command;
    }

    static bool Play(string scene, int firstSeed, float seconds)
    {
        int seed = firstSeed;
        // Time is checked only between visits, so the last may overrun: at 60 seconds, visits of
        // 25 seconds end after the third, at 75.
        for (float played = 0; played < seconds; seed++)
        {
            var visit = new MonkeyVisit(scene, seed);
            if (visit.Play() is { } failure)
            {
                // The failing visit's own seed is printed, not the first one, so a repeat starts
                // with that visit and skips those before it.
                Console.WriteLine(
                    $"{scene} monkey FAILED{failure}\n  To repeat it: monkey {scene} --seed {seed} --seconds 1"
                );
                return false;
            }
            played += visit.Seconds;
        }
        Console.WriteLine($"{scene} monkey ok, {seed - firstSeed} visits");
        return true;
    }
}
