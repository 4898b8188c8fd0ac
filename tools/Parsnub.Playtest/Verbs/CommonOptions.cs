/*
 * Defines command-line symbols once, so that a verb adds and reads back the same instances.
 */
using System.CommandLine;
using Parsnub.Content;

namespace Parsnub.Playtest;

static class CommonOptions
{
    public static Argument<string[]> Scenes { get; } =
        new("scenes")
        {
            Description = "Scene names; all of them when none is given.",
            Arity = ArgumentArity.ZeroOrMore,
        };

    /// <summary>
    /// Given names pass through as they stand, in order and with duplicates; an empty list falls
    /// back to all names of newly created scenes.
    /// </summary>
    public static IReadOnlyList<string> ChosenScenes(ParseResult line) =>
        line.GetValue(Scenes) is { Length: > 0 } given ? given : GameContent.CreateScenes().Names;

    public static Option<int> Seed { get; } =
        new("--seed") { Description = "Decides all chance in play.", DefaultValueFactory = _ => 1 };

    public static Option<float> Fps { get; } =
        new("--fps") { Description = "Frames in a second of play.", DefaultValueFactory = _ => 61 };
}
