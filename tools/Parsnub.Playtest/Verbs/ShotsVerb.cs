/*
 * Builds the command that takes pictures of scenes. The chosen scenes are toured one after
 * another, each with its own Album in a folder named after the scene, while one Photographer
 * serves them all. Tour.Take drives the play and is given album.Watch as its callback, and the
 * exit code is 0 only if every tour passed.
 */
using System.CommandLine;
using Parsnub.Desktop;

namespace Parsnub.Playtest;

static class ShotsVerb
{
    public static Command Command()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go.", Required = true };
        var every = new Option<float>("--every")
        {
            Description = "Seconds between pictures.",
            DefaultValueFactory = _ => 4,
        };
        var width = new Option<int>("--width")
        {
            Description = "Of the pictures, which are 720 tall: 960 is 4:3 and 1680 is 21:9.",
            DefaultValueFactory = _ => 1280,
        };
        var command = new Command(
            "shots",
            "Pictures along each level's route and from above, and a contact sheet for each scene."
        )
        {
            CommonOptions.Scenes,
            folder,
            every,
            width,
            CommonOptions.Seed,
        };
        command.SetAction(line =>
        {
            var target = line.GetRequiredValue(folder);
            target.Create();
            // Declared outside the loop because each album uses it; it is disposed when the action
            // ends.
            using var photographer = new Photographer();
            bool allPassed = true;
            foreach (string scene in CommonOptions.ChosenScenes(line))
            {
                var album = new Album(
                    photographer,
                    Path.Combine(target.FullName, scene),
                    line.GetValue(every),
                    line.GetValue(width)
                );
                var (passed, report) = Tour.Take(scene, line.GetValue(CommonOptions.Seed), album.Watch);
                // Must follow the tour, which is what feeds the album, and is done for a failed
                // tour too.
                album.SaveContactSheet();
                Console.WriteLine($"{report}; at most {album.MostTriangles} triangles and {album.MostDraws} draws");
                allPassed &= passed;
            }
            return allPassed ? 0 : 1;
        });
        return command;
    }
}
