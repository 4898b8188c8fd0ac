using Parsnub.Content.Templates;
using Parsnub.Content.Worlds;
using static Parsnub.Content.Worlds.Trees;
using static Parsnub.Content.Worlds.Undergrowth;

namespace Parsnub.Content.Screens;

/// <summary>From the vegetable patch over the stumps to a picnic under the great oak.</summary>
sealed class WoodsDiorama : WoodsLevel, IMapDiorama
{
    public override string Title => "The Woods";
    public override string Description => "";
    public override Daylight Light => Daylight.Morning with { FogStart = 70, FogEnd = 260 };

    public Vector3[] Stops { get; } =
        MapView.Trail(
            (3.6f, 11),
            (3.6f, 7),
            (3.6f, 4),
            (4, 4),
            (5, 7),
            (6.6f, 10),
            (6.6f, 14),
            (6.6f, 11),
            (5.2f, 9),
            (4.6f, 11)
        );

    protected override void Build()
    {
        foreach (var stop in Stops)
            Stump("Stop", stop, radius: 2);

        var patch = Island("Patch", new(-23, 3, 12), 26, 27)
            .Plant(Oak, (-10, 10), (9, 11))
            .Plant(Pumpkin, (-8.5f, -8), (-10.5f, -5.5f))
            .Strew(36, Flowers);
        Slab("Bed", patch.At(3, 5, up: 0.2f), 11, 8, style: WoodsGround.Soil, depth: 0.6f)
            .Plant(Cabbage, (-3.5f, 2), (0, 2), (3.5f, 2))
            .Plant(Carrot, (-3.5f, -1.5f), (-1, -1.5f), (1.5f, -1.5f), (4, -1.5f));
        Timber.Fence(patch.At(-6, 11), patch.At(7, 11.5f));

        var terrace = Island("Terrace", new(10, 6, 17), 20, 21)
            .Plant(Cherry, (-7, 7), (7.5f, 6))
            .Plant(Mushrooms, (-1, -8.5f), (0, 3))
            .Strew(24, Flowers);
        Springs.Toadstool("Toadstool", terrace.At(-6, 0));
        Island("Glade", new(28, 4, 11), 20, 21)
            .Plant(Fir, (7.5f, 8), (3, 9))
            .Plant(Boulder, (-1, -7))
            .Strew(24, Flowers);
        Bushes.Put(new(22, 4, 4));

        var hill = Island("Oak Hill", new(22, 10, 42), 30, 22).Plant(Fir, (11, 0), (-12, 3)).Strew(12, Flowers);
        Oak.Put(hill.At(0, 0), scale: 1.9f);
        Extras.Baby(0, hill.At(-6, -8), size: 1.5f);
        var bluff = Island("Bluff", new(-24, 9.5f, 44), 34, 20)
            .Plant(Fir, (-13, 2), (-8, 5), (1, 4))
            .Plant(Maple, (-3, -1), (9, 3));
        Timber.Bridge("Bridge", bluff.At(16, -3, up: 0.1f), hill.At(-14, -1, up: 0.1f));
        Coins.Arc(bluff.At(17, -3), hill.At(-15, -1), count: 5, height: 2);
        Islet("Far Clod", new(-56, 8, 34), 12, 12).Plant(Cherry, (0, 0));
        Islet("Far Clod", new(55, 7, 30), 13, 12).Plant(Maple, (1, 1));
    }
}
