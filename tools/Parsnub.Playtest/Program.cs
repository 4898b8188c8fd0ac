/*
 * Hands the arguments to the verb they name and returns its result as exit code.
 */
using System.CommandLine;
using Parsnub.Playtest;

return new RootCommand("Plays, pictures and measures the real scenes of Parsnub.")
{
    LevelsVerb.Command(),
    ShotsVerb.Command(),
    BenchVerb.Command(),
    CampaignVerb.Command(),
    MonkeyVerb.Command(),
}
    .Parse(args)
    .Invoke();
