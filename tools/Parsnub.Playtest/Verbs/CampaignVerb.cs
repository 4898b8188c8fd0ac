/*
 * Plays the whole game once with the bot under a given seed and frame rate, and turns the result
 * into an exit code. On a loss it prints the command that repeats the run.
 */
using System.CommandLine;

namespace Parsnub.Playtest;

static class CampaignVerb
{
    public static Command Command()
    {
        var command = new Command(
            "campaign",
            "The bot plays the whole game in one process, from the logo to the credits and beyond."
        )
        {
            CommonOptions.Seed,
            CommonOptions.Fps,
        };
        command.SetAction(line =>
        {
            // A new folder for each run keeps one campaign from finding what another left.
            var folder = Directory.CreateTempSubdirectory("parsnub-campaign-");
            var condition = new Condition(line.GetValue(CommonOptions.Seed), line.GetValue(CommonOptions.Fps));
            try
            {
                if (new Campaign(condition.Seed, condition.Fps, folder.FullName).Play())
                    return 0;
                Console.WriteLine($"To repeat: Parsnub.Playtest campaign {condition}");
                return 1;
            }
            finally
            {
                // Runs on a win, a loss or an exception alike; recursive, because a folder with
                // anything in it could not be deleted otherwise.
                folder.Delete(recursive: true);
            }
        });
        return command;
    }
}
