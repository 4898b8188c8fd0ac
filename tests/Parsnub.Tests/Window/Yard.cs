using FENWIX.Skiplane;
using Parsnub.Content.Worlds;

namespace Parsnub.Tests;

/// <summary>A whole level at its barest: the real hero on a silent floor, with a wall that hurts straight ahead.</summary>
static class Yard
{
    public static void Build()
    {
        new SceneObject("Sky").Add<Atmosphere>();
        Solids.Box(new(0, 1, 0), new(400, 2, 400));
        Solids.Box(new(0, 6, 12), new(400, 8, 1)).Object.Add(new Hazard { isSolid = true });
        LevelRig.Build(
            new LevelPlan
            {
                Start = new(new(0, 2, 0)),
                Exit = new(new(0, 2, 100)),
                ClosingTalk = "Hello.",
                Music = new AudioClip("Silence", 1, _ => { }),
            }
        );
    }
}
