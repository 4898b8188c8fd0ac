/*
 * Checks how the surface under the hero answers to him: a raft that gives as he lands, and patches
 * that alter his pace and his stopping distance. Both tests lay the ground, drive him with the
 * stick and read his feet and the fields of his Player.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Templates;

namespace Parsnub.Tests;

public class FootingTests
{
    [Fact]
    public void HeDipsARaftThatKeepsHimDryAndFallsInWithOneSplash()
    {
        var mooring = new Vector3(0, 10, 5);
        using var stage = new HeroStage(
            () =>
            {
                HeroSteps.Slab("Bank", new(0, 11, 0), size: 4);
                Waters.Pool("Pond", new(0, 10, 12), 20, 20, 8);
                Floats.Raft("Raft", mooring);
            },
            start: new(0, 11, 0)
        );
        Assert.Null(Find.First<Splash>());

        stage.JumpFor(mooring);
        // The water lies at 10. Landing must first press his feet below 10.35, and after six
        // seconds they must rest at the freeboard.
        stage.Until(() => stage.Feet.Y < 10.35f, limit: 1);
        stage.Seconds(6);
        Assert.True(stage.IsOn("Raft"));
        Assert.Equal(10 + Floats.Freeboard, stage.Feet.Y, 0.15f);
        // The comparison is exact, so the raft may bob but not drift from its mooring.
        Assert.Equal(mooring.Flat, Find.Required("Raft").Position.Flat);

        stage.SteerFor(new(0, 0, 15), until: () => stage.State == HeroState.Swim);
        Assert.Equal(10, Assert.Single(Find.All<Splash>().ToList()).Position.Y);
        stage.Seconds(5);
        Assert.Null(Find.First<Splash>());

        stage.JumpFor(mooring, until: () => stage.IsOn("Raft"));
    }

    [Theory]
    [InlineData("Mud", 2.4f, 0, 0.2f)]
    [InlineData("Ice", 7.8f, 5, 12)]
    [InlineData("Slippery", 7.8f, 5, 12)]
    public void APatchChangesHisPaceAndHisStopUntilHeLeavesIt(
        string kind,
        float pace,
        float leastSlide,
        float mostSlide
    )
    {
        // The patch reaches from z 2 to 22, so he starts off it, is measured on it from 7, and has
        // left it by 24.
        var middle = new Vector3(0, 0, 12);
        using var stage = HeroSteps.Among(() =>
            _ = kind switch
            {
                "Mud" => Patches.Mud(kind, middle, 20, 20),
                "Ice" => Patches.Ice(kind, middle, 20, 20),
                _ => HeroSteps.Slab(kind, middle, size: 20).Slippery(),
            }
        );
        stage.Push(0, 1);
        stage.Until(() => stage.Feet.Z > 7);
        Assert.Equal(pace, stage.Player.lateralVelocity.Length(), 0.1f);

        stage.Push(0, 0);
        stage.Until(() => !stage.Player.isMovingLaterally);
        // The slide counts from z 7. Even the longest, 12.1, ends at 19.1, still on the patch.
        Assert.InRange(stage.Feet.Z - 7, leastSlide, mostSlide + 0.1f);

        stage.Push(0, 1);
        stage.Until(() => stage.Feet.Z > 24);
        Assert.Equal((1, 1), (stage.Player.topSpeedMultiplier, stage.Player.decelerationMultiplier));
    }
}
