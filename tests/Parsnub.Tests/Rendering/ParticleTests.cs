/*
 * Checks how many particles a ParticleSystem has alive, where they go and which random numbers
 * they use. Each test adds a system to the stage, runs frames or seconds, and reads its Count or
 * Bounds, or the shared Rng.
 */
namespace Parsnub.Tests;

public sealed class ParticleTests : Stage
{
    [Fact]
    public void ARoundEmitsItsBurstAndItsRateAndThenEnds()
    {
        var dust = new SceneObject("Dust").Add(
            new ParticleSystem
            {
                Burst = 5,
                Rate = 20,
                Duration = 1,
                Lifetime = 2,
            }
        );
        // Without PlayOnEnable nothing may be emitted until Play.
        Frames(5);
        Assert.Equal(0, dust.Count);

        dust.Play();
        Frames(1);
        Assert.Equal(5, dust.Count);
        Seconds(1.5f);
        // A burst of 5 and 20 over the round's one second make 25, all still alive at 1.5 seconds.
        // The last may miss the round's end by rounding, hence 24.
        Assert.InRange(dust.Count, 24, 25);
        Assert.False(dust.IsPlaying);
        Seconds(2);
        Assert.Equal(0, dust.Count);
    }

    [Theory]
    [InlineData(false, 9)]
    [InlineData(true, 0)]
    public void ChildrenLoopAndStopWithTheirParent(bool clear, int left)
    {
        var parent = new SceneObject("Fire").Add<ParticleSystem>();
        var child = parent
            .Object.AddChild("Smoke")
            .Add(
                new ParticleSystem
                {
                    Looping = true,
                    Burst = 3,
                    Lifetime = 10,
                }
            );
        parent.Play();
        // The child is never played itself. Its 9 are three bursts of 3, and as they live for 10
        // seconds, they outlast a stop that doesn't clear.
        Seconds(2.5f);
        parent.Stop(clear);
        Seconds(2);

        Assert.Equal(left, child.Count);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 50)]
    public void ParticlesFallAndOnlyLocalOnesFollowTheEmitter(bool local, float x)
    {
        var spark = new SceneObject("Spark").Add(
            new ParticleSystem
            {
                PlayOnEnable = true,
                Burst = 1,
                Speed = 0,
                Gravity = 10,
                Lifetime = 5,
                Local = local,
            }
        );
        // The particle must be born at the origin before the emitter moves. In one second it then
        // falls 10 / 2 = 5.
        Frames(1);
        spark.Position = new(50, 0, 0);
        Seconds(1);

        Assert.InRange(Vector3.Distance(spark.Bounds!.Value.Center, new(x, -5, 0)), 0, 0.1f);
    }

    [Fact]
    public void ParticlesNeverDrawOnTheChanceThatPlayUses()
    {
        new SceneObject("Sparks").Add(
            new ParticleSystem
            {
                PlayOnEnable = true,
                Rate = 100,
                Speed = (1, 5),
            }
        );
        Seconds(1);

        // A fresh stream with the same seed gives the first number that Rng would give. Had the
        // sparks drawn even one from Rng, the two would differ.
        Assert.Equal(new RandomStream(new RuntimeOptions().Seed).Range(0, 1), Rng.Range(0, 1));
    }
}
