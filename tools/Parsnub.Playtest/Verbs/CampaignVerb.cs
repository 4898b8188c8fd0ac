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
            var folder = Directory.CreateTempSubdirectory("parsnub-campaign-");
            try
            {
                return new Campaign(
                    line.GetValue(CommonOptions.Seed),
                    line.GetValue(CommonOptions.Fps),
                    folder.FullName
                ).Play()
                    ? 0
                    : 1;
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        });
        return command;
    }
}
