using System.Diagnostics;

namespace Parsnub.Tests;

public class DeterminismTests
{
    const int Seed = 7;

    [Fact]
    public void OneSeedGivesOnePileInAnyProcess()
    {
        // This process has run other scenes by now, and the others have not: that must not show either.
        var otherSeed = Pile(Seed + 1);
        var here = Pile(Seed);

        Assert.NotEqual(otherSeed, here);
        Assert.Equal(here, InNewProcess());
        Assert.Equal(here, InNewProcess());
    }

    internal static int PrintPile()
    {
        Console.Write(Pile(Seed));
        return 0;
    }

    static string InNewProcess()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DeterminismTests).Assembly.Location, "pile"])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        return process.StandardOutput.ReadToEnd();
    }

    /// <summary>
    /// Tumbles bodies over every kind of floor, through a trigger and into a paddle. Each landing draws a random
    /// kick, so that even the order of the calls shows in the outcome. Floats are written with every digit.
    /// </summary>
    static string Pile(int seed)
    {
        using var stage = new Stage(new RuntimeOptions { Seed = seed });
        Solids.TiledFloor(Vector3.Zero, tiles: 3);
        Solids.Floor().Position = new(0, -3, 0);
        var zone = Solids
            .Place(new BoxCollider { IsTrigger = true, Size = new(9, 1, 9) }, new(6, 2, 0))
            .Object.Add<ContactLog>();
        var paddle = Solids.Box(new(6, 0.5f, 0), new(6, 1, 0.5f)).Object;
        paddle.Add(new Puppet { EachFrame = () => paddle.Turn(new(0, 70 * Time.Delta, 0)) });

        List<RigidBody> bodies = [];
        for (int i = 0; i < 24; i++)
        {
            Collider[] shapes =
            [
                new BoxCollider(),
                new SphereCollider(),
                new CapsuleCollider(),
                new ConvexCollider { Points = Solids.Prism(8, 0.6f, 1) },
            ];
            var body = Solids.Body(shapes[i % 4], new(Rng.Range(2f, 10f), 3 + i, Rng.Range(-1f, 1f)));
            body.Object.Name = $"Body {i}";
            body.Object.Add(new Puppet { OnLanding = () => body.AddImpulse(Vector3.Up * Rng.Range(0f, 1f)) });
            bodies.Add(body);
        }
        stage.Seconds(10);

        return string.Join(
            '\n',
            [.. bodies.Select(body => $"{body.Position} {body.Rotation} {body.Velocity}"), .. zone.Calls]
        );
    }
}
