using FENWIX.Skiplane;
using Parsnub.Content.Sound;
using Parsnub.Content.Templates;
using Parsnub.Content.Worlds;

namespace Parsnub.Tests;

/// <summary>A level that needs no aim: a checkpoint and then the Baby straight ahead, and death straight behind.</summary>
static class Lane
{
    public const float CheckpointZ = 6;

    public static void Build()
    {
        Solids.Box(new(0, 1, 0), new(400, 2, 400));
        Solids.Box(new(0, 6, -9), new(400, 8, 10)).Object.Add<KillZone>();
        Checkpoints.Flag("Flag", new(0, 2, CheckpointZ));
        LevelRig.Build(
            new()
            {
                Start = new(new(0, 2, 0)),
                Exit = new(new(0, 2, 40)),
                ClosingTalk = "Hello.|Home.",
                Music = Music.Woods,
            }
        );
    }
}
